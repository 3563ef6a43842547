using SkiaSharp;

namespace Ringside.Tools.ArtGen.People;

/// <summary>
/// Joints of a full-body fighter in a 512 x 768 picture. X values are offsets from the body's centre line
/// (widened by the build), y values are absolute. Shoulders and hips follow from the build and the torso.
/// </summary>
public sealed record BodyPose(
    float Shift, float Lean, SKPoint Head, float Tilt, float ChestTop, float Waist,
    SKPoint BackElbow, SKPoint BackHand, SKPoint FrontElbow, SKPoint FrontHand,
    SKPoint BackKnee, SKPoint BackFoot, SKPoint FrontKnee, SKPoint FrontFoot)
{
    /// <summary>Sitting on a corner stool with a towel round the neck, gloves off and a water bottle.</summary>
    public bool Resting { get; init; }

    /// <summary>The front arm is throwing a punch: speed lines trail the glove.</summary>
    public bool Punching { get; init; }
}
