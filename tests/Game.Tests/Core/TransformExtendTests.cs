/*
 * Tests the Transform extension methods for rotation, position, scale, child handling and layers,
 * each in a fresh headless world. The setters change one part and must keep the others, so the
 * checks read back the untouched parts too. The child tests also use ObjectPool, because clearing
 * a node returns pooled children to their pool.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public class TransformExtendTests
{
    [Theory]
    [InlineData(270f, -90f)]
    [InlineData(180f, 180f)]
    [InlineData(181f, -179f)]
    [InlineData(90f, 90f)]
    [InlineData(-30f, -30f)]
    public void LocalRotationFoldsZIntoTheHalfOpenRange(float set, float read)
    {
        using var host = new HeadlessHost();
        var node = new GameObject("n").Transform;
        node.SetLocalRotation2D(set);
        // Z is read in the range above -180 up to and including 180: 270 becomes 270 - 360 = -90
        // and 181 becomes -179, but 180 stays.
        Assert.Equal(read, node.GetLocalRotation().Z, 3);
        Assert.Equal(Rotation.Wrap360(set), node.GetLocalRotation2D(), 3);
    }

    [Fact]
    public void OneComponentChangesAndTheOthersStay()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = new Vector3(10, 20, 30);
        parent.SetRotation2D(90f);
        var node = new GameObject("n").Transform;
        // Keeps the local values instead of the world ones, so the node sits exactly at its parent
        // before the moves below.
        node.SetParent(parent, worldPositionStays: false);

        node.SetLocalPosition(1, 2);
        node.AddLocalY(3);
        Assert.Equal(new Vector3(1, 5, 0), node.LocalPosition);
        node.SetX(100);
        Assert.Equal(100f, node.GetPosX(), 3);
        // The parent's 90 degree turn takes local (1, 5) to (-5, 1), and adding its position (10,
        // 20) gives world (5, 21). SetX replaces only the 5.
        Assert.Equal(21f, node.GetPosY(), 3);
        Assert.Equal(30f, node.GetPosZ(), 3);

        node.SetScale(2f);
        Assert.Equal(new Vector3(2), node.LocalScale);
        node.SetScale(2f, 3f);
        // The two-value form sets Z to 1 and does not keep the 2 from the call before.
        Assert.Equal(new Vector3(2, 3, 1), node.LocalScale);
        node.SetScaleZ(4f);
        Assert.Equal(4f, node.GetScaleZ());

        node.SetLocalRotation(new Vector3(10, 20, 30));
        node.SetLocalRotation2D(45);
        Assert.Equal(new Vector3(10, 20, 45), Round(node.LocalEulerAngles));
        node.SetLocalRotation(new Vector3(0, 0, 45));
        // World rotation adds the parent's turn to the local one: 90 + 45 = 135. The X and Y tilts
        // were set back to 0 first, so the angles simply add up.
        Assert.Equal(135f, node.GetRotation2D(), 2);
    }

    [Fact]
    public void ClearChildHandsPooledChildrenBackAndReturnsTheNode()
    {
        using var host = new HeadlessHost();
        var template = new GameObject("Cell") { IsTemplate = true };
        template.SetActive(false);
        template.CreatePool(3);
        var bar = new GameObject("bar").Transform;
        for (var i = 0; i < 3; i++)
        {
            template.Spawn(bar);
        }

        Assert.Same(bar, bar.ClearChild());
        Assert.Equal(0, bar.ChildCount);
        Assert.Equal(3, template.CountPooled());

        template.Spawn(bar);
        new GameObject("loose").Transform.SetParent(bar);
        Assert.Same(bar, bar.RecycleChild());
        // Both children leave the node, but only the spawned one goes back to the pool, so the
        // count returns to 3 and is not 4.
        Assert.Equal(0, bar.ChildCount);
        Assert.Equal(3, template.CountPooled());
    }

    [Fact]
    public void SetLayerReachesTheWholeSubtreeAndGetChildsKeepsOrder()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var deep = new GameObject("deep").Transform;
        a.SetParent(root);
        b.SetParent(root);
        deep.SetParent(a);

        root.SetLayer(5);

        Assert.All(new[] { root, a, b, deep }, t => Assert.Equal(5, t.GameObject.Layer));
        // Only direct children are listed, so "deep" is missing here although SetLayer reached it.
        Assert.Equal(new[] { a, b }, root.GetChilds());
    }

    /// <summary>
    /// Rounds to two decimals, since angles that have passed through a rotation rarely come back
    /// exact enough for Assert.Equal.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
