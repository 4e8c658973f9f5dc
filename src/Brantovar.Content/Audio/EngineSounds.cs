/*
 * Makes the seamless engine and wind loops, each from a recipe of layers that a Drone writes into
 * three seconds of samples. Loop wraps the recipe in a function for AudioClip, which then centres
 * the wave, levels it against the volume it will be played at, and centres it again. The clip
 * takes its name from the property that calls Loop, so renaming a property renames its clip.
 * ClipList finds the clips by their property type, so a new one joins All by itself.
 */
using System.Runtime.CompilerServices;
using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio;

/// <summary>The looping voices of the player's aircraft, and the wind heard while gliding.</summary>
public static class EngineSounds
{
    private const float LoopSeconds = 3;

    // The pitches at which the loops are played in ordinary flight. The frequencies below are those heard then.
    private const float PlaneCruise = 1.8f;
    private const float HelicopterCruise = 1;

    // Each aircraft plays its loop at its own volume, so the loops are levelled inversely to be heard alike.
    private const float HeardLoudness = 0.024f;
    /// <summary>
    /// Caps the boost for quiet aircraft. It takes effect at volumes below 0.024 / 0.4 = 0.06, so
    /// the two loops at 0.05 get 0.4 in place of 0.48 and are heard a little softer than the rest.
    /// </summary>
    private const float MostLoudness = 0.4f;
    private const float Ceiling = 0.95f;

    /// <summary>
    /// Filled on first read, when the static initialisers below have run. An initialiser here would
    /// run before theirs and collect nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> All => field ??= ClipList.Of(typeof(EngineSounds));

    /// <summary>The wind.</summary>
    public static AudioClip GlideSound { get; } = Loop(PlaneCruise, volume: 0.15f, d => d
        .Roar(260, 0.6f, beat: 1.2f, depth: 0.3f).Air(900, 0.6f, beat: 0.6f, depth: 0.3f)
        .Air(620, 0.3f, focus: 14, beat: 0.6f, depth: -0.7f).Air(1350, 0.2f, focus: 18, beat: 1.8f, depth: 0.6f));

    /// <summary>
    /// The two whines lie 14 Hz apart, so they beat against each other about 14 times a second.
    /// </summary>
    public static AudioClip F14Sound { get; } = Loop(PlaneCruise, volume: 0.11f, d => d
        .Roar(320, 1).Air(1100, 0.45f).Air(2500, 0.14f, focus: 30).Whine(1870, 0.1f).Whine(1884, 0.07f));

    public static AudioClip F18Sound { get; } = Loop(PlaneCruise, volume: 0.05f, d => d
        .Roar(420, 0.9f).Air(1700, 0.5f).Air(760, 0.3f, focus: 12).Whine(2620, 0.1f).Whine(2645, 0.07f));

    public static AudioClip F23Sound { get; } = Loop(PlaneCruise, volume: 0.12f, d => d
        .Roar(240, 1).Air(2100, 0.3f, focus: 2).Air(1020, 0.25f, focus: 25).Whine(1530, 0.1f));

    public static AudioClip F35Sound { get; } = Loop(PlaneCruise, volume: 0.21f, d => d
        .Roar(480, 1, beat: 31, depth: 0.25f).Air(130, 0.5f, focus: 3).Air(1400, 0.35f).Whine(2210, 0.12f));

    public static AudioClip T50Sound { get; } = Loop(PlaneCruise, volume: 0.15f, d => d
        .Roar(300, 1).Air(1250, 0.4f).Air(540, 0.4f, focus: 28, beat: 1.2f, depth: 0.3f).Air(1090, 0.2f, focus: 35).Whine(2950, 0.06f));

    public static AudioClip JASSound { get; } = Loop(PlaneCruise, volume: 0.09f, d => d
        .Roar(520, 0.8f).Air(2000, 0.45f, beat: 47, depth: 0.25f).Air(3200, 0.14f, focus: 30).Whine(1320, 0.12f));

