namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>Slides a patch of foam back along its parent's -x, fading it in and out, over and over.</summary>
public sealed class WakeController(SpriteRenderer target)
{
    private const float StartX = -0.05f;
    private const float FadeX = 0.2f;
    private const float EndX = 0.3f;
    private const float SlideRate = 0.3f;
    private const float Opacity = 0.5f;

    private float _dx = StartX;
    private bool _stopped;

    /// <summary>Puts the wake so far through its cycle.</summary>
    public void SetDx(float fraction) => _dx = float.Lerp(StartX, EndX, fraction);

    public void Animate()
    {
        if (_stopped)
        {
            return;
        }

        _dx += SlideRate * Time.Delta;
        _dx = _dx > EndX ? StartX : _dx;
        float strength = MathF.Min(1 - (_dx / StartX), (EndX - _dx) / (EndX - FadeX));
        target.Node.LocalPosition = new Vector3(-_dx, 0, 0);
        target.Color = Color.White.WithAlpha(Opacity * MathF.Min(strength, 1));
    }

    public void Stop()
    {
        _stopped = true;
        target.Color = Color.White.WithAlpha(0);
    }
}
