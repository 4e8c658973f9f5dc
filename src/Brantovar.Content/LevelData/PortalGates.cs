/*
 * Builds a PortalPath with one gate for each entry of Places, from left to right. Gate assembles
 * the ring, the lamps in their three states, the hit points and the sounds, and leaves the
 * switching between states to the Portal component. A new gate shows red.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.LevelData;

/// <summary>The row of gates for a level whose objective is to fly through them.</summary>
public static class PortalGates
{
    // Above the highest ground, and within the shortest world.
    private static readonly Vector2[] Places = [new(1200, 560), new(1600, 640), new(2000, 570), new(2400, 680), new(2800, 590)];

    private static readonly SvgSheet Art = SvgSheet.World("portal");

    /// <summary>Adds the path, switched off.</summary>
    public static PortalPath Build(Node parent)
    {
        var path = parent.AddChild("Portal path", active: false);
        return path.Add(new PortalPath { Portals = [.. Places.Select(place => Gate(path.AddChild("Gate", place.X, place.Y)))] });
    }

    private static Portal Gate(Node gate)
    {
        // The two halves get separate draw orders so that whatever is drawn between them seems to
        // pass through the ring.
        var ring = new[] { gate.AddSprite(Art["far-half"], DrawOrder.Trails), gate.AddSprite(Art["near-half"], DrawOrder.Powerups) };
        var spent = gate.AddSprite(Art["lamps"], DrawOrder.Powerups + 1, active: false);
        return gate.Add(new Portal
        {
            HitPoints = [gate.AddChild("Top", 0, 26), gate.AddChild("Middle"), gate.AddChild("Bottom", 0, -26)],
            FadeSprites = [.. ring, spent],
            Greens = [Lamps(gate, Palette.Green, lit: false)],
            Reds = [Lamps(gate, Palette.Red, lit: true)],
            Unlit = [spent.Node],
            GreenSound = gate.AddSound(Sounds.GreenSound),
            RedSound = gate.AddSound(Sounds.RedSound),
        });
    }

    private static Node Lamps(Node gate, Color color, bool lit)
    {
        // The glow is a child of the lamps, so the returned node turns colour and glow on or off
        // together.
        var lamps = gate.AddSprite(Art["lamps"], DrawOrder.Powerups + 1, active: lit);
        lamps.Color = color;
        lamps.Node.AddGlow(color.WithAlpha(0.7f), 150, DrawOrder.Trails - 1).Node.LocalScale = new Vector3(0.45f, 1, 1);
        return lamps.Node;
    }
}
