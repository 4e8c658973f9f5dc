namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>What every kind of soldier shares: a long reload, a short sight, and no fear of his own side's shots.</summary>
public abstract class Infantry : Unit
{
    protected const float Range = 1000;

    /// <summary>Seconds spent burning, or since his death.</summary>
    public float DeathTimer { get; set; }

    public override int Radius => 5;

    /// <summary>The shortest that an endless run makes his reload.</summary>
    protected virtual float ShortestReload => 2;

    public override void Init(Level level, int levelIndex)
    {
        Points = 50;
        ReloadTime = IsEndless ? MathF.Max(ShortestReload, 10 * MathF.Pow(0.8f, levelIndex)) : 10;
        ReloadTimer = ReloadTime * Dice.RollForThisSecond();
        _direction = -1;
        ShowFacing();
        base.Init(level, levelIndex);
    }

    public override void Hit(AceObject bullet)
    {
        if (bullet is not Shot)
        {
            base.Hit(bullet);
        }
    }

    public override void FlipDirection()
    {
        base.FlipDirection();
        ShowFacing();
    }

    protected abstract void EnterFireState();

    /// <summary>Runs the reload down, and opens fire once it is done and the player is in range. A cloak costs him his turn.</summary>
    protected void ReloadAndEngage(PlayerControlledObject player)
    {
        ReloadTimer -= Time.Delta;
        if (ReloadTimer >= 0 || !this.IsWithin(Range, player))
        {
            return;
        }

        ReloadTimer = ReloadTime;
        if (!player.Cloaked)
        {
            EnterFireState();
        }
    }
}
