namespace Rubout.Game.Data;

/// <summary>What went wrong with the player's data, for the screen to say; the details are in the log.</summary>
public enum DataProblemKind
{
    /// <summary>A save did not reach the disk (read-only folder, full disk, a value too large to save).</summary>
    SaveFailed,

    /// <summary>The level catalogue could not be read or is empty: the game plays nothing and saves nothing.</summary>
    CatalogueUnreadable,

    /// <summary>A save from a later build was found and kept aside; this build started without it.</summary>
    NewerSaveKeptAside,
}

/// <summary>One problem with the player's data, raised by <see cref="DataManager.OnProblem"/>.</summary>
/// <param name="Kind">What went wrong.</param>
/// <param name="Reason">Why, as logged (for the log and for tests; the screen shows a fixed text per kind).</param>
public sealed record DataProblem(DataProblemKind Kind, string Reason)
{
    /// <summary>The localisation key of what the player is told.</summary>
    public string TextKey => Kind switch
    {
        DataProblemKind.SaveFailed => ProblemTexts.SaveFailed,
        DataProblemKind.CatalogueUnreadable => ProblemTexts.LevelsUnreadable,
        _ => ProblemTexts.NewerSaveKept,
    };
}
