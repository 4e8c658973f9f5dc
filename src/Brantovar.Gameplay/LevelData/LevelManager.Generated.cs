/*
 * Builds a numbered level in steps: the number picks a template, which is then shortened, given
 * its enemy damage, and softened for the easy challenge campaign. Endless levels stop there with a
 * fixed objective, while ladder levels go on to get their landing rule, objective and boss
 * strength.
 */
namespace Brantovar.Gameplay.LevelData;

// The levels of the two ladders and of the endless mode.
public static partial class LevelManager
{
    private static Level Generate(int number, GameMode gameMode, Campaign campaign, Difficulty difficulty)
    {
        var level = TemplateFor(number, gameMode);
        level.Index = number;
        level.FadeInLength = 200;
        level.Length = CutLength(level, number);
        // Damage climbs from 0.307 at level 1 to 0.65 at level 50 and stays there.
        level.EnemyDamageLevel = 0.3f + 0.007f * Math.Min(number, 50);
        if (campaign == Campaign.ChallengeEasy)
        {
            // Must follow the lines above, since it scales the damage just set and reads the
            // level's Index.
            SoftenForArcade(level, difficulty);
        }

        if (gameMode == GameMode.Endless)
        {
            level.Mode = LevelMode.EliminateEverything;
            return level;
        }

        if (campaign == Campaign.ChallengeHard && number == 1 && difficulty == Difficulty.Normal)
        {
            AddWelcome(level);
        }

        level.RequiresLanding = difficulty == Difficulty.Normal && GameCore.PersistantState.SimulationRequiresLanding && level.HasAirfield;
        level.Mode = ObjectiveFor(level, difficulty);
        level.BossUpgrade = level.Mode == LevelMode.Boss ? BossUpgradeFor(number) : null;
        return level;
    }

    /// <summary>
    /// The templates repeat every 11 levels. Remainder 5 gives the highway up to level 60 and the
    /// city with slopes from 71 on; remainder 4 in endless mode falls through to the plain
    /// mountains, as remainder 0 does.
    /// </summary>
    private static Level TemplateFor(int number, GameMode gameMode) => (number % 11) switch
    {
        1 or 6 => CreateWaterLevel(),
        2 => CreateCanalWithCityLevel(),
        3 or 9 => CreateMountainsLevel(),
        4 when gameMode != GameMode.Endless => CreatePortLevel(),
        5 when number <= 60 => CreateMountainsHighwayLevel(),
        5 => CreateCanalWithCityAndSlopesLevel(),
        7 => CreateCanalWithRefineryLevel(),
        8 => CreateIslandLevel(),
        10 => CreateCanalLevel(),
        _ => CreateOnlyMountainsLevel(),
    };

    /// <summary>Early levels and levels with nowhere to land are shorter; a cut seeded by the number adds variety.</summary>
    private static int CutLength(Level template, int number)
    {
        int length = template.Length;
        if (!template.HasAirfield && number < 100)
        {
            length -= 2;
        }

        length -= number switch
        {
            <= 10 => 3,
            <= 20 => 2,
            <= 30 => 1,
            _ => 0,
        };
        // Seeding with the number gives a level the same cut each time. A length of 14 loses 0 to
        // 6 blocks, so at least 8 remain; lengths up to 10 lose at most 3. A template with a
        // PixelLength skips this cut.
        return template.PixelLength is null ? length - new Random(number).Next(length <= 10 ? 4 : length - 7) : length;
    }

    private static void SoftenForArcade(Level level, Difficulty difficulty)
    {
        level.EnemyDamageLevel *= EasyDamageFactor;
        // Integer division raises the cap by one every ten levels: level 25 allows a variation of
        // 8.
        level.HeightVariation = Math.Min(level.HeightVariation, level.Index / 10 + 6);
        if (difficulty == Difficulty.Easy && level.Index < 20)
        {
            level.ProbModifier *= 0.5f;
        }
    }

    private static void AddWelcome(Level level)
    {
        level.Tutorial = TutorialType.TakeOff;
        level.Dialogues = [Radio.On(DialogueTrigger.Start, Speaker.ComTower.Left("Welcome pilot,", "you are clear for takeoff!"))];
    }

    /// <summary>
    /// A guard that fails drops to the last arm, so level 5 on Easy and a level 3 without bases
    /// both become EliminateEverything.
    /// </summary>
    private static LevelMode ObjectiveFor(Level level, Difficulty difficulty) => (level.Index % 5) switch
    {
        3 when level.HasBases => LevelMode.DestroyComTrucks,
        0 when level.Index > 5 || difficulty == Difficulty.Normal => LevelMode.Boss,
        _ => LevelMode.EliminateEverything,
    };

    private static BossUpgrade BossUpgradeFor(int number)
    {
        // Held as a float so that the divisions below keep their fractions. Level 30 gets health
        // 4, fire rate 1.375, speed 2.5 and shot speed 1.25; level 25 keeps speed and shot speed
        // at 1, being a multiple of neither 15 nor 10.
        float strength = Math.Min(number, 700);
        return new BossUpgrade
        {
            HealthIncrease = strength / 15 + 2,
            FireRate = MathF.Min(4, strength / 80 + 1),
            SpeedIncrease = number % 15 == 0 ? MathF.Min(4, strength / 20 + 1) : 1,
            FireSpeedModifier = number % 10 == 0 ? MathF.Min(2, strength / 120 + 1) : 1,
        };
    }
}
