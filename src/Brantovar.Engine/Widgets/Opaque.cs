using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Widgets;

/// <summary>Marks a child of a screen canvas that paints the whole screen, so that nothing beneath it need be drawn.</summary>
public sealed class Opaque : Component
{
    internal static bool CoversScreen(Node canvas) => Topmost(canvas) >= 0;

    internal static int FirstVisibleChild(Node parent) => Math.Max(0, Topmost(parent));

    private static int Topmost(Node parent)
    {
        int i = parent.Children.Count - 1;
        while (i >= 0 && parent.Children[i].Get<Opaque>() is not { IsActiveAndEnabled: true })
        {
            i--;
        }

        return i;
    }
}
