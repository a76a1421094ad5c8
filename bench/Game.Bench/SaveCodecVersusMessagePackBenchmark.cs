/*
 * Times encoding and decoding of one sample save through two serializers, with a separate baseline
 * for each direction. Setup builds the save and both framed byte arrays once, and the benchmarks
 * then only read them. Encoders start from the object and decoders from finished bytes, so neither
 * direction's time includes the other's.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using MessagePack;
using MessagePack.Resolvers;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.Game.Bench;

/// <summary>
/// The save codec against MessagePack-CSharp on the same 1,000-level save: the same records,
/// written with their field names as string keys, read in untrusted-data mode, inside the same
/// file frame. MessagePack is the baseline of each pair.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SaveCodecVersusMessagePackBenchmark
{
    /// <summary>
    /// The contractless resolver needs no MessagePack attributes on the save types; writing and
    /// reading share these options so that the member names match.
    /// </summary>
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(ContractlessStandardResolver.Instance)
        .WithSecurity(MessagePackSecurity.UntrustedData);

    private GameData _game = new();
    private byte[] _file = Array.Empty<byte>();
    private byte[] _packed = Array.Empty<byte>();

    [GlobalSetup]
    public void Setup()
    {
        _game = SampleSave.Build();
        _file = SaveCodec.EncodeFile(_game);
        _packed = SaveFrame.Wrap(MessagePackSerializer.Serialize(_game, Options), SaveCodec.Version);
        var back = MessagePackSerializer.Deserialize<GameData>(SaveFrame.Unwrap(_packed, SaveCodec.Version, SaveLimits.MaxPayload, out _), Options);
        // Stops the run if the level count or last id was lost, since a serializer that drops data
        // would look fast; the index from the end needs at least one stage.
        if (back.stages.Count != _game.stages.Count || back.stages[^1].id != _game.stages[^1].id)
        {
            throw new InvalidOperationException("MessagePack did not round-trip the sample save.");
        }
    }

    /// <summary>
    /// Returning the result hands it to BenchmarkDotNet, so the work cannot be optimized away.
    /// </summary>
    [Benchmark(Baseline = true)]
    [BenchmarkCategory("encode")]
    public byte[] EncodeMessagePack() => SaveFrame.Wrap(MessagePackSerializer.Serialize(_game, Options), SaveCodec.Version);

    [Benchmark]
    [BenchmarkCategory("encode")]
    public byte[] Encode() => SaveCodec.EncodeFile(_game);

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("decode")]
    public GameData DecodeMessagePack() =>
        MessagePackSerializer.Deserialize<GameData>(SaveFrame.Unwrap(_packed, SaveCodec.Version, SaveLimits.MaxPayload, out _), Options);

    [Benchmark]
    [BenchmarkCategory("decode")]
    public GameData Decode() => SaveCodecReader.DecodeFile<GameData>(_file);
}
