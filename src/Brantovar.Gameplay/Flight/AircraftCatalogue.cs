/*
 * Builds one record for each kind of aircraft when the class is first used, and looks them up by
 * Type. A record is made in layers: Row sets the common figures, Helicopter adds what rotorcraft
 * share, and the trailing with clause sets what is special to the kind. Later layers win. Get
 * hands out the stored record itself, which callers share and which has only init properties.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>Every aircraft the player can fly.</summary>
public static class AircraftCatalogue
{
    /// <summary>
    /// The rows follow the order of AircraftType, but Get compares Type and does not index, so a
    /// row's place has no effect unless two rows share a kind, when the first wins. The blank
    /// record for an unknown kind reads as F35, the enum's zero, with Speed and HpFactor 0 but
    /// FuelConsumption 1 and TakeOffSpeed 225.
    /// </summary>
    private static readonly Aircraft[] Table =
    [
        // kind, speed, turn, roll, hit points, throttle, afterburner limit, pitch, fuel, take-off speed, flares
        Row(AircraftType.F35, 1.65f, 1.4f, 1f, 1.2f, 1.8f, 1.7f, 1f, 1f, 250, 2)
            with { ShowFlame = true, HasHellFire = true, HellFireAmmo = 2 },
        Row(AircraftType.F16, 1.5f, 1.4f, 0.9f, 1f, 2f, 1.7f, 0.97f, 0.65f, 240, 2)
            with { ShowFlame = true, MgShotsPerShot = 2 },
        Row(AircraftType.T50, 1.4f, 1.3f, 1f, 1.1f, 1.7f, 1.7f, 1.05f, 1f, 220, 2)
            with { ShowFlame = true, HomingMissiles = true, StartMissiles = 3 },
        Row(AircraftType.A10, 1.44f, 1.15f, 0.9f, 1.3f, 1.7f, 1.5f, 0.9f, 1f, 225, 2)
            with { Has30mm = true, AllowHellfireNextFlight = true },
        Row(AircraftType.F22, 1.5f, 1.1f, 1f, 1f, 1.5f, 1.7f, 0.95f, 1f, 195, 2)
            with { ShowFlame = true, HasStingers = true },
        Row(AircraftType.AC130, 2f, 0.8f, 0.35f, 1.9f, 1.2f, 1f, 1f, 0.5f, 235, 5)
            with { HasHowitzer = true, GroundAndAirTargetLock = true, DropFlares = 8, BombsPerDrop = 2 },
        Row(AircraftType.F14, 1.35f, 1.1f, 1f, 1f, 1.65f, 1.7f, 1f, 0.8f, 205, 2)
            with { ShowFlame = true },
        Helicopter(Row(AircraftType.MI35, 1.2f, 1.3f, 0.35f, 2.7f, 2.5f, 1.5f, 1.05f, 0.5f, 225, 5), changeDirThrottle: 1f, seats: 6)
            with { MgSpread = 4, HomingMissiles = true, StartMissiles = 3, HasS8 = true, MgBoost = 1 },
        Helicopter(Row(AircraftType.AH64, 1.2f, 1.3f, 0.35f, 1.7f, 2.5f, 1.5f, 1.05f, 0.65f, 225, 2), changeDirThrottle: 1.3f, seats: 4)
            with { HasHydra = true, HydraCount = 2, HasHellFire = true },
        Row(AircraftType.F18, 1.65f, 1.2f, 1f, 1.2f, 1.7f, 1.7f, 1f, 1f, 240, 5)
            with { ShowFlame = true, HasGuidedBomb = true },
        Row(AircraftType.B2, 1.35f, 1.1f, 0.6f, 1.5f, 1.5f, 0f, 0.8f, 0.8f, 200, 2)
            with { ShowFlame = true, HasCloak = true, StartABomb = 1 },
        Row(AircraftType.Spit, 1.35f, 0.8f, 1f, 0.8f, 1.3f, 1f, 1f, 1f, 180, 0)
            with { GroundAngle = 6 },
        Row(AircraftType.F23, 1.65f, 1.25f, 1.1f, 1.1f, 1.7f, 1.7f, 0.95f, 0.8f, 195, 2)
            with { ShowFlame = true, HasShield = true, StartAA = 2, StartAG = 2 },
        Row(AircraftType.B1, 2f, 1.2f, 1f, 1.6f, 1.6f, 1.7f, 0.95f, 0.7f, 265, 2)
            with { ShowFlame = true, HasB1 = true },
        Row(AircraftType.JAS, 1.52f, 1.5f, 1f, 1f, 1.5f, 1.7f, 0.95f, 1f, 195, 2)
            with { ShowFlame = true, StartAA = 2, StartAS = 3 },
        Helicopter(Row(AircraftType.Bell, 1f, 1.3f, 0.55f, 1.3f, 2.2f, 1.3f, 0.8f, 0.75f, 225, 2), changeDirThrottle: 1.2f, seats: 8)
            with { MgSpread = 1, HasHydra = true, HydraCount = 1 },
    ];

    /// <summary>The record of a kind; an unknown kind gets a blank one.</summary>
    public static Aircraft Get(AircraftType type) => Array.Find(Table, aircraft => aircraft.Type == type) ?? new Aircraft();

    /// <summary>
    /// The figures go in by position and nearly all are floats, so two swapped values still
    /// compile. The last three settings are starting values that a with clause may replace: the F16
    /// raises MgShotsPerShot from 1 to 2, and the AC130 raises BombsPerDrop from 1 to 2. Without
    /// them both would be 0, the record's own default.
    /// </summary>
    private static Aircraft Row(
        AircraftType type, float speed, float turnRate, float rotateRate, float hpFactor, float throttle, float afterBurnerLimit,
        float pitch, float fuelConsumption, int takeOffSpeed, int flares) => new()
        {
            Type = type,
            Speed = speed,
            TurnRate = turnRate,
            RotateRate = rotateRate,
            HpFactor = hpFactor,
            Throttle = throttle,
            AfterBurnerLimit = afterBurnerLimit,
            Pitch = pitch,
            FuelConsumption = fuelConsumption,
            TakeOffSpeed = takeOffSpeed,
            StartFlares = flares,
            BombsPerDrop = 1,
            MgShotsPerShot = 1,
            MgSpread = 5,
        };

    /// <summary>
    /// Works on a copy of the row and comes before the outer with clause, which can still override
    /// it. The Bell gets 8 seats here, then narrows the MgSpread of 5 from Row to 1. Kinds not
    /// passed through here keep a Capacity and ChangeDirThrottle of 0.
    /// </summary>
    private static Aircraft Helicopter(Aircraft row, float changeDirThrottle, int seats) =>
        row with { IsHelicopter = true, HomingMg = true, ChangeDirThrottle = changeDirThrottle, Capacity = seats };
}
