namespace Brantovar.Gameplay.Flight;

// The gun, bomb and flare triggers. Each checks that it may fire and pays for the shot, then queues a salvo for TickFire.
public sealed partial class Player
{
    private const float GunShotDelay = 0.032f;
    private const float RocketRippleDelay = 0.3f;
    private const float FlareDelay = 0.25f;
    private const int UsualFlareSalvo = 4;

    public BombReloadController BombReloadController => Hud.BombReloadController;

    private bool IsUnderControl => PlayerState == PlayerState.Moving;

    private bool IsInFlight => IsUnderControl && !OnGround;

    private Vector3 DropVelocity => Direction * GetSpeed();

    private float WeaponAngle => WeaponRot() * Angles.ToDegrees;

    // A rocket is aimed by its tail, and a bomb's picture points down.
    private float LaunchAngle => WeaponAngle + 180;

    private float DropAngle => WeaponAngle + 90;

    private WeaponController Weapons => ObjectManager.WeaponController;

    private static AircraftState Upgrades => GameCore.AircraftState;

    /// <summary>The way the weapons point, in radians.</summary>
    public float WeaponRot() => !AirCraft.IsHelicopter ? zRot : xDir switch
    {
        1 => zRot,
        -1 => MathF.PI - zRot,
        _ => xRot - (MathF.PI / 2),
    };

    /// <summary>Tops up the gun's burst, and pays only for the shots that have left since the last pull.</summary>
    public void FireBullet()
    {
        if (!IsUnderControl || !MachineGunReloadController.MayFire())
        {
            return;
        }

        AimGun();
        int added = _fireController.Activate(MachineGunReloadController.FireBurst, GunShotDelay / GameCore.GlobalSpeed);
        SoundBurst(isNew: added == MachineGunReloadController.FireBurst);
        MachineGunReloadController.Fire(added);
    }

    public void DropBomb()
    {
        if (SpendBombSlot())
        {
            BombFireController.Activate(AirCraft.BombsPerDrop);
        }
    }

    public void FireHydra70()
    {
        if (SpendBombSlot())
        {
            Hydra70FireController.Activate(AirCraft.HydraCount, RocketRippleDelay);
        }
    }

    public void FireFlares() =>
        _flareFireController.Activate(AirCraft.DropFlares > 0 ? AirCraft.DropFlares : UsualFlareSalvo, FlareDelay / GameCore.GlobalSpeed);

    // The clip is a whole burst and a held trigger is pulled every step, so it is only started again once it has run out.
    private void SoundBurst(bool isNew)
    {
        if (planeSoundController?.MgFireSound is { } sound && (isNew || !sound.IsPlaying))
        {
            sound.RestartEffect();
        }
    }

    private bool SpendBombSlot()
    {
        if (!IsInFlight || !BombReloadController.MayFire())
        {
            return false;
        }

        BombReloadController.Fire();
        return true;
    }
}
