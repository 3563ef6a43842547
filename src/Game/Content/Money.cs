namespace Ringside.Game.Content;

/// <summary>Gold and gem arithmetic that saturates at the limits of its type instead of wrapping round to the other sign.</summary>
public static class Money
{
    public static long Add(long a, long b) => Saturate((Int128)a + b);

    public static long Subtract(long a, long b) => Saturate((Int128)a - b);

    public static long Multiply(long a, long b) => Saturate((Int128)a * b);

    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static int Subtract(int a, int b) => (int)Math.Clamp((long)a - b, int.MinValue, int.MaxValue);

    /// <summary>A product computed in floating point, such as a scaled income; NaN pays nothing.</summary>
    public static long FromDouble(double value) =>
        double.IsNaN(value) ? 0 : value >= long.MaxValue ? long.MaxValue : value <= long.MinValue ? long.MinValue : (long)value;

    static long Saturate(Int128 value) => (long)Int128.Clamp(value, long.MinValue, long.MaxValue);
}
