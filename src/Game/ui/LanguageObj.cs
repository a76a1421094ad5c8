using Rubout.Engine.Localization;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Data;

namespace Rubout.Game.UI;

/// <summary>
/// One entry of the language list: the language's flag and its name in its own language, on the
/// selected background when it is the current language. A tap makes it the game's language.
/// </summary>
public class LanguageObj : Component
{
    public List<LanguageData> listLanguage = new();
    public Sprite? notSelected;
    public Sprite? selected;
    public Button? btn;
    public Label? txt;
    public Image? flag;

    public int index;
    public string stringLanguage = string.Empty;

    // The entry's two refreshes of its name on a language change. Each is one delegate held for the
    // entry's life and re-subscribed by removing it first, so reopening the popup or changing the
    // language many times never piles up subscriptions on the table.
    [CopySkip]
    private Action? _capitalised;
    [CopySkip]
    private Action? _plain;
    [CopySkip]
    private LocalizationTable? _table;

    public void Init(int index)
    {
        this.index = index;
        var data = listLanguage[index];
        if (flag is not null)
        {
            flag.Sprite = data.spr;
        }

        stringLanguage = data.language;
        if (txt is not null)
        {
            txt.Text = Table.ToUpper(stringLanguage);
        }

        UpdateStatus();
    }

    public void UpdateStatus()
    {
        var table = Table;
        if (btn?.TargetGraphic is Image background)
        {
            background.Sprite = stringLanguage == table.CurrentLanguage ? selected : notSelected;
        }

        if (btn is not null)
        {
            // Opening the list puts the keyboard focus on the language in use.
            btn.FocusFirst = stringLanguage == table.CurrentLanguage;
        }

        ShowName(capitalised: true);
        _capitalised ??= () => ShowName(capitalised: true);
        table.LanguageChanged -= _capitalised;
        table.LanguageChanged += _capitalised;
    }

    /// <summary>The flag of the current language.</summary>
    public Sprite? getImgByLanguage()
    {
        var current = Table.CurrentLanguage;
        return listLanguage.FirstOrDefault(l => l.language == current)?.spr;
    }

    /// <summary>Subscribed refreshes of this entry on the table (for checks that they cannot pile up).</summary>
    public int SubscriptionCount => (_capitalised is null ? 0 : 1) + (_plain is null ? 0 : 1);

    protected override void Start()
    {
        btn?.OnClick.AddListener(Choose);
        _plain ??= () => ShowName(capitalised: false);
        Table.LanguageChanged -= _plain;
        Table.LanguageChanged += _plain;
    }

    protected override void OnDestroy()
    {
        if (_table is not null)
        {
            _table.LanguageChanged -= _capitalised;
            _table.LanguageChanged -= _plain;
        }
    }

    private LocalizationTable Table => _table ??= LocalizationTable.Current;

    private void Choose()
    {
        // Made current (labels refresh at once), stored under "CurrentLanguage", then ChangeLanguage is posted.
        LocalizationSetup.ChangeLanguage(stringLanguage);
    }

    private void ShowName(bool capitalised)
    {
        if (txt is null || txt.IsDestroyed || stringLanguage.Length == 0)
        {
            return;
        }

        var name = Table.Get(stringLanguage);
        txt.Text = capitalised ? Table.ToUpper(name) : name;
    }
}
