using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A cut-scene whose timeline stops at its "StartDialogue" signals for a conversation of the dialog controller on the
/// object bound to the scenario's dialogue track, and plays on when the conversation ends.
/// </summary>
public sealed class ScenarioDialogueTimelinePlayer : ScenarioTimelinePlayer
{
    /// <summary>The timeline signal that starts the conversation.</summary>
    public const string StartDialogueSignal = "StartDialogue";

    private bool waiting;

    public DialogController? DialogController { get; private set; }

    /// <summary>Plays <paramref name="scenarioData"/> (not the authored asset) and finds its dialog controller once its actors are bound.</summary>
    public void Play(IScenarioData scenarioData, Action? onScenarioEnded)
    {
        ArgumentNullException.ThrowIfNull(scenarioData);
        scenario = scenarioData;
        Prepare();
        Play(onScenarioEnded);
    }

    public override void Prepare()
    {
        base.Prepare();
        var receiver = GetComponent<TimelineSignalReceiver>() ?? SceneObject.AddComponent(new TimelineSignalReceiver());
        receiver.SetReaction(StartDialogueSignal, StartDialogue);
    }

    public override void Play(Action? onScenarioEnded)
    {
        base.Play(onScenarioEnded);
        FindDialogController();
    }

    /// <summary>The controller on the object bound to the dialogue track, or null.</summary>
    public DialogController? FindDialogController()
    {
        string track = (ScenarioData as ScenarioData)?.DialogueViewTrack ?? "";
        DialogController = track.Length == 0 ? null : ((TimelineInitializer)this).GetTrackBinding(track)?.SceneObject.GetComponentInChildren<DialogController>();
        return DialogController;
    }

    /// <summary>Holds the timeline for the conversation; without one to run it plays on at once.</summary>
    public void StartDialogue()
    {
        if (!IsPlaying || waiting)
            return;
        Director?.Pause();
        waiting = true;
        if (DialogController is { } dialog)
        {
            dialog.OnDialogFinished += OnDialogueFinished;
            dialog.StartAvailableDialog();
            if (dialog.IsRunning)
                return;
        }

        OnDialogueFinished();
    }

    public void OnDialogueFinished()
    {
        if (DialogController != null)
            DialogController.OnDialogFinished -= OnDialogueFinished;
        if (!waiting)
            return;
        waiting = false;
        if (IsPlaying)
            Director?.Resume();
    }

    protected override void OnEnding()
    {
        if (DialogController != null)
            DialogController.OnDialogFinished -= OnDialogueFinished;
        waiting = false;
        if (DialogController is { IsRunning: true } dialog)
            dialog.Stop();
    }
}
