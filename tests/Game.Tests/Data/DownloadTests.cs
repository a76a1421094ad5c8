/*
 * Runs the coroutines of FileExtend that download JSON, load resources and download audio, and
 * checks the value and status they hand to their callbacks. Downloads go to a loopback server
 * inside the test, and resources come from a temporary content folder. Each test starts a routine
 * on the runner component and pumps the headless host until it finishes, so a result may be read
 * only after the pump. The host is built before the runner and disposed before its folder is
 * deleted.
 */
using System.Text;
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Data;
using Rubout.Game.Tests.Services;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own folder. The content root is the "res" folder below it, so a
    /// file placed directly in this folder lies outside the store and is still removed by Dispose.
    /// </summary>
    private readonly string _outside = Path.Combine(Path.GetTempPath(), "rubout-res-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;
    private readonly FileExtend _runner;

    public DownloadTests()
    {
        Directory.CreateDirectory(Path.Combine(_outside, "res", "Localization"));
        _host = new HeadlessHost(contentRoot: Path.Combine(_outside, "res"));
        _runner = new GameObject("files").AddComponent<FileExtend>();
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>
    /// The HTTP status outranks the body: a 404 with valid JSON is a Fail with no data. An empty
    /// body is also a Fail, while text that does not parse is an Exception.
    /// </summary>
    public static TheoryData<int, string, FileStatus, string?> JsonAnswers => new()
    {
        { 200, "{\"name\":\"Level_3\",\"level\":3}", FileStatus.Success, "Level_3" },
        { 404, "{\"name\":\"x\"}", FileStatus.Fail, null },
        { 200, string.Empty, FileStatus.Fail, null },
        { 200, "{ not json", FileStatus.Exception, null },
    };

    [Theory]
    [MemberData(nameof(JsonAnswers))]
    public void JsonDownloadsReportTheirOutcome(int status, string body, FileStatus expected, string? name)
    {
        using var server = LoopbackServer.Answering(status, body);
        using var capture = Log.Capture();
        (StageData? Data, FileStatus Status)? result = null;

        var routine = _runner.StartCoroutine(FileExtend.DODownloadJson<StageData>((d, s) => result = (d, s), server.Url("/stage.json")));
        Pump.Until(_host, () => routine.IsFinished);

        // The result starts as null, so reading its value throws if the callback never ran.
        Assert.Equal(expected, result!.Value.Status);
        Assert.Equal(name, result.Value.Data?.name);
        // Comparing two booleans checks both directions: the error line must appear in the
        // Exception row and be absent in the others.
        Assert.Equal(expected == FileStatus.Exception, capture.TextsAt(LogLevel.Error).Any(t => t.StartsWith("[FileHelper] DODownloadJson: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnAddressThatIsNotHttpFailsWithoutARequest()
    {
        FileStatus? status = null;
        var routine = _runner.StartCoroutine(FileExtend.DODownloadJson<StageData>((_, s) => status = s, "file:///etc/hostname"));
        Pump.Until(_host, () => routine.IsFinished);
        Assert.Equal(FileStatus.Fail, status);
    }

    [Fact]
    public void NoResultCallbackIsFine()
    {
        using var server = LoopbackServer.Answering(200, "{}");
        var routine = _runner.StartCoroutine(FileExtend.DODownloadJson<StageData>(null, server.Url("/x")));
        Pump.Until(_host, () => routine.IsFinished);
        // Without a callback there is no status to read, so the test can only check that the
        // routine finished and was not stopped.
        Assert.False(routine.WasStopped);
    }

    [Fact]
    public void ResourcesLoadByPathWithOrWithoutExtensionAndNeverOutsideTheStore()
    {
        var root = _host.World.ContentRoot;
        File.WriteAllText(Path.Combine(root, "Localization", "table.csv"), "key,English\nHi,Hello\n");
        File.WriteAllText(Path.Combine(_outside, "secret.txt"), "no");

        Assert.Equal(("key,English\nHi,Hello\n", FileStatus.Success), LoadRes<string>("Localization/table"));
        Assert.Equal(FileStatus.Success, LoadRes<byte[]>("Localization/table.csv").Status);
        Assert.Equal(FileStatus.NotFound, LoadRes<string>("Localization/missing").Status);
        // "../secret" with its extension added would name the file written above, so NotFound here
        // does not come from a missing file. The absolute path below names the same file.
        Assert.Equal(FileStatus.NotFound, LoadRes<string>("../secret").Status);
        Assert.Equal(FileStatus.NotFound, LoadRes<string>(Path.Combine(_outside, "secret.txt")).Status);
        // The same file loaded as a string above. Asked for as a record it gives Fail, and as a
        // texture NotFound.
        Assert.Equal(FileStatus.Fail, LoadRes<StageData>("Localization/table").Status);
        Assert.Equal(FileStatus.NotFound, LoadRes<Rubout.Engine.Rendering.Texture>("Localization/table").Status);
    }

    [Fact]
    public void SoundsLoadAsClipsByPathWithOrWithoutExtension()
    {
        var sounds = Directory.CreateDirectory(Path.Combine(_host.World.ContentRoot, "Sounds")).FullName;
        File.WriteAllBytes(Path.Combine(sounds, "Tick.wav"), WavWriter.Write(new float[441], 1, 44100));
        File.WriteAllText(Path.Combine(sounds, "Broken.wav"), "not a sound");

        var (clip, status) = LoadRes<AudioClip>("Sounds/Tick");
        Assert.Equal(FileStatus.Success, status);
        Assert.Equal(441, clip!.Frames);
        Assert.Equal(FileStatus.Success, LoadRes<AudioClip>("Sounds/Tick.wav").Status);
        Assert.Equal(FileStatus.NotFound, LoadRes<AudioClip>("Sounds/Missing").Status);
        // A file that exists but does not decode gives the same status as a missing one. A
        // download with an undecodable body gives Fail instead.
        Assert.Equal(FileStatus.NotFound, LoadRes<AudioClip>("Sounds/Broken").Status);
    }

    public static TheoryData<int, bool, FileStatus> AudioAnswers => new()
    {
        // status, body is a sound -> outcome
        { 200, true, FileStatus.Success },
        { 200, false, FileStatus.Fail },
        { 404, true, FileStatus.Fail },
    };

    [Theory]
    [MemberData(nameof(AudioAnswers))]
    public void SoundDownloadsDecodeOrReportTheirFailure(int status, bool isSound, FileStatus expected)
    {
        var body = isSound ? WavWriter.Write(new float[882], 2, 44100) : Encoding.UTF8.GetBytes("<html>gone</html>");
        using var server = new LoopbackServer((_, stream, token) => LoopbackServer.Respond(stream, status, body, token));
        (AudioClip? Clip, FileStatus Status)? got = null;

        var routine = _runner.StartCoroutine(FileExtend.DOLoadAudio((c, s) => got = (c, s), server.Url("/music/Theme.wav")));
        Pump.Until(_host, () => routine.IsFinished);

        Assert.Equal(expected, got!.Value.Status);
        // The clip takes its name from the last part of the address without the extension:
        // "/music/Theme.wav" gives "Theme".
        Assert.Equal(expected == FileStatus.Success ? "Theme" : null, got.Value.Clip?.Name);
        Assert.Equal(expected == FileStatus.Success ? 2 : 0, got.Value.Clip?.Channels ?? 0);
    }

    /// <summary>
    /// Runs one resource load to its end and returns what the callback received. The pair starts
    /// with the status Download, which no test here expects, so a callback that never runs fails
    /// the assertion.
    /// </summary>
    private (T? Value, FileStatus Status) LoadRes<T>(string path)
        where T : class
    {
        (T?, FileStatus) got = (null, FileStatus.Download);
        var routine = _runner.StartCoroutine(FileExtend.DOLoadRes<T>((v, s) => got = (v, s), path));
        Pump.Until(_host, () => routine.IsFinished);
        return got;
    }
}
