/*
 * Turns a destroyed unit's loot figures into power-ups in the world. SpawnPowerUps draws the stars
 * one by one and then makes a single draw that yields a supply, an unlocked weapon or nothing. A
 * supply is chosen by SpawnPowerUp, which asks PickOrdnance for a missile or shell that suits the
 * aircraft. AddPowerup is where they all end: it takes an instance from the ObjectManager and
 * registers it.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>Decides which stars and weapons a destroyed unit leaves behind, and puts them into the world.</summary>
public sealed class PowerupController : Component
{
    private const int GenerousBelowLevel = 40;

    /// <summary>The missiles and shells that can drop, each with the test of whether the aircraft can fire it.</summary>
    private static readonly (PowerupType Type, Func<Player, bool> Fits)[] Ordnance =
    [
        (PowerupType.Rocket, _ => true),
        (PowerupType.HellFire, player => player.AirCraft.HasHellFire || Player.Boosts.Contains(SpecialWeapon.HellFire)),
        (PowerupType.AA, player => player.AirCraft.StartAA > 0 || Player.Boosts.Contains(SpecialWeapon.AA)),
        (PowerupType.AG, player => player.AirCraft.StartAG > 0 || Player.Boosts.Contains(SpecialWeapon.AG)),
        (PowerupType.MM30, player => player.AirCraft.Has30mm),
        (PowerupType.GuidedBomb, player => player.AirCraft.HasGuidedBomb),
        (PowerupType.AS, player => player.AirCraft.StartAS > 0),
        (PowerupType.Sidewinder, player => player.AirCraft.HasStingers),
    ];

    public required GameCore GameCore { get; init; }

    /// <summary>In the order of <see cref="PowerupType"/>.</summary>
    public required IReadOnlyList<ITemplate<Powerup>> PowerupPrefabs { get; init; }

    private ObjectManager ObjectManager => GameCore.ObjectManager;

    public void SpawnPowerUps(Level level, Vector3 position, int maxStars, float weaponChance)
    {
        // A weaponChance of 0.25 becomes about 0.41 at level 10 and 0.3125 from level 40 on.
        float chance = weaponChance * (level.Index < GenerousBelowLevel ? 1.3f : 1) * 1.25f;
        for (int i = 0; i < maxStars; i++)
        {
            if (Dice.Chance(chance))
            {
                AddPowerup(position, PowerupType.Star);
            }
        }

        // One draw serves both outcomes. With a chance of 0.3125, a draw below that gives a
        // supply, one up to about 0.36 mini rockets, and one up to about 0.44 cluster bombs.
        double draw = GameCore.Rand.NextDouble();
        if (draw < chance)
        {
            SpawnPowerUp(position);
        }
        else if (UnlockedWeaponFor(draw, chance) is { } weapon)
        {
            AddPowerup(position, weapon);
        }
    }

    /// <summary>Drops one weapon or supply that the player's aircraft can use.</summary>
    public void SpawnPowerUp(Vector3 position)
    {
        if (GameCore.Player is not { } player)
        {
            return;
        }

        double draw = GameCore.Rand.NextDouble();
        // The bounds are cumulative: flares take 0.25 to 0.35, and without flares on the aircraft
        // that band falls through to napalm. Dividing the first band by 0.25 spreads it over 0 to
        // 1 again, so PickOrdnance needs no draw of its own.
        AddPowerup(position, draw switch
        {
            < 0.25 => PickOrdnance(player, draw / 0.25),
            < 0.35f when player.AirCraft.StartFlares > 0 => PowerupType.Flares,
            < 0.5 => PowerupType.Napalm,
            < 0.67f => PowerupType.MachineGunAmmo,
            < 0.84f => player.AirCraft.HasHydra ? PowerupType.Hydra : PowerupType.ExtraBomb,
            _ => PowerupType.Hp,
        });
    }

    public void AddPowerup(Vector3 pos, PowerupType type)
    {
        var powerup = ObjectManager.IInstantiate(PowerupPrefabs[(int)type], pos with { Z = 0 }, Quaternion.Identity);
        // Set before registering, and on each use, because a pooled instance comes back with the
        // values it was left with.
        powerup.Type = type;
        ObjectManager.Register(powerup);
    }

    /// <summary>Near misses of the weapon draw give the weapons that the pilot has had to unlock.</summary>
    private static PowerupType? UnlockedWeaponFor(double draw, float chance)
    {
        var pilot = GameCore.PersistantState.PilotState;
        if (draw < chance * 1.15f)
        {
            // A pilot without mini rockets gets nothing here; the draw does not pass on to the
            // cluster bombs.
            return pilot.HasMiniRockets ? PowerupType.MiniRockets : null;
        }

        return draw < chance * 1.4f && pilot.HasClusterBombs ? PowerupType.ClusterBombs : null;
    }

    private static PowerupType PickOrdnance(Player player, double share)
    {
        Span<PowerupType> usable = stackalloc PowerupType[Ordnance.Length];
        int count = 0;
        foreach (var (type, fits) in Ordnance)
        {
            if (fits(player))
            {
                usable[count++] = type;
            }
        }

        // Usable types are equally likely: with 4 of them a share of 0.5 picks index 2. Rocket
        // fits any aircraft, so count is at least 1; if its test became conditional, an empty
        // selection would need handling here.
        return usable[(int)(share * count)];
    }
}
