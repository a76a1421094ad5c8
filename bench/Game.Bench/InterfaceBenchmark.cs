using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Game.Scene;
using Rubout.Game.UI;

namespace Rubout.Game.Bench;

/// <summary>
/// Frame cost of the interface, headless and drawn into a draw list: ten panels (five screens
/// sliding, five popups fading, each with its art and texts) animating at once, with a toast up.
/// "steady": every panel is mid-animation in every measured frame (the animations are made very
/// long), so the frame only advances them; goal under 0.5 ms and 0 B per frame.
/// "cycling": the panels show and hide back to back at their real speeds, so some frames start
/// new animations; the bytes per frame are what starting them costs, spread over the frames.
/// </summary>
[MemoryDiagnoser]
public class InterfaceBenchmark
{
    private HeadlessHost? _host;

    [Params("steady", "cycling")]
    public string Mode { get; set; } = "steady";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.World.Renderer = new DrawListOnly();
        Rubout.Game.Data.LocalizationSetup.Create(Rubout.Engine.Localization.Languages.English);
        var ui = UISetup.Build(_host.World);
        var steady = Mode == "steady";
        var panels = new List<UIAnimation>();
        for (var i = 0; i < 5; i++)
        {
            var edge = (UIAnimation.MovePosition)(2 + (i % 4));
            var screen = ScreenLayout.Build<UICore>(ui.Screens, ui.Art, "Screen " + i, null, edge);
            screen.Title.Text = "Screen " + i;
            panels.Add(screen.Anim);
            var popup = PopupLayout.Build<UICore>(ui.Popups, ui.Art, "Popup " + i, null, new Vector2(800, 700 + (i * 40)));
            popup.Title.Text = "Popup " + i;
            panels.Add(popup.Anim);
        }

        foreach (var anim in panels)
        {
            // Menus are not registered, so the ten may animate at once.
            anim.navigation = UIAnimation.NavigationType.Menu;
            if (steady)
            {
                anim.timeAnimationIn = 1e6f;
                anim.timeAnimationOut = 1e6f;
            }
            else
            {
                anim.OnShowCompleted.AddListener(anim.Hide);
                anim.OnHideCompleted.AddListener(anim.Show);
            }
        }

        _host.Step();
        foreach (var anim in panels)
        {
            anim.Show();
        }

        UIToast.ShowNotice(ToastTexts.Get(ToastTexts.WellDone));
        UIToast.elapsedTime = 1e6f;
        _host.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Frame() => _host!.Step();

    /// <summary>Builds the frame's draw list as the window does, without the test renderer's record of every element.</summary>
    private sealed class DrawListOnly : Rubout.Engine.Scene.IFrameRenderer
    {
        private readonly DrawList _list = new();

        public void Render(Rubout.Engine.Scene.World world) => SceneDrawer.Build(world, _list);
    }
}
