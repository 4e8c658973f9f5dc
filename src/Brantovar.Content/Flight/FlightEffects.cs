/*
 * Defines the particle styles and painted sprites for aircraft, and attaches the trails to a node.
 * Styles are built in families: Trail is the base for what streams behind, Powder for what is
 * thrown up from the ground, and each variant changes some values with a with-expression.
 * AddChemtrails picks and tunes the trail styles, and Emitters turns them into nodes with effects
 * that wait to be played. Static initialisers run from top to bottom, so a base style must stay
 * above the styles that copy it.
 */
namespace Brantovar.Content.Flight;

/// <summary>What an aircraft leaves in the air and throws up from the ground.</summary>
public static class FlightEffects
{
    /// <summary>
    /// Points along -x because the nose points along +x. It sets no rate, lifetime or size; the
    /// styles made from it supply those.
    /// </summary>
    private static readonly ParticleStyle Trail = new()
    {
        Sprite = Specks.Puff,
        Loop = true,
        Duration = 1,
        Direction = -Vector3.UnitX,
        Spread = 14,
        Speed = (20, 36),
        Drag = 1.5f,
        Spin = (-40, 40),
    };

    private static readonly ParticleStyle Vapour = Trail with
    {
        Sprite = Specks.Glow,
        Rate = 130,
        Spread = 3,
        Lifetime = 0.9f,
        Size = (7, 9),
        SizeOverLife = [0.7f, 1.4f, 2.1f],
        ColorOverLife = [Color.White.WithAlpha(0.03f), Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0)],
    };

    /// <summary>
    /// The thin exhaust of an aircraft without an afterburner. Sprite and sizes come from Vapour,
    /// so changes there show up here too.
    /// </summary>
    private static readonly ParticleStyle Fumes = Vapour with
    {
        Rate = 30,
        Spread = 12,
        Lifetime = 0.6f,
        ColorOverLife = [Color.Hex(0x8a909a, 0.16f), Color.Hex(0xb8bec8, 0)],
    };

    private static readonly ParticleStyle Fire = Trail with
    {
        Rate = 110,
        Lifetime = (0.1f, 0.24f),
        Size = (8, 13),
        SizeOverLife = [0.8f, 1.2f, 0.6f],
        ColorOverLife = [Color.Hex(0xffe9a0), Color.Hex(0xff8a24, 0.9f), Color.Hex(0xb02a10, 0)],
    };

    /// <summary>
    /// A short burst: a rate of 70 over 0.1 seconds gives about 7 particles. Variants that keep the
    /// duration scale with their rate, so Spray gives about 21.
    /// </summary>
    private static readonly ParticleStyle Powder = new()
    {
        Sprite = Specks.Puff,
        Duration = 0.1f,
        Rate = 70,
        Direction = Vector3.UnitY,
        Spread = 35,
        Area = new Vector2(18, 2),
        Speed = (35, 85),
        Drag = 1.8f,
        Lifetime = (0.6f, 1.2f),
        Size = (12, 24),
        Spin = (-60, 60),
        SizeOverLife = [0.5f, 1.4f, 1.9f],
        ColorOverLife = [Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.6f), Color.Hex(0xe8eef6, 0.3f), Color.Hex(0xe8eef6, 0)],
    };

    /// <summary>
    /// Spread goes from 35 to 88, so the snow is pushed out nearly flat on both sides instead of
    /// rising in a plume.
    /// </summary>
    public static ParticleStyle Downwash { get; } = Powder with { Spread = 88, Area = new Vector2(34, 2), Speed = (70, 150) };

    public static ParticleStyle DustToTheLeft { get; } = Powder with { Direction = new Vector3(-1, 1, 0) };

    public static ParticleStyle DustToTheRight { get; } = Powder with { Direction = new Vector3(1, 1, 0) };

    /// <summary>
    /// The strong downward acceleration and low drag make the drops rise and fall back, where
    /// Powder slows down and hangs.
    /// </summary>
    public static ParticleStyle Spray { get; } = Powder with
    {
        Rate = 210,
        Spread = 24,
        Area = new Vector2(12, 1),
        Speed = (60, 135),
        Acceleration = new Vector2(0, -190),
        Drag = 0.6f,
        Lifetime = (0.5f, 0.95f),
        Size = (5, 13),
        ColorOverLife = [Color.White.WithAlpha(0.9f), Color.Hex(0xeef8ff, 0.6f), Color.Hex(0xbfe2f5, 0)],
    };

    /// <summary>
    /// Lasts longer than the other ground effects, giving about 80 * 0.55 = 44 small, slow
    /// particles.
    /// </summary>
    public static ParticleStyle TyreSmoke { get; } = Powder with
    {
        Duration = 0.55f,
        Rate = 80,
        Area = new Vector2(4, 1),
        Speed = (8, 26),
        Size = (6, 11),
        ColorOverLife = [Color.Hex(0xe8eaee, 0.55f), Color.Hex(0xc9cdd4, 0.25f), Color.Hex(0xc9cdd4, 0)],
    };

    // The rules tint the shadow mid grey, so the sprite carries the rest of its darkness.
    public static Sprite ShadowBlot { get; } = Sprite.Paint(Rect.Centered(1.5f, 1), 64, canvas =>
    {
        var ink = Color.Hex(0x101c38);
        // Stretches a circle of radius 0.5 into an oval 1.5 wide and 0.8 high, which fits the 1.5
        // by 1 sprite. The gradient is clear by 0.49, so the oval's edge does not show.
        canvas.Scale(1.5f, 0.8f);
        canvas.Oval(Skia.Radial(0, 0, 0.49f, ink, ink, ink.WithAlpha(0.7f), ink.WithAlpha(0)), 0, 0, 0.5f, 0.5f);
    });

    public static Sprite ShieldBubble { get; } = Sprite.Paint(Rect.Centered(108, 108), 2, canvas =>
    {
        // Opacities from the centre to the rim. They stay low for most of the way, so the aircraft
        // shows through, then peak at 0.85 and end at 0 to keep the outer edge soft.
        float[] rings = [0.04f, 0.04f, 0.05f, 0.07f, 0.1f, 0.16f, 0.26f, 0.45f, 0.85f, 0];
        canvas.Halo(0, 0, 53, [.. rings.Select(alpha => Color.Hex(0x5cd6ff, alpha))]);
        canvas.Oval(Skia.Stroke(Color.White.WithAlpha(0.85f), 0.9f), 0, 0, 47.5f, 47.5f);
        // An off-centre highlight. Its far edge is about 34 + 16 = 50 from the middle, inside the
        // halo's radius of 53.
        canvas.Halo(-22, 26, 16, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));
    });

    /// <summary>Adds an aircraft's trails and afterburner. Its nose points along the parent's +x.</summary>
    /// <param name="exhausts">In the parent's space.</param>
    /// <param name="flameRadius">In world units; 0 for an aircraft without an afterburner.</param>
    public static Chemtrails AddChemtrails(this Node parent, Vector3[] exhausts, float flameRadius = 0)
    {
        var node = parent.AddChild("Trails");
        // Damage smoke comes from one place on the centre plane, however many exhausts there are.
        // This reads the first exhaust, so the array must not be empty.
        Vector3[] wound = [exhausts[0] with { Z = 0 }];
        // Dividing the rate by the square root of the count keeps several trails from looking too
        // dense: two exhausts emit about 92 each, 184 together, against 130 for one. The smoke
        // gets darker, larger and longer-lived from PS60 to PS20, which also burns. AfterBurner
        // stays null when flameRadius is 0.
        return node.Add(new Chemtrails
        {
            PS100 = Emitters(node, exhausts, flameRadius > 0 ? Vapour with { Rate = Vapour.Rate / MathF.Sqrt(exhausts.Length) } : Fumes),
            PS60 = Emitters(node, wound, Smoke(0xb4b9c1, opacity: 0.3f, size: 8, seconds: 0.9f)),
            PS40 = Emitters(node, wound, Smoke(0x5c6068, opacity: 0.45f, size: 10, seconds: 1.3f)),
            PS20 = Emitters(node, wound, Smoke(0x22242a, opacity: 0.65f, size: 13, seconds: 1.8f), Fire),
            AfterBurner = flameRadius > 0 ? Emitters(node, exhausts, Flame(flameRadius)) : null,
        });
    }

    /// <summary>
    /// Size and seconds set ranges: size 10 and 1.3 seconds give sizes from 8 to 12 and lifetimes
    /// from 0.91 to 1.3. The upward acceleration makes the smoke rise.
    /// </summary>
    private static ParticleStyle Smoke(uint colour, float opacity, float size, float seconds) => Trail with
    {
        Rate = 80,
        Lifetime = (0.7f * seconds, seconds),
        Size = (0.8f * size, 1.2f * size),
        Acceleration = new Vector2(0, 14),
        SizeOverLife = [0.7f, 1.7f, 2.5f],
        ColorOverLife = [Color.Hex(colour, opacity), Color.Hex(colour, 0.6f * opacity), Color.Hex(colour, 0)],
    };

    /// <summary>
    /// Two layers, both scaled by the radius, with the core listed after the plume.
    /// </summary>
    private static ParticleStyle[] Flame(float radius)
    {
        // With no drag, length is speed times lifetime: at most 340 * 0.16, about 54 units.
        var plume = Trail with
        {
            Sprite = Specks.Dot,
            FollowsNode = true,
            Rate = 300,
            Spread = 1.5f,
            Speed = (130, 340),
            Drag = 0,
            Stretch = 0.035f,
            Lifetime = (0.09f, 0.16f),
            Size = 2.3f * radius,
            SizeOverLife = [0.9f, 1.1f, 0.75f, 0.25f],
            ColorOverLife = [Color.Hex(0xff9a3c, 0.6f), Color.Hex(0xff6a1e, 0.5f), Color.Hex(0xe03c28, 0)],
        };
        // Narrower and shorter-lived than the plume, so it reaches about 31 units at most and
        // stays inside the orange.
        var core = plume with
        {
            Additive = true,
            Lifetime = (0.05f, 0.09f),
            Size = 1.3f * radius,
            ColorOverLife = [Color.Hex(0xa8d0ff, 0.7f), Color.Hex(0xffe090, 0.5f), Color.Hex(0xff9030, 0)],
        };
        return [plume, core];
    }

    /// <summary>Every style at every place, all below the first so that they play and stop with it.</summary>
    private static ParticleEffect Emitters(Node parent, Vector3[] places, params ParticleStyle[] styles)
    {
        var first = parent.AddChild("Emitter", places[0].X, places[0].Y, places[0].Z);
        foreach (var place in places)
        {
            // Places are compared by value, so a later place equal to the first reuses its node
            // and adds its effects there.
            var node = place == places[0] ? first : first.AddChild("Emitter");
            // The other nodes are children of the first, so their positions are taken relative to
            // it. With places at z 1.35 and -1.35, the second node sits at z -2.7.
            node.LocalPosition = node == first ? place : place - places[0];
            foreach (var style in styles)
            {
                // Nothing plays on activation; the caller starts and stops the effect that is
                // returned.
                node.Add(new ParticleEffect(style) { SortingOrder = DrawOrder.Trails, PlayOnActivate = false });
            }
        }

        // The first node holds an effect as long as at least one style is passed, which every call
        // in this class does.
        return first.Get<ParticleEffect>()!;
    }
}
