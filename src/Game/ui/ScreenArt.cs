/*
 * Gathers the interface pictures into one set whose properties cannot be reassigned once it is
 * built. Load takes the art scale from the current world's screen surface and hands it, with a
 * resource path, to Plain or Sliced, which both end in InterfaceSprite.LoadOrBlank on the current
 * resource store. The world must therefore exist before Load if its scale is to count, because a
 * finished set does not read the scale again.
 */
using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// The pictures of the game's screens and popups beyond the common kit: the switch states, the
/// level cells, the settings icons and one flag per language (<c>content/UI/Flags</c>, named
/// after the language). A missing file gives a plain white picture and a warning.
/// </summary>
public sealed class ScreenArt
{
    /// <summary>
    /// Private, so a set comes only from Load, which fills every picture; the null! defaults below
    /// rely on that.
    /// </summary>
    private ScreenArt()
    {
    }

    public Sprite SwitchOn { get; private init; } = null!;

    public Sprite SwitchOff { get; private init; } = null!;

    public Sprite LevelCard { get; private init; } = null!;

    public Sprite LevelFrame { get; private init; } = null!;

    public Sprite LevelSelected { get; private init; } = null!;

    public Sprite Badge { get; private init; } = null!;

    public Sprite IconSound { get; private init; } = null!;

    public Sprite IconMusic { get; private init; } = null!;

    public Sprite IconVibrate { get; private init; } = null!;

    public Sprite IconGlobe { get; private init; } = null!;

    public Sprite IconAccess { get; private init; } = null!;

    public Sprite IconText { get; private init; } = null!;

    public Sprite IconMotion { get; private init; } = null!;

    public Sprite IconContrast { get; private init; } = null!;

    public Sprite IconBrush { get; private init; } = null!;

    /// <summary>Flags by language name, in the order of <see cref="Languages.All"/>.</summary>
    public IReadOnlyDictionary<string, Sprite> Flags { get; private init; } = new Dictionary<string, Sprite>();

    public static ScreenArt Load()
    {
        // Without a current world there is no surface to ask, so the art loads at scale 1.
        var scale = World.Current is { } world ? ScreenSurface.Of(world).InterfaceArtScale : 1f;
        // Flag paths are built from the language name, so "UI/Flags/" needs a picture of exactly
        // that name for each entry in Languages.All. Lookups are ordinal, so case matters, and a
        // language listed twice would make ToDictionary throw.
        return new()
        {
            SwitchOn = Plain("UI/Kit/switch_on", scale),
            SwitchOff = Plain("UI/Kit/switch_off", scale),
            LevelCard = Sliced("UI/Kit/level_card", new Vector4(60), scale),
            LevelFrame = Sliced("UI/Kit/level_frame", new Vector4(60), scale),
            LevelSelected = Sliced("UI/Kit/level_selected", new Vector4(70), scale),
            Badge = Sliced("UI/Kit/badge", new Vector4(34, 34, 34, 34), scale),
            IconSound = Plain("UI/Kit/icon_sound", scale),
            IconMusic = Plain("UI/Kit/icon_music", scale),
            IconVibrate = Plain("UI/Kit/icon_vibrate", scale),
            IconGlobe = Plain("UI/Kit/icon_globe", scale),
            IconAccess = Plain("UI/Kit/icon_access", scale),
            IconText = Plain("UI/Kit/icon_text", scale),
            IconMotion = Plain("UI/Kit/icon_motion", scale),
            IconContrast = Plain("UI/Kit/icon_contrast", scale),
            IconBrush = Plain("UI/Kit/icon_brush", scale),
            Flags = Languages.All.ToDictionary(l => l, l => Plain("UI/Flags/" + l, scale), StringComparer.Ordinal),
        };
    }

    /// <summary>
    /// Passes a zero border, for pictures that are not sliced.
    /// </summary>
    private static Sprite Plain(string path, float scale) => Sliced(path, default, scale);

    /// <summary>
    /// The one place where pictures are loaded, so a change here reaches the icons, frames and
    /// flags alike.
    /// </summary>
    private static Sprite Sliced(string path, Vector4 border, float scale) => InterfaceSprite.LoadOrBlank(ResourceStore.Current, path, scale, border);
}
