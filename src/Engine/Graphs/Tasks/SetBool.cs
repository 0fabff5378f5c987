namespace Engine.Graphs.Tasks;

/// <summary>Sets a bool variable to <see cref="Value"/>, or turns it round when <see cref="Toggle"/> is set.</summary>
public sealed class SetBool : ActionTask
{
    /// <summary>The variable changed; must be bound.</summary>
    public BBParameter<bool> Target { get; set; } = new();

    /// <summary>The value given.</summary>
    public BBParameter<bool> Value { get; set; } = new(true);

    /// <summary>Turn the variable round instead.</summary>
    public bool Toggle { get; set; }

    /// <inheritdoc/>
    protected override string? OnValidate() => Target.IsBound ? null : "target must name a variable ({\"var\": …}).";

    /// <inheritdoc/>
    protected override void OnExecute()
    {
        Target.Value = Toggle ? !Target.Value : Value.Value;
        EndAction(true);
    }
}
