using Newtonsoft.Json;
using util.DialogSystem;

namespace NPCBehaviorSystem;

/// <summary>The NPC's three sources of talk, asked in the order priority, language model, random.</summary>
public sealed class NPCDialogProfile
{
    public PriorityDialogProvider priorityProvider = new();

    public RandomDialogProvider randomProvider = new();

    [JsonIgnore]
    public LlmDialogProvider LlmProvider = new();

    public NPCDialogProfile()
    {
    }

    /// <summary>A profile that owns copies of the other's providers and their branches.</summary>
    public NPCDialogProfile(NPCDialogProfile source)
    {
        ArgumentNullException.ThrowIfNull(source);
        priorityProvider = new PriorityDialogProvider(source.priorityProvider);
        randomProvider = new RandomDialogProvider(source.randomProvider);
        LlmProvider = (LlmDialogProvider)source.LlmProvider.Clone();
    }

    /// <summary>The branch of that id from the first provider that has one, in the order priority, language model, random.</summary>
    public DialogBranch? FindDialog(string id) =>
        priorityProvider.FindBranch(id) ?? LlmProvider.FindBranch(id) ?? randomProvider.FindBranch(id);

    /// <summary>Binds the providers and their branches to <paramref name="controller"/>, in the order priority, language model, random.</summary>
    public void BindProviders(NPCDialogController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        priorityProvider.BindWithBranches(controller);
        LlmProvider.BindWithBranches(controller);
        randomProvider.BindWithBranches(controller);
    }

    public NPCDialogProfile Clone() => new(this);
}
