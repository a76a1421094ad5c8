namespace Rubout.Engine.Storage;

/// <summary>What <see cref="BackedUpFile.Load{T}"/> found: the value and the copy it came from, and why other copies were refused.</summary>
public sealed record LoadOutcome<T>(T? Value, string? Source, IReadOnlyList<string> Rejected)
    where T : class
{
    /// <summary>Copies written by a later build, moved aside where this build will never overwrite them.</summary>
    public IReadOnlyList<string> KeptNewer { get; init; } = [];

    /// <summary>Copies that exist but could not be read at all (permissions, I/O): not damaged, left in place.</summary>
    public int Unreadable { get; init; }
}
