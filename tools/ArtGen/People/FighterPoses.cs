using SkiaSharp;

namespace Ringside.Tools.ArtGen.People;

/// <summary>The three full-body poses; the feet stay near the same spot so the game can swap them in place.</summary>
public static class FighterPoses
{
    static SKPoint P(float x, float y) => new(x, y);

    public static readonly BodyPose Stance = new(0, 6, P(6, 164), 0, 264, 452,
        P(-112, 394), P(-62, 304), P(118, 400), P(86, 310),
        P(-62, 612), P(-92, 724), P(72, 606), P(100, 728));

    public static readonly BodyPose Punch = new(-40, 18, P(22, 172), 4, 272, 458,
        P(-78, 388), P(-20, 306), P(138, 300), P(178, 298),
        P(-72, 606), P(-112, 724), P(80, 600), P(104, 728)) { Punching = true };

    public static readonly BodyPose Rest = new(0, 0, P(0, 266), -6, 366, 540,
        P(-118, 502), P(-66, 606), P(122, 498), P(78, 592),
        P(-70, 620), P(-92, 728), P(74, 618), P(96, 730)) { Resting = true };
}
