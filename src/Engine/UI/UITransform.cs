using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>Maps a laid-out point to where it is drawn: a scale then an offset (UI elements scale, never rotate).</summary>
internal readonly record struct UITransform(Vector2 Scale, Vector2 Offset)
{
    public static readonly UITransform Identity = new(Vector2.One, Vector2.Zero);

    public Vector2 Apply(Vector2 p) => p * Scale + Offset;

    public Rect Apply(in Rect r) => Rect.FromMinMax(Apply(r.Min), Apply(r.Max));

    /// <summary>This mapping after a scale around <paramref name="pivot"/> (given in laid-out units).</summary>
    public UITransform Then(Vector2 pivot, Vector2 scale) => new(Scale * scale, Offset + Scale * pivot * (Vector2.One - scale));
}
