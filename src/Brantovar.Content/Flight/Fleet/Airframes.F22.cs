/*
 * Builds the F22 airframe from a slim forebody sunk into a broad hull that carries both intakes,
 * with paired wings, tailplanes and leaning fins. The two bodies overlap from x 2 to 12.9 and have
 * no other connection. Forebody, hull and wing get the same patch colour, so a change of scheme
 * touches all three, and solid markings go on top afterwards.
 */
using Brantovar.Content.Flight.Lofting;
using static Brantovar.Content.Flight.Lofting.Equipment;
using static Brantovar.Content.Flight.Lofting.Loft;
using static Brantovar.Content.Flight.Lofting.Stencil;

namespace Brantovar.Content.Flight.Fleet;

internal static partial class Airframes
{
    public static Airframe F22()
    {
        const uint silver = 0x929ba6, patch = 0x68717d, edge = 0xb9c1ca;
        var forebody = Body(
                silver,
                new(2, -0.2f, 0.4f, 0.6f),
                new(7, -0.7f, 0.85f, 1.2f, 1.7f),
                new(12, -0.8f, 1.12f, 1.05f, 1.5f),
                new(14.6f, -0.72f, 0.85f, 0.85f, 1.4f),
                new(16.6f, -0.55f, 0.42f, 0.6f, 1.35f),
                new(18.1f, -0.36f, 0.04f, 0.26f, 1.35f),
                new(18.9f, -0.22f, -0.19f, 0.02f, 1.35f))
            .Camouflage(patch, 1.2f, 7, 3)
            .Paint(edge, Ahead(17.1f));
        // Edge colour goes down first and black over it with its boundary 0.35 further forward, so
        // a light rim of that width is left round the mouth. Swap the calls and the rim
        // disappears. Both boundaries lean 1.15 over 1.55, about 0.74, close to the 0.75 that ends
        // the last station.
        var hull = Body(
                silver,
                new(1.6f, -0.38f, 0.42f, 1.35f, 4),
                new(4.5f, -0.72f, 0.68f, 1.9f, 3, 0.65f),
                new(9, -0.85f, 0.7f, 2.05f, 3, 0.75f),
                new(12.9f, -0.8f, 0.42f, 1.8f, 3.5f, 0.85f, 0.75f))
            .Camouflage(patch, 1.2f, 9, 5)
            .Paint(edge, Side((11.6f, -0.95f), (12.75f, 0.6f), (14, 0.6f), (14, -0.95f)))
            .Paint(Black, Side((11.95f, -0.95f), (13.1f, 0.6f), (14, 0.6f), (14, -0.95f)))
            .Shade(0.8f, Side((8.2f, -0.55f), (10.9f, -0.55f), (11.3f, -0.15f), (8.6f, -0.15f)))
            .SideRoundel(6.4f, -0.25f, 0.3f);
        var wing = Wing(
                silver,
                new(1.7f, 0.25f, 10.7f, 3.1f, 0.32f),
                new(6.2f, 0, 6.6f, 4.4f, 0.1f),
                new(6.78f, -0.03f, 6.05f, 5.1f, 0.06f))
            .Camouflage(patch, 1.3f, 4, 8)
            .WingRoundel(6, 4.9f, 0.55f);
        // The trailing edge steps from 0.5 back to -0.4 and forward again to 0.2, giving the
        // pointed rear outline; the middle section exists for that corner.
        var tailplane = Wing(
            silver,
            new(1.3f, 0.1f, 3.8f, 0.5f, 0.2f),
            new(2.7f, 0.1f, 3.1f, -0.4f, 0.14f),
            new(4.4f, 0.1f, 1.5f, 0.2f, 0.06f));
        var fin = Wing(silver, new(1.5f, 0.4f, 5.8f, 1.7f, 0.22f), new(2.95f, 3.25f, 4.4f, 3.05f, 0.08f))
            .Paint(patch, Side((3, 0.9f), (4.9f, 0.9f), (4.2f, 2.4f), (3.5f, 2.4f)))
            .Paint(Markings.Blue, Above(2.85f));
        // Lofted as a body of its own instead of with Nozzle. It ends at x 1.9, inside the hull
        // that begins at 1.6, so no gap shows.
        var nozzle = Body(0x4c4a4b, new(0.55f, -0.1f, 0.1f, 0.42f, 5), new(1.9f, -0.42f, 0.46f, 0.55f, 5));
        // Exhaust copies the nozzle's offset of 0.62 and sits at x 0.6, just inside its rear rim
        // at 0.55. Seat lies between the canopy ends, 12.4 and 16.5.
        return new Airframe
        {
            Scale = 4.65f,
            Length = 18.9f,
            Pivot = new(8.6f, -1.95f),
            Hull = Shape.Of(
                forebody, hull,
                nozzle.Paired(0.62f),
                Shape.Of(wing, tailplane, fin).Paired(),
                Canopy(GoldGlass, new(12.4f, 0.95f), new(16.5f, 0.36f), 0.82f, 0.48f)),
            Seat = new(14.5f, 1.2f),
            Muzzles = [new(16.5f, 0.1f)],
            Exhaust = new(0.6f, 0, 0.62f),
            Flame = 0.42f,
            Gear = [new(new(13.8f, -0.45f, 0), 0.29f), new(new(7, -0.4f, 1.5f), 0.43f)],
        };
    }
}
