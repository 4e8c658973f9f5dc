/*
 * Builds the ready-made parts that the aircraft drawings share, from canopies and weapons to
 * wheels and rotors, on top of Loft's bodies, wings and lathes. Each part is shaped and painted
 * around the origin, mostly as fractions of its length or radius, and then turned or moved into
 * place. Stencil values are therefore measured in the part's own space, so painting has to come
 * before moving. The exception is Canopy, which is built directly in the aircraft's coordinates.
 * The colours are shared with the drawings.
 */
namespace Brantovar.Content.Flight.Lofting;

/// <summary>Parts that most aircraft have in common, sized in metres.</summary>
public static class Equipment
{
    public const uint Black = 0x16191e;
    public const uint Gunmetal = 0x3a3f47;
    public const uint Steel = 0xaeb5bd;
    public const uint White = 0xeef1f4;
    public const uint Yellow = 0xffc53d;
    public const uint Olive = 0x4f5738;
    public const uint BlueGlass = 0x27587f;
    public const uint GoldGlass = 0xc08a26;

    /// <summary>
    /// Base tone of Nozzle, which darkens the mouth end and brightens a ring further forward.
    /// </summary>
    private const uint BurntMetal = 0x5d554f;

    /// <summary>A bubble canopy on a sill that runs between two (x, y) points, with frames at the given values of x.</summary>
    public static Shape Canopy(uint glass, Vector2 back, Vector2 front, float height, float halfWidth, params float[] frames)
    {
        (float Along, float Size)[] profile = [(0, 0.12f), (0.22f, 0.7f), (0.52f, 1), (0.76f, 0.8f), (1, 0.04f)];
        // Each profile point becomes one section, so back must have the smaller x to keep the
        // tail-to-nose order that Loft.Body expects.
        var bubble = Loft.Body(glass, Array.ConvertAll(profile, point =>
        {
            var sill = Vector2.Lerp(back, front, point.Along);
            // The bubble goes as far below the sill as above it, which sinks the lower half into
            // the fuselage and hides the joint.
            float rise = height * point.Size;
            // The square root makes the width fill out sooner than the height: at size 0.12 the
            // canopy is already 35% of its full width, which rounds the ends.
            return new Section(sill.X, sill.Y - rise, sill.Y + rise, halfWidth * MathF.Sqrt(point.Size));
        }));
        // The bright patch is a reflection and the dark one covers everything below 0.22 of the
        // height. OnGlass measures both from the sloping sill, so they follow a tilted canopy.
        // Frames are painted last, 0.1 wide, over the shading.
        return bubble
            .Shade(1.75f, Stencil.Side(OnGlass(0.2f, 0.5f), OnGlass(0.5f, 0.82f), OnGlass(0.74f, 0.62f), OnGlass(0.5f, 0.6f)))
            .Shade(0.62f, Stencil.Side(OnGlass(0, -1), OnGlass(0, 0.22f), OnGlass(1, 0.22f), OnGlass(1, -1)))
            .Paint(Gunmetal, [.. frames.Select(x => Stencil.Band(x - 0.05f, x + 0.05f))]);

        (float, float) OnGlass(float along, float up) =>
            (float.Lerp(back.X, front.X, along), float.Lerp(back.Y, front.Y, along) + (up * height));
    }

    /// <summary>A jet pipe whose mouth is at <paramref name="x"/>.</summary>
    public static Shape Nozzle(float x, float y, float length, float radius) =>
        Loft.Lathe(BurntMetal, (0.3f * length, 0.6f * radius), (0, 0.72f * radius), (0.6f * length, 0.97f * radius), (length, radius))
            .Shade(0.55f, Stencil.Behind(0.31f * length))
            .Shade(1.5f, Stencil.Band(0.62f * length, 0.8f * length))
            .Moved(x, y, 0);

    /// <summary>A slim missile whose tail is at <paramref name="x"/>.</summary>
    public static Shape Missile(float x, float y, float length, uint colour = White)
    {
        // Thickness follows length, so a missile 2.5 long has a radius of 0.09.
        float radius = length * 0.036f;
        var body = Loft.Lathe(colour, 6, (0, radius), (0.88f * length, radius), (length, 0.2f * radius))
            .Paint(Yellow, Stencil.Band(0.7f * length, 0.75f * length))
            .Paint(Gunmetal, Stencil.Ahead(0.92f * length));
        // The fin starts on the axis and reaches 3.2 radii, so the inner part is hidden in the
        // body and 2.2 radii stick out.
        var fin = Loft.Wing(Steel, new(0, 0, 0.2f * length, 0, 0.03f), new(3.2f * radius, 0, 0.08f * length, 0, 0.02f));
        // The 45 degree turn sets the four fins in an X. Both turns are about the x axis through
        // the origin, so the move has to come last.
        return Shape.Of(body, fin.Turned(Vector3.UnitX, 45).Around(Vector3.UnitX, 4)).Moved(x, y, 0);
    }

