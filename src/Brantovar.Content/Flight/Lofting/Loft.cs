namespace Brantovar.Content.Flight.Lofting;

/// <summary>The basic solids. The nose points along +x, y is up and z runs out along the wing.</summary>
public static class Loft
{
    private const int BodySides = 16;
    private const int SmallSides = 8;
    private const int StepsPerSection = 2;

    // An aerofoil from the leading edge over the top and back underneath: place along the chord, share of the thickness, and
    // the tone of the strip that follows, which picks out slat, hinge line and flap.
    private static readonly (float Chord, float Height, float Tone)[] Aerofoil =
    [
        (0, 0, 1.1f), (0.09f, 0.32f, 1), (0.38f, 0.5f, 1), (0.76f, 0.27f, 0.7f), (0.78f, 0.25f, 0.93f),
        (1, 0, 0.93f), (0.78f, -0.25f, 0.7f), (0.76f, -0.27f, 1), (0.38f, -0.5f, 1), (0.09f, -0.32f, 1.1f),
    ];

    /// <summary>A fuselage, nacelle or fairing that flows smoothly through its sections, given from tail to nose.</summary>
    public static Shape Body(uint colour, params Section[] sections) => Skin.Over(
        [.. Enumerable.Range(0, ((sections.Length - 1) * StepsPerSection) + 1).Select(step => Ring(Between(sections, step), BodySides))],
        colour);

    /// <summary>A wing, tailplane, fin, pylon or blade, with straight edges from rib to rib, given from root to tip.</summary>
    public static Shape Wing(uint colour, params Rib[] ribs)
    {
        var across = Vector3.Normalize(new Vector3(0, ribs[^1].Z - ribs[0].Z, ribs[0].Y - ribs[^1].Y));
        var rings = Array.ConvertAll(ribs, rib => Array.ConvertAll(Aerofoil, point =>
            new Vector3(float.Lerp(rib.Lead, rib.Trail, point.Chord), rib.Y, rib.Z) + (across * point.Height * rib.Thickness)));
        return Skin.Over(rings, colour, Array.ConvertAll(Aerofoil, point => point.Tone));
    }

    /// <summary>A round part turned about the x axis from a profile of (x, radius) points.</summary>
    public static Shape Lathe(uint colour, params (float X, float Radius)[] profile) => Lathe(colour, 12, profile);

    /// <summary>A strut, barrel or aerial.</summary>
    public static Shape Rod(uint colour, Vector3 from, Vector3 to, float radius)
    {
        var along = Vector3.Normalize(to - from);
        var side = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Z) > 0.9f ? Vector3.UnitY : Vector3.UnitZ));
        var up = Vector3.Cross(along, side);
        var ring = Array.ConvertAll(Ring(new Section(0, -radius, radius, radius), SmallSides), point => (side * point.Y) + (up * point.Z));
        return Skin.Over([Array.ConvertAll(ring, point => from + point), Array.ConvertAll(ring, point => to + point)], colour);
    }

    internal static Shape Lathe(uint colour, int sides, params (float X, float Radius)[] profile) => Skin.Over(
        Array.ConvertAll(profile, point => Ring(new Section(point.X, -point.Radius, point.Radius, point.Radius), sides)), colour);

    private static Vector3[] Ring(Section section, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => section.PointAt(i * MathF.Tau / sides))];

    private static Section Between(Section[] sections, int step)
    {
        int i = Math.Min(step / StepsPerSection, sections.Length - 2);
        float t = (step - (i * StepsPerSection)) / (float)StepsPerSection;
        var (from, to) = (sections[i], sections[i + 1]);
        return new Section(
            float.Lerp(from.X, to.X, t),
            Curve(section => section.Bottom),
            Curve(section => section.Top),
            Curve(section => section.HalfWidth),
            float.Lerp(from.Form, to.Form, t),
            float.Lerp(from.Waist, to.Waist, t),
            float.Lerp(from.Rake, to.Rake, t));

        float Curve(Func<Section, float> value)
        {
            float straight = Slope(i, value);
            float bend = ((1 - t) * (Tangent(i, value) - straight)) - (t * (Tangent(i + 1, value) - straight));
            return float.Lerp(value(from), value(to), t) + (t * (1 - t) * bend * (to.X - from.X));
        }

        // The harmonic mean never overshoots, so a straight run of sections stays straight.
        float Tangent(int at, Func<Section, float> value)
        {
            var (before, after) = (Slope(Math.Max(at - 1, 0), value), Slope(Math.Min(at, sections.Length - 2), value));
            return before * after <= 0 ? 0 : 2 * before * after / (before + after);
        }

        float Slope(int at, Func<Section, float> value) =>
            (value(sections[at + 1]) - value(sections[at])) / (sections[at + 1].X - sections[at].X);
    }
}
