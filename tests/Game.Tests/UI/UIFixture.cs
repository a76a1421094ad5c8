/*
 * Gives interface tests a ready canvas and adds panels whose animation the tests then drive
 * through Host. The constructor creates the host before the objects and services that live in its
 * world, then steps a frame, as Panel does after adding a panel.
 */
using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>A headless world with the interface canvas (1080 x 1920) and its screen manager started.</summary>
internal sealed class UIFixture : IDisposable
{
    public UIFixture(int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost();
        Rubout.Engine.Rendering.Screen.SetSize(width, height);
        Canvas = UIBuilder.Canvas("UI Canvas");
        Manager = Canvas.GameObject.AddComponent<UIManager>();
        Opener = new RecordingUrlOpener();
        Host.World.SetService<IUrlOpener>(Opener);
        // Starts the UIManager before the first panel exists, since a panel's Show does nothing
        // without a screen manager.
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public UIManager Manager { get; }

    public RecordingUrlOpener Opener { get; }

    public RectTransform Root => Canvas.RectTransform;

    /// <summary>A panel under the canvas with its animation, started (and so hidden, by default).</summary>
    public UIAnimation Panel(string name, Vector2? size = null, Vector2? pivot = null, Transform? parent = null, Action<UIAnimation>? setUp = null)
    {
        var rect = UIBuilder.Node(name, parent ?? Root, size: size ?? new Vector2(1080, 1920), pivot: pivot ?? new Vector2(0.5f, 0.5f));
        var anim = rect.GameObject.AddComponent<UIAnimation>();
        // Runs before the step, so settings that matter at start, such as hideAtStart, are already
        // in place.
        setUp?.Invoke(anim);
        Host.Step();
        return anim;
    }

    public void Dispose() => Host.Dispose();
}
