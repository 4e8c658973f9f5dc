using Brantovar.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Brantovar.Desktop.Rendering;

/// <summary>
/// Turns each model of a frame into a sprite with smooth edges. Sprites bring their own soft edges, so the screen itself needs
/// neither multisampling nor depth, which a software renderer could not afford.
/// </summary>
internal sealed class ModelStudio(GraphicsDevice device) : IDisposable
{
    private const int BandHeight = 32;
    private const int PlateGrain = 64;
    private const int FramesKept = 120;

    /// <summary>In a window larger than this, models are enlarged like all other art.</summary>
    private const float FinestScale = 1.5f;

    private readonly ThreadLocal<Rasterizer> _rasterizers = new(() => new Rasterizer());
    private readonly List<Plate> _plates = [];
    private readonly List<Lazy<Plate>> _bands = [];
    private int _frame;

    /// <summary>The picture can be drawn from after <see cref="Develop"/>, and the model must stay as it is until then.</summary>
    /// <param name="scale">Real pixels for each pixel of the virtual screen.</param>
    public (Picture Picture, Quad Quad) Photograph(Model model, float scale)
    {
        // The plate's pixels lie exactly on the window's, so that nothing is blurred, with a margin for filtering to read.
        scale = MathF.Min(scale, FinestScale);
        var min = Vector2.Round(model.Bounds.Min * scale, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(model.Bounds.Max * scale, MidpointRounding.ToPositiveInfinity);
        var frame = Rect.Between(min - Vector2.One, max + Vector2.One);
        var plate = PlateFor((int)frame.Width, (int)frame.Height);
        (plate.Model, plate.Scale, plate.Frame, plate.LastUsed) = (model, scale, frame, _frame);
        for (int bottom = 0; bottom < frame.Height; bottom += BandHeight)
        {
            StartBand(plate, bottom);
        }

        var texel = Vector2.One / plate.Size;
        var uv = Rect.Between(texel, (frame.Size * texel) - texel);
        return (plate, Quad.Upright(Rect.Between(min / scale, max / scale), uv, Pixel.White));
    }

    /// <summary>Finishes the frame's models and sends them to the graphics card.</summary>
    public void Develop()
    {
        // Workers have been at it from the first band on. Starting from the last, this never waits for one that is busy elsewhere.
        for (int i = _bands.Count - 1; i >= 0; i--)
        {
            _ = _bands[i].Value;
        }

        _bands.Clear();
        for (int i = _plates.Count - 1; i >= 0; i--)
        {
            if (_plates[i].LastUsed == _frame)
            {
                _plates[i].Send();
            }
            else if (_frame - _plates[i].LastUsed > FramesKept)
            {
                _plates[i].Page!.Dispose();
                _plates.RemoveAt(i);
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        _plates.ForEach(plate => plate.Page!.Dispose());
        _rasterizers.Dispose();
    }

    private static int RoundUp(int pixels) => (pixels + PlateGrain - 1) / PlateGrain * PlateGrain;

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

    private Plate PlateFor(int width, int height)
    {
        var size = new Vector2(RoundUp(width), RoundUp(height));
        var plate = _plates.Find(plate => plate.LastUsed != _frame && plate.Suits(size));
        if (plate is null)
        {
            _plates.Add(plate = new Plate(size) { Page = new Texture2D(device, (int)size.X, (int)size.Y) });
        }

        return plate;
    }

    private sealed class Plate(Vector2 size) : Picture
    {
        private readonly Pixel[] _pixels = new Pixel[(int)(size.X * size.Y)];

        public Vector2 Size => size;

        public Model Model { get; set; } = null!;

        public float Scale { get; set; }

        /// <summary>The pixels of the window that it takes in.</summary>
        public Rect Frame { get; set; }

        public int LastUsed { get; set; }

        public bool Suits(Vector2 wanted) => Vector2.LessThanOrEqualAll(wanted, size) && Vector2.LessThanOrEqualAll(size, 2 * wanted);

        public void Expose(Rasterizer rasterizer, int bottom)
        {
            var band = Frame.Intersect(Frame with { Y = Frame.Y + bottom, Height = BandHeight });
            rasterizer.Draw(Model, Scale, band, _pixels.AsSpan(bottom * (int)Frame.Width));
        }

        public void Send()
        {
            var box = new Rectangle(0, 0, (int)Frame.Width, (int)Frame.Height);
            Page!.SetData(0, box, _pixels, 0, box.Width * box.Height);
        }
    }
}
