namespace Rubout.Game.UI;

/// <summary>How a long toast message is broken into lines: after its sentences.</summary>
public static class ToastText
{
    // In order of preference; only the first that occurs is applied, at each of its occurrences.
    private static readonly (string Pattern, string Replacement)[] Breaks =
    {
        ("...! ", "...!\n"),
        ("... ", "...\n"),
        (". ", ".\n"),
        ("!? ", "!?\n"),
        ("! ", "!\n"),
    };

    /// <summary>
    /// A message longer than <paramref name="maxLength"/> characters with the first sentence end
    /// of the list that occurs in it replaced, at every occurrence, by that end and a line break.
    /// Shorter messages and messages without any of the ends come back as they were.
    /// </summary>
    public static string Break(string? message, int maxLength)
    {
        if (string.IsNullOrEmpty(message) || message.Length <= maxLength)
        {
            return message ?? string.Empty;
        }

        foreach (var (pattern, replacement) in Breaks)
        {
            if (message.Contains(pattern, StringComparison.Ordinal))
            {
                return message.Replace(pattern, replacement, StringComparison.Ordinal);
            }
        }

        return message;
    }
}
