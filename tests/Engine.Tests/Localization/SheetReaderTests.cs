/*
 * Checks how CSV text becomes rows, each with a key, texts by language and a line number. The
 * tests pass text straight to SheetReader.Read and need no host or folder. They separate two
 * outcomes: a damaged structure refuses the whole sheet, while a row that lacks just its key is
 * reported and skipped.
 */
using Rubout.Engine.Localization;

namespace Rubout.Engine.Tests.Localization;

public sealed class SheetReaderTests
{
    private const string Header = "Key,English,Chinese,French,German,Italian,Japanese,Korean,Russian,Spanish,Vietnamese";

    [Fact]
    public void QuotedCellsKeepCommasQuotesAndLineBreaks()
    {
        var sheet = SheetReader.Read("Localization/A.csv", Header + "\n" +
            "Greeting,\"Hello, you\",你好,\"Dis \"\"bonjour\"\"\",,,,,,,\n" +
            "Two_Lines,\"One\r\nTwo\",,,,,,,,,\n" +
            "\n" +
            "After,Later,,,,,,,,,\n");

        Assert.False(sheet.Refused);
        Assert.Empty(sheet.Problems);
        Assert.Equal(new[] { "Greeting", "Two_Lines", "After" }, sheet.Rows.Select(r => r.Key));
        Assert.Equal("Hello, you", sheet.Rows[0].Texts["English"]);
        Assert.Equal("Dis \"bonjour\"", sheet.Rows[0].Texts["French"]);
        // An empty cell leaves no entry at all, rather than an empty text.
        Assert.False(sheet.Rows[0].Texts.ContainsKey("German"));
        // The quoted break was written as a carriage return and line feed and comes back as a
        // single line feed.
        Assert.Equal("One\nTwo", sheet.Rows[1].Texts["English"]);
        // Lines count from the header; a quoted line break and a blank line still count.
        Assert.Equal(new[] { 2, 3, 6 }, sheet.Rows.Select(r => r.Line));
    }

    public static TheoryData<string, int, string> BrokenSheets => new()
    {
        { Header + "\nA,one,,,,,,,,,\nB,\"two\"x,,,,,,,,,\n", 3, "" },
        { Header + "\nA,one,,,,,,,,,\nB,two,,,\n", 3, "" },
        { "Key,English,Klingon\nA,one,two\n", 1, "Klingon" },
        { "English,Key\none,A\n", 1, "first column" },
        { "Key,English,French\nA,one,un\n", 1, "missing column" },
        { string.Empty, 1, "first column" },
    };

    [Theory]
    [MemberData(nameof(BrokenSheets))]
    public void ABrokenSheetIsRefusedWholeWithItsLine(string text, int line, string mention)
    {
        var sheet = SheetReader.Read("Localization/Broken.csv", text);

        Assert.True(sheet.Refused);
        // Sound rows ahead of the fault are not kept either, such as row A in the first two cases.
        Assert.Empty(sheet.Rows);
        var problem = Assert.Single(sheet.Problems);
        Assert.Equal("Localization/Broken.csv", problem.File);
        Assert.Equal(line, problem.Line);
        Assert.Contains(mention, problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ARowWithoutAKeyIsReportedAndTheRestIsRead()
    {
        var sheet = SheetReader.Read("Localization/A.csv", Header + "\nA,one,,,,,,,,,\n ,lost,,,,,,,,,\nB,two,,,,,,,,,\n");

        Assert.False(sheet.Refused);
        Assert.Equal(new[] { "A", "B" }, sheet.Rows.Select(r => r.Key));
        Assert.Equal(3, Assert.Single(sheet.Problems).Line);
    }
}
