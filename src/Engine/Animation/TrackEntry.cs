namespace Rubout.Engine.Animation;

/// <summary>An animation playing on one track of a <see cref="SkeletonAnimator"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
    }

    public SkeletonClip Clip { get; }

    public bool Loop { get; }

    /// <summary>Seconds played so far, growing past the duration when looping.</summary>
    public float TrackTime { get; internal set; }

    /// <summary>Speed of this track: 1 normal, 0 frozen.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True once a non-looping animation has reached its end.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>Raised when the animation reaches its end: once, or at the end of every loop.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>The time within the clip that the pose shows.</summary>
    public float ClipTime => Clip.Duration <= 0 ? 0 : Loop ? TrackTime % Clip.Duration : Math.Min(TrackTime, Clip.Duration);

    internal void RaiseComplete() => Complete?.Invoke(this);
}
