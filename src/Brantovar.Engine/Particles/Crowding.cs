using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Particles;

/// <summary>
/// How thick the air of a scene is with particles that may be thinned, over the whole view and in each part of it. A burst into
/// smoke that already hides everything looks the same with fewer of them, and each one costs its whole area to draw: most of
/// all where bursts pile up on one spot, which is drawn over and over.
/// </summary>
internal sealed class Crowding
{
    /// <summary>The share of the view that their summed areas may reach before bursts are thinned.</summary>
    private const float Tolerated = 0.4f;

    /// <summary>How many times over their summed areas may cover one cell of the view before bursts there are thinned.</summary>
    private const float ToleratedInCell = 6;

    private const float LeastShare = 0.25f;

    /// <summary>The view is looked at in square cells, this many across and <see cref="Rows"/> high.</summary>
    private const int Columns = 16;

    private const int Rows = 9;

    private readonly float[] _cellAreas = new float[Columns * Rows];
    private readonly float[] _cellShares = new float[Columns * Rows];
    private float _area;
    private float _share = 1;
    private Vector2 _corner;
    private float _cellSize;

    public Crowding() => Array.Fill(_cellShares, 1);

    public void Add(Vector2 position, float area)
    {
        _area += area;
        if (CellAt(position) is var cell and >= 0)
        {
            // A particle larger than a cell covers it once, whatever it covers around it.
            _cellAreas[cell] += MathF.Min(area, _cellSize * _cellSize);
        }
    }

    /// <summary>How many of a burst of this many to emit here.</summary>
    public int Thin(int burst, Vector2 position)
    {
        float share = CellAt(position) is var cell and >= 0 ? MathF.Min(_share, _cellShares[cell]) : _share;
        return (int)MathF.Ceiling(burst * share);
    }

    public void EndStep(Camera camera)
    {
        float view = 4 * camera.HalfWidth * camera.HalfHeight;
        _share = ShareFor(_area / view / Tolerated);
        float cellArea = _cellSize * _cellSize;
        for (int i = 0; i < _cellAreas.Length; i++)
        {
            _cellShares[i] = cellArea > 0 ? ShareFor(_cellAreas[i] / cellArea / ToleratedInCell) : 1;
        }

        Array.Clear(_cellAreas);
        _area = 0;
        _cellSize = 2 * camera.HalfWidth / Columns;
        _corner = camera.Position.XY() - new Vector2(camera.HalfWidth, camera.HalfHeight);
    }

    private static float ShareFor(float excess) => Math.Clamp(1 / (excess * excess), LeastShare, 1);

    private int CellAt(Vector2 position)
    {
        if (_cellSize <= 0)
        {
            return -1;
        }

        var cell = (position - _corner) / _cellSize;
        return cell is { X: >= 0 and < Columns, Y: >= 0 and < Rows } ? ((int)cell.Y * Columns) + (int)cell.X : -1;
    }
}
