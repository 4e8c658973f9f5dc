/*
 * Builds every rocket, missile and shell through one method, Of, which turns a row of settings
 * into a node tree with smoke, body, optional motor and a configured Rocket component. The public
 * templates differ only in those settings. Smoke and flame are both placed from the right edge of
 * the drawing, so artwork must point its nose to the left.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.Weapons;

/// <summary>Everything the player launches. None is pooled: a rocket leaves its trail behind when it goes.</summary>
public static class RocketTemplates
{
    private static readonly SvgSheet Sheet = SvgSheet.World("rockets");

    /// <summary>
    /// The with expression copies the style, so the denser smoke stays with this rocket and the
    /// others that use WhiteSmoke keep its own rate.
    /// </summary>
    public static ITemplate<Rocket> Plain { get; } =
        Of("rocket", topSpeed: 500, Sounds.FireRocket, Trails.WhiteSmoke with { Rate = 260 }, flame: 1, ExplosionType.Rocket);

    public static ITemplate<Rocket> Mini { get; } =
        Of("mini-rocket", topSpeed: 340, Sounds.FireMiniRocket, Trails.ThinSmoke, flame: 0.6f, ExplosionType.MiniRocket);

    public static ITemplate<Rocket> Hydra { get; } =
        Of("hydra", topSpeed: 360, Sounds.FireHydra70, Trails.ThinSmoke, flame: 0.7f, ExplosionType.MiniRocket);

    public static ITemplate<Rocket> S8 { get; } =
        Of("s8", topSpeed: 400, Sounds.FireS8, Trails.SootySmoke, flame: 0.75f, ExplosionType.MiniRocket);

    /// <summary>
    /// A flame of 0 leaves out the motor and starts the trail right at the nozzle. The Artillery
    /// impact is what gives this shell its own explosion sound in Of.
    /// </summary>
    public static ITemplate<Rocket> HowitzerShell { get; } =
        Of("howitzer-shell", topSpeed: 500, Sounds.FireHowitzer, Trails.Vapour, flame: 0, ExplosionType.Artillery);

    public static ITemplate<Rocket> SideWinder { get; } =
        Of("sidewinder", topSpeed: 250, Sounds.FireSideWinder, Trails.WhiteSmoke, flame: 0.85f, ExplosionType.Rocket);

    // Much faster, and it would turn too wide to pass through its waypoint.
    public static ITemplate<Rocket> HellFire { get; } =
        Of("hellfire", topSpeed: 330, Sounds.FireHellFire, Trails.WhiteSmoke, flame: 1, ExplosionType.Rocket);

    public static ITemplate<Rocket> AirToAir { get; } =
        Of("air-to-air", topSpeed: 280, Sounds.FireAA, Trails.WhiteSmoke, flame: 1, ExplosionType.Rocket);

    public static ITemplate<Rocket> AirToGround { get; } =
        Of("air-to-ground", topSpeed: 280, Sounds.FireAG, Trails.HeavySmoke, flame: 1.15f, ExplosionType.Rocket);

    /// <summary>
    /// The slowest of these templates, with the largest flame, so its smoke starts furthest behind
    /// the nozzle, at 8 * 1.25 = 10.
    /// </summary>
    public static ITemplate<Rocket> AntiShip { get; } =
        Of("anti-ship", topSpeed: 180, Sounds.FireAS, Trails.HeavySmoke, flame: 1.25f, ExplosionType.RocketExplosion_L);

    /// <param name="flame">The size of the motor's flame; 0 for a shell.</param>
    private static ITemplate<Rocket> Of(
        string drawing, float topSpeed, AudioClip launch, ParticleStyle trail, float flame, ExplosionType impact) =>
        Template.Of(drawing, root =>
        {
            // The nozzle lies 1.5 inside the drawing's right edge, and the smoke begins behind the
            // flame: a right edge at 20 puts the nozzle at 18.5 and the smoke at 26.5 for a flame
            // of 1, or at 23.3 for 0.6.
            float nozzle = Sheet[drawing].Bounds.Right - 1.5f;
            // Created stopped and handed to the Rocket below as SmokePs, so adding the effect does
            // not start the trail.
            var smoke = root.AddEffect(trail, DrawOrder.Trails, nozzle + (8 * flame), play: false);
            root.AddSprite(Sheet[drawing], DrawOrder.Projectiles + 1);
            if (flame > 0)
            {
                // A child node at the nozzle lets the flame's flicker scale around that point
                // without stretching the rocket's body.
                AddMotor(root.AddChild("Motor", nozzle), flame);
            }

            return root.Add(new Rocket
            {
                RocketSpeed = topSpeed,
                SmokePs = smoke,
                FireRocket = root.AddSound(launch),
                TargetLockPrefab = LockMarkers.Target,
                CollisionPoints = [root],
                ExplosionType = impact,
                ExplosionSound = impact == ExplosionType.Artillery ? root.AddSound(Sounds.HowitzerExplosion) : null,
            });
        });

    /// <summary>
    /// Only the length flickers, between 0.78 and 1.22 of the size: for 0.6 that is about 0.47 to
    /// 0.73, while the width stays at 0.6. The scale is set afresh on each call, so no error builds
    /// up.
    /// </summary>
    private static void AddMotor(Node motor, float size)
    {
        motor.AddSprite(Sheet["motor-flame"], DrawOrder.Projectiles);
        motor.AddGlow(Color.Hex(0xff8a3a, 0.6f), 24, DrawOrder.Projectiles, x: 4);
        motor.Animate(seconds => motor.LocalScale = new Vector3(1 + (0.22f * MathF.Sin(seconds * 83)), 1, 1) * size);
    }
}
