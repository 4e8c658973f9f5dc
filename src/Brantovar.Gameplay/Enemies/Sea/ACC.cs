/*
 * Runs a carrier as one of two sides, chosen in Sail by Friendly. An enemy launches parked
 * fighters on a timer, moves ahead and shoots at the player, while a friendly one picks an
 * aircraft from the enemy list and shoots at that. Both aim through AimFor, which stores the
 * direction that Fire then uses, so aiming has to come before firing. Geometry, guns and parked
 * aircraft are read from ActiveFace, which ShowHeading switches with the heading.
 */
namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>
/// The aircraft carrier, whose deck is ground. An enemy one steams ahead, launches its fighters and fires at the player;
/// a friendly one lies still and fires at enemy aircraft.
/// </summary>
public sealed class ACC : Ship
{
    private const float ApproachLength = 300;
    private const float GuardDistance = 800;
    private const float EngageDistance = 500;
    private const float GunRange = 1000;
    private const float LookAhead = 550;
    private const float TimeBetweenLaunches = 10;
    private const int ShotPower = 60;

    private Vector3 _aimDir;
    /// <summary>
    /// Counts shots without resetting; the remainder by the number of muzzles picks the next one,
    /// so the list must not be empty.
    /// </summary>
    private int _firingCannon;
    private float _launchAircraftDelay;

    public required ITemplate<Shot> ShotPrefab { get; init; }
    public required ITemplate<EnemyFighter> FighterPrefab { get; init; }
    public required AccController FaceLeft { get; init; }
    public required AccController FaceRight { get; init; }

    /// <summary>The facing that is shown, and that answers every question about the ship.</summary>
    public AccController ActiveFace
    {
        // Falls back to the left facing, so that questions about the deck have an answer before
        // Init sets one.
        get => field ?? FaceLeft;
        set
        {
            field = value;
            FaceLeft.SetActive(value == FaceLeft);
            FaceRight.SetActive(value == FaceRight);
            // The body and damage sprites move with the facing, so that they belong to the drawing
            // on show.
            MainBody = value.MainBody;
            DamagedSprites = value.DamagedSprites;
        }
    }

    /// <summary>It does nothing until this is set.</summary>
    public bool Activated { get; set; }

    public bool Friendly { get; init; }

    /// <summary>The enemy aircraft that a friendly carrier is firing at.</summary>
    public AceObject? Target { get => field.Live(); private set; }

    public override int Radius => 50;

    protected override float Freeboard => -10;

    protected override float WakeDistance => 1500;

    public override void Init(Level level, int levelIndex)
    {
        // In the story it is run aground, not sunk.
        hp = GameCore.Campaign == Campaign.RavoraDuzavi ? 1_000_000 : 400;
        Points = 500;
        Speed = 10;
        _direction = -1;
        ActiveFace = FaceLeft;
        StaggerReload(0.4f);
        base.Init(level, levelIndex);
    }

    public bool OnDeck(float x) => IsOverDeck(x, margin: 0);

    public bool NearDeck(float x) => IsOverDeck(x, ApproachLength);

    public int DeckHeight() => (int)ActiveFace.DeckLeft.Position.Y;

    public bool HasWaitingAircraft() => ActiveFace.WaitingAircraft.Count > 0;

    public bool AircraftClose(Vector3 pos) => MathF.Abs(pos.X - Position.X) < GuardDistance;

