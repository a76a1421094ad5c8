/*
 * Gets a hint paid for, animates the hand along it, and requests the level-end interstitial. An
 * ad's outcome comes back through a callback: success posts ShowHint, while other outcomes return
 * the hint button. ShowHintHandler listens to that same event and, when it carries positions,
 * loops the hand over them. The hand's running animation is shared with the tutorial through
 * finishMove.
 */
using Rubout.Engine.Tweening;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;
using Rubout.Game.Services;

namespace Rubout.Game.UI;

public partial class UIIngame
{
    /// <summary>
    /// Pays for the hint just asked for (the button is already hidden): free on level 2 until it is
    /// first passed, by a forced interstitial below <see cref="GameConfig.levelPlayToShowRewardHint"/>,
    /// by a rewarded video from there on.
    /// </summary>
    public void HandleShowAdsForHint()
    {
        var level = LevelNumber;
        // The pattern also fails when the stage list or the status is null, so level 2 then goes
        // through an ad like other levels.
        if (level == 2 && DataManager.Instance.StagesAsset?.StageStatus(2) is { isUnlocked: false })
        {
            this.PostEvent(EventID.ShowHint);
            return;
        }

        var placement = "hint_" + LevelText;
        var itemId = LevelText;
        var rewardFrom = DataManager.Instance.GameConfig.levelPlayToShowRewardHint;
        if (level < rewardFrom)
        {
            AdsManager.ShowInterstitial(e => HintAdDone(e, placement, rewarded: false), placement, itemId, userWanted: true);
        }
        else
        {
            AdsManager.ShowVideoReward(e => HintAdDone(e, placement, rewarded: true), placement, itemId);
        }
    }

    /// <summary>Asks for the level-end interstitial; the next button is already up and does not wait for it.</summary>
    public void ShowInterFinish()
    {
        // Copied before the request because the player may move on while the ad runs, and
        // InitLevelHandler then overwrites interAdPosition; the log keeps the level that was
        // finished.
        var placement = interAdPosition;
        AdsManager.ShowInterstitial(e =>
        {
            AdsManager.isAdShowing = false;
            if (e == AdEvent.Fail)
            {
                LogInter(placement, Feature_ADS_INTER.STATUS_RESULT._fail);
            }
            else if (e == AdEvent.Success)
            {
                LogInter(placement, Feature_ADS_INTER.STATUS_RESULT._success);
                TallyHelper.Log(TallyHelper.eventId.tally_inter_ads);
            }
        }, placement, LevelText, userWanted: false);
    }

    /// <summary>
    /// HintClicked hid the button before the ad was requested, so each outcome except Success must
    /// show it again or the player could not retry. Only Fail and Success are logged.
    /// </summary>
    private void HintAdDone(AdEvent outcome, string placement, bool rewarded)
    {
        AdsManager.isAdShowing = false;
        switch (outcome)
        {
            case AdEvent.NotInternet:
            case AdEvent.NotAvailable:
                if (!Util.InternetConnection())
                {
                    this.PostEvent(EventID.InternetConnection, false);
                }

                ShowHintButton();
                break;
            case AdEvent.Fail:
                ShowHintButton();
                LogHintAd(placement, rewarded, success: false);
                break;
            case AdEvent.Success:
                AdsManager.latestAdsIsReward = true;
                this.PostEvent(EventID.ShowHint);
                LogHintAd(placement, rewarded, success: true);
                TallyHelper.Log(rewarded ? TallyHelper.eventId.tally_reward_video : TallyHelper.eventId.tally_inter_ads);
                break;
            default:
                ShowHintButton();
                break;
        }
    }

    private void ShowHintButton() => btnHint?.GameObject.SetActive(true);

    private static void LogHintAd(string placement, bool rewarded, bool success)
    {
        if (rewarded)
        {
            LanternManager.Instance?.LogEvent(new Feature_ADS_REWARD
            {
                AdsStatus = success ? Feature_ADS_REWARD.STATUS_RESULT._success : Feature_ADS_REWARD.STATUS_RESULT._fail,
                AdsPosition = placement,
            });
        }
        else
        {
            LogInter(placement, success ? Feature_ADS_INTER.STATUS_RESULT._success : Feature_ADS_INTER.STATUS_RESULT._fail);
        }
    }

    private static void LogInter(string placement, Feature_ADS_INTER.STATUS_RESULT status) =>
        LanternManager.Instance?.LogEvent(new Feature_ADS_INTER { AdsStatus = status, AdsPosition = placement });

    private void ShowHintHandler(object? param)
    {
        SoundManager.Play("Hint");
        // A post without data, like those made here once the hint is granted, only hides the hand;
        // the path arrives as PositionsData.
        if (param is null)
        {
            hand?.SetActive(false);
            return;
        }

        var path = ((PositionsData)param).positions;
        btnHint?.GameObject.SetActive(false);
        // Converts the design offset to this camera: at a scale of 1.92, (0.5, -0.6) becomes
        // (0.96, -1.152). The path needs at least one point.
        var offset = HintHandOffset * worldScale;
        ShowHandAt(path[0] + offset);
        // Two live tweens would both write the hand's position, so the old one stops before the
        // new sequence is built.
        KillHandMoves();
        var move = Tween.Sequence();
        for (var i = 1; i < path.Count; i++)
        {
            move.Append(HandMove(path[i] + offset, 0.6f));
        }

        // Closes the loop so that a restart does not jump: four points give four moves of 0.6 s,
        // 2.4 s a round.
        move.Append(HandMove(path[0] + offset, 0.6f));
        move.SetLoops(-1, LoopType.Restart).SetTarget(this);
        // Kept so that KillHandMoves can end the endless loop, as InitLevelHandler does when a
        // level begins.
        finishMove = move;
    }
}
