/*
 * Turns simple solids into vertices and triangles on a MeshBuilder, which applies the current
 * transform, colour and skinning to them. Box, Extrude and the faceted variants go through
 * FlatQuad and FlatTriangle, which derive the normal from the corner order; the smooth ones
 * compute their own normals and share them across neighbouring faces. The order in which corners
 * are passed decides which way a face looks, so it must survive any change. Dome, a Tube without
 * caps and a Lathe whose end radius is not 0 stay open there.
 */
using System.Numerics;

namespace Ringside.Tools.ModelGen.Core;

/// <summary>
/// The few solids every model is made of: boxes, tubes, ellipsoids, lathed profiles and extruded outlines.
/// All are closed, counter-clockwise seen from outside, and built in the builder's current transform.
/// </summary>
public static class Shapes
{
    /// <summary>An axis-aligned box with flat faces (12 triangles).</summary>
    public static void Box(this MeshBuilder m, Vector3 center, Vector3 size)
    {
        var h = size / 2;
        // Picks a corner by signs: P(1, -1, 1) is right, bottom, front. The quads below go +Z, -Z,
        // +X, -X, +Y, -Y, each with four vertices of its own, 24 in all, which keeps the edges
        // hard.
        Vector3 P(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        m.FlatQuad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1));
        m.FlatQuad(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1));
        m.FlatQuad(P(1, -1, 1), P(1, -1, -1), P(1, 1, -1), P(1, 1, 1));
        m.FlatQuad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1));
        m.FlatQuad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1));
        m.FlatQuad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1));
    }

    /// <summary>A box standing on the floor: <paramref name="baseCenter"/> is the middle of its bottom face.</summary>
    public static void Block(this MeshBuilder m, Vector3 baseCenter, Vector3 size) =>
        m.Box(baseCenter + new Vector3(0, size.Y / 2, 0), size);

    /// <summary>A tapered tube from <paramref name="a"/> to <paramref name="b"/>, capped at both ends.</summary>
    public static void Tube(this MeshBuilder m, Vector3 a, Vector3 b, float ra, float rb, int segments = 8,
        bool smooth = true, bool caps = true)
    {
        // The two ends must differ, otherwise there is no direction to normalise.
        var axis = Vector3.Normalize(b - a);
        var (u, v) = Basis(axis);
        var length = Vector3.Distance(a, b);
        // How far a side normal leans along the axis. Radii 0.2 and 0.1 over a length of 1 give
        // 0.1, so the normals of a narrowing tube tip toward b; equal radii give 0.
        var slope = (ra - rb) / MathF.Max(length, 1e-5f);
        Vector3 Dir(int i)
        {
            // The angle runs counter-clockwise about the axis when seen from b, because u, v and
            // the axis are right-handed. The side winding and the caps rely on that.
            var angle = 2 * MathF.PI * i / segments;
            return u * MathF.Cos(angle) + v * MathF.Sin(angle);
        }
        for (var i = 0; i < segments; i++)
        {
            Vector3 d0 = Dir(i), d1 = Dir(i + 1);
            Vector3 a0 = a + d0 * ra, a1 = a + d1 * ra, b0 = b + d0 * rb, b1 = b + d1 * rb;
            if (smooth)
            {
                // Neighbouring segments do not share vertices, but they compute the same normal at
                // their common edge, so the shading still runs smoothly round. The builder brings
                // the normals to length 1.
                Vector3 n0 = d0 + axis * slope, n1 = d1 + axis * slope;
                int ia0 = m.Vertex(a0, n0), ia1 = m.Vertex(a1, n1), ib1 = m.Vertex(b1, n1), ib0 = m.Vertex(b0, n0);
                m.Triangle(ia0, ia1, ib1);
                m.Triangle(ia0, ib1, ib0);
            }
            else m.FlatQuad(a0, a1, b1, b0);
        }
        if (!caps) return;
        // Seen from outside end a, the rim runs clockwise, so this cap is wound the other way
        // round.
        Cap(m, a, -axis, ra, segments, Dir, reverse: true);
        Cap(m, b, axis, rb, segments, Dir, reverse: false);
    }

    /// <summary>A standing cylinder (or cone, or prism with few segments) whose bottom centre is <paramref name="baseCenter"/>.</summary>
    public static void Cylinder(this MeshBuilder m, Vector3 baseCenter, float radius, float height, int segments = 10,
        float topRadius = -1, bool smooth = false) =>
        m.Tube(baseCenter, baseCenter + new Vector3(0, height, 0), radius, topRadius < 0 ? radius : topRadius, segments, smooth);

    /// <summary>An ellipsoid with smooth normals.</summary>
    public static void Sphere(this MeshBuilder m, Vector3 center, Vector3 radii, int segments = 10, int rings = 6)
    {
        // One extra column repeats the first at a full turn, so the last segment needs no
        // wrap-around. With 10 segments and 6 rings that is 7 by 11, or 77 vertices.
        var ring = new int[rings + 1, segments + 1];
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = 2 * MathF.PI * s / segments;
                var unit = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), -MathF.Sin(phi) * MathF.Sin(theta));
                var p = center + unit * radii;
                // Dividing by the radii gives the direction in which the ellipsoid's surface
                // faces; the plain unit vector would be right only for equal radii. No radius may
                // be 0.
                ring[r, s] = m.Vertex(p, unit / radii);
            }
        }
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                int a = ring[r, s], b = ring[r + 1, s], c = ring[r + 1, s + 1], d = ring[r, s + 1];
                // At a pole the whole row falls on one point, so the triangle with two corners
                // there is left out: the first in the top ring, the second in the bottom one. The
                // defaults give 2 x 10 x 5 = 100 triangles.
                if (r > 0) m.Triangle(a, b, d);
                if (r < rings - 1) m.Triangle(d, b, c);
            }
    }

    /// <summary>The top of an ellipsoid down to <paramref name="fraction"/> of its height (0.5 the upper half), open below.</summary>
    public static void Dome(this MeshBuilder m, Vector3 center, Vector3 radii, float fraction, int segments = 12, int rings = 5)
    {
        // Height on a unit sphere is the cosine of phi and the full height is 2, so the cut lies
        // at 1 - 2 x fraction. A fraction of 0.5 gives 90 degrees, 0.25 gives 60. Keep it within 0
        // to 1, the range Acos accepts.
        var phiMax = MathF.Acos(1 - 2 * fraction);
        var ring = new int[rings + 1, segments + 1];
        for (var r = 0; r <= rings; r++)
        {
            var phi = phiMax * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = 2 * MathF.PI * s / segments;
                var unit = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), -MathF.Sin(phi) * MathF.Sin(theta));
                ring[r, s] = m.Vertex(center + unit * radii, unit / radii);
            }
        }
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                int a = ring[r, s], b = ring[r + 1, s], c = ring[r + 1, s + 1], d = ring[r, s + 1];
                // Only the top row is a pole here; the lowest row is an open rim and keeps both
                // triangles.
                if (r > 0) m.Triangle(a, b, d);
                m.Triangle(d, b, c);
            }
    }

    public static void Sphere(this MeshBuilder m, Vector3 center, float radius, int segments = 10, int rings = 6) =>
        m.Sphere(center, new Vector3(radius), segments, rings);

    /// <summary>
    /// A solid of revolution about the vertical axis through <paramref name="center"/>: profile points are
    /// (radius, height), bottom to top; a radius of 0 closes the end. <paramref name="depth"/> squashes it front to back.
    /// </summary>
    public static void Lathe(this MeshBuilder m, Vector3 center, IReadOnlyList<Vector2> profile, int segments = 12,
        float depth = 1f, bool smooth = true)
    {
        var scale = new Vector3(1, 1, depth);
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            Vector2 p0 = profile[i], p1 = profile[i + 1];
            // The profile step turned a quarter to the right, which points outward when the
            // profile runs bottom to top: a wall rising from (1, 0) to (1, 1) gives (1, 0). A
            // reversed profile would face inward.
            var slope = new Vector2(p1.Y - p0.Y, -(p1.X - p0.X));
            for (var s = 0; s < segments; s++)
            {
                float t0 = 2 * MathF.PI * s / segments, t1 = 2 * MathF.PI * (s + 1) / segments;
                Vector3 Ring(Vector2 p, float t) => center + new Vector3(p.X * MathF.Cos(t), p.Y, -p.X * MathF.Sin(t)) * scale;
                Vector3 Normal(int k, float t)
                {
                    var sl = Smoothed(profile, k, slope);
                    // Positions are multiplied by the scale, so normals are divided by it to stay
                    // at right angles to the squashed surface; depth must not be 0.
                    return new Vector3(sl.X * MathF.Cos(t) / scale.X, sl.Y, -sl.X * MathF.Sin(t) / scale.Z);
                }
                Vector3 a = Ring(p0, t0), b = Ring(p0, t1), c = Ring(p1, t1), d = Ring(p1, t0);
                if (!smooth)
                {
                    if (p0.X > 0) m.FlatQuad(a, b, c, d);
                    else m.FlatTriangle(a, c, d);
                    continue;
                }
                int ia = m.Vertex(a, Normal(i, t0)), ib = m.Vertex(b, Normal(i, t1));
                int ic = m.Vertex(c, Normal(i + 1, t1)), id = m.Vertex(d, Normal(i + 1, t0));
                // A radius of 0 makes two corners coincide, a and b below or c and d above, so the
                // triangle that would have no area is skipped.
                if (p0.X > 0) m.Triangle(ia, ib, ic);
                if (p1.X > 0) m.Triangle(ia, ic, id);
            }
        }
    }

    /// <summary>
    /// An outline in the XY plane (counter-clockwise, simple polygon) extruded from z0 to z1 with flat faces.
    /// </summary>
    public static void Extrude(this MeshBuilder m, IReadOnlyList<Vector2> outline, float z0, float z1)
    {
        var tris = Triangulate(outline);
        foreach (var (a, b, c) in tris)
        {
            m.FlatTriangle(At(outline[a], z1), At(outline[b], z1), At(outline[c], z1));
            // The last two corners are swapped so that the back looks toward -Z. The faces point
            // outward only if z1 is greater than z0.
            m.FlatTriangle(At(outline[a], z0), At(outline[c], z0), At(outline[b], z0));
        }
        for (var i = 0; i < outline.Count; i++)
        {
            // The modulo joins the last point to the first. A square outline gives 4 cap triangles
            // and 8 side ones.
            Vector2 p = outline[i], q = outline[(i + 1) % outline.Count];
            m.FlatQuad(At(p, z0), At(q, z0), At(q, z1), At(p, z1));
        }
    }

    static Vector3 At(Vector2 p, float z) => new(p.X, p.Y, z);

    static Vector2 Smoothed(IReadOnlyList<Vector2> profile, int k, Vector2 fallback)
    {
        // Takes the direction from the point before to the point after, clamped at the ends. In
        // (0, 0), (1, 0), (1, 1) the middle normal comes from the step (1, 1) and points 45
        // degrees outward and down. When both neighbours coincide the segment's own slope is used.
        var prev = profile[Math.Max(k - 1, 0)];
        var next = profile[Math.Min(k + 1, profile.Count - 1)];
        var d = next - prev;
        var n = new Vector2(d.Y, -d.X);
        return n.LengthSquared() < 1e-12f ? fallback : Vector2.Normalize(n);
    }

    static void Cap(MeshBuilder m, Vector3 center, Vector3 normal, float radius, int segments, Func<int, Vector3> dir, bool reverse)
    {
        // A pointed end has nothing to cover.
        if (radius <= 0) return;
        var c = m.Vertex(center, normal);
        var rim = Enumerable.Range(0, segments).Select(i => m.Vertex(center + dir(i) * radius, normal)).ToArray();
        for (var i = 0; i < segments; i++)
        {
            int a = rim[i], b = rim[(i + 1) % segments];
            if (reverse) m.Triangle(c, b, a);
            else m.Triangle(c, a, b);
        }
    }

    static (Vector3 U, Vector3 V) Basis(Vector3 axis)
    {
        // A helper close to the axis would make the cross product nearly vanish, so steep axes use
        // Z instead. For an axis straight up, u is -X and v is +Z, so the corners of a standing
        // prism start at -X.
        var helper = MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        var u = Vector3.Normalize(Vector3.Cross(helper, axis));
        var v = Vector3.Cross(axis, u);
        return (u, v);
    }

    /// <summary>Ear clipping of a simple counter-clockwise polygon.</summary>
    static List<(int, int, int)> Triangulate(IReadOnlyList<Vector2> poly)
    {
        var left = Enumerable.Range(0, poly.Count).ToList();
        var result = new List<(int, int, int)>();
        var guard = 0;
        while (left.Count > 3 && guard++ < 10_000)
        {
            var clipped = false;
            for (var i = 0; i < left.Count; i++)
            {
                int ia = left[(i + left.Count - 1) % left.Count], ib = left[i], ic = left[(i + 1) % left.Count];
                Vector2 a = poly[ia], b = poly[ib], c = poly[ic];
                // A corner that turns right or runs straight cannot be an ear. Passing this test
                // also means a, b, c is counter-clockwise, as InTriangle needs.
                if (Cross(b - a, c - b) <= 0) continue;
                var inside = left.Any(k => k != ia && k != ib && k != ic && InTriangle(poly[k], a, b, c));
                if (inside) continue;
                result.Add((ia, ib, ic));
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            // With no ear left to cut, the remaining points go to the fan below instead of looping
            // on.
            if (!clipped) break;
        }
        // Fans out what remains, normally the last three points. Each cut removes one point and
        // adds one triangle, so an outline of 6 points gives 4; fewer than 3 give none.
        for (var i = 1; i + 1 < left.Count; i++) result.Add((left[0], left[i], left[i + 1]));
        return result;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Points on an edge count as inside, so an ear touched by another corner is not cut.
    /// </summary>
    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
}
