/*
 * Tallies fuzz outcomes per reader name and prints them at the end of the run. A mutation is
 * reported through one call, Tried or Escaped; Escaped calls Tried itself, so calling both would
 * count it twice.
 */
using System.Globalization;

namespace Rubout.Fuzz;

/// <summary>What a fuzz run found: mutations tried and refused per reader, and every unchecked exception (the first few in full).</summary>
internal sealed class Report
{
    private readonly Dictionary<string, (int Tried, int Refused, int Read)> _counts = new(StringComparer.Ordinal);
    private readonly List<string> _examples = new();

    public int Unchecked { get; private set; }

    public void Tried(string reader, bool refused)
    {
        // A name not seen before yields a tuple of zeros, so readers need no registration.
        var (tried, refusedCount, read) = _counts.GetValueOrDefault(reader);
        _counts[reader] = (tried + 1, refusedCount + (refused ? 1 : 0), read + (refused ? 0 : 1));
    }

    public void Escaped(string reader, string mutation, Exception e)
    {
        Unchecked++;
        // Counted as read, which keeps refused plus read equal to tried.
        Tried(reader, refused: false);
        // Caps only the printed details; Unchecked keeps counting past ten.
        if (_examples.Count < 10)
        {
            _examples.Add($"{reader}: {mutation}: {e.GetType().Name}: {e.Message}");
        }
    }

    public void Print(int seed)
    {
        foreach (var (reader, (tried, refused, read)) in _counts.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{reader}: {tried} mutations, {refused} refused, {read} read"));
        }

        foreach (var example in _examples)
        {
            Console.WriteLine("  UNCHECKED " + example);
        }

        var total = _counts.Values.Sum(c => c.Tried);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fuzz done: {total} mutations, {Unchecked} unchecked exceptions, seed {seed}"));
    }
}
