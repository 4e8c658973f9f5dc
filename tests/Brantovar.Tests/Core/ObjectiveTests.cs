/*
 * Plays sorties in a scripted GameSession and checks when a mission counts as won or lost. Each
 * test puts the aircraft straight where the outcome is decided, lets the simulation run for a
 * limited time and compares the result with the expected state. Much of that state sits in static
 * members of GameCore, such as Level and State, so a session has to be started before they are
 * read.
 */
namespace Brantovar.Tests.Core;

public sealed class ObjectiveTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so this shorthand has to stay a const.
    /// </summary>
    private const Campaign Story = Campaign.RavoraDuzavi;

    [Theory]
    [InlineData(Campaign.ChallengeEasy, 6, LevelMode.EliminateEverything)]
    [InlineData(Campaign.ChallengeEasy, 10, LevelMode.Boss)]
    [InlineData(Campaign.ChallengeEasy, 33, LevelMode.DestroyComTrucks)]
    [InlineData(Story, 6, LevelMode.DefendObject)]
    public void DestroyingTheTargetsWinsAndStoresTheStars(Campaign campaign, int level, LevelMode mode)
    {
        var game = GameSession.Flying(level, campaign);
        game.Run(0.5f);
        // Half a second in, the objective must still be open; otherwise a mission that counts as
        // won from the start would pass as well.
        Assert.Equal((mode, false), (GameCore.Level.Mode, game.Core.MissionObjectivesComplete));

        game.DestroyEverything();
        game.AwaitState(GameState.LevelComplete);
        game.AwaitState(GameState.Restart);

        Assert.True(game.Gui.GameEndController.PlayButton.IsActiveAndEnabled);
        Assert.InRange(game.Profile.GetLevel(level, campaign)!.Stars, 1, 3);
    }

    [Theory]
    [InlineData(LevelMode.HitAndRun)]
    [InlineData(LevelMode.EscortJeep)]
    [InlineData(LevelMode.FlyPortalPath)]
    public void ReachingTheGoalWins(LevelMode mode)
    {
        var game = GameSession.Flying(2);
        GameCore.Level.Mode = mode;
        // A Length of 10 gives 10 * 1024 - 824 = 9416. Holding at 9396 for a second must not win,
        // while 9417 must win in HitAndRun.
        int endLine = (GameCore.Level.Length * 1024) - 824;
        // The same truck is made the RadarTowerTarget in all three modes, but it is moved past the
        // line only in EscortJeep.
        var escort = game.Objects.RadarTowerTarget = game.Objects.CreateAceObject(1500, ObjectType.Truck, GameCore.Level);
        game.Core.PortalPath.SetActive(true);
        game.Run(1, () => game.HoldAloft(endLine - 20));
        Assert.False(game.Core.MissionObjectivesComplete);

        // Repeated while the game runs, and it meets the condition of the mode under test alone:
        // the aircraft or the truck crosses the line while the other stays at 1500. For portals
        // the aircraft is put on the first gate not yet done, so the gates are passed one after
        // another.
        game.RunUntil(() => game.Core.MissionObjectivesComplete, 2, () =>
        {
            game.HoldAloft(mode == LevelMode.HitAndRun ? endLine + 1 : 1500);
            escort.Position = escort.Position with { X = mode == LevelMode.EscortJeep ? endLine + 5 : 1500 };
            if (mode == LevelMode.FlyPortalPath && game.Core.PortalPath.Portals.FirstOrDefault(gate => !gate.IsDone()) is { } next)
            {
                game.Player.Position = next.HitPoints[0].Position;
            }
        });
        game.AwaitState(GameState.LevelComplete);

        Assert.Equal(mode == LevelMode.HitAndRun ? PlayerState.EndLevel : PlayerState.Static, game.Player.PlayerState);
    }

    [Theory]
    [InlineData(2, LevelMode.Land)]
    [InlineData(3, LevelMode.Refuel)]
    public void StoppingAtTheFuelTruckWinsTheDrills(int mission, LevelMode mode)
    {
        var game = GameSession.Flying(mission, Story, Difficulty.Normal);
        game.Run(1);
        Assert.Equal((mode, false), (GameCore.Level.Mode, game.Core.MissionObjectivesComplete));

        Park(game, GameCore.Level.Airfield.RefuellingArea!.Position.X);
        game.AwaitState(GameState.LevelComplete, 30);
    }

    [Fact]
    public void ALevelThatRequiresLandingPointsHomeAndWaits()
    {
        var game = GameSession.Flying(
            6, Campaign.ChallengeHard, Difficulty.Normal, profile: profile => profile.SimulationRequiresLanding = true);
        game.DestroyEverything();
        // The objective is already met here, yet six seconds in the air must leave the game in
        // Playing, with the left arrow pointing home.
        game.Run(6, () => game.HoldAloft(5000));
        Assert.Equal((GameState.Playing, true), (GameCore.State, game.Hud.LandArrowLeft.ActiveSelf));

        Park(game, GameCore.Level.Airfield.Position.X);
        game.AwaitState(GameState.LevelComplete);
    }

    [Fact]
    public void LettingTheEnemyReachTheDishFailsTheMission()
    {
        var game = GameSession.Flying(6, Story);
        // HoldAloft restores health and fuel on each call, so the flight should end through the
        // lost dish and not through the loss of the aircraft.
        game.RunUntil(() => GameCore.State == GameState.Restart, 120, () => game.HoldAloft(8400));

        Assert.True(game.Objects.MissionFailed);
        Assert.True(game.Gui.GameEndController.GameOverText.IsActiveAndEnabled);
    }

    [Fact]
    public void AnEndlessRunKeepsItsScoreAndOrdnanceAndReplaysFromTheStart()
    {
        // An aircraft without a machine gun boost would leave BoostMg without effect, so the first
        // type that has one is chosen.
        var boosted = Enum.GetValues<AircraftType>().First(type => GameCore.GetAircraft(type).MgBoost > 0);
        var game = GameSession.Flying(1, mode: GameMode.Endless, aircraft: boosted, profile: profile => profile.BoostMg = true);
        // Here level is the number of the level about to begin: the flight starts on 1, and three
        // rounds bring it to 4.
        for (int level = 2; level <= 4; level++)
        {
            game.DestroyEverything();
            game.AwaitState(GameState.LevelComplete);
            int score = game.Core.Score;
            game.Run(6.1f);
            game.Press(Controls.Advance);
            game.Step(2);
            Assert.Equal((level, GameState.Playing, true), (game.Core.LevelCounter, GameCore.State, game.Core.Score >= score));
        }

        Assert.Equal(5, game.Hud.MachineGunReloadController.GetCapacity());
        game.Core.PlayerHitGround();
        game.Step();
        game.Click(game.Gui.GameEndController.ReplayButton);

        // The board holds 4, the level on which the flight crashed, and not the points; the replay
        // is back at level 1 with a score of 0.
        Assert.Equal((4, 1, 0), (game.BestOn(Leaderboard.EndlessArcade), game.Core.LevelCounter, game.Core.Score));
    }

    [Fact]
    public void BaseDefenceSendsWavesUntilTheTowerFalls()
    {
        var game = Sortie.BaseDefence();
        game.RunUntil(() => game.Core.NextWaveController.Wave == 2, 70, () =>
        {
            game.DestroyTargets();
            game.HoldAloft();
        });
        Assert.False(game.Core.MissionObjectivesComplete);
        Assert.Contains(game.Objects.CollisionObjects, unit => unit is { Wave: 2, Mission: Mission.BaseLeft });

        var tower = game.Objects.RadarTowerTarget!;
        // The huge damage brings the tower down in one hit during wave 2, and that wave number is
        // what the leaderboard must then hold.
        tower.HitByBomb(tower.Position, tower.Position, 1e6f, typeof(Shot), Vector3.Zero);
        game.AwaitState(GameState.Restart);
        game.Click(game.Gui.GameEndController.BackButton);

        Assert.Equal((2, GuiState.CampaignSelect), (game.BestOn(Leaderboard.BaseDefense), game.Gui.State));
    }

    [Fact]
    public void TheDailyRescuePaysItsBonusOnceADay()
    {
        var game = new GameSession();
        // Each row gives the days to advance, the bonus and the streak. The first flight pays 50,
        // a second on the same day pays nothing and leaves the streak at 1, and the next day pays
        // 50 and raises it to 2.
        foreach (var (daysLater, bonus, streak) in (ReadOnlySpan<(int, int, int)>)[(0, 50, 1), (0, 0, 1), (1, 50, 2)])
        {
            game.Clock.Advance(TimeSpan.FromDays(daysLater));
            game.StartLevel(2, Campaign.RescueCivilians, Difficulty.Normal, GameMode.RescueCivilians, AircraftType.Bell);
            game.SkipDialogue();
            // Taken before the rescue, since the profile carries its stars from one round to the
            // next and only the difference is the bonus.
            int stars = game.Profile.NumStars;
            var rescue = game.Hud.CivilianController;
            Assert.Equal((10, 5), (rescue.AliveCount, rescue.TargetCount));

            rescue.SetRescued(5, 5);
            game.RunUntil(() => GameCore.State == GameState.LevelComplete, 15, game.SkipDialogue);
            Assert.Equal((bonus, streak), (game.Profile.NumStars - stars, game.Profile.NumDailyLevelComplete));
            game.Abort();
        }
    }

    [Fact]
    public void AHelicopterStrandedWithoutFuelIsLost()
    {
        var game = GameSession.Flying(6, Campaign.ChallengeHard, Difficulty.Normal, aircraft: AircraftType.Bell);
        // Fuel is held at 0 throughout: after 0.9 seconds the flight must still go on, and after
        // 1.2 it must be lost.
        game.Run(0.9f, () => game.Player.Fuel = 0);
        Assert.Equal(GameState.Playing, GameCore.State);

        game.Run(0.3f, () => game.Player.Fuel = 0);
        Assert.Equal(GameState.Restart, GameCore.State);
    }

    /// <summary>
    /// Sets the aircraft at rest at x, at the height of the airfield's start. Position and speeds
    /// are written after NewLevel, so whatever that call gives them does not last.
    /// </summary>
    private static void Park(GameSession game, float x)
    {
        var player = game.Player;
        game.Hud.ActiveButtonsController.SpeedControl.Reset();
        player.NewLevel();
        player.Position = new Vector3(x, GameCore.Level.Airfield.Start.Position.Y, 0);
        player.ForwardSpeed = player.MoveSpeed = 0;
    }
}
