/*
 * Follows a pilot from the moment he leaves his aircraft until he lands, dies or falls out of the
 * world. Each test starts from Ejected, which shoots the aircraft down and ejects him, and then
 * acts on the pilot or on the abandoned aircraft. The Eject key has two uses in turn: the first
 * press, in Ejected, throws him out, and a second opens his chute.
 */
namespace Brantovar.Tests.Flight;

public sealed class EjectionTests
{
    [Fact]
    public void APilotWhoLandsUnderHisChuteGetsAFreshAircraft()
    {
        var (game, pilot) = Ejected(1200, 450);
        // Kept to compare with, as the game puts a new aircraft in GameCore.Player after the
        // landing.
        var lost = game.Player;

        game.Press(Controls.Eject);
        game.RunUntil(() => pilot.pilotState == Pilot.PilotState.Landed);
        game.RunUntil(() => GameCore.Player != lost, seconds: 2);

        Assert.Equal((GameState.Playing, 0), (GameCore.State, GameCore.GameEvents.Chutes));
        Assert.True(game.Player.OnGround);
    }

    [Fact]
    public void APilotWhoNeverOpensHisChuteEndsTheFlight()
    {
        var (game, pilot) = Ejected(1200, 450);

        game.RunUntil(() => GameCore.State == GameState.Restart);

        Assert.Equal(Pilot.PilotState.Dead, pilot.pilotState);
    }

    [Fact]
    public void HitsOnTheAbandonedAircraftGoToThePilot()
    {
        var (game, pilot) = Ejected(1200, 450);

        game.Player.Hit(10, null);

        Assert.Equal(Pilot.PilotState.FallingDead, pilot.pilotState);
    }

    [Fact]
    public void TheTopOfTheSkyDoesNotKillHim()
    {
        var (game, pilot) = Ejected(1200, 1250);
        // Sent upwards at 400, he would be far above the sky after two seconds; the range below
        // shows that he is held near its top.
        pilot.Direction = new Vector3(0, 400, 0);

        game.Run(2);

        Assert.Equal(Pilot.PilotState.Falling, pilot.pilotState);
        Assert.InRange(pilot.Position.Y, World.SizeY, World.SizeY + 100);
    }

    [Fact]
    public void FallingOutOfTheWorldEndsTheFlight()
    {
        var (game, pilot) = Ejected(1200, 450);
        // Keeps him hanging in the air until the aircraft is done for, so that only his own fall
        // is left to end the flight.
        game.RunUntil(() => game.Player.PlayerState == PlayerState.Dead, eachStep: () => pilot.Direction = Vector3.Zero);

        // Below the ground's pixels, as at the bottom of a crater dug right through.
        (pilot.Position, pilot.Direction) = (new Vector3(1200, -90, 0), new Vector3(0, -300, 0));

        game.RunUntil(() => GameCore.State == GameState.Restart, seconds: 2);
    }

    [Fact]
    public void TheStickDoesNotPushHimDuringAPause()
    {
        var (game, pilot) = Ejected(1200, 450);
        game.Core.PauseGame(true);
        var velocity = pilot.Direction;

        game.Press(Key.Right, steps: 60);

        Assert.True(GameCore.GamePaused);
        Assert.Equal(velocity, pilot.Direction);
    }

    private static (GameSession Session, Pilot Pilot) Ejected(float x, float y)
    {
        var game = Sortie.Cruising(x, y);
        // The order matters: the hit takes all the hp, the step lets the game act on it, and only
        // then is Eject pressed. The pilot is there once that press is over.
        game.Player.Hit(game.Player.hp, null);
        game.Step();
        game.Press(Controls.Eject);
        return (game, game.Player.Pilot!);
    }
}
