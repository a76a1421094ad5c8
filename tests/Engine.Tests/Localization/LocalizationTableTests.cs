/*
 * Checks the table that merges CSV sheets and answers lookups by key and language. Most tests
 * build sheet text in memory with Sheet, merge it, and read back the texts, the Problems list and
 * the captured log; one loads a temporary folder instead. The last two cover upper-casing by
 * language and the font order a world picks when its table changes language.
 */
using System.Globalization;
using Rubout.Engine.Localization;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Tests.Localization;

[Collection("World")]
public sealed class LocalizationTableTests
{
    /// <summary>
    /// Eleven columns, so a full row holds ten commas: "Play,Play,开始" and eight more commas fill
    /// the key, English and Chinese and leave the rest empty.
    /// </summary>
    private const string Header = "Key,English,Chinese,French,German,Italian,Japanese,Korean,Russian,Spanish,Vietnamese";

    private static SheetResult Sheet(string file, params string[] rows) =>
        SheetReader.Read(file, Header + "\n" + string.Join("\n", rows) + "\n");

    [Fact]
    public void AKeyDefinedTwiceIsAnErrorNamingBothPlacesAndTheFirstStays()
    {
        var table = new LocalizationTable();
        using var log = Log.Capture();
        table.Merge(Sheet("Localization/Hud.csv", "Play,Play,,,,,,,,,"));
        table.Merge(Sheet("Localization/Screens.csv", "Back,Back,,,,,,,,,", "Play,Go,,,,,,,,,"));

        var problem = Assert.Single(table.Problems);
        Assert.Equal(("Localization/Screens.csv", 3), (problem.File, problem.Line));
        Assert.Contains("Localization/Hud.csv:2", problem.Message, StringComparison.Ordinal);
        Assert.Contains(log.TextsAt(LogLevel.Error), t => t.Contains("Localization/Screens.csv:3", StringComparison.Ordinal));
        Assert.Equal("Play", table.Get("Play"));
        Assert.Equal("Back", table.Get("Back"));
    }

    [Fact]
    public void AMissingTranslationFallsBackToEnglishWithOneWarningPerKeyAndLanguage()
    {
        var table = new LocalizationTable();
        table.Merge(Sheet("Localization/Hud.csv", "Play,Play,开始,,,,,,,,", "Back,Back,,,,,,,,,"));
        // Capture starts after the merge, so just the warnings raised by the language change and
        // the lookups are counted.
        using var log = Log.Capture();
        table.CurrentLanguage = "German";

        Assert.Equal("Play", table.Get("Play"));
        Assert.Equal("Play", table.Get("Play"));
        Assert.Equal("Back", table.Get("Back"));
        Assert.Equal("Back", table.Get("Back", "French"));
        Assert.Equal("开始", table.Get("Play", "Chinese"));

        var warnings = log.TextsAt(LogLevel.Warning);
        // Five lookups give three warnings: Play in German (asked twice, warned once), Back in
        // German and Back in French. Play in Chinese has its own text and warns of nothing.
        Assert.Equal(3, warnings.Count);
        Assert.Single(warnings, w => w.Contains("'Play' has no German text", StringComparison.Ordinal));
        Assert.Single(warnings, w => w.Contains("'Back' has no French text", StringComparison.Ordinal));
    }

    [Fact]
    public void AKeyNoSheetHasShowsItselfAndWarnsOnce()
    {
        var table = new LocalizationTable();
        using var log = Log.Capture();

        Assert.Equal("Hint_Level_99", table.Get("Hint_Level_99"));
        // A second language does not bring a second warning: an unknown key is warned about once
        // per key, unlike a missing translation.
        Assert.Equal("Hint_Level_99", table.Get("Hint_Level_99", "Korean"));

        Assert.Single(log.TextsAt(LogLevel.Warning));
    }