    /// <summary>A streamlined fuel tank or pod whose tail is at <paramref name="x"/>.</summary>
    public static Shape Tank(uint colour, float x, float y, float length, float radius) => Loft.Lathe(
        colour, (0, 0.1f * radius), (0.15f * length, 0.7f * radius), (0.35f * length, radius), (0.68f * length, radius),
        (0.87f * length, 0.68f * radius), (length, 0.05f * radius)).Moved(x, y, 0);

    /// <summary>
    /// The tail is at x. For a length of 2, the black mouth starts 1.8 from the tail and the yellow
    /// band runs from 1.4 to 1.5.
    /// </summary>
    public static Shape RocketPod(uint colour, float x, float y, float length, float radius) =>
        Loft.Lathe(colour, (0, 0.8f * radius), (0.1f * length, radius), (0.82f * length, radius), (length, 0.7f * radius))
            .Paint(Black, Stencil.Ahead(0.9f * length))
            .Paint(Yellow, Stencil.Band(0.7f * length, 0.75f * length))
            .Moved(x, y, 0);

    /// <summary>
    /// The lower rib is 0.25 shorter than the upper one, so front must exceed back by more than
    /// that or its edges would cross. A pylon from 9.2 to 10.2 ends up 9.3 to 10.05 at the bottom.
    /// </summary>
    public static Shape Pylon(uint colour, float back, float front, float top, float bottom) =>
        Loft.Wing(colour, new(0, top, front, back, 0.14f), new(0, bottom, front - 0.15f, back + 0.1f, 0.12f));

    /// <summary>A wheel at the origin with its axle along z.</summary>
    public static Shape Wheel(float radius) => Shape.Of(
        Loft.Lathe(Black, (-0.38f, 0.75f), (-0.2f, 1), (0.2f, 1), (0.38f, 0.75f)),
        Loft.Lathe(Steel, 8, (-0.42f, 0.45f), (0.42f, 0.45f))).Scaled(radius).Turned(Vector3.UnitY, 90);

    /// <summary>A helicopter's rotor, lying flat about the origin.</summary>
    public static Shape Rotor(int blades, float radius, float chord)
    {
        // One blade along z, narrow at the root and at full chord from 14% of the radius. The tip
        // is raised by 2.5% of the radius, 0.2 for a radius of 8, and its last 7% is yellow.
        var blade = Loft.Wing(
            0x434a55, new(0, 0, chord / 4, -chord / 4, 0.16f), new(0.14f * radius, 0.02f, chord / 2, -chord / 2, 0.13f),
            new(radius, 0.025f * radius, chord / 2, -chord / 2, 0.1f)).Paint(Yellow, Stencil.Outboard(0.93f * radius));
        var hub = Loft.Lathe(Gunmetal, (-0.3f * chord, 0.7f * chord), (0.2f * chord, 0.8f * chord), (0.5f * chord, 0.25f * chord));
        // The 65 degrees only choose where the first blade points. The hub was turned on the lathe
        // about x, so it is tipped upright to share the blades' y axis.
        return Shape.Of(blade.Turned(Vector3.UnitY, 65).Around(Vector3.UnitY, blades), hub.Turned(Vector3.UnitZ, 90));
    }

    /// <summary>A tail rotor, upright about the origin with its axle along z.</summary>
    public static Shape TailRotor(int blades, float radius) => Rotor(blades, radius, 0.2f * radius).Turned(Vector3.UnitX, 90);

    /// <summary>A propeller and its spinner, turning about the x axis.</summary>
    public static Shape Propeller(uint spinner, int blades, float radius)
    {
        float chord = 0.1f * radius;
        // Widest at 55% of the radius, where the blade spans twice the chord value; root and tip
        // span it once. For a radius of 1.45 that is 0.29 against 0.145.
        var blade = Loft.Wing(
            Gunmetal, new(0, 0, chord / 2, -chord / 2, 0.1f), new(0.55f * radius, 0, chord, -chord, 0.08f),
            new(radius, 0, chord / 2, -chord / 2, 0.04f)).Paint(Yellow, Stencil.Outboard(0.87f * radius));
        float hub = 0.21f * radius;
        // Starts 0.6 hub radii behind the origin, so the cone encloses the blade roots and can
        // overlap the aircraft's nose.
        var cone = Loft.Lathe(spinner, (-0.6f * hub, hub), (0.4f * hub, 0.85f * hub), (1.2f * hub, 0.45f * hub), (1.6f * hub, 0.03f * hub));
        // Order matters. The turn about z pitches the blade while it still lies along z; the turn
        // about x then sets the first blade's angle, and Around repeats it about the shaft.
        return Shape.Of(blade.Turned(Vector3.UnitZ, 50).Turned(Vector3.UnitX, 70).Around(Vector3.UnitX, blades), cone);
    }
}
