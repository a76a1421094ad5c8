using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;

namespace Rubout.Engine.Services.Ads.Overlay;

/// <summary>
/// The pictures and colours the ad cards are drawn with. The game hands in its interface kit;
/// without one the plain shapes under "UI/" are used.
/// </summary>
public sealed class AdOverlayArt
{
    public static readonly Color Backdrop = Color.FromHex("#2E1D18");
    public static readonly Color ClipBackdrop = Color.FromHex("#1E1411");
    public static readonly Color Track = Color.FromHex("#FFFFFF33");

    /// <summary>A panel that slices: the card behind a picture.</summary>
    public Sprite? Panel { get; init; }

    /// <summary>The main button (sliced).</summary>
    public Sprite? Button { get; init; }

    /// <summary>The round button behind the close icon.</summary>
    public Sprite? RoundButton { get; init; }

    public Sprite? CloseIcon { get; init; }

    /// <summary>The small "Ad" tag (sliced).</summary>
    public Sprite? Tag { get; init; }

    public Color Paper { get; init; } = Color.FromHex("#FFF3DC");

    public Color CardFill { get; init; } = Color.White;

    public Color Ink { get; init; } = Color.FromHex("#4A2F27");

    public Color Muted { get; init; } = Color.FromHex("#9C7F6E");

    public Color Accent { get; init; } = Color.FromHex("#FFD23F");

    /// <summary>The main button's tint: white keeps the kit's own colour.</summary>
    public Color ButtonTint { get; init; } = Color.White;

    public Color ButtonText { get; init; } = Color.White;

    /// <summary>Plain shapes from the shared "UI/" folder, for runs without the game's kit.</summary>
    public static AdOverlayArt Plain() => new()
    {
        Panel = Sliced("UI/rounded", 40),
        Button = Sliced("UI/pill", 58),
        Tag = Sliced("UI/pill", 58),
        RoundButton = ResourceStore.Current.Load<Sprite>("UI/circle"),
        CardFill = Color.FromHex("#FFFDF8"),
        ButtonTint = Color.FromHex("#E9685A"),
    };

    private static Sprite? Sliced(string path, float border)
    {
        var texture = ResourceStore.Current.Load<Texture>(path);
        return texture is null ? null : new Sprite(texture, border: new Vector4(border), name: Path.GetFileName(path));
    }
}
