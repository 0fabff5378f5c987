using Engine.Graphs;
using League.Finance;
using Managers;

namespace QuestSystem.Tasks;

/// <summary>A quest task that moves money: its execute step fills <see cref="finance"/>; subclasses call it first.</summary>
public abstract class FinanceQuestTask : QuestActionTask
{
    public BBParameter<IFinanceManager?> finance = new();

    protected override void OnExecute() => finance.Value = ServiceLocator.Get<IFinanceManager>();
}
