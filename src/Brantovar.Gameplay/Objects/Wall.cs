namespace Brantovar.Gameplay.Objects;

/// <summary>A block of a burst wall: it tumbles through the air, lies on the ground for a while and is gone.</summary>
public sealed class Wall : Behaviour
{
    private const float Gravity = 120;
    private const float SecondsOnGround = 20;

    private bool _hitGround;
    private float _lifeTimer;

    public CollisionChecker CollisionChecker { get; set; } = null!;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotationSpeed { get; set; }

    public Vector3 Speed { get; set; }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        if (!_hitGround)
        {
            Position += Speed * Time.Delta;
            Node.EulerAngles += RotationSpeed * Time.Delta;
            Speed -= new Vector3(0, Gravity * Time.Delta, 0);
        }
        else if ((_lifeTimer += Time.Delta) > SecondsOnGround)
        {
            Node.Destroy();
        }

        // Tested on the ground as well, which can be blown away under it.
        _hitGround = Position.Y < CollisionChecker.GetHeight((int)Position.X);
        if (_hitGround)
        {
            Speed = Vector3.Zero;
        }
    }
}
