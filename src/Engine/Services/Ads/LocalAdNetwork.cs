using System.Collections.Concurrent;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Services.Ads;

/// <summary>
/// The game's own ad network. A load takes <see cref="AdSettings.LoadSeconds"/>, fills by the
/// format's fill rate (or fails on purpose in the configured failure mode), and every event is
/// delivered on the network's event thread, as a real SDK delivers them. What it shows is house
/// ads drawn over the game by an <see cref="IAdPresenter"/>. With ads turned off nothing is drawn
/// and every show is displayed, rewarded and hidden at once.
/// </summary>
public sealed partial class LocalAdNetwork : IAdNetwork, IAppOpenAdNetwork, IDisposable
{
    private readonly AdEventThread _events = new();
    private readonly ConcurrentDictionary<string, AdCreative> _ready = new();
    private readonly ConcurrentDictionary<string, byte> _loading = new();
    private readonly Func<double> _roll;
    private int _initialized;

    public LocalAdNetwork(AdSettings settings, IAdPresenter? presenter = null, IAdCreativeSource? creatives = null, Func<double>? roll = null)
    {
        Settings = settings;
        Presenter = presenter;
        Creatives = creatives;
        _roll = roll ?? Random.Shared.NextDouble;
    }

    public event Action? Initialized;

    public event Action<AdNetworkEvent>? Event;

    public AdSettings Settings { get; }

    public IAdPresenter? Presenter { get; set; }

    public IAdCreativeSource? Creatives { get; set; }

    public string PlatformName => Settings.PlatformName;

    public bool IsInitialized => Volatile.Read(ref _initialized) == 1;

    /// <summary>The thread events arrive on (for tests that check where work runs).</summary>
    public int EventThreadId => _events.ManagedThreadId;

    public void Initialize(string sdkKey)
    {
        if (Interlocked.Exchange(ref _initialized, 1) == 1)
        {
            return;
        }

        Log.Info($"[LocalAds] Started: {Settings}");
        _events.Post(() => Initialized?.Invoke());
    }

    public void RequestAdvertisingId(Action<string, bool, string> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        // A desktop has no advertising id: an empty id, tracking off, as a device with tracking limited answers.
        _events.Post(() => answer(string.Empty, false, string.Empty));
    }

    public bool IsReady(AdFormat format, string adUnitId) => _ready.ContainsKey(Key(format, adUnitId));

    public void Load(AdFormat format, string adUnitId)
    {
        var key = Key(format, adUnitId);
        if (_ready.ContainsKey(key) || !_loading.TryAdd(key, 0))
        {
            return;
        }

        var prepare = Creatives?.Plan(format);
        _ = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(Settings.AdsEnabled ? Settings.LoadSeconds : 0)).ConfigureAwait(false);
            var outcome = Decide(format);
            AdCreative? creative = null;
            if (outcome is null)
            {
                creative = PrepareCreative(prepare);
            }

            _events.Post(() =>
            {
                _loading.TryRemove(key, out _);
                if (outcome is null)
                {
                    _ready[key] = creative!;
                    Event?.Invoke(new AdNetworkEvent(AdNetworkEventKind.Loaded, format, adUnitId, Info(format, adUnitId, string.Empty)));
                }
                else
                {
                    Event?.Invoke(new AdNetworkEvent(AdNetworkEventKind.LoadFailed, format, adUnitId, Error: outcome));
                }
            });
        });
    }

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        if (!_ready.TryRemove(Key(format, adUnitId), out var creative))
        {
            Post(AdNetworkEventKind.DisplayFailed, format, adUnitId, placement, new AdError(AdError.NotReady, "No ad is loaded for this unit."));
            return;
        }

        if (Settings.Failure == AdFailureMode.Display)
        {
            Post(AdNetworkEventKind.DisplayFailed, format, adUnitId, placement, ConfiguredError);
            return;
        }

        if (!Settings.AdsEnabled || Presenter is null)
        {
            // Ads off: the player sees nothing and every ad counts as watched to the end.
            Post(AdNetworkEventKind.Displayed, format, adUnitId, placement);
            if (format == AdFormat.Rewarded)
            {
                Post(AdNetworkEventKind.RewardReceived, format, adUnitId, placement);
            }

            Post(AdNetworkEventKind.Hidden, format, adUnitId, placement);
            return;
        }

        Presenter.Present(new AdPresentation
        {
            Format = format,
            Creative = Refreshed(format, creative),
            Placement = placement,
            Seconds = format == AdFormat.Rewarded ? Settings.RewardedSeconds : Settings.InterstitialCloseAfterSeconds,
            Displayed = () =>
            {
                Post(AdNetworkEventKind.Displayed, format, adUnitId, placement);
                Post(AdNetworkEventKind.RevenuePaid, format, adUnitId, placement);
            },
            Clicked = () => Post(AdNetworkEventKind.Clicked, format, adUnitId, placement),
            Rewarded = () => Post(AdNetworkEventKind.RewardReceived, format, adUnitId, placement),
            Closed = () => Post(AdNetworkEventKind.Hidden, format, adUnitId, placement),
        });
    }

    public void ShowMediationDebugger() => Log.Info($"[LocalAds] Debugger: {Settings}; ready units: {_ready.Count}, loading: {_loading.Count}");

    public void SetVerboseLogging(bool enabled) => Verbose = enabled;

    public void Dispose() => _events.Dispose();

    internal bool Verbose { get; private set; }

    private AdError ConfiguredError => new(Settings.ErrorCode, Settings.ErrorMessage);

    private static string Key(AdFormat format, string adUnitId) => format + "/" + adUnitId;

    private static AdCreative PrepareCreative(Func<AdCreative?>? prepare)
    {
        try
        {
            return prepare?.Invoke() ?? new AdCreative(null, string.Empty);
        }
        catch (Exception e)
        {
            Log.Exception(e, "[LocalAds] House ad picture failed");
            return new AdCreative(null, string.Empty);
        }
    }

    /// <summary>Main thread: the creative prepared at load, or a new one when the game has moved past it since.</summary>
    private AdCreative Refreshed(AdFormat format, AdCreative prepared)
    {
        if (Creatives is not { } source || source.StillFits(format, prepared))
        {
            return prepared;
        }

        return PrepareCreative(source.Plan(format));
    }

    /// <summary>Null when the load fills, else why it did not.</summary>
    private AdError? Decide(AdFormat format)
    {
        if (!Settings.AdsEnabled)
        {
            return null;
        }

        if (Settings.Failure == AdFailureMode.Load)
        {
            return ConfiguredError;
        }

        return _roll() < Settings.FillRate[format] ? null : new AdError(AdError.NoFill, "No fill.");
    }

    private AdInfo Info(AdFormat format, string adUnitId, string placement) =>
        new(adUnitId, format, Settings.NetworkName, placement, Settings.Revenue[format]);

    private void Post(AdNetworkEventKind kind, AdFormat format, string adUnitId, string placement, AdError? error = null)
    {
        var e = new AdNetworkEvent(kind, format, adUnitId, Info(format, adUnitId, placement), error);
        if (Verbose)
        {
            Log.Info($"[LocalAds] {kind} {format}");
        }

        _events.Post(() => Event?.Invoke(e));
    }
}
