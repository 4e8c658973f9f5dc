/*
 * Measures the upright box around a polygon collider from its corners in world space.
 */
namespace Brantovar.Playtest.Bot;

/// <summary>The box around a polygon, in the world.</summary>
internal readonly record struct Outline(Vector2 Low, Vector2 High)
{
    public Vector2 Centre => (Low + High) / 2;

    public static Outline Of(PolygonCollider polygon)
    {
        // Starting inside out lets the first corner set both ends; a polygon without points stays
        // that way.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < polygon.Points.Count; i++)
        {
            var corner = polygon.Node.ToWorld(new Vector3(polygon.Points[i], 0)).XY();
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        }

        return new Outline(low, high);
    }
}
