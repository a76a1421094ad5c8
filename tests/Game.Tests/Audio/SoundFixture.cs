/*
 * Gives sound tests a world whose clips have known lengths. The constructor writes constant-level
 * WAV files into a temporary folder, starts a host and installs audio with a clip library on that
 * folder; disposal ends the host before deleting the files.
 */
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;

namespace Rubout.Game.Tests.Audio;

/// <summary>A headless world whose content folder holds a few generated clips of known length.</summary>
internal sealed class SoundFixture : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-sounds-").FullName;

    public SoundFixture()
    {
        Clip("Sounds/Hint", 0.5f);
        Clip("Sounds/sfx_click", 0.1f);
        Clip("Sounds/sfx_intro", 0.3f);
        // The same name in two folders with different lengths, so a test can tell from the length
        // which one was loaded.
        Clip("Sounds/Twin", 0.2f);
        Clip("Sounds/Level/Twin", 0.6f);
        Clip("Sounds/Level/lv3", 2f);
        Host = new HeadlessHost();
        AudioSystem.Install(Host.World, null, new ClipLibrary(_root));
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Support.TempRoot.Delete(_root);
    }

    private void Clip(string path, float seconds)
    {
        var file = Path.Combine(_root, path + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var samples = new float[(int)(seconds * 8000)];
        Array.Fill(samples, 0.1f);
        File.WriteAllBytes(file, WavWriter.Write(samples, 1, 8000));
    }
}
