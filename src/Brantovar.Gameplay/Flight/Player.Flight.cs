/*
 * Runs the aircraft's flight step. SetDirection stores the wanted heading, and Move then works in
 * a fixed order: faults, locks and fuel, then steering and rotation, then the forces and the new
 * position, and last the contacts. Ground, water and objects are tested after Advance so that they
 * see the position just reached. Steering also depends on the step before, through _targetPos,
 * which overrides the stick in the air while the aircraft is out of bounds.
 */
namespace Brantovar.Gameplay.Flight;

public sealed partial class Player
{
    private const float TurnRatePerUpgrade = 8;
    private const float DamagedEngineSpeed = 0.8f;
    private const float IdlePropellerThrottle = 12;
    private const float FuelPerThrottle = 0.055f;
    private const float GroundLockInterval = 0.5f;
    private const float GroundLockRange = 700;
    private const float TailDownSpeed = 50;

    /// <summary>For so long after take-off the stick's heading is ignored.</summary>
    private const float ClimbOutSeconds = 0.5f;

    private float _updateTargetTimer;

    public PlaneError PlaneError { get; } = new();

    public override float GetSpeed() =>
        AirSpeed * AirCraft.Speed * GameCore.GlobalSpeed * (HasCrit(CritController.CritType.Engine) ? DamagedEngineSpeed : 1);

    /// <summary>
    /// Each upgrade adds 8 to TurnRate before the aircraft's own rate multiplies the sum.
    /// </summary>
    public override float GetTurnRate() =>
        GameCore.GlobalSpeed * AirCraft.TurnRate * (TurnRate + (GameCore.PersistantState.PilotState.TurnRateUpgrade * TurnRatePerUpgrade));

    public override void SetThrottle(float throttle, bool afterburner)
    {
        // The propeller gets at least 12, so it keeps turning on a closed throttle; the base class
        // gets the true value.
        propellerController?.SetThrottle(MathF.Max(throttle, IdlePropellerThrottle));
        base.SetThrottle(throttle, afterburner);
        if (afterburner && AirCraft.ShowFlame)
        {
            Chemtrails.StartAfterBurner();
        }
        else
        {
            Chemtrails.StopAfterBurner();
        }
    }

    /// <param name="angle">The heading that the stick asks for, in radians; null for a helicopter's released stick.</param>
    /// <param name="joystickDist">The knob's offset.</param>
    public void SetDirection(float? angle, Vector2 joystickDist)
    {
        // The pilot gets the stick before the state check, because ejecting has already turned
        // Moving into Falling.
        Pilot?.SetDirection(joystickDist);
        if (PlayerState != PlayerState.Moving || IsTurningOnGround)
        {
            return;
        }

        // A null angle stays null through the addition, which is how a released stick reaches
        // SetCyclic.
        var heading = angle + PlaneError.AngleError;
        if (AirCraft.IsHelicopter)
        {
            SetCyclic(heading, joystickDist);
        }

        if (heading is { } wanted && (OnGround || _takeOffTimer > ClimbOutSeconds))
        {
            _desiredDirection = wanted;
        }
    }

    /// <summary>One flight step. The aircraft knows whether it is a helicopter, whatever the argument says.</summary>
    public override void Move(bool isHelicopter)
    {
        TickSteeringFault();
        KeepGroundLock();
        base.Move(AirCraft.IsHelicopter);
        _wingController?.AdjustWings(GetSpeed());
        AimTurrets();
        TickTouchdown();
        if (!OnGround)
        {
            BurnFuel();
            RaiseDust();
        }

        LimitFuel();
        Steer();
        Orient();
        DecayForces();
        LoseLift();
        ApplyGravity();
        Advance();
        TouchGround();
        TouchWaterAndObjects();
        // Steer reads this in the next step; null gives the stick back.
        _targetPos = WayBackIntoPlay();
        UpdateTrail();
    }

    public override void TickFall()
    {
        base.TickFall();
        if (IsCollisionWithGround())
        {
            GameCore.PlayerHitGround();
        }

        if (IsCollisionWithWater())
        {
            GameCore.PlayerHitWater();
        }
    }

    public void AddFuel(int amount) => Fuel = MathF.Min(Fuel + amount, FullTank);

    private bool HasCrit(CritController.CritType crit) => Hud.CritController.HasCrit(crit);

    private void TickSteeringFault()
    {
        if (HasCrit(CritController.CritType.Plane))
        {
            PlaneError.Tick();
        }
        else
        {
            PlaneError.Clear();
        }
    }

    private void KeepGroundLock()
    {
        if (AirCraft.Type != AircraftType.AC130)
        {
            return;
        }

        // The lock is picked anew about every half second. In between, the marker follows the
        // target, or the lock is dropped once the target is more than 700 away along x.
        _updateTargetTimer -= Time.Delta;
        if (_updateTargetTimer < 0)
        {
            LockGroundTarget();
            _updateTargetTimer = GroundLockInterval;
        }
        else if (GroundLockObject is { } target)
        {
            if (MathF.Abs(target.Position.X - Position.X) > GroundLockRange)
            {
                GroundLockObject = null;
                ObjectManager.ClearGroundTargetLock();
            }
            else
            {
                ObjectManager.SetGroundTargetLock(target.Position);
            }
        }
    }

    private void AimTurrets()
    {
        if (secondaryAimPos is { } groundTarget)
        {
            secondAimController?.AimFor(Position, HeadingAngle, groundTarget, xDir);
        }

        foreach (var gun in MachineGuns)
        {
            if (mgyAimPos is { } airTarget)
            {
                gun.AimFor(Position, HeadingAngle, airTarget, xDir);
            }
            else
            {
                gun.Clear();
            }
        }
    }

