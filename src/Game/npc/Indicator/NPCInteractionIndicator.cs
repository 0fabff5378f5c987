namespace NPCBehaviorSystem;

/// <summary>
/// The mark over an NPC's head telling the player what it offers (the controller's state code): one icon per kind,
/// none while nothing is offered or an action or date runs. Hidden while a dialog runs; checked again when the dialog
/// ends, when the record changes and when the NPC is activated.
/// </summary>
public sealed class NPCInteractionIndicator : Component
{
    public NpcController? Npc;
    public Vector3 offset = new(0f, 0.35f, 0f);
    public SceneObject? questActionIcon;
    public SceneObject? questDialogIcon;
    public SceneObject? conversationIcon;
    public SceneObject? questIcon;

    private bool listening;

    /// <summary>The kind shown now; <see cref="NpcInteractionKind.Empty"/> while hidden by its kind.</summary>
    public NpcInteractionKind Shown { get; private set; }

    public bool IsVisible => SceneObject.ActiveSelf;

    public void Refresh()
    {
        if (Npc is null)
            SceneObject.SetActive(false);
        else
            Show(Npc.GetStateCode());
    }

    public void Show(NpcInteractionKind kind)
    {
        Shown = kind;
        SetIcons(null);
        var icon = kind switch
        {
            NpcInteractionKind.Conversation => conversationIcon,
            NpcInteractionKind.QuestDialog => questDialogIcon,
            NpcInteractionKind.QuestAction => questActionIcon,
            NpcInteractionKind.Quest => questIcon,
            _ => null,
        };
        SetIcons(icon);
        SceneObject.SetActive(icon is not null);
    }

    protected override void Start()
    {
        SceneObject.SetActive(false);
        if (Npc is null)
            return;
        listening = true;
        if (Npc.dialogController is { } dialog)
        {
            dialog.OnDialogFinished += Refresh;
            dialog.OnDialogStarted += Hide;
        }

        Npc.RecordChanged += Refresh;
        if (Npc.IsActive)
            Refresh();
        else
            Npc.Activated += RefreshOnce;
    }

    protected override void LateUpdate()
    {
        if (Npc?.dialogController?.actor is { } actor)
            Transform.Position = actor.DialoguePosition + offset;
    }

    protected override void OnDestroy()
    {
        if (!listening || Npc is null)
            return;
        if (Npc.dialogController is { } dialog)
        {
            dialog.OnDialogFinished -= Refresh;
            dialog.OnDialogStarted -= Hide;
        }

        Npc.RecordChanged -= Refresh;
        Npc.Activated -= RefreshOnce;
    }

    private void Hide() => SceneObject.SetActive(false);

    private void RefreshOnce()
    {
        if (Npc is not null)
            Npc.Activated -= RefreshOnce;
        Refresh();
    }

    private void SetIcons(SceneObject? shown)
    {
        questActionIcon?.SetActive(shown == questActionIcon && shown is not null);
        questDialogIcon?.SetActive(shown == questDialogIcon && shown is not null);
        conversationIcon?.SetActive(shown == conversationIcon && shown is not null);
        questIcon?.SetActive(shown == questIcon && shown is not null);
    }
}
