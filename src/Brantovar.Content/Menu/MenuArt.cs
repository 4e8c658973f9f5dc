namespace Brantovar.Content.Menu;

/// <summary>The drawings of the menus.</summary>
internal static class MenuArt
{
    public static Sprite Logo => SvgSheet.Interface("logo", 1.25f).Whole;

    public static Sprite HangarHall => SvgSheet.Interface("hangar-hall").Whole;

    public static Sprite Turntable => SvgSheet.Interface("turntable").Whole;

    public static Sprite Icon(string id) => SvgSheet.Interface("menu-icons", 1.25f)[id];

    /// <summary>Evenly spaced colors from the bottom up, to be stretched.</summary>
    public static Sprite Gradient(params Color[] colors) =>
        Sprite.Paint(Rect.Centered(8, 256), 1, canvas => canvas.Box(Skia.Vertical(-128, 128, colors), -4, -128, 8, 256));

    /// <summary>One color at evenly spaced strengths from the bottom up, to be stretched.</summary>
    public static Sprite Shade(Color color, params float[] alphas) => Gradient([.. alphas.Select(color.WithAlpha)]);
}
