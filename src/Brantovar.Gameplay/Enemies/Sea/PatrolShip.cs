namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>A small vessel that cruises at a wandering throttle and comes back when it has left the player behind.</summary>
public abstract class PatrolShip : Ship
{
    protected const float EngageDistance = 800;
    protected const float GunRange = 1000;

    private const float Leash = 1200;
    private const float LookAhead = 300;
    private const float Acceleration = 50;
    private const float SlowestSpeed = 10;
    private const float TopSpeed = 80;

    private float _throttle;
    private float _changeThrottleTimer;

    public override void Init(Level level, int levelIndex)
    {
        Points = 250;
        hp += IsBoss ? levelIndex / 20 : 0;
        base.Init(level, levelIndex);
    }

    /// <summary>One step under way. False when the water ends ahead, so that it lies still.</summary>
    protected bool Cruise()
    {
        _changeThrottleTimer -= Time.Delta;
        if (_changeThrottleTimer < 0)
        {
            _changeThrottleTimer = Dice.Between(4, 8);
            _throttle = Dice.Roll();
        }

        Speed = Math.Clamp(Speed + ((_throttle - 0.5f) * Acceleration * Time.Delta), SlowestSpeed, TopSpeed);
        bool hasWater = CollisionChecker.InWater((int)XAhead(LookAhead)) || IsInChannel;
        if (hasWater)
        {
            MoveAhead(Speed * Time.Delta);
        }

        return hasWater;
    }

    protected void TurnBackFor(AceObject player)
    {
        if (this.HasPassed(player, Leash))
        {
            FlipDirection();
        }
    }
}
