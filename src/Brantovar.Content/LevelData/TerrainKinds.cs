/*
 * Turns the records in Sites into scene nodes and hands them to the core. Build makes the
 * airfields first, then a background for each terrain, and pairs the two under the terrain's
 * LevelType. Terrains that name the same site share one airfield node. An optional value that is
 * missing from a record becomes a null property rather than a marker at 0.
 */
using Brantovar.Content.Enemies.Land;
using Brantovar.Content.LevelData.Scenery;
using Brantovar.Content.Terrain;

namespace Brantovar.Content.LevelData;

/// <summary>Builds the fifteen backgrounds and eight airfields from their <see cref="Sites"/>, all switched off.</summary>
public static class TerrainKinds
{
    /// <summary>Also gives the core its level controller and portal path.</summary>
    public static LevelController Build(Node parent, GameCore core)
    {
        var root = parent.AddChild("Terrain kinds");
        // Must come before the backgrounds are paired below: a terrain whose airfield is missing
        // from Sites.Airfields fails on the lookup, and a kind listed twice fails here.
        var airfields = Sites.Airfields.ToDictionary(site => site.Kind, site => Airfields.Build(root, site, core));
        core.PortalPath = PortalGates.Build(root);
        // ToDictionary builds the backgrounds at once, so core.LevelController is not yet assigned
        // while they and their scenery are being constructed.
        return core.LevelController = root.Add(new LevelController
        {
            Kinds = Sites.Terrains.ToDictionary(site => site.Kind, site => (airfields[site.Airfield.Kind], Background(root, site, core))),
        });
    }

    /// <summary>
    /// Only null means "no marker"; 0 is a real position.
    /// </summary>
    internal static Node? OptionalMarker(this Node parent, string name, float? x, float y = 0) =>
        x is null ? null : parent.AddChild(name, x.Value, y);

    private static TerrainBackground Background(Node parent, TerrainSite site, GameCore core)
    {
        var node = parent.AddChild(site.Kind.ToString(), active: false);
        // The fallback height of 0 for StopSlope never reaches a marker, because x is null in the
        // same case.
        var background = node.Add(new TerrainBackground
        {
            StartSlope = node.AddChild("Start slope", site.StartSlope.X, site.StartSlope.Y),
            StopSlope = node.OptionalMarker("Stop slope", site.StopSlope?.X, site.StopSlope?.Y ?? 0),
            StartLand = node.OptionalMarker("Start land", site.StartLand),
            StartSpawn = node.AddChild("Start spawn", site.Spawn.Start),
            StopSpawn = node.AddChild("Stop spawn", site.Spawn.Stop),
            Reef = node.OptionalMarker("Reef", site.Reef),
            FakeGroundMinX = node.OptionalMarker("End of raised street", site.FakeGroundMinX),
            FakeGroundHeight = site.FakeGroundHeight,
            WaterLevel = site.WaterLevel,
            HasFog = site.HasFog,
            DarkClouds = site.DarkClouds,
            AutoInitializer = AirDefences(node, site, core),
            MobReSpawner = RoofPosts(node, site),
        });
        Backdrops.Paint(site, background);
        node.Add(new BuriedThings(core, site) { SortingOrder = DrawOrder.Ground + 1 });
        node.Add(new GroundRim(core, site) { SortingOrder = DrawOrder.Ground + 1 });
        node.Add(new Undergrowth(core, site) { SortingOrder = DrawOrder.Units - 2 });
        return background;
    }

    /// <summary>
    /// The sites give only x, so guns and missiles take the height of the start slope: the gun at
    /// 2850 of the refinery canal stands at (2850, 153).
    /// </summary>
    private static AutoInitializer? AirDefences(Node background, TerrainSite site, GameCore core)
    {
        if (site.FlakGuns.Count + site.SamSites.Count == 0)
        {
            return null;
        }

        var defences = background.AddChild("Air defences");
        Place(defences, LandTemplates.AAGun, site.FlakGuns.Select(x => new Vector2(x, site.StartSlope.Y)));
        Place(defences, LandTemplates.Sam, site.SamSites.Select(x => new Vector2(x, site.StartSlope.Y)));
        return defences.Add(new AutoInitializer { GameCore = core });
    }

    /// <summary>
    /// Each post starts with a sniper, while later spawns may draw on both templates. StaticSpawns
    /// is the reverse of RoofsRefill, so it is false for CityForeground.
    /// </summary>
    private static MobReSpawner? RoofPosts(Node background, TerrainSite site)
    {
        if (site.RoofPosts.Count == 0)
        {
            return null;
        }

        var posts = background.AddChild("Roof posts");
        Place(posts, LandTemplates.Sniper, site.RoofPosts);
        return posts.Add(new MobReSpawner
        {
            SpawnTemplates = [LandTemplates.Sniper, LandTemplates.RpgSoldier],
            StaticSpawns = !site.RoofsRefill,
        });
    }

    private static void Place(Node parent, ITemplate<AceObject> template, IEnumerable<Vector2> places)
    {
        foreach (var place in places)
        {
            template.Instantiate(parent, new Vector3(place, 0), active: false);
        }
    }
}
