using SkiaSharp;

namespace Ringside.Tools.ArtGen.People;

/// <summary>Joint positions of the fighter figure. "Back" limbs are the ones further from the viewer.</summary>
public sealed record Pose(
    SKPoint Head, SKPoint Neck, SKPoint Hip,
    SKPoint BackElbow, SKPoint BackHand, SKPoint FrontElbow, SKPoint FrontHand,
    SKPoint BackKnee, SKPoint BackFoot, SKPoint FrontKnee, SKPoint FrontFoot)
{
    /// <summary>Builds a pose from 22 numbers, x/y pairs in the order of the record's joints.</summary>
    public static Pose Of(params float[] v)
    {
        SKPoint P(int i) => new(v[i * 2], v[i * 2 + 1]);
        return new Pose(P(0), P(1), P(2), P(3), P(4), P(5), P(6), P(7), P(8), P(9), P(10));
    }

    public Pose Mirror(float axis)
    {
        SKPoint M(SKPoint p) => new(2 * axis - p.X, p.Y);
        return new Pose(M(Head), M(Neck), M(Hip), M(BackElbow), M(BackHand), M(FrontElbow), M(FrontHand),
            M(BackKnee), M(BackFoot), M(FrontKnee), M(FrontFoot));
    }

    public Pose Offset(float dx, float dy)
    {
        SKPoint O(SKPoint p) => new(p.X + dx, p.Y + dy);
        return new Pose(O(Head), O(Neck), O(Hip), O(BackElbow), O(BackHand), O(FrontElbow), O(FrontHand),
            O(BackKnee), O(BackFoot), O(FrontKnee), O(FrontFoot));
    }
}
