using Brantovar.Content.Flight.Lofting;

namespace Brantovar.Content.Flight.Fleet;

/// <summary>The drawing of one aircraft, in metres from its tail: the hull, the parts that move, and where things happen.</summary>
public sealed record Airframe
{
    /// <summary>World units to the metre. Big aircraft are drawn smaller than life so that all fit the same sky.</summary>
    public required float Scale { get; init; }

    /// <summary>The point on the ground that the aircraft stands over.</summary>
    public required Vector2 Pivot { get; init; }

    /// <summary>Seen squarely from the side a wing is only a line, so it is drawn as if from so many degrees above.</summary>
    public float ViewTilt { get; init; } = 13;

    public required float Length { get; init; }
    public required Shape Hull { get; init; }
    public required Vector2 Seat { get; init; }
    public required Vector2[] Muzzles { get; init; }

    /// <summary>Where smoke and flame leave. One that is off the centre line has a twin, as has such a leg.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>The radius of the afterburner's flame; 0 for none.</summary>
    public float Flame { get; init; }

    public Leg[] Gear { get; init; } = [];
    public Spinner[] Spinners { get; init; } = [];
    public SwingWing? Wings { get; init; }
    public Vector2? RocketPod { get; init; }
    public Turrets? Guns { get; init; }

    /// <summary>A retracting leg that reaches from its hinge to the ground and folds forwards or back.</summary>
    public sealed record Leg(Vector3 Hinge, float WheelRadius, int Wheels = 1, bool FoldsForward = true);

    /// <summary>A propeller or rotor; <paramref name="Spin"/> is in degrees a second for each unit of throttle.</summary>
    public sealed record Spinner(Shape Blades, Vector3 Hub, Vector3 Spin, float Radius);

    /// <summary>The wing on the +z side, drawn about its own hinge.</summary>
    public sealed record SwingWing(Shape Panel, Vector3 Hinge);

    public sealed record Turrets(Vector2 Cannon, Vector2 Howitzer);
}
