/*
 * Builds the F18 airframe with two engines side by side, a long strake ahead of each wing and a
 * pair of outward-leaning fins. Intakes and nozzles are drawn near z 0 and spread by a Paired
 * offset, whereas the strakes and flying surfaces already carry their outboard positions and use
 * Paired without one. Paint is layered on each part before the hull is assembled.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe F18()
    {
        const uint grey = 0x8f9eb0, belly = 0xbcc6d1, navy = 0x17366e;
        // The navy spine is two polygons meeting at x 9.5. The first is cut there by & Ahead,
        // where its lower edge has reached about 0.81, and the second arrives at 0.82, so the
        // boundary looks continuous. Moving the cut means recomputing both heights. The grey nose
        // paint comes later and takes over from 15.7.
        var fuselage = Body(
                grey,
                new(1, -0.42f, 0.45f, 0.95f, 3),
                new(4, -0.65f, 0.65f, 1.1f, 3),
                new(8, -0.7f, 1.05f, 0.95f, 2.4f),
                new(11, -0.5f, 1.3f, 0.66f),
                new(13.2f, -0.42f, 1, 0.56f),
                new(15, -0.36f, 0.56f, 0.44f),
                new(16.4f, -0.25f, 0.14f, 0.2f),
                new(17.1f, -0.17f, -0.14f, 0.02f))
            .Paint(belly, Below(-0.1f))
            .Paint(
                navy,
                Side((4, 0.62f), (11.5f, 0.88f), (15.4f, 0.4f), (15.4f, 1.6f), (4, 1.6f)) & Ahead(9.5f),
                Side((4, 0.66f), (9.5f, 0.82f), (9.5f, 1.6f), (4, 1.6f)))
            .Paint(0x66727f, Ahead(15.7f))
            .Seams(0.05f, 2.4f, 4.6f)
            .SideRoundel(14.2f, 0.1f, 0.3f);
        // The mouth paint leans 0.3 over 1.2 of height, the same 0.25 as the Rake.
        var intake = Body(
                belly,
                new(3, -0.5f, 0.2f, 0.35f),
                new(6.5f, -0.9f, 0.3f, 0.52f, 2.6f),
                new(9.6f, -0.78f, 0.2f, 0.42f, 2.4f, Rake: 0.25f))
            .Paint(Gunmetal, Side((9.25f, -0.9f), (9.55f, 0.3f), (10, 0.3f), (10, -0.9f)))
            .Seams(0.05f, 5.6f, 7.8f);
        var strake = Wing(grey, new(0.4f, 0.5f, 14, 6, 0.22f), new(1.05f, 0.46f, 12.2f, 6, 0.18f), new(1.55f, 0.4f, 8.9f, 6, 0.14f));
        var wing = Wing(grey, new(1, 0.38f, 9, 4.7f, 0.28f), new(5.7f, 0.12f, 6.6f, 4.95f, 0.09f)).WingRoundel(6.2f, 4.2f, 0.55f);
        var tailplane = Wing(
            grey,
            new(0.9f, 0, 3, 0.6f, 0.16f),
            new(3.1f, -0.08f, 0.9f, -0.3f, 0.07f),
            new(3.35f, -0.09f, 0.4f, -0.3f, 0.05f));
        // The yellow Side shape is a slanted bar across the fin, wholly below the yellow tip that
        // starts at 2.72, so the two stay separate.
        var fin = Wing(navy, new(0.85f, 0.45f, 5.7f, 2.5f, 0.2f), new(1.8f, 3.05f, 3.3f, 2.15f, 0.08f))
            .Paint(Yellow, Above(2.72f), Side((2.3f, 1.05f), (2.3f, 1.35f), (4.2f, 2.2f), (4.4f, 1.95f)));
        // The tank's yellow band uses airframe x, not a distance along the tank: 7.4 to 7.55 lies
        // within its run from 5 to 8.2. Paint it before Paired so both copies carry it. Exhaust
        // takes its 0.5 from the nozzle pair, and the tip missiles at 5.8 sit just past the wing's
        // 5.7.
        return new Airframe
        {
            Scale = 4.9f,
            Length = 17.1f,
            Pivot = new(7.8f, -2),
            Hull = Shape.Of(
                fuselage,
                intake.Paired(0.95f),
                Nozzle(0.1f, 0, 1.1f, 0.5f).Paired(0.5f),
                Shape.Of(strake, wing, tailplane, fin).Paired(),
                Canopy(BlueGlass, new(10.8f, 1.15f), new(14.7f, 0.6f), 0.76f, 0.42f, 13.6f),
                Missile(4.5f, 0.12f, 3).Paired(5.8f),
                Shape.Of(Pylon(grey, 5.6f, 7.4f, 0.25f, -0.3f), Tank(Olive, 5, -0.5f, 3.2f, 0.26f).Paint(Yellow, Band(7.4f, 7.55f)))
                    .Paired(3.2f),
                Tank(belly, 5.4f, -1.15f, 4.6f, 0.33f)),
            Seat = new(12.8f, 1.3f),
            Muzzles = [new(16, 0.2f)],
            Exhaust = new(0.1f, 0, 0.5f),
            Flame = 0.42f,
            Gear = [new(new(12.2f, -0.3f, 0), 0.29f), new(new(6.2f, -0.5f, 1.1f), 0.4f, FoldsForward: false)],
        };
    }
}
