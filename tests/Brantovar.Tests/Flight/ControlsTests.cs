namespace Brantovar.Tests.Flight;

public sealed class ControlsTests
{
    [Theory]
    [InlineData(Key.Down, false, -1)]
    [InlineData(Key.Up, false, 1)]
    [InlineData(Key.Up, true, -1)]
    public void A_tap_of_an_arrow_is_a_small_correction_that_is_then_held(Key arrow, bool inverse, int sense)
    {
        var session = Sortie.Cruising(1000, 600, profile: profile => profile.InverseJoystick = inverse);

        session.Press(arrow, steps: 5);
        session.Run(1);

        Assert.InRange(session.Heading() * sense, 3, 12);
    }

    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.Up, 1)]
    public void Only_the_opposite_arrow_turns_a_parked_aircraft_round(Key arrow, int side)
    {
        var session = Sortie.Alone();

        session.Press(arrow, steps: 300);

        Assert.Equal(side, session.Player.xDir);
    }

    [Fact]
    public void The_stick_hands_out_an_anticlockwise_swing_in_the_order_it_was_made()
    {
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
    public void The_lever_must_be_dragged_and_slips_out_of_the_afterburner()
    {
        var session = Sortie.Alone();
        var lever = session.Hud.ActiveButtonsController.SpeedControl;

        session.Click(lever.Position.XY() + new Vector2(0, 90));
        Assert.Equal(-SpeedControl.MaxPos, lever.GetLevel());

        session.Press(Controls.LeverUp, steps: 60);
        session.Run(2.3f);
        Assert.True(lever.IsAfterburner());

        session.Run(3.5f);
        Assert.Equal(SpeedControl.FullPower, lever.GetLevel(), 0.2f);
    }

    [Fact]
    public void The_turn_key_faces_a_helicopter_to_the_middle_while_held_and_then_to_the_other_side()
    {
        var session = Sortie.Cruising(1500, 600, AircraftType.AH64);

        session.Hold(Controls.TurnSwitch);
        session.Run(1);
        Assert.Equal(0, session.Player.xDir);

        session.Release(Controls.TurnSwitch);
        session.Run(1);
        Assert.Equal(-1, session.Player.xDir);

        session.Press(Controls.TurnSwitch);
        session.Run(2);
        Assert.Equal(1, session.Player.xDir);
    }

    [Fact]
    public void Letting_go_of_the_keys_lets_a_helicopter_settle_whatever_the_mouse_setting()
    {
        var session = Sortie.Cruising(1500, 500, AircraftType.Bell, profile => profile.ReleaseJoystickStopsTurn = false);

        session.Press(Key.Up, steps: 20);
        session.Run(4);

        Assert.True(session.Player.Direction.Y < 0);
    }
}
