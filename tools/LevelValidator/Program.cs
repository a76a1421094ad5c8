using Rubout.Engine.Content;
using Rubout.Game.Gameplay.Content;

// Checks every level of the content (or the level folders given) and replays its strokes headless; exit code 1 on any problem.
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
return failed == 0 ? 0 : 1;
