/*
 * Draws a row of seat images with two independent settings: capacity decides how many are shown,
 * and the loaded count how many take the loaded colour.
 */
namespace Brantovar.Gameplay.LevelData;

/// <summary>The HUD's row of seats, coloured where a civilian is on board.</summary>
public sealed class LoadedCivController : Component
{
    public required IReadOnlyList<Image> Civ { get; init; }
    public required Color LoadedColor { get; init; }
    public required Color EmptyColor { get; init; }

    public void SetCapacity(int capacity)
    {
        for (int seat = 0; seat < Civ.Count; seat++)
        {
            Civ[seat].SetActive(seat < capacity);
        }
    }

    public void SetLoadedCount(int count)
    {
        // Hidden seats are coloured too, so the two setters can be called in either order.
        for (int seat = 0; seat < Civ.Count; seat++)
        {
            Civ[seat].Color = seat < count ? LoadedColor : EmptyColor;
        }
    }
}
