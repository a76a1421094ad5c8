using System.Numerics;

namespace Rubout.Engine.Tweening;

/// <summary>
/// Shakes a position around its start: a zig-zag through random points in the x-y plane, one per
/// shake, ending exactly where it began. The points are drawn once, when the shake starts.
/// </summary>
public sealed class ShakeTweener : Tween
{
    private const float ToRadians = MathF.PI / 180f;
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private Vector3[] _points = Array.Empty<Vector3>();

    internal ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato, float randomness, bool snapping, bool fadeOut)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        Strength = strength;
        Vibrato = Math.Max(1, vibrato);
        Randomness = Math.Clamp(randomness, 0f, 180f);
        Snapping = snapping;
        FadeOut = fadeOut;
        Ease = Ease.Linear;
    }

    public Vector3 Strength { get; }

    /// <summary>Shakes per second.</summary>
    public int Vibrato { get; }

    /// <summary>Degrees by which each new direction may stray from the reverse of the last.</summary>
    public float Randomness { get; }

    /// <summary>Rounds the shaken position to whole units.</summary>
    public bool Snapping { get; }

    /// <summary>The shakes shrink linearly towards the end.</summary>
    public bool FadeOut { get; }

    /// <summary>The position the shake moves around and returns to.</summary>
    public Vector3 Origin { get; private set; }

    /// <summary>Number of shakes (straight segments between the start and the end).</summary>
    public int ShakeCount => Math.Max(0, _points.Length - 1);

    private protected override void Begin()
    {
        Origin = _getter();
        var shakes = Math.Max(2, (int)MathF.Round(Vibrato * Duration));
        _points = new Vector3[shakes + 1];
        var angle = Random.Shared.NextSingle() * 360f;
        for (var i = 1; i < shakes; i++)
        {
            var size = FadeOut ? 1f - ((i - 1f) / (shakes - 1f)) : 1f;
            var radians = angle * ToRadians;
            _points[i] = new Vector3(MathF.Cos(radians) * Strength.X, MathF.Sin(radians) * Strength.Y, 0f) * size;
            angle += 180f + (((Random.Shared.NextSingle() * 2f) - 1f) * Randomness);
        }
    }

    private protected override void Apply(int loop, float loopTime, bool callbacks)
    {
        if (_points.Length < 2)
        {
            return;
        }

        var shakes = _points.Length - 1;
        var along = EasedProgress(loop, loopTime) * shakes;
        var index = Math.Min((int)along, shakes - 1);
        var offset = Vector3.Lerp(_points[index], _points[index + 1], along - index);
        var value = Origin + offset;
        if (Snapping)
        {
            value = new Vector3(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
        }

        _setter(value);
    }
}
