/*
 * Assembles the node tree of the playfield and stores its controllers on the given GameCore. Build
 * makes one World node under the parent, fills the core's canvas, ground, clouds and explosions,
 * and ends with the object manager, which it also returns. The order counts: BuildObjectManager
 * copies the canvas and the explosion controller out of the core, so both must be set before it
 * runs.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Terrain;

namespace Brantovar.Content.Objects;

/// <summary>Builds the world's part of the main scene and hands it to the core: objects, ground, clouds and explosions.</summary>
public static class WorldSetup
{
    /// <param name="screenCanvas">Where warnings of enemies above the view are shown.</param>
    public static ObjectManager Build(Node parent, GameCore core, Node screenCanvas, ITemplate<EnemyWarning> enemyWarning)
    {
        var root = parent.AddChild("World");
        // The node itself is stored, and the Canvas is then added through the property, so what
        // BuildObjectManager later passes on already carries its canvas.
        core.CameraCanvas = root.AddChild("Floating texts");
        core.CameraCanvas.Add(new Canvas { InWorld = true, SortingOrder = DrawOrder.FloatingText });
        core.GroundController = BuildGround(root.AddChild("Ground"));
        core.CloudController = Clouds.Build(root);
        core.ExplosionController = root.AddChild("Explosions").Add(new ExplosionController { Explosions = Explosions.Templates });
        return core.ObjectManager = BuildObjectManager(root.AddChild("Objects"), core, screenCanvas, enemyWarning);
    }

    /// <summary>
    /// The Decors child is made while the initializer is evaluated, so it exists before the
    /// controller is attached to the node.
    /// </summary>
    public static GroundController BuildGround(Node node) =>
        node.Add(new GroundController { GroundTexture = GroundArt.Rock, TopTexture = GroundArt.Crust, Decors = node.AddChild("Decors") });

    /// <summary>
    /// The whole initializer is evaluated before node.Add receives the manager. The powerup
    /// controller has therefore joined the Objects node, and every AddSound call has run, before
    /// the manager itself is attached. Setting any of these after the call would leave them empty
    /// at the moment of attachment.
    /// </summary>
    private static ObjectManager BuildObjectManager(
        Node node, GameCore core, Node screenCanvas, ITemplate<EnemyWarning> warning) => node.Add(new ObjectManager
        {
            GameCore = core,
            ExplosionController = core.ExplosionController,
            PowerupController = node.Add(new PowerupController { GameCore = core, PowerupPrefabs = PropTemplates.Powerups }),
            PrefabDict = Spawnables.All,
            Decor = new Decor(PropTemplates.Tree, Icebergs.Spire, Icebergs.Shelf),
            AshesPrefab = PropTemplates.Ashes,
            FadeTextPrefab = PropTemplates.FloatingText,
            GroundTargetLockPrefab = PropTemplates.GroundMarker,
            EnemyWarningPrefab = warning,
            CameraCanvas = core.CameraCanvas,
            ScreenCanvas = screenCanvas,
            CraterGrid = GroundArt.Crater,
            PowerupPickup = node.AddSound(Sounds.PowerupPickup),
            BombDestroyed = node.AddSound(Sounds.BombDestroyed),
            BombHit = node.AddSound(Sounds.BombHit),
            MissileClip = node.AddSound(Sounds.MissileClip),
            HowitzerExplosion = node.AddSound(Sounds.HowitzerExplosion),
            WeaponJamSound = node.AddSound(Sounds.WeaponJamSound),
            AccExplosionSound = node.AddSound(Sounds.AccExplosionSound),
            FrigateExplosionSound = node.AddSound(Sounds.FrigateExplosionSound),
            PatrolBoatExplosionSound = node.AddSound(Sounds.PatrolBoatExplosionSound),
            FuelBarrelExplosionSound = node.AddSound(Sounds.FuelBarrelExplosionSound),
            TruckMissileClip = node.AddSound(Sounds.TruckMissileClip),
            GuidedBombExplosionSound = node.AddSound(Sounds.GuidedBombExplosionSound),
            NukeSound = node.AddSound(Sounds.NukeSound),
            AAShotSound = node.AddSound(Sounds.AAShotSound),
            CrashSound = node.AddSound(Sounds.CrashSound),
            MissileHitSound = node.AddSound(Sounds.MissileHitSound),
        });
}
