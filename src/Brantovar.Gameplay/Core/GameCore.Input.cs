/*
 * Turns keys, the pointer and touches into steering, throttle and target locks. ReadControls first
 * decides whether a press belongs to the interface or a target, then steers by keys or else by the
 * pointer, and last passes on the lever or the turn switch. Keys and pointer both work through the
 * on-screen Joystick, so WantedHeading applies the same rules to both. NoteNewPress has to come
 * before ReadControls in the step of a new press, as it sets _pressIsTaken afresh and ReadControls
 * only adds to it.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const float NearestLockToStick = 400;
    private const int LockRadius = 200;
    private const float AfterburnerThrottle = 40;

    /// <summary>
    /// ReadControls does nothing until this much time has passed since _levelStartedAt, so a press
    /// left over from starting the level has no effect at first.
    /// </summary>
    private static readonly TimeSpan ControlsDelay = TimeSpan.FromMilliseconds(200);

    private readonly WeaponKeys _weaponKeys = new();
    private readonly KeyFingers _keyFingers = new();
    /// <summary>
    /// A timestamp of the host's clock, as GetElapsedTime expects, not a number of milliseconds.
    /// </summary>
    private long _levelStartedAt;

    // The one pointer stands in for both thumbs, so a press that began on a control, a target or a dialogue never goes on to steer.
    private bool _pressIsTaken;

    public void DropBomb() => Player?.DropBomb();

    public void FireBullet() => Player?.FireBullet();

    private void NoteNewPress()
    {
        if (UserInput.PointerDown)
        {
            // Assigned rather than combined, so the mark of the previous press is dropped.
            _pressIsTaken = State is GameState.Dialogue or GameState.Tutorial;
        }
    }

    /// <summary>
    /// Moves only the lever; the aircraft gets the value when SetPilotThrottle next reads it. If
    /// several keys are held the last test wins, so the afterburner beats idle.
    /// </summary>
    private void ReadThrottleKeys()
    {
        var lever = Buttons.SpeedControl;
        if (UserInput.KeyHeld(Controls.FullPower))
        {
            lever.SetMax();
        }

        if (UserInput.KeyHeld(Controls.HalfPower))
        {
            lever.SetPosZero();
        }

        if (UserInput.KeyHeld(Controls.Idle))
        {
            lever.Reset();
        }

        if (UserInput.KeyHeld(Controls.Afterburner))
        {
            lever.SetAfterBurner();
        }
    }

    private void ReadControls(Player player)
    {
        if (Host.Current.Clock.GetElapsedTime(_levelStartedAt) <= ControlsDelay)
        {
            return;
        }

        var pointer = UserInput.PointerPosition;
        bool onHud = UserInput.PointerHeld && IsOnHud(pointer);
        // Tried for as long as the pointer is held, so dragging across a target can lock it. The
        // press is judged only in the step it begins, so such a drag goes on steering.
        bool locked = UserInput.PointerHeld && !onHud && LockTargetsAt(player, pointer);
        if (UserInput.PointerDown)
        {
            _pressIsTaken |= onHud || locked;
        }

        // Keys take precedence: while one is on the stick the pointer does not steer, though it
        // can still lock targets.
        if (!SteerByKeys(player, Buttons.Joystick))
        {
            InputJoystickControl(player, Buttons.Joystick, onHud);
        }

        InputSpeedControl(player);
    }

    private bool IsOnHud(Vector2 point) => GuiHandler.GuiElementAtPoint(point) || Scene.Current.Pointer.IsOnButton;

    private bool SteerByKeys(Player player, Joystick stick)
    {
        // Read before OnStick is asked, so that the step in which the last key is let go can be
        // told from those with no key at all.
        bool wasOnStick = _keyFingers.IsOnStick;
        if (_keyFingers.OnStick(player) is { } finger)
        {
            // The keys give an offset from the centre of the stick, which becomes a press at that
            // point on the screen.
            stick.MouseButtonDown(stick.Position.XY() + finger);
            player.SetDirection(WantedHeading(player, stick), stick.GetXLeverDist());
        }
        else if (wasOnStick)
        {
            // A lifted finger always holds the course; only the mouse has a setting for that.
            stick.MouseButtonUp();
            player.SetDirection(AirCraft.IsHelicopter ? null : player.zRot, Vector2.Zero);
        }

        return _keyFingers.IsOnStick;
    }

    private void InputJoystickControl(Player player, Joystick stick, bool pointerOnHud)
    {
        if (UserInput.PointerHeld && !_pressIsTaken)
        {
            // A steering press that slides over the interface leaves the stick where it was, and
            // the aircraft goes on turning by it.
            if (!pointerOnHud)
            {
                stick.MouseButtonDown(UserInput.PointerPosition);
            }

            player.SetDirection(WantedHeading(player, stick), stick.GetXLeverDist());
            return;
        }

        stick.MouseButtonUp();
        // With the setting the aircraft keeps the angle it has now. Without it no new direction is
        // given, so the last wanted heading still stands.
        if (PersistantState.ReleaseJoystickStopsTurn)
        {
            player.SetDirection(player.zRot, stick.GetXLeverDist());
        }
    }

    private float WantedHeading(Player player, Joystick stick)
    {
        bool inverse = PersistantState.InverseJoystick;
        // The inverse setting works in two halves that belong together: the angle is sought from
        // the mirrored rotation, and the result is then turned back by InverseAngle. A
        // helicopter's heading does not depend on its rotation.
        float heading = AirCraft.IsHelicopter ? stick.GetAngle() : stick.GetAngle(inverse ? -player.zRot : player.zRot);
        return inverse ? stick.InverseAngle(heading) : heading;
    }

    /// <summary>Locks the target nearest to a press away from the stick, if the aircraft can, and says whether it did.</summary>
    private bool LockTargetsAt(Player player, Vector2 point)
    {
        bool canLock = AirCraft.IsHelicopter || AirCraft.GroundAndAirTargetLock;
        // Presses within 400 of the stick's centre, measured on the screen, are left to steering.
        if (!canLock || Vector2.Distance(point, Buttons.Joystick.Position.XY()) <= NearestLockToStick)
        {
            return false;
        }

        var place = ScreenToWorld(point);
        if (NearestTarget(place, includeFuelBarrels: true) is not { } nearest)
        {
            return false;
        }

        if (AirCraft.IsHelicopter)
        {
            // A helicopter prefers a target that is not a fuel barrel and takes the barrel only
            // when nothing else is in reach. An aircraft with both abilities gets both locks from
            // one press.
            player.LockTarget(NearestTarget(place, includeFuelBarrels: false) ?? nearest);
        }

        if (AirCraft.GroundAndAirTargetLock)
        {
            player.LockTargetAir(nearest);
        }

        return true;
    }

    private AceObject? NearestTarget(Vector3 place, bool includeFuelBarrels) =>
        ObjectManager.GetGameObject360(place, pDir: 0, onlyAircraft: false, onlyGround: false, LockRadius, includeFuelBarrels);

    private void InputSpeedControl(Player player)
    {
        if (Buttons.SpeedControl.IsActiveAndEnabled)
        {
            _keyFingers.OnLever(Buttons.SpeedControl);
        }
        else
        {
            _keyFingers.OnSwitch(Buttons.TurnController, player);
        }

        // Goes through each touch, so a second finger can work the lever or switch while the first
        // one steers.
        foreach (var touch in UserInput.Touches)
        {
            if (Buttons.SpeedControl.IsActiveAndEnabled && GuiHandler.GuiElementAtPoint(touch, Buttons.SpeedControl.Node))
            {
                Buttons.SpeedControl.MouseButtonDown(touch);
            }
            else if (Buttons.TurnController.IsActiveAndEnabled && GuiHandler.GuiElementAtPoint(touch, Buttons.TurnController.Node))
            {
                Buttons.TurnController.MouseButtonDown(touch);
            }
        }

        // Runs even without a touch, as this is how lever movements made by keys reach the
        // aircraft.
        SetPilotThrottle(player);
    }

    /// <summary>Hands the lever, from −100 to 100, to the aircraft as a throttle of 0 to 20; a helicopter gets its turn switch.</summary>
    private void SetPilotThrottle(Player player)
    {
        if (Buttons.SpeedControl is { IsActiveAndEnabled: true } lever)
        {
            // A level of −100 gives 0, 0 gives 10 and 100 gives 20; with the afterburner that last
            // one becomes 60.
            float throttle = (lever.GetLevel() + 100) * 20 / 200;
            player.SetThrottle(lever.IsAfterburner() ? throttle + AfterburnerThrottle : throttle, lever.IsAfterburner());
        }
        else if (Buttons.TurnController is { IsActiveAndEnabled: true } turnSwitch)
        {
            // Only the side of the switch matters: −35 gives −1, 0 gives 0 and 80 gives 1.
            player.SetTurnAround(MathF.Sign(turnSwitch.GetLevel()));
        }
    }
}
