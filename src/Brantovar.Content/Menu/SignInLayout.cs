/*
 * Builds the account dialogs on a given screen, in a primary form that offers both signing in and
 * signing out and a secondary one that only offers signing in. AddFrame supplies the layer for the
 * dialog component and the panel for its contents; the clicks are connected once the component
 * exists.
 */
namespace Brantovar.Content.Menu;

/// <summary>The dialogs for signing in and out.</summary>
internal static class SignInLayout
{
    private const string Offer = "Sign in as this computer's user to keep a backup of your progress and your best scores on the "
        + "leaderboards. Nothing leaves this computer.";

    private const string SignedIn = "You are signed in as this computer's user. Your progress is backed up and your best scores are "
        + "kept, all on this computer.";

    public static SignInMenuPrimary BuildPrimary(Node screen, GameCore core)
    {
        var (layer, panel) = AddFrame(screen);
        var signIn = AddAction(panel, "SIGN IN", ButtonStyle.Main);
        // Lies on the same spot as the sign-in button, as the signed-in text does on the offer, so
        // the dialog must show just one button and one text at a time.
        var signOut = AddAction(panel, "SIGN OUT", ButtonStyle.Danger);
        var dialog = layer.Add(new SignInMenuPrimary
        {
            GameCore = core,
            SignInText = AddText(panel, Offer),
            SignOutText = AddText(panel, SignedIn),
            SignInButton = signIn.Node,
            SignOutButton = signOut.Node,
        });
        signIn.OnClick(dialog.SignInClicked);
        signOut.OnClick(dialog.SignOutClicked);
        panel.AddDismissButton("CLOSE", -170).OnClick(dialog.CancelClicked);
        return dialog;
    }

    public static SignInMenuSecondary BuildSecondary(Node screen, GameCore core)
    {
        var (layer, panel) = AddFrame(screen);
        var signIn = AddAction(panel, "SIGN IN", ButtonStyle.Main);
        var dialog = layer.Add(new SignInMenuSecondary
        {
            GameCore = core,
            SignInText = AddText(panel, Offer),
            SignOutText = AddText(panel, SignedIn),
            SignInButton = signIn.Node,
        });
        signIn.OnClick(dialog.SignInClicked);
        panel.AddDismissButton("CLOSE", -170).OnClick(dialog.CancelClicked);
        return dialog;
    }

    private static (Node Layer, Node Panel) AddFrame(Node screen)
    {
        var (layer, panel) = screen.AddDialog("ACCOUNT", 1040, 470);
        panel.AddIcon(MenuArt.Icon("cloud"), -400, 16, 120, Palette.Ice);
        return (layer, panel);
    }

    /// <summary>
    /// Being 780 wide around 90, the text starts at -300, which clears the cloud icon's right edge
    /// at -340.
    /// </summary>
    private static Node AddText(Node panel, string text) => panel.AddProse(text, 90, 0, 780, 140, align: Align.Left).Node;

    /// <summary>
    /// The height comes from the panel's foot, so the buttons follow if the frame's size changes.
    /// </summary>
    private static Button AddAction(Node panel, string caption, ButtonStyle style) =>
        panel.AddButton(caption, 170, MenuParts.FootOf(panel), 300, 80, style);
}
