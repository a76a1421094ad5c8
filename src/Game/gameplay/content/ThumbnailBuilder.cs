using Rubout.Engine.Animation;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// Draws the thumbnail of each level from its art as the level first appears: parts that the
/// waiting animation hides at its start are left out, so no thumbnail shows the answer. The game
/// draws them on worker threads after start-up (<see cref="LoadInBackground"/>), never on the way
/// to the first frame.
/// </summary>
public static class ThumbnailBuilder
{
    /// <summary>
    /// A fifth of the art's size: 216 x 288 pixels, enough for a cell of the level grid on the
    /// reference screen; the game draws them for its screen (<see cref="ScreenSurface.ArtScale"/> of this).
    /// </summary>
    public const float Scale = 0.2f;

    /// <summary>Every level's thumbnail, drawn now, in level order (tools and tests; the game uses <see cref="LoadInBackground"/>).</summary>
    public static ThumbnailManager BuildAll(string levelsFolder)
    {
        var manager = new ThumbnailManager();
        var levels = LevelFolder.List(levelsFolder);
        for (var i = 0; i < levels.Count; i++)
        {
            if (TryBuild(levels[i]) is { } sprite)
            {
                manager.Insert(sprite, i);
            }
        }

        return manager;
    }

    /// <summary>
    /// Draws every level's thumbnail on one worker thread, one after another (so the first level's
    /// own drawing keeps the other cores); each joins <paramref name="into"/> on the main thread, in
    /// the frame's queue step, at its level's place in the order.
    /// </summary>
    public static Task LoadInBackground(World world, IReadOnlyList<LevelFolder> levels, ThumbnailManager into)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(levels);
        ArgumentNullException.ThrowIfNull(into);
        into.Pending += levels.Count;
        var scale = Scale * ScreenSurface.Of(world).ArtScale;
        return Task.Run(() =>
        {
            for (var i = 0; i < levels.Count; i++)
            {
                var order = i;
                Sprite? sprite = null;
                try
                {
                    sprite = TryBuild(levels[i], scale);
                }
                finally
                {
                    world.MainThread.Enqueue(() =>
                    {
                        into.Pending--;
                        if (sprite is not null)
                        {
                            into.Insert(sprite, order);
                        }

                        if (into.Pending == 0)
                        {
                            Log.Info($"[Thumbnails] {levels.Count} drawn");
                        }
                    });
                }
            }
        });
    }

    public static Sprite Build(string folder) => Build(LevelFolder.At(folder));

    public static Sprite Build(LevelFolder level, float scale = Scale)
    {
        ArgumentNullException.ThrowIfNull(level);
        using var art = level.ReadArt();
        var raster = art.RasterizeWithout(HiddenAtStart(level.Definition), scale);
        // Drawn at the size the level list shows it.
        raster.Texture.DropPixelsOnUpload = true;
        raster.Texture.UseMipmaps = false;
        return new Sprite(raster.Texture, pixelsPerUnit: LevelSpace.UnitsPerWorld * scale, name: ThumbnailName(level.Name));
    }

    /// <summary>The thumbnail name of a stage: lower-case "l", no battle mark ("Level_9_b" is "level_9").</summary>
    public static string ThumbnailName(string stage) =>
        stage.Replace("L", "l", StringComparison.Ordinal).Replace("_b", string.Empty, StringComparison.Ordinal);

    /// <summary>Parts the waiting animation shows hidden or fully transparent at its first moment.</summary>
    public static IReadOnlyCollection<string> HiddenAtStart(LevelDefinition definition)
    {
        var skeleton = LevelDefinitionReader.ToSkeleton(definition);
        if (!skeleton.TryGetClip("1", out var waiting))
        {
            return Array.Empty<string>();
        }

        return waiting.Curves
            .Where(c => (c.Property == BoneProperty.Visible && c.Evaluate(0) < 0.5f) || (c.Property == BoneProperty.Alpha && c.Evaluate(0) <= 0.01f))
            .Select(c => skeleton.Bones[c.Bone].Name)
            .ToHashSet();
    }

    private static Sprite? TryBuild(LevelFolder level, float scale = Scale)
    {
        try
        {
            return Build(level, scale);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or KeyNotFoundException or System.Text.Json.JsonException or System.Xml.XmlException)
        {
            Log.Warning($"[Thumbnails] {level.Name}: {e.Message}");
            return null;
        }
    }
}
