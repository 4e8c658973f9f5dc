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
        var fire = stage.AddChild("Fire");
        fire.AddFire(-50, 10, 22, 2);
        var fliers = Showroom.Listings.Select(listing => (listing.Type, Node: stage.AddFlier(listing.Type, 340, yaw: 20, tilt: 22))).ToArray();
        stage.Animate(seconds =>
        {
            bool won = victorySign.ActiveSelf;
            scenery.Sprite = won ? Evening : Storm;
            fire.SetActive(!won);
            foreach (var (type, flier) in fliers)
            {
                flier.SetActive(type == core.AirCraft.Type);
                flier.Place(new Vector2(0, 8 + (5 * MathF.Sin(seconds))), won ? 7 : -15);
            }
        });
    }

    private static Sprite View(LevelType kind) => (Postcard.Of(kind, 524, 256) with { Zoom = 0.5f, Foreground = 16 }).ToSprite();
}
