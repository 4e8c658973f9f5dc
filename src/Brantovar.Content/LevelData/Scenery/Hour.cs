namespace Brantovar.Content.LevelData.Scenery;

/// <summary>The light of a place: its sky, and what that does to everything beneath it.</summary>
/// <param name="Sky">From the horizon up to the zenith.</param>
/// <param name="Sunlight">The colour of snow in the sun.</param>
/// <param name="Shadow">The colour of snow in the shade.</param>
/// <param name="Sea">Water at the surface; it darkens with depth.</param>
internal sealed record Hour(uint[] Sky, uint Sunlight, uint Shadow, uint Sea)
{
    public static Hour LowSun { get; } =
        new([0xf7e3c8, 0xb9d2e6, 0x74aade, 0x4384c8, 0x2862ab, 0x1c4a8e], 0xfff0dc, 0x7f9fd0, 0x23708f);

    public static Hour IceMorning { get; } =
        new([0xeef3ee, 0xb5dcec, 0x7abde6, 0x4c97d6, 0x3173bc, 0x22559c], 0xffffff, 0x8db6dd, 0x1c7a9e) { Sun = new(170, 440) };

    public static Hour Afternoon { get; } =
        new([0xfbeacb, 0xcbdfdc, 0x8cc0dc, 0x599bcb, 0x3a78b2, 0x295a94], 0xfff2d2, 0x7fa3c4, 0x1f7d88) { Sun = new(210, 410) };

    public static Hour Noon { get; } =
        new([0xdfeaf3, 0xa5cbee, 0x68a6e4, 0x3b7ed0, 0x245cb0, 0x173f8a], 0xfffaf0, 0x7b9cd6, 0x216b96) { Sun = new(140, 490) };

    public static Hour Dawn { get; } =
        new([0xffdcb8, 0xf3c3b4, 0xb9b3cf, 0x8397c6, 0x5a77ae, 0x3d568f], 0xffd9c2, 0x8b8fbf, 0x3d6a8a)
        {
            Sun = new(230, 290),
            Lamps = 0.5f,
            Backlight = 0.55f,
        };

    public static Hour Mist { get; } =
        new([0xf6edd2, 0xdfe3d4, 0xafcbd3, 0x83adc8, 0x5f8db6, 0x466f9c], 0xfff5d8, 0x93adbe, 0x3b7480) { Cloud = 0.5f };

    public static Hour Gold { get; } =
        new([0xffd58f, 0xf4c79a, 0xb4bdc4, 0x7699c2, 0x4b72ab, 0x314f88], 0xffd9a0, 0x7283b8, 0x2c6680) { Sun = new(150, 390) };

    public static Hour Dusk { get; } =
        new([0xffb864, 0xf08a62, 0xb76a86, 0x6f5590, 0x403f7c, 0x252a5a], 0xffb08a, 0x6c5c96, 0x4a4a74)
        {
            Sun = new(200, 250),
            Lamps = 0.6f,
            Stars = 0.3f,
        };

    public static Hour Night { get; } =
        new([0x9a8fa6, 0x59679a, 0x33477c, 0x20305e, 0x141f44, 0x0b122c], 0xa9bce6, 0x43548c, 0x243c66)
        {
            Sun = new(190, 440),
            IsMoon = true,
            Lamps = 1,
            Stars = 1,
        };

    public static Hour LateDay { get; } =
        new([0xffe0b5, 0xe5cfc8, 0x9fb7dc, 0x6690cd, 0x4169b0, 0x2b4a8c], 0xffdfc4, 0x8190c8, 0x2a6a8c) { Sun = new(260, 400) };

    public static Hour Storm { get; } =
        new([0xc3c9bd, 0x8d9ea2, 0x62757f, 0x465764, 0x323f4d, 0x232c39], 0xcdd8da, 0x5f7488, 0x27505a)
        {
            Sun = null,
            Cloud = 1,
            Lamps = 0.5f,
        };

    public static Hour Smoke { get; } =
        new([0xf6c98c, 0xd8b090, 0xa39a9c, 0x777f95, 0x566380, 0x3d4866], 0xffd6a8, 0x80809f, 0x3a5668) { Cloud = 0.8f, Lamps = 0.2f };

    public static Hour Aurora { get; } =
        new([0xd9c2b4, 0x7f9fbb, 0x436f9e, 0x284a7c, 0x18305c, 0x0e1c3e], 0xc9d6ee, 0x4f6ba0, 0x1f4c70)
        {
            Sun = null,
            HasAurora = true,
            Lamps = 0.8f,
            Stars = 0.7f,
            Cloud = 0.1f,
        };

    public static Hour Sunset { get; } =
        new([0xffcf86, 0xf89a70, 0xcf7f86, 0x8a6f9c, 0x53578f, 0x323b70], 0xffbc94, 0x7a6ba0, 0x45547a)
        {
            Sun = new(250, 255),
            Lamps = 0.4f,
        };

    public static Hour Gale { get; } =
        new([0xeee6c8, 0xadc0bd, 0x76979f, 0x527382, 0x3a5466, 0x283c4e], 0xf0f0e0, 0x6c8ea3, 0x1c5b68)
        {
            Sun = new(240, 300),
            Cloud = 0.9f,
        };

    /// <summary>Where the sun stands, from the bottom left of the lowest view; null when it is hidden.</summary>
    public Vector2? Sun { get; init; } = new(180, 425);

    public bool IsMoon { get; init; }

    public bool HasAurora { get; init; }

    /// <summary>How much of the sky is veiled, from 0 to 1.</summary>
    public float Cloud { get; init; } = 0.3f;

    public float Stars { get; init; }

    /// <summary>How far the haze leans to the colour of shade, for a sun so low behind things that their faces are in shadow.</summary>
    public float Backlight { get; init; } = 0.25f;

    /// <summary>How many lamps and windows are lit, from 0 to 1.</summary>
    public float Lamps { get; init; }

    /// <summary>Whether the upper sky is too dark for a dark aircraft to show against it.</summary>
    public bool IsDark => Stars > 0 || Cloud >= 0.9f;

    public Color Lit => Color.Hex(Sunlight);

    public Color Shade => Color.Hex(Shadow);

    /// <summary>What distant things fade into.</summary>
    public Color Haze => Color.Lerp(Color.Hex(Sky[1]), Shade, Backlight);

    /// <summary>The mist that lies in valleys and on far water.</summary>
    public Color Horizon => Color.Lerp(Color.Hex(Sky[0]), Color.Hex(Sky[1]), 0.45f);

    /// <summary>The tint of things drawn in daylight colours.</summary>
    public Color Ambient => Color.Lerp(Lit, Color.Lerp(Shade, Color.White, 0.4f), 0.35f);
}
