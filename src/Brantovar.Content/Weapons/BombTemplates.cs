/*
 * Describes how each bomb is assembled from nodes and components. A template's build callback
 * receives a root node, hangs drawings, effects and sounds on it, and returns the bomb component
 * as the template's result. Casing does the shared work and Parachute prepares the opening chute
 * for the bombs that carry one.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.Weapons;

/// <summary>Everything the player drops. The parachute bombs are not pooled, as nothing folds their chutes again.</summary>
public static class BombTemplates
{
    private static readonly SvgSheet Sheet = SvgSheet.World("bombs");

    public static ITemplate<Bomb> Plain { get; } =
        Template.Of("Bomb", root => Casing(root, "bomb").Add(new Bomb()), tag: "bomb");

    public static ITemplate<GuidedBomb> Guided { get; } = Template.Of("Guided bomb", root =>
    {
        var seeker = root.AddGlow(Color.Hex(0xff3d2a), 14, DrawOrder.Projectiles + 1, y: -12);
        // The beacon blinks with a period of 0.3 seconds and is lit for the first half: at 0.4 the
        // remainder is 0.1 and it glows, at 0.5 it is 0.2 and dark.
        root.Animate(seconds => seeker.Enabled = seconds % 0.3f < 0.15f);
        root.AddEffect(Trails.Vapour with { Rate = 200 }, DrawOrder.Trails, y: 12);
        return Casing(root, "guided-bomb").Add(new GuidedBomb());
    });

    /// <summary>
    /// Bypasses Casing, so a bomblet gets its drawing but no release sound.
    /// </summary>
    public static ITemplate<Bomb> Bomblet { get; } = Template.Of("Bomblet", tag: "bomblet", build: root =>
    {
        root.AddSprite(Sheet["bomblet"], DrawOrder.Projectiles);
        return root.Add(new Bomb());
    });

    public static ITemplate<ClusterBomb> Cluster { get; } =
        Template.Of("Cluster bomb", root => Casing(root, "cluster-bomb").Add(new ClusterBomb { ClusterBombPartPrefab = Bomblet }));

    public static ITemplate<ABomb> Atomic { get; } = Template.Of("Atomic bomb", root => Casing(root, "atom-bomb").Add(new ABomb
    {
        ParachuteAnimation = Parachute(root.AddChild("Chute", y: 12), size: 1.3f, openingTime: 0.7f),
    }));

    public static ITemplate<B1Bomb> Retarded { get; } = Template.Of("Retarded bomb", root =>
    {
        // The chute has a node of its own, so that the quarter turn and the scale set in Parachute
        // leave the casing alone.
        var tail = root.AddChild("Chute", -6.5f);
        tail.TurnTo(90);
        return Casing(root, "retarded-bomb", loudness: 0.4f).Add(new B1Bomb
        {
            ParachuteAnimation = Parachute(tail, size: 0.48f, openingTime: 0.4f),
        });
    });

    public static ITemplate<Napalm> NapalmTank { get; } =
        Template.Of("Napalm", root => Casing(root, "napalm-tank").Add(new Napalm { CollisionPoints = [root] }), tag: "napalm");

    /// <summary>
    /// Returns the root, not the sound, so that the caller can add its bomb to the same node, where
    /// ReleaseSound looks for the projectile.
    /// </summary>
    private static Node Casing(Node root, string drawing, float loudness = 1)
    {
        root.AddSprite(Sheet[drawing], DrawOrder.Projectiles);
        root.Add(new ReleaseSound(root.AddSound(Sounds.BombRelease, loudness)));
        return root;
    }

    /// <summary>
    /// The first frame shows from the start, so the opening time is split over the gaps between
    /// frames: 8 frames in 0.7 seconds give a delay of 0.1. The sheet must hold at least two chute
    /// frames, or the division yields infinity.
    /// </summary>
    private static AnimationController Parachute(Node mount, float size, float openingTime)
    {
        var frames = Sheet.Frames("chute");
        mount.LocalScale = new Vector3(size);
        return mount.Add(new AnimationController
        {
            SpriteRenderer = mount.AddSprite(frames[0], DrawOrder.Projectiles - 1),
            Sprites = frames,
            Delay = openingTime / (frames.Length - 1),
            AnimationType = AnimationType.Forward,
        });
    }
}
