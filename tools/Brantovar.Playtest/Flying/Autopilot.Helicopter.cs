namespace Brantovar.Playtest.Flying;

public sealed partial class Autopilot
{
    private const float HopHeight = 50;
    private const float GentleSink = -0.2f;

    /// <summary>Flies a helicopter to a point and holds it there, facing a side. It takes off if need be.</summary>
    public void SteerHelicopter(Vector2 point, int side, float fastestSink = -0.6f)
    {
        if (Player.OnGround)
        {
            hands.Lean(Vector2.UnitY);
            return;
        }

        if (!hands.SetSwitch(side))
        {
            return;
        }

        // The tilt goes on pushing while it is taken out again, so steer by the speed it will have given by then.
        var way = point - Position.XY();
        float comingSpeed = Player.Direction.X - (Player.zRot * Player.xDir * 0.9f);
        float wantedSpeed = Math.Clamp((way.X / 420) + Math.Clamp(way.X / 300, -0.1f, 0.1f), -1, 1);
        float sideways = (wantedSpeed - comingSpeed) * 5;
        float upwards = (Math.Clamp(way.Y / 150, fastestSink, 0.7f) - Player.Direction.Y) * 8;
        hands.Lean(Vector2.Clamp(new Vector2(sideways, upwards), -Vector2.One, Vector2.One));
    }

    private void SteerHelicopterDown(float x)
    {
        float away = x - Position.X;
        int side = MathF.Abs(away) > 300 ? MathF.Sign(away) : Player.yRotTarget > 2 ? -1 : 1;
        if (MathF.Abs(away) < ParkingTolerance * 0.6f && MathF.Abs(Player.Direction.X) < 0.15f && !Player.OnGround)
        {
            SteerHelicopter(new Vector2(x, Runway.Height - 25), side, Position.Y < Runway.Height + HopHeight * 2 ? GentleSink : -0.5f);
        }
        else
        {
            float clearance = MathF.Abs(away) > 300 ? 2 * HopHeight : HopHeight;
            SteerHelicopter(new Vector2(x, HighestGroundAhead(MathF.Sign(away)) + clearance), side);
        }
    }
}
