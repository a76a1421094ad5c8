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
        var writer = Write(data);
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
        var writer = Write(data);
        Refuse(SaveLimits.CheckPayload(writer.Written.Length));
        return SaveFrame.Wrap(writer.Written, Version);
    }

    private static SaveWriter Write(object data)
    {
        // A level takes about 220 bytes; sized once, the buffer never grows for a usual save.
        var w = new SaveWriter(data is GameData { stages: { } stages } ? 256 + (stages.Count * 240) : 512);
        Write(w, data);
        return w;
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
                w.WriteStartMap(13);
                WriteType(w, nameof(SaveData));
                WriteSaveMembers(w, s);
                break;
            case UserData u:
                WriteUser(w, u);
                break;
            default:
                throw new NotSupportedException($"{data.GetType().Name} is not a save record.");
        }
    }

    private static void WriteGameData(SaveWriter w, GameData g)
    {
        w.WriteStartMap(5);
        WriteType(w, nameof(GameData));
        w.WriteTextString(nameof(GameData.user));
        if (g.user is null)
        {
            w.WriteNull();
        }
        else
        {
            WriteUser(w, g.user);
        }

        w.WriteTextString(nameof(GameData.stages));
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

        w.WriteTextString(nameof(GameData.typeMap));
        w.WriteInt32(g.typeMap);
        w.WriteTextString(nameof(GameData.isSetupRemoteConfig));
        w.WriteBoolean(g.isSetupRemoteConfig);
    }

    private static void WriteUser(SaveWriter w, UserData u)
    {
        w.WriteStartMap(1);
        WriteType(w, nameof(UserData));
    }

    private static void WriteStage(SaveWriter w, StageData s)
    {
        w.WriteStartMap(17);
        WriteType(w, nameof(StageData));
        WriteSaveMembers(w, s);
        Int(w, nameof(StageData.level), s.level);
        w.WriteTextString(nameof(StageData.percentPass));
        w.WriteSingle(s.percentPass);
        Int(w, nameof(StageData.failCount), s.failCount);
        Int(w, nameof(StageData.successCount), s.successCount);
    }

    private static void WriteSaveMembers(SaveWriter w, SaveData s)
    {
        Text(w, nameof(SaveData.name), s.name);
        Text(w, nameof(SaveData.id), s.id);
        Text(w, nameof(SaveData.idThumb), s.idThumb);
        Int(w, nameof(SaveData.index), s.index);
        Text(w, nameof(SaveData.description), s.description);
        Int(w, nameof(SaveData.unlockType), (int)s.unlockType);
        Int(w, nameof(SaveData.unlockPrice), s.unlockPrice);
        Bool(w, nameof(SaveData.isUnlocked), s.isUnlocked);
        Bool(w, nameof(SaveData.isSelected), s.isSelected);
        Int(w, nameof(SaveData.count), s.count);
        Int(w, nameof(SaveData.countHit), s.countHit);
        Int(w, nameof(SaveData.unlockPay), s.unlockPay);
    }

    private static void WriteType(SaveWriter w, string type)
    {
        w.WriteTextString(TypeKey);
        w.WriteTextString(type);
    }

    private static void Text(SaveWriter w, string name, string? value)
    {
        Refuse(SaveLimits.CheckText(name, value));
        w.WriteTextString(name);
        if (value is null)
        {
            w.WriteNull();
        }
        else
        {
            w.WriteTextString(value);
        }
    }

    private static void Int(SaveWriter w, string name, int value)
    {
        w.WriteTextString(name);
        w.WriteInt32(value);
    }

    private static void Bool(SaveWriter w, string name, bool value)
    {
        w.WriteTextString(name);
        w.WriteBoolean(value);
    }
}
