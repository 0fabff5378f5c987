namespace util.DialogSystem;

/// <summary>
/// A mark over a speaker who has a conversation to offer: shown while the speaker's best branch is a conversation
/// (never for a one-liner), hidden while a dialog runs, and checked again whenever one ends.
/// </summary>
public sealed class ConversationIndicator : Component
{
    private bool listening;

    public DialogController? Controller { get; set; }

    /// <summary>Where the mark stands from the speaker's dialogue position, in metres.</summary>
    public Vector3 Offset { get; set; }

    public bool IsVisible() => SceneObject.ActiveSelf;

    public void Destroy() => SceneObject.Destroy(SceneObject);

    public void Refresh() => SceneObject.SetActive(Controller?.PickBranch()?.GetKind() == DialogKind.Conversation);

    protected override void Start()
    {
        SceneObject.SetActive(false);
        if (Controller is null)
            return;
        listening = true;
        Controller.OnDialogFinished += Refresh;
        Controller.OnDialogStarted += HideSelf;
        if (Controller.IsInitialized)
            Refresh();
        else
            Controller.OnInitialized += RefreshOnce;
    }

    protected override void Update()
    {
        if (Controller?.actor is IDialogueActor actor)
            Transform.Position = actor.DialoguePosition + Offset;
    }

    protected override void OnDestroy()
    {
        if (!listening || Controller is null)
            return;
        Controller.OnDialogFinished -= Refresh;
        Controller.OnDialogStarted -= HideSelf;
        Controller.OnInitialized -= RefreshOnce;
    }

    private void HideSelf() => SceneObject.SetActive(false);

    private void RefreshOnce()
    {
        if (Controller != null)
            Controller.OnInitialized -= RefreshOnce;
        Refresh();
    }
}
