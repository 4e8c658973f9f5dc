namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A flak gun and its gunner, seen from one side.</summary>
public sealed class GunAndArm : Component
{
    private const float Lead = 150;
    private const float Range = 700;
    private const float TurnRate = 20;
    private const float ArmAtRest = -78;

    public required Node Barrel { get; init; }
    public required Node FirePos { get; init; }
    public required Node SoldierArm { get; init; }

    /// <summary>0 for a barrel that is drawn pointing left, 180 for one that points right.</summary>
    public required float AimModifier { get; init; }

    /// <summary>How far the arm follows the gun.</summary>
    public required float AimMultiplier { get; init; }

    public required float MinAngle { get; init; }
    public required float MaxAngle { get; init; }

    public bool ReadyToFire { get; private set; }

    /// <summary>Turns the gun one step from its angle toward a point ahead of the player, and returns the new angle.</summary>
    public float AdjustAim(PlayerControlledObject player, float aimAngle)
    {
        float wanted = Aiming.WithinOneTurn(Aiming.Bearing(FirePos.Position, player.Ahead(Lead)) + AimModifier - 180);
        float angle = Aiming.Traverse(aimAngle, Math.Clamp(wanted, MinAngle, MaxAngle), TurnRate);
        Barrel.TurnTo(angle);
        SoldierArm.TurnTo(ArmAtRest - (2 * angle * AimMultiplier));
        ReadyToFire = Vector3.Distance(player.Position, Position) <= Range && angle is not (< -90 and > -295);
        return angle;
    }
}
