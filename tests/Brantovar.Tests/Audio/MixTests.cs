/*
 * Checks what the mixer is given to play and how the limiter holds it down. The first test steps a
 * limiter by hand beside the host and scales one rendered clip to stand for ten voices. The others
 * look at the clips themselves: that each audio source has one, and which are heard during a
 * flight.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Objects;
using Brantovar.Desktop.Sound;
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Audio;

public sealed class MixTests
{
    [Fact]
    public void TenExplosionsAtOnceDoNotClipAndTheMixComesBackUp()
    {
        var source = Studio.Open().Add(new AudioSource());
        var samples = Sounds.BombHit.Render();
        var limiter = new Limiter();
        limiter.Learn(Sounds.BombHit, Limiter.Measure(Sounds.BombHit, samples));
        for (int i = 0; i < 10; i++)
        {
            source.PlayOneShot(Sounds.BombHit);
        }

        // One chunk of samples goes with one host step. The zeros at the end give the gain quiet
        // steps in which to climb back to 1.
        foreach (var heard in samples.Concat(new float[AudioClip.SampleRate * 2]).Chunk(AudioClip.SampleRate / Time.StepsPerSecond))
        {
            limiter.Step(Host.Current.Mixer.Voices);
            // Ten equal voices started together peak at the same sample, so their sum is ten times
            // the peak of one.
            Assert.InRange(heard.Max(MathF.Abs) * 10 * limiter.Gain / MathF.Sqrt(2), 0, 1);
            Host.Current.Step();
        }

        Assert.Equal(1, limiter.Gain);
    }

    [Fact]
    public void EveryCueHasAClip()
    {
        var game = GameSession.Flying();
        foreach (var template in Spawnables.All.Values)
        {
            // The instances stay inactive, so the search below has to include inactive nodes to
            // find them.
            template.Instantiate(active: false);
        }

        Assert.DoesNotContain(game.Host.Scene.Root.FindAll<AudioSource>(includeInactive: true), source => source.Clip is null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlightSoundsOnlyWithTheSwitchesOn(bool on)
    {
        var game = GameSession.Flying(
            profile: profile => profile.SoundFxEnabled = profile.MusicEnabled = profile.AircraftSoundEnabled = on);
        var heard = new HashSet<AudioClip>();
        game.Hold(Controls.Bomb);
        game.Hold(Controls.Gun);
        game.Run(6, Listen);
        game.Hold(Key.Down);
        game.RunUntil(() => GameCore.State == GameState.Restart, eachStep: Listen);
        game.Run(3, Listen);

        // The answers come in the order effects, engines, music: with the switches on, at least
        // one clip of each list was heard; with them off, none.
        Assert.Equal([on, on, on], new[] { Sounds.All, EngineSounds.All, Music.All }.Select(heard.Overlaps));

        void Listen() =>
            heard.UnionWith(game.Host.Mixer.Voices.Where(voice => voice is { IsOver: false, Volume: > 0 }).Select(voice => voice.Clip));
    }
}
