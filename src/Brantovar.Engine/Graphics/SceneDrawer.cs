/*
 * Turns a scene's node tree into ordered draw calls. Draw walks the tree, sorts what it finds into
 * world items and screen overlays, draws the world and then the overlays over it, and empties both
 * lists. All drawing goes through one shared context, so its view, light and tint must be set
 * before a renderer uses them. RememberPositions belongs before a step: it saves the positions
 * from which the following frames are smoothed, for the renderers that the last Draw reached.
 */
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Widgets;

namespace Brantovar.Engine.Graphics;

/// <summary>Draws a scene: the world by sorting order and depth, then the screen canvases in order. It never changes game state.</summary>
public sealed class SceneDrawer(IDrawTarget target)
{
    private readonly DrawContext _context = new(target);
    private readonly List<Item> _world = [];
    private readonly List<Item> _overlays = [];
    /// <summary>
    /// Filled by Draw and kept until the next one, because RememberPositions reads it between
    /// frames.
    /// </summary>
    private readonly List<Renderer> _drawn = [];
    private Light? _light;
    private Vector3 _lastCameraPosition;
    private int _lastCameraStep = -1;

    /// <summary>Call before a step, so that frames can be drawn between it and the one before.</summary>
    public void RememberPositions(Scene scene)
    {
        (_lastCameraPosition, _lastCameraStep) = (scene.Camera.Position, Time.FrameCount);
        foreach (var renderer in _drawn)
        {
            renderer.RememberPosition();
        }
    }

    /// <param name="lag">How far behind the last step to draw, from 0 to 1 step.</param>
    public void Draw(Scene scene, float lag = 0)
    {
        _light = null;
        _drawn.Clear();
        Collect(scene.Root);
        _context.Lag = lag;
        target.Clear(scene.Camera.Background);

        _overlays.Sort();
        // Whatever lies under the topmost screen-covering overlay is skipped: if that is index 1
        // of 3, only 1 and 2 are drawn. If there is none the index is -1, and the world and all
        // overlays are drawn.
        int topmostOpaque = _overlays.FindLastIndex(overlay => Opaque.CoversScreen(overlay.Component.Node));
        if (topmostOpaque < 0)
        {
            DrawWorld(scene.Camera, lag);
        }

        (_context.View, _context.Light) = (Matrix4x4.Identity, DrawContext.Daylight);
        for (int i = Math.Max(0, topmostOpaque); i < _overlays.Count; i++)
        {
            DrawBranch(_overlays[i].Component.Node, Color.White, Screen.Bounds);
        }

        _world.Clear();
        _overlays.Clear();
    }

    private void Collect(Node node)
    {
        // The types are named here, and not asked of the node, because this runs for every node in every frame.
        var components = node.ComponentList;
        // A canvas claims its whole branch as one item, wherever it stands among the components,
        // so this search must finish before any renderer of the node is added. DrawBranch draws
        // those renderers later.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas canvas)
            {
                var layer = canvas.InWorld ? _world : _overlays;
                layer.Add(new Item(canvas, canvas.SortingOrder, canvas.InWorld ? node.Position.Z : 0, layer.Count));
                return;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Renderer { Enabled: true } renderer)
            {
                _world.Add(new Item(renderer, renderer.SortingOrder, node.Position.Z, _world.Count));
            }
            else if (component is Light { Enabled: true } light)
            {
                // The first enabled light wins, a parent's before its children's. Lights within a
                // canvas branch are not reached.
                _light ??= light;
            }
        }

        var children = node.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Collect(children[i]);
            }
        }
    }

    private void DrawWorld(Camera camera, float lag)
    {
        var eye = camera.Position;
        var move = eye - _lastCameraPosition;
        // The camera is moved back by the same lag as renderers are in Pose, so that both show one
        // moment: a move from 10 to 14 at lag 0.25 puts the eye at 13.
        if (_lastCameraStep == Time.FrameCount - 1 && move.Length() < Renderer.LongestSmoothMove)
        {
            eye -= move * lag;
        }

        _context.Light = _light ?? DrawContext.Daylight;
        // The order matters: the eye goes to the origin, units become pixels, then the origin goes
        // to the screen's centre. With the eye at x = 2 and 100 pixels per unit, x = 3 lands at
        // 960 + 100 = 1060.
        _context.View = Matrix4x4.CreateTranslation(-eye.X, -eye.Y, 0)
            * Matrix4x4.CreateScale(camera.PixelsPerUnit)
            * Matrix4x4.CreateTranslation(Screen.Center.X, Screen.Center.Y, 0);
        _world.Sort();
        // Meshes that are items themselves all pass through ProjectAhead before StartProjecting
        // and before anything is drawn, with the same tint that the second loop gives them.
        foreach (var item in _world)
        {
            if (item.Component is MeshRenderer mesh)
            {
                _context.Tint = camera.Grading(item.Order);
                mesh.ProjectAhead(_context);
            }
        }

        _context.StartProjecting();

        foreach (var item in _world)
        {
            if (item.Component is Renderer renderer)
            {
                _context.Tint = camera.Grading(item.Order);
                Draw(renderer);
            }
            else
            {
                // Only a canvas gets here. Its branch starts from white, so the camera's grading
                // does not reach it.
                DrawBranch(item.Component.Node, Color.White, Screen.Bounds);
            }
        }
    }

    private void Draw(Renderer renderer)
    {
        _drawn.Add(renderer);
        renderer.Draw(_context);
    }

    private void DrawBranch(Node node, Color tint, Rect outerClip)
    {
        var components = node.ComponentList;
        var (button, group, mask) = ((Button?)null, (CanvasGroup?)null, (Widget?)null);
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Button found:
                    button ??= found;
                    break;
                case CanvasGroup found:
                    group ??= found;
                    break;
                case Widget found:
                    mask ??= found;
                    break;
            }
        }

        tint *= button?.Tint ?? Color.White;
        // Alpha multiplies down the tree: a group at 0.5 inside another at 0.5 draws at 0.25. At
        // zero the whole branch is left out.
        tint = tint.WithAlpha(tint.A * (group?.Alpha ?? 1));
        if (tint.A <= 0)
        {
            return;
        }

        _context.Tint = tint;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { Enabled: true } renderer)
            {
                Draw(renderer);
            }
        }

        // The clip narrows for the children only; the node's own renderers have already drawn
        // under the outer one.
        var clip = mask is { ClipsChildren: true } ? outerClip.Intersect(mask.ScreenBounds) : outerClip;
        target.Clip(clip);
        var children = node.ChildList;
        for (int i = Opaque.FirstVisibleChild(node); i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                DrawBranch(children[i], tint, clip);
            }
        }

        // Siblings draw next and rely on their parent's clip being back in place.
        target.Clip(outerClip);
    }

    private readonly record struct Item(Component Component, int Order, float Z, int Sequence) : IComparable<Item>
    {
        /// <summary>
        /// Larger Z sorts first, so far things are painted before near ones. Sequence settles ties
        /// in tree order, which List.Sort alone would not keep.
        /// </summary>
        public int CompareTo(Item other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Sequence.CompareTo(other.Sequence);
    }
}
