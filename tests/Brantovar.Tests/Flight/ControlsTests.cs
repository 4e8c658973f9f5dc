/*
 * Presses keys and moves the pointer as a player would, and checks what the stick, the lever and
 * the turn key make of it. Sessions come from Sortie, parked or cruising, with profile settings
 * changed before the start where a test depends on them. Most checks come after a further run
 * without input, since what a control does once it is let go is often the point.
 */
namespace Brantovar.Tests.Flight;

public sealed class ControlsTests
{
    /// <summary>
    /// The sense turns the expected side positive: a heading of -5 after Down, times -1, is 5 and
    /// lies in the range.
    /// </summary>
    [Theory]
    [InlineData(Key.Down, false, -1)]
    [InlineData(Key.Up, false, 1)]
    [InlineData(Key.Up, true, -1)]
    public void ATapOfAnArrowIsASmallCorrectionThatIsThenHeld(Key arrow, bool inverse, int sense)
    {
        var game = Sortie.Cruising(1000, 600, profile: profile => profile.InverseJoystick = inverse);

        game.Press(arrow, steps: 5);
        game.Run(1);

        // Above 3 the correction has not sprung back after the second without a key; below 12 it
        // has not gone on turning.
        Assert.InRange(game.Heading() * sense, 3, 12);
    }

    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.Up, 1)]
    public void OnlyTheOppositeArrowTurnsAParkedAircraftRound(Key arrow, int side)
    {
        var game = Sortie.Alone();

        game.Press(arrow, steps: 300);

        Assert.Equal(side, game.Player.xDir);
    }

    [Fact]
    public void TheStickHandsOutAnAnticlockwiseSwingInTheOrderItWasMade()
    {
        // The rows share one stick and build on each other. Pointed at 150 with the heading still
        // 0, it keeps giving 90, and passes on 150 once the heading has come to 80. The last row,
        // -150, is the short way round from 0 and is given at once.
        var stick = Sortie.Alone().Hud.ActiveButtonsController.Joystick;
        (float Heading, float Stick, float Wanted)[] swing = [(0, 90, 90), (0, 150, 90), (80, 150, 150), (125, 150, 150), (0, -150, -150)];

        foreach (var (heading, pointed, wanted) in swing)
        {
            stick.MouseButtonDown(stick.Position.XY() + (Angles.Direction(pointed).XY() * 120));
            Assert.Equal(wanted, stick.GetAngle(heading * Angles.ToRadians) * Angles.ToDegrees, 0.01f);
            Assert.Equal(Joystick.MaxPos, stick.GetXLeverDist().Length(), 0.01f);
        }
    }

    [Fact]
    public void TheLeverMustBeDraggedAndSlipsOutOfTheAfterburner()
    {
        var game = Sortie.Alone();
        var lever = game.Hud.ActiveButtonsController.SpeedControl;

        // A click above the lever's middle must leave it at the bottom, where it starts.
        game.Click(lever.Position.XY() + new Vector2(0, 90));
        Assert.Equal(-SpeedControl.MaxPos, lever.GetLevel());

        game.Press(Controls.LeverUp, steps: 60);
        game.Run(2.3f);
        Assert.True(lever.IsAfterburner());

        game.Run(3.5f);
        Assert.Equal(SpeedControl.FullPower, lever.GetLevel(), 0.2f);
    }

    /// <summary>
    /// Up to 75 the throttle is 10 plus a tenth of the lever: -50 gives 5 and 75 gives 17.5. At 76
    /// the afterburner adds 40 to the 17.6.
    /// </summary>
    [Theory]
    [InlineData(-50, 5)]
    [InlineData(0, 10)]
    [InlineData(75, 17.5f)]
    [InlineData(76, 57.6f)]
    public void TheLeverGivesTwentyOverItsTravelAndFortyMoreInTheAfterburner(float lever, float throttle)
    {
        var game = Sortie.Cruising(1500, 600);

        game.HoldPointer(game.Hud.ActiveButtonsController.SpeedControl.Position.XY() + new Vector2(0, lever));
        game.Step();

        Assert.Equal(throttle, game.Player.PilotThrottle, 0.01f);
    }

    [Fact]
    public void TheTurnKeyFacesAHelicopterToTheMiddleWhileHeldAndThenToTheOtherSide()
    {
        var game = Sortie.Cruising(1500, 600, AircraftType.AH64);

        game.Hold(Controls.TurnSwitch);
        game.Run(1);
        Assert.Equal(0, game.Player.xDir);

        game.Release(Controls.TurnSwitch);
        game.Run(1);
        Assert.Equal(-1, game.Player.xDir);

        // A short press goes straight from one side to the other, from -1 to 1, without staying at
        // the middle.
        game.Press(Controls.TurnSwitch);
        game.Run(2);
        Assert.Equal(1, game.Player.xDir);
    }

    [Fact]
    public void LettingGoOfTheKeysLetsAHelicopterSettleWhateverTheMouseSetting()
    {
        var game = Sortie.Cruising(1500, 500, AircraftType.Bell, profile => profile.ReleaseJoystickStopsTurn = false);

        game.Press(Key.Up, steps: 20);
        game.Run(4);

        Assert.True(game.Player.Direction.Y < 0);
    }
}
