using Rubout.Engine.Tweening;

namespace Rubout.Engine.Animation;

/// <summary>The keyframes of one property of one bone, sorted by time.</summary>
public sealed class BoneCurve
{
    private readonly Keyframe[] _keys;

    public BoneCurve(int bone, BoneProperty property, IEnumerable<Keyframe> keys)
    {
        Bone = bone;
        Property = property;
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one keyframe.", nameof(keys));
        }
    }

    public int Bone { get; }

    public BoneProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>The value at <paramref name="time"/>: held before the first and after the last keyframe.</summary>
    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        // Few keys per curve: a linear scan beats a search here.
        for (var i = 1; i < _keys.Length; i++)
        {
            var next = _keys[i];
            if (time < next.Time)
            {
                var prev = _keys[i - 1];
                if (next.Stepped || Property == BoneProperty.Visible)
                {
                    return prev.Value;
                }

                var span = next.Time - prev.Time;
                var t = span <= 0 ? 1f : (time - prev.Time) / span;
                return prev.Value + ((next.Value - prev.Value) * EaseCurves.Evaluate(next.Ease, t));
            }
        }

        return _keys[^1].Value;
    }
}
