using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// The interface's art kit, drawn from the SVG files under <c>content/UI/Kit</c> once and shared by
/// every panel: backgrounds and buttons are sliced (their corners keep their size), icons are plain.
/// A missing file gives a plain white picture and a warning, so a panel still lays out.
/// </summary>
public sealed class UIArt
{
    private const string Folder = "UI/Kit/";
    private Sprite? _splash;
    private float _splashScale = 1f;
    private ResourceStore? _splashStore;

    private UIArt()
    {
    }

    public Sprite Panel { get; private init; } = null!;

    public Sprite PanelHeader { get; private init; } = null!;

    public Sprite PanelInset { get; private init; } = null!;

    public Sprite ToastBanner { get; private init; } = null!;

    /// <summary>The riddle's high-contrast plate: solid white with a dark rim.</summary>
    public Sprite PanelContrast { get; private init; } = null!;

    public Sprite ButtonPrimary { get; private init; } = null!;

    public Sprite ButtonSecondary { get; private init; } = null!;

    public Sprite ButtonDanger { get; private init; } = null!;

    public Sprite ButtonRound { get; private init; } = null!;

    public Sprite ButtonRoundBlue { get; private init; } = null!;

    public Sprite ButtonRoundPink { get; private init; } = null!;

    public Sprite IconClose { get; private init; } = null!;

    public Sprite IconBack { get; private init; } = null!;

    public Sprite IconNext { get; private init; } = null!;

    public Sprite IconTick { get; private init; } = null!;

    public Sprite IconSettings { get; private init; } = null!;

    public Sprite IconHint { get; private init; } = null!;

    public Sprite IconList { get; private init; } = null!;

    public Sprite IconLock { get; private init; } = null!;

    public Sprite StarEmpty { get; private init; } = null!;

    public Sprite StarFilled { get; private init; } = null!;

    public Sprite Hand { get; private init; } = null!;

    public Sprite ToastLoading { get; private init; } = null!;

    public Sprite ToastNotification { get; private init; } = null!;

    public Sprite ToastError { get; private init; } = null!;

    public Sprite ToastUnlock { get; private init; } = null!;

    public Sprite ToastTip { get; private init; } = null!;

    /// <summary>The keyboard focus ring: sliced, every border a corner (the ring rounds it to the control).</summary>
    public Sprite FocusRing { get; private init; } = null!;

    /// <summary>
    /// The launch picture (1080 x 1920 units), drawn when first asked for at the screen's size: the
    /// largest picture of the interface, shown for a few seconds.
    /// </summary>
    public Sprite Splash => _splash ??= LoadSplash();

    /// <summary>
    /// The splash shows once a launch: once it is down its picture goes, the GPU copy with it (2 MiB
    /// on a 540 x 960 window). Asked for again, it is drawn again.
    /// </summary>
    public void ReleaseSplash()
    {
        if (_splash is null)
        {
            return;
        }

        _splash = null;
        _splashStore?.Release<Texture>(Folder + "splash", _splashScale);
        _splashStore = null;
    }

    private Sprite LoadSplash()
    {
        _splashScale = World.Current is { } world ? ScreenSurface.Of(world).ArtScale : 1f;
        _splashStore = World.Current?.Resources;
        var sprite = Plain("splash", _splashScale);
        // Drawn at the size it is shown: smaller levels would never be read (the white stand-in is shared).
        if (!ReferenceEquals(sprite.Texture, Texture.WhitePixel))
        {
            sprite.Texture.UseMipmaps = false;
        }
        return sprite;
    }

    /// <summary>Slice borders in pixels (left, bottom, right, top) of the sliced pictures.</summary>
    public static class Borders
    {
        public static readonly Vector4 Panel = new(84, 88, 84, 84);
        public static readonly Vector4 PanelHeader = new(60, 60, 60, 56);
        public static readonly Vector4 PanelInset = new(40);
        public static readonly Vector4 ToastBanner = new(62, 66, 62, 60);
        public static readonly Vector4 Button = new(68, 78, 68, 66);
        public static readonly Vector4 FocusRing = new(80);
    }

    public static UIArt Load()
    {
        var scale = World.Current is { } world ? ScreenSurface.Of(world).InterfaceArtScale : 1f;
        return new()
        {
            Panel = Sliced("panel", Borders.Panel, scale),
            PanelHeader = Sliced("panel_header", Borders.PanelHeader, scale),
            PanelInset = Sliced("panel_inset", Borders.PanelInset, scale),
            PanelContrast = Sliced("panel_contrast", Borders.PanelInset, scale),
            ToastBanner = Sliced("toast_banner", Borders.ToastBanner, scale),
            ButtonPrimary = Sliced("button_primary", Borders.Button, scale),
            ButtonSecondary = Sliced("button_secondary", Borders.Button, scale),
            ButtonDanger = Sliced("button_danger", Borders.Button, scale),
            ButtonRound = Plain("button_round", scale),
            ButtonRoundBlue = Plain("button_round_blue", scale),
            ButtonRoundPink = Plain("button_round_pink", scale),
            IconClose = Plain("icon_close", scale),
            IconBack = Plain("icon_back", scale),
            IconNext = Plain("icon_next", scale),
            IconTick = Plain("icon_tick", scale),
            IconSettings = Plain("icon_settings", scale),
            IconHint = Plain("icon_hint", scale),
            IconList = Plain("icon_list", scale),
            IconLock = Plain("icon_lock", scale),
            StarEmpty = Plain("star_empty", scale),
            StarFilled = Plain("star_filled", scale),
            Hand = Plain("hand", scale),
            ToastLoading = Plain("toast_loading", scale),
            ToastNotification = Plain("toast_notification", scale),
            ToastError = Plain("toast_error", scale),
            ToastUnlock = Plain("toast_unlock", scale),
            ToastTip = Plain("toast_tip", scale),
            FocusRing = Sliced("focus_ring", Borders.FocusRing, scale),
        };
    }

    private static Sprite Plain(string name, float scale) => Sliced(name, default, scale);

    private static Sprite Sliced(string name, Vector4 border, float scale) => InterfaceSprite.LoadOrBlank(ResourceStore.Current, Folder + name, scale, border);
}
