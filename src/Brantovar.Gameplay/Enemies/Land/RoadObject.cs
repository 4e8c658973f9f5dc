namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A vehicle that follows the terrain, and turns about at cliffs, shores and the ends of the level.</summary>
public abstract class RoadObject : Unit
{
    protected const float WakeDistance = 700;

    private const float ShoreLookAhead = 10;
    private const float EastMargin = 100;
    private const float WheelDegreesPerUnit = 5;

    private float _speedModifier = 1;

    /// <summary>The model, which is tilted and mirrored; also the centre of a round hit test.</summary>
    public required Node MainShape { get; init; }

    public WheelController? WheelController { get; init; }

    /// <summary>The slope under the vehicle, positive where the ground falls to the right.</summary>
    protected float _rotation { get; private set; }

    /// <summary>Whether the model is mirrored when it heads right.</summary>
    protected bool flipShapeWithDirection { get; set; }

    public float GetSlope(int x) => UseFakeGroundHeight ? CollisionChecker.GetFakeGroundSlope(x) : CollisionChecker.GetSlope(x);

    protected virtual void TickMove()
    {
        float x = Position.X;

        // Attackers of the base stop for nothing.
        if (Mission == Mission.Player && IsAtCliffOrShore(ShoreLookAhead))
        {
            FlipDirection();
        }

        if (!FacesRight && CollisionChecker.ShouldTurnAround(x, UseFakeGroundHeight))
        {
            FlipDirection();
        }

        if (FacesRight && x >= CollisionChecker.LevelWidth() - EastMargin)
        {
            FlipDirection();
        }

        float distance = Speed * _speedModifier * Time.Delta;
        WheelController?.Rotate(distance * WheelDegreesPerUnit);
        MoveAhead(distance);
        AdjustY();
        AdjustRotation();
    }

    /// <summary>Tilts the model to the ground. A vehicle runs faster downhill and slower uphill.</summary>
    protected void AdjustRotation()
    {
        _rotation = GetSlope((int)Position.X);
        _speedModifier = 1 + (_direction * _rotation / 180);
        MainShape.LocalEulerAngles = flipShapeWithDirection && FacesRight ? new Vector3(0, 180, _rotation) : new Vector3(0, 0, -_rotation);
    }
}
