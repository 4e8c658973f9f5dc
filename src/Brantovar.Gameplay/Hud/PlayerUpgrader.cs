/*
 * Runs the choice of a pilot upgrade, with the star counts and the pending offer held in the
 * pilot's profile. RandomizePanels copies the counts onto the panels, then DrawOffers fills the
 * slots and shows the panels picked. A press on a panel's button leads to OkClicked, which stores
 * the new star, clears the offer, saves, and reports to the game-end controller. With no track
 * open, RandomizePanels reports completion at once.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>Offers up to three pilot upgrades for a level gained. The profile keeps the offer until one of them is taken.</summary>
public sealed class PlayerUpgrader : MenuBehaviour
{
    private const int OfferCount = 3;
    private const int TypeCount = 6;
    private const int MaxDraws = 500;
    private const float RowHeight = 135;

    // The fire rate stops being drawn one star before it counts as full.
    private const int FireRateDrawCap = 3;
    private const int FireRateFull = 4;

    /// <summary>One for each type.</summary>
    public required IReadOnlyList<PlayerUpgradePanel> PlayerUpgradePanels { get; init; }

    private static PilotState Pilot => Profile.PilotState;

    private int OpenTracks => PlayerUpgradePanels.Count(panel => HasRoom(panel, FireRateFull));

    public bool AllMaxed() => OpenTracks == 0;

    public void RandomizePanels()
    {
        int wanted = Math.Min(OfferCount, OpenTracks);
        if (wanted == 0)
        {
            GuiHandler.GameEndController.PlayerUpgradeComplete();
            return;
        }

        // The draw depends on this pass: it takes an active panel as already offered and reads
        // StarCount to see whether there is room.
        foreach (var panel in PlayerUpgradePanels)
        {
            panel.SetActive(false);
            panel.SetStars(StarsOf(panel.Type), explode: false);
            panel.ShowOk();
        }

        DrawOffers(wanted);
    }

    public void OkClicked(PilotUpgradeType type)
    {
        var chosen = PanelOf(type);
        chosen.SetStars(chosen.StarCount + 1, explode: true);
        // Reads the count back from the panel, so the profile stores what SetStars accepted.
        Store(type, chosen.StarCount);
        foreach (var panel in PlayerUpgradePanels)
        {
            panel.HideOk();
        }

        Pilot.UpgradeLevel++;
        // Emptying the slots before the save lets the next offer be drawn afresh instead of
        // repeating this one.
        Array.Fill(Pilot.UpgradeOption, PilotState.NoOffer);
        GameCore.GamePersister.SaveState(Profile);
        GuiHandler.GameEndController.PlayerUpgradeComplete();
    }

    protected override void OnCreate()
    {
        foreach (var panel in PlayerUpgradePanels)
        {
            // Each pass of the loop has its own panel variable, so every handler keeps its own
            // type.
            panel.OkButton.OnClick(() => OkClicked(panel.Type));
        }
    }

    private static bool HasRoom(PlayerUpgradePanel panel, int fireRateCap) =>
        panel.StarCount < (panel.Type == PilotUpgradeType.MgFire ? fireRateCap : PlayerUpgradePanel.MaxStars);

    private static int StarsOf(PilotUpgradeType type) => type switch
    {
        PilotUpgradeType.BombReload => Pilot.BombReloadUpgrade,
        PilotUpgradeType.MgReload => Pilot.MgReloadUpgrade,
        PilotUpgradeType.MgFire => Pilot.MgFireRateUpgrade,
        PilotUpgradeType.Speed => Pilot.SpeedUpgrade,
        PilotUpgradeType.TurnSpeed => Pilot.TurnRateUpgrade,
        PilotUpgradeType.KillRepair => Pilot.RepairUpgrade,
        _ => 0,
    };

    /// <summary>
    /// Each arm is an assignment whose value the switch returns; the discard is there only to make
    /// the expression a statement.
    /// </summary>
    private static void Store(PilotUpgradeType type, int stars) => _ = type switch
    {
        PilotUpgradeType.BombReload => Pilot.BombReloadUpgrade = stars,
        PilotUpgradeType.MgReload => Pilot.MgReloadUpgrade = stars,
        PilotUpgradeType.MgFire => Pilot.MgFireRateUpgrade = stars,
        PilotUpgradeType.Speed => Pilot.SpeedUpgrade = stars,
        PilotUpgradeType.TurnSpeed => Pilot.TurnRateUpgrade = stars,
        PilotUpgradeType.KillRepair => Pilot.RepairUpgrade = stars,
        _ => 0,
    };

    private void DrawOffers(int wanted)
    {
        var chance = Host.Current.NewRandom();
        // The slot advances only when a panel is accepted, while each attempt uses up a draw, so
        // repeated or full types cannot keep the loop running forever.
        for (int draw = 0, slot = 0; draw < MaxDraws && slot < wanted; draw++)
        {
            // A slot already filled in the profile gives its stored type instead of a random one,
            // so reopening the screen brings back the same offer.
            int kept = Pilot.UpgradeOption[slot];
            var panel = PanelOf((PilotUpgradeType)(kept == PilotState.NoOffer ? chance.Next(TypeCount) : kept));
            if (!panel.Node.ActiveSelf && HasRoom(panel, FireRateDrawCap))
            {
                Pilot.UpgradeOption[slot] = (int)panel.Type;
                // Rows stack downward from zero: slots 0, 1 and 2 lie at Y 0, -135 and -270.
                panel.Node.LocalPosition = panel.Node.LocalPosition with { Y = -slot * RowHeight };
                panel.SetActive(true);
                slot++;
            }
        }
    }

    /// <summary>
    /// First throws when no panel has the type, so the list must cover every type that can be drawn
    /// or stored.
    /// </summary>
    private PlayerUpgradePanel PanelOf(PilotUpgradeType type) => PlayerUpgradePanels.First(panel => panel.Type == type);
}
