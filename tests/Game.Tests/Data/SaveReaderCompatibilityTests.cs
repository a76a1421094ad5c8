using System.Formats.Cbor;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// The save reader takes every payload the first reader (the general CBOR reader in strict mode)
/// took, builds the same records from it, and refuses every payload the first reader refused, in
/// the same words, so a damaged save is logged and kept aside exactly as before.
/// </summary>
public sealed class SaveReaderCompatibilityTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EverySaveTheWriterMakesReadsAsTheFirstReaderReadIt(int seed)
    {
        var random = new Random(seed);
        for (var n = 0; n < 40; n++)
        {
            var file = SaveCodec.EncodeFile(RandomSaves.Game(random));
            Assert.Equal(Reencoded(ReferenceSaveDecoder.DecodeFile<GameData>(file)), Reencoded(SaveCodecReader.DecodeFile<GameData>(file)));
        }
    }

    /// <summary>
    /// Seeded damage to real saves: bytes changed, cut, inserted, deleted and copied elsewhere, and
    /// unknown members of random shapes. Both readers must agree on each: the same records, or the
    /// same refusal.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void DamagedSavesAreTakenOrRefusedAsTheFirstReaderDid(int seed)
    {
        var random = new Random(seed);
        var refused = 0;
        for (var n = 0; n < 4000; n++)
        {
            var payload = SaveCodec.Encode(RandomSaves.Game(random, maxStages: 4, shortTexts: true)).ToList();
            var unknown = random.Next(3) == 0;
            if (unknown)
            {
                AddUnknownMember(payload, random);
            }

            // A later build's member alone is sometimes all there is to it.
            for (var m = unknown && random.Next(3) == 0 ? 0 : random.Next(4) == 0 ? 2 : 1; m > 0; m--)
            {
                Damage(payload, random);
            }

            var bytes = payload.ToArray();
            var expected = Outcome(() => ReferenceSaveDecoder.Decode(bytes));
            var actual = Outcome(() => SaveCodecReader.Decode(bytes));
            Assert.True(expected == actual, $"payload {Convert.ToHexString(bytes)}\nfirst reader: {expected}\nthis reader:  {actual}");
            refused += expected.StartsWith("refused", StringComparison.Ordinal) ? 1 : 0;
        }

        // Both kinds must be well represented, or the comparison proves little.
        Assert.InRange(refused, 400, 3600);
    }

    private static string Outcome(Func<object> decode)
    {
        try
        {
            return "read " + Convert.ToHexString(Reencoded(decode()));
        }
        catch (InvalidDataException e)
        {
            return "refused: " + e.Message;
        }
    }

    private static byte[] Reencoded(object record) => SaveCodec.Encode(record);

    private static readonly byte[] Interesting = [0x00, 0x17, 0x18, 0x19, 0x1A, 0x1B, 0x1C, 0x1F, 0x20, 0x38, 0x3F, 0x40, 0x5F, 0x60, 0x61, 0x78, 0x7F, 0x80, 0x81, 0x9F, 0xA0, 0xA1, 0xBF, 0xC0, 0xC1, 0xD8, 0xDF, 0xF4, 0xF5, 0xF6, 0xF7, 0xF8, 0xF9, 0xFA, 0xFB, 0xFC, 0xFF, 0xC3, 0xE4, 0xED];

    private static void Damage(List<byte> payload, Random random)
    {
        if (payload.Count == 0)
        {
            payload.Add(Interesting[random.Next(Interesting.Length)]);
            return;
        }

        var at = random.Next(payload.Count);
        switch (random.Next(8))
        {
            case 0:
                payload[at] = (byte)random.Next(256);
                break;
            case 1:
                payload[at] = Interesting[random.Next(Interesting.Length)];
                break;
            case 2 when random.Next(3) == 0:
                payload.RemoveRange(at, payload.Count - at);
                break;
            case 2:
            case 6:
                // A byte of a text changed: the save stays well-formed more often than not.
                payload[at] = (byte)('a' + random.Next(26));
                break;
            case 3:
                payload.Insert(at, Interesting[random.Next(Interesting.Length)]);
                break;
            case 4:
                payload.RemoveRange(at, Math.Min(payload.Count - at, random.Next(1, 12)));
                break;
            default:
                // A stretch copied elsewhere: keys twice, records inside records, lengths that lie.
                var length = Math.Min(payload.Count - at, random.Next(1, 40));
                var copy = payload.GetRange(at, length);
                payload.InsertRange(random.Next(payload.Count + 1), copy);
                break;
        }
    }

    /// <summary>Appends an entry of a later build to the outer record: an unknown key with a random value.</summary>
    private static void AddUnknownMember(List<byte> payload, Random random)
    {
        var w = new CborWriter(CborConformanceMode.Lax, allowMultipleRootLevelValues: true);
        w.WriteTextString(random.Next(4) == 0 ? "typeMap" : "later" + random.Next(3));
        RandomItem(w, random, random.Next(1, 20));
        // The outer map's head counts one entry more.
        payload[0]++;
        payload.AddRange(w.Encode());
    }

    private static void RandomItem(CborWriter w, Random random, int depth)
    {
        switch (random.Next(depth > 0 ? 12 : 7))
        {
            case 0: w.WriteInt64(random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64)); break;
            case 1: w.WriteTextString(random.Next(3) == 0 ? "k" : new string('x', random.Next(30))); break;
            case 2: w.WriteByteString(new byte[random.Next(5)]); break;
            case 3: w.WriteDouble(random.NextDouble()); break;
            case 4: w.WriteSimpleValue((CborSimpleValue)random.Next(0, 24)); break;
            case 5: w.WriteHalf((Half)1.5f); break;
            case 6:
                w.WriteStartIndefiniteLengthTextString();
                w.WriteTextString("ab");
                w.WriteTextString("é");
                w.WriteEndIndefiniteLengthTextString();
                break;
            case 7:
                w.WriteTag((CborTag)random.Next(0, 40));
                RandomItem(w, random, depth - 1);
                break;
            case 8:
            case 9:
                var items = random.Next(4);
                w.WriteStartArray(random.Next(2) == 0 ? items : null);
                for (var i = 0; i < items; i++)
                {
                    RandomItem(w, random, depth - 1);
                }

                w.WriteEndArray();
                break;
            default:
                var pairs = random.Next(4);
                w.WriteStartMap(random.Next(2) == 0 ? pairs : null);
                for (var i = 0; i < pairs; i++)
                {
                    // Small keys, so that some repeat.
                    if (random.Next(3) == 0)
                    {
                        RandomItem(w, random, depth - 1);
                    }
                    else
                    {
                        w.WriteTextString(((char)('a' + random.Next(3))).ToString());
                    }

                    RandomItem(w, random, depth - 1);
                }

                w.WriteEndMap();
                break;
        }
    }
}
