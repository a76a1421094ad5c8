namespace Rubout.Game.Data;

// How each member of each record is read: by its key, with the kind the writer gives it. Members
// are expected in the writer's order, so each key is usually taken by one comparison.
public static partial class SaveCodecReader
{
    private static void ReadGameMembers(ref SaveReader r, GameData g, int count, ref SaveReader.KeySet seen)
    {
        var guess = 1;
        for (var i = 1; i < count; i++)
        {
            var member = r.ReadKey(SaveKeys.Game, guess, ref seen);
            guess = member + 1;
            switch (member)
            {
                case 1:
                    g.user = r.TryReadNull() ? null! : (UserData)ReadRecord(ref r, Kind.User);
                    break;
                case 2:
                    g.stages = r.TryReadNull() ? null! : ReadStages(ref r);
                    break;
                case 3:
                    g.typeMap = r.ReadInt32();
                    break;
                case 4:
                    g.isSetupRemoteConfig = r.ReadBoolean();
                    break;
                default:
                    seen.AfterBreak = r.Skip();
                    break;
            }
        }
    }

    private static List<StageData> ReadStages(ref SaveReader r)
    {
        var count = r.ReadStartArray();
        if (count < 0)
        {
            throw Bad("a list of unstated length");
        }

        // Every element takes at least one byte, so a count beyond the bytes left is a lie.
        if (count > MaxStages || count > r.BytesRemaining)
        {
            throw Bad($"a list of {count} levels");
        }

        var stages = new List<StageData>(count);
        for (var i = 0; i < count; i++)
        {
            stages.Add(r.TryReadNull() ? null! : (StageData)ReadRecord(ref r, Kind.Stage));
        }

        return stages;
    }

    /// <summary>The members of a catalogue entry, and of a level when <paramref name="members"/> is the level's table.</summary>
    private static void ReadSaveMembers(ref SaveReader r, SaveData s, MemberTable members, int count, ref SaveReader.KeySet seen)
    {
        var guess = 1;
        for (var i = 1; i < count; i++)
        {
            var member = r.ReadKey(members, guess, ref seen);
            guess = member + 1;
            switch (member)
            {
                case 1: s.name = ReadText(ref r); break;
                case 2: s.id = ReadText(ref r); break;
                case 3: s.idThumb = ReadText(ref r); break;
                case 4: s.index = r.ReadInt32(); break;
                case 5: s.description = ReadText(ref r); break;
                case 6: s.unlockType = (UnlockType)r.ReadInt32(); break;
                case 7: s.unlockPrice = r.ReadInt32(); break;
                case 8: s.isUnlocked = r.ReadBoolean(); break;
                case 9: s.isSelected = r.ReadBoolean(); break;
                case 10: s.count = r.ReadInt32(); break;
                case 11: s.countHit = r.ReadInt32(); break;
                case 12: s.unlockPay = r.ReadInt32(); break;
                case SaveKeys.StageOwn: ((StageData)s).level = r.ReadInt32(); break;
                case SaveKeys.StageOwn + 1: ((StageData)s).percentPass = r.ReadSingle(); break;
                case SaveKeys.StageOwn + 2: ((StageData)s).failCount = r.ReadInt32(); break;
                case SaveKeys.StageOwn + 3: ((StageData)s).successCount = r.ReadInt32(); break;
                default: seen.AfterBreak = r.Skip(); break;
            }
        }
    }

    private static string? ReadText(ref SaveReader r) => r.TryReadNull() ? null : r.ReadText();
}
