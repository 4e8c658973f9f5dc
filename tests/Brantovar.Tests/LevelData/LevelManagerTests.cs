/*
 * Checks the levels that LevelManager builds from a number, mode, campaign and difficulty: how
 * Easy differs from Normal, which terrain and objective a number gives, how bosses grow and how
 * the daily streak sets the density. Nothing is flown; the tests call GetLevel and read the
 * result. The daily missions also depend on GameCore.DailyLevel and the profile, so those are set
 * before the call.
 */
namespace Brantovar.Tests.LevelData;

public sealed class LevelManagerTests
{
    /// <summary>
    /// Each case gets its own session, so a streak written to the profile does not reach the next
    /// one.
    /// </summary>
    private readonly GameSession _game = new();

    [Fact]
    public void EasyThinsEveryMissionByTheOrderOfItsList()
    {
        (int Normal, int Easy)[] records =
        [
            (2, 2), (0, 0), (0, 0), (5, 4), (7, 5), (21, 15), (8, 6), (11, 8), (10, 7), (26, 18),
            (24, 16), (14, 10), (8, 6), (13, 9), (3, 2), (37, 26), (44, 31), (38, 27), (60, 42), (22, 16),
            (0, 0), (18, 12), (32, 22), (1, 1), (35, 25), (5, 4), (61, 43), (63, 42), (16, 11), (15, 11),
        ];

        var built = Enumerable.Range(1, 30)
            .Select(n => (Mission(n, Difficulty.Normal).Spawns!.Count, Mission(n, Difficulty.Easy).Spawns!.Count));

        // Entry n - 1 holds the record counts of mission n: mission 6 has 21 on Normal and 15 on
        // Easy. Adding or removing a record in a mission means updating its pair.
        Assert.Equal(records, built);
        // Except keeps the order of the Normal list, so this names the three records that mission
        // 8 loses when it goes from 11 to 8.
        Assert.Equal([6100, 9500, 11350], Places(8, Difficulty.Normal).Except(Places(8, Difficulty.Easy)));
        // Both records with a negative X survive the thinning.
        Assert.Equal([-300, -600], Places(28, Difficulty.Easy).Where(x => x < 0));
    }

    [Fact]
    public void EasyKeepsTheBossButSoftensTheFireAndWaivesTheLanding()
    {
        foreach (int n in Enumerable.Range(1, 30))
        {
            var (normal, easy) = (Mission(n, Difficulty.Normal), Mission(n, Difficulty.Easy));

            Assert.Equal(n, easy.Index);
            // The floats are compared exactly, so the level must be computed by the same single
            // multiplication.
            Assert.Equal(normal.EnemyDamageLevel * 0.7f, easy.EnemyDamageLevel);
            Assert.False(easy.RequiresLanding);
            // The thinning must never drop the boss, or a boss mission would have nothing to win
            // against.
            Assert.Equal(easy.Mode == LevelMode.Boss ? 1 : 0, easy.Spawns!.Count(spawn => spawn.IsBoss));
            Assert.Equal(easy.Mode == LevelMode.Boss, easy.BossUpgrade is not null);
        }
    }

    [Theory]
    [InlineData(4, GameMode.Levels, Difficulty.Normal, LevelType.Port, LevelMode.EliminateEverything)]
    [InlineData(4, GameMode.Levels, Difficulty.Easy, LevelType.LargeMountains, LevelMode.EliminateEverything)]
    [InlineData(4, GameMode.Endless, Difficulty.Easy, LevelType.LargeOnlyMountains, LevelMode.EliminateEverything)]
    [InlineData(5, GameMode.Levels, Difficulty.Easy, LevelType.MountainsHighway, LevelMode.EliminateEverything)]
    [InlineData(5, GameMode.Levels, Difficulty.Normal, LevelType.MountainsHighway, LevelMode.Boss)]
    [InlineData(23, GameMode.Levels, Difficulty.Normal, LevelType.IslandWater, LevelMode.EliminateEverything)]
    [InlineData(30, GameMode.Endless, Difficulty.Normal, LevelType.Island, LevelMode.EliminateEverything)]
    [InlineData(38, GameMode.Levels, Difficulty.Normal, LevelType.MountainsHighway, LevelMode.DestroyComTrucks)]
    [InlineData(71, GameMode.Levels, Difficulty.Normal, LevelType.CanalWithCityAndSlopes, LevelMode.EliminateEverything)]
    public void TheNumberPicksTerrainAndObjective(
        int number, GameMode mode, Difficulty difficulty, LevelType kind, LevelMode objective)
    {
        // The campaign is the same for every row, so the differences come from number, mode and
        // difficulty alone. Number 4 gives Port on Normal and LargeMountains on Easy, and number 5
        // keeps its terrain but has a boss only on Normal.
        var level = LevelManager.GetLevel(number, mode, Campaign.ChallengeEasy, difficulty);

        Assert.Equal((kind, objective), (level.LevelType, level.Mode));
    }

