using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering;
using Rubout.Game.Core;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// Checks a level folder the way the game will use it: it must parse, every part and card must
/// have its art, it must have its four animations and a fair riddle, a battle must name its track's
/// tempo (so that its notes are checked against the beat), and, replayed headless, its
/// authored solution stroke must solve it while its wrong stroke must not (and must leave every
/// card restored). Its riddle is the text "Hint_" + its name in the localisation sheets beside the
/// levels folder, in every language. Each check runs in a world of its own.
/// </summary>
public static class LevelValidator
{
    public const int MaxRiddleLength = 60;

    public static IReadOnlyList<LevelReport> CheckAll(string levelsFolder)
    {
        var texts = TextsBeside(levelsFolder);
        return LevelFolder.List(levelsFolder).Select(f => Check(f, texts)).ToList();
    }

    /// <param name="folder">A level folder, inside a levels folder of a content folder.</param>
    /// <param name="texts">The content's localisation table; read from beside the levels folder when not given.</param>
    public static LevelReport Check(string folder, LocalizationTable? texts = null) => Check(LevelFolder.At(folder), texts);

    /// <param name="level">A level, inside a levels folder of a content folder.</param>
    /// <param name="texts">The content's localisation table; read from beside the levels folder when not given.</param>
    public static LevelReport Check(LevelFolder level, LocalizationTable? texts = null)
    {
        ArgumentNullException.ThrowIfNull(level);
        var name = level.Name;
        var folder = level.Path;
        var problems = new List<string>();
        var erased = new Dictionary<string, float>();
        LevelDefinition definition;
        try
        {
            definition = level.Definition;
            LevelDefinitionReader.ToSkeleton(definition);
        }
        catch (Exception e) when (e is InvalidDataException or System.Text.Json.JsonException or IOException)
        {
            return new LevelReport(name, new[] { "cannot be read: " + e.Message }, erased);
        }

        CheckDefinition(definition, problems);
        CheckRiddle(name, texts ?? TextsBeside(Path.GetDirectoryName(Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar))!), problems);
        try
        {
            CheckArt(level, definition, problems);
            Replay(level, definition, definition.Solution, expectPass: true, problems, erased, LevelTemplateBuilder.ArtScale);
            Replay(level, definition, definition.Wrong, expectPass: false, problems, null, LevelTemplateBuilder.ArtScale);
        }
        catch (Exception e) when (e is InvalidDataException or KeyNotFoundException or IOException)
        {
            problems.Add("cannot be built: " + e.Message);
        }

