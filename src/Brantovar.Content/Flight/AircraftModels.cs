using Brantovar.Content.Audio;
using Brantovar.Content.Flight.Fleet;
using Brantovar.Content.Flight.Lofting;

namespace Brantovar.Content.Flight;

/// <summary>The sixteen aircraft, as the player flies them and as the menus show them.</summary>
public static class AircraftModels
{
    private const float DashSweep = 30;

    private static readonly Material Cloaked = new(new Color(0.8f, 1.4f, 2.1f, 0.28f));

    // The flying wing has no dark edge, which would give its cloak away.
    private static readonly Dictionary<AircraftType, Lazy<AircraftBody>> Bodies = Enum.GetValues<AircraftType>()
        .ToDictionary(type => type, type => new Lazy<AircraftBody>(() => new AircraftBody(Airframes.Draw(type), type != AircraftType.B2)));

    private static readonly Solid Cannon = new(Barrel(Vector3.UnitZ, length: 1.7f, radius: 0.12f));
    private static readonly Solid Howitzer = new(Barrel(-Vector3.UnitY, length: 2, radius: 0.2f));

    /// <summary>Sets workers to build all the meshes ahead of need. Whatever asks for one first waits for it.</summary>
    public static void StartBuilding() => Task.Run(() => Parallel.ForEach(Bodies.Values, body => _ = body.Value));

    /// <summary>
    /// A model for looking at, centred on its place and sized so that its length or span is <paramref name="size"/>.
    /// It starts in a three-quarter view: set the node's rotation for any other.
    /// </summary>
    public static Node AddAircraft(
        this Node parent, AircraftType type, float x, float y, float size, AircraftPose pose = AircraftPose.Cruising)
    {
        var body = Bodies[type].Value;
        var (min, max) = body.Bounds;
        var stand = parent.AddChild($"{type}", x, y);
        stand.LocalRotation = Angles.Euler(-20, 0, 0) * Angles.Euler(0, 28, 0);
        stand.LocalScale = new Vector3(size / MathF.Max(max.X - min.X, 0.8f * (max.Z - min.Z)));

        float middleY = pose == AircraftPose.Parked ? body.Frame.Pivot.Y : (min.Y + max.Y) / 2;
        var drawing = stand.AddChild("Drawing", -(min.X + max.X) / 2, -middleY);
        body.AddHull(drawing);
        if (body.AddWings(drawing) is { } wings && pose == AircraftPose.Dashing)
        {
            wings.Left.LocalEulerAngles = new Vector3(0, -DashSweep, 0);
            wings.Right.LocalEulerAngles = new Vector3(0, DashSweep, 0);
        }

        if (pose == AircraftPose.Parked)
        {
            body.AddGear(drawing);
        }

        foreach (var (blades, spinner) in body.AddSpinners(drawing).Zip(body.Frame.Spinners))
        {
            blades.Animate(seconds => blades.LocalEulerAngles = spinner.Spin * seconds * 6);
        }

        // At this size, and among widgets, which are drawn in tree order, the dark edges would only smudge it.
        drawing.FindAll<MeshRenderer>().ForEach(part => part.Enabled = part.SortingOrder >= DrawOrder.Player);
        return stand;
    }

    /// <summary>A model to fly, with its pivot under its wheels and everything that <see cref="Player"/> looks for.</summary>
    public static Node Build(AircraftType type, Node aircraft)
    {
        var body = Bodies[type].Value;
        var frame = body.Frame;
        var model = aircraft.AddChild($"{type}", active: false);

        // The first effect on a model is taken for its touchdown smoke.
        model.AddEffect(FlightEffects.TyreSmoke, DrawOrder.Smoke, -4, 2, play: false);
        AddMarkers(model, frame);
        AddShadow(model);

        var view = model.AddChild("View");
        var fromAbove = Angles.Euler(-frame.ViewTilt, 0, 0);
        view.Animate(_ => view.Rotation = fromAbove * model.Rotation);
        var drawing = view.AddChild("Drawing", -frame.Pivot.X * frame.Scale, -frame.Pivot.Y * frame.Scale);
        drawing.LocalScale = new Vector3(frame.Scale);
        body.AddHull(drawing);
        AddMovingParts(model, drawing, body);
        drawing.AddChemtrails(BothSides(frame.Exhaust), frame.Flame * frame.Scale);
        AddSpecialities(model, drawing, type, frame);
        model.SetActive(true);
        return model;
    }

