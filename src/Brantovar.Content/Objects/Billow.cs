namespace Brantovar.Content.Objects;

/// <summary>A heap of round lobes with smaller ones budding from them: the shape of smoke, fireballs and cumulus cloud.</summary>
internal sealed class Billow(int seed)
{
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.55f, 0.7f, 0.45f));

    private readonly List<(Vector3 Centre, float Radius)> _lobes = [];
    private readonly Random _random = new(seed);

    /// <summary>Adds a lobe whose buds sit between two angles, and bud in turn for so many generations.</summary>
    public Billow Grow(Vector3 centre, float radius, int generations, float fromAngle = 0, float toAngle = 360)
    {
        const int Buds = 6;
        _lobes.Add((centre, radius));
        for (int i = 0; generations > 0 && i < Buds; i++)
        {
            float angle = float.Lerp(fromAngle, toAngle, (i + _random.NextSingle()) / Buds);
            var outward = Vector3.Normalize(Angles.Direction(angle) with { Z = _random.Between(0, 1.3f) });
            Grow(centre + (outward * radius * 0.78f), radius * _random.Between(0.36f, 0.56f), generations - 1, fromAngle, toAngle);
        }

        return this;
    }

    /// <param name="softness">The depth over which one lobe melts into the next.</param>
    /// <returns>How far inside the outline a point lies, how much sun it gets from 0 to 1, and how squarely it faces the eye.</returns>
    public (float Depth, float Light, float Facing) At(Vector2 point, float softness)
    {
        float depth = 0;
        var normal = Vector3.Zero;
        foreach (var (centre, radius) in _lobes)
        {
            var offset = point - centre.XY();
            float bulgeSquared = (radius * radius) - offset.LengthSquared();
            if (bulgeSquared > 0)
            {
                float bulge = MathF.Sqrt(bulgeSquared);
                float inside = radius - offset.Length();
                normal += new Vector3(offset, bulge) / radius * inside * MathF.Exp((centre.Z + bulge) / softness);
                depth += inside * inside;
            }
        }

        normal = depth > 0 ? Vector3.Normalize(normal) : Vector3.UnitZ;
        return (MathF.Sqrt(depth), 0.5f + (0.5f * Vector3.Dot(normal, Sun)), normal.Z);
    }
}
