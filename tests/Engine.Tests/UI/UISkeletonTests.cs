/*
 * Plays a one-shot clip on a two-bone skeleton built under a UI canvas and checks the result
 * twice. The child bone's position and image colour are read back from the scene, and the
 * recording renderer shows whether the images were drawn.
 */
using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

[Collection("World")]
public sealed class UISkeletonTests : IDisposable
{
    private readonly UITestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ASkeletonInACanvasMovesAndFadesItsImagesAndIsDrawnWithTheInterface()
    {
        var data = new SkeletonData("logo", new[]
        {
            new BoneData("body", -1, Vector2.Zero, 0, Vector2.One, "body"),
            new BoneData("badge", 0, new Vector2(1, 0), 0, Vector2.One, "badge"),
        }, new[]
        {
            new SkeletonClip("action", 1f, new[]
            {
                new BoneCurve(1, BoneProperty.Y, new[] { new Keyframe(0, 0), new Keyframe(1, 2) }),
                new BoneCurve(1, BoneProperty.Alpha, new[] { new Keyframe(0, 1), new Keyframe(1, 0.25f) }),
            }),
        });
        var holder = new GameObject("splash", new RectTransform());
        holder.Transform.SetParent(_scene.Root, worldPositionStays: false);
        var sprite = new Sprite(Texture.Solid(100, 100, new Rgba32(200, 80, 60, 255)));
        var anim = UISkeleton.Build(data, (RectTransform)holder.Transform, _ => sprite);

        anim.SetAnimation(0, "action", loop: false);
        // Runs 0.1 s past the end of the 1 s clip. It does not loop, so the last keys hold: Y at 2
        // and alpha at 0.25.
        _scene.Host.Advance(1.1);

        var badge = anim.bones[1];
        Assert.IsType<RectTransform>(badge);
        Assert.Equal(new Vector2(1, 2), new Vector2(badge.LocalPosition.X, badge.LocalPosition.Y));
        Assert.Equal(0.25f, badge.GameObject.GetComponent<Image>()!.Color.A, 3);
        // The lookup returns the same sprite for either bone, so two items are expected: body and
        // badge.
        Assert.Equal(2, _scene.Recorder.Items.Count(i => i.Sprite == sprite));
    }
}
