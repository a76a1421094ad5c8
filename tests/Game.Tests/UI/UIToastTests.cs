/*
 * Checks the toast banner's line breaking and its life from slide-in to hide. The timing tests
 * build a ToastFixture, call the static entry points of UIToast, and advance the headless clock to
 * moments just before and after a change. UIToast forwards to the instance in the running world,
 * so the fixture must exist before a message is shown. Status, banner position and text alpha are
 * read separately because they change at different times.
 */
using System.Numerics;
using Rubout.Engine.Logging;
using Rubout.Game.Scene;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

[Collection("World")]
public sealed class UIToastTests
{
    /// <summary>
    /// One mark is chosen for the whole message, by table order and not by position. In the second
    /// row "...!" wins over "...", so the earlier "..." does not break. A chosen mark breaks
    /// wherever it is followed by more text, but adds no line at the end of the message.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        // The full stop comes before the exclamation mark in the table: only full stops break.
        { "We saved your game. Well done! See you soon. Bye!", "We saved your game.\nWell done! See you soon.\nBye!" },
        { "Wait for it... wait for it...! Here it comes... now!", "Wait for it... wait for it...!\nHere it comes... now!" },
        { "Wait for it... and wait for it... the level is coming!", "Wait for it...\nand wait for it...\nthe level is coming!" },
        { "Is this really the level you wanted!? Yes it is!", "Is this really the level you wanted!?\nYes it is!" },
        { "Oops! That part of the picture stays! Try again!", "Oops!\nThat part of the picture stays!\nTry again!" },
        { "A message without any sentence end in it at all", "A message without any sentence end in it at all" },
        { "Exactly thirty-six characters. Done.", "Exactly thirty-six characters. Done." },
        { "Thirty-seven characters here. Yes it.", "Thirty-seven characters here.\nYes it." },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void LongMessagesBreakAtTheFirstSentenceEndOfTheTableThatOccurs(string message, string shown) =>
        Assert.Equal(shown, ToastText.Break(message, 36));

    /// <summary>
    /// Guards the two rows around the limit of 36: a message of 36 characters stays on one line and
    /// one of 37 is broken. Editing their wording would otherwise move them off the boundary
    /// unnoticed.
    /// </summary>
    [Fact]
    public void TheBoundaryCasesAreTheLengthsTheyClaim()
    {
        Assert.Equal(36, "Exactly thirty-six characters. Done.".Length);
        Assert.Equal(37, "Thirty-seven characters here. Yes it.".Length);
    }

