/*
 * Runs a civilian as a small state machine that Step drives while the game is not paused. State
 * says whether he is alive, dying or dead, and CivState says what he is doing. Move shifts him
 * first and then hands over to GoToTent or GoToAircraft, which change CivState through Begin.
 * Begin keeps CivState and the visible figure in step, so state changes should go through it. The
 * way to the tent starts only when SetRunningToTent is called.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>Someone to rescue. He strolls until an aircraft lands nearby, runs to board it, and at the airfield runs to the tent.</summary>
public sealed partial class Civilian : AceObject, ICollidable
{
    /// <summary>The z at which he walks, in front of the street.</summary>
    public const float Depth = -40;

    private const float NoticeDistance = 250;
    private const float DoorReach = 4;
    private const float StrollFactor = 0.35f;
    private const float RunFactor = 1.4f;

    /// <summary>
    /// The one figure now shown. Begin needs it to hide the old one, and TickHop moves it during
    /// the death hop.
    /// </summary>
    private Node? _figure;

    // His figures, all facing right. One is shown at a time.
    public required Node Walking { get; init; }
    public required Node Running { get; init; }

    /// <summary>Climbing into the aircraft or the tent, which he has done when this figure's animation ends.</summary>
    public required Node Turn { get; init; }

    public required IReadOnlyList<SpriteRenderer> Jackets { get; init; }

    public CivState CivState { get; private set; }

    private CivilianController Counters => ObjectManager.GameCore.GuiHandler.SideController.CivilianController;

    /// <summary>
    /// False as well when Turn has no animation controller, in which case he would never finish
    /// climbing in.
    /// </summary>
    private bool HasClimbedIn => Turn.Find<AnimationController>() is { Done: true };

    /// <summary>
    /// Without an escape position this is false, and he runs on.
    /// </summary>
    private bool IsAtTent => Level.Airfield.CivEscapePos is { } tent && MathF.Abs(Position.X - tent.Position.X) < DoorReach;

    /// <summary>
    /// The 0 keeps him still while he climbs into the aircraft or the tent.
    /// </summary>
    private float SpeedFactor => CivState switch
    {
        CivState.Walking => StrollFactor,
        CivState.Running or CivState.RunningToTent => RunFactor,
        _ => 0,
    };

    public override void Init(Level level, int levelIndex)
    {
        State = ObjectState.Moving;
        _direction = 1;
        Begin(CivState.Walking, Walking);
        base.Init(level, levelIndex);
    }

    // He stands well in front of the plane in which everything flies.
    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) =>
        base.IsWithinRadius(p with { Z = Position.Z }, radius, collisionObject);

    public override void FlipDirection()
    {
        base.FlipDirection();
        // X takes its size from Y and only its sign from the direction, so repeated turns cannot
        // change his size.
        Node.LocalScale = Node.LocalScale with { X = Node.LocalScale.Y * _direction };
    }

    /// <summary>Dyes his jacket a colour whose strongest channel is full.</summary>
    public void RandomizeJacketColor()
    {
        var dye = new Vector3(Dice.Roll(), Dice.Roll(), Dice.Roll());
        // Dividing by the largest channel keeps the hue: 0.2, 0.5, 0.4 becomes 0.4, 1, 0.8.
        dye /= MathF.Max(dye.X, MathF.Max(dye.Y, dye.Z));
        foreach (var jacket in Jackets)
        {
            jacket.Color = new Color(dye.X, dye.Y, dye.Z);
        }
    }

    public void SetRunningToTent()
    {
        Begin(CivState.RunningToTent, Running);
        Face(-1);
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        // A fall is handled before State is looked at and skips AdjustY, so TickFall alone decides
        // his height.
        if (CivState == CivState.Falling)
        {
            TickFall();
            return;
        }

        if (State == ObjectState.Dying)
        {
            TickHop();
        }
        else if (State == ObjectState.Moving)
        {
            Move();
        }

        AdjustY();
        Tick();
    }

    private static bool HasRoom(Player aircraft) => aircraft.LoadedCivs.Count < aircraft.AirCraft.Capacity;

    private void Begin(CivState state, Node figure)
    {
        CivState = state;
        // The old figure is hidden before the new one is shown. That order matters when both are
        // the same node, which would otherwise end up hidden.
        _figure?.SetActive(false);
        _figure = figure;
        figure.SetActive(true);
        figure.FindAll<AnimationController>().ForEach(animation => animation.Play());
    }

    private void Face(float side)
    {
        // Acts only when he faces the other way, so it can be called at each step without making
        // him flip to and fro. A side of 0 leaves him as he is.
        if (side * _direction < 0)
        {
            FlipDirection();
        }
    }

    private void Move()
    {
        Position += new Vector3(_direction * SpeedFactor * Speed * Time.Delta, 0, 0);
        // On the way to the tent he ignores both the area limits and the aircraft.
        if (CivState is CivState.RunningToTent or CivState.EnteringTent)
        {
            GoToTent();
            return;
        }

        StayInArea(Position.X);
        if (Player is Player { OnGround: true } aircraft)
        {
            GoToAircraft(aircraft);
        }
        else if (CivState != CivState.Walking)
        {
            // Reached when the aircraft is no longer on the ground: a civilian who was running or
            // still climbing in goes back to strolling.
            Begin(CivState.Walking, Walking);
        }
    }

    private void StayInArea(float x)
    {
        if (x > Level.Background.StopSpawn.Position.X)
        {
            Face(-1);
        }
        else if (x < Level.Background.StartSpawn.Position.X)
        {
            Face(1);
        }
    }

    private void GoToAircraft(Player aircraft)
    {
        float distance = this.DistanceX(aircraft);
        // At most one case applies per step. Someone running to a full aircraft matches none and
        // keeps running.
        switch (CivState)
        {
            case CivState.Walking when distance < NoticeDistance:
                Face(aircraft.Position.X - Position.X);
                Begin(CivState.Running, Running);
                break;
            case CivState.Running when distance < DoorReach && HasRoom(aircraft):
                Begin(CivState.Entering, Turn);
                break;
            // Must stay ahead of the boarding case. If two civilians finish climbing in together
            // and one seat is left, the first takes it and the second finds no room here and walks
            // off.
            case CivState.Entering when !HasRoom(aircraft):
                Begin(CivState.Walking, Walking);
                break;
            case CivState.Entering when HasClimbedIn:
                aircraft.LoadedCivs.Add(this);
                Counters.LoadedCivController.SetLoadedCount(aircraft.LoadedCivs.Count);
                StepInside();
                break;
        }
    }

    private void GoToTent()
    {
        if (CivState == CivState.EnteringTent && HasClimbedIn)
        {
            StepInside();
            Counters.AddRescued();
        }
        else if (CivState == CivState.RunningToTent && IsAtTent)
        {
            Begin(CivState.EnteringTent, Turn);
        }
    }

    private void StepInside()
    {
        ObjectManager.PowerupPickup.PlayEffect();
        SetActive(false);
    }
}
