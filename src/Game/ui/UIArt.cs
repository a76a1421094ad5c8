using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;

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
    public Sprite Splash => _splash ??= Plain("splash", World.Current is { } world ? ScreenSurface.Of(world).ArtScale : 1f);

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

    public static UIArt Load() => new()
    {
        Panel = Sliced("panel", Borders.Panel),
        PanelHeader = Sliced("panel_header", Borders.PanelHeader),
        PanelInset = Sliced("panel_inset", Borders.PanelInset),
        PanelContrast = Sliced("panel_contrast", Borders.PanelInset),
        ToastBanner = Sliced("toast_banner", Borders.ToastBanner),
        ButtonPrimary = Sliced("button_primary", Borders.Button),
        ButtonSecondary = Sliced("button_secondary", Borders.Button),
        ButtonDanger = Sliced("button_danger", Borders.Button),
        ButtonRound = Plain("button_round"),
        ButtonRoundBlue = Plain("button_round_blue"),
        ButtonRoundPink = Plain("button_round_pink"),
        IconClose = Plain("icon_close"),
        IconBack = Plain("icon_back"),
        IconNext = Plain("icon_next"),
        IconTick = Plain("icon_tick"),
        IconSettings = Plain("icon_settings"),
        IconHint = Plain("icon_hint"),
        IconList = Plain("icon_list"),
        IconLock = Plain("icon_lock"),
        StarEmpty = Plain("star_empty"),
        StarFilled = Plain("star_filled"),
        Hand = Plain("hand"),
        ToastLoading = Plain("toast_loading"),
        ToastNotification = Plain("toast_notification"),
        ToastError = Plain("toast_error"),
        ToastUnlock = Plain("toast_unlock"),
        ToastTip = Plain("toast_tip"),
        FocusRing = Sliced("focus_ring", Borders.FocusRing),
    };

    private static Sprite Plain(string name, float scale = 1f) => new(Texture(name, scale), pixelsPerUnit: 100f * scale, name: name);

    private static Sprite Sliced(string name, Vector4 border) => new(Texture(name), border: border, name: name);

    private static Texture Texture(string name, float scale = 1f)
    {
        var texture = ResourceStore.Current.Load<Texture>(Folder + name, scale);
        if (texture is null)
        {
            Log.Warning($"[UI] Art missing: {Folder}{name}.svg");
            return Engine.Rendering.Texture.WhitePixel;
        }

        return texture;
    }
}
