/*
 * Offers two ready-made particle bursts as templates, one for a purchase and one for a click on
 * the menu. Each is a stack of particle styles that Burst turns into a single node with a timer.
 * The styles are shared by every instance, so what differs between the bursts is set on a copy, as
 * Explosion does with Flash.
 */
namespace Brantovar.Content.Menu;

/// <summary>The particle bursts of the menus, in screen pixels. Each removes itself.</summary>
public static class MenuBursts
{
    /// <summary>
    /// Static initializers run from the top down, so this color must stay above the styles that use
    /// it, and the styles above the two templates.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xff7a22);

    private static readonly ParticleStyle Flash = new()
    {
        Sprite = Specks.Glow,
        Additive = true,
        Burst = 1,
        Size = 260,
        Lifetime = 0.35f,
        ColorOverLife = [Palette.Amber, Color.Clear],
    };

    private static readonly ParticleStyle Stars = new()
    {
        Sprite = Icons.Star,
        Burst = 16,
        Size = (18, 38),
        Speed = (260, 620),
        Drag = 3,
        Acceleration = new(0, -500),
        Spin = (-300, 300),
        Lifetime = (0.5f, 0.9f),
    };

    private static readonly ParticleStyle Fireball = new()
    {
        Sprite = Specks.Puff,
        Burst = 3,
        Size = (70, 120),
        SizeOverLife = [0.5f, 1.2f, 1.5f],
        Speed = (30, 130),
        Drag = 2,
        Acceleration = new(-260, 120),
        Lifetime = (0.6f, 1),
        ColorOverLife = [Color.Hex(0xffe9a0), Flame, Color.Hex(0x3a3038, 0.6f), Color.Hex(0x3a3c48, 0.25f), Color.Clear],
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = Specks.Spark,
        Additive = true,
        Burst = 4,
        Size = (8, 13),
        Stretch = 0.04f,
        Speed = (300, 700),
        Drag = 2,
        Acceleration = new(0, -600),
        Lifetime = (0.3f, 0.7f),
        ColorOverLife = [Palette.Amber, Flame, Color.Clear],
    };

    /// <summary>
    /// Lives for 0.9 seconds, the longest a star can last; the flash is over after 0.35.
    /// </summary>
    public static ITemplate<ParticleEffect> Purchase { get; } = Burst("Purchase", Flash, Stars);

    /// <summary>Small, since a held button sets one off at every step.</summary>
    public static ITemplate<ParticleEffect> Explosion { get; } =
        Burst("Explosion", Fireball, Flash with { Lifetime = 0.16f, ColorOverLife = [Flame.WithAlpha(0.6f), Color.Clear] }, Sparks);

    private static ITemplate<ParticleEffect> Burst(string name, params ParticleStyle[] layers) => Template.Of(name, root =>
    {
        // The first layer becomes the effect that the caller gets back, so the order of the
        // arguments matters. The others are added beneath the same root and go when it goes.
        var effect = root.Add(new ParticleEffect(layers[0]));
        foreach (var layer in layers.Skip(1))
        {
            root.AddEffect(layer, order: 0);
        }

        // The longest possible life among the layers, so that no particle is cut off. For
        // Explosion it is the 1 second of the fireball, not the 0.7 of the sparks.
        float lifetime = layers.Max(layer => layer.Lifetime.Max);
        root.Animate(seconds =>
        {
            if (seconds > lifetime)
            {
                root.Destroy();
            }
        });
        return effect;
    });
}
