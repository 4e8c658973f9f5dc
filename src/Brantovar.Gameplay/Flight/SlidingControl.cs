namespace Brantovar.Gameplay.Flight;

/// <summary>A HUD control with a knob that slides along a track, and that fades while it is left alone.</summary>
public abstract class SlidingControl : Behaviour
{
    /// <summary>After the game has set the control, a finger still resting on it is ignored for this long.</summary>
    private const float SettleSeconds = 0.4f;
    private const float FadeRate = 0.3f;
    private const float IdleOpacity = 0.4f;

    private float _level;
    private float _lifeTimer;
    private float _opacity = 1;

    public required Node Lever { get; init; }

    /// <summary>The images that fade.</summary>
    public required IReadOnlyList<Image> Images { get; init; }

    protected bool IsSettled => _lifeTimer >= SettleSeconds;

    /// <summary>The knob's offset from the middle of the track, in pixels.</summary>
    public float GetLevel() => _level;

    /// <summary>A touch at a screen position.</summary>
    public abstract void MouseButtonDown(Vector2 pos);

    public abstract void UpdateGraphics();

    protected void Slide(float level)
    {
        _level = level;
        UpdateGraphics();
    }

    protected void Drag(float level)
    {
        _opacity = 1;
        Slide(level);
    }

    protected void Set(float level)
    {
        _lifeTimer = 0;
        Slide(level);
    }

    protected void Age()
    {
        _lifeTimer += Time.Delta;
        _opacity = MathF.Max(_opacity - (FadeRate * Time.Delta), IdleOpacity);
        SetOpacity(_opacity);
    }

    protected void SetOpacity(float opacity)
    {
        for (int i = 0; i < Images.Count; i++)
        {
            Images[i].Color = Images[i].Color.WithAlpha(opacity);
        }
    }
}
