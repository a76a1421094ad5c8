using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

/// <summary>A headless world with a screen of a given size, one scaled canvas and a recording renderer.</summary>
internal sealed class UITestScene : IDisposable
{
    public UITestScene(int width = 1080, int height = 1920, float match = 0f)
    {
        Host = new HeadlessHost();
        Screen.SetSize(width, height);
        Recorder = new RecordingRenderer();
        Host.World.Renderer = Recorder;
        Canvas = UIBuilder.Canvas("Canvas", match);
    }

    public HeadlessHost Host { get; }

    public RecordingRenderer Recorder { get; }

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    /// <summary>A full-size image (a pointer target) at a place on the canvas.</summary>
    public Image Box(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        var node = UIBuilder.Node(name, parent ?? Root, new Vector2(0, 0), centre, size, new Vector2(0.5f, 0.5f));
        return UIBuilder.Image(node, null, Color.White);
    }

    /// <summary>Presses at a screen point, waits a frame, releases at another point.</summary>
    public void Click(Vector2 down, Vector2? up = null)
    {
        Host.Pointer.Press(down).Wait(1).MoveTo(up ?? down).Release();
        Host.RunFrames(4);
    }

    public void Dispose() => Host.Dispose();
}
