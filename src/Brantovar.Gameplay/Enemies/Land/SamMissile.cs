namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A two-stage missile: a booster carries it up to the player's height, and from there it homes at high speed.</summary>
public sealed class SamMissile : Missile
{
    public required MissileThruster MissileThruster { get; init; }

    public void Fire()
    {
        TurnSpeed = 50;
        ObjectManager.Register(MissileThruster);
        MissileThruster.Fire(this);
    }

    public void SecondFire()
    {
        Fire(Player?.Node, levelBoost: 1);
        ThisSpeed = 400;
        TurnSpeed = 150;
    }

    protected override void Step()
    {
        if (MissileThruster.Detached)
        {
            base.Step();
        }
        else if (MissileThruster.Fired && !GameCore.GamePaused)
        {
            Target = Player?.Node;
            Steer();
        }
    }
}
