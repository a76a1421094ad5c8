/*
 * Checks where the data, config and log folders are placed, first under an explicit root and then
 * from the environment on Linux. Only paths are compared; the tests create no folders.
 */
using Rubout.Engine.Storage;

namespace Rubout.Engine.Tests.Storage;

public sealed class AppFoldersTests
{
    [Fact]
    public void ARootOverrideMovesAllThreeFoldersUnderIt()
    {
        var root = Path.Combine(Path.GetTempPath(), "rubout-root");
        var folders = AppFolders.FromEnvironment(root);
        Assert.All(new[] { folders.Data, folders.Config, folders.Logs }, f => Assert.StartsWith(root, f, StringComparison.Ordinal));
        // Being under the root is not enough: two folders sharing one path would pass the check
        // above but fail here.
        Assert.Equal(3, new[] { folders.Data, folders.Config, folders.Logs }.Distinct().Count());
    }

    [Fact]
    public void OnLinuxTheXdgVariablesPlaceTheFolders()
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var folders = AppFolders.FromEnvironment();
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME counts as unset, so "data" falls back to .local/share/rubout in
        // the home folder, while "/srv/data" gives /srv/data/rubout.
        var expected = string.IsNullOrEmpty(data) || !Path.IsPathRooted(data)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share", "rubout")
            : Path.Combine(data, "rubout");
        Assert.Equal(expected, folders.Data);
        Assert.EndsWith(Path.Combine("", "rubout"), folders.Logs, StringComparison.Ordinal);
    }
}
