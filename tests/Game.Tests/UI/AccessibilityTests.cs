/*
 * Checks the accessibility choices from stored preferences to their effect on the running game:
 * text size, riddle contrast, eraser size and motion. Most tests boot a game or a bare host, set
 * the choices through Accessibility.Change, step frames and measure what moved or was drawn; one
 * goes through the popup's own controls and then restarts. Motion is sampled frame by frame, since
 * both its reach and its duration matter. The contrast helpers at the end compute the ratio from
 * the colours actually drawn.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Scratch;
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Gameplay;
using Rubout.Game.Scene;
using Rubout.Game.Tests.Gameplay;
using Rubout.Game.Tests.Support;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>The accessibility choices: stored and read back, applied at once in the running game, and what each one changes.</summary>
[Collection("World")]
public sealed class AccessibilityTests
{
    /// <summary>
    /// Each row gives stored entries and the settings they must produce. A size that is not offered
    /// falls back to 100 without spoiling the rest: 130 beside LargeBrush 1 gives 100 with the
    /// large brush on. A switch counts as on only when stored as exactly 1, so 2 and -1 both read
    /// as off.
    /// </summary>
    public static TheoryData<string, (string Key, int Value)[], AccessibilitySettings> Stored => new()
    {
        { "preferences from before these choices existed", new[] { ("Sound", 0), ("Music", 1), ("isFirstOpen", 0) }, AccessibilitySettings.Default },
        { "every choice made", new[] { ("TextSize", 150), ("ReduceMotion", 1), ("HighContrastRiddle", 1), ("LargeBrush", 1) }, new AccessibilitySettings(150, true, true, true) },
        { "the middle size alone", new[] { ("TextSize", 125) }, new AccessibilitySettings(125) },
        { "a size the game does not offer", new[] { ("TextSize", 130), ("LargeBrush", 1) }, new AccessibilitySettings(100, LargeBrush: true) },
        { "a huge size from a damaged file", new[] { ("TextSize", int.MaxValue) }, AccessibilitySettings.Default },
        { "switches stored as neither 0 nor 1", new[] { ("ReduceMotion", 2), ("HighContrastRiddle", -1), ("LargeBrush", 1) }, new AccessibilitySettings(LargeBrush: true) },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void TheChoicesAreReadFromThePreferences(string what, (string Key, int Value)[] entries, AccessibilitySettings expected)
    {
        var prefs = Preferences.InMemory();
        foreach (var (key, value) in entries)
        {
            prefs.SetInt(key, value);
        }

        // The row's description serves as the failure message, since the comparison alone would
        // not say which case broke.
        Assert.True(expected == AccessibilitySettings.Load(prefs), what);
    }

    [Fact]
    public void ChoicesMadeInThePopupApplyAtOnceAndAreThereAfterARestart()
    {
        // A new name for each run, so no earlier preferences can be read; the folder is removed
        // even when an assertion fails.
        var root = Path.Combine(Path.GetTempPath(), "rubout-access-" + Guid.NewGuid().ToString("N"));
        try
        {
            Restart(AppFolders.UnderRoot(root));
        }
        finally
        {
            TempRoot.Delete(root);
        }
    }

    /// <summary>
    /// Runs two games one after the other over the same folders. The first must be disposed before
    /// the second starts, as one world runs at a time; only the saved files and the riddle's first
    /// size carry over.
    /// </summary>
    private static void Restart(AppFolders folders)
    {
        AccessibilitySettings before;
        float riddleBefore;
        using (var game = new GameBoot(folders))
        {
            var level = game.WaitForLevel("Level_1");
            var world = game.Host.World;
            var hud = world.FindObjectOfType<UIIngame>()!;
            var riddle = hud.txtQuestion!;
            // The riddle and plate are measured before any change, because the later checks
            // compare against these sizes instead of fixed numbers.
            riddleBefore = riddle.DrawnFontSize;
            var plateBefore = hud.bgText!.Size.Y;
            var card = level.listNeedDeleteCard[0];
            before = Accessibility.Current;
            Assert.Equal(AccessibilitySettings.Default, before);
            Assert.Equal(card.brushRadius, card.StrokeRadius);

            // The player's way there: the settings, then the accessibility page, then the controls.
            var flow = world.FindObjectOfType<GameUIManager>()!;
            // Each popup gets 0.6 seconds to finish its animation before its state is checked or
            // its controls are used.
            EventDispatcher.Instance.PostEvent(EventID.ShowSetting);
            game.Host.Advance(0.6);
            flow.UISetting!.btnAccessibility!.OnClick.Invoke();
            game.Host.Advance(0.6);
            var page = flow.UIAccessibility!;
            Assert.Equal(UIAnimStatus.IsShow, page.state);
            // The third button stands for 150 percent, as the settings checked below confirm.
            page.textSizeButtons[2].OnClick.Invoke();
            Click(page.highContrastRiddle!);
            Click(page.largeBrush!);
            Click(page.reduceMotion!);
            // The label and plate are measured only after these frames, so that they have been
            // laid out at the new size.
            game.Host.RunFrames(2);

            Assert.Equal(new AccessibilitySettings(150, true, true, true), Accessibility.Current);
            Assert.Equal(1.5f, world.Fonts.TextScale);
            Assert.Equal(card.brushRadius * AccessibilitySettings.LargeBrushScale, card.StrokeRadius);
            // Asks for 1.4 times instead of the full 1.5, which leaves room for the fitting of the
            // text.
            Assert.True(riddle.DrawnFontSize > riddleBefore * 1.4f, $"the riddle is drawn at {riddle.DrawnFontSize}, was {riddleBefore}");
            Assert.True(hud.bgText.Size.Y > plateBefore + 40, $"the plate is {hud.bgText.Size.Y} high, was {plateBefore}");
            Assert.Same(hud.plateContrastSprite, hud.plateImage!.Sprite);
            Assert.Equal(UIPalette.ContrastInk, riddle.Color);
            // The chosen size's button is the green one.
            Assert.Equal(
                new[] { page.normalFace, page.normalFace, page.selectedFace },
                page.textSizeButtons.Select(b => ((Image)b.TargetGraphic!).Sprite));

            // Pressing the chosen switch again turns only that choice off.
            Click(page.highContrastRiddle!);
            // Size, motion and brush keep their values, which shows that a switch writes only its
            // own choice.
            Assert.Equal(new AccessibilitySettings(150, true, false, true), Accessibility.Current);
            Assert.Same(hud.plateSprite, hud.plateImage.Sprite);
            Assert.Equal(UIPalette.Ink, riddle.Color);

            // Esc closes the page first, then the settings.
            flow.Back();
            // Back only starts the closing, so time must pass before the page counts as hidden.
            game.Host.Advance(0.6);
            Assert.Equal(UIAnimStatus.IsHide, page.state);
            Assert.Equal(UIAnimStatus.IsShow, flow.UISetting.state);
            flow.Back();
            game.Host.Advance(0.6);
            Assert.Equal(UIAnimStatus.IsHide, flow.UISetting.state);
        }

        // A new run reads them back before anything is drawn, and the controls show them.
        using (var game = new GameBoot(folders))
        {
            game.WaitForLevel("Level_1");
            var world = game.Host.World;
            Assert.Equal(new AccessibilitySettings(150, true, false, true), Accessibility.Current);
            Assert.Equal(1.5f, world.Fonts.TextScale);
            Assert.Equal(AccessibilitySettings.LargeBrushScale, BrushSize.Of(world).Scale);
            // Compared with the size measured in the first run, before any choice was made.
            Assert.True(world.FindObjectOfType<UIIngame>()!.txtQuestion!.DrawnFontSize > riddleBefore * 1.4f);
            var page = world.FindObjectOfType<GameUIManager>()!.UIAccessibility!;
            // Switched on directly instead of through the settings popup; the controls must take
            // their state from the loaded choices when the page becomes active.
            page.GameObject.SetActive(true);
            Assert.True(page.reduceMotion!.IsOn && page.largeBrush!.IsOn && !page.highContrastRiddle!.IsOn);
            Assert.Equal("150%", page.textSizeButtons[2].GetComponentInChildren<Label>()!.Text);
        }
    }

    /// <summary>
    /// The first points of the solution are erased, and the card passes only at half or more.
    /// Twelve points fall short with either brush and twenty are enough with the usual one; at
    /// sixteen only the bigger brush gets there.
    /// </summary>
    [Theory]
    [InlineData(12, false, false)]
    [InlineData(12, true, false)]
    [InlineData(16, false, false)]
    [InlineData(16, true, true)]
    [InlineData(20, false, true)]
    public void TheBiggerEraserCoversMoreButTheCardMustStillBeHalfErased(int points, bool bigger, bool passes)
    {
        using var game = new GameBoot();
        var level = game.WaitForLevel("Level_1");
        Accessibility.Change(new AccessibilitySettings(LargeBrush: bigger));
        var card = level.listNeedDeleteCard[0];

        // The start of the level's own solution, held down, then let go.
        var stroke = StageGeometry.Of(game.Host.World).StrokeOnScreen(GameBoot.Definition("Level_1").Solution.Take(points));
        // The presses are queued up front, and the frames that follow number one more than the
        // points, so the whole stroke is played.
        foreach (var point in stroke)
        {
            game.Host.Pointer.Press(point);
        }

        game.Host.RunFrames(stroke.Count + 1);
        // Read while the pointer is still held down, because letting go is what triggers the check
        // of the level.
        var erased = card.ErasedFraction;
        game.Host.Pointer.Release();
        game.Host.RunFrames(3);

        Assert.Equal(passes, erased >= 0.5f);
        Assert.Equal(passes ? 1 : 0, game.Count(EventID.OnCheckLevelPass));
    }

    /// <summary>
    /// The bounds apply to the widest offset over all shakes. The last value says whether it must
    /// exceed the reduced limit, so the usual shake cannot pass by being as small as the reduced
    /// one.
    /// </summary>
    [Theory]
    [InlineData(false, 0.06, 0.14, true)]
    [InlineData(true, 0.005, 0.14 * ReducedMotion.Amplitude, false)]
    public void AMissShakesForItsUsualTimeAndReducedMotionMovesItAQuarterAsFar(bool reduce, double least, double most, bool beyondReduced)
    {
        using var host = new HeadlessHost();
        Accessibility.Change(new AccessibilitySettings(ReduceMotion: reduce));
        var go = new GameObject("Level_1");
        // The object stays inactive, yet NotQuite must still move it as the host steps.
        go.SetActive(false);
        var level = go.AddComponent<Level>();
        var rest = go.Transform.Position;

        // A shake's directions are random, so one shake may happen to stay small: the widest of a
        // dozen shows the reach, while every one must keep within it and last its usual time.
        var widest = 0f;
        for (var shake = 0; shake < 12; shake++)
        {
            level.NotQuite();
            var lastMoved = 0.0;
            // Watches for 0.2 seconds beyond the shake's time, so a shake that ran on too long
            // would be noticed.
            for (var t = 0.0; t < Level.ShakeTime + 0.2; t += HeadlessHost.DefaultStep)
            {
                host.Step();
                var off = Vector3.Distance(go.Transform.Position, rest);
                widest = Math.Max(widest, off);
                // Offsets below this are treated as rounding noise and not as movement.
                if (off > 1e-4f)
                {
                    lastMoved = t;
                }
            }

            // The widest offset so far is checked after each shake, so a single one that goes too
            // far fails at once.
            Assert.InRange(widest, 0, most + 1e-3);
            // The shake lasts as long either way, and the picture ends where it was.
            Assert.InRange(lastMoved, Level.ShakeTime - 0.1, Level.ShakeTime);
            Assert.Equal(rest, go.Transform.Position);
        }

        Assert.InRange(widest, least, most + 1e-3);
        Assert.Equal(beyondReduced, widest > (0.14 * ReducedMotion.Amplitude) + 1e-3);
    }

    /// <summary>
    /// The share scales the distance only: the nudge must come back to its start at the same moment
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, ReducedMotion.Amplitude)]
    public void TheHandPointingAtTheHintButtonNudgesAsOftenButLessFarWithReducedMotion(bool reduce, float share)
    {
        using var game = new GameBoot();
        game.WaitForLevel("Level_1");
        Accessibility.Change(new AccessibilitySettings(ReduceMotion: reduce));
        var hud = game.Host.World.FindObjectOfType<UIIngame>()!;
        var hand = hud.hand!.GetComponent<WorldPointer>()!;

        // Past level 1's own erase demonstration, which the pointing replaces.
        game.Host.Advance(1);
        EventDispatcher.Instance.PostEvent(EventID.ShowTutorial, 2);
        game.Host.Step();
        // Taken one frame after the event, when the hand has been placed at the button; all
        // distances are measured from here.
        var start = hand.worldPosition;
        var reach = 0f;
        var back = new List<double>();
        // Covers one full nudge of 1.4 seconds with a little to spare.
        for (var t = 0.0; t < 1.6; t += HeadlessHost.DefaultStep)
        {
            game.Host.Step();
            var off = Vector2.Distance(hand.worldPosition, start);
            reach = Math.Max(reach, off);
            // The first 0.3 seconds are skipped, because the hand is still close to its start then
            // and would count as having returned.
            if (t > 0.3 && off < 0.01f)
            {
                back.Add(t);
            }
        }

        // The nudge is defined in the interface's units, so it is scaled to world units before
        // being compared with the hand's movement.
        var usual = (UIIngame.ButtonHandNudge * hud.worldScale).Length();
        Assert.Equal(usual * share, reach, 0.02);
        // Out and back in 1.4 s either way.
        Assert.Contains(back, t => Math.Abs(t - 1.4) < 0.05);
    }

    /// <summary>
    /// Only the slide changes with reduced motion: it takes the short fade time and does not move.
    /// A fade keeps its 0.5 seconds with either setting.
    /// </summary>
    [Theory]
    [InlineData(false, UIAnimation.Type.SlideIn, 0.5, true)]
    [InlineData(true, UIAnimation.Type.SlideIn, ReducedMotion.FadeTime, false)]
    [InlineData(false, UIAnimation.Type.FadeIn, 0.5, false)]
    [InlineData(true, UIAnimation.Type.FadeIn, 0.5, false)]
    public void WithReducedMotionAPanelsSlideIsAShortFadeInPlaceAndFadesStayAsTheyAre(bool reduce, UIAnimation.Type type, double seconds, bool moves)
    {
        using var ui = new UIFixture();
        Accessibility.Change(new AccessibilitySettings(ReduceMotion: reduce));
        // The panel is set to enter from the right edge, so a real slide shows up as a position
        // away from zero.
        var panel = ui.Panel("Screen", setUp: a =>
        {
            a.navigation = UIAnimation.NavigationType.Screen;
            a.animationIn = type;
            a.startPos = UIAnimation.MovePosition.RightScreenEdge;
            a.timeAnimationIn = 0.5f;
        });

        panel.Show();
        var rect = panel.GetPanelRect!;
        var moved = false;
        var shownAt = double.NaN;
        for (var t = 0.0; t < 0.8; t += HeadlessHost.DefaultStep)
        {
            ui.Host.Step();
            // Stays true once any frame finds the panel off its resting place, even though it ends
            // at zero in each case.
            moved |= rect.AnchoredPosition != Vector2.Zero;
            // Keeps only the first frame at which the panel is shown. If that never happens the
            // value stays NaN, which sorts below every number, so the range check fails.
            if (double.IsNaN(shownAt) && panel.status == UIAnimStatus.IsShow)
            {
                shownAt = t;
            }
        }

        Assert.Equal(moves, moved);
        // Shown one placement frame and the animation's time after the request.
        Assert.InRange(shownAt, seconds - 0.02, seconds + 0.06);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }

    [Fact]
    public void TheToastStaysInPlaceAndFadesWithReducedMotion()
    {
        using var host = new HeadlessHost();
        // The texts are set up before the interface is built, because this bare host does not go
        // through the game's own boot.
        Rubout.Game.Data.LocalizationSetup.Create(Engine.Localization.Languages.English);
        var ui = UISetup.Build(host.World);
        host.Step();
        Accessibility.Change(new AccessibilitySettings(ReduceMotion: true));
        var banner = ui.Toast.contentTransform!;
        var alphas = new List<float>();

        UIToast.ShowNotice("Well done!");
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            // Checked in each frame, since a banner that slid and then came to rest would look
            // right at the end.
            Assert.Equal(Vector2.Zero, banner.AnchoredPosition);
            alphas.Add(ui.Toast.contents!.Alpha);
        }

        // It fades in through values between, rather than jumping, and ends fully shown.
        Assert.Contains(alphas, a => a is > 0.1f and < 0.9f);
        Assert.Equal(1f, alphas[^1]);
    }

    [Fact]
    public void TheHighContrastPlateMeetsTheStrictestContrastLevel()
    {
        using var game = new GameBoot();
        game.WaitForLevel("Level_1");
        var hud = game.Host.World.FindObjectOfType<UIIngame>()!;

        // Both readings come from the same riddle and plate with no frame between, so the change
        // must take effect at once.
        var usual = ContrastOnPlate(hud);
        Accessibility.Change(new AccessibilitySettings(HighContrastRiddle: true));
        var high = ContrastOnPlate(hud);

        // 7 : 1 is the enhanced level for body text; the usual plate already passes the minimum.
        Assert.True(usual >= 4.5, $"the usual plate gives {usual:0.0} : 1");
        Assert.True(high >= 7.0, $"the high-contrast plate gives {high:0.0} : 1");
        // Passing 7 : 1 is not enough by itself; the choice must also improve clearly on the usual
        // plate.
        Assert.True(high > usual + 3, $"high contrast {high:0.0} : 1 against the usual {usual:0.0} : 1");
    }

    [Fact]
    public void TheContrastRatioIsTheOneOfTheGuidelines()
    {
        // Black on white is the largest ratio there is: (1 + 0.05) / (0 + 0.05) = 21. Two equal
        // colours give the smallest, 1.
        Assert.Equal(21.0, Contrast(Color.White, Color.FromHex("#000000")), 2);
        Assert.Equal(1.0, Contrast(Color.FromHex("#777777"), Color.FromHex("#777777")), 3);
        // A reference pair: mid grey on white is 4.48 : 1, just short of the minimum.
        Assert.Equal(4.48, Contrast(Color.FromHex("#777777"), Color.White), 2);
    }

    /// <summary>The riddle's colour against the middle of its plate as drawn (the plate picture's centre, tinted).</summary>
    private static double ContrastOnPlate(UIIngame hud)
    {
        var image = hud.plateImage!;
        var texture = image.Sprite!.Texture;
        var pixel = texture.GetPixel(texture.Width / 2, texture.Height / 2);
        // Turns the pixel's bytes into 0 to 1 and multiplies each channel by the image's tint,
        // which gives the colour the player sees.
        var plate = new Color(pixel.R / 255f * image.Color.R, pixel.G / 255f * image.Color.G, pixel.B / 255f * image.Color.B);
        // A see-through pixel would mix with whatever lies behind the plate, and the ratio would
        // then say nothing about the screen.
        Assert.Equal(255, pixel.A);
        return Contrast(hud.txtQuestion!.Color, plate);
    }

    /// <summary>The contrast ratio of two colours: (L1 + 0.05) / (L2 + 0.05) of their relative luminances.</summary>
    private static double Contrast(Color a, Color b)
    {
        // The lighter colour goes on top whichever way round the two are passed, so the ratio is
        // at least 1.
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// The weights add up to 1, so white has a luminance of 1 and black 0; green counts most
    /// because the eye is most sensitive to it.
    /// </summary>
    private static double Luminance(Color c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    /// <summary>
    /// Undoes the sRGB curve, which is a straight line near black and a power above it. For #777777
    /// the channel is 119 / 255 = 0.467, which becomes about 0.184; against white that gives 1.05 /
    /// 0.234, or 4.48.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    /// <summary>
    /// Calls the toggle's handler directly, without a pointer position or hit test; each call flips
    /// the switch.
    /// </summary>
    private static void Click(Toggle toggle) => toggle.OnPointerClick(new PointerEventData());
}
