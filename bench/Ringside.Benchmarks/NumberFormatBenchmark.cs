using BenchmarkDotNet.Attributes;
using Ringside.Game.UI;

namespace Ringside.Benchmarks;

/// <summary>One counter label's text in each notation, written into a buffer as the gold counter writes it every change.</summary>
[MemoryDiagnoser]
public class NumberFormatBenchmark
{
    readonly char[] _text = new char[Util.MaxShortLength];

    [Params(NumberNotation.Short, NumberNotation.Scientific, NumberNotation.Engineering)]
    public NumberNotation Notation { get; set; }

    [Benchmark]
    public int CounterText() => Util.Convert(1_234_567_891_234_567d, LabelCount.RestingDigits, Notation, _text);
}
