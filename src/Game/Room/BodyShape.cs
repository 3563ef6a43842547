namespace Ringside.Game.Room;

/// <summary>
/// How heavy the fighter looks. With L the summed health levels (each capped at its maximum) and M the summed maxima,
/// the "Fat" weight is 100 × (1 − clamp(L × blendSpeed / max(M, 1), 0, 1)): 100 untrained, 0 once the health items
/// stand at 1 / blendSpeed of their total maximum (two thirds with the usual 1.5).
/// </summary>
public static class BodyShape
{
    public const string FatShape = "Fat";

    public static float FatWeight(float totalLevel, float totalMaxLevel, float blendSpeed)
    {
        float t = Math.Clamp(totalLevel * blendSpeed / Math.Max(totalMaxLevel, 1f), 0f, 1f);
        return 100f * (1f - t);
    }
}
