/*
 * Fits a flat shadow to the aircraft's pose and to the terrain below it. SetRotation sets only the
 * scale, while SetPosition follows a slanted ray to the surface and sets place, tilt and opacity,
 * so neither undoes the other's work.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The aircraft's shadow, cast down and to the right onto ground or water.</summary>
public sealed class Shadow : Component
{
    private const float FullWidth = 50;
    private const float SunSlant = 0.75f;
    private const float CoarseStep = 20;
    private const float FadeHeight = 100;

    public required SpriteRenderer Renderer { get; init; }

    /// <summary>Narrows the shadow as the aircraft turns, and deepens it as the aircraft banks. Angles are radians.</summary>
    public void SetRotation(float xRot, float yRot, float zRot, bool isHelicopter)
    {
        float turn = Fold(yRot);
        if (turn == 0)
        {
            turn = Fold(zRot);
        }
        else if (zRot > 0 && !isHelicopter)
        {
            turn = 180 - turn;
        }

        // Measuring from both 0 and 180 degrees makes inverted flight cast the same depth as level
        // flight.
        float bank = MathF.Min(Fold(xRot), Fold(xRot - MathF.PI));
        // Width runs from 50 at no turn through 0 at 90 degrees to -50 at 180, which mirrors the
        // shadow.
        Node.LocalScale = new Vector3(FullWidth * (1 - (turn / 90)), 10 + (bank * 0.15f), 1);
    }

    public void SetPosition(Vector3 position, CollisionChecker collisionChecker)
    {
        var coarse = RayTrace(position, collisionChecker, CoarseStep);
        // The coarse ray may end below the surface, so this backs up one whole step, 15 left and
        // 20 up, and goes down again by single units.
        var fine = RayTrace(coarse + new Vector3(-SunSlant * CoarseStep, CoarseStep, 0), collisionChecker, 1);
        var place = fine + new Vector3(3.6f, -6.5f, 0);
        // Opacity is 0.5 at no height difference and about 0.18 at 100.
        Renderer.Color = Color.Grey.WithAlpha(0.5f * MathF.Exp(-MathF.Abs(place.Y - position.Y) / FadeHeight));
        Position = place;
        Node.EulerAngles = new Vector3(0, 0, -collisionChecker.GetSlopeIncludingWater((int)place.X));
    }

    private static float Fold(float radians) => MathF.Abs(Angles.Delta(0, radians * Angles.ToDegrees));

    private static Vector3 RayTrace(Vector3 point, CollisionChecker collisionChecker, float stepSize)
    {
        // Stopping at height zero ends the walk even where no surface is met.
        while (point.Y > 0)
        {
            point += new Vector3(SunSlant * stepSize, -stepSize, 0);
            if (point.Y <= collisionChecker.GetHeightIncludingWater((int)point.X, 5))
            {
                break;
            }
        }

        return point;
    }
}
