/*
 * Checks that a texture chosen for a shoe part reaches the renderer and survives a reapply and a
 * career reload, and that loading the icon library logs unlock items missing from the catalogue.
 * Each test runs a career with inventory, since shoes and unlock items are looked up in its
 * catalogue. Model puts a fresh shoe model in the scene and Look reads back what a part shows. The
 * icon library is static, so the tests unload it whenever they need a new load.
 */
using Engine.Rendering;
using InventorySystem;
using PlayerSystem.CustomizationSystem;
using Newtonsoft.Json;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Player.Customization;

/// <summary>The texture and mask of the authored icon library on the shoe model, and the library's check against the item catalogue.</summary>
public sealed class ShoeTextureTests
{
    private const string Upper = "Upper";

    [Fact]
    public void TheChosenTextureAndMaskAreOnThePartAfterAnEditAndAfterTheCareerIsLoadedAgain()
    {
        using var career = new PlayerWorld(inventory: true);
        IconLibrary.Unload(); // the library authored in content
        var shoes = career.Inventory!.Catalogue.GetByName("shoes_kuma_future");
        // SetTexture takes a position in this list, while the icon library is asked by the id
        // stored there, so position 2 must show the icon with id ids[2].
        var ids = ((ShoesItemDefinition)shoes.Definition!).GetShoePart(Upper)!.TextureIds;
        var model = Model(career, shoes);
        var chosen = (CustomizationIcon)IconLibrary.GetIcon(IconCategory.CleatsTexture, ids[2])!;
        Assert.NotNull(chosen.texture);
        Assert.NotNull(chosen.maskTexture);

        model.SelectPart(Upper);
        model.SetTexture(2);
        Assert.Equal((chosen.texture, chosen.maskTexture), Look(model, Upper));
        Assert.Equal((null, null), Look(model, "Sole")); // a part without textures stays plain
        model.SaveDesign();
        model.SetTexture(1); // never saved
        // Goes back to the saved design, so position 1 is dropped and position 2 shows again.
        model.Reapply();
        Assert.Equal((chosen.texture, chosen.maskTexture), Look(model, Upper));

        career.SaveAll();
        career.LoadCareer(restart: true);
        IconLibrary.Unload();
        var loaded = Model(career, shoes);
        // Fetched anew because the unload makes the library load again; the model must match the
        // icons of that load.
        var again = (CustomizationIcon)IconLibrary.GetIcon(IconCategory.CleatsTexture, ids[2])!;
        Assert.Equal(2, loaded.GetTextureIndex(Upper));
        Assert.Equal((again.texture, again.maskTexture), Look(loaded, Upper));
        IconLibrary.Unload();
    }

    [Theory]
    [InlineData("shoes_volta_sprint", false)] // an item of the catalogue: nothing to report
    [InlineData("shoes_no_such_pair", true)]  // unknown: logged, and the icon stays locked
    public void AnUnlockItemTheCatalogueDoesNotKnowIsLogged(string unlockItem, bool logged)
    {
        using var career = new PlayerWorld(inventory: true);
        // Category 1 is the value the lookup below finds as CleatsTexture. With two dollar signs
        // only doubled braces are filled in, so the single ones stay JSON.
        string json = $$"""{ "lists": [ { "category": 1, "records": [ { "id": 7, "pattern": "Checks", "unlockItem": "{{unlockItem}}" } ] } ] }""";
        Res.Register(IconLibrary.ResourceName, JsonConvert.DeserializeObject<IconLibraryAsset>(json, Res.DataAssetSettings)!);
        // The career already exists, so its catalogue is there to check against when the next
        // lookup loads this asset.
        IconLibrary.Unload();

        var icon = (CustomizationIcon)IconLibrary.GetIcon(IconCategory.CleatsTexture, 7)!;

        Assert.NotNull(icon.texture); // drawn from its pattern
        Assert.Equal(logged, career.World.Host.LogLines.Contains($"the item '{unlockItem}', which is not in the item catalogue"));
        Assert.False(icon.IsUnlocked()); // a new career holds neither pair
        IconLibrary.Unload();
    }

    /// <summary>
    /// Single makes the test fail if the part name is missing or appears twice on the model.
    /// </summary>
    private static (Sprite?, Sprite?) Look(ShoeCustomizer model, string part)
    {
        var renderer = model.Parts.Single(p => p.partName == part).renderer!;
        return (renderer.Texture, renderer.Mask);
    }

    /// <summary>
    /// The template has to be registered before its path can be instantiated. Bind ties the model
    /// to the item, which is how a new model shows the design saved for that pair.
    /// </summary>
    private static ShoeCustomizer Model(PlayerWorld career, ItemData shoes)
    {
        ShoeModelTemplate.Register();
        var model = Res.Instantiate(ShoeModelTemplate.Path, career.World.Host.Scene)!.GetComponent<ShoeCustomizer>()!;
        model.Bind(shoes);
        return model;
    }
}
