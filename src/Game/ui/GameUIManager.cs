using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;

namespace Rubout.Game.UI;

/// <summary>
/// Turns bus messages into the opening and closing of the game's screens and popups (level list,
/// settings, language, rating, no internet, end of game), and owns the launch: the splash, the
/// app-open ad shown over it on later launches, and the connectivity check every few levels.
/// </summary>
public partial class GameUIManager : Component
{
    public const string FirstOpenKey = "isFirstOpen";

    public UIListLevel? UIListLevel;
    public UISetting? UISetting;
    public UIPopupRate? UIPopupRate;
    public UIAnimation? UIPopupInternet;
    public UIPopupLanguage? UIPopupLanguage;
    public UIAccessibility? UIAccessibility;
    public GameObject? UISplash;
    public UIEndGame? UIEndGame;

    /// <summary>The review sheet, the topmost popup (closed by Esc before anything else).</summary>
    public UIReviewSheet? UIReviewSheet;

    public int countdownCheckInternet;
    public bool internetConnection = true;
    public bool aoaIsShowing;

    public static GameUIManager? instance;

    static GameUIManager() => StaticState.Register(static () => instance = null);

    protected override void Awake()
    {
        instance = this;
        DataManager.OnDataLoaded += DataManager_OnLoaded;
    }

    protected override void OnDestroy() => DataManager.OnDataLoaded -= DataManager_OnLoaded;

    protected override void OnEnable()
    {
        this.Listen(EventID.ShowListLevel, ShowListLevelHandler);
        this.Listen(EventID.HideListLevel, HideListLevelHandle);
        this.Listen(EventID.ShowSetting, ShowSettingHandler);
        this.Listen(EventID.HideSetting, HideSettingHandle);
        this.Listen(EventID.ShowLanguage, ShowLanguageHandler);
        this.Listen(EventID.HideLanguage, HideLanguageHandler);
        this.Listen(EventID.InitLevel, InitLevelHandle);
        this.Listen<bool>(EventID.InternetConnection, InternetHandle);
        this.Listen(EventID.BattleEnd, BattleEndHandler);
        this.Listen(EventID.WinAllGame, WinAllGameHandler);
        this.Listen(EventID.WinLevel, WinLevelHandler);
    }

    private void ShowListLevelHandler()
    {
        UIListLevel?.Show();
        SoundManager.Play("Button");
    }

    private void HideListLevelHandle() => UIListLevel?.Hide();

    private void ShowSettingHandler()
    {
        UISetting?.Show();
        SoundManager.Play("Button");
    }

    private void HideSettingHandle()
    {
        UISetting?.Hide();
        SoundManager.Play("Button");
    }

    private void ShowLanguageHandler()
    {
        UIPopupLanguage?.Show();
        SoundManager.Play("Button");
    }

    private void HideLanguageHandler()
    {
        UIPopupLanguage?.Hide();
        SoundManager.Play("Button");
    }

    private void BattleEndHandler()
    {
    }

    private void WinAllGameHandler() => UIEndGame?.Show();

    private void WinLevelHandler() => CheckAndShowRate();
}
