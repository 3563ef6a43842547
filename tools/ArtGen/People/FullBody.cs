/*
 * Paints one large fighter by turning a BodyPose and a Build into picture positions, then layering
 * the parts from back to front. Draw works out hips, shoulders and head and passes them to Pelvis,
 * Leg, Torso and Arm; Leg and Arm share Limb for the skin. Resting changes the layer order and
 * adds props, while Punching adds streaks beneath the front glove. Limb reads the painter's Line,
 * so the caller sets that beforehand.
 */
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Items;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.People;

/// <summary>A whole fighter, head to boots, in a 512 x 768 picture: big friendly head, rounded limbs, gloves up.</summary>
public static class FullBody
{
    const float Centre = 256, Ground = 742;

    public static void Draw(Painter p, CharacterLook look, BodyPose pose)
    {
        var b = Build.For(look);
        var mid = Centre + pose.Shift;
        // Widens x about the shifted centre line and keeps y. In the heavy build, with Breadth
        // 1.16, the stance's front foot at 100 lands at 256 + 116 = 372.
        SKPoint J(SKPoint rel) => new(mid + rel.X * b.Breadth, rel.Y);
        // Lean moves chest, neck and shoulders sideways while the hips stay on mid, which tips the
        // trunk.
        var chestX = mid + pose.Lean;
        var hipY = pose.Waist + 38;
        var backHip = new SKPoint(mid - (b.WaistHalf - 24), hipY);
        var frontHip = new SKPoint(mid + (b.WaistHalf - 24), hipY);
        var shoulderY = pose.ChestTop + 30;
        var backShoulder = new SKPoint(chestX - (b.ShoulderHalf - 22), shoulderY);
        var frontShoulder = new SKPoint(chestX + (b.ShoulderHalf - 22), shoulderY);
        // The head bypasses J, so a broad build spreads the limbs without pushing the head off to
        // the side.
        var head = new SKPoint(mid + pose.Head.X, pose.Head.Y);

        p.Shadow(mid, Ground, 150 * b.Breadth, 22, 0.28f);
        if (pose.Resting)
        {
            p.At(mid - 190, 700, 0.42f, 0, () => Training.Shaker(p, Pal.Sky, Pal.Red));
            BodyGear.Stool(p, mid, hipY + 14);
            // Seated, the pelvis goes under the legs so the thighs come forward over it; standing,
            // it is painted last and covers the tops of the legs.
            Pelvis(p, look, b, mid, pose.Waist, hipY);
            // In the lean build the seated hip is only about 55 units from the knee, so the
            // default hem of 46 would hide nearly the whole thigh.
            Leg(p, look, b, backHip, J(pose.BackKnee), J(pose.BackFoot), far: true, shortLeg: 18);
            Leg(p, look, b, frontHip, J(pose.FrontKnee), J(pose.FrontFoot), far: false, shortLeg: 18);
        }
        else
        {
            Leg(p, look, b, backHip, J(pose.BackKnee), J(pose.BackFoot), far: true);
            Leg(p, look, b, frontHip, J(pose.FrontKnee), J(pose.FrontFoot), far: false);
            Pelvis(p, look, b, mid, pose.Waist, hipY);
        }
        // Runs from 40 below the head's centre to 20 below the chest top, so the torso and head
        // painted later hide both ends.
        using (var neck = RRect(chestX + 6 - b.Neck / 2, head.Y + 40, b.Neck, pose.ChestTop - head.Y - 20, 16))
            p.Shape(neck, look.Skin.Shade(-0.1f));
        Torso(p, look, b, chestX, mid, pose.ChestTop, pose.Waist);
        // Ends at waist + 20, exactly where Torso stops, and so hides the torso's lower edge.
        using (var band = RRect(mid - b.WaistHalf - 8, pose.Waist, 2 * (b.WaistHalf + 8), 20, 8))
            p.Shape(band, look.Trim.Mix(look.Trunks, 0.15f), light: 0.12f);
        if (pose.Resting) BodyGear.Towel(p, chestX, pose.ChestTop, b.ShoulderHalf);
        p.At(head.X, head.Y, b.HeadScale, pose.Tilt, () =>
        {
            // The tails go first so the head hides their roots. DrawHead adds the band itself
            // under the same non-veteran condition.
            if (!look.Veteran) HeadbandTails(p);
            look.DrawHead(p, turn: 11, eyesClosed: pose.Resting);
        });
        Arm(p, look, b, backShoulder, J(pose.BackElbow), J(pose.BackHand), far: true, gloved: !pose.Resting);
        // Comes to 100 times the glove scale: 58 for the lean build and 66 for the heavy one.
        if (pose.Punching) BodyGear.SpeedLines(p, J(pose.FrontHand), 58 * b.GloveScale / 0.58f);
        Arm(p, look, b, frontShoulder, J(pose.FrontElbow), J(pose.FrontHand), far: false, gloved: !pose.Resting);
    }

