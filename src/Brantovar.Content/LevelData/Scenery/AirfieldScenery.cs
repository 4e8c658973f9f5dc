/*
 * Paints the fixed scenery of a land airfield under the grounds node that Airfields supplies.
 * Paint first places the service buildings and notes the ground they cover in a list, then lays
 * the runway and fills the free stretches with buildings. That order matters, because
 * LineWithBuildings avoids only what is already in the list.
 */
namespace Brantovar.Content.LevelData.Scenery;

/// <summary>What an airfield on land looks like: its runway, its fuel and repair places, and the buildings along it.</summary>
internal static class AirfieldScenery
{
    private const float Clearance = 15;

    private static readonly SvgSheet Sheet = SvgSheet.World("airfield");

    private static readonly string[] Buildings =
    [
        "windsock", "hangar", "stores", "floodlight", "tower", "barracks",
        "floodlight", "hangar", "hangar", "stores", "floodlight", "barracks",
    ];

    public static void Paint(Node grounds, AirfieldSite site)
    {
        if (site.Carrier is not null || site.Kind == AirfieldKind.None)
        {
            return;
        }

        var scenery = grounds.AddChild("Scenery", 0, site.Height);

        // No building stands behind the parked aircraft, which would be lost against it.
        List<Rect> taken = [new(site.Start.X - 60, 0, 120, 1)];
        Stand("fuel-station", site.Refuel);
        Stand("repair-bay", site.Repair);
        Stand("tent", site.Tent);
        if (site.RadarTower is { } tower)
        {
            taken.Add(new Rect(tower - 50, 0, 100, 1));
        }

        // The city foreground keeps its service places but gets neither a runway nor a row of
        // buildings.
        if (site.Kind != AirfieldKind.CityForeground)
        {
            LayRunway(scenery, site.Runway.Left, site.Runway.Right);
            LineWithBuildings(scenery, site, taken);
        }

        void Stand(string drawing, float? x)
        {
            if (x is { } at)
            {
                scenery.AddSprite(Sheet[drawing], DrawOrder.Buildings + 1, at);
                // Bounds are relative to the drawing's own origin, so they are shifted by its
                // position before being compared with other plots.
                taken.Add(Sheet[drawing].Bounds with { X = at + Sheet[drawing].Bounds.X });
            }
        }
    }

    private static void LayRunway(Node scenery, float left, float right)
    {
        var (slab, threshold) = (Sheet["runway"], Sheet["threshold"]);
        // Only whole slabs are laid, so a runway 4.4 slabs long gets 4. Its length should be close
        // to a multiple of the slab's width.
        scenery.AddSprite(slab, DrawOrder.Runway, left).Repeat = (int)MathF.Round((right - left) / slab.Bounds.Width);
        scenery.AddSprite(threshold, DrawOrder.Runway + 1, left + threshold.Bounds.Right);
        scenery.AddSprite(threshold, DrawOrder.Runway + 1, right - threshold.Bounds.Right).FlipX = true;
        foreach (float end in new[] { left + 2, right - 2 })
        {
            var beacon = scenery.AddGlow(Palette.Red, 26, DrawOrder.Runway + 2, end, 10);
            // Opacity swings between 0.1 and 1, so the beacon dims without going out.
            beacon.Node.Animate(seconds => beacon.Color = Palette.Red.WithAlpha(0.55f + (0.45f * MathF.Sin(seconds * 4))));
        }
    }

    private static void LineWithBuildings(Node scenery, AirfieldSite site, List<Rect> taken)
    {
        float x = site.Runway.Left + 40;
        // A building that does not fit is tried again 15 further on, since next advances only when
        // one is placed. After a placement x jumps past the plot plus 0, 30 or 60 in turn, so
        // placed buildings need no entry in taken.
        for (int next = 0; x < site.Runway.Right - 120; x += Clearance)
        {
            var building = Sheet[Buildings[next % Buildings.Length]];
            var plot = building.Bounds with { X = x };
            if (plot.Right < site.Runway.Right - 50 && !taken.Exists(plot.Overlaps))
            {
                scenery.AddSprite(building, DrawOrder.Buildings, x - building.Bounds.X).Color = new Color(0.9f, 0.93f, 0.98f);
                x += plot.Width + (next++ % 3 * 30);
            }
        }
    }
}
