using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Widgets;

/// <summary>Marks a child of a screen canvas that paints the whole screen, so that nothing beneath it need be drawn.</summary>
public sealed class Opaque : Component
{
    internal static bool CoversScreen(Node canvas) => Topmost(canvas) >= 0;

    internal static int FirstVisibleChild(Node parent) => Math.Max(0, Topmost(parent));

    private static int Topmost(Node parent)
    {
        var children = parent.ChildList;
        int i = children.Count - 1;
        while (i >= 0 && !HasOpaque(children[i]))
        {
            i--;
        }

        return i;
    }

    // Asked of every child of every node drawn, so the type is named here rather than asked of the node.
    private static bool HasOpaque(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Opaque opaque)
            {
                return opaque.IsActiveAndEnabled;
            }
        }

        return false;
    }
}
