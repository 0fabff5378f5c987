/*
 * Checks that custom shoe designs are edited in a draft, reach the store only on Save, and are
 * kept per pair of shoes. The first test follows one design through edit, save, discard and a
 * reload of the career; the second stores two designs directly under different ids.
 */
using PlayerSystem.CustomizationSystem;
using SaveLoadSystem;

namespace Game.Tests.Player;

public sealed class ShoeDesignTests
{
    [Fact]
    public void ASavedDesignKeepsOutLaterEditsAndDiscardBringsItBack()
    {
        using var career = new PlayerWorld(inventory: true);
        var shoes = career.Inventory!.Catalogue.GetByName("shoes_kuma_future");
        var store = CustomShoesStore.Find()!;
        Assert.Empty(store.entries); // a new career has no designs
        // The defaults serve twice: they start the draft, and at the end they give the expected
        // colour of a part that was never saved.
        var defaults = CustomShoesStore.DefaultDesign((InventorySystem.ShoesItemDefinition)shoes.Definition!);
        var draft = store.Edit(shoes.Guid.ToHexString(), defaults);
        Assert.Equal(-1, draft.GetPart("Upper")!.logoIndex);

        draft.GetPart("Upper")!.colorIndex = 5;
        draft.GetPart("Upper")!.logoIndex = 2;
        draft.Save();
        draft.GetPart("Upper")!.colorIndex = 7; // after the save: must stay in the draft
        Assert.True(draft.HasChanges);
        Assert.Equal(5, store.Get(shoes.Guid.ToHexString())!.Parts["Upper"].colorIndex);

        draft.Discard();
        Assert.False(draft.HasChanges);
        Assert.Equal((5, 2), (draft.GetPart("Upper")!.colorIndex, draft.GetPart("Upper")!.logoIndex));

        // This edit stays in the draft when the career is saved, so after the reload the sole must
        // show its default colour again while the upper keeps (5, 2).
        draft.GetPart("Sole")!.colorIndex = 3; // never saved
        career.SaveAll();
        Assert.True(File.Exists(career.World.CareerFile(1, "CustomShoesDatas.json")));
        career.LoadCareer(restart: true);

        var stored = CustomShoesStore.Find()!.Get(shoes.Guid.ToHexString())!;
        Assert.Equal((5, 2), (stored.Parts["Upper"].colorIndex, stored.Parts["Upper"].logoIndex));
        Assert.Equal(-1, stored.Parts["Heel"].logoIndex);
        Assert.Equal(defaults["Sole"].colorIndex, stored.Parts["Sole"].colorIndex);
    }

    [Fact]
    public void TwoPairsOfOneModelHaveSeparateDesigns()
    {
        using var career = new PlayerWorld(inventory: true);
        var store = CustomShoesStore.Find()!;
        // The ids belong to single pairs and not to a model, so two pairs of the same model can't
        // overwrite each other's design.
        string first = SerializableGuid.NewGuid().ToHexString(), second = SerializableGuid.NewGuid().ToHexString();
        store.SaveDesign(first, new Dictionary<string, CustomizationRecord> { ["Upper"] = new() { colorIndex = 1 } });
        store.SaveDesign(second, new Dictionary<string, CustomizationRecord> { ["Upper"] = new() { colorIndex = 2 } });

        Assert.Equal([first, second], store.entries.Select(e => e.Id));
        Assert.Equal((1, 2), (store.Get(first)!.Parts["Upper"].colorIndex, store.Get(second)!.Parts["Upper"].colorIndex));
    }
}
