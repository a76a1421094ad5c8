namespace Rubout.Game.Services;

/// <summary>The ad formats the game asks for.</summary>
public enum AdType
{
    Interstitial = 0,
    VideoReward = 1,
    Banner = 2,
}
