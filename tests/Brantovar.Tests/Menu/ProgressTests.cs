/*
 * Covers what a player's progress opens: levels, game modes, the daily streak, the story map and
 * the paged level list. The tests write past wins or counters into the profile before the session
 * starts, then either call the unlocking code or click through the menus, and compare what is
 * offered.
 */
namespace Brantovar.Tests.Menu;

public sealed class ProgressTests
{
    /// <summary>
    /// The ladder cases open three levels past the last win (5 gives 8, 0 gives 3). The story opens
    /// one on Normal, and on Easy three after mission 1 but two after mission 20.
    /// </summary>
    [Theory]
    [InlineData(Campaign.ChallengeEasy, Difficulty.Easy, 5, 8)]
    [InlineData(Campaign.ChallengeHard, Difficulty.Normal, 0, 3)]
    [InlineData(Campaign.RavoraDuzavi, Difficulty.Normal, 1, 2)]
    [InlineData(Campaign.RavoraDuzavi, Difficulty.Easy, 1, 4)]
    [InlineData(Campaign.RavoraDuzavi, Difficulty.Easy, 20, 22)]
    public void LevelsOpenAheadOfTheLastWin(Campaign campaign, Difficulty difficulty, int won, int highestOpen)
    {
        var game = new GameSession(profile: profile => Win(profile, campaign, won));
        (GameCore.Campaign, GameCore.Difficulty) = (campaign, difficulty);

        game.Gui.UnlockLevels();
        // The second call must change nothing: unlocking counts from the last win, not from the
        // highest open level.
        game.Gui.UnlockLevels();

        Assert.Equal(highestOpen, game.Profile.GetMaxLevel(campaign));
        // Looks up each level from 1 up, so a gap below the highest one fails too.
        Assert.All(Enumerable.Range(1, highestOpen), level => Assert.NotNull(game.Profile.GetLevel(level, campaign)));
    }

    [Fact]
    public void TheDailyRescueOpensNoStoryMissions()
    {
        var game = new GameSession();
        game.Clicks("Play", "Daily rescue", "Back");
        Assert.Equal(1, game.Profile.GetMaxLevel(Campaign.RavoraDuzavi));
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, true, false)]
    [InlineData(39, true, false)]
    [InlineData(40, true, true)]
    public void ModesOpenWithTheLadder(int reached, bool story, bool baseDefense)
    {
        var game = new GameSession(profile: profile => profile.UnlockLevel(reached, Campaign.ChallengeHard));
        game.Clicks("Play", "Arcade");
        Assert.Equal((story, story, baseDefense), (IsOffered("Story"), IsOffered("Simulation"), IsOffered("Base defense")));

        bool IsOffered(string mode) => game.FindButton(mode) is not null;
    }

    /// <summary>
    /// The first day costs nothing, and each later one takes a level off the 5 saved: 3 days ago
    /// gives 5 - 2 = 3, and 10 days ago stops at 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 5")]
    [InlineData(1, "Level 5")]
    [InlineData(3, "Level 3")]
    [InlineData(10, "Level 0")]
    public void TheDailyStreakShrinksWithEachDayMissed(int daysAgo, string shown)
    {
        var game = new GameSession(profile: profile =>
            (profile.NumDailyLevelComplete, profile.LastDayDailyComplete) = (5, GameCalendar.DayNumber - daysAgo));
        game.Click("Play");
        Assert.Equal(shown, game.Gui.CampaignSelectMenu.DailyLevelText.Text);
    }

    [Theory]
    [InlineData("Easy", 27)]
    [InlineData("Normal", 30)]
    public void TheMapStepsThroughTheSameMissionsBothWays(string difficulty, int missions)
    {
        var game = new GameSession(profile: profile =>
        {
            MenuTour.Veteran(profile);
            profile.ArcticProgress = 30;
        });
        game.Clicks("Play", "Story", difficulty);
        var map = game.Gui.MapLevelSelect;

        // The order matters: this walk leaves the map on the earliest mission, which is where the
        // forward walk has to begin.
        var backwards = Walk(map.PreviousMissionButton);
        var forwards = Walk(map.NextMissionButton);

        Assert.Equal(missions, forwards.Count);
        Assert.Equal(forwards, backwards.Order());

        List<int> Walk(Button step)
        {
            List<int> visited = [map.ActiveMission];
            // The limit on the count turns a step button that never switches off into a failed
            // assertion instead of an endless loop.
            while (step.Interactable && visited.Count <= MapLevelSelect.MissionCount)
            {
                game.Click(step);
                visited.Add(map.ActiveMission);
            }

            return visited;
        }
    }

    [Fact]
    public void TheLevelListPagesOnePastTheHighestLevel()
    {
        var game = new GameSession(profile: profile => Win(profile, Campaign.ChallengeEasy, 7));
        game.Clicks("Play", "Arcade", "Easy");
        var list = game.Gui.LevelSelectMenu;
        // Seven wins with three stars fill the first seven of nine buttons, and the other two have
        // no stars yet.
        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 0, 0], list.LevelButtons.Select(button => button.Stars));

        game.Click(list.DownButton);
        Assert.NotNull(game.FindButton("10"));
        Assert.Null(game.FindButton("11"));
        game.Click(list.DownButton);
        Assert.False(game.CanClick(list.DownButton));
    }

    /// <summary>
    /// Unlocks before setting the stars, because GetLevel can return null for a level that has no
    /// entry. With zero levels the profile is left as it was.
    /// </summary>
    private static void Win(PersistantState profile, Campaign campaign, int levels)
    {
        for (int level = 1; level <= levels; level++)
        {
            profile.UnlockLevel(level, campaign);
            profile.GetLevel(level, campaign)!.Stars = 3;
        }
    }
}
