namespace Brantovar.Gameplay.Hud;

/// <summary>
/// Tells the player, over any screen and without taking a click, that progress cannot be saved, or can be again. It stands for a
/// few seconds and fades, paused or not.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    private const float FadeInTime = 0.25f;
    private const float StaticTime = 5;
    private const float FadeOutTime = 1;
    private const float ShownTime = FadeInTime + StaticTime + FadeOutTime;

    private float _timeLeft;

    /// <summary>Shown when saves begin to fail, or go on failing, for any reason but a full disk, a profile too large or the
    /// backup.</summary>
    public required Node Failing { get; init; }

    /// <summary>Shown when saves begin to fail, or go on failing, because the disk is full.</summary>
    public required Node Full { get; init; }

    /// <summary>Shown when saves begin to fail, or go on failing, because the profile has grown too large to be read back.</summary>
    public required Node TooLarge { get; init; }

    /// <summary>Shown when the profile is saved but its backup copy cannot be written.</summary>
    public required Node BackupFailing { get; init; }

    /// <summary>Shown when a save works again.</summary>
    public required Node Restored { get; init; }

    /// <summary>Fades whichever is shown.</summary>
    public required CanvasGroup Fading { get; init; }

    public void Tell(SaveFailure failure)
    {
        Failing.SetActive(failure == SaveFailure.FolderClosed);
        Full.SetActive(failure == SaveFailure.DiskFull);
        TooLarge.SetActive(failure == SaveFailure.ProfileTooLarge);
        BackupFailing.SetActive(failure == SaveFailure.BackupOutOfReach);
        Restored.SetActive(failure == SaveFailure.None);
        _timeLeft = ShownTime;
        Fading.Alpha = 0;
    }

    protected override void Step()
    {
        if (_timeLeft <= 0)
        {
            return;
        }

        _timeLeft = MathF.Max(0, _timeLeft - Time.Delta);
        Fading.Alpha = MathF.Min(MathF.Min((ShownTime - _timeLeft) / FadeInTime, _timeLeft / FadeOutTime), 1);
        if (_timeLeft == 0)
        {
            Failing.SetActive(false);
            Full.SetActive(false);
            TooLarge.SetActive(false);
            BackupFailing.SetActive(false);
            Restored.SetActive(false);
        }
    }
}
