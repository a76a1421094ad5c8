/*
 * Feeds damaged copies of the shipped levels to the level reader and the art parser and records
 * how they react. Run loads the levels once, then in each round picks one, damages its JSON or its
 * art, and passes the result to Level or Art. These sort the outcome into accepted, refused or
 * escaped and hand it to the report together with a description of the damage. The random choices
 * come from the caller's Random, so the same seed and content repeat the same sequence.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Rubout.Engine.Content;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Fuzz;

/// <summary>
/// Mutates the shipped levels: one value of level.json replaced by a value of another kind, a
/// member removed, or the text damaged byte by byte; and the art damaged byte by byte. The reader,
/// the skeleton and the thumbnail's first-pose query may only refuse with <see cref="InvalidDataException"/>.
/// </summary>
internal static class LevelFuzz
{
    public static void Run(string content, Random rng, int count, Report report)
    {
        // Directory order depends on the file system. The ordinal sort keeps an index drawn from
        // the generator pointing at the same level on different machines.
        var folders = Directory.GetDirectories(Path.Combine(content, "levels")).Where(f => File.Exists(Path.Combine(f, "level.json"))).Order(StringComparer.Ordinal).ToArray();
        var levels = folders.Select(f => (Name: Path.GetFileName(f), Json: File.ReadAllText(Path.Combine(f, "level.json")), Art: File.ReadAllBytes(Path.Combine(f, "art.svg")))).ToArray();
        for (var i = 0; i < count; i++)
        {
            var (name, json, art) = levels[rng.Next(levels.Length)];
            // Ten equal shares: 0 to 4 replace a value, 5 damages the JSON bytes, 6 and 7 remove a
            // member, 8 and 9 damage the art.
            var kind = rng.Next(10);
            if (kind < 6)
            {
                var (text, what) = kind < 5 ? ValueMutation(json, rng) : ByteMutation(json, rng);
                Level(name, text, what, report);
            }
            else if (kind < 8)
            {
                var (text, what) = RemoveMember(json, rng);
                Level(name, text, what, report);
            }
            else
            {
                var (bytes, what) = Mutate.Bytes(art, rng);
                Art(name, bytes, what, report);
            }
        }
    }

    /// <summary>
    /// The three calls run in sequence, so a level refused by the parser never reaches the skeleton
    /// or the first-pose query. InvalidDataException must be caught before the general handler, or
    /// proper refusals would be reported as escapes.
    /// </summary>
    private static void Level(string name, string text, string what, Report report)
    {
        try
        {
            var level = LevelDefinitionReader.Parse(name, text);
            LevelDefinitionReader.ToSkeleton(level);
            ThumbnailBuilder.HiddenAtStart(level);
            report.Tried("level.json", refused: false);
        }
        catch (InvalidDataException)
        {
            report.Tried("level.json", refused: true);
        }
        catch (Exception e)
        {
            report.Escaped("level.json", $"{name} {what}", e);
        }
    }

    private static void Art(string name, byte[] bytes, string what, Report report)
    {
        try
        {
            var art = SvgArt.Parse(Encoding.UTF8.GetString(bytes), name + "/art.svg");
            // Reads the groups inside the try, so that a failure there is recorded as well.
            _ = art.GroupIds.Count;
            report.Tried("art.svg", refused: false);
        }
        catch (InvalidDataException)
        {
            report.Tried("art.svg", refused: true);
        }
        catch (Exception e)
        {
            report.Escaped("art.svg", $"{name} {what}", e);
        }
    }

    private static (string, string) ByteMutation(string json, Random rng)
    {
        var (bytes, what) = Mutate.Bytes(Encoding.UTF8.GetBytes(json), rng);
        // Decoding replaces invalid UTF-8 sequences with U+FFFD and does not throw, so the reader
        // still receives a string.
        return (Encoding.UTF8.GetString(bytes), "bytes " + what);
    }

    /// <summary>One value anywhere in the tree replaced by a value of a random kind.</summary>
    private static (string, string) ValueMutation(string json, Random rng)
    {
        var root = JsonNode.Parse(json)!;
        var nodes = new List<(JsonNode Parent, object Key, string Path)>();
        Collect(root, "$", nodes);
        var (parent, key, path) = nodes[rng.Next(nodes.Count)];
        var value = RandomValue(rng);
        // Collect stores a string key for an object and an int index for an array, so the parent's
        // type decides which cast is valid.
        if (parent is JsonObject o)
        {
            o[(string)key] = value;
        }
        else
        {
            parent.AsArray()[(int)key] = value;
        }

        return (root.ToJsonString(), $"{path} = {value?.ToJsonString() ?? "null"}");
    }

    private static (string, string) RemoveMember(string json, Random rng)
    {
        var root = JsonNode.Parse(json)!;
        var nodes = new List<(JsonNode Parent, object Key, string Path)>();
        Collect(root, "$", nodes);
        // Array elements are left out, since only object members can be missing by name. Removing
        // a member takes everything beneath it along. The level must hold at least one member for
        // the draw to work.
        var members = nodes.Where(n => n.Parent is JsonObject).ToList();
        var (parent, key, path) = members[rng.Next(members.Count)];
        parent.AsObject().Remove((string)key);
        return (root.ToJsonString(), "remove " + path);
    }

    /// <summary>
    /// Lists every place below the root where a value sits, parents before children. For {"a":[5]}
    /// it adds $.a and then $.a[0]. A null child is listed, so it can be replaced, but not entered;
    /// plain values match no case and end the recursion.
    /// </summary>
    private static void Collect(JsonNode node, string path, List<(JsonNode, object, string)> into)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (key, child) in o)
                {
                    into.Add((o, key, path + "." + key));
                    if (child is not null)
                    {
                        Collect(child, path + "." + key, into);
                    }
                }

                break;
            case JsonArray a:
                for (var i = 0; i < a.Count; i++)
                {
                    into.Add((a, i, path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]"));
                    if (a[i] is { } child)
                    {
                        Collect(child, path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]", into);
                    }
                }

                break;
        }
    }

    /// <summary>
    /// Builds a new node on each call, because a JsonNode can have only one parent. The cases cover
    /// wrong kinds, numbers at or beyond the int range, empty containers and text of 1 to 4999
    /// characters; the last arm is reached for 13.
    /// </summary>
    private static JsonNode? RandomValue(Random rng) => rng.Next(14) switch
    {
        0 => null,
        1 => JsonValue.Create(0),
        2 => JsonValue.Create(-1),
        3 => JsonValue.Create(1e30),
        4 => JsonValue.Create(int.MaxValue),
        5 => JsonValue.Create(string.Empty),
        6 => JsonValue.Create(new string('x', rng.Next(1, 5000))),
        7 => JsonValue.Create(true),
        8 => new JsonArray(),
        9 => new JsonObject(),
        10 => new JsonArray(JsonValue.Create(1)),
        11 => new JsonArray(JsonValue.Create(1), JsonValue.Create(2), JsonValue.Create(3)),
        12 => JsonValue.Create("stepped"),
        _ => new JsonArray(new JsonObject { ["name"] = null }),
    };
}
