/*
 * Rebuilds the save record graph from CBOR bytes and turns unusable input into
 * InvalidDataException. DecodeFile strips the frame and hands the payload to Decode, which starts
 * one strict reader and passes it down through ReadRecord, so the position in that reader is the
 * state the methods share. Each helper must consume exactly the value it is asked for, or nothing
 * when it reports that it does not know the key. ReadRecord settles the type first, then offers
 * each remaining key to the member readers and sends unknown ones to Skip.
 */
using System.Formats.Cbor;

using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// The save reader as it was first written, on the general CBOR reader in strict mode: the yardstick
/// for what the fast reader accepts, what it builds and the words it refuses damage with.
/// </summary>
internal static partial class ReferenceSaveDecoder
{
    public const int MaxPayload = SaveLimits.MaxPayload;
    public const int MaxStages = SaveLimits.MaxStages;
    public const int MaxMembers = SaveLimits.MaxMembers;
    public const int MaxText = SaveLimits.MaxText;
    public const int MaxSkipDepth = SaveLimits.MaxSkipDepth;

    /// <summary>
    /// The record held by a framed save file, which must be a <typeparamref name="T"/>: a well-formed
    /// file of another record type is as unusable as a damaged one, and is reported the same way.
    /// </summary>
    public static T DecodeFile<T>(ReadOnlyMemory<byte> file)
        where T : class
    {
        var payload = SaveFrame.Unwrap(file, SaveCodec.Version, MaxPayload, out _);
        var graph = Decode(payload);
        return graph as T ?? throw new InvalidDataException($"The save holds a {graph.GetType().Name}, not a {typeof(T).Name}.");
    }

    /// <summary>The record graph of an unframed payload.</summary>
    public static object Decode(ReadOnlyMemory<byte> payload)
    {
        // Strict mode makes the reader itself throw on repeated keys and invalid UTF-8; a value of
        // the wrong kind gives InvalidOperationException and a number too large for its type
        // OverflowException. All are rewrapped here with the prefix Bad uses. Exceptions made by
        // Bad are InvalidDataException, which the filter does not match, so they pass through
        // without a second prefix.
        try
        {
            var reader = new CborReader(payload, CborConformanceMode.Strict);
            var graph = ReadRecord(reader, null);
            if (reader.BytesRemaining != 0)
            {
                throw Bad("bytes follow the record");
            }

            return graph;
        }
        catch (Exception e) when (e is CborContentException or InvalidOperationException or OverflowException or FormatException)
        {
            throw new InvalidDataException("The save content is malformed: " + e.Message, e);
        }
    }

    private static object ReadRecord(CborReader r, string? expected)
    {
        // ReadStartMap gives null for a map of indefinite length, which is refused. The count
        // includes the type entry, so 1 is the smallest valid record and 0 is an error.
        var count = r.ReadStartMap() ?? throw Bad("a record of unstated length");
        if (count < 1 || count > MaxMembers)
        {
            throw Bad($"a record with {count} entries");
        }

        if (ReadKey(r) != SaveCodec.TypeKey)
        {
            throw Bad("a record without its type first");
        }

        var type = ReadKey(r);
        // The expected type is null for the root, where each of the four record types will do; a
        // nested record must match the type its place demands.
        if (expected is not null && type != expected)
        {
            throw Bad($"a {type} where a {expected} belongs");
        }

        object record = type switch
        {
            nameof(GameData) => new GameData(),
            nameof(StageData) => new StageData(),
            nameof(SaveData) => new SaveData(),
            nameof(UserData) => new UserData(),
            _ => throw Bad($"the unknown record type '{type}'"),
        };

        // Starts at 1 because the type entry has already been read: a map of 5 entries leaves 4 to
        // go.
        for (var i = 1; i < count; i++)
        {
            var key = ReadKey(r);
            // StageData is also a SaveData, so its case has to come first or its own members would
            // go unread. A key the stage reader does not claim is then offered to the shared
            // SaveData members. UserData reaches the last case, so whatever follows its type is
            // skipped.
            var known = record switch
            {
                GameData g => ReadGameMember(r, g, key),
                StageData s => ReadStageMember(r, s, key) || ReadSaveMember(r, s, key),
                SaveData s => ReadSaveMember(r, s, key),
                _ => false,
            };
            if (!known)
            {
                Skip(r);
            }
        }

        r.ReadEndMap();
        return record;
    }

    /// <summary>
    /// Consumes the value only when it is null; otherwise the reader stays where it was and the
    /// caller reads the value.
    /// </summary>
    private static bool IsNull(CborReader r)
    {
        if (r.PeekState() != CborReaderState.Null)
        {
            return false;
        }

        r.ReadNull();
        return true;
    }

    private static string? ReadText(CborReader r) => IsNull(r) ? null : ReadKey(r);

    /// <summary>
    /// Serves keys, type names and text values alike. The limit counts UTF-16 characters, not
    /// encoded bytes, and a text of exactly MaxText characters passes.
    /// </summary>
    private static string ReadKey(CborReader r)
    {
        var text = r.ReadTextString();
        return text.Length <= MaxText ? text : throw Bad($"a text of {text.Length} characters");
    }

    /// <summary>Skips a member this build does not know, refusing nesting deeper than <see cref="MaxSkipDepth"/>.</summary>
    private static void Skip(CborReader r)
    {
        // Loops instead of recursing, so nesting in the data does not use up the call stack. For
        // [[1]] the depth goes 1, 2, stays 2 over the number, then 1 and 0, where the loop
        // returns; a plain number returns at once with depth 0.
        var depth = 0;
        while (true)
        {
            switch (r.PeekState())
            {
                case CborReaderState.StartArray:
                    r.ReadStartArray();
                    depth++;
                    break;
                case CborReaderState.StartMap:
                    r.ReadStartMap();
                    depth++;
                    break;
                case CborReaderState.EndArray:
                    r.ReadEndArray();
                    depth--;
                    break;
                case CborReaderState.EndMap:
                    r.ReadEndMap();
                    depth--;
                    break;
                case CborReaderState.Tag:
                    r.ReadTag();
                    // A tag is only a prefix, so the loop goes on without the depth test: at depth
                    // 0 that test would return with the tagged value still unread.
                    continue;
                default:
                    r.SkipValue();
                    break;
            }

            if (depth > MaxSkipDepth)
            {
                throw Bad($"nesting deeper than {MaxSkipDepth}");
            }

            if (depth == 0)
            {
                return;
            }
        }
    }

    private static InvalidDataException Bad(string what) => new("The save content is malformed: " + what + ".");
}
