/*
 * Turns pointer and key input into presses, releases and clicks on tracked buttons. Raycast
 * searches the canvases for the topmost blocking widget, and ButtonAt climbs from it to a usable
 * button; pointer and keys both go through that test. Dispatch first drops inactive buttons, then
 * serves the pointer, then the keys. Held buttons are remembered apart from the tracked list, so
 * one that was dropped from it still gets its release.
 */
using Brantovar.Engine.Input;
using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Widgets;

/// <summary>Finds the widget under a point, and hands the pointer and the shortcut keys to buttons at the start of each step.</summary>
public sealed class PointerRouter
{
    private readonly List<Button> _buttons = [];
    private readonly List<Button> _heldByKey = [];
    private readonly List<Canvas> _canvases = [];
    private Button? _heldByPointer;
    private Button? _hovered;

    /// <summary>Whether the press in progress began on a button.</summary>
    public bool IsOnButton => _heldByPointer is not null;

    /// <summary>The topmost pointer-blocking widget at a point of the screen.</summary>
    public Widget? Raycast(Vector2 point)
    {
        Widget? top = null;
        int topOrder = int.MinValue;
        foreach (var canvas in _canvases)
        {
            // On equal orders the canvas tracked later wins. A canvas without a hit leaves the
            // order as it was, so lower ones can still take the point.
            if (canvas.IsActiveAndEnabled && canvas.SortingOrder >= topOrder && TopmostIn(canvas.Node, point) is { } hit)
            {
                (top, topOrder) = (hit, canvas.SortingOrder);
            }
        }

        return top;
    }

    /// <summary>The button that a press at this point would go to.</summary>
    public Button? ButtonAt(Vector2 point) => Raycast(point)?.Node.FindAbove<Button>() is { IsUsable: true } button ? button : null;

    internal void Track(Button button)
    {
        // A button calls this whenever it is enabled, and may still be listed from before.
        if (!_buttons.Contains(button))
        {
            _buttons.Add(button);
        }
    }

    internal void Track(Canvas canvas) => _canvases.Add(canvas);

    internal void Dispatch()
    {
        _buttons.RemoveAll(button => !button.IsActiveAndEnabled);
        DispatchPointer();
        DispatchKeys();
    }

    private static Widget? TopmostIn(Node node, Vector2 point)
    {
        if (!node.ActiveSelf)
        {
            return null;
        }

        // This runs for every widget in every step, so the type is named here rather than asked of the node.
        Widget? widget = null;
        foreach (var component in node.ComponentList)
        {
            if (component is Widget found)
            {
                widget = found;
                break;
            }
        }

        // A clipping widget hides its whole branch outside its rectangle; without clipping,
        // children can be hit beyond their parent.
        if (widget is { ClipsChildren: true } && !widget.Contains(point))
        {
            return null;
        }

        var children = node.ChildList;
        // Later children are drawn over earlier ones, and children over their parent, so the
        // search runs backwards and tries the node's own widget last.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (TopmostIn(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return widget is { BlocksPointer: true, Enabled: true } && widget.Contains(point) ? widget : null;
    }

    private void DispatchPointer()
    {
        var under = ButtonAt(UserInput.PointerPosition);
        if (under != _hovered)
        {
            _hovered?.Highlight?.SetActive(false);
            under?.Highlight?.SetActive(true);
            _hovered = under;
        }

        if (UserInput.PointerDown)
        {
            // A press beside every button stores null, so sliding onto a button and letting go
            // there clicks nothing.
            _heldByPointer = under;
            under?.Press();
        }
        else if (!UserInput.PointerHeld && _heldByPointer is { } held)
        {
            // Cleared before the handlers run, so IsOnButton is already false for them.
            _heldByPointer = null;
            held.Release();
            // A button disabled or covered while held is no longer the one under the pointer, so
            // it gets its release but no click.
            if (held == under && Host.Current.HasFocus)
            {
                held.Click();
            }
        }
    }

    private void DispatchKeys()
    {
        for (int i = _heldByKey.Count - 1; i >= 0; i--)
        {
            var held = _heldByKey[i];
            // Clearing the shortcut of a held button also releases it.
            if (held.Shortcut is not { } key || !UserInput.KeyHeld(key))
            {
                _heldByKey.RemoveAt(i);
                held.Release();
            }
        }

        // Buttons that a handler enables join at the end, beyond the fixed count, and wait for the
        // next step.
        for (int i = 0, count = _buttons.Count; i < count; i++)
        {
            var button = _buttons[i];
            // Testing the button's middle makes the key do nothing while a dialog covers the
            // button or it is disabled.
            if (button.Shortcut is { } key && UserInput.KeyDown(key) && ButtonAt(button.Center) == button)
            {
                UserInput.Consume(key);
                _heldByKey.Add(button);
                button.Press();
                button.Click();
            }
        }
    }
}
