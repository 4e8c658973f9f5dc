namespace Brantovar.Playtest.Bot;

/// <summary>The profile of a modest player, who has won each earlier level once and spent the proceeds on one aircraft.</summary>
public static class Career
{
    /// <summary>Each track, and how cheap its steps feel: armour is bought a step ahead of the weapons.</summary>
    private static readonly (float Reluctance, Action<AircraftState> Buy)[] Tracks =
        [(0.45f, owned => owned.ShieldLevel++), (1, owned => owned.BombDamageLevel++), (1, owned => owned.MgDamageLevel++)];

    private static readonly Action<PilotState>[] Lessons =
    [
        pilot => pilot.RepairUpgrade++,
        pilot => pilot.BombReloadUpgrade++,
        pilot => pilot.MgReloadUpgrade++,
        pilot => pilot.TurnRateUpgrade++,
    ];

    public static void Advance(PersistantState profile, AircraftType aircraft, int wins, bool inStory)
    {
        // Later levels pay more. These sums stay below what the bot itself has earned by then.
        Shop(profile.GetAircraft(aircraft), stars: inStory ? wins * wins * 3 / 5 : wins * (12 + wins) / 6);
        Train(profile.PilotState, xp: wins * (100 + (20 * wins)));
    }

    private static void Shop(AircraftState owned, int stars)
    {
        var steps = UpgradePanel.UpgradeCost.SelectMany(_ => Tracks, (price, track) => (price, track));
        foreach (var (price, track) in steps.OrderBy(step => step.price * step.track.Reluctance))
        {
            stars -= price;
            if (stars >= 0)
            {
                track.Buy(owned);
            }
        }
    }

    private static void Train(PilotState pilot, int xp)
    {
        for (int i = 0; i < Lessons.Length * PlayerUpgradePanel.MaxStars && (xp -= PlayerLevel.XpNeeded(pilot.Level + 1)) >= 0; i++)
        {
            Lessons[i % Lessons.Length](pilot);
            pilot.UpgradeLevel = ++pilot.Level;
        }
    }
}
