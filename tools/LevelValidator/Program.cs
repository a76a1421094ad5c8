using Rubout.Engine.Content;
using Rubout.Game.Gameplay.Content;

// Checks every level (or the folders given) and replays its strokes headless; exit code 1 on any problem.
var root = Path.Combine(ContentPaths.Default, "levels");
var folders = args.Length > 0 ? args : Directory.GetDirectories(root).Order(StringComparer.Ordinal).ToArray();
var failed = 0;
foreach (var folder in folders.Where(f => File.Exists(Path.Combine(f, "level.json"))))
{
    var report = LevelValidator.Check(folder);
    Console.WriteLine(report);
    failed += report.IsSound ? 0 : 1;
}

Console.WriteLine(failed == 0 ? "All levels are sound." : $"{failed} level(s) have problems.");
return failed == 0 ? 0 : 1;
