/*
 * Sets up the player's aircraft and runs it through each step. SetAircraft builds the model and
 * binds its parts, InitWithHp then resets the flight values from the chosen aircraft, and NewLevel
 * puts it on the ground under the pilot's control; GameCore has to be set before the latter two.
 * Tick first moves the aircraft as PlayerState demands, then fires queued shots, works the landing
 * gear and shadow, and follows the target locks. ourPos carries the worked-out position between
 * steps, and _stalling remembers a stall until the throttle ends it.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The aircraft the player flies. It has no step of its own: the game core calls <see cref="Tick"/>.</summary>
public sealed partial class Player : Airplane
{
    private const float BaseCruiseSpeed = 70;
    private const float CruiseSpeedPerUpgrade = 4;
    private const float StallRecoveryThrottle = 8;
    private const float MaxLockDistance = 1200;
    private const float AirLockLead = 50;

    /// <summary>Full hit points for this flight, boosts included.</summary>
    private float _startHp = 100;
    /// <summary>
    /// Set by Fly when lift is lost, and held until PilotThrottle reaches StallRecoveryThrottle, so
    /// a stall does not end just because the nose has dropped.
    /// </summary>
    private bool _stalling;
    private Node? _model;
    private WingController? _wingController;
    private PropellerController? propellerController;
    private PlaneSoundController? planeSoundController;
    private AimController? secondAimController;

    /// <summary>Builds the model of a kind of aircraft under the given node.</summary>
    public required Func<AircraftType, Node, Node> BuildModel { get; init; }

    /// <summary>The aircraft's own voice, for touchdowns and the heavy cannon.</summary>
    public required AudioSource _audioSource { get; init; }

    /// <summary>The picture of the shield.</summary>
    public required Node Shield { get; init; }

    public GameCore GameCore { get; set; } = null!;

    public Aircraft AirCraft { get; private set; } = AircraftCatalogue.Get(AircraftType.F14);

    /// <summary>The cloak, which only the flying wing has.</summary>
    public B2? B2 { get; private set; }

    public Shadow? Shadow { get; private set; }

    public float ShieldTimer { get; set; }

    /// <summary>The position that the flight step has worked out.</summary>
    public Vector3 ourPos { get; private set; }

    public override bool Cloaked => B2 is { Cloaked: true };

    private GameScreenUI Hud => GameCore.GuiHandler.SideController;

    /// <summary>
    /// May be called again to change aircraft. Every part found in the old model goes with it, so
    /// both Bind methods must run on the new one before the next Tick.
    /// </summary>
    public void SetAircraft(Aircraft aircraft)
    {
        AirCraft = aircraft;
        _model?.SetActive(false);
        _model?.Destroy();
        _model = BuildModel(aircraft.Type, Node);
        BindMarkers(_model);
        BindMachinery(_model);
    }

    public void InitWithHp(int fullHp)
    {
        // hp is what is left, _startHp the full value with boosts, and startHp the plain full
        // value. Boosts must come after this call, which wipes them out.
        _startHp = hp = startHp = fullHp;
        int upgrade = AirCraft.IsHelicopter ? 0 : GameCore.PersistantState.PilotState.SpeedUpgrade;
        // Three speed upgrades give 70 + 3 * 4 = 82; a helicopter stays at 70.
        Speed = BaseCruiseSpeed + (upgrade * CruiseSpeedPerUpgrade);
        _targetPos = null;
        Direction = Vector3.UnitX;
        // Tick has no movement case for NoGame, so the aircraft stands still until NewLevel sets
        // Moving.
        PlayerState = PlayerState.NoGame;
        AirSpeed = ForwardSpeed = 0;
        AircraftThrottle = AirCraft.Throttle;
        AfterBurnerLimit = AirCraft.AfterBurnerLimit;
        MaxRotate = AirCraft.RotateRate;
        SetThrottle(0, afterburner: false);
        OnGround = true;
        Chemtrails.Stop();
    }

    public void DoubleHp() => MultiplyHp(2);

    public void XHp() => MultiplyHp(10);

    public void NewLevel()
    {
        PlayerState = PlayerState.Moving;
        // EndLevel moves ourPos and copies it to Position, so a stale value here could throw the
        // aircraft back to where it was before.
        ourPos = Position;
        Node.Rotation = Quaternion.Identity;
        // The stored angles are cleared along with the node's rotation, or a later step would turn
        // the aircraft back to its old attitude. Hit points are left as they are.
        xRotTick = xRot = zRot = _previousXRot = _previousZRot = 0;
        SetThrottle(0, afterburner: false);
        Direction = Vector3.UnitX;
        AirSpeed = 0;
        xDir = 1;
        OnGround = true;
        RotateState = RotateState.Straight;
    }

    public void SetFaceRight()
    {
        xDir = 1;
        zRot = _desiredDirection = xRotTarget = 0;
        Hud.ActiveButtonsController.TurnController.SetRight();
    }

    public void SetFaceLeft()
    {
        xDir = -1;
        if (AirCraft.IsHelicopter)
        {
            xRot = 0;
            // A helicopter turns about its upright axis and keeps zRot as its tilt, which is why
            // WeaponRot mirrors zRot for it when xDir is -1. An aeroplane faces left by having
            // zRot itself at pi.
            yRot = yRotTarget = MathF.PI;
            Hud.ActiveButtonsController.TurnController.SetLeft();
            return;
        }

        MoveDirection = Vector3.Zero;
        _direction = -1;
        zRot = _desiredDirection = xRotTarget = MathF.PI;
        Direction = -Vector3.UnitX;
        // Runs a flight step at once with the steering input cleared, so the new heading is taken
        // up without waiting for Tick.
        Move(isHelicopter: false);
    }

    public void SetEndLevelState()
    {
        PlayerState = PlayerState.EndLevel;
        // The exit lies 2000 to the right whichever way the aircraft faces.
        _targetPos = ourPos + new Vector3(2000, 0, 0);
    }

    public void SetStaticState() => PlayerState = PlayerState.Static;

    public override void Tick()
    {
        TickShield();
        timeSinceRotation += Time.Delta;
        // Dead, NoGame and Static have no case: the aircraft is not moved, but everything after
        // the switch still runs.
        switch (PlayerState)
        {
            case PlayerState.EndLevel:
                EndLevel();
                break;
            case PlayerState.Falling:
                TickFall();
                break;
            case PlayerState.Moving:
                Fly();
                break;
        }

        // Comes after the movement, so shots leave from this step's position and not the last
        // one's.
        TickFire();
        DeployLandingGears();
        SetShadow();
        FollowLocks();
    }

    public void SetShadow()
    {
        Shadow?.SetRotation(xRot, yRot, zRot, AirCraft.IsHelicopter);
        Shadow?.SetPosition(Position, CollisionChecker);
    }

    public void StartParticles()
    {
        if (!OnGround)
        {
            ShowDamage();
        }
    }

    private static T? ChooseOwnOrShared<T>(Node model, T? shared)
        where T : Component
    {
        var own = model.Find<T>();
        // Set both ways, because the previous aircraft may have switched the shared part off. With
        // neither an own nor a shared part the result is null, so a model without its own relies
        // on the shared one.
        shared?.SetActive(own is null);
        return own ?? shared;
    }

    private void BindMarkers(Node model)
    {
        Shadow = model.Find<Shadow>();
        // A model without collision points is hit at its own node, so IsInReach still has a point
        // to test.
        CollisionPoints = model.Get<CollisionPointContainer>()?.CollisionPoints ?? [Node];
        EjectPos = model.Find<EjectPos>();
        FirePos = model.FindAll<FirePos>().ConvertAll(muzzle => muzzle.Node);
        // The new model may have fewer muzzles than the old, and an index left over could point
        // past the end.
        FirePosIndex = 0;
        RocketFirePos = model.Find<RocketFirePos>() ?? DefaultRocketFirePos!;
    }

    private void BindMachinery(Node model)
    {
        B2 = model.Get<B2>();
        propellerController = model.Get<PropellerController>();
        planeSoundController = model.Get<PlaneSoundController>();
        secondAimController = model.Get<AimController>();
        MachineGuns = [.. model.FindAll<MachineGun>()];
        _wingController = model.Find<WingController>();
        SmokePs = model.Find<ParticleEffect>();
        LandingGears = ChooseOwnOrShared(model, OriginalLandingGears)!;
        Chemtrails = ChooseOwnOrShared(model, OriginalChemtrails)!;
    }

    // The bar on the HUD keeps the plain full value, and so reads above full until the extra is lost.
    private void MultiplyHp(int factor)
    {
        // Both values grow together, so the share of health is unchanged and boosts stack: 100
        // doubled and then times ten is 2000 of 2000.
        hp *= factor;
        _startHp *= factor;
    }

    private void TickShield()
    {
        // The outer test makes zero mean no shield running, so DropShield is called once, in the
        // step that uses up the time, and not in every step after it.
        if (ShieldTimer > 0)
        {
            ShieldTimer -= Time.Delta;
            if (ShieldTimer <= 0)
            {
                DropShield();
            }
        }
    }

    private void Fly()
    {
        _takeOffTimer += Time.Delta;
        // A stall begun at throttle 5 goes on at 7 and is lifted at 8, though HasLostLift below
        // can bring it back in the same step.
        _stalling &= PilotThrottle < StallRecoveryThrottle;
        if (!AirCraft.IsHelicopter && !OnGround && (_stalling || HasLostLift()))
        {
            _stalling = true;
            // The steering target is dropped, so the aircraft does not turn back to an old point
            // when it recovers. Fly itself leaves PlayerState alone, so a stall is not the Falling
            // state.
            _targetPos = null;
            TickFall();
        }
        else
        {
            Move(AirCraft.IsHelicopter);
        }
    }

    private bool HasLostLift()
    {
        // With _gravity at 50, an AirSpeed of 20 is too slow (40 < 50) and 25 is enough. Both
        // tests need an upward Direction, so level flight and dives do not start a stall.
        bool sinksFasterThanItFlies = Direction.Y > 0 && 2 * AirSpeed < _gravity;
        bool hangsOnItsTail = Direction.Y > 0.6f && MoveDirection.Y < 2 && _gravity > 0 && MoveSpeed < 30;
        return PilotThrottle < CruiseThrottle && (sinksFasterThanItFlies || hangsOnItsTail);
    }

    /// <summary>The aircraft leaves a won level at great speed, with a victory roll unless it is too heavy for one.</summary>
    private void EndLevel()
    {
        if (_targetPos is not null)
        {
            MoveTowardsTarget(AirCraft.IsHelicopter);
        }

        if (AirCraft.Type is not (AircraftType.AC130 or AircraftType.MI35 or AircraftType.AH64))
        {
            // Three radians a second, or about one full roll every 2.1 seconds.
            xRot += 3 * Time.Delta;
        }

        Node.EulerAngles = new Vector3(xRot, 0, zRot) * Angles.ToDegrees;
        // Adds to ourPos first and then copies the sum to Position, keeping the two equal. A Speed
        // of 70 leaves at 420 a second.
        Position = ourPos += Direction * Speed * 6 * Time.Delta;
    }

    private void FollowLocks()
    {
        // Range is checked before the guns are aimed, so a lock dropped in this step no longer
        // sets an aim point.
        if (MarkerOutOfRange(_targetLockGfx, TargetLocked))
        {
            ClearTarget();
        }

        if (MarkerOutOfRange(_targetLockAirGfx, TargetLockedAir))
        {
            ClearTargetAir();
        }

        if (TargetLockedAir is { } target)
        {
            AimMg(target.Position + (target.Direction * AirLockLead));
        }
    }

    /// <summary>Keeps a lock's marker on its target, and says whether that has got away.</summary>
    private bool MarkerOutOfRange(TargetLock? marker, AceObject? target)
    {
        // Without a live marker or a target there is nothing to drop, so the answer is false and
        // the lock stays as it is.
        if (marker.Live() is not { } shown || target is null)
        {
            return false;
        }

        shown.Position = target.Position;
        // Compares squares to spare the root; a target at exactly 1200 is still held.
        return Vector3.DistanceSquared(Position, target.Position) > MaxLockDistance * MaxLockDistance;
    }
}
