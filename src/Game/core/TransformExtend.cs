using System.Numerics;

namespace Rubout.Game.Core;

/// <summary>
/// Reading and writing one part of a node's position, scale or rotation (Euler angles in degrees;
/// world is the scene, local is relative to the parent), and child handling. The ready-made tweens
/// are in the other part of this class.
/// </summary>
public static partial class TransformExtend
{
    public static float GetPosX(this Transform node) => node.Position.X;

    public static float GetPosY(this Transform node) => node.Position.Y;

    public static float GetPosZ(this Transform node) => node.Position.Z;

    public static float GetLocalPosX(this Transform node) => node.LocalPosition.X;

    public static float GetLocalPosY(this Transform node) => node.LocalPosition.Y;

    public static float GetLocalPosZ(this Transform node) => node.LocalPosition.Z;

    public static void SetPosition(this Transform node, Vector3 position) => node.Position = position;

    public static void SetPosition(this Transform node, float x, float y, float z = 0f) => node.Position = new Vector3(x, y, z);

    public static void SetX(this Transform node, float x) => node.Position = node.Position with { X = x };

    public static void SetY(this Transform node, float y) => node.Position = node.Position with { Y = y };

    public static void SetZ(this Transform node, float z) => node.Position = node.Position with { Z = z };

    public static void SetLocalPosition(this Transform node, Vector3 position) => node.LocalPosition = position;

    public static void SetLocalPosition(this Transform node, float x, float y, float z = 0f) => node.LocalPosition = new Vector3(x, y, z);

    public static void SetLocalX(this Transform node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this Transform node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void AddLocalX(this Transform node, float x) => node.SetLocalX(node.LocalPosition.X + x);

    public static void AddLocalY(this Transform node, float y) => node.SetLocalY(node.LocalPosition.Y + y);

    public static void AddLocalZ(this Transform node, float z) => node.SetLocalZ(node.LocalPosition.Z + z);

    public static float GetScaleX(this Transform node) => node.LocalScale.X;

    public static float GetScaleY(this Transform node) => node.LocalScale.Y;

    public static float GetScaleZ(this Transform node) => node.LocalScale.Z;

    /// <summary>The same local scale on all three axes.</summary>
    public static void SetScale(this Transform node, float scale) => node.LocalScale = new Vector3(scale);

    public static void SetScale(this Transform node, Vector3 scale) => node.LocalScale = scale;

    public static void SetScale(this Transform node, float x, float y, float z = 1f) => node.LocalScale = new Vector3(x, y, z);

    public static void SetScaleX(this Transform node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetScaleY(this Transform node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    public static Vector3 GetRotation(this Transform node) => node.EulerAngles;

    /// <summary>The local Euler angles with z in (-180, 180]: 270 reads as -90, 180 stays 180.</summary>
    public static Vector3 GetLocalRotation(this Transform node)
    {
        var angles = node.LocalEulerAngles;

        // A half turn read back from the rotation may carry float noise just above 180.
        if (angles.Z > 180.0005f)
        {
            angles.Z -= 360f;
        }

        return angles;
    }

    public static float GetRotation2D(this Transform node) => node.EulerAngles.Z;

    public static float GetLocalRotation2D(this Transform node) => node.LocalEulerAngles.Z;

    public static void SetRotation(this Transform node, Vector3 angles) => node.EulerAngles = angles;

    public static void SetLocalRotation(this Transform node, Vector3 angles) => node.LocalEulerAngles = angles;

    public static void SetRotation2D(this Transform node, float angle) => node.EulerAngles = node.EulerAngles with { Z = angle };

    public static void SetLocalRotation2D(this Transform node, float angle) => node.LocalEulerAngles = node.LocalEulerAngles with { Z = angle };

    /// <summary>Hands every child, last to first, back to the pool; returns the node.</summary>
    public static Transform ClearChild(this Transform node)
    {
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            ObjectPool.Recycle(node.GetChild(i).GameObject);
        }

        return node;
    }

    /// <summary>As <see cref="ClearChild"/>, through the pool's recycle of a node.</summary>
    public static Transform RecycleChild(this Transform node)
    {
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            ObjectPool.Recycle(node.GetChild(i));
        }

        return node;
    }

    /// <summary>A new list of the direct children, in order.</summary>
    public static List<Transform> GetChilds(this Transform node)
    {
        var children = new List<Transform>(node.ChildCount);
        for (var i = 0; i < node.ChildCount; i++)
        {
            children.Add(node.GetChild(i));
        }

        return children;
    }

    /// <summary>Sets the layer of the node's object, then of each child's subtree, depth first.</summary>
    public static void SetLayer(this Transform node, int layer)
    {
        node.GameObject.Layer = layer;
        for (var i = 0; i < node.ChildCount; i++)
        {
            node.GetChild(i).SetLayer(layer);
        }
    }
}
