/*
 * Turns a wanted side, height and power into lever and heading for an aeroplane, in the air and on
 * the ground. Each call gives one step's input and must be repeated. SteerAeroplaneDown keeps its
 * stage in _approachSide between steps: it flies out, turns in, descends, and starts again if the
 * runway runs short; once down, it idles to a stop.
 */
namespace Brantovar.Playtest.Flying;

public sealed partial class Autopilot
{
    private const float Idle = -SpeedControl.MaxPos;

    /// <summary>The least power that keeps the aircraft flying; it is slow enough for the gear to come down.</summary>
    private const float ApproachPower = 0.5f;
    private const float GlideSlope = 0.16f;
    private const float FinalLength = 1000;
    private const float TakeOffRoll = 800;

    /// <summary>The side that the approach is flown towards; 0 while the aircraft is still flying out to begin one.</summary>
    private int _approachSide;

    /// <summary>Air speed falls by 18 a second under braking.</summary>
    private float BrakingDistance => Player.GetSpeed() * Player.AirSpeed / (2 * 18);

    private static float Level(int side) => side > 0 ? 0 : 180;

    private void SteerAeroplane(int side, float height, float lever, float steepestDive = 20)
    {
        // The lever comes first: no heading is given until the hand is free again.
        if (!hands.SetLever(lever))
        {
            return;
        }

        if (Player.Direction.X * side < -0.2f)
        {
            // Turn back over the top, unless the sky ends there.
            hands.Head(Position.Y < World.SizeY - 300 ? 90 - (side * 20) : -90 + (side * 20));
            return;
        }

        float speed = MathF.Max(Player.GetSpeed(), 1);
        // The vertical speed that the nose does not account for; when negative, it makes the climb
        // below steeper.
        float sink = (Player.MoveDirection.Y / Time.Delta) - (Player.Direction.Y * speed);
        // 50 too low asks for 80 a second upwards; at a speed of 200 with no sink that is 0.4, a
        // pitch of about 24 degrees. The clamp keeps Asin within its domain.
        float climb = Math.Clamp((((height - Position.Y) * 1.6f) - sink) / speed, -1, 1);
        float pitch = Math.Clamp(MathF.Asin(climb) * Angles.ToDegrees, -steepestDive, 35);
        hands.Head(Level(side) + (side * pitch));
    }

    private void SteerTakeOff()
    {
        var (left, right, _) = Runway;
        float RoomTowards(int side) => side > 0 ? right - Position.X : Position.X - left;
        int facing = Player.xDir;
        // With 500 ahead and 900 behind, a parked aircraft turns round before it opens the
        // throttle.
        if (Player.IsParked && !Player.OnACC() && RoomTowards(facing) < TakeOffRoll && RoomTowards(-facing) > RoomTowards(facing))
        {
            hands.Head(Level(-facing));
        }
        else if (hands.SetLever(SpeedControl.FullPower))
        {
            hands.Head(Level(facing) + (facing * 20));
        }
    }

    private void SteerAeroplaneDown()
    {
        if (Player.OnGround)
        {
            _approachSide = 0;
            SteerOnGround(Idle, Player.xDir);
            return;
        }

        var (left, right, height) = Runway;
        if (_approachSide == 0)
        {
            // Come in from the side that has room for it.
            int outwards = left > World.SizeX - right ? -1 : 1;
            float distanceOut = outwards > 0 ? Position.X - right : left - Position.X;
            // Stays 0 until the aircraft is more than 1000 beyond the runway's end, then points
            // back towards it.
            _approachSide = distanceOut > FinalLength ? -outwards : 0;
            SteerAlong(outwards, height + 120);
            return;
        }

        int side = _approachSide;
        float toThreshold = side > 0 ? left - Position.X : Position.X - right;
        // Less than 0.8 of the braking distance is left before the far end, so the next airborne
        // step flies out for a new approach.
        if (toThreshold + (right - left) < 0.8f * BrakingDistance)
        {
            _approachSide = 0;
        }

        bool wingsLevel = MathF.Abs(Player.xRot - Player.xRotTarget) < 0.35f;
        bool cleared = toThreshold < 0 && wingsLevel && Player.LandingGears.GearStatus == GearStatus.Down;
        // 1000 out, this is 112 above the runway; it levels off at 22 from about 437 inwards, and
        // stays there until the aircraft is cleared to sink.
        float glidePath = height + Math.Clamp((toThreshold - 300) * GlideSlope, 22, 160);
        float safeHeight = toThreshold > 100 ? HighestGroundAhead(side) + 35 : 0;
        float lever = toThreshold > 2 * FinalLength ? SpeedControl.FullPower : cleared ? Idle : ApproachPower;
        SteerAeroplane(side, cleared ? height - 20 : MathF.Max(glidePath, safeHeight), lever, steepestDive: toThreshold < 100 ? 15 : 30);
    }

    private void SteerTaxi(float x)
    {
        int side = x > Position.X ? 1 : -1;
        float distance = MathF.Abs(x - Position.X);
        if (side != Player.xDir)
        {
            // It can turn only when parked, so a rolling aircraft idles straight on first.
            SteerOnGround(Idle, Player.IsParked ? side : Player.xDir);
        }
        else
        {
            bool worthStarting = !Player.IsParked || distance > ParkingTolerance;
            // A parked aircraft stays put within the tolerance, but one already rolling goes on
            // until it must brake, with 25 to spare.
            bool rollOn = worthStarting && distance > BrakingDistance + 25 && Player.AirSpeed < 50;
            SteerOnGround(rollOn && Player.RotateState == RotateState.Straight ? ApproachPower : Idle, side);
        }
    }

    private void SteerOnGround(float lever, int side)
    {
        if (hands.SetLever(lever))
        {
            hands.Head(Level(side));
        }
    }
}
