/*
 * Picks a piece for the menus, the flight or the end of a level and hands it to Play, which sets
 * up the shared source. Most requests pass through PlayMusic, which drops them while music is
 * switched off. PlayDeathMusic makes its own check and calls Play directly.
 */
namespace Brantovar.Gameplay.Menu;

// All music plays on one source, so a new piece always replaces the last.
public sealed partial class GuiHandler
{
    private const float FlightMusicVolume = 0.5f;

    public required AudioSource MusicSource { get; init; }

    /// <summary>The levels take these in turn.</summary>
    public required IReadOnlyList<AudioClip> GameMusic { get; init; }

    public required AudioClip MenuMusic { get; init; }

    public required AudioClip BriefingMusic { get; init; }

    public required AudioClip BossMusic { get; init; }

    public required AudioClip EndLevelMusic { get; init; }

    public required AudioClip EndLevelMusicShort { get; init; }

    public required AudioClip EndMusicDeath { get; init; }

    public required AudioClip EndMusicDeath2 { get; init; }

    /// <summary>
    /// Serves both the main menu and the music switch. Switching music on while the source is
    /// silent starts MenuMusic, whatever was played before.
    /// </summary>
    public void SetMusic()
    {
        if (!Profile.MusicEnabled)
        {
            MusicSource.Stop();
        }
        else if (!MusicSource.IsPlaying)
        {
            PlayMusic(MenuMusic, loop: true);
        }
    }

    /// <summary>
    /// The remainder wraps round the list: with four pieces, level 3 takes index 3, level 4 index 0
    /// and level 5 index 1. An empty list would make the division fail.
    /// </summary>
    public void PlayMusicForLevel(int level) => PlayMusic(GameMusic[level % GameMusic.Count], loop: true, FlightMusicVolume);

    public void PlayBossMusic() => PlayMusic(BossMusic, loop: true);

    public void PlayEndLevelMusic() => PlayMusic(GameCore.Level.BossUpgrade is null ? EndLevelMusicShort : EndLevelMusic, loop: false);

    private void PlayDeathMusic()
    {
        // Sound effects alone are enough for this piece, so it cannot go through PlayMusic.
        if (Profile.MusicEnabled || Profile.SoundFxEnabled)
        {
            Play(Dice.Chance(0.5) ? EndMusicDeath : EndMusicDeath2, loop: false, volume: 1);
        }
    }

    /// <summary>Loops a piece, without starting it over if it is on already.</summary>
    private void KeepPlaying(AudioClip clip)
    {
        if (MusicSource.Clip != clip)
        {
            PlayMusic(clip, loop: true);
        }
    }

    private void PlayMusic(AudioClip clip, bool loop, float volume = 1)
    {
        if (Profile.MusicEnabled)
        {
            Play(clip, loop, volume);
        }
    }

    private void Play(AudioClip clip, bool loop, float volume)
    {
        MusicSource.Clip = clip;
        // Set for each piece, or the one after a flight would keep the flight's half volume.
        MusicSource.Volume = volume;
        MusicSource.Loop = loop;
        MusicSource.Play();
    }
}
