namespace Brantovar.Gameplay.Weapons;

/// <summary>A bomb that comes down under a parachute, on friend and foe alike.</summary>
public abstract class ParachuteBomb : Bomb
{
    public required AnimationController ParachuteAnimation { get; init; }

    protected override AceObject? CollisionOwner => null;

    /// <summary>Arms the bomb as it leaves the aircraft.</summary>
    public abstract void Drop();

    protected override bool ThrowsDirt(AceObject? struck) => true;
}
