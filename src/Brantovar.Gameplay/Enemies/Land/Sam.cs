/*
 * Runs a launch site that scans, locks on and fires. In each tick Act readies the rail, fits the
 * site to the ground and sweeps the beam; Track then creates or destroys the lock marker, and
 * FireMissile acts on what is left. The marker times the lock itself and reports it through
 * Locked. The missile on the rail is both a model and a gate, since no launch countdown starts
 * while it is hidden.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A missile site. Its radar sweeps the sky to its left, locks on to an aircraft that stays in the beam, and launches.</summary>
public sealed class Sam : RoadObject
{
    private const float HighestSweep = 50;
    private const float SweepRate = 10;
    private const float BeepInterval = 0.5f;
    private const float LaunchDelay = 0.5f;
    private const float LoadingTime = 4;

    private float _sweepDirection = 1;
    /// <summary>
    /// Counts down from a finished lock to the launch. _lockingTimer below spaces the beeps while
    /// the lock is still being sought.
    /// </summary>
    private float _lockTimer;
    private float _lockingTimer;
    private int _ammo = 3;

    public required FieldOfView Scanner { get; init; }
    public required ITemplate<SeekingTargetLock> TargetLockPrefab { get; init; }

    /// <summary>The missile on the rail, shown while the site is loaded. Each launch sends a copy of it.</summary>
    public required SamMissile SamMissile { get; init; }

    public required AudioSource LockingSound { get; init; }
    public required AudioSource LockedSound { get; init; }
    public required AudioSource SamLaunchSound { get; init; }

    public SeekingTargetLock? ActiveTargetLock { get => field.Live(); private set; }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        Scanner.SetActive(false);
        LoseLock();
        base.Die(hitPoint, projectile: null, power: 0);
    }

    /// <summary>
    /// The marker is instantiated apart from the site, so it has to be removed by hand when the
    /// site goes.
    /// </summary>
    protected override void OnDisable() => LoseLock();

    protected override void Act(PlayerControlledObject player)
    {
        if (State == ObjectState.Dead)
        {
            Tick();
            return;
        }

        Reload();
        AdjustY();
        AdjustRotation();
        MoveScanner();
        Track(player);
        FireMissile();
    }

    private void Reload()
    {
        if (ReloadTimer > 0)
        {
            ReloadTimer -= Time.Delta;
            SamMissile.SetActive(ReloadTimer <= 0);
        }
    }

    private void MoveScanner()
    {
        float elevation = Math.Clamp(Scanner.Elevation + (_sweepDirection * SweepRate * Time.Delta), 0, HighestSweep);
        // The clamp makes the end values exact, and the beam turns back on reaching either. One
        // pass from 0 to 50 at 10 a second takes five seconds.
        if (elevation is <= 0 or >= HighestSweep)
        {
            _sweepDirection = -_sweepDirection;
        }

        Scanner.Sweep(elevation, CollisionChecker);
    }

    private void Track(PlayerControlledObject player)
    {
        // One tick out of the beam destroys the marker, and the next sighting starts a new one
        // with its full locking time ahead.
        if (player.PlayerState != PlayerState.Moving || !Scanner.CanSeeTarget(player.Position, CollisionChecker))
        {
            LoseLock();
        }
        else if (ActiveTargetLock is null)
        {
            var marker = TargetLockPrefab.Instantiate();
            marker.SetTarget(player.Node);
            ActiveTargetLock = marker;
            Beep();
        }
    }

    private void LoseLock()
    {
        ActiveTargetLock?.Node.Destroy();
        ActiveTargetLock = null;
    }

    private void FireMissile()
    {
        // A countdown under way is checked before the lock, so the missile still leaves if the
        // aircraft slips out of the beam during that half second. The death of the site does stop
        // it, because Act then returns early.
        if (_lockTimer > 0)
        {
            _lockTimer -= Time.Delta;
            if (_lockTimer <= 0)
            {
                Launch();
            }
        }
        else if (ActiveTargetLock is { Locked: true } && _ammo > 0 && SamMissile.Node.ActiveSelf)
        {
            _lockTimer = LaunchDelay;
            LockedSound.PlayEffect();
        }
        else if (ActiveTargetLock is { Locked: false })
        {
            _lockingTimer -= Time.Delta;
            if (_lockingTimer <= 0)
            {
                Beep();
            }
        }
    }

    private void Beep()
    {
        _lockingTimer = BeepInterval;
        LockingSound.PlayEffect();
    }

    private void Launch()
    {
        // The copy is taken before the rail model is hidden below.
        var missile = SamMissile.Duplicate();
        ObjectManager.Register(missile);
        missile.Fire();
        SamMissile.SetActive(false);
        SamLaunchSound.PlayEffect();
        _ammo--;
        // After the last missile the timer stays at zero, so Reload never shows the rail model
        // again and FireMissile finds nothing to launch.
        ReloadTimer = _ammo > 0 ? LoadingTime : 0;
    }
}
