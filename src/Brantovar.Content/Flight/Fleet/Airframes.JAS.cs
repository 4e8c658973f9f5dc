/*
 * Builds the JAS airframe: a small single-engined fuselage with side intakes, a rear-set delta
 * wing and canards ahead of it. Wing and canard are drawn at their true distance from the centre
 * and paired as they are, while the intake is drawn round z 0 and moved out by 0.78. Fin, nozzle
 * and probe lie on the centreline and are added once.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe JAS()
    {
        const uint grey = 0x9aa7ad, dark = 0x66757d;
        var fuselage = Body(
                grey,
                new(0.8f, -0.48f, 0.48f, 0.48f),
                new(3, -0.6f, 0.7f, 0.72f),
                new(6, -0.64f, 0.92f, 0.8f),
                new(8.8f, -0.58f, 1.05f, 0.58f, 2.4f),
                new(10.8f, -0.52f, 0.75f, 0.52f, 2.3f),
                new(12.3f, -0.44f, 0.38f, 0.42f),
                new(13.5f, -0.32f, 0.04f, 0.2f),
                new(14.1f, -0.22f, -0.19f, 0.02f))
            .Paint(dark, Side((0, 0.4f), (8.5f, 0.55f), (9.5f, 1.2f), (0, 1.2f)), Ahead(12.4f))
            .Seams(0.05f, 1.8f, 3.6f)
            .SideRoundel(10.5f, 0.02f, 0.32f);
        // This mouth has no Rake, so a plain cut at x 9.22 is enough and blackens the last 0.18.
        // The yellow triangle ends at 9.1, clear of the black.
        var intake = Body(grey, new(3.5f, -0.3f, 0.3f, 0.15f), new(6.5f, -0.54f, 0.52f, 0.4f, 3), new(9.4f, -0.45f, 0.48f, 0.3f, 4))
            .Paint(Black, Ahead(9.22f))
            .Paint(Yellow, Side((8.6f, -0.25f), (9.1f, 0), (8.6f, 0.25f)));
        var wing = Wing(grey, new(0.6f, -0.02f, 7.3f, 1.7f, 0.28f), new(4.05f, -0.08f, 3.05f, 2.05f, 0.08f)).WingRoundel(3.4f, 2.7f, 0.48f);
        // Its trailing edge, at 7.05 by the root, stays ahead of the wing root except for the
        // wing's foremost 0.25, and it rises from y 0.38 to 0.68, above the wing's plane.
        var canard = Wing(dark, new(0.9f, 0.38f, 8.9f, 7.05f, 0.12f), new(2.3f, 0.68f, 7.05f, 6.6f, 0.05f));
        // Blue starts at 1.85, the height where the yellow stripe ends, so both numbers change
        // together.
        var fin = Wing(dark, new(0, 0.5f, 4.7f, 0.9f, 0.24f), new(0, 3.05f, 1.55f, 0.75f, 0.09f))
            .Paint(Markings.Blue, Above(1.85f))
            .Paint(Yellow, Stripe(1.68f, 1.85f));
        // Tip missiles hang at 4.15 against a wing tip at 4.05. The probe starts at x 14, inside
        // the nose, and reaches 14.8, while Length stays at the last fuselage station, 14.1. At
        // scale 5.35 that comes to about 75, against 125 for the B1 at 2.8, so drawn sizes differ
        // far less than the lengths do.
        return new Airframe
        {
            Scale = 5.35f,
            Length = 14.1f,
            Pivot = new(6.4f, -1.7f),
            Hull = Shape.Of(
                fuselage, fin,
                intake.Paired(0.78f),
                Nozzle(0, 0, 0.82f, 0.5f),
                Shape.Of(wing, canard).Paired(),
                Canopy(BlueGlass, new(8.6f, 0.92f), new(12, 0.42f), 0.66f, 0.4f, 11.1f),
                Tank(grey, 0.8f, 2.45f, 1.9f, 0.11f),
                Rod(Gunmetal, new(14, -0.2f, 0), new(14.8f, -0.22f, 0), 0.03f),
                Missile(1.6f, -0.08f, 2.9f).Paired(4.15f),
                Shape.Of(Pylon(grey, 3.4f, 5, -0.05f, -0.5f), Missile(2.7f, -0.62f, 4.2f, 0x56616b)).Paired(1.9f)),
            Seat = new(10.3f, 1.1f),
            Muzzles = [new(12, -0.45f)],
            Exhaust = new(0, 0, 0),
            Flame = 0.44f,
            Gear = [new(new(9.6f, -0.35f, 0), 0.25f, FoldsForward: false), new(new(4.7f, -0.3f, 0.8f), 0.34f)],
        };
    }
}
