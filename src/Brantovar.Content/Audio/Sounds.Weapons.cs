/*
 * Builds the one-shot sounds of weapons firing, dropping and jamming, and of the shield and cloak.
 * Each property hands Effect a recipe that lays timed layers over one buffer; Effect then cuts
 * rumble, fades the last fifth and scales to the given peak, so without Drive only the ratio
 * between layer gains counts. Drive and Echo work on what is already laid, so their place in the
 * chain matters. The property's name seeds the noise, so renaming one changes its sound.
 */
using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio;

// The player's weapons.
public static partial class Sounds
{
    /// <summary>One round of the player's machine gun.</summary>
    public static AudioClip MgFireSound { get; } = Effect(0.14f, 0.17f, s => s.Gunshot(1150, 115, 0.1f).Clang(1900, 0.03f, 0.3f).Drive(2));

    /// <summary>A whole burst of a rotary cannon, for a model with a gun sound of its own.</summary>
    public static AudioClip GatlingBurst { get; } = Effect(0.75f, 0.25f, s => s
        .Repeat(24, 0.0155f, at => s.Gunshot(620, 95, 0.03f, at)).Drive(2).Rumble(220, 0.35f, 0.2f, at: 0.36f).Echo(0.7f, 0.25f));

    /// <summary>A whole burst of a piston fighter's wing guns, for a model with a gun sound of its own.</summary>
    public static AudioClip WingGunsBurst { get; } = Effect(0.6f, 0.22f, s => s
        .Repeat(6, 0.058f, at => s.Gunshot(1400, 150, 0.05f, at).Gunshot(950, 130, 0.04f, at + 0.019f)).Drive(1.5f).Echo(0.5f, 0.2f));

    /// <summary>A few heavy rounds of the 30 mm cannon.</summary>
    public static AudioClip Fire30mmSound { get; } = Effect(0.55f, 0.28f, s => s
        .Repeat(3, 0.068f, at => s.Gunshot(520, 68, 0.11f, at).Clang(760, 0.05f, 0.3f, at)).Drive(2.2f).Echo(0.6f, 0.25f));

    /// <summary>The launch of the plain rocket.</summary>
    public static AudioClip FireRocket { get; } = Effect(0.9f, 0.3f, s => s.Crack(1800, 0.7f).Thump(90, 0.14f, 0.8f).Motor(1300, 0.85f));

    public static AudioClip FireMiniRocket { get; } = Effect(0.4f, 0.2f, s => s
        .Crack(3500, 0.7f).Thump(190, 0.05f, 0.6f).Motor(2700, 0.36f));

    /// <summary>
    /// The focus of 12 narrows the falling hiss to about 350 Hz at 4200, so it whistles over the
    /// broader motor.
    /// </summary>
    public static AudioClip FireHydra70 { get; } = Effect(0.55f, 0.24f, s => s
        .Gunshot(900, 125, 0.06f).Motor(1900, 0.5f).Rush(new Sweep(4200, 2000, 0.4f), 0.4f, 0.3f, focus: 12));

    /// <summary>
    /// Drive comes last to bind the 340 Hz burst, crack and motor together; the final scaling still
    /// sets the peak.
    /// </summary>
    public static AudioClip FireS8 { get; } = Effect(0.5f, 0.24f, s => s
        .Rush(340, 0.1f, 1, focus: 7).Crack(1500, 0.9f).Motor(1000, 0.45f).Drive(1.8f));

    /// <summary>
    /// The latch snaps 0.05 s before ignition. The motor would end near 1.32 s, so the buffer cuts
    /// it at 1.3, where the fade has already silenced it.
    /// </summary>
    public static AudioClip FireHellFire { get; } = Effect(1.3f, 0.32f, s => s
        .Latch(520, 0.8f).Thump(66, 0.25f, 1, at: 0.05f).Motor(850, 1.2f, at: 0.05f).Debris(22, 2400, 0.8f, 0.3f, at: 0.1f).Drive(1));

    /// <summary>
    /// The narrow whistle climbs from 900 towards 3600 Hz while the motor's rush falls from 4620
    /// towards 1050.
    /// </summary>
    public static AudioClip FireSideWinder { get; } = Effect(1.1f, 0.3f, s => s
        .Latch(900, 0.7f).Motor(2100, 1).Rush(new Sweep(900, 3600, 0.7f), new Envelope(0.1f, 0.9f), 0.7f, focus: 24).Drive(0.8f));

