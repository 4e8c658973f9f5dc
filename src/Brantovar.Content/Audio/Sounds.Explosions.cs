/*
 * Builds the explosions, crashes and splashes, each as a call to Effect with a length in seconds,
 * a level and a chain of layers. The order of the chain matters: Drive distorts what has been laid
 * before it, so debris and splashes added afterwards keep their clean edges, and an Echo at the
 * end repeats the whole mixture. Layers start together unless "at" delays them. When changing a
 * time, keep the delay plus the layer's own length within the clip.
 */
using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio;

// Explosions, crashes and splashes.
public static partial class Sounds
{
    /// <summary>A vehicle or a building blowing up; also a rocket striking.</summary>
    public static AudioClip BombHit { get; } = Effect(1.2f, 0.34f, s => s
        .Blast(0.7f).Clang(290, 0.35f, 0.5f).Drive(1.6f).Debris(16, 2300, 0.7f, 0.2f, at: 0.1f));

    /// <summary>A bomb going off on land.</summary>
    public static AudioClip BombDestroyed { get; } = Effect(1.7f, 0.38f, s => s
        .Blast(1).Drive(1.8f).Debris(34, 1000, 1.1f, 0.16f, at: 0.25f));

    /// <summary>
    /// A short blast comes 0.07 seconds before the main one, so the ear takes them as a strike and
    /// then the charge. The debris ends at 0.4 + 1.5 = 1.9 seconds, inside the 2.4 of the clip.
    /// </summary>
    public static AudioClip GuidedBombExplosionSound { get; } = Effect(2.4f, 0.44f, s => s
        .Blast(0.4f, 0.8f).Blast(1.5f, at: 0.07f).Drive(2.2f).Debris(40, 800, 1.5f, 0.15f, at: 0.4f).Echo(1.8f, 0.2f));

    /// <summary>
    /// The late rumble follows Drive and so stays soft behind the heavily distorted blast, but it
    /// precedes Echo and is repeated with it.
    /// </summary>
    public static AudioClip HowitzerExplosion { get; } = Effect(1.9f, 0.4f, s => s
        .Crack(3600, 1.5f).Blast(1.1f).Drive(3).Rumble(420, new Envelope(0.02f, 0.7f), 0.2f, at: 0.38f).Echo(1.6f, 0.3f));

    /// <summary>
    /// The rumble sweeps upwards, from 250 to 1100, where the bursting shells sweep down; with its
    /// slow swell it sounds like fuel catching fire after the clang.
    /// </summary>
    public static AudioClip FuelBarrelExplosionSound { get; } = Effect(1.7f, 0.36f, s => s
        .Clang(185, 0.5f, 1.2f).Blast(0.5f).Rumble(new Sweep(250, 1100, 0.5f), new Envelope(0.2f, 1.4f), 0.65f, rough: 0.7f)
        .Drive(1.4f).Debris(36, 3300, 1.3f, 0.14f, at: 0.2f));

    /// <summary>
    /// The splash waits 0.3 seconds, so the water falls after the blast, and lasts until 1.7 of the
    /// clip's 1.9 seconds.
    /// </summary>
    public static AudioClip PatrolBoatExplosionSound { get; } = Effect(1.9f, 0.38f, s => s
        .Blast(0.9f).Clang(230, 0.5f, 0.6f).Drive(1.7f).Splash(1.4f, 0.4f, at: 0.3f));

    /// <summary>
    /// The narrow falling rush is the hull groaning. It ends at 0.7 + 0.5 + 1.6 = 2.8 seconds, as
    /// does the splash at 0.9 + 1.9, so lengthening either means lengthening the clip.
    /// </summary>
    public static AudioClip FrigateExplosionSound { get; } = Effect(3, 0.44f, s => s
        .Blast(1.3f).Blast(0.8f, 0.7f, at: 0.42f).Clang(120, 1.4f, 0.6f).Drive(1.8f)
        .Rush(new Sweep(330, 170, 2), new Envelope(0.5f, 1.6f), 0.2f, at: 0.7f, focus: 30, rough: 0.7f).Splash(1.9f, 0.25f, at: 0.9f));

