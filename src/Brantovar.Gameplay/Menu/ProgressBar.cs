namespace Brantovar.Gameplay.Menu;

/// <summary>The row of slots that shows how far an upgrade track has come.</summary>
public sealed class ProgressBar : Component
{
    public required IReadOnlyList<Image> ProgressSlots { get; init; }

    public required Sprite LitProgress { get; init; }

    public required Sprite UnlitProgress { get; init; }

    public void SetLevel(int level)
    {
        for (int i = 0; i < ProgressSlots.Count; i++)
        {
            ProgressSlots[i].Sprite = i < level ? LitProgress : UnlitProgress;
        }
    }

    public Image GetProgressSlot(int index) => ProgressSlots[index];
}
