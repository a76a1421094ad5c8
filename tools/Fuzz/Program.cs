using System.Globalization;
using Rubout.Fuzz;

// Feeds mutated level files, level art and save files to the game's readers and counts every
// exception that is not the reader's own refusal: each one would reach the player as a crash.
//   Rubout.Fuzz [--seed S] [--count N] [--content DIR]
var seed = 20261224;
var count = 10_000;
string? content = null;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--count": count = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--content": content = args[i + 1]; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}");
            return 2;
    }
}

content ??= Rubout.Engine.Content.ContentPaths.Default;
var report = new Report();
LevelFuzz.Run(content, new Random(seed), count, report);
SaveFuzz.Run(new Random(seed + 1), count, report);
report.Print(seed);
return report.Unchecked == 0 ? 0 : 1;
