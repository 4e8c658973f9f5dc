/*
 * Draws a twin-engined attack aircraft with a shark's mouth and returns it as an Airframe. Each
 * part is shaped and painted on its own, then moved, paired across the centre line and merged into
 * one hull. Only the gear stays separate, because it folds. Coordinates are metres, with x growing
 * from tail to nose, and the places for muzzle, seat and exhaust are typed by hand, so they must
 * follow whenever the matching part moves.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe A10()
    {
        const uint green = 0x66744f, forest = 0x3e4d3a, slate = 0x565d60;
        // The paint goes from large to small: camouflage, the red mouth, then the fangs inside it,
        // and the white of the eye before its black disc.
        var fuselage = Body(
                green,
                new(0.2f, 0.15f, 0.45f, 0.12f),
                new(2.5f, -0.15f, 0.65f, 0.42f, 2.4f),
                new(6, -0.6f, 0.85f, 0.68f, 3),
                new(10, -0.75f, 0.98f, 0.72f, 3),
                new(13, -0.75f, 0.95f, 0.68f, 3),
                new(14.8f, -0.68f, 0.5f, 0.56f, 2.5f),
                new(15.7f, -0.52f, 0.14f, 0.36f),
                new(16, -0.36f, -0.12f, 0.12f))
            .Camouflage(forest, 1.1f, 7, 2)
            .Camouflage(slate, 0.9f, 4, 9)
            .Paint(0xb3261c, Side((13.6f, -0.2f), (14.4f, -0.68f), (16.1f, -0.62f), (16.1f, -0.1f)))
            .Paint(White, [.. Enumerable.Range(0, 5).SelectMany(i => Fangs(14.1f + (i * 0.36f)))])
            .Paint(White, Side((14.35f, 0.3f), (14.5f, 0.06f), (15, 0.08f)))
            .Paint(Black, SideDisc(14.62f, 0.15f, 0.07f))
            .SideRoundel(11.3f, 0.2f, 0.42f);
        // The profile turns back from 6.8 to 6.5 at a smaller radius, which gives the intake a lip
        // with an inner wall.
        var engine = Lathe(green, (3.4f, 0.48f), (4.1f, 0.7f), (5.2f, 0.82f), (6.4f, 0.8f), (6.8f, 0.68f), (6.5f, 0.58f))
            .Camouflage(forest, 0.9f, 3, 4)
            .Paint(Steel, Ahead(6.62f))
            .Seams(0.05f, 4.4f, 5.7f);
        // The black piece closes the intake just inside that lip, and the gunmetal one is the
        // nozzle, whose rear end at x 2.8 is where Exhaust lies.
        var core = Shape.Of(Lathe(Gunmetal, (2.8f, 0.3f), (3.5f, 0.42f)), Lathe(Black, (6.5f, 0.6f), (6.55f, 0.6f), (6.75f, 0.05f)));
        var wing = Wing(
                green,
                new(0, -0.42f, 9.9f, 6.8f, 0.5f),
                new(2.8f, -0.42f, 9.9f, 6.8f, 0.46f),
                new(8.3f, 0.2f, 9.3f, 7.4f, 0.22f),
                new(8.7f, 0, 9, 7.4f, 0.1f))
            .Camouflage(forest, 1.2f, 4, 6)
            .Camouflage(slate, 1, 2, 1)
            .WingRoundel(8.5f, 6.6f, 0.62f);
        var tailplane = Wing(green, new(0, 0.4f, 2.4f, 0.4f, 0.2f), new(2.85f, 0.4f, 2.4f, 0.4f, 0.18f)).Camouflage(forest, 0.8f, 2, 3);
        // All sections share z 2.85, so the surface stands upright at the tailplane's tip. Pairing
        // in the hull makes the second fin.
        var fin = Wing(
                forest,
                new(2.85f, -0.3f, 2, 0.7f, 0.1f),
                new(2.85f, 0.2f, 2.55f, 0.25f, 0.18f),
                new(2.85f, 2.5f, 1.95f, 0.55f, 0.12f),
                new(2.85f, 2.7f, 1.7f, 0.8f, 0.06f))
            .Paint(Markings.Blue, Above(2.2f))
            .Paint(White, Stripe(2.08f, 2.2f));
        var bomb = Shape.Of(Pylon(slate, 7.6f, 9.2f, -0.2f, -0.7f), Tank(Olive, 7.2f, -0.85f, 2.6f, 0.2f).Paint(Yellow, Band(9.2f, 9.35f)));
        // Pivot.Y is the ground. The main hinge at -0.6 gives a leg of 1.35 m, and its Z of 2.6
        // makes it a pair inside the tanks at the same offset; the nose leg, at Z 0, stays single.
        return new Airframe
        {
            Scale = 5f,
            Length = 16.3f,
            Pivot = new(8.4f, -1.95f),
            Hull = Shape.Of(
                fuselage,
                Shape.Of(engine, core).Moved(0, 1.3f, 0).Paired(1.4f),
                Shape.Of(wing, tailplane, fin, Wing(green, new(0.3f, 0.6f, 6, 4.2f, 0.3f), new(1.2f, 1.1f, 6, 4.2f, 0.3f))).Paired(),
                Tank(forest, 7, -0.68f, 4, 0.42f).Paired(2.6f),
                bomb.Paired(4.2f),
                Shape.Of(Pylon(slate, 7.8f, 9, 0, -0.4f), Missile(7.3f, -0.48f, 2.6f)).Paired(6),
                Canopy(BlueGlass, new(11.6f, 0.92f), new(14.7f, 0.55f), 0.92f, 0.46f, 13.8f),
                Rod(Gunmetal, new(15.6f, -0.38f, 0), new(16.55f, -0.38f, 0), 0.13f)),
            Seat = new(13.2f, 1.3f),
            Muzzles = [new(16.5f, -0.38f)],
            Exhaust = new(2.8f, 1.3f, 1.4f),
            Gear = [new(new(13.4f, -0.5f, 0), 0.3f), new(new(8, -0.6f, 2.6f), 0.44f)],
        };

        // The pairs repeat every 0.36 m and an upper fang is 0.32 wide, leaving a gap of 0.04.
        // Lower tips fall between the upper ones, at x + 0.35 against x + 0.16 and x + 0.52.
        static Stencil[] Fangs(float x) =>
        [
            Side((x, -0.17f), (x + 0.32f, -0.15f), (x + 0.16f, -0.38f)),
            Side((x + 0.2f, -0.66f), (x + 0.5f, -0.65f), (x + 0.35f, -0.45f)),
        ];
    }
}
