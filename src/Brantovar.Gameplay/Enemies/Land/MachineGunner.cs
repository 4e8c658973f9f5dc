/*
 * Aims and fires a fixed gun at the player until the nest is destroyed. In each step Act lets
 * AdjustAim turn the barrel and set _readyToFire, and then TickFire uses both, so that order must
 * hold. Die silences the gun and leaves the gunner's body to a newly made soldier, who dies of the
 * same hit.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A machine-gun nest that covers one side with a steady stream of shots.</summary>
public sealed class MachineGunner : Unit
{
    private const int HitMargin = 20;
    private const float Lead = 150;
    private const float Range = 700;
    private const float HighestAim = -75;
    private const float LowestAim = 20;
    /// <summary>
    /// Together with HighestAim this bounds the blind sector: no shots while the elevation lies
    /// between -310 and -75.
    /// </summary>
    private const float BlindUntil = -310;
    private const float TurnRate = 100;
    private const int ShotPower = 10;
    private const float WeaponThrow = 80;

    private bool _readyToFire;
    private float _aimAngle;
    private float _fireTimer;

    public required ITemplate<Shot> ShotPrefab { get; init; }

    /// <summary>The whole nest, drawn facing right.</summary>
    public required Node Shape { get; init; }

    public required Node Barrel { get; init; }
    public required Node FirePos { get; init; }

    /// <summary>The gunner, who gives way to a falling soldier when he dies.</summary>
    public required Node Legs { get; init; }

    public required ParticleEffect SmokePs { get; init; }
    public required ParticleEffect ShellPs { get; init; }
    public required DeadWheel Weapon { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float FireTime { get; private set; }

    public override int Radius => 5;

    public override void Init(Level level, int levelIndex)
    {
        hp = 10;
        Points = 100;
        MustBeDestroyed = true;
        // Fixed here once: at a global speed of 2 the gun fires every 0.35 seconds.
        FireTime = 0.7f / GameCore.GlobalSpeed;
        Node.LocalEulerAngles = new Vector3(0, 180, 0);
        base.Init(level, levelIndex);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsInsideCircle(p, Node, radius + HitMargin);

    public override void FlipDirection()
    {
        Shape.LocalScale = new Vector3(-1, 1, 1);
        base.FlipDirection();
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        MustBeDestroyed = false;
        Legs.SetActive(false);
        Barrel.SetActive(false);
        // Act no longer reaches TickFire once State is Dead, so the effects have to be stopped
        // here.
        CeaseFire();

        var body = ObjectManager.CreateAceObject((int)Position.X, ObjectType.Soldier, Level, 0);
        // The body must stand on the same kind of ground as the nest before it is killed, as its
        // fall starts from there.
        if (UseFakeGroundHeight)
        {
            body.SetUseFakeGround();
            body.AdjustY();
        }

        body.Die(hitPoint, projectile, power);
        Weapon.Scatter(this, WeaponThrow);
    }

    protected override void Act(PlayerControlledObject player)
    {
        // While the player is cloaked the barrel holds its angle and the shot timer stands still.
        if (State != ObjectState.Dead && !player.Cloaked)
        {
            AdjustAim(player);
            TickFire(player);
        }

        AdjustY();
        Tick();
    }

    private void AdjustAim(PlayerControlledObject player)
    {
        float elevation = Aiming.Elevation(Aiming.Bearing(FirePos.Position, player.Ahead(Lead)), _direction);
        // Judged by the elevation wanted, not by where the barrel points, so the gun may fire
        // while still turning. At -90 the barrel goes to its limit of -75 but stays silent.
        _readyToFire = elevation is not (> BlindUntil and < HighestAim) && this.IsWithin(Range, player);
        _aimAngle = Aiming.Traverse(_aimAngle, Math.Clamp(elevation, HighestAim, LowestAim), TurnRate);
        Barrel.TurnTo(-_aimAngle);
    }

    private void TickFire(PlayerControlledObject player)
    {
        _fireTimer -= Time.Delta;
        if (_fireTimer >= 0)
        {
            return;
        }

        // The timer restarts even when no shot follows, so a player who comes into range may have
        // up to one FireTime of grace.
        _fireTimer = FireTime;
        if (!_readyToFire || player.PlayerState == PlayerState.Dead)
        {
            CeaseFire();
            return;
        }

        SmokePs.Play();
        ShellPs.Play();
        // The shot follows the barrel's present angle, so it can miss a player the gun has not
        // caught up with.
        ShotPrefab.Fire(this, FirePos, Aiming.Heading(_aimAngle, _direction) * (_fireSpeed / 2), ShotPower, owner: this);
    }

    private void CeaseFire()
    {
        SmokePs.Stop();
        ShellPs.Stop();
    }
}
