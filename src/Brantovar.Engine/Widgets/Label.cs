using Brantovar.Engine.Graphics;

namespace Brantovar.Engine.Widgets;

/// <summary>Text in a widget's rectangle. Outside any canvas it is world text, sized in world units and sorted like a sprite.</summary>
public sealed class Label : Widget
{
    private readonly List<Range> _lines = [];
    private (string Text, Font Font, float FontSize, float Width) _laidOut;

    public required Font Font { get; set; }

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 32;

    /// <summary>Where the text sits in the rectangle: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether lines break between words to fit the rectangle's width. They always break at a line feed.</summary>
    public bool Wrap { get; set; }

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>The width of the longest line.</summary>
    public float TextWidth => Lines().Max(line => Font.Measure(Text.AsSpan(line), FontSize));

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float TextHeight => (Font.CapHeight + ((Lines().Count - 1) * LineSpacing)) * FontSize;

    protected internal override void Draw(DrawContext context)
    {
        if (Text.Length == 0 || Color.A <= 0)
        {
            return;
        }

        var pose = Pose(context);
        float pixelSize = FontSize * MathF.Abs(Node.WorldScale.Y) * context.View.M22 * context.Target.Scale;
        float baseline = Rect.Y + ((Size.Y - TextHeight) * Alignment.Y) + TextHeight - (Font.CapHeight * FontSize);
        foreach (var range in Lines())
        {
            var line = Text.AsSpan(range);
            var pen = new Vector2(Rect.X + ((Size.X - Font.Measure(line, FontSize)) * Alignment.X), baseline);
            foreach (char letter in line)
            {
                if (!char.IsWhiteSpace(letter))
                {
                    var glyph = Font.Glyph(letter, pixelSize);
                    var bounds = Rect.Between(pen + (glyph.Bounds.Min * FontSize), pen + (glyph.Bounds.Max * FontSize));
                    context.DrawQuad(glyph.Texture, bounds, DrawContext.WholeTexture, pose, Color);
                }

                pen.X += Font.Advance(letter) * FontSize;
            }

            baseline -= LineSpacing * FontSize;
        }
    }

    private List<Range> Lines()
    {
        var wanted = (Text, Font, FontSize, Width: Wrap ? Size.X : float.MaxValue);
        if (_laidOut != wanted)
        {
            _laidOut = wanted;
            _lines.Clear();
            foreach (var paragraph in Text.AsSpan().Split('\n'))
            {
                BreakIntoLines(paragraph.Start.Value, paragraph.End.Value, wanted.Width);
            }
        }

        return _lines;
    }

    private void BreakIntoLines(int start, int end, float width)
    {
        int lastSpace = -1;
        for (int i = start; i <= end; i++)
        {
            if (i < end && Text[i] != ' ')
            {
                continue;
            }

            if (lastSpace >= start && Font.Measure(Text.AsSpan(start..i), FontSize) > width)
            {
                _lines.Add(start..lastSpace);
                start = lastSpace + 1;
            }

            lastSpace = i;
        }

        _lines.Add(start..end);
    }
}
