using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay;

/// <summary>
/// The wrong-stroke feedback of a line level: a rejected line turns to the warning colour, fades
/// out and removes itself, so the player sees the line was not it before it is gone.
/// </summary>
public class LineFade : Component
{
    public const float Duration = 0.45f;

    public Color color = Color.White;
    public float elapsed;

    [NonSerialized]
    private LineRenderer? _line;

    public static LineFade Begin(GameObject line, Color color)
    {
        var fade = line.AddComponent<LineFade>();
        fade.color = color;
        fade.Paint(1f);
        return fade;
    }

    protected override void Update()
    {
        // Unscaled: the feedback belongs to the stroke just made, not to the game's time scale.
        elapsed += Time.UnscaledDeltaTime;
        var left = 1f - (elapsed / Duration);
        if (left <= 0f)
        {
            Destroy(GameObject);
            return;
        }

        Paint(left);
    }

    private void Paint(float opacity)
    {
        _line ??= GetComponent<LineRenderer>();
        if (_line is not null)
        {
            var c = color with { A = color.A * opacity };
            _line.StartColor = c;
            _line.EndColor = c;
        }
    }
}
