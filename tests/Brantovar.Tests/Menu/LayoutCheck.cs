namespace Brantovar.Tests.Menu;

/// <summary>Finds what is wrong with the widgets that are on the screen now.</summary>
internal static class LayoutCheck
{
    private const float SmallestText = 24;

    public static IEnumerable<string> Flaws()
    {
        var scene = Scene.Current;
        var labels = scene.Root.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && label.Node.FindAbove<Canvas>() is { InWorld: false });
        var buttons = scene.Root.FindAll<Button>().Where(button => IsInSight(scene, button)).ToList();
        return
        [
            .. labels.Where(IsClipped).Select(label => $"\"{label.Text}\" does not fit {label.Node}"),
            .. labels.Where(IsTooSmall).Select(label => $"\"{label.Text}\" is too small"),
            .. buttons.Where(button => !button.HasHandler).Select(button => $"{button.Node} does nothing"),
            .. buttons.Where(LeavesTheScreen).Select(button => $"{button.Node} leaves the screen"),
            .. from first in buttons.Index()
               from second in buttons.Skip(first.Index + 1)
               where BoundsOf(first.Item).Overlaps(BoundsOf(second))
               select $"{first.Item.Node} overlaps {second.Node}",
        ];
    }

    public static bool IsClipped(Label label) => label.TextWidth > label.Size.X + 1 || label.TextHeight > label.Size.Y + 1;

    // A button counts where a press would reach it, and also where another button of its own screen covers it. One that takes no
    // presses is left out: a card that has opened its choices lies under them on purpose.
    private static bool IsInSight(Scene scene, Button button) =>
        button is { IsActiveAndEnabled: true, Interactable: true }
        && scene.Pointer.Raycast(button.Center)?.Node.FindAbove<Button>() is { } top
        && (top == button || ScreenOf(top.Node) == ScreenOf(button.Node));

    private static Node ScreenOf(Node node) => node.Parent is { } parent && parent.Get<Canvas>() is null ? ScreenOf(parent) : node;

    private static bool IsTooSmall(Label label) => label.FontSize * label.Node.WorldScale.Y < SmallestText;

    private static bool LeavesTheScreen(Button button) => Screen.Bounds.Union(BoundsOf(button)) != Screen.Bounds;

    private static Rect BoundsOf(Button button) => button.Node.Find<Widget>()!.ScreenBounds;
}
