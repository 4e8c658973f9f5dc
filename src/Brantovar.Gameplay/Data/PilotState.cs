/*
 * Keeps the pilot's career and carries it to and from a save as a plain run of binary values
 * without names or tags. Serialize writes them and the constructor that takes a reader reads them
 * back, so both must keep the same order and types. Numbers are brought into range as they are
 * read, through the ReadInt32 extension in SaveReading.
 */
namespace Brantovar.Gameplay.Data;

/// <summary>The pilot's career: level and experience, the upgrades earned with them, and the perks bought with stars.</summary>
public sealed class PilotState
{
    public const int TopLevel = 33;
    public const int NoOffer = -1;

    /// <summary>
    /// Upgrade types run from 0 to this, and NoOffer lies just below them, so a single range covers
    /// an empty slot too.
    /// </summary>
    private const int LastUpgradeType = 5;
    private const int MaxUpgrade = 6;
    private const int MaxPerk = 10;

    public PilotState()
    {
    }

    /// <summary>
    /// A number out of range is pulled to the nearest bound instead of failing the load: a level of
    /// 40 becomes 33, and 0 becomes 1. A stream that ends early still throws.
    /// </summary>
    public PilotState(BinaryReader reader)
    {
        Level = reader.ReadInt32(1, TopLevel);
        Xp = reader.ReadInt32(0, int.MaxValue);
        UpgradeLevel = reader.ReadInt32(1, TopLevel);
        for (int slot = 0; slot < UpgradeOption.Length; slot++)
        {
            UpgradeOption[slot] = reader.ReadInt32(NoOffer, LastUpgradeType);
        }

        BombReloadUpgrade = reader.ReadInt32(0, MaxUpgrade);
        MgReloadUpgrade = reader.ReadInt32(0, MaxUpgrade);
        RepairUpgrade = reader.ReadInt32(0, MaxUpgrade);
        MgFireRateUpgrade = reader.ReadInt32(0, MaxUpgrade);
        TurnRateUpgrade = reader.ReadInt32(0, MaxUpgrade);
        SpeedUpgrade = reader.ReadInt32(0, MaxUpgrade);
        MiniRocketsUpgrade = reader.ReadInt32(0, MaxPerk);
        ClusterBombUpgrade = reader.ReadInt32(0, MaxPerk);
        RepairKitUpgrade = reader.ReadInt32(0, MaxPerk);
        // Rockets come before bombs here and in Serialize, though the properties are declared the
        // other way round.
        HasMiniRockets = reader.ReadBoolean();
        HasClusterBombs = reader.ReadBoolean();
    }

    public int Level { get; set; } = 1;

    /// <summary>Experience towards the next level.</summary>
    public int Xp { get; set; }

    /// <summary>The level up to which upgrades have been chosen; a choice is owed while it is below <see cref="Level"/>.</summary>
    public int UpgradeLevel { get; set; } = 1;

    /// <summary>The three upgrade types on offer, kept until one is chosen.</summary>
    public int[] UpgradeOption { get; set; } = [NoOffer, NoOffer, NoOffer];

    public int BombReloadUpgrade { get; set; }

    public int MgReloadUpgrade { get; set; }

    public int RepairUpgrade { get; set; }

    public int MgFireRateUpgrade { get; set; }

    public int TurnRateUpgrade { get; set; }

    public int SpeedUpgrade { get; set; }

    public int MiniRocketsUpgrade { get; set; }

    public int ClusterBombUpgrade { get; set; }

    public int RepairKitUpgrade { get; set; }

    public bool HasClusterBombs { get; set; }

    public bool HasMiniRockets { get; set; }

    /// <summary>
    /// The number of offers is not written. The reader expects three, so an array of another length
    /// set on UpgradeOption would shift every value after it.
    /// </summary>
    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Level);
        writer.Write(Xp);
        writer.Write(UpgradeLevel);
        foreach (int offer in UpgradeOption)
        {
            writer.Write(offer);
        }

        writer.Write(BombReloadUpgrade);
        writer.Write(MgReloadUpgrade);
        writer.Write(RepairUpgrade);
        writer.Write(MgFireRateUpgrade);
        writer.Write(TurnRateUpgrade);
        writer.Write(SpeedUpgrade);
        writer.Write(MiniRocketsUpgrade);
        writer.Write(ClusterBombUpgrade);
        writer.Write(RepairKitUpgrade);
        writer.Write(HasMiniRockets);
        writer.Write(HasClusterBombs);
    }
}
