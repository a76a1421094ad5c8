using System.Globalization;
using Rubout.KillStress;

// Kills a playing game at random moments of its saves, loads and quits, and checks after every
// kill that no completed progress was lost.
//   Rubout.KillStress [--kills N] [--seed S] [--root DIR] [--max-delay-ms M]
//   Rubout.KillStress child ROOT      (the game being killed; started by the above)
if (args.Length >= 2 && args[0] == "child")
{
    return Child.Run(args[1]);
}

var kills = 1000;
var seed = Environment.TickCount;
var maxDelayMs = 400;
string? root = null;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--kills": kills = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--root": root = args[i + 1]; break;
        case "--max-delay-ms": maxDelayMs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}");
            return 2;
    }
}

return Killer.Run(kills, seed, maxDelayMs, root);
