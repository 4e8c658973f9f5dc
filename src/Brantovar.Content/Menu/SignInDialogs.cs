/*
 * Builds two modal dialogs for signing in, one with a button for signing out and one without. Both
 * take their panel and close button from AddFrame, then create the component that holds the texts
 * and buttons, and connect the clicks last, because the handlers are methods of that component.
 */
using Brantovar.Content.Kit;

namespace Brantovar.Content.Menu;

/// <summary>The main menu's two sign-in dialogs, both hidden at first.</summary>
public static class SignInDialogs
{
    private const string Offer =
        "Sign in as this computer's user to keep a backup of your progress and a record of your best scores. "
        + "If your save is ever lost or damaged, signing in brings it back.\nNothing leaves this computer.";

    private const string Status =
        "You are signed in as this computer's user. Your progress is backed up after every win, "
        + "and your best scores go on the leaderboards.\nNothing leaves this computer.";

    public static SignInMenuPrimary Primary(Node parent, GameCore core)
    {
        var (panel, cancel) = AddFrame(parent);
        var signIn = AddSignIn(panel);
        // Takes the same place as the sign-in button, just as the two texts share theirs. The
        // dialog gets both pairs, and only one of them can be shown at a time without overlapping.
        var signOut = panel.AddButton("SIGN OUT", 170, -186, 300, style: ButtonStyle.Danger);
        // Added to the panel's parent, not to the panel, so the component sits outside the box
        // that it controls. This relies on AddFrame returning a panel that has a parent.
        var dialog = panel.Parent!.Add(new SignInMenuPrimary
        {
            GameCore = core,
            SignInText = AddText(panel, Offer),
            SignOutText = AddText(panel, Status),
            SignInButton = signIn.Node,
            SignOutButton = signOut.Node,
        });
        signIn.OnClick(dialog.SignInClicked);
        signOut.OnClick(dialog.SignOutClicked);
        cancel.OnClick(dialog.CancelClicked);
        return dialog;
    }

    public static SignInMenuSecondary Secondary(Node parent, GameCore core)
    {
        var (panel, cancel) = AddFrame(parent);
        var signIn = AddSignIn(panel);
        var dialog = panel.Parent!.Add(new SignInMenuSecondary
        {
            GameCore = core,
            SignInText = AddText(panel, "You are signed out. Sign in from your device's settings to back up your progress."),
            SignOutText = AddText(panel, Status),
            SignInButton = signIn.Node,
        });
        signIn.OnClick(dialog.SignInClicked);
        cancel.OnClick(dialog.CancelClicked);
        return dialog;
    }

    private static (Node Panel, Button Cancel) AddFrame(Node parent)
    {
        var panel = parent.AddModal("Sign in").AddTitledPanel("BACKUP AND LEADERBOARDS", 1040, 560);
        // Returned without a click handler, since the dialog that handles it does not exist yet.
        // Each caller has to connect it, or neither the button nor Escape would close anything.
        var cancel = panel.AddButton("CLOSE", -170, -186, 300);
        cancel.Shortcut = Key.Escape;
        return (panel, cancel);
    }

    private static Button AddSignIn(Node panel) => panel.AddButton("SIGN IN", 170, -186, 300, style: ButtonStyle.Main);

    private static Node AddText(Node panel, string text) => panel.AddProse(text, 0, 22, 900, 250, 32).Node;
}
