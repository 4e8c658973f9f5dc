namespace Brantovar.Gameplay.Weapons;

/// <summary>A decoy flare. It only drifts and burns out; enemy missiles come looking for it.</summary>
public sealed class AceFlare : AceObject
{
    public const float BurnTime = 11;

    private const float Braking = 120;
    private const float DriftSpeed = 40;

    /// <summary>Seconds since its release.</summary>
    public float Life { get; set; }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        Position += Direction * Speed * Time.Delta;
        Speed = MathF.Max(Speed - (Braking * Time.Delta), DriftSpeed);
        Life += Time.Delta;
        if (Life > BurnTime)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }
}
