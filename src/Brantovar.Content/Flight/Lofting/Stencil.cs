namespace Brantovar.Content.Flight.Lofting;

/// <summary>A convex region of space that paint is sprayed through. <c>a &amp; b</c> is where two overlap.</summary>
public sealed class Stencil
{
    private const int OvalSides = 16;
    private const int BlobSides = 12;

    private Stencil(params IEnumerable<Plane> walls) => Walls = [.. walls];

    /// <summary>The planes that bound the region, facing outwards.</summary>
    internal Plane[] Walls { get; }

    public static Stencil operator &(Stencil left, Stencil right) => new([.. left.Walls, .. right.Walls]);

    public static Stencil Ahead(float x) => new(new Plane(-Vector3.UnitX, x));

    public static Stencil Behind(float x) => new(new Plane(Vector3.UnitX, -x));

    public static Stencil Above(float y) => new(new Plane(-Vector3.UnitY, y));

    public static Stencil Below(float y) => new(new Plane(Vector3.UnitY, -y));

    public static Stencil Outboard(float z) => new(new Plane(-Vector3.UnitZ, z));

    /// <summary>A ring around the aircraft between two values of x.</summary>
    public static Stencil Band(float from, float to) => Ahead(from) & Behind(to);

    /// <summary>A stripe along the aircraft between two heights.</summary>
    public static Stencil Stripe(float from, float to) => Above(from) & Below(to);

    /// <summary>A convex outline of (x, y) points, sprayed from both sides.</summary>
    public static Stencil Side(params (float X, float Y)[] outline) => Prism(outline, normal => new Vector3(normal, 0));

    /// <summary>A convex outline of (x, z) points, sprayed from above and below.</summary>
    public static Stencil Plan(params (float X, float Z)[] outline) => Prism(outline, normal => new Vector3(normal.X, 0, normal.Y));

    public static Stencil SideBox(float back, float bottom, float front, float top) => Band(back, front) & Stripe(bottom, top);

    public static Stencil SideDisc(float x, float y, float radius) => Side(Circle(x, y, radius));

    public static Stencil PlanDisc(float x, float z, float radius) => Plan(Circle(x, z, radius));

    /// <summary>An irregular lump, drawn out along a slant: one patch of camouflage.</summary>
    internal static Stencil Blob(Vector3 centre, float radius, Random random)
    {
        var slant = Matrix4x4.CreateScale(0.65f, 1.5f, 1.5f) * Matrix4x4.CreateFromYawPitchRoll(0.6f, 0, -0.6f);
        var place = slant * Matrix4x4.CreateTranslation(centre);
        return new Stencil(Enumerable.Range(0, BlobSides).Select(i =>
        {
            float y = 1 - ((2 * i) + 1f) / BlobSides;
            var (sin, cos) = MathF.SinCos((i * 2.4f) + random.NextSingle());
            float ring = MathF.Sqrt(1 - (y * y));
            var wall = new Plane(cos * ring, y, sin * ring, -radius * (0.6f + (0.5f * random.NextSingle())));
            return Plane.Transform(wall, place);
        }));
    }

    private static (float, float)[] Circle(float x, float y, float radius) =>
    [
        .. Enumerable.Range(0, OvalSides)
            .Select(i => MathF.SinCos(i * MathF.Tau / OvalSides))
            .Select(turn => (x + (turn.Cos * radius), y + (turn.Sin * radius))),
    ];

    private static Stencil Prism((float, float)[] outline, Func<Vector2, Vector3> toSpace)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.Item1, point.Item2));
        var centre = points.Aggregate(Vector2.Add) / points.Length;
        return new Stencil(points.Select((point, i) =>
        {
            var edge = points[(i + 1) % points.Length] - point;
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            normal = Vector2.Dot(normal, point - centre) < 0 ? -normal : normal;
            return new Plane(toSpace(normal), -Vector2.Dot(normal, point));
        }));
    }
}
