/*
 * Rewards the player for kills and pick-ups with score, repair, loot and words of praise.
 * PayForKill reads the victim's state, so it has to be called before the victim is marked dead.
 * Loot goes through Drop to the PowerupController with the level held in _level, and praise ends
 * in Praise, which shows a text at the victim's position. SquadWiped keeps its memory in the
 * soldiers' own DeathTimer.
 */
namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    private const float DirectHitReach = 10;
    private const float HighKillAltitude = 300;
    private const int SquadSize = 3;
    private const float MostHpRepaid = 80;

    private static readonly Loot BaseLoot = new(5, 0.25f);
    private static readonly Loot VehicleLoot = new(5, 0.15f);
    private static readonly Loot InfantryLoot = new(4, 0.05f);
    private static readonly Loot HelicopterLoot = new(5, 0.25f);
    private static readonly Loot FighterLoot = new(5, 0.35f);

    private static readonly Color PraiseColor = new(1, 1, 0);

    private static readonly string[] Compliments =
        ["Great", "Awesome", "Superb", "Magnificient", "Spectacular", "Amazing", "Nice", "Sweet", "Bulleye", "Pro"];

    public void PickupPowerup(Powerup powerup)
    {
        // The power-up leaves the lists first, so GameCore receives an object that is already
        // switched off or destroyed and can just read its data.
        RemoveAceObject(powerup, destroy: true);
        GameCore.PickupPowerup(powerup);
        PowerupPickup.PlayEffect();
    }

    /// <summary>
    /// The draw stays below 1, so the index stays inside the array: 0.73 gives 7, "Sweet".
    /// </summary>
    private static string GetCompliment() => Compliments[(int)(GameCore.Rand.NextDouble() * Compliments.Length)];

    /// <summary>Repair-on-kill drops to 60 % just past level 200 and is whole again by level 400.</summary>
    private static float RepairShare(int levelIndex) => levelIndex > 200 ? float.Lerp(0.6f, 1, Math.Min(levelIndex - 200, 200) / 200f) : 1;

    private static bool HasJustDied(AceObject obj) => obj is Soldier { State: ObjectState.Dead, DeathTimer: < 1 };

    private void PayForKill(AceObject victim)
    {
        // The dead check also keeps a second hit on the same victim from paying twice.
        if (victim.Points == 0 || victim.State == ObjectState.Dead)
        {
            return;
        }

        GameCore.AddScore(victim.Points);
        int repairUpgrade = GameCore.PersistantState.PilotState.RepairUpgrade;
        if (repairUpgrade >= 1)
        {
            // A victim with 200 startHp counts as 80; with upgrade 3 that is 80 * 3 / 9, about
            // 26.7, and at level 300 the share of 0.8 leaves about 21.3.
            GameCore.AddHp(MathF.Min(victim.startHp, MostHpRepaid) * repairUpgrade / 9 * RepairShare(GameCore.Level.Index));
        }
    }

    private void Drop(Loot loot, Vector3 position) => PowerupController.SpawnPowerUps(_level, position, loot.MaxStars, loot.WeaponChance);

    private void SpawnAndCompliment(AceObject victim)
    {
        Drop(new Loot(victim.NumPowerUps, victim.PowerupWeaponChance), victim.Position);
        if (victim.ShowCompliment && Dice.Chance(0.25))
        {
            Praise(GetCompliment(), victim);
        }
    }

    private void PraiseDirectHit(AceObject vehicle, Vector3 hitPoint)
    {
        if (MathF.Abs(hitPoint.X - vehicle.Position.X) < DirectHitReach)
        {
            Praise("Nice", vehicle);
        }
    }

    private void PraiseHighKill(AceObject aircraft)
    {
        if (aircraft.Position.Y > HighKillAltitude && Dice.Chance(0.5))
        {
            Praise("Great", aircraft);
        }
    }

    private void Praise(string text, AceObject victim) => ShowText(text, victim.Position, PraiseColor);

    /// <summary>Whether several soldiers have died within a second. Those counted are aged, so that they earn the praise once.</summary>
    private bool SquadWiped()
    {
        int fallen = 0;
        foreach (var obj in _collisionObjects)
        {
            fallen += HasJustDied(obj) ? 1 : 0;
        }

        // Below three nothing is aged, so two fresh deaths still count when a third follows in
        // time.
        if (fallen < SquadSize)
        {
            return false;
        }

        foreach (var obj in _collisionObjects)
        {
            if (obj is Soldier soldier && HasJustDied(soldier))
            {
                // Any value from 1 up takes the soldier out of HasJustDied.
                soldier.DeathTimer = 10;
            }
        }

        return true;
    }

    /// <summary>
    /// MaxStars is the number of star draws, not of stars given, and WeaponChance drives those
    /// draws as well as the weapon's.
    /// </summary>
    private readonly record struct Loot(int MaxStars, float WeaponChance);
}
