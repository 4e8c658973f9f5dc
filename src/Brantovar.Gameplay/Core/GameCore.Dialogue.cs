/*
 * Plays the level's dialogues and leads the player through them and the tutorial hint by taps.
 * ProcessGameEvents, the delayed DialogueOnHold and GameOver all start theirs through
 * PlayDialogue, which uses GameEvents.DialoguesPlayed to keep a trigger from being heard twice.
 * TickDialogueAndHint acts on a tap according to State, and CloseDialogue chooses whether the
 * hint, the end screen or the flight comes next.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const float SightingDistance = 300;
    private const float GainedAltitude = 300;
    private const float FarEast = 8000;
    /// <summary>
    /// A tap sooner than this after the hint appears is ignored, so quick tapping through the
    /// dialogue does not close the hint unread.
    /// </summary>
    private const float ShortestHint = 0.5f;

    /// <summary>The dialogue that plays when <see cref="DialogueDelay"/> runs out.</summary>
    public DialogueTrigger DialogueOnHold { get; private set; } = DialogueTrigger.None;

    public float DialogueDelay { get; private set; }

    /// <summary>Starts the level's dialogue for a trigger, unless it has been heard already, and says whether it did.</summary>
    public bool PlayDialogue(DialogueTrigger trigger)
    {
        // A trigger refused here is not marked as heard, so a later call can still play it.
        if (State != GameState.Playing && !PlaysInAnyState(trigger))
        {
            return false;
        }

        if (FindDialogue(trigger) is not { } dialogue || GameEvents.DialoguesPlayed.Contains(trigger))
        {
            return false;
        }

        // Marked before the setting is checked: with dialogues switched off the trigger still
        // counts as heard, and switching them on later does not bring it back.
        GameEvents.DialoguesPlayed.Add(trigger);
        if (!PersistantState.ShowDialouge)
        {
            return false;
        }

        DialogueController.SetActive(true);
        DialogueController.PlayDialogue(dialogue);
        return true;
    }

    private static bool PlaysInAnyState(DialogueTrigger trigger) =>
        trigger is DialogueTrigger.Start or DialogueTrigger.End or DialogueTrigger.Die or DialogueTrigger.MissionFailed;

    /// <summary>
    /// A dialogue without a difficulty fits both, as the current one is filled in for it. If
    /// several fit, the first in the list is taken.
    /// </summary>
    private static Dialogue? FindDialogue(DialogueTrigger trigger) =>
        Level.Dialogues?.Find(dialogue => dialogue.DialogueTrigger == trigger && (dialogue.Difficulty ?? Difficulty) == Difficulty);

    private void TickDialogueAndHint()
    {
        if (!Controls.Tapped)
        {
            return;
        }

        if (State == GameState.Dialogue && DialogueController.Done)
        {
            CloseDialogue();
        }
        else if (State == GameState.Dialogue)
        {
            DialogueController.Next();
        }
        else if (State == GameState.Tutorial && PauseTimer >= ShortestHint)
        {
            State = GameState.Playing;
            GamePaused = false;
            GuiHandler.TutorialController.HideAll();
        }
    }

    private void CloseDialogue()
    {
        DialogueController.Dismiss();
        DialogueController.SetActive(false);
        var trigger = DialogueController.CausedByTrigger;
        if (trigger == DialogueTrigger.Start && Level.Tutorial is { } hint && Difficulty == Difficulty.Normal)
        {
            State = GameState.Tutorial;
            GuiHandler.TutorialController.ShowTutorial(hint);
            // Starts the time for ShortestHint. The early return leaves GamePaused as it is, and
            // the tap that closes the hint clears it.
            PauseTimer = 0;
            return;
        }

        // After Die or MissionFailed the flight has ended, so the state returns to Restart, where
        // the choice on the end screen is read. Playing would resume a lost flight.
        State = trigger is DialogueTrigger.Die or DialogueTrigger.MissionFailed ? GameState.Restart : GameState.Playing;
        GamePaused = false;
    }

    private void TickDialogueOnHold()
    {
        if (DialogueOnHold == DialogueTrigger.None)
        {
            return;
        }

        DialogueDelay -= Time.Delta;
        if (DialogueDelay <= 0)
        {
            PlayDialogue(DialogueOnHold);
            // Cleared whether or not the dialogue played, so one that PlayDialogue refuses is not
            // tried again.
            DialogueOnHold = DialogueTrigger.None;
        }
    }

    /// <summary>A dialogue that outlived its flight would open over the menus and, on closing, resume a game that is over.</summary>
    private void DropWaitingDialogues()
    {
        DialogueOnHold = DialogueTrigger.None;
        DialogueController.Dismiss();
        DialogueController.SetActive(false);
    }

    /// <summary>Each event is noticed once in a flight, whether or not a dialogue goes with it.</summary>
    private void ProcessGameEvents(Vector3 position)
    {
        var events = GameEvents;
        // Once a flag is set the right-hand side is no longer evaluated, which also saves the
        // search through the enemies.
        events.EnemyEncountered = events.EnemyEncountered || Announce(Sights<AceObject>(position.X), DialogueTrigger.EnemySighted);
        events.SubSighted = events.SubSighted || Announce(Sights<Submarine>(position.X), DialogueTrigger.SubSighted);
        events.AltGained = events.AltGained || Announce(position.Y > GainedAltitude, DialogueTrigger.Altitude);
        events.EastReached = events.EastReached || Announce(position.X > FarEast, DialogueTrigger.East);
        // The pattern does not match a null ACC, so the event needs both an ACC and a speed of
        // exactly 0.
        events.ReefHit = events.ReefHit || Announce(_collisionChecker.ACC is { Speed: 0 }, DialogueTrigger.ReefHit);
    }

    private bool Announce(bool happened, DialogueTrigger trigger)
    {
        if (happened)
        {
            PlayDialogue(trigger);
        }

        // Returns whether the event happened, not whether a dialogue played; otherwise an event
        // without a dialogue would be announced again at each check.
        return happened;
    }

    private bool Sights<T>(float x)
        where T : AceObject
    {
        foreach (var enemy in ObjectManager.Enemies)
        {
            // Only the horizontal distance counts, so an enemy far above is sighted too. At 299 it
            // is in range, at 300 it is not.
            if (enemy is T && MathF.Abs(enemy.Position.X - x) < SightingDistance)
            {
                return true;
            }
        }

        return false;
    }
}
