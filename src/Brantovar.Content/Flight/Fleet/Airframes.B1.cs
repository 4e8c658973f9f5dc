/*
 * Builds the B1 airframe by lofting and painting separate parts, then collecting them in a new
 * Airframe. The parts meet by coordinates alone: x grows from the tail at 0 to the nose at 44.5, y
 * is height and z runs outboard. Nacelle and nozzles are drawn near z 0 and set outboard by
 * Paired. The wing is drawn round its own origin and handed over with a mounting point instead of
 * joining the hull.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe B1()
    {
        const uint slate = 0x66737b, dark = 0x475159;
        // Stations run from tail to nose. Camouflage comes before the paint because later layers
        // cover earlier ones; applied last, it would break up the dark nose and the cockpit
        // glazing.
        var fuselage = Body(
                slate,
                new(0, 0.75f, 0.85f, 0.05f),
                new(2.5f, 0.1f, 1.45f, 0.7f),
                new(9, -0.8f, 1.5f, 1.35f),
                new(17, -1.25f, 1.45f, 1.9f),
                new(26, -1.35f, 1.6f, 1.7f),
                new(33, -1.3f, 2.05f, 1.5f),
                new(37, -1.2f, 1.95f, 1.4f),
                new(39.8f, -1.05f, 0.75f, 1.05f),
                new(42.8f, -0.75f, -0.02f, 0.42f),
                new(44.5f, -0.52f, -0.48f, 0.02f))
            .Camouflage(0x525f63, 2.6f, 7, 4)
            .Paint(dark, Ahead(40.6f), Behind(1.6f))
            .Paint(
                0x8fd0ee,
                Side((36.6f, 1), (37.5f, 0.9f), (37.5f, 1.55f), (36.8f, 1.55f)),
                Side((37.7f, 0.88f), (39.6f, 0.72f), (38.4f, 1.7f), (37.7f, 1.7f)))
            .Seams(0.12f, 7, 22, 27.5f, 35)
            .SideRoundel(31.5f, 0.45f, 0.72f);
        var glove = Wing(slate, new(0.8f, -0.1f, 34, 10, 1.2f), new(2.6f, -0.1f, 26, 12, 1.1f), new(4.8f, -0.1f, 21.8f, 16.5f, 0.6f));
        // The black mouth leans 1.1 forward over 1.8 of height, about 0.61, to follow the Rake of
        // 0.6. Change the two together or the black stops running parallel to the lip.
        var nacelle = Body(
                dark,
                new(11.8f, -1.9f, -0.5f, 1.4f, 5),
                new(16, -2.15f, -0.3f, 1.45f, 5),
                new(20.4f, -1.95f, -0.4f, 1.35f, 6, Rake: 0.6f))
            .Paint(Black, Side((19.5f, -2.1f), (20.6f, -0.3f), (22, -0.3f), (22, -2.1f)))
            .Seams(0.12f, 14, 17);
        var fin = Wing(slate, new(0, 1.2f, 12.5f, 1.9f, 0.5f), new(0, 2.2f, 8.6f, 1.8f, 0.55f), new(0, 7, 3.7f, 1.1f, 0.22f))
            .Paint(Markings.Blue, Above(6))
            .Paint(White, Stripe(5.75f, 6));
        var tailplane = Wing(slate, new(0, 3.3f, 6, 1.3f, 0.36f), new(6.8f, 3.3f, 1.2f, -0.2f, 0.12f));
        var vane = Wing(dark, new(0.8f, -0.6f, 40.4f, 39, 0.14f), new(2, -1.25f, 39.2f, 38.7f, 0.06f));
        // The root chord spans 1.7 to -3 in local x, so the mount at x 20 puts it between 21.7 and
        // 17. The roundel position is local too.
        var wing = Wing(slate, new(-0.8f, 0, 1.7f, -3, 0.45f), new(15.5f, 0, -2.6f, -4.2f, 0.16f)).WingRoundel(-2.7f, 11, 0.9f);
        // Pairs nest: nozzles 0.7 either side of a nacelle that sits 3.1 out end up at z 2.4 and
        // 3.8, four in total. Exhaust repeats the nozzle's x and y, and Length the last fuselage
        // station.
        return new Airframe
        {
            Scale = 2.8f,
            Length = 44.5f,
            Pivot = new(20.5f, -3.7f),
            Hull = Shape.Of(
                fuselage, fin,
                Tank(dark, 0.2f, 3.3f, 6.6f, 0.42f),
                Shape.Of(glove, tailplane, vane).Paired(),
                Shape.Of(nacelle, Nozzle(10.2f, -1.2f, 1.8f, 0.72f).Paired(0.7f)).Paired(3.1f)),
            Seat = new(37, 2),
            Muzzles = [new(41, -0.7f)],
            Exhaust = new(10.2f, -1.2f, 3.4f),
            Flame = 0.8f,
            Gear = [new(new(35.5f, -0.9f, 0), 0.52f), new(new(18.5f, -1, 1.4f), 0.62f, Wheels: 2)],
            Wings = new(wing, new(20, -0.05f, 4)),
        };
    }
}
