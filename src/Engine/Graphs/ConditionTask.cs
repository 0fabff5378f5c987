namespace Engine.Graphs;

/// <summary>A task that answers true or false: enabled while its state is active and checked when the graph asks.</summary>
public abstract class ConditionTask : GraphTask
{
    /// <summary>Turns the answer round.</summary>
    public bool Invert { get; set; }

    /// <summary>Whether the condition is enabled.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Enables the condition (its state became active).</summary>
    public void Enable()
    {
        if (IsEnabled || !EnsureInitialized())
            return;
        IsEnabled = true;
        OnEnable();
    }

    /// <summary>Disables the condition (its state was left).</summary>
    public void Disable()
    {
        if (!IsEnabled)
            return;
        IsEnabled = false;
        OnDisable();
    }

    /// <summary>The answer, turned round when <see cref="Invert"/> is set; false when the task cannot initialise.</summary>
    public bool Check()
    {
        _ = BoundGraph;
        return EnsureInitialized() && OnCheck() != Invert;
    }

    /// <summary>The answer before <see cref="Invert"/>.</summary>
    protected abstract bool OnCheck();

    /// <summary>Runs when the condition is enabled.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs when the condition is disabled.</summary>
    protected virtual void OnDisable() { }
}
