using System.Globalization;
using Rubout.Launch.Bench;

// Launch time and resident memory of the published game against an empty raylib window, both
// sides in one run, launched in turn so the machine's load falls on both alike. Needs a display
// (xvfb-run -a). See Options for the flags.
var options = Options.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
{
    Console.Error.WriteLine("No display: run it under xvfb-run -a.");
    return 2;
}

var programs = Publisher.Programs(options);
var empty = new Side("empty window", programs.Empty, seconds => [seconds.ToString(CultureInfo.InvariantCulture)], new Dictionary<string, string>());
var game = new Side("game", programs.Game, _ => ["--perf", "--size", "540x960"], options.GameEnvironment);
var report = new LaunchRun(options).Measure(empty, game);
Console.WriteLine(report);
if (options.Replay > 0)
{
    Console.WriteLine(new ReplayRun(options).Measure(programs.Game, report.EmptyResidentMiB));
}

if (options.Wins > 0)
{
    Console.WriteLine(new WinRun(options).Measure(programs.Game));
}

return 0;
