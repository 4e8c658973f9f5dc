/*
 * Handles the landing gear, touchdown, rolling and take-off. After each move TouchGround either
 * lets a grounded aircraft Roll or, once it is clear of its last take-off, hands a ground contact
 * to LandOrCrash. TouchDown and TakeOff switch OnGround and reset the course. Two timers keep them
 * apart: _takeOffTimer holds off a landing straight after lift-off, and _onGroundTimer a take-off
 * straight after touchdown.
 */
namespace Brantovar.Gameplay.Flight;

public sealed partial class Player
{
    private const float GearRange = 450;
    private const float GearCeiling = 300;
    private const float HelicopterGearCeiling = 230;
    private const float StandstillSpeed = 2;
    private const float LiftOffGrace = 0.3f;
    private const float DeckGrace = 1;
    private const float LevelWings = 0.4f;
    private const float ClimbOutAngle = 0.05f;

    /// <summary>An aeroplane lifts off with the stick anywhere above a little below level, on either side.</summary>
    private const float TakeOffCone = QuarterTurn + 0.1f;

    /// <summary>Seconds of flight since the last take-off.</summary>
    private float _takeOffTimer;

    /// <summary>Seconds until the aircraft may take off again after touching down.</summary>
    private float _onGroundTimer;

    public required AudioClip LandSound { get; init; }

    /// <summary>Whether ground crews can work on it.</summary>
    public bool IsParked => OnGround && (AirCraft.IsHelicopter || AirSpeed < StandstillSpeed);

    private ParticleEffect? SmokePs { get; set; }

    public bool OnACC() => CollisionChecker.ACC?.OnDeck(Position.X) ?? false;

    public bool CloseToACC() => CollisionChecker.ACC?.NearDeck(Position.X) ?? false;

    public bool OnAirField() => OnACC() || IsOverRunway(margin: 0);

    public bool CloseToAirField() => CloseToACC() || IsOverRunway(GearRange);

    private bool IsOverRunway(float margin)
    {
        var airfield = GameCore.GetAirField();
        return airfield.Left.Position.X - margin < Position.X && Position.X < airfield.Right.Position.X + margin;
    }

    private void DeployLandingGears()
    {
        // Four speed upgrades raise the limit from 100 to 140 on Easy, and to 112 otherwise.
        float maxSpeed = 100 + (GameCore.PersistantState.PilotState.SpeedUpgrade * (GameCore.Difficulty == Difficulty.Easy ? 10 : 3));
        bool slowEnough = AirSpeed < maxSpeed || (AirCraft.IsHelicopter && Position.Y < HelicopterGearCeiling);
        bool wanted = CloseToAirField() && Position.Y < GearCeiling && slowEnough;
        // Gear that is neither Up nor Down is left alone, so a movement under way is not reversed
        // halfway.
        if (wanted && LandingGears.GearStatus == GearStatus.Up)
        {
            LandingGears.Deploy();
        }
        else if (!wanted && LandingGears.GearStatus == GearStatus.Down)
        {
            LandingGears.PullUp();
        }
    }

    private void TickTouchdown()
    {
        if (_onGroundTimer > 0)
        {
            _onGroundTimer -= Time.Delta;
            if (_onGroundTimer <= 0)
            {
                SmokePs?.Stop();
            }
        }
    }

    private void SteerOnGround()
    {
        // An aeroplane turns round on the ground when it has almost stopped and no turn is already
        // running.
        if (AirCraft.IsHelicopter || !IsParked || RotateState != RotateState.Straight)
        {
            return;
        }

        bool stickPointsRight = MathF.Abs(_desiredDirection) < QuarterTurn;
        if (stickPointsRight != (xDir > 0))
        {
            StartTurnOnGround(stickPointsRight ? RotateState.TurnOnGroundRight : RotateState.TurnOnGroundLeft);
        }
    }

    private void TouchGround()
    {
        if (OnGround)
        {
            Roll();
        }
        else if (_takeOffTimer > LiftOffGrace && IsCollisionWithGround())
        {
            LandOrCrash();
        }
    }

