/*
 * Covers the key and value store kept as one JSON object per line: "k" is the key, and "i" or "s"
 * holds an integer or a string. Most tests change values, call Save and open the path again,
 * because a second instance shows what reached the disk rather than what is in memory. The others
 * start from a damaged, missing or unreadable file and expect Open to return a usable store
 * anyway.
 */
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Tests.Storage;

[Collection("World")]
public sealed class PreferencesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("rubout-prefs-").FullName;

    private string PrefsPath => Path.Combine(_dir, "preferences.jsonl");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void ValuesSurviveAReopenAndKindsDoNotMix()
    {
        var prefs = Preferences.Open(PrefsPath);
        prefs.SetInt("rate", 1);
        prefs.SetString("CurrentLanguage", "Japanese");
        // The quotes and the line break would split or end the entry early if they were not
        // escaped in a format of one line per key.
        prefs.SetString("braces", "{0} \"quoted\"\nline");
        prefs.Save();

        var again = Preferences.Open(PrefsPath);
        Assert.Equal(1, again.GetInt("rate"));
        Assert.Equal("Japanese", again.GetString("CurrentLanguage"));
        Assert.Equal("{0} \"quoted\"\nline", again.GetString("braces"));
        // Asking for the wrong kind gives the caller's default, as a missing key would; -1 and
        // "none" are values that were never stored.
        Assert.Equal(-1, again.GetInt("CurrentLanguage", -1));
        Assert.Equal("none", again.GetString("rate", "none"));
        Assert.False(again.HasKey("missing"));
    }

    [Fact]
    public void DeleteKeyAndDeleteAllAreSaved()
    {
        var prefs = Preferences.Open(PrefsPath);
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.Save();
        prefs.DeleteKey("a");
        prefs.Save();
        Assert.False(Preferences.Open(PrefsPath).HasKey("a"));
        Assert.True(Preferences.Open(PrefsPath).HasKey("b"));

        prefs.DeleteAll();
        prefs.Save();
        Assert.Equal(0, Preferences.Open(PrefsPath).Count);
    }

    /// <summary>
    /// The damage is, in turn, a line without its value, then control characters, an array and a
    /// numeric key among good lines, and last a final line cut off in the middle. In each case just
    /// "good" and "text" are readable, hence the count of 2 at the end.
    /// </summary>
    [Theory]
    [InlineData("{\"k\":\"good\",\"i\":7}\n{\"k\":\"bad\",\"i\":\n{\"k\":\"text\",\"s\":\"ok\"}\n")]
    [InlineData("{\"k\":\"good\",\"i\":7}\n\u0000\u0001garbage\n{\"k\":\"text\",\"s\":\"ok\"}\n[1,2]\n{\"k\":5,\"i\":1}\n")]
    [InlineData("{\"k\":\"good\",\"i\":7}\n{\"k\":\"text\",\"s\":\"ok\"}\n{\"k\":\"cut\",\"s\":\"unfini")]
    public void ADamagedFileKeepsItsReadableKeysAndIsKeptAside(string content)
    {
        File.WriteAllText(PrefsPath, content);
        using var capture = Log.Capture();

        var prefs = Preferences.Open(PrefsPath);

        Assert.Equal(7, prefs.GetInt("good"));
        Assert.Equal("ok", prefs.GetString("text"));
        Assert.Equal(0, prefs.GetInt("bad"));
        Assert.Single(Directory.GetFiles(_dir, "preferences.jsonl.bad-*"));
        Assert.Single(capture.TextsAt(LogLevel.Warning));

        // The next save rewrites a clean file.
        prefs.Save();
        Assert.Equal(2, Preferences.Open(PrefsPath).Count);
    }

    [Fact]
    public void AnUnreadableFileGivesDefaultsWithoutFailing()
    {
        // A directory at the file's path exists but cannot be read as a file.
        Directory.CreateDirectory(PrefsPath);
        var prefs = Preferences.Open(PrefsPath);
        Assert.Equal(3, prefs.GetInt("any", 3));
    }

    [Fact]
    public void AMissingFileFallsBackToTheBackupOfTheLastSave()
    {
        var prefs = Preferences.Open(PrefsPath);
        prefs.SetInt("level", 4);
        prefs.Save();
        // The second save moves the file holding 4 to the backup, so deleting the primary brings
        // back 4 and not 5.
        prefs.SetInt("level", 5);
        prefs.Save();
        File.Delete(PrefsPath);

        Assert.Equal(4, Preferences.Open(PrefsPath).GetInt("level"));
    }
}
