using Brantovar.Content.Audio;
using Brantovar.Content.Flight;
using Brantovar.Content.Hud;
using Brantovar.Content.LevelData;
using Brantovar.Content.Menu;
using Brantovar.Content.Objects;
using Brantovar.Content.Terrain;
using Brantovar.Content.Weapons;

namespace Brantovar.Content.Core;

/// <summary>The one scene in which the whole game runs: menus, HUD and flights.</summary>
public static class MainScene
{
    private static readonly Vector3 CameraStart = new(1024, 260, -500);

    public static SceneSource Source { get; } = new("Main", Build);

    private static void Build(Node root)
    {
        // The menus show aircraft from the first frame on: while they are being built, workers build the rest.
        AircraftModels.StartBuilding();

        // The core comes first in the tree, so that the profile is loaded before anything else wakes.
        var core = root.AddChild("Core").Add(new GameCore());
        Camera.Main.Position = CameraStart;
        Camera.Main.Background = Palette.Night;
        Camera.Main.Grading = Daylight.On;
        root.Add(new Light());
        core.PlaneHitWater = core.Node.AddSound(Sounds.PlaneHitWater, volume: 0.5f);
        Ui.ClickFeedback = core.Node.AddSound(Sounds.Click).PlayEffect;

        var gui = Screens.Build(root, core);
        WorldSetup.Build(root, core, gui.ScreenCanvas, HudLayout.EnemyWarning);
        WeaponSetup.Build(root, core);
        FlightSetup.Build(root, core);
        TerrainKinds.Build(root, core);
        Host.Current.Services.Screens = new ServiceScreens(root, core);
    }
}
