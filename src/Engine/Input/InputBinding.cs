namespace Engine.Input;

/// <summary>
/// One entry of an action's binding list: a control path, a composite head ("2DVector", "OneModifier"), or a part of the
/// composite just before it. The group string names the control schemes it belongs to; no scheme mask is applied, every
/// binding is live.
/// </summary>
public sealed class InputBinding
{
    internal InputBinding(string name, string path, string action, string groups, string processors, bool isComposite, bool isPartOfComposite)
    {
        Name = name;
        Path = path;
        Action = action;
        Groups = groups;
        Processors = processors;
        IsComposite = isComposite;
        IsPartOfComposite = isPartOfComposite;
        Controls = isComposite ? [] : InputControlCatalog.Resolve(path);
        DefaultDisplayString = isComposite ? "" : InputControlCatalog.DisplayString(path);
        ProcessorList = InputProcessor.ParseList(processors, $"binding '{path}' of '{action}'");
        DisplayString = isComposite ? "" : InputControlCatalog.DisplayString(path);
    }

    /// <summary>A composite's name, or a part's role ("up", "Modifier"); empty for plain bindings.</summary>
    public string Name { get; }

    /// <summary>The control path as authored, or for a composite head its kind with parameters ("2DVector(mode=1)").</summary>
    public string Path { get; }

    /// <summary>The control path the player chose in place of <see cref="Path"/>; null while the authored one holds.</summary>
    public string? OverridePath { get; private set; }

    /// <summary>The control path in force: the override when there is one, else the authored path.</summary>
    public string EffectivePath => OverridePath ?? Path;

    /// <summary>The name of the action it drives.</summary>
    public string Action { get; }

    /// <summary>The control schemes it belongs to, separated by ";".</summary>
    public string Groups { get; }

    /// <summary>Its processors as written ("StickDeadzone,ScaleVector2(x=300,y=300)").</summary>
    public string Processors { get; }

    /// <summary>Whether this is a composite head; its parts follow it.</summary>
    public bool IsComposite { get; }

    /// <summary>Whether this is a part of the composite before it.</summary>
    public bool IsPartOfComposite { get; }

    /// <summary>The text shown for it in prompts: the control's name ("Escape", "Button South"), a usage ("Submit"), or a composite's parts.</summary>
    public string DisplayString { get; internal set; }

    internal IReadOnlyList<InputControl> Controls { get; private set; }

    private string DefaultDisplayString { get; }

    internal IReadOnlyList<InputProcessor> ProcessorList { get; }

    /// <inheritdoc/>
    public override string ToString() => IsComposite ? $"{Name} ({Path})" : EffectivePath;

    // Actions read Controls every frame, so a new path is in force from the next update on.
    internal void SetOverride(string? path)
    {
        if (IsComposite)
            throw new InvalidOperationException($"'{this}' is a composite head; override one of its parts instead.");
        OverridePath = path;
        Controls = InputControlCatalog.Resolve(EffectivePath);
        DisplayString = path is null ? DefaultDisplayString : InputControlCatalog.DisplayString(path);
    }
}
