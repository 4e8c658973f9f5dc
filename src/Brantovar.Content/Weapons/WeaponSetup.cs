/*
 * Connects the projectile templates to the controller that fires them. Build creates the
 * controller on a new child node, fills in its templates and registers it with the object manager,
 * so the core must already have that manager when this is called.
 */
namespace Brantovar.Content.Weapons;

/// <summary>The armoury: which template each weapon fires.</summary>
public static class WeaponSetup
{
    /// <summary>Adds the projectile factory, and hands it to the core's object manager.</summary>
    public static WeaponController Build(Node parent, GameCore core)
    {
        // The initializer runs before Add receives the controller, so the core and all these
        // templates are set by the time it joins the node.
        var weapons = parent.AddChild("Weapons").Add(new WeaponController
        {
            GameCore = core,
            AircraftBulletPrefab = BulletTemplates.Bullet,
            EnemyBulletPrefab = BulletTemplates.EnemyBullet,
            Bullet30mmPrefab = BulletTemplates.CannonShell,
            AABulletPrefab = BulletTemplates.FlakShell,
            FlarePrefab = BulletTemplates.Flare,
            BombPrefab = BombTemplates.Plain,
            GuidedBombPrefab = BombTemplates.Guided,
            ClusterBombPrefab = BombTemplates.Cluster,
            ABombPrefab = BombTemplates.Atomic,
            B1BombPrefab = BombTemplates.Retarded,
            NapalmPrefab = BombTemplates.NapalmTank,
            RocketPrefab = RocketTemplates.Plain,
            MiniRocketPrefab = RocketTemplates.Mini,
            Hydra70Prefab = RocketTemplates.Hydra,
            S8Prefab = RocketTemplates.S8,
            ArtilleryShellPrefab = RocketTemplates.HowitzerShell,
            SideWinderPrefab = RocketTemplates.SideWinder,
            HellFirePrefab = RocketTemplates.HellFire,
            AAPrefab = RocketTemplates.AirToAir,
            AGPrefab = RocketTemplates.AirToGround,
            ASPrefab = RocketTemplates.AntiShip,
        });
        // A second Build on the same core would replace this reference but leave the earlier
        // Weapons node in place.
        core.ObjectManager.WeaponController = weapons;
        return weapons;
    }
}
