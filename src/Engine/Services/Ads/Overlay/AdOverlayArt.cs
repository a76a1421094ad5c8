using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;

namespace Rubout.Engine.Services.Ads.Overlay;

/// <summary>The shapes and colours the ad cards are drawn with, from the interface art under "UI/".</summary>
internal sealed class AdOverlayArt
{
    public static readonly Color Backdrop = Color.FromHex("#1D1A18F0");
    public static readonly Color Paper = Color.FromHex("#F7F1E3");
    public static readonly Color CardFill = Color.FromHex("#FFFDF8");
    public static readonly Color Ink = Color.FromHex("#2E2A27");
    public static readonly Color Muted = Color.FromHex("#8A817C");
    public static readonly Color Coral = Color.FromHex("#E9685A");
    public static readonly Color Teal = Color.FromHex("#2A9D8F");
    public static readonly Color Mustard = Color.FromHex("#E9C46A");
    public static readonly Color Track = Color.FromHex("#FFFFFF33");

    private AdOverlayArt(Sprite? rounded, Sprite? pill, Sprite? circle)
    {
        Rounded = rounded;
        Pill = pill;
        Circle = circle;
    }

    /// <summary>A rounded panel that slices; null draws square corners.</summary>
    public Sprite? Rounded { get; }

    public Sprite? Pill { get; }

    public Sprite? Circle { get; }

    public static AdOverlayArt Load() => new(Sliced("UI/rounded", 40), Sliced("UI/pill", 58), Plain("UI/circle"));

    private static Sprite? Sliced(string path, float border)
    {
        var texture = ResourceStore.Current.Load<Texture>(path);
        return texture is null ? null : new Sprite(texture, border: new Vector4(border), name: Path.GetFileName(path));
    }

    private static Sprite? Plain(string path) => ResourceStore.Current.Load<Sprite>(path);
}
