namespace Brantovar.Content.LevelData.Scenery;

/// <summary>The buildings that belong to the playfield: a house under each roof post, the raised street and the rescue's embankment.</summary>
internal static class Townscape
{
    private const int Order = DrawOrder.NearBackdrop + 100;
    private const float Storey = 17;
    private const float Density = 2;

    public static void Paint(Node root, TerrainSite site, Hour hour)
    {
        foreach (var post in site.RoofPosts)
        {
            var house = new Rect(-52, 0, 104, post.Y);
            var sprite = Painted(house with { X = -56, Width = 112 }, hour, (int)post.X, strip => Works.Building(strip.Canvas, strip, house, Storey, flatRoof: true));
            root.AddSprite(sprite, Order, post.X);
        }

        if (site.FakeGroundMinX is { } left)
        {
            AddRaisedStreet(root, hour, left, site.Airfield.Island.Right, site.FakeGroundHeight + 21);
        }

        if (site.Kind == LevelType.CityForeground)
        {
            var embankment = Painted(new Rect(0, -130, 480, 180), hour, 1, PaintEmbankment);
            root.AddSprite(embankment, DrawOrder.Buildings, -480, site.Airfield.Height).Repeat = 27;
        }
    }

    private static void AddRaisedStreet(Node root, Hour hour, float left, float right, float deck)
    {
        const float Span = 100;
        var arches = Painted(new Rect(0, 0, Span, deck + 36), hour, 1, Works.Viaduct(deck, 1));
        root.AddSprite(arches, Order + 1, left - Span).Repeat = (int)((right - left) / Span) + 1;
    }

    private static void PaintEmbankment(Strip strip)
    {
        var canvas = strip.Canvas;
        canvas.Box(Skia.Fill(strip.Shaded(0x6a6660)), -1, -131, strip.Width + 2, 131);
        strip.Wrapped(wall =>
        {
            for (int course = 1; course < 9; course++)
            {
                for (float x = course % 2 * 10; x < strip.Width; x += 20)
                {
                    var stone = Color.Lerp(strip.Sunny(0x9a948c), strip.Shaded(0x6f7a74), strip.Random.Between(0, 0.45f) + (course * 0.1f));
                    wall.Box(Skia.Fill(stone), x + 0.4f, -6 - (course * 8), 19.2f, 7.3f);
                }
            }
        });
        canvas.Box(Skia.Fill(strip.Sunny(0xc9c4ba)), -1, -6, strip.Width + 2, 4);
        canvas.Box(Skia.Fill(strip.Sunny(0x4b4f58)), -1, -2.5f, strip.Width + 2, 2.5f);
        for (float x = 60; x < strip.Width; x += 160)
        {
            Works.Lamp(canvas, strip, x, 0, 36);
        }
    }

    private static Sprite Painted(Rect bounds, Hour hour, int seed, Motif motif) =>
        Sprite.Paint(bounds, Density, canvas => motif(new Strip(canvas, bounds, hour, 0.08f, new Random(seed))));
}
