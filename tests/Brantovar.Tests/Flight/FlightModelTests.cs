namespace Brantovar.Tests.Flight;

public sealed class FlightModelTests
{
    [Fact]
    public void A_climb_without_power_stalls_until_the_throttle_is_opened()
    {
        var session = Sortie.Cruising(2000, 700);
        var player = session.Player;
        session.Press(Key.Period);
        bool IsTumbling() => MathF.Abs(Angles.Delta(Angles.Of(player.Direction), session.Heading())) > 20;
        session.RunUntil(IsTumbling, eachStep: () => session.Steer(80));
        Assert.Equal(PlayerState.Moving, player.PlayerState);

        session.Press(Key.RightShift);
        session.Run(2, () => session.Steer(10));

        Assert.Equal(10, Angles.Of(player.Direction), 0.5f);
        Assert.True(player.MoveDirection.Y > 0);
    }

    [Fact]
    public void The_afterburner_is_faster_and_thirstier_and_sweeps_the_wings()
    {
        var (speed, fuel, sweep) = After3Seconds(Key.RightShift);
        var (burnerSpeed, burnerFuel, burnerSweep) = After3Seconds(Key.RightControl);

        Assert.True(burnerSpeed > 1.2f * speed);
        Assert.InRange(burnerFuel / fuel, 4, 4.4f);
        Assert.Equal(0, sweep);
        Assert.True(burnerSweep > 10);

        static (float Speed, float FuelUsed, float Sweep) After3Seconds(Key lever)
        {
            var session = Sortie.Cruising(1000, 500, profile: profile => profile.PilotState.SpeedUpgrade = 2);
            float fuel = session.Player.Fuel;
            session.Press(lever, steps: 180);
            var wing = session.Player.Node.Find<WingController>()!.Wing2;
            return (session.Player.GetSpeed(), fuel - session.Player.Fuel, wing.LocalEulerAngles.Y);
        }
    }

    [Fact]
    public void Running_dry_closes_the_throttle_and_offers_ejection()
    {
        var session = Sortie.Cruising(1000, 600);
        session.Player.Fuel = 0.1f;
        session.Run(1);
        var panel = session.Hud.ActiveButtonsController;
        Assert.Equal(-SpeedControl.MaxPos, panel.SpeedControl.GetLevel());
        Assert.True(panel.EjectButton.Node.ActiveInScene);

        session.Press(Key.RightShift);

        Assert.Equal(0, session.Player.PilotThrottle);
    }

    [Fact]
    public void Turning_back_rolls_the_aircraft_upright()
    {
        var session = Sortie.Cruising(2000, 400);

        session.Hold(Key.Left);
        session.RunUntil(() => session.Player is { xDir: -1, RotateState: RotateState.Straight });

        Assert.True(session.Player.Position.Y > 400, "It turns back over the top.");
        Assert.Equal(-1, session.Player.Node.Right.X, 0.01f);
        Assert.Equal(1, session.Player.Node.Up.Y, 0.01f);
    }

    [Fact]
    public void The_ceiling_turns_the_aircraft_away()
    {
        var session = Sortie.Cruising(1000, 1100);

        session.Run(6, () =>
        {
            session.Steer(90);
            Assert.True(session.Player.Position.Y < World.SizeY + 120);
        });
    }

    [Fact]
    public void The_shield_swallows_the_blow_that_breaks_it_and_a_fatal_hit_ends_in_a_crash()
    {
        var session = Sortie.Cruising(1000, 500);
        var player = session.Player;
        (player.ShieldActive, player.ShieldHp) = (true, 10);

        player.Hit(500, null);
        Assert.Equal((false, player.startHp), (player.ShieldActive, player.hp));

        player.Hit(player.hp, null);
        Assert.Equal(PlayerState.Falling, player.PlayerState);
        session.RunUntil(() => GameCore.State == GameState.Restart, seconds: 6);
    }

    [Fact]
    public void The_engine_gives_way_to_wind_in_a_glide_and_winds_down_after_a_fatal_hit()
    {
        var session = Sortie.Cruising(1000, 1100, profile: profile => profile.AircraftSoundEnabled = true);
        var sources = session.Core.PlaneEngineSoundController.Node.FindAll<AudioSource>();
        var (engine, wind) = (sources[0], sources[1]);
        Assert.True(engine.IsPlaying && engine.Volume > 0 && wind.Volume == 0);

        session.Press(Key.Period);
        session.Run(1.1f);
        Assert.True(engine.Volume == 0 && wind.Volume > 0);

        session.Player.Hit(session.Player.hp, null);
        session.RunUntil(() => !engine.IsPlaying, seconds: 1);
        Assert.Equal(GameState.Playing, GameCore.State);
    }

    [Fact]
    public void The_cloak_lasts_five_seconds()
    {
        var session = Sortie.Cruising(1000, 500, AircraftType.B2);

        session.Player.Cloak();
        session.Run(4.9f);
        Assert.True(session.Player.Cloaked);

        session.Run(0.2f);
        Assert.False(session.Player.Cloaked);
    }

    [Fact]
    public void An_autopilot_aircraft_keeps_to_its_patch_and_falls_out_of_the_world_when_shot_down()
    {
        var session = Sortie.Alone();
        var node = new Node("Autopilot") { LocalPosition = new Vector3(1400, 400, 0) };
        var aircraft = node.Add(new AutoPlayer { OriginalChemtrails = Content.Flight.FlightEffects.AddChemtrails(node, [Vector3.Zero]) });
        session.Objects.InitializeAceObject(aircraft);
        aircraft.Init(GameCore.Level, 1);

        session.Run(40, () => Assert.InRange(aircraft.Position.X, 300, 1700));
        aircraft.Die();

        session.RunUntil(() => aircraft.IsDestroyed);
    }
}
