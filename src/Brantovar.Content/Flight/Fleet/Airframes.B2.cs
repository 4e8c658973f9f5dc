/*
 * Builds the B2 airframe from three lofted parts: a centre body, one wing and one engine. Wing and
 * engine are drawn for a single side and doubled by Paired, while the body sits on the centreline.
 * There is no fin or tailplane, and the wing goes into the fixed hull, so Wings stays unset.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe B2()
    {
        const uint night = 0x4d5563, edge = 0x7a8494;
        // The leading edge falls back about 0.7 for each unit outboard, from 21 at the root to 3.8
        // at z 24.6, so one straight strip of edge paint can follow it. The zigzag comes from the
        // trailing edge alone: 0, 2.9, 0.5, 4.8, -0.6, 1.9. Keep new sections on the 0.7 line or
        // the strip will miss the edge.
        var wing = Wing(
                night,
                new(0, 0, 21, 0, 2.1f),
                new(4, 0, 18.2f, 2.9f, 1.7f),
                new(7.4f, 0, 15.8f, 0.5f, 1.3f),
                new(13.4f, 0, 11.6f, 4.8f, 0.85f),
                new(21.6f, 0, 5.9f, -0.6f, 0.42f),
                new(24.6f, 0, 3.8f, 1.9f, 0.14f))
            .Paint(edge, Plan((21.2f, 0), (3.8f, 24.8f), (3, 24.8f), (20.2f, 0)))
            .Paint(0x272a30, Plan((1.5f, 2.7f), (6.6f, 3), (6.6f, 5.2f), (1.5f, 5.5f)))
            .WingRoundel(5.6f, 17, 1.15f);
        var cabin = Body(
                night,
                new(1, -0.05f, 0.15f, 0.3f),
                new(7, -1.1f, 1.55f, 1.9f),
                new(13, -1.45f, 2.55f, 2.3f),
                new(16.4f, -1.25f, 2.45f, 2),
                new(18.8f, -0.7f, 1.05f, 1.2f),
                new(21, -0.2f, -0.1f, 0.05f))
            .Paint(
                0x8fd0ee,
                Side((15.9f, 1.45f), (16.9f, 1.35f), (16.9f, 2.05f), (16.1f, 2.05f)),
                Side((17.1f, 1.32f), (18.6f, 1.15f), (17.8f, 2.05f), (17.1f, 2.05f)))
            .Seams(0.12f, 9, 14.6f);
        // Drawn at z 0 and moved out 4.1 when paired. The dark patch on the wing, z 2.7 to 5.5 at
        // its rear, is centred on that same 4.1, and so is Exhaust, so all three move together.
        // Black over the edge colour leaves a lip from 13.2 to 13.65.
        var engine = Body(
                night,
                new(5.6f, 0, 0.7f, 1.1f, 3),
                new(9, 0, 1.6f, 1.55f, 2.8f),
                new(12.4f, 0, 1.75f, 1.55f, 2.8f),
                new(14, 0.2f, 1.45f, 1.4f, 3.5f, Rake: 0.5f))
            .Paint(edge, Ahead(13.2f))
            .Paint(Black, Ahead(13.65f), Behind(6))
            .SideRoundel(10.8f, 1.15f, 0.42f);
        return new Airframe
        {
            Scale = 3.3f,
            ViewTilt = 11,
            Length = 21,
            Pivot = new(10.5f, -3.5f),
            Hull = Shape.Of(cabin, wing.Paired(), engine.Paired(4.1f)),
            Seat = new(16, 2.4f),
            Muzzles = [new(20.5f, -0.3f)],
            Exhaust = new(4.6f, 0.55f, 4.1f),
            Flame = 0.6f,
            Gear = [new(new(17, -0.7f, 0), 0.5f, FoldsForward: false), new(new(8.6f, -0.4f, 5), 0.6f, Wheels: 2)],
        };
    }
}
