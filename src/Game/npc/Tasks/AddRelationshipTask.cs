using Managers;
using NPCWorldGeneratorSystem;
using Quarn.Utilities.Reward;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Raises one of the player's football relationships, named as a <see cref="RelationshipKind"/>; another name changes nothing, logged.</summary>
public sealed class AddRelationshipTask : ActionTask
{
    public BBParameter<string> RelationshipName { get; set; } = new(nameof(RelationshipKind.Fan));

    public BBParameter<float> Amount { get; set; } = new(0f);

    protected override void OnExecute()
    {
        string name = RelationshipName.Value ?? "";
        // Parsing alone would take "3" or "Coach, Fan" for kinds too.
        if (Enum.TryParse<RelationshipKind>(name, out var kind) && Enum.GetName(kind) == name)
            ServiceLocator.Get<IFootballManager>()?.IncreaseRelationship(kind, Amount.Value);
        else
            LogChannel.Warning(NpcWorldGenerator.SystemLogChannel, $"'{name}' is no relationship of the player; nothing changes.");
        EndAction(true);
    }

    public override string ToString() => $"Add {Amount} to player relationship with {RelationshipName}.";
}
