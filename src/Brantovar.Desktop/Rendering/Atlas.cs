/*
 * Copies small pictures into large shared textures and tells the caller which page and texture
 * coordinates each one got. A caller asks Takes first, as Add does not check the size itself. Add
 * then finds or opens a shelf, moves its fill mark along and uploads the picture with a border one
 * pixel wide. Places are not given back: the pages last until Dispose.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Pixel = Brantovar.Engine.Graphics.Pixel;
using Rect = Brantovar.Engine.Graphics.Rect;

namespace Brantovar.Desktop.Rendering;

/// <summary>Packs small pictures onto shared pages, in shelves of like height, so that most of a frame is drawn from one texture.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 2048;

    private readonly List<Texture2D> _pages = [];
    private readonly List<Shelf> _shelves = [];
    /// <summary>
    /// Starts full, so that the first shelf opens the first page.
    /// </summary>
    private int _pageFill = PageSize;

    public static bool Takes(int width, int height) => width <= 1024 && height <= 512 && width * height <= 100_000;

    public (Texture2D Page, Rect Uv) Add(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var shelf = ShelfFor(width + 2, height + 2);
        var place = new Rectangle(shelf.Fill, shelf.Y, width + 2, height + 2);
        shelf.Fill += place.Width;
        shelf.Page.SetData(0, place, WithRepeatedEdges(pixels, width, height), 0, place.Width * place.Height);
        const float Texel = 1f / PageSize;
        // Leaves the border out: a picture whose place starts at X 0 is read from texel 1.
        return (shelf.Page, new Rect((place.X + 1) * Texel, (place.Y + 1) * Texel, width * Texel, height * Texel));
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    // Filtering reads one pixel beyond a picture's edge: it must find the picture itself there, not its neighbour.
    private static Pixel[] WithRepeatedEdges(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var padded = new Pixel[(width + 2) * (height + 2)];
        for (int y = 0; y < height + 2; y++)
        {
            // Clamping repeats the first and last rows in the border, corners included, so width
            // and height must be at least 1.
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = padded.AsSpan(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return padded;
    }

    private Shelf ShelfFor(int width, int height)
    {
        // The lower bound keeps low pictures out of high shelves: a shelf 32 high takes padded
        // heights from 19 (19 * 1.3 + 8 = 32.7) to 32, while 18 gives 31.4 and is refused.
        bool Fits(Shelf shelf) => height <= shelf.Height && height * 1.3f + 8 >= shelf.Height && shelf.Fill + width <= PageSize;
        if (_shelves.Find(Fits) is { } open)
        {
            return open;
        }

        // Rounded up to a multiple of 8, so that 30 gives 32.
        int shelfHeight = (height + 7) / 8 * 8;
        if (_pageFill + shelfHeight > PageSize)
        {
            _pages.Add(new Texture2D(device, PageSize, PageSize));
            _pageFill = 0;
        }

        _shelves.Add(new Shelf(_pages[^1], _pageFill, shelfHeight));
        _pageFill += shelfHeight;
        return _shelves[^1];
    }

    private sealed record Shelf(Texture2D Page, int Y, int Height)
    {
        public int Fill { get; set; }
    }
}
