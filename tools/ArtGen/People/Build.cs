namespace Ringside.Tools.ArtGen.People;

/// <summary>Body proportions of a full-body fighter; Breadth widens the whole stance of the big man.</summary>
public sealed record Build(float ShoulderHalf, float WaistHalf, float Arm, float Thigh, float Shin, float Neck,
    float HeadScale, float GloveScale, float Breadth, bool Belly)
{
    public static readonly Build Lean = new(90, 58, 38, 50, 42, 46, 0.92f, 0.58f, 1f, false);
    public static readonly Build Heavy = new(116, 88, 48, 62, 52, 64, 1f, 0.66f, 1.16f, true);

    public static Build For(CharacterLook look) => look.Veteran ? Heavy : Lean;
}
