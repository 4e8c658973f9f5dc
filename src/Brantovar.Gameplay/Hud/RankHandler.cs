namespace Brantovar.Gameplay.Hud;

/// <summary>Shows the rank of a pilot level.</summary>
public sealed class RankHandler : Component
{
    /// <summary>One for each level, starting at level 1.</summary>
    public required IReadOnlyList<Rank> Ranks { get; init; }

    public void ShowRank(int level)
    {
        for (int i = 0; i < Ranks.Count; i++)
        {
            Ranks[i].SetActive(i == level - 1);
        }
    }

    public void Hide() => ShowRank(0);
}
