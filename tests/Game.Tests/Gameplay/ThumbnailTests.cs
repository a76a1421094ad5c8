using Rubout.Engine.Content;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.Scene;

namespace Rubout.Game.Tests.Gameplay;

public sealed class ThumbnailTests
{
    private static string Levels => Path.Combine(ContentPaths.Default, "levels");

    [Fact]
    public void EveryLevelGetsAThumbnailTheLevelListFindsByStageName()
    {
        var thumbnails = ThumbnailBuilder.BuildAll(Levels);
        var names = Directory.GetDirectories(Levels).Where(f => File.Exists(Path.Combine(f, "level.json"))).Select(Path.GetFileName).ToList();

        Assert.Equal(names.Count, thumbnails.thumbnailsLevel.Count);
        foreach (var stage in names)
        {
            Assert.Equal(ThumbnailBuilder.ThumbnailName(stage!), thumbnails.getSpriteByLevel(stage!)!.Name);
        }

        Assert.All(thumbnails.thumbnailsLevel, t => Assert.InRange(t.Texture.Width, 150, 230));
    }

    [Fact]
    public void AThumbnailLeavesOutWhatTheWaitingPictureHides()
    {
        // The line level's finished string is drawn in the art but hidden until solved.
        var definition = LevelDefinitionReader.Parse("Level_6", File.ReadAllText(Path.Combine(Levels, "Level_6", "level.json")));
        var hidden = ThumbnailBuilder.HiddenAtStart(definition);
        Assert.NotEmpty(hidden);
        Assert.All(hidden, h => Assert.Contains(definition.Parts, p => p.Name == h));
    }

    [Theory]
    [InlineData("Level_4_b", "level_4")]
    [InlineData("Level_12", "level_12")]
    public void StageNamesMapToThumbnailNames(string stage, string thumbnail) =>
        Assert.Equal(thumbnail, ThumbnailBuilder.ThumbnailName(stage));
}
