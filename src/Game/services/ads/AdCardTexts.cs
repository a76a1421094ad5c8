/*
 * Gathers the engine's ad card keys into the game's own key class and attaches to each the box its
 * text is drawn in. The values come from the engine's constants, but the boxes are literals here
 * and have to follow the card layout by hand.
 */
using Rubout.Game.Data.Texts;
using Keys = Rubout.Engine.Services.Ads.Overlay.AdTexts;

namespace Rubout.Game.Services;

/// <summary>The texts the local network's ad cards look up, with the boxes they are drawn in (canvas units).</summary>
[TextKeys]
public static class AdCardTexts
{
    /// <summary>
    /// Wrapping is off for this key alone, so its text has to fit the box on one line.
    /// </summary>
    [FitsIn(190, 56, 30, Bold = true, Wrap = false)]
    public const string Tag = Keys.Tag;

    [FitsIn(880, 90, 56, Bold = true)]
    public const string ComingUp = Keys.ComingUp;

    [FitsIn(840, 110, 38)]
    public const string InterstitialLine = Keys.InterstitialLine;

    [FitsIn(544, 114, 50, Bold = true)]
    public const string PlayOn = Keys.PlayOn;

    [FitsIn(620, 80, 46, Bold = true)]
    public const string RewardIn = Keys.RewardIn;

    [FitsIn(960, 110, 40)]
    public const string WatchToEnd = Keys.WatchToEnd;

    [FitsIn(620, 80, 46, Bold = true)]
    public const string RewardEarned = Keys.RewardEarned;

    [FitsIn(760, 140, 40, Bold = true)]
    public const string BannerLine = Keys.BannerLine;

    [FitsIn(1000, 200, 72, Bold = true)]
    public const string WelcomeBack = Keys.WelcomeBack;

    [FitsIn(900, 120, 44)]
    public const string AppOpenLine = Keys.AppOpenLine;

    [FitsIn(584, 124, 52, Bold = true)]
    public const string Continue = Keys.Continue;
}
