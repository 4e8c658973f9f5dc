/*
 * Alternates between walking after the player and firing long bursts that swing between two muzzle
 * points. Act runs TickMove or TickFire by _soldierState, and in other states does no more than
 * Tick. ReloadAndEngage looks for the chance to fire, EnterFireState restarts the swing, and
 * TickFire goes back to walking when the burst is spent.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A giant of a soldier who hoses the sky with long bursts.</summary>
public sealed class SoldierBoss : FootSoldier
{
    private const int Burst = 36;
    private const float ShotDelay = 0.07f;
    private const float SweepTime = 2.45f;
    private const float ShoreLookAhead = 15;
    private const float Leash = 200;

    private float _fireTimer;

    public required AnimationController Dead { get; init; }

    // A burst sweeps from the first muzzle point to the second and back.
    public required Node FirePos { get; init; }
    public required Node FirePos2 { get; init; }

    protected override float ShortestReload => 0;

    public override void Init(Level level, int levelIndex)
    {
        // He gains 1 for every 15 levels: 14 at level 30, and the ceiling of 24 from level 180 on.
        Speed = Math.Min(24, 12 + (level.Index / 15));
        base.Init(level, levelIndex);
    }

    public void Die(Vector3 hitPoint, Type? projectile)
    {
        State = ObjectState.Dead;
        ShowState(SoldierState.Dead);
        Dead.SetActive(true);
        Dead.Play();
    }

    protected override void EnterFireState()
    {
        // Starts each burst at the first muzzle point, wherever the last one ended.
        _fireTimer = 0;
        base.EnterFireState();
    }

    protected override void Act(PlayerControlledObject player)
    {
        if (_soldierState == SoldierState.Moving)
        {
            TickMove(player);
        }
        else if (_soldierState == SoldierState.Firing)
        {
            TickFire();
        }

        Tick();
    }

    protected override bool IsWayBlocked() => IsAtObstacle(ShoreLookAhead, onFakeGround: false);

    private void TickMove(PlayerControlledObject player)
    {
        WalkAlongSlope();
        if (this.HasPassed(player, Leash))
        {
            FlipDirection();
        }

        ReloadAndEngage(player);
    }

    private void TickFire()
    {
        _fireTimer += Time.Delta;
        _shotReloadTime -= Time.Delta;
        // At most one shot leaves per tick, so after a long frame the overdue shots follow in the
        // next ticks.
        if (_shotReloadTime >= 0)
        {
            return;
        }

        // Added to what is overdue, so that the rhythm does not drift.
        _shotReloadTime += ShotDelay;
        // A triangle wave: 0 at the start, 1 after 1.225 seconds, 0 again at 2.45. The 35 gaps in
        // a burst of 36 shots, at 0.07 seconds each, also make 2.45, so change Burst, ShotDelay
        // and SweepTime together.
        float sweep = 1 - MathF.Abs((2 * (_fireTimer % SweepTime) / SweepTime) - 1);
        var shot = FireShot(FirePos, forward: Dice.Between(0, 2), up: Dice.Between(1, 3));
        // The shot is created at the first point and then moved; its velocity is not affected. Z
        // is zeroed to keep it in the plane of play.
        shot.Position = Vector3.Lerp(FirePos.Position, FirePos2.Position, sweep) with { Z = 0 };
        if (_shotsFired >= Burst)
        {
            EnterMoveState();
        }
    }
}
