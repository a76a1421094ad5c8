/*
 * Builds the game's UI in a headless host and has PanelCheck.Problems report, as lines of text,
 * what is unset, dead or does not fit. Two tests expect an empty report, for the panel kinds at
 * several window sizes and for a toast holding its longest message. The last one breaks a single
 * thing per case and expects the matching line, which is what gives the empty reports their worth.
 * Layout happens as frames run, so each test steps the host between building and checking.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Scene;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

[Collection("World")]
public sealed class PanelLayoutTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(576, 1024)]
    public void EveryPanelKindIsWiredAndItsTextFits(int width, int height)
    {
        using var host = new HeadlessHost();
        // The size is set before the build, so the panels are laid out for it from the start:
        // upright, lying and small.
        Screen.SetSize(width, height);
        var ui = UISetup.Build(host.World);
        // UICore itself serves as the panel type, so the shared frame is checked without the
        // content of a particular popup.
        var popup = PopupLayout.Build<UICore>(ui.Popups, ui.Art, "Popup", null, new Vector2(880, 900));
        popup.Title.Text = "Settings";
        var screen = ScreenLayout.Build<UICore>(ui.Screens, ui.Art, "Screen", null, UIAnimation.MovePosition.RightScreenEdge);
        screen.Title.Text = "All levels";
        host.RunFrames(3);

        Assert.Empty(PanelCheck.Problems(ui.Canvas.Transform));
        Assert.Equal(ToastLayout.MessageWidth, ui.Toast.message!.RectTransform.Size.X);
    }

    [Fact]
    public void TheToastsLongestMessageFitsItsBannerAfterTheBannerHasAppeared()
    {
        using var host = new HeadlessHost();
        // The text is looked up in English, and the count of three lines below holds for that
        // wording.
        Rubout.Game.Data.LocalizationSetup.Create(Engine.Localization.Languages.English);
        var ui = UISetup.Build(host.World);
        host.Step();
        UIToast.ShowNotice(ToastTexts.Get(ToastTexts.WellDone));
        host.Advance(0.5);

        var banner = ui.Toast.contentTransform!;
        var message = ui.Toast.message!.RectTransform;
        Assert.Equal(3, ui.Toast.message.CurrentLayout.Lines.Count);
        Assert.Empty(PanelCheck.Problems(ui.Toast.Transform));
        // The message's box grew to its three lines and the banner to the message.
        Assert.True(message.Size.Y >= ui.Toast.message.PreferredHeight - 0.5f, $"message box {message.Size.Y}");
        // The banner must stay at least 60 units taller than the message, or the text would touch
        // its edges.
        Assert.True(banner.Size.Y >= message.Size.Y + 60, $"banner {banner.Size.Y} for a message {message.Size.Y}");
    }

    /// <summary>
    /// The first column picks the case in the switch, the second is a piece of the expected line,
    /// led by the object's path below the canvas. Grid indices count from 0.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no message label", "Toast: UIToast.message is not set" },
        { "a fitter gone from the list", "Toast: UIToast.grids[1] is not set" },
        { "a destroyed icon image", "Toast: UIToast.iconImage is not set" },
        { "a dead button", "Popup/Card/Close: the button does nothing" },
        { "a title too long", "Popup/Card/Header/Title: 'A title far too long for the ribbon of a popup' does not fit" },
        { "a word wider than its box", "Screen/Card/Body/Word: 'Donaudampfschifffahrtsgesellschaftskapitän' " },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheCheckFindsEachFault(string fault, string expected)
    {
        using var host = new HeadlessHost();
        var ui = UISetup.Build(host.World);
        var popup = PopupLayout.Build<UICore>(ui.Popups, ui.Art, "Popup", null, new Vector2(880, 900));
        var screen = ScreenLayout.Build<UICore>(ui.Screens, ui.Art, "Screen", null, UIAnimation.MovePosition.TopScreenEdge);
        switch (fault)
        {
            case "no message label":
                ui.Toast.message = null;
                break;
            case "a fitter gone from the list":
                ui.Toast.grids[1] = null;
                break;
            case "a destroyed icon image":
                // The field is not cleared here, only its object destroyed, so the check must
                // treat a destroyed object as not set.
                Engine.Scene.EngineObject.DestroyImmediate(ui.Toast.iconImage);
                break;
            case "a dead button":
                popup.Close.OnClick.RemoveAllListeners();
                break;
            case "a title too long":
                popup.Title.Text = "A title far too long for the ribbon of a popup";
                break;
            default:
                // The word has no space to break at, so at size 60 it cannot be wrapped into a box
                // 500 wide.
                var word = UIBuilder.Node("Word", screen.Body, size: new Vector2(500, 300));
                UIKit.Text(word, "Donaudampfschifffahrtsgesellschaftskapitän", 60);
                break;
        }

        host.Step();
        var problems = PanelCheck.Problems(ui.Canvas.Transform);
        // One matching line is enough, as a fault may cause others too. On failure the whole
        // report is printed.
        Assert.True(problems.Any(p => p.Contains(expected, StringComparison.Ordinal)), string.Join("\n", problems));
    }
}