    [Fact]
    public void ANoticeSlidesInStaysThreeSecondsAndSlidesOut()
    {
        using var ui = new ToastFixture();
        UIToast.ShowNotice("Saved");
        // Showing takes effect within the call: status, start position and active state are set
        // before a frame has run.
        Assert.Equal(UIAnimStatus.IsAnimationShow, UIToast.Status);
        Assert.Equal(ui.Toast.contentStartPos!.AnchoredPosition, ui.Banner.AnchoredPosition);
        Assert.True(ui.Banner.GameObject.ActiveSelf);
        ui.Host.Advance(0.25);

        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.Equal(Vector2.Zero, ui.Banner.AnchoredPosition);
        Assert.Equal("Saved", ui.Toast.message!.Text);
        Assert.Same(ui.Toast.iconNotification, ui.Toast.iconImage!.Sprite);
        Assert.True(ui.Toast.rowLayout!.Enabled);
        Assert.False(ui.Toast.deActive!.ActiveSelf);

        ui.Host.Advance(2.85);
        // At 3.1 seconds the slide-out has begun, yet Status still reads IsShow. It changes to
        // IsHide when the banner has left, and the object is deactivated with it.
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        ui.Host.Advance(0.2);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
        Assert.False(ui.Banner.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Error and unlock have a fixed time of 5 seconds, while loading lasts as long as the caller
    /// asks. The checks fall at 0.1 seconds before the end and 0.25 after it, which leaves room for
    /// the slide-out. For loading that means 1.9 and 2.25 seconds.
    /// </summary>
    [Theory]
    [InlineData(ToastType.Error, 5f)]
    [InlineData(ToastType.Unlock, 5f)]
    [InlineData(ToastType.Loading, 2f)]
    public void EachKindHasItsIconAndDisplayTime(ToastType type, float seconds)
    {
        using var ui = new ToastFixture();
        switch (type)
        {
            case ToastType.Error:
                UIToast.ShowError("No connection");
                break;
            case ToastType.Unlock:
                UIToast.ShowUnlock("Level 3 unlocked");
                break;
            default:
                UIToast.ShowLoading("Loading", seconds);
                break;
        }

        var expected = type switch
        {
            ToastType.Error => ui.Toast.iconError,
            ToastType.Unlock => ui.Toast.iconUnlock,
            _ => ui.Toast.iconLoading,
        };
        Assert.Same(expected, ui.Toast.iconImage!.Sprite);
        // The deActive object is on for loading alone and must be off again once the toast has
        // hidden.
        Assert.Equal(type == ToastType.Loading, ui.Toast.deActive!.ActiveSelf);
        ui.Host.Advance(seconds - 0.1);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        ui.Host.Advance(0.35);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
        Assert.False(ui.Toast.deActive.ActiveSelf);
    }

    [Fact]
    public void AGivenIconIsShownInsteadOfTheKinds()
    {
        using var ui = new ToastFixture();
        UIToast.ShowUnlock("New", UIToast.IconTip);
        Assert.Same(ui.Toast.iconTip, ui.Toast.iconImage!.Sprite);
    }

    [Fact]
    public void TheSameNoticeTwiceOnlyLogsAndKeepsItUpAnotherFullTime()
    {
        using var ui = new ToastFixture();
        using var log = Log.Capture();
        UIToast.ShowNotice("Saved");
        ui.Host.Advance(2);
        // The padding shows that messages are trimmed before they are compared. The repeat comes
        // at 2 seconds and restarts the 3 second wait, so the toast is still up at 4.9 and gone by
        // 5.3.
        UIToast.ShowNotice("  Saved ");
        Assert.True(log.Contains(LogLevel.Warning, "Sample mes... return"));
        ui.Host.Advance(2.9);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.Equal(1f, ui.Toast.contents!.Alpha);
        ui.Host.Advance(0.4);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
    }

    [Fact]
    public void ANewMessageWhileUpFadesTheTextWithoutSliding()
    {
        using var ui = new ToastFixture();
        UIToast.ShowNotice("First");
        ui.Host.Advance(1);
        // A different message replaces the text in the middle of a fade, so alpha lies between 0
        // and 1 shortly afterwards while the banner keeps its place.
        UIToast.ShowError("Second. It is longer than thirty-six characters.");
        ui.Host.Advance(0.1);
        Assert.Equal(Vector2.Zero, ui.Banner.AnchoredPosition);
        Assert.InRange(ui.Toast.contents!.Alpha, 0.01f, 0.99f);
        ui.Host.Advance(0.3);
        Assert.Equal("Second.\nIt is longer than thirty-six characters.", ui.Toast.message!.Text);
        Assert.Equal(1f, ui.Toast.contents.Alpha);
        // 4.9 seconds after the error was shown. The toast is still up, so the error's own 5
        // seconds have replaced what was left of the notice's 3.
        ui.Host.Advance(4.5);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
    }

    [Fact]
    public void AMessageDuringTheSlideOutBringsTheBannerBack()
    {
        using var ui = new ToastFixture();
        UIToast.ShowNotice("First");
        // The notice's 3 seconds are over and the slide-out is under way. The second message must
        // cancel it, or its end would deactivate the banner under the new text.
        ui.Host.Advance(3.05);
        Assert.NotEqual(Vector2.Zero, ui.Banner.AnchoredPosition);
        UIToast.ShowNotice("Second");
        ui.Host.Advance(1);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.True(ui.Banner.GameObject.ActiveSelf);
        Assert.Equal(Vector2.Zero, ui.Banner.AnchoredPosition);
        Assert.Equal("Second", ui.Toast.message!.Text);
    }

    /// <summary>
    /// Close ignores a loading toast, so outside callers cannot dismiss it early. The close button
    /// takes another path that does hide it, long before the 10 seconds are over.
    /// </summary>
    [Fact]
    public void CloseRefusesALoadingToastButTheCloseButtonHidesIt()
    {
        using var ui = new ToastFixture();
        UIToast.ShowLoading("Loading", 10);
        ui.Host.Advance(0.3);
        ui.Toast.Close();
        ui.Host.Advance(0.5);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);

        ui.Toast.closeButton!.OnClick.Invoke();
        ui.Host.Advance(0.3);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
    }

    /// <summary>
    /// Only 0.8 seconds pass in total, well short of the 3 second timer, so the hiding must come
    /// from Close.
    /// </summary>
    [Fact]
    public void CloseHidesANotice()
    {
        using var ui = new ToastFixture();
        UIToast.ShowNotice("Hello");
        ui.Host.Advance(0.5);
        ui.Toast.Close();
        ui.Host.Advance(0.3);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
    }

    /// <summary>
    /// With no text the contents stay at alpha 0 and the row layout stays off, but the hide timer
    /// still runs. Without it an empty banner would remain on screen.
    /// </summary>
    [Fact]
    public void AnEmptyMessageSlidesInTransparentAndStillHidesItself()
    {
        using var ui = new ToastFixture();
        UIToast.ShowNotice(string.Empty);
        ui.Host.Advance(0.3);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.Equal(0f, ui.Toast.contents!.Alpha);
        Assert.False(ui.Toast.rowLayout!.Enabled);
        ui.Host.Advance(3);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
    }

    /// <summary>
    /// No toast is built here, so the static members must cope without an instance: showing logs a
    /// warning, Status reads as hidden and the icons are null.
    /// </summary>
    [Fact]
    public void WithoutAToastTheEntryPointsOnlyWarn()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        using var log = Log.Capture();
        UIToast.ShowError("x");
        UIToast.ShowNotice("x");
        Assert.Equal(2, log.TextsAt(LogLevel.Warning).Count(l => l == "[UIToast]  instance NULL"));
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
        Assert.Null(UIToast.IconError);
    }

    /// <summary>
    /// One call per sample brings the index back to 0, and one more gives 1, which shows that it
    /// wraps and does not run past the list.
    /// </summary>
    [Fact]
    public void TestWalksTheSampleListAndStartsOver()
    {
        using var ui = new ToastFixture();
        for (var i = 0; i < UIToast.TestKeys.Length; i++)
        {
            ui.Toast.Test();
        }

        Assert.Equal(0, ui.Toast.indexTest);
        ui.Toast.Test();
        Assert.Equal(1, ui.Toast.indexTest);
    }

    /// <summary>The game's own toast layout in a headless interface.</summary>
    private sealed class ToastFixture : IDisposable
    {
        private readonly UIFixture _ui = new();

        public ToastFixture()
        {
            Toast = ToastLayout.Build(_ui.Root, UIArt.Load());
            // One frame lets the new layout start before a test shows a message.
            _ui.Host.Step();
        }

        public Engine.Hosting.HeadlessHost Host => _ui.Host;

        public UIToast Toast { get; }

        public Engine.UI.RectTransform Banner => Toast.contentTransform!;

        public void Dispose() => _ui.Dispose();
    }
}