    private void LandOrCrash()
    {
        // In its first second near an ACC the aircraft may brush the deck without crashing.
        // Climbing over the airfield is forgiven too, even when it is not ready to land.
        bool justOffTheDeck = _takeOffTimer < DeckGrace && CloseToACC();
        if (IsReadyToLand() && OnAirField())
        {
            TouchDown();
        }
        else if ((MoveDirection.Y < 0 || !OnAirField()) && !justOffTheDeck)
        {
            GameCore.PlayerHitGround();
        }
    }

    private bool IsReadyToLand()
    {
        bool shallow = Direction.Y > (GameCore.Difficulty == Difficulty.Easy ? -0.6f : -0.4f);
        if (AirCraft.IsHelicopter)
        {
            // A helicopter may land while its gear is still moving; an aeroplane needs it fully
            // Down.
            return shallow && LandingGears.GearStatus != GearStatus.Up;
        }

        // Roll counts as level near 0 or near pi, so 3.0 passes, being 0.14 off.
        bool wingsLevel = MathF.Abs(xRot) < LevelWings || MathF.Abs(xRot - MathF.PI) < LevelWings;
        return shallow && wingsLevel && LandingGears.GearStatus == GearStatus.Down;
    }

    private void TouchDown()
    {
        OnGround = true;
        if (AirCraft.IsHelicopter)
        {
            Direction = Direction with { Y = 0 };
            PlayerState = PlayerState.Moving;
            SetThrottle(FullThrottle, afterburner: false);
            // Zero is 90 degrees from straight up, outside the 45 within which a helicopter lifts
            // off, so it stays down until the stick asks for a climb.
            _desiredDirection = 0;
        }
        else
        {
            // Nothing steers on the ground, so a course left pointing up would drag like a hill through the next take-off run.
            Direction = new Vector3(xDir, 0, 0);
            zRot = _desiredDirection = xDir > 0 ? 0 : MathF.PI;
            _audioSource.Clip = LandSound;
            _audioSource.PlayEffect();
        }

        _gravity = 0;
        MoveDirection = MoveDirection with { Y = 0 };
        GameCore.GameEvents.Landed = true;
        Vibration.Pulse();
        SmokePs?.Play();
        // Blocks take-off for a second. Without it a fast aeroplane could leave again at once,
        // because its levelled course already lies inside TakeOffCone.
        _onGroundTimer = 1;
        RotateState = RotateState.Straight;
        Chemtrails.Stop();
    }

    private void Roll()
    {
        // Rolling off the airfield near an ACC puts the aircraft in the air with a fresh timer;
        // elsewhere it counts as hitting the ground.
        if (OnAirField())
        {
            if (_onGroundTimer <= 0 && WantsToTakeOff())
            {
                TakeOff();
            }
        }
        else if (CloseToACC())
        {
            (OnGround, _takeOffTimer) = (false, 0);
        }
        else
        {
            GameCore.PlayerHitGround();
        }
    }

    private bool WantsToTakeOff()
    {
        // The remainder wraps the difference into -pi to pi, so headings a full turn apart agree.
        // A level stick is 1.571 off and passes the cone of 1.671; straight down is 3.142 off and
        // fails.
        float offVertical = MathF.Abs(MathF.IEEERemainder(_desiredDirection - QuarterTurn, MathF.Tau));
        return AirCraft.IsHelicopter ? offVertical < QuarterTurn / 2 : offVertical <= TakeOffCone && GetSpeed() > AirCraft.TakeOffSpeed;
    }

    private void TakeOff()
    {
        (OnGround, _takeOffTimer) = (false, 0);
        // ourPos is raised along with Position, because the bounds tests read it.
        Position = ourPos = Position + new Vector3(0, 3, 0);
        ShowDamage();
        if (AirCraft.IsHelicopter)
        {
            Direction = Vector3.Zero;
            LandingGears.PullUp();
        }
        else
        {
            zRot = _desiredDirection = xDir > 0 ? ClimbOutAngle : MathF.PI - ClimbOutAngle;
        }
    }
}
