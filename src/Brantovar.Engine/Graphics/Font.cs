using SkiaSharp;

namespace Brantovar.Engine.Graphics;

/// <summary>A typeface. It measures text without a window, and gives each letter as a sprite.</summary>
public sealed class Font
{
    private const float MeasureSize = 256;

    private readonly SKTypeface _typeface;
    private readonly Dictionary<char, (float Advance, SKRect Ink)> _metrics = [];
    private readonly Dictionary<(char, int), Sprite> _glyphs = [];

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        _typeface = SKTypeface.FromData(data);
        CapHeight = -MetricsOf('H').Ink.Top / MeasureSize;
    }

    /// <summary>The height of a capital letter at size 1.</summary>
    public float CapHeight { get; }

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (char letter in text)
        {
            width += Advance(letter);
        }

        return width * size;
    }

    /// <summary>The width of a letter at size 1.</summary>
    internal float Advance(char letter) => MetricsOf(letter).Advance / MeasureSize;

    /// <summary>A letter at size 1 with its pivot on the baseline, painted finely enough to be shown this many pixels high.</summary>
    internal Sprite Glyph(char letter, float pixelSize)
    {
        // Few sizes, so that growing text does not fill the atlas; and a little too large, which keeps edges crisp.
        int detail = (int)MathF.Min(256, MathF.Pow(1.25f, MathF.Ceiling(MathF.Log(MathF.Max(8, pixelSize * 1.25f), 1.25f))));
        if (!_glyphs.TryGetValue((letter, detail), out var glyph))
        {
            _glyphs[(letter, detail)] = glyph = PaintGlyph(letter, detail);
        }

        return glyph;
    }

    private Sprite PaintGlyph(char letter, int detail)
    {
        var ink = MetricsOf(letter).Ink;
        var margin = new Vector2(1.5f / detail);
        var (min, max) = (new Vector2(ink.Left, -ink.Bottom) / MeasureSize, new Vector2(ink.Right, -ink.Top) / MeasureSize);
        return Sprite.Paint(Rect.Between(min - margin, max + margin), detail, canvas =>
        {
            using var font = Face();
            using var outline = font.GetTextPath(letter.ToString());
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Scale(1 / MeasureSize, -1 / MeasureSize);
            canvas.DrawPath(outline, paint);
        });
    }

    private SKFont Face() => new(_typeface, MeasureSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    private (float Advance, SKRect Ink) MetricsOf(char letter)
    {
        if (!_metrics.TryGetValue(letter, out var metrics))
        {
            using var font = Face();
            _metrics[letter] = metrics = (font.MeasureText(letter.ToString(), out var ink), ink);
        }

        return metrics;
    }
}
