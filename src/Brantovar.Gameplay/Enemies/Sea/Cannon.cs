namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>A battleship's turret. It aims with an error of its own and fires bursts of salvos.</summary>
public sealed class Cannon : AceObject, ICollidable
{
    private const float AimTolerance = 30;
    private const float ReloadSpread = 2;

    // The barrel snaps back in this share of a recoil, and slides home in the rest.
    private const float KickShare = 1f / 16;

    private Vector3? _aimError;
    private float _barrelRot;
    private float _fireDelay = 5;
    private float _barrelAnimationTimer;
    private float _shotDelay;
    private int _shotCount;

    public required ITemplate<Shot> ShotPrefab { get; init; }
    public required Node Alive { get; init; }
    public required Node Destroyed { get; init; }
    public required Node BarrelRotationPoint { get; init; }

    /// <summary>The drawing of the barrel, which recoils from its local origin.</summary>
    public required Node BarrelGraphics { get; init; }

    public required Node FirePos { get; init; }
    public required ParticleEffect Smoke { get; init; }
    public AudioSource? FireSound { get; init; }

    /// <summary>The side it faces while its ship heads left: -1 left, +1 right.</summary>
    public required int Dir { get; init; }

    // The barrel's arc in degrees while the ship heads left, and its turning speed.
    public required float MinRot { get; init; }
    public required float MaxRot { get; init; }
    public required float RotSpeed { get; init; }

    /// <summary>The width of the square round the player within which it aims.</summary>
    public float AimError { get; init; }

    public int NumSimultaneousShots { get; init; } = 1;
    public float SimultaneousShotAngleSpread { get; init; }
    public float ShotSpeedMultiplier { get; init; } = 1;

    /// <summary>Salvos in a burst. With any <see cref="ShotDelay"/> at all there are at least two.</summary>
    public int ShotCount { get; init; } = 1;

    public float ShotDelay { get; init; }
    public float BarrelAnimationTime { get; init; }
    public float BarrelFireMoveDist { get; init; }

    public AceObject? BattleShip { get => field.Live(); set; }

    // A ship that heads right is mirrored, and each turret's side and arc with it.
    private float Mirror => BattleShip is { _direction: > 0 } ? -1 : 1;

    /// <summary>Turns toward the player, and starts a burst when loaded and nearly on target.</summary>
    public void Engage(PlayerControlledObject player, int fireSpeed, float reloadTime)
    {
        if (State != ObjectState.Dead && AimFor(player) && _fireDelay < 0)
        {
            _fireDelay = reloadTime + Dice.Between(0, ReloadSpread);
            _fireSpeed = fireSpeed;
            Fire();
        }
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        Alive.SetActive(false);
        Destroyed.SetActive(true);
        ExplosionSound?.PlayEffect();
        if (ExplosionType != ExplosionType.Count)
        {
            ObjectManager.ShowExplosion(ExplosionType, Position);
        }
    }

    protected override void Step()
    {
        if (!GameCore.GamePaused && State != ObjectState.Dead)
        {
            _fireDelay -= Time.Delta;
            Recoil();
            ContinueBurst();
        }
    }

    private bool AimFor(PlayerControlledObject player)
    {
        _aimError ??= player.IsParked() ? Vector3.Zero : Dice.Scatter(AimError / 2);
        var toPlayer = player.Position + _aimError.Value - Position;
        float wanted = Angles.Of(toPlayer with { X = toPlayer.X * Mirror }) - (Dir < 0 ? 180 : 0);
        _barrelRot = Math.Clamp(Aiming.Traverse(_barrelRot, Math.Clamp(wanted, MinRot, MaxRot), RotSpeed), MinRot, MaxRot);
        BarrelRotationPoint.TurnTo(_barrelRot);
        return MathF.Abs(Angles.Delta(_barrelRot, wanted)) < AimTolerance;
    }

    private void Fire()
    {
        _barrelAnimationTimer = BarrelAnimationTime;
        _shotCount = ShotCount - 1;
        _shotDelay = ShotDelay;
        Smoke.Node.Rotation = Quaternion.Identity;
        Smoke.Play();
        FireSound?.PlayEffect();
        AddShot();
    }

    private void ContinueBurst()
    {
        if (_shotDelay <= 0)
        {
            return;
        }

        _shotDelay -= Time.Delta;
        if (_shotDelay <= 0)
        {
            AddShot();
            _shotDelay = --_shotCount > 0 ? ShotDelay : 0;
        }
    }

    private void AddShot()
    {
        for (int i = 0; i < NumSimultaneousShots; i++)
        {
            var heading = Angles.Direction(_barrelRot + (Dir < 0 ? 180 : 0) + (i * SimultaneousShotAngleSpread));
            heading.X *= Mirror;
            ShotPrefab.Fire(this, FirePos, heading * (ShotSpeedMultiplier * _fireSpeed), Power, owner: this).OtherOwner = BattleShip;
        }
    }

    private void Recoil()
    {
        if (_barrelAnimationTimer <= 0)
        {
            return;
        }

        _barrelAnimationTimer = MathF.Max(0, _barrelAnimationTimer - Time.Delta);
        float left = _barrelAnimationTimer / BarrelAnimationTime;
        float recoil = MathF.Min((1 - left) / KickShare, left / (1 - KickShare));
        BarrelGraphics.LocalPosition = new Vector3(-recoil * BarrelFireMoveDist * Dir, 0, 0);
    }
}
