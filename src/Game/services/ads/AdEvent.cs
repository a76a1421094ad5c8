namespace Rubout.Game.Services;

/// <summary>The outcome of an ad request, as callers and observers hear it.</summary>
public enum AdEvent
{
    /// <summary>Loading or showing failed.</summary>
    Fail = -1,

    /// <summary>A load was requested, or the ad closed and reloads.</summary>
    Load = 0,

    Offer = 1,

    /// <summary>A show started.</summary>
    Show = 2,

    /// <summary>An interstitial was displayed, or a reward was earned.</summary>
    Success = 3,

    Click = 4,

    Close = 5,

    Cancel = 6,

    NotInternet = 7,

    /// <summary>No ad ready, or no adapter for the network.</summary>
    NotAvailable = 8,

    /// <summary>An interstitial refused by the gating rules.</summary>
    NotTimeToShow = 9,
}
