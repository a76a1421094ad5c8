using Rubout.Engine.Device;
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>The settings popup: the sound, music and vibration switches, the language button with the current flag, the button to the accessibility page, and the version.</summary>
public class UISetting : UICore
{
    public Button? btnBack;
    public Button? btnLanguage;
    public Label? txtAppVersion;
    public LanguageObj? languageObj;
    public Image? currentLanguageImg;
    public Button? btnAccessibility;
    public UIAccessibility? accessibility;

    public void ChangeLanguageHandler()
    {
        if (currentLanguageImg is not null && languageObj is not null)
        {
            currentLanguageImg.Sprite = languageObj.getImgByLanguage();
        }
    }

    /// <summary>The version as the label shows it: without its dots (1.2.3 is 123).</summary>
    public static string VersionText(string version) => (version ?? string.Empty).Replace(".", string.Empty, StringComparison.Ordinal);

    protected override void OnEnable() => this.Listen(EventID.ChangeLanguage, ChangeLanguageHandler);

    protected override void Start()
    {
        if (txtAppVersion is not null)
        {
            txtAppVersion.Text = VersionText(AppInfo.Version);
        }

        btnBack?.OnClick.AddListener(() => this.PostEvent(EventID.HideSetting));
        btnLanguage?.OnClick.AddListener(() => this.PostEvent(EventID.ShowLanguage));
        btnAccessibility?.OnClick.AddListener(() => accessibility?.Show());
        ChangeLanguageHandler();
    }
}
