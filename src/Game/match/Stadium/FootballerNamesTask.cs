using FootballSystem;
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>A side of the running match and a position on it.</summary>
public readonly record struct FootballerSlot(TeamRole Role, FootballerPosition Position);

/// <summary>
/// A graph action writing footballers' names of the running match into the tree's string variables: output i gets a
/// name for slot i, the last slot serving the outputs beyond the slots. Names already used in the current commentary
/// line are avoided while the side has others. With no slot, or no match, the outputs stay as they are.
/// </summary>
public sealed class FootballerNamesTask : ActionTask
{
    public List<FootballerSlot> slots = [];

    /// <summary>Names of the blackboard variables to fill.</summary>
    public List<string> outputs = [];

    private IMatchEngineManager? matchEngine;

    protected override string? OnInit()
    {
        matchEngine = ServiceLocator.TryGet<IMatchEngineManager>(out var engine) ? engine : null;
        return null;
    }

    protected override void OnExecute()
    {
        if (matchEngine is { } engine && slots.Count > 0 && Blackboard is { } blackboard)
        {
            for (int i = 0; i < outputs.Count; i++)
            {
                var slot = slots[Math.Min(i, slots.Count - 1)];
                string name = engine.GetPlayerName(slot.Role, slot.Position);
                if (!blackboard.SetValue(outputs[i], name))
                    blackboard.AddVariable(outputs[i], name);
            }
        }

        EndAction(true);
    }
}

/// <summary>Queue helpers of the scenario player.</summary>
public static class ScenarioQueues
{
    /// <summary>The queue without the first element equal to <paramref name="item"/>, the others in their order; the same queue when it holds none.</summary>
    public static Queue<T> RemoveFromQueue<T>(Queue<T> queue, T item)
    {
        ArgumentNullException.ThrowIfNull(queue);
        if (!queue.Contains(item))
            return queue;
        var items = queue.ToList();
        items.Remove(item);
        return new Queue<T>(items);
    }
}
