/*
 * Aims and fires from a fixed post, and is thrown off it when killed. Act picks one of three
 * phases each tick: falling if there is a _fling, firing while _isFiring is set, and aiming
 * otherwise. EnterFireState starts the firing animation, TickFire lets one shot go when ShotFrame
 * is reached, and the end of the animation brings back the aiming pose. _barrelRot links the
 * phases, since the shot leaves along the angle that aiming last reached.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A soldier posted on a roof. He follows the player with his weapon and fires once in each firing animation.</summary>
public abstract class RoofSoldier : Infantry
{
    private const float TurnDistance = 100;
    private const float AimLimit = 60;
    private const float TurnRate = 60;
    private const float ShotSpeedFactor = 1.3f;
    private const int ShotPower = 40;
    private const float MissileSpeed = 110;
    private const float MaxRestingTilt = 10;
    private const float WeaponThrow = 80;

    /// <summary>
    /// Null until he first takes aim. Whether the player is parked at that moment decides between a
    /// perfect aim and a random error, and the choice then holds even if the player later parks or
    /// takes off.
    /// </summary>
    private Vector3? _aimError;
    private float _barrelRot;
    private bool _isFiring;
    private bool _shotFired;
    private Fling? _fling;

    /// <summary>A <see cref="Shot"/> or a <see cref="Missile"/>.</summary>
    public required ITemplate<AceObject> ShotPrefab { get; init; }

    public required RoofFigure Figure { get; init; }
    public required AudioSource FireSound { get; init; }

    /// <summary>The frame of the firing animation on which the shot leaves.</summary>
    public abstract int ShotFrame { get; }

    public override void Init(Level level, int levelIndex)
    {
        MustBeDestroyed = false;
        State = ObjectState.Moving;
        base.Init(level, levelIndex);
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        Figure.AimPose.SetActive(false);
        Figure.HitFrontPose.SetActive(true);
        bool byBlast = projectile == typeof(Bomb) || projectile == typeof(Missile) || projectile == typeof(Rocket);
        // From here on the fling comes first in Act, so it does not matter that _isFiring may
        // still be set when he is hit in the middle of a shot.
        _fling = new Fling(this, hitPoint, power, byBlast, MaxRestingTilt, spinSense: -_direction);
        // The body must leave its parent, or it would go on moving with whatever he was posted on.
        Node.SetParent(null);
        Figure.Weapon.Scatter(this, WeaponThrow);
    }

    protected override void Act(PlayerControlledObject player)
    {
        if (_fling is not null)
        {
            TickFall(_fling);
        }
        else if (_isFiring)
        {
            TickFire(player);
        }
        else
        {
            TickAim(player);
        }

        Tick();
    }

    protected override void EnterFireState()
    {
        // Cleared for each run of the animation; without this he would fire once and never again.
        _shotFired = false;
        Figure.FireController.Reset();
        Figure.FireController.Play();
        ShowFiring(true);
    }

    private void ShowFiring(bool isFiring)
    {
        _isFiring = isFiring;
        Figure.FireController.SetActive(isFiring);
        Figure.AimSprite.SetActive(!isFiring);
    }

    private void TickAim(PlayerControlledObject player)
    {
        if (this.HasPassed(player, TurnDistance))
        {
            FlipDirection();
        }

        if (this.IsWithin(Range, player))
        {
            AdjustAim(player);
        }

        ReloadAndEngage(player);
    }

    private void AdjustAim(PlayerControlledObject player)
    {
        // He makes the same mistake all his life.
        _aimError ??= player.IsParked() ? Vector3.Zero : new Vector3(Dice.Between(-25, 75), Dice.Between(-50, 50), 0);
        // The angle is measured from the way he faces, so _barrelRot keeps its meaning when he
        // turns about. FireShot needs _direction again to make a world heading of it.
        float elevation = Angles.Delta(0, Aiming.Elevation(Aiming.Bearing(Position, player.Position + _aimError.Value), _direction));
        float turned = Aiming.Traverse(_barrelRot, MathF.Max(elevation, -AimLimit), TurnRate * GameCore.GlobalSpeed);
        // The barrel stops at 60 even if the target stands higher: an elevation of 80 leaves it at
        // 60.
        _barrelRot = Math.Clamp(turned, -180, AimLimit);
        Figure.UpperBody.TurnTo(-_barrelRot);
    }

    private void TickFire(PlayerControlledObject player)
    {
        // Compared with >= because a slow tick may skip the exact frame; _shotFired keeps the
        // later frames from firing again.
        if (!_shotFired && Figure.FireController.GetSpriteIndex() >= ShotFrame)
        {
            _shotFired = true;
            FireShot(player);
        }

        if (Figure.FireController.Done)
        {
            ShowFiring(false);
        }
    }

    private void FireShot(PlayerControlledObject player)
    {
        var heading = Aiming.Heading(_barrelRot, _direction);
        // A plain shot needs no more than its velocity. A missile is also given a target, a speed
        // of its own and an angle, which points against its flight and so takes the negated
        // heading.
        if (ShotPrefab.Fire(this, Figure.BulletPos, heading * (_fireSpeed * ShotSpeedFactor), ShotPower, owner: this) is Missile missile)
        {
            missile.Fire(player.Node, levelBoost: 1);
            missile.Angle = Angles.Of(-heading);
            missile.ThisSpeed = MissileSpeed + Level.RoofMissileSpeedIncrease;
        }

        FireSound.PlayEffect();
    }

    private void TickFall(Fling fling)
    {
        DeathTimer += Time.Delta;
        // When Advance returns true the pose in the air gives way to the one at rest.
        if (fling.Advance())
        {
            Figure.HitFrontPose.SetActive(false);
            Figure.DeadPose.SetActive(true);
        }

        Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = fling.Rotation };
    }
}
