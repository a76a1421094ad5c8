namespace Rubout.Engine.Services.Ads;

/// <summary>
/// The app-open ad network: started once, then loads one full-screen ad at a time. Completions and
/// the ad's events arrive on the network's thread.
/// </summary>
public interface IAppOpenAdNetwork
{
    void InitializeAppOpen(Action done);

    /// <summary>Loads an app-open ad for the unit; the completion gets the ad or an error.</summary>
    void LoadAppOpen(string adUnitId, Action<IAppOpenAd?, AdError?> completion);
}

/// <summary>The value an ad earned, in micro-units of its currency.</summary>
public sealed record AdValue(string CurrencyCode, long ValueMicros);

/// <summary>A loaded app-open ad; shown once.</summary>
public interface IAppOpenAd
{
    event Action? Presented;

    event Action? ImpressionRecorded;

    event Action? Dismissed;

    event Action<AdError>? FailedToPresent;

    event Action<AdValue>? Paid;

    /// <summary>Shows the ad over the game; from the main thread.</summary>
    void Show();
}
