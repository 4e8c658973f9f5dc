namespace Brantovar.Gameplay.LevelData;

/// <summary>The multipliers that turn an ordinary unit into a level's boss.</summary>
public sealed record BossUpgrade
{
    public float SpeedIncrease { get; set; }
    public float HealthIncrease { get; set; }

    /// <summary>Divides the reload time.</summary>
    public float FireRate { get; set; }

    /// <summary>Multiplies the speed of the shots.</summary>
    public float FireSpeedModifier { get; set; }
}
