namespace Brantovar.Content.Weapons;

/// <summary>Sounds every time its projectile is released, new or from the pool.</summary>
internal sealed class ReleaseSound(AudioSource source) : Component
{
    protected override void OnEnable()
    {
        // One that is registered already is only waking from being far away.
        if (Node.Get<AceObject>() is not { IsRegistered: true })
        {
            source.PlayEffect();
        }
    }
}
