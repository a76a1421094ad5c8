using Rubout.Game.Data.Texts;

namespace Rubout.Game.Data;

/// <summary>What the player is told when the game's data is in trouble (in <c>content/Localization/Saves.csv</c>), each fitting the toast.</summary>
[TextKeys]
public static class ProblemTexts
{
    private const float Width = 680f;
    private const float Height = 170f;
    private const float Font = 40f;

    [FitsIn(Width, Height, Font)]
    public const string SaveFailed = "Toast_Save_Failed";

    [FitsIn(Width, Height, Font)]
    public const string LevelsUnreadable = "Toast_Levels_Unreadable";

    [FitsIn(Width, Height, Font)]
    public const string NewerSaveKept = "Toast_Newer_Save_Kept";

    [FitsIn(Width, Height, Font)]
    public const string LevelUnplayable = "Toast_Level_Unplayable";
}
