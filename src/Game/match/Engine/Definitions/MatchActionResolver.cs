namespace FootbalSystem.MatchEngine;

/// <summary>Gives a position action its position definition.</summary>
public abstract class PositionPicker
{
    public abstract MatchPositionDefinition? Pick(MatchSimulation simulation, MatchAction action);
}

/// <summary>A random definition of the other side's positions of the action's attack kind; any of them when none matches.</summary>
public sealed class RandomPositionPicker : PositionPicker
{
    private readonly List<MatchPositionDefinition> matching = [];

    public override MatchPositionDefinition? Pick(MatchSimulation simulation, MatchAction action)
    {
        var positions = simulation.Context.Stats.GetOpponentTeam(action.Side).Positions;
        matching.Clear();
        foreach (var position in positions)
        {
            if (position is not null && position.GetAttackKind() == action.Attack)
                matching.Add(position);
        }

        return matching.Count > 0 ? matching.PickRandom() : positions.PickRandom();
    }
}

/// <summary>Gives a scenario action its scenario definition.</summary>
public abstract class ScenarioActionPickerBase
{
    public abstract MatchActionDefinition? Pick(MatchSimulation simulation, MatchAction action);
}

/// <summary>The definition of the wanted id, else a random one of the wanted difficulty, else a random playing one.</summary>
public sealed class ScenarioActionPicker : ScenarioActionPickerBase
{
    private readonly List<MatchActionDefinition> matching = [];

    public override MatchActionDefinition? Pick(MatchSimulation simulation, MatchAction action)
    {
        var available = simulation.Context.AvailableActions;
        if (!string.IsNullOrWhiteSpace(action.ScenarioId))
        {
            foreach (var definition in available)
            {
                if (definition.Id == action.ScenarioId)
                    return definition;
            }

            MatchLog.Warning("No scenario found with Id " + action.ScenarioId);
        }

        matching.Clear();
        foreach (var definition in available)
        {
            if (definition.GetDifficulty() == action.Difficulty)
                matching.Add(definition);
        }

        if (matching.Count > 0)
            return matching.PickRandom();
        MatchLog.Warning($"No scenario found with difficulty {action.Difficulty}");
        MatchActionDefinition? picked = null;
        for (int i = 0; i < 20 && available.Count > 0; i++)
        {
            picked = available.PickRandom();
            if (picked!.GetDifficulty() != ScenarioDifficulty.None)
                break;
        }

        return picked;
    }
}

/// <summary>Gives every generated action its definition; a scenario action prefers one the match has not used yet.</summary>
public sealed class MatchActionResolver
{
    public MatchActionResolver(PositionPicker positionPicker, ScenarioActionPickerBase scenarioPicker)
    {
        PositionPicker = positionPicker;
        ScenarioPicker = scenarioPicker;
    }

    public PositionPicker PositionPicker { get; }

    public ScenarioActionPickerBase ScenarioPicker { get; }

    public void Resolve(MatchSimulation simulation, MatchAction action, List<MatchActionDefinition> selectedScenarios)
    {
        if (action.Kind == MatchActionKind.Position)
        {
            action.Position = PositionPicker.Pick(simulation, action);
            return;
        }

        MatchActionDefinition? pick = null;
        for (int i = 0; i < 21; i++)
        {
            pick = ScenarioPicker.Pick(simulation, action);
            if (pick is null || !selectedScenarios.Contains(pick))
            {
                if (pick is not null)
                    selectedScenarios.Add(pick);
                break;
            }
        }

        action.Definition = pick;
    }
}
