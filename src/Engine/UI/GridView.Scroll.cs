/*
 * Turns pointer input into a clamped scroll offset and a velocity; the handlers move no cells, as
 * LateUpdate first coasts when no drag is on, then has UpdateCells place the content.
 */
namespace Rubout.Engine.UI;

/// <summary>The grid's scrolling: drags move the content with the pointer, a release keeps the speed and coasts to a stop, the wheel steps; all on unscaled time.</summary>
public sealed partial class GridView
{
    public void OnBeginDrag(PointerEventData data)
    {
        _dragging = true;
        _velocity = 0f;
    }

    public void OnDrag(PointerEventData data)
    {
        var units = data.Delta.Y / Math.Max(1e-4f, Transform.LossyScale.Y);
        var before = _scroll;
        ScrollPosition = _scroll + units;
        var dt = GameObject.World.Time.UnscaledDeltaTime;
        if (dt > 0f)
        {
            // Measures the distance left after clamping, so pushing against an end pulls the speed
            // towards 0; from rest, 10 units in 0.01 s give 600, not 1000.
            _velocity = Lerp(_velocity, (_scroll - before) / dt, 0.6f);
        }
    }

    public void OnEndDrag(PointerEventData data) => _dragging = false;

    public void OnScroll(PointerEventData data)
    {
        _velocity = 0f;
        ScrollPosition = _scroll - (data.ScrollDelta * WheelStep);
    }

    protected override void LateUpdate()
    {
        var dt = GameObject.World.Time.UnscaledDeltaTime;
        if (!_dragging && _velocity != 0f && dt > 0f)
        {
            var before = _scroll;
            ScrollPosition = _scroll + (_velocity * dt);
            // The power of dt keeps the decay independent of frame rate: at 0.25, two half-second
            // steps each halve the speed.
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(_velocity) < 1f || _scroll == before)
            {
                _velocity = 0f;
            }
        }

        UpdateCells();
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
