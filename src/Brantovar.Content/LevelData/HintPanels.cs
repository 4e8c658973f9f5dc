/*
 * Builds three modal panels under one node and hands them to a TutorialController in the order
 * landing, refuelling, take-off. Panel sets a title, lets a callback from HintPictures draw the
 * picture, and lays out the steps, for which AddStep fills a column with number, text and keys.
 * Each step number appears twice, in the picture and beside the text, and both come from the same
 * index.
 */
namespace Brantovar.Content.LevelData;

/// <summary>The panels that teach landing, refuelling and take-off: a picture over three steps.</summary>
public static class HintPanels
{
    /// <summary>
    /// Three columns centre on -430, 0 and 430 in a panel 1360 wide. A fourth would centre on 860,
    /// past the panel's edge at 680.
    /// </summary>
    private const float ColumnWidth = 430;

    /// <summary>Adds the hidden panels to a screen canvas.</summary>
    public static TutorialController Build(Node canvas)
    {
        var hints = canvas.AddChild("Hints");
        Node[] panels =
        [
            Panel(hints, "LANDING", HintPictures.Landing, leftwards: true,
                new("SLOW DOWN", "Ease the lever to halfway. Any lower and you sink. Stay above the ice.", Controls.LeverDown),
                new("DESCEND", "Steer gently down to the runway. Low and close, the gear drops by itself.", Key.Up, Key.Down),
                new("BRAKE", "Once the wheels touch, pull the lever all the way back and roll to a stop.", Controls.LeverDown)),
            Panel(hints, "REFUELING", HintPictures.Refuel, leftwards: true,
                new("TAXI", "Push the lever just past halfway and roll toward the fuel truck.", Controls.LeverUp),
                new("STOP", "Pull the lever all the way back, early, and come to rest beside the truck.", Controls.LeverDown),
                new("FILL UP", "Stand still until the fuel gauge is full. Overshot? Stop, then steer back.", Key.Left, Key.Right)),
            Panel(hints, "TAKE-OFF", HintPictures.TakeOff, leftwards: false,
                new("FULL POWER", "Push the lever to the top: hold the key, or drag it with the mouse.", Controls.LeverUp),
                new("LIFT OFF", "As the speed builds, steer up and ahead with the arrows or the mouse.", Key.Up, Key.Right),
                new("CLIMB AWAY", "Keep the lever above halfway, or you sink. The very top drinks fuel.", Controls.LeverUp)),
        ];
        return hints.Add(new TutorialController { Tutorials = panels });
    }

    /// <summary>
    /// The leftwards flag only places the numbers, so it must agree with the direction in which the
    /// stage callback draws its aircraft.
    /// </summary>
    private static Node Panel(Node hints, string title, Action<Node> stage, bool leftwards, params Step[] steps)
    {
        var layer = hints.AddModal(title);
        var panel = layer.AddTitledPanel(title, 1360, 740);
        stage(panel.AddRunway(68));
        foreach (var (i, step) in steps.Index())
        {
            // Numbers in the picture follow the flight: with leftwards set, step 1 stands at 430
            // and step 3 at -430, while the text columns below still read from left to right.
            AddNumber(panel, i + 1, (i - 1) * ColumnWidth * (leftwards ? -1 : 1), -80);
            AddStep(panel.AddChild(step.Title, (i - 1) * ColumnWidth, -165), i + 1, step);
        }

        layer.AddContinuePrompt(-420);
        return layer;
    }

    private static void AddStep(Node column, int number, Step step)
    {
        AddNumber(column, number, -168, 0);
        column.AddHeading(step.Title, -134, 0, 36, align: Align.Left, width: 210);
        column.AddProse(step.Text, -5, -105, 370, 120, 28, Palette.Ice, Align.Left);
        // Keys are placed from the right inwards, so they are reversed to read in the given order:
        // for Up and Down, Down goes to 150 and Up to 100.
        foreach (var (i, key) in step.Keys.Reverse().Index())
        {
            AddKey(column, key, 150 - i * 50);
        }
    }

    private static void AddNumber(Node parent, int number, float x, float y) =>
        parent.AddImage(Frames.Disc, x, y, 46, 46, Palette.Amber).Node.AddHeading($"{number}", 0, 0, 30, Palette.Night, width: 40);

    private static void AddKey(Node column, Key key, float x)
    {
        // Null means that the key has no icon and its name is written on the cap instead.
        var arrow = key switch
        {
            Key.Up => Icons.Up,
            Key.Down => Icons.Down,
            Key.Left => Icons.Left,
            Key.Right => Icons.Right,
            _ => null,
        };
        var cap = column.AddKeyCap(arrow is null ? Controls.NameOf(key) : "", x, 0, 32);
        if (arrow is not null)
        {
            cap.Node.AddIcon(arrow, 0, 2, 26, Palette.Night);
        }
    }

    private sealed record Step(string Title, string Text, params Key[] Keys);
}
