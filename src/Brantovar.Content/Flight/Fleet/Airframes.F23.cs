/*
 * Builds the F23 airframe, in which a flat deck ties together a slender fuselage, two engine humps
 * and a diamond-shaped wing. One slanted surface a side serves as the whole tail, so there is no
 * separate fin. Nacelles and intakes are different bodies with different Paired offsets, 1.27
 * above and 1.6 below, and overlap each other within the wing root.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe F23()
    {
        const uint charcoal = 0x535b68, edge = 0x8893a2;
        // The second edge stencil is a line only 0.1 high, cut by & so that it runs from x 12
        // forward; without the cut it would continue along the whole body.
        var fuselage = Body(
                charcoal,
                new(2.5f, -0.05f, 0.2f, 0.5f),
                new(7, -0.55f, 0.55f, 1.1f, 1.7f),
                new(12, -0.75f, 1.1f, 1.05f, 1.5f, 0.42f),
                new(15.5f, -0.7f, 0.98f, 0.92f, 1.4f, 0.42f),
                new(18, -0.48f, 0.48f, 0.66f, 1.3f),
                new(19.7f, -0.24f, 0.14f, 0.3f, 1.3f),
                new(20.6f, -0.08f, -0.05f, 0.02f, 1.3f))
            .Paint(edge, Ahead(18.9f), Stripe(-0.04f, 0.06f) & Ahead(12))
            .Seams(0.06f, 11, 13.2f)
            .SideRoundel(13.9f, 0.42f, 0.28f);
        var nacelle = Body(
                charcoal,
                new(2.6f, 0, 0.55f, 0.55f, 4),
                new(5, -0.35f, 1, 0.78f, 2.6f),
                new(8, -0.6f, 0.95f, 0.8f, 2.6f),
                new(11.8f, -0.1f, 0.2f, 0.5f, 2.6f))
            .Paint(0x2b2d31, Behind(3.1f))
            .Seams(0.06f, 4.6f, 7.4f);
        // The black mouth leans 1 over 1.1 of height, about 0.91, to keep parallel with the Rake
        // of 0.9.
        var intake = Body(charcoal, new(5, -0.3f, 0, 0.5f, 4), new(9, -0.92f, 0, 0.6f, 4), new(11.2f, -0.95f, 0, 0.55f, 5, Rake: 0.9f))
            .Paint(Black, Side((10.5f, -1), (11.5f, 0.1f), (12, 0.1f), (12, -1)));
        // The tan patch spans z 0.8 to 1.75, centred on 1.275, so it lies behind a nacelle placed
        // at 1.27. Move it with the nacelle.
        var deck = Wing(charcoal, new(0, 0, 5, 1.4f, 0.3f), new(1.3f, 0, 5, 0.2f, 0.3f), new(2.2f, 0, 5, 1, 0.24f))
            .Paint(0xa08a6e, Plan((0, 0.8f), (2.8f, 0.8f), (2.8f, 1.75f), (0, 1.75f)));
        // The edge strip starts just ahead of the leading edge and ends about 0.4 behind it, so
        // small changes of outline stay covered. Its points are x first, then z.
        var wing = Wing(charcoal, new(0.9f, 0.05f, 13.4f, 3.2f, 0.36f), new(6.65f, 0.05f, 8.65f, 7.95f, 0.07f))
            .Paint(edge, Plan((13.6f, 0.8f), (8.6f, 6.8f), (8.2f, 6.8f), (13.1f, 0.8f)))
            .WingRoundel(8.3f, 4.5f, 0.6f);
        var tail = Wing(charcoal, new(1.9f, 0.1f, 5, 0.7f, 0.22f), new(2.6f, 0.75f, 4.3f, -0.1f, 0.2f), new(4.6f, 2.6f, 2.2f, 1.2f, 0.07f))
            .Paint(White, Above(2.05f))
            .Paint(Markings.Blue, Above(2.18f));
        // Exhaust lies at x 2.2, 0.4 behind the nacelle's end, at a height within its rear opening
        // and at its offset of 1.27.
        return new Airframe
        {
            Scale = 4.5f,
            Length = 20.6f,
            Pivot = new(9.4f, -1.95f),
            Hull = Shape.Of(
                fuselage,
                nacelle.Paired(1.27f),
                intake.Paired(1.6f),
                Shape.Of(deck, wing, tail).Paired(),
                Canopy(0x3f7fa8, new(13.8f, 0.95f), new(18, 0.42f), 0.76f, 0.46f, 16.8f)),
            Seat = new(16, 1.2f),
            Muzzles = [new(18.5f, 0)],
            Exhaust = new(2.2f, 0.35f, 1.27f),
            Flame = 0.42f,
            Gear = [new(new(15.8f, -0.4f, 0), 0.29f), new(new(7.6f, -0.4f, 1.6f), 0.43f, FoldsForward: false)],
        };
    }
}
