/*
 * Coordinates the shoes list, the details panel and the editor, and owns the preview stage that
 * the first two take pictures from. Opening prepares the stage, waits for the list to fill and
 * then shows the worn pair's details. Customize swaps the list and details for the editor, and the
 * editor's turn-back callback swaps them back with the item it passes.
 */
using InventorySystem;
using PlayerSystem.CustomizationSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>The shoes page of the character panel: the list of pairs, the selected pair's details and the shoe editor.</summary>
public sealed class ShoesPage : CharacterPanelTabSubContent
{
    public ShoesList? shoesList;
    public ShoeEditorTab? shoeEditor;
    public ShoesInfoPanel? infoPanel;
    public Func<Engine.Scenes.ObjectParent, ShoesPreviewRenderer>? previewTemplate;

    public ShoesPreviewRenderer? Preview { get; private set; }

    public override void Open() => OpenAsync().Forget("opening the shoes page");

    public async Task OpenAsync()
    {
        // Built once, under the scene and not under the page. Close only deactivates it, so later
        // openings reuse it.
        if (Preview is null && previewTemplate != null)
            Preview = previewTemplate(SceneObject.Scene);
        Preview?.SceneObject.SetActive(true);
        if (shoesList != null && Preview != null)
        {
            shoesList.Bind(this, Preview);
            await shoesList.Open();
        }

        shoeEditor?.SetTurnBackCallback(OnTurnBack);
        foreach (var row in shoesList?.Rows ?? [])
        {
            // Only the first equipped row counts, as the panel shows one pair.
            if (row.Equipped)
            {
                await ShowItemInfo(row.Item);
                break;
            }
        }

        // Comes last, so the base opening waits for the snapshots: twenty pairs take at least
        // twenty frames.
        base.Open();
    }

    public override void Close()
    {
        shoesList?.Close();
        infoPanel?.HideIfOpen();
        shoeEditor?.Close();
        Preview?.SceneObject.SetActive(false);
        base.Close();
    }

    public async Task ShowItemInfo(ItemData? item)
    {
        if (item?.Definition is ShoesItemDefinition && Preview != null)
        {
            Preview.Render(item);
            // Gives the camera a frame to draw the pair before its picture is captured.
            await Wait.NextFrame();
            infoPanel?.Show(item, RenderTextureToSprite.Capture(Preview.Texture));
            return;
        }

        infoPanel?.HideIfOpen();
    }

    public void Customize(ItemData item)
    {
        shoeEditor?.Open(item).Forget("opening the shoe editor");
        shoesList?.Close();
        infoPanel?.HideIfOpen();
    }

    public void OnTurnBack(ItemData item) => TurnBack(item).Forget("returning to the shoes list");

    private async Task TurnBack(ItemData item)
    {
        shoeEditor?.Close();
        // Awaited before the details are shown, because both draw on the same stage and would
        // overwrite each other's picture.
        if (shoesList != null)
            await shoesList.Open();
        await ShowItemInfo(item);
    }
}
