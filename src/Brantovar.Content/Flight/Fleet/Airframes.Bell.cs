/*
 * Builds the Bell airframe, a helicopter: fuselage, engine cowling and fin on the centreline, with
 * skids, weapons and a small stabiliser drawn for one side and paired. The two rotors stay out of
 * the hull and are returned as Spinners, each with its own hub position. The skids are fixed hull
 * geometry, so Gear is left unset, as is Flame.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe Bell()
    {
        const uint drab = 0x66703f, orange = 0xf07a1e, glass = 0x4a8db8;
        // Stencils passed to one Paint call add up, while & keeps only their overlap, so the
        // orange nose patch needs both x beyond 12.05 and y above -0.4. The white bands end
        // exactly where the orange one starts and stops, at 2.9 and 3.6. Glass comes after Shade
        // so that the window inside the shaded door keeps its full colour.
        var fuselage = Body(
                drab,
                new(0.9f, 0.55f, 0.9f, 0.12f),
                new(5.4f, -0.15f, 0.72f, 0.4f),
                new(6.9f, -0.75f, 0.85f, 0.95f, 2.8f),
                new(8, -0.9f, 0.95f, 1.15f, 3.4f),
                new(10.6f, -0.9f, 0.95f, 1.15f, 3.4f),
                new(11.5f, -0.86f, 0.72f, 1.02f, 2.8f),
                new(12.1f, -0.78f, 0.02f, 0.8f, 2.4f),
                new(12.65f, -0.6f, -0.15f, 0.4f),
                new(12.8f, -0.42f, -0.32f, 0.08f))
            .Paint(orange, Band(2.9f, 3.6f), Ahead(12.05f) & Above(-0.4f))
            .Paint(White, Band(2.75f, 2.9f), Band(3.6f, 3.75f))
            .Paint(0x1b2018, SideBox(8.7f, -0.66f, 10.1f, 0.62f))
            .Shade(0.84f, SideBox(7.3f, -0.66f, 8.7f, 0.62f))
            .Paint(
                glass,
                SideBox(7.55f, 0, 8.45f, 0.5f),
                SideBox(10.35f, -0.05f, 11.1f, 0.62f),
                Side((11.25f, -0.05f), (12.2f, 0), (11.6f, 0.8f), (11.25f, 0.72f)))
            .Paint(glass, Side((11.5f, -0.68f), (12.15f, -0.62f), (12.3f, -0.4f), (11.5f, -0.3f)))
            .SideRoundel(5.5f, 0.28f, 0.34f);
        var cowling = Body(
                drab,
                new(6.1f, 0.75f, 1.3f, 0.28f),
                new(7, 0.7f, 1.6f, 0.5f, 3),
                new(9, 0.7f, 1.68f, 0.5f, 3),
                new(9.9f, 0.8f, 1.05f, 0.25f))
            .Paint(Black, SideBox(7.9f, 1.1f, 8.4f, 1.45f))
            .Seams(0.04f, 6.9f, 7.6f);
        var fin = Wing(drab, new(0, 0.55f, 1.9f, 0.8f, 0.22f), new(0, 2.3f, 0.6f, 0, 0.14f)).Paint(orange, Above(1.55f));
        // Two struts drop from the belly at y -0.75 to the runner at -1.43 and splay from z 0.9 to
        // 1.25. Rods join only by sharing end points, so a change of runner height has to be made
        // in all four.
        var skid = Shape.Of(
            Rod(Gunmetal, new(7.4f, -1.43f, 1.25f), new(11, -1.43f, 1.25f), 0.07f),
            Rod(Gunmetal, new(11, -1.43f, 1.25f), new(11.5f, -1.2f, 1.25f), 0.07f),
            Rod(Gunmetal, new(8, -0.75f, 0.9f), new(8, -1.43f, 1.25f), 0.06f),
            Rod(Gunmetal, new(10.4f, -0.75f, 0.9f), new(10.4f, -1.43f, 1.25f), 0.06f));
        var guns = Shape.Of(
            RocketPod(Olive, 7.7f, -0.62f, 1.5f, 0.22f).Moved(0, 0, 1.45f),
            Rod(Steel, new(9.2f, -0.1f, 1.2f), new(10.5f, -0.25f, 1.3f), 0.045f));
        // The mast rod ends at y 2.6, just above the main hub at 2.5, so the rotor appears carried
        // by it. Each spinner's last number repeats its rotor's radius, 6.8 and 1.25, and must
        // change with it. The third argument is non-zero in y for the main rotor and in z for the
        // tail rotor. Exhaust sits on the rear end of the black rod.
        return new Airframe
        {
            Scale = 5.95f,
            Length = 12.8f,
            Pivot = new(8.8f, -1.5f),
            Hull = Shape.Of(
                fuselage, cowling, fin,
                Shape.Of(skid, guns, Wing(drab, new(0, 0.5f, 4.5f, 3.8f, 0.1f), new(1.4f, 0.5f, 4.4f, 3.85f, 0.07f))).Paired(),
                Rod(Black, new(6.3f, 1.1f, 0), new(5.6f, 1.28f, 0), 0.24f),
                Rod(Gunmetal, new(9, 1.5f, 0), new(9, 2.6f, 0), 0.09f),
                Rod(Gunmetal, new(1.3f, 0.55f, 0), new(0.3f, 0.2f, 0), 0.035f)),
            Seat = new(10.9f, 0.8f),
            Muzzles = [new(11.5f, -0.5f)],
            Exhaust = new(5.6f, 1.28f, 0),
            Spinners =
            [
                new(Rotor(2, 6.8f, 0.6f), new(9, 2.5f, 0), new(0, 78, 0), 6.8f),
                new(TailRotor(2, 1.25f), new(0.3f, 2.1f, -0.25f), new(0, 0, 100), 1.25f),
            ],
        };
    }
}
