/*
 * Checks ray queries against box colliders in a headless world. Each test creates its host first,
 * places boxes through Box and then casts through the static Physics2D. Hits are compared by
 * collider identity and by distance from the start of the ray.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Physics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Physics;

[Collection("World")]
public sealed class RaycastTests
{
    /// <summary>
    /// The position is the centre of the box, so a box 1 wide at x = 3 spans 2.5 to 3.5.
    /// </summary>
    private static Collider2D Box(string tag, float x, float y, float w, float h, bool trigger = true)
    {
        // A collider takes its shape when it is enabled, so the object wakes after it is set up.
        var go = new GameObject(tag) { Tag = tag };
        go.SetActive(false);
        go.Transform.Position = new Vector3(x, y, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(w, h);
        box.isTrigger = trigger;
        go.SetActive(true);
        return box;
    }

    // A ray from (0, 0) towards +x, 5 units long, against one wall 1 unit wide placed at x.
    [Theory]
    [InlineData("under the start point", 0f, true, 0f)]
    [InlineData("start point on its edge", 0.5f, true, 0f)]
    [InlineData("across the path", 3f, true, 2.5f)]
    [InlineData("beyond its end", 7f, false, 0f)]
    [InlineData("behind the start", -3f, false, 0f)]
    public void AWallIsMetWhereverTheRayTouchesIt(string where, float x, bool met, float distance)
    {
        using var host = new HeadlessHost();
        var wall = Box("Wall", x, 0, 1, 1);

        // Worked through: a wall at 0.5 spans 0 to 1 and touches the start, giving distance 0; at
        // 3 its near face is 2.5 away; at 7 it begins at 6.5, past the ray's 5 units; at -3 it
        // ends at -2.5, behind the start.
        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 5f);

        // The case's description doubles as the failure message.
        Assert.True(met == hit.Hit, where);
        if (met)
        {
            Assert.Same(wall, hit.Collider);
            Assert.Equal(distance, hit.Distance, 3);
        }
    }

    [Fact]
    public void TheColliderUnderTheStartComesBeforeOneFurtherOnAndTriggersCanBeSkipped()
    {
        using var host = new HeadlessHost();
        var under = Box("Hint", 0, 0, 2, 2);
        // Two units high and centred on y = 4, this box begins at y = 3, hence the distance below.
        // It is no trigger, so it still counts when triggers are skipped.
        var further = Box("Wall", 0, 4, 2, 2, trigger: false);

        Assert.Same(under, Physics2D.Raycast(Vector2.Zero, Vector2.UnitY).Collider);
        var solid = Physics2D.Raycast(Vector2.Zero, Vector2.UnitY, hitTriggers: false);
        Assert.Same(further, solid.Collider);
        Assert.Equal(3f, solid.Distance, 3);
    }

    [Fact]
    public void RaycastAllReportsEveryColliderOnceNearestFirstAndAZeroRayOnlyWhatContainsItsStart()
    {
        using var host = new HeadlessHost();
        var under = Box("Hint", 0, 0, 2, 2);
        var across = Box("Wall", 3, 0, 1, 3);
        var beyond = Box("Wall", 9, 0, 1, 1);
        var results = new List<RaycastHit2D>();

        // The third box begins at x = 8.5, out of reach of a ray of 5 units.
        Assert.Equal(2, Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 5f, results));
        Assert.Equal(new Collider2D?[] { under, across }, results.Select(h => h.Collider));
        Assert.Equal(new[] { 0f, 2.5f }, results.Select(h => MathF.Round(h.Distance, 3)));

        // A ray without length meets a box that contains its start: Hint spans -1 to 1 and holds
        // the origin.
        Assert.Equal(1, Physics2D.RaycastAll(Vector2.Zero, Vector2.Zero, 0f, results));
        Assert.Same(under, results[0].Collider);

        // The point (6, 0) lies in the gap between the face at 3.5 and the one at 8.5, so no box
        // contains it.
        Assert.Equal(0, Physics2D.RaycastAll(new Vector2(6, 0), Vector2.Zero, 0f, results));
        Assert.DoesNotContain(results, h => h.Collider == beyond);
    }
}
