using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Services;

namespace Rubout.Desktop;

/// <summary>
/// For development: asks for one ad through the ads manager as the game would, as soon as the
/// network has it ready, and logs what the caller hears and every change of the time scale.
/// </summary>
internal sealed class AdDemo : Component
{
    public static readonly string[] Formats = ["interstitial", "rewarded", "banner", "app-open"];

    private string _format = "interstitial";
    private bool _asked;
    private float _timeScale = 1f;

    public static void Build(string format)
    {
        var demo = new GameObject(nameof(AdDemo)).AddComponent<AdDemo>();
        demo._format = format;
        Log.Info("[AdDemo] Waiting for " + format);
    }

    protected override void Update()
    {
        var scale = World.Require().Time.TimeScale;
        if (scale != _timeScale)
        {
            _timeScale = scale;
            Log.Info("[AdDemo] Time scale " + scale);
        }

        if (_asked || !AdsManager.isInit)
        {
            return;
        }

        switch (_format)
        {
            case "interstitial" when QuillHelper.InterIsReady:
                _asked = true;
                // As the hint button below the rewarded-hint level asks: the player wants it, so no gates.
                AdsManager.ShowInterstitial(e => Log.Info("[AdDemo] Interstitial: " + e), "demo", "0", userWanted: true);
                break;
            case "rewarded" when QuillHelper.RewardIsReady:
                _asked = true;
                AdsManager.ShowVideoReward(e => Log.Info("[AdDemo] VideoReward: " + e), "demo", "0");
                break;
            case "banner" when QuillHelper.instance is { } quill && quill.isInit:
                // The banner comes by itself once the network has started.
                _asked = true;
                break;
            case "app-open" when AppOpenAdManager.Instance.IsAdAvailable:
                _asked = true;
                AppOpenAdManager.Instance.adsPosition = "open_app";
                AppOpenAdManager.Instance.ShowAdIfAvailable(() => Log.Info("[AdDemo] App-open: done"));
                break;
        }
    }
}
