namespace Rubout.Engine.Services.Ads;

/// <summary>The ad formats an ad network serves.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    AppOpen,
}
