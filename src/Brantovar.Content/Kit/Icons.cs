/*
 * Gives names to drawings in two SVG sheets, which SvgSheet caches by file and density. Each
 * property looks its drawing up by id when read, so a wrong id throws only then, not when the
 * sheet loads.
 */
namespace Brantovar.Content.Kit;

/// <summary>The icons that many screens share: white, to be tinted, except for the stars.</summary>
public static class Icons
{
    /// <summary>
    /// The density is pixels per unit of the view box: a drawing 40 units wide is painted 50 pixels
    /// wide.
    /// </summary>
    private static readonly SvgSheet Sheet = SvgSheet.Interface("kit-icons", 1.25f);
    private static readonly SvgSheet Stars = SvgSheet.Interface("kit-stars");

    public static Sprite Star => Stars["star"];

    /// <summary>The star for sizes above 80 pixels.</summary>
    public static Sprite LargeStar => SvgSheet.Interface("kit-stars", 4)["star"];

    /// <summary>
    /// Comes from the same sheet as Star, at density 1, while LargeStar reads a separate copy at
    /// density 4.
    /// </summary>
    public static Sprite EmptyStar => Stars["empty"];

    public static Sprite Left => Sheet["left"];

    public static Sprite Right => Sheet["right"];

    public static Sprite Up => Sheet["up"];

    public static Sprite Down => Sheet["down"];

    public static Sprite Play => Sheet["play"];

    public static Sprite Pause => Sheet["pause"];

    public static Sprite Replay => Sheet["replay"];

    public static Sprite Close => Sheet["close"];

    public static Sprite Warning => Sheet["warning"];

    public static Sprite Tick => Sheet["tick"];

    public static Sprite Lock => Sheet["lock"];

    public static Sprite Gear => Sheet["gear"];

    public static Sprite Help => Sheet["help"];

    public static Sprite Trophy => Sheet["trophy"];

    public static Sprite Wrench => Sheet["wrench"];

    public static Sprite Aircraft => Sheet["aircraft"];

    public static Sprite Video => Sheet["video"];

    public static Sprite Pilot => Sheet["pilot"];

    public static Sprite Upgrade => Sheet["upgrade"];
}
