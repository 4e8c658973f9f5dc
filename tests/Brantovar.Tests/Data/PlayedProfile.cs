/*
 * Fills a profile with known progress and turns a profile's progress into text, so that tests can
 * compare two profiles with one string comparison and see in the text what differs. Play and
 * Earned both go through Tables, so a campaign listed there is filled and compared alike. Earned
 * leaves out settings, the player id and the high score, so a difference in those alone does not
 * show.
 */
namespace Brantovar.Tests.Data;

/// <summary>A profile well into the game, and what a player would miss of it if it were lost.</summary>
internal static class PlayedProfile
{
    public const string PlayerId = "pilot";

    /// <summary>
    /// The place in this list sets how far Play gets: ChallengeHard reaches level 3, RavoraDuzavi 4
    /// and so on to 8 for the last. As the heights differ, tables swapped for one another show up.
    /// </summary>
    private static readonly Campaign[] Tables =
    [
        Campaign.ChallengeHard, Campaign.RavoraDuzavi, Campaign.ChallengeEasy,
        Campaign.RetaliationStrike_Campaign, Campaign.RetaliationStrike_Easy, Campaign.RetaliationStrike_Hard,
    ];

    /// <summary>Stars, upgrades, a pilot who has risen, several levels in every table and a player id.</summary>
    public static void Play(PersistantState profile)
    {
        (profile.PlayerId, profile.SignedIn, profile.ShownSigninPopup) = (PlayerId, true, true);
        foreach (var (campaign, reached) in Tables.Select((campaign, i) => (campaign, 3 + i)))
        {
            // Unlocking a level gives stars to the one before it, so level 1 must already be in
            // the profile, as it is in a new one. Level 2 gives level 1 three stars (2 % 3 + 1),
            // level 3 gives level 2 one, and the highest level gets none here.
            for (int level = 2; level <= reached; level++)
            {
                profile.UnlockLevel(level, campaign);
                profile.GetLevel(level - 1, campaign)!.Stars = level % 3 + 1;
            }
        }

        profile.NumStars = 1234;
        // The numbers differ from field to field, so that values read in the wrong order are
        // noticed.
        var f16 = profile.GetAircraft(AircraftType.F16);
        (f16.ShieldLevel, f16.BombDamageLevel, f16.MagnetLevel, f16.Unlocked) = (3, 2, 1, true);
        profile.GetAircraft(AircraftType.F14).MgDamageLevel = 4;
        var pilot = profile.PilotState;
        (pilot.Level, pilot.Xp, pilot.UpgradeLevel, pilot.BombReloadUpgrade, pilot.HasMiniRockets) = (7, 310, 3, 2, true);
        (profile.HighScore, profile.ArcticProgress) = (31_000, profile.CalculateArcticProgress());
    }

    /// <summary>The levels of every table with their stars, the stars in hand, the aircraft and their upgrades, and the pilot.</summary>
    public static string Earned(PersistantState p) => string.Join(
        "\n",
        [
            .. Tables.Select(campaign => $"{campaign}: {Levels(p.LevelsOf(campaign))}"),
            $"stars {p.NumStars}, story {p.ArcticProgress}",
            .. p.Aircrafts.Select(a =>
                $"{a.Name} {a.Unlocked} {a.ShieldLevel} {a.BombDamageLevel} {a.MgDamageLevel} {a.RocketDamageLevel} {a.MagnetLevel}"),
            $"pilot {Bytes(p.PilotState.Serialize)}",
        ]);

    /// <summary>
    /// Sorted, because two equal tables may have been filled in a different order. A played table
    /// begins "1:3 2:1".
    /// </summary>
    private static string Levels(Dictionary<int, LevelState> table) =>
        string.Join(" ", table.Values.OrderBy(level => level.Level).Select(level => $"{level.Level}:{level.Stars}"));

    /// <summary>
    /// The default arm stands for RetaliationStrike_Hard; a campaign added to Tables needs an arm
    /// of its own, or it is read from that table.
    /// </summary>
    private static Dictionary<int, LevelState> LevelsOf(this PersistantState p, Campaign campaign) => campaign switch
    {
        Campaign.RavoraDuzavi => p.RavoraDuzaviLevels,
        Campaign.ChallengeHard => p.HardLevelStates,
        Campaign.ChallengeEasy => p.EasyLevelStates,
        Campaign.RetaliationStrike_Campaign => p.RetaliationStrikeLevels,
        Campaign.RetaliationStrike_Easy => p.RetaliationStrike_EasyLevels,
        _ => p.RetaliationStrike_HardLevels,
    };

    /// <summary>
    /// Takes whatever the given method writes, so Earned covers the pilot's serialized fields
    /// without naming them.
    /// </summary>
    private static string Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            write(writer);
        }

        return Convert.ToHexString(stream.ToArray());
    }
}
