/*
 * Carries the pilot from ejection to the ground, one state per unpaused step. OpenChute takes him
 * out of free fall, the end of the opening animation starts the glide, and the end of the landing
 * animation makes him Landed. Touching ground or water ends each kind of descent, but only a glide
 * that is slow enough leads to Landing; the others end in Dead. Die turns him into a falling body,
 * which Fall then carries down. Direction holds his velocity between states, and each state
 * changes it in its own way.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The ejected pilot, who falls, opens his chute and glides down. His <c>Direction</c> is a velocity.</summary>
public sealed class Pilot : PlayerControlledObject, ICollidable
{
    private const int Reach = 15;
    private const float FreeFall = 140;
    private const float GlideSink = 10;
    private const float SteadySinkRate = -60;
    private const float DeadlySinkRate = -80;
    private const float BrakingSinkRate = -26;
    private const float ChuteDrag = 80;
    private const float BodyScale = 100;

    /// <summary>The pivot hangs this far below his boots.</summary>
    private const float FeetHeight = 20;

    private float _rotationMomentum;

    public enum PilotState
    {
        Falling,
        OpenChute,
        Gliding,
        Landing,
        Landed,
        FallingDead,
        Dead,
    }

    public required AnimationController OpenChuteAnimation { get; init; }

    public required AnimationController ParachuteAirAnimation { get; init; }

    public required AnimationController LandingAnimation { get; init; }

    public required Sprite FallingDeadSprite { get; init; }

    public PilotState pilotState { get; private set; }

    public bool IsFalling => pilotState == PilotState.Falling;

    private float Lean
    {
        get => Angles.Wrap(Node.LocalEulerAngles.Z);
        set => Node.TurnTo(value);
    }

    public void OpenChute()
    {
        if (pilotState == PilotState.Falling)
        {
            OpenChuteAnimation.Play();
            pilotState = PilotState.OpenChute;
        }
    }

    /// <summary>Steers him. Pulling up only brakes a fast fall.</summary>
    public void SetDirection(Vector2 joyPos)
    {
        if (!GameCore.GamePaused)
        {
            // Pulling up counts only while he sinks faster than 26 a second: at -40 a pull of 30
            // slows him by 30 a second, at -20 it does nothing. Pushing down always counts.
            float pull = Direction.Y > BrakingSinkRate && joyPos.Y > 0 ? 0 : joyPos.Y;
            Direction += new Vector3(joyPos.X * 3, pull, 0) * Time.Delta;
        }
    }

    public override bool IsCollision(Vector3 point, int radius) => IsInReach(point, radius + Reach);

    public override void Hit(float hpLoss, AceObject? source)
    {
        hp -= hpLoss;
        if (hp <= 0)
        {
            Die(Position, null, 0);
        }
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        // OpenChute works only from Falling, so a body in this state can no longer open the chute.
        pilotState = PilotState.FallingDead;
        ParachuteAirAnimation.SetActive(false);
        OpenChuteAnimation.Stop();
        LandingAnimation.Stop();
        MainBody?.Sprite = FallingDeadSprite;
    }

    public override void FlipDirection()
    {
        base.FlipDirection();
        // The scale is overwritten as a whole, so the mirroring sign and the body's size have to
        // be set together.
        MainBody?.Node.LocalScale = new Vector3(-_direction, 1, 1) * BodyScale;
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        switch (pilotState)
        {
            case PilotState.Falling or PilotState.FallingDead:
                Fall();
                break;
            case PilotState.OpenChute:
                TickOpenChute();
                break;
            case PilotState.Gliding:
                Glide();
                break;
            case PilotState.Landing when LandingAnimation.Done:
                pilotState = PilotState.Landed;
                break;
            // A body in water goes on sinking slowly until its height reaches 0.
            case PilotState.Dead when CollisionChecker.InWater((int)Position.X) && Position.Y > 0:
                Position -= Vector3.UnitY * 7 * Time.Delta;
                break;
        }

        // He is never removed like other lost objects: the game core must find him dead to end the flight.
        if (CollisionChecker.IsOutOfBounds(Position with { Y = MathF.Min(Position.Y, World.SizeY) }))
        {
            // The height is capped for the test above, so being over the top of the world does not
            // by itself end him.
            pilotState = PilotState.Dead;
            ParachuteAirAnimation.SetActive(false);
        }
    }

    /// <summary>
    /// Ground is tested at his boots, water at the pivot.
    /// </summary>
    private bool HitGround() =>
        CollisionChecker.IsCollisionWithGround(Position + (Vector3.UnitY * FeetHeight), 0)
        || CollisionChecker.IsCollisionWithWater(Position);

    private void Fall()
    {
        Position += Direction * Time.Delta;
        // An ejection near the top can carry him at most 100 above the world.
        Position = Position with { Y = MathF.Min(Position.Y, World.SizeY + 100) };
        float sink = FreeFall * Time.Delta * GameCore.GlobalSpeed;
        // The new velocity takes effect in the next step. At a GlobalSpeed of 1 he gains 140 of
        // downward speed each second, with no upper limit, while his sideways speed fades by 40.
        Direction = Direction with { X = Approach.Slowed(Direction.X, 40 * Time.Delta), Y = Direction.Y - sink };
        if (HitGround())
        {
            Perish();
        }
    }

    // Until the chute is full it neither brakes him nor saves him.
    private void TickOpenChute()
    {
        Position += Direction * Time.Delta;
        // He is turned upright at 30 degrees a second, so the glide starts with less swing.
        Lean = Approach.Angle(Lean, 0, 30 * Time.Delta);
        if (OpenChuteAnimation.Done)
        {
            pilotState = PilotState.Gliding;
            ParachuteAirAnimation.SetActive(true);
        }

        // This comes after the switch to Gliding, so touching down in the very step that fills the
        // chute is still deadly.
        if (HitGround())
        {
            CollapseChute();
            pilotState = PilotState.Dead;
        }
    }

    private void Glide()
    {
        Position += Direction * Time.Delta;
        Swing();
        Direction = Direction with { X = DriftUnderChute(Direction.X), Y = SinkUnderChute(Direction.Y) };
        if (!HitGround())
        {
            return;
        }

        // The sink rate has already been updated for this step. At -70 he lands; at -80 or faster
        // he dies.
        if (Direction.Y > DeadlySinkRate)
        {
            pilotState = PilotState.Landing;
        }
        else
        {
            Perish();
        }

        // Both outcomes need this: it hides the chute and starts the landing animation, whose end
        // the Landing state waits for.
        CollapseChute();
        // Tilts him to stand along the slope of the ground.
        Lean = -CollisionChecker.GetSlope((int)Position.X);
    }

    private void Swing()
    {
        // Works as a damped pendulum. At a lean of 20 the momentum grows and the lean shrinks;
        // once past upright it wraps to just under 360, and the momentum is pushed the other way.
        _rotationMomentum = Approach.Slowed(_rotationMomentum + ((Lean < 180 ? 5 : -5) * Time.Delta), Time.Delta);
        Lean -= 2 * Time.Delta * _rotationMomentum;
    }

    private static float DriftUnderChute(float speed)
    {
        speed = Approach.Slowed(speed, ChuteDrag * Time.Delta);
        // Above 100 the drag is applied twice, so a drift of 150 loses 160 a second until it is
        // down to 100, then 80.
        return MathF.Abs(speed) > 100 ? Approach.Slowed(speed, ChuteDrag * Time.Delta) : speed;
    }

    private static float SinkUnderChute(float speed)
    {
        // The sink settles near 60 a second. At a GlobalSpeed of 1, a slower sink grows by 10 a
        // second, while one of 100 gains 10 but loses about 100. Upward motion is cut by a further
        // 60 a second.
        speed -= GlideSink * GameCore.GlobalSpeed * Time.Delta;
        return speed switch
        {
            < SteadySinkRate => speed - (speed * Time.Delta),
            > 0 => speed - (60 * Time.Delta),
            _ => speed,
        };
    }

    private void CollapseChute()
    {
        ParachuteAirAnimation.SetActive(false);
        OpenChuteAnimation.Stop();
        LandingAnimation.Play();
    }

    private void Perish()
    {
        pilotState = PilotState.Dead;
        // Only a body in water is given the other drawing order; on land it keeps its own.
        if (CollisionChecker.InWater((int)Position.X))
        {
            MainBody?.SortingOrder = DrawOrder.SunkPilot;
        }
    }
}
