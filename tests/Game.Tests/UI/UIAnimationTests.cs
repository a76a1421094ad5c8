/*
 * Checks how UIAnimation shows, hides and moves panels by driving it in simulated time and
 * comparing status, position, alpha, callbacks and log lines. Most tests build a UIFixture,
 * configure a panel through setUp, call Show or Hide and then advance the host, whose frames carry
 * the animation forward. The waits are chosen around the animation times: a little short of an end
 * to catch the running state, or well past it to see the final one. The closing tests call the
 * static helpers of UIAnimation on a bare HeadlessHost.
 */
using System.Numerics;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because
/// UIManager.listScreen and CurPopup are static and would mix between worlds running at once.
/// </summary>
[Collection("World")]
public sealed class UIAnimationTests
{
    [Fact]
    public void ADefaultPanelShownAndHiddenAtOnceFadesInFullyThenOutAndIsHiddenAtTheEnd()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Panel");
        var statuses = new List<UIAnimStatus>();
        panel.OnStatusChanged = statuses.Add;
        Assert.False(panel.GameObject.ActiveSelf);

        panel.Show();
        // Requested before a single frame has run, so this hide has to wait behind the show
        // instead of cancelling it; the status list at the end proves that IsShow was reached in
        // between.
        panel.Hide();
        Assert.True(panel.GameObject.ActiveSelf);

        // The hide waits for the fade-in (0.25 s after a one-frame placement), then fades out in 0.175 s.
        ui.Host.Advance(0.2);
        Assert.Equal(UIAnimStatus.IsAnimationShow, panel.status);
        ui.Host.Advance(0.1);
        Assert.Equal(UIAnimStatus.IsAnimationHide, panel.status);
        // Compared to one decimal, since the fade-out may already have taken a little off full
        // alpha by 0.3 s.
        Assert.Equal(1f, panel.opacityGroup!.Alpha, 1);
        ui.Host.Advance(0.25);

