using System.Numerics;
using Rubout.Engine.Scene;
using Aether = nkast.Aether.Physics2D;

namespace Rubout.Engine.Physics;

/// <summary>
/// The 2-D physics of a world: colliders as static bodies kept at their objects' places, ray casts,
/// and trigger overlaps reported once per frame after late update (enter once, leave once).
/// </summary>
public sealed class PhysicsWorld2D : IFrameSystem
{
    // "No length limit" still needs an end point; this is far past any scene of the game.
    public const float FarAway = 10_000f;
    private readonly Aether.Dynamics.World _physics = new(new Aether.Common.Vector2(0, 0));
    private readonly List<Collider2D> _colliders = new();
    private readonly HashSet<(Collider2D, Collider2D)> _touching = new();
    private readonly HashSet<(Collider2D, Collider2D)> _now = new();
    private readonly List<(Collider2D, Collider2D)> _changed = new();
    private List<RaycastHit2D>? _castResults;
    private float _castLength;
    private bool _castTriggers;
    private Aether.Dynamics.RayCastReportFixtureDelegate? _collectAll;

    private PhysicsWorld2D(World world) => world.AddSystem(SystemSlot.AfterLateUpdate, SystemOrder.Physics, this);

    public static PhysicsWorld2D Of(World world)
    {
        var physics = world.GetService<PhysicsWorld2D>();
        if (physics is null)
        {
            physics = new PhysicsWorld2D(world);
            world.SetService(physics);
        }

        return physics;
    }

