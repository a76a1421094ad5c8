using System.Globalization;
using System.Reflection;
using Rubout.Engine.Services;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Services;

/// <summary>
/// The game's front to analytics and remote configuration. <see cref="Init"/> registers the
/// defaults of the five remote keys, checks the service's dependencies off the main thread and
/// fetches the values; the dependency result and the fetch result are both handled on the main
/// thread, where the values are written into <see cref="GameConfig"/> and the map type. Events are
/// records whose properties become the event name and its parameters.
/// </summary>
public class LanternManager : PersistentLazySingleton<LanternManager>
{
    public const string KeyTypeMap = "type_map";
    public const string KeyTimeShowAd = "time_show_ad";
    public const string KeyRatingConfig = "rating_config";
    public const string KeyCheckInterPause = "is_check_inter_application_pause";
    public const string KeyShowAoa = "is_show_aoa";

    /// <summary>The map type registered as the remote default.</summary>
    public const int DefaultTypeMap = 1;

    /// <summary>How much of a refused remote value a log line shows.</summary>
    public const int LoggedExcerpt = 40;

    public bool lanternIsReady;
    public int _typeDefault = 2;
    public PropertyInfo[]? propertyInfo;
    public List<string>? parameterName;
    public List<string>? parameterValue;
    public string? stringCache;
    public string _null = "NONE";

    private MainThreadQueue? _mainThread;

    static LanternManager() => StaticState.Register(static () => OnDataLoaded = null);

    /// <summary>The completion callback given to the last <see cref="Init"/>.</summary>
    public static Action? OnDataLoaded;

    /// <summary>Starts the service and the fetch of remote values; <paramref name="complete"/> runs when the values are applied or the service is unavailable.</summary>
    public void Init(Action? complete)
    {
        OnDataLoaded = complete;
        _mainThread = World.Require().MainThread;
        var data = DataManager.Instance;
        if (data.IsSetupRemoteConfig)
        {
            OnDataLoaded?.Invoke();
        }
        else
        {
            InitializeLantern();
        }

        var analytics = OutsideServices.Analytics;
        var queue = _mainThread;
        analytics.CheckAndFixDependenciesAsync().ContinueWith(
            check => queue.Enqueue(() => DependenciesChecked(check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther)),
            TaskScheduler.Default);
    }

    /// <summary>Registers the defaults of the remote keys.</summary>
    public void InitializeLantern()
    {
        OutsideServices.RemoteConfig.SetDefaults(new Dictionary<string, object>
        {
            [KeyTypeMap] = DefaultTypeMap,
            [KeyTimeShowAd] = 20,
            [KeyRatingConfig] = 0,
            [KeyCheckInterPause] = 0,
            [KeyShowAoa] = 1,
        });
    }

    /// <summary>Fetches fresh values (never cached) and applies them on the main thread.</summary>
    public void FetchDataAsync()
    {
        var queue = _mainThread ?? World.Require().MainThread;
        OutsideServices.RemoteConfig.FetchAsync(TimeSpan.Zero).ContinueWith(fetch => queue.Enqueue(() => FetchComplete(fetch)), TaskScheduler.Default);
    }

    /// <summary>Applies the remote values. A value that is not a whole number leaves its destination unchanged; the other keys still apply.</summary>
    public void FetchComplete(Task fetchTask)
    {
        var remote = OutsideServices.RemoteConfig;
        var data = DataManager.Instance;
        if (remote.LastFetchStatus == RemoteFetchStatus.Success)
        {
            remote.Activate();
            data.IsSetupRemoteConfig = true;
        }

        var config = data.GameConfig;
        // A map type that is not a usable number falls back to the registered default, not to "none chosen".
        if (!Apply(remote, KeyTypeMap, text => data.TypeMap = text.Length == 0 ? _typeDefault : ParseCount(text)))
        {
            data.TypeMap = DefaultTypeMap;
        }

        Apply(remote, KeyTimeShowAd, text =>
        {
            if (text.Length > 0)
            {
                config.timePlayToShowAds = ParseCount(text);
            }
        });
        Apply(remote, KeyRatingConfig, text => config.isShowRate = ParseInt(text) == 1);
        Apply(remote, KeyCheckInterPause, text => config.isShowAdApplicationPause = ParseInt(text) == 1);
        Apply(remote, KeyShowAoa, text => config.isShowAOA = ParseInt(text) == 1);
        Log.Info("[Lantern] Map type: " + data.TypeMap.ToString(CultureInfo.InvariantCulture));
        Log.Info("[Lantern] Seconds between interstitials: " + config.timePlayToShowAds.ToString(CultureInfo.InvariantCulture));
        OnDataLoaded?.Invoke();
    }

    /// <summary>Sends an event built from a record: its first kept property value names the event, the others are its parameters.</summary>
    public void LogEvent(object eventType)
    {
        if (!lanternIsReady || eventType is null)
        {
            return;
        }

        propertyInfo = eventType.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.CanRead && p.GetIndexParameters().Length == 0)
            .OrderBy(p => p.MetadataToken)
            .ToArray();
        parameterName!.Clear();
        parameterValue!.Clear();
        foreach (var property in propertyInfo)
        {
            var value = property.GetValue(eventType);
            if (value is null)
            {
                continue;
            }

            stringCache = Convert.ToString(value, CultureInfo.InvariantCulture);
            if (stringCache is null || stringCache == _null)
            {
                continue;
            }

            parameterName.Add(property.Name);
            parameterValue.Add(stringCache);
        }

        if (parameterValue.Count == 0)
        {
            return;
        }

        var parameters = new List<KeyValuePair<string, string>>(parameterValue.Count - 1);
        for (var i = 1; i < parameterValue.Count; i++)
        {
            parameters.Add(new KeyValuePair<string, string>(parameterName[i], parameterValue[i]));
        }

        OutsideServices.Analytics.LogEvent(parameterValue[0], parameters);
    }

    /// <summary>Sends a bare event at once, ready or not.</summary>
    public void LogEvent(string eventName) => OutsideServices.Analytics.LogEvent(eventName, Array.Empty<KeyValuePair<string, string>>());

    protected override void Awake()
    {
        base.Awake();
        parameterName = new List<string>();
        parameterValue = new List<string>();
    }

    private void DependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Could not resolve all Lantern dependencies: {0}", status));
            OnDataLoaded?.Invoke();
            return;
        }

        lanternIsReady = true;
        if (!DataManager.Instance.IsSetupRemoteConfig)
        {
            FetchDataAsync();
        }
    }

    private static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>A whole number of seconds, of ads, of a kind: never below zero.</summary>
    private static int ParseCount(string text)
    {
        var value = ParseInt(text);
        return value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(text), "below zero");
    }

    /// <summary>Applies one remote value; false (with a warning) when it is not usable and nothing was changed.</summary>
    private static bool Apply(IRemoteConfigService remote, string key, Action<string> apply)
    {
        var text = remote.GetString(key);
        try
        {
            apply(text);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            var shown = text.Length <= LoggedExcerpt ? text : text[..LoggedExcerpt] + "… (" + text.Length.ToString(CultureInfo.InvariantCulture) + " characters)";
            var why = e is ArgumentOutOfRangeException ? "is below zero" : "is not a whole number";
            Log.Warning("[Lantern] Remote value of " + key + " " + why + ": \"" + shown + "\"; kept the default.");
            return false;
        }
    }
}
