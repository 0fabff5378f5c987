namespace QuestSystem.Tasks;

/// <summary>Settles a planned payment at once; writes false when the money cannot cover it.</summary>
public sealed class CompletePlannedTransactionTask : FinanceQuestTask
{
    public BBParameter<string> id = new("");
    public BBParameter<bool> result = new();

    protected override string? OnValidate()
    {
        id ??= new BBParameter<string>("");
        result ??= new BBParameter<bool>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            result.Value = money.SettlePlannedTransaction(id.Value ?? "");
        EndAction(true);
    }
}
