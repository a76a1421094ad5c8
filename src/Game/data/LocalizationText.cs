using Rubout.Engine.Localization;
using Rubout.Engine.UI;

namespace Rubout.Game.Data;

/// <summary>
/// Fills the text label on its object with the text of <see cref="localizationID"/> when it
/// starts, and again on every language change for as long as the label exists; with
/// <see cref="isUpper"/> the text is upper-cased by the current language's rules.
/// </summary>
public sealed class LocalizationText : Component
{
    /// <summary>The key of the text.</summary>
    public string localizationID = string.Empty;

    /// <summary>Show the text in capitals.</summary>
    public bool isUpper;

    /// <summary>The label it fills, found when it starts.</summary>
    public Label? txtObj;

    private LocalizationTable? _subscribed;

    /// <summary>Shows the text of another key at once (a label whose key follows the game, such as the riddle).</summary>
    public void SetKey(string key)
    {
        localizationID = key ?? string.Empty;
        Refresh();
    }

    /// <summary>Sets the label to the current text of the key; does nothing once the label is gone.</summary>
    public void Refresh()
    {
        if (IsDestroyed)
        {
            return;
        }

        txtObj ??= GetComponent<Label>();
        if (txtObj is null || txtObj.IsDestroyed)
        {
            return;
        }

        var table = LocalizationTable.Current;
        // A label whose key is not known yet (the riddle before the first level) stays empty.
        var text = localizationID.Length == 0 ? string.Empty : table.Get(localizationID);
        txtObj.Text = isUpper ? table.ToUpper(text) : text;
    }

    protected override void Start()
    {
        txtObj = GetComponent<Label>();
        if (txtObj is null)
        {
            Log.Warning($"[Localization] {Name} has no text label to fill.");
        }

        _subscribed = LocalizationTable.Current;
        _subscribed.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_subscribed is not null)
        {
            _subscribed.LanguageChanged -= Refresh;
            _subscribed = null;
        }
    }
}
