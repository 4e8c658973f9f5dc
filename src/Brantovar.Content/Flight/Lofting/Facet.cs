/*
 * Holds one flat polygon of an aircraft's skin and cuts it along a plane. Split measures each
 * corner's signed distance from the plane, returns the facet whole if it lies on one side, and
 * otherwise walks round the edges to build two new facets of the same colour. Corners carry
 * normals, which are blended at each cut. Convexity matters: it limits a cut to two crossings and
 * lets Area use a simple fan.
 */
namespace Brantovar.Content.Flight.Lofting;

/// <summary>A flat convex patch of skin in one colour, wound anticlockwise seen from outside.</summary>
internal readonly record struct Facet(Facet.Corner[] Corners, Vector3 Colour)
{
    /// <summary>
    /// Distance within which a corner counts as lying on the plane, so a cut never shaves off a
    /// sliver thinner than this.
    /// </summary>
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// The average of the corners, which is not weighted by area.
    /// </summary>
    public Vector3 Centre => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    /// <summary>
    /// Adds the triangles fanned out from corner 0; four corners give two.
    /// </summary>
    public float Area => Enumerable.Range(1, Corners.Length - 2).Sum(FanArea);

    /// <summary>The parts behind and in front of a plane; either may be missing.</summary>
    public (Facet? Behind, Facet? InFront) Split(Plane plane)
    {
        var heights = Array.ConvertAll(Corners, corner => Plane.DotCoordinate(plane, corner.Position));
        // Tested first, so a facet that lies in the plane counts as in front.
        if (heights.Min() >= -Tolerance)
        {
            return (null, this);
        }

        if (heights.Max() <= Tolerance)
        {
            return (this, null);
        }

        List<Corner> behind = [];
        List<Corner> inFront = [];
        // Past both tests there is a corner on each side, so each part gets at least one corner
        // and two crossings. Walking in order keeps the winding.
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            (heights[i] < 0 ? behind : inFront).Add(Corners[i]);
            if ((heights[i] < 0) != (heights[next] < 0))
            {
                // The heights have different signs, so the divisor cannot be zero. Heights of -1
                // and 3 give -1 / -4 = 0.25, a quarter of the way along the edge.
                var crossing = Corner.Lerp(Corners[i], Corners[next], heights[i] / (heights[i] - heights[next]));
                behind.Add(crossing);
                inFront.Add(crossing);
            }
        }

        return (new Facet([.. behind], Colour), new Facet([.. inFront], Colour));
    }

    private float FanArea(int i) =>
        Vector3.Cross(Corners[i].Position - Corners[0].Position, Corners[i + 1].Position - Corners[0].Position).Length() / 2;

    internal readonly record struct Corner(Vector3 Position, Vector3 Normal)
    {
        /// <summary>
        /// The normal is blended linearly and not brought back to unit length.
        /// </summary>
        public static Corner Lerp(Corner from, Corner to, float amount) =>
            new(Vector3.Lerp(from.Position, to.Position, amount), Vector3.Lerp(from.Normal, to.Normal, amount));
    }
}
