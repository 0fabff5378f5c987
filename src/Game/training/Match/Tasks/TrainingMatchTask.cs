namespace TrainingSystem.TrainingMatch;

/// <summary>A task of a position graph: it reaches the running match through the blackboard variable the manager sets.</summary>
public abstract class TrainingMatchTask : ActionTask
{
    /// <summary>The match that started the graph, or null when the graph was started without one.</summary>
    protected TrainingMatchManager? Manager => Blackboard?.GetValue<TrainingMatchManager>(TrainingMatchManager.ManagerVariable);
}
