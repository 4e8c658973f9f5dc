/*
 * Builds the modal that plays the fly-past between two bars, and wires it to a Reel. The Reel
 * passes its elapsed seconds to ShowFrame, which poses the aircraft, stretches the progress line
 * and rewrites the countdown, so all three follow one clock. The skip button is added last because
 * it calls Close on the finished Reel.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.Core;

/// <summary>The reel that is watched for a reward: a fly-past between two black bars, with the time left to run.</summary>
internal static class ReelLayout
{
    private const float BarHeight = 120;
    /// <summary>
    /// The bar's centre lies half its height inside the screen edge; the bottom bar uses the
    /// negative.
    /// </summary>
    private const float BarY = (Screen.Height - BarHeight) / 2;

    public static Reel Build(Node parent, GameCore core)
    {
        var root = parent.AddModal("Reel");
        var pose = root.AddFlyPast();
        var top = root.AddImage(null, 0, BarY, Screen.Width, BarHeight, Palette.Night).Node;
        var bottom = root.AddImage(null, 0, -BarY, Screen.Width, BarHeight, Palette.Night).Node;
        top.AddHeading("FLY-PAST", -900, 0, 54, align: Align.Left, width: 400);
        bottom.AddHeading("No advertisements here: just watch to the end.", -900, 0, 32, Palette.Ice, Align.Left, 900);
        var countdown = bottom.AddHeading("", 900, 0, 44, Palette.Amber, Align.Right, 500);
        var progress = bottom.AddImage(null, -Screen.Center.X, BarHeight / 2, Screen.Width, 6, Palette.Amber);
        // With the pivot at the left edge, scaling stretches the line rightwards from the screen's
        // left side instead of out from its middle.
        progress.Pivot = new Vector2(0, 1);

        var reel = root.Add(new Reel
        {
            GameCore = core,
            Sound = root.Add(new AudioSource(EngineSounds.F14Sound) { Loop = true, Volume = 0.25f, Pitch = 1.5f }),
            ShowFrame = seconds =>
            {
                pose(seconds);
                progress.Node.LocalScale = new Vector3(seconds / Reel.Length, 1, 1);
                // Rounded up, so 2.3 seconds left reads 3, and 0 appears only when the time has
                // run out.
                countdown.Text = $"Reward in {MathF.Ceiling(Reel.Length - seconds)}";
            },
        });
        top.AddButton("SKIP THE REWARD", 720, 0, 360, 72, icon: Icons.Close).OnClick(reel.Close).Shortcut = Key.Escape;
        return reel;
    }
}
