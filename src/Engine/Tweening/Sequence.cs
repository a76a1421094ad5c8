namespace Rubout.Engine.Tweening;

/// <summary>
/// A time line of tweens, intervals and callbacks. Nested tweens are driven by the sequence, not by
/// the runner: each starts when the sequence's time reaches its place, and time left over in a frame
/// after one step ends flows into the next, so back-to-back steps never lose time. The sequence's own
/// ease is ignored: its time runs linearly; each nested tween eases itself. The sequence's own time
/// (scaled or unscaled) drives every step, whatever the steps were set to. Nested endless loops count
/// as one loop. Build it completely before its first frame.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> _items = new();
    private float _lastInsert;
    private float _local;

    internal Sequence()
        : base(0f) => Ease = Ease.Linear;

    public IReadOnlyList<Tween> Items => _items;

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the last one added.</summary>
    public Sequence Join(Tween tween)
    {
        var at = _lastInsert;
        Insert(at, tween);
        return this;
    }

    /// <summary>Adds a tween at <paramref name="atTime"/> seconds of the sequence.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (IsStarted)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started.");
        }

        if (tween.Parent is not null || tween.IsStarted || tween.IsKilled || IsOrHas(tween))
        {
            throw new InvalidOperationException("A tween can join one sequence, once, before it starts.");
        }

        tween.Parent = this;
        if (tween.Loops < 0)
        {
            tween.Loops = 1;
        }

        tween.StartTime = MathF.Max(0f, atTime);
        _lastInsert = tween.StartTime;
        _items.Add(tween);
        Duration = MathF.Max(Duration, tween.StartTime + tween.NestedLength);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new IntervalTween(seconds));

    /// <summary>Calls <paramref name="callback"/> when the sequence's time reaches the end of what was added so far.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Insert(atTime, new IntervalTween(0f).OnComplete(callback));
    }

    private protected override void Apply(int loop, float loopTime, bool callbacks)
    {
        var local = LoopType == LoopType.Yoyo && (loop & 1) == 1 ? Duration - loopTime : loopTime;
        if (local + Slack >= _local)
        {
            for (var i = 0; i < _items.Count && !IsKilled; i++)
            {
                var item = _items[i];
                if (local + Slack >= item.StartTime)
                {
                    item.Seek(Math.Clamp(local - item.StartTime, 0f, item.NestedLength), callbacks);
                }
            }
        }
        else
        {
            // Backwards (a yoyo's return): later steps first, so the earliest step's values win.
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                var item = _items[i];
                if (local < item.StartTime)
                {
                    item.Rewind();
                }
                else
                {
                    item.Seek(Math.Min(local - item.StartTime, item.NestedLength), callbacks: false);
                }
            }
        }

        _local = local;
    }

    private protected override void BeginLoop() => RewindItems();

    private protected override void OnRewind() => RewindItems();

    private void RewindItems()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].Rewind();
        }

        _local = 0f;
    }

    private bool IsOrHas(Tween tween)
    {
        for (Tween? t = this; t is not null; t = t.Parent)
        {
            if (t == tween)
            {
                return true;
            }
        }

        return false;
    }
}
