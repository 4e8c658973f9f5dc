namespace Brantovar.Gameplay.Menu;

/// <summary>Something bought in the hangar for the next flight only. It stays in the profile until a flight uses it up.</summary>
/// <param name="Type">What the analytics call it.</param>
public sealed record Boost(string Type, int Price, Func<PersistantState, bool> IsBought, Action<PersistantState> Grant)
{
    public static Boost Mg { get; } = new("Mg", 50, profile => profile.BoostMg, profile => profile.BoostMg = true);

    public static Boost Bomb { get; } = new("Bomb", 50, profile => profile.BoostBomb, profile => profile.BoostBomb = true)
    {
        IsOnShelf = aircraft => !aircraft.HasHydra,
    };

    public static Boost Hydra { get; } = Bomb with { IsOnShelf = aircraft => aircraft.HasHydra };

    public static Boost Rocket { get; } = new("Rocket", 50, profile => profile.BoostRocket, profile => profile.BoostRocket = true);

    public static Boost Shield { get; } =
        new("Shield", 50, profile => profile.BoostShield || profile.BoostBigShield, profile => profile.BoostShield = true);

    public static Boost BigShield { get; } =
        new("BigShield", 500, profile => profile.BoostBigShield, profile => profile.BoostBigShield = true);

    public static Boost Chute { get; } = new("Chute", 25, profile => profile.BoostChute, profile => profile.BoostChute = true);

    public static Boost Repair { get; } = new("Repair", 25, profile => profile.BoostRepair, profile => profile.BoostRepair = true);

    public static Boost Flares { get; } = new("Flares", 25, profile => profile.BoostFlares, profile => profile.BoostFlares = true)
    {
        Fits = aircraft => aircraft.StartFlares > 0,
    };

    public static Boost Hellfire { get; } = new("Hellfire", 50, profile => profile.BoostHellfire, profile => profile.BoostHellfire = true)
    {
        IsOnShelf = aircraft => !aircraft.HasS8,
        Fits = aircraft => aircraft.HasHellFire || aircraft.AllowHellfireNextFlight,
    };

    /// <summary>What the Hellfire boost gives an aircraft that carries S8 rockets.</summary>
    public static Boost S8 { get; } = new("S8", 50, Hellfire.IsBought, Hellfire.Grant) { IsOnShelf = aircraft => aircraft.HasS8 };

    public static Boost AA { get; } = new("AA", 50, profile => profile.BoostAA, profile => profile.BoostAA = true);

    public static Boost AG { get; } = new("AG", 50, profile => profile.BoostAG, profile => profile.BoostAG = true);

    /// <summary>Whether the hangar shows it for an aircraft, rather than the boost that shares its place.</summary>
    public Func<Aircraft, bool> IsOnShelf { get; private init; } = _ => true;

    /// <summary>Whether an aircraft can carry it.</summary>
    public Func<Aircraft, bool> Fits { get; private init; } = _ => true;
}
