namespace Brantovar.Gameplay.LevelData;

/// <summary>What has happened in the current flight that the mission reacts to only once, and the repairs and chutes left.</summary>
public sealed class GameEvents
{
    public bool EnemyEncountered { get; set; }
    public bool EndDialoguePlayed { get; set; }
    public bool BossSpawned { get; set; }
    public bool MissionObjectiveComplete_DialogPlayed { get; set; }
    public bool AltGained { get; set; }
    public bool Landed { get; set; }
    public bool EastReached { get; set; }
    public bool ReefHit { get; set; }
    public int Repairs { get; set; }
    public int Chutes { get; set; }
    public bool SubSighted { get; set; }

    /// <summary>Outlives <see cref="Clear"/>, so that a replay does not repeat what the player has already heard.</summary>
    public List<DialogueTrigger> DialoguesPlayed { get; } = [];

    public void Clear()
    {
        EnemyEncountered = false;
        EndDialoguePlayed = false;
        BossSpawned = false;
        MissionObjectiveComplete_DialogPlayed = false;
        AltGained = false;
        Landed = false;
        EastReached = false;
        ReefHit = false;
        Repairs = 1;
        Chutes = 1;
        SubSighted = false;
        DialoguesPlayed.RemoveAll(trigger => trigger == DialogueTrigger.ReefHit);
    }
}
