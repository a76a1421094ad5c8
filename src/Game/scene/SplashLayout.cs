using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The splash, over everything but the toast:
/// <code>
/// UISplash           full canvas; takes the pointer, so nothing beneath is touched while it is up
/// └─ Skeleton        the splash picture as a skeleton drawn in the interface:
///    └─ root
///       └─ picture   the launch picture; "action" pops it in, "idle" lets it breathe
/// </code>
/// </summary>
public static class SplashLayout
{
    public static UISplash Build(RectTransform layer, UIArt art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var root = UIBuilder.Fill(nameof(UISplash), layer);
        UIBuilder.Image(root, null, UIPalette.Paper);
        var skeletonNode = UIBuilder.Node("Skeleton", root, size: Vector2.Zero);
        var splash = root.GameObject.AddComponent<UISplash>();
        splash.anim = UISkeleton.Build(Skeleton(), skeletonNode, bone => bone.Attachment == "splash" ? art.Splash : null);
        splash.gone = art.ReleaseSplash;
        return splash;
    }

    /// <summary>The splash skeleton: the picture on a root bone, with its two animations.</summary>
    public static SkeletonData Skeleton()
    {
        var bones = new[]
        {
            new BoneData("root", -1, Vector2.Zero, 0f, Vector2.One, null),
            new BoneData("picture", 0, Vector2.Zero, 0f, Vector2.One, "splash"),
        };
        const int picture = 1;
        var action = new SkeletonClip("action", 0.9f, new[]
        {
            new BoneCurve(picture, BoneProperty.Alpha, new[] { new Keyframe(0f, 0f), new Keyframe(0.35f, 1f, Ease.OutQuad) }),
            new BoneCurve(picture, BoneProperty.ScaleX, new[] { new Keyframe(0f, 1.12f), new Keyframe(0.6f, 1f, Ease.OutBack), new Keyframe(0.9f, 1f) }),
            new BoneCurve(picture, BoneProperty.ScaleY, new[] { new Keyframe(0f, 1.12f), new Keyframe(0.6f, 1f, Ease.OutBack), new Keyframe(0.9f, 1f) }),
            new BoneCurve(picture, BoneProperty.Rotation, new[] { new Keyframe(0f, -3f), new Keyframe(0.6f, 0f, Ease.OutBack) }),
        });
        // Never below 1, so the picture always covers the screen while it breathes.
        var idle = new SkeletonClip("idle", 3.2f, new[]
        {
            new BoneCurve(picture, BoneProperty.ScaleX, new[] { new Keyframe(0f, 1f), new Keyframe(1.6f, 1.025f, Ease.InOutSine), new Keyframe(3.2f, 1f, Ease.InOutSine) }),
            new BoneCurve(picture, BoneProperty.ScaleY, new[] { new Keyframe(0f, 1f), new Keyframe(1.6f, 1.025f, Ease.InOutSine), new Keyframe(3.2f, 1f, Ease.InOutSine) }),
        });
        return new SkeletonData("splash", bones, new[] { action, idle });
    }
}
