using Brantovar.Playtest.Fakes;

namespace Brantovar.Tests.Fixtures;

/// <summary>Ways to bring a flight to a point of interest without flying there, and to read what it shows.</summary>
internal static class Shortcuts
{
    private const float SafeHeight = 1100;

    /// <summary>Holds the aircraft unharmed above everything.</summary>
    public static void HoldAloft(this GameSession game, float x = 1500)
    {
        var player = game.Player;
        player.Position = new Vector3(Math.Clamp(x, 100, World.SizeX - 100), SafeHeight, 0);
        (player.OnGround, player.hp, player.Fuel) = (false, player.startHp, 90);
    }

    /// <summary>Sweeps the level from its start, destroying every target, until the objective is met.</summary>
    public static void DestroyEverything(this GameSession game)
    {
        float x = game.Player.Position.X;
        game.RunUntil(() => game.Core.MissionObjectivesComplete, 120, () =>
        {
            game.SkipDialogue();
            game.HoldAloft(x += GameCore.Level.GoingLeft ? -20 : 20);
            game.DestroyTargets();
        });
    }

    public static void DestroyTargets(this GameSession game)
    {
        foreach (var unit in game.Objects.CollisionObjects.Where(unit => unit.MustBeDestroyed).ToList())
        {
            unit.Bomb();
        }
    }

    /// <summary>Hits a target with a bomb that lands so far to its right. Unless a damage is given, nothing survives it.</summary>
    public static void Bomb(this AceObject target, float damage = 1e7f, float right = 0) =>
        target.HitByBomb(target.Position + new Vector3(right, 0, 0), target.Position, damage, typeof(Bomb), Vector3.Zero);

    public static void AwaitState(this GameSession game, GameState state, float seconds = 15) =>
        game.RunUntil(() => GameCore.State == state, seconds, () =>
        {
            if (GameCore.State == GameState.Playing && game.Player is { PlayerState: PlayerState.Moving, OnGround: false })
            {
                game.HoldAloft(game.Player.Position.X);
            }
        });

    /// <summary>Crashes late enough in the flight for an extra life to be offered.</summary>
    public static void CrashLate(this GameSession game)
    {
        GameCore.GameTime = 60;
        game.Core.PlayerHitGround();
        game.Step();
    }

    public static void Abort(this GameSession game)
    {
        game.Core.PauseTimer = 1;
        game.Gui.OnPauseClicked();
        game.Gui.OnAbortGameClicked();
        game.Step();
    }

    /// <summary>Starts the game anew with the files that this run has left.</summary>
    public static GameSession Restart(this GameSession game) => new(services: new FakeServices { Files = game.Services.Files });

    public static int GreenLights(this ReloadRow row) => row.Lights.Count(light => light.State == LightController.LightState.Green);

    public static long? BestOn(this GameSession game, Leaderboard board) =>
        game.Host.Services.Leaderboards.Best(board.Id) is [var best, ..] ? best.Score : null;
}
