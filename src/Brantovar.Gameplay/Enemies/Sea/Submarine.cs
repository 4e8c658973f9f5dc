/*
 * Runs a boat through two separate cycles: State goes from waiting to sailing to dead, and
 * SubmergeState between surface and seabed. In each step Act may pick a dive or a rise, sets the
 * height from _realY, sinks a dead boat and hands over to Ship, which calls Sail only while State
 * is Moving. Sail cruises, changes _realY and works the launcher, so a new depth shows in the next
 * step.
 */
namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>A submarine that dives and surfaces at random, and on the surface opens a hatch to launch a missile.</summary>
public sealed class Submarine : PatrolShip
{
    private const float Seabed = 50;
    private const float DiveRate = 20;
    private const float SinkRate = 10;
    private const float Swell = 3;
    private const float DecisionInterval = 0.5f;
    private const float DiveChance = 0.1f;
    private const float HatchTime = 1;
    private const float StraightUp = -90;
    private const float LevelBoost = 0.5f;

    // Its height without the swell.
    private float _realY;
    private float _changeStateTimer;

    public required ITemplate<Missile> Missile { get; init; }
    public required Node FirePos { get; init; }

    /// <summary>The drawing of the open hatch.</summary>
    public required Node Hatch { get; init; }

    public SubmergeState SubmergeState { get; set; }

    protected override float Freeboard => 10;

    private float SurfaceY => CollisionChecker.WaterLevel + Freeboard;

    public override void Init(Level level, int levelIndex)
    {
        hp = 220;
        Speed = 16;
        StaggerReload(10);
        Hatch.SetActive(false);
        _realY = Position.Y;
        base.Init(level, levelIndex);
    }

    /// <summary>
    /// Leaves the boat in the world: Act sees the Dead state and sinks it until GoDown removes it.
    /// </summary>
    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        hp = 0;
        TookDamage();
        State = ObjectState.Dead;
    }

    protected override void Act(PlayerControlledObject player)
    {
        DecideOnDiving();
        // Worked out afresh from _realY, so that the swell of up to 3 either way does not add up
        // over the steps.
        Position = Position with { Y = _realY + (Swell * MathF.Cos(GameCore.GameTime)) };
        if (State == ObjectState.Dead)
        {
            Sink();
        }

        base.Act(player);
    }

    protected override void Sail(PlayerControlledObject player)
    {
        Cruise();
        ChangeDepth();
        if (this.DistanceX(player) < EngageDistance)
        {
            WorkLauncher(player);
        }

        TurnBackFor(player);
    }

    /// <summary>
    /// Rolls about twice a second with a chance of one in ten, so a settled boat changes after some
    /// 5 seconds on average. A success in mid-dive or mid-rise has no effect.
    /// </summary>
    private void DecideOnDiving()
    {
        _changeStateTimer += Time.Delta;
        if (_changeStateTimer <= DecisionInterval)
        {
            return;
        }

        _changeStateTimer = 0;
        if (Dice.Chance(DiveChance))
        {
            SubmergeState = SubmergeState switch
            {
                SubmergeState.Surface => SubmergeState.Submerging,
                SubmergeState.Submerged => SubmergeState.Rising,
                _ => SubmergeState,
            };
        }
    }

    private void ChangeDepth()
    {
        if (SubmergeState == SubmergeState.Submerging)
        {
            _realY -= DiveRate * Time.Delta;
            SubmergeState = _realY <= Seabed ? SubmergeState.Submerged : SubmergeState;
        }
        else if (SubmergeState == SubmergeState.Rising)
        {
            _realY = MathF.Min(_realY + (DiveRate * Time.Delta), SurfaceY);
            if (_realY >= SurfaceY)
            {
                // The open hatch always gives the player a moment's warning.
                SubmergeState = SubmergeState.Surface;
                // A timer that ran down to -4 under water goes up to 1, while one at 6 stays.
                ReloadTimer = MathF.Max(ReloadTimer, HatchTime);
            }
        }
    }

    private void WorkLauncher(PlayerControlledObject player)
    {
        bool surfaced = SubmergeState == SubmergeState.Surface;
        // Counts on below zero under water, where Reload would start over instead.
        ReloadTimer -= Time.Delta;
        Hatch.SetActive(surfaced && ReloadTimer < HatchTime);
        if (!surfaced || ReloadTimer >= 0)
        {
            return;
        }

        // Starts over before the range test, so a player out of reach still costs a full reload.
        ReloadTimer = ReloadTime;
        if (this.IsWithin(GunRange, player) && player.IsOpenToFire())
        {
            Missile.Launch(this, FirePos, StraightUp, LevelBoost);
            ObjectManager.PlayMissileSound();
        }
    }

    private void Sink()
    {
        _realY -= SinkRate * Time.Delta;
        if (_realY <= Seabed)
        {
            GoDown();
        }
    }
}