    private static Vector3[] BothSides(Vector3 point) => point.Z == 0 ? [point] : [point, point with { Z = -point.Z }];

    private static Shape Barrel(Vector3 along, float length, float radius) => Shape.Of(
        Loft.Rod(Equipment.Black, Vector3.Zero, along * length, radius),
        Equipment.Tank(Equipment.Gunmetal, -0.5f, 0, 1, 0.5f));

    private static void AddMarkers(Node model, Airframe frame)
    {
        // One point under the wheels meets the runway. The others lie along the fuselage, clear of the ground on a take-off.
        Vector2[] points = [frame.Pivot, new(0.14f * frame.Length, 0.3f), new(0.5f * frame.Length, 0.2f), new(0.86f * frame.Length, 0)];
        model.Add(new CollisionPointContainer { CollisionPoints = Array.ConvertAll(points, point => Marker("Collision point", point)) });
        Marker("Seat", frame.Seat).Add(new EjectPos());
        foreach (var muzzle in frame.Muzzles)
        {
            Marker("Muzzle", muzzle).Add(new FirePos());
        }

        if (frame.RocketPod is { } pod)
        {
            var apart = new Vector2(0, 0.35f);
            model.Add(new RocketFirePos { FirePos = [Marker("Near pod", pod - apart), Marker("Far pod", pod + apart)] });
        }

        Node Marker(string name, Vector2 metres)
        {
            var place = (metres - frame.Pivot) * frame.Scale;
            return model.AddChild(name, place.X, place.Y);
        }
    }

    private static void AddShadow(Node model)
    {
        var node = model.AddChild("Shadow");
        node.Add(new Shadow { Renderer = node.Add(new SpriteRenderer(FlightEffects.ShadowBlot) { SortingOrder = DrawOrder.Runway + 8 }) });
    }

    private static void AddMovingParts(Node model, Node drawing, AircraftBody body)
    {
        var legs = drawing.AddChild("Legs");
        var fold = body.AddGear(legs);
        var gear = model.AddChild("Gear").Add(new LandingGears { Mesh = legs });
        model.Animate(_ => fold(gear.Retraction));
        if (body.AddWings(drawing) is { } wings)
        {
            model.Add(new WingController { Wing1 = wings.Left, Wing2 = wings.Right });
        }

        if (body.AddSpinners(drawing) is { Length: > 0 } spinners)
        {
            var spins = Array.ConvertAll(body.Frame.Spinners, spinner => spinner.Spin);
            model.Add(new PropellerController { Propellers = spinners, SpinDir = spins });
        }
    }

    private static void AddSpecialities(Node model, Node drawing, AircraftType type, Airframe frame)
    {
        if (frame.Guns is { } guns)
        {
            var howitzer = Mount(drawing, Howitzer, guns.Howitzer);
            var muzzle = howitzer.AddChild("Muzzle", y: -2);
            model.Add(new AimController { Barrel = howitzer, AimPos = muzzle, ZAngle = 0, AimAngleAdjust = 90 });
            var cannon = Mount(drawing, Cannon, guns.Cannon);
            cannon.Add(new MachineGun { Barrel = cannon, AimPos = cannon.AddChild("Muzzle", z: 1.7f), ZAngle = 0, AimAngleAdjust = 180 });
        }

        if (type == AircraftType.B2)
        {
            model.Add(new B2 { NormalMaterial = Material.Solid, CloakMaterial = Cloaked });
            var parts = drawing.FindAll<MeshRenderer>();
            model.Animate(_ => CloakWithTheHull(parts));
        }

        if (type is AircraftType.Spit or AircraftType.AC130)
        {
            var burst = type == AircraftType.Spit ? Sounds.WingGunsBurst : Sounds.GatlingBurst;
            model.Add(new PlaneSoundController { MgFireSound = model.AddSound(burst) });
        }
    }

    private static void CloakWithTheHull(List<MeshRenderer> parts)
    {
        foreach (var part in parts)
        {
            part.Material = parts[0].Material;
        }
    }

    // A barrel is aimed about its own x, so its mount is yawed to make that the axis of the picture.
    private static Node Mount(Node drawing, Solid barrel, Vector2 place)
    {
        var mount = drawing.AddChild("Turret", place.X, place.Y);
        mount.LocalEulerAngles = new Vector3(0, 90, 0);
        return barrel.AddTo(mount, DrawOrder.Player);
    }
}
