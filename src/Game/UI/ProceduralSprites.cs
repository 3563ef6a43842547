using Ringside.Game.Framework;
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Pictures drawn in code for when the generated art is missing: a white rounded panel (9-sliced, tinted by the
/// image colour), its soft shadow, and round badges with a simple white mark for the toast icons. Shapes are
/// distance fields, so edges come out smooth. Without a renderer (a headless run) there are none.
/// </summary>
internal static class ProceduralSprites
{
    internal sealed class SharedState
    {
        public readonly Dictionary<string, Sprite?> cache = new();
        public IRenderer? madeFor;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public enum Mark { None, Info, Alert, Star, Ring }

    const int PanelSize = 128, PanelRadius = 44, ShadowBlur = 22, BadgeSize = 128;

    /// <summary>A white rounded rectangle whose corners keep their size when it stretches.</summary>
    public static Sprite? RoundedPanel() => Cached("panel", () => Make(PanelSize, PanelSize, new Vector4(PanelRadius + 4),
        p => Coverage(RoundedBox(p, PanelSize / 2f, PanelSize / 2f, PanelRadius))));

    /// <summary>A blurred rounded rectangle to lay under panels, tinted dark and see-through.</summary>
    public static Sprite? SoftShadow() => Cached("shadow", () =>
    {
        float half = PanelSize / 2f;
        return Make(PanelSize, PanelSize, new Vector4(PanelRadius + ShadowBlur),
            p => 1f - SmoothStep(-ShadowBlur, ShadowBlur * 0.6f, RoundedBox(p, half - ShadowBlur * 0.6f, half - ShadowBlur * 0.6f, PanelRadius)));
    });

    /// <summary>A round badge of <paramref name="fill"/> with a white mark.</summary>
    public static Sprite? Badge(Color fill, Mark mark) => Cached($"badge-{fill}-{mark}", () =>
        Build(BadgeSize, BadgeSize, Vector4.Zero, p =>
        {
            float r = BadgeSize / 2f - 2f;
            float disc = Coverage(p.Length() - r);
            float white = mark switch
            {
                Mark.Info => Math.Max(Coverage(Capsule(p, new(0, -28), new(0, 8), 9)), Coverage((p - new Vector2(0, 30)).Length() - 11)),
                Mark.Alert => Math.Max(Coverage(Capsule(p, new(0, -4), new(0, 32), 10)), Coverage((p - new Vector2(0, -30)).Length() - 11)),
                Mark.Star => Coverage(Star(p, 40f, 17f)),
                Mark.Ring => Coverage(MathF.Abs(p.Length() - 28f) - 8f) * (p.X > 0 && p.Y > 0 ? 0.35f : 1f),
                _ => 0f,
            };
            return (disc, white);
        }, fill));

    static Sprite? Cached(string key, Func<Sprite?> make)
    {
        if (!ReferenceEquals(Shared.madeFor, UIRenderer.Current))
        {
            Shared.cache.Clear();
            Shared.madeFor = UIRenderer.Current;
        }
        if (Shared.madeFor is null) return null;
        if (!Shared.cache.TryGetValue(key, out var sprite)) Shared.cache[key] = sprite = make();
        return sprite;
    }

    static Sprite? Make(int w, int h, Vector4 border, Func<Vector2, float> alpha) =>
        Build(w, h, border, p => (alpha(p), 0f), Color.White);

    /// <summary>Rasterises a shape around the texture's centre (y up): the shape in <paramref name="fill"/>, its mark in white.</summary>
    static Sprite? Build(int w, int h, Vector4 border, Func<Vector2, (float shape, float mark)> coverage, Color fill)
    {
        var renderer = UIRenderer.Current;
        if (renderer is null) return null;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f - w / 2f, h / 2f - (y + 0.5f));
                var (shape, over) = coverage(p);
                var c = Color.Lerp(fill, Color.White, over);
                var (r, g, b, a) = c.WithAlpha(Math.Clamp(shape, 0f, 1f) * c.A).ToBytes();
                int i = (y * w + x) * 4;
                rgba[i] = r; rgba[i + 1] = g; rgba[i + 2] = b; rgba[i + 3] = a;
            }
        return new Sprite(renderer.CreatePicture(w, h, rgba), null, border, "generated");
    }

    static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    static float RoundedBox(Vector2 p, float halfW, float halfH, float radius)
    {
        var q = new Vector2(MathF.Abs(p.X) - halfW + radius, MathF.Abs(p.Y) - halfH + radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var pa = p - a;
        var ba = b - a;
        float t = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * t).Length() - radius;
    }

    /// <summary>Distance to a five-pointed star, approximated by the polygon's inside test and nearest edge.</summary>
    static float Star(Vector2 p, float outer, float inner)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = 9; i < 10; j = i++)
        {
            var a = points[j];
            var b = points[i];
            nearest = MathF.Min(nearest, Capsule(p, a, b, 0f));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }
}
