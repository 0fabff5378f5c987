using Managers;
using UI;
using util.DialogSystem.UI;

namespace util.DialogSystem;

/// <summary>
/// The one place every dialog runs through: admits one at a time, frees the cursor while a conversation runs (and, when
/// it ends, withdraws that request, so the cursor is as the other owners ask, as it was when the talk began), and relays
/// the dialogue trees' events to the running controller. Owns the dialogue-tree library.
/// </summary>
public sealed class DialogManager : IDialogManager, IStartDelayWork
{
    /// <summary>The UI id of the shared conversation panel (its type's name), the view of every conversation.</summary>
    public const string ConversationViewId = "ConversationView";

    private static DialogueTreeLibrary? dialogueTreeLibrary;
    private static bool libraryPending; // read at its first use or in a frame of the start delay
    private bool conversationMode;
    private bool subscribed;

    public DialogController? CurrentController { get; private set; }

    public DialogActor? CurrentActor { get; private set; }

    public DialogViewBase? CurrentView { get; private set; }

    public DialogBranch? CurrentBranch { get; private set; }

    public bool IsBusy { get; private set; }

    public DialogActor? PlayerActor { get; set; }

    public bool IsConversationMode => conversationMode;

    public void Initialize()
    {
        libraryPending = true;
        var ui = ServiceLocator.Get<IUIManager>();
        CurrentView = ui is not null && ui.HasUI(ConversationViewId) ? ui.GetUI(ConversationViewId) as DialogViewBase : null;
        Subscribe(true);
    }

    public void Deinitialize()
    {
        Subscribe(false);
        Stop();
        dialogueTreeLibrary = null;
        libraryPending = false;
    }

    /// <summary>Reads the dialogue tree library unless it was read already.</summary>
    public bool RunStartDelayWork()
    {
        bool pending = libraryPending;
        _ = Library;
        return pending;
    }

    /// <summary>The tree of the library entry of that id, or null.</summary>
    public static GraphAsset? GetDialogueTree(string id) => Library?.GetTree(id);

    /// <summary>The library pool of that id, or null.</summary>
    public static DialogPool? GetDialogPool(string poolID) => Library?.GetPool(poolID);

    private static DialogueTreeLibrary? Library
    {
        get
        {
            if (libraryPending)
            {
                libraryPending = false;
                dialogueTreeLibrary = DialogueTreeLibrary.Load();
            }

            return dialogueTreeLibrary;
        }
    }

    public void StartDialog(DialogController controller, DialogBranch branch, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(branch);
        if (IsBusy)
        {
            LogChannel.Warning(DialogController.LogChannelName, string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "Only one dialog is permitted on the same time. Currently {0} is using dialog!", CurrentController));
            return;
        }

        CurrentController = controller;
        CurrentBranch = branch;
        CurrentActor = controller.actor;
        IsBusy = true;
        // The cursor is freed before the tree starts: a tree that ends at once must find the set-up done, so that Finish undoes it.
        conversationMode = branch.GetKind() == DialogKind.Conversation;
        if (conversationMode)
            CursorService.RequestPointer(this);

        controller.StartBranch(branch, callback);
    }

    public void Pause() => CurrentController?.Pause();

    public void Resume() => CurrentController?.Resume();

    public void Stop()
    {
        CurrentController?.Stop();
        ReleaseCursor();
    }

    // Locking the cursor here would outlive the talk: the screen after it (a result screen, a summary) would get every
    // click at the window's centre. The talk only gives back what it asked for.
    public void Finish()
    {
        ReleaseCursor();
        IsBusy = false;
        conversationMode = false;
    }

    public void ShowRepeatingLine(SubtitlesRequestInfo subtitlesRequestInfo) => CurrentController?.ShowRepeatingLine(subtitlesRequestInfo);

    private void Subscribe(bool on)
    {
        if (on == subscribed)
            return;
        subscribed = on;
        if (on)
        {
            DialogueEvents.DialogueStarted += OnDialogueStarted;
            DialogueEvents.DialoguePaused += OnDialoguePaused;
            DialogueEvents.DialogueFinished += OnDialogueFinished;
            DialogueEvents.SubtitlesRequested += OnSubtitlesRequest;
            DialogueEvents.MultipleChoiceRequested += OnMultipleChoiceRequest;
        }
        else
        {
            DialogueEvents.DialogueStarted -= OnDialogueStarted;
            DialogueEvents.DialoguePaused -= OnDialoguePaused;
            DialogueEvents.DialogueFinished -= OnDialogueFinished;
            DialogueEvents.SubtitlesRequested -= OnSubtitlesRequest;
            DialogueEvents.MultipleChoiceRequested -= OnMultipleChoiceRequest;
        }
    }

    private void OnDialogueStarted(DialogueTree tree) => CurrentController?.OnDialogueStarted(tree);

    private void OnDialoguePaused(DialogueTree tree) => CurrentController?.OnDialoguePaused(tree);

    private void OnDialogueFinished(DialogueTree tree)
    {
        CurrentController?.OnDialogueFinished(tree);
        ReleaseCursor();
    }

    private void OnSubtitlesRequest(SubtitlesRequestInfo info) => CurrentController?.OnSubtitlesRequest(info);

    private void OnMultipleChoiceRequest(MultipleChoiceRequestInfo info) => CurrentController?.OnMultipleChoiceRequest(info);

    private void ReleaseCursor() => CursorService.ReleasePointer(this);
}
