using Managers;
using Quarn.Utilities.Reward;
using UI;

namespace QuestSystem.Tasks;

/// <summary>Shows a text on the shared toast with the rewards below it, each as its label and amount, tab-separated.</summary>
public sealed class ShowRewardToastTask : QuestActionTask
{
    public BBParameter<string> text = new("");
    public BBParameter<List<RelationshipReward>?> rewards = new();

    protected override string? OnValidate()
    {
        rewards ??= new BBParameter<List<RelationshipReward>?>();
        return base.OnValidate();
    }

    /// <summary>The toast's text: the translated text, then (when there are rewards) a line of "label: amount" entries.</summary>
    public string Compose()
    {
        var line = new StringBuilder(Localization.Translate(text.Value ?? ""));
        if (rewards.Value is { } list)
        {
            line.Append('\n');
            int written = 0;
            foreach (var reward in list)
            {
                if (reward is null)
                    continue;
                line.Append(reward.GetLabel()).Append(": ").Append(reward.GetAmountText()).Append('\t');
                written++;
            }

            if (written > 0)
                line.Length--;
        }

        return line.ToString();
    }

    protected override void OnExecute()
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(Compose());
        EndAction(true);
    }
}
