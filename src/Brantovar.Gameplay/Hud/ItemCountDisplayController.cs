namespace Brantovar.Gameplay.Hud;

/// <summary>Shows a small count as so many icons.</summary>
public sealed class ItemCountDisplayController : Component
{
    public required IReadOnlyList<Node> Items { get; init; }

    public void SetCount(int count)
    {
        for (int i = 0; i < Items.Count; i++)
        {
            Items[i].SetActive(i < count);
        }
    }
}
