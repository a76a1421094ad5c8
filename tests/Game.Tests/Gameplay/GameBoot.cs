using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Game.Core;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.Scene;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>The whole game scene booted headless from the shipped content, with the bus messages it posts.</summary>
public sealed class GameBoot : IDisposable
{
    public GameBoot(AppFolders? folders = null, string? contentRoot = null, DateTime? wallClock = null)
    {
        Host = new HeadlessHost(folders, wallClock, contentRoot: contentRoot);
        // Straight to the level: the splash would take the first strokes.
        GameScene.Build(Host.World, skipSplash: true);
        foreach (var id in Enum.GetValues<EventID>())
        {
            EventDispatcher.Instance.RegisterListener(id, p => Posted.Add((id, p)));
        }
    }

    public HeadlessHost Host { get; }

    public List<(EventID Id, object? Payload)> Posted { get; } = new();

    public LevelManager Loader => Host.World.FindObjectOfType<LevelManager>()!;

    public GameCoreManager Core => Host.World.FindObjectOfType<GameCoreManager>()!;

    public Level? Placed => Loader.levelInstance.IsAlive() ? Loader.levelInstance : null;

    public int Count(EventID id) => Posted.Count(p => p.Id == id);

    /// <summary>Runs frames until the named level is in play; levels are drawn on a worker thread, so this waits in real time too.</summary>
    public Level WaitForLevel(string name)
    {
        Assert.True(RunUntilReal(() => Placed?.Name == name), $"level {name} was never placed; in play: {Placed?.Name ?? "none"}");
        Host.Step();
        return Placed!;
    }

    /// <summary>Steps frames, giving worker threads real time between them, until the condition holds or 30 s have passed.</summary>
    public bool RunUntilReal(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            Host.Step();
            Thread.Sleep(2);
        }

        return true;
    }

    /// <summary>Drags the pointer along a stroke given in level art units and lets it go.</summary>
    public void Stroke(IEnumerable<float[]> artPoints)
    {
        var screen = StageGeometry.Of(Host.World).StrokeOnScreen(artPoints);
        Host.Pointer.Stroke(screen);
        Host.RunFrames(screen.Count + 2);
    }

    public static LevelDefinition Definition(string name) =>
        LevelFolder.At(Path.Combine(ContentPaths.Default, "levels", name)).Definition;

    public void Dispose() => Host.Dispose();
}
