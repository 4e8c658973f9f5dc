/*
 * Assembles the nodes of gunfire, flak and flares. The tracers share one generic builder that
 * differs by component type, drawing and draw order, while the flak shell and the flare have
 * callbacks of their own. The flare's light, smoke and sparks are all timed from
 * AceFlare.BurnTime, so changing that constant moves them together.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.Weapons;

/// <summary>Gunfire and flares. The player's tracers are amber and the enemy's red; each kind has a pool of its own.</summary>
public static class BulletTemplates
{
    private static readonly SvgSheet Sheet = SvgSheet.World("tracers");

    public static ITemplate<AircraftBullet> Bullet { get; } = Tracer<AircraftBullet>("bullet", DrawOrder.Projectiles);

    /// <summary>
    /// Built as an MM30Bullet but exposed as a template of its base type, which works because
    /// ITemplate is covariant.
    /// </summary>
    public static ITemplate<AircraftBullet> CannonShell { get; } = Tracer<MM30Bullet>("cannon-shell", DrawOrder.Projectiles);

    public static ITemplate<AircraftBullet> EnemyBullet { get; } = Tracer<AircraftBullet>("enemy-bullet", DrawOrder.Shots);

    public static ITemplate<AAShot> FlakShell { get; } = Template.Of("Flak shell", tag: "flak-shell", build: root =>
    {
        root.AddSprite(Sheet["flak-shell"], DrawOrder.Shots);
        return root.Add(new AAShot { HitPoint = root.AddChild("Nose", 4) });
    });

    public static ITemplate<AceFlare> Flare { get; } = Template.Of("Flare", root =>
    {
        root.AddEffect(Trails.FlareSmoke, DrawOrder.Trails);
        root.AddEffect(Trails.FlareSparks, DrawOrder.Projectiles);
        var light = root.AddSprite(Sheet["flare"], DrawOrder.Projectiles + 1).Node;
        light.AddGlow(Color.Hex(0xff9a4a, 0.55f), 46, DrawOrder.Projectiles);
        // Full size until 3 seconds are left, then a linear shrink that stops at 0.05: with 1.5
        // seconds left the factor is 0.5, and the flicker of 0.50 to 0.74 becomes 0.25 to 0.37.
        // The glow hangs on the light's node and shrinks with it.
        root.Animate(seconds =>
        {
            float left = Math.Clamp((AceFlare.BurnTime - seconds) / 3, 0.05f, 1);
            light.LocalScale = new Vector3(left * (0.62f + (0.12f * MathF.Sin(seconds * 47))));
            light.TurnTo(seconds * 140);
        });
        root.Add(new ReleaseSound(root.AddSound(Sounds.FlareLaunch)));
        return root.Add(new AceFlare());
    });

    /// <summary>
    /// The drawing's name is also the template's name and tag, so it must match a key in the sheet.
    /// </summary>
    private static ITemplate<T> Tracer<T>(string drawing, int order)
        where T : AircraftBullet, new() => Template.Of(drawing, tag: drawing, build: root =>
        {
            root.AddSprite(Sheet[drawing], order);
            root.AddEffect(Trails.MuzzleFlash, DrawOrder.Fire);
            return root.Add(new T());
        });
}
