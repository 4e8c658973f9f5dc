/*
 * Builds the modal that ends the campaign, with a fly-past and a banner of text, and returns the
 * controller that its click prompt depends on.
 */
using Brantovar.Content.Core;

namespace Brantovar.Content.Hud;

/// <summary>The end of the story.</summary>
internal static class CampaignWonLayout
{
    private const string Epilogue =
        "The guns are silent from the ice sea to the high peaks. You flew every mission they gave you, and you came home.";

    public static ClickScreenController Build(Node parent)
    {
        var root = parent.AddModal("Campaign won");
        root.Animate(root.AddFlyPast());
        var banner = root.AddBanner(-290, 1900, 330, Palette.Amber);
        banner.AddDoubleText("THE WAR IS OVER", 0, 82, 112, Palette.Amber);
        banner.AddProse(Epilogue, 0, -40, 1100, 100, 34);
        var prompt = banner.AddClickPrompt("to go on", -125);
        var screen = root.Add(new ClickScreenController());
        // Asked again on each tick, so the prompt shows only while the screen would accept a
        // click.
        root.Animate(_ => prompt.SetActive(screen.MayClose));
        return screen;
    }
}
