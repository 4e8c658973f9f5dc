/*
 * Draws an attack helicopter and returns it as an Airframe. Its landing legs do not fold, so they
 * belong to the hull and Gear stays empty; the two rotors are the only parts that move. Weapons,
 * engines and cheeks are drawn near z 0 and set apart by Paired, and a group that is already
 * paired can be paired again. The hull's many small pieces are placed by absolute metres, so rotor
 * hubs, muzzle and exhaust have to be kept in step with them by hand.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe AH64()
    {
        const uint drab = 0x535c45, dark = 0x3c4434;
        var fuselage = Body(
                drab,
                new(0.6f, -0.35f, 0.15f, 0.14f, 3),
                new(5.5f, -0.55f, 0.4f, 0.36f, 3),
                new(7.5f, -0.78f, 1.1f, 0.58f, 4),
                new(10.4f, -0.85f, 1.35f, 0.6f, 4),
                new(11, -0.85f, 0.55f, 0.58f, 4),
                new(13.4f, -0.75f, 0.15f, 0.5f, 4),
                new(14.5f, -0.5f, -0.05f, 0.36f, 3))
            .Seams(0.05f, 2.6f, 4.4f, 6.4f)
            .Paint(Yellow, Band(1.9f, 2.1f))
            .SideRoundel(5.4f, -0.06f, 0.36f);
        // The canopy is a solid body in the colour of glass, with its frames painted on as bands.
        // Its underside, at 0 to 0.2, lies below the fuselage's top along most of its length, so
        // no gap shows between them.
        var canopy = Body(
                0x356a8c,
                new(10.3f, 0.2f, 1.42f, 0.48f, 6),
                new(11.6f, 0.1f, 1.38f, 0.48f, 6),
                new(12.2f, 0, 1, 0.47f, 6),
                new(13, 0, 0.88f, 0.45f, 6),
                new(13.7f, 0, 0.15f, 0.38f, 6))
            .Shade(
                1.6f,
                Side((10.9f, 0.5f), (11.2f, 0.5f), (11.6f, 1.3f), (11.3f, 1.3f)),
                Side((12.3f, 0.3f), (12.5f, 0.3f), (12.8f, 0.9f), (12.6f, 0.9f)))
            .Paint(
                dark,
                Behind(10.55f),
                Band(11.85f, 12),
                Band(12.95f, 13.05f),
                Side((10, 1.28f), (11.7f, 1.26f), (11.7f, 1.6f), (10, 1.6f)));
        var cheek = Body(
            dark,
            new(8.6f, -0.7f, -0.2f, 0.15f, 4),
            new(10, -0.85f, 0, 0.36f, 4),
            new(13, -0.78f, -0.12f, 0.34f, 4),
            new(13.9f, -0.55f, -0.3f, 0.12f, 4));
        // The rear end is centred on y 0.7 at x 5.9, which is where Exhaust is set.
        var engine = Body(
                drab,
                new(5.9f, 0.45f, 0.95f, 0.22f, 3),
                new(7, 0.25f, 1.15f, 0.42f, 3),
                new(9, 0.25f, 1.15f, 0.42f, 2.6f),
                new(9.5f, 0.4f, 1, 0.3f))
            .Paint(Black, Behind(6.4f), Ahead(9.3f))
            .Seams(0.05f, 7.3f, 8.4f);
        var fin = Wing(drab, new(0, -0.3f, 1.9f, 0.4f, 0.26f), new(0, 2.2f, 0.85f, -0.1f, 0.18f)).Paint(Markings.Blue, Above(1.75f));
        var stub = Wing(dark, new(0.4f, 0.05f, 9.7f, 8.4f, 0.22f), new(2.6f, 0, 9.5f, 8.6f, 0.14f));
        // Each missile is doubled 0.17 m to either side of the pylon, in two rows, which makes
        // four to a rack. Pairing the rack at 2.3 then gives eight.
        var rack = Shape.Of(
            Missile(8.3f, -0.4f, 1.8f, Black).Paired(0.17f),
            Missile(8.3f, -0.72f, 1.8f, Black).Paired(0.17f),
            Pylon(dark, 8.7f, 9.5f, 0, -0.7f));
        // The wheel's centre at -1.45 less its radius of 0.35 gives -1.8, the height of Pivot.Y.
        // Nothing works this out for a fixed leg, as Strut does for a folding one, so change these
        // numbers together.
        var leg = Shape.Of(Rod(Gunmetal, new(11.3f, -0.6f, 0.7f), new(10.5f, -1.45f, 1), 0.08f), Wheel(0.35f).Moved(10.5f, -1.45f, 1.05f));
        // Exhaust has Z 0, so one trail leaves midway between the engines instead of one from
        // each. The main rotor turns about y over the mast at x 9.2, and the tail rotor about z,
        // facing the viewer; each Spin keeps to a single axis, as the blur disc requires.
        // RocketPod is left null, so the launchers in the hull are only drawn and the model gets
        // no RocketFirePos of its own.
        return new Airframe
        {
            Scale = 5.45f,
            Length = 15,
            Pivot = new(9, -1.8f),
            Hull = Shape.Of(
                fuselage, canopy, fin,
                cheek.Paired(0.6f),
                engine.Paired(0.9f),
                rack.Paired(2.3f),
                Shape.Of(stub, leg, Wing(dark, new(0, -0.1f, 1.1f, 0, 0.12f), new(1.7f, -0.1f, 0.9f, 0.1f, 0.08f))).Paired(),
                RocketPod(Olive, 8.3f, -0.42f, 1.8f, 0.25f).Paired(1.5f),
                Tank(Gunmetal, 14.1f, -0.38f, 1, 0.36f).Paint(GoldGlass, Ahead(14.85f)),
                Tank(Gunmetal, 14.1f, 0.12f, 0.6f, 0.2f),
                Rod(Gunmetal, new(9.2f, 1.2f, 0), new(9.2f, 2.5f, 0), 0.14f),
                Body(
                    drab,
                    new(8.55f, 2.62f, 2.72f, 0.1f),
                    new(8.8f, 2.45f, 2.92f, 0.52f),
                    new(9.6f, 2.45f, 2.92f, 0.52f),
                    new(9.85f, 2.62f, 2.72f, 0.1f)),
                Rod(Gunmetal, new(12.2f, -0.7f, 0), new(12.2f, -1.25f, 0), 0.16f),
                Rod(Black, new(11.9f, -1.22f, 0), new(13.8f, -1.22f, 0), 0.06f),
                Rod(Gunmetal, new(1.2f, -0.3f, 0), new(0.5f, -1.1f, 0), 0.06f),
                Wheel(0.2f).Moved(0.5f, -1.15f, 0)),
            Seat = new(11.4f, 1.2f),
            Muzzles = [new(13.7f, -1.22f)],
            Exhaust = new(5.9f, 0.7f, 0),
            Spinners =
            [
                new(Rotor(4, 7, 0.55f), new(9.2f, 2.05f, 0), new(0, 62, 0), 7),
                new(TailRotor(4, 1.35f), new(0.45f, 1.7f, -0.3f), new(0, 0, 80), 1.35f),
            ],
        };
    }
}
