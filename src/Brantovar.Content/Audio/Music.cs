using Brantovar.Content.Audio.Tunes;

namespace Brantovar.Content.Audio;

/// <summary>The game's music, in stereo. The scores are in <c>Tunes</c>.</summary>
public static class Music
{
    private const float MenuLoudness = 0.09f;

    // In flight the music stays under the warnings. Level music is played at half volume and the boss's at full.
    private const float FlightLoudness = 0.09f;
    private const float BossLoudness = 0.055f;

    public static IReadOnlyList<AudioClip> All => field ??= ClipList.Of(typeof(Music));

    public static AudioClip MenuMusic { get; } = Anthem.Score.Looped(nameof(MenuMusic), MenuLoudness);

    /// <summary>For the story campaign's map and briefing room.</summary>
    public static AudioClip BriefingMusic { get; } = WarRoom.Score.Looped(nameof(BriefingMusic), 0.7f * MenuLoudness);

    public static AudioClip PatrolMusic { get; } = NorthernPatrol.Score.Looped(nameof(PatrolMusic), FlightLoudness);

    public static AudioClip FjordMusic { get; } = FjordRun.Score.Looped(nameof(FjordMusic), FlightLoudness);

    public static AudioClip WhiteoutMusic { get; } = Whiteout.Score.Looped(nameof(WhiteoutMusic), FlightLoudness);

    /// <summary>The flight tracks, which the levels take in turn.</summary>
    public static IReadOnlyList<AudioClip> GameMusic { get; } = [WhiteoutMusic, PatrolMusic, FjordMusic];

    public static AudioClip BossMusic { get; } = IronGiant.Score.Looped(nameof(BossMusic), BossLoudness);

    /// <summary>The fanfare for beating a boss.</summary>
    public static AudioClip EndLevelMusic { get; } = Endings.Triumph.Once(nameof(EndLevelMusic), MenuLoudness);

    public static AudioClip EndLevelMusicShort { get; } = Endings.Salute.Once(nameof(EndLevelMusicShort), 0.8f * MenuLoudness);

    public static AudioClip EndMusicDeath { get; } = Endings.LastPost.Once(nameof(EndMusicDeath), 0.8f * MenuLoudness);

    public static AudioClip EndMusicDeath2 { get; } = Endings.Snowfall.Once(nameof(EndMusicDeath2), 0.8f * MenuLoudness);
}
