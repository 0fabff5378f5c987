namespace QuestSystem.Tasks;

/// <summary>Writes the money the player sees.</summary>
public sealed class GetBalanceTask : FinanceFigureTask
{
    protected override float? ReadFigure() => finance.Value?.GetBalance();
}
