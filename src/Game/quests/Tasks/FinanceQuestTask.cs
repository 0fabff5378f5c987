using League.Finance;
using Managers;

namespace QuestSystem.Tasks;

/// <summary>A quest task that moves money: its execute step fills <see cref="finance"/>; subclasses call it first.</summary>
public abstract class FinanceQuestTask : QuestActionTask
{
    public BBParameter<IFinanceManager?> finance = new();

    protected override string? OnValidate()
    {
        // A service held as a literal is left out of the saved form, and reads back as no parameter at all.
        finance ??= new BBParameter<IFinanceManager?>();
        return base.OnValidate();
    }

    protected override void OnExecute() => finance.Value = ServiceLocator.Get<IFinanceManager>();

    // A task kept in the save table is written out with its settings: a service held as a literal must not go with it.
    protected override void OnStop(bool interrupted)
    {
        if (!finance.IsBound)
            finance.Value = null;
        base.OnStop(interrupted);
    }
}
