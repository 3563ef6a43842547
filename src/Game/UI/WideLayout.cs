using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The wide window's layout: the room fills the frame at full height but for a column of the portrait frame's width
/// down the right edge, where the upgrade panel lives. A tall window keeps the portrait layout; the pieces below
/// say where an element goes instead while the window is wide (see <see cref="WidePlacement"/>).
/// </summary>
public static class WideLayout
{
    public const float ColumnWidth = CanvasFit.ReferenceWidth;

    /// <summary>The frame left of the column.</summary>
    public static readonly Band Room = new(0f, 0f, 1f, -ColumnWidth);

    /// <summary>The column down the right edge.</summary>
    public static readonly Band Column = new(1f, -ColumnWidth, 1f, 0f);

    /// <summary>Keeps <paramref name="rect"/> where it sits in the portrait frame, measured in the room's part instead.</summary>
    public static RectTransform InRoom(this RectTransform rect) => In(rect, Room);

    /// <summary>Keeps <paramref name="rect"/> where it sits in the portrait frame, measured in the column instead.</summary>
    public static RectTransform InColumn(this RectTransform rect) => In(rect, Column);

    /// <summary>Gives <paramref name="rect"/> its own place in the wide layout.</summary>
    public static RectTransform Wide(this RectTransform rect, Placement wide)
    {
        WidePlacement.Set(rect, wide);
        return rect;
    }

    static RectTransform In(RectTransform rect, in Band band) => rect.Wide(Placement.Of(rect).Within(band));

    /// <summary>The fraction of the frame's width the room takes in <paramref name="fit"/> (all of it in a tall window).</summary>
    public static float RoomShare(in CanvasFit fit) => fit.IsWide ? (fit.Size.X - ColumnWidth) / fit.Size.X : 1f;
}
