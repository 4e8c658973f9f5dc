namespace Brantovar.Gameplay.LevelData;

/// <summary>The clock of base defence: counts down to the next wave, shows it on the HUD and sends it in.</summary>
public sealed class NextWaveController : Behaviour
{
    private const int WaveDelay = 60;
    private const int IndexPerWave = 5;

    private float _frameTimer;
    private int _waveSeconds;

    public required GameCore GameCore { get; init; }

    /// <summary>Every label below it shows the wave's number.</summary>
    public required Node Header { get; init; }

    /// <summary>Every label below it shows the time left.</summary>
    public required Node Timer { get; init; }

    public int Wave { get; private set; }

    public void StartGame()
    {
        _frameTimer = 0;
        Wave = 1;
        _waveSeconds = WaveDelay;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        Show(Header, $"Wave {Wave}");
        Show(Timer, $"{_waveSeconds / 60:00}:{_waveSeconds % 60:00}");
    }

    protected override void Step()
    {
        if (GameCore.GamePaused || (_frameTimer -= Time.Delta) > 0)
        {
            return;
        }

        _frameTimer = 1;
        if (--_waveSeconds < 1)
        {
            Wave++;
            _waveSeconds = WaveDelay;
            GameCore.Level.Index += IndexPerWave;
            GameCore.SpawnWave_BaseDefense(Wave);
        }

        UpdateDisplay();
    }

    private static void Show(Node display, string text) =>
        display.FindAll<Label>(includeInactive: true).ForEach(label => label.Text = text);
}
