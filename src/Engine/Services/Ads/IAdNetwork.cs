using Rubout.Engine.Rendering;

namespace Rubout.Engine.Services.Ads;

/// <summary>
/// An ad mediation network: started once with a key, then per format a load, an is-ready query
/// and a show, and a banner at the bottom of the screen. Calls come from the main thread;
/// <see cref="Initialized"/> and <see cref="Event"/> are raised on the network's own thread,
/// so listeners move their work to the main thread themselves.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Raised once, on the network's thread, when <see cref="Initialize"/> has finished.</summary>
    event Action? Initialized;

    /// <summary>Every event of every unit, in the order they happened, on the network's thread.</summary>
    event Action<AdNetworkEvent>? Event;

    /// <summary>The name of the mediation platform, as impression records carry it.</summary>
    string PlatformName { get; }

    bool IsInitialized { get; }

    void Initialize(string sdkKey);

    /// <summary>Answers (on the network's thread) the advertising id, whether tracking is allowed and an error text.</summary>
    void RequestAdvertisingId(Action<string, bool, string> answer);

    bool IsReady(AdFormat format, string adUnitId);

    /// <summary>Starts loading an ad for the unit; <see cref="AdNetworkEventKind.Loaded"/> or <see cref="AdNetworkEventKind.LoadFailed"/> follows.</summary>
    void Load(AdFormat format, string adUnitId);

    /// <summary>Shows the loaded ad over the game; from the main thread.</summary>
    void Show(AdFormat format, string adUnitId, string placement);

    void CreateBanner(string adUnitId);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void ShowMediationDebugger();

    void SetVerboseLogging(bool enabled);
}
