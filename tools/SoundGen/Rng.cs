namespace Ringside.Tools.SoundGen;

/// <summary>A small seeded generator (xorshift32) so every run draws the same numbers on every runtime.</summary>
internal sealed class Rng
{
    uint _state;

    public Rng(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 4294967296.0;
    }

    public double Range(double low, double high) => low + (high - low) * Next();

    /// <summary>White noise in -1..1.</summary>
    public double Noise() => Next() * 2 - 1;
}
