/*
 * Builds the radar tower and the radar dish, each as a root node with sprites and one component
 * that receives the parts it controls. BuildTower prepares the collapse in advance, with dust,
 * rubble, sound and shadow already in place, so that the RadarTower component only has to bring
 * them into play. BuildDish needs just a turning dish and two explosion points.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.Objects;

/// <summary>The two structures that the player defends. They pay no points, so nothing homes on them.</summary>
public static class RadarTemplates
{
    /// <summary>
    /// Used for both hp and startHp, so that the tower begins at full strength.
    /// </summary>
    private const float TowerHp = 5000;
    private const int Order = DrawOrder.Buildings + 4;

    private static readonly SvgSheet Art = SvgSheet.World("radar");

    /// <summary>
    /// Both ends of the colour run are fully transparent, so puffs neither pop in nor cut off.
    /// </summary>
    private static readonly ParticleStyle CollapseDust = Effects.Dust(46) with
    {
        Sprite = EffectSprites.Smoke,
        Rate = 22,
        Area = new Vector2(46, 4),
        Speed = (10, 75),
        Size = (22, 48),
        Brightness = (0.8f, 1.15f),
        Lifetime = (1.6f, 2.8f),
        ColorOverLife = [Color.Hex(0xbdb6a8, 0), Color.Hex(0xbdb6a8, 0.85f), Color.Hex(0xcfcbc4, 0.5f), Color.Hex(0xcfcbc4, 0)],
    };

    public static ITemplate<RadarTower> RadarTower { get; } = Template.Of("Radar tower", BuildTower);

    public static ITemplate<RadarDish> RadarDish { get; } = Template.Of("Radar dish", BuildDish);

    private static RadarTower BuildTower(Node root)
    {
        var tower = root.AddSprite(Art["tower"], Order);
        tower.Node.AddBeacon(21, 122, Order + 1);
        var dust = root.AddEffect(CollapseDust, DrawOrder.Smoke, 14);
        // Kept inactive so that an intact tower gives off no dust.
        dust.SetActive(false);

        return root.Add(new RadarTower
        {
            hp = TowerHp,
            startHp = TowerHp,
            Tower = tower,
            MainBody = tower,
            DamagedSprites = Art.Frames("damaged"),
            HitSounds = [root.AddSound(Sounds.HitPunch)],
            Shadow = AddShadow(root),
            Dust = dust,
            DestroyedSpriteRenderer = root.AddSprite(Art["rubble"], Order + 1, active: false),
            AudioSource = root.AddSound(Sounds.CollapseSound),

            // Helicopters aim 50 to the right of its foot, where the generator shed stands.
            PolygonCollider = root.Add(new PolygonCollider(
                new(-28, -6), new(-28, 24), new(-16, 28), new(-24, 92), new(-14, 125), new(14, 125), new(24, 92), new(18, 28), new(66, 22),
                new(66, -6))),
        });
    }

    // The collapse draws the shadow away to the upper left, and it pales before it has left the ground.
    private static Node AddShadow(Node root)
    {
        var shadow = root.AddSprite(Specks.Glow with { Bounds = Rect.Centered(170, 9) }, DrawOrder.Runway + 1, 62, -4);
        // The opacity follows the shadow's height: 0.5 at its resting y of -4, 0.25 at -2 and none
        // from 0 upwards. Moving the node is thus enough to fade it, but a new resting height also
        // changes how dark it looks.
        shadow.Node.Animate(_ => shadow.Color = Color.Hex(0x101c38, Math.Clamp(-shadow.Node.LocalPosition.Y / 8, 0, 1)));
        return shadow.Node;
    }

    private static RadarDish BuildDish(Node root)
    {
        root.AddSprite(Art["pedestal"], Order + 1);
        var dish = root.AddSprite(Art["dish"], Order, 0, 34).Node;
        // Sweeps 28 degrees either side of -20, from -48 to 8, and takes about 12.6 seconds for a
        // full swing. The dish sorts one step behind the pedestal, which hides its foot.
        dish.Animate(seconds => dish.TurnTo(-20 + (28 * MathF.Sin(seconds * 0.5f))));
        return root.Add(new RadarDish
        {
            ExplosionPoints = [root.AddChild("Explosion point", -8, 8), root.AddChild("Explosion point", 6, 36)],
        });
    }
}
