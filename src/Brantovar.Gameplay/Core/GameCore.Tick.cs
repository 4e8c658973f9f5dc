/*
 * Runs one step of the game, called from Step. A paused game still serves dialogues and controls,
 * and lets the camera follow a moving player. Otherwise the menu and end-screen states come first,
 * and then, if a player exists, the flight: clock and input, aircraft, world objects, and last the
 * arrows, spawns and end checks, which work from the new positions.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const float EnemyArrowDistance = 450;
    private const float LandingArrowDistance = 500;

    // Only a press that began on the main menu quits: letting go of the one that led back to it must not.
    private bool _backKeyQuits;

    private void TickGame()
    {
        NoteNewPress();
        TickDialogueAndHint();
        if (GamePaused)
        {
            TickPaused();
            return;
        }

        if (State == GameState.NotStarted)
        {
            QuitOnBackKey();
        }
        else if (State == GameState.Restart)
        {
            TickRestart();
        }
        else if (State == GameState.RestartAutomatically)
        {
            TickRestartAuto();
        }

        // The end screen may just have left for the menus or started a new game.
        if (State != GameState.NotStarted && !GamePaused && Player is { } player)
        {
            TickFlight(player);
            ReadControls(player);
        }
    }

    private void TickPaused()
    {
        if (Player is not { } player)
        {
            return;
        }

        if (player.PlayerState == PlayerState.Moving)
        {
            LetCameraFollowPlayer(setFixed: false);
        }

        ReadControls(player);
    }

    private void QuitOnBackKey()
    {
        // The press is remembered from step to step only while the main menu stays up. Any other
        // screen clears it, so a release there does nothing.
        _backKeyQuits = GuiHandler.State == GuiState.Main && (_backKeyQuits || UserInput.KeyDown(Key.Escape));
        if (_backKeyQuits && UserInput.KeyUp(Key.Escape))
        {
            Host.Current.Quit();
        }
    }

    private void TickFlight(Player player)
    {
        // Reached only when unpaused, so pauses do not count as time played.
        GameTime += Time.Delta;
        _weaponKeys.Read(player);
        ReadThrottleKeys();
        // The aircraft moves before the objects, so they react to where it is in this step.
        player.Tick();
        ObjectManager.Tick(player);
        if (player.PlayerState is PlayerState.Moving or PlayerState.Falling || player.Pilot is not null)
        {
            LetCameraFollowPlayer(setFixed: false);
        }

        ShowEnemyArrow(player.Position.X);
        ShowLandingArrows(player.Position.X);
        SpawnMobs(player);
        CheckEndLevel(player);
        CheckPilot(player);
        GuiHandler.Tick();
        FuelController.SetFuel(player.Fuel);
        ProcessGameEvents(player.Position);
        TickDialogueOnHold();
        PlaneEngineSoundController.SetPitch(EngineSpeed(player), AirCraft.Pitch);
    }

    /// <summary>Points back at enemies that the player has flown past.</summary>
    private void ShowEnemyArrow(float x)
    {
        // Flying right at x 2,000, a living enemy behind 1,550 brings up the left arrow. Flying
        // left, one beyond 2,450 brings up the right one.
        bool leftBehind = Level.Mode == LevelMode.EliminateEverything && (Level.GoingLeft
            ? ObjectManager.HasAliveEnemiesAhead(x + EnemyArrowDistance)
            : ObjectManager.HasAliveEnemiesBehind(x - EnemyArrowDistance));
        Hud.SetEnemyArrow(leftBehind, left: !Level.GoingLeft);
    }

    private void ShowLandingArrows(float x)
    {
        bool mustLand = _missionObjectivesComplete && Level.RequiresLanding && State == GameState.Playing;
        // Positive when the airfield lies to the right. Within 500 units either way, neither arrow
        // shows.
        float toAirfield = Level.Airfield.Position.X - x;
        Hud.SetLandingArrowLeft(mustLand && toAirfield < -LandingArrowDistance);
        Hud.SetLandingArrowRight(mustLand && toAirfield > LandingArrowDistance);
    }

    /// <summary>
    /// A helicopter's pitch follows its direction vector: a length of 1 gives 60, and the floor of
    /// 0.6 keeps it at 36 or more in the air, above the 30 on the ground.
    /// </summary>
    private float EngineSpeed(Player player) =>
        !AirCraft.IsHelicopter ? player.AirSpeed
        : player.OnGround ? 30
        : 60 * MathF.Max(player.Direction.Length(), 0.6f);
}
