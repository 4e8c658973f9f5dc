namespace Brantovar.Gameplay.Objects;

/// <summary>One lamp at the airfield's repair spot, with a lit and a dark picture.</summary>
public sealed class RepairLight : Component
{
    public required Node Light { get; init; }
    public required Node Off { get; init; }

    public void TurnOn() => Switch(on: true);

    public void Switch(bool on)
    {
        Light.SetActive(on);
        Off.SetActive(!on);
    }
}
