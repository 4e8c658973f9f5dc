namespace Brantovar.Gameplay.LevelData;

/// <summary>Plays a dialogue as a column of speech bubbles over the paused game.</summary>
public sealed class DialogueController : Behaviour
{
    private const float BubblePitch = 200;
    private const float StartDelay = 2;
    private const float SpeechPause = 1;

    private readonly Queue<Speech> _speeches = [];
    private readonly List<SpeechBubbleController> _bubbles = [];
    private SpeechBubbleController? _revealing;
    private float _pauseLeft;
    private float _waited;
    private bool _started;

    public required ITemplate<SpeechBubbleController> LeftBubble { get; init; }
    public required ITemplate<SpeechBubbleController> RightBubble { get; init; }

    /// <summary>One portrait for each <see cref="Speaker"/>, in order.</summary>
    public required IReadOnlyList<Sprite> CharacterSprites { get; init; }

    /// <summary>What shows behind the bubbles while the game stands still.</summary>
    public required Node Backdrop { get; init; }

    public DialogueTrigger CausedByTrigger { get; private set; }

    /// <summary>Idle, or the last speech is fully shown.</summary>
    public bool Done => _speeches.Count == 0 && _revealing is null;

    public void PlayDialogue(Dialogue dialogue)
    {
        if (!GameCore.PersistantState.ShowDialouge)
        {
            return;
        }

        Dismiss();
        foreach (var speech in dialogue.Speeches)
        {
            _speeches.Enqueue(speech);
        }

        // These two follow a kill, which the player gets a moment to watch.
        CausedByTrigger = dialogue.DialogueTrigger;
        if (CausedByTrigger is not (DialogueTrigger.Wave1Complete or DialogueTrigger.MissionObjectiveComplete))
        {
            Begin();
        }
    }

    /// <summary>Hurries the current speech and skips the pause after it.</summary>
    public void Next()
    {
        _revealing?.Finish();
        Step();
        _pauseLeft = 0;
    }

    /// <summary>Removes the bubbles and drops whatever has not been said, a dialogue still in its start delay included.</summary>
    public void Dismiss()
    {
        _bubbles.ForEach(bubble => bubble.Node.Destroy());
        _bubbles.Clear();
        _speeches.Clear();
        _revealing = null;
        _pauseLeft = 0;
        _waited = 0;
        _started = false;
        Backdrop.SetActive(false);
    }

    protected override void Step()
    {
        if (Done || !(_started || BeginWhenDue()))
        {
            return;
        }

        if (_pauseLeft > 0)
        {
            _pauseLeft -= Time.Delta;
        }
        else if (_revealing is null)
        {
            _revealing = Show(_speeches.Dequeue());
        }
        else if (_revealing.Done)
        {
            _revealing = null;
            _pauseLeft = SpeechPause;
        }
    }

    // Only flying time counts: a dialogue that opened over a menu would close into a flight that is not there.
    private bool BeginWhenDue()
    {
        if (GameCore.State == GameState.Playing && !GameCore.GamePaused && (_waited += Time.Delta) > StartDelay)
        {
            Begin();
        }

        return _started;
    }

    private void Begin()
    {
        GameCore.State = GameState.Dialogue;
        GameCore.GamePaused = true;
        _started = true;
        Backdrop.SetActive(true);
    }

    private SpeechBubbleController Show(Speech speech)
    {
        var bubble = (speech.Left ? LeftBubble : RightBubble).Instantiate(Node);
        bubble.Setup(speech.TopText, speech.BottomText, CharacterSprites[(int)speech.Speaker]);
        _bubbles.Add(bubble);
        bubble.Frame.Anchor = new Vector2(0.5f, 1);
        bubble.Frame.AnchoredPosition = new Vector2(0, -BubblePitch * _bubbles.Count);
        return bubble;
    }
}
