using System.Numerics;
using Rubout.Engine.Scene;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Animation;

/// <summary>
/// Plays a skeleton's animations on tracks and poses its bones. Each frame (in update, on scaled
/// time) every track advances; the pose starts from the setup pose, then each track from 0 up
/// overrides the properties it keys. A non-looping track holds its last pose once complete.
/// </summary>
public class SkeletonAnimator : Component
{
    private const int PropertyCount = 7;

    /// <summary>The skeleton; shared between copies.</summary>
    public SkeletonData? skeleton;

    /// <summary>The bone objects, in the skeleton's bone order.</summary>
    public Transform[] bones = Array.Empty<Transform>();

    /// <summary>The art of each bone (null for a bare joint), in bone order.</summary>
    public IBoneView?[] views = Array.Empty<IBoneView?>();

    /// <summary>Speed of all tracks.</summary>
    public float timeScale = 1f;

    [NonSerialized]
    private List<TrackEntry?> _tracks = new();
    [NonSerialized]
    private float[] _pose = Array.Empty<float>();

    public SkeletonData Skeleton => skeleton ?? throw new InvalidOperationException($"'{Name}' has no skeleton.");

    /// <summary>Starts an animation on a track at its beginning and poses the bones at once.</summary>
    /// <exception cref="KeyNotFoundException">The skeleton has no animation of that name.</exception>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        var entry = new TrackEntry(Skeleton.GetClip(name), loop);
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        _tracks[track] = entry;
        ApplyPose();
        return entry;
    }

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Stops every track; the bones return to the setup pose.</summary>
    public void ClearTracks()
    {
        _tracks.Clear();
        ApplyPose();
    }

    /// <summary>Seconds of an animation by name.</summary>
    /// <exception cref="KeyNotFoundException">The skeleton has no animation of that name.</exception>
    public float GetDuration(string name) => Skeleton.GetClip(name).Duration;

    /// <summary>Moves every track on by <paramref name="seconds"/> (times the scales) and poses the bones.</summary>
    public void Advance(float seconds)
    {
        // Nothing playing: leave the bones as they were set, rather than forcing the setup pose.
        if (_tracks.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry is null || entry.IsComplete)
            {
                continue;
            }

            var before = entry.TrackTime;
            entry.TrackTime += seconds * timeScale * entry.TimeScale;
            var duration = entry.Clip.Duration;
            if (entry.Loop)
            {
                if (duration > 0 && (int)(entry.TrackTime / duration) > (int)(before / duration))
                {
                    entry.RaiseComplete();
                }
            }
            else if (entry.TrackTime >= duration)
            {
                entry.IsComplete = true;
                entry.RaiseComplete();
            }
        }

        ApplyPose();
    }

    /// <summary>Writes the current pose into the bone transforms and views.</summary>
    public void ApplyPose()
    {
        if (skeleton is null)
        {
            return;
        }

        var data = skeleton.Bones;
        if (_pose.Length != data.Count * PropertyCount)
        {
            _pose = new float[data.Count * PropertyCount];
        }

        for (var b = 0; b < data.Count; b++)
        {
            var p = b * PropertyCount;
            _pose[p + (int)BoneProperty.X] = 0;
            _pose[p + (int)BoneProperty.Y] = 0;
            _pose[p + (int)BoneProperty.Rotation] = 0;
            _pose[p + (int)BoneProperty.ScaleX] = 1;
            _pose[p + (int)BoneProperty.ScaleY] = 1;
            _pose[p + (int)BoneProperty.Alpha] = 1;
            _pose[p + (int)BoneProperty.Visible] = 1;
        }

        foreach (var entry in _tracks)
        {
            if (entry is null)
            {
                continue;
            }

            var time = entry.ClipTime;
            var curves = entry.Clip.Curves;
            for (var c = 0; c < curves.Count; c++)
            {
                var curve = curves[c];
                _pose[(curve.Bone * PropertyCount) + (int)curve.Property] = curve.Evaluate(time);
            }
        }

        var count = Math.Min(data.Count, bones.Length);
        for (var b = 0; b < count; b++)
        {
            var bone = data[b];
            var p = b * PropertyCount;
            var t = bones[b];
            if (!t.GameObject.IsAlive())
            {
                continue;
            }

            var z = t.LocalPosition.Z;
            t.LocalPosition = new Vector3(bone.Position.X + _pose[p], bone.Position.Y + _pose[p + 1], z);
            t.LocalEulerAngles = new Vector3(0, 0, bone.Rotation + _pose[p + 2]);
            t.LocalScale = new Vector3(bone.Scale.X * _pose[p + 3], bone.Scale.Y * _pose[p + 4], 1);
            if (b < views.Length && views[b] is { } view)
            {
                view.Alpha = _pose[p + 5];
                view.Visible = _pose[p + 6] >= 0.5f;
            }
        }
    }

    protected override void Update() => Advance(Time.DeltaTime);
}
