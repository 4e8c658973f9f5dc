namespace Brantovar.Gameplay.Menu;

/// <summary>The cooldown of the hangar's video button: after six videos it counts down five minutes from the last one.</summary>
public sealed class RewardedVideo : Behaviour
{
    private const int ViewsBeforeCooldown = 6;

    private static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(5);
    private static readonly Color CoolingTint = new(0.5f, 0.5f, 0.5f, 0.4f);

    private DateTimeOffset _lastView;
    private int _views;
    private int _secondsShown = -1;

    public required Button Button { get; init; }

    public required Image ButtonImage { get; init; }

    public required Label CountdownText { get; init; }

    public bool IsReady { get; private set; } = true;

    public void SetLastView(DateTimeOffset time)
    {
        _lastView = time;
        _views++;
    }

    protected override void OnCreate() => SetReady(true);

    protected override void Step()
    {
        var left = Cooldown - (Host.Current.Clock.GetUtcNow() - _lastView);
        if (left <= TimeSpan.Zero && !IsReady)
        {
            SetReady(true);
            _views = 0;
        }
        else if (left > TimeSpan.Zero && IsReady && _views >= ViewsBeforeCooldown)
        {
            SetReady(false);
        }

        if (!IsReady && (int)left.TotalSeconds != _secondsShown)
        {
            _secondsShown = (int)left.TotalSeconds;
            CountdownText.Text = $"{left.Minutes:00}:{left.Seconds:00}";
        }
    }

    private void SetReady(bool ready)
    {
        IsReady = ready;

        // Dims the caption and icon with the plate, and takes no hover or click, so that it never reads as ready.
        Button.Interactable = ready;
        ButtonImage.Color = ready ? Color.White : CoolingTint;
        CountdownText.SetActive(!ready);
    }
}
