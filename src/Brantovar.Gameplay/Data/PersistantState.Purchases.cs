namespace Brantovar.Gameplay.Data;

/// <summary>What the stars of a profile bought and kept: aircraft, their upgrades, pilot perks and the boosts for the next
/// flight.</summary>
public sealed partial class PersistantState
{
    private static readonly (Func<PersistantState, bool> Held, Action<PersistantState, bool> Hold, int Price)[] Boosts =
    [
        (profile => profile.BoostMg, (profile, held) => profile.BoostMg = held, Boost.Mg.Price),
        (profile => profile.BoostBomb, (profile, held) => profile.BoostBomb = held, Boost.Bomb.Price),
        (profile => profile.BoostRocket, (profile, held) => profile.BoostRocket = held, Boost.Rocket.Price),
        (profile => profile.BoostShield, (profile, held) => profile.BoostShield = held, Boost.Shield.Price),
        (profile => profile.BoostBigShield, (profile, held) => profile.BoostBigShield = held, Boost.BigShield.Price),
        (profile => profile.BoostChute, (profile, held) => profile.BoostChute = held, Boost.Chute.Price),
        (profile => profile.BoostRepair, (profile, held) => profile.BoostRepair = held, Boost.Repair.Price),
        (profile => profile.BoostFlares, (profile, held) => profile.BoostFlares = held, Boost.Flares.Price),
        (profile => profile.BoostHellfire, (profile, held) => profile.BoostHellfire = held, Boost.Hellfire.Price),
        (profile => profile.BoostAA, (profile, held) => profile.BoostAA = held, Boost.AA.Price),
        (profile => profile.BoostAG, (profile, held) => profile.BoostAG = held, Boost.AG.Price),
    ];

    /// <summary>What it would cost this profile to own the aircraft, upgrades and perks that the other bought and this one did
    /// not.</summary>
    public long PriceOfPurchasesOnlyIn(PersistantState other)
    {
        long price = 0;
        var owned = AircraftByName();
        foreach (var bought in other.Aircrafts)
        {
            var own = owned.GetValueOrDefault(bought.Name);
            price += bought.Unlocked && own?.Unlocked != true ? AircraftPrices.Of(bought.Name) : 0;
            own ??= new AircraftState();
            price += StepsPrice(bought.RocketDamageLevel, own.RocketDamageLevel) + StepsPrice(bought.MgDamageLevel, own.MgDamageLevel)
                + StepsPrice(bought.ShieldLevel, own.ShieldLevel) + StepsPrice(bought.BombDamageLevel, own.BombDamageLevel)
                + StepsPrice(bought.MagnetLevel, own.MagnetLevel);
        }

        var pilot = other.PilotState;
        price += PerkPrice(pilot.HasMiniRockets, PilotState.HasMiniRockets, pilot.MiniRocketsUpgrade, PilotState.MiniRocketsUpgrade);
        price += PerkPrice(pilot.HasClusterBombs, PilotState.HasClusterBombs, pilot.ClusterBombUpgrade, PilotState.ClusterBombUpgrade);
        price += PerkPrice(false, false, pilot.RepairKitUpgrade, PilotState.RepairKitUpgrade);
        return price;
    }

    /// <summary>What the boosts held by the other profile, and not by this one, cost.</summary>
    public long PriceOfBoostsOnlyIn(PersistantState other) =>
        Boosts.Where(boost => boost.Held(other) && !boost.Held(this)).Sum(boost => (long)boost.Price);

    /// <summary>Owns whatever aircraft, upgrade steps and perks these records hold, as well as its own. Nothing is paid here.</summary>
    public void TakePurchases(IEnumerable<AircraftState> aircrafts, PilotState pilot)
    {
        var owned = AircraftByName();
        foreach (var bought in aircrafts)
        {
            if (owned.GetValueOrDefault(bought.Name) is not { } own)
            {
                Aircrafts.Add(bought);
                owned.Add(bought.Name, bought);
                continue;
            }

            own.Unlocked |= bought.Unlocked;
            own.RocketDamageLevel = Math.Max(own.RocketDamageLevel, bought.RocketDamageLevel);
            own.MgDamageLevel = Math.Max(own.MgDamageLevel, bought.MgDamageLevel);
            own.ShieldLevel = Math.Max(own.ShieldLevel, bought.ShieldLevel);
            own.BombDamageLevel = Math.Max(own.BombDamageLevel, bought.BombDamageLevel);
            own.MagnetLevel = Math.Max(own.MagnetLevel, bought.MagnetLevel);
        }

        PilotState.HasMiniRockets |= pilot.HasMiniRockets;
        PilotState.HasClusterBombs |= pilot.HasClusterBombs;
        PilotState.MiniRocketsUpgrade = Math.Max(PilotState.MiniRocketsUpgrade, pilot.MiniRocketsUpgrade);
        PilotState.ClusterBombUpgrade = Math.Max(PilotState.ClusterBombUpgrade, pilot.ClusterBombUpgrade);
        PilotState.RepairKitUpgrade = Math.Max(PilotState.RepairKitUpgrade, pilot.RepairKitUpgrade);
    }

    /// <summary>Holds exactly the stars, aircraft, perks and boosts of the other profile, in place of its own.</summary>
    public void TakeHoldingsOf(PersistantState other)
    {
        CopyUpgradeFrom(other);
        var (pilot, from) = (PilotState, other.PilotState);
        (pilot.HasMiniRockets, pilot.HasClusterBombs) = (from.HasMiniRockets, from.HasClusterBombs);
        (pilot.MiniRocketsUpgrade, pilot.ClusterBombUpgrade, pilot.RepairKitUpgrade) =
            (from.MiniRocketsUpgrade, from.ClusterBombUpgrade, from.RepairKitUpgrade);
        foreach (var boost in Boosts)
        {
            boost.Hold(this, boost.Held(other));
        }
    }

    // The first of each name, as the reader keeps them: a crafted profile may hold tens of thousands, which a search for each would
    // take minutes over.
    private Dictionary<string, AircraftState> AircraftByName()
    {
        var owned = new Dictionary<string, AircraftState>(Aircrafts.Count, StringComparer.Ordinal);
        foreach (var aircraft in Aircrafts)
        {
            owned.TryAdd(aircraft.Name, aircraft);
        }

        return owned;
    }

    private static long PerkPrice(bool unlocked, bool ownUnlocked, int level, int ownLevel) =>
        (unlocked && !ownUnlocked ? UnlockPanel.UnlockCost : 0) + StepsPrice(level, ownLevel);

    private static long StepsPrice(int level, int ownLevel) => Math.Max(0, AircraftState.Cost(level) - AircraftState.Cost(ownLevel));
}
