namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>The localized dialogue nodes and say tasks that graph files may name, each under its type's name.</summary>
public static class LocalizedDialogueGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterNode<LocalizedStatementNode>(nameof(LocalizedStatementNode));
        GraphKinds.RegisterNode<LocalizedMultipleChoiceNode>(nameof(LocalizedMultipleChoiceNode));
        GraphKinds.RegisterAction<SayLocalizedTask>(nameof(SayLocalizedTask));
        GraphKinds.RegisterAction<SayRandomLocalizedTask>(nameof(SayRandomLocalizedTask));
    }
}
