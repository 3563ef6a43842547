namespace Ringside.Tools.ModelGen.Core;

/// <summary>Up to four bone influences of one vertex; unused slots have weight 0 and joint 0.</summary>
public readonly record struct VertexSkin(int J0, float W0, int J1 = 0, float W1 = 0, int J2 = 0, float W2 = 0, int J3 = 0, float W3 = 0)
{
    public static VertexSkin Rigid(int joint) => new(joint, 1f);

    /// <summary>Two bones mixed, weight <paramref name="t"/> going to the second.</summary>
    public static VertexSkin Blend(int a, int b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t <= 0f ? Rigid(a) : t >= 1f ? Rigid(b) : new VertexSkin(a, 1f - t, b, t);
    }
}
