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
                yield return $"weapon-{trial.Button.ToLowerInvariant()}-hit";
            }
        }

        var gunship = GameSession.Flying(aircraft: AircraftType.AC130);
        gunship.Run(3);
        gunship.Hud.OnFlareButtonClicked();
        gunship.Run(1.2f);
        yield return "weapon-flares";
    }

    private static float SecondsToShow(string weapon) => weapon switch
    {
        "Gun" or "MM30" or "Howitzer" or "Hydras" => 0.3f,
        "S8" => 0.6f,
        "ClusterBombs" or "B1" or "HellFire" => 1.3f,
        _ => 1,
    };
}
