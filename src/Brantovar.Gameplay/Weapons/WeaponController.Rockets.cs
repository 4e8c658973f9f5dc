/*
 * Creates the player's powered projectiles. Launch takes a Rocket from a template, starts it, sets
 * owner and power, registers it and returns it, and the public methods then tune the result.
 * Guided kinds search along the flight path for a suitable target and lock it, mostly through
 * Home, which does nothing when the search finds none. The steering itself happens later in
 * Rocket, from the target, waypoint and turn values set here.
 */
namespace Brantovar.Gameplay.Weapons;

// Everything that is launched. The angle is that of the rocket's tail, opposite to the way it flies.
public sealed partial class WeaponController
{
    private const float UnguidedRocketSpeed = 500;
    private const float HellFireLaunchSpeed = 40;
    private const float HellFireClimbHeight = 500;
    private const float SkimStartDistance = 300;
    private const float SkimHeight = 30;

    public required ITemplate<Rocket> RocketPrefab { get; init; }

    public required ITemplate<Rocket> HellFirePrefab { get; init; }

    public required ITemplate<Rocket> MiniRocketPrefab { get; init; }

    public required ITemplate<Rocket> SideWinderPrefab { get; init; }

    public required ITemplate<Rocket> ArtilleryShellPrefab { get; init; }

    public required ITemplate<Rocket> Hydra70Prefab { get; init; }

    public required ITemplate<Rocket> S8Prefab { get; init; }

    public required ITemplate<Rocket> AAPrefab { get; init; }

    public required ITemplate<Rocket> AGPrefab { get; init; }

    public required ITemplate<Rocket> ASPrefab { get; init; }

    public void AddRocket(Vector3 position, float angle, int power, float speed)
    {
        // Without homing missiles the passed speed is ignored: the rocket starts at 500 and no
        // target is searched for.
        bool homing = GameCore.Player is { AirCraft.HomingMissiles: true };
        var rocket = Launch(RocketPrefab, position, angle, power, homing ? speed : UnguidedRocketSpeed);
        if (homing)
        {
            Home(rocket, ObjectManager.GetGameObjectInPath(position, angle, onlyAircraft: false, onlyGround: false));
        }
    }

    /// <summary>Lobs a missile high over the ground between the aircraft and its target.</summary>
    public void AddHellFire(Vector3 position, float angle, int power, AceObject? target)
    {
        // Leaves slowly, at 40, and relies on Rocket's own acceleration to gain speed.
        var missile = Launch(HellFirePrefab, position, angle, power, HellFireLaunchSpeed);
        missile.TurnSpeed = 250;
        // A given target wins, and the search runs only when it is null. If that finds nothing
        // either, the missile gets no waypoint.
        if ((target ?? GroundTargetAhead(position, angle)) is { } chosen)
        {
            missile.SetTarget(chosen);
            // From X 200 with a target at X 1000, the missile first heads for X 600 at height 500.
            // Rocket drops the waypoint once it is near and then turns onto the target.
            missile.Waypoint = new Vector3((position.X + chosen.Position.X) / 2, HellFireClimbHeight, 0);
        }
    }

    public void AddMiniRocket(Vector3 position, float angle, int power, float speed)
    {
        var rocket = Launch(MiniRocketPrefab, position, angle, power, speed);
        // Halves the turn rate, so these rockets correct their course more weakly.
        rocket.TargetLockFactor = 0.5f;
        Home(rocket, GroundTargetAhead(position, angle));
    }

    /// <summary>
    /// Gets neither a target nor a waypoint here, as with the S8 and the howitzer shell.
    /// </summary>
    public void AddHydra70(Vector3 position, float angle, int power, float speed) => Launch(Hydra70Prefab, position, angle, power, speed);

    public void AddS8(Vector3 position, float angle, int power, float speed) => Launch(S8Prefab, position, angle, power, speed);

    public void AddHowitzer(Vector3 position, float angle, int power, float speed) =>
        Launch(ArtilleryShellPrefab, position, angle, power, speed);

    public void AddSideWinder(Vector3 position, float angle, float speed, int damageLevel)
    {
        // Damage level 2 gives a power of 140.
        var missile = Launch(SideWinderPrefab, position, angle, (10 * damageLevel) + 120, speed);
        missile.PureAA = true;
        // Replaces the power as crater size, so the crater does not grow with the damage level.
        missile.CraterRadius = 20;
        Home(missile, AircraftAhead(position, angle));
    }

    public void AddAA(Vector3 position, float angle, int power, float speed)
    {
        var missile = Launch(AAPrefab, position, angle, power, speed);
        missile.TurnSpeed = 90;
        // Makes the missile weave when no aircraft is found ahead, and cuts its damage where a
        // collision takes a crater.
        missile.PureAA = true;
        Home(missile, AircraftAhead(position, angle));
    }

    public void AddAG(Vector3 position, float angle, int power, float speed)
    {
        var missile = Launch(AGPrefab, position, angle, power, speed);
        missile.TurnSpeed = 50;
        Home(missile, GroundTargetAhead(position, angle));
    }

    /// <summary>Sends a missile down to skim the sea in the direction the aircraft is flying.</summary>
    public void AddAS(Vector3 position, float angle, int power, float speed)
    {
        var missile = Launch(ASPrefab, position, angle, power, speed);
        missile.TurnSpeed = 100;
        missile.ShipDamageBoost = true;

        // The aircraft's heading gains a full turn with every loop it flies.
        bool fliesRight = Angles.Wrap(angle) is > 90 and < 270;
        // The angle is the tail's, so 180 means flying right: from X 1000 the waypoint goes to X
        // 1300.
        float x = position.X + (fliesRight ? SkimStartDistance : -SkimStartDistance);
        // No target is set, so Rocket keeps moving this waypoint ahead at the same height, which
        // keeps the missile heading for 30 above the water level.
        missile.Waypoint = new Vector3(x, missile.CollisionChecker.WaterLevel + SkimHeight, 0);
    }

    private static void Home(Rocket rocket, AceObject? target)
    {
        if (target is not null)
        {
            rocket.SetTarget(target);
        }
    }

    private AceObject? GroundTargetAhead(Vector3 position, float angle) =>
        ObjectManager.GetGameObjectInPath(position, angle, onlyAircraft: false, onlyGround: true);

    private AceObject? AircraftAhead(Vector3 position, float angle) =>
        ObjectManager.GetGameObjectInPath(position, angle, onlyAircraft: true, onlyGround: false);

    /// <summary>
    /// Rocket passes its owner to the collision test and the damage calls, so owner and power are
    /// set before the rocket is registered. Settings made by the callers follow after that, on the
    /// returned rocket.
    /// </summary>
    private Rocket Launch(ITemplate<Rocket> template, Vector3 position, float angle, int power, float speed)
    {
        var rocket = Take(template, Flat(position), angle);
        rocket.Fire(angle, speed);
        rocket.Owner = GameCore.Player;
        rocket.Power = power;
        ObjectManager.AddAceObject(rocket);
        return rocket;
    }
}
