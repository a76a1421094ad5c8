using Rubout.Engine.Rendering;
using Rubout.Engine.Services.Ads;
using Rubout.Engine.Services.Ads.Overlay;
using Rubout.Game.Services;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The ads of the game scene: the local ad network with its settings ("ads.json", shipped under
/// content/Settings, overridden from the config folder), its house ads drawn from the levels and
/// its cards' texts from the "Ads" sheet, the
/// primary adapter with the key and unit ids of the settings, the ads manager set to the primary
/// network, and the app-open ads.
/// </summary>
public static class AdsSetup
{
    public static void Build(World world, string contentRoot, UIArt art)
    {
        var settings = AdNetworks.LoadSettings(world, contentRoot);
        Log.Info("[Ads] Settings: " + settings);
        var overlay = new AdOverlay
        {
            Art = new AdOverlayArt
            {
                Panel = art.Panel,
                Button = art.ButtonPrimary,
                RoundButton = art.ButtonRound,
                CloseIcon = art.IconClose,
                Tag = AdOverlayArt.Plain().Tag,
                Paper = UIPalette.Paper,
                CardFill = UIPalette.Cream,
                Ink = UIPalette.Ink,
                Muted = UIPalette.Muted,
                Accent = UIPalette.Yellow,
            },
        };
        var network = AdNetworks.Register(world, new LocalAdNetwork(settings, overlay, new HouseAdCreatives(contentRoot, () => ScreenSurface.Of(world).ArtScale)));
        overlay.BannerBackground = () => network.BannerBackground;

        // Built inactive and switched on once set, as a scene loads its objects: creation copies the ids.
        var quillObject = new GameObject(nameof(QuillHelper));
        quillObject.SetActive(false);
        var quill = quillObject.AddComponent<QuillHelper>();
        quill.sdkKey = settings.SdkKey;
        quill.appIdANDROID = settings.AppId;
        quill.interIdANDROID = settings.InterstitialUnitId;
        quill.rewardIdANDROID = settings.RewardedUnitId;
        quill.bannerIdANDROID = settings.BannerUnitId;
        quillObject.SetActive(true);

        var adsObject = new GameObject(nameof(AdsManager));
        adsObject.SetActive(false);
        var ads = adsObject.AddComponent<AdsManager>();
        ads.adNetWork = AdMobile.QUILL;
        ads.initAtStart = true;
        adsObject.SetActive(true);

        var appOpenObject = new GameObject(nameof(AppOpenAdManager));
        appOpenObject.SetActive(false);
        appOpenObject.AddComponent<AppOpenAdManager>().AD_UNIT_ID_ANDROID = settings.AppOpenUnitId;
        appOpenObject.SetActive(true);
    }
}
