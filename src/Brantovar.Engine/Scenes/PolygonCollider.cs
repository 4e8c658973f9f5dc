namespace Brantovar.Engine.Scenes;

/// <summary>A closed outline in its node's space, for point tests in the picture plane.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Component
{
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Whether the point lies within the outline by the even-odd rule. An empty outline holds nothing.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        if (points.Length == 0)
        {
            return false;
        }

        var world = Node.World;
        bool inside = false;
        var previous = Vector2.Transform(points[^1], world);
        foreach (var point in points)
        {
            var next = Vector2.Transform(point, world);
            if ((next.Y > worldPoint.Y) != (previous.Y > worldPoint.Y)
                && worldPoint.X < float.Lerp(next.X, previous.X, (worldPoint.Y - next.Y) / (previous.Y - next.Y)))
            {
                inside = !inside;
            }

            previous = next;
        }

        return inside;
    }
}
