namespace Brantovar.Content.Hud;

/// <summary>The pieces that the screens around a flight share.</summary>
public static class Banners
{
    private static readonly Sprite Ribbon = Sprite.Paint(Rect.Centered(256, 4), 1, canvas =>
    {
        for (int x = -128; x < 128; x++)
        {
            canvas.Box(Skia.Fill(Color.White.WithAlpha(MathF.Min(1, (1 - (MathF.Abs(x + 0.5f) / 128)) * 2.6f))), x, -2, 1, 4);
        }
    });

    /// <summary>A dark band between two bright lines that fades out at both ends: a ground for words over the flight.</summary>
    /// <param name="opacity">Of its middle. Over a busy screen, more hides what would show through the words.</param>
    public static Node AddBanner(this Node parent, float y, float width, float height, Color? lines = null, float opacity = 0.86f)
    {
        var band = parent.AddImage(Ribbon, 0, y, width, height, Palette.Night.WithAlpha(opacity)).Node;
        band.AddImage(Ribbon, 0, height / 2, width, 3, lines ?? Palette.Ice);
        band.AddImage(Ribbon, 0, -height / 2, width, 3, lines ?? Palette.Ice);
        return band;
    }

    /// <summary>The blinking line that asks for a click.</summary>
    public static Node AddClickPrompt(this Node parent, string purpose, float y)
    {
        var prompt = parent.AddHeading($"Click or press {Controls.NameOf(Controls.Advance)} {purpose}", 0, y, 34, Palette.Ice);
        prompt.Node.Animate(seconds => prompt.Color = Palette.Ice.WithAlpha(0.8f + (0.2f * MathF.Sin(seconds * 4))));
        return prompt.Node;
    }
}
