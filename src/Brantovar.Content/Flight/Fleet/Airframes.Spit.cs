/*
 * Draws a propeller aircraft with curved wings as an Airframe. The fuselage and radiators are
 * lofted bodies, while the wing and tailplane take their ribs from Ellipse, which turns a few
 * measurements into a rounded outline. Wing, tailplane, exhaust stubs and gun barrel are drawn on
 * the +z side and go through Paired as one group; the fuselage and fin lie on the centre plane and
 * stay outside it. The propeller is a spinner, kept apart from the Hull.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe Spit()
    {
        const uint earth = 0x94744a, green = 0x4d5f36, sky = 0xbdd0c0;
        // Order matters, since later paint covers earlier: green patches, then the pale belly and
        // tail band, then the markings. The yellow disc of radius 0.43 goes under a roundel of
        // 0.37, which leaves a yellow ring 0.06 wide.
        var fuselage = Body(
                earth,
                new(0.35f, 0.02f, 0.36f, 0.05f),
                new(1.6f, -0.16f, 0.45f, 0.2f),
                new(3.6f, -0.46f, 0.64f, 0.36f),
                new(5, -0.62f, 0.76f, 0.43f),
                new(5.7f, -0.66f, 0.6f, 0.44f),
                new(7.2f, -0.62f, 0.56f, 0.43f, 2.4f),
                new(8.2f, -0.38f, 0.5f, 0.38f, 2.4f),
                new(8.7f, -0.16f, 0.44f, 0.3f))
            .Paint(
                green,
                Side((2, -1), (2.9f, -1), (4, 1), (2.9f, 1)),
                Side((5.2f, -1), (6.3f, -1), (5.4f, 1), (4.6f, 1)),
                Side((7, -1), (7.6f, -1), (8.3f, 1), (7.2f, 1)))
            .Paint(sky, Side((0, -0.02f), (5, -0.42f), (9, -0.2f), (9, -1), (0, -1)), Band(1.5f, 1.85f))
            .Paint(Yellow, SideDisc(3.5f, 0.1f, 0.43f))
            .SideRoundel(3.5f, 0.1f, 0.37f);
        // The ribs are spread into an array because Wing reads the first and last of them to find
        // its thickness direction.
        var wing = Wing(earth, [.. Ellipse(halfSpan: 5.6f, chord: 2.55f, quarterChord: 6.6f, y: -0.48f, rise: 0.58f, thickness: 0.34f)])
            .Paint(green, Plan((4, 0.9f), (4, 2), (8, 3), (8, 1.7f)), Plan((4, 3.3f), (4, 4.6f), (8, 5), (8, 4.1f)))
            .WingRoundel(6.25f, 3.7f, 0.62f);
        var tailplane = Wing(green, [.. Ellipse(halfSpan: 1.65f, chord: 1.15f, quarterChord: 1.15f, y: 0.32f, rise: 0, thickness: 0.12f)]);
        // The leading edge goes out from 1 to 1.65 and back to 0.72 while the trailing edge closes
        // in, which rounds the outline with five straight-edged ribs. The white box lies inside
        // the blue one and leaves blue on both sides.
        var fin = Wing(
                earth,
                new(0, -0.05f, 1, 0.3f, 0.1f),
                new(0, 0.4f, 1.65f, 0, 0.14f),
                new(0, 0.85f, 1.25f, 0.03f, 0.12f),
                new(0, 1.25f, 1.02f, 0.2f, 0.09f),
                new(0, 1.48f, 0.72f, 0.45f, 0.04f))
            .Paint(Markings.Blue, SideBox(0.55f, 0.55f, 1.1f, 1.1f))
            .Paint(White, SideBox(0.73f, 0.55f, 0.92f, 1.1f));
        // Five short pipes, each 0.22 behind the one before, so the first starts at x 8.2 and the
        // last at 7.32. Each leans aft and outwards.
        var stubs = Enumerable.Range(0, 5)
            .Select(i => Rod(0x4a3428, new(8.2f - (i * 0.22f), 0.28f, 0.3f), new(8.04f - (i * 0.22f), 0.26f, 0.48f), 0.06f));
        // The black starts at 6.22, just short of the front section at 6.3, so it marks the intake
        // face.
        var radiator = Body(sky, new(5.2f, -0.62f, -0.45f, 0.25f, 4), new(6.3f, -0.82f, -0.45f, 0.28f, 4)).Paint(Black, Ahead(6.22f));
        // The spinner's centre height of 0.14 is the middle of the last fuselage section, (-0.16 +
        // 0.44) / 2, and its back edge reaches just inside the nose at 8.7. Keep these in step
        // when either moves.
        return new Airframe
        {
            Scale = 6.95f,
            Length = 9.2f,
            Pivot = new(6.3f, -1.45f),
            Hull = Shape.Of(
                fuselage, fin,
                radiator.Paired(1.2f),
                Shape.Of(wing, tailplane, Shape.Of(stubs), Rod(Gunmetal, new(7, -0.27f, 2), new(7.95f, -0.27f, 2), 0.045f)).Paired(),
                Canopy(0x4f88ad, new(4.6f, 0.62f), new(6.35f, 0.54f), 0.46f, 0.3f, 5.1f, 5.85f),
                Rod(Gunmetal, new(4.3f, 0.6f, 0), new(4.25f, 1.25f, 0), 0.025f),
                Rod(Steel, new(1.1f, 0, 0), new(0.85f, -0.62f, 0), 0.04f),
                Wheel(0.17f).Moved(0.85f, -0.68f, 0)),
            Seat = new(5.4f, 0.8f),
            Muzzles = [new(8, -0.25f)],
            Exhaust = new(7.2f, 0.2f, 0),
            Gear = [new(new(6.85f, -0.42f, 0.85f), 0.32f, FoldsForward: false)],
            Spinners = [new(Propeller(Yellow, 3, 1.45f), new(8.85f, 0.14f, 0), new(95, 0, 0), 1.45f)],
        };
    }

    /// <summary>
    /// Gives eight ribs from root to tip, the order that Wing needs.
    /// </summary>
    private static IEnumerable<Rib> Ellipse(float halfSpan, float chord, float quarterChord, float y, float rise, float thickness) =>
        Enumerable.Range(0, 8).Select(i =>
        {
            // Sine and cosine of one angle trace a quarter of an ellipse. The last angle is 7 *
            // 0.21 = 1.47, just short of a right angle, so the tip keeps about a tenth of the
            // chord and thickness instead of closing to nothing.
            var (outwards, size) = MathF.SinCos(i * 0.21f);
            // The line that stays straight along the span lies 30% back from the leading edge. For
            // the main wing's root that gives 6.6 + 0.765 = 7.365 in front and 6.6 - 1.785 = 4.815
            // behind.
            var (lead, trail) = (quarterChord + (0.3f * chord * size), quarterChord - (0.7f * chord * size));
            // Height grows in step with the distance outwards, so the wing slopes up in a straight
            // line even though its outline curves.
            return new Rib(halfSpan * outwards, y + (rise * outwards), lead, trail, thickness * size);
        });
}
