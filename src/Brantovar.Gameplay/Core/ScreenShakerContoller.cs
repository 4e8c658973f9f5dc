/*
 * Produces a camera offset that runs from one random point to the next. Start arms a shake, Tick
 * moves CurrentPos and draws new targets until the time is up, and Active tells whether the offset
 * counts.
 */
namespace Brantovar.Gameplay.Core;

/// <summary>A short tremble of the camera that swells and dies away. One at a time, and seldom.</summary>
public sealed class ScreenShakerContoller
{
    private const float SecondsBetweenShakes = 10;
    private const float Speed = 100;

    private Vector3 _targetPos;
    private float _life;
    private float _length;
    private float _peak;
    /// <summary>
    /// Starts at zero, so an unforced shake is refused until Time.Elapsed reaches 10.
    /// </summary>
    private float _lastShake;

    public bool Active { get; private set; }

    /// <summary>The offset to add to the camera while the shake is active.</summary>
    public Vector3 CurrentPos { get; private set; }

    public void ShakeSmall() => Start(length: 0.75f, peak: 1.5f, force: false);

    public void ShakeBig(bool forceShake) => Start(length: 1.5f, peak: 3, forceShake);

    public void Reset() => Active = false;

    public void Tick()
    {
        _life += Time.Delta;
        if (_life > _length)
        {
            Active = false;
            return;
        }

        var toTarget = _targetPos - CurrentPos;
        // The farthest the offset may move in this step: 2 units at 0.02 seconds.
        float reach = Speed * Time.Delta;
        if (toTarget.Length() > reach)
        {
            CurrentPos += toTarget.Normalized() * reach;
            return;
        }

        // Rises evenly to the peak at half time and falls back to zero. A big shake gives 1.2 at
        // 0.3 seconds and 3 at 0.75.
        float magnitude = MathF.Min(_life, _length - _life) * _peak / (_length / 2);
        CurrentPos = _targetPos;
        _targetPos = new Vector3((magnitude * Dice.Roll() * 6) - 3, magnitude * Dice.Roll() * 4, 0);
    }

    private void Start(float length, float peak, bool force)
    {
        // Force skips only the ten-second wait; a running shake is never restarted.
        if (!Active && (force || Time.Elapsed - _lastShake >= SecondsBetweenShakes))
        {
            (Active, _life, _length, _peak, _lastShake) = (true, 0, length, peak, Time.Elapsed);
        }
    }
}
