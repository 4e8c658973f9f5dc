namespace Brantovar.Gameplay.Weapons;

/// <summary>The two families of special weapon.</summary>
public static class SpecialWeapons
{
    /// <summary>Those that recharge by themselves and have a button of their own, in the order they recharge.</summary>
    public static ReadOnlySpan<SpecialWeapon> Charged =>
    [
        SpecialWeapon.MM30, SpecialWeapon.Howitzer, SpecialWeapon.GuidedBomb, SpecialWeapon.Cloak,
        SpecialWeapon.Shield, SpecialWeapon.B1, SpecialWeapon.S8,
    ];

    /// <summary>Those that run out and share one button, in the order they step in when the selected one is spent.</summary>
    public static ReadOnlySpan<SpecialWeapon> Selectable =>
    [
        SpecialWeapon.MiniRockets, SpecialWeapon.ClusterBombs, SpecialWeapon.Napalm, SpecialWeapon.Rocket, SpecialWeapon.SideWinder,
        SpecialWeapon.ABomb, SpecialWeapon.AA, SpecialWeapon.AG, SpecialWeapon.AS, SpecialWeapon.HellFire,
    ];

    public static bool IsCharged(this SpecialWeapon weapon) => Charged.Contains(weapon);
}
