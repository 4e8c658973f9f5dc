/*
 * Draws a twin-engined jet as an Airframe. A broad fuselage carries one nacelle with its nozzle,
 * and one wing, tailplane and leaning fin, which are all drawn for the +z side and doubled by
 * Paired. Each part is painted in its own coordinates before it joins the Hull. The nozzle, the
 * Paired offset and the Exhaust point share their numbers, so the flame starts where the pipe
 * ends.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe T50()
    {
        const uint ice = 0xc3d3e0, slate = 0x4c6685, mid = 0x8aa3bd;
        // The optional sixth number of a section is its waist, set here for the two widest
        // stretches. The grey nose covers the last 2 m, from 17.9 to 19.9.
        var fuselage = Body(
                ice,
                new(0, 0.12f, 0.22f, 0.05f),
                new(1.2f, -0.05f, 0.42f, 0.36f),
                new(6, -0.2f, 0.62f, 0.9f),
                new(11.5f, -0.35f, 1.1f, 1.05f, 1.7f, 0.4f),
                new(14.8f, -0.5f, 1, 0.8f, 1.6f, 0.42f),
                new(17.2f, -0.52f, 0.48f, 0.62f, 1.5f),
                new(19, -0.44f, -0.02f, 0.28f, 1.5f),
                new(19.9f, -0.38f, -0.35f, 0.02f, 1.5f))
            .Paint(mid, Side((7, 0), (11, 0), (13, 1.3f), (8, 1.3f)))
            .Paint(
                slate,
                Side((11, 0.1f), (13.6f, 0.35f), (13, 1.3f), (10, 1.3f)),
                Side((3, 0), (7.6f, 0), (6, 1), (2, 1)),
                Side((14.2f, -0.1f), (16.6f, 0.1f), (16.9f, 0.8f), (15, 1)))
            .Paint(0x6f7f90, Ahead(17.9f));
        // Lofted around z = 0 and shifted out later by Paired. Only the front section has a rake,
        // and Loft blends it in from the section at 8.5. The black patch has a sloping rear edge,
        // from x 11.6 at the bottom to 12.75 at the top, to give a slanted intake mouth.
        var nacelle = Body(
                ice,
                new(1.9f, -0.55f, 0.65f, 0.6f),
                new(4.5f, -0.7f, 0.78f, 0.7f),
                new(8.5f, -1, 0.45f, 0.62f, 3),
                new(12.4f, -1.05f, 0.1f, 0.55f, 5, Rake: 0.9f))
            .Paint(slate, Side((5, -1.2f), (7.4f, -1.2f), (8.8f, 0.9f), (6.2f, 0.9f)))
            .Paint(mid, Side((7.4f, -1.2f), (9.6f, -1.2f), (9, 0.9f), (8.8f, 0.9f)))
            .Paint(0x7b7772, Behind(3.4f))
            .Paint(Black, Side((11.6f, -1.15f), (12.75f, 0.2f), (13.5f, 0.2f), (13.5f, -1.15f)))
            .SideRoundel(10.5f, -0.5f, 0.33f);
        // Between z 1.95 and 2.5 the leading edge falls back from 13.3 to 10.7, which separates
        // the long root extension from the outer wing. Slate is painted after the middle tone and
        // covers it where they overlap.
        var wing = Wing(
                ice,
                new(0, 0.2f, 14.4f, 3.2f, 0.5f),
                new(1.95f, 0.2f, 13.3f, 3.4f, 0.4f),
                new(2.5f, 0.18f, 10.7f, 3.7f, 0.3f),
                new(7.05f, 0.05f, 5.7f, 4.5f, 0.08f))
            .Paint(mid, Plan((3, 1), (10, 1), (9.6f, 3), (5.6f, 6.4f), (3, 5)))
            .Paint(slate, Plan((4.4f, 0), (12.5f, 0), (8.4f, 2.2f), (5.2f, 2.8f)), Plan((4.4f, 3.4f), (8, 2.9f), (6.6f, 4.3f)))
            .WingRoundel(5.8f, 5.3f, 0.55f);
        // The root at z 1.9 lies just inside the nacelle's outer side, 1.35 + 0.6 = 1.95, so no
        // gap shows.
        var tailplane = Wing(mid, new(1.9f, 0.1f, 4.2f, 0.5f, 0.18f), new(5, 0.05f, 1.4f, 0.6f, 0.06f))
            .Paint(slate, Plan((0, 1.9f), (3, 1.9f), (0, 4.2f)));
        // Moving 1.05 outwards over a rise of 2.25 leans the fin by about 25 degrees, and Wing
        // turns its thickness to match.
        var fin = Wing(slate, new(2, 0.3f, 5.9f, 2.2f, 0.24f), new(3.05f, 2.55f, 3.4f, 2.4f, 0.08f))
            .Paint(ice, Side((2, 1.1f), (5.5f, 1.7f), (5, 2.1f), (2, 1.7f)))
            .Paint(Markings.Blue, Above(2.2f));
        // The nozzle runs from 0.7 to 1.92 and so overlaps the nacelle's tail at 1.9. Exhaust
        // repeats the nozzle's x and y and the Paired offset of 1.35; change all of them together.
        return new Airframe
        {
            Scale = 4.6f,
            Length = 19.9f,
            Pivot = new(9, -2.05f),
            Hull = Shape.Of(
                fuselage,
                Shape.Of(nacelle, Nozzle(0.7f, 0.05f, 1.22f, 0.61f)).Paired(1.35f),
                Shape.Of(wing, tailplane, fin).Paired(),
                Canopy(0x35506e, new(13.2f, 0.98f), new(17, 0.46f), 0.72f, 0.46f, 15.9f),
                Tank(Black, 16.8f, 0.55f, 0.55f, 0.16f)),
            Seat = new(15, 1.2f),
            Muzzles = [new(17.5f, 0)],
            Exhaust = new(0.7f, 0.05f, 1.35f),
            Flame = 0.5f,
            Gear = [new(new(14.2f, -0.25f, 0), 0.31f), new(new(7.4f, -0.3f, 1.9f), 0.48f)],
        };
    }
}
