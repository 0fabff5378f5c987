using Engine.Graphs;

namespace QuestSystem.Tasks;

/// <summary>Kept so that graphs holding it still load: the figure it reads is 0.</summary>
public sealed class ReadFinanceFigureBTask : FinanceQuestTask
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
        result.Value = 0f;
        EndAction(true);
    }
}
