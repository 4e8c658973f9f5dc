/*
 * Turns one Airframe drawing into meshes and hangs them on scene nodes as often as a caller asks.
 * The constructor builds the meshes once, and the Add methods only place them under a parent,
 * which must carry the scale, since the nodes stay in metres. AircraftModels calls them for both
 * the flying model and the menu stand. Wings, spinners and legs are drawn about their hinge or
 * hub, so turning the node is enough to move them.
 */
using Brantovar.Content.Flight.Fleet;
using Brantovar.Content.Flight.Lofting;

namespace Brantovar.Content.Flight;

/// <summary>The meshes of one airframe, and how they are put together. All of it is in the airframe's metres.</summary>
internal sealed class AircraftBody
{
    private const float EdgeInWorldUnits = 0.55f;
    private const int BlurSides = 28;

    private readonly Solid _hull;
    private readonly (Solid Left, Solid Right)? _wings;
    private readonly (Solid Blades, Mesh Blur)[] _spinners;
    private readonly (Solid Solid, Airframe.Leg Leg)[] _legs;

    public AircraftBody(Airframe frame, bool edged)
    {
        Frame = frame;
        // Dividing by Scale gives each airframe the same edge in world units: at Scale 5 it is
        // 0.11 m, which grows back to 0.55.
        float edge = edged ? EdgeInWorldUnits / frame.Scale : 0;
        _hull = new Solid(frame.Hull, edge);
        _wings = frame.Wings is { Panel: var panel } ? (new Solid(panel, edge), new Solid(panel.Mirrored(), edge)) : null;
        _spinners = Array.ConvertAll(frame.Spinners, spinner => (new Solid(spinner.Blades), Blur(spinner)));
        _legs = Array.ConvertAll(frame.Gear, leg => (new Solid(Strut(leg, leg.Hinge.Y - frame.Pivot.Y), edge / 2), leg));
        // The folding gear is left out, so the menu's sizing and centring ignore it.
        Bounds = Shape.Of([frame.Hull, .. Outriggers(frame)]).Bounds;
    }

    public Airframe Frame { get; }

    public (Vector3 Min, Vector3 Max) Bounds { get; }

    public void AddHull(Node parent) => _hull.AddTo(parent, DrawOrder.Player);

    public (Node Left, Node Right)? AddWings(Node parent) => (_wings, Frame.Wings) is ({ } wings, { Hinge: var hinge })
        ? (wings.Left.AddTo(parent, DrawOrder.Player, hinge), wings.Right.AddTo(parent, DrawOrder.Player, hinge with { Z = -hinge.Z }))
        : null;

    /// <summary>
    /// Nodes come back in the order of Frame.Spinners, and callers match them to each Spin by
    /// index. The blur shares the blades' node and turns with them.
    /// </summary>
    public Node[] AddSpinners(Node parent) =>
    [
        .. _spinners.Zip(Frame.Spinners, (look, spinner) =>
        {
            var node = look.Blades.AddTo(parent, DrawOrder.Player, spinner.Hub);
            node.Add(new MeshRenderer(look.Blur) { Material = Material.Flat, SortingOrder = DrawOrder.Player + 1 });
            return node;
        }),
    ];

    /// <summary>Adds the legs, and returns what folds them: from 0, down, to 1, stowed.</summary>
    public Action<float> AddGear(Node parent)
    {
        // Strut has already set a pair of legs apart by the hinge's Z, so one node holds both.
        // Keeping Z here would push the pair to one side.
        var legs = Array.ConvertAll(_legs, leg => leg.Solid.AddTo(parent, DrawOrder.Player, leg.Leg.Hinge with { Z = 0 }));
        return retraction =>
        {
            for (int i = 0; i < legs.Length; i++)
            {
                // Halfway up, a leg has turned 47.5 degrees at 0.89 of its size; stowed, 95
                // degrees at 0.55.
                float size = 1 - (0.45f * retraction * retraction);
                legs[i].TurnTo(retraction * (_legs[i].Leg.FoldsForward ? 95 : -95));
                legs[i].LocalScale = new Vector3(size, size, 1);
            }
        };
    }

    private static IEnumerable<Shape> Outriggers(Airframe frame)
    {
        var parts = frame.Spinners.Select(spinner => (Shape: spinner.Blades, Place: spinner.Hub));
        return (frame.Wings is { } wings ? parts.Append((Shape: wings.Panel, Place: wings.Hinge)) : parts)
            .Select(part => part.Shape.Moved(part.Place.X, part.Place.Y, part.Place.Z).Paired());
    }

    private static Shape Strut(Airframe.Leg leg, float height)
    {
        float radius = leg.WheelRadius;
        // The axle sits one radius above the ground: a height of 1.45 and a radius of 0.3 put it
        // 1.15 below the hinge.
        var axle = new Vector3(0, radius - height, 0);
        var wheels = Enumerable.Range(0, leg.Wheels)
            .Select(i => Equipment.Wheel(radius).Moved((i - ((leg.Wheels - 1) / 2f)) * radius * 2.1f, axle.Y, 0));
        var strut = Shape.Of(
            Loft.Rod(Equipment.White, Vector3.Zero, axle * 0.6f, 0.26f * radius),
            Loft.Rod(Equipment.Steel, axle * 0.6f, axle, 0.17f * radius),
            Loft.Rod(Equipment.Steel, new Vector3(-0.45f * height, 0, 0), axle * 0.58f, 0.12f * radius),
            Shape.Of(wheels));
        return leg.Hinge.Z == 0 ? strut : strut.Paired(leg.Hinge.Z);
    }

    /// <summary>The faint disc that whirling blades leave.</summary>
    private static Mesh Blur(Airframe.Spinner spinner)
    {
        var axis = spinner.Spin.Normalized();
        // Rotating the components gives a perpendicular only if Spin lies along one coordinate
        // axis: (1, 0, 0) gives (0, 0, 1).
        var spoke = new Vector3(axis.Y, axis.Z, axis.X) * spinner.Radius;
        var rim = Enumerable.Range(0, BlurSides)
            .Select(i => Vector3.Transform(spoke, Quaternion.CreateFromAxisAngle(axis, i * MathF.Tau / BlurSides)))
            .Select(point => new MeshVertex(point, axis, Color.Hex(0x566070, 0.24f)));
        // The hub is the last vertex, at index BlurSides, and the modulo joins the last rim point
        // to the first.
        return new Mesh
        {
            Vertices = [.. rim, new MeshVertex(Vector3.Zero, axis, Color.Hex(0x566070, 0.05f))],
            Triangles = [.. Enumerable.Range(0, BlurSides).SelectMany(i => new[] { BlurSides, i, (i + 1) % BlurSides })],
        };
    }
}
