namespace Rubout.Engine.Services.Ads;

/// <summary>What happened to an ad unit, as an ad network reports it.</summary>
public enum AdNetworkEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    Hidden,
    Clicked,
    RevenuePaid,
}

/// <summary>An error of a load or a display: a network code and a message.</summary>
public sealed record AdError(int Code, string Message)
{
    public const int NoFill = 204;
    public const int NotReady = -24;

    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>What a network tells about one served ad: where it came from and what it earned.</summary>
public sealed record AdInfo(string AdUnitId, AdFormat Format, string NetworkName, string Placement, double Revenue)
{
    /// <summary>The format as networks name it in impression records.</summary>
    public string FormatName => Format switch
    {
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        AdFormat.Banner => "BANNER",
        _ => "APP_OPEN",
    };

    public override string ToString() => $"{NetworkName} {FormatName} {AdUnitId} {Placement}";
}

/// <summary>One event of an ad unit. Networks deliver these on their own thread, never on the main thread.</summary>
public sealed record AdNetworkEvent(AdNetworkEventKind Kind, AdFormat Format, string AdUnitId, AdInfo? Info = null, AdError? Error = null);
