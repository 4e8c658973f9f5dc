/*
 * Checks how an aircraft flies, burns fuel, takes hits and sounds, mostly from a session that is
 * already cruising. A test sets the lever with a key, runs the game for a time or until a
 * condition holds, often steering on each step, and then reads the player. Times and ranges are
 * narrow on purpose where they pin down a rule of the flight model, so a change of its tuning
 * shows here.
 */
namespace Brantovar.Tests.Flight;

public sealed class FlightModelTests
{
    [Fact]
    public void AClimbWithoutPowerStallsUntilTheThrottleIsOpened()
    {
        var game = Sortie.Cruising(2000, 700);
        var player = game.Player;
        game.Press(Key.Period);
        // Tumbling is taken as the aircraft's direction being more than 20 degrees off the
        // heading, to either side.
        bool IsTumbling() => MathF.Abs(Angles.Delta(Angles.Of(player.Direction), game.Heading())) > 20;
        game.RunUntil(IsTumbling, eachStep: () => game.Steer(80));
        // A stall is not a crash: the player is still Moving, and so can recover below.
        Assert.Equal(PlayerState.Moving, player.PlayerState);

        game.Press(Key.RightShift);
        game.Run(2, () => game.Steer(10));

        Assert.Equal(10, Angles.Of(player.Direction), 0.5f);
        Assert.True(player.MoveDirection.Y > 0);
    }

    [Fact]
    public void TheAfterburnerIsFasterAndThirstierAndSweepsTheWings()
    {
        var (speed, fuel, sweep) = After3Seconds(Key.RightShift);
        var (burnerSpeed, burnerFuel, burnerSweep) = After3Seconds(Key.RightControl);

        Assert.True(burnerSpeed > 1.2f * speed);
        // Both flights are equally long, so the ratio of fuel used is that of the burning rates: a
        // little over four to one.
        Assert.InRange(burnerFuel / fuel, 4, 4.4f);
        Assert.Equal(0, sweep);
        Assert.True(burnerSweep > 10);

        static (float Speed, float FuelUsed, float Sweep) After3Seconds(Key lever)
        {
            var game = Sortie.Cruising(1000, 500, profile: profile => profile.PilotState.SpeedUpgrade = 2);
            float fuel = game.Player.Fuel;
            // 180 steps of a sixtieth of a second are the three seconds.
            game.Press(lever, steps: 180);
            var wing = game.Player.Node.Find<WingController>()!.Wing2;
            return (game.Player.GetSpeed(), fuel - game.Player.Fuel, wing.LocalEulerAngles.Y);
        }
    }

    [Fact]
    public void RunningDryClosesTheThrottleAndOffersEjection()
    {
        var game = Sortie.Cruising(1000, 600);
        game.Player.Fuel = 0.1f;
        game.Run(1);
        var panel = game.Hud.ActiveButtonsController;
        Assert.Equal(-SpeedControl.MaxPos, panel.SpeedControl.GetLevel());
        Assert.True(panel.EjectButton.Node.ActiveInScene);

        // The key that gives full power elsewhere must do nothing with an empty tank.
        game.Press(Key.RightShift);

        Assert.Equal(0, game.Player.PilotThrottle);
    }

    [Fact]
    public void TurningBackRollsTheAircraftUpright()
    {
        var game = Sortie.Cruising(2000, 400);

        game.Hold(Key.Left);
        // Waits for both, as having changed direction does not yet mean that the roll is over.
        game.RunUntil(() => game.Player is { xDir: -1, RotateState: RotateState.Straight });

        Assert.True(game.Player.Position.Y > 400, "It turns back over the top.");
        // Right points to the left and Up points up: turned round and upright. Left on its back
        // after the half loop, the aircraft would have an Up of -1.
        Assert.Equal(-1, game.Player.Node.Right.X, 0.01f);
        Assert.Equal(1, game.Player.Node.Up.Y, 0.01f);
    }

    [Fact]
    public void TheCeilingTurnsTheAircraftAway()
    {
        var game = Sortie.Cruising(1000, 1100);

        game.Run(6, () =>
        {
            game.Steer(90);
            // Checked on every step, so that even a brief overshoot of more than 120 past the top
            // fails.
            Assert.True(game.Player.Position.Y < World.SizeY + 120);
        });
    }

    [Fact]
    public void TheShieldSwallowsTheBlowThatBreaksItAndAFatalHitEndsInACrash()
    {
        var game = Sortie.Cruising(1000, 500);
        var player = game.Player;
        (player.ShieldActive, player.ShieldHp) = (true, 10);

        // The shield has 10 and the hit is 500, yet hp stays full: the 490 left over are dropped,
        // not passed on to the aircraft.
        player.Hit(500, null);
        Assert.Equal((false, player.startHp), (player.ShieldActive, player.hp));

        player.Hit(player.hp, null);
        Assert.Equal(PlayerState.Falling, player.PlayerState);
        game.RunUntil(() => GameCore.State == GameState.Restart, seconds: 6);
    }

    [Fact]
    public void TheEngineGivesWayToWindInAGlideAndWindsDownAfterAFatalHit()
    {
        var game = Sortie.Cruising(1000, 1100, profile: profile => profile.AircraftSoundEnabled = true);
        var sources = game.Core.PlaneEngineSoundController.Node.FindAll<AudioSource>();
        // Taken by their order under the node: the engine first, then the wind.
        var (engine, wind) = (sources[0], sources[1]);
        Assert.True(engine.IsPlaying && engine.Volume > 0 && wind.Volume == 0);

        game.Press(Key.Period);
        game.Run(1.1f);
        Assert.True(engine.Volume == 0 && wind.Volume > 0);

        game.Player.Hit(game.Player.hp, null);
        game.RunUntil(() => !engine.IsPlaying, seconds: 1);
        // Still Playing, so the engine fell silent because of the hit and not because the flight
        // had ended.
        Assert.Equal(GameState.Playing, GameCore.State);
    }

    [Fact]
    public void TheCloakLastsFiveSeconds()
    {
        var game = Sortie.Cruising(1000, 500, AircraftType.B2);

        game.Player.Cloak();
        // Looks just before and just after the five seconds, at 4.9 and 5.1.
        game.Run(4.9f);
        Assert.True(game.Player.Cloaked);

        game.Run(0.2f);
        Assert.False(game.Player.Cloaked);
    }

    [Fact]
    public void AnAutopilotAircraftKeepsToItsPatchAndFallsOutOfTheWorldWhenShotDown()
    {
        var game = Sortie.Alone();
        var node = new Node("Autopilot") { LocalPosition = new Vector3(1400, 400, 0) };
        // Built by hand, outside the level's own objects, so it needs its trails and both
        // initialising calls before the game runs.
        var aircraft = node.Add(new AutoPlayer { OriginalChemtrails = Content.Flight.FlightEffects.AddChemtrails(node, [Vector3.Zero]) });
        game.Objects.InitializeAceObject(aircraft);
        aircraft.Init(GameCore.Level, 1);

        // It starts at 1400, nearer the right edge of its patch, and 40 seconds give it time to
        // turn back.
        game.Run(40, () => Assert.InRange(aircraft.Position.X, 300, 1700));
        aircraft.Die();

        game.RunUntil(() => aircraft.IsDestroyed);
    }
}
