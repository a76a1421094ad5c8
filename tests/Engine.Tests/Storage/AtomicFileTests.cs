/*
 * Checks that a file is replaced as a whole, with numbered backups, and that a failed replacement
 * harms nothing. Both tests also look for leftover .tmp files in a temporary folder of their own.
 */
using Rubout.Engine.Storage;

namespace Rubout.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("rubout-atomic-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void WritesReplaceTheFileAndRotateBackupsNewestFirst()
    {
        // The "sub" folder does not exist yet, so the first write has to create it.
        var path = Path.Combine(_dir, "sub", "GameData.gd");
        for (var i = 1; i <= 5; i++)
        {
            // Each write moves the older versions one place along: after five, v5 is current, v4
            // to v2 are backups 1 to 3, and v1 has dropped out.
            AtomicFile.WriteAllText(path, $"v{i}", keepBackups: 3);
        }

        Assert.Equal("v5", File.ReadAllText(path));
        Assert.Equal("v4", File.ReadAllText(AtomicFile.BackupPath(path, 1)));
        Assert.Equal("v3", File.ReadAllText(AtomicFile.BackupPath(path, 2)));
        Assert.Equal("v2", File.ReadAllText(AtomicFile.BackupPath(path, 3)));
        Assert.False(File.Exists(AtomicFile.BackupPath(path, 4)));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));
    }

    [Fact]
    public void AFailedSwapLeavesThePreviousContentAndNoTemporaryFile()
    {
        var path = Path.Combine(_dir, "target");
        // A directory standing at the target path makes the swap fail; the file inside shows
        // whether it was left untouched.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside"), "keep");

        // ThrowsAny also accepts types derived from IOException, which the exact Throws would
        // reject.
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(path, "new"));

        Assert.Equal("keep", File.ReadAllText(Path.Combine(path, "inside")));
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp", SearchOption.AllDirectories));
    }
}
