using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Animation;

/// <summary>Creates the object tree of a skeleton: one object per bone, named after it, in the setup pose.</summary>
public static class SkeletonBuilder
{
    /// <param name="data">The skeleton.</param>
    /// <param name="root">The object that gets the animator; bones are placed under it.</param>
    /// <param name="attach">Gives a bone object its art and returns it (or null for a bare joint); called in draw order.</param>
    /// <param name="makeBone">Makes a bone's object by name; plain objects by default, interface objects for a skeleton drawn in a canvas.</param>
    public static SkeletonAnimator Build(SkeletonData data, GameObject root, Func<BoneData, int, GameObject, IBoneView?> attach, Func<string, GameObject>? makeBone = null)
    {
        var bones = new Transform[data.Bones.Count];
        var views = new IBoneView?[data.Bones.Count];
        for (var i = 0; i < data.Bones.Count; i++)
        {
            var bone = data.Bones[i];
            var go = makeBone?.Invoke(bone.Name) ?? new GameObject(bone.Name);
            go.Transform.SetParent(bone.Parent < 0 ? root.Transform : bones[bone.Parent], worldPositionStays: false);
            go.Transform.LocalPosition = new Vector3(bone.Position, 0);
            go.Transform.LocalEulerAngles = new Vector3(0, 0, bone.Rotation);
            go.Transform.LocalScale = new Vector3(bone.Scale, 1);
            bones[i] = go.Transform;
            views[i] = attach(bone, i, go);
        }

        var animator = root.AddComponent<SkeletonAnimator>();
        animator.skeleton = data;
        animator.bones = bones;
        animator.views = views;
        animator.ApplyPose();
        return animator;
    }
}