    /// <summary>The launch of the air-to-air missile.</summary>
    public static AudioClip FireAA { get; } = Effect(1.1f, 0.3f, s => s
        .Latch(740, 0.8f).Motor(1700, 1, at: 0.04f).Rush(new Sweep(5200, 1500, 0.9f), new Envelope(0.06f, 0.9f), 0.4f, focus: 18));

    /// <summary>The launch of the air-to-ground missile.</summary>
    public static AudioClip FireAG { get; } = Effect(1.3f, 0.32f, s => s
        .Latch(430, 0.9f).Gunshot(480, 75, 0.18f, at: 0.08f).Motor(1100, 1.15f, at: 0.08f).Drive(1.2f));

    /// <summary>The launch of the anti-ship missile.</summary>
    public static AudioClip FireAS { get; } = Effect(1.7f, 0.34f, s => s
        .Latch(310, 1).Thump(52, 0.4f, 1, at: 0.1f).Motor(620, 1.5f, at: 0.1f)
        .Tone(new Sweep(500, 1500, 1), new Envelope(0.4f, 1.1f), 0.08f, at: 0.1f, edge: 0.2f).Drive(1.2f));

    /// <summary>
    /// The breech latch is laid after Drive so that it stays undistorted, but before Echo so that
    /// it rings in the same space.
    /// </summary>
    public static AudioClip FireHowitzer { get; } = Effect(1.2f, 0.4f, s => s
        .Gunshot(380, 50, 0.45f).Rumble(300, 0.9f, 0.5f, rough: 0.6f).Drive(2.5f).Latch(360, 0.3f, at: 0.42f).Echo(1.1f, 0.25f));

    /// <summary>
    /// The glide is longer than the clip, so the whistle has only fallen to about 1200 Hz when its
    /// envelope closes at 0.7 s.
    /// </summary>
    public static AudioClip BombRelease { get; } = Effect(0.7f, 0.2f, s => s
        .Latch(380, 1).Latch(260, 0.7f, at: 0.06f).Rush(new Sweep(2100, 1100, 0.9f), new Envelope(0.15f, 0.55f), 0.2f, focus: 30));

    /// <summary>
    /// At rough 0.9 the hiss wanders between 0.1 and 1.9 times its level, which makes it sputter.
    /// </summary>
    public static AudioClip FlareLaunch { get; } = Effect(0.5f, 0.18f, s => s
        .Thump(210, 0.07f, 1).Crack(1300, 0.6f).Rush(5200, new Envelope(0.03f, 0.45f), 0.3f, rough: 0.9f).Debris(10, 4000, 0.35f, 0.3f));

    /// <summary>
    /// Ratios just off whole numbers, and 331 Hz against 220 rather than an exact fifth at 330,
    /// keep the hum slowly shimmering.
    /// </summary>
    public static AudioClip ShieldSound { get; } = Effect(1.3f, 0.28f, s => s
        .Thump(70, 0.2f, 0.7f)
        .Tone(new Sweep(80, 220, 0.3f), new Envelope(0.08f, 0.8f, Hold: 0.2f), 0.5f, edge: 0.5f, ratio: 2.01f)
        .Tone(new Sweep(120, 331, 0.3f), new Envelope(0.12f, 0.8f, Hold: 0.2f), 0.3f, edge: 0.4f, ratio: 3.02f)
        .Rush(new Sweep(600, 5000, 0.5f), new Envelope(0.2f, 0.7f), 0.25f, focus: 8).Echo(1, 0.3f));

    /// <summary>
    /// The two tones start 20 Hz apart and close towards 6, so their beating slows as the pitch
    /// falls.
    /// </summary>
    public static AudioClip CloakSound { get; } = Effect(1.4f, 0.26f, s => s
        .Rush(new Sweep(7000, 400, 0.9f), new Envelope(0.15f, 1), 0.5f, focus: 6)
        .Tone(new Sweep(1320, 140, 0.9f), new Envelope(0.05f, 1.1f), 0.3f, edge: 0.3f, ratio: 1.41f)
        .Tone(new Sweep(1340, 146, 0.9f), new Envelope(0.05f, 1.1f), 0.3f).Echo(1.3f, 0.5f));

    /// <summary>
    /// The scrape runs from 0.03 to 0.14 s, so the second, lower latch lands before it has ended.
    /// </summary>
    public static AudioClip WeaponJamSound { get; } = Effect(0.32f, 0.3f, s => s
        .Latch(820, 1).Rush(1700, new Envelope(0.02f, 0.09f), 0.3f, at: 0.03f, focus: 6, rough: 1).Latch(470, 0.9f, at: 0.12f));
}
