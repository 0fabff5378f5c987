using InventorySystem;
using Newtonsoft.Json.Linq;
using PlayerSystem.EffectSystem;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;
using Res = Engine.Resources.Resources;

namespace GameContent;

/// <summary>
/// The item catalogue reads; every item has its own fixed GUID and name, a stack size of at least 1, its name and
/// description in every language table, and a registered template when it names one; every effect of a definition
/// changes stats of the catalogue; and the starting equipment the equipment hands a new career, and the cars the starting
/// stats own, are there, tagged for their groups.
/// </summary>
internal sealed class ItemCatalogueRule : IContentRule
{
    private const string File = ItemCatalogueReader.ResourcePath + ".json";

    /// <summary>The files whose "$type" names are definition, effect and modifier classes rather than requirement kinds.</summary>
    public IEnumerable<string> TypedFiles { get; } = [File];

    public string Name => "item catalogue";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.ReadText(File) is not { } json)
            return;
        if (!ItemCatalogueReader.TryRead(json, out var catalogue, out string? error))
        {
            check.Report(File, "", $"The catalogue does not read: {error}");
            return;
        }

        var entries = check.Json(File)?["Items"] as JArray;
        var keys = new List<(string Key, string Item)>();
        var guids = new HashSet<SaveLoadSystem.SerializableGuid>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var shoeEffects = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < catalogue.Items.Count; i++)
        {
            var item = catalogue.Items[i];
            string where = entries?[i] is { } at ? ContentCheck.Where(at) : item.ItemName;
            if (entries?[i]?["Guid"] is null)
                check.Report(File, where, "The item has no Guid; saves find items by it, so it must be fixed in the catalogue.");
            else if (!guids.Add(item.Guid))
                check.Report(File, where, $"The GUID {item.Guid.ToHexString()} is used twice.");
            if (!names.Add(item.ItemName))
                check.Report(File, where, $"The name {item.ItemName} is used twice.");
            if (item.MaxStack < 1)
                check.Report(File, where, $"The stack size {item.MaxStack} is below 1.");
            if (item.InstanceTemplate is { } template && !Res.HasTemplate(template))
                check.Report(File, where, $"The template '{template}' is not registered.");
            keys.Add((item.NameKey, item.ItemName));
            keys.Add((item.DescriptionKey, item.ItemName));
            foreach (var effect in EffectsOf(item.Definition).Where(e => e is not null)) // an empty entry of the file reads as null
            {
                CheckEffect(check, where, effect, keys);
                // Equipment removes worn effects by id, so two items sharing one would take each other's off.
                if (item.Definition is ShoesItemDefinition && !string.IsNullOrEmpty(effect.id) && !shoeEffects.Add(effect.id))
                    check.Report(File, where, $"The effect id {effect.id} is used by another pair of shoes.");
            }
        }

        CheckStartingEquipment(check, catalogue);
        CheckStartingVehicles(check, catalogue);
        PlayerContentRule.CheckTexts(check, keys);
    }

    private static IEnumerable<PlayerEffect> EffectsOf(ItemDefinition? definition) => definition switch
    {
        ShoesItemDefinition shoes => shoes.Effects,
        FoodItemDefinition food => food.Effects,
        _ => [],
    };

    private static void CheckEffect(ContentCheck check, string where, PlayerEffect effect, List<(string Key, string Item)> keys)
    {
        if (string.IsNullOrEmpty(effect.id))
            check.Report(File, where, "An effect has no id; equipment and food remove their effects by it.");
        if (effect is ModifierEffect modifiers)
        {
            foreach (var modifier in modifiers.modifiers.Where(m => m.TargetStatType?.Type is not { } t || !StatCatalogue.StatTypes.Contains(t)))
                check.Report(File, where, $"The effect {effect.id} changes '{modifier.TargetStatType?.AssemblyQualifiedName}', which is no stat of the catalogue.");
        }

        if (!effect.hiddenInHud)
        {
            keys.Add((EffectKeys.TitlePrefix + effect.name, effect.id));
            keys.Add((EffectKeys.DescriptionPrefix + effect.name, effect.id));
        }
    }

    private static void CheckStartingEquipment(ContentCheck check, ItemDataContainer catalogue)
    {
        var groups = new (IEnumerable<string> Names, string[] Labels)[]
        {
            (EquipmentManager.defaultGoalCelebrations, ["goal", "celebration"]),
            (EquipmentManager.defaultShoes, ["shoes"]),
            (EquipmentManager.defaultVehicles, ["vehicle", "car"]),
        };
        foreach (var (itemNames, labels) in groups)
        {
            foreach (string name in itemNames)
            {
                if (!catalogue.TryGetGuid(name, out var guid))
                    check.Report(File, name, $"The starting item {name} is not in the catalogue.");
                else if (!labels.All(catalogue.GetByGuid(guid).HasLabel))
                    check.Report(File, name, $"The starting item {name} lacks the labels {string.Join(", ", labels)} of its equipment group.");
            }
        }
    }

    // The starting stats name the cars a new career owns by their GUIDs; each must be a car of the catalogue.
    private static void CheckStartingVehicles(ContentCheck check, IItemDataContainer catalogue)
    {
        if (check.ReadText(PlayerContentRule.StatsFile) is not { } json || !StatDefinitionsAsset.TryRead(json, out var stats, out _))
            return;
        foreach (var entry in stats.Stats.OfType<OwnedVehiclesStat>().SelectMany(s => s.BaseValue))
        {
            if (!catalogue.TryGetItem(entry.ItemId, out var item) || !(item.HasLabel("vehicle") && item.HasLabel("car")))
                check.Report(PlayerContentRule.StatsFile, nameof(OwnedVehiclesStat), $"The owned vehicle {entry.ItemId.ToHexString()} is no car of the item catalogue.");
        }
    }
}
