using Rubout.Engine.Services.Review;
using Rubout.Game.Services;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The game's screens and popups and the flow between them: the level list and the end-of-game
/// panel among the screens; settings, accessibility, language, no internet, rating and the review sheet among the
/// popups (in that order, later ones drawn on top); the splash over both; and the flow controller
/// that opens and closes them all.
/// </summary>
public static class ScreensSetup
{
    /// <param name="world">The world the scene is built in.</param>
    /// <param name="ui">The interface canvas with its layers and art kit.</param>
    /// <param name="switches">The settings switches made at start; the settings popup takes them into its rows.</param>
    /// <param name="skipSplash">For development starts at a chosen level: the splash goes at once.</param>
    public static GameUIManager Build(World world, UIRoot ui, (UIToggle Sound, UIToggle Music, UIVibrate Vibrate) switches, bool skipSplash = false)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var screens = ScreenArt.Load();
        var languages = LanguageLayout.Languages(screens);

        var list = LevelListLayout.Build(ui.Screens, ui.Art, screens);
        var endGame = EndGameLayout.Build(ui.Screens, ui.Art);
        var setting = SettingsLayout.Build(ui.Popups, ui.Art, screens, switches, languages);
        // The accessibility page opens over the settings.
        var accessibility = AccessibilityLayout.Build(ui.Popups, ui.Art, screens);
        setting.accessibility = accessibility;
        var language = LanguageLayout.Build(ui.Popups, ui.Art, languages, screens);
        var internet = SmallPopupsLayout.Internet(ui.Popups, ui.Art);
        var rate = SmallPopupsLayout.Rate(ui.Popups, ui.Art);
        var review = SmallPopupsLayout.Review(ui.Popups, ui.Art);
        world.SetService<IReviewSheet>(review);
        var splash = SplashLayout.Build(ui.Overlay, ui.Art);
        // The toast stays above the splash.
        ui.Toast.Transform.SetAsLastSibling();

        var flowObject = new GameObject(nameof(GameUIManager));
        flowObject.SetActive(false);
        var flow = flowObject.AddComponent<GameUIManager>();
        flow.UIListLevel = list;
        flow.UIEndGame = endGame;
        flow.UISetting = setting;
        flow.UIPopupLanguage = language;
        flow.UIAccessibility = accessibility;
        flow.UIPopupInternet = internet.anim;
        flow.UIPopupRate = rate;
        flow.UIReviewSheet = review;
        flow.UISplash = splash.GameObject;
        flow.splashSeconds = skipSplash ? 0f : 7f;
        flowObject.SetActive(true);

        new GameObject(nameof(AppTrackingTransparencyExample)).AddComponent<AppTrackingTransparencyExample>();
        return flow;
    }
}
