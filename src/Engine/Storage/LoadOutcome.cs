namespace Rubout.Engine.Storage;

/// <summary>What <see cref="BackedUpFile.Load{T}"/> found: the value and the copy it came from, and why other copies were refused.</summary>
public sealed record LoadOutcome<T>(T? Value, string? Source, IReadOnlyList<string> Rejected)
    where T : class;
