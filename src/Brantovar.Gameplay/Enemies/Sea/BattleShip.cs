namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>The heavy warship. Each turret is a target of its own, and the ship goes down with the last of them.</summary>
public sealed class BattleShip : Warship
{
    public const float WreckScale = 56.66496f;

    private const float EngageDistance = 1000;
    private const int TurretsOnFirstHalf = 2;
    private const float WreckTiltRate = 2;

    /// <summary>The first two sink with the first half of the wreck, the others with the second.</summary>
    public required IReadOnlyList<Cannon> Cannons { get; init; }

    public override void Init(Level level, int levelIndex)
    {
        hp = 600;
        Points = 1000;
        ReloadTime = 5;
        base.Init(level, levelIndex);
        foreach (var cannon in Cannons)
        {
            Deploy(cannon);
            cannon.BattleShip = this;
            cannon.hp += levelIndex / 4;
        }
    }

    public bool AllCannonsAreDestroyed()
    {
        for (int i = 0; i < Cannons.Count; i++)
        {
            if (Cannons[i].State != ObjectState.Dead)
            {
                return false;
            }
        }

        return true;
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        Sink(BreakOff(WreckPart1, WreckScale, targetRot: 60), Cannons.Take(TurretsOnFirstHalf));
        Sink(BreakOff(WreckPart2, WreckScale, targetRot: -60), Cannons.Skip(TurretsOnFirstHalf));
        GoDown();
    }

    protected override void Sail(PlayerControlledObject player)
    {
        Steam();
        if (this.DistanceX(player) < EngageDistance && !player.Cloaked)
        {
            for (int i = 0; i < Cannons.Count; i++)
            {
                Cannons[i].Engage(player, _fireSpeed, ReloadTime);
            }
        }

        // The turrets have been paid for one by one, so this end pays nothing.
        if (AllCannonsAreDestroyed())
        {
            Die(Vector3.Zero, typeof(Bomb), 0);
        }
    }

    private void Sink(WreckPart half, IEnumerable<Cannon> turrets)
    {
        half.RotationSpeed = WreckTiltRate;
        foreach (var turret in turrets)
        {
            turret.Node.SetParent(half.Node);
            turret.State = ObjectState.Dead;
            ObjectManager.RemoveAceObject(turret, destroy: false);
        }
    }
}
