/*
 * Builds the F16 airframe: a single-engined fuselage with an intake slung beneath it, one
 * centreline fin, and lifting surfaces drawn for one side and paired. The stores hang at three
 * distances from the centre, each under its own Paired offset. Everything is joined by overlapping
 * coordinates, so the wing, pylons and stores have to be moved as a group.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe F16()
    {
        const uint light = 0xa9b3bf, dark = 0x6b7787;
        // The dark upper colour starts at y 0.02 along the rear body, then its edge climbs from x
        // 8.4 to 10.2, leaving the forward fuselage light.
        var fuselage = Body(
                light,
                new(0.9f, -0.55f, 0.55f, 0.55f),
                new(2.5f, -0.68f, 0.68f, 0.72f),
                new(5, -0.72f, 0.8f, 0.88f),
                new(8, -0.6f, 0.95f, 0.88f),
                new(10, -0.38f, 0.98f, 0.7f),
                new(11.5f, -0.36f, 0.7f, 0.6f),
                new(13, -0.38f, 0.38f, 0.45f),
                new(14.3f, -0.34f, 0, 0.2f),
                new(15, -0.29f, -0.26f, 0.02f))
            .Paint(dark, Side((0, 0.02f), (8.4f, 0.02f), (10.2f, 1.2f), (0, 1.2f)))
            .Paint(0x59626e, Ahead(13.3f))
            .Seams(0.05f, 2.6f, 6.4f, 8.9f)
            .SideRoundel(8.5f, 0.5f, 0.3f);
        // The upper edge lies inside the fuselage at the rear, but drops to -0.45 at the mouth, a
        // little under the fuselage belly, so the lip stands clear. The painted mouth leans 0.25
        // over a height of 1, equal to the Rake.
        var intake = Body(
                light,
                new(4.2f, -0.66f, 0, 0.5f),
                new(7.6f, -1.12f, 0, 0.66f, 2.5f),
                new(10.5f, -1.16f, -0.45f, 0.64f, 2.5f, Rake: 0.25f))
            .Paint(Gunmetal, Side((10.15f, -1.3f), (10.4f, -0.3f), (11, -0.3f), (11, -1.3f)));
        var strake = Wing(light, new(0.4f, 0.05f, 12, 0.6f, 0.3f), new(1.05f, 0.02f, 9.3f, 0.6f, 0.22f), new(1.45f, 0, 7.6f, 3.6f, 0.16f));
        var wing = Wing(dark, new(0.9f, 0, 8.05f, 3.6f, 0.3f), new(4.6f, 0, 4.85f, 3.65f, 0.1f)).WingRoundel(4.8f, 3.3f, 0.48f);
        var tailplane = Wing(dark, new(0.9f, 0, 2.7f, 0.1f, 0.16f), new(2.85f, -0.35f, 1, 0.05f, 0.07f));
        var strakeFin = Wing(dark, new(0.45f, -0.5f, 4, 2.4f, 0.08f), new(0.7f, -1.25f, 3.3f, 2.4f, 0.05f));
        var fin = Wing(dark, new(0, 0.5f, 6.2f, 0.7f, 0.34f), new(0, 1.15f, 3.7f, 0.75f, 0.24f), new(0, 3.35f, 1.15f, -0.1f, 0.09f))
            .Paint(Markings.Blue, Above(2.8f))
            .Paint(White, Stripe(2.66f, 2.8f));
        // Wingtip missiles sit at 4.72, just beyond the wing's tip at 4.6. The tank's top, -0.8
        // plus its radius 0.33, is -0.47, and its pylon reaches down to -0.55, so the two overlap
        // instead of leaving a gap. Seat must stay between the canopy ends, x 9.2 and 12.9. Both
        // muzzles share x 13 but differ in height.
        return new Airframe
        {
            Scale = 5.25f,
            Length = 15,
            Pivot = new(7, -1.95f),
            Hull = Shape.Of(
                fuselage, intake, fin,
                Nozzle(0, 0, 0.92f, 0.57f),
                Shape.Of(strake, wing, tailplane, strakeFin).Paired(),
                Canopy(GoldGlass, new(9.2f, 0.8f), new(12.9f, 0.38f), 0.78f, 0.44f, 10.3f),
                Rod(Gunmetal, new(14.9f, -0.27f, 0), new(15.6f, -0.29f, 0), 0.03f),
                Missile(3.3f, 0, 3.2f).Paired(4.72f),
                Shape.Of(Pylon(light, 4.4f, 5.8f, 0, -0.4f), Missile(3.9f, -0.48f, 3)).Paired(3.3f),
                Shape.Of(Pylon(light, 4.8f, 6.8f, 0, -0.55f), Tank(0x939eab, 3.9f, -0.8f, 4.4f, 0.33f)).Paired(1.9f)),
            Seat = new(11, 1),
            Muzzles = [new(13, 0.35f), new(13, -0.55f)],
            Exhaust = new(0, 0, 0),
            Flame = 0.5f,
            Gear = [new(new(9.5f, -0.85f, 0), 0.27f, FoldsForward: false), new(new(5.7f, -0.45f, 0.7f), 0.37f)],
        };
    }
}
