/*
 * Tests the object pool through its static calls and the matching extension methods on templates,
 * components and spawned copies. A test makes an inactive template carrying a PoolProbe, creates a
 * pool for it or leaves it without one, then spawns and recycles copies. Parked copies are
 * inactive children of the pool's object, and spawned ones are active under the parent asked for.
 * Some effects, such as destruction and OnStart pools, come only when the host runs a frame, so
 * the places where Step or Advance is called matter.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public class ObjectPoolTests
{
    [Fact]
    public void AStartupPoolOfThreeMakesOneNewCopyForAFourthSpawnAndParksAllFourAgain()
    {
        using var host = new HeadlessHost();
        var (template, probe) = Template("Note");
        var pool = MakePool(StartupPoolMode.OnCreate, new StartupPool { size = 3, template = template });
        var made = ObjectPool.GetPooled(template);
        Assert.Equal(3, made.Count);
        Assert.All(made, c => Assert.False(c.ActiveSelf));
        // Copies are made inactive, so their Awake has not run yet. It runs at the first spawn,
        // which is why the count is 4 after four spawns.
        Assert.Equal(0, probe.tally.Awakes);

        var spawned = Enumerable.Range(0, 4).Select(_ => ObjectPool.Spawn(template)).ToList();

        // Parked copies are handed out in list order, and only the fourth spawn, with the pool of
        // three empty, makes a new object.
        Assert.Equal(made, spawned.Take(3));
        Assert.DoesNotContain(spawned[3], made);
        Assert.Equal(4, probe.tally.Awakes);
        Assert.Equal(4, ObjectPool.CountSpawned(template));
        Assert.All(spawned, s => Assert.True(ObjectPool.IsSpawned(s) && s.ActiveInHierarchy && s.Transform.Parent is null));

        ObjectPool.RecycleAll(template);

        Assert.Equal(4, ObjectPool.CountPooled(template));
        Assert.Equal(0, ObjectPool.CountSpawned(template));
        // The fourth copy is parked under the pool like the others, so a pool that has grown keeps
        // its extra copies: 3 at the start, 4 now.
        Assert.All(spawned, s => Assert.True(!s.ActiveSelf && s.Transform.Parent == pool.Transform && !ObjectPool.IsSpawned(s)));
    }

    [Fact]
    public void ATemplateWithoutAPoolIsCopiedAndItsCopiesDestroyed()
    {
        using var host = new HeadlessHost();
        var (template, _) = Template("Loose");
        var holder = new GameObject("holder").Transform;
        var a = ObjectPool.Spawn(template, holder);
        var b = ObjectPool.Spawn(template, holder);

        Assert.NotSame(a, b);
        Assert.False(ObjectPool.IsSpawned(a) || ObjectPool.IsSpawned(b));
        Assert.Equal(0, ObjectPool.CountPooled(template));

        ObjectPool.Recycle(a);
        b.Recycle();
        // Both copies have left the holder at once, although they count as destroyed only after
        // the frame step below.
        Assert.Equal(0, holder.ChildCount);
        host.Step();
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        Assert.False(template.IsDestroyed);
        // Recycling null must return without throwing. The cast picks the GameObject overload.
        ObjectPool.Recycle((GameObject?)null);
    }

    [Fact]
    public void PoolsAreMadeOnceWhateverTheSizeAskedLater()
    {
        using var host = new HeadlessHost();
        var (template, _) = Template("Cell");
        MakePool(StartupPoolMode.CallManually, new StartupPool { size = 3, template = template });
        Assert.Equal(0, ObjectPool.CountAllPooled());

        ObjectPool.CreateStartupPools();
        ObjectPool.CreateStartupPools();
        // The template already has its pool of 3, so asking for 10 here, or 5 on the next line,
        // adds nothing.
        template.CreatePool(10);
        ObjectPool.CreatePool(template, 5);

        Assert.Equal(3, ObjectPool.CountPooled(template));
        Assert.Equal(3, ObjectPool.CountAllPooled());
    }

    [Theory]
    [InlineData(StartupPoolMode.OnCreate, 2, 2)]
    [InlineData(StartupPoolMode.OnStart, 0, 2)]
    [InlineData(StartupPoolMode.CallManually, 0, 0)]
    public void TheModeDecidesWhenStartupPoolsAreMade(StartupPoolMode mode, int afterCreate, int afterFirstFrame)
    {
        using var host = new HeadlessHost();
        var (template, _) = Template("Cell");
        // OnCreate fills the pool as soon as MakePool activates it, OnStart waits for the first
        // frame, and CallManually makes nothing in either case.
        MakePool(mode, new StartupPool { size = 2, template = template });
        Assert.Equal(afterCreate, ObjectPool.CountPooled(template));
        host.Step();
        Assert.Equal(afterFirstFrame, ObjectPool.CountPooled(template));
    }

    [Fact]
    public void ASpawnIsPlacedAtScaleOneWhateverTheTemplatesScale()
    {
        using var host = new HeadlessHost();
        var (template, _) = Template("Big");
        template.Transform.LocalScale = new Vector3(3, 3, 3);
        template.CreatePool(1);
        var parent = new GameObject("parent").Transform;
        parent.LocalScale = new Vector3(2, 2, 2);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);

        // Takes the one parked copy, so the next spawn has to make a new one. Both routes must
        // give the same placement.
        var pooled = ObjectPool.Spawn(template, parent, new Vector3(1, 2, 3), rotation);
        var fresh = ObjectPool.Spawn(template, parent, new Vector3(1, 2, 3), rotation);
        // Covers the third route, a template with no pool, which is also spawned at scale one.
        var loose = ObjectPool.Spawn(new GameObject("plain") { IsTemplate = true }, parent);

        foreach (var s in new[] { pooled, fresh })
        {
            Assert.Same(parent, s.Transform.Parent);
            Assert.Equal(Vector3.One, s.Transform.LocalScale);
            Assert.Equal(new Vector3(1, 2, 3), s.Transform.LocalPosition);
            // The dot product of two unit quaternions is close to 1 when they hold the same
            // rotation, which allows for rounding where an exact comparison would not.
            Assert.True(Quaternion.Dot(rotation, s.Transform.LocalRotation) > 0.9999f);
        }

        Assert.Equal(Vector3.One, loose.Transform.LocalScale);
        Assert.Equal(new Vector3(3, 3, 3), template.Transform.LocalScale);
    }

    [Fact]
    public void DestroyedParkedCopiesAreSkippedAndComponentFormsReturnTheirComponent()
    {
        using var host = new HeadlessHost();
        var (template, probe) = Template("Note");
        probe.CreatePool(2);
        var parked = probe.GetPooled();
        // Destroys the first parked copy behind the pool's back. The next spawn must pass over the
        // dead entry and return the second, leaving nothing parked.
        EngineObject.DestroyImmediate(parked[0].GameObject);

        var spawned = probe.Spawn();

        Assert.Same(parked[1], spawned);
        Assert.True(ObjectPool.IsSpawned(spawned));
        Assert.Equal(0, ObjectPool.CountPooled(template));
        Assert.Single(probe.GetSpawned());
        spawned.Recycle();
        Assert.Equal(new[] { spawned }, ObjectPool.GetPooled(probe));
        // The list starts with one entry of its own. Appending the single parked copy gives 2,
        // while the call without appendList drops the earlier contents and gives 1.
        var list = new List<GameObject> { template };
        Assert.Equal(2, ObjectPool.GetPooled(template, list, appendList: true).Count);
        Assert.Single(ObjectPool.GetPooled(template, list));
    }

    [Fact]
    public void RecyclingASpawnTwiceParksItOnce()
    {
        using var host = new HeadlessHost();
        var (template, _) = Template("Note");
        template.CreatePool(0);
        var obj = template.Spawn();
        ObjectPool.Recycle(obj, template);
        ObjectPool.Recycle(obj, template);
        Assert.Equal(1, ObjectPool.CountPooled(template));
        // If the double recycle had parked the object twice, both spawns would return the same
        // object.
        Assert.NotSame(template.Spawn(), template.Spawn());
    }

    [Fact]
    public void RemovingByNameWaitsAFrameThenDestroysAndForgets()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        var (note, _) = Template("Note");
        var (cell, _) = Template("Cell");
        note.CreatePool(2);
        cell.CreatePool(1);
        Assert.Equal(2, ObjectPool.GetPooledByName("Note").Count);

        ObjectPool.RemovePooledByName("Note");
        // Still two Note copies and one Cell copy, since the removal waits for the next frame.
        // After the step only the Cell copy is left.
        Assert.Equal(3, ObjectPool.instance.Transform.ChildCount);
        host.Step();

        Assert.Equal(1, ObjectPool.instance.Transform.ChildCount);
        Assert.Equal(0, ObjectPool.CountPooled(note));
        Assert.Equal(1, ObjectPool.CountPooled(cell));
        Assert.Contains("--RemovePooledByName 'Note' realObj: 2   poolObj: 1", log.TextsAt(LogLevel.Info));
    }

    [Fact]
    public void SelfRecycleParksItsObjectAfterItsLifetimeEachTimeItIsSpawned()
    {
        using var host = new HeadlessHost();
        var (template, _) = Template("Spark");
        template.AddComponent<SelfRecycle>().timeExist = 0.5f;
        template.CreatePool(1);

        var first = template.Spawn();
        host.Advance(0.45);
        // The lifetime is 0.5 s, so the copy is still out at 0.45 s and parked by 0.55 s.
        Assert.True(first.ActiveSelf);
        host.Advance(0.1);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, ObjectPool.CountPooled(template));

        var again = template.Spawn();
        Assert.Same(first, again);
        host.Advance(0.45);
        // The time must be counted from the second spawn. A count carried over from the first
        // would have parked the copy before this point.
        Assert.True(again.ActiveSelf);
    }

    [Fact]
    public void TheInstanceIsFoundOrMadeOnceAndResetWithTheWorld()
    {
        using (var host = new HeadlessHost())
        {
            var made = ObjectPool.instance;
            Assert.Equal("ObjectPool", made.GameObject.Name);
            Assert.Same(made, ObjectPool.instance);
            Assert.Single(host.World.FindObjectsOfType<ObjectPool>());
        }

        // Made only after the block above has disposed the first host, so the instance found below
        // cannot be the one from the earlier world.
        using var next = new HeadlessHost();
        var placed = new GameObject("Pool").AddComponent<ObjectPool>();
        Assert.Same(placed, ObjectPool.instance);
    }

    private static (GameObject Template, PoolProbe Probe) Template(string name)
    {
        var go = new GameObject(name) { IsTemplate = true };
        // Done before the probe is added, so that the template's own Awake does not run and the
        // tally starts at 0.
        go.SetActive(false);
        return (go, go.AddComponent<PoolProbe>());
    }

    private static ObjectPool MakePool(StartupPoolMode mode, params StartupPool[] pools)
    {
        var go = new GameObject("Pool");
        // The object stays inactive until mode and pools are set. In OnCreate mode activation
        // makes the pools at once, so fields set after it would come too late.
        go.SetActive(false);
        var pool = go.AddComponent<ObjectPool>();
        pool.startupPoolMode = mode;
        pool.startupPools = pools;
        go.SetActive(true);
        return pool;
    }
}
