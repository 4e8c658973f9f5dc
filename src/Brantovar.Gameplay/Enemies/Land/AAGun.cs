/*
 * Works a flak gun built from two separate aims, left and right, of which one is shown at a time.
 * While the gun is alive and the player uncloaked, Act either follows the player with CurrentGun
 * or plays the turn to the other side, and then TickFire runs the burst. _coversRight selects both
 * the current gun and the next turn, so it changes only when a turn has ended. The reload timer
 * runs on even while aiming and firing are suspended.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A flak gun that swings round to the player's side and fires bursts of three shells.</summary>
public sealed class AAGun : Unit
{
    private const int HitMargin = 20;
    private const int Burst = 3;
    private const int ShellPower = 45;
    private const float FuseError = 200;

    private bool _coversRight;
    private bool _isTurning;
    private float _aimAngle;
    private float _fireTimer;
    private int _shotsToFire;

    public required GunAndArm LeftAim { get; init; }
    public required GunAndArm RightAim { get; init; }

    // Each turn has a node of its own, which is shown only while it plays.
    public required AnimationController RotateLeft { get; init; }
    public required AnimationController RotateRight { get; init; }

    public required ParticleEffect Smoke { get; init; }
    public required AudioSource FireSound { get; init; }

    /// <summary>Seconds between the shells of a burst.</summary>
    public float FireTime { get; init; } = 0.5f;

    public GunAndArm CurrentGun => _coversRight ? RightAim : LeftAim;

    public override int Radius => 5;

    private AnimationController NextTurn => _coversRight ? RotateLeft : RotateRight;

    public override void Init(Level level, int levelIndex)
    {
        Points = 100;
        ReloadTime = 4;
        MustBeDestroyed = true;
        // Matches _coversRight, which starts out false.
        LeftAim.SetActive(true);
        base.Init(level, levelIndex);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsInsideCircle(p, Node, radius + HitMargin);

    protected override void Act(PlayerControlledObject player)
    {
        if (State != ObjectState.Dead && !player.Cloaked)
        {
            if (_isTurning)
            {
                ContinueTurn();
            }
            else
            {
                AdjustAim(player);
            }

            TickFire(player);
        }

        AdjustY();
        ReloadTimer -= Time.Delta;
        Tick();
    }

    private void AdjustAim(PlayerControlledObject player)
    {
        // Both comparisons are strict, so a player exactly overhead causes no turn.
        if (_coversRight ? player.Position.X < Position.X : player.Position.X > Position.X)
        {
            StartTurn();
        }
        else
        {
            _aimAngle = CurrentGun.AdjustAim(player, _aimAngle);
        }
    }

    private void StartTurn()
    {
        _isTurning = true;
        // Mirrors the angle, so the other gun takes over at the same elevation when the turn ends.
        _aimAngle = -_aimAngle;
        CurrentGun.SetActive(false);
        NextTurn.SetActive(true);
        NextTurn.Play();
    }

    private void ContinueTurn()
    {
        if (NextTurn.Done)
        {
            // Must come before _coversRight flips, because NextTurn would then name the opposite
            // turn and this one would stay visible. CurrentGun below, in contrast, has to be read
            // after the flip to reach the new gun.
            NextTurn.SetActive(false);
            _isTurning = false;
            _coversRight = !_coversRight;
            CurrentGun.Barrel.TurnTo(_aimAngle);
            CurrentGun.SetActive(true);
        }
    }

    private void TickFire(PlayerControlledObject player)
    {
        if (_shotsToFire > 0)
        {
            _fireTimer -= Time.Delta;
            if (_fireTimer < 0)
            {
                // Reset before the shot is tried, so a refused shot costs no shell and is tried
                // again after FireTime.
                _fireTimer = FireTime;
                FireShot(player);
            }
        }
        else if (!_isTurning && CurrentGun.ReadyToFire && ReloadTimer <= 0)
        {
            _shotsToFire = Burst;
            // The reload starts with the burst and not after it, so with a ReloadTime of 4 bursts
            // can begin about 4 seconds apart.
            ReloadTimer = ReloadTime;
        }
    }

    private void FireShot(PlayerControlledObject player)
    {
        if (player.PlayerState != PlayerState.Moving || !CurrentGun.ReadyToFire)
        {
            return;
        }

        _shotsToFire--;
        var muzzle = CurrentGun.FirePos.Position;
        // The fuse is the distance to the player, give or take 200: at 600 units the value lies
        // between 400 and 800.
        float fuse = Vector3.Distance(Position, player.Position) + Dice.Between(-FuseError, FuseError);
        FireSound.PlayEffect();
        Smoke.Position = muzzle;
        Smoke.Play();
        ObjectManager.WeaponController.AddAABullet(muzzle, -90 - _aimAngle + CurrentGun.AimModifier, ShellPower, this, fuse);
    }
}
