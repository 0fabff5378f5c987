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
    /// <summary>The template of the customizable shoe model, by resource path.</summary>
    public string Customizer { get; init; } = "";

    public IReadOnlyList<ShoePart> ShoeParts { get; init; } = [];

    /// <summary>The effect templates, each read with its type name; never applied themselves, only their copies.</summary>
    public IReadOnlyList<PlayerEffect> Effects { get; init; } = [];

    /// <summary>The effect list in the save format (type names kept).</summary>
    [JsonIgnore]
    public string EffectsJson => ItemCatalogueReader.WriteEffects(Effects);

    public IReadOnlyList<PlayerEffect> GetEffects() => Effects;

    public void ApplyEffects(EffectManager effectManager) => EffectTemplates.ApplyCopies(Effects, effectManager);

    public void RemoveEffects(EffectManager effectManager) => EffectTemplates.RemoveById(Effects, effectManager);

    /// <summary>The options of the first part named <paramref name="shoePartName"/>, or null when the model has no such part.</summary>
    public ShoePartOptions? GetShoePart(string shoePartName) =>
        ShoeParts.FirstOrDefault(p => string.Equals(p.PartName, shoePartName, StringComparison.Ordinal))?.Options;

    protected override void OnUse(object? user, IItemStash inventory)
    {
    }
}
