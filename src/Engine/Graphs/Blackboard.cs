using System.Diagnostics.CodeAnalysis;

namespace Engine.Graphs;

/// <summary>Typed variables by name, shared by the tasks and nodes of a graph and by the code that runs it.</summary>
public sealed class Blackboard
{
    private readonly List<Variable> variables = [];
    private readonly Dictionary<string, Variable> byName = new(StringComparer.Ordinal);

    /// <summary>The variables, in the order they were added.</summary>
    public IReadOnlyList<Variable> Variables => variables;

    /// <summary>Whether a variable of that name exists.</summary>
    public bool Has(string name) => byName.ContainsKey(name);

    /// <summary>The variable of that name, or null.</summary>
    public Variable? GetVariable(string name) => byName.GetValueOrDefault(name);

    /// <summary>The variable of that name.</summary>
    public bool TryGetVariable(string name, [NotNullWhen(true)] out Variable? variable) => byName.TryGetValue(name, out variable);

    /// <summary>The variable of the name spelled by <paramref name="name"/>, looked up without making a string of it.</summary>
    public bool TryGetVariable(ReadOnlySpan<char> name, [NotNullWhen(true)] out Variable? variable) =>
        byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out variable);

    /// <summary>
    /// Adds a variable; when one of that name and type exists it only takes the value.
    /// </summary>
    /// <exception cref="ArgumentException">A variable of that name but another type exists, or the value does not fit.</exception>
    public Variable AddVariable(string name, Type type, object? value = null)
    {
        if (byName.TryGetValue(name, out var existing))
        {
            if (existing.Type != type)
                throw new ArgumentException($"Variable '{name}' is a {existing.Type.Name}; remove it before adding it as a {type.Name}.", nameof(type));
            existing.Value = value;
            return existing;
        }

        var variable = new Variable(name, type, value);
        variables.Add(variable);
        byName.Add(name, variable);
        return variable;
    }

    /// <summary>Adds a variable of <typeparamref name="T"/>, or sets the existing one.</summary>
    public Variable AddVariable<T>(string name, T value) => AddVariable(name, typeof(T), value);

    /// <summary>Removes the variable of that name; false when there is none.</summary>
    public bool RemoveVariable(string name)
    {
        if (!byName.Remove(name, out var variable))
            return false;
        variables.Remove(variable);
        return true;
    }

    /// <summary>Removes the variables added after the first <paramref name="count"/>.</summary>
    internal void TrimTo(int count)
    {
        while (variables.Count > count)
        {
            byName.Remove(variables[^1].Name);
            variables.RemoveAt(variables.Count - 1);
        }
    }

    /// <summary>The value of that name as <typeparamref name="T"/>; the default when it is missing or of another type.</summary>
    public T? GetValue<T>(string name) => TryGetValue<T>(name, out var value) ? value : default;

    /// <summary>The value of that name when it exists and can be read as <typeparamref name="T"/>.</summary>
    public bool TryGetValue<T>(string name, [MaybeNullWhen(false)] out T value)
    {
        if (byName.TryGetValue(name, out var variable) && Variable.TryCoerce(typeof(T), variable.Value, out var read) && read is T typed)
        {
            value = typed;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>
    /// Sets the value of that name; a missing variable is added with the value's type (object for null).
    /// A value the existing variable cannot hold is logged and refused.
    /// </summary>
    public bool SetValue(string name, object? value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!byName.TryGetValue(name, out var variable))
        {
            AddVariable(name, value?.GetType() ?? typeof(object), value);
            return true;
        }

        if (variable.TrySet(value))
            return true;
        Log.Error($"Blackboard variable '{name}' is a {variable.Type.Name}; a {value?.GetType().Name} was not stored.");
        return false;
    }

    /// <summary>Sets each variable's value by name (<see cref="SetValue"/>), in order.</summary>
    public void SetValues(IEnumerable<Variable> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (var variable in source.ToArray())
            SetValue(variable.Name, variable.Value);
    }

    /// <summary>A copy holding copies of every variable.</summary>
    public Blackboard Clone()
    {
        var copy = new Blackboard();
        foreach (var variable in variables)
            copy.AddVariable(variable.Name, variable.Type, variable.Value);
        return copy;
    }
}
