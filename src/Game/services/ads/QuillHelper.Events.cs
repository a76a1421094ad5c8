/*
 * Routes the network's events to the reward, interstitial and revenue handlers of the adapter.
 * OnNetworkEvent queues Handle on the main thread; Handle picks the format, and HandleRewarded or
 * HandleInterstitial then picks the step for the event's kind. Load results are also reported to
 * LanternManager. A kind with no matching case is dropped silently.
 */
using Rubout.Engine.Services.Ads;

namespace Rubout.Game.Services;

public partial class QuillHelper
{
    /// <summary>Main thread: one network event, by format, for the formats already started.</summary>
    internal void Handle(AdNetworkEvent e)
    {
        // An event queued before the adapter was destroyed can still be run afterwards, so
        // unsubscribing in OnDestroy is not enough by itself.
        if (IsDestroyed)
        {
            return;
        }

        switch (e.Format)
        {
            // The wired flags are set by RewardInit, InterInit and InitBanner. Until then a
            // format's events match no case: an interstitial Loaded event arriving before
            // InterInit has run is ignored.
            case AdFormat.Rewarded when _rewardWired:
                HandleRewarded(e);
                break;
            case AdFormat.Interstitial when _interWired:
                HandleInterstitial(e);
                break;
            case AdFormat.Banner when _bannerWired && e.Kind == AdNetworkEventKind.RevenuePaid && e.Info is not null:
                OnAdRevenuePaidEvent(e.AdUnitId, e.Info);
                break;
        }
    }

    private void HandleRewarded(AdNetworkEvent e)
    {
        switch (e.Kind)
        {
            case AdNetworkEventKind.Loaded:
                Log.Info(TAG + "AdLoadedEvent: " + e.AdUnitId);
                RewardOnReady();
                LanternManager.Instance?.LogEvent(new STATUS_ADS_REWARD_LOAD { AdsStatus = STATUS_ADS_REWARD_LOAD.STATUS_RESULT._success });
                break;
            case AdNetworkEventKind.LoadFailed:
                Log.Info(TAG + "AdLoadFailedEvent: " + e.AdUnitId);
                RewardOnLoadFailed(e.AdUnitId, e.Error);
                LanternManager.Instance?.LogEvent(new STATUS_ADS_REWARD_LOAD { AdsStatus = STATUS_ADS_REWARD_LOAD.STATUS_RESULT._fail });
                break;
            // Shares the handler of a failed load, but sends no load-status event because the load
            // itself had succeeded.
            case AdNetworkEventKind.DisplayFailed:
                Log.Info(TAG + "AdFailedToDisplayEvent: " + e.AdUnitId);
                RewardOnLoadFailed(e.AdUnitId, e.Error);
                break;
            // A rewarded video counts as a success here, when the reward is granted, and not when
            // it appears; Displayed has no case in this method.
            case AdNetworkEventKind.RewardReceived:
                Log.Info(TAG + "AdReceivedRewardEvent: " + e.AdUnitId);
                RewardOnShowSuscess(e.Info);
                break;
            case AdNetworkEventKind.Hidden:
                Log.Info(TAG + "AdHiddenEvent: " + e.AdUnitId);
                RewardOnClose();
                break;
            case AdNetworkEventKind.Clicked:
                RewardOnClick(e.Info);
                break;
            // OnAdRevenuePaidEvent throws on null info, so the condition keeps such an event out
            // of it.
            case AdNetworkEventKind.RevenuePaid when e.Info is not null:
                OnAdRevenuePaidEvent(e.AdUnitId, e.Info);
                break;
        }
    }

    private void HandleInterstitial(AdNetworkEvent e)
    {
        switch (e.Kind)
        {
            case AdNetworkEventKind.Loaded:
                InterOnReady();
                LanternManager.Instance?.LogEvent(new STATUS_ADS_INTER_LOAD { AdsStatus = STATUS_ADS_INTER_LOAD.STATUS_RESULT._success });
                break;
            case AdNetworkEventKind.LoadFailed:
                InterOnLoadFailed(e.AdUnitId);
                LanternManager.Instance?.LogEvent(new STATUS_ADS_INTER_LOAD { AdsStatus = STATUS_ADS_INTER_LOAD.STATUS_RESULT._fail });
                break;
            case AdNetworkEventKind.DisplayFailed:
                InterOnLoadFailed(e.AdUnitId);
                break;
            // An interstitial has no reward to wait for, so being displayed already counts as
            // success.
            case AdNetworkEventKind.Displayed:
                InterOnShowSuscess();
                break;
            case AdNetworkEventKind.Hidden:
                InterOnClose();
                break;
            case AdNetworkEventKind.Clicked:
                InterOnClick();
                break;
            case AdNetworkEventKind.RevenuePaid when e.Info is not null:
                OnAdRevenuePaidEvent(e.AdUnitId, e.Info);
                break;
        }
    }
}
