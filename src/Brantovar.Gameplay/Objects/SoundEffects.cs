namespace Brantovar.Gameplay.Objects;

/// <summary>Plays the world's one-shot sounds, subject to the player's setting.</summary>
public static class SoundEffects
{
    /// <summary>Plays the source's clip over whatever it is still playing, unless sound effects are off.</summary>
    public static void PlayEffect(this AudioSource source)
    {
        if (GameCore.PersistantState.SoundFxEnabled && source.Clip is { } clip)
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>Plays the source's clip from its start, cutting the last playing short, unless sound effects are off.</summary>
    public static void RestartEffect(this AudioSource source)
    {
        if (GameCore.PersistantState.SoundFxEnabled)
        {
            source.Play();
        }
    }
}
