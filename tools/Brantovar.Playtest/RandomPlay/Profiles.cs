/*
 * Makes up saved games of differing progress, so that random play also reaches what a beginner
 * could not. Pick rolls a kind of player: one time in six a new one, one in six a struggling one,
 * otherwise a rich one. The rest is rolled when the returned delegate runs on a profile, through
 * Advance and its helpers. They all draw from the caller's dice, so adding, dropping or reordering
 * a roll changes what a given seed plays.
 */
namespace Brantovar.Playtest.RandomPlay;

/// <summary>The players whose saved games the monkey sits down to.</summary>
internal static class Profiles
{
    private const int MostFireRate = 3;
    private const int Fortune = 60_000;

    /// <summary>A kind of player, and the profile that such a one might have. A new player has no file at all.</summary>
    public static (string Player, Action<PersistantState>? Profile) Pick(Random dice) => dice.Next(6) switch
    {
        0 => ("a new", null),
        1 => ("a struggling", profile => Advance(profile, dice, ladderLevels: dice.Next(1, 45), stars: dice.Next(300), owned: 0.1f)),
        _ => ("a rich", profile => Advance(profile, dice, ladderLevels: dice.Next(40, 160), stars: Fortune, owned: 0.7f)),
    };

    /// <param name="owned">The share of all that stars can buy which the player has bought.</param>
    private static void Advance(PersistantState profile, Random dice, int ladderLevels, int stars, float owned)
    {
        profile.NumStars = stars;
        // The roll goes up to four past the last mission and is then capped, so five of its
        // outcomes land on the last mission and late progress comes up more often.
        profile.ArcticProgress = Math.Min(dice.Next(1, MapLevelSelect.MissionCount + 5), MapLevelSelect.MissionCount);
        // The mission that the progress points at is left unwon; with progress 1 no mission is
        // won.
        WinUpTo(profile, Campaign.RavoraDuzavi, profile.ArcticProgress - 1, dice);
        WinUpTo(profile, Campaign.ChallengeEasy, ladderLevels, dice);
        // The upper bound is exclusive, so the hard ladder ends below the easy one.
        WinUpTo(profile, Campaign.ChallengeHard, dice.Next(ladderLevels), dice);
        profile.NumDailyLevelComplete = dice.Next(ladderLevels / 2);
        profile.LastDayDailyComplete = GameCalendar.DayNumber - dice.Next(1, 4);
        profile.HighScore = dice.Next(ladderLevels * 12_000);
        Train(profile.PilotState, dice, owned);
        profile.Aircrafts.ForEach(aircraft => Equip(aircraft, dice, owned));
        profile.SelectedAircraft = (int)dice.OneOf(Enum.GetValues<AircraftType>());
        profile.ControlMethod = dice.OneOf(Enum.GetValues<ControlMethod>());
        profile.ShowDialouge = dice.Chance(0.7f);
    }

    private static void WinUpTo(PersistantState profile, Campaign campaign, int lastLevel, Random dice)
    {
        for (int level = 1; level <= lastLevel; level++)
        {
            // The level is unlocked first because the next line relies on GetLevel finding it.
            profile.UnlockLevel(level, campaign);
            profile.GetLevel(level, campaign)!.Stars = dice.Next(1, 4);
        }
    }

    private static void Train(PilotState pilot, Random dice, float owned)
    {
        pilot.Level = dice.Next(1, PilotState.TopLevel + 1);
        // Zero to three levels behind the pilot's level, but at least 1: level 2 with a roll of 3
        // gives 1.
        pilot.UpgradeLevel = Math.Max(1, pilot.Level - dice.Next(4));
        (pilot.HasClusterBombs, pilot.HasMiniRockets) = (dice.Chance(owned), dice.Chance(owned));

        // Every upgrade that there is to choose, of which the pilot has one for each level gained.
        var upgrades = Enum.GetValues<PilotUpgradeType>()
            .Where(type => type != PilotUpgradeType.None)
            .SelectMany(type => Enumerable.Repeat(type, type == PilotUpgradeType.MgFire ? MostFireRate : PlayerUpgradePanel.MaxStars))
            .ToArray();
        // The shuffle must come before Chosen is called, since each call counts within the same
        // leading cards. At upgrade level 4 the first three cards are the pilot's; if two are
        // BombReload, that upgrade gets 2. No count can pass the number of copies in the deck.
        dice.Shuffle(upgrades);
        int Chosen(PilotUpgradeType type) => upgrades.Take(pilot.UpgradeLevel - 1).Count(upgrade => upgrade == type);
        (pilot.BombReloadUpgrade, pilot.MgReloadUpgrade) = (Chosen(PilotUpgradeType.BombReload), Chosen(PilotUpgradeType.MgReload));
        (pilot.MgFireRateUpgrade, pilot.RepairUpgrade) = (Chosen(PilotUpgradeType.MgFire), Chosen(PilotUpgradeType.KillRepair));
        (pilot.SpeedUpgrade, pilot.TurnRateUpgrade) = (Chosen(PilotUpgradeType.Speed), Chosen(PilotUpgradeType.TurnSpeed));
    }

    private static void Equip(AircraftState aircraft, Random dice, float owned)
    {
        int Level() => dice.Chance(owned) ? dice.Next(AircraftState.MaxLevel + 1) : 0;
        // An aircraft that is already unlocked stays so, whatever the roll.
        aircraft.Unlocked |= dice.Chance(owned);
        (aircraft.BombDamageLevel, aircraft.MgDamageLevel, aircraft.RocketDamageLevel) = (Level(), Level(), Level());
        (aircraft.ShieldLevel, aircraft.MagnetLevel) = (Level(), Level());
    }
}
