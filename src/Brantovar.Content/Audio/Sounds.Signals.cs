using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio;

// The airfield, the cockpit and the menus. The chimes are in D, as the menu music is.
public static partial class Sounds
{
    /// <summary>Tyres touching the runway.</summary>
    public static AudioClip LandSound { get; } = Effect(0.7f, 0.28f, s => s
        .Thump(62, 0.22f, 1).Rush(new Sweep(2100, 1500, 0.2f), new Envelope(0.01f, 0.24f), 0.6f, focus: 30, rough: 0.5f)
        .Thump(75, 0.14f, 0.5f, at: 0.17f).Rush(new Sweep(1900, 1450, 0.2f), new Envelope(0.01f, 0.18f), 0.35f, at: 0.17f, focus: 30)
        .Rumble(240, new Envelope(0.04f, 0.65f), 0.3f, rough: 0.7f));

    /// <summary>Ratchet, hammer and air wrench at work during a repair. It can be looped.</summary>
    public static AudioClip WrenchSound { get; } = Effect(2, 0.2f, s => s
        .Repeat(6, 0.038f, at => s.Latch(1500, 0.5f, at)).Repeat(6, 0.036f, at => s.Latch(1620, 0.5f, at), at: 0.36f)
        .Repeat(2, 0.2f, at => s.Crack(2600, 0.6f, at).Clang(720, 0.3f, 1, at), at: 0.76f)
        .Repeat(14, 0.024f, at => s.Latch(880, 0.4f, at), at: 1.25f)
        .Tone(new Sweep(600, 1900, 0.25f), new Envelope(0.05f, 0.25f, Hold: 0.26f), 0.1f, at: 1.22f, edge: 0.2f).Echo(0.5f, 0.2f));

    /// <summary>The low-fuel warning.</summary>
    public static AudioClip FuelBeep { get; } = Effect(0.55f, 0.26f, s => s
        .Tone(880, new Envelope(0.005f, 0.1f, Hold: 0.07f), 1, edge: 0.1f, ratio: 2)
        .Tone(698, new Envelope(0.005f, 0.22f, Hold: 0.07f), 1, at: 0.14f, edge: 0.1f, ratio: 2).Crack(3000, 0.1f).Echo(0.4f, 0.15f));

    public static AudioClip PowerupPickup { get; } = Effect(0.6f, 0.22f, s => s
        .Chimes([81, 86, 93], 0.045f, 0.35f, 1).Rush(new Sweep(3000, 8000, 0.2f), new Envelope(0.03f, 0.2f), 0.12f, focus: 3)
        .Echo(0.6f, 0.25f));

    /// <summary>Flying through the right gate.</summary>
    public static AudioClip GreenSound { get; } = Effect(1, 0.28f, s => s
        .Rush(new Sweep(500, 3500, 0.3f), new Envelope(0.06f, 0.4f), 0.4f, focus: 2).Chimes([74, 81, 86, 90], 0.06f, 0.6f, 1)
        .Echo(1, 0.3f));

    /// <summary>Flying through the wrong gate.</summary>
    public static AudioClip RedSound { get; } = Effect(0.7f, 0.26f, s => s
        .Repeat(2, 0.2f, at => s
            .Tone(new Sweep(196, 175, 0.3f), new Envelope(0.006f, 0.1f, Hold: 0.1f), 1, at, edge: 0.55f, ratio: 2)
            .Tone(new Sweep(277, 247, 0.3f), new Envelope(0.006f, 0.1f, Hold: 0.1f), 0.6f, at, edge: 0.4f))
        .Echo(0.5f, 0.2f));

    /// <summary>A soft click for any button.</summary>
    public static AudioClip Click { get; } = Effect(0.09f, 0.14f, s => s
        .Crack(2800, 0.35f).Tone(new Sweep(900, 590, 0.02f), 0.06f, 1).Rush(1800, 0.02f, 0.25f, at: 0.03f, focus: 4));

    /// <summary>One tick of score turning into experience. Played again as soon as it ends, it makes a steady count.</summary>
    public static AudioClip TickSound { get; } = Effect(0.06f, 0.11f, s => s
        .Crack(5000, 0.4f).Chimes([93], 0, 0.05f, 1).Thump(300, 0.02f, 0.4f));

    /// <summary>A star landing on a score screen.</summary>
    public static AudioClip StarSound { get; } = Effect(0.9f, 0.26f, s => s
        .Thump(110, 0.12f, 1).Chimes([86, 93], 0.02f, 0.7f, 0.7f).Debris(10, 6500, 0.35f, 0.2f).Echo(0.9f, 0.3f));

    public static AudioClip BuySound { get; } = Effect(0.9f, 0.3f, s => s
        .Latch(560, 1.2f).Latch(760, 1, at: 0.07f).Chimes([86, 93, 98], 0.05f, 0.55f, 0.5f, at: 0.11f)
        .Debris(12, 6000, 0.35f, 0.25f, at: 0.12f).Echo(0.8f, 0.25f));

    public static AudioClip LevelUpSound { get; } = Effect(1.9f, 0.36f, s => s
        .Thump(73, 0.4f, 1).Chimes([74, 78, 81, 86, 90, 93], 0.07f, 0.9f, 0.5f)
        .Tone(294, new Envelope(0.06f, 1, Hold: 0.25f), 0.35f, at: 0.3f, edge: 0.35f)
        .Tone(441, new Envelope(0.06f, 1, Hold: 0.25f), 0.3f, at: 0.3f, edge: 0.3f)
        .Rush(7500, new Envelope(0.3f, 1), 0.08f).Echo(1.6f, 0.35f));
}