        return new LevelReport(name, problems, erased);
    }

    /// <summary>
    /// What goes wrong when the level's solution and wrong strokes are replayed with its art drawn at
    /// <paramref name="artScale"/> pixels per SVG unit, as a smaller window draws it; empty when both
    /// do what they say.
    /// </summary>
    public static IReadOnlyList<string> StrokeProblems(LevelFolder level, float artScale)
    {
        ArgumentNullException.ThrowIfNull(level);
        var problems = new List<string>();
        Replay(level, level.Definition, level.Definition.Solution, expectPass: true, problems, new Dictionary<string, float>(), artScale);
        Replay(level, level.Definition, level.Definition.Wrong, expectPass: false, problems, null, artScale);
        return problems;
    }

    private static void CheckArt(LevelFolder folder, LevelDefinition level, List<string> problems)
    {
        using var art = folder.ReadArt();
        foreach (var id in art.DuplicateIds)
        {
            problems.Add($"the art uses the id \"{id}\" more than once");
        }

        foreach (var group in level.Parts.Select(p => p.Name).Concat(level.Cards.Select(c => c.Name)))
        {
            if (!art.HasGroup(group))
            {
                problems.Add($"the art has no group \"{group}\"");
            }
            else if (IsBlank(art.Rasterize(group, 0.25f).Texture))
            {
                problems.Add($"the group \"{group}\" draws nothing");
            }
        }
    }

    private static bool IsBlank(Texture texture)
    {
        for (var i = 3; i < texture.Pixels.Length; i += 4)
        {
            if (texture.Pixels[i] != 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The sheets of the content folder that holds a levels folder.</summary>
    public static LocalizationTable TextsBeside(string levelsFolder) =>
        LocalizationTable.FromDirectory(Path.Combine(levelsFolder, "..", LocalizationTable.Folder));

    private static void CheckRiddle(string name, LocalizationTable texts, List<string> problems)
    {
        var key = RiddleKey(name);
        if (!texts.TryGetExact(key, Languages.English, out var english) || string.IsNullOrWhiteSpace(english))
        {
            problems.Add($"has no riddle: no English text for {key} in the localisation sheets");
            return;
        }

        if (english.Length > MaxRiddleLength)
        {
            problems.Add($"riddle is {english.Length} characters long (at most {MaxRiddleLength})");
        }

        var missing = Languages.All.Where(l => !texts.TryGetExact(key, l, out var text) || string.IsNullOrWhiteSpace(text)).ToList();
        if (missing.Count > 0)
        {
            problems.Add($"riddle {key} is not translated into {string.Join(", ", missing)}");
        }
    }

    /// <summary>The key of a level's riddle.</summary>
    public static string RiddleKey(string levelName) => "Hint_" + levelName;

    private static void CheckDefinition(LevelDefinition level, List<string> problems)
    {
        foreach (var animation in LevelDefinitionReader.AnimationNames.Where(a => !level.Animations.ContainsKey(a)))
        {
            problems.Add($"has no animation \"{animation}\"");
        }

        if (!level.IsLine && !level.Cards.Any(c => c.Required))
        {
            problems.Add("has no required card");
        }

        if (level.Solution.Count == 0)
        {
            problems.Add("has no solution stroke");
        }

        if (level.Wrong.Count == 0)
        {
            problems.Add("has no wrong stroke");
        }

        if (level.IsLine && !level.Colliders.Any(c => c.Tag == "Hint"))
        {
            problems.Add("is a line level without a \"Hint\" collider");
        }

        if (level.Battle is { Bpm: 0 })
        {
            problems.Add("is a battle without \"bpm\": its notes cannot be checked against its track's beat");
        }
    }

    private static void Replay(LevelFolder folder, LevelDefinition definition, List<float[]> stroke, bool expectPass, List<string> problems, Dictionary<string, float>? erased, float artScale)
    {
        if (stroke.Count == 0)
        {
            return;
        }

        using var host = new HeadlessHost(rethrow: true);
        StageGeometry.CreateCamera();
        var template = LevelTemplateBuilder.Assemble(LevelTemplateBuilder.Prepare(folder, artScale));
        var level = EngineObject.Instantiate(template).GetComponent<Level>()!;
        var passes = new List<object?>();
        EventDispatcher.Instance.RegisterListener(EventID.OnCheckLevelPass, passes.Add);
        host.Step();

        var screen = StageGeometry.Of(host.World).StrokeOnScreen(stroke);
        host.Pointer.Stroke(screen);
        host.RunFrames(screen.Count);
        var label = expectPass ? "solution" : "wrong stroke";
        foreach (var card in level.listNeedDeleteCard)
        {
            if (erased is not null)
            {
                erased[card.Name] = card.ErasedFraction;
            }
        }

        host.RunFrames(2);
        // A line level is judged by its line alone: one report carrying the line, or nothing.
        var solved = definition.IsLine ? passes.Count == 1 && passes[0] is CheckData : passes.Count == 1;
        if (expectPass && !solved)
        {
            problems.Add(definition.IsLine
                ? $"the {label} does not solve it ({passes.Count} reports)"
                : $"the {label} does not solve it ({string.Join(", ", level.listNeedDeleteCard.Select(c => $"{c.Name} {erased?.GetValueOrDefault(c.Name):P0}"))})");
        }
        else if (!expectPass && passes.Count != 0)
        {
            problems.Add($"the {label} solves it");
        }

        if (definition.IsLine)
        {
            // A passed line is removed at once, a rejected one after its fade.
            host.RunFrames((int)(LineFade.Duration * 60) + 5);
            if (level.GetComponentsInChildren<LineRenderer>().Length != 0)
            {
                problems.Add($"the {label} leaves its line on the picture");
            }
        }

        if (!expectPass && level.listNeedDeleteCard.Concat(level.listOtherCards).Any(c => c.ErasedFraction > 0))
        {
            problems.Add($"the {label} leaves a card half erased");
        }

    }
}
