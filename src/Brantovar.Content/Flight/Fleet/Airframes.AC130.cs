/*
 * Draws a four-engined gunship and returns it as an Airframe. The fuselage and fin stand on the
 * centre line, while wing, tailplane, sponson, nacelles and tanks are drawn once and paired.
 * Propellers, gear and the two aimed guns are kept out of the hull, since AircraftBody and
 * AircraftModels give them nodes of their own. The engine positions at 5 and 10 m recur in the
 * nacelles, the spinners, the soot and the exhaust, so a change to one needs the others.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe AC130()
    {
        const uint grey = 0x727d8a, belly = 0x8b95a1;
        var fuselage = Body(
                grey,
                new(0, 1.35f, 1.75f, 0.35f),
                new(3, 0.75f, 2.05f, 1.25f, 2.5f),
                new(7, -0.7f, 2.1f, 1.95f, 2.4f),
                new(11.5f, -1.95f, 2.1f, 2.15f, 2.4f),
                new(23.5f, -1.95f, 2.1f, 2.15f, 2.4f),
                new(26, -1.9f, 1.85f, 1.9f, 2.3f),
                new(27.4f, -1.75f, 1, 1.5f),
                new(28.2f, -1.6f, 0.05f, 1.05f),
                new(29.3f, -1.3f, -0.25f, 0.6f),
                new(29.8f, -0.85f, -0.7f, 0.08f))
            .Paint(belly, Below(-1.1f))
            .Paint(0x23272d, Ahead(28.4f))
            .Paint(
                0x8fd0ee,
                SideBox(25.3f, 0.7f, 25.9f, 1.3f),
                SideBox(26.05f, 0.6f, 26.7f, 1.3f),
                Side((26.85f, 0.5f), (28, 0.4f), (27.3f, 1.3f), (26.85f, 1.3f)))
            .Paint(Black, [.. Enumerable.Range(0, 4).Select(i => SideDisc(19.6f + (i * 1.2f), 0.3f, 0.2f))])
            .Shade(0.78f, SideBox(23.9f, -1.3f, 24.8f, 0.3f), SideBox(10.3f, -0.9f, 11.2f, 0.9f))
            .Seams(0.09f, 4.5f, 12, 18.8f, 25)
            .SideRoundel(8, 0.85f, 0.8f);
        var sponson = Body(
            grey,
            new(11, -1.4f, -1.1f, 0.1f),
            new(13, -2.05f, -0.3f, 0.7f, 3),
            new(18, -2.05f, -0.3f, 0.7f, 3),
            new(20.5f, -1.5f, -1.1f, 0.1f));
        // The seams and soot are cut in plan view, so they are given by x and z and need no
        // account of the wing's rise from 2 to 2.6.
        var wing = Wing(grey, new(0, 2, 18.6f, 13.7f, 0.85f), new(5.5f, 2.1f, 18.6f, 13.7f, 0.75f), new(19, 2.6f, 18, 15.5f, 0.28f))
            .Paint(Gunmetal, Plan((18.7f, 2.4f), (18.7f, 19.2f), (17.75f, 19.2f), (18.3f, 2.4f)))
            .Shade(0.8f, Joint(2.3f), Joint(7.5f), Joint(12.2f), Joint(17.6f))
            .Shade(0.86f, Soot(5), Soot(10))
            .WingRoundel(16.7f, 15, 1.05f);
        var tailplane = Wing(grey, new(0, 1.75f, 5.2f, 0.7f, 0.45f), new(7.6f, 1.75f, 3.1f, 1.4f, 0.18f));
        // Its sections climb in y at z 0, so it stands upright on the centre line and goes into
        // the hull unpaired.
        var fin = Wing(
                grey,
                new(0, 1.8f, 10.5f, 0.6f, 0.5f),
                new(0, 2.9f, 6.3f, 0.75f, 0.55f),
                new(0, 8.2f, 3.9f, 1.7f, 0.26f),
                new(0, 8.65f, 3.4f, 2.1f, 0.1f))
            .Paint(Markings.Blue, Stripe(6.7f, 7.7f))
            .Paint(White, Stripe(6.45f, 6.7f));
        // Drawn at z 0 and paired twice, at 5 and at 10, to give four. The nose is centred on y
        // 1.8, the height of the propeller hubs.
        var nacelle = Body(
                belly,
                new(15, 1.4f, 1.9f, 0.2f),
                new(17.5f, 0.7f, 2.35f, 0.58f, 2.6f),
                new(20.2f, 0.75f, 2.35f, 0.56f, 2.6f),
                new(21.2f, 1.4f, 2.2f, 0.4f))
            .Shade(0.55f, Behind(16.6f))
            .Seams(0.08f, 19.3f);
        // These barrels point sideways and are fixed in the hull. The ones that aim are mounted by
        // AircraftModels at the places in Guns.
        var barrels = Shape.Of(
            Rod(Black, new(21.8f, -0.6f, 1.9f), new(21.8f, -1, 3.3f), 0.14f),
            Rod(Black, new(12, 0.2f, 1.9f), new(12, -0.4f, 3.8f), 0.14f));
        var propeller = Propeller(Black, 4, 2.1f);
        // Exhaust marks the tail of the inner nacelle, and its twin comes from mirroring, so two
        // trails serve four engines. The spinners are listed singly because nothing mirrors them;
        // their speeds come to 70, 75, 85 and 90 degrees a second for each unit of throttle. The
        // cannon shares its place with the only muzzle.
        return new Airframe
        {
            Scale = 3.5f,
            Length = 29.8f,
            Pivot = new(16, -2.95f),
            Hull = Shape.Of(
                fuselage, fin,
                sponson.Paired(1.9f),
                nacelle.Paired(5),
                nacelle.Paired(10),
                Shape.Of(wing, tailplane, barrels).Paired(),
                Shape.Of(Pylon(grey, 15.6f, 17.6f, 2, 1), Tank(belly, 13.6f, 0.7f, 6.2f, 0.55f)).Paired(7.5f)),
            Seat = new(26, 2),
            Muzzles = [new(22.5f, -2.15f)],
            Exhaust = new(15, 1.5f, 5),
            Gear = [new(new(26, -1.2f, 0), 0.48f), new(new(15.3f, -1, 1.9f), 0.66f, Wheels: 2)],
            Spinners = [Engine(-10), Engine(-5), Engine(5), Engine(10)],
            Guns = new(Cannon: new(22.5f, -2.15f), Howitzer: new(7.6f, -0.85f)),
        };

        // No two turn at quite the same speed.
        Airframe.Spinner Engine(float z) => new(propeller, new(21.4f, 1.8f, z), new(80 + z, 0, 0), 2.1f);

        // A strip 0.12 m wide, longer than the wing's chord of 13.7 to 18.6, so that it crosses
        // from edge to edge.
        static Stencil Joint(float z) => Plan((13, z), (19, z), (19, z + 0.12f), (13, z + 0.12f));

        // A wedge behind an engine, 0.8 m wide at x 17 and spreading to 1.8 at x 13, towards the
        // trailing edge.
        static Stencil Soot(float z) => Plan((13, z - 0.9f), (17, z - 0.4f), (17, z + 0.4f), (13, z + 0.9f));
    }
}
