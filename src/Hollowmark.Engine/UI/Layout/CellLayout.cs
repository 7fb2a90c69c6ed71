/*
 * Lays members out as a grid, with ColumnsIn fixing the column count from the width so that
 * ContentHeight and Arrange agree on the rows. Arrange then hands each member its cell through
 * UiRect.Place.
 */
namespace Hollowmark.Engine;

/// <summary>Puts its children in equal cells, row after row.</summary>
public sealed class CellLayout : UiLayout
{
    /// <summary>With a width of zero the columns share the whole width.</summary>
    public Vec2 CellSize = new(64, 64);

    /// <summary>Zero is as many as fit.</summary>
    public int Columns;

    public override float ContentWidth() => Padding.Horizontal + Span(Columns > 0 ? Columns : CountMembers(), CellSize.x);

    public override float ContentHeight(float width) => Padding.Vertical + Span(Rows(ColumnsIn(width)), CellSize.y);

    internal override void Arrange(Rect area)
    {
        Vec2 align = Align.Point();
        int columns = ColumnsIn(area.width);
        float room = area.width - Padding.Horizontal;
        float width = CellSize.x > 0 ? CellSize.x : (room - Gaps(columns)) / columns;
        // Aligns the block by its fullest row: two members in four columns count as two cells.
        float left = area.x + Padding.Left + (room - Span(Math.Min(columns, CountMembers()), width)) * align.x;
        float top = area.y + area.height - Padding.Top - (area.height - ContentHeight(area.width)) * (1 - align.y);
        for (int i = 0, cell = 0; i < Slots; i++)
        {
            if (Member(i) is not { } member)
                continue;
            (int row, int column) = Math.DivRem(cell++, columns);
            member.Place(left + column * (width + Spacing), top - row * (CellSize.y + Spacing), width, CellSize.y);
        }
    }

    /// <summary>
    /// The last cell has no gap after it, hence the added spacing: a width of 200 without padding,
    /// cells of 64 and spacing 4 give 204.01 / 68, so 3. The 0.01 absorbs rounding.
    /// </summary>
    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Horizontal + Spacing + 0.01f) / (CellSize.x + Spacing)));

    /// <summary>
    /// Rounds up: 7 members in 3 columns give 9 / 3 = 3 rows.
    /// </summary>
    int Rows(int columns) => (CountMembers() + columns - 1) / columns;

    float Span(int cells, float size) => cells * size + Gaps(cells);
}
