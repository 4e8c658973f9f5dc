namespace Brantovar.Gameplay.Weapons;

/// <summary>Paces a ripple of rockets. A new salvo joins the end of the one that is leaving.</summary>
public sealed class MiniRocketFireController : SalvoPacer
{
    public int Ammo => ShotsLeft;

    public void Activate(int shotsToFire, float shotDelay) => Queue(ShotsLeft + shotsToFire, shotDelay / GameCore.GlobalSpeed);
}
