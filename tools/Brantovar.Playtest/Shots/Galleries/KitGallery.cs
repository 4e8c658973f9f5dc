/*
 * Builds a single scene, with drawn objects on the right and a panel of widgets on the left, and
 * yields it once it has run for a moment. AddWorld shows sprites, a lit mesh and particles sorted
 * against each other, while AddWidgets lays out the controls in their different states. The
 * pointer is moved after the widgets exist and before the scene runs, so that the hover state has
 * time to show.
 */
using Brantovar.Content.Kit;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The interface kit, and one of everything that the renderer can draw.</summary>
internal sealed class KitGallery : IGallery
{
    public IEnumerable<string> Views()
    {
        var root = Studio.OpenUnderSky();
        AddWorld(root.AddChild("World", 270));
        AddWidgets(Canvas.OnScreen(root, "Kit", 0).AddChild("Left", -400).AddTitledPanel("INTERFACE KIT", 1000, 960));
        // This point has to follow the HOVERED button if the layout moves: with the canvas centred
        // on 960, 540, the panel at -400 and the button at 250 give 560, 790.
        Host.Current.Input.MovePointer(new Vector2(560, 790));
        Studio.Run(1.5f);
        yield return "kit";
    }

    private static void AddWorld(Node world)
    {
        // The stars have orders 0 and 2 and the mesh has 1, so the mesh must cover one star and be
        // covered by the other.
        world.AddSprite(Icons.LargeStar.Scaled(2), order: 0, -50, 130);
        world.AddSprite(Icons.LargeStar.Scaled(1.5f), order: 2, 60, 70);
        var solid = world.AddChild("Mesh", 0, 100).Add(new MeshRenderer(Octahedron(90)) { SortingOrder = 1 });
        solid.Node.Animate(seconds => solid.Node.EulerAngles = new Vector3(seconds * 20, seconds * 15, 10));
        var fire = new ParticleStyle
        {
            Sprite = Specks.Puff,
            Additive = true,
            Loop = true,
            Rate = 60,
            Direction = Vector3.UnitY,
            Spread = 20,
            Speed = (60, 140),
            Size = (30, 60),
            ColorOverLife = [Color.Hex(0xffc060), Color.Hex(0xff4010, 0.6f), Color.Clear],
        };
        // Additive particles only add light and would wash out against a bright sky, so they get a
        // dark square behind them.
        world.AddSprite(Sprite.White.Scaled(200), order: 0, 0, -140).Color = Palette.Night;
        world.AddEffect(fire, order: 3, 0, -200);
    }

    private static void AddWidgets(Node panel)
    {
        panel.AddButton("PLAY", -320, 250, 280, style: ButtonStyle.Main, icon: Icons.Play);
        panel.AddButton("HOVERED", 0, 250, 280, icon: Icons.Gear);
        panel.AddButton("ERASE", 320, 250, 280, style: ButtonStyle.Danger);
        panel.AddButton("DISABLED", -320, 140, 280).Interactable = false;
        panel.AddButton("250", 0, 140, 280, icon: Icons.Star);
        panel.AddRoundButton(Icons.Pause, 240, 140);
        panel.AddKeyCap("SPACE", 380, 140);
        foreach (var (i, icon) in SvgSheet.Interface("kit-icons", 1.25f).Drawings.Values.Index())
        {
            // Nine icons fill a row, 100 apart, and rows are 90 apart: icon 10 lands in column 1
            // of row 1, at -300, -70.
            panel.AddIcon(icon, -400 + (i % 9 * 100), 20 - (i / 9 * 90), 56, Palette.Ice);
        }

        const string Prose = "Prose wraps between words to fit its box, and a clipping parent cuts off whatever leaves it, as here.";
        panel.AddProse(Prose, -230, -270, 420, 220, align: Align.Left);
        var window = panel.AddChild("Window", 230, -270)
            .Add(new Image(Frames.Inset) { Size = new Vector2(400, 130), ClipsChildren = true });
        // The text box is 480 by 220 and its window only 400 by 130, so there is something for the
        // window to clip.
        window.Node.AddProse(Prose, 60, 0, 480, 220, 36);
    }

    private static Mesh Octahedron(float radius)
    {
        var vertices = new List<MeshVertex>();
        for (int face = 0; face < 8; face++)
        {
            // The three low bits of the face number choose the signs of x, y and z: face 5 gives
            // (1, -1, 1). Corners are repeated for each face, 24 in all, so that each face keeps
            // one normal and looks flat.
            var sign = new Vector3(((face & 1) * 2) - 1, (face & 2) - 1, ((face & 4) / 2) - 1);
            vertices.AddRange(new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }
                .Select(axis => new MeshVertex(axis * sign * radius, sign.Normalized(), Color.Hex(0xa8b0b8), 0.2f)));
        }

        return new Mesh { Vertices = [.. vertices], Triangles = [.. Enumerable.Range(0, vertices.Count)] };
    }
}
