/*
 * Plants one fault at a time in a private copy of the shipped content, boots the whole game on it
 * and checks which level comes up and what the log says. Rows pairs each fault with its expected
 * outcome, and the theory looks the row up by its key. CopyOfContent builds the copy, and the
 * small helpers below it edit JSON or art in place. Two further tests put the same kind of fault
 * straight to LevelValidator and SvgRasterizer, without booting the game.
 */
using System.Text;
using System.Text.Json.Nodes;
using Rubout.Engine.Content;
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.Tests.Support;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>
/// Bad content must never stop the game: the whole game boots headless from a copy of the shipped
/// content with one fault planted, and a playable level must come up, with one error line that
/// names the bad level (or art) and why.
/// </summary>
[Collection("World")]
public sealed class LevelFaultTests : IDisposable
{
    /// <summary>
    /// Holds the content copy and the game's data folder side by side. xunit makes a new instance
    /// for each test case, so no case sees another's fault.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-badcontent-").FullName;

    /// <summary>
    /// Only the keys go to xunit, since a delegate cannot be serialized into a test row. As a
    /// computed property it reads Rows on access, so the order of the static initializers does not
    /// matter.
    /// </summary>
    public static TheoryData<string> Faults => new(Rows.Keys);

    /// <summary>Each fault: what to do to the content, the level that must come up, and what the error line must name.</summary>
    private static readonly Dictionary<string, (Action<string> Plant, string Placed, string Names)> Rows = new()
    {
        ["8 level.json is not JSON"] = (c => File.WriteAllText(LevelJson(c, "Level_2"), "{ \"parts\": [ oops"), "Level_1", "Level_2"),
        ["8 parts: null"] = (c => EditLevel(c, "Level_1", j => j["parts"] = null), "Level_2", "Level_1"),
        ["8 a part without a name"] = (c => EditLevel(c, "Level_1", j => j["parts"]![0]!["name"] = null), "Level_2", "parts[0].name"),
        ["8 an empty pivot"] = (c => EditLevel(c, "Level_1", j => j["parts"]![0]!["pivot"] = new JsonArray()), "Level_2", "parts[0].pivot"),
        ["8 a short hint point"] = (c => EditLevel(c, "Level_1", j => j["hints"] = new JsonArray(new JsonArray(5))), "Level_2", "hints[0]"),
        ["8 an unknown ease"] = (c => EditLevel(c, "Level_1", j => FirstKey(j)["ease"] = "wobbly"), "Level_2", "ease"),
        ["8 a DOCTYPE in the art"] = (c => Prepend(Art(c, "Level_1"), "<!DOCTYPE svg [<!ENTITY x \"y\">]>"), "Level_2", "Level_1"),
        ["8 a DOCTYPE in the pencil art"] = (c => Prepend(Path.Combine(c, "Art", "pencil.svg"), "<!DOCTYPE svg>"), "Level_1", "Pencil"),
        ["8 unreadable confetti art"] = (c => File.WriteAllText(Path.Combine(c, "Art", "confetti.svg"), "not svg at all"), "Level_1", "Confetti"),
        ["9 the art is missing"] = (c => File.Delete(Art(c, "Level_1")), "Level_2", "Level_1"),
        ["9 a stage with no level folder"] = (c => Directory.Delete(Path.Combine(c, "levels", "Level_1"), recursive: true), "Level_2", "Level_1"),
        ["9 a card the art does not have"] = (c => EditLevel(c, "Level_1", j => j["cards"]![0]!["name"] = "card_nowhere"), "Level_2", "Level_1"),
        ["10 art nested 50,000 groups deep"] = (c => File.WriteAllText(Art(c, "Level_1"), Nested(50_000)), "Level_2", "Level_1"),
        ["11 an erase level without a required card"] = (c => EditLevel(c, "Level_1", j => j["cards"]![0]!["required"] = false), "Level_2", "required card"),
    };

