namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>The small, fast gunboat. Its bursts grow longer as the levels go on.</summary>
public sealed class PatrolBoat : PatrolShip
{
    public const float WreckScale = 70;

    private const float GunTurnRate = 100;
    private const float SternBlindSpot = 40;
    private const float StandDownAngle = 120;
    private const float ShotDelay = 0.2f;
    private const int ShotPower = 60;
    private const float WakeFadeRate = 0.25f;
    private const int LayerDepth = 3;
    private const int Layers = 10;

    // Boats take turns at the layers, so that the parts of two that overlap do not interleave.
    private static int _boatsMade;

    private readonly FireController _fireController = new();
    private float _aimTarget = 180;
    private bool _hasStopped;

    public required ITemplate<Shot> ShotPrefab { get; init; }

    /// <summary>The swivel gun, drawn pointing left.</summary>
    public required Node Gun { get; init; }

    public required Node FirePos { get; init; }

    // The gun's drawing for each side of the vertical.
    public required Node GunSpriteLeft { get; init; }
    public required Node GunSpriteRight { get; init; }

    /// <summary>The bow wave.</summary>
    public required SpriteRenderer Wake { get; init; }

    public required SternWakes SternWakes { get; init; }

    /// <summary>The pieces that it breaks into, drawn facing right: instances of templates of their own, switched off.</summary>
    public required IReadOnlyList<WreckPart> WreckParts { get; init; }

    protected override float Freeboard => 16;

    private int BurstLength => GameCore.Campaign == Campaign.RavoraDuzavi
        ? Level.Index switch { < 10 => 1, < 16 => 2, _ => 3 }
        : Level.Index switch { < 20 => 1, < 40 => 2, < 200 => 3, _ => 4 };

    public override void Init(Level level, int levelIndex)
    {
        hp = 60;
        Speed = 22;
        StaggerReload(4);
        int layer = (_boatsMade++ % Layers) + 1;
        Node.FindAll<SpriteRenderer>(includeInactive: true).ForEach(sprite => sprite.SortingOrder += layer * LayerDepth);
        base.Init(level, levelIndex);
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        if (State == ObjectState.Dead)
        {
            return;
        }

        foreach (var part in WreckParts)
        {
            CastOff(part, mirrored: !FacesRight, WreckScale);
        }

        GoDown();
    }

    protected override void Sail(PlayerControlledObject player)
    {
        _hasStopped |= !Cruise();
        if (this.DistanceX(player) < EngageDistance)
        {
            WorkGun(player);
        }

        AnimateWakes();
        TurnBackFor(player);
    }

    private void WorkGun(PlayerControlledObject player)
    {
        if (!player.Cloaked)
        {
            Aim(player);
        }

        if (Reload() && this.IsWithin(GunRange, player) && player.IsOpenToFire())
        {
            _fireController.Activate(BurstLength, ShotDelay);
        }

        if (_fireController.TickAndFire(Time.Delta))
        {
            int power = (int)(Level.EnemyDamageLevel * ShotPower);
            ShotPrefab.Fire(this, FirePos, Angles.Direction(_aimTarget) * _fireSpeed, power, owner: this);
        }
    }

    private void Aim(PlayerControlledObject player)
    {
        float bearing = LeadBearing(player, player);
        float wanted = FacesRight ? Math.Clamp(bearing, 0, 180 - SternBlindSpot) : MathF.Max(bearing, SternBlindSpot);
        _aimTarget = Aiming.Traverse(_aimTarget, player.PlayerState == PlayerState.Dead ? StandDownAngle : wanted, GunTurnRate);
        GunSpriteLeft.SetActive(_aimTarget > 90);
        GunSpriteRight.SetActive(_aimTarget <= 90);
        Gun.TurnTo(FacesRight ? -_aimTarget : _aimTarget - 180);
    }

    // Once it has lain still at a shore its wakes die away, and they do not come back.
    private void AnimateWakes()
    {
        if (_hasStopped)
        {
            Wake.Color = Wake.Color.WithAlpha(MathF.Max(0, Wake.Color.A - (WakeFadeRate * Time.Delta)));
        }

        if (Wake.Color.A > 0)
        {
            SternWakes.Animate();
        }
        else
        {
            SternWakes.Stop();
        }
    }
}
