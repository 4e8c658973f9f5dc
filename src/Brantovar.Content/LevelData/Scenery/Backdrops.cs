/*
 * Assembles the background of a terrain from the site's Place and hangs it under the
 * TerrainBackground's node. Sky, far and middle layers come from Following and trail the camera by
 * different shares, while the near strip hangs under MovingBg. Paint sets MovingBg on the
 * background for each site, but AddCovers sets Covers only for fog or full cloud. Sea, covers,
 * weather, townscape and plateau follow once the strips are in place.
 */
namespace Brantovar.Content.LevelData.Scenery;

/// <summary>Hangs a terrain kind's scenery in its background: sky, three strips that pale with distance, water and weather.</summary>
public static class Backdrops
{
    private const float LowestCamera = 260;
    private const float WidestWorld = 16384;
    private const float FarWidth = 1500;
    private const float NearWidth = 2200;

    /// <summary>Where the camera holds the near strip when it is lowest.</summary>
    private const float MovingBgY = 312;

    /// <summary>
    /// Painted in white so that AddCovers can tint it with the horizon's colour. The box overhangs
    /// the bounds by 8 at the sides, which keeps its edges out of the picture where repeats meet.
    /// </summary>
    private static readonly Sprite Veil = Sprite.Paint(new Rect(0, 0, 1024, 110), 0.25f, canvas =>
        canvas.Box(Skia.Vertical(0, 110, Color.White, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)), -8, -8, 1040, 120));

    public static void Paint(TerrainSite site, TerrainBackground background)
    {
        var place = Place.Of(site.Kind);
        var root = background.Node.AddChild("Scenery");
        // Each kind has three seeds of its own, one for each strip: kind 2 uses 6, 7 and 8.
        // AddStrip takes them in call order, so swapping calls changes the scenery.
        int seed = (int)site.Kind * 3;

        var sky = Following(root, "Sky", 1, 0.6f, -SkyPainter.Width / 2, -6);
        sky.AddSprite(SkyPainter.Paint(place.Hour), DrawOrder.Sky);
        // The larger the share of the camera's travel, the more distant a layer looks: this one
        // slips by only 0.14 of it, the middle one by 0.38.
        var far = Following(root, "Far", 0.86f, 0.58f, -500, 182);
        AddStrip(far, place.Far, new Rect(0, -190, FarWidth, 500), 0.6f, DrawOrder.FarBackdrop);
        var middle = Following(root, "Middle", 0.62f, 0.4f, -500, 156);
        AddStrip(middle, place.Middle, new Rect(0, -60, FarWidth, 310), 0.42f, DrawOrder.MiddleBackdrop);

        if (site.HasFog || place.Hour.Cloud >= 0.5f)
        {
            far.AddCloudBank(place.Hour, WidestWorld / 2);
        }

        background.MovingBg = root.AddChild("Near", 0, MovingBgY);
        // Taking off MovingBgY cancels the parent's height, so the strip starts out 22 above the
        // water level.
        var near = background.MovingBg.AddChild("Strip", 0, site.WaterLevel + 22 - MovingBgY);
        AddStrip(near, place.Near, new Rect(0, -150, NearWidth, 380), 0.3f, DrawOrder.NearBackdrop);
        AddFires(near, place);

        AddSea(root, site, place);
        AddCovers(root, background, site, place.Hour);
        root.AddWeather(place.Weather);
        Townscape.Paint(root, site, place.Hour);
        Plateau.Paint(root, site);

        void AddStrip(Node layer, Motif[] motifs, Rect bounds, float distance, int order)
        {
            // Copied to a local because the lambda would otherwise capture the shared counter,
            // which later strips move on.
            int stripSeed = seed++;
            var sprite = Sprite.Paint(bounds, order == DrawOrder.NearBackdrop ? 1.75f : 1.5f, canvas =>
            {
                var strip = new Strip(canvas, bounds, place.Hour, distance, new Random(stripSeed));
                Array.ForEach(motifs, motif => motif(strip));
            });
            layer.AddSprite(sprite, order).Repeat = (int)(WidestWorld / bounds.Width);
        }
    }

    /// <summary>A layer that keeps up with this share of the camera's travel, and is at (x, y) for the lowest camera at x 0.</summary>
    internal static Node Following(Node parent, string name, float xFactor, float yFactor, float x, float y)
    {
        var layer = parent.AddChild(name);
        // Removes the camera's share at its lowest point: for y 182 and a factor of 0.58 the
        // offset is 31.2, and 260 * 0.58 brings it back to 182.
        layer.Add(new MoveWithCamera { XFactor = xFactor, YFactor = yFactor, XOffset = x, YOffset = y - (LowestCamera * yFactor) });
        return layer;
    }

    private static void AddFires(Node near, Place place)
    {
        // Steps by the strip's width so that a fire keeps its place among the silhouettes in each
        // repeat. Starts run from 0 to 11000, which covers six of the strip's seven copies.
        for (float x = 0; x < WidestWorld * 0.75f; x += NearWidth)
        {
            foreach (var fire in place.Fires)
            {
                near.AddFarFire(x + fire.X, fire.Y, isFlare: place.Hour == Hour.Dusk);
            }
        }
    }

    private static void AddSea(Node root, TerrainSite site, Place place)
    {
        // Water reaches across the whole world beside a canal or without a starting land;
        // otherwise it ends at the island's left edge, and an edge at 0 or below means none is
        // added.
        float shore = place.HasCanal || site.StartLand is null ? WidestWorld : site.Airfield.Island.Left;
        if (shore > 0)
        {
            // The rescue's ships sail in front of its street, and the water in front of them.
            int order = site.Kind == LevelType.CityForeground ? DrawOrder.RescueShips + 50
                : place.HasCanal ? DrawOrder.Canal
                : DrawOrder.Water;
            root.AddWater(place.Hour, site.WaterLevel, shore, order, mirrorsSky: order == DrawOrder.Canal && site.Kind != LevelType.Port);
        }

        if (site is { StopSlope: not null, StartLand: { } coast })
        {
            root.DrownSeaBed(place.Hour, site.WaterLevel, coast);
        }
    }

    private static void AddCovers(Node root, TerrainBackground background, TerrainSite site, Hour hour)
    {
        // Stricter than the cloud bank's test: cloud of 0.5 brings the bank, but the veil needs
        // fog or a cloud of 1.
        if (site.HasFog || hour.Cloud >= 1)
        {
            background.Covers = root.AddChild("Covers");
            background.CoverVisibility = 0.14f;
            background.CoverVisibilityDecay = 0.5f;
            var veil = background.Covers.AddSprite(Veil, DrawOrder.Covers, -20, -6);
            (veil.Color, veil.Repeat) = (hour.Horizon, (int)(WidestWorld / Veil.Bounds.Width));
        }
    }
}