    /// <summary>
    /// The first collider along a ray from <paramref name="origin"/>; triggers count unless
    /// <paramref name="hitTriggers"/> is false. A collider that contains the origin is met first,
    /// at distance 0 (a finger on a wall is on the wall, not only what lies beyond it).
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, bool hitTriggers = true)
    {
        SyncAll();
        if (direction == Vector2.Zero)
        {
            return default;
        }

        var back = -Vector2.Normalize(direction);
        foreach (var collider in _colliders)
        {
            if (Contains(collider, origin, hitTriggers))
            {
                return new RaycastHit2D(collider, origin, back, 0f);
            }
        }

        var length = float.IsPositiveInfinity(distance) ? FarAway : distance;
        var end = origin + (Vector2.Normalize(direction) * length);
        RaycastHit2D best = default;
        _physics.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D collider || (!hitTriggers && fixture.IsSensor))
            {
                return -1f;
            }

            best = new RaycastHit2D(collider, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), fraction * length);
            return fraction;
        }, new Aether.Common.Vector2(origin.X, origin.Y), new Aether.Common.Vector2(end.X, end.Y));
        return best;
    }

    /// <summary>
    /// Every collider a ray from <paramref name="origin"/> meets within <paramref name="distance"/>,
    /// nearest first, each once, into <paramref name="results"/> (cleared first): those containing
    /// the origin at distance 0, then those it enters. A zero direction or distance asks only what
    /// contains the origin. Returns the number found.
    /// </summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit2D> results, bool hitTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(results);
        SyncAll();
        results.Clear();
        var length = float.IsPositiveInfinity(distance) ? FarAway : distance;
        var cast = direction != Vector2.Zero && length > 0;
        var back = cast ? -Vector2.Normalize(direction) : Vector2.Zero;
        foreach (var collider in _colliders)
        {
            if (Contains(collider, origin, hitTriggers))
            {
                results.Add(new RaycastHit2D(collider, origin, back, 0f));
            }
        }

        if (cast)
        {
            var end = origin + (Vector2.Normalize(direction) * length);
            _castResults = results;
            _castLength = length;
            _castTriggers = hitTriggers;
            _collectAll ??= CollectAll;
            _physics.RayCast(_collectAll, new Aether.Common.Vector2(origin.X, origin.Y), new Aether.Common.Vector2(end.X, end.Y));
            _castResults = null;
        }

        results.Sort(ByDistance);
        return results.Count;
    }

    private float CollectAll(Aether.Dynamics.Fixture fixture, Aether.Common.Vector2 point, Aether.Common.Vector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D collider || (!_castTriggers && fixture.IsSensor))
        {
            return -1f;
        }

        var results = _castResults!;
        var hit = new RaycastHit2D(collider, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), fraction * _castLength);
        var known = -1;
        for (var i = 0; i < results.Count; i++)
        {
            if (results[i].Collider == collider)
            {
                known = i;
                break;
            }
        }

        if (known < 0)
        {
            results.Add(hit);
        }
        else if (results[known].Distance > hit.Distance)
        {
            results[known] = hit;
        }

        // Keep going: every collider along the ray is wanted, not only the nearest.
        return 1f;
    }

    private static readonly Comparison<RaycastHit2D> ByDistance = (a, b) => a.Distance.CompareTo(b.Distance);

    private static bool Contains(Collider2D collider, Vector2 point, bool hitTriggers)
    {
        if (collider.Body is null)
        {
            return false;
        }

        var p = new Aether.Common.Vector2(point.X, point.Y);
        foreach (var fixture in collider.Body.FixtureList)
        {
            if ((hitTriggers || !fixture.IsSensor) && fixture.TestPoint(ref p))
            {
                return true;
            }
        }

        return false;
    }

    void IFrameSystem.Tick(World world)
    {
        if (_colliders.Count == 0 && _touching.Count == 0)
        {
            return;
        }

        SyncAll();
        var now = _now;
        now.Clear();
        for (var i = 0; i < _colliders.Count; i++)
        {
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var a = _colliders[i];
                var b = _colliders[j];
                if ((a.isTrigger || b.isTrigger) && Overlap(a, b))
                {
                    now.Add((a, b));
                }
            }
        }

        // Listeners may add or remove colliders, so changes are collected before anyone is told.
        _changed.Clear();
        foreach (var pair in now)
        {
            if (!_touching.Contains(pair))
            {
                _changed.Add(pair);
            }
        }

        var entered = _changed.Count;
        foreach (var pair in _touching)
        {
            if (!now.Contains(pair))
            {
                _changed.Add(pair);
            }
        }

        _touching.Clear();
        _touching.UnionWith(now);
        for (var i = 0; i < _changed.Count; i++)
        {
            var (a, b) = _changed[i];
            Tell(a, b, enter: i < entered);
            Tell(b, a, enter: i < entered);
        }
    }

    internal Aether.Dynamics.Body Add(Collider2D collider, Vector2 scale)
    {
        var body = _physics.CreateBody(default, 0, Aether.Dynamics.BodyType.Static);
        body.Tag = collider;
        collider.AddShape(body, scale);
        _colliders.Add(collider);
        return body;
    }

    internal void Remove(Collider2D collider, Aether.Dynamics.Body body)
    {
        _colliders.Remove(collider);
        _physics.Remove(body);
        foreach (var pair in _touching.Where(p => p.Item1 == collider || p.Item2 == collider).ToList())
        {
            _touching.Remove(pair);
            var other = pair.Item1 == collider ? pair.Item2 : pair.Item1;
            if (other.IsAlive())
            {
                Tell(other, collider, enter: false);
            }
        }
    }

    private static bool Overlap(Collider2D a, Collider2D b)
    {
        foreach (var fa in a.Body!.FixtureList)
        {
            fa.GetAABB(out var boxA, 0);
            foreach (var fb in b.Body!.FixtureList)
            {
                fb.GetAABB(out var boxB, 0);
                if (Aether.Collision.AABB.TestOverlap(ref boxA, ref boxB))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static void Tell(Collider2D self, Collider2D other, bool enter)
    {
        foreach (var listener in self.GameObject.GetComponents<ITriggerListener2D>())
        {
            if (enter)
            {
                listener.OnTriggerEnter2D(other);
            }
            else
            {
                listener.OnTriggerExit2D(other);
            }
        }
    }

    private void SyncAll()
    {
        foreach (var c in _colliders)
        {
            c.Sync();
        }
    }
}
