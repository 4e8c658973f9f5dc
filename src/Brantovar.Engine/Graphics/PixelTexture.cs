namespace Brantovar.Engine.Graphics;

/// <summary>A picture that the game reads and writes, in straight alpha. Only what has changed is sent to the graphics card.</summary>
public sealed class PixelTexture(int width, int height, Pixel[] pixels) : Texture(width, height)
{
    private Rect? _changed;

    public PixelTexture(int width, int height)
        : this(width, height, new Pixel[width * height])
    {
    }

    /// <summary>All pixels, row by row from the bottom. Follow a write through this with <see cref="MarkChanged"/>.</summary>
    public Span<Pixel> Pixels => pixels;

    public Pixel this[int x, int y] => pixels[(y * Width) + x];

    /// <summary>Writes one pixel; one outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Pixel pixel)
    {
        if ((uint)x < Width && (uint)y < Height)
        {
            pixels[(y * Width) + x] = pixel;
            MarkChanged(x, y, 1, 1);
        }
    }

    public void MarkChanged(int x, int y, int changedWidth, int changedHeight)
    {
        var area = new Rect(x, y, changedWidth, changedHeight).Intersect(new Rect(0, 0, Width, Height));
        if (area is { Width: > 0, Height: > 0 })
        {
            _changed = _changed?.Union(area) ?? area;
        }
    }

    /// <summary>The rectangle around all changes since the last call.</summary>
    public Rect? TakeChanges()
    {
        var changed = _changed;
        _changed = null;
        return changed;
    }
}
