namespace Ringside.Game.Play;

/// <summary>How the perfect count pops in: a scale pop, or a zoom in from the depth.</summary>
public enum UIAnimType
{
    Scale = 0,
    Zoom = 1,
}
