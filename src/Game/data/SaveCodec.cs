namespace Rubout.Game.Data;

/// <summary>
/// The byte form of the save records: CBOR, each object a map whose first entry "$type" names its
/// record type, followed by its members by field name in declaration order. An absent text is
/// CBOR null and an empty one an empty string. The result goes inside a <see cref="SaveFrame"/>.
/// </summary>
public static class SaveCodec
{
    /// <summary>The payload format written by this build.</summary>
    public const ushort Version = 1;

    public const string TypeKey = "$type";

    /// <summary>
    /// The encoded graph of one of the save record types; any other object is refused. So is a graph
    /// the reader would refuse (see <see cref="SaveLimits"/>), with <see cref="InvalidDataException"/>:
    /// writing it would replace a good save with one that cannot be read back.
    /// </summary>
    public static byte[] Encode(object data)
    {
        using var writer = Write(data);
        Refuse(SaveLimits.CheckPayload(writer.Written.Length));
        return writer.Written.ToArray();
    }

    private static void Refuse(string? reason)
    {
        if (reason is not null)
        {
            throw new InvalidDataException("The save cannot be written: " + reason + ".");
        }
    }

    /// <summary>The framed file content of one of the save record types.</summary>
    public static byte[] EncodeFile(object data)
    {
        // Framed straight from the writer's buffer: no copy of the payload on the way.
        using var writer = Write(data);
        Refuse(SaveLimits.CheckPayload(writer.Written.Length));
        return SaveFrame.Wrap(writer.Written, Version);
    }

    private static SaveWriter Write(object data)
    {
        // A level takes about 220 bytes; sized once, the buffer never grows for a usual save.
        var w = new SaveWriter(data is GameData { stages: { } stages } ? 256 + (stages.Count * 240) : 512);
        try
        {
            Write(w, data);
            return w;
        }
        catch
        {
            w.Dispose();
            throw;
        }
    }

    private static void Write(SaveWriter w, object data)
    {
        switch (data)
        {
            case GameData g:
                WriteGameData(w, g);
                break;
            case StageData s:
                WriteStage(w, s);
                break;
            case SaveData s:
                w.WriteEncoded(SaveOpening);
                WriteSaveMembers(w, s, SaveKeys.Save);
                break;
            case UserData:
                w.WriteEncoded(UserOpening);
                break;
            default:
                throw new NotSupportedException($"{data.GetType().Name} is not a save record.");
        }
    }

    // Each record opens with its map head and its type entry, the same bytes every time.
    private static readonly byte[] GameOpening = Opening(SaveKeys.Game, nameof(GameData));
    private static readonly byte[] StageOpening = Opening(SaveKeys.Stage, nameof(StageData));
    private static readonly byte[] SaveOpening = Opening(SaveKeys.Save, nameof(SaveData));
    private static readonly byte[] UserOpening = Opening(SaveKeys.User, nameof(UserData));

    private static byte[] Opening(MemberTable members, string type)
    {
        using var w = new SaveWriter(64);
        w.WriteStartMap(members.Count);
        w.WriteEncoded(members.Encoded(0));
        w.WriteTextString(type);
        return w.Written.ToArray();
    }

    private static void WriteGameData(SaveWriter w, GameData g)
    {
        var keys = SaveKeys.Game;
        w.WriteEncoded(GameOpening);
        w.WriteEncoded(keys.Encoded(1));
        if (g.user is null)
        {
            w.WriteNull();
        }
        else
        {
            w.WriteEncoded(UserOpening);
        }

        w.WriteEncoded(keys.Encoded(2));
        if (g.stages is null)
        {
            w.WriteNull();
        }
        else
        {
            Refuse(SaveLimits.CheckStageCount(g.stages.Count));
            w.WriteStartArray(g.stages.Count);
            foreach (var stage in g.stages)
            {
                if (stage is null)
                {
                    w.WriteNull();
                }
                else
                {
                    WriteStage(w, stage);
                }
            }
        }

        w.WriteEncoded(keys.Encoded(3));
        w.WriteInt32(g.typeMap);
        w.WriteEncoded(keys.Encoded(4));
        w.WriteBoolean(g.isSetupRemoteConfig);
    }

    private static void WriteStage(SaveWriter w, StageData s)
    {
        var keys = SaveKeys.Stage;
        w.WriteEncoded(StageOpening);
        WriteSaveMembers(w, s, keys);
        const int own = SaveKeys.StageOwn;
        w.WriteEncoded(keys.Encoded(own));
        w.WriteInt32(s.level);
        w.WriteEncoded(keys.Encoded(own + 1));
        w.WriteSingle(s.percentPass);
        w.WriteEncoded(keys.Encoded(own + 2));
        w.WriteInt32(s.failCount);
        w.WriteEncoded(keys.Encoded(own + 3));
        w.WriteInt32(s.successCount);
    }

    /// <summary>The members every catalogue entry has, keyed from <paramref name="keys"/> (1 to 12 in either table).</summary>
    private static void WriteSaveMembers(SaveWriter w, SaveData s, MemberTable keys)
    {
        Text(w, keys, 1, s.name);
        Text(w, keys, 2, s.id);
        Text(w, keys, 3, s.idThumb);
        Int(w, keys, 4, s.index);
        Text(w, keys, 5, s.description);
        Int(w, keys, 6, (int)s.unlockType);
        Int(w, keys, 7, s.unlockPrice);
        Bool(w, keys, 8, s.isUnlocked);
        Bool(w, keys, 9, s.isSelected);
        Int(w, keys, 10, s.count);
        Int(w, keys, 11, s.countHit);
        Int(w, keys, 12, s.unlockPay);
    }

    private static void Text(SaveWriter w, MemberTable keys, int member, string? value)
    {
        if (value is not null && value.Length > SaveLimits.MaxText)
        {
            Refuse(SaveLimits.CheckText(keys.Name(member), value));
        }

        w.WriteEncoded(keys.Encoded(member));
        if (value is null)
        {
            w.WriteNull();
        }
        else
        {
            w.WriteTextString(value);
        }
    }

    private static void Int(SaveWriter w, MemberTable keys, int member, int value)
    {
        w.WriteEncoded(keys.Encoded(member));
        w.WriteInt32(value);
    }

    private static void Bool(SaveWriter w, MemberTable keys, int member, bool value)
    {
        w.WriteEncoded(keys.Encoded(member));
        w.WriteBoolean(value);
    }
}
