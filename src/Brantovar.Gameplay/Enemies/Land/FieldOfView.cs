namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The radar beam of a missile site: a cone that hills cut short. Its angles are elevations above the left horizon.</summary>
public sealed class FieldOfView : Component
{
    public const int RayCount = 20;

    private const float ProbeSpacing = 50;
    private const float ReachPerDegree = 10;

    // Each gap between two rays can add the two sides of a shadow's edge.
    private const int MaxOutline = (3 * RayCount) + 1;

    private int _outlineLength;

    public float ViewDistance { get; init; } = 600;
    public float Fov { get; init; } = 60;
    public int EdgeResolveIterations { get; init; } = 5;
    public float EdgeDstThreshold { get; init; } = 0.5f;

    /// <summary>The middle of the beam.</summary>
    public float Elevation { get; private set; }

    /// <summary>The cone as a fan round this node, fading with distance.</summary>
    public Mesh Mesh { get; } = new()
    {
        Vertices = new MeshVertex[MaxOutline + 1],
        Triangles = [.. Enumerable.Range(1, MaxOutline - 1).SelectMany(i => new[] { 0, i, i + 1 })],
    };

    public bool CanSeeTarget(Vector3 position, CollisionChecker terrain)
    {
        float elevation = 180 - Aiming.Bearing(Position, position);
        float distance = Vector3.Distance(Position, position);
        return MathF.Abs(elevation - Elevation) <= Fov / 2 && distance <= ViewCast(elevation, terrain).Distance;
    }

    /// <summary>Points the beam and redraws it.</summary>
    public void Sweep(float elevation, CollisionChecker terrain)
    {
        Elevation = elevation;
        Mesh.Vertices[0] = new MeshVertex(Vector3.Zero, -Vector3.UnitZ, Color.White);
        _outlineLength = 0;

        var previous = ViewCast(elevation + (Fov / 2), terrain);
        AddToOutline(previous);
        for (int i = 1; i <= RayCount; i++)
        {
            var cast = ViewCast(elevation + (Fov / 2) - (i * Fov / RayCount), terrain);
            if (!EndsAlike(previous, cast))
            {
                AddEdge(previous, cast, terrain);
            }

            AddToOutline(cast);
            previous = cast;
        }

        // The fan has a fixed size; its spare triangles collapse onto the last ray.
        Mesh.Vertices.AsSpan(_outlineLength + 1).Fill(Mesh.Vertices[_outlineLength]);
    }

    private float Reach(float elevation) => ViewDistance + (MathF.Abs(elevation) * ReachPerDegree);

    private Vector3 PointAt(float elevation, float distance) => Position + (Angles.Direction(180 - elevation) * distance);

    private ViewCastInfo ViewCast(float elevation, CollisionChecker terrain)
    {
        float reach = Reach(elevation);
        for (float distance = 0; distance < reach; distance += ProbeSpacing)
        {
            var point = PointAt(elevation, distance);
            if (point.Y < terrain.GetHeight((int)point.X))
            {
                return new ViewCastInfo(Hit: true, distance, elevation);
            }
        }

        return new ViewCastInfo(Hit: false, reach, elevation);
    }

    private bool EndsAlike(ViewCastInfo a, ViewCastInfo b) =>
        a.Hit == b.Hit && (!a.Hit || MathF.Abs(a.Distance - b.Distance) <= EdgeDstThreshold);

    // Closes in on the edge of a shadow by halving the gap between two rays.
    private void AddEdge(ViewCastInfo first, ViewCastInfo second, CollisionChecker terrain)
    {
        var (near, far) = (first, second);
        for (int i = 0; i < EdgeResolveIterations; i++)
        {
            var middle = ViewCast((near.Elevation + far.Elevation) / 2, terrain);
            (near, far) = EndsAlike(first, middle) ? (middle, far) : (near, middle);
        }

        AddToOutline(near);
        AddToOutline(far);
    }

    private void AddToOutline(ViewCastInfo cast)
    {
        var color = Color.White.WithAlpha(float.Lerp(1, 0.2f, cast.Distance / Reach(cast.Elevation)));
        Mesh.Vertices[++_outlineLength] = new MeshVertex(Node.ToLocal(PointAt(cast.Elevation, cast.Distance)), -Vector3.UnitZ, color);
    }

    private readonly record struct ViewCastInfo(bool Hit, float Distance, float Elevation);
}
