namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private readonly List<Behaviour> _frozenAnimations = [];

    /// <summary>Seconds since the last pause, resume or hint, which keeps one double click from undoing itself.</summary>
    public float PauseTimer { get; set; }

    /// <summary>Seconds until the pause of a level's start lifts by itself.</summary>
    public float AutoRemovePauseTimer { get; set; }

    public void PauseGame(bool shouldPause)
    {
        if (!shouldPause)
        {
            UnPauseGame();
            return;
        }

        GamePaused = true;
        PauseTimer = 0;
        AutoRemovePauseTimer = 0;
        GuiHandler.MusicSource.Pause();
        Scene.Current.Root.FindAll<ParticleEffect>().ForEach(effect => effect.Pause());
        FreezeAnimations();
        PlaneEngineSoundController.StopEngine();
    }

    public void UnPauseGame()
    {
        GamePaused = false;
        PauseTimer = 0;
        GuiHandler.MusicSource.Resume();
        Scene.Current.Root.FindAll<ParticleEffect>().ForEach(effect => effect.Resume());
        _frozenAnimations.ForEach(animation => animation.Enabled = true);
        _frozenAnimations.Clear();
        if (State == GameState.Playing && !GuiHandler.ExtraLife.IsActiveAndEnabled)
        {
            PlaneEngineSoundController.StartSound();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && !GamePaused && State == GameState.Playing)
        {
            GuiHandler.OnPauseClicked();
        }
    }

    // Only what was running is noted, so that a soldier who had stopped does not walk on the spot afterwards.
    private void FreezeAnimations()
    {
        foreach (var behaviour in Scene.Current.Root.FindAll<Behaviour>())
        {
            if (behaviour is Animator or AnimationController && behaviour.Enabled)
            {
                behaviour.Enabled = false;
                _frozenAnimations.Add(behaviour);
            }
        }
    }

    private void TickPauseTimers()
    {
        PauseTimer += Time.Delta;
        if (AutoRemovePauseTimer > 0)
        {
            AutoRemovePauseTimer -= Time.Delta;
            if (AutoRemovePauseTimer <= 0 && State == GameState.Playing)
            {
                GamePaused = false;
            }
        }
    }
}
