using Engine.Graphs;

namespace QuestSystem.Tasks;

/// <summary>Writes the money the player sees.</summary>
public sealed class GetBalanceTask : FinanceQuestTask
{
    public BBParameter<float> result = new();

    protected override string? OnValidate()
    {
        result ??= new BBParameter<float>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            result.Value = money.GetBalance();
        EndAction(true);
    }
}
