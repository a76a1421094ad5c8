/*
 * Checks how assets are requested by address, built, shared, released and reported when they fail.
 * The constructor registers one working builder and one that throws on the loader of the host's
 * world. Requests return a handle at once and finish while the host steps frames, so each test
 * steps before it looks at the outcome. Builders come in one step, or in two, with a preparing
 * part on another thread and an assembling part on the main one.
 */
using System.Collections;
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Content;

[Collection("World")]
public sealed class AssetLoaderTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AssetLoader _loader;
    /// <summary>
    /// Counts runs of the Level_1 builder, to show that shared requests build the asset once.
    /// </summary>
    private int _builds;

    public AssetLoaderTests()
    {
        // The loader belongs to the host's world, so stepping the host is what moves its requests
        // forward.
        _loader = AssetLoader.Of(_host.World);
        _loader.Register("Level/Level_1", () =>
        {
            _builds++;
            var template = new GameObject("Level_1") { IsTemplate = true };
            template.SetActive(false);
            return template;
        });
        _loader.Register("Level/broken", () => throw new InvalidDataException("bad art"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARequestCompletesOnALaterFrameNeverTheOneThatAsked()
    {
        // Uses up frame 1, so the request is made after it and must complete in frame 2.
        _host.Step();
        var handle = _loader.LoadAssetAsync("Level/Level_1");
        var completedInFrame = -1;
        // Subscribing after the request is still in time, because completion waits for a later
        // frame.
        handle.Completed += _ => completedInFrame = _host.World.Time.FrameCount;
        Assert.False(handle.IsDone);

        _host.Step();

        Assert.Equal(AssetStatus.Succeeded, handle.Status);
        Assert.Equal(2, completedInFrame);
        Assert.Equal("Level_1", ((GameObject)handle.Result!).Name);
    }

    [Fact]
    public void RequestsForOneAddressShareOneAssetUntilTheLastRelease()
    {
        var first = _loader.LoadAssetAsync("Level/Level_1");
        var second = _loader.LoadAssetAsync("Level/Level_1");
        _host.Step();
        Assert.Same(first.Result, second.Result);
        Assert.Equal(1, _builds);
        Assert.Equal(2, _loader.References("Level/Level_1"));

        _loader.Release(first);
        // Releasing the same handle twice must count once. If it counted twice, the two references
        // would be gone and the second holder would lose its asset.
        _loader.Release(first);
        _host.Step();
        Assert.True(((GameObject)second.Result!).IsAlive());

        _loader.Release(second);
        // The last reference is gone, so after this frame the object is dead and the loader holds
        // nothing.
        _host.Step();
        Assert.False(((GameObject)second.Result!).IsAlive());
        Assert.Equal(0, _loader.LoadedCount);
    }

    [Theory]
    [InlineData("Level/missing", typeof(InvalidKeyException))]
    [InlineData("Level/broken", typeof(InvalidDataException))]
    public void FailuresCompleteTheRequestAndReachTheGlobalHandler(string address, Type kind)
    {
        var seen = new List<Exception>();
        // With a handler set, each failure must reach it exactly once, and the handle carries an
        // exception of the same type.
        _loader.ExceptionHandler = (_, e) => seen.Add(e);
        var handle = _loader.LoadAssetAsync(address);
        _host.Step();

        Assert.Equal(AssetStatus.Failed, handle.Status);
        Assert.Null(handle.Result);
        Assert.IsType(kind, Assert.Single(seen));
        Assert.IsType(kind, handle.OperationException);
    }

    [Fact]
    public void WithoutAHandlerOnlyFailuresOtherThanAMissingAddressAreLogged()
    {
        using var capture = Log.Capture();
        _loader.LoadAssetAsync("Level/missing");
        _loader.LoadAssetAsync("Level/broken");
        _host.Step();
        // Two requests failed but a single error is logged, and its text belongs to the broken
        // builder; the missing address adds none.
        var error = Assert.Single(capture.TextsAt(LogLevel.Error));
        Assert.Contains("bad art", error, StringComparison.Ordinal);
    }

    [Fact]
    public void ARoutineCanWaitForARequest()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        var done = false;
        // The routine runs up to its yield straight away, so the callback has not been called when
        // done is first checked.
        owner.StartCoroutine(Wait(_loader.LoadAssetAsync("Level/Level_1"), () => done = true));
        Assert.False(done);
        // Leaves one frame for the load to complete and another for the routine to resume.
        _host.RunFrames(2);
        Assert.True(done);
    }

    [Fact]
    public void ATwoStepBuilderPreparesOffTheMainThreadAndAssemblesOnIt()
    {
        var main = Environment.CurrentManagedThreadId;
        int? prepareThread = null, assembleThread = null;
        _loader.Register("Level/async", () =>
        {
            prepareThread = Environment.CurrentManagedThreadId;
            // Makes the preparing step outlast a few frames, so the handle stays pending while the
            // host keeps stepping.
            Thread.Sleep(30);
            return "drawn";
        }, prepared =>
        {
            assembleThread = Environment.CurrentManagedThreadId;
            return new GameObject((string)prepared);
        });

        var handle = _loader.LoadAssetAsync("Level/async");
        // The preparing thread runs in real time, so the loop is bounded by the wall clock: a
        // request that never completes fails the test after ten seconds and does not hang it.
        // Stepping on this thread gives the assembling step its turn.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!handle.IsDone && DateTime.UtcNow < deadline)
        {
            _host.Step();
            Thread.Sleep(1);
        }

        Assert.Equal(AssetStatus.Succeeded, handle.Status);
        // The name is the value the first step returned, which shows that it was handed on to the
        // second.
        Assert.Equal("drawn", ((GameObject)handle.Result!).Name);
        Assert.NotEqual(main, prepareThread);
        Assert.Equal(main, assembleThread);
    }

    [Fact]
    public void AFailureOfThePreparingStepFailsTheRequestOnTheMainThread()
    {
        // The second argument selects the two-step form. It would pass its input through, but the
        // preparing step throws before there is any.
        _loader.Register("Level/bad-art", () => throw new InvalidDataException("unreadable"), p => p);
        var seen = new List<Exception>();
        _loader.ExceptionHandler = (_, e) => seen.Add(e);
        var handle = _loader.LoadAssetAsync("Level/bad-art");
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!handle.IsDone && DateTime.UtcNow < deadline)
        {
            _host.Step();
            Thread.Sleep(1);
        }

        Assert.Equal(AssetStatus.Failed, handle.Status);
        Assert.IsType<InvalidDataException>(Assert.Single(seen));
    }

    /// <summary>
    /// Yields the handle itself, so the callback runs only when the scheduler resumes the routine.
    /// </summary>
    private static IEnumerator Wait(AssetHandle handle, Action then)
    {
        yield return handle;
        then();
    }

    /// <summary>
    /// Gives the test a concrete component to start a routine on.
    /// </summary>
    private sealed class Owner : Component
    {
    }
}
