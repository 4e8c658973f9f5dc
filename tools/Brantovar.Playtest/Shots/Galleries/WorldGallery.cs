/*
 * Builds two kinds of picture: real missions whose ground is bombed around a tile border, and a
 * still display of props. Views starts a new session for each ground cover and lets ShowCraters
 * finish before yielding, then ShowProps lays everything out in a Studio at fixed coordinates. Sea
 * paints the water sprite that ShowProps lays across the icebergs.
 */
using Brantovar.Content.Kit;
using Brantovar.Content.Objects;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>Cratered snow, grass and tarmac across a tile border, and the props and power-ups.</summary>
internal sealed class WorldGallery : IGallery
{
    private const int TileBorder = 5105;

    private static readonly (string Cover, int Mission)[] Grounds = [("snow", 7), ("grass", 6), ("tarmac", 22)];
    /// <summary>
    /// Offsets from TileBorder. The groups -190, -172, -180 and 110, 125, 118 make craters that
    /// overlap, and 6 lands almost on the border itself, at x 5111.
    /// </summary>
    private static readonly int[] Craters = [-300, -190, -172, -180, -70, 6, 110, 125, 118, 260];

    public IEnumerable<string> Views()
    {
        foreach (var (cover, mission) in Grounds)
        {
            ShowCraters(new ProvingGround(GameSession.Flying(mission, Campaign.RavoraDuzavi)));
            yield return $"ground-{cover}";
        }

        ShowProps();
        yield return "props";
    }

    private static void ShowCraters(ProvingGround ground)
    {
        ground.Station = new Vector3(TileBorder - 150, 420, 0);
        foreach (int x in Craters.Select(offset => TileBorder + offset))
        {
            // The ground height is looked up anew for each bomb, which is released 20 above it
            // with no speed of its own.
            var release = new Vector3(x, ground.Objects.CollisionChecker.GetHeight(x) + 20, 0);
            ground.Objects.WeaponController.AddBomb(release, Vector3.Zero, angle: 270, damageLevel: 3, ground.Player);
            // Bombs fall one after another, 0.7 seconds apart, and the longer run after the loop
            // gives the last one time to finish.
            ground.Run(0.7f);
        }

        ground.Run(4);
    }

    private static void ShowProps()
    {
        var root = Studio.OpenUnderSky();
        const int PerRow = 10;
        foreach (var (index, powerup) in PropTemplates.Powerups.Index())
        {
            // Fills rows of ten from the top left: index 13 is column 3 of row 1, at x -120 and y
            // 136.
            powerup.Instantiate(root, new Vector3(-360 + (80 * (index % PerRow)), 200 - (64 * (index / PerRow)), 0));
        }

        Icebergs.Spire.Instantiate(root, new Vector3(-310, -40, 0));
        Icebergs.Shelf.Instantiate(root, new Vector3(10, -40, 0));
        root.AddSprite(Sea(new Rect(-470, -260, 940, 110)), DrawOrder.Water);
        PropTemplates.Tree.Instantiate(root, new Vector3(230, -148, 0));
        PropTemplates.FuelPyramid.Instantiate(root, new Vector3(280, -148, 0));
        PropTemplates.WallBlock.Instantiate(root, new Vector3(330, -145, 0)).Node.LocalScale = new Vector3(10);
        PropTemplates.GroundMarker.Instantiate(root, new Vector3(400, -120, 0));
        PropTemplates.FloatingText.Instantiate(root, new Vector3(300, -40, 0)).Initialize("Spectacular", Color.Yellow);
        PropTemplates.FloatingText.Instantiate(root, new Vector3(300, -85, 0)).Initialize("Critical Hit!", Color.Red);

        // Paused, things stay where they are put while their animators settle.
        GameCore.GamePaused = true;
        Studio.Run(1);
        // The flag is static and would outlive this scene, so it is cleared before the view is
        // yielded.
        GameCore.GamePaused = false;
    }

    /// <summary>Open water that darkens with depth, so that the icebergs' drowned halves show through it.</summary>
    private static Sprite Sea(Rect bounds) => Raster.Paint(bounds, 1, () => point =>
    {
        // Depth runs from 0 at the top edge to 1 at the bottom. With a height of 110, the top 4.4
        // units are opaque and form a surface line, and the rest lets what lies behind show
        // through.
        float depth = (bounds.Max.Y - point.Y) / bounds.Height;
        var color = Raster.Gradient(depth, Color.Hex(0x6fb0c8), Color.Hex(0x2f7596), Color.Hex(0x123a56));
        return color.WithAlpha(depth < 0.04f ? 1 : 0.86f);
    });
}
