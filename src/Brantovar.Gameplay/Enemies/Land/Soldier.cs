/*
 * Moves the rifleman between walking, standing and firing, and down the ramp of his boat if he
 * came in one. Act runs the handler for _soldierState; walking and standing look for a chance to
 * fire through ReloadAndEngage, and TickFire returns him to whichever he was doing before. The
 * states of burning and falling lead to the death code of this class. OffboardPos overrides normal
 * walking until he has left the ramp.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The rifleman. He patrols on foot or comes ashore from a landing boat, and fires volleys of three shots.</summary>
public sealed partial class Soldier : FootSoldier
{
    private const int Volley = 3;
    private const float ShoreLookAhead = 25;
    private const float Leash = 400;
    private const float TimeBetweenTurns = 5;
    private const float RampStart = 70;
    private const float RampEnd = 130;
    private const float RampRun = 2.5f;

    private bool _wasStanding;
    private float _flipTimer;

    public required Node BulletPos { get; init; }

    public float ShotPauseDelay { get; private set; }

    /// <summary>The landing boat that he came with.</summary>
    public TroopTransport? Mothership { get => field.Live(); set; }

    /// <summary>Whether he is still aboard.</summary>
    public bool BoatSoldier { get; set; }

    /// <summary>Where the boat lay when he left it; set until he is off its ramp.</summary>
    public Vector3? OffboardPos { get; set; }

    public override void Init(Level level, int levelIndex)
    {
        Speed = IsBaseDefence ? 24 : 12;
        // The pause shrinks as the game speeds up: 0.75 seconds at a global speed of 1, half a
        // second at 1.5.
        ShotPauseDelay = 0.75f / GameCore.GlobalSpeed;
        base.Init(level, levelIndex);
    }

    public override void FlipDirection()
    {
        if (_flipTimer <= 0)
        {
            _flipTimer += TimeBetweenTurns;
            base.FlipDirection();
        }
    }

    /// <summary>Sets a standing soldier marching.</summary>
    public void Activate()
    {
        // The state is set directly and not through EnterMoveState, so he does not jump forward by
        // a Pace.
        State = ObjectState.Moving;
        _soldierState = SoldierState.Moving;
        _wasStanding = false;
        Walking.Play();
    }

    public override void EnterMoveState()
    {
        base.EnterMoveState();
        // Makes up for the step back in EnterFireState, so that a volley fired on the march leaves
        // him where he was.
        MoveAhead(Pace);
    }

    public void EnterStandState() => ShowState(SoldierState.Standing);

    protected override void EnterFireState()
    {
        // Has to be read before the base call, as the state is about to change to Firing. TickFire
        // needs it to choose where to return.
        _wasStanding = _soldierState == SoldierState.Standing;
        base.EnterFireState();
        // A standing man takes no step back, because EnterStandState would not give him the step
        // forward again.
        if (!_wasStanding)
        {
            MoveAhead(-Pace);
        }
    }

    protected override void Act(PlayerControlledObject player)
    {
        _flipTimer -= Time.Delta;
        switch (_soldierState)
        {
            case SoldierState.Moving:
                TickMove(player);
                break;
            case SoldierState.Standing:
                ReloadAndEngage(player);
                break;
            case SoldierState.Firing:
                TickFire();
                break;
            case SoldierState.Running:
                RunBurning();
                break;
            case SoldierState.DyingFire:
                SinkDown();
                break;
            default:
                TickFall();
                break;
        }

        Tick();
    }

    // Attackers of the base stop for nothing.
    protected override bool IsWayBlocked() =>
        Mission == Mission.Player
        && (IsAtObstacle(ShoreLookAhead, UseFakeGroundHeight) || (FacesRight && Position.X >= Level.Background.StopSpawn.Position.X));

    private void TickMove(PlayerControlledObject player)
    {
        Walk();
        // Men from a boat do not turn back for the player; they press on inland.
        if (Mothership is null && player.PlayerState == PlayerState.Moving && this.HasPassed(player, Leash))
        {
            FlipDirection();
        }

        // He holds his fire until he is off the ramp.
        if (OffboardPos is null)
        {
            ReloadAndEngage(player);
        }
    }

    private void Walk()
    {
        // RunBurning walks through here too, so a man set alight on the ramp still comes down it
        // properly.
        if (OffboardPos is not { } boat)
        {
            WalkAlongSlope();
            return;
        }

        Stride();
        float walked = MathF.Abs(Position.X - boat.X);
        // Past the end of the ramp the boat no longer matters, and the next tick walks him along
        // the ground.
        if (walked > RampEnd)
        {
            OffboardPos = null;
        }
        else if (walked > RampStart)
        {
            // On a high beach the ramp ends early.
            AdjustY();
            // AdjustY has just put him on the ground, and the higher of ground and ramp wins. The
            // ramp falls 1 for every 2.5 walked: after 100 he is (100 - 70) / 2.5 = 12 below the
            // boat's position.
            Position = Position with { Y = MathF.Max(Position.Y, boat.Y - ((walked - RampStart) / RampRun)) };
        }
    }

    private void TickFire()
    {
        _shotReloadTime -= Time.Delta;
        if (_shotReloadTime >= 0)
        {
            return;
        }

        // The pause also follows the last shot. With a pause of 0.75 seconds he fires at 0, 0.75
        // and 1.5, and leaves the firing state at 2.25.
        if (_shotsFired < Volley)
        {
            _shotReloadTime = ShotPauseDelay;
            FireShot(BulletPos, forward: 1, up: 2, owner: BoatSoldier ? Mothership : null);
            Fire.Play();
        }
        else if (_wasStanding)
        {
            EnterStandState();
        }
        else
        {
            EnterMoveState();
        }
    }
}
