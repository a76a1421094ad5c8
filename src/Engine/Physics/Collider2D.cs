using System.Numerics;
using Rubout.Engine.Scene;
using Aether = nkast.Aether.Physics2D;

namespace Rubout.Engine.Physics;

/// <summary>
/// A 2-D collider at its object's position (x, y; rotation about z), found by ray casts and
/// reporting trigger enter and leave. It takes part while enabled on an active object.
/// </summary>
public abstract class Collider2D : Component
{
    public Vector2 offset;

    /// <summary>A trigger reports overlaps; ray casts may be told to skip triggers.</summary>
    public bool isTrigger;

    [NonSerialized]
    private Aether.Dynamics.Body? _body;

    internal Aether.Dynamics.Body? Body => _body;

    internal abstract void AddShape(Aether.Dynamics.Body body, Vector2 scale);

    internal void Sync()
    {
        if (_body is null)
        {
            return;
        }

        var p = Transform.Position;
        var angle = Transform.EulerAngles.Z * MathF.PI / 180f;
        _body.SetTransform(new Aether.Common.Vector2(p.X, p.Y), angle);
    }

    protected override void OnEnable()
    {
        var world = PhysicsWorld2D.Of(GameObject.World);
        var scale = Transform.LossyScale;
        _body = world.Add(this, new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
        Sync();
    }

    protected override void OnDisable()
    {
        if (_body is not null)
        {
            PhysicsWorld2D.Of(GameObject.World).Remove(this, _body);
            _body = null;
        }
    }
}

/// <summary>An axis-aligned box (rotated with its object), <see cref="size"/> in local units.</summary>
public class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override void AddShape(Aether.Dynamics.Body body, Vector2 scale)
    {
        var fixture = body.CreateRectangle(Math.Max(1e-4f, size.X * scale.X), Math.Max(1e-4f, size.Y * scale.Y), 1f,
            new Aether.Common.Vector2(offset.X * scale.X, offset.Y * scale.Y));
        fixture.IsSensor = isTrigger;
        fixture.Tag = this;
    }
}

/// <summary>A circle of <see cref="radius"/> local units (scaled by the larger axis).</summary>
public class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override void AddShape(Aether.Dynamics.Body body, Vector2 scale)
    {
        var fixture = body.CreateCircle(Math.Max(1e-4f, radius * MathF.Max(scale.X, scale.Y)), 1f, new Aether.Common.Vector2(offset.X * scale.X, offset.Y * scale.Y));
        fixture.IsSensor = isTrigger;
        fixture.Tag = this;
    }
}
