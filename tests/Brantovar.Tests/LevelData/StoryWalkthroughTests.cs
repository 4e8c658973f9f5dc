/*
 * Flies ten story missions on Easy to their end: every step puts the player at a fixed height with
 * hp and fuel restored, moves it sideways and bombs the enemies below until the level is complete.
 */
namespace Brantovar.Tests.LevelData;

public sealed class StoryWalkthroughTests
{
    private const float SweepStep = 12;

    /// <summary>The aircraft is carried to and fro above the fight, and whatever target lies beneath it is destroyed.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(14)]
    [InlineData(24)]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    public void LaterWavesSailInAndTheMissionEnds(int mission)
    {
        var game = GameSession.Flying(mission, Campaign.RavoraDuzavi, Difficulty.Easy, profile: profile => profile.ShowDialouge = true);
        float x = game.Player.Position.X;
        float step = GameCore.Level.GoingLeft ? -SweepStep : SweepStep;

        game.RunUntil(() => GameCore.State == GameState.LevelComplete, seconds: 400, () =>
        {
            game.SkipDialogue();
            // The direction flips before a move would cross the margin: at x 105 going left, 93 is
            // below 100, so the aircraft moves to 117 instead.
            step = x + step < 100 || x + step > World.SizeX - 100 ? -step : step;
            x += step;
            (game.Player.Position, game.Player.hp, game.Player.Fuel) = (new Vector3(x, 900, 0), 1000, 100);
            // ToList copies the matches first, so the loop still holds if Bomb changes the enemy
            // list.
            foreach (var target in game.Objects.Enemies.Where(enemy => MathF.Abs(enemy.Position.X - x) < 200).ToList())
            {
                target.Bomb();
            }
        });
    }
}