    static void Torso(Painter p, CharacterLook look, Build b, float chestX, float waistX, float top, float waist)
    {
        // Belly pushes out the control points of the lower side curves but not their end points,
        // so 22 gives a round paunch and 6 a slight curve.
        float sw = b.ShoulderHalf, ww = b.WaistHalf, belly = b.Belly ? 22 : 6;
        using var torso = new SKPath();
        torso.MoveTo(chestX - sw + 16, top + 4);
        torso.QuadTo(chestX, top - 16, chestX + sw - 16, top + 4);
        torso.CubicTo(chestX + sw + 8, top + 12, chestX + sw + 6, top + 60, chestX + sw - 8, top + 100);
        torso.CubicTo(waistX + ww + belly, waist - 70, waistX + ww + belly, waist - 8, waistX + ww, waist + 20);
        torso.LineTo(waistX - ww, waist + 20);
        torso.CubicTo(waistX - ww - belly, waist - 8, waistX - ww - belly, waist - 70, chestX - sw + 8, top + 100);
        torso.CubicTo(chestX - sw - 6, top + 60, chestX - sw - 8, top + 12, chestX - sw + 16, top + 4);
        torso.Close();
        p.Shape(torso, look.Skin, light: 0.15f);

        // The tank top is the torso minus a neck scoop and two armholes. The skin painted just
        // before shows through the cuts, and the outer edges match because both come from one
        // path.
        using var neckScoop = Oval(chestX + 6, top - 4, sw * 0.42f, 48);
        using var backHole = Oval(chestX - sw - 4, top + 50, 36, 66);
        using var frontHole = Oval(chestX + sw + 4, top + 50, 36, 66);
        using var holes = Union(neckScoop, backHole);
        using var cuts = Union(holes, frontHole);
        using var tank = Minus(torso, cuts);
        p.Shape(tank, look.Top, gloss: true, light: 0.18f);
        using var star = SoftStar(chestX + 14, top + 110, 26, 11, 5, 3);
        p.Shape(star, look.Trunks);
    }

    static void Pelvis(Painter p, CharacterLook look, Build b, float mid, float waist, float hipY)
    {
        var ww = b.WaistHalf;
        using var trunks = SoftPoly(16, mid - ww - 8, waist, mid + ww + 8, waist, mid + ww + 16, hipY + 30, mid - ww - 16, hipY + 30);
        p.Shape(trunks, look.Trunks, gloss: true);
        p.Save();
        // The stripe is a straight bar reaching past the trunks at the waist and 10 below their
        // hem, so it is clipped to them. Restore must follow, or later parts would be clipped too.
        p.Clip(trunks);
        using var stripe = RRect(mid + ww - 2, waist, 12, hipY - waist + 40, 0);
        p.Flat(stripe, look.Trim.Alpha(0.9f));
        p.Restore();
    }