    /// <summary>The aircraft carrier blowing up.</summary>
    public static AudioClip AccExplosionSound { get; } = Effect(4.2f, 0.5f, s => s
        .Blast(1.4f).Blast(0.7f, 0.7f, at: 0.33f).Blast(2, at: 0.85f).Clang(82, 2.2f, 0.7f, at: 0.85f).Drive(1.9f)
        .Rush(new Sweep(250, 105, 2.5f), new Envelope(0.7f, 2), 0.25f, at: 1.3f, focus: 35, rough: 0.7f).Splash(2.4f, 0.22f, at: 1.6f));

    /// <summary>
    /// Drive comes after all the layers here, so the blasts, the sinking tone and the slow rush
    /// distort as one mass. The rush ends last, at 0.3 + 1.2 + 4.4 = 5.9 of 6 seconds.
    /// </summary>
    public static AudioClip NukeSound { get; } = Effect(6, 0.62f, s => s
        .Blast(0.6f).Blast(3.6f, 1.2f, at: 0.16f).Tone(new Sweep(110, 34, 2.5f), new Envelope(0.2f, 4), 0.6f)
        .Rush(new Sweep(300, 1300, 3), new Envelope(1.2f, 4.4f), 0.25f, at: 0.3f, rough: 0.6f).Drive(2.4f).Echo(3, 0.25f));

    /// <summary>A flak shell bursting in the air.</summary>
    public static AudioClip AAShotSound { get; } = Effect(0.8f, 0.26f, s => s
        .Crack(1400, 1).Thump(84, 0.16f, 1).Rumble(new Sweep(1500, 300, 0.15f), 0.35f, 1).Drive(1.8f)
        .Debris(9, 4200, 0.25f, 0.12f, at: 0.04f).Echo(0.9f, 0.35f));

    /// <summary>A missile striking the player.</summary>
    public static AudioClip MissileHitSound { get; } = Effect(1.2f, 0.46f, s => s
        .Blast(0.65f).Clang(510, 0.6f, 1.2f).Rush(new Sweep(3200, 1200, 0.4f), 0.5f, 0.6f, focus: 5, rough: 1).Drive(2.4f)
        .Debris(18, 3400, 0.6f, 0.25f, at: 0.08f));

    /// <summary>An aircraft blowing up in the air.</summary>
    public static AudioClip PlaneExplosion { get; } = Effect(1.6f, 0.36f, s => s
        .Blast(0.85f).Drive(1.8f).Rush(new Sweep(2600, 600, 1.4f), new Envelope(0.1f, 1.4f), 0.16f, focus: 25)
        .Debris(20, 2900, 0.9f, 0.2f, at: 0.1f));

    /// <summary>The player's aircraft crashing.</summary>
    public static AudioClip CrashSound { get; } = Effect(2.6f, 0.48f, s => s
        .Blast(1.4f).Clang(170, 0.7f, 1).Rush(new Sweep(1900, 600, 1), new Envelope(0.05f, 1.2f), 0.5f, focus: 6, rough: 1).Drive(2)
        .Clang(420, 0.3f, 0.3f, at: 0.5f).Clang(660, 0.25f, 0.2f, at: 0.85f).Debris(40, 2200, 1.7f, 0.2f, at: 0.2f));

    /// <summary>The player's aircraft crashing into the sea. Made to be played at half volume.</summary>
    public static AudioClip PlaneHitWater { get; } = Effect(2.1f, 0.8f, s => s
        .Crack(1100, 0.9f).Thump(55, 0.45f, 1).Rumble(new Sweep(1400, 180, 0.5f), 1.3f, 0.7f, rough: 0.7f).Splash(1.9f, 1).Drive(1.2f));

    /// <summary>A tower coming down.</summary>
    public static AudioClip CollapseSound { get; } = Effect(3.4f, 0.4f, s => s
        .Clang(140, 0.9f, 0.7f).Crack(900, 1).Rush(new Sweep(520, 210, 1.4f), new Envelope(0.2f, 1.3f), 0.4f, focus: 28, rough: 0.8f)
        .Rumble(260, new Envelope(0.7f, 2.2f, Hold: 0.5f), 0.6f, rough: 1).Debris(90, 850, 2.6f, 0.55f, at: 0.3f)
        .Thump(48, 0.6f, 0.9f, at: 1.3f).Drive(1.2f));
}
