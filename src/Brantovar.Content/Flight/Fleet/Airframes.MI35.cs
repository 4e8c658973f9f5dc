/*
 * Draws a helicopter as an Airframe out of simple solids, with x running from tail to nose, y up
 * and z out to the side. The fuselage and cowling are lofted through sections, the stub wings and
 * fin through ribs, and the engines and rocket pods are turned on a lathe. Side parts are drawn
 * once and handed to Paired. The finished Airframe joins them into one Hull and lists the points
 * that must agree with it: seat, muzzle, exhaust, pod mouth, gear and rotors.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe MI35()
    {
        const uint sand = 0xb8a171, green = 0x5c6b3f, sky = 0x93b4c8;
        // Sections read x, bottom, top, half width and form, and must run from tail to nose. The
        // sky paint comes after the camouflage so that it covers the belly. The three cabin
        // windows are 0.42 long and start 0.62 apart: 11.1 to 11.52, 11.72 to 12.14 and 12.34 to
        // 12.76.
        var fuselage = Body(
                sand,
                new(1, 0.55f, 1, 0.14f),
                new(6, 0.05f, 1.05f, 0.42f),
                new(8.2f, -0.85f, 1.15f, 0.8f, 2.6f),
                new(12, -1.05f, 1.15f, 0.88f, 3),
                new(14.2f, -1.02f, 0.6f, 0.72f, 2.8f),
                new(16, -0.92f, 0.05f, 0.58f, 2.4f),
                new(17.1f, -0.72f, -0.2f, 0.3f),
                new(17.3f, -0.55f, -0.4f, 0.08f))
            .Camouflage(green, 1.05f, 9, 7)
            .Paint(sky, Below(-0.72f))
            .Paint(0x1d3348, [.. Enumerable.Range(0, 3).Select(i => SideBox(11.1f + (i * 0.62f), 0.05f, 11.52f + (i * 0.62f), 0.5f))])
            .Seams(0.05f, 3.5f, 6.2f, 10.85f, 13.05f)
            .SideRoundel(7.2f, 0.4f, 0.42f);
        // The underside at 0.8 to 0.9 lies below the fuselage top of about 1.1, so the two solids
        // overlap and leave no gap.
        var cowling = Body(
                sand,
                new(7, 0.9f, 1.1f, 0.15f),
                new(9, 0.8f, 2, 0.6f, 2.6f),
                new(11, 0.8f, 2.2f, 0.7f, 2.6f),
                new(12.6f, 0.9f, 1.9f, 0.35f))
            .Camouflage(green, 0.9f, 3, 2);
        // Built around y = 0 because Lathe turns its profile about the x axis, then lifted to
        // 1.35, the height that Exhaust repeats.
        var engine = Shape.Of(
                Lathe(green, (10, 0.3f), (10.8f, 0.44f), (13.2f, 0.42f)).Seams(0.05f, 11.6f, 12.5f),
                Lathe(sand, (13.25f, 0.2f), (13.35f, 0.4f), (13.6f, 0.32f), (13.75f, 0.05f)),
                Rod(Black, new(10.9f, 0, 0.2f), new(10.4f, 0, 0.62f), 0.26f))
            .Moved(0, 1.35f, 0);
        // Ribs read z, y, leading edge, trailing edge and thickness. The last rib drops 0.65 while
        // moving out by 0.05, which makes a plate that hangs from the tip.
        var stub = Wing(green, new(0.6f, 0.45f, 10.6f, 8.9f, 0.28f), new(3.2f, -0.15f, 10.1f, 9, 0.16f), new(3.25f, -0.8f, 10, 9.1f, 0.1f));
        // Both ribs have z = 0, so Wing works out a thickness direction along z and the surface
        // stands upright.
        var fin = Wing(sand, new(0, 0.6f, 2.5f, 0.8f, 0.3f), new(0, 2.9f, 0.75f, -0.1f, 0.2f))
            .Paint(green, Stripe(1.1f, 1.8f))
            .Paint(Markings.Blue, Above(2.4f));
        // The pylon ends at y -0.4, inside a pod whose top is at -0.58 + 0.28 = -0.3, so the two
        // stay joined.
        var pod = Shape.Of(Pylon(green, 9.2f, 10.2f, 0.1f, -0.4f), RocketPod(0x77806e, 8.8f, -0.58f, 2, 0.28f));
        // The rotor sits at (10.8, 2.8), the top of the mast rod, so move them together. The pod's
        // nose is at 8.8 + 2 = 10.8, and the RocketPod point lies 0.1 ahead of it.
        return new Airframe
        {
            Scale = 5.15f,
            Length = 17.3f,
            Pivot = new(10.6f, -1.85f),
            Hull = Shape.Of(
                fuselage, cowling, fin,
                engine.Paired(0.45f),
                pod.Paired(1.6f),
                pod.Paired(2.5f),
                Shape.Of(stub, Wing(green, new(0, 0.75f, 2.9f, 1.9f, 0.14f), new(1.6f, 0.75f, 2.6f, 2, 0.08f))).Paired(),
                Canopy(0x3a7aa5, new(13, 0.7f), new(15.2f, 0.3f), 0.85f, 0.52f, 14.4f),
                Canopy(0x3a7aa5, new(14.9f, 0.1f), new(16.9f, -0.22f), 0.72f, 0.48f, 16.2f),
                Rod(Gunmetal, new(10.8f, 2, 0), new(10.8f, 2.8f, 0), 0.16f),
                Tank(Gunmetal, 15.9f, -0.95f, 0.9f, 0.27f),
                Rod(Black, new(16.5f, -1, 0), new(17.8f, -1, 0), 0.07f),
                Rod(Steel, new(16.4f, 0.1f, 0.3f), new(18.1f, 0.2f, 0.3f), 0.03f)),
            Seat = new(14, 1),
            Muzzles = [new(17.6f, -1)],
            Exhaust = new(10.2f, 1.35f, 0),
            RocketPod = new(10.9f, -0.58f),
            Gear = [new(new(14.3f, -0.7f, 0), 0.27f, FoldsForward: false), new(new(8.7f, -0.5f, 0.85f), 0.38f, FoldsForward: false)],
            Spinners =
            [
                new(Rotor(5, 8, 0.6f), new(10.8f, 2.8f, 0), new(0, 52, 0), 8),
                new(TailRotor(3, 1.7f), new(0.4f, 2.6f, -0.35f), new(0, 0, 90), 1.7f),
            ],
        };
    }
}
