namespace PlayerSystem.ModifierSystem;

/// <summary>An authored group of modifiers with an id and a source.</summary>
public sealed class ModifierGroup
{
    public int id;

    /// <summary>The sprite name of the group's icon.</summary>
    public string? icon;

    public string? title;

    public string? description;

    public ModifierSource source;

    public List<IModifier> modifiers = [];
}
