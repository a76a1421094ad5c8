using System.Globalization;

namespace Rubout.Engine.Services.Ads.Overlay;

/// <summary>The keys of the texts on the ad cards (in the game's "Ads" sheet), and how they are looked up.</summary>
public static class AdTexts
{
    public const string Tag = "Ads_Tag";
    public const string ComingUp = "Ads_Coming_Up";
    public const string InterstitialLine = "Ads_Inter_Line";
    public const string PlayOn = "Ads_Play_On";
    public const string RewardIn = "Ads_Reward_In";
    public const string WatchToEnd = "Ads_Watch_To_End";
    public const string RewardEarned = "Ads_Reward_Earned";
    public const string BannerLine = "Ads_Banner_Line";
    public const string WelcomeBack = "Ads_Welcome_Back";
    public const string AppOpenLine = "Ads_App_Open_Line";
    public const string Continue = "Ads_Continue";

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
