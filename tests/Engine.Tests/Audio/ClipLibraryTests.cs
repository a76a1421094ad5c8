/*
 * Checks how clips are found by path below a content folder, in what order a folder is listed, and
 * what happens to bad paths and bad files. The constructor writes a small tree of sound files into
 * a temporary folder and Dispose removes it. Each test opens its own library on that tree, or on
 * its Sounds folder when paths leading outside are tried.
 */
using Rubout.Engine.Audio;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Tests.Audio;

[Collection("World")]
public sealed class ClipLibraryTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-clips-").FullName;

    public ClipLibraryTests()
    {
        // "b" is written before "a", so creation order differs from name order. The lengths all
        // differ within Sounds, which tells the two clips named "a" apart.
        Tone.WriteWav(Path.Combine(_root, "Sounds", "b.wav"), 0.1f);
        Tone.WriteWav(Path.Combine(_root, "Sounds", "a.wav"), 0.2f);
        Tone.WriteWav(Path.Combine(_root, "Sounds", "Level", "a.wav"), 0.3f);
        Tone.WriteWav(Path.Combine(_root, "Sounds", "Level", "lv1.wav"), 0.4f);
        File.WriteAllText(Path.Combine(_root, "Sounds", "notes.txt"), "not a sound");
        // Lies above Sounds, so that "../secret" points at a real file when Sounds is the content
        // folder.
        Tone.WriteWav(Path.Combine(_root, "secret.wav"), 0.1f);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void LoadFindsAClipByPathWithoutExtension()
    {
        var library = new ClipLibrary(_root);
        var clip = library.Load("Sounds/Level/lv1");
        Assert.NotNull(clip);
        Assert.Equal("lv1", clip.Name);
        Assert.Equal(0.4f, clip.Length, 3);
        Assert.Null(library.Load("Sounds/missing"));
    }

    [Fact]
    public void LoadAllGivesTheFolderFirstThenSubFoldersInNameOrder()
    {
        var clips = new ClipLibrary(_root).LoadAll("Sounds")!;
        Assert.Equal(new[] { "a", "b", "a", "lv1" }, clips.Select(c => c.Name));
        // 0.2 s marks this as the "a" of Sounds itself; the one in Level lasts 0.3 s.
        Assert.Equal(0.2f, clips[0].Length, 3);
        // A folder that does not exist gives null, not an empty array.
        Assert.Null(new ClipLibrary(_root).LoadAll("Nowhere"));
    }

    [Fact]
    public void OggVorbisDecodesWithItsChannelsAndLength()
    {
        // Half a second of 440 Hz on the left and 660 Hz on the right, encoded with oggenc.
        var fixture = Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone.ogg");
        File.Copy(fixture, Path.Combine(_root, "Sounds", "tone.ogg"));
        var clip = new ClipLibrary(_root).Load("Sounds/tone");
        Assert.NotNull(clip);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(0.5f, clip.Length, 2);
        // Samples are interleaved, left at even and right at odd indexes. The two peaks lie in
        // separate ranges, so swapped or merged channels would fail.
        var left = Enumerable.Range(0, clip.Frames).Max(i => MathF.Abs(clip.Samples[i * 2]));
        var right = Enumerable.Range(0, clip.Frames).Max(i => MathF.Abs(clip.Samples[(i * 2) + 1]));
        Assert.InRange(left, 0.44f, 0.55f);
        Assert.InRange(right, 0.2f, 0.3f);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Sounds/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void PathsOutsideTheContentFolderFindNothing(string path)
    {
        // Rooted one level down, which puts secret.wav outside the content folder.
        var library = new ClipLibrary(Path.Combine(_root, "Sounds"));
        Assert.Null(library.Load(path));
        Assert.Null(library.LoadAll(path));
    }

    [Fact]
    public void AnUnreadableFileIsLoggedAndSkipped()
    {
        File.WriteAllText(Path.Combine(_root, "Sounds", "bad.wav"), "garbage");
        // Must be open before the loads below for their errors to be captured.
        using var log = Log.Capture();
        var library = new ClipLibrary(_root);
        Assert.Null(library.Load("Sounds/bad"));
        // Five .wav files are now in the tree; the bad one is left out and the other four still
        // load.
        Assert.Equal(4, library.LoadAll("Sounds")!.Length);
        Assert.Contains(log.TextsAt(LogLevel.Error), t => t.StartsWith("[Audio] Cannot read", StringComparison.Ordinal));
    }
}
