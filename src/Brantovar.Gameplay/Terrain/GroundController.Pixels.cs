namespace Brantovar.Gameplay.Terrain;

public sealed partial class GroundController
{
    /// <summary>The soft rim of the ground is thinner than this, and does not stop the aircraft.</summary>
    private const byte SolidAlpha = 230;

    /// <summary>The pixel at a world point; clear outside the tiles.</summary>
    public Pixel GetPixel(Vector3 p) => p is { X: >= 0, Y: >= 0 } ? GetPixel((int)p.X, (int)p.Y) : default;

    public Pixel GetPixel(int x, int y)
    {
        var (tile, column) = Math.DivRem(x, TileSpacing);
        return x >= 0 && tile < _tileCount && (uint)y < Height ? _tiles[tile].Texture[column, y] : default;
    }

    /// <summary>Writes the pixel at a world point, in both tiles where they overlap.</summary>
    public void SetPixel(int x, int y, Pixel pixel)
    {
        var (tile, column) = Math.DivRem(x, TileSpacing);
        if (x < 0 || tile >= _tileCount)
        {
            return;
        }

        _tiles[tile].Texture.SetPixel(column, y, pixel);
        if (tile > 0 && column < Overlap)
        {
            _tiles[tile - 1].Texture.SetPixel(TileSpacing + column, y, pixel);
        }
    }

    /// <summary>Whether the solid mass at <paramref name="p"/>, counted within a square around it, is only a crumb.</summary>
    public bool IsBatchSmallerThan(Vector3 p, int areaRadius, int sizeLimit)
    {
        var patch = new Rect(
            (int)MathF.Max(0, p.X - areaRadius),
            (int)MathF.Max(0, p.Y - areaRadius),
            (int)MathF.Min(World.SizeX - p.X, 2 * areaRadius),
            (int)MathF.Min(World.SizeY - p.Y, 2 * areaRadius));
        Span<(int X, int Y)> mass = stackalloc (int, int)[sizeLimit];
        int count = 0;
        Grow(mass, ref count, (int)p.X, (int)p.Y, patch);
        for (int i = 0; i < count; i++)
        {
            var (x, y) = mass[i];
            Grow(mass, ref count, x - 1, y, patch);
            Grow(mass, ref count, x + 1, y, patch);
            Grow(mass, ref count, x, y - 1, patch);
            Grow(mass, ref count, x, y + 1, patch);
        }

        return count < sizeLimit;
    }

    private void Grow(Span<(int X, int Y)> mass, ref int count, int x, int y, Rect patch)
    {
        if (count < mass.Length && patch.Contains(new Vector2(x, y)) && GetPixel(x, y).A >= SolidAlpha && !mass[..count].Contains((x, y)))
        {
            mass[count++] = (x, y);
        }
    }
}
