using Brantovar.Playtest.Bot;
using Brantovar.Playtest.Flying;

namespace Brantovar.Tests.Core;

/// <summary>The daily rescue from take-off to the end screen, through the mouse and keys alone.</summary>
public sealed class DailyRescueTests
{
    private static readonly FlightOrders Daily = new(FlyMode.Daily);

    [Fact]
    public void FerryingEnoughCiviliansToTheTentWinsTheDay()
    {
        // The street is dangerous, and any change to the game changes the bot's luck.
        var flight = Enumerable.Range(1, 5).Select(seed => new BotFlight(Daily, level: 1, seed))
            .First(attempt => attempt.Finish(level: 1).Outcome == Outcome.Won);

        var game = flight.Session;
        Assert.InRange(game.Hud.CivilianController.RescuedCount, 5, 10);
        Assert.True(game.Gui.GameEndController.LevelCompleteText.Node.ActiveInScene);
        Assert.Equal((1, GameCalendar.DayCode), (game.Profile.NumDailyLevelComplete, game.Profile.DailyLevelComplete));
        Assert.True(game.Profile.NumStars > 50);
    }

    [Fact]
    public void KillingTooManyCiviliansLosesTheDay()
    {
        var game = Enumerable.Range(1, 5).Select(BombTheStreet).First(attempt => attempt.Hud.CivilianController.MissionFailed());

        Assert.Equal(GameState.Restart, GameCore.State);
        Assert.True(game.Gui.GameEndController.TooManyCiviliansKilled.Node.ActiveInScene);
        Assert.Equal(0, game.Profile.NumDailyLevelComplete);
    }

    /// <summary>Hovers over one civilian after another and drops a bomb on him, until the flight ends.</summary>
    private static GameSession BombTheStreet(int seed)
    {
        var game = (Daily with { Aircraft = AircraftType.MI35 }).Start(level: 1, seed);
        var autopilot = new Autopilot(game, new MouseHand(game));
        game.TryRunUntil(() => GameCore.State == GameState.Restart, seconds: 400, () =>
        {
            float x = game.Player.Position.X;
            var victim = game.Objects.CollisionObjects.FirstOrDefault(one => one is Civilian { State: ObjectState.Moving });
            float victimX = victim?.Position.X ?? x + 400;
            autopilot.SteerHelicopter(new Vector2(victimX, 240), side: 1);
            game.Hold(Controls.Bomb, MathF.Abs(victimX - x - game.Player.Direction.X * game.Player.GetSpeed()) < 15);
        });
        return game;
    }
}
