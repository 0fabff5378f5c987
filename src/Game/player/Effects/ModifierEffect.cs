using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>An effect that puts its modifiers on the stats while it is active; every modifier's source id is the effect's id.</summary>
public class ModifierEffect : PlayerEffect
{
    /// <summary>The modifiers, each saved with its type name.</summary>
    public List<IModifier> modifiers;

    [JsonConstructor]
    public ModifierEffect(string? id, List<IModifier>? modifiers)
        : base(id)
    {
        this.modifiers = modifiers ?? [];
        this.modifiers.RemoveAll(m => m is null);
        foreach (var modifier in this.modifiers)
            modifier.SourceId = this.id;
    }

    public override void Apply(EffectManager manager, StatRegistry registry)
    {
        this.manager = manager;
        this.registry = registry;
        AddModifiers(registry);
    }

    public override void Remove(StatRegistry registry)
    {
        foreach (var modifier in modifiers)
            registry.RemoveModifier(modifier);
        RaiseRemoved();
    }

    public override void Reinstate(StatRegistry registry) => AddModifiers(registry);

    /// <summary>One line per modifier; from the third, all but the last are joined by ", ".</summary>
    public override string GetDescription()
    {
        var text = new StringBuilder();
        for (int i = 0; i < modifiers.Count; i++)
        {
            text.Append(modifiers[i].Description);
            text.Append(i >= 2 && i < modifiers.Count - 1 ? ", " : "\n");
        }

        return text.ToString();
    }

    /// <summary>A copy sharing the modifier objects; it does not stack, only timed clones keep that flag.</summary>
    public override PlayerEffect Clone() =>
        new ModifierEffect(id, [.. modifiers]) { persistent = persistent, name = name, hiddenInHud = hiddenInHud };

    protected void AddModifiers(StatRegistry registry)
    {
        foreach (var modifier in modifiers)
            registry.AddModifier(modifier);
    }
}
