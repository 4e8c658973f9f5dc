namespace Brantovar.Content.Flight.Lofting;

/// <summary>A painted solid. Every operation returns a new shape, so a part can be reused freely. Colours are 0xRRGGBB.</summary>
public sealed partial class Shape
{
    private readonly Facet[] _facets;

    /// <summary>The same surface before paint cut it up, which is all that an outline needs.</summary>
    private readonly Facet[] _bare;

    internal Shape(IEnumerable<Facet> facets) => _facets = _bare = [.. facets];

    private Shape(IEnumerable<Facet> facets, IEnumerable<Facet> bare) => (_facets, _bare) = ([.. facets], [.. bare]);

    public static Shape Of(params IEnumerable<Shape> parts)
    {
        Shape[] all = [.. parts];
        return new Shape(all.SelectMany(part => part._facets), all.SelectMany(part => part._bare));
    }

    public Shape Moved(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Shape Scaled(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    public Shape Turned(Vector3 axis, float degrees) => Transformed(Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    /// <summary>The same part for the other side of the aircraft.</summary>
    public Shape Mirrored() => Transformed(Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>This part, moved outboard by <paramref name="z"/>, and its twin on the other side.</summary>
    public Shape Paired(float z = 0)
    {
        var outboard = Moved(0, 0, z);
        return Of(outboard, outboard.Mirrored());
    }

    /// <summary>Copies spaced evenly about an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) => Of(Enumerable.Range(0, count).Select(i => Turned(axis, 360f * i / count)));

    public Shape Paint(uint colour, params Stencil[] stencils) => Recoloured(stencils, _ => Rgb(colour));

    /// <summary>Darkens or lightens whatever paint is there: panels, seams and soot.</summary>
    public Shape Shade(float factor, params Stencil[] stencils) => Recoloured(stencils, colour => colour * factor);

    /// <summary>Thin dark rings where the panels meet.</summary>
    public Shape Seams(float width, params float[] stations) => Shade(0.78f, [.. stations.Select(x => Stencil.Band(x, x + width))]);

    /// <summary>Scatters patches of about the given radius evenly over the skin; one seed always gives one pattern.</summary>
    public Shape Camouflage(uint colour, float radius, int patches, int seed)
    {
        var random = new Random(seed);
        float spacing = _facets.Sum(facet => facet.Area) / patches;
        float untilNext = spacing * random.NextSingle();
        List<Stencil> blobs = [];
        foreach (var facet in _facets)
        {
            for (untilNext -= facet.Area; untilNext < 0; untilNext += spacing)
            {
                blobs.Add(Stencil.Blob(facet.Centre, radius, random));
            }
        }

        return Paint(colour, [.. blobs]);
    }

    internal static Vector3 Rgb(uint colour) => new Vector3((colour >> 16) & 0xFF, (colour >> 8) & 0xFF, colour & 0xFF) / 255;

    private Shape Transformed(Matrix4x4 matrix)
    {
        bool mirrors = matrix.GetDeterminant() < 0;
        return new Shape(_facets.Select(Transform), _bare.Select(Transform));

        Facet Transform(Facet facet)
        {
            var corners = Array.ConvertAll(facet.Corners, corner => new Facet.Corner(
                Vector3.Transform(corner.Position, matrix), Vector3.Normalize(Vector3.TransformNormal(corner.Normal, matrix))));
            if (mirrors)
            {
                Array.Reverse(corners);
            }

            return facet with { Corners = corners };
        }
    }

    private Shape Recoloured(Stencil[] stencils, Func<Vector3, Vector3> recolour) => new(stencils.Aggregate(
        _facets.AsEnumerable(), (facets, stencil) => facets.SelectMany(facet => Spray(facet, stencil, recolour))), _bare);

    // The skin is cut along the stencil's walls, so markings have crisp edges at any size and need no texture.
    private static List<Facet> Spray(Facet facet, Stencil stencil, Func<Vector3, Vector3> recolour)
    {
        List<Facet> pieces = [];
        var inside = facet;
        foreach (var wall in stencil.Walls)
        {
            var (behind, inFront) = inside.Split(wall);
            if (behind is null)
            {
                return [facet];
            }

            inside = behind.Value;
            if (inFront is { } outside)
            {
                pieces.Add(outside);
            }
        }

        pieces.Add(inside with { Colour = recolour(inside.Colour) });
        return pieces;
    }
}
