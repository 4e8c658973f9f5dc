namespace Brantovar.Gameplay.LevelData;

/// <summary>Builds the waves of base defence in a strip just beyond the right edge of the world.</summary>
public sealed class WaveManager
{
    public void CreateWave(IMobSpawner mobSpawner, Level level, int wave)
    {
        var strength = new Level { LevelType = level.LevelType, Index = 3 * wave + 30 };
        int stripWidth = 400 + 50 * wave;
        mobSpawner.RandomizeSpawns(0.05f * wave + 0.1f, strength, 1, World.SizeX, World.SizeX + stripWidth);
        mobSpawner.SetWave(wave);
    }
}
