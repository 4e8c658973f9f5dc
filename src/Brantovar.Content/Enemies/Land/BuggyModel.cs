/*
 * Holds the buggy's solids and the points where they join. Shapes are modelled with the nose along
 * +x, and Facing turns each one as it is made into a solid. GunMount and Axles are already in the
 * turned frame, so a change to the model has to be carried over to them by hand: the gun post's
 * top at (-2, 16, 0) becomes (0, 16, -2).
 */
using Brantovar.Content.Flight.Lofting;

namespace Brantovar.Content.Enemies.Land;

/// <summary>The buggy, which is a solid because it swings right round. It is shaped along +x and then turned to point along +z.</summary>
internal static class BuggyModel
{
    public const float GunLength = 11;

    private const uint Olive = 0x8a9459;
    private const uint Camouflage = 0x566040;
    private const uint Charred = 0x3c3735;
    private const uint Rust = 0x6b3f24;
    private const uint Red = 0xe0402f;
    private const uint Skin = 0xe3b18a;
    private const float Edge = 0.35f;

    /// <summary>
    /// Hull and BurntHull read this while the class initialises, and static initialisers run in the
    /// order they are written, so it must stay above them.
    /// </summary>
    private static readonly Shape Tub = Loft.Body(
        Olive,
        new(-15, 4.6f, 7.6f, 3.6f, Form: 5),
        new(-12, 2.6f, 8.6f, 4.4f, Form: 5),
        new(-6, 1.8f, 7, 5, Form: 5),
        new(3, 1.8f, 7, 5, Form: 5),
        new(7, 2.2f, 7.8f, 4.2f, Form: 4),
        new(17, 4, 5.6f, 2.6f, Form: 4));

    public static Vector3 GunMount { get; } = new(0, 16, -2);

    /// <summary>
    /// Front pair first. A wheel of radius 4.2 centred at 2.2 reaches down to -2, the ground level
    /// of a land unit.
    /// </summary>
    public static Vector3[] Axles { get; } = [new(-6.2f, 2.2f, 11), new(6.2f, 2.2f, 11), new(-6.2f, 2.2f, -10), new(6.2f, 2.2f, -10)];

    public static Solid Hull { get; } = Facing(Shape.Of(
        Tub.Camouflage(Camouflage, radius: 2.6f, patches: 9, seed: 4)
            .Shade(0.6f, Stencil.Below(3))
            .Paint(Red, Stencil.Side((0, 2.9f), (1.8f, 4.7f), (0, 6.5f), (-1.8f, 4.7f))),
        Cage(roof: 13.6f),
        Loft.Rod(Equipment.Gunmetal, new(-2, 13.6f, 0), new(-2, 16, 0), 0.7f),
        Loft.Rod(Equipment.Gunmetal, new(-13.5f, 9.4f, 0), new(-9.5f, 9.4f, 0), 1.8f),
        Loft.Rod(Equipment.Black, new(-14, 8, 3), new(-17, 18, 3), 0.15f),
        Loft.Rod(Camouflage, new(-1.4f, 6, 0), new(-1.8f, 9.4f, 0), 1.7f),
        Loft.Lathe(Skin, (-1.5f, 0.7f), (-0.6f, 1.5f), (0.4f, 1.8f), (1.2f, 1.3f), (1.7f, 0.2f))
            .Paint(Olive, Stencil.Ahead(0)).Turned(Vector3.UnitZ, 90).Moved(-1.4f, 10.8f, 0),
        Loft.Rod(Equipment.Yellow, new(11, 7.6f, 2), new(12, 7.6f, 2), 0.9f).Paired()));

    /// <summary>
    /// The tub's tail is at -15, so Ahead(-20) takes in the whole of it and no olive is left under
    /// the rust.
    /// </summary>
    public static Solid BurntHull { get; } = Facing(Shape.Of(
        Tub.Paint(Charred, Stencil.Ahead(-20)).Camouflage(Rust, radius: 2.6f, patches: 7, seed: 9),
        Cage(roof: 11)));

    public static Solid Gun { get; } = Facing(Shape.Of(
        Loft.Rod(Equipment.Gunmetal, new(-3, 0, 0), new(3.6f, 0, 0), 1.1f),
        Loft.Rod(Equipment.Black, new(3, 0, 0), new(GunLength, 0, 0), 0.4f),
        Loft.Rod(Olive, new(0, -0.6f, -2), new(0, -0.6f, 2), 1.2f)));

    public static Solid Wheel { get; } = Facing(Equipment.Wheel(4.2f).Shade(0.45f, Stencil.Stripe(-0.5f, 0.5f)));

    private static Solid Facing(Shape shape) => new(shape.Turned(Vector3.UnitY, -90), Edge);

    private static Shape Cage(float roof)
    {
        // Joining neighbours makes three tubes from these four points. The middle two share z =
        // 3.4, so the cross tubes must end at -3.4 to meet the mirrored side.
        Vector3[] hoop = [new(7, 7, 3.8f), new(2.6f, roof, 3.4f), new(-6, roof, 3.4f), new(-13, 8, 3.4f)];
        var side = Shape.Of([.. hoop.Zip(hoop.Skip(1), Tube), Tube(hoop[2], new Vector3(-5.4f, 6.6f, 4.4f))]);
        return Shape.Of(side.Paired(), Tube(hoop[1], hoop[1] with { Z = -3.4f }), Tube(hoop[2], hoop[2] with { Z = -3.4f }));
    }

    private static Shape Tube(Vector3 from, Vector3 to) => Loft.Rod(Equipment.Gunmetal, from, to, 0.4f);
}
