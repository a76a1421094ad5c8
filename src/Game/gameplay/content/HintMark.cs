/*
 * Draws the hint ring from inline SVG on first use and keeps that one sprite until the engine's
 * static-state hook clears it, after which the next read draws it again.
 */
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay.Content;

/// <summary>The ring that marks where to erase when a hint is granted: drawn once, shared by every level.</summary>
public static class HintMark
{
    /// <summary>
    /// The white stroke is 14 wide under a dashed one of 8, leaving a 3-unit white rim on either
    /// side.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 160">
          <g id="mark">
            <circle cx="80" cy="80" r="62" fill="none" stroke="#ffffff" stroke-width="14"/>
            <circle cx="80" cy="80" r="62" fill="none" stroke="#ff5a5f" stroke-width="8" stroke-dasharray="22 12"/>
            <circle cx="80" cy="80" r="12" fill="#ff5a5f"/>
          </g>
        </svg>
        """;

    private static Sprite? _sprite;

    static HintMark() => Engine.Scene.StaticState.Register(static () => _sprite = null);

    public static Sprite Sprite => _sprite ??= Make();

    private static Sprite Make()
    {
        var raster = SvgArt.Parse(Art, "hint mark").Rasterize("mark");
        return new Sprite(raster.Texture, pixelsPerUnit: LevelSpace.UnitsPerWorld, name: "hint mark");
    }
}