    /// <summary>
    /// Anything over the deck and below its height counts as a hit, however deep, in addition to
    /// the collider's own shape. The radius plays no part, and a dead or dying carrier cannot be
    /// hit.
    /// </summary>
    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) =>
        State is not (ObjectState.Dead or ObjectState.Dying)
        && (ActiveFace.Collider?.Contains(p.XY()) == true || (OnDeck(p.X) && p.Y < DeckHeight()));

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        var wreck = CastOff(ActiveFace.WreckPart, mirrored: false);
        wreck.TargetRot = -10;
        wreck.RotationSpeed = 1;
        GoDown();
    }

    protected override void Act(PlayerControlledObject player)
    {
        if (Activated)
        {
            base.Act(player);
        }
    }

    protected override void Sail(PlayerControlledObject player)
    {
        if (Friendly)
        {
            Guard(player);
            return;
        }

        LaunchFighters();
        Steam();
        if (this.DistanceX(player) < EngageDistance)
        {
            AimFor(player, player);
            if (Reload() && this.IsWithin(GunRange, player) && player.PlayerState != PlayerState.Dead)
            {
                Fire(owner: this);
            }
        }
    }

    protected override void ShowHeading() => ActiveFace = FacesRight ? FaceRight : FaceLeft;

    private bool IsOverDeck(float x, float margin) =>
        x >= ActiveFace.DeckLeft.Position.X - margin && x <= ActiveFace.DeckRight.Position.X + margin;

    private void Guard(PlayerControlledObject player)
    {
        // Keeps its present target while that stays within 800 along X, so the guns do not hop
        // between aircraft; only then does it search again.
        Target = Target is { } current && AircraftClose(current.Position) ? current : FindRaider();
        if (Target is { } target)
        {
            AimFor(target, player);
        }

        if (Reload() && Target is not null)
        {
            Fire(owner: player);
        }
    }

    /// <summary>
    /// Returns the first match in list order, not the nearest. The type pattern groups as a whole,
    /// so the distance test applies to helicopters and fighters alike.
    /// </summary>
    private AceObject? FindRaider()
    {
        foreach (var enemy in ObjectManager.Enemies)
        {
            if (enemy is SmallHeli or EnemyFighter && AircraftClose(enemy.Position))
            {
                return enemy;
            }
        }

        return null;
    }

    private void LaunchFighters()
    {
        // The delay starts at zero, so the first launch comes as soon as time passes. With three
        // parked fighters, launches fall at about 0, 10 and 20 seconds, and at 30 the empty deck
        // clears MustBeDestroyed.
        _launchAircraftDelay -= Time.Delta;
        if (_launchAircraftDelay >= 0)
        {
            return;
        }

        _launchAircraftDelay = TimeBetweenLaunches;
        if (HasWaitingAircraft())
        {
            LaunchFighter();
        }
        else
        {
            MustBeDestroyed = false;
        }
    }

    private void LaunchFighter()
    {
        // The parked aircraft is only hidden and struck off; the one that flies is a new instance,
        // placed at the takeoff point after Deploy and Launch have run.
        ActiveFace.WaitingAircraft[0].SetActive(false);
        ActiveFace.WaitingAircraft.RemoveAt(0);

        var fighter = FighterPrefab.Instantiate();
        Deploy(fighter);
        fighter.AirSpeed = Speed;
        fighter.Launch(facingLeft: ActiveFace == FaceLeft);
        fighter.Position = ActiveFace.TakeoffPos.Position;
    }

    private void Steam()
    {
        // Probes 550 ahead of the ship so that it halts before the shore; a canal level skips the
        // probe.
        if (CollisionChecker.InWater((int)XAhead(LookAhead)) || Level.IsCanal)
        {
            MoveAhead(Speed * Time.Delta);
        }

        // Without a reef the comparison is with null and therefore false, so the speed stays. Past
        // the reef it drops to 0, and fighters launched from then on start with an AirSpeed of 0.
        if (Position.X > Level.Background.Reef?.Position.X)
        {
            Speed = 0;
        }
    }

    private void AimFor(AceObject target, PlayerControlledObject player)
    {
        // Negative bearings become 0, so the guns do not aim below the horizontal.
        float angle = MathF.Max(0, LeadBearing(target, player));
        _aimDir = Angles.Direction(angle);
        for (int i = 0; i < ActiveFace.Cannons.Count; i++)
        {
            // The barrels sit under a node yawed by 180, which mirrors them: a shot at 30 degrees
            // needs a local turn of 150.
            ActiveFace.Cannons[i].TurnTo(180 - angle);
        }
    }

    private void Fire(AceObject owner)
    {
        var muzzles = ActiveFace.FirePositions;
        ShotPrefab.Fire(this, muzzles[_firingCannon++ % muzzles.Count], _aimDir * _fireSpeed, ShotPower, owner).OtherOwner = this;
    }
}
