namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>Every weapon in flight.</summary>
internal sealed class WeaponGallery : IGallery
{
    public IEnumerable<string> Views()
    {
        foreach (var trial in WeaponTrial.All)
        {
            var (game, target) = trial.Prepare();
            float hp = target.hp;
            game.Click(trial.Button);
            game.Run(SecondsToShow(trial.Button));
            yield return $"weapon-{trial.Button.ToLowerInvariant()}";

            // A moment after the first hit, when the blast is at its fullest.
            if (game.TryRunUntil(() => target.hp < hp, seconds: 8))
            {
                game.Run(0.15f);
                Frame(game, target.Position);
                yield return $"weapon-{trial.Button.ToLowerInvariant()}-hit";
            }
        }

        var gunship = GameSession.Flying(aircraft: AircraftType.AC130);
        gunship.Run(3);
        gunship.Hud.OnFlareButtonClicked();
        gunship.Run(1.2f);
        yield return "weapon-flares";
    }

    /// <summary>
    /// The camera leads the aircraft, and a missile fired ahead and above meets its target at the frame's top corner,
    /// under the score: then the view is drawn back to halfway between the two, or as near as keeps the aircraft in it,
    /// and the layers that follow the camera are brought along.
    /// </summary>
    private static void Frame(GameSession game, Vector3 hit)
    {
        var camera = Camera.Main;
        if ((hit - camera.Position) is { X: > -330 and < 330, Y: > -190 and < 180 })
        {
            return;
        }

        var (player, reach) = (game.Player.Position.XY(), new Vector2(camera.HalfWidth - 120, camera.HalfHeight - 90));
        var middle = Vector2.Clamp((player + hit.XY()) / 2, player - reach, player + reach);
        camera.Position = new Vector3(middle, camera.Position.Z);
        game.Core.MoveFarBackground(camera.Position);
        foreach (var layer in game.Host.Scene.Root.FindAll<MoveWithCamera>())
        {
            layer.Node.Position = new Vector3(
                (middle.X * layer.XFactor) + layer.XOffset, (middle.Y * layer.YFactor) + layer.YOffset, layer.Node.Position.Z);
        }
    }

    private static float SecondsToShow(string weapon) => weapon switch
    {
        "Gun" or "MM30" or "Howitzer" or "Hydras" => 0.3f,
        "S8" => 0.6f,
        "ClusterBombs" or "B1" or "HellFire" => 1.3f,
        _ => 1,
    };
}
