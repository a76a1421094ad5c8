using Rubout.Engine.Localization;
using Rubout.Game.Data.Texts;

namespace Rubout.Game.UI;

/// <summary>
/// The toast's texts by key (in <c>content/Localization/Toasts.csv</c>), each checked to fit the
/// toast's message box in every language: three lines of the toast's font at its width.
/// </summary>
[TextKeys]
public static class ToastTexts
{
    private const float Width = 680f;
    private const float Height = 170f;
    private const float Font = 40f;

    [FitsIn(Width, Height, Font)]
    public const string Loading = "Toast_Loading";

    [FitsIn(Width, Height, Font)]
    public const string Saved = "Toast_Saved";

    [FitsIn(Width, Height, Font)]
    public const string NoInternet = "Toast_No_Internet";

    /// <summary>"Level {0} unlocked!"; {0} is the level's number.</summary>
    [FitsIn(Width, Height, Font)]
    public const string LevelUnlocked = "Toast_Level_Unlocked";

    [FitsIn(Width, Height, Font)]
    public const string Tip = "Toast_Tip";

    /// <summary>A long message of four sentences; it shows the line breaking.</summary>
    [FitsIn(Width, Height, Font)]
    public const string WellDone = "Toast_Well_Done";

    [FitsIn(Width, Height, Font)]
    public const string Test1 = "Toast_Test_1";

    [FitsIn(Width, Height, Font)]
    public const string Test2 = "Toast_Test_2";

    [FitsIn(Width, Height, Font)]
    public const string Test3 = "Toast_Test_3";

    [FitsIn(Width, Height, Font)]
    public const string Test4 = "Toast_Test_4";

    [FitsIn(Width, Height, Font)]
    public const string Test5 = "Toast_Test_5";

    /// <summary>The text of a key in the player's language.</summary>
    public static string Get(string key) => LocalizationTable.Current.Get(key);
}
