using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Rubout.Engine.Hosting;
using Rubout.Game.Data;

namespace Rubout.Game.Bench;

/// <summary>
/// The save file of a catalogue of 1,000 unlocked levels: encoding and decoding alone, and the
/// file store's whole save (atomic replace with backups, flushed to disk) and load (newest good
/// copy, then the memory release the store does after each). The file's size is the "Save bytes"
/// column. Goals: a save under 20 ms and a load under 10 ms, at most 256 bytes per level.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class SaveLoadBenchmark
{
    private GameData _game = new();
    private byte[] _file = Array.Empty<byte>();
    private HeadlessHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _game = SampleSave.Build();
        _file = SaveCodec.EncodeFile(_game);
        _host = new HeadlessHost();
        FileExtend.SaveData<GameData>(DataManager.SaveName, _game);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public byte[] Encode() => SaveCodec.EncodeFile(_game);

    [Benchmark]
    public GameData Decode() => SaveCodecReader.DecodeFile<GameData>(_file);

    [Benchmark]
    public void SaveToDisk() => FileExtend.SaveData<GameData>(DataManager.SaveName, _game);

    [Benchmark]
    public GameData? LoadFromDisk() => FileExtend.LoadData<GameData>(DataManager.SaveName);

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new SaveBytesColumn());
    }
}
