/*
 * Fits out the aircraft with flares, bomb and gun rows, special weapons and the boosts bought
 * beforehand. SetupInitialOrdnance resets the HUD's reload controllers and fills them from
 * AirCraft, and ApplyBoosts raises those amounts and clears the boosts it has used. The counts
 * live in the controllers, so a setup run after the boosts would wipe them out. Loading a special
 * weapon also selects it, which makes the order of the loads decide what the player starts with.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const int RowLength = 5;
    private const int BoostedShots = 3;
    private const int BoostedSlots = 3;

    private static readonly SpecialWeapon[] ChargeWeapons =
        [SpecialWeapon.Howitzer, SpecialWeapon.MM30, SpecialWeapon.GuidedBomb, SpecialWeapon.Cloak, SpecialWeapon.S8, SpecialWeapon.B1];

    private SpecialWeaponReloadController Specials => Hud.SpecialReloadController;

    private void SetupInitialOrdnance()
    {
        Buttons.Reset();
        Flight.Player.Boosts.Clear();
        LoadFlares();
        EmptySpecialRow();
        LoadSpecialWeapons(AirCraft);
        Hud.BombReloadController.SetCapacity(1);
        Hud.MachineGunReloadController.SetCapacity(1);
        Hud.BombReloadController.SetMaxCapacity(RowLength);
        Hud.MachineGunReloadController.SetMaxCapacity(RowLength, AirCraft.IsHelicopter);
        Specials.SetMaxCapacity(RowLength);
    }

    private void LoadFlares()
    {
        // With 2 starting flares a boost gives 5. The boost is cleared right after, so it serves
        // one flight.
        Hud.FlareReloadController.SetAmmo(AirCraft.StartFlares + (PersistantState.BoostFlares ? BoostedShots : 0));
        PersistantState.BoostFlares = false;
    }

    private void EmptySpecialRow()
    {
        Specials.ClearAmmo();
        // Loaded first and even with no missiles, so the rocket is the selection that remains when
        // the aircraft brings nothing else.
        Load(SpecialWeapon.Rocket, AirCraft.StartMissiles);
        foreach (var weapon in ChargeWeapons)
        {
            Specials.SetTargetCharge(weapon, 0);
        }

        Specials.SetAmmo(SpecialWeapon.S8, 0);
        // Hidden here and shown again by ChargeIf, so it appears only for an aircraft with a
        // weapon charged that way.
        Hud.MiddleReloadController.SetActive(false);
    }

    // The last weapon loaded is the one selected.
    private void LoadSpecialWeapons(Aircraft aircraft)
    {
        ChargeIf(aircraft.Has30mm, SpecialWeapon.MM30, 1);
        ChargeIf(aircraft.HasGuidedBomb, SpecialWeapon.GuidedBomb, 1);
        ChargeIf(aircraft.HasHowitzer, SpecialWeapon.Howitzer, 3);
        if (aircraft.HasHowitzer)
        {
            // The howitzer starts with its shots ready as well as with a target charge of three.
            // This names the weapon and leaves the selection alone.
            Specials.SetAmmo(SpecialWeapon.Howitzer, 3);
        }

        ChargeIf(aircraft.HasS8, SpecialWeapon.S8, 1);
        LoadDefenceIf(aircraft.HasCloak, SpecialWeapon.Cloak);
        LoadDefenceIf(aircraft.HasShield, SpecialWeapon.Shield);
        LoadAny(SpecialWeapon.SideWinder, aircraft.HasStingers ? 3 : 0);
        LoadAny(SpecialWeapon.HellFire, aircraft.HasHellFire ? aircraft.HellFireAmmo : 0);
        LoadAny(SpecialWeapon.ABomb, aircraft.StartABomb);
        LoadAny(SpecialWeapon.AA, aircraft.StartAA);
        LoadAny(SpecialWeapon.AG, aircraft.StartAG);
        LoadAny(SpecialWeapon.AS, aircraft.StartAS);
        ChargeIf(aircraft.HasB1, SpecialWeapon.B1, 1);
    }

    /// <summary>
    /// Sets a target charge without selecting the weapon, unlike the Load methods.
    /// </summary>
    private void ChargeIf(bool carried, SpecialWeapon weapon, int charges)
    {
        if (carried)
        {
            Specials.SetTargetCharge(weapon, charges);
            Hud.MiddleReloadController.SetActive(true);
        }
    }

    private void LoadDefenceIf(bool carried, SpecialWeapon weapon)
    {
        if (carried)
        {
            Load(weapon, 1);
            Specials.SetTargetCharge(weapon, 1);
        }
    }

    /// <summary>
    /// A weapon with no shots is skipped altogether, because loading it would also select it. With
    /// 2 AA and 0 AS, the AA is not displaced by an empty AS.
    /// </summary>
    private void LoadAny(SpecialWeapon weapon, int shots)
    {
        if (shots > 0)
        {
            Load(weapon, shots);
        }
    }

    private void Load(SpecialWeapon weapon, int shots)
    {
        // Selection comes first because the SetAmmo call below names no weapon.
        SelectSpecial(weapon);
        Specials.SetAmmo(shots);
    }

    /// <summary>
    /// The HUD and the reload controller are told together, so that the weapon shown and the weapon
    /// loaded agree.
    /// </summary>
    private void SelectSpecial(SpecialWeapon weapon)
    {
        Hud.SetSpecial(weapon);
        Specials.SetWeapon(weapon);
    }

    private static void ApplyChuteAndRepairBoosts()
    {
        GameEvents.Chutes += PersistantState.BoostChute ? 1 : 0;
        GameEvents.Repairs += PersistantState.BoostRepair ? 1 : 0;
        PersistantState.BoostChute = PersistantState.BoostRepair = false;
    }

    /// <summary>Uses up the boosts bought for this flight. One that this aircraft cannot use is kept for another.</summary>
    private void ApplyBoosts(Player player)
    {
        // The order settles the selection when several are bought: HellFire comes after AG, AG
        // after AA, and AA after the rocket.
        ApplyMissileBoosts(PersistantState);
        ApplyHellfireBoost(PersistantState);
        ApplyRowBoosts(PersistantState);
        // The bigger shield takes precedence. If both are bought, the smaller one stays in the
        // profile for a later flight.
        if (PersistantState.BoostBigShield)
        {
            PersistantState.BoostBigShield = false;
            player.XHp();
        }
        else if (PersistantState.BoostShield)
        {
            PersistantState.BoostShield = false;
            player.DoubleHp();
        }
    }

    private void ApplyMissileBoosts(PersistantState profile)
    {
        if (profile.BoostRocket)
        {
            // Sets the total and does not add to what setup loaded, so the starting missiles are
            // counted again here: 4 become 7.
            Load(SpecialWeapon.Rocket, AirCraft.StartMissiles + BoostedShots);
        }

        if (profile.BoostAA)
        {
            Grant(SpecialWeapon.AA, AirCraft.StartAA);
        }

        if (profile.BoostAG)
        {
            Grant(SpecialWeapon.AG, AirCraft.StartAG);
        }

        // Cleared without asking what the aircraft carries, since these three can be loaded on any
        // aircraft.
        profile.BoostRocket = profile.BoostAA = profile.BoostAG = false;
    }

    private void ApplyHellfireBoost(PersistantState profile)
    {
        if (profile.BoostHellfire && (AirCraft.HasHellFire || AirCraft.AllowHellfireNextFlight))
        {
            profile.BoostHellfire = false;
            Grant(SpecialWeapon.HellFire, AirCraft.HellFireAmmo);
        }
        else if (profile.BoostHellfire && AirCraft.HasS8)
        {
            // An aircraft without HellFire turns the boost into an S8 charge of three. With
            // neither weapon, both branches are passed over and the boost is kept.
            profile.BoostHellfire = false;
            Specials.SetTargetCharge(SpecialWeapon.S8, BoostedShots);
        }
    }

    private void ApplyRowBoosts(PersistantState profile)
    {
        var gun = Hud.MachineGunReloadController;
        if (profile.BoostBomb)
        {
            Hud.BombReloadController.SetCapacity(BoostedSlots);
        }

        if (profile.BoostMg)
        {
            gun.SetCapacity(BoostedSlots);
        }

        profile.BoostBomb = profile.BoostMg = false;

        // An endless run adds the aircraft's own magazines again at every level, so they need the cap.
        if (AirCraft.MgBoost is { } magazines)
        {
            // A capacity of 3 with 4 magazines more would be 7 and is held to 5.
            gun.SetCapacity(Math.Min(gun.GetCapacity() + magazines, RowLength));
        }
    }

    /// <summary>
    /// The carried amount is passed in because loading replaces the count. The weapon is also noted
    /// in the player's Boosts, which SetupInitialOrdnance empties.
    /// </summary>
    private void Grant(SpecialWeapon weapon, int carried)
    {
        Load(weapon, carried + BoostedShots);
        Flight.Player.Boosts.Add(weapon);
    }
}
