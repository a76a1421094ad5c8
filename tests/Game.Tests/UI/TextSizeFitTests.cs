using Rubout.Engine.Localization;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.Data.Texts;
using Rubout.Game.Scene;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>
/// The larger text sizes in every language: every screen and popup still passes the panel
/// check (every label's text fits its box as drawn), every riddle fits its plate, and the texts
/// that have room really are drawn larger.
/// </summary>
[Collection("World")]
public sealed class TextSizeFitTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rubout-textsize-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Support.TempRoot.Delete(_root);

    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var language in Languages.All)
        {
            cases.Add(language, 100);
            cases.Add(language, 125);
            cases.Add(language, 150);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPanelAndEveryRiddleFitsAtEachTextSize(string language, int size)
    {
        using var screens = new ScreensWorld(AppFolders.UnderRoot(_root));
        var world = screens.Host.World;
        var hud = HudLayout.Build(world, UIArt.Load());
        screens.Host.Step();
        LocalizationSetup.ChangeLanguage(language);
        Accessibility.Change(new AccessibilitySettings(size));
        var flow = screens.Flow;
        var panels = new UICore[] { flow.UISetting!, flow.UIAccessibility!, flow.UIPopupLanguage!, flow.UIPopupRate!, flow.UIReviewSheet!, flow.UIListLevel!, flow.UIEndGame! }
            .Select(p => p.Transform)
            .Append(flow.UIPopupInternet!.Transform)
            .ToList();
        foreach (var panel in panels)
        {
            panel.GameObject.SetActive(true);
        }

        screens.Host.RunFrames(3);

        // The settings' flag lookup is a language entry used only to find flags, never shown or wired.
        var problems = panels.SelectMany(p => PanelCheck.Problems(p)).Where(p => !p.StartsWith("UISetting/Flag lookup: ", StringComparison.Ordinal)).ToList();
        Assert.True(problems.Count == 0, $"{language} at {size} %:\n" + string.Join("\n", problems));

        // Bodies with room grow with the size; a box laid out to the brim keeps its size.
        // Most labels gain at least half the growth asked for (boxes laid out to the brim give some
        // back), and the popups' reading texts, which get room at larger sizes, nearly all of it.
        var scale = size / 100f;
        var labels = Labels(panels);
        var grown = labels.Where(l => l.DrawnFontSize >= (l.FontSize * (1 + ((scale - 1) / 2))) - 0.01f).ToList();
        Assert.True(grown.Count * 3 >= labels.Count * 2, $"{language} at {size} %: only {grown.Count} of {labels.Count} labels are drawn larger: {string.Join(", ", labels.Except(grown).Select(l => $"'{l.Text}' {l.DrawnFontSize:0.0}"))}");
        foreach (var popup in new UICore[] { flow.UIPopupRate!, flow.UIReviewSheet! }.Select(p => p.Transform).Append(flow.UIPopupInternet!.Transform))
        {
            var body = popup.Find("Card")!.Find("Body")!.Find("Text")!.GameObject.GetComponent<Label>()!;
            Assert.True(body.DrawnFontSize >= (body.FontSize * scale * 0.9f) - 0.01f, $"'{body.Text}' in {language} is drawn at {body.DrawnFontSize:0.0} at {size} %");
        }

        var riddle = hud.txtQuestion!;
        var fonts = world.Fonts;
        var riddles = LocalizationTable.Current.Keys.Where(k => k.StartsWith("Hint_", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        var smallest = float.MaxValue;
        foreach (var key in riddles)
        {
            hud.currentHint = key;
            hud.UpdateText();
            var drawn = riddle.DrawnFontSize;
            smallest = Math.Min(smallest, drawn);
            var box = new TextBox(key, HudLayout.RiddleBox.X, HudLayout.RiddleFitHeight, drawn, riddle.Bold, true, false, riddle.LineSpacing, new[] { key });
            Assert.True(TextCheck.Overflow(riddle.Text, riddle.Bold ? fonts.Bold : fonts.Regular, box) is null, $"{key} in {language} at {size} % does not fit {box}");
            Assert.Equal(UIIngame.PlateFor(new System.Numerics.Vector2(riddle.CurrentLayout.Width, riddle.CurrentLayout.Height)), hud.bgText!.Size);
            // The plate grows down over the picture's top, never past its upper third.
            Assert.True(HudLayout.RiddleTop + hud.bgText.Size.Y < 240 + 480, $"{key} in {language}: the plate reaches {HudLayout.RiddleTop + hud.bgText.Size.Y}");
        }

        // Up to 125 % every riddle has room for its full size; at 150 % the longest may give a little back.
        Assert.True(smallest >= HudLayout.RiddleFontSize * (size <= 125 ? size / 100f : 1.3f) - 0.01f, $"the smallest riddle in {language} at {size} % is drawn at {smallest}");
    }

    private static List<Label> Labels(IEnumerable<Transform> panels) =>
        panels.SelectMany(p => p.GameObject.GetComponentsInChildren<Label>(includeInactive: false))
            .Where(l => !string.IsNullOrEmpty(l.Text))
            .ToList();
}
