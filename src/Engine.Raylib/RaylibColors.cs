namespace Ringside.Engine.RaylibBackend;

/// <summary>Our 0..1 float colours to Raylib's bytes.</summary>
static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Core.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
