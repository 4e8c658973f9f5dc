namespace Brantovar.Content.Kit;

/// <summary>The words that templates are written in: each adds one piece to a node.</summary>
public static class Fittings
{
    /// <summary>A child that shows a sprite.</summary>
    public static SpriteRenderer AddSprite(this Node parent, Sprite sprite, int order, float x = 0, float y = 0, bool active = true) =>
        parent.AddChild("Sprite", x, y, active: active).Add(new SpriteRenderer(sprite) { SortingOrder = order });

    /// <summary>A child that shows frames one after another, so many seconds each.</summary>
    public static AnimationController AddFrames(
        this Node parent, Sprite[] frames, float delay, AnimationType type, int order, float x = 0, float y = 0, bool active = true)
    {
        var shown = parent.AddSprite(frames[0], order, x, y, active);
        return shown.Node.Add(new AnimationController { SpriteRenderer = shown, Sprites = frames, Delay = delay, AnimationType = type });
    }

    /// <summary>A child in which art that faces one way faces the other.</summary>
    public static Node AddMirror(this Node parent, float x = 0, float y = 0)
    {
        var mirror = parent.AddChild("Mirror", x, y);
        mirror.LocalEulerAngles = new Vector3(0, 180, 0);
        return mirror;
    }

    /// <summary>A child whose own children are placed in units of <paramref name="scale"/>.</summary>
    public static Node AddScaled(this Node parent, float scale, float x = 0, float y = 0)
    {
        var scaled = parent.AddChild("Scaled", x, y);
        scaled.LocalScale = new Vector3(scale);
        return scaled;
    }

    /// <summary>A child that holds a particle effect.</summary>
    public static ParticleEffect AddEffect(this Node parent, ParticleStyle style, int order, float x = 0, float y = 0, bool play = true) =>
        parent.AddChild("Effect", x, y).Add(new ParticleEffect(style) { SortingOrder = order, PlayOnActivate = play });

    /// <summary>A child that shines an additive light of a size.</summary>
    public static SpriteRenderer AddGlow(this Node parent, Color color, float size, int order, float x = 0, float y = 0) =>
        parent.AddChild("Glow", x, y).Add(
            new SpriteRenderer(Specks.Glow.Scaled(size)) { SortingOrder = order, Color = color, Additive = true, FaceCamera = true });

    public static AudioSource AddSound(this Node node, AudioClip clip, float volume = 1) =>
        node.Add(new AudioSource(clip) { Volume = volume });

    /// <summary>Moves something for looks alone, from the seconds it has been shown. It stands still in the pause.</summary>
    public static Animator Animate(this Node node, Action<float> pose) => node.Add(new Animator(pose));
}
