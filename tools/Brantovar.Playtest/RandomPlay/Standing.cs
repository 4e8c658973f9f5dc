namespace Brantovar.Playtest.RandomPlay;

/// <summary>How far a profile has come: its stars, levels, aircraft and pilot, as they were when it was taken.</summary>
public sealed class Standing
{
    private const int ShortfallsTold = 6;

    private static readonly string[] Tracks = ["bomb", "gun", "rocket", "shield", "magnet"];

    private static readonly string[] PilotTracks =
    [
        "upgrade level", "bomb reload", "gun reload", "repair", "fire rate", "turn rate", "speed", "mini-rockets", "cluster bombs",
        "repair kit", "cluster bomb perk", "mini-rocket perk",
    ];

    private Standing(PersistantState profile)
    {
        (Stars, StarsEarned, Reached) = (profile.NumStars, profile.UpgradeProgress(), profile.LevelProgress());
        Tables = TablesOf(profile).ToDictionary(table => table.Name, table => table.Levels.ToDictionary(l => l.Key, l => l.Value.Stars));
        Aircraft = profile.Aircrafts.ToDictionary(aircraft => aircraft.Name, aircraft => (aircraft.Unlocked, TracksOf(aircraft)));
        var pilot = profile.PilotState;
        (PilotLevel, Xp, PilotUpgrades) = (pilot.Level, pilot.Xp, UpgradesOf(pilot));
    }

    public int Stars { get; }

    /// <summary>The stars in hand and those spent on aircraft upgrades, which is what the cloud merge weighs.</summary>
    public long StarsEarned { get; }

    /// <summary>The highest level reached, which decides the cloud merge.</summary>
    public int Reached { get; }

    private Dictionary<string, Dictionary<int, int>> Tables { get; }

    private Dictionary<string, (bool Unlocked, int[] Levels)> Aircraft { get; }

    private int PilotLevel { get; }

    private int Xp { get; }

    private int[] PilotUpgrades { get; }

    public static Standing Of(PersistantState profile) => new(profile);

    /// <summary>Tells cheaply whether a profile's standing may have changed; equal for equal standings.</summary>
    public static int Digest(PersistantState profile)
    {
        var hash = new HashCode();
        hash.Add(profile.NumStars);
        foreach (var (_, levels) in TablesOf(profile))
        {
            hash.Add(levels.Count);
            foreach (var (number, level) in levels)
            {
                hash.Add(number);
                hash.Add(level.Stars);
            }
        }

        foreach (var aircraft in profile.Aircrafts)
        {
            hash.Add(aircraft.Unlocked);
            Array.ForEach(TracksOf(aircraft), hash.Add);
        }

        hash.Add(profile.PilotState.Level);
        hash.Add(profile.PilotState.Xp);
        Array.ForEach(UpgradesOf(profile.PilotState), hash.Add);
        return hash.ToHashCode();
    }

    /// <summary>All that this standing lacks of one taken earlier, in words, or nothing when it is at least as far along.</summary>
    public string? Lacks(Standing kept)
    {
        List<string> lacks = [];
        Compare(lacks, "stars", Stars, kept.Stars);
        foreach (var (table, levels) in kept.Tables)
        {
            foreach (var (number, stars) in levels)
            {
                if (Tables[table].TryGetValue(number, out int has))
                {
                    Compare(lacks, $"stars in level {number} of the {table}", has, stars);
                }
                else
                {
                    lacks.Add($"level {number} of the {table}");
                }
            }
        }

        foreach (var (name, (unlocked, levels)) in kept.Aircraft)
        {
            var (hasUnlocked, hasLevels) = Aircraft.GetValueOrDefault(name, (false, new int[Tracks.Length]));
            if (unlocked && !hasUnlocked)
            {
                lacks.Add($"the {name} unlocked");
            }

            for (int i = 0; i < Tracks.Length; i++)
            {
                Compare(lacks, $"{Tracks[i]} upgrade of the {name}", hasLevels[i], levels[i]);
            }
        }

        if ((PilotLevel, Xp).CompareTo((kept.PilotLevel, kept.Xp)) < 0)
        {
            lacks.Add($"the pilot's level {kept.PilotLevel} with {kept.Xp} XP (it has level {PilotLevel} with {Xp})");
        }

        for (int i = 0; i < PilotTracks.Length; i++)
        {
            Compare(lacks, $"pilot's {PilotTracks[i]}", PilotUpgrades[i], kept.PilotUpgrades[i]);
        }

        return Told(lacks);
    }

    /// <summary>
    /// What this standing lacks of a backup that it should have been restored from. The cloud merge may trade a level's stars or
    /// the pilot of one copy for the other's, but never the highest level reached, the stars earned, or a level that either holds.
    /// </summary>
    public string? LacksRestoreOf(Standing backup)
    {
        List<string> lacks = [];
        Compare(lacks, "highest level", Reached, backup.Reached);
        Compare(lacks, "stars earned", StarsEarned, backup.StarsEarned);
        foreach (string table in (string[])[nameof(PersistantState.RavoraDuzaviLevels), nameof(PersistantState.EasyLevelStates),
            nameof(PersistantState.HardLevelStates)])
        {
            lacks.AddRange(backup.Tables[table].Keys.Where(number => !Tables[table].ContainsKey(number))
                .Select(number => $"level {number} of the {table}"));
        }

        return Told(lacks);
    }

    private static (string Name, Dictionary<int, LevelState> Levels)[] TablesOf(PersistantState profile) =>
    [
        (nameof(profile.RavoraDuzaviLevels), profile.RavoraDuzaviLevels),
        (nameof(profile.EasyLevelStates), profile.EasyLevelStates),
        (nameof(profile.HardLevelStates), profile.HardLevelStates),
        (nameof(profile.RetaliationStrikeLevels), profile.RetaliationStrikeLevels),
        (nameof(profile.RetaliationStrike_EasyLevels), profile.RetaliationStrike_EasyLevels),
        (nameof(profile.RetaliationStrike_HardLevels), profile.RetaliationStrike_HardLevels),
    ];

    private static int[] TracksOf(AircraftState aircraft) =>
        [aircraft.BombDamageLevel, aircraft.MgDamageLevel, aircraft.RocketDamageLevel, aircraft.ShieldLevel, aircraft.MagnetLevel];

    private static int[] UpgradesOf(PilotState pilot) =>
    [
        pilot.UpgradeLevel, pilot.BombReloadUpgrade, pilot.MgReloadUpgrade, pilot.RepairUpgrade, pilot.MgFireRateUpgrade,
        pilot.TurnRateUpgrade, pilot.SpeedUpgrade, pilot.MiniRocketsUpgrade, pilot.ClusterBombUpgrade, pilot.RepairKitUpgrade,
        pilot.HasClusterBombs ? 1 : 0, pilot.HasMiniRockets ? 1 : 0,
    ];

    private static void Compare(List<string> lacks, string what, long has, long kept)
    {
        if (has < kept)
        {
            lacks.Add($"{kept} {what} (it has {has})");
        }
    }

    private static string? Told(List<string> lacks) => lacks.Count == 0 ? null
        : string.Join(", ", lacks.Take(ShortfallsTold)) + (lacks.Count > ShortfallsTold ? $" and {lacks.Count - ShortfallsTold} more" : "");
}
