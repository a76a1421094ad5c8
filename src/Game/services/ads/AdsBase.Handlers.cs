/*
 * Turns the course of a rewarded video or an interstitial into statuses for AdsManager, a frozen
 * or running game, and an answer to whoever asked for the ad. RewardShow or InterShow comes first
 * and stores the callback, placement and item that the later handlers use. A handler that answers
 * also clears the callback, so a following event finds nothing to call. A failed load is retried
 * after a delay, a limited number of times, while a close reloads at once.
 */
using Rubout.Engine.Services;
namespace Rubout.Game.Services;

public abstract partial class AdsBase<T>
{
    /// <summary>A rewarded video starts: the game pauses until it closes or fails.</summary>
    public void RewardShow(Action<AdEvent>? status, string placementName, string itemId)
    {
        rewardPlacementName = placementName;
        rewardItemId = itemId;
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Show, rewardPlacementName, rewardItemId);
        rewardEvent = AdEvent.Show;
        // The interstitial counter, as the retry budget of interstitials restarts with any shown ad.
        InterCountTry = 0;
        onRewardShowSuccess = status;
        PauseApp(true);
    }

    public virtual void RewardOnShowSuscess(object? obj)
    {
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Success, rewardPlacementName, rewardItemId);
        if (obj is not null)
        {
            Log.Info("ADS RewardOnShowSuscess: " + obj);
        }

        rewardEvent = AdEvent.Success;
        // The callback is read when the queued action runs, not when it is queued. RewardOnClose
        // therefore has to leave it alone, or a close arriving in between would lose the reward's
        // answer.
        MainThreadDispatcher.Enqueue(() =>
        {
            Log.Info("ADS RewardOnShowSuscess: " + onRewardShowSuccess);
            onRewardShowSuccess?.Invoke(AdEvent.Success);
            onRewardShowSuccess = null;
        });
    }

    public virtual void RewardOnClick(object? obj) =>
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Click, rewardPlacementName, rewardItemId);

    /// <summary>Closed, with or without the reward: the pending callback is left as it is.</summary>
    public virtual void RewardOnClose()
    {
        PauseApp(false);
        rewardEvent = AdEvent.Load;
        RewardLoad();
    }

    public virtual void RewardOnLoadFailed(string? error, object? obj)
    {
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Fail, rewardPlacementName, rewardItemId);
        RewardIsReady = false;
        // The retry below depends on this too: its delay runs in scaled seconds, which do not pass
        // at time scale 0.
        PauseApp(false);
        onRewardShowSuccess?.Invoke(AdEvent.Fail);
        onRewardShowSuccess = null;
        // With a limit of 3 and a count of 0, three failures in a row each schedule a reload and
        // raise the count to 3; the fourth stops here, with the caller already answered.
        if (RewardCountTry >= rewardCountMax)
        {
            return;
        }

        if (obj is not null)
        {
            Log.Error(TAG + "RewardOnLoadFailed " + error + " rewardIsReady: " + RewardIsReady + " " + obj + " re-trying in 3 seconds count " + RewardCountTry + "/" + rewardCountMax);
        }

        RewardCountTry += 1;
        StartRoutineWithDelay(RewardLoad, RetryDelay);
    }

    /// <summary>
    /// Schedules no reload itself; AdsManager.VideoRewaredIsReady can request one when it next
    /// finds no video ready.
    /// </summary>
    public virtual void RewardOnShowFailed(string? error, object? obj)
    {
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Fail, rewardPlacementName, rewardItemId);
        RewardIsReady = false;
        PauseApp(false);
        onRewardShowSuccess?.Invoke(AdEvent.Fail);
        onRewardShowSuccess = null;
    }

    /// <summary>An interstitial starts: the game pauses until it closes or fails.</summary>
    public void InterShow(Action<AdEvent>? status, string placementName, string itemId)
    {
        interPlacemenetName = placementName;
        interItemId = itemId;
        onInterShowSuccess = status;
        AdsManager.SetStatus(AdType.Interstitial, AdEvent.Show, interPlacemenetName, interItemId);
        PauseApp(true);
    }

    /// <summary>Displayed: the caller goes on now, while the game stays paused until the close.</summary>
    public virtual void InterOnShowSuscess()
    {
        AdsManager.SetStatus(AdType.Interstitial, AdEvent.Success, interPlacemenetName, interItemId);
        onInterShowSuccess?.Invoke(AdEvent.Success);
        onInterShowSuccess = null;
    }

    public virtual void InterOnClick() =>
        AdsManager.SetStatus(AdType.Interstitial, AdEvent.Click, interPlacemenetName, interItemId);

    public virtual void InterOnClose()
    {
        // Success already set LastTimeShowAd when the ad appeared. Close sets it again, so the gap
        // to the next interstitial runs from the end of the ad.
        AdsManager.SetStatus(AdType.Interstitial, AdEvent.Close, interPlacemenetName, interItemId);
        InterLoad();
        PauseApp(false);
    }

    public virtual void InterOnLoadFailed(object? obj)
    {
        AdsManager.SetStatus(AdType.Interstitial, AdEvent.Fail, interPlacemenetName, interItemId);
        InterIsReady = false;
        PauseApp(false);
        onInterShowSuccess?.Invoke(AdEvent.Fail);
        onInterShowSuccess = null;
        // Counts like the rewarded budget, except that RewardShow puts this count back to 0 and so
        // reopens a spent budget.
        if (InterCountTry >= interCountMax)
        {
            return;
        }

        if (obj is not null)
        {
            Log.Error(TAG + "InterOnLoadFailed " + obj + " re-trying in 3 seconds " + InterCountTry + "/" + interCountMax);
        }

        InterCountTry += 1;
        StartRoutineWithDelay(InterLoad, RetryDelay);
    }

    public virtual void InterOnShowFailed(object? obj)
    {
        AdsManager.SetStatus(AdType.Interstitial, AdEvent.Fail, interPlacemenetName, interItemId);
        InterIsReady = false;
        PauseApp(false);
        onInterShowSuccess?.Invoke(AdEvent.Fail);
        onInterShowSuccess = null;
        // Reloads without delay and without touching InterCountTry; if this load fails in turn,
        // InterOnLoadFailed does the counting.
        InterLoad();
    }
}
