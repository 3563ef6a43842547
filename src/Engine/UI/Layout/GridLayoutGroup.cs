/*
 * Works out a column count from the constraint, derives the rows from it, and uses both for the
 * preferred size and for placing children. Arrange counts columns in the rectangle it is given,
 * while the preferred sizes use the group's current canvas width. With no fixed count, the
 * preferred height therefore changes with that width. Cells overwrite the children's sizes, whose
 * own preferences are not read.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Axis = Ringside.Engine.UI.RectTransform.Axis;

namespace Ringside.Engine.UI;

/// <summary>Children in equal cells, row by row from the top-left; the block of cells follows the child alignment.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    public override float PreferredWidth
    {
        get
        {
            int columns = Columns(LaidOutChildCount(), RectTransform.CanvasRect.Width);
            return Padding.Horizontal + columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X;
        }
    }

    public override float PreferredHeight
    {
        get
        {
            int count = LaidOutChildCount();
            int rows = Rows(count, Columns(count, RectTransform.CanvasRect.Width));
            return Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        }
    }

    int Columns(int count, float width)
    {
        // Zero columns for an empty grid is the case Rows tests before dividing.
        if (count == 0) return 0;
        // The row case rounds up: 7 children in 3 rows need 3 columns. The flexible case adds one
        // spacing because n cells have n - 1 gaps: width 320, cell 100 and spacing 10 give 330 /
        // 110 = 3. The 0.001 keeps float rounding from losing a column that fits exactly.
        int columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => ConstraintCount,
            GridConstraint.FixedRowCount => (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount),
            _ => (int)((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)),
        };
        // A group narrower than one cell still gets a column, and columns beyond the child count
        // would skew the alignment of the block.
        return Math.Clamp(columns, 1, count);
    }

    static int Rows(int count, int columns) => columns == 0 ? 0 : (count + columns - 1) / columns;

    internal override void Arrange(in Rect own)
    {
        int count = LaidOutChildCount();
        if (count == 0) return;
        int columns = Columns(count, own.Width);
        int rows = Rows(count, columns);
        float blockWidth = columns * CellSize.X + (columns - 1) * Spacing.X;
        float blockHeight = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        float left = Padding.Left + (own.Width - Padding.Horizontal - blockWidth) * LayoutUtility.AlignmentFraction(ChildAlignment, Axis.Horizontal);
        float top = Padding.Top + (own.Height - Padding.Vertical - blockHeight) * LayoutUtility.AlignmentFraction(ChildAlignment, Axis.Vertical);
        var children = Transform.Children;
        int index = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!LayoutUtility.IsLaidOut(children[i], out var child)) continue;
            // The index counts laid-out children only, so skipped ones leave no hole; with 3
            // columns, index 4 lands in column 1, row 1.
            int column = index % columns, row = index / columns;
            LayoutUtility.SetChildAlongAxis(child, Axis.Horizontal, left + column * (CellSize.X + Spacing.X), CellSize.X);
            LayoutUtility.SetChildAlongAxis(child, Axis.Vertical, top + row * (CellSize.Y + Spacing.Y), CellSize.Y);
            index++;
        }
    }
}
