namespace Brantovar.Gameplay.Hud;

/// <summary>Makes the image on its node take presses only where it can be seen.</summary>
public sealed class RoundButton : Component
{
    private const float FaintestPressable = 0.1f;

    protected override void OnCreate() => Node.Get<Image>()?.AlphaHitThreshold = FaintestPressable;
}
