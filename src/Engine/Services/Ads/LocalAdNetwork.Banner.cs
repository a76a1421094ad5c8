/*
 * Keeps one current banner unit, whose load and whose request to be shown can come in either
 * order. ShowBanner and a finished load both lead to DrawBannerIfLoaded, which draws only once
 * both have happened. The main thread and the event thread share the banner fields under the gate,
 * while listeners and the presenter are called outside it. A failed load schedules the next
 * attempt itself.
 */
using Rubout.Engine.Rendering;

namespace Rubout.Engine.Services.Ads;

public sealed partial class LocalAdNetwork
{
    private readonly object _bannerGate = new();
    private string? _bannerUnit;
    private AdCreative? _bannerCreative;
    /// <summary>
    /// Remembers a ShowBanner that comes before the load has finished; the load then draws the
    /// banner.
    /// </summary>
    private bool _bannerWanted;
    /// <summary>
    /// Limits revenue to one report per created unit, so hiding and showing the banner again does
    /// not pay twice.
    /// </summary>
    private bool _bannerPaid;

    /// <summary>Seconds before a banner that did not fill asks again, as banners refresh by themselves.</summary>
    public double BannerRetrySeconds { get; set; } = 10;

    public Color BannerBackground { get; private set; } = Color.Black;

    public void CreateBanner(string adUnitId)
    {
        lock (_bannerGate)
        {
            // Creating the current unit again keeps its creative and starts no second load.
            if (_bannerUnit == adUnitId)
            {
                return;
            }

            _bannerUnit = adUnitId;
            _bannerCreative = null;
            _bannerPaid = false;
        }

        LoadBanner(adUnitId, Creatives?.Plan(AdFormat.Banner));
    }

    public void SetBannerBackgroundColor(string adUnitId, Color color) => BannerBackground = color;

    public void ShowBanner(string adUnitId)
    {
        lock (_bannerGate)
        {
            if (_bannerUnit != adUnitId)
            {
                return;
            }

            _bannerWanted = true;
        }

        DrawBannerIfLoaded();
    }

    public void HideBanner(string adUnitId)
    {
        lock (_bannerGate)
        {
            // The creative stays, so a later ShowBanner can draw without loading again.
            _bannerWanted = false;
        }

        Presenter?.HideBanner();
    }

    private void LoadBanner(string adUnitId, Func<AdCreative?>? prepare)
    {
        _ = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(Settings.AdsEnabled ? Settings.LoadSeconds : 0)).ConfigureAwait(false);
            var outcome = Decide(AdFormat.Banner);
            var creative = outcome is null ? PrepareCreative(prepare) : null;
            _events.Post(() =>
            {
                lock (_bannerGate)
                {
                    // A load that ends after another unit took over is dropped without an event or
                    // a retry, which also ends the old unit's retry chain.
                    if (_bannerUnit != adUnitId)
                    {
                        return;
                    }

                    _bannerCreative = creative;
                }

                if (outcome is null)
                {
                    Event?.Invoke(new AdNetworkEvent(AdNetworkEventKind.Loaded, AdFormat.Banner, adUnitId, Info(AdFormat.Banner, adUnitId, string.Empty)));
                    // This runs on the event thread, but the presenter must be called on the main
                    // thread.
                    MainThreadDispatcher.Enqueue(DrawBannerIfLoaded);
                }
                else
                {
                    Event?.Invoke(new AdNetworkEvent(AdNetworkEventKind.LoadFailed, AdFormat.Banner, adUnitId, Error: outcome));
                    // Reuses the planned work, since Plan may not be called from this thread. With
                    // the default 10 second retry and 1 second load, the next answer comes about
                    // 11 seconds later.
                    _ = Task.Delay(TimeSpan.FromSeconds(BannerRetrySeconds)).ContinueWith(_ => LoadBanner(adUnitId, prepare), TaskScheduler.Default);
                }
            });
        });
    }

    /// <summary>Main thread: puts the banner on screen once it is both wanted and loaded.</summary>
    private void DrawBannerIfLoaded()
    {
        string unit;
        AdCreative creative;
        bool firstImpression;
        lock (_bannerGate)
        {
            if (!_bannerWanted || _bannerCreative is null || _bannerUnit is null)
            {
                return;
            }

            // Copied under the gate so the drawing and the click callback keep the same unit even
            // if CreateBanner changes the field.
            unit = _bannerUnit;
            creative = _bannerCreative;
            firstImpression = !_bannerPaid;
            _bannerPaid = true;
        }

        if (!Settings.AdsEnabled || Presenter is null)
        {
            return;
        }

        Presenter.ShowBanner(creative, () => Post(AdNetworkEventKind.Clicked, AdFormat.Banner, unit, string.Empty));
        if (firstImpression)
        {
            Post(AdNetworkEventKind.RevenuePaid, AdFormat.Banner, unit, string.Empty);
        }
    }
}
