namespace Brantovar.Gameplay.Flight;

/// <summary>The switch that faces a helicopter left, right or between the two. It changes sides only through the middle.</summary>
public sealed class TurnController : SlidingControl
{
    public const float MaxPos = 40;

    private const float LongestJump = 50;

    public void Reset() => SetLeft();

    public void SetLeft() => Set(-MaxPos);

    public void SetRight() => Set(MaxPos);

    public override void MouseButtonDown(Vector2 pos)
    {
        float offset = Math.Clamp(pos.X - Position.X, -MaxPos, MaxPos);
        if (IsSettled && MathF.Abs(offset - GetLevel()) <= LongestJump)
        {
            Drag(MathF.Abs(offset) > MaxPos / 2 ? MathF.CopySign(MaxPos, offset) : 0);
        }
    }

    public override void UpdateGraphics() => Lever.LocalPosition = new Vector3(GetLevel(), 0, 0);

    protected override void Step()
    {
        if (!GameCore.GamePaused)
        {
            Age();
        }
    }
}
