using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Widgets;

/// <summary>
/// The root of a layer of widgets, drawn in tree order along with any sprites, meshes and particles among them. Under a screen
/// canvas a node's world position is a pixel of the virtual screen. A canvas inside another is an ordinary node.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Among screen canvases, higher is on top; a world canvas is sorted among the sprites.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Whether its widgets are laid out in world units and seen through the camera. These take no presses.</summary>
    public bool InWorld { get; init; }

    /// <summary>Makes a screen canvas whose origin is the middle of the screen.</summary>
    public static Node OnScreen(Node parent, string name, int sortingOrder)
    {
        var node = parent.AddChild(name, Screen.Center.X, Screen.Center.Y);
        node.Add(new Canvas { SortingOrder = sortingOrder });
        node.Add(new Widget { Size = Screen.Bounds.Size });
        return node;
    }

    protected override void OnCreate()
    {
        if (!InWorld && Node.Parent?.FindAbove<Canvas>() is null)
        {
            Node.Scene.Pointer.Track(this);
        }
    }
}
