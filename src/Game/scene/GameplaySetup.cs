using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Game.Scene;

/// <summary>
/// The play field of the game scene: the camera, the level loader with every level's address, the
/// erase controller with its pencil, and the win effect.
/// </summary>
public static class GameplaySetup
{
    public static void Build(World world)
    {
        var contentRoot = world.ContentRoot;
        var data = Data.DataManager.Instance;
        // Battle stages are the ones whose names carry the battle mark.
        data.battleAsset = new BattleAsset
        {
            BattleLevel = data.StagesAsset?.list.Where(s => s.name!.EndsWith("_b", StringComparison.Ordinal)).Select(s => s.level).ToList() ?? new List<int>(),
        };

        StageGeometry.CreateCamera();

        var levels = LevelFolder.InContent(contentRoot);
        // Levels are drawn at the screen's size when they are asked for, not at the reference size.
        var surface = ScreenSurface.Of(world);
        var unplayable = RegisterLevels(AssetLoader.Of(world), levels, () => surface.ArtScale);
        // Drawn on worker threads: start-up never waits for thumbnails, however many levels there are.
        _ = ThumbnailBuilder.LoadInBackground(world, levels, data.thumbnailAsset);
        var manager = new GameObject(nameof(LevelManager)).AddComponent<LevelManager>();
        foreach (var (name, reason) in unplayable)
        {
            manager.unplayable[name] = reason;
        }

        var core = new GameObject(nameof(GameCoreManager)).AddComponent<GameCoreManager>();
        core.pencil = MakePencil(Path.Combine(contentRoot, "Art", "pencil.svg"));
        core.GameObject.AddComponent<KeyboardPlay>().core = core;

        var effects = new GameObject(nameof(EffectManager)).AddComponent<EffectManager>();
        effects.efxWin = MakeWinBurst(Path.Combine(contentRoot, "Art", "confetti.svg"));
        // The win is the first moment that tweens positions: its tweening code is compiled now instead.
        Tween.WarmUp();
        var burst = effects.efxWin.GetComponent<WinBurst>()!;
        burst.Prepare();
        foreach (var piece in burst.pieces)
        {
            UploadAhead.Of(world).Add(piece.Texture);
        }
    }

    /// <summary>
    /// Every level under "Level/" + its name; each is built when first asked for, its art drawn on a
    /// worker thread. A level whose level.json cannot be read is left out with one error line, and
    /// returned with its reason: one bad level never keeps the others from play. Art is drawn at the
    /// scale <c>artScale</c> gives when the level is asked for (the reference size without it).
    /// </summary>
    public static Dictionary<string, string> RegisterLevels(AssetLoader loader, IReadOnlyList<LevelFolder> levels, Func<float>? artScale = null)
    {
        ArgumentNullException.ThrowIfNull(loader);
        ArgumentNullException.ThrowIfNull(levels);
        var unplayable = new Dictionary<string, string>(StringComparer.Ordinal);
        if (levels.Count == 0)
        {
            Log.Warning("[Levels] No levels in the content");
        }

        foreach (var level in levels)
        {
            try
            {
                _ = level.Definition;
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"[Levels] {level.Name} left out of play: {e.Message}");
                unplayable[level.Name] = e.Message;
                continue;
            }

            loader.Register(LevelManager.AddressPrefix + level.Name,
                () => LevelTemplateBuilder.Prepare(level, artScale?.Invoke() ?? LevelTemplateBuilder.ArtScale),
                prepared => LevelTemplateBuilder.Assemble((PreparedLevel)prepared));
        }

        return unplayable;
    }

    private static GameObject MakePencil(string path)
    {
        var pencil = new GameObject("Pencil");
        var renderer = pencil.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = 6000;
        try
        {
            var raster = SvgArt.Load(path).Rasterize("pencil");
            // The tip sits at the pointer: the bottom-left corner of the drawing.
            renderer.Sprite = new Sprite(raster.Texture, pivot: new Vector2(0.04f, 0.06f), pixelsPerUnit: 100f, name: "pencil");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or KeyNotFoundException)
        {
            // A decoration: the game plays on with a plain dot for the tip.
            Log.Warning($"[Art] Pencil art unusable ({e.Message}); drawing a plain tip");
            renderer.Sprite = new Sprite(PlainShapes.Disc(24, 0x3A3330FF, "pencil"), pixelsPerUnit: 100f, name: "pencil");
        }

        pencil.SetActive(false);
        return pencil;
    }

    private static GameObject MakeWinBurst(string path)
    {
        var burst = new GameObject("EfxWin");
        burst.SetActive(false);
        var effect = burst.AddComponent<WinBurst>();
        try
        {
            var art = SvgArt.Load(path);
            foreach (var id in art.GroupIds)
            {
                var raster = art.Rasterize(id);
                effect.pieces.Add(new Sprite(raster.Texture, pixelsPerUnit: 100f, name: id));
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or KeyNotFoundException)
        {
            Log.Warning($"[Art] Confetti art unusable ({e.Message}); bursting plain pieces");
            effect.pieces.Clear();
        }

        if (effect.pieces.Count == 0)
        {
            foreach (var (colour, i) in new uint[] { 0xE8505BFF, 0xF9D56EFF, 0x14B1ABFF, 0x6A8CD8FF }.Select((c, i) => (c, i)))
            {
                effect.pieces.Add(new Sprite(PlainShapes.Disc(18, colour, "confetti " + i), pixelsPerUnit: 100f, name: "confetti " + i));
            }
        }

        return burst;
    }
}
