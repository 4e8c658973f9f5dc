/*
 * Plays the first level from the main menu to the end screen, then opens a second session on the
 * same files to see what was saved. WinLevelOne flies the level: it gets through the opening
 * dialogue, craters the ground, bombs the base in passes and then circles over the ruins. The
 * steering helpers run once a step and share _course, 1 towards larger X and -1 towards smaller,
 * which must be set before the first pass. The other two tests fly sessions of their own and check
 * one control each.
 */
using Brantovar.Playtest.Fakes;

namespace Brantovar.Tests.Core;

/// <summary>A new player's first minutes, through the mouse and keys alone.</summary>
public sealed class FirstFlightTests
{
    private const float CruiseHeight = 400;
    private const float BaseX = 2100;

    private readonly GameSession _game = new();
    private float _course;

    [Fact]
    public void TheFirstLevelIsWonAndItsStarsSurviveARestart()
    {
        _game.Click("Play");
        _game.Click(_game.Gui.CampaignSelectMenu.ArcadeButton);
        _game.Click("Easy");
        WinLevelOne();

        // Now and then the base drops no star at all.
        int wins = 1;
        // A win without collected stars is flown again, up to four wins in all. Each adds its own
        // 3 stars, so the count of wins enters the total below.
        for (; _game.Gui.LevelStars == 0 && wins < 4; wins++)
        {
            _game.Click(_game.Gui.GameEndController.BackButton);
            WinLevelOne();
        }

        int collected = _game.Gui.LevelStars;
        Assert.NotEqual(0, collected);
        _game.Click("Next");
        Assert.Equal((2, GameState.Playing), (GameCore.Level.Index, GameCore.State));
        Assert.Contains("Finish level: Level=1", _game.Services.Analytics.Events);

        // The new session shares only the files with the first, so what it knows of the level was
        // read back from them.
        var profile = new GameSession(services: new FakeServices { Files = _game.Services.Files, Account = { Accepts = false } }).Profile;
        // Only the last win collected stars: two wins with 4 collected at the second make 3 * 2 +
        // 4 = 10.
        Assert.Equal((3, (3 * wins) + collected), (profile.GetLevel(1, Campaign.ChallengeEasy)!.Stars, profile.NumStars));
        Assert.True(profile.PilotState.Xp > 0);
    }

    [Fact]
    public void ATapOfTheBombKeySpendsOneSlot()
    {
        var game = GameSession.Flying(profile: profile => profile.BoostBomb = true);
        game.Run(4);
        // WeaponKeys asks for a bomb at each read while the key is held, and only IsBusy stops it,
        // so six steps would spend several slots without that check.
        game.Press(Controls.Bomb, steps: 6);
        game.Run(0.4f);

        Assert.Single(game.Host.Scene.Root.FindAll<Bomb>());
        // The boost makes the capacity 3, and one bomb leaves 2 ready.
        Assert.Equal(2, game.Hud.BombReloadController.GreenLights());
    }

    [Fact]
    public void AClickOnAnEnemyLocksItWithoutPullingTheStick()
    {
        var game = GameSession.Flying(aircraft: AircraftType.AH64);
        game.Run(1);
        var tank = game.Core.Spawn(new SpawnResult { ObjectType = ObjectType.Tank, X = (int)game.Player.Position.X + 300 })!;
        game.HoldPointer(Camera.Main.WorldToScreen(tank.Position));
        game.Step(5);

        Assert.Same(tank, game.Player.TargetLocked);
        Assert.False(game.Hud.ActiveButtonsController.Joystick.IsPressed());
    }

    private void WinLevelOne()
    {
        _game.Click("1");
        _game.RunUntil(() => GameCore.Player is not null, 2);
        _game.RunUntil(() => GameCore.State == GameState.Playing, 1, () => _game.Press(Controls.Advance));
        CraterTheGround();
        _course = 1;
        _game.RunUntil(() => _game.Core.MissionObjectivesComplete, 120, BombTheBase);
        // BombTheBase may have left the key held on its last step, and the bombs would go on
        // falling during the loop over the ruins.
        _game.Release(Controls.Bomb);
        _game.RunUntil(() => GameCore.State == GameState.LevelComplete, 10, LoopBackOverTheRuins);
        _game.ReleasePointer();
        _game.RunUntil(() => GameCore.State == GameState.Restart, 10);
    }

    private void CraterTheGround()
    {
        var heights = _game.Objects.CollisionChecker.HeightCurve;
        // A copy, since the bombs change the curve's own array and the loop below waits for the
        // first difference.
        int[] before = [.. heights];
        _game.Hold(Controls.Bomb);
        _game.RunUntil(() => !before.SequenceEqual(heights), 10, () => _game.Steer(0));

        int deepest = Enumerable.Range(0, heights.Length).MaxBy(x => before[x] - heights[x]);
        Assert.InRange(before[deepest] - heights[deepest], 5, 60);
        // Halfway between the old and the new surface the ground must be transparent: a drop from
        // 100 to 80 is probed at 90.
        Assert.Equal(0, _game.Core.GroundController.GetPixel(deepest, (before[deepest] + heights[deepest]) / 2).A);
    }

    /// <summary>The level ends with the aircraft above the base, where its stars are rising.</summary>
    private void LoopBackOverTheRuins()
    {
        var player = _game.Player;
        var toRuins = new Vector3(BaseX, CruiseHeight, 0) - player.Position;
        // True when the ruins lie behind and the nose has not yet come round. The turn then goes
        // over the top, at 150 degrees on course 1 and 30 on course -1, before heading straight
        // for the ruins.
        bool flyingAway = toRuins.X * _course < 0 && player.Direction.X * _course > -0.3f;
        _game.Steer(flyingAway ? 90 + (60 * _course) : Angles.Of(toRuins));
    }

    /// <summary>Flies level passes over the base, and lets go when a bomb would land on it.</summary>
    private void BombTheBase()
    {
        var player = _game.Player;
        var target = _game.Objects.CollisionObjects.OfType<Base>().FirstOrDefault()?.Position ?? new Vector3(BaseX, 0, 0);
        float ahead = (target.X - player.Position.X) * _course;
        // The course flips only 800 past the target, which leaves room to turn and level out
        // before the next drop.
        _course *= ahead < -800 ? -1 : 1;

        // Four units of height error make one degree: 40 too low climbs at 10 degrees, and from
        // 100 on the angle stays at 25.
        float climb = Math.Clamp((CruiseHeight - player.Position.Y) / 4, -25, 25);
        bool facingAway = player.Direction.X * _course < -0.3f;
        // Flying left, the same climb is mirrored to 180 - climb. While the nose still points the
        // wrong way, 60 or 120 degrees brings it round through the top.
        _game.Steer(facingAway ? 90 - (30 * _course) : _course > 0 ? climb : 180 - climb);

        // Time to fall from rest, the root of 2h / g: 400 above the target at a global speed of 1
        // gives about 2.4 seconds. Below the target the height counts as 0, as a negative root
        // would be NaN.
        float fallSeconds = MathF.Sqrt(2 * MathF.Max(0, player.Position.Y - target.Y) / (140 * GameCore.GlobalSpeed));
        // The key is held only while the distance ahead is within 12 of the bomb's expected
        // travel, and let go otherwise.
        _game.Hold(Controls.Bomb, MathF.Abs(ahead - (0.92f * player.GetSpeed() * fallSeconds)) < 12);
    }
}
