/*
 * Reads the value of one named member into a game, level or base save record, using the CBOR type
 * expected for that member. Each method returns true once it has read the value, and false for a
 * name it does not know, leaving the reader untouched. Nested records go back through ReadRecord,
 * so a game leads to its list of levels and each level to its own members.
 */
using System.Formats.Cbor;

using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

// How each member of each record is read: by its field name, with the kind the writer gives it.
internal static partial class ReferenceSaveDecoder
{
    private static bool ReadGameMember(CborReader r, GameData g, string key)
    {
        switch (key)
        {
            case nameof(GameData.user):
                // Nothing else reads the value when IsNull is true, so stepping over the null has
                // to happen there.
                g.user = IsNull(r) ? null! : (UserData)ReadRecord(r, nameof(UserData));
                return true;
            case nameof(GameData.stages):
                g.stages = IsNull(r) ? null! : ReadStages(r);
                return true;
            case nameof(GameData.typeMap):
                g.typeMap = r.ReadInt32();
                return true;
            case nameof(GameData.isSetupRemoteConfig):
                g.isSetupRemoteConfig = r.ReadBoolean();
                return true;
            default:
                return false;
        }
    }

    private static List<StageData> ReadStages(CborReader r)
    {
        // ReadStartArray returns null for an array of indefinite length, which is refused here.
        var count = r.ReadStartArray() ?? throw Bad("a list of unstated length");
        // Every element takes at least one byte, so a count beyond the bytes left is a lie.
        if (count > MaxStages || count > r.BytesRemaining)
        {
            throw Bad($"a list of {count} levels");
        }

        // Allocated only after the count has passed the check. A claim of 1000 levels with 10
        // bytes left is refused before any memory is reserved for it.
        var stages = new List<StageData>(count);
        for (var i = 0; i < count; i++)
        {
            // A null level keeps its place in the list, so later levels keep their positions.
            stages.Add(IsNull(r) ? null! : (StageData)ReadRecord(r, nameof(StageData)));
        }

        r.ReadEndArray();
        return stages;
    }

    /// <summary>
    /// Knows only the four members that StageData adds. The shared ones are read by ReadSaveMember.
    /// </summary>
    private static bool ReadStageMember(CborReader r, StageData s, string key)
    {
        switch (key)
        {
            case nameof(StageData.level):
                s.level = r.ReadInt32();
                return true;
            case nameof(StageData.percentPass):
                // ReadSingle also accepts a half-precision value, so a shorter encoding of the
                // float reads the same.
                s.percentPass = r.ReadSingle();
                return true;
            case nameof(StageData.failCount):
                s.failCount = r.ReadInt32();
                return true;
            case nameof(StageData.successCount):
                s.successCount = r.ReadInt32();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Texts go through ReadText because they may be null. Numbers go through ReadInt32, which
    /// throws when the value does not fit.
    /// </summary>
    private static bool ReadSaveMember(CborReader r, SaveData s, string key)
    {
        switch (key)
        {
            case nameof(SaveData.name): s.name = ReadText(r); return true;
            case nameof(SaveData.id): s.id = ReadText(r); return true;
            case nameof(SaveData.idThumb): s.idThumb = ReadText(r); return true;
            case nameof(SaveData.index): s.index = r.ReadInt32(); return true;
            case nameof(SaveData.description): s.description = ReadText(r); return true;
            // The cast does no range check, so a number that matches no enum member is kept as it
            // was saved.
            case nameof(SaveData.unlockType): s.unlockType = (UnlockType)r.ReadInt32(); return true;
            case nameof(SaveData.unlockPrice): s.unlockPrice = r.ReadInt32(); return true;
            case nameof(SaveData.isUnlocked): s.isUnlocked = r.ReadBoolean(); return true;
            case nameof(SaveData.isSelected): s.isSelected = r.ReadBoolean(); return true;
            case nameof(SaveData.count): s.count = r.ReadInt32(); return true;
            case nameof(SaveData.countHit): s.countHit = r.ReadInt32(); return true;
            case nameof(SaveData.unlockPay): s.unlockPay = r.ReadInt32(); return true;
            default: return false;
        }
    }
}
