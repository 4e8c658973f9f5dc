/*
 * Builds the F14 airframe around a narrow fuselage, a flat deck behind it and two widely spaced
 * nacelles. Twin fins, tailplanes and the fixed glove are drawn for one side and paired. The outer
 * wing is kept out of the hull and returned through Wings with its mounting point, so its
 * coordinates are local while those of the glove it emerges from are airframe coordinates.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe F14()
    {
        const uint grey = 0xa7b0ba, belly = 0xd9dee3, night = 0x1f2836;
        var fuselage = Body(
                grey,
                new(0.3f, 0.1f, 0.28f, 0.45f),
                new(4, -0.1f, 0.55f, 0.9f),
                new(8, -0.3f, 0.95f, 1),
                new(11.5f, -0.45f, 1.42f, 0.85f),
                new(14, -0.5f, 1.2f, 0.74f, 2.4f),
                new(16.2f, -0.46f, 0.8f, 0.62f),
                new(18, -0.32f, 0.3f, 0.33f),
                new(19.1f, -0.16f, -0.12f, 0.02f))
            .Paint(belly, Below(-0.1f))
            .Paint(0xe4dfcf, Ahead(17.3f))
            .Paint(night, Side((11.2f, 1.5f), (12.2f, 0.92f), (15.8f, 0.55f), (17.9f, 0.3f), (17.9f, 1.5f)))
            .Paint(Yellow, Side((13, -0.1f), (13.35f, -0.1f), (14.1f, 0.7f), (13.75f, 0.72f)))
            .SideRoundel(15.2f, 0.12f, 0.36f);
        // Fills the gap between the nacelles, whose centres lie 1.42 out: its half-width of 2 at x
        // 5 to 9 reaches past them, so the bodies overlap and leave no slot.
        var deck = Body(
            grey,
            new(1.6f, 0.1f, 0.4f, 1.7f, 3),
            new(5, -0.1f, 0.68f, 2, 3),
            new(9, -0.1f, 0.8f, 2, 3),
            new(12, 0.3f, 0.7f, 1.2f, 3));
        // The night-coloured mouth slopes 2 forward over 1.6 of height, which is exactly the Rake
        // of 1.25. Alter the Rake and the polygon has to be redrawn to the same slope.
        var nacelle = Body(
                grey,
                new(1.3f, -0.66f, 0.6f, 0.63f),
                new(4, -0.82f, 0.68f, 0.72f, 2.3f),
                new(8, -0.95f, 0.6f, 0.62f, 3.5f),
                new(11.7f, -0.72f, 0.62f, 0.5f, 6, Rake: 1.25f))
            .Paint(belly, Below(-0.42f))
            .Paint(night, Side((10.5f, -0.85f), (12.5f, 0.75f), (13.5f, 0.75f), (13.5f, -0.85f)))
            .Seams(0.06f, 3, 5.6f, 8.4f);
        var glove = Wing(grey, new(1.4f, 0.55f, 12.5f, 4.6f, 0.4f), new(3.15f, 0.58f, 8.6f, 6.4f, 0.36f));
        var tailplane = Wing(grey, new(1.9f, 0, 4.3f, 0.7f, 0.2f), new(5, -0.15f, 0.6f, -0.3f, 0.07f));
        // The two slanted yellow quads share the edge from x 2.25 to 2.75 at y 1.85, one rising to
        // it and one falling to it, which makes a chevron pointing forward.
        var fin = Wing(night, new(1.4f, 0.5f, 5.2f, 1.2f, 0.22f), new(1.42f, 0.9f, 4.1f, 1.1f, 0.22f), new(1.62f, 3.3f, 1.5f, 0.3f, 0.1f))
            .Paint(
                Yellow,
                Above(2.9f),
                Side((1.7f, 1.3f), (2.2f, 1.3f), (2.75f, 1.85f), (2.25f, 1.85f)),
                Side((1.4f, 2.4f), (1.9f, 2.4f), (2.75f, 1.85f), (2.25f, 1.85f)));
        var strakeFin = Wing(night, new(1.45f, -0.65f, 5, 2.1f, 0.1f), new(1.55f, -1.25f, 3.6f, 2.3f, 0.05f));
        // Tip paint covers z 6.5 to 6.9, the last 0.4 of the panel. These are distances from the
        // wing's own origin; the mount adds another 2.6.
        var wing = Wing(grey, new(-0.5f, 0, 0.9f, -1.9f, 0.22f), new(6.9f, 0, -1.5f, -2.6f, 0.09f))
            .Paint(night, Outboard(6.5f))
            .WingRoundel(-1.5f, 4.6f, 0.58f);
        // The nozzle runs from x 0.1 to 1.32 and the nacelle starts at 1.3, so they overlap
        // slightly and hide the joint. Nacelle, nozzle, belly tank and Exhaust all use the offset
        // 1.42; change it in each place.
        return new Airframe
        {
            Scale = 4.65f,
            Length = 19.1f,
            Pivot = new(8.8f, -2),
            Hull = Shape.Of(
                fuselage, deck,
                Shape.Of(nacelle, Nozzle(0.1f, -0.03f, 1.22f, 0.64f)).Paired(1.42f),
                Shape.Of(glove, tailplane, fin, strakeFin).Paired(),
                Canopy(BlueGlass, new(11.6f, 1.25f), new(16.5f, 0.7f), 0.8f, 0.5f, 13.6f, 15.3f),
                Shape.Of(Pylon(grey, 7.6f, 9.6f, 0.5f, -0.15f), Missile(7, -0.25f, 3.8f)).Paired(2.75f),
                Tank(belly, 6.3f, -1.2f, 4.2f, 0.3f).Paired(1.42f)),
            Seat = new(14.5f, 1.4f),
            Muzzles = [new(17, -0.2f)],
            Exhaust = new(0.1f, -0.03f, 1.42f),
            Flame = 0.52f,
            Gear = [new(new(14.6f, -0.25f, 0), 0.32f), new(new(7, -0.1f, 2.1f), 0.46f)],
            Wings = new(wing, new(8, 0.6f, 2.6f)),
        };
    }
}
