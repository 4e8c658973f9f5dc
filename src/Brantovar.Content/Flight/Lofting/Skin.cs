/*
 * Builds a closed triangle mesh from rings of points and turns it into a Shape. Triangulate lays
 * the end caps and the strips between rings; Over then drops slivers, makes the winding face
 * outwards and blends the corner normals. That order matters, because the normals follow the final
 * winding.
 */
namespace Brantovar.Content.Flight.Lofting;

/// <summary>Stretches a closed skin over a row of rings. It is shaded smoothly, except across creases.</summary>
internal static class Skin
{
    /// <summary>
    /// About 44 degrees: faces that turn by more than this keep separate normals, so the edge
    /// between them looks sharp.
    /// </summary>
    private const float CreaseCosine = 0.72f;

    /// <param name="tones">A brightness for each lengthwise strip, or none.</param>
    public static Shape Over(Vector3[][] rings, uint colour, float[]? tones = null)
    {
        // A ring drawn together to a point gives triangles of no area. Their normal is NaN, which
        // matches nothing in Blend, and Aggregate would throw on the empty sequence.
        var triangles = Triangulate(rings, tones).Where(triangle => triangle.Cross.LengthSquared() > 1e-14f).ToList();
        // The sum is six times the signed volume, so below zero the skin is inside out.
        if (triangles.Sum(triangle => Vector3.Dot(triangle.Points[0], triangle.Cross)) < 0)
        {
            triangles = triangles.ConvertAll(triangle => triangle with { Points = [.. Enumerable.Reverse(triangle.Points)] });
        }

        var meeting = triangles.SelectMany(triangle => triangle.Points, (triangle, point) => (point, triangle.Normal))
            .ToLookup(pair => pair.point, pair => pair.Normal);
        return new Shape(triangles.Select(triangle => new Facet(
            Array.ConvertAll(triangle.Points, point => new Facet.Corner(point, Blend(triangle.Normal, meeting[point]))),
            Shape.Rgb(colour) * triangle.Tone)));
    }

    private static Vector3 Blend(Vector3 own, IEnumerable<Vector3> meeting) =>
        Vector3.Normalize(meeting.Where(normal => Vector3.Dot(normal, own) > CreaseCosine).Aggregate(Vector3.Add));

    /// <summary>
    /// Each ring needs as many points as the first, in matching order, and tones at least that many
    /// entries.
    /// </summary>
    private static IEnumerable<Triangle> Triangulate(Vector3[][] rings, float[]? tones)
    {
        int sides = rings[0].Length;
        var firstCentre = rings[0].Aggregate(Vector3.Add) / sides;
        var lastCentre = rings[^1].Aggregate(Vector3.Add) / sides;
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            float tone = tones?[side] ?? 1;
            yield return new Triangle([firstCentre, rings[0][next], rings[0][side]], tone);
            yield return new Triangle([lastCentre, rings[^1][side], rings[^1][next]], tone);
            for (int i = 1; i < rings.Length; i++)
            {
                yield return new Triangle([rings[i - 1][side], rings[i - 1][next], rings[i][next]], tone);
                yield return new Triangle([rings[i - 1][side], rings[i][next], rings[i][side]], tone);
            }
        }
    }

    private sealed record Triangle(Vector3[] Points, float Tone)
    {
        public Vector3 Cross => Vector3.Cross(Points[1] - Points[0], Points[2] - Points[0]);

        public Vector3 Normal => Vector3.Normalize(Cross);
    }
}
