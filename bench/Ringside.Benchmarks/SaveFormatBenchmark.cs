using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Serialization;
using Ringside.Engine.Tests.Serialization.Fixtures;

namespace Ringside.Benchmarks;

/// <summary>
/// Saving and loading a fully progressed two-character game. Goals: our save at least 10x faster than the old
/// binary formatter with at most a tenth of its allocations; our load within 1.25x of decoding the same bytes alone.
/// </summary>
[MemoryDiagnoser]
public class SaveFormatBenchmark
{
    GameData _game = null!;
    byte[] _file = null!;
    readonly MemoryStream _output = new();

    [GlobalSetup]
    public void Setup()
    {
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        _game = FixtureGraphs.TwoProgressedPlayers();
        var stream = new MemoryStream();
        NrbfSerializer.Serialize(_game, stream);
        _file = stream.ToArray();
    }

    [Benchmark(Baseline = true)]
    public long SaveWithOldFormatter()
    {
        _output.SetLength(0);
#pragma warning disable SYSLIB0011 // the old formatter is the yardstick
        new BinaryFormatter().Serialize(_output, _game);
#pragma warning restore SYSLIB0011
        return _output.Length;
    }

    [Benchmark]
    public long Save()
    {
        _output.SetLength(0);
        NrbfSerializer.Serialize(_game, _output);
        return _output.Length;
    }

    [Benchmark]
    public SerializationRecord DecodeOnly() => NrbfDecoder.Decode(new MemoryStream(_file));

    [Benchmark]
    public GameData Load() => NrbfSerializer.Deserialize<GameData>(new MemoryStream(_file));
}
