namespace PlayerSystem.ModifierSystem;

/// <summary>An authored list of modifier groups.</summary>
public sealed class ModifierContainer
{
    public List<ModifierGroup> groups = [];

    /// <summary>A new list of the groups whose source is <paramref name="modifierSource"/>; <see cref="ModifierSource.All"/> is no wildcard.</summary>
    public List<ModifierGroup> GetBySource(ModifierSource modifierSource) => groups.FindAll(g => g.source == modifierSource);

    public ModifierGroup? GetById(int id) => groups.Find(g => g.id == id);
}
