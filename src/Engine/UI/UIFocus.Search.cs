using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>Where the focus goes: the reachable controls, reading order, the nearest in a direction.</summary>
public sealed partial class UIFocus
{
    /// <summary>The controls the keys can reach now, with their screen rectangles, in reading order.</summary>
    public List<Selectable> ReachableControls()
    {
        var found = new List<(Selectable Control, Rect Bounds)>();
        foreach (var c in _controls)
        {
            if (IsReachable(c))
            {
                found.Add((c, ((RectTransform)c.Transform).WorldBounds()));
            }
        }

        return ReadingOrder(found);
    }

    /// <summary>
    /// Top to bottom in lines, left to right within a line: a control starts a new line unless its
    /// centre lies within the height of the line's first control.
    /// </summary>
    internal static List<Selectable> ReadingOrder(List<(Selectable Control, Rect Bounds)> items)
    {
        // The pointer's y grows upwards: the top of the screen has the largest y.
        var byTop = items.OrderByDescending(i => i.Bounds.YMax).ThenBy(i => i.Bounds.X).ToList();
        var result = new List<Selectable>(byTop.Count);
        var line = new List<(Selectable Control, Rect Bounds)>();
        foreach (var item in byTop)
        {
            if (line.Count > 0 && (item.Bounds.Center.Y < line[0].Bounds.Y || item.Bounds.Center.Y > line[0].Bounds.YMax))
            {
                result.AddRange(line.OrderBy(i => i.Bounds.X).Select(i => i.Control));
                line.Clear();
            }

            line.Add(item);
        }

        result.AddRange(line.OrderBy(i => i.Bounds.X).Select(i => i.Control));
        return result;
    }

    /// <summary>
    /// The control nearest in a direction: among those whose centre lies beyond the focused one's
    /// edge that way, the smallest gap along the direction plus twice the gap across it (so the
    /// neighbour in the same row or column wins over a closer diagonal), then the nearest centre.
    /// </summary>
    internal static Selectable? Nearest(Rect from, FocusMove move, IEnumerable<(Selectable Control, Rect Bounds)> candidates)
    {
        var dir = move switch
        {
            FocusMove.Up => Vector2.UnitY,
            FocusMove.Down => -Vector2.UnitY,
            FocusMove.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var horizontal = dir.Y == 0f;
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var (control, b) in candidates)
        {
            // Beyond the focused control's edge: a neighbour a little higher on the same line is not "up".
            var d = b.Center - from.Center;
            if (Vector2.Dot(d, dir) <= (horizontal ? from.Width : from.Height) / 2f)
            {
                continue;
            }

            var along = move switch
            {
                FocusMove.Right => b.X - from.XMax,
                FocusMove.Left => from.X - b.XMax,
                FocusMove.Up => b.Y - from.YMax,
                _ => from.Y - b.YMax,
            };
            var across = horizontal
                ? Math.Max(from.Y - b.YMax, b.Y - from.YMax)
                : Math.Max(from.X - b.XMax, b.X - from.XMax);
            var centreAcross = Math.Abs(horizontal ? d.Y : d.X);
            var score = Math.Max(0f, along) + (2f * Math.Max(0f, across)) + (0.01f * centreAcross);
            if (score < bestScore)
            {
                bestScore = score;
                best = control;
            }
        }

        return best;
    }

    /// <summary>The focus went or was never set: back to what its panel remembers, else where it asks to go.</summary>
    private void Settle()
    {
        var reachable = ReachableControls();
        if (reachable.Count == 0)
        {
            return;
        }

        foreach (var c in reachable)
        {
            var last = ScopeOf(c) is { } scope ? scope.LastFocused : _unscopedLast;
            if (last is not null && reachable.Contains(last))
            {
                _auto = false;
                Set(last);
                return;
            }
        }

        var first = reachable.FirstOrDefault(c => c.FocusFirst);
        if (first is not null)
        {
            _auto = true;
            Set(first);
            return;
        }

        if (ScopeOf(reachable[0]) is not { AutoFocus: false })
        {
            _auto = true;
            Set(reachable[0]);
        }
    }

    /// <summary>A key with nothing focused: Tab takes the first control, Shift+Tab the last, others where the focus settles (or the first).</summary>
    private void Place(FocusMove? move)
    {
        if (move is FocusMove.Next or FocusMove.Previous)
        {
            var reachable = ReachableControls();
            if (reachable.Count > 0)
            {
                Focus(move == FocusMove.Next ? reachable[0] : reachable[^1]);
            }

            return;
        }

        Settle();
        if (_focused is null && move is not null && ReachableControls() is { Count: > 0 } all)
        {
            Focus(all[0]);
        }
    }

    private void Navigate(FocusMove move, bool play)
    {
        var from = _focused!;
        var container = ContainerOf(from);
        if (container?.Step(from, move) is { } inside && IsReachable(inside))
        {
            Focus(inside);
            return;
        }

        // Outside the container: everything else the keys reach, with the focused control for its place.
        var others = new List<(Selectable Control, Rect Bounds)>();
        foreach (var c in _controls)
        {
            if ((ReferenceEquals(c, from) || (!IsInside(c, container) && IsReachable(c))) && c.Transform is RectTransform rt)
            {
                others.Add((c, rt.WorldBounds()));
            }
        }

        if (move is FocusMove.Next or FocusMove.Previous)
        {
            var order = ReadingOrder(others);
            var at = order.IndexOf(from);
            var next = at + (move == FocusMove.Next ? 1 : -1);
            if (play && (next < 0 || next >= order.Count))
            {
                // In play the cycle has one more stop: none, the picture.
                Forget();
                return;
            }

            var target = order[(next + order.Count) % order.Count];
            if (!ReferenceEquals(target, from))
            {
                Focus(target);
            }

            return;
        }

        var fromBounds = ((RectTransform)from.Transform).WorldBounds();
        if (Nearest(fromBounds, move, others.Where(o => !ReferenceEquals(o.Control, from))) is { } near)
        {
            Focus(near);
        }
    }

    /// <summary>The focus the system chose itself moves to a control that asks for it as soon as that one can be reached.</summary>
    private void YieldToFirst()
    {
        foreach (var c in _controls)
        {
            if (c.FocusFirst && !ReferenceEquals(c, _focused) && IsReachable(c))
            {
                Set(c);
                _auto = true;
                return;
            }
        }
    }

    private static FocusScope? ScopeOf(Selectable control) => control.GetComponentInParent<FocusScope>();

    private static IFocusContainer? ContainerOf(Selectable control)
    {
        for (var t = control.Transform.Parent; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.ComponentList)
            {
                if (c is IFocusContainer container && c.IsActiveAndEnabled)
                {
                    return container;
                }
            }
        }

        return null;
    }

    private static bool IsInside(Selectable control, IFocusContainer? container) =>
        container is not null && ReferenceEquals(ContainerOf(control), container);
}
