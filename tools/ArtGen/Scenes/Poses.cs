/*
 * Holds fixed joint tables that ItemScenes moves into place. A row is eleven x, y pairs with y
 * growing downwards: the third is the hip, the fifth and seventh the hands, the ninth and eleventh
 * the feet. Props are placed at the hands by number, so a hand moved here needs its prop moved
 * there.
 */
using Ringside.Tools.ArtGen.People;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>The fighter's poses, hip at the origin, facing right, feet about 100 units below the hip.</summary>
public static class Poses
{
    public static readonly Pose Guard = Pose.Of(8, -124, 0, -80, -4, 0, -12, -42, 24, -92, 30, -50, 48, -92, -30, 48, -44, 100, 26, 48, 38, 100);
    public static readonly Pose Jab = Pose.Of(10, -124, 2, -80, -4, 0, -12, -42, 24, -92, 52, -84, 100, -90, -30, 48, -46, 100, 28, 48, 44, 100);
    public static readonly Pose Skip = Pose.Of(0, -124, 0, -80, 0, 0, -30, -38, -48, -8, 30, -38, 48, -8, -10, 46, -12, 92, 10, 46, 12, 92);
    public static readonly Pose BagWork = Pose.Of(6, -124, 0, -80, -2, 0, 18, -52, 44, -104, 34, -58, 62, -100, -24, 48, -36, 100, 20, 48, 30, 100);
    public static readonly Pose Run = Pose.Of(16, -124, 8, -80, 0, 0, -24, -56, -44, -28, 30, -48, 50, -76, -30, 40, -72, 70, 40, 32, 36, 96);
    public static readonly Pose Cheer = Pose.Of(0, -124, 0, -80, 0, 0, -44, -110, -66, -166, 44, -110, 66, -166, -24, 50, -34, 100, 24, 50, 34, 100);
    public static readonly Pose Overhead = Pose.Of(0, -124, 0, -80, 0, 0, -30, -118, -14, -166, 30, -118, 14, -166, -22, 50, -30, 100, 22, 50, 30, 100);
    public static readonly Pose Stretch = Pose.Of(30, -114, 16, -76, 0, 0, 10, -118, 44, -148, 42, -108, 76, -134, -30, 48, -46, 100, 30, 48, 46, 100);
    /// <summary>
    /// The hip itself sinks to 20 below the origin and the feet come up to 80, which the scene
    /// makes up for with a lower y.
    /// </summary>
    public static readonly Pose Squat = Pose.Of(8, -104, 2, -62, -6, 20, -30, -80, -14, -70, 36, -80, 20, -70, 40, 30, 8, 80, 48, 28, 18, 80);
    public static readonly Pose Swing = Pose.Of(14, -120, 6, -78, 0, 0, 20, -40, 48, -20, 30, -36, 58, -18, -26, 48, -40, 100, 26, 48, 40, 100);
    public static readonly Pose TireLift = Pose.Of(64, -74, 40, -48, -10, 0, 60, -20, 90, -28, 70, -14, 100, -22, -20, 48, -40, 100, 30, 40, 24, 100);
    /// <summary>
    /// The hands are 30 below the origin, so drawn at y 262 they press on 292, the top of the mat.
    /// </summary>
    public static readonly Pose PushUp = Pose.Of(98, -44, 70, -30, -40, -14, 70, 0, 70, 30, 76, 2, 76, 30, -80, -4, -122, 6, -80, 0, -120, 10);
    public static readonly Pose SitUp = Pose.Of(-46, -92, -30, -60, 0, 0, -64, -84, -42, -100, -10, -92, -36, -102, 44, -42, 84, 0, 50, -38, 92, 2);
    public static readonly Pose BenchPress = Pose.Of(-76, -10, -46, -6, 40, -4, -40, -50, -36, -96, -30, -50, -26, -96, 70, -30, 84, 40, 76, -30, 92, 40);
}
