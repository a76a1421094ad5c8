using System.Globalization;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Data.Texts;

namespace Rubout.Game.UI;

/// <summary>
/// The accessibility page of the settings: three text-size buttons (the chosen one green) and the
/// reduce-motion, high-contrast riddle and larger-brush switches. Every press changes
/// <see cref="Accessibility.Current"/> at once (saved, applied, no restart); the controls follow
/// the choices whenever they change, whoever changed them.
/// </summary>
[TextKeys]
public class UIAccessibility : UICore
{
    /// <summary>A text-size button's caption; "{0}" is the size in percent.</summary>
    [FitsIn(180, 98, 50, Bold = true, Wrap = false)]
    public const string PercentKey = "Access_Percent";

    /// <summary>The close button (the popup's own): back to the settings.</summary>
    public Button? btnBack;

    /// <summary>One button per entry of <see cref="AccessibilitySettings.TextSizes"/>, in that order.</summary>
    public List<Button> textSizeButtons = new();

    public Toggle? reduceMotion;
    public Toggle? highContrastRiddle;
    public Toggle? largeBrush;
    public Sprite? selectedFace;
    public Sprite? normalFace;

    /// <summary>Shows the choices in force on the controls: the chosen size's face, each switch's state.</summary>
    public void Refresh(AccessibilitySettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var table = LocalizationTable.Current;
        for (var i = 0; i < textSizeButtons.Count && i < AccessibilitySettings.TextSizes.Count; i++)
        {
            var size = AccessibilitySettings.TextSizes[i];
            var button = textSizeButtons[i];
            if (button.TargetGraphic is Image face)
            {
                face.Sprite = size == settings.TextSize ? selectedFace : normalFace;
            }

            // Opening the page puts the keyboard focus on the size in force.
            button.FocusFirst = size == settings.TextSize;

            if (button.GetComponentInChildren<Label>() is { } caption)
            {
                caption.Text = string.Format(CultureInfo.InvariantCulture, table.Get(PercentKey), size);
            }
        }

        // Setting a switch to the state in force changes nothing, so these never write back.
        Set(reduceMotion, settings.ReduceMotion);
        Set(highContrastRiddle, settings.HighContrastRiddle);
        Set(largeBrush, settings.LargeBrush);
    }

    protected override void OnEnable()
    {
        Accessibility.Changed += Refresh;
        LocalizationTable.Current.LanguageChanged += RefreshCaptions;
        Refresh(Accessibility.Current);
    }

    protected override void OnDisable()
    {
        Accessibility.Changed -= Refresh;
        LocalizationTable.Current.LanguageChanged -= RefreshCaptions;
    }

    protected override void Start()
    {
        for (var i = 0; i < textSizeButtons.Count && i < AccessibilitySettings.TextSizes.Count; i++)
        {
            var size = AccessibilitySettings.TextSizes[i];
            textSizeButtons[i].OnClick.AddListener(() => Accessibility.Change(Accessibility.Current with { TextSize = size }));
        }

        reduceMotion?.OnValueChanged.AddListener(on => Accessibility.Change(Accessibility.Current with { ReduceMotion = on }));
        highContrastRiddle?.OnValueChanged.AddListener(on => Accessibility.Change(Accessibility.Current with { HighContrastRiddle = on }));
        largeBrush?.OnValueChanged.AddListener(on => Accessibility.Change(Accessibility.Current with { LargeBrush = on }));
    }

    private static void Set(Toggle? toggle, bool on)
    {
        if (toggle is not null)
        {
            toggle.IsOn = on;
        }
    }

    private void RefreshCaptions() => Refresh(Accessibility.Current);
}
