namespace Brantovar.Gameplay.Objects;

public partial class AceObject
{
    private const float MinBossHealthIncrease = 2;
    private const float MinBossHp = 50;
    private const int VeteranSoldierLevel = 16;

    public bool IsBoss { get; set; }

    /// <summary>The marker that a boss wears; every kind that can be a boss has one.</summary>
    public Node? BossStar { get; set; }

    public BossUpgrade? BossUpgrade { get; set; }

    /// <summary>Makes this the level's boss. The level's record is adjusted in place, so a later boss starts from these values.</summary>
    public void SetBoss(BossUpgrade bossUpgrade, int level)
    {
        IsBoss = true;
        BossUpgrade = bossUpgrade;
        if (this is EnemyFighter)
        {
            bossUpgrade.SpeedIncrease = bossUpgrade.FireRate = bossUpgrade.FireSpeedModifier = 1;
        }

        (int fireSpeedCap, float healthDivisor) = this switch
        {
            Frigate => (130, 3),
            SmallHeli => (180, 5),
            _ => (int.MaxValue, 1),
        };
        _fireSpeed = Math.Min(fireSpeedCap, (int)(bossUpgrade.FireSpeedModifier * _fireSpeed));
        ReloadTime /= bossUpgrade.FireRate;
        Speed *= bossUpgrade.SpeedIncrease;

        bossUpgrade.HealthIncrease = Math.Max(MinBossHealthIncrease, bossUpgrade.HealthIncrease / healthDivisor);
        int toughness = this is not Soldier ? 1 : level < VeteranSoldierLevel ? 5 : 10;
        startHp = hp = Math.Max(MinBossHp, hp * bossUpgrade.HealthIncrease * toughness);

        BossStar?.SetActive(true);
        BossStar?.Find<SpriteRenderer>()?.Color = Color.Red;
    }
}
