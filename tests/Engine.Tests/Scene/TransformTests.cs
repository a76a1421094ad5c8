/*
 * Checks the arithmetic and the tree handling of transforms: world values derived from a parent,
 * reparenting, Euler angles and their order, and sibling positions. Tests create game objects in a
 * fresh headless world and use only their transforms, without stepping a frame. Vectors are
 * compared through AssertNear, because rotations leave small rounding errors.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Scene;

[Collection("World")]
public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ChildWorldValuesFollowTheParentsPositionRotationAndScale()
    {
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = new Vector3(1, 0, 0);
        child.LocalEulerAngles = new Vector3(0, 0, 45);

        // The local (1, 0, 0) is scaled by 2 to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and
        // moved by the parent to (10, 2, 0). The angles add up to 90 + 45 = 135.
        AssertNear(new Vector3(10, 2, 0), child.Position);
        Assert.Equal(135f, child.EulerAngles.Z, 3);
        AssertNear(new Vector3(2, 2, 1), child.LossyScale);

        // The reverse path: less the parent's position this is (0, 4, 0), turned back (4, 0, 0),
        // and divided by the scale of 2 it is (2, 0, 0).
        child.Position = new Vector3(10, 4, 0);
        AssertNear(new Vector3(2, 0, 0), child.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsWorldValuesUnlessAskedNotTo()
    {
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = new Vector3(5, 5, 0);
        var child = new GameObject("c").Transform;
        child.LocalPosition = new Vector3(1, 1, 0);

        // World values stay by default, so the local position becomes 1 - 5 = -4 on both axes.
        child.SetParent(parent);
        AssertNear(new Vector3(1, 1, 0), child.Position);
        AssertNear(new Vector3(-4, -4, 0), child.LocalPosition);

        // Here the local (-4, -4, 0) is kept and, without a parent, becomes the world position.
        child.SetParent(null, worldPositionStays: false);
        AssertNear(new Vector3(-4, -4, 0), child.Position);
        child.SetParent(parent);
        // The child hangs under the parent again, so this would close a loop in the tree and must
        // be refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(0, 0, 270)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 45, 0)]
    [InlineData(20, 40, 60)]
    [InlineData(-30, 200, 10)]
    public void EulerAnglesRoundTripAndReadBackInZeroTo360(float x, float y, float z)
    {
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        // The triple read back may differ from the one set, for instance for negative input, so it
        // is judged by the rotation it yields.
        var back = t.LocalEulerAngles;
        Assert.InRange(back.X, 0, 360);
        Assert.InRange(back.Z, 0, 360);
        // Same rotation, whatever the angle triple.
        var q = Rotation.FromEuler(back);
        // A quaternion and its negative describe the same rotation, hence the absolute value of
        // the dot product.
        Assert.True(MathF.Abs(Quaternion.Dot(q, t.LocalRotation)) > 0.9999f, $"{back} differs from ({x},{y},{z})");
        // Only for a turn about Z alone is the angle itself compared, after wrapping it into the
        // range.
        if (y == 0 && x == 0)
        {
            Assert.Equal(Rotation.Wrap360(z), back.Z, 3);
        }
    }

    [Fact]
    public void RotationOrderIsZThenXThenY()
    {
        // Z first turns X into Y; X then turns Y into Z; Y leaves Z... applied to UnitX.
        var q = Rotation.FromEuler(90, 90, 90);
        // The innermost turn, about Z, is applied first. UnitX goes to UnitY, then about X to
        // UnitZ, and the last quarter turn about Y brings it back to UnitX.
        AssertNear(Vector3.Transform(Vector3.UnitX, q), Vector3.Transform(Vector3.Transform(Vector3.Transform(Vector3.UnitX,
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2)));
    }

    [Fact]
    public void SiblingOrderCanBeChanged()
    {
        var p = new GameObject("p").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.SetParent(p);
        b.SetParent(p);
        // Moves b from index 1 to 0, which pushes a to index 1.
        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Same(a, p.GetChild(1));
    }

    /// <summary>
    /// Allows a distance below 0.0001 to absorb floating-point error.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
