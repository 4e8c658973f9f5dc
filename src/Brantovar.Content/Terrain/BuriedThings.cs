/*
 * Draws stones and rare finds inside the ground, on a grid of cells one Spacing wide and RowHeight
 * high. The base class calls DrawColumn for the columns in view, and each cell's hashed chances
 * settle its place, picture, size and tilt, so these stay the same from frame to frame. IsBuried
 * then decides whether the thing lies deep enough to be shown.
 */
using Brantovar.Content.LevelData;
using Brantovar.Content.LevelData.Scenery;

namespace Brantovar.Content.Terrain;

/// <summary>Boulders in the rock, and now and then a fossil or a town's drain.</summary>
internal sealed class BuriedThings(GameCore core, TerrainSite site) : GroundDressing(core, site)
{
    private const int RowHeight = 44;
    private const float CrustDepth = 26;
    private const float Share = 0.5f;
    private const float ShareOfFinds = 0.025f;

    private readonly GroundLook _look = GroundArt.LookOf(site.Kind);
    private readonly Sprite[] _finds = Sheet.Frames(GroundArt.LookOf(site.Kind).Pipes ? "town" : "wild");

    public static Sprite[] Stones { get; } = Sheet.Frames("stone");

    protected override int Spacing => 72;

    protected override void DrawColumn(DrawContext context, int column)
    {
        for (int row = 0; row * RowHeight < GroundController.Height; row++)
        {
            // One roll serves two limits: below 0.025 the cell holds a find, from there up to 0.5
            // a stone, and otherwise nothing.
            float luck = Chance(column, row, 1);
            var at = new Vector2((column + (0.7f * Chance(column, row, 2))) * Spacing, (row + (0.6f * Chance(column, row, 3))) * RowHeight);
            var sprite = OneOf(luck < ShareOfFinds ? _finds : Stones, Chance(column, row, 4));
            float scale = luck < ShareOfFinds ? 0.9f : float.Lerp(0.35f, 1, MathF.Pow(Chance(column, row, 5), 2));
            if (luck < Share && !(at.X < Site.StartLand) && IsBuried(at, sprite.Bounds.Size * scale / 2))
            {
                var tint = Color.Lerp(Color.Hex(_look.Dark), Color.Lerp(Color.Hex(_look.Pale), Color.White, 0.36f), 0.38f + (at.Y / 380));
                Draw(context, sprite, at, scale, 0.5f * (Chance(column, row, 6) - 0.5f), tint);
            }
        }
    }

    private bool IsBuried(Vector2 at, Vector2 reach) =>
        IsBuried(at.X - reach.X, at.Y, reach.Y) && IsBuried(at.X, at.Y, reach.Y) && IsBuried(at.X + reach.X, at.Y, reach.Y);

    /// <summary>
    /// Off the plateau, with a surface of 120 the limit is 94: y 70 with reach 20 passes at 90,
    /// with reach 25 it fails at 95. Top and bottom must also still be rock, so a crater there
    /// removes the thing. Where SurfaceAt gives 0, nothing passes.
    /// </summary>
    private bool IsBuried(float x, float y, float reach) => Plateau.Spans(Site, x)
        ? y + reach < Site.Airfield.Height - CrustDepth
        : y + reach < SurfaceAt(x) - CrustDepth && IsRock(x, y + reach) && IsRock(x, MathF.Max(0, y - reach));
}
