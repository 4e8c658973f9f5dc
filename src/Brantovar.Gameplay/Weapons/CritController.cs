namespace Brantovar.Gameplay.Weapons;

/// <summary>The lasting failures that critical hits have caused, each shown by an icon until the aircraft is repaired.</summary>
public sealed class CritController : Component
{
    public enum CritType
    {
        Bomb,
        Mg,
        Fuel,
        Plane,
        Engine,
        Count,
    }

    public required IReadOnlyDictionary<CritType, Node> Icons { get; init; }

    public List<CritType> Crits { get; } = [];

    /// <summary>Breaks something that still works, chosen at random.</summary>
    public void AddCrit()
    {
        if (Crits.Count >= (int)CritType.Count)
        {
            return;
        }

        CritType crit;
        do
        {
            crit = (CritType)GameCore.Rand.Next((int)CritType.Count);
        }
        while (HasCrit(crit));

        // An aircraft with Hydra rockets has no bomb release to break, and gets away with it.
        if (crit != CritType.Bomb || GameCore.Player is not { AirCraft.HasHydra: true })
        {
            Crits.Add(crit);
            LitCrit(crit);
        }
    }

    public bool HasCrit(CritType crit) => Crits.Contains(crit);

    public void LitCrit(CritType crit) => Icons.GetValueOrDefault(crit)?.SetActive(true);

    public void Clear()
    {
        Crits.Clear();
        foreach (var icon in Icons.Values)
        {
            icon.SetActive(false);
        }
    }
}
