/*
 * Start wires the back button to post HideLanguage and builds the entries; after that, a
 * ChangeLanguage event runs UpdateStatus on the entries CreateLanguageObj collected.
 */
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>The language popup: ten entries copied from a template when it first starts, refreshed on every language change.</summary>
public class UIPopupLanguage : UICore
{
    /// <summary>
    /// Also bounds the index into the template's listLanguage, which must therefore hold at least
    /// ten languages.
    /// </summary>
    public const int EntryCount = 10;

    public Button? btnBack;
    public LanguageObj? template;
    public RectTransform? languageGroup;
    public List<LanguageObj> languageObjs = new();

    public void CreateLanguageObj()
    {
        languageObjs = new List<LanguageObj>();
        if (template is null || languageGroup is null)
        {
            return;
        }

        for (var i = 0; i < EntryCount; i++)
        {
            var entry = Instantiate(template, languageGroup);
            entry.GameObject.Name = "Language " + template.listLanguage[i].language;
            // Lets the entry show even if the template it was copied from is inactive.
            entry.GameObject.SetActive(true);
            entry.Init(i);
            languageObjs.Add(entry);
        }
    }

    public void ChangeLanguageHanlder()
    {
        // The list is empty until CreateLanguageObj has filled it, so an earlier event changes
        // nothing.
        foreach (var entry in languageObjs)
        {
            entry.UpdateStatus();
        }
    }

    protected override void OnEnable() => this.Listen(EventID.ChangeLanguage, ChangeLanguageHanlder);

    protected override void Start()
    {
        btnBack?.OnClick.AddListener(() => this.PostEvent(EventID.HideLanguage));
        CreateLanguageObj();
    }
}
