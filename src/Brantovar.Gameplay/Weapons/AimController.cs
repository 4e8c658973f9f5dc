namespace Brantovar.Gameplay.Weapons;

/// <summary>A gun barrel on the player's aircraft that snaps round to face a point.</summary>
public class AimController : Behaviour
{
    private float _targetAngle;

    public float AimAngle { get; private set; } = 90;

    public required Node Barrel { get; init; }

    /// <summary>The muzzle.</summary>
    public required Node AimPos { get; init; }

    public float ZAngle { get; init; } = -45;

    /// <summary>90 puts a howitzer's shell on its target, 180 a turret gun's bullets.</summary>
    public float AimAngleAdjust { get; init; } = 90;

    public float AimAngleMultiplier { get; init; } = 1;

    /// <param name="ourAngle">The aircraft's heading in degrees.</param>
    public void AimFor(Vector3 ourPos, float ourAngle, Vector3 targetPos, int xDir)
    {
        float bearing = (AimAngleMultiplier * Angles.Of(ourPos - targetPos)) - ourAngle;
        _targetAngle = AimAngleAdjust + (xDir == -1 ? bearing : -bearing);
    }

    public void AdjustBarrel()
    {
        AimAngle = Angles.Delta(0, _targetAngle);
        Barrel.LocalEulerAngles = new Vector3(AimAngle, 0, ZAngle);
    }

    /// <summary>The world angle of a shot from this barrel.</summary>
    public float BulletAngle(float ourAngle, int xDir) => ourAngle - (AimAngle * xDir);

    public void Clear() => _targetAngle = 0;

    protected override void Step()
    {
        if (!GameCore.GamePaused)
        {
            AdjustBarrel();
        }
    }
}
