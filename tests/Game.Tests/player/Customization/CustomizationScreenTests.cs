using Engine.Rendering;
using Game.Tests.Core;
using Game.Tests.UI.Pause;
using Managers;
using PlayerSystem.CharacterPanels;
using PlayerSystem.CustomizationSystem;
using UI;

namespace Game.Tests.Player.Customization;

/// <summary>The customization screen opened from the shoes page, with a colour tried on the pair's model.</summary>
public sealed class CustomizationScreenTests
{
    [Fact]
    public void TheShoesPageOpensTheScreenWhereACancelledColourGoesBackAndAKeptOneStaysOnTheModelOnly()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var panel = (PlayerSystem.CharacterPanels.CharacterPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.CharacterPanel);
        panel.Open();
        var bar = panel.tabBar!;
        PointerPress.Press(host, bar.tabs[1].Button);
        var page = (ShoesPage)bar.tabs[1].Tab.subContents[0];
        bar.tabs[1].Tab.OpenSubContent(page);
        host.RunUntil(() => page.shoesList!.IsShown && page.shoesList.SelectedItem != null, 10f, "the shoes page");
        host.RunFor(0.5f);
        var item = page.shoesList!.SelectedItem!;
        int stored = StoredUpper(item);

        PointerPress.Click(host, page.shoesList.coloursButton!);
        host.Step(2);
        var screen = (CustomizationPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.CustomizationPanel);
        Assert.True(screen.IsOpen);
        var model = Stages(screen).Single().Model!;
        Assert.Equal(model.Parts.Count(), screen.Rows.Count); // a colour for every part
        var upper = screen.Rows.Single(r => r.Option!.Label == "UI/ShoeEditor/Part/Upper");
        var renderer = ((ColorPickerOption)upper.Option!).renderer!;
        var before = renderer.Colour;

        Assert.Equal(new Colour(255, 128, 0), Pick(host, screen, upper, "ff8000", keep: false)); // follows the picker live
        Assert.Equal(before, renderer.Colour);                                                 // cancelled: back
        Assert.True(screen.optionsBlocker!.ActiveSelf);                                         // the rows again
        Pick(host, screen, upper, "1d4ed8", keep: true);
        Assert.Equal(new Colour(0x1D, 0x4E, 0xD8), renderer.Colour);
        Assert.Equal(renderer.Colour, upper.swatch!.Colour);

        screen.Hide();
        host.Step(2);
        Assert.Empty(Stages(screen)); // the stage goes with the screen
        Assert.Equal(stored, StoredUpper(item)); // and the pair's design is untouched
    }

    private static int StoredUpper(InventorySystem.ItemData item) => CustomShoesStore.Find()!.Get(item.Guid.ToString())!.Parts["Upper"].colorIndex;

    private static IEnumerable<ShoeColourScreen> Stages(CustomizationPanel screen) =>
        screen.SceneObject.Scene!.RootObjects.Select(o => o.GetComponent<ShoeColourScreen>()).OfType<ShoeColourScreen>();

    // Opens the row's picker, types the digits, and answers; the colour the model showed meanwhile.
    private static Colour Pick(Engine.Testing.HeadlessHost host, CustomizationPanel screen, CustomizationOptionRow row, string digits, bool keep)
    {
        var renderer = ((ColorPickerOption)row.Option!).renderer!;
        var before = renderer.Colour;
        PointerPress.Press(host, row.changeButton!);
        host.Step(2);
        var picker = screen.OpenPicker!;
        Assert.False(screen.optionsBlocker!.ActiveSelf); // the picker stands in the rows' place
        Assert.Equal(before, renderer.Colour);           // and starts from the part's colour
        Assert.Equal(before, picker.Current);
        var around = picker.SceneObject.GetComponent<ColorPickerPanel>()!;
        Assert.True(around.IsOpen); // the picker stands in its panel
        PointerPress.TypeAndEnter(host, picker.hexField!, digits);
        var shown = renderer.Colour;
        PointerPress.Press(host, keep ? "ConfirmButton" : "CancelButton");
        Assert.Null(screen.OpenPicker);
        Assert.False(around.IsOpen); // either answer closes it
        return shown;
    }
}
