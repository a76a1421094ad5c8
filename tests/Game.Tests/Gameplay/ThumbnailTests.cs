/*
 * Checks how level thumbnails are named, built, ordered and looked up. ThumbnailBuilder can draw
 * them all in one call, while a booted game leaves them pending and adds them to its
 * ThumbnailManager as it runs. Either way the list has to end in level order, and a stage name has
 * to lead to its sprite through the name mapping tested last.
 */
using Rubout.Engine.Content;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.Scene;

namespace Rubout.Game.Tests.Gameplay;

[Collection("World")]
public sealed class ThumbnailTests
{
    private static string Levels => Path.Combine(ContentPaths.Default, "levels");

    [Fact]
    public void EveryLevelGetsAThumbnailTheLevelListFindsByStageName()
    {
        var thumbnails = ThumbnailBuilder.BuildAll(Levels);
        var names = LevelFolder.List(Levels).Select(l => l.Name).ToList();

        Assert.Equal(names.Count, thumbnails.thumbnailsLevel.Count);
        foreach (var stage in names)
        {
            // The lookup takes the stage name, while the sprite carries the mapped one, so both
            // sides go through different routes to the same thumbnail.
            Assert.Equal(ThumbnailBuilder.ThumbnailName(stage!), thumbnails.getSpriteByLevel(stage!)!.Name);
        }

        Assert.All(thumbnails.thumbnailsLevel, t => Assert.InRange(t.Texture.Width, 150, 230));
    }

    [Fact]
    public void TheGameDrawsThumbnailsAfterStartUpAndTheyArriveInLevelOrder()
    {
        using var game = new GameBoot();
        var thumbnails = Rubout.Game.Data.DataManager.Instance.ThumbnailAsset;
        var levels = LevelFolder.List(Levels);

        // Built, but nothing drawn on the way to the first frame: every thumbnail is still to come.
        Assert.Empty(thumbnails.thumbnailsLevel);
        Assert.Equal(levels.Count, thumbnails.Pending);
        // Pending starts at the number of levels and has to reach zero before the order is
        // compared, or the list would still be partial.
        Assert.True(game.RunUntilReal(() => thumbnails.Pending == 0));
        Assert.Equal(levels.Select(l => ThumbnailBuilder.ThumbnailName(l.Name)), thumbnails.thumbnailsLevel.Select(t => t.Name));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 2, 0, 1 })]
    [InlineData(new[] { 2, 1, 0 })]
    public void ThumbnailsArrivingInAnyOrderTakeTheirLevelsPlaces(int[] arrival)
    {
        var manager = new Rubout.Game.Gameplay.ThumbnailManager();
        foreach (var order in arrival)
        {
            // The second argument, not the time of arrival, decides the place. With arrivals 2, 0,
            // 1, level 0 has to go ahead of 2 and level 1 then between them.
            manager.Insert(new Rubout.Engine.Rendering.Sprite(new Rubout.Engine.Rendering.Texture(1, 1), name: "level_" + order), order);
        }

        Assert.Equal(new[] { "level_0", "level_1", "level_2" }, manager.thumbnailsLevel.Select(t => t.Name));
    }

    [Fact]
    public void AThumbnailLeavesOutWhatTheWaitingPictureHides()
    {
        // The line level's finished string is drawn in the art but hidden until solved.
        var definition = LevelFolder.At(Path.Combine(Levels, "Level_6")).Definition;
        var hidden = ThumbnailBuilder.HiddenAtStart(definition);
        Assert.NotEmpty(hidden);
        // Hidden names have to match part names in the definition; a name that matched none would
        // hide nothing.
        Assert.All(hidden, h => Assert.Contains(definition.Parts, p => p.Name == h));
    }

    /// <summary>
    /// The name is lowered in case and a suffix after the number is dropped, while a number of two
    /// digits stays whole.
    /// </summary>
    [Theory]
    [InlineData("Level_4_b", "level_4")]
    [InlineData("Level_12", "level_12")]
    public void StageNamesMapToThumbnailNames(string stage, string thumbnail) =>
        Assert.Equal(thumbnail, ThumbnailBuilder.ThumbnailName(stage));
}
