/*
 * Checks item records, catalogue lookups and the reading of the catalogue from its JSON file.
 * Small catalogues built in code cover stacking, defaults and missed lookups, while the shipped
 * file is checked for its definitions, its prices and its agreement with a second reading through
 * the save format's settings. The remaining tests point the content root at folders under the
 * host's save root, to see what loading does with an absent, broken or different file. ReadAhead
 * keeps a result, or a failure, for the next Load, so the order of those two calls and of changes
 * to the content root matters.
 */
using InventorySystem;
using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Inventory;

public sealed class ItemCatalogueTests
{
    [Theory]
    [InlineData(5, true)] // several units share a stack
    [InlineData(1, false)] // one unit a stack
    [InlineData(0, false)] // a stack size below 1 never stacks
    public void AnItemStacksWhenItsStackHoldsMoreThanOneAndCosts1000ByDefault(int maxStack, bool stackable)
    {
        var item = new ItemData("cap", "Cap", "A cap.", maxStack);
        // No price is passed in, so each row also sees the default of 1000.
        Assert.Equal((stackable, 1000d), (item.IsStackable, item.Price));
        Assert.Equal("Cap", item.GetLocalizedDisplayName()); // no translation: the display name
    }

    [Fact]
    public void LookupsThatMissAnswerEmptyAndAnEmptyCatalogueDescribesItself()
    {
        // The digits include the letters A to D, so upper and lower case spellings of this GUID
        // differ as text.
        var cap = new ItemData("cap") { Guid = SerializableGuid.FromHexString("0000000A0000000B0000000C0000000D") };
        var catalogue = new ItemDataContainer([cap]);

        Assert.False(catalogue.TryGetGuid("scarf", out var missing));
        Assert.Equal(SerializableGuid.Empty, missing);
        Assert.Same(cap, catalogue.GetByGuidString("0000000A0000000B0000000C0000000D"));
        Assert.Null(catalogue.GetByGuidString("0000000a0000000b0000000c0000000d")); // the text is upper case
        Assert.False(catalogue.HasLabel("cap")); // no labels listed: no label keys
        // With no items, the heading and its two rules are left with nothing between them.
        Assert.Equal("Item Details\n------------\n------------", new ItemDataContainer([]).Describe());
    }

    [Fact]
    public void TheShippedCatalogueReadsWithItsDefinitions()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var catalogue = ItemCatalogueReader.Load()!;
        var shoes = (ShoesItemDefinition)catalogue.GetByName("shoes_kuma_future").Definition!;

