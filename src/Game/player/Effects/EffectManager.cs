using PlayerSystem.StatSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// The player effects active in the career, in order of application: the only way to start and stop them. Listeners
/// hear <see cref="EffectsChanged"/> after every change of the list.
/// </summary>
public sealed class EffectManager
{
    private readonly List<PlayerEffect> activeEffects = [];
    private StatRegistry registry;

    public EffectManager(StatRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        this.registry = registry;
    }

    public event Action? EffectsChanged;

    public IReadOnlyList<PlayerEffect> ActiveEffects => activeEffects;

    /// <summary>Ends an active effect of the same id first (unless the new one is stackable), then starts and lists the new one.</summary>
    public void ApplyEffect(PlayerEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        if (!effect.stackable && activeEffects.Find(e => e.id == effect.id) is { } same)
            RemoveEffect(same);
        effect.Apply(this, registry);
        effect.Removed -= OnEffectRemoved;
        effect.Removed += OnEffectRemoved;
        activeEffects.Add(effect);
        EffectsChanged?.Invoke();
    }

    public void ApplyEffects(IEnumerable<PlayerEffect> effects)
    {
        foreach (var effect in effects.ToList())
            ApplyEffect(effect);
    }

    /// <summary>Asks that very effect to end when it is active.</summary>
    public void RemoveEffect(PlayerEffect effect)
    {
        if (activeEffects.Contains(effect))
            effect.Remove(registry);
    }

    /// <summary>Asks the first active effect of <paramref name="id"/> to end.</summary>
    public void RemoveEffectById(string id) => activeEffects.Find(e => e.id == id)?.Remove(registry);

    public bool HasEffect(string id)
    {
        // A loop, not a predicate: the threshold link asks at every change of a watched stat.
        foreach (var effect in activeEffects)
        {
            if (effect.id == id)
                return true;
        }

        return false;
    }

    /// <summary>Releases every active effect's outside hooks; the list stays and no event is raised.</summary>
    public void DisposeAll()
    {
        foreach (var effect in activeEffects.ToList())
            effect.Dispose();
    }

    public void SetRegistry(StatRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        this.registry = registry;
    }

    private void OnEffectRemoved(PlayerEffect effect)
    {
        if (activeEffects.Remove(effect))
        {
            effect.Removed -= OnEffectRemoved;
            effect.Dispose();
            // Stats drop modifiers by source id, so the ended effect took those of a stacked one of its id too.
            foreach (var stacked in activeEffects.Where(e => e.id == effect.id).ToList())
                stacked.Reinstate(registry);
        }

        EffectsChanged?.Invoke();
    }
}
