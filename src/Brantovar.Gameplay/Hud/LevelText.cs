/*
 * Shows a two-line caption and fades it with a single timer. ShowAndFade picks the texts from the
 * level's mode and winds the timer up; Step runs it down and applies Opacity to both lines.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>The caption that names a level and its objective as it starts, and then fades.</summary>
public sealed class LevelText : Behaviour
{
    private const float StaticTime = 2;
    private const float FadeoutTime = 1;

    private float _fadeoutTimer;

    public required DoubleText LevelNumber { get; init; }

    public required DoubleText LevelDescription { get; init; }

    /// <summary>1 while the caption stands, falling to 0 as it fades.</summary>
    public float Opacity => MathF.Min(_fadeoutTimer / FadeoutTime, 1);

    public void ShowAndFade(Level level)
    {
        // An index of 0 or less reads as "Demo". The escort, base defence and rescue modes replace
        // this title with their own.
        string number = level.Index > 0 ? $"Level {level.Index}" : "Demo";
        var (title, objective) = level.Mode switch
        {
            LevelMode.HitAndRun => (number, "Hit and Run"),
            LevelMode.EliminateEverything => (number, "Eliminate All"),
            LevelMode.Boss => (number, "Kill the Boss"),
            LevelMode.EscortJeep => ("", "Escort the Jeep"),
            LevelMode.Land => (number, "Land Aircraft"),
            LevelMode.Refuel => (number, "Refuel"),
            LevelMode.DefendObject => (number, "Defend Radio Tower"),
            LevelMode.DefendBase => ("Defend Base", "Wave 1"),
            LevelMode.RescueCivilians => ($"Difficulty {level.NumDailyComplete}", "Rescue Civilians"),
            _ => (number, "Destroy Com. Trucks"),
        };
        LevelNumber.SetText(title);
        LevelDescription.SetText(objective);
        // Starts at 3 seconds. Opacity is capped at 1 until 1 second is left, then falls evenly:
        // 2.5 seconds in, 0.5 remains and so does half the opacity.
        _fadeoutTimer = StaticTime + FadeoutTime;
    }

    protected override void Step()
    {
        // Stopping at 0 keeps the opacity from going negative.
        _fadeoutTimer = MathF.Max(0, _fadeoutTimer - Time.Delta);
        LevelNumber.SetOpacity(Opacity);
        LevelDescription.SetOpacity(Opacity);
    }
}
