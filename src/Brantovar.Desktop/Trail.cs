using Brantovar.Engine.Scenes;
using Brantovar.Gameplay.Core;
using Brantovar.Gameplay.Menu;

namespace Brantovar.Desktop;

/// <summary>
/// Notes in the event log each change of screen and of the flight's state, so that a run that dies leaves word of where it was.
/// A frame only compares a few values, and a line is written only when they change.
/// </summary>
internal sealed class Trail(Host host)
{
    private Scene? _scene;
    private GameCore? _core;
    private (GuiState Menu, GameState Flight, bool Paused, bool Offer) _last;

    public void Follow()
    {
        if (host.Scene != _scene)
        {
            (_scene, _core) = (host.Scene, host.Scene.Root.Find<GameCore>());
        }

        if (_core?.GuiHandler is not { } gui)
        {
            return;
        }

        (GuiState Menu, GameState Flight, bool Paused, bool Offer) now =
            (gui.State, GameCore.State, GameCore.GamePaused, gui.ExtraLife.Node.ActiveSelf);
        if (now != _last)
        {
            _last = now;
            host.Services.Analytics.Send(
                "Screen", ("Menu", $"{now.Menu}"), ("Flight", $"{now.Flight}"), ("Paused", $"{now.Paused}"), ("Offer", $"{now.Offer}"));
        }
    }
}
