/*
 * Tests the two singleton bases through small nested types: Solo on LazySingleton and Keeper on
 * PersistentLazySingleton. Reading Instance creates the component when there is none, while
 * HasInstance only looks. The main difference lies in what follows destruction, as Solo is made
 * afresh and Keeper stays null.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstAccessCreatesTheInstanceOnAnObjectNamedAfterTheType()
    {
        Assert.False(Solo.HasInstance);
        var solo = Solo.Instance;
        Assert.Equal("Solo", solo.GameObject.Name);
        Assert.Same(solo, Solo.Instance);
        Assert.Equal(1, solo.awakes);
    }

    [Fact]
    public void ASecondComponentRemovesItselfAndTheFirstStays()
    {
        var first = new GameObject("a").AddComponent<Solo>();
        var secondObject = new GameObject("b");
        var second = secondObject.AddComponent<Solo>();
        _host.Step();

        Assert.Same(first, Solo.Instance);
        // Only the surplus component is destroyed, and its object lives on. Its OnEnable must not
        // have run either, which the enabled flag shows.
        Assert.True(second.IsDestroyed);
        Assert.True(secondObject.IsAlive());
        Assert.False(second.enabled);
    }

    [Fact]
    public void AfterTheInstanceIsDestroyedTheNextAccessMakesAFreshOne()
    {
        var first = Solo.Instance;
        first.value = 9;
        EngineObject.Destroy(first.GameObject);
        _host.Step();

        var second = Solo.Instance;
        Assert.NotSame(first, second);
        Assert.Equal(0, second.value);
        Assert.Equal("Solo", second.GameObject.Name);
    }

    [Fact]
    public void DisposingTheWorldForgetsTheInstance()
    {
        _ = Solo.Instance;
        // Dispose runs again when the test class is torn down, so a second call on the same host
        // has to be harmless.
        _host.Dispose();
        using var next = new HeadlessHost();
        Assert.False(Solo.HasInstance);
    }

    [Fact]
    public void APersistentInstanceSurvivesASceneChangeButIsNeverRecreatedAfterItsDestruction()
    {
        var keeper = Keeper.Instance!;
        _host.World.UnloadScene();
        Assert.Same(keeper, Keeper.Instance);

        using var capture = Log.Capture();
        EngineObject.DestroyImmediate(keeper.GameObject);

        // Reading Instance after the destruction returns null and logs one warning. The capture
        // starts just before the destruction, so it holds nothing from earlier steps.
        Assert.Null(Keeper.Instance);
        Assert.Equal(new[] { "[Singleton] Singleton was already destroyed by quiting game. Returning null" }, capture.TextsAt(LogLevel.Warning));
        // Adding a Keeper by hand does not bring the singleton back: the component is destroyed
        // within the frame.
        var late = new GameObject("late").AddComponent<Keeper>();
        _host.Step();
        Assert.True(late.IsDestroyed);
        Assert.Null(Keeper.Instance);
    }

    private sealed class Solo : LazySingleton<Solo>
    {
        public int awakes;
        public int value;
        [NonSerialized]
        public bool enabled;

        protected override void Awake()
        {
            base.Awake();
            awakes++;
        }

        protected override void OnEnable() => enabled = true;
    }

    private sealed class Keeper : PersistentLazySingleton<Keeper>
    {
    }
}
