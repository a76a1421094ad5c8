/*
 * Applies one to three random edits to a copy of the input and returns the damaged bytes with a
 * log of the edits in order. An offset in the log refers to the data as earlier edits left it.
 */
using System.Text;

namespace Rubout.Fuzz;

/// <summary>Byte-level damage: flips, insertions, deletions, duplicated runs, truncation.</summary>
internal static class Mutate
{
    public static (byte[] Bytes, string What) Bytes(byte[] data, Random rng)
    {
        var bytes = data.ToList();
        var what = new StringBuilder();
        // Stops early once a deletion or truncation has emptied the list, because no valid offset
        // is left; empty input comes back unchanged.
        for (var n = rng.Next(1, 4); n > 0 && bytes.Count > 0; n--)
        {
            var at = rng.Next(bytes.Count);
            switch (rng.Next(5))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << rng.Next(8));
                    what.Append($"flip@{at} ");
                    break;
                case 1:
                    bytes.Insert(at, (byte)rng.Next(256));
                    what.Append($"insert@{at} ");
                    break;
                case 2:
                    bytes.RemoveAt(at);
                    what.Append($"delete@{at} ");
                    break;
                case 3:
                    // Clamped to the bytes from here on: with 10 bytes and offset 7, a draw of 40
                    // repeats 3.
                    var length = Math.Min(rng.Next(1, 64), bytes.Count - at);
                    bytes.InsertRange(at, bytes.GetRange(at, length));
                    what.Append($"repeat@{at}x{length} ");
                    break;
                default:
                    bytes.RemoveRange(at, bytes.Count - at);
                    what.Append($"truncate@{at} ");
                    break;
            }
        }

        return (bytes.ToArray(), what.ToString().Trim());
    }
}
