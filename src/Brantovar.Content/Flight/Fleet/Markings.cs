/*
 * Paints the player's marking on a shape, from the side for fuselages and from above for wings.
 * Both methods lay a blue disc first and then the star that Star builds from the matching outline
 * function, so the white ends up on top.
 */
using Brantovar.Content.Flight.Lofting;

namespace Brantovar.Content.Flight.Fleet;

/// <summary>The white north star on a blue disc that tells the player's side from the enemy's red.</summary>
internal static class Markings
{
    public const uint Blue = 0x1f66c7;

    public static Shape SideRoundel(this Shape shape, float x, float y, float radius) =>
        shape.Paint(Blue, Stencil.SideDisc(x, y, radius)).Paint(Equipment.White, Star(Stencil.Side, x, y, radius));

    public static Shape WingRoundel(this Shape shape, float x, float z, float radius) =>
        shape.Paint(Blue, Stencil.PlanDisc(x, z, radius)).Paint(Equipment.White, Star(Stencil.Plan, x, z, radius));

    /// <summary>
    /// The outline function decides the plane, so for a wing the y given here is really z.
    /// </summary>
    private static Stencil[] Star(Func<(float, float)[], Stencil> outline, float x, float y, float radius)
    {
        // Two thin crossed rhombi make the four points. With a radius of 0.42 the tips reach
        // 0.386, which leaves a blue rim, and the waists 0.126.
        var (tip, waist) = (0.92f * radius, 0.3f * radius);
        return
        [
            outline([(x - tip, y), (x, y + waist), (x + tip, y), (x, y - waist)]),
            outline([(x - waist, y), (x, y + tip), (x + waist, y), (x, y - tip)]),
        ];
    }
}
