namespace Brantovar.Gameplay.LevelData;

/// <summary>A level's waiting enemies, handed out as the player advances and wave by wave.</summary>
public interface IMobSpawner
{
    CollisionChecker CollisionChecker { get; set; }

    int Wave { get; set; }

    /// <summary>Generates the list of a level that has no scripted one.</summary>
    void PrepareWorld(Level level, Campaign campaign, bool goingLeft);

    /// <summary>Replaces the list by one generation pass from <paramref name="startX"/> up to <paramref name="stopX"/>.</summary>
    void RandomizeSpawns(float probability, Level level, float probModifier, int startX, int stopX);

    /// <summary>Takes a sorted copy of a scripted list.</summary>
    void SetSpawns(List<SpawnResult> spawns, bool goingLeft);

    /// <summary>Releases the next record once <paramref name="x"/> has passed it; otherwise a record of kind None.</summary>
    SpawnResult Spawn(int x, bool goingLeft);

    /// <summary>Advances the wave and releases the records of that wave that head the list.</summary>
    IReadOnlyList<SpawnResult> SpawnNextWave();

    /// <summary>No record of the current wave is waiting.</summary>
    bool WaveComplete();

    /// <summary>Moves every waiting record into the given wave.</summary>
    void SetWave(int wave);

    int GetNumberEnemiesNotSpawned();

    int GetNumberBasesNotSpawned();

    int CivsAlive();

    /// <summary>The level's spawn probability per unit of x.</summary>
    float GetProbModifier(Level level);
}