    [Theory]
    [InlineData(30, 4, 1.375f, 2.5f, 1.25f)]
    [InlineData(710, 48.667f, 4, 1, 2)]
    [InlineData(915, 48.667f, 4, 4, 1)]
    public void BossesGrowWithTheLevelUpToACap(int number, float health, float fireRate, float speed, float fireSpeed)
    {
        var boss = LevelManager.GetLevel(number, GameMode.Levels, Campaign.ChallengeHard, Difficulty.Normal).BossUpgrade!;

        // The cap shows in levels 710 and 915, which share a health of 48.667 and a fire rate of
        // 4. Speed and fire speed are not steady growth: between the same two levels they go from
        // 1 to 4 and from 2 to 1.
        Assert.Equal(health, boss.HealthIncrease, 0.001f);
        Assert.Equal((fireRate, speed, fireSpeed), (boss.FireRate, boss.SpeedIncrease, boss.FireSpeedModifier));
    }

    [Theory]
    [InlineData(10, 0, 9, 0.615f)]
    [InlineData(10, 1, 10, 0.65f)]
    [InlineData(10, 3, 8, 0.58f)]
    [InlineData(2, 30, 0, 0.3f)]
    [InlineData(40, 1, 40, 0.9f)]
    public void TheDailyStreakLosesOneForEachMissedDay(int streak, int daysSinceLastWin, int builtFor, float density)
    {
        GameCore.DailyLevel = GameCalendar.DayCode;
        _game.Profile.NumDailyLevelComplete = streak;
        _game.Profile.LastDayDailyComplete = GameCalendar.DayNumber - daysSinceLastWin;
        // A match with today's level marks it as already won. Replaying it is then built for the
        // streak before that win, so 10 gives 9.
        _game.Profile.DailyLevelComplete = daysSinceLastWin == 0 ? GameCore.DailyLevel : -1;

        var level = LevelManager.GetLevel(2, GameMode.RescueCivilians, Campaign.RescueCivilians, Difficulty.Normal);

        // A win yesterday costs nothing, and each further day costs one: three days ago means two
        // missed, so 10 becomes 8. The result stops at zero, as with 2 wins and 30 days.
        Assert.Equal(builtFor, level.NumDailyComplete);
        // The expected densities follow 0.3 + 0.035 for each day of the streak, up to 0.9: a
        // streak of 9 gives 0.615, and 40 would give 1.7 but is capped.
        Assert.Equal(density, level.ProbModifier, 0.0001f);
    }

    // A crafted profile's day of the last win, as far off as can be: so long ago every win is lost; in the future, none.
    [Theory]
    [InlineData(int.MinValue, 0)]
    [InlineData(int.MaxValue, 10)]
    public void TheDailyStreakCountsTheDaysMissedSinceAnyDayWithoutRunningOver(int lastDay, int builtFor)
    {
        GameCore.DailyLevel = GameCalendar.DayCode;
        (_game.Profile.NumDailyLevelComplete, _game.Profile.LastDayDailyComplete, _game.Profile.DailyLevelComplete) = (10, lastDay, -1);

        var level = LevelManager.GetLevel(2, GameMode.RescueCivilians, Campaign.RescueCivilians, Difficulty.Normal);

        // In 32-bit arithmetic, today minus int.MinValue wraps round to a negative number, which
        // would look like a win in the future and keep all ten. The expected 0 rules that out.
        Assert.Equal(builtFor, level.NumDailyComplete);
    }

    private static Level Mission(int number, Difficulty difficulty) =>
        LevelManager.GetLevel(number, GameMode.Levels, Campaign.RavoraDuzavi, difficulty);

    /// <summary>
    /// The places come in the order of the mission's list, not sorted by X.
    /// </summary>
    private static IEnumerable<int> Places(int number, Difficulty difficulty) =>
        Mission(number, difficulty).Spawns!.Select(spawn => spawn.X);
}
