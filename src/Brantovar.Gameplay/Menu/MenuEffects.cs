namespace Brantovar.Gameplay.Menu;

/// <summary>Bursts among the widgets.</summary>
public static class MenuEffects
{
    /// <summary>Marks a gain with a burst on top of a screen and, unless effects are muted, a sound.</summary>
    /// <param name="burst">Must remove itself when it is over.</param>
    public static void Celebrate(ITemplate<ParticleEffect> burst, AudioClip sound, Node screen, Vector3 position)
    {
        var effect = burst.Instantiate(screen, screen.ToLocal(position));
        if (GameCore.PersistantState.SoundFxEnabled)
        {
            effect.Node.Add(new AudioSource(sound)).Play();
        }
    }
}
