/*
 * Holds the benchmark's settings and reads them from the command line. Parse begins with the
 * defaults and walks the arguments as pairs of flag and value, replacing the record for single
 * settings and filling the two collections in place. It reports bad input only by returning null,
 * on which the program prints Usage and exits with code 2.
 */
using System.Globalization;

namespace Rubout.Launch.Bench;

/// <summary>What the launch benchmark was asked to do.</summary>
internal sealed record Options
{
    public const string Usage = """
        xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Launch.Bench -- [flags]
          --runs N            launches of each side (default 8)
          --settle S          seconds after launch to read resident memory (default 5)
          --replay N          also place Level_9_b N times (--replay) and read resident memory as it goes
          --wins N            also win level 1 with the real mouse in N fresh launches and read the frames at the win (needs xdotool)
          --game PATH         the game's program (default: publish src/Desktop self-contained for linux-x64)
          --empty PATH        the empty window's program (default: publish bench/EmptyWindow likewise)
          --publish ARG       an extra argument for publishing the game, e.g. -p:PublishReadyToRun=false
          --env NAME=VALUE    an environment variable for the game's runs, e.g. DOTNET_TieredPGO=0
        """;

    public int Runs { get; init; } = 8;

    public double SettleSeconds { get; init; } = 5;

    public int Replay { get; init; }

    public int Wins { get; init; }

    public string? Game { get; init; }

    public string? Empty { get; init; }

    /// <summary>
    /// A with-copy of the record is shallow, so the copies made during Parse share this list, and
    /// entries added before a later flag are kept. The same holds for GameEnvironment.
    /// </summary>
    public List<string> PublishArguments { get; } = [];

    public Dictionary<string, string> GameEnvironment { get; } = [];

    public static Options? Parse(string[] args)
    {
        var options = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            // Flags come with a value, so a last argument without one, such as a lone --help, ends
            // in the usage text.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            if (value is null)
            {
                return null;
            }

            switch (args[i])
            {
                // The checks sit in the case guards: "--runs 0" or "--runs x" matches no case,
                // falls to default and returns null.
                case "--runs" when int.TryParse(value, out var runs) && runs > 0:
                    options = options with { Runs = runs };
                    break;
                case "--settle" when double.TryParse(value, CultureInfo.InvariantCulture, out var settle) && settle > 0:
                    options = options with { SettleSeconds = settle };
                    break;
                // At least 2, so that the halfway placement ReplayRun reports, N / 2, is never 0.
                case "--replay" when int.TryParse(value, out var replay) && replay >= 2:
                    options = options with { Replay = replay };
                    break;
                case "--wins" when int.TryParse(value, out var wins) && wins > 0:
                    options = options with { Wins = wins };
                    break;
                case "--game":
                    options = options with { Game = Path.GetFullPath(value) };
                    break;
                case "--empty":
                    options = options with { Empty = Path.GetFullPath(value) };
                    break;
                case "--publish":
                    options.PublishArguments.Add(value);
                    break;
                // Splits at the first '=', which must follow at least one character: A=B=C sets A
                // to "B=C", and A= sets it to an empty text. A repeated name keeps the last value.
                case "--env" when value.IndexOf('=') > 0:
                    options.GameEnvironment[value[..value.IndexOf('=')]] = value[(value.IndexOf('=') + 1)..];
                    break;
                default:
                    return null;
            }

            // Steps over the value just used; the loop's own increment then reaches the next flag.
            i++;
        }

        return options;
    }
}
