namespace Brantovar.Gameplay.Data;

public sealed partial class PersistantState
{
    private const int LevelThatEarnsTheF22 = 75;

    private static readonly string[] NewGameAircraft =
        ["F35", "F14", "AC130", "F16", "T50", "MI35", "AH64", "F22", "A10", "F18", "B2", "Spit", "F23", "B1", "JAS", "Bell"];

    public static void AddAircraft(string name, List<AircraftState> aircrafts, bool unlocked)
    {
        if (!aircrafts.Exists(aircraft => aircraft.Name == name))
        {
            aircrafts.Add(new AircraftState { Name = name, Unlocked = unlocked });
        }
    }

    /// <summary>Every profile has a record for every type.</summary>
    public AircraftState GetAircraft(AircraftType type) => GetAircraft(type.ToString());

    public AircraftState GetAircraft(string aircraftTag) => Aircrafts.First(aircraft => aircraft.Name == aircraftTag);

    public bool AircraftUnlocked(string aircraftTag) =>
        GetAircraft(aircraftTag).Unlocked || (aircraftTag == nameof(AircraftType.F22) && GetMaxLevel() >= LevelThatEarnsTheF22);

    public LevelState? GetLevel(int level, Campaign campaign) => TableOf(campaign)?.GetValueOrDefault(level);

    public int GetMaxLevel(Campaign campaign) => (TableOf(campaign) ?? HardLevelStates).Keys.Max();

    /// <summary>The highest level reached in the story or on either ladder.</summary>
    public int GetMaxLevel() =>
        Math.Max(GetMaxLevel(Campaign.RavoraDuzavi), Math.Max(GetMaxLevel(Campaign.ChallengeEasy), GetMaxLevel(Campaign.ChallengeHard)));

    public int LevelProgress() => GetMaxLevel();

    public void UnlockLevel(int levelIndex, Campaign campaign) =>
        (TableOf(campaign) ?? RavoraDuzaviLevels).TryAdd(levelIndex, new LevelState { Level = levelIndex });

    /// <summary>The stars in hand plus those spent on aircraft upgrades, counted wide, as a profile may list any number of aircraft.</summary>
    public long UpgradeProgress() => NumStars + Aircrafts.Sum(aircraft => (long)aircraft.StarsSpent);

    /// <summary>Takes over the other profile's stars and aircraft; the two then share the records.</summary>
    public void CopyUpgradeFrom(PersistantState other)
    {
        NumStars = other.NumStars;
        Aircrafts.Clear();
        Aircrafts.AddRange(other.Aircrafts);
    }

    public int CalculateArcticProgress() => NextMission(RavoraDuzaviLevels);

    public int GetArticProgress() => ArcticProgress;

    public int GetRetaliationProgress() => NextMission(RetaliationStrikeLevels);

    /// <summary>The streak of daily wins, shortened by one for every day that has been missed since the last.</summary>
    public int StreakAfterMissedDays()
    {
        long daysMissed = Math.Max(0, (long)GameCalendar.DayNumber - LastDayDailyComplete - 1);
        return (int)Math.Max(0, NumDailyLevelComplete - daysMissed);
    }

    private static int NextMission(Dictionary<int, LevelState> table)
    {
        int highest = table.Keys.Max();
        return table[highest].Stars > 0 ? highest + 1 : highest;
    }

    private static Dictionary<int, LevelState> NewTable() => new() { [1] = new LevelState { Level = 1 } };

    private Dictionary<int, LevelState>? TableOf(Campaign campaign) => campaign switch
    {
        Campaign.RavoraDuzavi => RavoraDuzaviLevels,
        Campaign.ChallengeHard => HardLevelStates,
        Campaign.ChallengeEasy => EasyLevelStates,
        Campaign.RetaliationStrike_Campaign => RetaliationStrikeLevels,
        Campaign.RetaliationStrike_Easy => RetaliationStrike_EasyLevels,
        Campaign.RetaliationStrike_Hard => RetaliationStrike_HardLevels,
        _ => null,
    };

    private void AddMissingAircraft(string[] names)
    {
        foreach (string name in names)
        {
            AddAircraft(name, Aircrafts, unlocked: name is nameof(AircraftType.F14) or nameof(AircraftType.Bell));
        }
    }
}
