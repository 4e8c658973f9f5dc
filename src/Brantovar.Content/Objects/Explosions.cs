/*
 * Describes explosions as lists of particle layers and turns those lists into effects on a node.
 * Recipes is built once from the imported layer helpers, while Detonation, Upheaval, Spout,
 * Wreckage and MushroomCloud supply shared groups and variants. AddExplosion looks up a recipe,
 * adds one effect per layer plus one for a layer's trail, and hands back a single effect as the
 * handle. Templates wraps that call in an object of its own for each recipe, so a new entry in
 * Recipes gets its template without further code.
 */
using static Brantovar.Content.Objects.BlastLayers;

namespace Brantovar.Content.Objects;

/// <summary>What each kind of explosion is made of.</summary>
public static class Explosions
{
    /// <summary>
    /// Static fields are set in textual order, so these colours must stay above Recipes; below it,
    /// the recipes would be built with default values.
    /// </summary>
    private static readonly Color Foam = Color.Hex(0xf6fbff);
    private static readonly Color SeaWater = Color.Hex(0xa5d3e8);
    private static readonly Color Needles = Color.Hex(0x35694f);

    /// <summary>
    /// Two dots splice in a whole group, and single layers may follow it. With changes a layer's
    /// particle style, while a with expression on the layer changes its Order; After and Upward
    /// touch only the layer they are called on. Detonation scales with its width: at 56 it asks for
    /// a flash of 128.8, a fireball with a count of 4 + 8 = 12 over 0.92 seconds, and smoke with a
    /// count of 4 + 7 = 11. The counts are cut down to whole numbers, so at 30 the fireball gets 4
    /// + 4 = 8.
    /// </summary>
    private static readonly Dictionary<ExplosionType, BlastLayer[]> Recipes = new()
    {
        [ExplosionType.Normal] = [.. Detonation(56), Fragments(EffectSprites.Chunk, Steel, 3, 55, 8)],
        [ExplosionType.Big] = [.. Detonation(80), Streamers(70, 5), Wreckage(5, 85, 14), Fireball(55, 6).After(0.14f).Upward(70)],
        [ExplosionType.Air] = [.. Detonation(66), Streamers(75, 7), Wreckage(6, 70, 14)],
        [ExplosionType.Debris] = [.. Detonation(68), Streamers(80, 5).Upward(85), Wreckage(7.5f, 100, 22).Upward(90)],
        [ExplosionType.TankExplo] =
        [
            .. Detonation(62), Streamers(78, 4).Upward(60), Wreckage(6.5f, 100, 16).Upward(60),
            Blaze(8, 75, 0.45f).After(0.15f), Skirt(90, 8, Powder),
        ],
        [ExplosionType.Tank] =
        [
            Blaze(34, 95, 0.7f), Streamers(105, 6).Upward(55), Wreckage(8, 125, 20).Upward(55), Sparks(120, 26).Upward(40).After(0.2f),
            Skirt(130, 10, Powder), Column(34, Soot, 1.8f).After(0.4f),
        ],
        [ExplosionType.Fire] =
        [
            .. Detonation(96), Blaze(30, 100, 0.55f).After(0.1f), Streamers(105, 7).Upward(85), Column(36, Soot, 1.6f).After(0.5f),
        ],
        [ExplosionType.Napalm] =
        [
            Flash(90), Glare(230, 2.2f), Fireball(62, 9), Blaze(84, 48, 1.7f), Sparks(60, 22).Upward(75),
            Column(44, Soot, 2.2f).After(0.25f).With(smoke => smoke with { Area = new Vector2(34, 4) }),
        ],
        [ExplosionType.Nuke] = MushroomCloud(),

        [ExplosionType.MiniRocket] = [.. Detonation(30)],
        [ExplosionType.Rocket] = [.. Detonation(46), Fragments(EffectSprites.Chunk, Steel, 3, 55, 9).Upward(80)],
        [ExplosionType.RocketExplosion_L] = [.. Detonation(74), Streamers(72, 5).Upward(85), Wreckage(4.5f, 85, 12).Upward(80)],
        [ExplosionType.AA] = [.. Detonation(48), Streamers(58, 6)],
        [ExplosionType.Artillery] = [.. Detonation(76), .. Upheaval(105)],
        [ExplosionType.MM30] =
        [
            Flash(34, 0.1f), Fireball(19, 4, 0.4f), Sparks(26, 6).Upward(60), Plumes(28, 3, Earth, 28), Smoke(20, 2, Ash, 1.1f),
        ],
        [ExplosionType.Small] = [Flash(26, 0.1f), Fireball(11, 3, 0.3f), Sparks(20, 7), Smoke(13, 2, Ash, 0.7f)],
        [ExplosionType.AAExplosion] =
        [
            Flash(62, 0.12f), Fireball(26, 4, 0.3f), Shockwave(120, 0.25f), Sparks(50, 16),
            Smoke(42, 8, Color.Hex(0x232227), 2.4f).With(smoke => smoke with { Acceleration = new Vector2(-10, 4) }),
        ],

        [ExplosionType.Dirt] = [.. Upheaval(78)],
        // Earth as well as snow, so that gunfire shows on a white slope too.
        [ExplosionType.SmallDirt] =
        [
            Flash(12, 0.06f), Plumes(18, 2, Earth, 16), Plumes(15, 2, Powder, 26),
            Fragments(EffectSprites.Chunk, Earth, 2.4f, 20, 5).Upward(35), Skirt(18, 2, Powder),
        ],
        [ExplosionType.Water] =
        [
            Spout(84), Plumes(34, 6, SeaWater, 55) with { Order = BehindGround - 1 }, Skirt(40, 3, Foam),
            Fragments(Specks.Dot, Foam, 2.4f, 48, 12).Upward(35),
            Shockwave(64, 0.7f).With(ring => ring with { Sprite = EffectSprites.FlatRing }),
        ],
        [ExplosionType.Ice] =
        [
            Smoke(85, 8, Foam, 1.5f)
                .With(dust => dust with { Area = new Vector2(24), Acceleration = new Vector2(-6, -50), Brightness = 1.1f }),
            Fragments(EffectSprites.Chunk, Color.Hex(0xd5eefc), 17, 55, 20)
                .With(ice => ice with { Area = new Vector2(28), Brightness = 1 }),
            Flutter(Color.White, 4, new Vector2(34), 26),
        ],
        [ExplosionType.Tree] =
        [
            Blaze(14, 42, 0.4f), Glare(100), Smoke(36, 5, Ash, 1.8f).Upward(20).After(0.15f), Skirt(44, 5, Powder),
            Flutter(Needles, 6, new Vector2(9, 26), 22).Upward(70),
            Fragments(EffectSprites.Shard, Color.Hex(0x7a583c), 7, 55, 7).Upward(50),
        ],
        [ExplosionType.Bird] =
        [
            Flutter(Color.White, 4.5f, new Vector2(2), 12), Flutter(Steel, 3.5f, new Vector2(2), 4), Skirt(16, 2, Foam),
        ],
        [ExplosionType.LightSmoke] = [Smoke(26, 5, Powder.WithAlpha(0.7f), 1.5f)],
    };

