/*
 * Checks when a civilian rescue counts as failed and when soldiers appear on the roofs. All tests
 * share the session type built by Sortie.Rescue, and the roof tests raise the level's ProbModifier
 * so far that an allowed roof fills almost at once.
 */
namespace Brantovar.Tests.LevelData;

public sealed class RescueTests
{
    private readonly GameSession _game = Sortie.Rescue();

    /// <summary>
    /// Read anew on each use, because StartLevel puts another level in place.
    /// </summary>
    private static MobReSpawner Roofs => GameCore.Level.Background.MobReSpawner!;

    [Fact]
    public void ARescueFailsOnceTooFewAreAliveHoweverManyAreSafe()
    {
        var counters = _game.Hud.CivilianController;
        counters.Reset(alive: 5, target: 5);
        counters.SetRescued(4, target: 5);

        // Four are left alive where five are needed, so the mission is lost even with four safe.
        // The failure is reported only after a delay of more than 1.9 seconds.
        counters.DecreaseAlive();
        _game.Run(1.9f);
        Assert.False(counters.MissionFailed());

        _game.RunUntil(() => GameCore.State == GameState.Restart, seconds: 1);
    }

    [Fact]
    public void RoofsFillOnlyOutOfSightAndAgainInTheNextFlight()
    {
        for (int flight = 0; flight < 2; flight++)
        {
            _game.StartLevel(2, Campaign.RescueCivilians, Difficulty.Normal, GameMode.RescueCivilians, AircraftType.Bell);
            var posts = Roofs.Node.Children.Select(post => post.Position.X).ToList();
            GameCore.Level.ProbModifier = 10_000;

            // The aircraft is held 1400 short of the first roof, which must stay empty while the
            // others fill. The second flight shows that the roofs start afresh.
            _game.Run(0.5f, () => _game.Player.Position = _game.Player.Position with { X = posts[0] - 1400 });

            Assert.Equal(posts.Skip(1), Manned().Order());
        }
    }

    [Fact]
    public void RoofsStayEmptyInTheMenus()
    {
        GameCore.Level.ProbModifier = 10_000;

        _game.Core.EndGameEnterMenu();
        _game.Run(1);

        Assert.Empty(Manned());
    }

    /// <summary>
    /// Unregistered soldiers are left out, so one that merely exists in the scene does not count as
    /// manning a roof.
    /// </summary>
    private IEnumerable<float> Manned() => _game.Host.Scene.Root.FindAll<RoofSoldier>(includeInactive: true)
        .Where(soldier => soldier.IsRegistered).Select(soldier => soldier.Position.X);
}
