/*
 * Delays the start of a flight by counting steps once LevelSelection has been set from outside.
 * Show only picks a tip and makes the screen visible; it does not choose a flight. When the count
 * is reached, Step starts the game, then clears the selection and the counter and hides the
 * screen, so the next flight waits just as long.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>Shows a tip and starts the chosen flight a few frames later, so that it has been drawn before the level is built.</summary>
public sealed class LoadingScreen : MenuBehaviour
{
    private const int FramesToWait = 5;

    public static IReadOnlyList<string> Tips { get; } =
    [
        "You can switch controls in the settings (main menu)",
        "The magnet drags stars and power-ups towards you",
        "The joystick works best if you hold your thumb a bit from the center",
        "You are allowed to skip two levels. Go back later and try again.",
        "All aircrafts move slightly different from each other",
        "It is easier to avoid missiles when you level up the plane's speed",
        "Helicopters anticipate your flight path. Turn quick to fool them",
        "Enemy aircrafts are a bit kamikaze. Stay away!",
        "The more enemies you eliminate, the more power-ups and stars you get.",
        "In endless mode you keep all power-ups between levels.",
    ];

    public required DoubleText Tip { get; init; }

    public LevelSelection? LevelSelection { get; set; }

    public int LevelSelectionTicks { get; private set; }

    public void Show()
    {
        // The upper bound of Next is exclusive, so the index stays within the list when tips are
        // added or removed.
        Tip.SetText(Tips[GameCore.Rand.Next(Tips.Count)]);
        SetActive(true);
    }

    protected override void Step()
    {
        if (UserInput.KeyDown(Key.Escape))
        {
            GuiHandler.ShowMenu();
        }

        // The counter is compared before it is raised: it reads 0 on the first step with a flight
        // and 5 on the sixth, which starts the game. Without a flight the second test is skipped
        // and nothing is counted.
        if (LevelSelection is { } flight && LevelSelectionTicks++ == FramesToWait)
        {
            StartGame(flight);
        }
    }

    private void StartGame(LevelSelection flight)
    {
        GuiHandler.StartGame(flight.Level, flight.GameMode);
        LevelSelection = null;
        LevelSelectionTicks = 0;
        SetActive(false);
    }
}
