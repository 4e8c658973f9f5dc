using Brantovar.Content.Flight;
using Brantovar.Content.Menu;

namespace Brantovar.Content.Hud;

/// <summary>The picture over the score: the aircraft homeward bound in the evening sun, or going down in a storm.</summary>
internal static class DebriefingPicture
{
    private static readonly Sprite Evening = View(LevelType.CanalWithMountains);
    private static readonly Sprite Storm = View(LevelType.InlandBaseFinalMission);

    /// <param name="victorySign">What the screen shows only after a win.</param>
    public static void Add(Node frame, GameCore core, Node victorySign)
    {
        var stage = frame.AddStage(Evening, 0, 0);
        var scenery = stage.Get<Image>()!;
        var flier = stage.AddFlownAircraft(core, 330, yaw: 20, tilt: 22, AircraftPose.Cruising);
        var fire = stage.AddChild("Fire");
        fire.AddFire(-50, -10, 20, 2.2f);
        stage.Animate(seconds =>
        {
            bool won = victorySign.ActiveSelf;
            scenery.Sprite = won ? Evening : Storm;
            fire.SetActive(!won);
            flier.Place(new Vector2(0, 5 * MathF.Sin(seconds)), won ? 7 : -15);
        });
    }

    private static Sprite View(LevelType kind) => (Postcard.Of(kind, 524, 256) with { Zoom = 0.5f, Foreground = 16 }).ToSprite();
}
