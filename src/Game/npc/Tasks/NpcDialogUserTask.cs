namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>An action run by a graph whose agent carries the NPC's <see cref="NPCDialogUser"/>: its dialogue trees.</summary>
public abstract class NpcDialogUserTask : ActionTask
{
    public const string NoDialogUser = NpcDialogUsers.NoDialogUser;

    private NPCDialogUser? dialogUser;

    /// <summary>The agent's dialog user; set once the task has initialised, which fails without one.</summary>
    protected NPCDialogUser DialogUser => dialogUser ?? throw new InvalidOperationException($"{Kind} reads its dialog user before it was initialised; run it through {nameof(Execute)}.");

    /// <summary>The NPC the dialog user speaks for; null before the NPC has set it up.</summary>
    protected NpcController? Npc => dialogUser?.Npc;

    protected override string? OnInit() => (dialogUser = NpcDialogUsers.Of(this)) is null ? NoDialogUser : null;
}