    /// <summary>
    /// Recipes.Keys is read while the class is being initialised, so this must stay below Recipes,
    /// which would still be null above it. The type also names the template, as in "Tank
    /// explosion".
    /// </summary>
    public static IReadOnlyDictionary<ExplosionType, ITemplate<ParticleEffect>> Templates { get; } = Recipes.Keys.ToDictionary(
        type => type,
        type => Template.Of($"{type} explosion", root =>
        {
            // Added here and not in AddExplosion, so that a caller who puts the layers on a node
            // of its own does not get this component along with them.
            root.Add(new ParticleSystemAutoDestroyer());
            return root.AddExplosion(type);
        }));

    /// <summary>Gives a node the layers of an explosion, and returns the one through which all of them are played.</summary>
    public static ParticleEffect AddExplosion(this Node node, ExplosionType type)
    {
        // A type without a recipe throws KeyNotFoundException here, before the node has been given
        // anything.
        foreach (var layer in Recipes[type])
        {
            // Each layer gets its own effect, but the style comes straight from the recipe, which
            // serves every explosion of the type. To vary a single explosion, make a changed copy
            // of the style, as With does.
            var effect = node.Add(new ParticleEffect(layer.Style) { SortingOrder = layer.Order });
            if (layer.Trail is { } trail)
            {
                // The trail is tied to the effect just made, so that effect has to exist first. It
                // sorts one step lower, which puts it behind the particles that leave it.
                node.Add(new ParticleEffect(trail) { SortingOrder = layer.Order - 1, Source = effect });
            }
        }

        // The null-forgiving mark rests on every recipe holding at least one layer. An empty
        // recipe, on a node without other particle effects, would return null from here.
        return node.Get<ParticleEffect>()!;
    }

    /// <summary>
    /// Hands out the recipe's own array, not a copy, so treat it as read-only. An unknown type
    /// throws at the call, not at the first step of the enumeration.
    /// </summary>
    internal static IEnumerable<BlastLayer> LayersOf(ExplosionType type) => Recipes[type];

    /// <summary>The heart of every high-explosive blast, by the width of its fireball.</summary>
    private static BlastLayer[] Detonation(float size) =>
    [
        Flash(2.3f * size),
        Glare(3 * size),
        Shockwave(3 * size),
        Fireball(size, 4 + (int)(size / 7), seconds: 0.55f + (size / 150)),
        Heart(size, seconds: 0.45f + (size / 180)),
        Sparks(1.1f * size, (int)(size / 2)),
        Smoke(size, 4 + (int)(size / 8), Soot, seconds: 1.2f + (size / 36)).After(0.12f),
    ];

