/*
 * Builds the vector outlines that Painter fills and strokes. Every method returns a new SKPath
 * that the caller owns and should dispose. Line, Quad and Arc leave their contours open, which
 * suits stroking, while the other builders give closed shapes. Coordinates are in the canvas's
 * current units with y pointing down, so positive angles turn clockwise.
 */
using SkiaSharp;

namespace Ringside.Tools.ArtGen.Core;

/// <summary>Path builders for the shapes every picture is made of.</summary>
public static class Shapes
{
    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>Rounded rectangle with separate top and bottom corner radii.</summary>
    public static SKPath RRect(float x, float y, float w, float h, float top, float bottom)
    {
        var rr = new SKRoundRect();
        var t = new SKPoint(top, top); var b = new SKPoint(bottom, bottom);
        // Skia takes the radii clockwise from the top left, so the two top corners come first and
        // then the two bottom ones.
        rr.SetRectRadii(new SKRect(x, y, x + w, y + h), new[] { t, t, b, b });
        var p = new SKPath();
        p.AddRoundRect(rr);
        return p;
    }

    /// <summary>
    /// Takes x, y pairs and joins the last point back to the first. At least one pair is needed,
    /// and an odd number of values runs past the end of the array.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>A polygon whose corners are rounded by radius r (soft toy-like silhouettes).</summary>
    public static SKPath SoftPoly(float r, params float[] xy)
    {
        using var sharp = Poly(xy);
        using var effect = SKPathEffect.CreateCorner(r);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        // Bakes the rounding into ordinary path geometry, so the result can be outlined, clipped
        // or combined after the effect is disposed.
        paint.GetFillPath(sharp, result);
        return result;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotation = -90)
    {
        var p = new SKPath();
        // Corners alternate between the outer and inner radius, two per point. With 4 points they
        // are 45 degrees apart, and the default rotation of -90 puts the first tip straight above
        // the centre.
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotation + i * 180f / points) * MathF.PI / 180f;
            var x = cx + r * MathF.Cos(a); var y = cy + r * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>A star with rounded points: the friendly reward star.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points, float round)
    {
        using var sharp = Star(cx, cy, outer, inner, points);
        using var effect = SKPathEffect.CreateCorner(round);
        using var paint = new SKPaint { PathEffect = effect };
        var result = new SKPath();
        paint.GetFillPath(sharp, result);
        return result;
    }

    /// <summary>
    /// Like Poly but left open, so a stroke has two loose ends.
    /// </summary>
    public static SKPath Line(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        return p;
    }

    /// <summary>
    /// The curve is pulled toward (cx, cy) but does not normally pass through it; here these are a
    /// control point, not a centre.
    /// </summary>
    public static SKPath Quad(float x1, float y1, float cx, float cy, float x2, float y2)
    {
        var p = new SKPath();
        p.MoveTo(x1, y1);
        p.QuadTo(cx, cy, x2, y2);
        return p;
    }

    /// <summary>
    /// Angles are in degrees from the right-hand side: start 0 with sweep 90 runs from right to
    /// bottom.
    /// </summary>
    public static SKPath Arc(float cx, float cy, float r, float start, float sweep)
    {
        var p = new SKPath();
        p.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
        return p;
    }

    /// <summary>A pie slice / wedge, used by light cones and the timer.</summary>
    public static SKPath Wedge(float cx, float cy, float r, float start, float sweep)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy);
        // Passing false joins the centre to the start of the arc with a straight line instead of
        // starting a new contour; Close adds the other straight edge.
        p.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep, false);
        p.Close();
        return p;
    }

    /// <summary>
    /// The combined outline is a separate path, so a and b still have to be disposed by whoever
    /// made them.
    /// </summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union);
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference);
}
