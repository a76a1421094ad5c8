using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// A skeleton drawn inside a canvas: every bone is an interface object with an image, so the
/// animation sits in the interface's draw order (a splash screen, a mascot on a panel). Skeleton
/// units become canvas units through the factor given to <see cref="Build"/>, set on the root's scale.
/// </summary>
public static class UISkeleton
{
    public static SkeletonAnimator Build(SkeletonData data, RectTransform root, Func<BoneData, Sprite?> art, float unitsToCanvas = 100f)
    {
        root.LocalScale = new Vector3(unitsToCanvas, unitsToCanvas, 1);
        return SkeletonBuilder.Build(data, root.GameObject, (bone, _, go) =>
        {
            var sprite = art(bone);
            if (sprite is null)
            {
                return null;
            }

            var rect = (RectTransform)go.Transform;
            rect.Pivot = sprite.Pivot;
            rect.SizeDelta = sprite.Size;
            var image = go.AddComponent<Image>();
            image.Sprite = sprite;
            image.RaycastTarget = false;
            var view = go.AddComponent<ImageBoneView>();
            view.image = image;
            return view;
        }, name => new GameObject(name, new RectTransform()));
    }
}

/// <summary>Lets animations fade and hide the image of a bone drawn in a canvas.</summary>
public class ImageBoneView : Component, IBoneView
{
    public Image? image;

    public float Alpha
    {
        get => image?.Color.A ?? 1f;
        set
        {
            if (image is not null)
            {
                image.Color = image.Color.WithAlpha(value);
            }
        }
    }

    public bool Visible
    {
        get => image?.Enabled ?? true;
        set
        {
            if (image is not null && image.Enabled != value)
            {
                image.Enabled = value;
            }
        }
    }
}
