namespace Brantovar.Gameplay.LevelData;

/// <summary>A row of gates to be flown in order: each turns green when the one before it has been passed.</summary>
public sealed class PortalPath : Behaviour
{
    private int _current;

    public required IReadOnlyList<Portal> Portals { get; init; }

    public bool Finished => _current >= Portals.Count;

    public void Reset()
    {
        _current = 0;
        foreach (var portal in Portals)
        {
            portal.SetRed();
        }

        Portals[0].SetGreen();
    }

    protected override void OnStart() => Portals[0].SetGreen();

    protected override void Step()
    {
        if (!Finished && Portals[_current].IsDone() && ++_current < Portals.Count)
        {
            Portals[_current].SetGreen();
        }
    }
}
