/*
 * Pins the bytes SaveCodec produces in two ways. One test decodes a stored file, checks a few
 * telling values and encodes the graph again, expecting the same bytes. The other builds random
 * graphs from lists of boundary values and compares SaveCodec with ReferenceSaveEncoder, both for
 * framed files and for single records. A change in member order, number width or null handling
 * shows up as a byte difference.
 */
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// The save writer lays files out byte for byte as the first writer (the general CBOR writer in
/// strict mode) did, so saves already on players' disks read unchanged and a resave changes nothing.
/// </summary>
public sealed class SaveCodecCompatibilityTests
{
    // A file written by the first writer: four levels (one with a name in three scripts), a missing
    // level, a user record, extreme and negative numbers, absent and empty texts.
    private const string FirstWriterFile = ""
        + "5242535601000000AC030000A56524747970656847616D65446174616475736572A16524747970656855736572446174616673746167657385B16524"
        + "7479706569537461676544617461646E616D65674C6576656C5F30626964606769645468756D626F7468756D622022712220C3A9E4B8AD65696E6465"
        + "78006B6465736372697074696F6EF66A756E6C6F636B5479706519270F6B756E6C6F636B50726963653A7FFFFFFF6A6973556E6C6F636B6564F56A69"
        + "7353656C6563746564F465636F756E741A7FFFFFFF68636F756E744869742669756E6C6F636B50617903656C6576656C016B70657263656E74506173"
        + "73FA3DCCCCCD696661696C436F756E74206C73756363657373436F756E7400B165247479706569537461676544617461646E616D656F4772C3BCC39F"
        + "652C20E4B896E7958C626964F66769645468756D626F7468756D622022712220C3A9E4B8AD65696E646578016B6465736372697074696F6E606A756E"
        + "6C6F636B5479706519270F6B756E6C6F636B50726963653A7FFFFFFF6A6973556E6C6F636B6564F56A697353656C6563746564F565636F756E741A7F"
        + "FFFFFF68636F756E744869742669756E6C6F636B50617903656C6576656C026B70657263656E7450617373FA3F8CCCCD696661696C436F756E74206C"
        + "73756363657373436F756E7402B165247479706569537461676544617461646E616D65674C6576656C5F32626964606769645468756D626F7468756D"
        + "622022712220C3A9E4B8AD65696E646578026B6465736372697074696F6E606A756E6C6F636B5479706519270F6B756E6C6F636B50726963653A7FFF"
        + "FFFF6A6973556E6C6F636B6564F56A697353656C6563746564F465636F756E741A7FFFFFFF68636F756E744869742669756E6C6F636B50617903656C"
        + "6576656C036B70657263656E7450617373FA40066666696661696C436F756E74206C73756363657373436F756E7404B1652474797065695374616765"
        + "44617461646E616D65674C6576656C5F33626964F66769645468756D626F7468756D622022712220C3A9E4B8AD65696E646578036B64657363726970"
        + "74696F6EF66A756E6C6F636B5479706519270F6B756E6C6F636B50726963653A7FFFFFFF6A6973556E6C6F636B6564F56A697353656C6563746564F4"
        + "65636F756E741A7FFFFFFF68636F756E744869742669756E6C6F636B50617903656C6576656C046B70657263656E7450617373FA4046666669666169"
        + "6C436F756E74206C73756363657373436F756E7406F667747970654D617004736973536574757052656D6F7465436F6E666967F5284448FA2FEA03EA"
        + "EA7A1D232341D55FECE23DF937CB06FE04B421F61729929E";

