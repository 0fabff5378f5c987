namespace Managers;

/// <summary>A state's ways out, keyed by the type of the target state (one per type, kept in the order added).</summary>
public interface ITransitioningState
{
    OrderedDictionary<Type, Transition> Transitions { get; }

    /// <summary>The transition to <paramref name="to"/>; asking for one the state does not have is a usage error.</summary>
    Transition GetTransition(Type to) => Transitions.TryGetValue(to, out var transition)
        ? transition
        : throw new KeyNotFoundException($"The state has no transition to {to.Name}; check with {nameof(TryGetTransition)} first.");

    /// <summary>Adds the transition to <paramref name="to"/>; a second one to the same type is a usage error.</summary>
    void AddTransition(Type to, Func<bool> condition, Func<bool> overrideCondition)
    {
        if (Transitions.ContainsKey(to))
            throw new ArgumentException($"The state already has a transition to {to.Name}; remove it first with {nameof(RemoveTransition)}.", nameof(to));
        Transitions.Add(to, new Transition(to, condition, overrideCondition));
    }

    /// <summary>Removes the transition to <paramref name="to"/>, if any.</summary>
    void RemoveTransition(Type to) => Transitions.Remove(to);

    bool TryGetTransition(Type to, [NotNullWhen(true)] out Transition? transition);
}
