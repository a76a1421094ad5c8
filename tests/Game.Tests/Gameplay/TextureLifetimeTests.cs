using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Xunit.Abstractions;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>A long session must not grow: every placement of a level frees what the last one made.</summary>
[Collection("World")]
public sealed class TextureLifetimeTests(ITestOutputHelper output)
{
    private const int Placements = 40;
    private const int Warmup = 10;

    [Fact]
    public void PlacingTheLargestLevelOverAndOverKeepsTexturesAndMemoryFlat()
    {
        // The level with the most art to draw.
        var largest = Directory.GetDirectories(Path.Combine(ContentPaths.Default, "levels"))
            .Where(f => File.Exists(Path.Combine(f, "art.svg")))
            .OrderByDescending(f => new FileInfo(Path.Combine(f, "art.svg")).Length)
            .Select(Path.GetFileName)
            .First()!;
        using var game = new GameBoot();
        // Stands in for a window backend: one copy per drawn texture, freed as the backend frees them.
        var gpu = new UploadedTextures<int>(_ => { });
        game.Host.World.Renderer = new UploadingRenderer(gpu);
        game.WaitForLevel("Level_1");
        var data = DataManager.Instance;
        var stage = data.StagesAsset!.list.First(s => s.name == largest);
        stage.isUnlocked = true;
        data.CurrentStage = stage;

        Figures? warm = null;
        Figures last = default;
        for (var i = 1; i <= Placements; i++)
        {
            var before = game.Placed;
            // The harness keeps every posted message; those of earlier placements would hold their levels.
            game.Posted.Clear();
            EventDispatcher.Instance.PostEvent(EventID.InitLevel);
            Assert.True(game.RunUntilReal(() => game.Placed is { } placed && placed != before && placed.Name == largest), $"placement {i} of {largest} never came");
            if (i % Warmup == 0)
            {
                // Measured in the same state each time: the level in play and the next one preloaded
                // (the last level of the catalogue has none to preload).
                game.Host.Advance(1.5);
                if (stage.index < data.StagesAsset.list.Count - 1)
                {
                    Assert.True(game.RunUntilReal(() => game.Loader.nextLevel is not null));
                }
                last = Measure(game, gpu);
                warm ??= last;
                output.WriteLine($"{largest}, placement {i}: {last.LiveTextures} textures live, {last.Copies} backend copies, {last.ManagedBytes / (1024 * 1024.0):F1} MiB managed, {Environment.WorkingSet / (1024 * 1024.0):F1} MiB resident");
            }
        }

        Assert.True(last.LiveTextures <= warm!.Value.LiveTextures, $"live textures grew from {warm.Value.LiveTextures} to {last.LiveTextures}");
        Assert.True(last.Copies <= warm.Value.Copies, $"backend copies grew from {warm.Value.Copies} to {last.Copies}");
        // One leaked set of cards per placement would be tens of MiB over thirty placements.
        Assert.True(last.ManagedBytes - warm.Value.ManagedBytes < 16 * 1024 * 1024, $"managed memory grew by {(last.ManagedBytes - warm.Value.ManagedBytes) / (1024 * 1024.0):F1} MiB");
    }

    private static Figures Measure(GameBoot game, UploadedTextures<int> gpu)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        game.Host.Step();
        return new Figures(Texture.LiveCount, gpu.Count, GC.GetTotalMemory(forceFullCollection: true));
    }

    private readonly record struct Figures(long LiveTextures, int Copies, long ManagedBytes);

    private sealed class UploadingRenderer(UploadedTextures<int> gpu) : IFrameRenderer
    {
        private readonly DrawList _list = new();

        public void Render(World world)
        {
            gpu.Sweep();
            SceneDrawer.Build(world, _list);
            foreach (var batch in _list.Batches)
            {
                var texture = batch.Texture;
                if (!texture.IsDisposed && (!gpu.TryGet(texture, out _, out var version) || version != texture.Version))
                {
                    gpu.Set(texture, texture.Id, texture.Version);
                }
            }
        }
    }
}