        Assert.Equal(UIAnimStatus.IsHide, panel.status);
        Assert.Equal(0f, panel.opacityGroup.Alpha);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(new[] { UIAnimStatus.IsAnimationShow, UIAnimStatus.IsShow, UIAnimStatus.IsAnimationHide, UIAnimStatus.IsHide }, statuses);
    }

    /// <summary>
    /// A request for the state the panel is already in is dropped together with its callback:
    /// neither the first hide's completion nor the second show's is called, so the list holds one
    /// entry.
    /// </summary>
    [Fact]
    public void ShowingAShownPanelOrHidingAHiddenOneRunsNothing()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Panel");
        var calls = new List<string>();
        panel.Hide(() => calls.Add("hide of hidden"));
        ui.Host.Advance(0.5);
        panel.Show(null, () => calls.Add("show"), false);
        ui.Host.Advance(0.5);
        panel.Show(null, () => calls.Add("show of shown"), false);
        ui.Host.Advance(0.5);

        Assert.Equal(new[] { "show" }, calls);
        Assert.Equal(UIAnimStatus.IsShow, panel.status);
    }

    [Fact]
    public void ASecondShowOfAScreenDuringItsOwnShowIsDropped()
    {
        using var ui = new UIFixture();
        var screen = ui.Panel("Screen", setUp: a => a.navigation = UIAnimation.NavigationType.Screen);
        var other = ui.Panel("Other", setUp: a => a.navigation = UIAnimation.NavigationType.Screen);
        var calls = new List<string>();
        screen.Show(null, () => calls.Add("first"), false);
        // One frame puts the first show under way. The two shows that follow are discarded, not
        // queued: a full second later neither of their callbacks has run and listScreen holds the
        // first screen alone.
        ui.Host.Step();
        screen.Show(null, () => calls.Add("second"), false);
        other.Show(null, () => calls.Add("other screen"), false);
        ui.Host.Advance(1);

        Assert.Equal(new[] { "first" }, calls);
        Assert.Equal(UIAnimStatus.IsHide, other.status);
        Assert.Equal(new[] { screen }, UIManager.listScreen);
    }

    /// <summary>
    /// The block on shows during a screen's animation concerns Screen navigation; a Popup requested
    /// at the same moment plays to its end and becomes CurPopup.
    /// </summary>
    [Fact]
    public void APopupShowIsNotDroppedByAScreenShowing()
    {
        using var ui = new UIFixture();
        var screen = ui.Panel("Screen", setUp: a => a.navigation = UIAnimation.NavigationType.Screen);
        var popup = ui.Panel("Popup", setUp: a => a.navigation = UIAnimation.NavigationType.Popup);
        screen.Show();
        ui.Host.Step();
        popup.Show();
        ui.Host.Advance(1);
        Assert.Equal(UIAnimStatus.IsShow, popup.status);
        Assert.Same(popup, UIManager.CurPopup);
    }

    /// <summary>
    /// On the 1080 x 1920 canvas the bottom edge is y = -1920 and the right edge is x = 1080. A
    /// plain show starts from startPos, giving (0, -1920); with playback it starts from endPos,
    /// giving (1080, 0).
    /// </summary>
    [Theory]
    [InlineData(false, 0f, -1920f)]
    [InlineData(true, 1080f, 0f)]
    public void ASlideInStartsAtItsEdgeOrWithPlaybackAtTheEndPositionAndEndsAtRest(bool playback, float x, float y)
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Screen", setUp: a =>
        {
            a.animationIn = UIAnimation.Type.SlideIn;
            a.startPos = UIAnimation.MovePosition.BottomScreenEdge;
            a.endPos = UIAnimation.MovePosition.RightScreenEdge;
        });
        var rect = panel.GetPanelRect!;

        panel.Show(playback);
        // Read before any frame is stepped, so Show itself must place the panel at its edge.
        Assert.Equal(new Vector2(x, y), rect.AnchoredPosition);
        ui.Host.Advance(0.1);
        Assert.NotEqual(Vector2.Zero, rect.AnchoredPosition);
        ui.Host.Advance(0.2);

        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.Equal(UIAnimStatus.IsShow, panel.status);
    }

    [Fact]
    public void ASlideOutLeavesByTheEndPositionAndPanelsAnimateWhileTheGameIsPaused()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Screen", setUp: a =>
        {
            a.animationIn = UIAnimation.Type.SlideIn;
            a.animationOut = UIAnimation.Type.SlideOut;
            a.startPos = UIAnimation.MovePosition.LeftScreenEdge;
            a.endPos = UIAnimation.MovePosition.TopScreenEdge;
        });
        // With the time scale at zero, both animations can finish only if they run on unscaled
        // time.
        ui.Host.World.Time.TimeScale = 0f;
        panel.Show();
        ui.Host.Advance(0.3);
        Assert.Equal(UIAnimStatus.IsShow, panel.status);
        panel.Hide();
        ui.Host.Advance(0.1);
        var mid = panel.GetPanelRect!.AnchoredPosition;
        ui.Host.Advance(0.1);

        // The exit ends at y = 1920, so a value strictly between shows that the panel travels
        // there and does not jump. As the entry used the left edge, the vertical exit must come
        // from endPos.
        Assert.InRange(mid.Y, 1f, 1919f);
        Assert.Equal(new Vector2(0, 1920), panel.GetPanelRect!.AnchoredPosition);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void AParentIsShownWhenItsLastChildHasShownAndChildrenHideWithIt()
    {
        using var ui = new UIFixture();
        var parent = ui.Panel("Parent", setUp: a => a.timeAnimationIn = 0.1f);
        var children = new[] { 0.1f, 0.3f, 0.6f }
            .Select((t, i) => ui.Panel("Child " + i, parent: parent.Transform, setUp: a => a.timeAnimationIn = t))
            .ToArray();
        var loner = ui.Panel("Loner", parent: parent.Transform, setUp: a => a.dontPlayWithParent = true);
        var shown = 0;
        parent.Show(null, () => shown++, false);

        // At 0.55 s the parent's own 0.1 s fade and the 0.1 s and 0.3 s children are done, but the
        // 0.6 s child is still fading, which holds back the parent's status and its callback. By
        // 0.85 s that child has finished and the callback has run once.
        ui.Host.Advance(0.55);
        Assert.Equal(UIAnimStatus.IsAnimationShow, parent.status);
        Assert.Equal(UIAnimStatus.IsShow, children[1].status);
        Assert.Equal(0, shown);
        ui.Host.Advance(0.3);
        Assert.Equal(UIAnimStatus.IsShow, parent.status);
        Assert.Equal(1, shown);
        Assert.All(children, c => Assert.Equal(UIAnimStatus.IsShow, c.status));
        Assert.Equal(UIAnimStatus.IsHide, loner.status);
        Assert.False(loner.GameObject.ActiveSelf);

        // The dontPlayWithParent flag works both ways: the loner stayed hidden through the
        // parent's show and, once shown by its own call, keeps IsShow through the parent's hide.
        loner.Show();
        ui.Host.Advance(0.5);
        parent.Hide();
        ui.Host.Advance(0.5);
        Assert.All(children, c => Assert.Equal(UIAnimStatus.IsHide, c.status));
        Assert.Equal(UIAnimStatus.IsShow, loner.status);
    }

    /// <summary>
    /// The first hide yields "completed", "event", "onHide". The second adds just "event", because
    /// the onHide action belongs to the show it was passed to and is spent after one hide, while
    /// the listener stays registered.
    /// </summary>
    [Fact]
    public void TheHideActionOfAShowRunsOnceAfterTheHidesOwnCompletionAndEvent()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Popup");
        var calls = new List<string>();
        panel.OnHideCompleted.AddListener(() => calls.Add("event"));
        panel.Show(null, null, () => calls.Add("onHide"), false);
        ui.Host.Advance(0.5);
        panel.Hide(() => calls.Add("completed"));
        ui.Host.Advance(0.5);
        panel.Show();
        ui.Host.Advance(0.5);
        panel.Hide();
        ui.Host.Advance(0.5);

        Assert.Equal(new[] { "completed", "event", "onHide", "event" }, calls);
    }

    /// <summary>
    /// With a 0.2 s delay nothing has run at 0.1 s, the start pair has run by 0.25 s and the
    /// completion pair by 0.55 s. In both pairs the action passed to Show comes before the event's
    /// listener.
    /// </summary>
    [Fact]
    public void StartAndShowEventsRunWhenTheFadeStartsAndEnds()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Panel", setUp: a => a.timeDelayIn = 0.2f);
        var calls = new List<string>();
        panel.OnStart.AddListener(() => calls.Add("start event"));
        panel.OnShowCompleted.AddListener(() => calls.Add("shown event"));
        panel.Show(() => calls.Add("onStart"), () => calls.Add("onCompleted"), false);
        ui.Host.Advance(0.1);
        Assert.Empty(calls);
        ui.Host.Advance(0.15);
        Assert.Equal(new[] { "onStart", "start event" }, calls);
        ui.Host.Advance(0.3);
        Assert.Equal(new[] { "onStart", "start event", "onCompleted", "shown event" }, calls);
    }

    /// <summary>
    /// No call to Show is made: the flags are set in setUp, before the fixture steps the frame that
    /// starts the component, and the panel then animates by itself.
    /// </summary>
    [Fact]
    public void APanelThatStartsShownAndAnimatesAtStart()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Panel", setUp: a =>
        {
            a.hideAtStart = false;
            a.animationAtStart = true;
        });
        Assert.True(panel.GameObject.ActiveSelf);
        ui.Host.Advance(0.4);
        Assert.Equal(UIAnimStatus.IsShow, panel.status);
    }

    /// <summary>
    /// The hideAtEnd flag governs whether the object is deactivated, not the status, which still
    /// reaches IsHide.
    /// </summary>
    [Fact]
    public void HideAtEndOffLeavesTheObjectShownAfterAHide()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Panel", setUp: a => a.hideAtEnd = false);
        panel.Show();
        ui.Host.Advance(0.4);
        panel.Hide();
        ui.Host.Advance(0.4);
        Assert.Equal(UIAnimStatus.IsHide, panel.status);
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void APanelShownAgainFromItsOwnHideEventStaysVisible()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Panel");
        // The listener calls Show again while the hide is completing. At 0.25 s the 0.175 s
        // fade-out is over, so an active object proves that the end of the hide did not switch it
        // off after the new show began.
        panel.OnHideCompleted.AddListener(panel.Show);
        panel.Show();
        ui.Host.Advance(0.4);
        panel.Hide();
        ui.Host.Advance(0.25);
        Assert.True(panel.GameObject.ActiveSelf);
        ui.Host.Advance(0.4);
        Assert.Equal(UIAnimStatus.IsShow, panel.status);
        Assert.True(panel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// With type None nothing brings the show to an end, so the status stays at IsAnimationShow and
    /// the hide behind it is still waiting a second later. The warning is matched exactly as
    /// spelled, so message and test must change together.
    /// </summary>
    [Fact]
    public void ATypeOfNoneWarnsAndLeavesThePanelAnimatingSoLaterRequestsWait()
    {
        using var ui = new UIFixture();
        using var log = Log.Capture();
        var panel = ui.Panel("Panel", setUp: a => a.animationIn = UIAnimation.Type.None);
        panel.Show();
        panel.Hide();
        ui.Host.Advance(1);
        Assert.True(log.Contains(LogLevel.Warning, "[UIAnimaion] ParentPosition not implemented!"));
        Assert.Equal(UIAnimStatus.IsAnimationShow, panel.status);
    }

    [Fact]
    public void AFailureDuringPlayReturnsThePanelToHiddenAndRunsNoAction()
    {
        using var ui = new UIFixture();
        using var log = Log.Capture();
        var panel = ui.Panel("Panel");
        var gone = UIBuilder.Node("Gone", ui.Root);
        // Destroying the rect beforehand makes the show fail when it uses panelRect. The panel
        // must then return to IsHide with neither the start nor the completion action called, and
        // log an error that names it.
        GameObject.DestroyImmediate(gone.GameObject);
        panel.panelRect = gone;
        var ran = false;
        panel.Show(() => ran = true, () => ran = true, false);
        ui.Host.Advance(0.5);

        Assert.Equal(UIAnimStatus.IsHide, panel.status);
        Assert.False(ran);
        Assert.Contains(log.TextsAt(LogLevel.Error), l => l.StartsWith("[UIAnimaion] SlideIn: False  Panel | ", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAScreenManagerAShowDoesNothing()
    {
        // Built by hand because UIFixture would add a UIManager to the canvas. The step before
        // Show starts the component, so the missing manager is what stops the show.
        using var host = new Engine.Hosting.HeadlessHost();
        var canvas = UIBuilder.Canvas("Canvas");
        var anim = UIBuilder.Node("Panel", canvas.Transform).GameObject.AddComponent<UIAnimation>();
        host.Step();
        anim.Show();
        host.Advance(0.5);
        Assert.Equal(UIAnimStatus.IsHide, anim.status);
    }

    /// <summary>
    /// The duration is end times 0.01 s, held between 0.25 and 1.5 s: 50 gives 0.5; 10 gives 0.1,
    /// raised to 0.25; 1000 gives 10, cut to 1.5.
    /// </summary>
    [Theory]
    [InlineData(50, 0.5f)]
    [InlineData(10, 0.25f)]
    [InlineData(1000, 1.5f)]
    public void ACountLastsTheEndTimesTheScaleBetweenAQuarterAndOneAndAHalfSeconds(int end, float seconds)
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var label = UIBuilder.Label(UIBuilder.Node("N", UIBuilder.Canvas("C").Transform), "?", 30, Engine.Rendering.Color.White);
        var done = 0;
        var seen = new HashSet<string>();
        UIAnimation.DoNumber(label, 0, end, "x{0}", () => done++);
        // The starting text is the bare number, set before the first frame and without the "x{0}"
        // format that the final text carries.
        Assert.Equal("0", label.Text);

        host.Advance(seconds - 0.05);
        seen.Add(label.Text);
        Assert.Equal(0, done);
        Assert.NotEqual("x" + end, label.Text);
        host.Advance(0.1);

        Assert.Equal(1, done);
        Assert.Equal("x" + end, label.Text);
        Assert.Equal(seconds, UIAnimation.NumberDuration(end));
    }

    [Fact]
    public void UtilitiesWithoutATargetLogTheirErrors()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        using var log = Log.Capture();
        UIAnimation.DoScale(null);
        UIAnimation.DoMoveZ(null, 0, 1);
        UIAnimation.DoAlpha(null, 0, 1);
        UIAnimation.DoRotateZ(null, 90);
        var errors = log.TextsAt(LogLevel.Error);
        // DoScale, DoMoveZ and DoAlpha share the DoScale prefix, so their three null targets give
        // three such lines; DoRotateZ logs under its own name.
        Assert.Equal(3, errors.Count(e => e.StartsWith("[UIAnimation] DoScale: ", StringComparison.Ordinal)));
        Assert.Single(errors, e => e.StartsWith("[UIAnimation] DoRotateZ: ", StringComparison.Ordinal));
    }

    [Fact]
    public void DoScaleWithAutoReveseWaitsGrowsAndReturnsToOne()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var node = new GameObject("n").Transform;
        // After the 0.5 s delay the scale leaves 1, is at 2 when checked at 0.85 s and is back at
        // 1 by 1.55 s.
        UIAnimation.DoScale(node, 2f, 1f, 0.5f, autoRevese: true);
        host.Advance(0.45);
        Assert.Equal(1f, node.LocalScale.X, 3);
        host.Advance(0.4);
        Assert.Equal(2f, node.LocalScale.X, 2);
        host.Advance(0.7);
        Assert.Equal(1f, node.LocalScale.X, 3);
    }
}
