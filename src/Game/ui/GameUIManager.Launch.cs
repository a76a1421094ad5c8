using System.Collections;
using Rubout.Engine.Hosting;
using Rubout.Engine.Tweening;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;

namespace Rubout.Game.UI;

public partial class GameUIManager
{
    public const float AppOpenFrom = 3f;

    /// <summary>Unscaled seconds from the splash going to the collection of what the launch left behind.</summary>
    public const float SettleDelay = 0.5f;

    /// <summary>How long the splash stays (unscaled seconds after the data load); 0 for a development start at a chosen level.</summary>
    public float splashSeconds = 7f;

    public void DataManager_OnLoaded()
    {
        var config = DataManager.Instance.GameConfig;
        countdownCheckInternet = config.levelCountdown;
        Tween.DelayedCall(splashSeconds, () => HideSplash(false), unscaled: true).SetTarget(this);
        var firstOpen = Prefs.GetInt(FirstOpenKey, 1);
        Prefs.SetInt(FirstOpenKey, 0);
        Prefs.Save();
        if (firstOpen != 1 && config.isShowAOA)
        {
            StartCoroutine(ShowAOAInTime(AppOpenFrom));
        }
    }

    public IEnumerator ShowAOAInTime(float timeStart)
    {
        yield return new Engine.Coroutines.WaitForSeconds(timeStart);
        while (!AppOpenAdManager.Instance.IsAdAvailable)
        {
            yield return null;
        }

        if (UISplash is null || !UISplash.ActiveSelf)
        {
            yield break;
        }

        aoaIsShowing = true;
        var ads = AppOpenAdManager.Instance;
        ads.adsPosition = "open_app";
        ads.ShowAdIfAvailable(() => HideSplash(true));
    }

    public void HideSplash(bool force)
    {
        if (!force && aoaIsShowing)
        {
            return;
        }

        if (UISplash is null || !UISplash.ActiveSelf)
        {
            return;
        }

        UISplash.SetActive(false);
        MusicManager.Stop(null, true, 0);
        Log.Info("[Splash] Hidden");
        // The launch's loading is over: its leftovers go once the frames of the splash's going are drawn.
        Tween.DelayedCall(SettleDelay, () => LaunchSettle.Collect(), unscaled: true).SetTarget(this);
    }

    /// <summary>On a win: offers the rating popup when the level just passed is the rating level, until the player has rated.</summary>
    public void CheckAndShowRate()
    {
        var data = DataManager.Instance;
        var config = data.GameConfig;
        var level = data.CurrentStage?.level ?? 0;
        if (Prefs.GetInt(UIPopupRate.RateKey, 0) != 1 && level - 1 == config.showRateLevel && config.isShowRate)
        {
            Tween.DelayedCall(0.1f, () => UIPopupRate?.Show(), unscaled: true).SetTarget(this);
        }
    }

    /// <summary>Every level load: once the check has started, every <c>levelCountdown</c>-th load tests the connection.</summary>
    public void InitLevelHandle()
    {
        var data = DataManager.Instance;
        var config = data.GameConfig;
        if (data.StagesAsset?.StageStatus(config.levelStartCheck) is not { isUnlocked: true })
        {
            return;
        }

        if (countdownCheckInternet-- != 1)
        {
            return;
        }

        if (!Util.InternetConnection())
        {
            this.PostEvent(EventID.InternetConnection, false);
        }

        countdownCheckInternet = config.levelCountdown;
    }

    public void InternetHandle(bool connected)
    {
        // Remembered for the focus re-check: an offline result of any check makes the next return
        // to the game test the connection again.
        internetConnection = connected;
        if (!connected)
        {
            UIPopupInternet?.Show();
            return;
        }

        UIPopupInternet?.Hide();
        if (!AdsManager.isInit)
        {
            AdsManager.Init();
            return;
        }

        if (!AdsManager.InterstitialIsReady)
        {
            AdsManager.InterLoad();
        }

        if (!AdsManager.VideoRewaredIsReady)
        {
            AdsManager.RewardLoad();
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused || internetConnection)
        {
            return;
        }

        internetConnection = Util.InternetConnection();
        if (!internetConnection)
        {
            LanternManager.Instance?.LogEvent("no_internet");
        }
        else
        {
            this.PostEvent(EventID.InternetConnection, true);
        }
    }
}
