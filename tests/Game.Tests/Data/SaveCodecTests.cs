/*
 * Checks that SaveCodec and SaveCodecReader round-trip every record type, refuse damaged payloads
 * and step over members they do not know. The refusal tests share the Hostile table: one compares
 * each message with that of ReferenceSaveDecoder, the other bounds the memory spent. Payloads are
 * built by Map and Game, which write a map of indefinite length in lax mode and let Definite give
 * it a stated size, since records without one are refused. Members supplies the sample stages and
 * the comparisons.
 */
using System.Formats.Cbor;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

public sealed class SaveCodecTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ALevelKeepsAllSixteenMembersAbsentTextsIncluded(int n)
    {
        var stage = Members.Odd(n);
        var back = SaveCodecReader.DecodeFile<StageData>(SaveCodec.EncodeFile(stage));
        // Compares the members as a whole; the two lines after it check directly that a null text
        // has not come back as an empty one, or the reverse.
        Assert.Equal(Members.Of(stage), Members.Of(back));
        Assert.Equal(stage.id is null, back.id is null);
        Assert.Equal(stage.description is null, back.description is null);
    }

    [Fact]
    public void TheWholeGraphRoundTripsAndAReadAsAnotherTypeFails()
    {
        var game = new GameData { typeMap = 4, isSetupRemoteConfig = true, stages = Enumerable.Range(0, 50).Select(Members.Odd).ToList() };
        var file = SaveCodec.EncodeFile(game);
        Members.Same(game, SaveCodecReader.DecodeFile<GameData>(file));
        // The file is intact and only the requested type is wrong, which must end in the same
        // exception as damage. An object that is no save record is instead refused on writing with
        // NotSupportedException.
        Assert.Throws<InvalidDataException>(() => SaveCodecReader.DecodeFile<StageData>(file));
        Assert.IsType<UserData>(SaveCodecReader.DecodeFile<UserData>(SaveCodec.EncodeFile(new UserData())));
        Assert.Throws<NotSupportedException>(() => SaveCodec.Encode(new GameConfig()));
    }

    [Fact]
    public void TheEncodingNamesTypesAndMembers()
    {
        // No user is set here, so finding UserData in the text also depends on a new GameData
        // bringing its own user; a null one would leave no type name.
        var payload = SaveCodec.Encode(new GameData { stages = { new StageData() } });
        // Binary bytes that are not valid UTF-8 become replacement characters, but the names are
        // ASCII and survive, so a plain text search is enough.
        var text = System.Text.Encoding.UTF8.GetString(payload);
        foreach (var name in new[] { "$type", "GameData", "UserData", "StageData", "stages", "unlockPay", "percentPass", "successCount", "isSetupRemoteConfig" })
        {
            Assert.Contains(name, text);
        }
    }

    /// <summary>
    /// Each row is a label for the failure message and a bare payload without a frame. Some rows
    /// state sizes the data cannot back: 0x9A 00 01 00 00 announces an array of 65536 elements and
    /// then ends. Others break one rule each, such as MaxMembers extra entries, which together with
    /// the type make one too many. A new row must be refused by both readers with the same message
    /// and within the allocation bound.
    /// </summary>
    public static TheoryData<string, byte[]> Hostile => new()
    {
        { "unknown type", Map(w => Pair(w, "$type", "System.Diagnostics.Process")) },
        { "type not first", Map(w => Pair(w, "typeMap", "1")) },
        { "huge stage count", Game(w => { }, raw: new byte[] { 0x9B, 0x7F, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF }) },
        { "stage count past the data", Game(w => { }, raw: new byte[] { 0x9A, 0x00, 0x01, 0x00, 0x00 }) },
        { "deep nesting", Game(w => { }, raw: Enumerable.Repeat((byte)0x81, 200_000).Append((byte)0x00).ToArray(), key: "future") },
        { "record of unstated length", new byte[] { 0xBF, 0xFF } },
        { "wrong member kind", Game(w => Pair(w, "typeMap", "7")) },
        { "integer overflow", Game(w => { w.WriteTextString("typeMap"); w.WriteInt64(1L << 40); }) },
        { "a stage that is a user", Game(w => { w.WriteTextString("stages"); w.WriteStartArray(1); w.WriteStartMap(1); Pair(w, "$type", "UserData"); w.WriteEndMap(); w.WriteEndArray(); }) },
        { "bytes after the record", Map(w => Pair(w, "$type", "UserData")).Append((byte)0).ToArray() },
        { "invalid utf-8", new byte[] { 0xA1, 0x65, (byte)'$', (byte)'t', (byte)'y', (byte)'p', (byte)'e', 0x62, 0xC3, 0x28 } },
        { "empty", Array.Empty<byte>() },
        { "truncated in a level", SaveCodec.Encode(new GameData { stages = { Members.Odd(1), Members.Odd(2) } })[..300] },
        { "truncated in a number", SaveCodec.Encode(new GameData { typeMap = 1 << 20 })[..^3] },
        { "a text one over the limit", Game(w => { w.WriteTextString("stages"); w.WriteStartArray(1); w.WriteStartMap(2); Pair(w, "$type", "StageData"); Pair(w, "name", new string('n', SaveLimits.MaxText + 1)); w.WriteEndMap(); w.WriteEndArray(); }) },
        { "a key over the limit", Game(w => Pair(w, new string('k', SaveLimits.MaxText + 1), "v")) },
        { "a record of too many entries", Game(w => { for (var i = 0; i < SaveLimits.MaxMembers; i++) { Pair(w, "later" + i, "v"); } }) },
        { "a record of no entries", new byte[] { 0xA0 } },
        { "a boolean where a number belongs", Game(w => { w.WriteTextString("typeMap"); w.WriteBoolean(true); }) },
        { "a double where a single belongs", Game(w => { w.WriteTextString("stages"); w.WriteStartArray(1); w.WriteStartMap(2); Pair(w, "$type", "StageData"); w.WriteTextString("percentPass"); w.WriteDouble(0.1); w.WriteEndMap(); w.WriteEndArray(); }) },
        { "a text where a record belongs", Game(w => Pair(w, "user", "me")) },
        { "an unknown record type among levels", Game(w => { w.WriteTextString("stages"); w.WriteStartArray(1); w.WriteStartMap(1); Pair(w, "$type", "Process"); w.WriteEndMap(); w.WriteEndArray(); }) },
        { "a key twice", Game(w => { w.WriteTextString("typeMap"); w.WriteInt32(1); w.WriteTextString("typeMap"); w.WriteInt32(2); }) },
        { "the type twice", Game(w => Pair(w, "$type", "GameData")) },
        { "a key twice inside an unknown member", Game(w => { w.WriteTextString("later"); w.WriteStartMap(2); Pair(w, "a", "1"); Pair(w, "a", "2"); w.WriteEndMap(); }) },
        { "invalid utf-8 in a level's name", Game(w => { w.WriteTextString("stages"); w.WriteStartArray(1); w.WriteStartMap(2); Pair(w, "$type", "StageData"); w.WriteTextString("name"); w.WriteEncodedValue(new byte[] { 0x62, 0xED, 0xA0 }); w.WriteEndMap(); w.WriteEndArray(); }) },
        { "invalid utf-8 inside an unknown member", Game(w => { }, raw: new byte[] { 0x81, 0x62, 0xC0, 0x80 }, key: "later") },
        { "a reserved head inside an unknown member", Game(w => { }, raw: new byte[] { 0x82, 0x1C, 0x00 }, key: "later") },
        { "a tag without its value", Game(w => { }, raw: new byte[] { 0x9F, 0xC1, 0xFF }, key: "later") },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void HostileContentIsRefusedInTheFirstReadersWords(string what, byte[] payload)
    {
        // The expected words come from running the reference decoder on the same bytes, not from a
        // stored list. A payload it accepts fails the test right here, so a row that is not really
        // damaged cannot slip in.
        var expected = Assert.Throws<InvalidDataException>(() => ReferenceSaveDecoder.Decode(payload)).Message;
        var actual = Assert.Throws<InvalidDataException>(() => SaveCodecReader.Decode(payload)).Message;
        Assert.True(expected == actual, $"{what}: expected \"{expected}\", got \"{actual}\"");
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void HostileContentIsRefusedFastAndWithoutLargeAllocations(string what, byte[] payload)
    {
        // The counter covers only the current thread, so tests running in parallel do not disturb
        // it. The bound of 256 KiB includes the exception and its message, and it catches a reader
        // that reserves room for a stated count before seeing the elements.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => SaveCodecReader.Decode(payload));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 256 * 1024, what);
    }

    [Fact]
    public void UnknownMembersOfALaterVersionAreSkipped()
    {
        // The unknown member nests a map, an array, a tagged text and a double. The known typeMap
        // follows it, so reading 9 proves that the skip ended exactly on the member's last byte.
        var payload = Game(w =>
        {
            w.WriteTextString("future");
            w.WriteStartMap(1);
            w.WriteTextString("k");
            w.WriteStartArray(2);
            // The tag belongs to the text after it and is no element of its own, so the array of 2
            // holds the tagged text and the double.
            w.WriteTag(CborTag.DateTimeString);
            w.WriteTextString("2026-01-01T00:00:00Z");
            w.WriteDouble(1.5);
            w.WriteEndArray();
            w.WriteEndMap();
            w.WriteTextString("typeMap");
            w.WriteInt32(9);
        });
        Assert.Equal(9, ((GameData)SaveCodecReader.Decode(payload)).typeMap);
    }

    private static byte[] Map(Action<CborWriter> body)
    {
        // Lax mode lets the writer produce what the strict readers must refuse, such as a repeated
        // key. The map is opened without a length because the number of pairs the body will write
        // is unknown, and no type is added, so the body decides what comes first.
        var w = new CborWriter(CborConformanceMode.Lax);
        w.WriteStartMap(null);
        body(w);
        w.WriteEndMap();
        var bytes = w.Encode();
        // Give the map a definite length of one entry per pair written.
        return Definite(bytes);
    }

    /// <summary>A GameData record with extra entries; <paramref name="raw"/> is spliced in as the value of <paramref name="key"/>.</summary>
    private static byte[] Game(Action<CborWriter> body, byte[]? raw = null, string key = "stages")
    {
        var w = new CborWriter(CborConformanceMode.Lax, allowMultipleRootLevelValues: true);
        w.WriteStartMap(null);
        // The type goes first, as the readers demand, so a refusal is caused by what the body or
        // the raw bytes add.
        Pair(w, "$type", "GameData");
        body(w);
        // WriteEncodedValue accepts only well-formed CBOR, so damaged raw bytes cannot be written
        // directly. A one-byte zero stands in for them, and this entry has to be the last one for
        // the replacement below to hit it.
        if (raw is not null)
        {
            w.WriteTextString(key);
            w.WriteEncodedValue(new byte[] { 0x00 });
        }

        w.WriteEndMap();
        // Definite must run before the raw bytes go in, because it parses the whole map and would
        // fail on the damage. It also removes the closing 0xFF, which leaves the placeholder as
        // the very last byte.
        var bytes = Definite(w.Encode());
        if (raw is not null)
        {
            // Replace the placeholder value (the last byte before the end) by the raw bytes.
            bytes = bytes[..^1].Concat(raw).ToArray();
        }

        return bytes;
    }

    /// <summary>Turns an indefinite top-level map (0xBF ... 0xFF) into a definite one by counting its pairs.</summary>
    private static byte[] Definite(byte[] indefinite)
    {
        // Counting in lax mode accepts repeated keys, so a map with the same key twice still
        // counts both pairs.
        var r = new CborReader(indefinite, CborConformanceMode.Lax);
        r.ReadStartMap();
        var pairs = 0;
        while (r.PeekState() != CborReaderState.EndMap)
        {
            // One call skips the key, the other its value.
            r.SkipValue();
            r.SkipValue();
            pairs++;
        }

        // Drops the opening 0xBF and the closing 0xFF and puts a head with the count in front: two
        // pairs give 0xA2. The sum is a plain map head only up to 23 pairs, as from 0xB8 on the
        // head announces separate length bytes.
        return new[] { (byte)(0xA0 + pairs) }.Concat(indefinite[1..^1]).ToArray();
    }

    /// <summary>
    /// Writes the value as text whatever the key, which is how a row puts the text "7" where
    /// typeMap needs a number.
    /// </summary>
    private static void Pair(CborWriter w, string key, string value)
    {
        w.WriteTextString(key);
        w.WriteTextString(value);
    }
}
