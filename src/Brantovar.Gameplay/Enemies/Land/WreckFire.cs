namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The flames and smoke of a wreck, which die down after a while.</summary>
internal sealed class WreckFire
{
    private const float BurnTime = 9;

    private float _deadTime;

    public void Burn(Node flames)
    {
        if (_deadTime > BurnTime)
        {
            return;
        }

        _deadTime += Time.Delta;
        if (_deadTime > BurnTime)
        {
            flames.FindAll<ParticleEffect>().ForEach(effect => effect.Stop());
        }
    }
}
