using System.Collections.Concurrent;
using Rubout.Engine.Rendering;
using Rubout.Engine.Services.Ads;

namespace Rubout.Game.Tests.Services.Ads;

/// <summary>
/// An ad network the test drives by hand. Like a real SDK it raises every event on a thread of
/// its own; each raise waits until the listeners ran there, so the event is queued for the main
/// thread by the time the test steps the next frame.
/// </summary>
internal sealed class ScriptedAdNetwork : IAdNetwork, IAppOpenAdNetwork, IDisposable
{
    private readonly BlockingCollection<(Action Work, ManualResetEventSlim Done)> _work = new();
    private readonly Thread _thread;

    public ScriptedAdNetwork()
    {
        _thread = new Thread(() =>
        {
            foreach (var (work, done) in _work.GetConsumingEnumerable())
            {
                try
                {
                    work();
                }
                finally
                {
                    done.Set();
                }
            }
        })
        { IsBackground = true, Name = "Scripted ad network" };
        _thread.Start();
    }

    public event Action? Initialized;

    public event Action<AdNetworkEvent>? Event;

    public int ThreadId => _thread.ManagedThreadId;

    public string PlatformName => "Quill";

    public bool IsInitialized { get; private set; }

    /// <summary>Answer <see cref="Initialize"/> at once (on the network's thread).</summary>
    public bool InitializeAtOnce { get; set; } = true;

    public List<string> InitializedWith { get; } = new();

    /// <summary>Every load asked for, with the manual clock's time when asked.</summary>
    public List<(AdFormat Format, string Unit, double At)> Loads { get; } = new();

    public List<(AdFormat Format, string Unit, string Placement)> Shows { get; } = new();

    public HashSet<AdFormat> Ready { get; } = new();

    public List<string> BannerCalls { get; } = new();

    public List<Action<IAppOpenAd?, AdError?>> AppOpenLoads { get; } = new();

    public Func<double> Clock { get; set; } = () => 0;

    public void Initialize(string sdkKey)
    {
        InitializedWith.Add(sdkKey);
        if (InitializeAtOnce)
        {
            FinishInitialize();
        }
    }

    public void FinishInitialize() => OnThread(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void RequestAdvertisingId(Action<string, bool, string> answer) => OnThread(() => answer("scripted-id", false, string.Empty));

    public bool IsReady(AdFormat format, string adUnitId) => Ready.Contains(format);

    public void Load(AdFormat format, string adUnitId) => Loads.Add((format, adUnitId, Clock()));

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        Shows.Add((format, adUnitId, placement));
        Ready.Remove(format);
    }

    public void CreateBanner(string adUnitId) => BannerCalls.Add("create " + adUnitId);

    public void SetBannerBackgroundColor(string adUnitId, Color color) => BannerCalls.Add("colour " + color);

    public void ShowBanner(string adUnitId) => BannerCalls.Add("show " + adUnitId);

    public void HideBanner(string adUnitId) => BannerCalls.Add("hide " + adUnitId);

    public void ShowMediationDebugger()
    {
    }

    public void SetVerboseLogging(bool enabled)
    {
    }

    /// <summary>The last load of a format ends: filled (the ad becomes ready) or not.</summary>
    public void FinishLoad(AdFormat format, bool filled)
    {
        var unit = Loads.Last(l => l.Format == format).Unit;
        if (filled)
        {
            Ready.Add(format);
            Raise(AdNetworkEventKind.Loaded, format, unit);
        }
        else
        {
            Ready.Remove(format);
            Raise(AdNetworkEventKind.LoadFailed, format, unit, error: new AdError(AdError.NoFill, "No fill."));
        }
    }

    public void Raise(AdNetworkEventKind kind, AdFormat format, string? unit = null, AdInfo? info = null, AdError? error = null)
    {
        unit ??= Shows.LastOrDefault(s => s.Format == format).Unit ?? string.Empty;
        var e = new AdNetworkEvent(kind, format, unit, info ?? new AdInfo(unit, format, "Scripted Source", string.Empty, 0.0125), error);
        OnThread(() => Event?.Invoke(e));
    }

    public void InitializeAppOpen(Action done) => OnThread(done);

    public void LoadAppOpen(string adUnitId, Action<IAppOpenAd?, AdError?> completion) => AppOpenLoads.Add(completion);

    /// <summary>The last app-open load ends with a fresh ad, or with an error when null.</summary>
    public ScriptedAppOpenAd? FinishAppOpenLoad(bool filled)
    {
        var completion = AppOpenLoads[^1];
        var ad = filled ? new ScriptedAppOpenAd(this) : null;
        OnThread(() => completion(ad, filled ? null : new AdError(AdError.NoFill, "No fill.")));
        return ad;
    }

    public void OnThread(Action work)
    {
        using var done = new ManualResetEventSlim();
        _work.Add((work, done));
        Assert.True(done.Wait(TimeSpan.FromSeconds(5)), "the network thread did not answer");
    }

    public void Dispose() => _work.CompleteAdding();
}

/// <summary>An app-open ad of the scripted network; the test raises its events.</summary>
internal sealed class ScriptedAppOpenAd(ScriptedAdNetwork network) : IAppOpenAd
{
    public event Action? Presented;

    public event Action? ImpressionRecorded;

    public event Action? Dismissed;

    public event Action<AdError>? FailedToPresent;

    public event Action<AdValue>? Paid;

    public int ShowCount { get; private set; }

    public void Show() => ShowCount++;

    public void Present() => network.OnThread(() =>
    {
        Presented?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdValue("USD", 3000));
    });

    public void Dismiss() => network.OnThread(() => Dismissed?.Invoke());

    public void Fail() => network.OnThread(() => FailedToPresent?.Invoke(new AdError(1, "broken")));
}
