using System.Buffers;
using Brantovar.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Brantovar.Desktop.Rendering;

/// <summary>
/// Turns each model of a frame into a sprite with smooth edges. Sprites bring their own soft edges, so the screen itself needs
/// neither multisampling nor depth, which a software renderer could not afford.
/// </summary>
internal sealed class ModelStudio(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// A model is drawn in bands of this many rows, each on its own worker. The frame waits for the slowest band of its largest
    /// model, and a thin band costs little more than the triangles that it holds.
    /// </summary>
    private const int BandHeight = 8;
    private const int SheetGrain = 256;
    private const int RowWidth = 1536;

    /// <summary>In a window larger than this, models are enlarged like all other art.</summary>
    private const float FinestScale = 1.5f;

    private readonly ThreadLocal<Rasterizer> _rasterizers = new(() => new Rasterizer());
    private readonly List<Plate> _plates = [];
    private readonly List<Lazy<Plate>> _bands = [];
    private Pixel[] _pixels = [];
    private Texture2D? _sheet;

    /// <summary>The picture can be drawn from after <see cref="Develop"/>, and the model must stay as it is until then.</summary>
    /// <param name="scale">Real pixels for each pixel of the virtual screen.</param>
    public (Picture Picture, Quad Quad) Photograph(Model model, float scale)
    {
        // The plate's pixels lie exactly on the window's, so that nothing is blurred, with a margin for filtering to read.
        scale = MathF.Min(scale, FinestScale);
        var min = Vector2.Round(model.Bounds.Min * scale, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(model.Bounds.Max * scale, MidpointRounding.ToPositiveInfinity);
        var plate = new Plate(model, scale, Rect.Between(min - Vector2.One, max + Vector2.One));
        _plates.Add(plate);
        for (int bottom = 0; bottom < plate.Height; bottom += BandHeight)
        {
            StartBand(plate, bottom);
        }

        return (plate, Quad.Upright(Rect.Between(min / scale, max / scale), DrawContext.WholeTexture, Pixel.White));
    }

    /// <summary>Finishes the frame's models and sends them to the graphics card on one sheet: every sending waits for the card.</summary>
    public void Develop()
    {
        if (_plates.Count == 0)
        {
            return;
        }

        // Workers have been at it from the first band on. Starting from the last, this never waits for one that is busy elsewhere.
        for (int i = _bands.Count - 1; i >= 0; i--)
        {
            _ = _bands[i].Value;
        }

        var used = LayOut();
        var sheet = SheetFor(used);
        _plates.ForEach(plate => plate.MoveTo(sheet, _pixels, used.X));
        sheet.SetData(0, new Rectangle(Point.Zero, used), _pixels, 0, used.X * used.Y);
        _bands.Clear();
        _plates.Clear();
    }

    public void Dispose()
    {
        _sheet?.Dispose();
        _rasterizers.Dispose();
    }

    private static int RoundUp(int pixels) => (pixels + SheetGrain - 1) / SheetGrain * SheetGrain;

    private void StartBand(Plate plate, int bottom)
    {
        var band = new Lazy<Plate>(() =>
        {
            plate.Expose(_rasterizers.Value!, bottom);
            return plate;
        });
        _bands.Add(band);
        Task.Run(() => band.Value);
    }

    /// <summary>Places the plates in rows, and returns the size that they take.</summary>
    private Point LayOut()
    {
        var (next, used) = (Point.Zero, Point.Zero);
        foreach (var plate in _plates)
        {
            plate.Place = next.X + plate.Width > RowWidth ? new Point(0, used.Y) : next;
            next = new Point(plate.Place.X + plate.Width, plate.Place.Y);
            used = new Point(Math.Max(used.X, next.X), Math.Max(used.Y, next.Y + plate.Height));
        }

        return used;
    }

    private Texture2D SheetFor(Point used)
    {
        var (width, height) = (RoundUp(Math.Max(RowWidth, used.X)), RoundUp(used.Y));
        if (_sheet is null || _sheet.Width < width || _sheet.Height < height || _sheet.Height > 2 * height)
        {
            _sheet?.Dispose();
            (_sheet, _pixels) = (new Texture2D(device, width, height), new Pixel[width * height]);
        }

        return _sheet;
    }

    /// <param name="frame">The pixels of the window that it takes in.</param>
    private sealed class Plate(Model model, float scale, Rect frame) : Picture
    {
        private readonly Pixel[] _pixels = ArrayPool<Pixel>.Shared.Rent((int)frame.Width * (int)frame.Height);

        public int Width => (int)frame.Width;

        public int Height => (int)frame.Height;

        public Point Place { get; set; }

        public void Expose(Rasterizer rasterizer, int bottom)
        {
            var band = frame.Intersect(frame with { Y = frame.Y + bottom, Height = BandHeight });
            rasterizer.Draw(model, scale, band, _pixels.AsSpan(bottom * Width));
        }

        public void MoveTo(Texture2D sheet, Span<Pixel> sheetPixels, int stride)
        {
            for (int y = 0; y < Height; y++)
            {
                _pixels.AsSpan(y * Width, Width).CopyTo(sheetPixels[(((Place.Y + y) * stride) + Place.X)..]);
            }

            ArrayPool<Pixel>.Shared.Return(_pixels);
            var (corner, size) = (new Vector2(Place.X, Place.Y), new Vector2(sheet.Width, sheet.Height));
            (Page, Uv) = (sheet, Rect.Between((corner + Vector2.One) / size, (corner + frame.Size - Vector2.One) / size));
        }
    }
}
