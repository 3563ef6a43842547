namespace Ringside.Engine.Core;

/// <summary>The game's random source; seed it (--seed) to make a run repeatable.</summary>
public static class GameRandom
{
    static Random Source => EngineContext.Current.Random;

    public static void Seed(int seed) => EngineContext.Current.Random = new Random(seed);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)Source.NextDouble();

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)Source.NextDouble();

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static System.Numerics.Vector2 InsideUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.Tau);
            float radius = MathF.Sqrt(Value);
            return new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }
}
