namespace Rubout.Game.Data;

/// <summary>
/// The bounds of a save, shared by the writer and the reader: the writer refuses anything the
/// reader would refuse, so a save that was written always reads back. Change them here only, and
/// only upwards: a smaller limit would turn saves already on players' disks into damaged files.
/// </summary>
public static class SaveLimits
{
    /// <summary>The payload inside the envelope.</summary>
    public const int MaxPayload = 8 * 1024 * 1024;

    /// <summary>The whole file: the payload, its envelope and room for a tail.</summary>
    public const long MaxFileBytes = MaxPayload + SaveFrame.HeaderSize + SaveFrame.ChecksumSize + 1024;

    /// <summary>Levels in one list.</summary>
    public const int MaxStages = 100_000;

    /// <summary>Entries in one record, its type included.</summary>
    public const int MaxMembers = 64;

    /// <summary>Characters (UTF-16 units) in one text, key or value.</summary>
    public const int MaxText = 4096;

    /// <summary>How deep an unknown member may nest before the reader stops skipping it.</summary>
    public const int MaxSkipDepth = 16;

    /// <summary>The reason a text cannot be saved, or null when it can.</summary>
    public static string? CheckText(string member, string? value) =>
        value is not null && value.Length > MaxText ? $"{member} holds {value.Length} characters (at most {MaxText} are saved)" : null;

    /// <summary>The reason a list of levels cannot be saved, or null when it can.</summary>
    public static string? CheckStageCount(int count) =>
        count > MaxStages ? $"{count} levels (at most {MaxStages} are saved)" : null;

    /// <summary>The reason a payload cannot be saved, or null when it can.</summary>
    public static string? CheckPayload(int bytes) =>
        bytes > MaxPayload ? $"{bytes} bytes (at most {MaxPayload} are saved)" : null;
}
