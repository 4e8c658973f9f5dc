namespace Brantovar.Gameplay.Objects;

/// <summary>A stack of fuel drums. Burst, it throws the drums away from the hit and gives up a fuel power-up.</summary>
public sealed class FuelPyramid : AceObject, ICollidable
{
    private const float SidewaysThrowPerUnit = 0.2f;
    private const float UpwardThrow = 10;

    public required IReadOnlyList<FuelBarrel> FuelBarrels { get; init; }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        float sideways = (Position.X - hitPoint.X) * SidewaysThrowPerUnit;
        foreach (var drum in FuelBarrels)
        {
            drum.Direction = new Vector3(sideways * Dice.Between(0.8f, 1.2f), UpwardThrow * Dice.Between(0.8f, 1.2f), 0);
            drum.Rotation = new Vector3(Dice.Between(-0.5f, 0.5f), Dice.Between(-0.5f, 0.5f), Dice.Between(-0.5f, 0.5f));
            drum.State = ObjectState.Dead;
        }

        ObjectManager.PowerupController.AddPowerup(Position, PowerupType.Fuel);
        base.Die(hitPoint, null, 0);
    }
}
