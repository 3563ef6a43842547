namespace Ringside.Tools.ArtGen.Core;

/// <summary>A tiny seeded generator so confetti, crowds and stars land in the same place on every run.</summary>
public sealed class Rng(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    public static Rng For(string key)
    {
        var h = 2166136261u;
        foreach (var ch in key) h = (h ^ ch) * 16777619u;
        return new Rng(h);
    }

    public uint NextUInt()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    public float Next() => (NextUInt() & 0xFFFFFF) / (float)0x1000000;

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Pick(int count) => (int)(NextUInt() % (uint)count);
}
