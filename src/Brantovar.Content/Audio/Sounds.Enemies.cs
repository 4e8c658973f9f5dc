using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio;

// Enemy guns and missiles, and the blows they land.
public static partial class Sounds
{
    public static AudioClip TankFire { get; } = Effect(0.8f, 0.24f, s => s.Gunshot(560, 70, 0.26f).Drive(2.2f).Echo(0.8f, 0.35f));

    public static AudioClip HeavyTankFire { get; } = Effect(1.1f, 0.28f, s => s
        .Gunshot(340, 52, 0.42f).Clang(210, 0.4f, 0.4f).Drive(2.6f).Echo(1.1f, 0.35f));

    /// <summary>One round of a vehicle's light machine gun.</summary>
    public static AudioClip EnemyMgFire { get; } = Effect(0.22f, 0.12f, s => s.Gunshot(1700, 190, 0.055f).Drive(1.4f).Echo(0.25f, 0.3f));

    /// <summary>One round of an enemy aeroplane's cannon.</summary>
    public static AudioClip EnemyPlaneFire { get; } = Effect(0.2f, 0.13f, s => s
        .Gunshot(800, 140, 0.07f).Tone(new Sweep(2400, 700, 0.1f), 0.1f, 0.25f).Drive(1.8f));

    /// <summary>One round of an enemy helicopter's chin gun.</summary>
    public static AudioClip EnemyHelicopterFire { get; } = Effect(0.22f, 0.14f, s => s
        .Gunshot(640, 100, 0.08f).Latch(1100, 0.3f, at: 0.04f).Drive(1.8f));

    /// <summary>An anti-aircraft gun firing. The shell bursts with <see cref="AAShotSound"/>.</summary>
    public static AudioClip FlakFire { get; } = Effect(0.6f, 0.22f, s => s
        .Gunshot(720, 92, 0.15f).Rush(240, 0.2f, 0.8f, focus: 8).Drive(2).Latch(640, 0.2f, at: 0.17f).Echo(0.6f, 0.3f));

    /// <summary>A ship's turret firing.</summary>
    public static AudioClip TurretFire { get; } = Effect(1, 0.26f, s => s
        .Gunshot(440, 60, 0.3f).Clang(330, 0.45f, 0.6f).Gunshot(300, 60, 0.2f, at: 0.06f).Drive(2).Echo(1.2f, 0.4f));

    /// <summary>The gun on a building's roof firing.</summary>
    public static AudioClip RoofGunFire { get; } = Effect(0.5f, 0.19f, s => s
        .Gunshot(1050, 105, 0.12f).Drive(2).Rush(700, 0.1f, 0.2f, at: 0.11f).Echo(0.5f, 0.35f));

    /// <summary>The launch of a missile from an enemy aircraft, ship or tank.</summary>
    public static AudioClip MissileClip { get; } = Effect(1.3f, 0.3f, s => s
        .Thump(80, 0.2f, 0.9f).Crack(1200, 0.6f).Rumble(330, new Envelope(0.1f, 1), 0.4f, rough: 0.8f)
        .Rush(new Sweep(450, 2600, 1), new Envelope(0.22f, 1.05f), 0.7f, focus: 3, rough: 0.4f));

    /// <summary>The launch of a missile from a truck.</summary>
    public static AudioClip TruckMissileClip { get; } = Effect(1.5f, 0.3f, s => s
        .Gunshot(400, 62, 0.2f).Clang(270, 0.3f, 0.5f).Motor(720, 1.35f, at: 0.07f).Debris(30, 1800, 1, 0.35f, at: 0.1f));

    public static AudioClip SamLaunchSound { get; } = Effect(1.9f, 0.38f, s => s
        .Blast(0.5f).Rumble(420, new Envelope(0.2f, 1.6f), 0.6f, rough: 0.9f)
        .Rush(new Sweep(600, 3400, 1.4f), new Envelope(0.3f, 1.5f), 0.6f, focus: 4, rough: 0.4f).Drive(1.3f));

    /// <summary>One chirp of the warning that a missile site is tracking the player.</summary>
    public static AudioClip LockingSound { get; } = Effect(0.3f, 0.26f, s => s
        .Crack(4000, 0.15f).Tone(new Sweep(880, 1175, 0.03f), new Envelope(0.004f, 0.07f, Hold: 0.08f), 1, edge: 0.12f, ratio: 2)
        .Tone(587, new Envelope(0.004f, 0.06f, Hold: 0.08f), 0.3f).Echo(0.3f, 0.15f));

    /// <summary>The warble that says a missile site has locked on.</summary>
    public static AudioClip LockedSound { get; } = Effect(0.65f, 0.3f, s => s
        .Repeat(5, 0.1f, at => s
            .Tone(1760, new Envelope(0.003f, 0.02f, Hold: 0.035f), 1, at, edge: 0.14f)
            .Tone(1245, new Envelope(0.003f, 0.02f, Hold: 0.035f), 1, at + 0.05f, edge: 0.14f))
        .Echo(0.3f, 0.15f));

    /// <summary>A bullet ringing on armour.</summary>
    public static AudioClip HitClang { get; } = Effect(0.25f, 0.2f, s => s.Crack(3200, 1).Clang(940, 0.22f, 1).Thump(170, 0.05f, 0.6f));

    /// <summary>A bullet punching through sheet metal.</summary>
    public static AudioClip HitPunch { get; } = Effect(0.2f, 0.22f, s => s
        .Crack(2000, 1).Clang(430, 0.13f, 1).Thump(120, 0.09f, 0.9f).Debris(5, 3000, 0.1f, 0.4f).Drive(1.5f));

    /// <summary>A bullet glancing off.</summary>
    public static AudioClip HitRicochet { get; } = Effect(0.35f, 0.18f, s => s
        .Crack(4200, 1).Clang(1500, 0.08f, 0.8f).Rush(new Sweep(4300, 1700, 0.35f), new Envelope(0.015f, 0.33f), 0.5f, focus: 35));

    /// <summary>The bullet hits, for an object to choose among.</summary>
    public static IReadOnlyList<AudioClip> HitSounds => field ??= [HitClang, HitPunch, HitRicochet];
}
