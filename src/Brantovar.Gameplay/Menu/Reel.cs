namespace Brantovar.Gameplay.Menu;

/// <summary>The rewarded video of a platform that has none: a few seconds of film over the paused game.</summary>
public sealed class Reel : MenuBehaviour
{
    public const float Length = 5;

    private Action<bool>? _closed;

    /// <summary>Shows the film's frame for the seconds it has run.</summary>
    public required Action<float> ShowFrame { get; init; }

    /// <summary>The film's sound.</summary>
    public required AudioSource Sound { get; init; }

    public float Seconds { get; private set; }

    /// <param name="closed">Learns whether the film was watched to its end.</param>
    public void Play(Action<bool> closed)
    {
        (_closed, Seconds) = (closed, 0);
        GameCore.PauseGame(true);
        SetActive(true);
        ShowFrame(Seconds);
        Sound.RestartEffect();
    }

    public void Close()
    {
        SetActive(false);
        GameCore.PauseGame(false);
        _closed?.Invoke(Seconds >= Length);
        _closed = null;
    }

    protected override void Step()
    {
        Seconds += Time.Delta;
        ShowFrame(Seconds);
        if (Seconds >= Length)
        {
            Close();
        }
    }
}
