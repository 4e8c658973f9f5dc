/*
 * Times how long each doubtful condition has held without a break, and throws a GameFaultException
 * once one outlasts its limit. Inspect calls InspectLimbos, which walks a table whose entries pair
 * a condition with the seconds it may last. The small properties reduce the game's state and
 * screens to the yes-or-no questions that those conditions combine.
 */
namespace Brantovar.Playtest.RandomPlay;

// States that the game may pass through but not stay in. The pause menu leads out of some, at the price of the flight.
public sealed partial class Inspector
{
    private const float Moment = 0.1f;

    private readonly Reel _reel = game.Host.Scene.Root.Find<Reel>(includeInactive: true)!;

    /// <summary>
    /// Built at the first use and then kept, because each entry carries its own running time; with
    /// a new array at each call the times would never add up.
    /// </summary>
    private Limbo[] Limbos => field ??=
    [
        new("in an unseen dialogue", Moment, () => GameCore.State == GameState.Dialogue && !Shows(Gui.DialogueController)),
        new("paused with nothing to say so", Moment, () => GameCore.GamePaused && !IsTalking && !IsCovered),
        new("running behind a screen that should hold it", Moment, () => !GameCore.GamePaused && IsCovered),
        new("flying behind the menus", Moment, () => GameCore.State != GameState.NotStarted && IsInMenus),
        new("flying behind the end screen", Moment, () => GameCore.State is GameState.Playing && Shows(Gui.GameEndController)),
        new("flying with no aircraft", Moment, () => IsRunning && !IsOffering && IsAircraftGone),
        new("outside the world", 5, () => IsRunning && GameCore.Player is { } player && Shows(player) && !IsInTheWorld(player)),
        new("falling", 60, () => IsRunning && GameCore.Player is { PlayerState: PlayerState.Falling } or { Pilot: not null }),
        new("counting the stars", 15, () => IsRunning && GameCore.State == GameState.LevelComplete && !IsOffering && !LevelCompleteAsks),
    ];

    private static bool IsTalking => GameCore.State is GameState.Dialogue or GameState.Tutorial;

    private static bool IsRunning => !GameCore.GamePaused && GameCore.State is GameState.Playing or GameState.LevelComplete;

    /// <summary>
    /// A dead aircraft whose pilot is still out is not gone yet; the limit on falling covers that
    /// case.
    /// </summary>
    private static bool IsAircraftGone => GameCore.Player is null or { PlayerState: PlayerState.Dead, Pilot: null };

    private GuiHandler Gui => game.Gui;

    private bool IsCovered => Gui.PauseMenu.ActiveInScene || Shows(_reel) || Shows(Gui.Tutorial[0]);

    private bool IsInMenus =>
        Shows(Gui.MainMenu) || Shows(Gui.CampaignSelectMenu) || Shows(Gui.LevelSelectMenu) || Shows(Gui.MapLevelSelect);

    private bool IsOffering => Shows(Gui.ExtraLife) || game.Services.Ads.IsShowing;

    private bool LevelCompleteAsks => Gui.LevelComplete is var screen
        && (screen.EndlessLevelEnd.ActiveInScene || screen.AdSucceededDialog.ActiveInScene || screen.AdFailedDialog.ActiveInScene);

    private static bool Shows(Component screen) => screen.Node.ActiveInScene;

    private static bool IsInTheWorld(Player player) =>
        Rect.Between(new Vector2(-2000, -200), new Vector2(World.SizeX + 3000, World.SizeY + 2000)).Contains(player.Position.XY());

    private void InspectLimbos()
    {
        foreach (var limbo in Limbos)
        {
            // One inspection in which the condition fails sets the time back to zero: 14 s of
            // counting stars, a break and 14 s more do not pass the limit of 15.
            limbo.Lasted = limbo.Holds() ? limbo.Lasted + Time.Delta : 0;
            if (limbo.Lasted > limbo.MayLast)
            {
                throw new GameFaultException($"The game has been {limbo.State} for over {limbo.MayLast} s.");
            }
        }
    }

    private sealed record Limbo(string State, float MayLast, Func<bool> Holds)
    {
        public float Lasted { get; set; }
    }
}
