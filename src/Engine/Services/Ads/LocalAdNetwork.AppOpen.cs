/*
 * Serves app-open ads: a load waits and draws its outcome on a worker thread, then hands the
 * completion either an ad or an error on the event thread. The ad carries the creative prepared
 * during the load. When shown, it turns the presenter's main-thread callbacks into events posted
 * to that same event thread, so listeners hear them in order.
 */
using Rubout.Engine.Logging;

namespace Rubout.Engine.Services.Ads;

public sealed partial class LocalAdNetwork
{
    public void InitializeAppOpen(Action done)
    {
        ArgumentNullException.ThrowIfNull(done);
        _events.Post(done);
    }

    public void LoadAppOpen(string adUnitId, Action<IAppOpenAd?, AdError?> completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        // Planned before the task starts because Plan belongs to the main thread; only the work it
        // returns runs on the worker.
        var prepare = Creatives?.Plan(AdFormat.AppOpen);
        _ = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(Settings.AdsEnabled ? Settings.LoadSeconds : 0)).ConfigureAwait(false);
            var outcome = Decide(AdFormat.AppOpen);
            // The creative is prepared only for a filled load. PrepareCreative turns an exception
            // or a null into an empty creative, so a fill still yields an ad.
            var ad = outcome is null ? new LocalAppOpenAd(this, adUnitId, PrepareCreative(prepare)) : null;
            _events.Post(() => completion(ad, outcome));
        });
    }

    /// <summary>One loaded app-open house ad; its events come on the network's thread.</summary>
    private sealed class LocalAppOpenAd(LocalAdNetwork network, string adUnitId, AdCreative creative) : IAppOpenAd
    {
        private bool _shown;

        public event Action? Presented;

        public event Action? ImpressionRecorded;

        public event Action? Dismissed;

        public event Action<AdError>? FailedToPresent;

        public event Action<AdValue>? Paid;

        public void Show()
        {
            var settings = network.Settings;
            if (_shown)
            {
                network._events.Post(() => FailedToPresent?.Invoke(new AdError(AdError.NotReady, "This app-open ad was already shown.")));
                return;
            }

            // Set before the failure check, so a show that fails on purpose uses the ad up too.
            _shown = true;
            if (settings.Failure == AdFailureMode.Display)
            {
                network._events.Post(() => FailedToPresent?.Invoke(network.ConfiguredError));
                return;
            }

            if (!settings.AdsEnabled || network.Presenter is null)
            {
                // Nothing is drawn, so no Paid is raised; a single post keeps the three events
                // together.
                network._events.Post(() =>
                {
                    Presented?.Invoke();
                    ImpressionRecorded?.Invoke();
                    Dismissed?.Invoke();
                });
                return;
            }

            // Revenue in whole currency units becomes micro-units: 0.003 gives 3000. Rounding
            // keeps the cast from cutting off a product that lands just below a whole number.
            var micros = (long)Math.Round(settings.Revenue.AppOpen * 1_000_000);
            network.Presenter.Present(new AdPresentation
            {
                Format = AdFormat.AppOpen,
                Creative = network.Refreshed(AdFormat.AppOpen, creative),
                Seconds = settings.AppOpenCloseAfterSeconds,
                Displayed = () => network._events.Post(() =>
                {
                    Presented?.Invoke();
                    ImpressionRecorded?.Invoke();
                    Paid?.Invoke(new AdValue(settings.Currency, micros));
                }),
                Clicked = () =>
                {
                    if (network.Verbose)
                    {
                        Log.Info($"[LocalAds] Clicked app-open {adUnitId}");
                    }
                },
                Closed = () => network._events.Post(() => Dismissed?.Invoke()),
            });
        }
    }
}
