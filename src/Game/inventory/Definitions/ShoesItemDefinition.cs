using Newtonsoft.Json;
using PlayerSystem.EffectSystem;
using PlayerSystem.EquipmentSystem;

namespace InventorySystem;

/// <summary>
/// A pair of shoes: its customizable parts and the player effects it gives while worn. The equipment applies copies
/// of <see cref="Effects"/> when the shoes are put on and removes them by id when they come off.
/// </summary>
public sealed class ShoesItemDefinition : ItemDefinition, IEffectCarrier
{
    private readonly List<PlayerEffect> effects = [];

    /// <summary>The template of the customizable shoe model, by resource path.</summary>
    public string Customizer { get; init; } = "";

    public IReadOnlyList<ShoePart> ShoeParts { get; init; } = [];

    /// <summary>The effect templates, each read with its type name; never applied themselves, only their copies.</summary>
    [JsonProperty("Effects")]
    public IReadOnlyList<PlayerEffect> Effects
    {
        get => effects;
        init
        {
            effects.Clear();
            effects.AddRange(value.Where(e => e is not null));
        }
    }

    /// <summary>The effect list in the save format (type names kept).</summary>
    [JsonIgnore]
    public string EffectsJson => ItemCatalogueReader.WriteEffects(effects);

    public IReadOnlyList<PlayerEffect> GetEffects() => effects;

    public void ApplyEffects(EffectManager effectManager)
    {
        ArgumentNullException.ThrowIfNull(effectManager);
        foreach (var effect in effects)
            effectManager.ApplyEffect(effect.Clone());
    }

    public void RemoveEffects(EffectManager effectManager)
    {
        ArgumentNullException.ThrowIfNull(effectManager);
        foreach (var effect in effects)
            effectManager.RemoveEffectById(effect.id);
    }

    /// <summary>The options of the first part named <paramref name="shoePartName"/>, or null when the model has no such part.</summary>
    public ShoePartOptions? GetShoePart(string shoePartName) =>
        ShoeParts.FirstOrDefault(p => string.Equals(p.PartName, shoePartName, StringComparison.Ordinal))?.Options;

    protected override void OnUse(object? user, IItemStash inventory)
    {
    }
}
