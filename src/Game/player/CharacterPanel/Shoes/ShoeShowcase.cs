using InventorySystem;
using Managers;
using PlayerSystem.CustomizationSystem;
using UI;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// Developer screens of the shoes: "-uishow shoes" opens the shoe editor on the first pair with three parts recoloured
/// and a logo, the upper picked; "-uishow shoetexture" opens the shoe editor on the first pair with textures laid
/// on its upper and heel, the upper picked so its texture row shows; "-uishow shoecolours" opens the customization
/// screen on that pair from the shoes page, with the upper's colour picker open on an orange typed in.
/// </summary>
public static class ShoeShowcase
{
    public const string Editor = "shoes";

    public const string Texture = "shoetexture";

    public const string Colours = "shoecolours";

    public static IReadOnlyList<string> Values { get; } = [Editor, Texture, Colours];

    public static async Task Show(CharacterPanel panel, string what)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (await OpenShoesPage(panel) is not { shoesList: { } list } page || list.Rows.Select(r => r.Item).FirstOrDefault(i => i != null) is not { } item)
            return;
        if (what == Editor)
            await ShowEditor(page, item);
        else if (page.shoeEditor is not { } editor)
            return;
        else if (what == Texture)
            await ShowTextures(page, editor, item);
        else if (what == Colours)
            await ShowColours(list);
    }

    // Three parts recoloured, then a white star on the red upper and back to the upper's colours.
    private static async Task ShowEditor(ShoesPage page, ItemData item)
    {
        page.Customize(item);
        await Wait.Seconds(0.4f);
        if (page.shoeEditor is not { } editor)
            return;
        foreach (var (part, colour) in (ReadOnlySpan<(string, int)>)[("Sole", 1), ("Laces", 4), ("Upper", 2)])
        {
            editor.OnPartPicked(part);
            editor.ColorSwatches[colour].Click();
        }

        editor.ToggleMode();
        editor.TextureSwatches[0].Click();
        editor.ColorSwatches[0].Click();
        editor.ToggleMode();
    }

    // The screen on the worn pair, as its button on the shoes page opens it.
    private static async Task ShowColours(ShoesList list)
    {
        list.OnColoursClicked();
        await Wait.Seconds(0.3f);
        if (ServiceLocator.Get<IUIManager>()?.GetUI(UIIds.CustomizationPanel) is not CustomizationPanel { IsOpen: true } panel)
            return;
        var upper = panel.Rows.FirstOrDefault(r => r.Option?.Label == "UI/ShoeEditor/Part/Upper") ?? panel.Rows.FirstOrDefault();
        upper?.Change();
        await Wait.Seconds(0.2f);
        if (panel.OpenPicker is { hexField: { } hex } picker)
        {
            hex.Text = "ff8000";
            picker.ApplyHex();
        }
    }

    // Checks on a blue heel, stripes on a red upper.
    private static async Task ShowTextures(ShoesPage page, ShoeEditorTab editor, ItemData item)
    {
        page.Customize(item);
        await Wait.Seconds(0.4f);
        foreach (var (part, colour, texture) in (ReadOnlySpan<(string, int, int)>)[("Heel", 3, 2), ("Upper", 2, 1)])
        {
            editor.OnPartPicked(part);
            editor.ColorSwatches[colour].Click();
            if (texture < editor.TextureSwatches.Count)
                editor.TextureSwatches[texture].Click();
        }
    }

    private static async Task<ShoesPage?> OpenShoesPage(CharacterPanel panel)
    {
        panel.Open();
        if (panel.tabBar is not { tabs.Count: > 1 } bar || bar.tabs[1].Tab.subContents.FirstOrDefault() is not ShoesPage page)
            return null;
        bar.SelectTab(bar.tabs[1].Button);
        bar.tabs[1].Tab.OpenSubContent(page);
        await Wait.Until(() => page.IsShown && page.shoesList is { Rows.Count: > 0 });
        return page;
    }
}
