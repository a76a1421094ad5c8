namespace Rubout.Engine.Rendering;

/// <summary>
/// Fits the portrait game into a window without stretching: the largest rectangle of the game's
/// aspect that fits, centred, in whole pixels; the rest of the window is bars. Window pixels have
/// their origin at the top-left, game pixels at the bottom-left of the view.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The view for a window of the given size and a game aspect (width / height).</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, float aspect)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var width = windowWidth;
        var height = (int)MathF.Round(width / aspect);
        if (height > windowHeight)
        {
            height = windowHeight;
            width = Math.Max(1, (int)MathF.Round(height * aspect));
        }

        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>A window pixel to a game pixel (origin bottom-left, y up); points in the bars fall outside 0..size.</summary>
    public System.Numerics.Vector2 WindowToGame(System.Numerics.Vector2 window) => new(window.X - X, Y + Height - window.Y);

    /// <summary>A game pixel to a window pixel.</summary>
    public System.Numerics.Vector2 GameToWindow(System.Numerics.Vector2 game) => new(X + game.X, Y + Height - game.Y);
}
