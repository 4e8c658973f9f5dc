/*
 * Renders clips to raw samples and checks them by numbers: length, loudness, peak, offset from
 * zero, and how the wave starts and ends. The theory runs once for each name in Clips and picks
 * the check of the ends by whether the clip is in Loops. The fact renders three clips again and
 * again and compares the results sample by sample.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Tests.Audio;

public sealed class ClipTests
{
    private static readonly AudioClip[] Loops =
        [.. EngineSounds.All, .. Music.GameMusic, Music.MenuMusic, Music.BriefingMusic, Music.BossMusic];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a clip's name must be unique across all three
    /// lists.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips =
        Sounds.All.Concat(EngineSounds.All).Concat(Music.All).ToDictionary(clip => clip.Name);

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsCleanAndAudible(string name)
    {
        var clip = Clips[name];
        var samples = clip.Render();

        Assert.Equal(clip.FrameCount * clip.Channels, samples.Length);
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            // Channels are interleaved: with two of them, channel 1 owns samples 1, 3, 5 and so
            // on.
            float[] wave = [.. samples.Where((_, i) => i % clip.Channels == channel)];
            Assert.InRange(Loudness(wave), 0.008f, 0.4f);
            Assert.InRange(wave.Max(MathF.Abs), 0.05f, 0.99f);
            Assert.InRange(wave.Average(), -0.002f, 0.002f);
            if (Loops.Contains(clip))
            {
                AssertSeamless(wave);
            }
            else
            {
                // A clip that plays once must start and end near silence, or the jump from or to
                // zero is heard as a click.
                Assert.InRange(wave[0], -0.005f, 0.005f);
                Assert.InRange(wave[^1], -0.001f, 0.001f);
            }
        }
    }

    [Fact]
    public void AClipSoundsTheSameEveryTimeAndInAnyMemory()
    {
        foreach (var clip in new[] { Sounds.CrashSound, EngineSounds.BellSound, Music.EndLevelMusicShort })
        {
            var first = clip.Render();
            Assert.Equal(first, clip.Render());

            // The sound card renders into memory that held something else before.
            using var elsewhere = new NativeBuffer<float>(clip.SampleCount);
            elsewhere.Memory.Span.Fill(0.5f);
            clip.Render(elsewhere.Memory.Span);
            Assert.Equal(first, elsewhere.Memory.Span.ToArray());
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => Sounds.CrashSound.Render(new float[3]));
    }

    private static float Loudness(float[] wave) => MathF.Sqrt(wave.Average(sample => sample * sample));

    // A click is a kink: the wave must bend no more sharply across the loop point than it does just before and after.
    private static void AssertSeamless(float[] wave)
    {
        const int Reach = 200;
        // The end is laid before the start, so the loop point falls between indexes 199 and 200 of
        // 400.
        float[] joined = [.. wave[^Reach..], .. wave[..Reach]];
        // The second difference is 0 on a straight line, while samples 0, 0.1, 0 bend by 0.2.
        float Bend(int i) => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);

        // Indexes 1 to 398 keep both neighbours inside the array. The two bends that span the loop
        // point are left out, or they would raise their own limit.
        float nearby = Enumerable.Range(1, joined.Length - 2).Where(i => i is not (Reach - 1 or Reach)).Max(Bend);
        Assert.InRange(MathF.Max(Bend(Reach - 1), Bend(Reach)), 0, 1.2f * nearby);
    }
}
