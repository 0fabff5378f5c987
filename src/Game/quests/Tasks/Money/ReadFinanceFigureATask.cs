namespace QuestSystem.Tasks;

/// <summary>Kept so that graphs holding it still load: the figure it reads is 0.</summary>
public sealed class ReadFinanceFigureATask : FinanceFigureTask
{
    protected override float? ReadFigure() => 0f;
}
