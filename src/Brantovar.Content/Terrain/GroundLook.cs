namespace Brantovar.Content.Terrain;

internal enum Cover
{
    Snow,
    Grass,
    Tarmac,
}

/// <summary>The palette of one terrain kind's ground. Colours are <c>0xRRGGBB</c>.</summary>
/// <param name="Vein">The odd thin bed of ice, ore or clay.</param>
/// <param name="Pipes">Whether a town's drains run through it.</param>
internal sealed record GroundLook(uint Pale, uint Dark, Cover Cover, uint Vein, bool Pipes = false)
{
    public const int Width = GameCore.BackgroundTextureWidth;

    /// <summary>The tiles' spacing, with which the pictures must repeat.</summary>
    public const int Period = Width - GroundController.Overlap;

    /// <summary>A wavy line from -1 to 1 with so many bumps, which meets itself after one period.</summary>
    public static float Wave(float x, int bumps, int seed)
    {
        float place = (x + Period) * bumps / Period;
        int bump = (int)place;
        return float.Lerp(
            Raster.Hash(bump % bumps, bumps, seed), Raster.Hash((bump + 1) % bumps, bumps, seed), Raster.Ramp(0, 1, place - bump));
    }

    /// <summary>The rock's colour, from 0 for the darkest to 1 for the palest.</summary>
    public Color Tone(float paleness) => Color.Lerp(Color.Hex(Dark), Color.Hex(Pale), paleness);
}
