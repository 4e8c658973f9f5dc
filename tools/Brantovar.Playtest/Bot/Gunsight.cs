namespace Brantovar.Playtest.Bot;

/// <summary>Where the bullets and bombs of an aircraft would go, now or at some moment of a planned route.</summary>
internal sealed class Gunsight(Skyline skyline)
{
    private const float GunRange = 420;
    private const float LongestFall = 2.2f;
    private const int PathSamples = 8;

    private static float BulletSpeed => 300 * GameCore.GlobalSpeed;

    private static float Gravity => 140 * GameCore.GlobalSpeed;

    /// <param name="delay">Seconds from now until the shot.</param>
    public bool GunBears(Vector2 muzzle, Vector2 nose, in Contact target, float delay = 0)
    {
        float distance = Vector2.Distance(muzzle, target.After(delay));
        if (distance > GunRange)
        {
            return false;
        }

        var way = target.After(delay + (distance / BulletSpeed)) - muzzle;
        float miss = MathF.Abs((way.X * nose.Y) - (way.Y * nose.X));
        return Vector2.Dot(way, nose) > 0 && miss < target.Radius && IsInSight(muzzle, muzzle + way);
    }

    public bool IsInSight(Vector2 from, Vector2 to)
    {
        for (int i = 1; i < PathSamples; i++)
        {
            if (IsBuried(Vector2.Lerp(from, to, (float)i / PathSamples)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far to the right of a target a bomb would pass, and after how long; NaN when it is out of a bomb's reach.</summary>
    public static (float Miss, float Seconds) BombMiss(Vector2 bay, Vector2 velocity, in Contact target, float delay = 0)
    {
        float seconds = (velocity.Y + MathF.Sqrt((velocity.Y * velocity.Y) + (2 * Gravity * (bay.Y - target.Position.Y)))) / Gravity;
        return seconds is > 0 and < LongestFall && target.Object is not EnemyFighter
            ? (BombAfter(bay, velocity, seconds).X - target.After(delay + seconds).X, seconds)
            : (float.NaN, 0);
    }

    public bool BombFallsClear(Vector2 bay, Vector2 velocity, float seconds)
    {
        for (int i = PathSamples / 2; i < 2 * PathSamples; i++)
        {
            if (IsBuried(BombAfter(bay, velocity, seconds * i / (2 * PathSamples))))
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 BombAfter(Vector2 bay, Vector2 velocity, float seconds)
    {
        float drag = Ballistics.Drag * GameCore.GlobalSpeed;
        float coasting = MathF.Min(seconds, MathF.Abs(velocity.X) / drag);
        float forward = (velocity.X - MathF.CopySign(drag * coasting / 2, velocity.X)) * coasting;
        return bay + new Vector2(forward, (velocity.Y - (Gravity * seconds / 2)) * seconds);
    }

    private bool IsBuried(Vector2 point) => point.Y < skyline.CoverAt(point.X) - 4;
}
