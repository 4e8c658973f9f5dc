/*
 * Gives the interface named access to the icons on one sheet, and picks the icon of a special
 * weapon by its enum value. Every property looks its drawing up by key when it is read, and Of
 * goes through those properties, so a key is written in one place only. Gun, Bomb, Hydra and
 * Flares have no case in Of and are reached by property alone.
 */
namespace Brantovar.Content.Weapons;

/// <summary>A coloured, square icon for every weapon, drawn for navy panels and sharp up to 140 pixels.</summary>
public static class WeaponIcons
{
    private static readonly SvgSheet Sheet = SvgSheet.Interface("weapon-icons", 1.25f);

    public static Sprite Gun => Sheet["gun"];

    public static Sprite Bomb => Sheet["bomb"];

    public static Sprite Hydra => Sheet["hydra"];

    public static Sprite Flares => Sheet["flares"];

    public static Sprite Rocket => Sheet["rocket"];

    public static Sprite Napalm => Sheet["napalm"];

    public static Sprite MiniRockets => Sheet["mini-rockets"];

    public static Sprite ClusterBombs => Sheet["cluster-bombs"];

    /// <summary>
    /// The key is the drawing's name in the sheet and need not resemble the property's, as here and
    /// for B1 and S8.
    /// </summary>
    public static Sprite MM30 => Sheet["cannon"];

    public static Sprite SideWinder => Sheet["sidewinder"];

    public static Sprite HellFire => Sheet["hellfire"];

    public static Sprite Howitzer => Sheet["howitzer"];

    public static Sprite GuidedBomb => Sheet["guided-bomb"];

    public static Sprite Cloak => Sheet["cloak"];

    public static Sprite ABomb => Sheet["atom-bomb"];

    public static Sprite Shield => Sheet["shield"];

    public static Sprite B1 => Sheet["carpet"];

    public static Sprite AA => Sheet["air-to-air"];

    public static Sprite AG => Sheet["air-to-ground"];

    public static Sprite AS => Sheet["anti-ship"];

    public static Sprite S8 => Sheet["rocket-pod"];

    /// <summary>
    /// SpecialWeapon.MM30, for instance, leads to the MM30 property and so to the drawing "cannon".
    /// A value without a case throws instead of showing a wrong icon, so a new special weapon needs
    /// its own arm here before its icon is asked for.
    /// </summary>
    public static Sprite Of(SpecialWeapon weapon) => weapon switch
    {
        SpecialWeapon.Rocket => Rocket,
        SpecialWeapon.Napalm => Napalm,
        SpecialWeapon.MiniRockets => MiniRockets,
        SpecialWeapon.ClusterBombs => ClusterBombs,
        SpecialWeapon.MM30 => MM30,
        SpecialWeapon.SideWinder => SideWinder,
        SpecialWeapon.HellFire => HellFire,
        SpecialWeapon.Howitzer => Howitzer,
        SpecialWeapon.GuidedBomb => GuidedBomb,
        SpecialWeapon.Cloak => Cloak,
        SpecialWeapon.ABomb => ABomb,
        SpecialWeapon.Shield => Shield,
        SpecialWeapon.B1 => B1,
        SpecialWeapon.AA => AA,
        SpecialWeapon.AG => AG,
        SpecialWeapon.AS => AS,
        SpecialWeapon.S8 => S8,
        _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
    };
}
