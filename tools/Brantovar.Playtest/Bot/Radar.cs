namespace Brantovar.Playtest.Bot;

/// <summary>Sorts what is near the aircraft into things to shoot, things to avoid and things to collect.</summary>
internal sealed class Radar(GameSession session)
{
    public const float Range = 750;

    private const int MostTargets = 5;
    private const float ThirstyBelow = 80;

    private Dictionary<AceObject, Vector2> _places = [];
    private Dictionary<AceObject, Vector2> _lastPlaces = [];

    /// <summary>The few that matter most.</summary>
    public List<Contact> Targets { get; } = [];

    public List<Contact> Hazards { get; } = [];

    public List<Contact> Pickups { get; } = [];

    /// <summary>Everyone who is alive and out in the street, however far away.</summary>
    public IEnumerable<Civilian> Civilians =>
        session.Objects.CollisionObjects.OfType<Civilian>().Where(civilian => civilian is { IsHidden: false, State: ObjectState.Moving });

    /// <summary>A boss ship shoots without pause, so that a pilot who waits for a safe moment runs out of fuel first.</summary>
    public bool SeesFlagship => session.Core.Boss is Ship boss && MathF.Abs(boss.Position.X - Player.Position.X) < Range;

    private Player Player => session.Player;

    private float Caution => SeesFlagship && Player.GetHpFraction() > 0.95f ? 0.15f : 1;

    public static bool Flies(AceObject unit) => unit is EnemyFighter or SmallHeli or Blimp;

    /// <summary>The middle of what can be hit of an object.</summary>
    public static Vector2 AimPoint(AceObject unit) => unit switch
    {
        ACC carrier => new Vector2(carrier.Position.X, carrier.DeckHeight()),
        RoadObject vehicle => vehicle.MainShape.Position.XY(),
        { PolygonCollider: { } outline } => Outline.Of(outline).Centre,
        { CollisionPoints: { Count: > 0 } points } => points[points.Count / 2].Position.XY(),
        _ => unit.Position.XY(),
    };

    /// <summary>Looks round. Speeds are measured from one sweep to the next, so call it before every step.</summary>
    public void Sweep(AceObject? quarry)
    {
        (_places, _lastPlaces) = (_lastPlaces, _places);
        _places.Clear();
        Targets.Clear();
        Hazards.Clear();
        Pickups.Clear();
        Scan(session.Objects.CollisionObjects, quarry);
        Scan(session.Objects.OtherObjects, quarry);

        while (Targets.Count > MostTargets)
        {
            Targets.Remove(Targets.MinBy(target => target.Weight / (100 + Vector2.Distance(target.Position, Player.Position.XY()))));
        }
    }

    private void Scan(IReadOnlyList<AceObject> objects, AceObject? quarry)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var seen = objects[i];
            if (seen.IsActiveAndEnabled && seen.Owner != Player && MathF.Abs(seen.Position.X - Player.Position.X) < Range)
            {
                Classify(seen, seen == quarry);
            }
        }
    }

    private void Classify(AceObject seen, bool isQuarry)
    {
        var place = seen.Position.XY();
        switch (seen)
        {
            case Powerup powerup:
                Pickups.Add(new Contact(seen, place, VelocityOf(seen), 32, WorthOf(powerup.Type)));
                return;
            case Shot or AircraftBullet or AAShot or Missile:
                Hazards.Add(new Contact(seen, place, VelocityOf(seen), seen is Missile or AAShot ? 60 : 42, seen.Power * Caution));
                return;
            case not ICollidable:
                return;
        }

        var velocity = VelocityOf(seen);
        if (Flies(seen))
        {
            Hazards.Add(new Contact(seen, place, velocity, 80, 200));
        }

        if (WorthOf(seen) is var worth and > 0)
        {
            Targets.Add(new Contact(seen, AimPoint(seen), velocity, SizeOf(seen), isQuarry ? 2 * worth : worth));
        }
    }

    private static float SizeOf(AceObject target) => target switch { ACC => 100, Ship => 24, _ => 13 };

    private Vector2 VelocityOf(AceObject seen)
    {
        var place = _places[seen] = seen.Position.XY();
        var stride = place - _lastPlaces.GetValueOrDefault(seen, place);

        // A pooled shot that is fired again seems to have leapt.
        return stride.Length() < 20 ? stride / Time.Delta : Vector2.Zero;
    }

    private float WorthOf(AceObject unit) => unit switch
    {
        { State: ObjectState.Dead or ObjectState.Dying } or ACC { IsBoss: false } => 0,
        Submarine { SubmergeState: SubmergeState.Submerged } => 0,
        Sam => 2,
        FuelPyramid => Player.Fuel < ThirstyBelow ? 1 : 0,
        { MustBeDestroyed: true } or { IsBoss: true } or Cannon => 1,
        Unit { Points: > 0 } => 0.5f,
        _ => 0,
    };

    private float WorthOf(PowerupType type) => type switch
    {
        PowerupType.Fuel => Player.Fuel < ThirstyBelow ? 6 : 0.5f,
        PowerupType.Hp => Player.GetHpFraction() < 0.7f ? 4 : 0.5f,
        PowerupType.ExtraBomb or PowerupType.MachineGunAmmo or PowerupType.Hydra => 1.5f,
        _ => 0.8f,
    };
}
