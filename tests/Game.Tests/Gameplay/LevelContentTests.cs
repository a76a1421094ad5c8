/*
 * Runs LevelValidator over the shipped levels and over damaged copies of two of them, so that both
 * its acceptance and its refusals are tested. Levels reads the theory rows from the content
 * folder, which means a new level folder is covered without a change here. The damaged copies hold
 * only art.svg and an edited level.json in a temporary folder, which a finally block deletes even
 * when an assertion fails.
 */
using Rubout.Engine.Content;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.Scene;

namespace Rubout.Game.Tests.Gameplay;

[Collection("World")]
public sealed class LevelContentTests
{
    /// <summary>
    /// Folders without a level.json are passed over. The ordinal sort gives the same row order on
    /// any file system and culture, and a row carries only the folder name, which the test joins to
    /// the content path again.
    /// </summary>
    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (var folder in Directory.GetDirectories(Path.Combine(ContentPaths.Default, "levels")).Order(StringComparer.Ordinal))
        {
            if (File.Exists(Path.Combine(folder, "level.json")))
            {
                data.Add(Path.GetFileName(folder));
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryShippedLevelIsSoundAndItsStrokesDoWhatTheySay(string name)
    {
        var report = LevelValidator.Check(Path.Combine(ContentPaths.Default, "levels", name));
        Assert.True(report.IsSound, report.ToString());
    }

    [Fact]
    public void HalfOfTheSolutionStrokeIsCaughtAsNotSolving()
    {
        var folder = Path.Combine(ContentPaths.Default, "levels", "Level_1");
        var definition = GameBoot.Definition("Level_1");
        var copy = Directory.CreateTempSubdirectory("rubout-level-").FullName;
        try
        {
            File.Copy(Path.Combine(folder, "art.svg"), Path.Combine(copy, "art.svg"));
            var json = File.ReadAllText(Path.Combine(folder, "level.json"));
            var doc = System.Text.Json.Nodes.JsonNode.Parse(json)!;
            // Keeps just the first two points of the solution, rebuilt as new JSON arrays, so the
            // stroke is well formed but stops too early.
            doc["solution"] = new System.Text.Json.Nodes.JsonArray(definition.Solution.Take(2)
                .Select(p => (System.Text.Json.Nodes.JsonNode)new System.Text.Json.Nodes.JsonArray(p[0], p[1])).ToArray());
            File.WriteAllText(Path.Combine(copy, "level.json"), doc.ToJsonString());

            var report = LevelValidator.Check(copy);

            Assert.Contains(report.Problems, p => p.Contains("does not solve", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    // The kite level with its strokes swapped: the checker must see each for what it is.
    [Theory]
    [InlineData("solution", "wrong", "the solution does not solve it")]
    [InlineData("wrong", "solution", "the wrong stroke solves it")]
    public void ALineLevelWithItsStrokesSwappedIsRefused(string field, string takenFrom, string problem)
    {
        var folder = Path.Combine(ContentPaths.Default, "levels", "Level_6");
        // The copy sits one level below the temporary folder so that it can keep the name Level_6;
        // the cleanup therefore deletes the parent.
        var copy = Path.Combine(Directory.CreateTempSubdirectory("rubout-level-").FullName, "Level_6");
        Directory.CreateDirectory(copy);
        try
        {
            File.Copy(Path.Combine(folder, "art.svg"), Path.Combine(copy, "art.svg"));
            var doc = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "level.json")))!;
            // Only one field is overwritten, so both fields then hold the same stroke. The clone
            // is needed because a JsonNode can have one parent only, and assigning the attached
            // node directly would throw.
            doc[field] = doc[takenFrom]!.DeepClone();
            File.WriteAllText(Path.Combine(copy, "level.json"), doc.ToJsonString());

            var report = LevelValidator.Check(copy);

            Assert.Contains(report.Problems, p => p.StartsWith(problem, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
        }
    }
}
