using System.Runtime.InteropServices;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tweening;

/// <summary>
/// Advances a world's tweens in the frame's tween step (after routines, before late update), in the
/// order they were created. Created with the first tween of a world and disposed with it. A tween
/// created during a frame first advances in the next one. A failing callback is logged and kills its
/// tween, unless the world rethrows.
/// </summary>
public sealed class TweenRunner : IFrameSystem, IDisposable
{
    private readonly List<Tween> _tweens = new(256);

    // The tween being advanced, for the handler of a failure.
    private int _current;

    private TweenRunner()
    {
    }

    /// <summary>The ease given to new tweens of this world.</summary>
    public Ease DefaultEase { get; set; } = Tween.StandardEase;

    /// <summary>Tweens not yet finished or killed.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
            {
                if (!t.IsKilled && t.Parent is null)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>The world's runner, made and hooked into its frame on first use.</summary>
    public static TweenRunner Of(World world)
    {
        var runner = world.GetService<TweenRunner>();
        if (runner is null)
        {
            runner = new TweenRunner();
            world.SetService(runner);
            world.AddSystem(SystemSlot.Tweens, SystemOrder.Tweens, runner);
        }

        return runner;
    }

    public void Tick(World world)
    {
        var clock = world.Time;
        var frame = clock.FrameCount;
        var scaled = clock.DeltaTime;
        var unscaled = clock.UnscaledDeltaTime;

        // The list is only rewritten on a frame where a tween is seen dead or nested; a steady
        // frame touches no slot. One killed by a later tween's callback goes on the next frame.
        // The loop runs outside the exception handler, so the handler costs the steady frame
        // nothing; a failing tween is dealt with here and the loop resumes after it.
        var dead = false;
        var count = _tweens.Count;
        var next = 0;
        while (next < count)
        {
            try
            {
                dead |= AdvanceRange(next, count, frame, scaled, unscaled);
                break;
            }
            catch (Exception e) when (!world.RethrowExceptions)
            {
                var t = _tweens[_current];
                world.Fail(e, t.Target ?? t, "Tween");
                t.KillSilently();
                dead = true;
                next = _current + 1;
            }
        }

        if (dead)
        {
            Compact();
        }
    }

    /// <summary>Advances the tweens from <paramref name="first"/> up to <paramref name="count"/>; true when one of them is dead or nested.</summary>
    private bool AdvanceRange(int first, int count, int frame, float scaled, float unscaled)
    {
        // The list's own array, read without a check per slot. A callback may add tweens (which can
        // move the list to a larger array) but never removes any, and the slots up to count keep
        // their tweens in the old array too.
        var tweens = CollectionsMarshal.AsSpan(_tweens)[..count];
        var dead = false;
        for (var i = first; i < tweens.Length; i++)
        {
            var t = tweens[i];
            if (t.IsKilled || t.Parent is not null)
            {
                dead = true;
                continue;
            }

            if (t.IsPaused || t.CreatedFrame == frame)
            {
                continue;
            }

            _current = i;
            t.Advance(t.IsUnscaled ? unscaled : scaled, callbacks: true);
            dead |= t.IsKilled;
        }

        return dead;
    }

    public void Dispose()
    {
        foreach (var t in _tweens)
        {
            t.KillSilently();
        }

        _tweens.Clear();
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal int KillTarget(object target, bool complete)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsKilled && t.Parent is null && ReferenceEquals(t.Target, target))
            {
                t.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal int KillId(object id, bool complete)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsKilled && t.Parent is null && Equals(t.Id, id))
            {
                t.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal bool HasTarget(object target)
    {
        foreach (var t in _tweens)
        {
            if (!t.IsKilled && t.Parent is null && ReferenceEquals(t.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var t = _tweens[read];
            if (!t.IsKilled && t.Parent is null)
            {
                _tweens[write++] = t;
            }
        }

        _tweens.RemoveRange(write, _tweens.Count - write);
    }
}
