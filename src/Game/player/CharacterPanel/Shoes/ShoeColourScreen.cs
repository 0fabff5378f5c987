using InventorySystem;
using Managers;
using PlayerSystem.CustomizationSystem;
using UI;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The customization screen on a pair of shoes: the pair's model on a stage of its own, orbited with the mouse, and
/// a free colour for each part tried on it with the colour picker. The colours tried are the model's alone: the
/// pair's stored design stays as it was, and the stage goes when the screen closes.
/// </summary>
public sealed class ShoeColourScreen : Component
{
    /// <summary>Beside the shoes page's stage and the editor's, so no preview camera sees another's model.</summary>
    private static readonly Vector3 stageOffset = new(100f, 0f, 0f);

    private CustomizationPanel? panel;

    public ShoeCustomizer? Model { get; private set; }

    /// <summary>
    /// Opens the customization screen on <paramref name="shoes"/>, the one way in for the shoes page and for a
    /// shop's counter. Null (and a log line) when the item is no pair of shoes or the screen is not registered.
    /// </summary>
    public static ShoeColourScreen? Open(ItemData shoes)
    {
        ArgumentNullException.ThrowIfNull(shoes);
        if (shoes.Definition is not ShoesItemDefinition definition)
        {
            Log.Warning($"The customization screen was asked for '{shoes.ItemName}', which is no pair of shoes.");
            return null;
        }

        if (!ServiceLocator.TryGet<IUIManager>(out var ui) || !ui.HasUI(UIIds.CustomizationPanel) || ui.GetUI(UIIds.CustomizationPanel) is not CustomizationPanel panel)
        {
            Log.Error($"The customization screen ({UIIds.CustomizationPanel}) is not registered with the UI service; '{shoes.ItemName}' cannot be customized.");
            return null;
        }

        panel.Hide(); // a screen open on another pair lets its stage go first
        var root = new SceneObject("ShoeColourScreen", panel.SceneObject.Scene ?? throw new InvalidOperationException("The customization panel is in no scene."));
        var (anchor, _, texture, orbit) = ShoePreviewStage.Build(root, stageOffset, readBack: false);
        var screen = root.AddComponent(new ShoeColourScreen { panel = panel });
        if (Resources.Instantiate(definition.Customizer, anchor) is { } obj && obj.GetComponent<ShoeCustomizer>() is { } model)
        {
            PreviewLayer.Apply(obj);
            model.Bind(shoes);
            screen.Model = model;
        }

        orbit.dragArea = panel.preview?.SceneObject.GetComponent<Engine.UI.UIRect>();
        orbit.ResetView();
        panel.SetPreview(texture);
        panel.SetOptions(screen.Model is { } shown ? Options(shown, definition) : []);
        panel.Hidden += screen.OnHidden;
        ui.OpenUI(UIIds.CustomizationPanel);
        return screen;
    }

    private static List<CustomizationOption> Options(ShoeCustomizer model, ShoesItemDefinition definition) =>
    [
        .. model.Parts.Where(p => p.renderer != null).Select(p => new ColorPickerOption
        {
            renderer = p.renderer,
            pickerTemplate = ColorPickerTemplate.Path,
            Label = definition.GetShoePart(p.partName)?.Title ?? p.partName,
        }),
    ];

    private void OnHidden(IUIPanel hidden)
    {
        if (panel != null)
        {
            panel.Hidden -= OnHidden;
            panel.SetPreview(null);
        }

        SceneObject.Destroy(SceneObject);
    }
}
