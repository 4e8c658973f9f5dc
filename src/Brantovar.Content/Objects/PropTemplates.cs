/*
 * Assembles scenery, pick-ups and on-screen marks as templates, each from sprites out of an SVG
 * sheet or text, plus the component that gives it its behaviour. The private arrays hold the
 * variable parts: tree kinds, drum positions and power-up drawings. Random values are drawn inside
 * the build functions, and small animations are given as functions of the elapsed seconds.
 */
using Brantovar.Content.Terrain;

namespace Brantovar.Content.Objects;

/// <summary>The things that stand about in a level, the pick-ups, and the marks and words shown over them.</summary>
public static class PropTemplates
{
    private static readonly SvgSheet Trees = SvgSheet.World("trees");
    private static readonly SvgSheet FuelDump = SvgSheet.World("fuel-dump", 3.5f);
    private static readonly SvgSheet PowerupIcons = SvgSheet.World("powerups");

    /// <summary>
    /// Spruce is listed twice to weight the draw: two chances in four, against one each for fir and
    /// pine.
    /// </summary>
    private static readonly string[] TreeKinds = ["spruce", "spruce", "fir", "pine"];
    /// <summary>
    /// A pyramid of three, two and one. Each row is 9.8 higher and shifted by 4.3, half the spacing
    /// of 8.6, so drums rest in the gaps below.
    /// </summary>
    private static readonly Vector2[] DrumPlaces =
        [new(-8.6f, 6), new(0, 6), new(8.6f, 6), new(-4.3f, 15.8f), new(4.3f, 15.8f), new(0, 25.6f)];

    // In the order of PowerupType.
    private static readonly string[] PowerupDrawings =
    [
        "extra-bomb", "gun-ammo", "repair", "star", "rocket", "napalm", "mini-rockets", "cluster-bombs", "cannon-shells",
        "hellfire", "fuel", "hydra", "flares", "guided-bomb", "sidewinder", "anti-ship", "air-to-ground", "air-to-air",
    ];

    public static ITemplate<Tree> Tree { get; } = Template.Of("Tree", root =>
    {
        var chance = Host.Current.EffectChance;
        var crown = root.AddSprite(Trees[TreeKinds[chance.Next(TreeKinds.Length)]], DrawOrder.Trees, y: -2);
        crown.Color = Daylight.Now;
        // Scale and tilt go on the crown's node, while the collision points hang from the root, so
        // a small or leaning tree is hit at the same heights as any other.
        crown.Node.LocalScale = new Vector3(chance.Between(0.9f, 1.15f), chance.Between(0.88f, 1.08f), 1);
        crown.Node.TurnTo(chance.Between(-2.5f, 2.5f));
        return root.Add(new Tree { MainBody = crown, CollisionPoints = [root.AddChild("Trunk", y: 10), root.AddChild("Crown", y: 26)] });
    });

    public static ITemplate<Ashes> Ashes { get; } = Template.Of("Ashes", root =>
        root.Add(new Ashes { Sprite = root.AddSprite(Trees["ash"], DrawOrder.Ground + 1) }));

    /// <summary>
    /// The burnt sprite is built along with the rest but starts inactive, ready for the component
    /// to show. The drums sort one step above the pallet.
    /// </summary>
    public static ITemplate<FuelPyramid> FuelPyramid { get; } = Template.Of("Fuel dump", root => root.Add(new FuelPyramid
    {
        hp = 10,
        Points = 25,
        IgnorePlayerCollision = true,
        CollisionPoints = [root.AddChild("Middle", y: 11)],
        MainBody = root.AddSprite(FuelDump["pallet"], DrawOrder.Units),
        FuelBarrels = [.. DrumPlaces.Select(place => AddDrum(root, place))],
        DestroyedSprite = root.AddSprite(FuelDump["burnt"], DrawOrder.Units, active: false).Node,
        DestroyedPs = root.AddBurning(24).BurnsOut(seconds: 14),
        ExplosionType = ExplosionType.Fire,
        NumPowerUps = 2,
        PowerupWeaponChance = 0.1f,
    }));

    /// <summary>The blocks are scaled by 5 to 10, so their picture is about one unit across.</summary>
    public static ITemplate<Wall> WallBlock { get; } = Template.Of("Wall block", root =>
    {
        root.AddSprite(FuelDump["wall-block"].Scaled(0.1f), DrawOrder.Units);
        return root.Add(new Wall());
    });

    public static ITemplate<WallExplosion> WallExplosion { get; } =
        Template.Of("Burst wall", root => root.Add(new WallExplosion { Wall = WallBlock }));

    /// <summary>
    /// The position in this list stands for the PowerupType, since the component is not told its
    /// kind here. Repair, for example, is at index 2. Insert a drawing only where the enum has its
    /// value, and keep PowerupDrawings above this line, because it is read during initialisation.
    /// </summary>
    public static IReadOnlyList<ITemplate<Powerup>> Powerups { get; } = [.. PowerupDrawings.Select(Powerup)];

    public static ITemplate<Animator> GroundMarker { get; } = Template.Of("Ground marker", root =>
    {
        var sight = root.AddSprite(SvgSheet.World("ground-marker").Whole, DrawOrder.Markers).Node;
        // Starts at 2.5 times its size and closes in fast: after a quarter of a second the extra
        // 1.5 is down to about 0.07. What remains is a pulse between 0.94 and 1.06.
        return root.Animate(seconds =>
            sight.LocalScale = new Vector3(1 + (1.5f * MathF.Exp(-12 * seconds)) + (0.06f * MathF.Sin(7 * seconds))));
    });

    public static ITemplate<FadeText> FloatingText { get; } = Template.Of("Floating text", root =>
    {
        var text = root.AddDoubleText("", 0, 34, size: 20, width: 200);
        // Pops up like a spring: 0.3 of its size at the start, about 1.15 after 0.17 seconds, then
        // a dying swing around 1.
        root.Animate(seconds => text.Node.LocalScale = new Vector3(1 - (0.7f * MathF.Exp(-9 * seconds) * MathF.Cos(18 * seconds))));
        return root.Add(new FadeText { Text = text });
    });

    private static FuelBarrel AddDrum(Node stack, Vector2 place) =>
        stack.AddSprite(FuelDump["drum"], DrawOrder.Units + 1, place.X, place.Y).Node.Add(new FuelBarrel());

    private static ITemplate<Powerup> Powerup(string drawing) => Template.Of(
        "Power-up",
        root =>
        {
            bool isStar = drawing == "star";
            var icon = root.AddSprite(PowerupIcons[drawing], isStar ? DrawOrder.Powerups : DrawOrder.Powerups + 1).Node;
            // A random phase for each pick-up keeps several of them from swaying in step.
            float phase = Host.Current.EffectChance.Between(0, MathF.Tau);
            root.Animate(seconds =>
            {
                // The size stays between 0.9 and 1, so the icon never grows beyond its drawing.
                icon.LocalScale = new Vector3(0.95f + (0.05f * MathF.Sin((5 * seconds) + phase)));
                icon.TurnTo((isStar ? 16 : 6) * MathF.Sin((2.4f * seconds) + phase));
            });
            return root.Add(new Powerup());
        },
        tag: $"Power-up {drawing}");
}
