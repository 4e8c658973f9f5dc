/*
 * Turns queued salvos into live projectiles. TickFire advances each fire controller by the step's
 * time, and when one reports a shot due, the matching projectile goes to the weapon controller.
 * Position and damage are read at that moment, so a salvo spreads along the path the aircraft
 * flies while it leaves. Stock and flight state are not checked here, as that belongs to the
 * triggers.
 */
namespace Brantovar.Gameplay.Flight;

// Queued shots leave here, at most one of each kind in a step. A salvo finishes even if the aircraft is falling by then.
public sealed partial class Player
{
    private const int CannonShellsPerSound = 6;
    private const float FlareScatter = 0.1f;
    private const float FastestFlare = 200;

    public void TickFire()
    {
        if (NapalmFireController.TickAndFire(Time.Delta))
        {
            Weapons.AddNapalm(Position, DropVelocity);
        }

        TickRockets();
        TickDrops();
        if (_flareFireController.TickAndFire(Time.Delta))
        {
            ThrowFlare();
        }

        if (_30mmFireController.TickAndFire(Time.Delta))
        {
            ShootCannon();
        }

        if (_fireController.TickAndFire(Time.Delta))
        {
            ShootGun();
        }
    }

    private static Vector3 Jitter(float width) => new(Dice.Spread(width), Dice.Spread(width), 0);

    private void TickRockets()
    {
        if (MiniRocketFireController.TickAndFire(Time.Delta))
        {
            int power = (4 * GameCore.PersistantState.PilotState.MiniRocketsUpgrade) + 20;
            Weapons.AddMiniRocket(MissilePos.Position, LaunchAngle, power, AirSpeed);
        }

        if (Hydra70FireController.TickAndFire(Time.Delta))
        {
            // Worked out anew for each rocket, so a ripple follows a moving target. GetObjectAngle
            // gives null only when it finds nothing to aim at, and the rocket then flies straight
            // ahead.
            float aim = GetObjectAngle(xDir, TargetLocked) ?? WeaponAngle;
            Weapons.AddHydra70(MissilePos.Position, aim + 180, (3 * Upgrades.BombDamageLevel) + 16, AirSpeed);
        }

        if (S8FireController.TickAndFire(Time.Delta))
        {
            // The parity of the remaining ammo alternates the pods: 7 left takes pod 0, 6 left
            // takes pod 1. The model's RocketFirePos therefore needs two entries.
            var pod = RocketFirePos.FirePos[int.IsOddInteger(S8FireController.Ammo) ? 0 : 1];
            Weapons.AddS8(pod.Position, LaunchAngle, Upgrades.RocketDamageLevel + 10, 2 * AirSpeed);
        }

        if (SideWinderFireController.TickAndFire(Time.Delta))
        {
            Weapons.AddSideWinder(MissilePos.Position, LaunchAngle, AirSpeed, Upgrades.RocketDamageLevel);
        }
    }

    private void TickDrops()
    {
        if (BombFireController.TickAndFire(Time.Delta))
        {
            Weapons.AddBomb(Position, DropVelocity, DropAngle, Upgrades.BombDamageLevel, this);
        }

        if (B1FireController.TickAndFire(Time.Delta))
        {
            Weapons.AddB1(Position, DropVelocity, WeaponAngle);
        }
    }

    private void ThrowFlare()
    {
        float scatter = Dice.Spread(FlareScatter);
        if (AirCraft.IsHelicopter)
        {
            var (sin, cos) = MathF.SinCos(6 * scatter);
            // In a steep climb the downward throw nearly cancels Direction, so the speed below
            // shrinks with the length of the sum.
            var direction = Direction + new Vector3(0, -cos, sin);
            Weapons.AddFlare(Position, direction, FastestFlare * MathF.Min(direction.Length(), 1));
        }
        else
        {
            float angle = WeaponAngle + (scatter * Angles.ToDegrees);
            // Facing right, the belly is at -90 degrees; facing left, the heading is near 180, so
            // +90 gives 270, which is down again.
            var belly = Angles.Direction(angle + (xDir < 0 ? 90 : -90));
            Weapons.AddFlare(Position, Angles.Direction(angle) + belly, MathF.Min(AirSpeed + 100, FastestFlare));
        }
    }

    private void ShootCannon()
    {
        // A full burst of 30 shells gives five sounds. The clip is set each time because the
        // source is shared with other effects.
        if (_30mmFireController.ShotsLeft % CannonShellsPerSound == 0)
        {
            _audioSource.Clip = Fire30mmSound;
            _audioSource.PlayEffect();
        }

        Weapons.Add30mmBullet(FirePos[0].Position + Jitter(14), WeaponAngle, Upgrades.MgDamageLevel + 10, this);
    }

    private void ShootGun()
    {
        // With a burst sound on the model, FireBullet has already started it, so only the others
        // sound shot by shot.
        if (planeSoundController?.MgFireSound is null)
        {
            MgFireSound.PlayEffect();
        }

        var jitter = Jitter(3);
        // BulletAngle was set when the trigger was pulled; only aimed guns get the spread.
        float angle = BulletAngle is { } aimed ? aimed + Dice.Spread(AirCraft.MgSpread) : WeaponAngle;
        ShootFromNextMuzzle(jitter, angle);
        if (AirCraft.MgShotsPerShot >= 2)
        {
            ShootFromNextMuzzle(Jitter(6), angle);
        }
    }

    private void ShootFromNextMuzzle(Vector3 jitter, float angle)
    {
        Weapons.AddBullet(FirePos[FirePosIndex].Position + jitter, angle, Upgrades.MgDamageLevel + 3, this);
        IncreaseFirePosIndex();
    }
}
