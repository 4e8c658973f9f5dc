namespace Brantovar.Gameplay.Weapons;

/// <summary>
/// The keys that fire weapons directly, past the HUD's buttons and their jams. A held key repeats, but no faster than its weapon
/// leaves the aircraft, so that one tap spends one shot.
/// </summary>
public sealed class WeaponKeys
{
    private const int StepsBetweenRepeats = Time.StepsPerSecond / 2;

    private int _rocketKeySteps;
    private int _guidedKeySteps;

    public void Read(Player player)
    {
        // On a Hydra helicopter the bomb key belongs to the Hydra button.
        if (UserInput.KeyHeld(Controls.Bomb) && !player.AirCraft.HasHydra && !player.BombFireController.IsBusy)
        {
            player.DropBomb();
        }

        if (UserInput.KeyHeld(Controls.Gun))
        {
            player.FireBullet();
        }

        if (Repeats(Controls.Rocket, ref _rocketKeySteps))
        {
            player.FireRocket();
        }

        if (UserInput.KeyHeld(Controls.Napalm) && !player.NapalmFireController.IsBusy)
        {
            player.DropNapalm();
        }

        if (UserInput.KeyDown(Controls.CannonAndGuided))
        {
            player.Fire30mm();
        }

        if (Repeats(Controls.CannonAndGuided, ref _guidedKeySteps))
        {
            player.FireHellFire();
            player.FireSideWinders();
            player.DropGuidedBomb();
        }
    }

    private static bool Repeats(Key key, ref int stepsHeld)
    {
        stepsHeld = UserInput.KeyDown(key) ? 0 : stepsHeld + 1;
        return UserInput.KeyHeld(key) && stepsHeld % StepsBetweenRepeats == 0;
    }
}
