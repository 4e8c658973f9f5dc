/*
 * Tracks how many civilians live and how many are rescued, writing each change to its label. Reset
 * starts a rescue; AddRescued and DecreaseAlive then move the counts, and MissionFinished and
 * MissionFailed judge them against the target.
 */
namespace Brantovar.Gameplay.LevelData;

/// <summary>Keeps the score of a rescue on the HUD, and says when it is won or lost.</summary>
public sealed class CivilianController : Behaviour
{
    private const float MourningTime = 2;

    private float _sinceLastDeath;

    public required Label Rescued { get; init; }
    public required Label Alive { get; init; }
    public required LoadedCivController LoadedCivController { get; init; }

    /// <summary>The rescued are still counted among the living.</summary>
    public int AliveCount { get; private set; }

    public int RescuedCount { get; private set; }
    public int TargetCount { get; private set; }

    public void Reset(int alive, int target)
    {
        SetAlive(alive);
        SetRescued(0, target);
    }

    public void SetAlive(int value)
    {
        AliveCount = value;
        Alive.Text = $"{value}";
    }

    public void SetRescued(int value, int target)
    {
        (RescuedCount, TargetCount) = (value, target);
        Rescued.Text = $"{value}/{target}";
    }

    public void AddRescued() => SetRescued(RescuedCount + 1, TargetCount);

    public void DecreaseAlive()
    {
        // Each death restarts the wait that MissionFailed demands.
        _sinceLastDeath = 0;
        SetAlive(AliveCount - 1);
    }

    public bool MissionFinished() => RescuedCount >= TargetCount;

    /// <summary>
    /// The rescued count as alive, so fewer alive than the target means it is out of reach. With a
    /// target of 5 and 4 alive, this turns true once more than 2 seconds have passed since the last
    /// death.
    /// </summary>
    public bool MissionFailed() => AliveCount < TargetCount && _sinceLastDeath > MourningTime;

    protected override void Step()
    {
        // A paused game does not use up the wait.
        if (!GameCore.GamePaused)
        {
            _sinceLastDeath += Time.Delta;
        }
    }
}
