using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering;

namespace Rubout.Game.UI;

/// <summary>
/// The pictures of the game's screens and popups beyond the common kit: the switch states, the
/// level cells, the settings icons and one flag per language (<c>content/UI/Flags</c>, named
/// after the language). A missing file gives a plain white picture and a warning.
/// </summary>
public sealed class ScreenArt
{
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

    public static ScreenArt Load() => new()
    {
        SwitchOn = Plain("UI/Kit/switch_on"),
        SwitchOff = Plain("UI/Kit/switch_off"),
        LevelCard = Sliced("UI/Kit/level_card", new Vector4(60)),
        LevelFrame = Sliced("UI/Kit/level_frame", new Vector4(60)),
        LevelSelected = Sliced("UI/Kit/level_selected", new Vector4(70)),
        Badge = Sliced("UI/Kit/badge", new Vector4(34, 34, 34, 34)),
        IconSound = Plain("UI/Kit/icon_sound"),
        IconMusic = Plain("UI/Kit/icon_music"),
        IconVibrate = Plain("UI/Kit/icon_vibrate"),
        IconGlobe = Plain("UI/Kit/icon_globe"),
        IconAccess = Plain("UI/Kit/icon_access"),
        IconText = Plain("UI/Kit/icon_text"),
        IconMotion = Plain("UI/Kit/icon_motion"),
        IconContrast = Plain("UI/Kit/icon_contrast"),
        IconBrush = Plain("UI/Kit/icon_brush"),
        Flags = Languages.All.ToDictionary(l => l, l => Plain("UI/Flags/" + l), StringComparer.Ordinal),
    };

    private static Sprite Plain(string path) => new(Texture(path), pixelsPerUnit: 100f, name: Path.GetFileName(path));

    private static Sprite Sliced(string path, Vector4 border) => new(Texture(path), border: border, name: Path.GetFileName(path));

    private static Texture Texture(string path)
    {
        var texture = ResourceStore.Current.Load<Texture>(path);
        if (texture is null)
        {
            Log.Warning($"[UI] Art missing: {path}.svg");
            return Engine.Rendering.Texture.WhitePixel;
        }

        return texture;
    }
}
