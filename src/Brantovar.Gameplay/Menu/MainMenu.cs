/*
 * Connects the main buttons to GuiHandler, runs the credits and sign-in dialogs, and lets presses
 * on the backdrop blow things up. Opening a dialog goes through OpenDialog, which sets the menu
 * state along with the visibility; the closing methods set the state back to Main. Independently
 * of that, Step looks at the pointer and uses GuiElementAtPoint to tell the backdrop from the
 * widgets.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>The first screen, and the hub that the menus return to. Pressing on its backdrop sets off explosions.</summary>
public sealed class MainMenu : MenuBehaviour
{
    private const int ClickBlastRadius = 60;

    public required Button PlayButton { get; init; }

    public required Button AircraftButton { get; init; }

    /// <summary>Opens the settings.</summary>
    public required Button UpgradeButton { get; init; }

    public required Button CreditsButton { get; init; }

    public required Button CloseCreditsButton { get; init; }

    public required Button PrimarySignInButton { get; init; }

    public required Button SecondarySignInButton { get; init; }

    public required Node CreditsDialog { get; init; }

    public required SignInMenuPrimary SignInMenuPrimary { get; init; }

    public required SignInMenuSecondary SignInMenuSecondary { get; init; }

    /// <summary>Must remove itself when it is over.</summary>
    public required ITemplate<ParticleEffect> ClickExplosion { get; init; }

    /// <summary>Where the explosions are drawn: over the backdrop and under the buttons.</summary>
    public required Node ExplosionLayer { get; init; }

    /// <summary>Rectangles that shield the backdrop from presses, shown or not.</summary>
    public required IReadOnlyList<Widget> GuiBoxes { get; init; }

    /// <summary>
    /// Resets the screen on return: the credits are closed and the object manager is emptied, so
    /// targets left over from before do not stay behind the menu.
    /// </summary>
    public void ShowMenu()
    {
        CreditsDialog.SetActive(false);
        GameCore.ObjectManager.ClearObjects();
    }

    public void CreditsButtonClicked() => OpenDialog(CreditsDialog, GuiState.Credits);

    public void CloseCreditsButtonClicked()
    {
        GuiHandler.State = GuiState.Main;
        CreditsDialog.SetActive(false);
    }

    public void PrimarySignInClicked()
    {
        // Setup chooses between the sign-in and sign-out parts from the account's present state,
        // so it runs at each opening, before the dialog becomes visible.
        SignInMenuPrimary.Setup();
        OpenDialog(SignInMenuPrimary.Node, GuiState.SignIn);
    }

    public void SecondarySignInClicked()
    {
        SignInMenuSecondary.Setup();
        OpenDialog(SignInMenuSecondary.Node, GuiState.SignIn);
    }

    /// <summary>
    /// The primary dialog calls this through its CancelClicked, also after starting a sign-in or
    /// finishing a sign-out. It hides both dialogs, so the caller need not say which one was open.
    /// </summary>
    public void CloseSignIn()
    {
        GuiHandler.State = GuiState.Main;
        HideSignInDialogs();
    }

    public void PrivacyPolicyClicked() => GuiHandler.PageNotice.Open(Links.Privacy);

    /// <summary>
    /// Takes a screen position. The boxes are tested first and the raycast runs only when they all
    /// miss, so a point counts as backdrop only if both tests find nothing.
    /// </summary>
    public bool GuiElementAtPoint(Vector2 p)
    {
        for (int i = 0; i < GuiBoxes.Count; i++)
        {
            if (GuiBoxes[i].ScreenBounds.Contains(p))
            {
                return true;
            }
        }

        // An open dialog shields the whole screen.
        return Node.Scene.Pointer.Raycast(p) is not null;
    }

    protected override void OnCreate()
    {
        PlayButton.OnClick(GuiHandler.OnPlayButtonClicked);
        AircraftButton.OnClick(GuiHandler.OnAircraftButtonClicked);
        UpgradeButton.OnClick(GuiHandler.OnUpgradeButtonClicked);
        CreditsButton.OnClick(CreditsButtonClicked);
        CloseCreditsButton.OnClick(CloseCreditsButtonClicked);
        // The primary sign-in button starts visible and the secondary one hidden; both are wired,
        // so showing the other later needs no further setup.
        PrimarySignInButton.OnClick(PrimarySignInClicked).SetActive(true);
        SecondarySignInButton.OnClick(SecondarySignInClicked).SetActive(false);
        HideSignInDialogs();

        // The explosions need a checker before any level has made one.
        GameCore.ObjectManager.SetCollisionChecker(new CollisionChecker());
    }

    protected override void Step()
    {
        var pointer = UserInput.PointerPosition;
        // Tests for a held pointer, so keeping it down over the backdrop sets off another
        // explosion at each step, not just one per press.
        if (UserInput.PointerHeld && !GuiElementAtPoint(pointer))
        {
            // The same press is converted twice: into the layer's local space for the visible
            // effect, and through the camera into world space for the damage.
            ClickExplosion.Instantiate(ExplosionLayer, ExplosionLayer.ToLocal(new Vector3(pointer, 0)));
            GameCore.ObjectManager.DamageObjectsAt(Camera.Main.ScreenToWorld(pointer), ClickBlastRadius, typeof(Bomb), Vector3.Zero);
        }
    }

    /// <summary>
    /// State and visibility change together here, because handlers elsewhere in the menus check
    /// GuiHandler.State before they act.
    /// </summary>
    private void OpenDialog(Node dialog, GuiState state)
    {
        GuiHandler.State = state;
        GuiHandler.HelpMainScreen.SetActive(false);
        dialog.SetActive(true);
    }

    private void HideSignInDialogs()
    {
        SignInMenuPrimary.SetActive(false);
        SignInMenuSecondary.SetActive(false);
    }
}
