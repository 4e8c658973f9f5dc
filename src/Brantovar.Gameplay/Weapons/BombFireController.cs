namespace Brantovar.Gameplay.Weapons;

/// <summary>Paces a stick of bombs. A new drop replaces what is still queued.</summary>
public sealed class BombFireController : SalvoPacer
{
    private const float BombDelay = 0.22f;

    public int Activate(int shotsToFire) => Queue(shotsToFire, BombDelay / GameCore.GlobalSpeed);
}
