namespace Engine.Graphs.Tasks;

/// <summary>Sets a string variable to <see cref="Value"/>.</summary>
public sealed class SetString : ActionTask
{
    /// <summary>The variable changed; must be bound.</summary>
    public BBParameter<string> Target { get; set; } = new();

    /// <summary>The value given.</summary>
    public BBParameter<string> Value { get; set; } = new("");

    /// <inheritdoc/>
    protected override string? OnValidate() => Target.IsBound ? null : "target must name a variable ({\"var\": …}).";

    /// <inheritdoc/>
    protected override void OnExecute()
    {
        Target.Value = Value.Value;
        EndAction(true);
    }
}
