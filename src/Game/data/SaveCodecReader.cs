namespace Rubout.Game.Data;

/// <summary>
/// Reads what <see cref="SaveCodec"/> writes, and nothing else: only the save record types are
/// built, chosen from a fixed list by their "$type" entry; every count, text and nesting level is
/// bounded before anything is allocated for it. Any damage is an <see cref="InvalidDataException"/>,
/// in the same words whatever reader came before: the checks are our own (<see cref="SaveReader"/>),
/// and keys are compared as UTF-8 bytes, so a key costs no string.
/// </summary>
public static partial class SaveCodecReader
{
    public const int MaxPayload = SaveLimits.MaxPayload;
    public const int MaxStages = SaveLimits.MaxStages;
    public const int MaxMembers = SaveLimits.MaxMembers;
    public const int MaxText = SaveLimits.MaxText;
    public const int MaxSkipDepth = SaveLimits.MaxSkipDepth;

    // In the order of SaveKeys.Types.
    private enum Kind
    {
        Stage,
        Game,
        Save,
        User,
    }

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
        var reader = new SaveReader(payload);
        var graph = ReadRecord(ref reader, null);
        if (reader.BytesRemaining != 0)
        {
            throw Bad("bytes follow the record");
        }

        return graph;
    }

    private static object ReadRecord(ref SaveReader r, Kind? expected)
    {
        var count = r.ReadStartMap();
        if (count < 0)
        {
            throw Bad("a record of unstated length");
        }

        if (count < 1 || count > MaxMembers)
        {
            throw Bad($"a record with {count} entries");
        }

        var seen = default(SaveReader.KeySet);
        if (r.ReadKey(SaveKeys.Type, 0, ref seen) != 0)
        {
            throw Bad("a record without its type first");
        }

        var kind = ReadType(ref r, expected);
        switch (kind)
        {
            case Kind.Game:
                var game = new GameData();
                ReadGameMembers(ref r, game, count, ref seen);
                return game;
            case Kind.Stage:
                var stage = new StageData();
                ReadSaveMembers(ref r, stage, SaveKeys.Stage, count, ref seen);
                return stage;
            case Kind.Save:
                var save = new SaveData();
                ReadSaveMembers(ref r, save, SaveKeys.Save, count, ref seen);
                return save;
            default:
                for (var i = 1; i < count; i++)
                {
                    r.ReadKey(SaveKeys.User, -1, ref seen);
                    seen.AfterBreak = r.Skip();
                }

                return new UserData();
        }
    }

    /// <summary>The record type named by the "$type" entry; it must be <paramref name="expected"/> where one is.</summary>
    private static Kind ReadType(ref SaveReader r, Kind? expected)
    {
        var index = r.TryReadEncoded(SaveKeys.Types);
        var type = index >= 0 ? SaveKeys.Types.Name(index) : r.ReadText();
        if (index < 0)
        {
            index = SaveKeys.Types.IndexOf(type);
        }

        if (expected is { } wanted && index != (int)wanted)
        {
            throw Bad($"a {type} where a {SaveKeys.Types.Name((int)wanted)} belongs");
        }

        return index >= 0 ? (Kind)index : throw Bad($"the unknown record type '{type}'");
    }

    internal static InvalidDataException Bad(string what) => new("The save content is malformed: " + what + ".");
}
