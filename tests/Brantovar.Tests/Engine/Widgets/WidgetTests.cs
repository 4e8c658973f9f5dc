/*
 * Checks which press, release and click events a button raises for pointer and shortcut input, and
 * how wrapped text measures. The constructor puts one button with the shortcut Q under the
 * pointer, and its handlers append to a shared list. The tests feed the input device, step the
 * host and compare that list, order included.
 */
using Brantovar.Content.Kit;
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Engine.Widgets;

public sealed class WidgetTests
{
    private readonly Node _canvas = Canvas.OnScreen(Studio.Open(), "Canvas", 0);
    private readonly List<string> _events = [];
    private readonly Button _button;

    public WidgetTests()
    {
        _button = _canvas.AddImage(null, 0, 0, 200, 100).Node.Add(new Button { Shortcut = Key.Q });
        _button.Node.Get<Image>()!.BlocksPointer = true;
        _button.Pressed += () => _events.Add("press");
        _button.Released += () => _events.Add("release");
        _button.Clicked += () => _events.Add("click");
        Device.MovePointer(Screen.Center);
    }

    private static InputDevice Device => Host.Current.Input;

    [Fact]
    public void ATapShorterThanAStepClicksOnce()
    {
        // Both changes come before any step, so a button state merely sampled at each step would
        // miss the tap.
        Device.SetPointerButton(true);
        Device.SetPointerButton(false);
        Studio.Run(0.1f);
        Assert.Equal(["press", "release", "click"], _events);
    }

    [Theory]
    [InlineData("moved off")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("focus lost")]
    public void AnAbandonedPressIsReleasedButNotClicked(string how)
    {
        Device.SetPointerButton(true);
        // The press has to be taken in by a step first, or there would be nothing to abandon.
        Host.Current.Step();
        Device.MovePointer(how == "moved off" ? Vector2.Zero : Screen.Center);
        _button.SetActive(how != "hidden");
        _button.Interactable = how != "disabled";
        Host.Current.SetFocus(how != "focus lost");
        Device.SetPointerButton(false);
        Studio.Run(0.1f);
        Assert.Equal(["press", "release"], _events);
    }

    [Fact]
    public void AModalLayerStopsBothThePointerAndTheShortcut()
    {
        var modal = _canvas.AddModal("Modal");
        modal.SetActive(true);
        Device.SetPointerButton(true);
        Device.SetKey(Key.Q, true);
        Device.ReleaseAll();
        Studio.Run(0.1f);
        Assert.Empty(_events);

        // The same key now gets through, which shows that the modal kept the list empty. A
        // shortcut clicks before its release, unlike the pointer.
        modal.SetActive(false);
        Device.SetKey(Key.Q, true);
        Device.ReleaseAll();
        Studio.Run(0.1f);
        Assert.Equal(["press", "click", "release"], _events);
    }

    [Fact]
    public void WrappedTextKeepsWithinItsWidth()
    {
        var label = _canvas.AddProse("one two three four five six seven\n\neight", 0, 0, 200, 400);
        Assert.InRange(label.TextWidth, 100, 200);
        // Height over line height gives the number of lines: two or three for the seven words, one
        // blank and one for "eight".
        Assert.InRange(label.TextHeight / (label.FontSize * label.LineSpacing), 4, 5);
    }
}
