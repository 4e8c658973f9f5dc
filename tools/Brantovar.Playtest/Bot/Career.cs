namespace Brantovar.Playtest.Bot;

/// <summary>The profile of a modest player, who has won each earlier level once and spent the proceeds on one aircraft.</summary>
public static class Career
{
    private static readonly Action<AircraftState>[] Purchases =
        [owned => owned.ShieldLevel++, owned => owned.BombDamageLevel++, owned => owned.MgDamageLevel++];

    private static readonly Action<PilotState>[] Lessons =
    [
        pilot => pilot.RepairUpgrade++,
        pilot => pilot.BombReloadUpgrade++,
        pilot => pilot.MgReloadUpgrade++,
        pilot => pilot.TurnRateUpgrade++,
    ];

    public static void Advance(PersistantState profile, AircraftType aircraft, int wins)
    {
        // Later levels pay more. Both sums stay below what the bot itself has earned by then on the arcade ladder.
        Shop(profile.GetAircraft(aircraft), stars: wins * (12 + wins) / 6);
        Train(profile.PilotState, xp: wins * (100 + (20 * wins)));
    }

    private static void Shop(AircraftState owned, int stars)
    {
        foreach (var (price, buy) in UpgradePanel.UpgradeCost.SelectMany(_ => Purchases, (price, buy) => (price, buy)))
        {
            stars -= price;
            if (stars >= 0)
            {
                buy(owned);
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
