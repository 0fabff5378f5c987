namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Writes the parent transform of the named NPC's object (null at the scene's root) into <see cref="Parent"/>.</summary>
public sealed class GetNpcParentTask : NpcControllerTask
{
    /// <summary>The variable written; must be bound.</summary>
    public BBParameter<Transform?> Parent { get; set; } = new(null);

    protected override string? OnValidate() => Parent.IsBound ? null : "parent must name a variable ({\"var\": …}).";

    protected override void OnExecute()
    {
        if (NamedNpc() is { } npc)
            Parent.Value = npc.Transform.Parent;
        EndAction(true);
    }
}
