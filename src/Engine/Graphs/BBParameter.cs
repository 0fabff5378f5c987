namespace Engine.Graphs;

/// <summary>
/// A setting of a task or node that is either a literal value or bound by name to a blackboard variable; reading and
/// writing go through the binding. In graph files a binding is written <c>{"var": "Name"}</c>.
/// </summary>
public abstract class BBParameter
{
    /// <summary>The name of the variable this parameter is bound to, or null for a literal.</summary>
    public string? VariableName { get; protected set; }

    /// <summary>Whether the parameter reads and writes a variable.</summary>
    public bool IsBound => VariableName != null;

    /// <summary>The type of the parameter's value.</summary>
    public abstract Type ValueType { get; }

    /// <summary>The value, boxed.</summary>
    public abstract object? BoxedValue { get; }

    /// <summary>The variable bound by <see cref="Bind"/>, or null for a literal or before binding.</summary>
    public Variable? Variable { get; private set; }

    /// <summary>
    /// Connects a bound parameter to its variable in <paramref name="blackboard"/>; the error when the variable is
    /// missing or of a type that cannot be read as <see cref="ValueType"/>. A literal always binds.
    /// </summary>
    public string? Bind(Blackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        Variable = null;
        if (VariableName is null)
            return null;
        if (!blackboard.TryGetVariable(VariableName, out var variable))
            return $"binds the variable '{VariableName}', which the blackboard does not declare";
        if (!Variable.AreCompatible(variable.Type, ValueType))
            return $"binds the variable '{VariableName}' ({TypeName(variable.Type)}), which cannot be read as {TypeName(ValueType)}";
        Variable = variable;
        return null;
    }

    /// <inheritdoc/>
    public override string ToString() => VariableName is { } name ? $"${name}" : BoxedValue?.ToString() ?? "null";

    private static string TypeName(Type type) => GraphValueTypes.NameOf(type) ?? type.Name;

    internal void SetBinding(string variableName) => VariableName = variableName;

    internal abstract void SetLiteral(object? value);

    internal abstract object? Literal { get; }
}

/// <summary>A literal or a blackboard-bound value of <typeparamref name="T"/>.</summary>
public sealed class BBParameter<T> : BBParameter
{
    private T literal;

    /// <summary>A literal holding the type's default.</summary>
    public BBParameter() => literal = default!;

    /// <summary>A literal holding <paramref name="value"/>.</summary>
    public BBParameter(T value) => literal = value;

    /// <summary>A parameter bound to the variable <paramref name="variableName"/>.</summary>
    public static BBParameter<T> Bound(string variableName)
    {
        ArgumentException.ThrowIfNullOrEmpty(variableName);
        return new BBParameter<T> { VariableName = variableName };
    }

    /// <summary>A literal of <paramref name="value"/>.</summary>
    public static implicit operator BBParameter<T>(T value) => new(value);

    /// <inheritdoc/>
    public override Type ValueType => typeof(T);

    /// <inheritdoc/>
    public override object? BoxedValue => Value;

    /// <summary>
    /// The literal, or the bound variable's value (the type's default when it is unset or cannot be read).
    /// Writing a bound parameter writes its variable.
    /// </summary>
    /// <exception cref="InvalidOperationException">A bound parameter is used before <see cref="BBParameter.Bind"/>.</exception>
    public T Value
    {
        get
        {
            if (VariableName is null)
                return literal;
            var variable = BoundVariable;
            return Variable.TryCoerce(typeof(T), variable.Value, out var read) && read is T typed ? typed : default!;
        }
        set
        {
            if (VariableName is null)
                literal = value;
            else
                BoundVariable.Value = value;
        }
    }

    internal override void SetLiteral(object? value) => literal = value is T typed ? typed : default!;

    internal override object? Literal => literal;

    private Variable BoundVariable => Variable
        ?? throw new InvalidOperationException($"The parameter bound to '{VariableName}' is used before it was bound; validate the graph (Graph.Validate) or call Bind first.");
}
