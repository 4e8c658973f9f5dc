/*
 * Fires or queues the special weapons. Each trigger checks the aircraft's state where that
 * matters, then calls Spend, which asks the reload controller and pays in one go. Single weapons
 * go to the weapon controller at once, while salvos only activate a fire controller and leave
 * through TickFire. Spend has to stay last in each condition, since anything that fails after it
 * would cost stock without a shot.
 */
namespace Brantovar.Gameplay.Flight;

// The triggers of the special weapons. Each needs stock of its own kind, whichever weapon is selected.
public sealed partial class Player
{
    /// <summary>
    /// TickFire lets one shell go in a step, so 30 shells take at least 30 steps however short this
    /// delay is.
    /// </summary>
    private const float CannonShotDelay = 0.003f;
    private const float S8RippleDelay = 0.1f;
    private const float HowitzerShellSpeed = 500;
    private const float ShieldDuration = 4;
    private const float ShieldStrength = 100;

    // Late in a campaign the enemy is quicker, and so are the guided missiles.
    private float GuidedMissileSpeed => AirSpeed + GameCore.Level.Index switch
    {
        > 150 => 80,
        > 60 => 40,
        _ => 0,
    };

    public void FireRocket()
    {
        if (IsInFlight && Spend(SpecialWeapon.Rocket))
        {
            Weapons.AddRocket(MissilePos.Position, LaunchAngle, RocketPower(60), AirSpeed);
        }
    }

    public void FireMiniRockets()
    {
        if (IsInFlight && Spend(SpecialWeapon.MiniRockets))
        {
            // Four rockets 0.3 apart, so the last leaves about 0.9 after the first.
            MiniRocketFireController.Activate(4, RocketRippleDelay);
        }
    }

    public void FireSideWinders()
    {
        if (IsInFlight && Spend(SpecialWeapon.SideWinder))
        {
            SideWinderFireController.Activate(2, RocketRippleDelay);
        }
    }

    public void FireS8()
    {
        if (IsInFlight && Spend(SpecialWeapon.S8, extraRechargeTime: 15))
        {
            S8FireController.Activate(8, S8RippleDelay);
        }
    }

    public void FireHellFire()
    {
        if (IsInFlight && Spend(SpecialWeapon.HellFire))
        {
            // The lock is handed over as it stands at launch, and is null when no ground target is
            // locked.
            Weapons.AddHellFire(MissilePos.Position, LaunchAngle, RocketPower(60), TargetLocked);
        }
    }

    public void FireAA()
    {
        if (Spend(SpecialWeapon.AA))
        {
            // The bonus depends on the level index: at an AirSpeed of 100, level 60 gives 100,
            // level 61 gives 140 and level 151 gives 180.
            Weapons.AddAA(MissilePos.Position, LaunchAngle, RocketPower(80), GuidedMissileSpeed);
        }
    }

    public void FireAG()
    {
        if (Spend(SpecialWeapon.AG))
        {
            Weapons.AddAG(MissilePos.Position, LaunchAngle, RocketPower(80), GuidedMissileSpeed);
        }
    }

    public void FireAS()
    {
        if (Spend(SpecialWeapon.AS))
        {
            Weapons.AddAS(MissilePos.Position, LaunchAngle, RocketPower(30), AirSpeed);
        }
    }

    public void DropNapalm()
    {
        if (IsInFlight && Spend(SpecialWeapon.Napalm))
        {
            NapalmFireController.Activate(3);
        }
    }

    public void FireClusterBombs()
    {
        if (IsInFlight && Spend(SpecialWeapon.ClusterBombs))
        {
            Weapons.AddClusterBomb(Position, DropVelocity, DropAngle, GameCore.PersistantState.PilotState.ClusterBombUpgrade);
        }
    }

    public void DropGuidedBomb()
    {
        if (IsInFlight && Spend(SpecialWeapon.GuidedBomb))
        {
            Weapons.AddGuidedBomb(Position, DropVelocity, DropAngle, Upgrades.BombDamageLevel, this);
        }
    }

    public void DropABomb()
    {
        if (IsInFlight && Spend(SpecialWeapon.ABomb))
        {
            // Integer division: levels below 100 add nothing, level 100 adds 1 and level 250 adds
            // 2.
            Weapons.AddABomb(Position, DropVelocity, HeadingAngle + 90, Upgrades.BombDamageLevel + (GameCore.Level.Index / 100));
        }
    }

    public void FireB1()
    {
        if (IsInFlight && Spend(SpecialWeapon.B1, extraRechargeTime: 5))
        {
            B1FireController.Activate(20);
        }
    }

    public void Fire30mm()
    {
        // IsUnderControl rather than IsInFlight, so the cannon also fires on the ground.
        if (IsUnderControl && Spend(SpecialWeapon.MM30))
        {
            _30mmFireController.Activate(30, CannonShotDelay / GameCore.GlobalSpeed);
        }
    }

    public void FireHowitzer()
    {
        if (IsUnderControl && SpecialWeaponReloadController.HasTarget && secondAimController is { } turret && Spend(SpecialWeapon.Howitzer))
        {
            // The turret angle is mirrored with the facing: an AimAngle of 120 gives the heading
            // minus 30 facing right, and plus 30 facing left.
            float angle = HeadingAngle + (xDir == -1 ? turret.AimAngle - 90 : 90 - turret.AimAngle);
            Weapons.AddHowitzer(turret.AimPos.Position, angle, (4 * Upgrades.RocketDamageLevel) + 40, HowitzerShellSpeed);
        }
    }

    public void Cloak()
    {
        if (IsUnderControl && Spend(SpecialWeapon.Cloak, extraRechargeTime: 4))
        {
            B2?.Cloak();
            CloakSound.PlayEffect();
        }
    }

    public void ActivateShield()
    {
        if (Spend(SpecialWeapon.Shield, extraRechargeTime: 4))
        {
            Shield.SetActive(true);
            // Strength and time are set, not added, so a second shield refills the first.
            // TickShield counts the timer down and drops the shield when it runs out.
            ShieldHp = ShieldStrength;
            ShieldActive = true;
            ShieldTimer = ShieldDuration;
            ShieldSound.PlayEffect();
        }
    }

    /// <summary>
    /// With a damage level of 3, a base of 60 gives 75.
    /// </summary>
    private static int RocketPower(int basePower) => (5 * Upgrades.RocketDamageLevel) + basePower;

    /// <summary>
    /// Returns true only once the weapon has been paid for, so the caller must then fire it. A
    /// refusal changes nothing here.
    /// </summary>
    private bool Spend(SpecialWeapon weapon, int extraRechargeTime = 0)
    {
        if (!SpecialWeaponReloadController.MayFire(weapon))
        {
            return false;
        }

        SpecialWeaponReloadController.Fire(weapon, extraRechargeTime);
        return true;
    }
}
