namespace Brantovar.Gameplay.Flight;

/// <summary>The throttle lever, with an afterburner zone at its top that it slips back out of.</summary>
public sealed class SpeedControl : SlidingControl
{
    public const float MaxPos = 100;
    public const float FullPower = 50;
    public const float AfterburnerThreshold = 75;

    private const float LongestJump = 100;
    private const float SlipRate = 10;
    private const float FillWidth = 20;

    /// <summary>Fills the track from the bottom up to the lever.</summary>
    public required Widget ColorMask { get; init; }

    public required Image LeverImage { get; init; }

    /// <summary>Whether the player may see and move the lever. A lever he may not move still sets the throttle.</summary>
    public bool IsOffered { get; private set; }

    public void SetEnabled(bool enabled)
    {
        IsOffered = enabled;
        SetOpacity(enabled ? 1 : 0);
        LeverImage.Color = LeverImage.Color.WithAlpha(enabled ? 1 : 0);
    }

    public bool IsAfterburner() => GetLevel() > AfterburnerThreshold;

    public void Reset() => Set(-MaxPos);

    public void SetMax() => Set(FullPower);

    public void SetAfterBurner() => Set(MaxPos);

    public void SetPosZero() => Slide(0);

    public override void MouseButtonDown(Vector2 pos)
    {
        float level = Math.Clamp(pos.Y - Position.Y, -MaxPos, MaxPos);
        if (IsOffered && IsSettled && MathF.Abs(level - GetLevel()) <= LongestJump)
        {
            Drag(level);
        }
    }

    public override void UpdateGraphics()
    {
        Lever.LocalPosition = new Vector3(0, GetLevel(), 0);
        ColorMask.Size = new Vector2(FillWidth, 2 * (GetLevel() + MaxPos));
    }

    protected override void Step()
    {
        if (GameCore.GamePaused || !IsOffered)
        {
            return;
        }

        Age();
        if (GetLevel() > FullPower)
        {
            Slide(GetLevel() - (SlipRate * Time.Delta));
        }
    }
}
