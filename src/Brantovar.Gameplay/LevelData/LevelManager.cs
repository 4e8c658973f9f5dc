/*
 * Turns a level number, game mode, campaign and difficulty into a Level ready to play. GetLevel
 * tries the sources in a fixed order: daily rescue, base defence, story missions, arcade openers
 * and finally Generate. The first two ignore the remaining arguments. Story missions on Easy are
 * then softened in place, and only the daily rescue reads the saved profile.
 */
namespace Brantovar.Gameplay.LevelData;

/// <summary>The one factory of levels. It keeps no state: equal arguments give equal, independent levels on the same day.</summary>
public static partial class LevelManager
{
    /// <summary>
    /// Multiplies a story mission's own damage level, so mission 1 goes from 0.2 to 0.14.
    /// </summary>
    private const float EasyDamageFactor = 0.7f;

    /// <summary>
    /// Position is the mission number minus one: ProtectRadioLevel is mission 6 and
    /// TheShowDownLevel mission 30. Inserting an entry renumbers all that follow. The array holds
    /// methods, not levels, so a mission is built only when asked for.
    /// </summary>
    private static readonly Func<Level>[] Story =
    [
        Levels.Level1.GetLevel, Levels.Level2.GetLevel, Levels.Level3.GetLevel, Levels.Level4.GetLevel, Levels.Level5.GetLevel,
        Levels.ProtectRadioLevel.GetLevel, Levels.Level7.GetLevel, Levels.Level8.GetLevel, Levels.Level9.GetLevel,
        Levels.Level10.GetLevel, Levels.Level11.GetLevel, Levels.Level12.GetLevel, Levels.Level13.GetLevel, Levels.Level14.GetLevel,
        Levels.Level15.GetLevel, Levels.Level16.GetLevel, Levels.Level17.GetLevel, Levels.Level18.GetLevel, Levels.Level19.GetLevel,
        Levels.Level20.GetLevel, Levels.Level21.GetLevel, Levels.Level22.GetLevel, Levels.Level23.GetLevel, Levels.Level24.GetLevel,
        Levels.Level25.GetLevel, Levels.Level26.GetLevel, Levels.ReclaimTheStreetsLevel.GetLevel, Levels.PortOfCallLevel.GetLevel,
        Levels.TheChaseLevel.GetLevel, Levels.TheShowDownLevel.GetLevel,
    ];

    public static Level GetLevel(int levelNumber, GameMode gameMode, Campaign campaign, Difficulty difficulty)
    {
        if (gameMode == GameMode.RescueCivilians)
        {
            return CreateDailyRescue();
        }

        if (gameMode == GameMode.DefendBase)
        {
            return CreateMountainsLevel() with { Mode = LevelMode.DefendBase, Length = 9 };
        }

        // Mission 31 and up fall through to Generate. Numbers below 1 pass this test and end at
        // mission 1 through GetCampaignLevel's fallback.
        if (campaign == Campaign.RavoraDuzavi && levelNumber <= Story.Length)
        {
            return CreateStoryMission(levelNumber, difficulty);
        }

        // GetArcadeLevel gives null past 4, so even with openers, level 5 is generated.
        bool hasOpeners = gameMode == GameMode.Levels && campaign == Campaign.ChallengeEasy && difficulty == Difficulty.Easy;
        return (hasOpeners ? GetArcadeLevel(levelNumber) : null) ?? Generate(levelNumber, gameMode, campaign, difficulty);
    }

    /// <summary>The story mission of that number, or the first one when there is none.</summary>
    public static Level GetCampaignLevel(int levelNumber) => (Story.ElementAtOrDefault(levelNumber - 1) ?? Story[0])();

    public static Level? GetArcadeLevel(int levelNumber) => levelNumber switch
    {
        1 => Arcade.IntroScramble.GetLevel(),
        2 => Arcade.Level2.GetLevel(),
        3 => Arcade.Level3.GetLevel(),
        4 => Arcade.Level4.GetLevel(),
        _ => null,
    };

    /// <summary>Removes every third target in list order. A boss is spared, and the next target goes in its place.</summary>
    public static void TrimEnemies(Level level)
    {
        var spawns = level.Spawns ?? [];
        int targetsMet = 0;
        for (int i = 0; i < spawns.Count; i++)
        {
            // The order of the tests matters: other spawns do not advance the count, but a boss
            // does. With target, target, boss, target the count reaches 3 at the boss and 4 at the
            // last one, which is removed.
            if (spawns[i].MustBeDestroyed && ++targetsMet >= 3 && !spawns[i].IsBoss)
            {
                // Stepping back makes the loop visit the spawn that slides into the freed slot.
                spawns.RemoveAt(i--);
                targetsMet = 0;
            }
        }
    }

    private static Level CreateStoryMission(int levelNumber, Difficulty difficulty)
    {
        var level = GetCampaignLevel(levelNumber);
        if (difficulty == Difficulty.Easy)
        {
            level.EnemyDamageLevel *= EasyDamageFactor;
            level.RequiresLanding = false;
            TrimEnemies(level);
        }

        return level;
    }

    private static Level CreateDailyRescue()
    {
        int streak = DailyStreak(GameCore.PersistantState);
        // The product is a float before the division, so nothing is truncated. A streak of 0 gives
        // 0.3, 10 gives 0.65, 17 gives 0.895, and from 18 on the cap of 0.9 holds.
        return CreateCityForegroundLevel() with
        {
            NumDailyComplete = streak,
            NumCivilians = 20,
            ProbModifier = MathF.Min(0.9f, 0.3f + 0.7f * streak / 20),
        };
    }

    /// <summary>The streak before today's mission, shortened by one for every day that was missed.</summary>
    private static int DailyStreak(PersistantState profile)
    {
        int streak = profile.NumDailyLevelComplete;
        // Once today's mission is done the stored streak already counts it, so 5 becomes 4 and a
        // replay is no harder. Testing for a positive streak keeps the result from reaching -1.
        return streak > 0 && profile.DailyLevelComplete == GameCore.DailyLevel ? streak - 1 : profile.StreakAfterMissedDays();
    }
}
