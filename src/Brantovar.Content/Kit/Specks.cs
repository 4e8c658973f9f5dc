namespace Brantovar.Content.Kit;

/// <summary>Plain white sprites one unit wide, to be tinted and scaled: the raw stuff of effects.</summary>
public static class Specks
{
    /// <summary>A light that falls off softly from its middle.</summary>
    public static Sprite Glow { get; } = Round(1, 0.62f, 0.32f, 0.13f, 0.04f, 0);

    /// <summary>A disc with a soft rim.</summary>
    public static Sprite Dot { get; } = Round(1, 1, 1, 0.8f, 0);

    /// <summary>A bright streak along x.</summary>
    public static Sprite Spark { get; } = Dot with { Bounds = Rect.Centered(1, 0.4f) };

    /// <summary>A lumpy ball of smoke.</summary>
    public static Sprite Puff { get; } = Sprite.Paint(Rect.Centered(1, 1), 96, canvas =>
    {
        var random = new Random(7);
        for (int i = 0; i < 22; i++)
        {
            var center = Angles.Direction(i * 137.5f) * random.Between(0.04f, 0.27f);
            float radius = random.Between(0.14f, 0.22f);
            float shade = random.Between(0.8f, 1);
            var color = new Color(shade, shade, shade);
            canvas.Halo(center.X, center.Y, radius, color.WithAlpha(0.7f), color.WithAlpha(0.5f), color.WithAlpha(0));
        }
    });

    private static Sprite Round(params float[] alphas) => Sprite.Paint(Rect.Centered(1, 1), 64, canvas =>
        canvas.Oval(Skia.Radial(0, 0, 0.49f, [.. alphas.Select(Color.White.WithAlpha)]), 0, 0, 0.5f, 0.5f));
}