    private void BurnFuel()
    {
        float thirst = GameCore.Difficulty == Difficulty.Easy ? 0.2f : GameCore.Campaign == Campaign.ChallengeHard ? 0.65f : 0.8f;
        // A throttle up to 1 burns nothing. At throttle 11 and thirst 0.8 it is 0.8 * 10 * 0.055 =
        // 0.44 a second, times FuelConsumption; the fault below adds 0.8 a second whatever the
        // throttle.
        Fuel -= thirst * MathF.Max(0, PilotThrottle - 1) * Time.Delta * FuelPerThrottle * AirCraft.FuelConsumption;
        if (HasCrit(CritController.CritType.Fuel))
        {
            Fuel -= thirst * Time.Delta;
        }
    }

    private void LimitFuel()
    {
        if (OnGround && Fuel <= 0)
        {
            // A last drop, so that an aircraft that glided home can still taxi to the pump.
            Fuel = 0.001f;
        }
        else if (Fuel < 0)
        {
            // With Fuel back at exactly 0, the cut-off runs again only if more is burnt.
            Fuel = 0;
            SetThrottle(0, afterburner: false);
            Hud.ActiveButtonsController.SpeedControl.Reset();
        }
    }

    private void Steer()
    {
        // The ground comes first, then the way back into play, and the player's stick last.
        if (OnGround)
        {
            SteerOnGround();
        }
        else if (_targetPos is not null)
        {
            MoveTowardsTarget(AirCraft.IsHelicopter);
        }
        else if (AirCraft.IsHelicopter)
        {
            Hover();
        }
        else
        {
            TurnTowards(_desiredDirection * Angles.ToDegrees);
        }
    }

    private void Orient()
    {
        var degrees = new Vector3(xRot, yRot, zRot) * Angles.ToDegrees;
        if (AirCraft.IsHelicopter)
        {
            Node.LocalEulerAngles = degrees;
        }
        else
        {
            // A slow aeroplane on the ground is tipped up by GroundAngle; xDir mirrors the tilt to
            // suit the side it faces.
            float noseUp = OnGround && AirSpeed < TailDownSpeed ? AirCraft.GroundAngle * xDir : 0;
            Node.Rotation = Angles.Euler(0, degrees.Y, degrees.Z + noseUp) * Angles.Euler(degrees.X, 0, 0);
        }

        (_previousXRot, _previousZRot) = (xRot, zRot);
    }

    /// <summary>A slow aircraft on a low throttle sinks, the more so the higher its nose.</summary>
    private void LoseLift()
    {
        if (OnGround || ForwardSpeed >= 225)
        {
            return;
        }

        // In level flight at ForwardSpeed 100 and throttle 4, it lacks 6 of throttle and 75 of
        // speed, so _gravity grows by 6 * 75 * 0.4 = 180 a second at GlobalSpeed 1.
        var (safeSpeed, safeThrottle, severity) = ForwardSpeed < 175 ? (175, 10, 1f) : (225, 15, 0.5f);
        float throttleLacking = MathF.Max(safeThrottle - PilotThrottle, 0);
        float noseUp = MathF.Max(Direction.Y + 0.4f, 0);
        _gravity += Time.Delta * throttleLacking * (safeSpeed - ForwardSpeed) * noseUp * severity * GameCore.GlobalSpeed;
        // The cap is 120 for a lack of 6 and 0 for none, so enough throttle cancels the sink at
        // once.
        _gravity = MathF.Min(_gravity, throttleLacking * 20);
    }

    private void Advance()
    {
        var velocity = Direction * GetSpeed();
        MoveDirection = (velocity + _tempForce) * Time.Delta;
        // ForwardSpeed leaves out _tempForce, which MoveSpeed includes, so LoseLift judges the
        // aircraft by its own speed.
        ForwardSpeed = velocity.Length();
        ourPos = Position;
        if (!(OnGround && AirCraft.IsHelicopter))
        {
            MoveSpeed = (velocity + _tempForce).Length();
            ourPos += MoveDirection;
        }

        if (OnGround)
        {
            // On the ground the height is pinned to the deck or the airfield, whatever the
            // velocity says.
            ourPos = ourPos with { Y = OnACC() ? CollisionChecker.ACC!.DeckHeight() : GroundController.AirfieldHeight };
        }

        Position = ourPos;
    }

    private Vector3? WayBackIntoPlay()
    {
        // The sides are checked before the sky. From a side the aim is 200 inwards and 200 up;
        // from the sky it is 30 below the ceiling and 100 ahead in the direction of flight, or
        // straight down for a helicopter.
        if (OutOfBoundsLeft() || OutOfBoundsRight())
        {
            return new Vector3(ourPos.X + (OutOfBoundsLeft() ? 200 : -200), ourPos.Y + 200, 0);
        }

        if (IsCollisionWithSky())
        {
            float ahead = AirCraft.IsHelicopter ? 0 : MathF.Abs(zRot) < QuarterTurn ? 100 : -100;
            return new Vector3(ourPos.X + ahead, World.SizeY - 30, 0);
        }

        return null;
    }

    private void UpdateTrail()
    {
        bool wanted = !OnGround && Fuel > 0 && PilotThrottle > 2;
        // The effect is touched on a change alone, not on each step.
        if (wanted == Chemtrails.IsPlaying())
        {
            return;
        }

        if (wanted)
        {
            Chemtrails.Play();
        }
        else
        {
            Chemtrails.Stop();
        }
    }
}
