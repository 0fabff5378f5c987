namespace Engine.Animation;

/// <summary>A controller transition with its destination and parameters resolved to indices.</summary>
internal sealed record CompiledTransition(ControllerTransition Definition, int Destination, CompiledCondition[] Conditions)
{
    /// <summary>Resolves <paramref name="t"/>; a destination or parameter the controller lacks is a programmer error named in full.</summary>
    public static CompiledTransition Of(ControllerTransition t, string from, Dictionary<string, int> names, ParameterSet parameters, string where)
    {
        if (!names.TryGetValue(t.Destination, out int destination))
            throw new InvalidOperationException($"{where}: the transition from '{from}' goes to '{t.Destination}', which is not a state of the layer.");
        var conditions = t.Conditions.Select(c =>
        {
            int index = parameters.IndexOf(Animator.StringToHash(c.Parameter));
            if (index < 0)
                throw new InvalidOperationException($"{where}: the transition from '{from}' to '{t.Destination}' tests '{c.Parameter}', which is not a parameter of the controller.");
            return new CompiledCondition(index, c.Mode, c.Threshold);
        });
        return new CompiledTransition(t, destination, [.. conditions]);
    }
}

/// <summary>A condition with its parameter resolved to an index.</summary>
internal readonly record struct CompiledCondition(int Parameter, AnimatorConditionMode Mode, float Threshold);
