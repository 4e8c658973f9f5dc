using Brantovar.Content.LevelData;

namespace Brantovar.Content.Terrain;

/// <summary>Tufts, stones and fences along the surface: all far lower and paler than a soldier, so that none is taken for one.</summary>
internal sealed class Undergrowth(GameCore core, TerrainSite site) : GroundDressing(core, site)
{
    private const float Share = 0.55f;
    private const float SteepestSlope = 0.75f;

    /// <summary>How far the surface may sag under a drawing's middle, or fall away under its ends.</summary>
    private const float Slack = 1.5f;

    private readonly Sprite[] _sprites = Sheet.Frames(GroundArt.LookOf(site.Kind).Cover.ToString().ToLowerInvariant());

    protected override int Spacing => 46;

    protected override void DrawColumn(DrawContext context, int column)
    {
        var sprite = OneOf(_sprites, Chance(column, 0, 7));
        float x = (column + (0.5f * Chance(column, 0, 8))) * Spacing;
        float reach = 0.4f * sprite.Bounds.Width;
        var (left, middle, right) = (SurfaceAt(x - reach), SurfaceAt(x), SurfaceAt(x + reach));
        float slope = (right - left) / (2 * reach);
        bool isEven = MathF.Abs(slope) < SteepestSlope && MathF.Abs(middle - ((left + right) / 2f)) <= Slack;
        bool isIntact = IsRock(x - reach, left - 3) && IsRock(x, middle - 3) && IsRock(x + reach, right - 3);
        if (Chance(column, 0, 9) < Share && isEven && isIntact && !(x < Site.StartLand))
        {
            Draw(context, sprite, new Vector2(x, middle + 0.5f), 1, MathF.Atan(slope), Daylight.Of(Site.Kind));
        }
    }
}
