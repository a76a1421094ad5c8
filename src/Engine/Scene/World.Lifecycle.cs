/*
 * Moves components through their life: awake, enabled, started, updated, disabled and destroyed.
 * Refresh compares a component's flags with its object's activity and runs the hooks needed; a
 * newly live one waits in the start queue until StartPending runs its start hook and Track puts it
 * in the run lists. Leaving play goes through GoDormant, which takes it out of those lists again.
 * Destruction is either immediate through DestroyNow or queued by ScheduleDestroy for RunDestroys
 * at the end of the frame. Hooks can call back into this code, so flags are generally set before a
 * hook and checked again after it.
 */
namespace Rubout.Engine.Scene;

public sealed partial class World
{
    /// <summary>
    /// Entries can be stale or repeated; InPendingStart on the component decides whether an entry
    /// still counts.
    /// </summary>
    private readonly List<Component> _pendingStart = new();
    /// <summary>
    /// A component's UpdateSlot is its index here, or -1 when absent. Removal leaves null until the
    /// list is compacted. The late list works the same way with LateUpdateSlot.
    /// </summary>
    private readonly List<Component?> _updaters = new();
    private readonly List<Component?> _lateUpdaters = new();
    private readonly List<EngineObject> _pendingDestroy = new();
    /// <summary>
    /// Holds the targets being destroyed now, so hooks can add to _pendingDestroy without
    /// disturbing the loop.
    /// </summary>
    private readonly List<EngineObject> _destroyBatch = new();
    private readonly List<(EngineObject Target, double Due)> _timedDestroy = new();
    /// <summary>
    /// Set when a run list has gained a null slot; _updateOrderDirty instead asks for a sort. Each
    /// flag covers both lists.
    /// </summary>
    private bool _updatersDirty;
    private bool _updateOrderDirty;
    /// <summary>
    /// Only grows, and breaks ties between components of equal order.
    /// </summary>
    private long _sequence;

    /// <summary>
    /// Brings one component to the state its flags and its object's activity ask for:
    /// created when first active, enabled or disabled, queued to start. Safe to call again.
    /// </summary>
    internal void Refresh(Component c)
    {
        if (c.IsDestroyedSelf)
        {
            return;
        }

        var go = c.GameObject;
        var active = go.ActiveInHierarchy;
        // An inactive object stops its components' routines; disabling just the component does not
        // stop them here.
        if (!active && c.Routines is { Count: > 0 })
        {
            Routines.StopAll(c);
        }

        if (!c.IsAwake)
        {
            if (!active)
            {
                return;
            }

            // Set before the hook, so a nested Refresh from inside it cannot run Awake twice.
            c.IsAwake = true;
            Guard(c, static x => x.CallAwake(), "Awake");
            if (c.IsDestroyedSelf)
            {
                return;
            }

            // The Awake hook may have switched the object off, so the earlier answer is out of
            // date.
            active = go.ActiveInHierarchy;
        }

        var shouldLive = active && c.Enabled && !c.IsDestroyPending && !go.IsDestroyPending;
        if (shouldLive && !c.IsLive)
        {
            c.IsLive = true;
            Guard(c, static x => x.CallOnEnable(), "OnEnable");
            // The OnEnable hook may have disabled or destroyed its own component; queueing it then
            // would start something out of play.
            if (!c.IsLive || c.IsDestroyedSelf)
            {
                return;
            }

            // Start runs once in a component's life, so one that is enabled again goes straight
            // back to the run lists.
            if (c.IsStarted)
            {
                Track(c);
            }
            else if (!c.InPendingStart)
            {
                c.InPendingStart = true;
                c.RunSequence = ++_sequence;
                _pendingStart.Add(c);
            }
        }
        else if (!shouldLive && c.IsLive)
        {
            GoDormant(c);
        }
    }

