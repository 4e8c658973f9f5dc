namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The flight of a killed soldier: thrown away from the hit, spinning, until he comes to rest on the slope.</summary>
internal sealed class Fling
{
    private const float Gravity = 100;

    private readonly AceObject _body;
    private readonly float _restingTilt;
    private readonly float _spin;
    private Vector3 _velocity;

    /// <param name="byBlast">A blast throws him the higher the nearer it was.</param>
    /// <param name="spinSense">Which way round he turns: 1 topples him away from the hit.</param>
    public Fling(AceObject body, Vector3 hitPoint, float power, bool byBlast, float maxTilt, float spinSense = 1)
    {
        float offset = body.Position.X - hitPoint.X;
        float distance = MathF.Abs(offset);
        _body = body;
        _velocity = new Vector3(MathF.Max(1, power / 25) * offset, byBlast ? MathF.Max(0, 100 - distance) : 40, 0);
        _spin = MathF.Max(20, 80 - distance) * (offset >= 0 ? -1 : 1) * spinSense;
        _restingTilt = Dice.Between(maxTilt, -maxTilt);
    }

    public float Rotation { get; private set; }

    /// <summary>Moves the body one step. True while it lies on the ground.</summary>
    public bool Advance(bool mayLand = true)
    {
        _body.Position += _velocity * Time.Delta;
        _velocity.Y -= Gravity * GameCore.GlobalSpeed * Time.Delta;
        if (_velocity.Y > 0 || !mayLand || !_body.IsCollisionWithGround(_body.Position))
        {
            Rotation += _spin * Time.Delta;
            return false;
        }

        _velocity = Vector3.Zero;
        Rotation = _restingTilt - (_body.UseFakeGroundHeight ? 0 : _body.CollisionChecker.GetSlope((int)_body.Position.X));
        return true;
    }
}
