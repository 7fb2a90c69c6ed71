/*
 * Holds only a corner and a size, and answers bounds tests and computes cells from them on demand,
 * so no list of cells is stored.
 */
using System.Collections;

namespace Hollowmark.Game;

/// <summary>A rectangle of cells from its lower left one. It is walked column by column, from the bottom up.</summary>
public readonly record struct CellArea(int X, int Y, int Width, int Height) : IEnumerable<Vec2Int>
{
    /// <summary>A cell and its eight neighbours.</summary>
    public static CellArea Around(Vec2Int cell) => new(cell.x - 1, cell.y - 1, 3, 3);

    /// <summary>
    /// A negative margin shrinks the area: Grown(-3) turns a width of 10 into 4.
    /// </summary>
    public CellArea Grown(int margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// The far edges are exclusive: X 2 with Width 3 covers columns 2 to 4.
    /// </summary>
    public bool Contains(Vec2Int cell) => cell.x >= X && cell.y >= Y && cell.x < X + Width && cell.y < Y + Height;

    public bool Contains(CellArea other) =>
        other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Vec2Int> IEnumerable<Vec2Int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(CellArea area) : IEnumerator<Vec2Int>
    {
        int column;
        /// <summary>
        /// Starts below the first cell, since MoveNext steps before Current is read.
        /// </summary>
        int row = -1;

        public readonly Vec2Int Current => new(area.X + column, area.Y + row);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (++row >= area.Height)
                (column, row) = (column + 1, 0);
            // The row test ends the walk at once when Height is zero.
            return column < area.Width && row < area.Height;
        }

        public void Reset() => (column, row) = (0, -1);

        public readonly void Dispose() { }
    }
}
