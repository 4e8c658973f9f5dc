/*
 * Turns the state of the running game into one step's input. Act chooses a quarry, sweeps the
 * radar, surveys the skyline now and then, works the gunner, and only then moves the aircraft:
 * TendAircraft has first call, and PursueObjective gets the step if it returns false. Fixed-wing
 * flight goes through the planner to the hands, while helicopters and take-offs are steered by the
 * autopilot. Gunner and planner are given the same Radar, and both depend on the Skyline, so these
 * must be refreshed before either is used.
 */
using Brantovar.Playtest.Flying;

namespace Brantovar.Playtest.Bot;

/// <summary>Plays a level of any kind to win. It reads the world freely, but acts through the mouse and the keys alone.</summary>
public sealed partial class BotPilot
{
    private const int StepsBetweenSurveys = 12;
    private const float ThriftyPower = 0.5f;
    private const float CruiseHeight = 150;
    private const float AttackHeight = 170;

    private static readonly Vector2 RoomToManoeuvre = new(230, 90);

    private readonly GameSession _session;
    private readonly BothHands _hands;
    private readonly Autopilot _autopilot;
    private readonly Radar _radar;
    private readonly Skyline _skyline;
    private readonly Gunner _gunner;
    private readonly RoutePlanner _planner;
    private int _steps;

    public BotPilot(GameSession session, int seed = 1)
    {
        _session = session;
        _hands = new BothHands(session);
        _radar = new Radar(session);
        _skyline = new Skyline(session);
        _autopilot = new Autopilot(session, _hands) { Obstacles = _skyline.TopAt };
        var sight = new Gunsight(_skyline);
        _gunner = new Gunner(session, _radar, sight);
        _planner = new RoutePlanner(session, _radar, _skyline, sight, new Random(seed));
    }

    /// <summary>What it is busy with, to explain a failure.</summary>
    public string Errand { get; private set; } = "waiting";

    private Player Player => _session.Player;

    private Vector2 Position => Player.Position.XY();

    private static Level Level => GameCore.Level;

    /// <summary>Gives one step's input.</summary>
    public void Act()
    {
        bool flying = GameCore.State == GameState.Playing && !GameCore.GamePaused;
        // Asking for the key only while it is up makes it go down on one step and up on the next,
        // so a waiting game gets repeated presses; in flight it is let go.
        _session.Hold(Controls.Advance, !flying && !UserInput.KeyHeld(Controls.Advance));
        if (!flying || Player.PlayerState != PlayerState.Moving)
        {
            _hands.LetGo();
            BailOut();
            return;
        }

        var quarry = ChooseQuarry();
        _radar.Sweep(quarry);
        // Testing before the increment surveys on steps 0, 12 and 24, so the gunner has a skyline
        // from the first step.
        if (_steps++ % StepsBetweenSurveys == 0)
        {
            _skyline.Survey();
        }

        _gunner.Work();
        if (!TendAircraft())
        {
            PursueObjective(quarry);
        }
    }

    private void PursueObjective(AceObject? quarry)
    {
        if (Level.Mode == LevelMode.RescueCivilians)
        {
            Rescue();
        }
        else if (ChooseLoot() is { } loot)
        {
            Errand = $"collecting {((Powerup)loot.Object).Type}";
            FlyTo(new Goal(loot.After(1)));
        }
        else if (quarry is not null)
        {
            Errand = $"attacking {quarry.GetType().Name} at {quarry.Position:F0} with {quarry.hp:F0} hit points";
            Attack(quarry);
        }
        else
        {
            Errand = "searching";
            Cruise(NextSightingX());
        }
    }

    private void Attack(AceObject quarry)
    {
        var place = Radar.AimPoint(quarry);
        if (Player.AirCraft.IsHelicopter)
        {
            int side = SideToFace(place.X, slack: 60);
            // Stands off on the near side of the quarry, facing it: from x = 700 with a quarry at
            // 1000, side is 1 and the hover is at 830.
            Hover(place + new Vector2(-side * AttackHeight, Radar.Flies(quarry) ? 60 : AttackHeight), side);
        }
        else if (MathF.Abs(place.X - Position.X) > Radar.Range)
        {
            Cruise(place.X);
        }
        else
        {
            FlyTo(new Goal(place + new Vector2(0, Radar.Flies(quarry) ? 0 : AttackHeight), RoomToManoeuvre));
        }
    }

    private void Cruise(float x)
    {
        // No more than one radar range is looked at: from x = 1000 towards 3000, the height is
        // taken over 1000 to 1750.
        float ahead = Position.X + Math.Clamp(x - Position.X, -Radar.Range, Radar.Range);
        FlyTo(new Goal(new Vector2(ahead, _skyline.HighestBetween(Position.X, ahead) + CruiseHeight), new Vector2(0, 50)));
    }

    private void FlyTo(Goal goal)
    {
        if (Player.AirCraft.IsHelicopter)
        {
            Hover(goal.Place, SideToFace(goal.Place.X, slack: 150));
        }
        else if (Player.OnGround || IsClimbingOut)
        {
            _autopilot.SteerAlong(Player.xDir, _autopilot.Runway.Height + CruiseHeight);
        }
        else
        {
            _hands.SetLever(Player.Fuel < 30 && !HasPump && Player.AirSpeed > 55 ? ThriftyPower : SpeedControl.FullPower);
            _hands.Head(_planner.HeadingFor(goal));
        }
    }

    /// <summary>
    /// Keeps the autopilot steering just after the wheels leave the ground, until the aircraft is
    /// 40 above the runway, past the airfield or nose down.
    /// </summary>
    private bool IsClimbingOut => Player.OnAirField() && Position.Y < _autopilot.Runway.Height + 40 && Player.Direction.Y >= 0;

    /// <summary>
    /// Within the slack the present facing is kept, so passing over a place does not flip the
    /// aircraft back and forth.
    /// </summary>
    private int SideToFace(float x, float slack) =>
        MathF.Abs(x - Position.X) > slack ? MathF.Sign(x - Position.X) : Player.xDir < 0 ? -1 : 1;

    private void Hover(Vector2 place, int side)
    {
        float x = Math.Clamp(place.X, 100, World.SizeX - 100);
        float ahead = Position.X + Math.Clamp(x - Position.X, -350, 350) + (Player.Direction.X * 120);
        float floor = _skyline.HighestBetween(Position.X, ahead) + 70;
        // With the highest top at 100 the floor is 170, and below 125 the helicopter climbs on the
        // spot before it moves sideways.
        bool mustClimbFirst = Position.Y < floor - 45;
        _autopilot.SteerHelicopter(new Vector2(mustClimbFirst ? Position.X : x, MathF.Max(place.Y, floor)), side);
    }

    /// <summary>Ejects from a doomed aircraft, since a pilot who lands alive gets another.</summary>
    private void BailOut()
    {
        // Outside GameState.Playing this is false, so the key is released.
        bool doomed = GameCore.State == GameState.Playing && Player.PlayerState != PlayerState.Moving;
        bool wanted = Player.Pilot is null or { IsFalling: true, Direction.Y: < 0 };
        _session.Hold(Controls.Eject, doomed && wanted && !UserInput.KeyHeld(Controls.Eject));
    }
}
