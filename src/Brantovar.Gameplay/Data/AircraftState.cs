namespace Brantovar.Gameplay.Data;

/// <summary>What the player owns of one aircraft type: whether it may be flown, and its five upgrade tracks.</summary>
public sealed class AircraftState
{
    public const int MaxLevel = 10;

    public AircraftState()
    {
    }

    public AircraftState(BinaryReader reader, int version)
    {
        Name = reader.ReadString();
        Unlocked = reader.ReadBoolean();
        ShieldLevel = reader.ReadInt32(0, MaxLevel);
        BombDamageLevel = reader.ReadInt32(0, MaxLevel);
        MgDamageLevel = reader.ReadInt32(0, MaxLevel);
        RocketDamageLevel = reader.ReadInt32(0, MaxLevel);
        MagnetLevel = reader.ReadInt32(0, MaxLevel);
        SpecialLevel = version >= 102 ? reader.ReadInt32() : 0;
    }

    /// <summary>The name of the <see cref="AircraftType"/>.</summary>
    public string Name { get; init; } = "";

    public bool Unlocked { get; set; }

    public int RocketDamageLevel { get; set; }

    public int MgDamageLevel { get; set; }

    public int ShieldLevel { get; set; }

    public int BombDamageLevel { get; set; }

    public int MagnetLevel { get; set; }

    /// <summary>Carried in the save file; nothing uses it.</summary>
    public int SpecialLevel { get; set; }

    public int StarsSpent => Cost(BombDamageLevel) + Cost(MgDamageLevel) + Cost(RocketDamageLevel) + Cost(ShieldLevel) + Cost(MagnetLevel);

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Unlocked);
        writer.Write(ShieldLevel);
        writer.Write(BombDamageLevel);
        writer.Write(MgDamageLevel);
        writer.Write(RocketDamageLevel);
        writer.Write(MagnetLevel);
        writer.Write(SpecialLevel);
    }

    /// <summary>What the steps of a track up to the level cost together.</summary>
    public static int Cost(int level) => UpgradePanel.UpgradeCost.Take(level).Sum();
}
