namespace Brantovar.Gameplay.Weapons;

/// <summary>Bursts into bomblets a second after the drop. Dropped too low, it goes off as one plain bomb.</summary>
public sealed class ClusterBomb : Bomb, IProjectile
{
    private const float FuseTime = 1;
    private const int Bomblets = 10;

    public required ITemplate<Bomb> ClusterBombPartPrefab { get; init; }

    protected override void TickUpdate()
    {
        base.TickUpdate();
        if (Life > FuseTime)
        {
            Split();
        }
    }

    private void Split()
    {
        ObjectManager.RemoveAceObject(this, destroy: true);
        for (int i = 0; i < Bomblets; i++)
        {
            var bomblet = ObjectManager.IInstantiate(ClusterBombPartPrefab, Position, Quaternion.Identity);
            ObjectManager.WeaponController.AddCluster(bomblet, Direction);
        }

        ObjectManager.ShowExplosion(ExplosionType.Small, Position);
    }
}
