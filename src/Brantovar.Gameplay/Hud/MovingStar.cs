namespace Brantovar.Gameplay.Hud;

/// <summary>A star of the level-complete screen: it drops into place or drifts, and then flies to the HUD's counter.</summary>
public sealed class MovingStar : Component
{
    private const float FallScale = 30;
    private const float RestScale = 4;
    private const float BonusScale = 2;
    private const float DriftRate = 100;

    private Vector3? _startPos;
    private Vector3 _targetPos;
    private Vector3 _drift;
    private float _currentScale = 1;
    private float _targetScale;
    private float _scaleSpeed;
    private float _moveSpeed;
    private float _rotateSpeed;

    public enum StarState
    {
        Moving,
        Arrived,
        Rotating,
    }

    public StarState State { get; private set; } = StarState.Arrived;

    /// <summary>Goes back to its place, huge, and shrinks into it.</summary>
    public void Fall()
    {
        State = StarState.Moving;
        Position = _targetPos = _startPos ??= Position;
        (_moveSpeed, _targetScale, _scaleSpeed) = (0, RestScale, 40);
        SetScale(FallScale);
    }

    /// <summary>Floats and spins where it is, as a bonus star does.</summary>
    public void Drift()
    {
        State = StarState.Rotating;
        SetScale(BonusScale);
    }

    public void MoveTo(Vector3 position, float scale, float scaleSpeed = 3)
    {
        State = StarState.Moving;
        (_targetPos, _targetScale, _scaleSpeed, _moveSpeed) = (position, scale, scaleSpeed, 15);
    }

    public void Tick()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        if (State == StarState.Rotating)
        {
            Rotate();
            return;
        }

        _scaleSpeed += Time.Delta;
        _moveSpeed += Time.Delta;
        SetScale(MathF.Max(_targetScale, _currentScale - (_scaleSpeed * Time.Delta)));
        FlyToTarget();
    }

    protected override void OnCreate()
    {
        _rotateSpeed = Dice.Spread(4);
        _drift = new Vector3(Dice.Spread(1), Dice.Spread(1), 0);
    }

    private void Rotate()
    {
        Node.Rotate(0, 0, _rotateSpeed * DriftRate * Time.Delta);
        Position += _drift * DriftRate * Time.Delta;
    }

    private void FlyToTarget()
    {
        // The speed is in pixels a step. From half a step away, one more would end further off than the star is now.
        var way = _targetPos - Position;
        if (way.Length() * 2 <= _moveSpeed)
        {
            (Position, _moveSpeed, State) = (_targetPos, 0, StarState.Arrived);
        }
        else
        {
            Position += way.Normalized() * _moveSpeed;
        }
    }

    private void SetScale(float scale)
    {
        _currentScale = scale;
        Node.LocalScale = new Vector3(scale);
    }
}
