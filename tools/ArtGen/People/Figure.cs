/*
 * Paints a fighter from a pose's joints, back to front: far leg and arm, torso, trunks, near leg,
 * head, near arm, so later shapes cover earlier ones. Draw finds where a limb starts with Root,
 * paints it with Limb and ends it with Hand or Foot. Widths are multiplied by size while the
 * joints are used as given, so size thickens the figure without moving its joints.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.People;

/// <summary>Draws the fighter figure from a pose: rounded limbs, a round head, gloves and trunks.</summary>
public static class Figure
{
    public static void Draw(Painter p, Pose pose, FighterLook look, float size = 1f)
    {
        var arm = 12 * size; var leg = 15 * size; var torso = 34 * size;
        // Hand repeats this -0.22 shade for a bare far fist; change both together or the fist no
        // longer matches its arm.
        var far = look.Body.Shade(-0.22f);
        Limb(p, Root(pose.Hip, pose.BackKnee, 7 * size), pose.BackKnee, pose.BackFoot, leg, far);
        Foot(p, pose.BackKnee, pose.BackFoot, size, far);
        Limb(p, Root(pose.Neck, pose.BackElbow, 10 * size), pose.BackElbow, pose.BackHand, arm, far);
        Hand(p, pose.BackElbow, pose.BackHand, size, look, true);
        p.Tube(pose.Neck.X, pose.Neck.Y, pose.Hip.X, pose.Hip.Y, torso, look.Body);
        Trunks(p, pose, size, look);
        Limb(p, Root(pose.Hip, pose.FrontKnee, 7 * size), pose.FrontKnee, pose.FrontFoot, leg, look.Body);
        Foot(p, pose.FrontKnee, pose.FrontFoot, size, look.Body);
        using var head = Circle(pose.Head.X, pose.Head.Y, 20 * size);
        p.Shape(head, look.Body, gloss: true);
        if (look.Headgear)
        {
            using var gear = Arc(pose.Head.X, pose.Head.Y, 19 * size, 160, 220);
            p.Stroke(gear, 10 * size, look.Gloves);
        }
        // Drawn after the head so that a raised near glove covers the face.
        Limb(p, Root(pose.Neck, pose.FrontElbow, 10 * size), pose.FrontElbow, pose.FrontHand, arm, look.Body);
        Hand(p, pose.FrontElbow, pose.FrontHand, size, look, false);
    }

    /// <summary>Where a limb leaves the body: shifted sideways toward the limb so arms and legs never cross at the root.</summary>
    static SKPoint Root(SKPoint joint, SKPoint next, float spread)
    {
        // The shift grows with the sideways distance and is full from 20 units on: with spread 7,
        // a knee 10 to the right moves the root 3.5 right, and one 40 away moves it 7.
        var dx = next.X - joint.X;
        return new SKPoint(joint.X + Math.Clamp(dx / 20f, -1f, 1f) * spread, joint.Y);
    }

    static void Limb(Painter p, SKPoint a, SKPoint b, SKPoint c, float width, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(a);
        path.LineTo(b);
        path.LineTo(c);
        p.Tube(path, width, color);
    }

    static void Trunks(Painter p, Pose pose, float size, FighterLook look)
    {
        // Points from hip to neck, so the trunks and waistband lean with the torso.
        var dir = new SKPoint(pose.Neck.X - pose.Hip.X, pose.Neck.Y - pose.Hip.Y);
        var len = MathF.Sqrt(dir.X * dir.X + dir.Y * dir.Y);
        var top = new SKPoint(pose.Hip.X + dir.X / len * 14 * size, pose.Hip.Y + dir.Y / len * 14 * size);
        using var path = new SKPath();
        path.MoveTo(top);
        path.LineTo(pose.Hip);
        p.Tube(path, 38 * size, look.Trunks);
        using var band = new SKPath();
        band.MoveTo(top);
        band.LineTo(new SKPoint(top.X + dir.X / len * 3 * size, top.Y + dir.Y / len * 3 * size));
        // No outline here, or a dark line would cut across the trunks.
        p.Tube(band, 38 * size, look.Trunks.Shade(0.35f), outline: false);
    }

    static void Hand(Painter p, SKPoint elbow, SKPoint hand, float size, FighterLook look, bool far)
    {
        var dx = hand.X - elbow.X; var dy = hand.Y - elbow.Y;
        // The floor of 1 avoids dividing by zero when hand and elbow coincide. The fist is then
        // centred 6 units beyond the hand joint: for an offset of (30, 40) at size 1 it moves by
        // (3.6, 4.8).
        var len = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
        var cx = hand.X + dx / len * 6 * size; var cy = hand.Y + dy / len * 6 * size;
        if (look.WearsGloves)
        {
            var color = far ? look.Gloves.Shade(-0.15f) : look.Gloves;
            using var glove = Circle(cx, cy, 14 * size);
            p.Shape(glove, color, gloss: !far);
        }
        else
        {
            using var fist = Circle(cx, cy, 10 * size);
            p.Shape(fist, far ? look.Body.Shade(-0.22f) : look.Body);
        }
    }

    static void Foot(Painter p, SKPoint knee, SKPoint foot, float size, SKColor color)
    {
        var toward = foot.X >= knee.X ? 1f : -1f;
        // The longer end points away from the knee: at size 1 the shoe reaches 17 ahead and 7
        // behind when facing right, and about 17 ahead and 7 behind when facing left.
        using var shoe = RRect(foot.X - 7 * size * (toward > 0 ? 1 : 2.4f), foot.Y - 6 * size, 24 * size, 12 * size, 6 * size);
        p.Shape(shoe, Pal.White.Mix(color, 0.15f));
    }
}