    public static AudioClip A10Sound { get; } = Loop(PlaneCruise, volume: 0.08f, d => d
        .Roar(280, 0.7f).Air(1500, 0.3f).Air(1960, 0.2f, focus: 30).Whine(980, 0.1f).Whine(987, 0.11f).Knocks(122, 490, 0.4f));

    public static AudioClip B1Sound { get; } = Loop(PlaneCruise, volume: 0.4f, d => d
        .Roar(190, 1.2f, beat: 13, depth: 0.3f).Air(620, 0.55f, beat: 23, depth: 0.35f).Air(2300, 0.15f).Whine(1180, 0.07f));

    public static AudioClip B2Sound { get; } = Loop(PlaneCruise, volume: 0.25f, d => d
        .Roar(170, 1).Air(700, 0.3f).Air(1650, 0.08f, focus: 20).Whine(110, 0.16f).Whine(112, 0.1f));

    /// <summary>
    /// The two knock rates differ by 1.2 a second, so they drift in and out of step, like engines
    /// not quite synchronised.
    /// </summary>
    public static AudioClip AC130Sound { get; } = Loop(PlaneCruise, volume: 0.11f, d => d
        .Knocks(68, 170, 1).Knocks(69.2f, 240, 0.7f, rasp: 0.3f).Roar(380, 0.25f).Air(2200, 0.04f, focus: 25));

    /// <summary>
    /// The second knock runs at half the rate of the first, which accents every other stroke.
    /// </summary>
    public static AudioClip SpitSound { get; } = Loop(PlaneCruise, volume: 0.08f, d => d
        .Knocks(108, 310, 1, rasp: 0.7f).Knocks(54, 130, 0.7f).Air(1100, 0.12f, beat: 18, depth: 0.6f).Whine(1620, 0.02f));

    /// <summary>
    /// The air pulses at the same 15 beats a second as the main knock. Change both together, or the
    /// rush drifts away from the blades.
    /// </summary>
    public static AudioClip MI35Sound { get; } = Loop(HelicopterCruise, volume: 0.11f, d => d
        .Knocks(15, 78, 1, rasp: 0.8f).Roar(300, 0.25f).Air(900, 0.16f, beat: 15, depth: 0.8f).Whine(1450, 0.03f));

    public static AudioClip Ah64Sound { get; } = Loop(HelicopterCruise, volume: 0.05f, d => d
        .Knocks(19, 105, 1, rasp: 0.9f).Knocks(93, 280, 0.25f).Air(1400, 0.18f, beat: 19, depth: 0.8f).Whine(2350, 0.03f));

    public static AudioClip BellSound { get; } = Loop(HelicopterCruise, volume: 0.15f, d => d
        .Knocks(10.7f, 88, 1, rasp: 1.1f).Knocks(55, 220, 0.15f).Air(700, 0.13f, beat: 10.7f, depth: 0.8f).Whine(1900, 0.02f));

    /// <summary>
    /// The volume must match the one at which the aircraft plays the loop, and be above zero, since
    /// the loudness is divided by it.
    /// </summary>
    private static AudioClip Loop(float cruisePitch, float volume, Action<Drone> build, [CallerMemberName] string name = "") =>
        new(name, LoopSeconds, () =>
        {
            var samples = new float[Signal.Frames(LoopSeconds)];
            build(new Drone(samples, cruisePitch));
            Centre(samples);
            // At volume 0.12 the loop is levelled to 0.024 / 0.12 = 0.2, and at 0.4 to 0.06;
            // loudness times volume is 0.024 both times.
            Signal.Level(samples, MathF.Min(HeardLoudness / volume, MostLoudness), Ceiling);

            // Rounding off lopsided peaks leaves a small offset again.
            Centre(samples);
            return samples;
        });

    /// <summary>
    /// Shifts the wave in place so that its mean is zero: 0.3, 0.1 and −0.1 average 0.1 and become
    /// 0.2, 0 and −0.2.
    /// </summary>
    private static void Centre(float[] samples)
    {
        float offset = samples.Average();
        foreach (ref float sample in samples.AsSpan())
        {
            sample -= offset;
        }
    }
}
