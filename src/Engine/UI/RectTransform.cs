using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle placed in its parent's rectangle by
/// anchors (0..1 of the parent, min and max), a pivot (0..1 of its own rectangle), an anchored
/// position (pivot offset from the anchor point) and a size delta (size beyond the anchors' span).
/// The local position is derived from these on every read, so a parent that changes size moves
/// and stretches its children as their anchors say. Units are canvas units.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private float _z;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => _anchorMin = value;
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => _anchorMax = value;
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    /// <summary>Where the pivot sits relative to the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => _anchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => _sizeDelta = value;
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorReference() + _anchoredPosition, _z);
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            _z = value.Z;
        }
    }

    /// <summary>The rectangle's actual size: the anchors' span of the parent plus <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => ((_anchorMax - _anchorMin) * ParentRect().Size) + _sizeDelta;
        set => _sizeDelta = value - ((_anchorMax - _anchorMin) * ParentRect().Size);
    }

    /// <summary>The rectangle in its own space: the pivot is at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle in the parent's space (the parent's pivot at the origin).</summary>
    public Rect RectInParent
    {
        get
        {
            var r = Rect;
            var p = AnchorReference() + _anchoredPosition;
            var s = LocalScale;
            return new Rect(p.X + (r.X * s.X), p.Y + (r.Y * s.Y), r.Width * s.X, r.Height * s.Y);
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var max = OffsetMax;
            _sizeDelta = max - value;
            _anchoredPosition = value + (_sizeDelta * _pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var min = OffsetMin;
            _sizeDelta = value - min;
            _anchoredPosition = min + (_sizeDelta * _pivot);
        }
    }

    public RectTransform? ParentRectTransform => Parent as RectTransform;

    /// <summary>Sets the size along one axis (0 = x, 1 = y) keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var current = Size;
        Size = axis == 0 ? new Vector2(size, current.Y) : new Vector2(current.X, size);
    }

    /// <summary>Anchors at one point (all four the same) and a fixed size: the usual placed element.</summary>
    public void Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size, Vector2? pivot = null)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = size;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    /// <summary>The four corners in world space (for a canvas: screen pixels), counter-clockwise from the bottom-left.</summary>
    public Vector2[] GetWorldCorners()
    {
        var r = Rect;
        var m = LocalToWorldMatrix;
        return new[]
        {
            ToWorld(new Vector2(r.X, r.Y), m), ToWorld(new Vector2(r.XMax, r.Y), m),
            ToWorld(new Vector2(r.XMax, r.YMax), m), ToWorld(new Vector2(r.X, r.YMax), m),
        };
    }

    /// <summary>The axis-aligned box around the world corners.</summary>
    public Rect WorldBounds()
    {
        // Without the corners' array: the keyboard focus and every clipped list ask for this each frame.
        var r = Rect;
        var m = LocalToWorldMatrix;
        Vector2 a = ToWorld(new Vector2(r.X, r.Y), m), b = ToWorld(new Vector2(r.XMax, r.Y), m);
        Vector2 c = ToWorld(new Vector2(r.XMax, r.YMax), m), d = ToWorld(new Vector2(r.X, r.YMax), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Whether a world point (a screen pixel for a canvas) lies inside the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 point)
    {
        var local = InverseTransformPoint(new Vector3(point, 0));
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    protected internal override void CopyFrom(Transform source)
    {
        base.CopyFrom(source);
        if (source is RectTransform r)
        {
            _anchorMin = r._anchorMin;
            _anchorMax = r._anchorMax;
            _pivot = r._pivot;
            _anchoredPosition = r._anchoredPosition;
            _sizeDelta = r._sizeDelta;
            _z = r._z;
        }
    }

    private Rect ParentRect() => Parent is RectTransform p ? p.Rect : default;

    private Vector2 AnchorReference()
    {
        var p = ParentRect();
        var min = p.Min + (_anchorMin * p.Size);
        var max = p.Min + (_anchorMax * p.Size);
        return Vector2.Lerp(min, max, _pivot);
    }

    private static Vector2 ToWorld(Vector2 local, Matrix4x4 m)
    {
        var w = Vector3.Transform(new Vector3(local, 0), m);
        return new Vector2(w.X, w.Y);
    }
}