    [Fact]
    public void ChangingTheLanguageNotifiesBeforeTheSetterReturns()
    {
        var table = new LocalizationTable();
        table.Merge(Sheet("Localization/Hud.csv", "Play,Play,开始,Jouer,Spielen,Gioca,プレイ,플레이,Играть,Jugar,Chơi"));
        var seen = new List<string>();
        // The handler reads the table itself, so it also proves that the new language is in force
        // by the time the event is raised.
        table.LanguageChanged += () => seen.Add(table.Get("Play"));

        // The name is matched without regard to case: lower-case "french" finds the French column.
        table.CurrentLanguage = "french";
        seen.Add("after");
        // An unknown language falls back to English and still raises the event, which adds the
        // last "Play".
        table.CurrentLanguage = "Klingon";

        Assert.Equal(new[] { "Jouer", "after", "Play" }, seen);
        Assert.Equal("English", table.CurrentLanguage);
    }

    [Fact]
    public void AMalformedSheetIsReportedWithItsLineAndTheOtherSheetsStillLoad()
    {
        var dir = Directory.CreateTempSubdirectory("rubout-sheets-").FullName;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(dir, "Localization")).FullName;
            File.WriteAllText(Path.Combine(folder, "A.csv"), Header + "\nPlay,Play,,,,,,,,,\n");
            File.WriteAllText(Path.Combine(folder, "B.csv"), Header + "\nBack,Back,,,,,,,,,\nOops,\"unclosed,,,,,,,,,\n");
            File.WriteAllText(Path.Combine(folder, "C.csv"), Header + "\nNext,Next,,,,,,,,,\n");
            File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a sheet");

            var table = LocalizationTable.FromDirectory(folder);

            // The refused sheet is still listed, the text file is not, and names join the folder
            // and file with a forward slash.
            Assert.Equal(new[] { "Localization/A.csv", "Localization/B.csv", "Localization/C.csv" }, table.Sheets);
            var problem = Assert.Single(table.Problems);
            Assert.Equal(("Localization/B.csv", 3), (problem.File, problem.Line));
            Assert.True(table.Contains("Play") && table.Contains("Next"));
            Assert.False(table.Contains("Back"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The last value says whether Turkish upper-casing gives a different result, which is so for
    /// the rows with a plain Latin "i". The other rows check letters beyond that case.
    /// </summary>
    public static TheoryData<string, string, string, bool> Capitals => new()
    {
        // On a Turkish desktop the process culture would turn each Latin "i" into "İ".
        { "English", "find it", "FIND IT", true },
        { "Vietnamese", "tìm giúp bé nhé", "TÌM GIÚP BÉ NHÉ", true },
        { "Italian", "il filo", "IL FILO", true },
        { "Russian", "ёжик найди", "ЁЖИК НАЙДИ", false },
        { "Chinese", "vip 关卡", "VIP 关卡", true },
        { "Japanese", "ok です", "OK です", false },
        // Upper-casing maps one character to one: "ß" stays, it does not become "SS".
        { "German", "straße", "STRAßE", false },
    };

    [Theory]
    [MemberData(nameof(Capitals))]
    public void CapitalsFollowTheLanguageNotTheDesktop(string language, string text, string expected, bool desktopWouldDiffer)
    {
        var before = CultureInfo.CurrentCulture;
        // The culture outlives the test on its thread, so the finally block must put the old one
        // back or later tests would format and upper-case by Turkish rules.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            var table = new LocalizationTable { CurrentLanguage = language };
            Assert.Equal(expected, table.ToUpper(text));
            // Guards the data itself: a row marked true that came out the same under Turkish rules
            // could not tell the two behaviours apart.
            Assert.Equal(desktopWouldDiffer, expected != text.ToUpper(CultureInfo.CurrentCulture));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AWorldsLanguageChangePutsThatLanguagesCjkFaceFirst()
    {
        using var host = new Hosting.HeadlessHost();
        var world = host.World;

        world.Localization.CurrentLanguage = "Japanese";
        // The language's face is expected at index 1, directly behind the face at index 0. Regular
        // and Bold are both covered across the three changes.
        Assert.Equal("NotoSansCJKJP-Regular", world.Fonts.Regular.Faces[1].Name);
        world.Localization.CurrentLanguage = "Korean";
        Assert.Equal("NotoSansCJKKR-Bold", world.Fonts.Bold.Faces[1].Name);
        world.Localization.CurrentLanguage = "Chinese";
        Assert.Equal("NotoSansCJKSC-Regular", world.Fonts.Regular.Faces[1].Name);
        Assert.Same(world.Localization, LocalizationTable.Current);
    }
}
