/*
 * Keeps the scene's object tree as two-way links, a parent reference and an ordered child list,
 * and stores placement as local values. World reads climb the parents and combine their values,
 * while world setters convert back through the parent, so moving a parent moves its subtree
 * without an update pass. SetParent and SetSiblingIndex first ask World whether the tree may
 * change, and World holds the order of objects that have no parent. Attach must come first,
 * because naming, root order and re-parenting go through the GameObject.
 */
using System.Numerics;

namespace Rubout.Engine.Scene;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and the tree of objects.
/// World values are derived from the chain of parents on each read.
/// </summary>
public class Transform
{
    /// <summary>
    /// List order is sibling order. An entry here must match that child's ParentInternal, or walks
    /// down and up the tree disagree.
    /// </summary>
    private readonly List<Transform> _children = new();
    private GameObject? _gameObject;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Transform has no object.");

    public Transform? Parent => ParentInternal;

    public int ChildCount => _children.Count;

    public Transform Root => ParentInternal is null ? this : ParentInternal.Root;

    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    internal Transform? ParentInternal { get; private set; }

    internal List<Transform> ChildList => _children;

    /// <summary>Virtual so that interface rectangles can derive it from their anchors.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Unit length matters because LocalMatrix builds a rotation from this value, and another
        // length would distort it.
        set => _localRotation = Quaternion.Normalize(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    public Vector3 LocalEulerAngles
    {
        get => Scene.Rotation.ToEuler(_localRotation);
        set => _localRotation = Scene.Rotation.FromEuler(value);
    }

    /// <summary>
    /// Uses the parent's whole matrix: local (1,0,0) under an unrotated root at (5,0,0) with scale
    /// 2 reads as (7,0,0), and setting (7,0,0) stores (1,0,0).
    /// </summary>
    public Vector3 Position
    {
        get => ParentInternal is null ? LocalPosition : Vector3.Transform(LocalPosition, ParentInternal.LocalToWorldMatrix);
        set => LocalPosition = ParentInternal is null ? value : Vector3.Transform(value, ParentInternal.WorldToLocalMatrix);
    }

    public Quaternion Rotation
    {
        // The right operand turns first: the local rotation, then the parent's. The setter undoes
        // the parent with its inverse on the left.
        get => ParentInternal is null ? _localRotation : Quaternion.Normalize(ParentInternal.Rotation * _localRotation);
        set => LocalRotation = ParentInternal is null ? value : Quaternion.Inverse(ParentInternal.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Scene.Rotation.ToEuler(Rotation);
        set => Rotation = Scene.Rotation.FromEuler(value);
    }

    /// <summary>The world scale, exact when no parent in the chain is rotated against a non-uniform scale.</summary>
    public Vector3 LossyScale => ParentInternal is null ? _localScale : ParentInternal.LossyScale * _localScale;

    /// <summary>
    /// Vectors are rows here, so the leftmost matrix acts first: scale, rotate, then move.
    /// LocalPosition is read through the property so that an override counts.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorldMatrix => ParentInternal is null ? LocalMatrix : LocalMatrix * ParentInternal.LocalToWorldMatrix;

    /// <summary>
    /// A zero scale anywhere in the chain leaves no inverse; identity is then returned, and points
    /// pass through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>
    /// The axes use rotation alone, so scale does not change their length.
    /// </summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => ParentInternal?._children.IndexOf(this) ?? GameObject.World.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        World.CheckTreeChange(GameObject.World);
        if (ParentInternal is null)
        {
            GameObject.World.MoveRoot(GameObject, index);
            return;
        }

        var list = ParentInternal._children;
        list.Remove(this);
        // The clamp uses the list after removal: in A, B, C, sending A to int.MaxValue gives index
        // 2 of B, C and so B, C, A.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// The walk starts at this transform, so it counts as a child of itself; SetParent relies on
    /// that to refuse self-parenting.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.ParentInternal)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A descendant by name, or by a path of names separated by '/'; inactive children count.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                // The first child with the name wins at each level, and the search does not go
                // back to try a later namesake.
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>Moves this object under another (or to the root when null).</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="worldPositionStays">Keep the world position, rotation and scale rather than the local ones.</param>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == ParentInternal)
        {
            return;
        }

        var go = GameObject;
        World.CheckTreeChange(go.World);
        // A cycle would make the walks up the parents endless.
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"Cannot put '{go.Name}' under its own descendant '{parent.Name}'.");
        }

        var wasActive = go.ActiveInHierarchy;
        Vector3 position = default, scale = default;
        Quaternion rotation = default;
        // World values must be read while the old parent is still linked.
        if (worldPositionStays)
        {
            position = Position;
            rotation = Rotation;
            scale = LossyScale;
        }

        if (ParentInternal is null)
        {
            go.World.RemoveRoot(go);
        }
        else
        {
            ParentInternal._children.Remove(this);
        }

        ParentInternal = parent;
        if (parent is null)
        {
            go.World.AddRoot(go);
        }
        else
        {
            parent._children.Add(this);
        }

        if (worldPositionStays)
        {
            // These setters convert through the new parent, so they must follow the relinking.
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // World scale has no setter, so it is divided per axis: 6 under a parent scale of 3
            // becomes 2.
            _localScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }

        // Activity can depend on the parent, so components are refreshed only if the move changed
        // it.
        if (wasActive != go.ActiveInHierarchy)
        {
            go.World.RefreshTree(go);
        }
    }

    internal void Attach(GameObject owner)
    {
        if (_gameObject is not null)
        {
            throw new InvalidOperationException("A transform belongs to one object.");
        }

        _gameObject = owner;
    }

    /// <summary>
    /// Only unlinks: it neither adds a root nor refreshes components, as DestroyObject has already
    /// run their hooks.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        ParentInternal?._children.Remove(this);
        ParentInternal = null;
    }

    /// <summary>Copies the local values of another transform; subclasses add their own.</summary>
    protected internal virtual void CopyFrom(Transform source)
    {
        // Writes the fields directly, past any LocalPosition override. Owner, parent and children
        // stay as they are.
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
    }

    /// <summary>
    /// A zero parent scale leaves the value undivided instead of producing infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;
}
