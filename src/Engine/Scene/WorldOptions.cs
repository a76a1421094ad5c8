using Rubout.Engine.Input;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Scene;

/// <summary>What a world runs on. Anything left out gets its headless or system default.</summary>
public sealed record WorldOptions
{
    public IClock Clock { get; init; } = new RealClock();

    public IInputSource? Input { get; init; }

    public IWallClock WallClock { get; init; } = new SystemWallClock();

    public AppFolders? Folders { get; init; }

    /// <summary>
    /// The content folder everything reads from: resources, fonts, sounds, levels. Left out, the
    /// "content" folder beside the program (or the nearest one above it, for tests and tools).
    /// </summary>
    public string? ContentRoot { get; init; }

    /// <summary>Let a failure in a component hook escape the frame instead of logging it; tests use this.</summary>
    public bool RethrowExceptions { get; init; }
}
