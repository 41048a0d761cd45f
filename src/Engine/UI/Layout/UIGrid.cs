/*
 * Gives children equal cells in reading order, with the width split between the columns and the
 * height fixed by CellHeight. Columns must be at least 1, since it is a divisor.
 */
namespace MoltriZevrin.Engine.UI;

/// <summary>Fills rows of equal cells that share the grid's width.</summary>
public sealed class UIGrid : UILayout
{
    public required int Columns { get; set; }

    public required float CellHeight { get; set; }

    /// <summary>
    /// A grid that fits its width asks for square cells.
    /// </summary>
    private protected override float ContentWidth(List<UIRect> children) => Columns * CellHeight + Gaps(Columns);

    private protected override float ContentHeight(List<UIRect> children, float width)
    {
        // Rounds up, so 7 children in 3 columns take 9 / 3 = 3 rows.
        int rows = (children.Count + Columns - 1) / Columns;
        return rows * CellHeight + Gaps(rows);
    }

    private protected override void Arrange(List<UIRect> children, Vector2 corner, Vector2 room)
    {
        var cell = new Vector2((room.X - Gaps(Columns)) / Columns, CellHeight);
        float top = room.Y - (room.Y - ContentHeight(children, room.X)) * (1 - Alignment.Y);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            children[i].TakeSlot(corner + new Vector2(column * (cell.X + Spacing), top - cell.Y - row * (cell.Y + Spacing)), cell);
        }
    }
}