        // A definition carries the same GUID as the item it belongs to.
        Assert.Equal(catalogue.GetByName("shoes_kuma_future").Guid, shoes.Guid);
        Assert.NotEmpty(shoes.Effects);
        Assert.Equal(-1, shoes.GetShoePart("Upper")!.DefaultLogoIndex);
        Assert.Null(shoes.GetShoePart("Tongue"));
    }

    // The shipped catalogue reads to the records the save format's settings read from it, type names and all.
    [Fact]
    public void TheShippedCatalogueReadsAsTheSaveFormatsSettingsReadIt()
    {
        string json = File.ReadAllText(Res.FindFile(ItemCatalogueReader.ResourcePath)!);
        // The definitions are stored with type names, so the binder has to know the game's save
        // records, every definition type and their base class.
        var settings = JsonSaveSerializer.CreateSettingsAuto(new SaveTypeBinder([.. SaveRecordTypes.Game, .. ItemCatalogueReader.DefinitionTypes, typeof(ItemDefinition)]));
        // The file holds GUIDs and colours as hex text, which the two converters below turn into
        // values.
        settings.Converters.Add(new HexGuid());
        settings.Converters.Add(new HexColour());
        var library = JsonConvert.DeserializeObject<LibraryFile>(json, settings)!;

        Assert.True(ItemCatalogueReader.TryRead(json, out var catalogue, out string? error), error);
        // Both lists are written out with the same settings and compared as text, so a difference
        // deep inside an item shows without comparing member by member.
        Assert.Equal(JsonConvert.SerializeObject(library.Items), JsonConvert.SerializeObject(catalogue.Items));
        Assert.Equal(library.Labels, catalogue.Labels);
        // Two lists that had both lost their definitions would match as well, so one concrete
        // definition is asked for.
        Assert.Contains(catalogue.Items, i => i.Definition is FoodItemDefinition);
    }

    [Fact]
    public void EveryFoodOfTheShippedCatalogueCostsWhatASnackDoes()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var foods = ItemCatalogueReader.Load()!.GetAll().Where(i => i.Definition is FoodItemDefinition).ToList();
        // The upper limit follows the cheapest food: if that costs 2, nothing may cost more than
        // 20. Min throws on an empty list, so a catalogue without food fails here already.
        double cheapest = foods.Min(f => f.Price);

        Assert.True(foods.Count >= 10);
        Assert.All(foods, f => Assert.InRange(f.Price, 0.5, 10 * cheapest)); // a snack, never a week's rent
    }

    [Fact]
    public void WithoutTheCatalogueThereIsNoInventoryService()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        // The folder is never created, so the catalogue cannot be found under it.
        Res.ContentRoot = Path.Combine(host.SaveRoot, "no-content");

        Assert.Null(ItemDataContainerLoader.Load());
        // False for the whole "or" means that neither of the two services is registered.
        Assert.False(ServiceLocator.IsRegistered<IInventoryService>() || ServiceLocator.IsRegistered<IItemDataContainer>());
        Assert.Contains(host.LogLines.Lines, l => l.Message == "ItemDataContainer not found in Resources folder.");
    }

    [Theory]
    [InlineData(false)] // the load reads the broken file itself
    [InlineData(true)] // read ahead first: the failure waits in the read-ahead for the load to report
    public void ACatalogueThatDoesNotReadIsReportedByItsLoadInTheSameWords(bool readAhead)
    {
        // The error is expected here, so the host is told not to rethrow; the test finds it in the
        // log.
        using var host = Engine.Testing.HeadlessHost.Create(rethrow: false);
        string content = Path.Combine(host.SaveRoot, "broken-content");
        Directory.CreateDirectory(Path.Combine(content, "inventory"));
        // Valid JSON with a bad value: the failure comes from converting the GUID, not from
        // parsing the file.
        File.WriteAllText(Path.Combine(content, "inventory", "ItemCatalogue.json"), """{ "Items": [ { "ItemName": "cap", "Guid": "not hex" } ] }""");
        Res.ContentRoot = content;

        // ReadAhead does not throw for the broken file; the Load below has to report it.
        if (readAhead)
            ItemCatalogueReader.ReadAhead();
        var catalogue = ItemCatalogueReader.Load();

        Assert.Null(catalogue);
        // Exactly one report on either route: a failure kept by the read-ahead is neither lost nor
        // logged twice.
        var error = Assert.Single(host.LogLines.Lines, l => l.Message.StartsWith("The item catalogue 'inventory/ItemCatalogue' could not be read", StringComparison.Ordinal));
        Assert.Contains("'not hex' is not a GUID", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ACatalogueReadAheadGoesToOneLoadAndOnlyWhenItCameFromTheFileThatLoadReads()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        // A plain load first, to learn how many items the shipped file gives.
        int shipped = ItemCatalogueReader.Load()!.Items.Count;
        ItemCatalogueReader.ReadAhead();
        var first = ItemCatalogueReader.Load()!;
        var second = ItemCatalogueReader.Load()!;

        // Reads the shipped file ahead once more, and the content root changes before anything
        // loads it. The result is then out of place and must not be handed out.
        ItemCatalogueReader.ReadAhead();
        string other = Path.Combine(host.SaveRoot, "other-content");
        Directory.CreateDirectory(Path.Combine(other, "inventory"));
        // A single item, so a result kept from the shipped file could not be mistaken for this
        // one.
        File.WriteAllText(Path.Combine(other, "inventory", "ItemCatalogue.json"), """{ "Items": [ { "ItemName": "cap", "Guid": "0000000A0000000B0000000C0000000D" } ] }""");
        Res.ContentRoot = other;
        var moved = ItemCatalogueReader.Load()!;

        Assert.Equal([shipped, shipped], new[] { first.Items.Count, second.Items.Count });
        Assert.NotSame(first, second); // the second load reads for itself
        Assert.Equal(["cap"], moved.Items.Select(i => i.ItemName)); // what was read ahead came from elsewhere
    }

    /// <summary>
    /// The outer shape of the catalogue file, for the comparison reading. A list missing from the
    /// JSON stays empty instead of null.
    /// </summary>
    private sealed class LibraryFile
    {
        public List<ItemData> Items { get; set; } = [];

        public List<string> Labels { get; set; } = [];
    }

    /// <summary>
    /// Reads a GUID from hex text, raised to upper case first so that lower case digits are read
    /// too. A JSON null fails with an exception.
    /// </summary>
    private sealed class HexGuid : JsonConverter<SerializableGuid>
    {
        public override SerializableGuid ReadJson(JsonReader reader, Type objectType, SerializableGuid existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            SerializableGuid.FromHexString(((string)reader.Value!).ToUpperInvariant());

        public override void WriteJson(JsonWriter writer, SerializableGuid value, JsonSerializer serializer) => writer.WriteValue(value.ToHexString());
    }

    /// <summary>
    /// Reads a colour from hex text. Text that does not parse throws, so a bad colour stops the
    /// comparison and does not pass as some default.
    /// </summary>
    private sealed class HexColour : JsonConverter<Engine.Rendering.Colour>
    {
        public override Engine.Rendering.Colour ReadJson(JsonReader reader, Type objectType, Engine.Rendering.Colour existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            Engine.Rendering.Colour.TryParseHex((string?)reader.Value, out var colour) ? colour : throw new FormatException();

        public override void WriteJson(JsonWriter writer, Engine.Rendering.Colour value, JsonSerializer serializer) => writer.WriteValue(value.ToString());
    }
}
