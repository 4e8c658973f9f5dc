namespace Brantovar.Tests.Flight;

public sealed class EjectionTests
{
    [Fact]
    public void A_pilot_who_lands_under_his_chute_gets_a_fresh_aircraft()
    {
        var (session, pilot) = Ejected(1200, 450);
        var lost = session.Player;

        session.Press(Controls.Eject);
        session.RunUntil(() => pilot.pilotState == Pilot.PilotState.Landed);
        session.RunUntil(() => GameCore.Player != lost, seconds: 2);

        Assert.Equal((GameState.Playing, 0), (GameCore.State, GameCore.GameEvents.Chutes));
        Assert.True(session.Player.OnGround);
    }

    [Fact]
    public void A_pilot_who_never_opens_his_chute_ends_the_flight()
    {
        var (session, pilot) = Ejected(1200, 450);

        session.RunUntil(() => GameCore.State == GameState.Restart);

        Assert.Equal(Pilot.PilotState.Dead, pilot.pilotState);
    }

    [Fact]
    public void Hits_on_the_abandoned_aircraft_go_to_the_pilot()
    {
        var (session, pilot) = Ejected(1200, 450);

        session.Player.Hit(10, null);

        Assert.Equal(Pilot.PilotState.FallingDead, pilot.pilotState);
    }

    [Fact]
    public void The_top_of_the_sky_does_not_kill_him()
    {
        var (session, pilot) = Ejected(1200, 1250);
        pilot.Direction = new Vector3(0, 400, 0);

        session.Run(2);

        Assert.Equal(Pilot.PilotState.Falling, pilot.pilotState);
        Assert.InRange(pilot.Position.Y, World.SizeY, World.SizeY + 100);
    }

    [Fact]
    public void Falling_out_of_the_world_ends_the_flight()
    {
        var (session, pilot) = Ejected(1200, 450);
        session.RunUntil(() => session.Player.PlayerState == PlayerState.Dead, eachStep: () => pilot.Direction = Vector3.Zero);

        // Below the ground's pixels, as at the bottom of a crater dug right through.
        (pilot.Position, pilot.Direction) = (new Vector3(1200, -90, 0), new Vector3(0, -300, 0));

        session.RunUntil(() => GameCore.State == GameState.Restart, seconds: 2);
    }

    [Fact]
    public void The_stick_does_not_push_him_during_a_pause()
    {
        var (session, pilot) = Ejected(1200, 450);
        session.Core.PauseGame(true);
        var velocity = pilot.Direction;

        session.Press(Key.Right, steps: 60);

        Assert.True(GameCore.GamePaused);
        Assert.Equal(velocity, pilot.Direction);
    }

    private static (GameSession Session, Pilot Pilot) Ejected(float x, float y)
    {
        var session = Sortie.Cruising(x, y);
        session.Player.Hit(session.Player.hp, null);
        session.Step();
        session.Press(Controls.Eject);
        return (session, session.Player.Pilot!);
    }
}
