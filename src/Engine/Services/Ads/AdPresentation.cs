namespace Rubout.Engine.Services.Ads;

/// <summary>
/// One full-screen ad to put on screen, and what to tell the network as the player meets it.
/// The callbacks run on the main thread; each at most once.
/// </summary>
public sealed class AdPresentation
{
    public required AdFormat Format { get; init; }

    public required AdCreative Creative { get; init; }

    public string Placement { get; init; } = string.Empty;

    /// <summary>Seconds before the close button works (interstitial, app-open), or the clip's length (rewarded).</summary>
    public double Seconds { get; init; }

    public Action? Displayed { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>Rewarded only: the clip played to its end.</summary>
    public Action? Rewarded { get; init; }

    public Action? Closed { get; init; }
}

/// <summary>Draws what the local network shows. Called on the main thread.</summary>
public interface IAdPresenter
{
    void Present(AdPresentation presentation);

    void ShowBanner(AdCreative creative, Action clicked);

    void HideBanner();
}
