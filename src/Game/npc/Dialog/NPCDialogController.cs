using util.DialogSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// The NPC's dialog controller: its branches come from the NPC's dialog profile, and a talk is taken from the first
/// provider that has one available, in the order priority, language model, random.
/// </summary>
public sealed class NPCDialogController : DialogController
{
    public NpcController? Npc { get; private set; }

    /// <summary>The actor, seen as the NPC's; null when the actor is a plain one.</summary>
    public NPCDialogUser? DialogUser { get; private set; }

    public NPCDialogProfile? Profile { get; private set; }

    public IReadOnlyList<NPCDialogProvider> Providers { get; private set; } = [];

    /// <summary>An NPC takes its branches from its profile: use the set-up with the NPC.</summary>
    public override void Setup(DialogBranchList branchList, DialogUserData? dialogUserData, DialogPortrait? portrait) =>
        LogChannel.Error(LogChannelName, $"This method should never be called in the NPCDialogController ({SceneObject.Path})");

    /// <summary>Binds the profile's providers and their branches to this controller and builds the branch list from them.</summary>
    public void Setup(NpcController npc, NPCDialogProfile profile, DialogUserData? dialogUserData, DialogPortrait? portrait)
    {
        ArgumentNullException.ThrowIfNull(npc);
        ArgumentNullException.ThrowIfNull(profile);
        Profile = profile;
        Npc = npc;
        actor ??= GetComponent<DialogActor>();
        DialogUser = actor as NPCDialogUser;
        DialogUser?.SetNpc(npc);
        profile.BindProviders(this);
        Providers = [profile.priorityProvider, profile.LlmProvider, profile.randomProvider];
        // The base set-up with no list of its own does the rest: portrait, dialog service, user data, the branches
        // (BuildBranches below) and their saved states, which thus land on the providers' own branches.
        base.Setup(new DialogBranchList(), dialogUserData, portrait);
    }

    /// <summary>Every provider's branches, provider by provider; not copied, so saved states work on the providers' own.</summary>
    public override void BuildBranches() => Branches = [.. Providers.SelectMany(p => p.Branches)];

    public override bool HasDialog() => AvailableProvider() is not null;

    /// <summary>The branch of the first available provider; none when that is the language model, which names no branch.</summary>
    public override DialogBranch? PickBranch() => AvailableProvider()?.PickBranch();

    /// <summary>Any provider's branch of that id, in provider order, including branches added since set-up.</summary>
    public override DialogBranch? FindBranch(string targetBranchId) => Profile?.FindDialog(targetBranchId) ?? base.FindBranch(targetBranchId);

    /// <summary>The interaction of the first available provider's talk; null when none has one.</summary>
    public IInteractionAction? CreateTalkInteraction() => AvailableProvider()?.CreateInteraction();

    /// <summary>The first provider, in the fixed order, with a talk available now.</summary>
    public NPCDialogProvider? AvailableProvider()
    {
        foreach (var provider in Providers)
        {
            if (provider.HasAvailable())
                return provider;
        }

        return null;
    }
}
