using System.Numerics;

namespace Ringside.Engine.UI;

/// <summary>Where a rectangle sits in its parent: the anchors, the pivot, the pivot's position and the size delta.</summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>One anchor point (min = max), the pivot there unless given, a position and a size.</summary>
    public static Placement At(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        new(anchor, anchor, pivot ?? anchor, position, size);

    /// <summary>
    /// Spanning the anchors from <paramref name="anchorMin"/> to <paramref name="anchorMax"/>, with its corners moved
    /// by <paramref name="offsetMin"/> (lower left) and <paramref name="offsetMax"/> (upper right).
    /// </summary>
    public static Placement Span(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax, Vector2? pivot = null)
    {
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        var size = offsetMax - offsetMin;
        return new Placement(anchorMin, anchorMax, p, offsetMin + size * p, size);
    }

    /// <summary>
    /// This placement moved into <paramref name="band"/>, across: what sat at a fraction of the parent's width now
    /// sits at that fraction of the band, with the same offsets; up and down nothing changes.
    /// </summary>
    public Placement Within(in Band band)
    {
        var offsetMin = Position - Size * Pivot;
        var offsetMax = Position + Size * (Vector2.One - Pivot);
        offsetMin.X += band.OffsetAt(AnchorMin.X);
        offsetMax.X += band.OffsetAt(AnchorMax.X);
        var size = offsetMax - offsetMin;
        return this with
        {
            AnchorMin = AnchorMin with { X = band.AnchorAt(AnchorMin.X) },
            AnchorMax = AnchorMax with { X = band.AnchorAt(AnchorMax.X) },
            Position = offsetMin + size * Pivot,
            Size = size,
        };
    }

    public static Placement Of(RectTransform rect) => new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);

    public void ApplyTo(RectTransform rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.AnchoredPosition = Position;
        rect.SizeDelta = Size;
    }
}

/// <summary>
/// A band across a parent, from a left edge to a right edge, each a fraction of the parent's width plus an offset
/// in canvas units: (0, 0, 1, -1080) leaves a 1080-unit column free on the right.
/// </summary>
public readonly record struct Band(float LeftAnchor, float LeftOffset, float RightAnchor, float RightOffset)
{
    /// <summary>The parent's anchor for the point at <paramref name="fraction"/> of the band's width.</summary>
    public float AnchorAt(float fraction) => LeftAnchor + fraction * (RightAnchor - LeftAnchor);

    /// <summary>The offset that point needs from that anchor.</summary>
    public float OffsetAt(float fraction) => LeftOffset + fraction * (RightOffset - LeftOffset);
}
