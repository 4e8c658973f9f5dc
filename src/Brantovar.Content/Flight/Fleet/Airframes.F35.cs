/*
 * Builds the F35 airframe from a central fuselage and a wider flank body that supplies the intake
 * sides, plus a small glazed sensor under the nose. Wing, tailplane and leaning fin are drawn for
 * one side and paired; the single nozzle stays on the centreline. Light tape lines trace the panel
 * and surface edges, so each tape polygon depends on the outline of the part it is painted on.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe F35()
    {
        const uint grey = 0x646c77, tape = 0x929aa5;
        // Shading begins at 14.28, exactly where the front tape band ends, so the band keeps its
        // full brightness and marks the start of the darker nose.
        var fuselage = Body(
                grey,
                new(1.8f, -0.66f, 0.66f, 0.68f),
                new(4, -0.88f, 0.95f, 1.1f),
                new(8, -0.95f, 1.22f, 1.2f, 1.8f),
                new(10.8f, -0.85f, 1.3f, 0.95f, 1.6f, 0.42f),
                new(12.8f, -0.7f, 0.82f, 0.75f, 1.45f),
                new(14.3f, -0.5f, 0.36f, 0.5f, 1.4f),
                new(15.2f, -0.32f, 0.04f, 0.22f, 1.4f),
                new(15.7f, -0.2f, -0.17f, 0.02f, 1.4f))
            .Paint(
                tape,
                Band(14.1f, 14.28f),
                Band(2.2f, 2.4f),
                Side((9.2f, 0.7f), (9.4f, 0.7f), (9.9f, 1.4f), (9.7f, 1.4f)),
                Side((6.2f, 0.7f), (6.4f, 0.7f), (5.9f, 1.4f), (5.7f, 1.4f)))
            .Shade(0.86f, Ahead(14.28f));
        // Black repeats the tape polygon 0.3 further forward, so a tape rim 0.3 wide remains
        // behind the mouth. Tape has to be painted first.
        var flank = Body(
                grey,
                new(2.6f, -0.2f, 0.4f, 1.5f, 3),
                new(5, -0.9f, 0.72f, 1.75f, 3, 0.7f),
                new(8.5f, -1.02f, 0.8f, 1.8f, 3, 0.75f),
                new(11.2f, -0.78f, 0.55f, 1.6f, 3.2f, 0.8f, 0.7f))
            .Paint(tape, Side((10.05f, -0.95f), (11.15f, 0.7f), (12, 0.7f), (12, -0.95f)), SideBox(5.4f, -0.62f, 9.4f, -0.52f))
            .Paint(Black, Side((10.35f, -0.95f), (11.45f, 0.7f), (12, 0.7f), (12, -0.95f)))
            .SideRoundel(9.4f, -0.02f, 0.34f);
        // The strip's front line passes just ahead of the leading edge, 8.6 at z 1.5, and its rear
        // line is at 8.35, so about 0.25 of tape shows. A change of sweep needs both lines moved.
        var wing = Wing(grey, new(1.5f, 0.35f, 8.6f, 3.7f, 0.3f), new(5.35f, 0.25f, 6.05f, 4.6f, 0.09f))
            .Paint(tape, Plan((8.75f, 1.5f), (6.1f, 5.4f), (5.8f, 5.4f), (8.35f, 1.5f)))
            .WingRoundel(5.7f, 4, 0.5f);
        var tailplane = Wing(
            grey,
            new(0.9f, 0.2f, 3.5f, -0.3f, 0.26f),
            new(1.6f, 0.2f, 2.8f, -0.2f, 0.2f),
            new(3.55f, 0.2f, 1.2f, 0.3f, 0.06f));
        // The tape runs up the leading edge past the tip, and the blue laid over it afterwards
        // ends it cleanly at 2.45.
        var fin = Wing(grey, new(1.3f, 0.4f, 4.3f, 1.6f, 0.2f), new(2.2f, 2.85f, 2.3f, 0.9f, 0.08f))
            .Paint(tape, Side((4.4f, 0.4f), (2.3f, 2.95f), (2.02f, 2.95f), (4.05f, 0.4f)))
            .Paint(Markings.Blue, Above(2.45f));
        // Its upper edge at -0.4 is above the fuselage belly here, which sinks it into the nose so
        // that only the lower part shows.
        var sensor = Body(
            GoldGlass,
            new(13.2f, -0.66f, -0.5f, 0.05f, 1.2f),
            new(13.6f, -0.85f, -0.4f, 0.2f, 1.2f),
            new(14, -0.56f, -0.4f, 0.05f, 1.2f));
        // The nozzle runs from 0.7 to 1.82 and the fuselage starts at 1.8, which closes the joint.
        // Exhaust repeats the nozzle's x with z 0.
        return new Airframe
        {
            Scale = 5.05f,
            Length = 15.7f,
            Pivot = new(7.4f, -2.05f),
            Hull = Shape.Of(
                fuselage, flank, sensor,
                Nozzle(0.7f, 0, 1.12f, 0.68f),
                Shape.Of(wing, tailplane, fin).Paired(),
                Canopy(0xb9803a, new(10.3f, 1.12f), new(13.9f, 0.42f), 0.74f, 0.48f, 12.8f)),
            Seat = new(12, 1.3f),
            Muzzles = [new(13.5f, 0.2f)],
            Exhaust = new(0.7f, 0, 0),
            Flame = 0.56f,
            Gear = [new(new(12.2f, -0.5f, 0), 0.29f), new(new(5.9f, -0.45f, 1.5f), 0.42f)],
        };
    }
}
