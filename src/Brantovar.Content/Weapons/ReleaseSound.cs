namespace Brantovar.Content.Weapons;

/// <summary>Sounds every time its projectile is released, new or from the pool.</summary>
internal sealed class ReleaseSound(AudioSource source) : Component
{
    protected override void OnEnable() => source.PlayEffect();
}
