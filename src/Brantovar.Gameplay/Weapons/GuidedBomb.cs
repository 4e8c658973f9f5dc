/*
 * Bends the horizontal speed of a falling bomb toward an enemy. When AfterFall finds the bomb
 * below the ceiling, it simulates the rest of the fall, looks up the enemy closest to the
 * predicted landing X and nudges Direction that way. Vertical speed is left alone.
 */
namespace Brantovar.Gameplay.Weapons;

/// <summary>A heavy bomb that, once low enough, leans toward the enemy nearest to where it would land.</summary>
public sealed class GuidedBomb : Bomb
{
    private const float GuidanceCeiling = 500;
    private const float Steering = 150;
    private const float PredictionStep = 0.1f;

    protected override int BaseCraterSize => 30;

    protected override bool CutsCrater(bool onGround, bool takesCrater) => takesCrater;

    protected override bool ThrowsDirt(AceObject? struck) => true;

    protected override void AfterFall()
    {
        if (Position.Y < GuidanceCeiling)
        {
            Guide();
        }
    }

    private void Guide()
    {
        float impactX = PredictImpact().X;
        if (ObjectManager.FindClosestEnemyAt(impactX) is { } target)
        {
            // Only the sign of the miss counts: landing at 400 with an enemy at 460 adds 150 a
            // second to the X velocity, at global speed 1.
            Direction += Vector3.UnitX * (MathF.Sign(target.Position.X - impactX) * Steering * GameCore.GlobalSpeed * Time.Delta);
        }
    }

    private Vector3 PredictImpact()
    {
        // Works on copies, so the forecast does not move the bomb itself.
        var (point, velocity) = (Position, Direction);
        while (point.Y > CollisionChecker.GetHeight((int)point.X))
        {
            velocity = Ballistics.Fall(velocity, PredictionStep);
            point += velocity * PredictionStep;
        }

        return point;
    }
}