    /// <summary>
    /// Works outward from the skin: thigh and shin, boot shaft, shoe, sole, and last the trunk leg
    /// over the top of the thigh. shortLeg is how far that hem runs from hip toward knee.
    /// </summary>
    static void Leg(Painter p, CharacterLook look, Build b, SKPoint hip, SKPoint knee, SKPoint foot, bool far, float shortLeg = 46)
    {
        var skin = far ? look.Skin.Shade(-0.12f) : look.Skin;
        // Lifted 22 so the shaft ends inside the shoe, which spans from 30 above the foot to 6
        // below it.
        var ankle = new SKPoint(foot.X, foot.Y - 22);
        Limb(p, skin, (hip, knee, b.Thigh), (knee, ankle, b.Shin));
        var boots = far ? look.Boots.Shade(-0.15f) : look.Boots;
        var bootTop = Toward(ankle, knee, 48);
        p.Tube(bootTop.X, bootTop.Y, ankle.X, ankle.Y, b.Shin + 10, boots);
        p.StrokeLine(bootTop.X - b.Shin / 2, bootTop.Y + 4, bootTop.X + b.Shin / 2, bootTop.Y + 4, 6, Pal.White.Alpha(0.85f));
        // Judged from the fixed picture centre, not the shifted body. With a shin of 42, a foot on
        // the right gets a shoe from about 26 left of it to 50 right.
        var outward = foot.X >= Centre ? 1f : -1f;
        using var shoe = RRect(foot.X + outward * 12 - b.Shin * 0.9f, foot.Y - 30, b.Shin * 1.8f, 36, 18, 10);
        p.Shape(shoe, boots, gloss: !far);
        using var sole = RRect(foot.X + outward * 12 - b.Shin * 0.8f, foot.Y + 2, b.Shin * 1.6f, 10, 5);
        p.Shape(sole, Pal.White.Mix(boots, 0.1f));
        var hem = Toward(hip, knee, shortLeg);
        p.Tube(hip.X, hip.Y, hem.X, hem.Y, b.Thigh + 14, far ? look.Trunks.Shade(-0.1f) : look.Trunks);
    }

    static void Arm(Painter p, CharacterLook look, Build b, SKPoint shoulder, SKPoint elbow, SKPoint hand, bool far, bool gloved)
    {
        var skin = far ? look.Skin.Shade(-0.12f) : look.Skin;
        Limb(p, skin, (shoulder, elbow, b.Arm + 6), (elbow, hand, b.Arm));
        if (!gloved)
        {
            BodyGear.WrappedFist(p, hand, b.Arm * 0.72f, skin);
            return;
        }
        // Adding 90 makes a forearm pointing straight up give 0, leaving the glove unturned. The
        // lean stance's front forearm, offset (-32, -90), gives about -20 degrees.
        var angle = MathF.Atan2(hand.Y - elbow.Y, hand.X - elbow.X) * 180 / MathF.PI + 90;
        var glove = far ? look.Gloves.Shade(-0.12f) : look.Gloves;
        p.At(hand.X, hand.Y, b.GloveScale, angle, () =>
        {
            // Mirrors the glove in its own space, so the two hands face opposite ways.
            if (far) p.Canvas.Scale(-1, 1);
            Gear.Glove(p, glove);
        });
    }

    /// <summary>The red headband's two loose ends, fluttering behind the head.</summary>
    static void HeadbandTails(Painter p)
    {
        using var upper = Quad(-54, -44, -88, -56, -112, -30);
        p.Tube(upper, 14, Pal.Red);
        using var lower = Quad(-54, -40, -84, -30, -100, -4);
        p.Tube(lower, 14, Pal.Red.Shade(-0.12f));
    }

    /// <summary>Joined segments whose outlines are all drawn first and whose fill shares one gradient, so knees and elbows show no seam.</summary>
    static void Limb(Painter p, SKColor color, params (SKPoint A, SKPoint B, float Width)[] parts)
    {
        // This path is not painted; it gathers the joints so the gradient can span the whole limb.
        using var path = new SKPath();
        foreach (var (a, z, _) in parts) { path.MoveTo(a); path.LineTo(z); }
        // With Line at 6, a thigh of 50 gets a stroke of 62, leaving a 6-unit border on both
        // sides.
        foreach (var (a, z, w) in parts)
            using (var outline = Line(a.X, a.Y, z.X, z.Y)) p.Stroke(outline, w + p.Line * 2, Pal.Outline);
        var bounds = path.Bounds;
        // The bounds ignore stroke width, so Clamp carries the end shades out to the limb's edges.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0),
            new[] { color.Shade(0.12f), color, color.Shade(-0.1f) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Shader = shader,
        };
        foreach (var (a, z, w) in parts)
        {
            paint.StrokeWidth = w;
            p.Canvas.DrawLine(a, z, paint);
        }
    }

    /// <summary>The point at a distance from a toward b (at most all the way).</summary>
    static SKPoint Toward(SKPoint a, SKPoint b, float distance)
    {
        var dx = b.X - a.X; var dy = b.Y - a.Y;
        // The share of the way to b, capped at 1 so a short segment yields b itself. The inner
        // floor of 1 avoids dividing by zero when the points coincide.
        var t = Math.Min(1f, distance / MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy)));
        return new SKPoint(a.X + dx * t, a.Y + dy * t);
    }
}
