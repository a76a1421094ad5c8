/*
 * Runs the texture and sprite downloads of FileExtend against a loopback HTTP server, inside a
 * headless host whose game clock moves only when a test steps it. Each download is a coroutine
 * started on _runner. Run pumps frames until it ends, while the two timing tests combine Trickle,
 * which holds every chunk back at _gate, with Deliver, which opens the gate and waits for
 * _progress to show that the chunk was seen.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Game.Data;
using Rubout.Game.Tests.Services;
using SkiaSharp;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the progress
/// event is static.
/// </summary>
[Collection("World")]
public sealed class TextureDownloadTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FileExtend _runner;
    /// <summary>
    /// Starts at zero, so the server blocks before its first chunk; each Release lets one wait
    /// through.
    /// </summary>
    private readonly SemaphoreSlim _gate = new(0);
    private readonly byte[] _png = MakePng();
    private float _progress;

    public TextureDownloadTests()
    {
        _runner = new GameObject("files").AddComponent<FileExtend>();
        FileExtend.OnProcessChanged += p => _progress = p;
    }

    public void Dispose()
    {
        _host.Dispose();
        _gate.Dispose();
    }

    [Fact]
    public void APictureArrivesAsAStraightAlphaTextureAndASpriteFromItsCorner()
    {
        // The handler ignores the path, so both URLs below get the same picture.
        using var server = new LoopbackServer((_, stream, token) => LoopbackServer.Respond(stream, 200, _png, token));
        using var capture = Log.Capture();
        (Texture? Texture, FileStatus Status) got = (null, FileStatus.Download);
        Run(FileExtend.DOLoadTexture((t, s) => got = (t, s), server.Url("/art/cats/cat.png")));

        Assert.Equal(FileStatus.Success, got.Status);
        Assert.Equal((3, 2), (got.Texture!.Width, got.Texture.Height));
        // The red must stay 255: a premultiplied texture would hold 255 * 128 / 255 = 128 here.
        Assert.Equal(new Rgba32(255, 0, 0, 128), got.Texture.GetPixel(0, 0));
        Assert.Equal(new Rgba32(0, 0, 255, 255), got.Texture.GetPixel(2, 1));
        Assert.True(capture.Contains(LogLevel.Info, "[FileHelper] DOLoadTexture:  " + server.Url("/art/cats/cat.png")));

        Sprite? sprite = null;
        Run(FileExtend.DOLoadSprite(server.Url("/cat.png"), s => sprite = s));
        Assert.Equal((0f, 0f), (sprite!.Pivot.X, sprite.Pivot.Y));
        Assert.Equal(new Rect(0, 0, 3, 2), sprite.Region);
    }

    [Theory]
    [InlineData(404, false)]
    [InlineData(200, true)]
    public void AFailedRequestOrABodyThatIsNoPictureFails(int status, bool isBody)
    {
        using var server = LoopbackServer.Answering(status, isBody ? "<html>not a picture</html>" : "missing");
        using var capture = Log.Capture();
        (Texture? Texture, FileStatus Status) got = (null, FileStatus.Download);
        Run(FileExtend.DOLoadTexture((t, s) => got = (t, s), server.Url("/x.png")));
        Assert.Equal((null, FileStatus.Fail), got);
        // Checked before the sprite request, so only the texture load's errors are counted.
        Assert.Single(capture.TextsAt(LogLevel.Error));

        // Starts as a real sprite, so the null below proves that the callback ran.
        Sprite? sprite = new(Texture.WhitePixel);
        Run(FileExtend.DOLoadSprite(server.Url("/x.png"), s => sprite = s));
        Assert.Null(sprite);
    }

    [Fact]
    public void FiveSecondsWithoutProgressTimeOut()
    {
        using var server = Trickle(_png[..10]);
        using var capture = Log.Capture();
        var status = FileStatus.Download;
        var url = server.Url("/stall.png");
        var routine = _runner.StartCoroutine(FileExtend.DOLoadTexture((_, s) => status = s, url));
        Deliver(10f / _png.Length);

        // Deliver spends no game time, so the silence starts near zero: 4.9 s is still inside the
        // limit, 5.1 s is past it.
        _host.Advance(4.9);
        Assert.False(routine.IsFinished);
        _host.Advance(0.2);
        Assert.True(routine.IsFinished);
        Assert.Equal(FileStatus.TimeOut, status);
        Assert.True(capture.Contains(LogLevel.Error, "[FileHelper] DOLoadTexture: " + url + " TimeOut"));
    }

    [Fact]
    public void ADownloadThatMovesEveryFourSecondsNeverTimesOut()
    {
        // The cuts must rise, so the encoded picture has to be longer than 60 bytes.
        var cuts = new[] { 0, 20, 40, 60, _png.Length };
        using var server = Trickle(Enumerable.Range(0, 4).Select(i => _png[cuts[i]..cuts[i + 1]]).ToArray());
        var status = FileStatus.Download;
        var routine = _runner.StartCoroutine(FileExtend.DOLoadTexture((_, s) => status = s, server.Url("/slow.png")));
        // Three rounds make 12 s in all, far over five, but no single gap exceeds 4 s.
        for (var i = 1; i < 4; i++)
        {
            Deliver((float)cuts[i] / _png.Length);
            _host.Advance(4.0);
            Assert.False(routine.IsFinished);
        }

        _gate.Release();
        Pump.Until(_host, () => routine.IsFinished);
        Assert.Equal(FileStatus.Success, status);
    }

    /// <summary>Lets the server send its next chunk and runs zero-length frames until the routine has seen it.</summary>
    private void Deliver(float expectedProgress)
    {
        _gate.Release();
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The margin absorbs float rounding in the reported fraction. The deadline is in real time
        // because the bytes cross a real socket.
        while (_progress < expectedProgress - 1e-4f)
        {
            Assert.True(DateTime.UtcNow < deadline, "the chunk never arrived");
            _host.Step(0);
            Thread.Sleep(1);
        }
    }

    /// <summary>A server that announces the whole picture, then sends each chunk when the test opens the gate.</summary>
    private LoopbackServer Trickle(params byte[][] chunks) => new(async (_, stream, token) =>
    {
        await LoopbackServer.WriteHead(stream, 200, _png.Length, token);
        foreach (var chunk in chunks)
        {
            await _gate.WaitAsync(token);
            await stream.WriteAsync(chunk, token);
            await stream.FlushAsync(token);
        }

        // Keeps the connection open after the last chunk, so the client meets silence and not an
        // early end of the body.
        await _gate.WaitAsync(token);
    });

    private void Run(System.Collections.IEnumerator routine)
    {
        var running = _runner.StartCoroutine(routine);
        Pump.Until(_host, () => running.IsFinished);
    }

    private static byte[] MakePng()
    {
        // Unpremultiplied storage keeps the half-transparent red exactly as it is set.
        using var bitmap = new SKBitmap(new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(0, 255, 0, 255));
        bitmap.SetPixel(0, 0, new SKColor(255, 0, 0, 128));
        bitmap.SetPixel(2, 1, new SKColor(0, 0, 255, 255));
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
