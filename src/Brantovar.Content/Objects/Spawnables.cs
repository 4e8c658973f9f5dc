using Brantovar.Content.Enemies.Land;

namespace Brantovar.Content.Objects;

/// <summary>The template behind each kind that a spawn record can name.</summary>
public static class Spawnables
{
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
        [ObjectType.Tree] = PropTemplates.Tree,
        [ObjectType.FuelBarrel] = PropTemplates.FuelPyramid,
    };
}
