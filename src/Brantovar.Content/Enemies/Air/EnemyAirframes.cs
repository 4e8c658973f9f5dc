/*
 * Builds the meshes of the enemy fighter and helicopter out of lofted bodies, wings, rods and
 * stencilled paint. The two hull methods work in a frame with x running forward from the tail and
 * y up, and the public methods shift that frame onto a pivot, turn it where needed and then scale
 * it. Shifts are in metres because they come before the scaling. Rotors and the chin gun are
 * separate shapes about their own origins, so they can move apart from the hull.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Enemies.Air;

/// <summary>The enemy's two aircraft, drawn in metres from the tail and delivered in world units about their pivots.</summary>
internal static class EnemyAirframes
{
    private const uint Red = 0xe0402f;
    private const uint AmberGlass = 0xb5652a;
    private const float FighterScale = 3.7f;
    private const float HelicopterScale = 4.4f;

    /// <summary>Nose to the right, about its middle.</summary>
    public static Shape Fighter() => FighterHull().Moved(-8, -0.2f, 0).Scaled(FighterScale);

    /// <summary>The fighter on its wheels, which stand on y = 0.</summary>
    public static Shape ParkedFighter() =>
        Shape.Of(FighterHull(), Leg(12, 0.3f), Leg(5.8f, 0.42f).Paired(1.3f)).Moved(-8, 1.9f, 0).Scaled(FighterScale);

    /// <summary>Nose to the left, with its skids just under the pivot and its mast over it.</summary>
    public static Shape Helicopter() => HelicopterHull().Moved(-7.2f, 1.1f, 0).Turned(Vector3.UnitY, 180).Scaled(HelicopterScale);

    /// <summary>
    /// Takes the hull's scale to stay in proportion. The hull's mast ends at (2.3 + 1.1) * 4.4,
    /// about 15 above the helicopter's pivot.
    /// </summary>
    public static Shape MainRotor() => Rotor(5, 5.6f, 0.5f).Scaled(HelicopterScale);

    public static Shape SternRotor() => TailRotor(3, 1.05f).Scaled(HelicopterScale);

    /// <summary>Points to the right.</summary>
    public static Shape ChinGun() =>
        Shape.Of(Tank(Gunmetal, -0.4f, 0, 0.9f, 0.32f), Rod(Black, Vector3.Zero, new(1.7f, 0, 0), 0.11f)).Scaled(HelicopterScale);

    private static Shape FighterHull()
    {
        const uint slate = 0x565f6b, charcoal = 0x2f353f, belly = 0x8a949f;
        // Later paint covers earlier paint: the belly colour and the red nose must follow the
        // camouflage, or its patches would show over them.
        var fuselage = Body(
                slate, new(0.8f, -0.3f, 0.35f, 0.7f, 3), new(4, -0.45f, 0.7f, 1.2f, 2.6f), new(8.5f, -0.45f, 1.15f, 1.05f),
                new(11.4f, -0.3f, 1.35f, 0.66f), new(13.6f, -0.35f, 0.8f, 0.55f), new(15.3f, -0.38f, 0.2f, 0.3f),
                new(16.4f, -0.34f, -0.3f, 0.02f))
            .Camouflage(charcoal, 1, 9, seed: 3)
            .Paint(belly, Below(-0.12f))
            .Paint(Red, Ahead(14.9f))
            .Seams(0.05f, 3, 6, 9);
        var engine = Body(
                slate, new(1.2f, -0.75f, 0.3f, 0.55f), new(5, -1.05f, 0.2f, 0.6f, 2.6f), new(9.4f, -1.1f, -0.1f, 0.5f, 5, Rake: 0.8f))
            .Paint(belly, Below(-0.6f))
            .Paint(Black, Side((8.7f, -1.2f), (9.6f, 0), (10.4f, 0), (10.4f, -1.2f)))
            .Seams(0.05f, 3.6f, 6.4f);
        var wing = Wing(slate, new(0.5f, 0.3f, 12.4f, 4, 0.26f), new(1.8f, 0.25f, 8.6f, 3.9f, 0.24f), new(5.6f, 0, 4.9f, 3.5f, 0.08f))
            .Camouflage(charcoal, 1.1f, 6, seed: 5)
            .Paint(White, Plan((4.2f, 3.7f), (5.2f, 4.7f), (6.2f, 3.7f), (5.2f, 2.7f)))
            .Paint(Red, Plan((4.4f, 3.7f), (5.2f, 4.5f), (6, 3.7f), (5.2f, 2.9f)), Outboard(5.2f));
        var tailplane = Wing(charcoal, new(1.4f, -0.05f, 3.2f, 0.6f, 0.16f), new(3.7f, -0.2f, 0.6f, -0.4f, 0.06f));
        var fin = Wing(charcoal, new(1.45f, 0.2f, 6, 1.8f, 0.2f), new(1.55f, 1.1f, 4.4f, 1.6f, 0.16f), new(1.8f, 3.3f, 2.3f, 1.2f, 0.08f))
            .Marked(2.85f, 1.55f, 0.72f)
            .Paint(Red, Above(2.95f));

        // Engines and nozzles are paired at the same 0.85, which keeps each nozzle on its engine;
        // change the two together.
        return Shape.Of(
            fuselage, Shape.Of(wing, tailplane, fin).Paired(), engine.Paired(0.85f), Nozzle(0.1f, -0.22f, 1.2f, 0.55f).Paired(0.85f),
            Canopy(AmberGlass, new(10.6f, 1.2f), new(14, 0.62f), 0.7f, 0.42f, 12.9f),
            Shape.Of(Pylon(slate, 4.8f, 6.4f, 0.1f, -0.4f), Missile(4.2f, -0.5f, 3.4f)).Paired(3.4f));
    }

    /// <summary>
    /// Sets the wheel's centre one radius above y = -1.9, so wheels of different sizes touch the
    /// same ground. A radius of 0.42 puts the centre at -1.48 and the tread at -1.9, which
    /// ParkedFighter lifts to 0.
    /// </summary>
    private static Shape Leg(float x, float wheelRadius) =>
        Shape.Of(Rod(Steel, new(x, -0.3f, 0), new(x, wheelRadius - 1.9f, 0), 0.09f), Wheel(wheelRadius).Moved(x, wheelRadius - 1.9f, 0));

    private static Shape HelicopterHull()
    {
        const uint drab = 0x6f7650, dark = 0x3a4231, belly = 0x8d9aa0;
        // The glass goes on before its dark frame, a strip 0.12 wide that lies across it. The &
        // keeps only the part of that band above y = 0.
        var fuselage = Body(
                drab, new(0.3f, 0.35f, 0.7f, 0.12f), new(4.2f, 0.05f, 0.85f, 0.3f), new(5.6f, -0.65f, 1.15f, 0.75f, 2.6f),
                new(8.4f, -0.8f, 1.2f, 0.85f, 2.8f), new(10, -0.7f, 0.55f, 0.65f, 2.4f), new(11, -0.4f, -0.15f, 0.15f))
            .Camouflage(dark, 0.7f, 9, seed: 2)
            .Paint(belly, Below(-0.5f))
            .Paint(0x27587f, Side((8.3f, 0.05f), (8.3f, 1.3f), (10.7f, 1.3f), (10.7f, -0.1f)))
            .Paint(0x8fc6e8, Side((8.6f, 0.4f), (8.8f, 1), (9.2f, 0.85f), (9, 0.4f)))
            .Paint(dark, Band(9.35f, 9.47f) & Above(0))
            .Paint(Red, Band(2.2f, 2.7f))
            .Marked(6.6f, 0.3f, 0.62f);
        // Several stencils in one Paint add up: nothing is both behind 5.3 and ahead of 8.35, so
        // this blackens the two ends.
        var engine = Body(
                dark, new(4.9f, 1, 1.4f, 0.22f), new(6, 0.9f, 1.75f, 0.5f, 3), new(8, 0.9f, 1.75f, 0.5f, 3), new(8.6f, 1, 1.35f, 0.3f))
            .Paint(Black, Behind(5.3f), Ahead(8.35f));
        var fin = Wing(drab, new(0, 0.4f, 1.4f, 0.2f, 0.2f), new(0, 2.1f, 0.4f, -0.3f, 0.12f)).Paint(Red, Above(1.7f));
        var skid = Shape.Of(
            Rod(Black, new(5.6f, -1.45f, 1), new(9.4f, -1.45f, 1), 0.1f), Rod(Black, new(9.4f, -1.45f, 1), new(9.9f, -1.2f, 1), 0.1f),
            Rod(Gunmetal, new(6.3f, -0.6f, 0.6f), new(6.3f, -1.45f, 1), 0.08f),
            Rod(Gunmetal, new(8.6f, -0.6f, 0.6f), new(8.6f, -1.45f, 1), 0.08f));
        var stub = Wing(dark, new(0.6f, -0.25f, 8, 7.1f, 0.2f), new(1.8f, -0.35f, 7.8f, 7.2f, 0.12f));
        var tailplane = Wing(dark, new(0, 0.5f, 1.9f, 1.2f, 0.1f), new(1.2f, 0.5f, 1.7f, 1.2f, 0.08f));

        // The mast stands at x = 7.2, the distance by which Helicopter shifts the hull back, so it
        // ends up over the pivot. Move both together.
        return Shape.Of(
            fuselage, engine, fin, Shape.Of(skid, stub, tailplane).Paired(), RocketPod(Gunmetal, 6.8f, -0.65f, 1.6f, 0.27f).Paired(1.55f),
            Rod(Gunmetal, new(7.2f, 1.6f, 0), new(7.2f, 2.3f, 0), 0.13f));
    }

    /// <summary>Paints the enemy's red diamond on both sides.</summary>
    private static Shape Marked(this Shape shape, float x, float y, float radius)
    {
        // White goes first, or it would hide the red. A radius of 0.72 gives a red diamond of
        // about 0.56 and a rim of 0.16.
        return shape.Paint(White, Diamond(radius)).Paint(Red, Diamond(0.78f * radius));

        Stencil Diamond(float r) => Side((x - r, y), (x, y + r), (x + r, y), (x, y - r));
    }
}
