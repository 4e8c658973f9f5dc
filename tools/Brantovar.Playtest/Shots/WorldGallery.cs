/*
 * Builds four still scenes one after another and names each for the caller: three cratered
 * landscapes, then a sheet of props. Views is a lazy iterator, so a scene is set up only when the
 * caller asks for the next name, and it must be captured before the caller moves on, because
 * Studio.Open then starts a new host and sets the shared main camera again.
 */
using Brantovar.Content.Kit;
using Brantovar.Content.Objects;

namespace Brantovar.Playtest.Shots;

/// <summary>Cratered snow, grass and tarmac across a tile border, and the props and power-ups.</summary>
internal sealed class WorldGallery : IGallery
{
    private const int TileBorder = 2042;

    private static readonly (int X, int Size)[] Craters =
        [(1720, 10), (1840, 18), (1858, 18), (TileBorder + 6, 14), (2210, 25), (2380, 45)];

    public IEnumerable<string> Views()
    {
        foreach (var kind in (LevelType[])[LevelType.LargeMountains, LevelType.Island, LevelType.MountainsHighway])
        {
            ShowGround(kind);
            yield return $"ground-{kind}";
        }

        ShowProps();
        yield return "props";
    }

    private static void ShowGround(LevelType kind)
    {
        var root = Studio.Open();
        // The seed comes from the level type, so each type keeps its own fixed seed from run to
        // run.
        var rig = new GroundRig(root, level => level.LevelType = kind, seed: (int)kind);
        foreach (var (x, size) in Craters)
        {
            rig.Dig(rig.SurfaceAt(x), size);
        }

        // Trees come after the digging, so SurfaceAt gives them the cratered ground.
        foreach (int x in (int[])[1640, 1665, 1950, 2120, 2143, 2290])
        {
            PropTemplates.Tree.Instantiate(root, rig.SurfaceAt(x) + new Vector3(0, 2, 0));
        }

        Camera.Main.Position = new Vector3(TileBorder, 260, 0);
    }

    private static void ShowProps()
    {
        var root = Studio.Open();
        foreach (var (index, powerup) in PropTemplates.Powerups.Index())
        {
            // Spaced 48 apart from the left: index 2 lands at -408 + 96 = -312.
            powerup.Instantiate(root, new Vector3(-408 + (48 * index), 225, 0));
        }

        Icebergs.Spire.Instantiate(root, new Vector3(-310, -40, 0));
        Icebergs.Shelf.Instantiate(root, new Vector3(10, -40, 0));
        // From -260, the view's lower edge, 110 high: it ends at -150, just under the props at
        // -148.
        var sea = new Sprite(Sprite.White.Texture, new Rect(-470, -260, 940, 110));
        root.AddSprite(sea, DrawOrder.Water).Color = Color.Hex(0x1d5578, 0.85f);
        PropTemplates.Tree.Instantiate(root, new Vector3(230, -148, 0));
        PropTemplates.FuelPyramid.Instantiate(root, new Vector3(280, -148, 0));
        PropTemplates.WallBlock.Instantiate(root, new Vector3(330, -145, 0)).Node.LocalScale = new Vector3(10);
        PropTemplates.GroundMarker.Instantiate(root, new Vector3(400, -120, 0));
        PropTemplates.FloatingText.Instantiate(root, new Vector3(280, 40, 0)).Initialize("Spectacular", Color.Yellow);
        PropTemplates.FloatingText.Instantiate(root, new Vector3(280, 0, 0)).Initialize("Critical Hit!", Color.Red);

        // Paused, things stay where they are put while their animators settle.
        GameCore.GamePaused = true;
        Studio.Run(1);
        // The flag is static and would outlast this scene if left set.
        GameCore.GamePaused = false;
    }
}
