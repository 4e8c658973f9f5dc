/*
 * Defines two templates for the slots of the level list, an open tile with stars and a closed one
 * with a lock. Both get their frame, picture and shade from AddTile and their number from
 * AddNumber. ShowTerrain then fills in the picture once the tile has been given a level. The open
 * tile also runs an animation that switches between the FLY badge and the rating.
 */
namespace Brantovar.Content.Menu;

/// <summary>The tiles of the level list: a view of the level's terrain, under its number and its rating.</summary>
internal static class LevelTiles
{
    private const float FootY = -78;
    private const float StarSpacing = 78;

    private static readonly Vector2 Size = new(330, 270);
    private static readonly Sprite FootShade = MenuArt.Shade(Palette.Night, 0.85f, 0.75f, 0.3f, 0);
    /// <summary>
    /// One postcard for each terrain, 318 by 258, the same size as the picture in AddTile. With 84
    /// of foreground the ground line lies at 84 - 129 = -45, above the badge and the stars.
    /// </summary>
    private static readonly Album Views = new(kind => Postcard.Of(kind, Size.X - 12, Size.Y - 12) with { Zoom = 0.55f, Foreground = 84 });

    public static ITemplate<LevelButtonUnlocked> Open { get; } = Template.Of("Level", root =>
    {
        var (button, view) = AddTile(root, Frames.Button, Color.White);
        // Outline and FLY badge of a level without stars. They share the foot of the tile with the
        // rating, so the animation below shows just one of the two.
        var unwon = root.AddImage(Frames.Outline, 0, 0, Size.X + 2, Size.Y + 2, Palette.Amber).Node;
        unwon.AddImage(Frames.MainButton, 0, FootY, 220, 68).Node.AddHeading("FLY", 0, 0, 38, Palette.Night, width: 180);
        var rating = root.AddChild("Rating", 0, FootY - 6);
        for (int i = -1; i <= 1; i++)
        {
            rating.AddIcon(Icons.EmptyStar, i * StarSpacing, 0, 68);
        }

        // Star2 stays at the left and Star3 in the middle. Star1 is the one that moves: to -78 for
        // a single star, where Star2 also sits, and otherwise to 78, so that three stars stand at
        // -78, 0 and 78.
        var level = root.Add(new LevelButtonUnlocked
        {
            Button = button,
            TextObject = AddNumber(root, Color.White),
            Star1 = rating.AddIcon(Icons.Star, 0, 0, 70).Node,
            Star2 = rating.AddIcon(Icons.Star, -StarSpacing, 0, 70).Node,
            Star3 = rating.AddIcon(Icons.Star, 0, 0, 70).Node,
        });
        ShowTerrain(view, level);
        root.Animate(_ =>
        {
            unwon.SetActive(level.Stars == 0);
            rating.SetActive(level.Stars > 0);

            // The odd star is the first of one and the last of three, so that a rating fills from the left.
            level.Star1.LocalPosition = new Vector3(level.Stars == 1 ? -StarSpacing : StarSpacing, 0, 0);
        });
        return level;
    });

    public static ITemplate<LevelButtonDisabled> Closed { get; } = Template.Of("Closed level", root =>
    {
        var (button, view) = AddTile(root, Frames.Panel, Color.Hex(0x7f9cc8, 0.6f));
        // The closed tile has the same button as the open one, but switched off.
        button.Enabled = false;
        root.AddIcon(Icons.Lock, 0, FootY, 56, Palette.Steel);
        var level = root.Add(new LevelButtonDisabled { Button = button, TextObject = AddNumber(root, Palette.Steel) });
        ShowTerrain(view, level);
        return level;
    });

    private static (Button Button, Image View) AddTile(Node root, Sprite frame, Color tint)
    {
        var face = root.Add(new Image(frame) { Size = Size });
        var view = root.AddImage(null, 0, 0, Size.X - 12, Size.Y - 12, tint);
        // Hidden until it has a sprite. ShowTerrain also reads this flag to tell whether the
        // picture is still to be set.
        view.Enabled = false;
        root.AddImage(FootShade, 0, -64, Size.X - 12, 130);
        return (face.AsButton(Frames.Plate), view);
    }

    private static Label AddNumber(Node root, Color color) =>
        root.AddImage(Frames.Glass, -94, 84, 120, 80).Node.AddHeading("1", 0, 0, 62, color, width: 116);

    /// <summary>A tile learns its level only after it is built.</summary>
    private static void ShowTerrain(Image view, LevelButton tile) => view.Node.Animate(_ =>
    {
        // Levels count from 1 here, so 0 means that none has been assigned yet. The picture is
        // chosen once: a tile that is later given another level keeps its first terrain.
        if (!view.Enabled && tile.Level > 0)
        {
            view.Sprite = Views[LevelManager.GetLevel(tile.Level, GameMode.Levels, GameCore.Campaign, GameCore.Difficulty).LevelType];
            view.Enabled = true;
        }
    });
}
