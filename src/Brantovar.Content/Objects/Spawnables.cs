/*
 * Joins the object kinds to the templates of the land, sea, air, radar and prop classes in one
 * lookup table. Nothing is built here; the table only refers to templates that those classes own.
 */
using Brantovar.Content.Enemies.Air;
using Brantovar.Content.Enemies.Land;
using Brantovar.Content.Enemies.Sea;

namespace Brantovar.Content.Objects;

/// <summary>The template behind each kind that a spawn record can name.</summary>
public static class Spawnables
{
    /// <summary>
    /// Some keys and templates differ in name: BossSoldier gives SoldierBoss, ACC gives
    /// EnemyCarrier, and FuelBarrel gives the whole FuelPyramid, not a single drum. A kind that is
    /// missing here makes the indexer throw, so a new ObjectType needs an entry before it can be
    /// looked up. The first use of the table also initialises the template classes it reads from.
    /// </summary>
    public static IReadOnlyDictionary<ObjectType, ITemplate<AceObject>> All { get; } = new Dictionary<ObjectType, ITemplate<AceObject>>
    {
        [ObjectType.Tank] = LandTemplates.Tank,
        [ObjectType.BigTank] = LandTemplates.BigTank,
        [ObjectType.Truck] = LandTemplates.Truck,
        [ObjectType.Buggy] = LandTemplates.Buggy,
        [ObjectType.TargetTank] = LandTemplates.TargetTank,
        [ObjectType.Base] = LandTemplates.Base,
        [ObjectType.MachineGunner] = LandTemplates.MachineGunner,
        [ObjectType.Soldier] = LandTemplates.Soldier,
        [ObjectType.BossSoldier] = LandTemplates.SoldierBoss,
        [ObjectType.Sniper] = LandTemplates.Sniper,
        [ObjectType.RpgSoldier] = LandTemplates.RpgSoldier,
        [ObjectType.Civilian] = LandTemplates.Civilian,
        [ObjectType.PatrolBoat] = SeaTemplates.PatrolBoat,
        [ObjectType.Submarine] = SeaTemplates.Submarine,
        [ObjectType.TroopTransport] = SeaTemplates.TroopTransport,
        [ObjectType.Frigate] = SeaTemplates.Frigate,
        [ObjectType.BattleShip] = SeaTemplates.BattleShip,
        [ObjectType.OilPlatform] = SeaTemplates.OilPlatform,
        [ObjectType.ACC] = SeaTemplates.EnemyCarrier,
        [ObjectType.EnemyFighter] = AirTemplates.EnemyFighter,
        [ObjectType.SmallHeli] = AirTemplates.SmallHeli,
        [ObjectType.BirdFlock] = AirTemplates.BirdFlock,
        [ObjectType.Blimp] = AirTemplates.Blimp,
        [ObjectType.RadarDish] = RadarTemplates.RadarDish,
        [ObjectType.Tree] = PropTemplates.Tree,
        [ObjectType.FuelBarrel] = PropTemplates.FuelPyramid,
    };
}
