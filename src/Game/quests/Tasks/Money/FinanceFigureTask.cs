namespace QuestSystem.Tasks;

/// <summary>A finance task that writes one figure into <see cref="result"/>; a figure it cannot read leaves it as it was.</summary>
public abstract class FinanceFigureTask : FinanceQuestTask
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
        if (ReadFigure() is { } figure)
            result.Value = figure;
        EndAction(true);
    }

    /// <summary>The figure, read once <see cref="FinanceQuestTask.finance"/> is filled; null for none.</summary>
    protected abstract float? ReadFigure();
}
