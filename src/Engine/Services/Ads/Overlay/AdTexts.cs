using System.Globalization;

namespace Rubout.Engine.Services.Ads.Overlay;

/// <summary>The keys of the texts on the ad cards (in the game's "Ads" sheet), and how they are looked up.</summary>
public static class AdTexts
{
    public const string Tag = "ads_tag";
    public const string ComingUp = "ads_coming_up";
    public const string InterstitialLine = "ads_inter_line";
    public const string PlayOn = "ads_play_on";
    public const string RewardIn = "ads_reward_in";
    public const string WatchToEnd = "ads_watch_to_end";
    public const string RewardEarned = "ads_reward_earned";
    public const string BannerLine = "ads_banner_line";
    public const string WelcomeBack = "ads_welcome_back";
    public const string AppOpenLine = "ads_app_open_line";
    public const string Continue = "ads_continue";

    public static IReadOnlyList<string> All { get; } =
        [Tag, ComingUp, InterstitialLine, PlayOn, RewardIn, WatchToEnd, RewardEarned, BannerLine, WelcomeBack, AppOpenLine, Continue];

    /// <summary>The text of a key with its "{0}" filled in; a format the translation broke shows unfilled rather than failing.</summary>
    public static string Format(Func<string, string> lookup, string key, object argument)
    {
        var text = lookup(key);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, argument);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