    /// <summary>Refreshes a subtree after its activity changed, parents before children.</summary>
    internal void RefreshTree(GameObject root)
    {
        var list = root.ComponentList;
        // Reads the list live by index: a hook may add a component, which would make a foreach
        // throw.
        for (var i = 0; i < list.Count; i++)
        {
            Refresh(list[i]);
        }

        var children = root.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            RefreshTree(children[i].GameObject);
        }
    }

    internal void ScheduleDestroy(EngineObject target, float delay)
    {
        CheckTreeChange(this);
        if (delay > 0)
        {
            // The target stays fully in play until its time comes, as no pending flag is set yet.
            _timedDestroy.Add((target, Time.Elapsed + delay));
            return;
        }

        switch (target)
        {
            // A target already pending matches neither case, so a second request does nothing.
            case Component c when !c.IsDestroyPending:
                c.IsDestroyPending = true;
                c.InPendingStart = false;
                _pendingDestroy.Add(c);
                break;
            case GameObject g when !g.IsDestroyPending:
                // The whole tree leaves play now, though it is torn down only at the end of the frame.
                MarkTreePending(g);
                _pendingDestroy.Add(g);
                break;
        }
    }

    /// <summary>
    /// Runs the destroy hooks before returning, unlike ScheduleDestroy, which only marks and
    /// queues.
    /// </summary>
    internal void DestroyNow(EngineObject target)
    {
        CheckTreeChange(this);
        switch (target)
        {
            case Component c:
                DestroyComponent(c);
                break;
            case GameObject g:
                DestroyObject(g);
                break;
        }
    }

    private static void MarkTreePending(GameObject go)
    {
        go.IsDestroyPending = true;
        var children = go.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            MarkTreePending(children[i].GameObject);
        }
    }

    /// <summary>
    /// Checking the component's own object is enough, because MarkTreePending flags every object
    /// below the destroyed one.
    /// </summary>
    internal static bool LeavingPlay(Component c) => c.IsDestroyPending || c.GameObject.IsDestroyPending;

    /// <summary>Stable insertion sort by declared order, then by when each began running; lists are short and mostly sorted.</summary>
    private static void SortByOrder(List<Component> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var c = list[i];
            var j = i - 1;
            while (j >= 0 && Before(c, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = c;
        }
    }

    /// <summary>
    /// Strictly less, so equals never swap. Orders 0, -10, 0 with sequences 5, 7, 3 sort to -10,
    /// then 0 with sequence 3, then 0 with sequence 5.
    /// </summary>
    private static bool Before(Component a, Component b) =>
        a.UpdateOrder < b.UpdateOrder || (a.UpdateOrder == b.UpdateOrder && a.RunSequence < b.RunSequence);

    private void StartPending()
    {
        SortByOrder(_pendingStart);

        // Index loop: components created by a start hook are started in this same step, after the rest.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            // A component disabled and enabled again before this step has two entries; the first
            // clears the flag, so the second is skipped.
            if (!c.InPendingStart)
            {
                continue;
            }

            c.InPendingStart = false;
            if (!c.IsLive || c.IsDestroyedSelf || LeavingPlay(c))
            {
                continue;
            }

            c.IsStarted = true;
            Guard(c, static x => x.CallStart(), "Start");
            // A start hook may disable its own component, which must then stay out of the run
            // lists.
            if (c.IsLive && !c.IsDestroyedSelf)
            {
                Track(c);
            }
        }

        _pendingStart.Clear();
    }

    private void Track(Component c)
    {
        // A component in neither list gets a new number and so ranks behind running ones of equal
        // order. The slot checks below make a repeated call add nothing.
        if (c.UpdateSlot < 0 && c.LateUpdateSlot < 0)
        {
            c.RunSequence = ++_sequence;
        }

        if (c.Hooks.HasUpdate && c.UpdateSlot < 0)
        {
            _updateOrderDirty |= _updaters.Count > 0 && _updaters[^1] is { } last && last.UpdateOrder > c.UpdateOrder;
            c.UpdateSlot = _updaters.Count;
            _updaters.Add(c);
        }

        if (c.Hooks.HasLateUpdate && c.LateUpdateSlot < 0)
        {
            _updateOrderDirty |= _lateUpdaters.Count > 0 && _lateUpdaters[^1] is { } last && last.UpdateOrder > c.UpdateOrder;
            c.LateUpdateSlot = _lateUpdaters.Count;
            _lateUpdaters.Add(c);
        }
    }

    /// <summary>Before a step runs: puts the run lists back in declared order if a component joined out of it.</summary>
    private void SortUpdaters()
    {
        if (!_updateOrderDirty)
        {
            return;
        }

        _updateOrderDirty = false;
        SortRun(_updaters, static (c, i) => c.UpdateSlot = i);
        SortRun(_lateUpdaters, static (c, i) => c.LateUpdateSlot = i);
    }

    private void SortRun(List<Component?> list, Action<Component, int> setSlot)
    {
        // Nulls must go first, since the comparisons below read every entry.
        Compact(list, setSlot);
        for (var i = 1; i < list.Count; i++)
        {
            var c = list[i]!;
            var j = i - 1;
            while (j >= 0 && Before(c, list[j]!))
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = c;
        }

        // Sorting moved entries, and Untrack finds a component by its slot, so each slot must
        // equal its index again.
        for (var i = 0; i < list.Count; i++)
        {
            setSlot(list[i]!, i);
        }
    }

    private void Untrack(Component c)
    {
        if (c.UpdateSlot >= 0)
        {
            // Clearing the slot rather than removing it keeps other indexes valid, even while
            // RunUpdates is looping over the list.
            _updaters[c.UpdateSlot] = null;
            c.UpdateSlot = -1;
            _updatersDirty = true;
        }

        if (c.LateUpdateSlot >= 0)
        {
            _lateUpdaters[c.LateUpdateSlot] = null;
            c.LateUpdateSlot = -1;
            _updatersDirty = true;
        }
    }

    private void CompactUpdaters()
    {
        if (!_updatersDirty)
        {
            return;
        }

        _updatersDirty = false;
        Compact(_updaters, static (c, i) => c.UpdateSlot = i);
        Compact(_lateUpdaters, static (c, i) => c.LateUpdateSlot = i);
    }

    /// <summary>
    /// Slides live entries down over the gaps: A, null, B becomes A, B, with B's slot now 1 and the
    /// spare tail cut off.
    /// </summary>
    private static void Compact(List<Component?> list, Action<Component, int> setSlot)
    {
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var c = list[read];
            if (c is null)
            {
                continue;
            }

            setSlot(c, write);
            list[write++] = c;
        }

        list.RemoveRange(write, list.Count - write);
    }

    private void GoDormant(Component c)
    {
        // State is cleared before the hook, so OnDisable sees a component already out of play and
        // can enable it again.
        c.IsLive = false;
        c.InPendingStart = false;
        Untrack(c);
        Guard(c, static x => x.CallOnDisable(), "OnDisable");
        if (c.UntilDisabled is { Count: > 0 } held)
        {
            // Copied and cleared first, because disposing a subscription may change the list. One
            // failure does not stop the rest unless exceptions are rethrown.
            var list = held.ToArray();
            held.Clear();
            foreach (var subscription in list)
            {
                try
                {
                    subscription.Dispose();
                }
                catch (Exception e) when (!RethrowExceptions)
                {
                    Fail(e, c, "OnDisable");
                }
            }
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyedSelf)
        {
            return;
        }

        if (c.IsLive)
        {
            GoDormant(c);
        }

        Routines.StopAll(c);
        // A component that was never active had no Awake, so it gets no OnDestroy either.
        if (c.IsAwake)
        {
            Guard(c, static x => x.CallOnDestroy(), "OnDestroy");
        }

        c.IsDestroyedSelf = true;
        c.GameObject.ComponentList.Remove(c);
    }

    private void DestroyObject(GameObject root)
    {
        if (root.IsDestroyed)
        {
            return;
        }

        // DestroyNow can arrive here without ScheduleDestroy, so the flags are set here too; they
        // stop Refresh from making a component live again.
        root.IsDestroyPending = true;
        var tree = root.Walk().ToList();
        // The whole tree is disabled before any OnDestroy runs. Component lists are copied because
        // hooks may remove entries.
        foreach (var go in tree)
        {
            go.IsDestroyPending = true;
            foreach (var c in go.ComponentList.ToArray())
            {
                if (c.IsLive)
                {
                    GoDormant(c);
                }
            }
        }

        foreach (var go in tree)
        {
            foreach (var c in go.ComponentList.ToArray())
            {
                Routines.StopAll(c);
                if (c.IsAwake && !c.IsDestroyedSelf)
                {
                    Guard(c, static x => x.CallOnDestroy(), "OnDestroy");
                }

                c.IsDestroyedSelf = true;
            }
        }

        foreach (var go in tree)
        {
            go.MarkDestroyed();
        }

        // Only the top object is unlinked here, from the roots or from its parent.
        if (root.Transform.ParentInternal is null)
        {
            RemoveRoot(root);
        }
        else
        {
            root.Transform.DetachFromParentForDestroy();
        }
    }

    private void RunDestroys()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = _timedDestroy.Count - 1; i >= 0; i--)
        {
            // The small margin absorbs rounding: due at 2.5, a target goes at 2.5 or 2.4999999995
            // but waits at 2.49.
            if (_timedDestroy[i].Due <= Time.Elapsed + 1e-9)
            {
                var target = _timedDestroy[i].Target;
                _timedDestroy.RemoveAt(i);
                if (!target.IsDestroyed)
                {
                    // With no delay it joins the pending list, which the loop below empties in
                    // this same frame.
                    ScheduleDestroy(target, 0);
                }
            }
        }

        // Destroy hooks may destroy more; keep going until nothing is left.
        while (_pendingDestroy.Count > 0)
        {
            _destroyBatch.AddRange(_pendingDestroy);
            _pendingDestroy.Clear();
            foreach (var target in _destroyBatch)
            {
                DestroyNow(target);
            }

            _destroyBatch.Clear();
        }
    }
}
