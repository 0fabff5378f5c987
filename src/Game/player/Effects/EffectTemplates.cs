namespace PlayerSystem.EffectSystem;

/// <summary>Authored effects that are never applied themselves: their sources apply copies and remove them by id.</summary>
public static class EffectTemplates
{
    public static void ApplyCopies(IEnumerable<PlayerEffect?> templates, EffectManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        foreach (var effect in templates.OfType<PlayerEffect>())
            manager.ApplyEffect(effect.Clone());
    }

    public static void RemoveById(IEnumerable<PlayerEffect?> templates, EffectManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        foreach (var effect in templates.OfType<PlayerEffect>())
            manager.RemoveEffectById(effect.id);
    }
}
