/*
 * Checks the localization sheets against what the running game asks for: the shipped ones must
 * pass, and each deliberate breakage must give its own error. Usage boots the game once and keeps
 * the keys and text boxes it found. Check copies the sheets to a temporary folder, lets the caller
 * change the copy, then loads it and runs TextCheck with the bundled fonts. Break makes the named
 * changes, so each row of Breakages needs a case of the same name there.
 */
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering.Text;
using Rubout.Game.Data.Texts;
using Rubout.Game.Scene;
using Xunit.Abstractions;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class TextCheckTests
{
    private static readonly Lazy<TextUsage> Usage = new(() =>
    {
        // Booted once: what the game asks for is plain data that outlives the world.
        using var host = new HeadlessHost();
        // The scene is built and run for two frames before its texts are read, and FromScene has
        // to finish before the host is disposed.
        GameScene.Build(host.World);
        host.RunFrames(2);
        return TextUsage.FromScene(host.World);
    });

    private readonly ITestOutputHelper _output;

    public TextCheckTests(ITestOutputHelper output) => _output = output;

    private static string Sheets => Path.Combine(ContentPaths.Default, LocalizationTable.Folder);

    [Fact]
    public void TheShippedSheetsPassEveryCheck()
    {
        var report = Check(_ => { });

        _output.WriteLine(report.ToString());
        Assert.True(report.IsSound, report.ToString());
        // Guards against a hollow pass: if the scene had yielded no keys or boxes, a sound report
        // would prove little. One key of a battle stage and one riddle box are looked for by name.
        Assert.Contains("Hint_Level_10_b", Usage.Value.Keys);
        Assert.Contains(Usage.Value.Boxes, b => b.Keys.Contains("Hint_Level_1") && b.Name.EndsWith("txtQuestion", StringComparison.Ordinal));
    }

    public static TheoryData<string, string> Breakages => new()
    {
        { "no German riddle", "Localization/Riddles.csv:4: 'Hint_Level_3' has no text in German" },
        { "a riddle row gone", "key 'Hint_Level_5' is used by the game but no sheet defines it" },
        { "a character no font has", "'Hint_Level_1' in French has characters the bundled fonts cannot draw: U+0F00" },
        { "a placeholder English lacks", "'Hint_Level_2' in Russian has placeholders [{0}] where English has []" },
        { "a placeholder only English has", "'Hint_Level_4' in Chinese has placeholders [] where English has [{0}]" },
        { "a German riddle too long", "'Hint_Level_7' in German does not fit 'HUD Canvas/UIIngame/Riddle/txtQuestion'" },
        { "a word wider than the box", "'Hint_Level_8' in Vietnamese does not fit 'HUD Canvas/UIIngame/Riddle/txtQuestion' (880x150 at 46): the word" },
        { "a key defined twice", "Localization/Toasts.csv:2: key 'Hint_Level_1' is already defined at Localization/Riddles.csv:2" },
        { "a malformed sheet", "Localization/Extra.csv:3:" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void EachCheckFailsOnABrokenCopyOfTheSheets(string breakage, string expected)
    {
        var report = Check(folder => Break(folder, breakage));

        _output.WriteLine(report.ToString());
        Assert.False(report.IsSound);
        // Looks for the fragment among all the errors, so a breakage may cause others too.
        Assert.Contains(report.Errors, e => e.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void AMalformedSheetLeavesTheOthersCheckedAndAnUnusedKeyOnlyWarns()
    {
        var report = Check(folder =>
        {
            Break(folder, "a malformed sheet");
            // The row fills all eleven columns, so its only oddity is that the game never uses the
            // key. The warning about it also shows that Languages.csv was still read beside the
            // malformed sheet.
            File.AppendAllText(Path.Combine(folder, "Languages.csv"), "Old_Title,Old,旧,Vieux,Alt,Vecchio,古い,옛,Старый,Viejo,Cũ\n");
        });

        Assert.Single(report.Errors, e => e.StartsWith("Localization/Extra.csv:3:", StringComparison.Ordinal));
        Assert.Contains(report.Warnings, w => w.Contains("'Old_Title' is not used by the game", StringComparison.Ordinal));
    }

    /// <summary>
    /// Works on a copy so that the shipped sheets are never altered, and deletes it even when
    /// loading or checking throws. The change has to come before FromDirectory, which reads the
    /// files.
    /// </summary>
    private static TextReport Check(Action<string> change)
    {
        var root = Directory.CreateTempSubdirectory("rubout-texts-").FullName;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, LocalizationTable.Folder)).FullName;
            foreach (var file in Directory.GetFiles(Sheets, "*.csv"))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            change(folder);
            var table = LocalizationTable.FromDirectory(folder);
            using var fonts = new FontLibrary(Path.Combine(ContentPaths.Default, "Fonts"));
            return TextCheck.Run(table, Usage.Value, fonts);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static void Break(string folder, string breakage)
    {
        var riddles = Path.Combine(folder, "Riddles.csv");
        var extra = Path.Combine(folder, "Extra.csv");
        const string Header = "Key,English,Chinese,French,German,Italian,Japanese,Korean,Russian,Spanish,Vietnamese\n";
        switch (breakage)
        {
            case "no German riddle":
                // The commas on both sides are part of the match, so the column stays and only its
                // text becomes empty.
                Edit(riddles, ",Uäää! Das Baby hat etwas verloren … Findest du es?,", ",,");
                break;
            case "a riddle row gone":
                // The comma after the key keeps longer keys that start the same way, such as
                // Hint_Level_50, from being removed as well.
                File.WriteAllLines(riddles, File.ReadAllLines(riddles).Where(l => !l.StartsWith("Hint_Level_5,", StringComparison.Ordinal)));
                break;
            case "a character no font has":
                // The inserted character is U+0F00, the code point the expected error names.
                Edit(riddles, "Nuage grognon !", "Nuage ༀ grognon !");
                break;
            case "a placeholder English lacks":
                Edit(riddles, "Гав! Куда делся мой мячик?", "Гав {0}! Куда делся мой мячик?");
                break;
            case "a placeholder only English has":
                // Only the English text gains {0}, so the translations are the ones found lacking
                // it.
                Edit(riddles, "Brrr! The snowman lost his nose. Find it!", "Brrr! The snowman lost his nose {0}. Find it!");
                break;
            case "a German riddle too long":
                Edit(riddles, "Der Wecker klingelt! Warum hört er ihn nicht?", "Der Wecker klingelt und klingelt und klingelt schon seit einer halben Ewigkeit! Warum um alles in der Welt hört er ihn bloß nicht?");
                break;
            case "a word wider than the box":
                // Without spaces the line has nowhere to wrap, so this tests the width of a single
                // word and not the length of the text.
                Edit(riddles, "Mừng sinh nhật mèo con! Ước một điều rồi…", "Mừngsinhnhậtmèoconmừngsinhnhậtmèoconmừngsinhnhật");
                break;
            case "a key defined twice":
                File.WriteAllText(Path.Combine(folder, "Toasts.csv"), Header + "Hint_Level_1,Again,,,,,,,,,\n");
                break;
            case "a malformed sheet":
                File.WriteAllText(extra, Header + "Extra_One,One,,,,,,,,,\nExtra_Two,\"Two,,,,,,,,,\n");
                break;
            default:
                // A misspelt or new breakage name fails here instead of leaving the sheets
                // unbroken.
                throw new ArgumentOutOfRangeException(nameof(breakage), breakage, null);
        }
    }

    private static void Edit(string file, string from, string to)
    {
        var text = File.ReadAllText(file);
        // Replace does nothing when the text is not found, so a reworded riddle would leave the
        // sheet whole. This makes that case fail with a clear cause.
        Assert.Contains(from, text, StringComparison.Ordinal);
        File.WriteAllText(file, text.Replace(from, to, StringComparison.Ordinal));
    }
}
