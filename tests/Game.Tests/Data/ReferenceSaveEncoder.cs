/*
 * Turns a save record graph into CBOR bytes with a fixed order of entries, since its output is
 * compared byte for byte. Encode creates the writer, Write picks the layout by runtime type, and
 * the Write methods append to that one writer in sequence. Each record is a map of stated size
 * whose first entry is its type, as the decoder demands. Limits are tested along the way through
 * Refuse, and the payload size at the end; EncodeFile adds the frame around the finished payload.
 */
using System.Formats.Cbor;

using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>The save writer as it was first written, on the general CBOR writer in strict mode: the yardstick for the byte-for-byte output of the fast one.</summary>
internal static class ReferenceSaveEncoder
{
    /// <summary>
    /// The encoded graph of one of the save record types; any other object is refused. So is a graph
    /// the reader would refuse (see <see cref="SaveLimits"/>), with <see cref="InvalidDataException"/>:
    /// writing it would replace a good save with one that cannot be read back.
    /// </summary>
    public static byte[] Encode(object data)
    {
        var writer = new CborWriter(CborConformanceMode.Strict, convertIndefiniteLengthEncodings: true);
        Write(writer, data);
        var bytes = writer.Encode();
        // The size is known only once the graph is encoded, so this test comes last and the bytes
        // are dropped if it fails.
        Refuse(SaveLimits.CheckPayload(bytes.Length));
        return bytes;
    }

    /// <summary>
    /// The checks in SaveLimits return null for acceptable data and otherwise the reason, which
    /// becomes part of the message.
    /// </summary>
    private static void Refuse(string? reason)
    {
        if (reason is not null)
        {
            throw new InvalidDataException("The save cannot be written: " + reason + ".");
        }
    }

    /// <summary>The framed file content of one of the save record types.</summary>
    public static byte[] EncodeFile(object data) => Rubout.Engine.Storage.SaveFrame.Wrap(Encode(data), SaveCodec.Version);

    private static void Write(CborWriter w, object data)
    {
        // StageData derives from SaveData, so it is matched first; taken as a plain SaveData it
        // would lose its four own members and its type name.
        switch (data)
        {
            case GameData g:
                WriteGameData(w, g);
                break;
            case StageData s:
                WriteStage(w, s);
                break;
            case SaveData s:
                // Thirteen entries: the type and the twelve that WriteSaveMembers adds. The writer
                // throws at WriteEndMap when fewer were written and earlier when there are more,
                // so a new member means raising this count and the one in WriteStage.
                w.WriteStartMap(13);
                WriteType(w, nameof(SaveData));
                WriteSaveMembers(w, s);
                w.WriteEndMap();
                break;
            case UserData u:
                WriteUser(w, u);
                break;
            default:
                throw new NotSupportedException($"{data.GetType().Name} is not a save record.");
        }
    }

    private static void WriteGameData(CborWriter w, GameData g)
    {
        // Five entries: the type, user, stages, typeMap and isSetupRemoteConfig. Absent values are
        // written as null and not left out, so the count holds for every graph.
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
            // Refused before the array is opened, because its length is written ahead of the
            // elements.
            Refuse(SaveLimits.CheckStageCount(g.stages.Count));
            w.WriteStartArray(g.stages.Count);
            foreach (var stage in g.stages)
            {
                // A missing stage is written as null to keep its slot, so the array length matches
                // and later stages keep their positions.
                if (stage is null)
                {
                    w.WriteNull();
                }
                else
                {
                    WriteStage(w, stage);
                }
            }

            w.WriteEndArray();
        }

        w.WriteTextString(nameof(GameData.typeMap));
        w.WriteInt32(g.typeMap);
        w.WriteTextString(nameof(GameData.isSetupRemoteConfig));
        w.WriteBoolean(g.isSetupRemoteConfig);
        w.WriteEndMap();
    }

    private static void WriteUser(CborWriter w, UserData u)
    {
        w.WriteStartMap(1);
        WriteType(w, nameof(UserData));
        w.WriteEndMap();
    }

    private static void WriteStage(CborWriter w, StageData s)
    {
        // Seventeen entries: the type, twelve shared members and the four written below. The
        // shared ones come first, and changing that order would change the bytes.
        w.WriteStartMap(17);
        WriteType(w, nameof(StageData));
        WriteSaveMembers(w, s);
        Int(w, nameof(StageData.level), s.level);
        w.WriteTextString(nameof(StageData.percentPass));
        w.WriteSingle(s.percentPass);
        Int(w, nameof(StageData.failCount), s.failCount);
        Int(w, nameof(StageData.successCount), s.successCount);
        w.WriteEndMap();
    }

    private static void WriteSaveMembers(CborWriter w, SaveData s)
    {
        Text(w, nameof(SaveData.name), s.name);
        Text(w, nameof(SaveData.id), s.id);
        Text(w, nameof(SaveData.idThumb), s.idThumb);
        Int(w, nameof(SaveData.index), s.index);
        Text(w, nameof(SaveData.description), s.description);
        // The enum is stored as its number, so a value without a name, such as 9999, is written
        // like any other.
        Int(w, nameof(SaveData.unlockType), (int)s.unlockType);
        Int(w, nameof(SaveData.unlockPrice), s.unlockPrice);
        Bool(w, nameof(SaveData.isUnlocked), s.isUnlocked);
        Bool(w, nameof(SaveData.isSelected), s.isSelected);
        Int(w, nameof(SaveData.count), s.count);
        Int(w, nameof(SaveData.countHit), s.countHit);
        Int(w, nameof(SaveData.unlockPay), s.unlockPay);
    }

    private static void WriteType(CborWriter w, string type)
    {
        w.WriteTextString(SaveCodec.TypeKey);
        w.WriteTextString(type);
    }

    private static void Text(CborWriter w, string name, string? value)
    {
        // Checked before the name is written. Null and empty stay distinct: null becomes the CBOR
        // null, an empty string a text of length zero.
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

    private static void Int(CborWriter w, string name, int value)
    {
        w.WriteTextString(name);
        w.WriteInt32(value);
    }

    private static void Bool(CborWriter w, string name, bool value)
    {
        w.WriteTextString(name);
        w.WriteBoolean(value);
    }
}