    [Fact]
    public void AFileTheFirstWriterWroteReadsBackAndIsWrittenIdentically()
    {
        // The value checks guard against a reader and a writer that agree on a wrong graph: a name
        // outside ASCII, the null at the end of the list and the smallest integer must each come
        // out right before the bytes are compared.
        var file = Convert.FromHexString(FirstWriterFile);
        var game = SaveCodecReader.DecodeFile<GameData>(file);
        Assert.Equal("Grüße, 世界", game.stages[1].name);
        Assert.Null(game.stages[^1]);
        Assert.Equal(int.MinValue, game.stages[2].unlockPrice);
        // Compares the whole file, frame included, not just the payload.
        Assert.Equal(file, SaveCodec.EncodeFile(game));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomSavesAreWrittenExactlyAsTheFirstWriterWroteThem(int seed)
    {
        // A fixed seed per case lets a failing graph be produced again.
        var random = new Random(seed);
        // Negative zero differs from zero only in its sign bit, and NaN is unequal to itself, so
        // comparing bytes is the sharper test here. 0.5, 1 and 65504, the largest finite
        // half-precision number, fit a half exactly; 0.1 does not.
        float[] floats = [0f, -0f, 0.5f, 1f, 65504f, 1e-8f, 0.1f, float.NaN, float.PositiveInfinity, float.MaxValue];
        // The values sit on both sides of each CBOR width change: up to 23 fits in the head byte,
        // up to 255 takes one more byte, up to 65535 two, and beyond that four. A negative n is
        // stored as -1 - n, so -24 becomes 23 and still fits the head, while -25 becomes 24 and
        // needs the extra byte.
        int[] ints = [0, 1, 23, 24, 255, 256, 65535, 65536, int.MaxValue, -1, -24, -25, -256, -257, -65537, int.MinValue];
        // Lengths 23, 24, 255 and 256 cross the same width steps for the length of a text, which
        // counts UTF-8 bytes. The last entry has MaxText characters but twice as many bytes, as é
        // takes two, so a limit counted in bytes would wrongly refuse it.
        string?[] texts = [null, string.Empty, "a", "Level_12", "thumb \"q\" é中", new string('x', 23), new string('y', 24), new string('z', 255), new string('w', 256), "😀 emoji", new string('é', SaveLimits.MaxText)];
        for (var n = 0; n < 40; n++)
        {
            // Gives 0 to 29 stages, about one in ten of them null. ToList runs the query once;
            // left lazy, it would draw new random values on each pass and the two encoders would
            // see different graphs.
            var stages = Enumerable.Range(0, random.Next(0, 30)).Select(i => random.Next(10) == 0 ? null! : new StageData
            {
                name = Pick(texts),
                id = Pick(texts),
                idThumb = Pick(texts),
                description = Pick(texts),
                index = Pick(ints),
                unlockType = (UnlockType)Pick(ints),
                unlockPrice = Pick(ints),
                unlockPay = Pick(ints),
                isUnlocked = random.Next(2) == 0,
                isSelected = random.Next(2) == 0,
                count = Pick(ints),
                countHit = Pick(ints),
                level = Pick(ints),
                percentPass = Pick(floats),
                failCount = Pick(ints),
                successCount = Pick(ints),
            }).ToList();
            // Even when the graph gets null stages, the local list stays available for the
            // single-record checks below.
            var game = new GameData { stages = random.Next(8) == 0 ? null! : stages, typeMap = Pick(ints), isSetupRemoteConfig = random.Next(2) == 0, user = random.Next(4) == 0 ? null! : new UserData() };
            Assert.Equal(ReferenceSaveEncoder.EncodeFile(game), SaveCodec.EncodeFile(game));
            // Covers records at the root without a frame: a StageData, then a plain SaveData,
            // which never occurs inside a GameData. The step is passed over when the list is empty
            // or holds only nulls.
            if (stages.FirstOrDefault(s => s is not null) is { } one)
            {
                Assert.Equal(ReferenceSaveEncoder.Encode(one), SaveCodec.Encode(one));
                Assert.Equal(ReferenceSaveEncoder.Encode((SaveData)new SaveData { name = one.name, count = one.count }), SaveCodec.Encode(new SaveData { name = one.name, count = one.count }));
            }
        }

        T Pick<T>(T[] from) => from[random.Next(from.Length)];
    }
}
