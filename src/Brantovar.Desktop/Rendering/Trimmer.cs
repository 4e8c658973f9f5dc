/*
 * Divides the screen into 40 by 64 cells and keeps one bit for each, set once an opaque sprite
 * covers it. BeginFrame clears the bits, Takes tells whether a quad suits, and Trim must then get
 * the quads from front to back, or a sprite behind would cut away one before it. Trim weighs the
 * picture's Coverage against the hidden cells, joins the cells left into rectangles through
 * AddPieces, and marks what the sprite covers. Hides reads the same bits for an area.
 */
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;

namespace Brantovar.Desktop.Rendering;

/// <summary>
/// Cuts large upright sprites down to what will be seen of them, since a software renderer pays for every pixel. It is given a frame
/// from front to back, and leaves out each cell of the screen where a sprite is clear, or where an opaque one has been before.
/// </summary>
public sealed class Trimmer
{
    private const int Columns = 40;
    /// <summary>
    /// A column's rows fit the 64 bits of one ulong, bit 0 being the row at y 0.
    /// </summary>
    private const int Rows = 64;
    private const float CellWidth = (float)Screen.Width / Columns;
    private const float CellHeight = (float)Screen.Height / Rows;
    private const float SmallestWorthwhileArea = 16 * CellWidth * CellHeight;

    private readonly ulong[] _hidden = new ulong[Columns];
    private readonly ulong[] _bandsOfRow = new ulong[Rows];
    private readonly List<Quad> _pieces = [];
    private Quad _quad;
    private Rect _area;

    /// <summary>
    /// UvOf reads the picture from corners A and C alone and divides by the quad's width and
    /// height, so the sides must be upright; the smallest area keeps both from zero.
    /// </summary>
    public static bool Takes(in Quad quad) =>
        quad.A.Position.Y == quad.B.Position.Y && quad.B.Position.X == quad.C.Position.X && quad.C != quad.D
        && MathF.Abs((quad.B.Position.X - quad.A.Position.X) * (quad.C.Position.Y - quad.B.Position.Y)) >= SmallestWorthwhileArea;

    public void BeginFrame() => Array.Clear(_hidden);

    /// <summary>Whether a part of the screen lies wholly behind what has been trimmed so far.</summary>
    public bool Hides(Rect area)
    {
        var (firstRow, endRow) = Cells(area.Y, area.Top, CellHeight, Rows);
        var (firstColumn, endColumn) = Cells(area.X, area.Right, CellWidth, Columns);
        // Rows 3 up to 5 leave bits 3 and 4. An empty or off-screen area has no cells to check and
        // counts as hidden.
        ulong rows = RowsFrom(firstRow) & ~RowsFrom(endRow);
        for (int column = firstColumn; column < endColumn; column++)
        {
            if ((rows & ~_hidden[column]) != 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <returns>The pieces to draw, in a list that the next call reuses.</returns>
    public List<Quad> Trim(in Quad quad, Coverage coverage, Rect clip)
    {
        (_quad, _area) = (quad, quad.Bounds.Intersect(clip).Intersect(Screen.Bounds));
        _pieces.Clear();
        var (firstRow, endRow) = Cells(_area.Y, _area.Top, CellHeight, Rows);
        ulong wholeRows = 0;
        for (int row = firstRow; row < endRow; row++)
        {
            var cell = Block(0, Columns, row, row + 1);
            var uv = UvOf(cell);
            _bandsOfRow[row] = coverage.BandsBetween(uv.Y, uv.Top);
            // A row that the area cuts short is drawn but must not hide, as things behind show in
            // the rest of it.
            wholeRows |= cell.Height == CellHeight ? 1UL << row : 0;
        }

        // Neighbouring columns that show the same rows are drawn as one.
        var (start, endColumn) = Cells(_area.X, _area.Right, CellWidth, Columns);
        ulong run = 0;
        for (int column = start; column < endColumn; column++)
        {
            var cell = Block(column, column + 1, 0, Rows);
            var uv = UvOf(cell);
            var (inked, seeThrough) = coverage.Between(uv.X, uv.Right);
            // Read before this column is marked below, or the sprite would hide itself.
            ulong shown = RowsReading(inked, firstRow, endRow) & ~_hidden[column];
            if (shown != run)
            {
                AddPieces(start, column, run);
                (start, run) = (column, shown);
            }

            if (quad.A.Color.A == byte.MaxValue && cell.Width == CellWidth)
            {
                _hidden[column] |= wholeRows & ~RowsReading(seeThrough, firstRow, endRow);
            }
        }

        AddPieces(start, endColumn, run);
        return _pieces;
    }

    private static (int First, int End) Cells(float from, float to, float size, int count) =>
        to > from ? (Math.Max(0, (int)(from / size)), Math.Clamp((int)MathF.Ceiling(to / size), 0, count)) : (0, 0);

    /// <summary>
    /// C# takes a ulong's shift count modulo 64, so shifting by 64 would give all rows instead of
    /// none.
    /// </summary>
    private static ulong RowsFrom(int row) => row < Rows ? ulong.MaxValue << row : 0;

    private ulong RowsReading(ulong bands, int firstRow, int endRow)
    {
        ulong rows = 0;
        for (int row = firstRow; row < endRow; row++)
        {
            rows |= (_bandsOfRow[row] & bands) != 0 ? 1UL << row : 0;
        }

        return rows;
    }

    private void AddPieces(int firstColumn, int endColumn, ulong rows)
    {
        while (rows != 0)
        {
            int firstRow = BitOperations.TrailingZeroCount(rows);
            // With rows 3, 4, 6 and 7 set, the passes give 3 to 5, then 6 to 8. With all 64 set
            // the inverse is 0, which counts as 64.
            int endRow = firstRow + BitOperations.TrailingZeroCount(~(rows >> firstRow));
            var piece = Block(firstColumn, endColumn, firstRow, endRow);
            _pieces.Add(Quad.Upright(piece, UvOf(piece), _quad.A.Color));
            rows &= RowsFrom(endRow);
        }
    }

    private Rect Block(int firstColumn, int endColumn, int firstRow, int endRow) => _area.Intersect(
        Rect.Between(new Vector2(firstColumn * CellWidth, firstRow * CellHeight), new Vector2(endColumn * CellWidth, endRow * CellHeight)));

    private Rect UvOf(Rect part)
    {
        var origin = _quad.A.Position.XY();
        // With A at x 100 and u 0, and C at x 300 and u 1, x 150 reads u 0.25.
        var perPixel = (_quad.C.Uv - _quad.A.Uv) / (_quad.C.Position.XY() - origin);
        return Rect.Between(_quad.A.Uv + ((part.Min - origin) * perPixel), _quad.A.Uv + ((part.Max - origin) * perPixel));
    }
}
