/*
 * Drives a truck that stops for nothing while it raises its launcher and fires. Act does nothing
 * until WaitFor lets it through, then drives and works the launcher while the state is Moving. A
 * launch takes two steps: WorkLauncher starts the raising when _fireDelay runs out, and
 * FireMissile follows once the animation is done. _isRaising joins the two.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The missile truck. It waits for the player, then drives, and twice raises its launcher to fire a homing missile.</summary>
public sealed class Truck : RoadObject
{
    private const float MissileRange = 1000;
    private const float TimeBetweenLaunches = 8;

    private float _fireDelay;
    private bool _isRaising;

    public required ITemplate<Missile> Missile { get; init; }
    public required Node MissileFirePos { get; init; }

    /// <summary>Played forward it raises the launcher, and backward it lowers it.</summary>
    public required AnimationController MissileFireAnimation { get; init; }

    public required Sprite TruckBodyBurn { get; init; }
    public required Node BurnPs { get; init; }

    public int Missiles { get; private set; } = 2;

    public override int Radius => 20;

    public override void Init(Level level, int levelIndex)
    {
        hp = 20;
        Points = 100;
        Speed = IsBaseDefence ? 50 : 25;
        State = ObjectState.Inactive;
        MustBeDestroyed = true;
        flipShapeWithDirection = true;
        base.Init(level, levelIndex);
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        MainBody?.Sprite = TruckBodyBurn;
        BurnPs.SetActive(true);
        MissileFireAnimation.SetActive(false);
        WheelController?.SetActive(false);
    }

    /// <summary>
    /// Two to five whole seconds. The delay runs down in WorkLauncher, so it is counted from when
    /// the truck starts to drive.
    /// </summary>
    protected override void OnStart() => _fireDelay = 2 + GameCore.Rand.Next(4);

    protected override void Act(PlayerControlledObject player)
    {
        if (WaitFor(player, WakeDistance, wakesAtOnce: IsBaseDefence))
        {
            return;
        }

        if (State == ObjectState.Moving)
        {
            TickMove();
            WorkLauncher(player);
        }
        else
        {
            // A wreck no longer drives, but is still kept at the height of the ground.
            AdjustY();
        }

        Tick();
    }

    private void WorkLauncher(PlayerControlledObject player)
    {
        _fireDelay -= Time.Delta;
        if (_fireDelay < 0 && Missiles > 0)
        {
            // The delay starts again even if nothing comes of it. A player who is cloaked or 1000
            // away at this moment wins another eight seconds.
            _fireDelay = TimeBetweenLaunches;
            // A launcher that is already up and waiting is not raised again.
            if (!_isRaising && !player.Cloaked && this.DistanceX(player) < MissileRange)
            {
                MoveLauncher(up: true);
            }
        }

        // Cloaking no longer helps once the launcher is on its way up; only the player's death
        // holds the missile back.
        if (_isRaising && MissileFireAnimation.Done && player.PlayerState != PlayerState.Dead)
        {
            FireMissile();
        }
    }

    // The missile leaves forward, along the slope. With a hill in the way the launcher stays up and waits.
    private void FireMissile()
    {
        float angle = FacesRight ? _rotation + 180 : -_rotation;
        if (this.IsLaunchBlocked(MissileFirePos, angle))
        {
            // No missile is spent and _isRaising stays set, so the launch is tried again in the
            // next tick.
            return;
        }

        Missile.Launch(this, MissileFirePos, angle);
        ObjectManager.PlayTruckMissileSound();
        Missiles--;
        MoveLauncher(up: false);
    }

    private void MoveLauncher(bool up)
    {
        // Stays true through the raising and any wait at the top. It is cleared as the lowering
        // starts, or the end of that animation would set off another missile.
        _isRaising = up;
        MissileFireAnimation.AnimationType = up ? AnimationType.Forward : AnimationType.Backward;
        MissileFireAnimation.Play();
    }
}
