using System.Globalization;
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Game.Data.Texts;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.Scene;

// "--stroke-in-window LEVEL WIDTHxHEIGHT": the level's solution stroke in pixels of a window of
// that size (origin top-left), one "x y" a line, for tools that drag it with a real mouse.
if (args.Length == 3 && args[0] == "--stroke-in-window")
{
    var size = args[2].Split('x');
    var stage = StageGeometry.ForWindow(int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
    var definition = LevelFolder.At(Path.Combine(ContentPaths.Default, "levels", args[1])).Definition;
    foreach (var point in definition.Solution.Select(stage.ArtToWindow))
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{(int)point.X} {(int)point.Y}"));
    }

    return 0;
}

// Checks every level of the content (or the level folders given) and replays its strokes headless,
// then checks the texts of every localisation sheet against the game; exit code 1 on any problem.
var levels = args.Length > 0
    ? args.Where(f => File.Exists(Path.Combine(f, LevelFolder.DefinitionFileName))).Select(LevelFolder.At).ToList()
    : LevelFolder.InContent(ContentPaths.Default).ToList();
var failed = 0;
foreach (var level in levels)
{
    var report = LevelValidator.Check(level);
    Console.WriteLine(report);
    failed += report.IsSound ? 0 : 1;
}

Console.WriteLine(failed == 0 ? "All levels are sound." : $"{failed} level(s) have problems.");

TextReport texts;
using (var host = new HeadlessHost())
{
    GameScene.Build(host.World);
    host.RunFrames(2);
    texts = TextCheck.Run(host.World.Localization, TextUsage.FromScene(host.World), host.World.Fonts);
}

if (texts.Errors.Count + texts.Warnings.Count > 0)
{
    Console.WriteLine(texts);
}

Console.WriteLine(texts.IsSound ? $"All texts are sound ({texts.Warnings.Count} warning(s))." : $"{texts.Errors.Count} text problem(s).");
return failed == 0 && texts.IsSound ? 0 : 1;
