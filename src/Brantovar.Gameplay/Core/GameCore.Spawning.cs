/*
 * Brings units into the level and fits each to it. SpawnMobs releases a new wave once the current
 * one is spent and then looks for one more unit ahead of the player, while SpawnWave_BaseDefense
 * builds a wave on request. Both rely on Spawn, which creates the unit, copies the record's flags,
 * adapts it to the level and may make it the boss. Callers set mission, state or wave on the
 * returned unit, so those settings override what Spawn gave it.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const int SpawnDistance = 1500;
    private const int BaseDefenseSpawnDistance = 21_500;

    public WaveManager WaveManager { get; } = new();

    public AceObject? Boss { get => field.Live(); private set; }

    /// <summary>Builds a wave of base defence and sends it against the tower at once.</summary>
    public void SpawnWave_BaseDefense(int wave)
    {
        WaveManager.CreateWave(MobSpawner, Level, wave);
        MobSpawner.Wave = NextWaveController.Wave - 1;
        foreach (var record in MobSpawner.SpawnNextWave())
        {
            Spawn(record)?.Mission = Mission.BaseLeft;
        }
    }

    /// <summary>
    /// Returns null for a record of type None, which callers must allow for.
    /// </summary>
    public AceObject? Spawn(SpawnResult record)
    {
        if (record.ObjectType == ObjectType.None)
        {
            return null;
        }

        var unit = ObjectManager.CreateAceObject(record.X, record.ObjectType, Level, record.Y);
        if (record.UseFakeGround)
        {
            unit.SetUseFakeGround();
        }

        unit.MustNotBeDestroyed = record.MustBeDefended;
        unit.MustBeDestroyed = record.MustBeDestroyed;
        unit.Wave = record.Wave;
        FitToLevel(unit);
        if (record.IsBoss && Level.BossUpgrade is { } upgrade)
        {
            MakeBoss(unit, upgrade);
        }

        return unit;
    }

    private static void FitToLevel(AceObject unit)
    {
        if (Level.GoingLeft)
        {
            unit.FlipDirection();
        }

        if (Campaign == Campaign.RavoraDuzavi)
        {
            // The attainable score grows with each unit spawned in this campaign. It is counted
            // before MakeBoss, so a boss adds the points it had as an ordinary unit.
            Level.MaxScore += unit.Points;
        }

        // A beginner's first targets hold still.
        if (unit is Tank && GameMode == GameMode.Levels && Level.Index == 1)
        {
            unit.Speed = 0;
        }
    }

    /// <summary>Helicopters and patrol boats are quick enough already, and get less than the level's upgrade.</summary>
    private static void TemperForKind(AceObject boss, BossUpgrade upgrade)
    {
        if (boss is SmallHeli)
        {
            upgrade.SpeedIncrease = 1;
        }
        else if (boss is PatrolBoat)
        {
            // A fire rate of 4 becomes 2, while 1 or less is left as it is.
            upgrade.FireRate = upgrade.FireRate > 1 ? upgrade.FireRate / 2 : upgrade.FireRate;
            // Halved and then raised by one, so 6 becomes 4 and the result stays above 1.
            upgrade.FireSpeedModifier = upgrade.FireSpeedModifier > 1 ? (upgrade.FireSpeedModifier / 2) + 1 : upgrade.FireSpeedModifier;
        }
    }

    private static void VaryCivilian(Civilian civilian)
    {
        civilian.RandomizeJacketColor();
        civilian.Position = civilian.Position with { Z = Civilian.Depth };
        if (Dice.Chance(0.5))
        {
            civilian.FlipDirection();
        }
    }

    private void MakeBoss(AceObject unit, BossUpgrade upgrade)
    {
        // From here on the boss objective can be met, since it ignores a missing boss until this
        // is set.
        GameEvents.BossSpawned = true;
        // Has to come before SetBoss, which takes the tempered values.
        TemperForKind(unit, upgrade);
        // Levels beyond the highest index the object manager knows use that index.
        unit.SetBoss(upgrade, Math.Min(Level.Index, ObjectManager.MaxLevelIndex));
        Boss = unit;
        HpBar.SetUnit(unit);
        HpBar.SetActive(true);
        GuiHandler.PlayBossMusic();
        PlayDialogue(DialogueTrigger.BossSighted);
    }

    private void SpawnMobs(Player player)
    {
        if (State != GameState.Playing)
        {
            return;
        }

        // A wave is over only when it has no unit left to release and none of its enemies remain.
        if (MobSpawner.WaveComplete() && ObjectManager.GetNumEnemies(MobSpawner.Wave) == 0)
        {
            ReleaseNextWave(player);
        }

        ReleaseUnitAhead((int)player.Position.X);
    }

    private void ReleaseNextWave(Player player)
    {
        // Checked before SpawnNextWave, while the spawner still stands at the wave just finished.
        if (MobSpawner.Wave == 0 && player.PlayerState == PlayerState.Moving)
        {
            PlayDialogue(DialogueTrigger.Wave1Complete);
        }

        var wave = MobSpawner.SpawnNextWave();
        for (int i = 0; i < wave.Count; i++)
        {
            Spawn(wave[i])?.State = ObjectState.Moving;
        }
    }

    private void ReleaseUnitAhead(int x)
    {
        bool defending = GameMode == GameMode.DefendBase;
        // At x = 4000 the threshold is 5500 when flying right. Flying left it is 4000 + 1500 -
        // 3000 = 2500, the same distance on the other side. Base defence looks much further ahead,
        // to 25,500 when flying right.
        int threshold = x + (defending ? BaseDefenseSpawnDistance : SpawnDistance) - (Level.GoingLeft ? 2 * SpawnDistance : 0);
        var unit = Spawn(MobSpawner.Spawn(threshold, Level.GoingLeft));
        if (unit is Civilian civilian)
        {
            VaryCivilian(civilian);
        }

        if (defending && unit is not null)
        {
            unit.Mission = Mission.BaseLeft;
            // Raises wave 0 to 1 and leaves higher numbers alone.
            unit.Wave = Math.Max(unit.Wave, 1);
        }
    }
}