    public void Dispose() => TempRoot.Delete(_root);

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheGameStartsAndPlaysAnotherLevel(string fault)
    {
        var (plant, placed, names) = Rows[fault];
        var content = CopyOfContent();
        // The fault has to be in place before the game boots, because the boot reads the content.
        plant(content);
        // Capturing starts before the boot so that lines logged during it are kept. The game is
        // declared later and so is disposed first, while the capture is still open.
        using var capture = Log.Capture();
        using var game = new GameBoot(AppFolders.UnderRoot(Path.Combine(_root, "data")), contentRoot: content);
        game.WaitForLevel(placed);
        var problems = capture.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text).ToList();
        // The planted name is enough; the wording around it may change freely.
        Assert.Contains(problems, t => t.Contains(names, StringComparison.Ordinal));
    }

    [Fact]
    public void TheValidatorRefusesAnEraseLevelWithoutARequiredCard()
    {
        var content = CopyOfContent();
        // Works because this is the level's only required card; with a second one the level would
        // remain valid.
        EditLevel(content, "Level_1", j => j["cards"]![0]!["required"] = false);
        var report = LevelValidator.Check(Path.Combine(content, "levels", "Level_1"));
        Assert.Contains(report.Problems, p => p.Contains("required card", StringComparison.Ordinal));
    }

    [Fact]
    public void DeepArtIsRefusedBeforeTheSvgLibrarySeesIt()
    {
        // The refusal must be an ordinary exception: a parser that recursed this deep could
        // overflow the stack, which .NET cannot catch and which would end the test process.
        var e = Assert.Throws<InvalidDataException>(() => SvgRasterizer.Rasterize(Nested(50_000), 1f, null, "deep.svg"));
        Assert.Contains("deeper", e.Message, StringComparison.Ordinal);
        // The bound leaves room for real art.
        Assert.NotNull(SvgRasterizer.Rasterize(Nested(SvgCheck.MaxDepth - 2), 1f, null, "ok.svg"));
    }

    /// <summary>A copy of the shipped content made of links, except for the folders a row changes, which are real copies.</summary>
    private string CopyOfContent()
    {
        var source = ContentPaths.Default;
        var copy = Path.Combine(_root, "content");
        Directory.CreateDirectory(copy);
        foreach (var entry in Directory.GetFileSystemEntries(source))
        {
            var name = Path.GetFileName(entry);
            var target = Path.Combine(copy, name);
            // Writing through a link would change the shipped files themselves. A new row that
            // edits some other folder has to add its name here.
            if (name is "levels" or "Art" or "data")
            {
                CopyTree(entry, target);
            }
            else
            {
                Directory.CreateSymbolicLink(target, entry);
            }
        }

        return copy;
    }

    /// <summary>
    /// File.Copy does not overwrite, so the target must not hold these files yet; the fresh root of
    /// each test case sees to that.
    /// </summary>
    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var dir in Directory.GetDirectories(from))
        {
            CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
        }
    }

    private static string LevelJson(string content, string level) => Path.Combine(content, "levels", level, "level.json");

    private static string Art(string content, string level) => Path.Combine(content, "levels", level, "art.svg");

    /// <summary>
    /// Parses the file, lets the caller change the tree and writes it back. Setting a property to
    /// null leaves it in the file as a JSON null; it does not remove it.
    /// </summary>
    private static void EditLevel(string content, string level, Action<JsonObject> edit)
    {
        var json = JsonNode.Parse(File.ReadAllText(LevelJson(content, level)))!.AsObject();
        edit(json);
        File.WriteAllText(LevelJson(content, level), json.ToJsonString());
    }

    /// <summary>
    /// Finds the first keyframe of the first bone that has any, in file order, skipping bones with
    /// empty key lists. The result is a node of the level's own tree, so a change to it is saved by
    /// EditLevel.
    /// </summary>
    private static JsonObject FirstKey(JsonObject level) =>
        level["animations"]!.AsObject().Select(a => a.Value!["bones"]!.AsObject()).SelectMany(b => b).First(b => b.Value!.AsArray().Count > 0).Value!.AsArray()[0]!.AsObject();

    /// <summary>
    /// An XML declaration is allowed only at the very start of a file. It is cut off first, up to
    /// and including its closing two characters, so that the reader meets the DOCTYPE and not a
    /// misplaced declaration.
    /// </summary>
    private static void Prepend(string file, string text)
    {
        var svg = File.ReadAllText(file);
        var body = svg.StartsWith("<?xml", StringComparison.Ordinal) ? svg[(svg.IndexOf("?>", StringComparison.Ordinal) + 2)..] : svg;
        File.WriteAllText(file, text + body);
    }

    /// <summary>
    /// The depth counts the svg element itself, so there is one group fewer: Nested(3) gives the
    /// root and two groups, with the rectangle one level further in. That is why the accepted case
    /// stays two below MaxDepth.
    /// </summary>
    private static string Nested(int depth)
    {
        var svg = new StringBuilder("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1080 1440\">");
        svg.Insert(svg.Length, "<g>", depth - 1);
        svg.Append("<rect width=\"10\" height=\"10\"/>");
        svg.Insert(svg.Length, "</g>", depth - 1);
        return svg.Append("</svg>").ToString();
    }
}
