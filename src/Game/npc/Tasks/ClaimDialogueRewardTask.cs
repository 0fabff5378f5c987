using Managers;
using NPCWorldGeneratorSystem;
using Quarn.Utilities.Reward;
using UI;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// Applies the rewards of one list of the dialogue line the agent speaks, in order, and shows them together on the
/// message toast. Without a line, or without a list at the index, it does nothing (logged) and the graph goes on.
/// </summary>
public sealed class ClaimDialogueRewardTask : ActionTask
{
    public const string NoSource = "No dialogue reward source on the object";
    public const string NoDialogueData = "No current dialogue data found!";

    private IDialogueRewardSource? source;

    public BBParameter<int> RewardIndex { get; set; } = new(0);

    protected override string? OnInit() => (source = Agent?.GetComponent<IDialogueRewardSource>()) is null ? NoSource : null;

    protected override void OnExecute()
    {
        if (source?.CurrentRewardContainers is not { } containers)
            LogChannel.Warning(NpcWorldGenerator.SystemLogChannel, NoDialogueData);
        else if (RewardIndex.Value is var index && (index < 0 || index >= containers.Count))
            LogChannel.Warning(NpcWorldGenerator.SystemLogChannel, $"{Kind} in {Graph?.Describe()}: the current dialogue has no reward list {index} (it has {containers.Count}).");
        else
            Claim(containers[index]);
        EndAction(true);
    }

    public override string ToString() => $"Claim reward with index {RewardIndex}.";

    private static void Claim(IReadOnlyList<IReward> rewards)
    {
        var text = new StringBuilder();
        foreach (var reward in rewards)
        {
            reward.Apply();
            text.Append(reward.GetLabel()).Append(" : <color=yellow><b>").Append(reward.GetAmountText()).Append("</b></color> ");
        }

        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(text.ToString());
    }
}
