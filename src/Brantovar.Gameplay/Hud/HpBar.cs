namespace Brantovar.Gameplay.Hud;

/// <summary>Shows the hit points of one unit: the player's aircraft, a boss or the defended radar tower.</summary>
public sealed class HpBar : Behaviour
{
    private float _previousFraction = -1;

    public required Node Bar { get; init; }

    public Node? BossText { get; init; }

    /// <summary>The caption for something the player defends.</summary>
    public Node? JeepText { get; init; }

    public AceObject? Unit { get => field.Live(); private set; }

    public void SetUnit(AceObject unit)
    {
        Unit = unit;
        BossText?.SetActive(unit is not RadarTower);
        JeepText?.SetActive(unit is RadarTower);
    }

    public void SetHp(float fraction) => Bar.LocalScale = new Vector3(fraction, 1, 1);

    protected override void Step()
    {
        if (GameCore.GamePaused || Unit is not { } unit)
        {
            return;
        }

        float fraction = MathF.Max(0, unit.GetHpFraction());
        if (fraction != _previousFraction)
        {
            _previousFraction = fraction;
            SetHp(fraction);
        }
    }
}