    /// <summary>Earth, stones and snow thrown up from a crater.</summary>
    private static BlastLayer[] Upheaval(float height) =>
    [
        Plumes(height, 7, Earth, 32),
        Plumes(0.6f * height, 5, Powder, 62) with { Order = BehindGround - 1 },
        Fragments(EffectSprites.Chunk, Earth, 5, 1.1f * height, 18).Upward(42),
        Skirt(1.2f * height, 8, Powder),
    ];

    /// <summary>A column of water that stands in front of a bomb's fire and smoke, and so must fade before it falls back.</summary>
    private static BlastLayer Spout(float height) =>
        Plumes(height, 3, Foam, 9).With(water => water with { Acceleration = new Vector2(0, -45) }) with { Order = DrawOrder.Fire + 3 };

    /// <summary>
    /// Only the size is scaled, by 1.5, so a size of 5 gives shards of 7.5; reach and count pass
    /// through unchanged.
    /// </summary>
    private static BlastLayer Wreckage(float size, float reach, int count) =>
        Fragments(EffectSprites.Shard, Steel, 1.5f * size, reach, count);

    /// <summary>
    /// Starts from the ordinary layer helpers and reshapes their styles with the local functions
    /// Cap, Collar and Stem. These three share a drag of 1.1, so the launch speeds decide how the
    /// parts stand to each other; change the drag in one and the cloud comes apart.
    /// </summary>
    private static BlastLayer[] MushroomCloud()
    {
        var fallout = Color.Hex(0x86736c);
        // In both smoke and fire, the narrower Cap layer is thrown faster: smoke 165 wide starts
        // at about 335, smoke 95 wide at about 400. That rounds the cap into a dome. Cap also
        // derives the shortest lifetime from the longest one it is given, so 7 seconds of smoke
        // becomes 4.9 to 7.
        BlastLayer[] layers =
        [
            Flash(2600, 0.7f).With(flash => flash with { Sprite = Specks.Glow }),
            Glare(1700, 3.6f), Shockwave(1700, 1.1f), Sparks(300, 90).Upward(80), Streamers(300, 9).Upward(75),
            Shockwave(1500, 1.8f).With(ring => ring with { Sprite = EffectSprites.FlatRing }),
            Skirt(420, 16, Color.Hex(0xb9a595)).With(dust => dust with { Area = new Vector2(300, 4), Lifetime = (3, 5) }),
            Blaze(300, 70, 1.8f).With(fire => fire with { Rate = 70, Size = (60, 105) }),
            Fireball(340, 26, 1.1f).With(ball => ball with { Direction = Vector3.UnitY, Spread = 80, Acceleration = new Vector2(0, 260) }),
            Stem(Smoke(115, 0, fallout, 5.5f)),
            Stem(Fireball(120, 0, 2.6f)) with { Order = DrawOrder.Fire - 1 },
            Cap(Smoke(150, 36, fallout, 7), width: 165, speed: 335),
            Cap(Smoke(190, 22, fallout, 7), width: 95, speed: 400),
            Cap(Fireball(130, 44, 3.6f), width: 150, speed: 330),
            Cap(Fireball(170, 26, 3.8f), width: 85, speed: 385),
            Cap(Heart(220, 3.4f), width: 60, speed: 350),
            Collar(430, speed: 190, delay: 0.35f),
            Collar(760, speed: 300, delay: 0.15f),
        ];

        // It towers over any other smoke, and is always seen whole.
        return Array.ConvertAll(layers, layer => layer.With(style => style with { ThinsInCrowds = false }));

        // The cap is thrown up in one piece and slows to a halt; the stem keeps feeding it from below.
        static BlastLayer Cap(BlastLayer layer, float width, float speed) => layer.With(style => style with
        {
            Area = new Vector2(width, 26),
            Direction = Vector3.UnitY,
            Spread = 3,
            Speed = (speed - 8, speed + 8),
            Lifetime = (0.7f * style.Lifetime.Max, style.Lifetime.Max),
            Acceleration = new Vector2(0, 8),
            Drag = 1.1f,
            Spin = (-16, 16),
        });

        // A flat ring that climbs with the cloud: no spread keeps it on a straight path, and the
        // colour steps fade it evenly instead of letting it vanish at full strength.
        static BlastLayer Collar(float width, float speed, float delay) => Shockwave(width, 3).After(delay).With(ring => ring with
        {
            Sprite = EffectSprites.FlatRing,
            Direction = Vector3.UnitY,
            Spread = 0,
            Speed = speed,
            Drag = 1.1f,
            ColorOverLife = [Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)],
        });

        // The layers passed in have a count of 0, because the stem is emitted over time: 30 a
        // second for 2.2 seconds, about 66 particles. Speeds from 10 to 300 stretch it from the
        // ground upwards, and the top speed stays below the slowest cap particle at 322, so the
        // stem does not shoot through the cap.
        static BlastLayer Stem(BlastLayer layer) => layer.With(style => style with
        {
            Duration = 2.2f,
            Rate = 30,
            Area = new Vector2(12, 4),
            Direction = Vector3.UnitY,
            Spread = 7,
            Speed = (10, 300),
            Acceleration = Vector2.Zero,
            Drag = 1.1f,
        });
    }
}
