using Brantovar.Playtest;

namespace Brantovar.Tests.Core;

/// <summary>Ways to bring a flight to a point of interest without flying there.</summary>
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
            unit.HitByBomb(unit.Position, unit.Position, 1e6f, typeof(Bomb), Vector3.Zero);
        }
    }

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

    public static long? BestOn(this GameSession game, Leaderboard board) =>
        game.Host.Services.Leaderboards.Best(board.Id) is [var best, ..] ? best.Score : null;
}
