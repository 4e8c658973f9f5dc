namespace Brantovar.Content.Kit;

/// <summary>The plates that the interface is built from. All but the round ones stretch to any size.</summary>
public static class Frames
{
    private static readonly SvgSheet Sheet = SvgSheet.Interface("kit-frames", 1.5f);

    public static Sprite Panel { get; } = Sliced("panel", 30);

    /// <summary>A translucent plate, for what lies over the flight.</summary>
    public static Sprite Glass { get; } = Sliced("glass", 16);

    /// <summary>A dark well inside a panel: the track of a bar, the ground of a figure.</summary>
    public static Sprite Inset { get; } = Sliced("inset", 8);

    /// <summary>A white plate in the shape of a button, to be tinted.</summary>
    public static Sprite Plate { get; } = Sliced("plate", 20);

    /// <summary>A white outline in the shape of a button, to mark a selection.</summary>
    public static Sprite Outline { get; } = Sliced("outline", 20);

    /// <summary>The white, shaded filling of a bar, to be tinted.</summary>
    public static Sprite Bar { get; } = Sliced("bar", 4);

    public static Sprite KeyCap { get; } = Sliced("key", 10);

    public static Sprite Button { get; } = Sliced("button", 20);

    public static Sprite MainButton { get; } = Sliced("main-button", 20);

    public static Sprite DangerButton { get; } = Sliced("danger-button", 20);

    public static Sprite RoundButton => Sheet["round"];

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc => Sheet["disc"];

    /// <summary>The disc for sizes under 30 pixels, where the large one would be jagged.</summary>
    public static Sprite Dot { get; } =
        Sprite.Paint(Rect.Centered(24, 24), 1, canvas => canvas.Oval(Skia.Fill(Color.White), 0, 0, 10.5f, 10.5f));

    private static Sprite Sliced(string id, float border) => Sheet[id] with { Border = border };
}
