namespace Brantovar.Gameplay.Flight;

// Target locks, and the aim of the guns that do not simply point ahead.
public sealed partial class Player
{
    private const int MissileDefenceRange = 400;
    private const int AimRange = 1200;
    private const float LongestLead = 1.5f;

    /// <summary>The ground lock, which guides the homing gun, the Hydra rockets and the HellFire. It drops the air lock.</summary>
    public void LockTarget(AceObject targetObject)
    {
        TargetLocked = targetObject;
        _targetLockGfx.Live()?.Node.Destroy();
        _targetLockGfx = TargetLock.Mark(targetObject, TargetLockPrefab, Node);
        ClearTargetAir();
        Hud.SetNoTarget(false);
    }

    /// <summary>The air lock, which the turret guns follow.</summary>
    public void LockTargetAir(AceObject targetObject)
    {
        TargetLockedAir = targetObject;
        _targetLockAirGfx.Live()?.Node.Destroy();
        _targetLockAirGfx = TargetLock.Mark(targetObject, TargetLockPrefab, Node);
    }

    public void ClearTarget()
    {
        _targetLockGfx.Live()?.Node.Destroy();
        TargetLocked = null;
        Hud.SetNoTarget(true);
    }

    public void ClearTargetAir()
    {
        _targetLockAirGfx.Live()?.Node.Destroy();
        TargetLockedAir = null;
        mgyAimPos = null;
    }

    /// <summary>The gunship finds its howitzer a target by itself, ahead of it if it can.</summary>
    public void LockGroundTarget()
    {
        if ((GroundTargetOnSide(xDir) ?? GroundTargetOnSide(-xDir)) is { } target && target != GroundLockObject)
        {
            GroundLockObject = target;
            ObjectManager.SetGroundTargetLock(target.Position);
        }
    }

    public void AimMg(Vector3 position) => mgyAimPos = position;

    /// <summary>The angle in degrees that leads the given target, or another if that one is missing or behind; null with none.</summary>
    public float? GetObjectAngle(int pDir, AceObject? targetObject)
    {
        bool usable = targetObject is not null && pDir * (targetObject.Position.X - Position.X) >= 0;
        if ((usable ? targetObject : GetCloseTargetObject(pDir, aircraftOnly: false)) is not { } target)
        {
            return null;
        }

        float distance = Vector3.Distance(Position, target.Position);
        var lead = target is EnemyFighter
            ? target.Direction * target.Speed * MathF.Min(0.01f * distance, LongestLead)
            : Vector3.UnitX * target.Direction.X * MathF.Min(0.003f * distance, LongestLead);
        return Angles.Of(target.Position + lead - FirePos[0].Position);
    }

    /// <summary>Something to shoot at on one side: an incoming missile first, a fuel barrel last.</summary>
    public AceObject? GetCloseTargetObject(int pDir, bool aircraftOnly)
    {
        return Search(MissileDefenceRange, fuelBarrels: false, onlyMissiles: true)
            ?? Search(AimRange, fuelBarrels: false, onlyMissiles: false)
            ?? Search(AimRange, fuelBarrels: true, onlyMissiles: false);

        AceObject? Search(int range, bool fuelBarrels, bool onlyMissiles) =>
            ObjectManager.GetGameObject360(Position, pDir, aircraftOnly, onlyGround: false, range, fuelBarrels, onlyMissiles);
    }

    private AceObject? GroundTargetOnSide(int side) =>
        ObjectManager.GetGameObject360(Position, side, onlyAircraft: false, onlyGround: true, AimRange, includeFuelBarrels: true);

    private void AimGun()
    {
        if (AirCraft.HomingMg)
        {
            BulletAngle = GetObjectAngle(xDir, TargetLocked);
        }
        else if (MachineGuns is [var firstTurret, ..])
        {
            if (TargetLockedAir is null)
            {
                SnapTurretsTo(GetCloseTargetObject(xDir, aircraftOnly: true)?.Position);
            }

            BulletAngle = firstTurret.BulletAngle(HeadingAngle, xDir);
        }
    }

    private void SnapTurretsTo(Vector3? point)
    {
        mgyAimPos = point;
        foreach (var turret in MachineGuns)
        {
            if (point is { } aim)
            {
                turret.AimFor(Position, HeadingAngle, aim, xDir);
            }
            else
            {
                turret.Clear();
            }

            turret.AdjustBarrel();
        }
    }
}
