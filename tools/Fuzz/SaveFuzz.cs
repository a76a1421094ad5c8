using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.Fuzz;

/// <summary>
/// Mutates save files: damaged as a disk would damage them, and damaged inside a re-signed
/// envelope, so that the payload itself reaches the record reader. The reader may only refuse
/// with <see cref="InvalidDataException"/> (or <see cref="NewerFormatException"/>).
/// </summary>
internal static class SaveFuzz
{
    public static void Run(Random rng, int count, Report report)
    {
        var sample = new GameData { typeMap = 2 };
        for (var i = 0; i < 12; i++)
        {
            sample.stages.Add(new StageData
            {
                name = "Level_" + (i + 1),
                id = i % 2 == 0 ? "Level_" + (i + 1) : null,
                idThumb = "level_" + (i + 1),
                description = i % 3 == 0 ? null : "d",
                index = i,
                level = i + 1,
                isUnlocked = true,
                isSelected = i == 11,
                percentPass = 0.5f + i,
                failCount = -1,
                successCount = i,
            });
        }

        var file = SaveCodec.EncodeFile(sample);
        var payload = SaveCodec.Encode(sample);
        for (var i = 0; i < count; i++)
        {
            byte[] bytes;
            string what;
            if (rng.Next(4) == 0)
            {
                (bytes, what) = Mutate.Bytes(file, rng);
            }
            else
            {
                var (damaged, inside) = Mutate.Bytes(payload, rng);
                bytes = SaveFrame.Wrap(damaged, SaveCodec.Version);
                what = "re-signed " + inside;
            }

            try
            {
                SaveCodecReader.DecodeFile<GameData>(bytes);
                report.Tried("save", refused: false);
            }
            catch (Exception e) when (e is InvalidDataException or NewerFormatException)
            {
                report.Tried("save", refused: true);
            }
            catch (Exception e)
            {
                report.Escaped("save", what, e);
            }
        }
    }
}
