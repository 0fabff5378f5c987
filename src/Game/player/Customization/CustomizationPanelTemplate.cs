/*
 * Builds the customization screen in code as a tree of scene objects. Build lays out the canvas,
 * the dim and the box, then the picture, the options column and the picker's spot, and last adds
 * the CustomizationPanel, handing it references to what it made. Row is not called here: Build
 * passes it on as the panel's row template, so a row comes into being only when that delegate is
 * invoked with a parent.
 */
using Managers;
using UI;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// Builds the customization screen over a dimmed world: the picture of what is customized at the left, the options'
/// rows at the right, where a colour's picker opens in their place, and the button that closes it.
/// </summary>
public static class CustomizationPanelTemplate
{
    public const string Path = "Prefabs/UI/CustomizationPanel";

    /// <summary>Over the character panel, from whose shoes page it opens.</summary>
    public const int SortOrder = 310;

    private static readonly Vector2 rowSize = new(560, 76);

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, CustomizationPanel.PanelId, SortOrder);
        // Black at alpha 150 of 255, about 59 percent, so the world still shows through.
        UIBuild.Panel(root, "Dim", new Colour(0, 0, 0, 150)).Rect().Stretch();
        var box = UIBuild.Panel(root, "Box", UIPalette.Night, 0.03f);
        box.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(1360, 800));
        UIBuild.Label(box, "Title", "", 48, UIPalette.Accent, TextAlign.Left).Localize(CustomizationTexts.Title)
            .Place(Vector2.Zero, new Vector2(440, 60), new Vector2(800, 64));
        UIBuild.Label(box, "Hint", "", 24, UIPalette.Muted, TextAlign.Left).Localize(CustomizationTexts.Hint)
            .Place(Vector2.Zero, new Vector2(440, 110), new Vector2(800, 36));

        var picture = new SceneObject("Preview", box.Transform);
        var preview = picture.AddComponent(new UIRawImage());
        picture.AddComponent(new UIRect()).Place(new Vector2(0f, 0.5f), new Vector2(330, 30), new Vector2(580, 580));

        // A child of the canvas root, not of the box, so its offset counts from the canvas's
        // centre. The box is centred there too, so moving the box means moving this column and the
        // picker's spot as well.
        var column = new SceneObject("Options", root.Transform);
        column.AddComponent(new UIRect()).Place(new Vector2(0.5f), new Vector2(330, 20), new Vector2(rowSize.X, 480));
        // The column sets each row's height but does not stretch it, so rows keep their preferred
        // 76: five take 5 * 76 + 4 * 12 = 428 of the 480 units, while a sixth would need 516.
        column.AddComponent(new UIVerticalLayout { Spacing = 12f, ChildAlignment = new Vector2(0.5f, 0f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = false });

        // Where a picker opens: its centre lands 0.6 of its height above this spot, over the rows' place.
        var spot = new SceneObject("PickerSpot", root.Transform);
        // Y grows downwards, so going 0.6 of the picker's height down cancels the lift, and the
        // picker's centre ends level with the canvas's centre.
        var pickerSpot = spot.AddComponent(new UIRect()).Place(new Vector2(0.5f), new Vector2(330, 0.6f * ColorPickerTemplate.Size.Y), Vector2.Zero);

        var close = DialogBox.Primary(UIBuild.Button(box, "DoneButton", "", 32).Localize(CustomizationTexts.Done)
            .Place(new Vector2(1f, 1f), new Vector2(-200, -70), new Vector2(300, 76)));
        root.AddComponent(new CustomizationPanel
        {
            optionsBlocker = column,
            rowParent = column.Transform,
            rowTemplate = Row,
            pickerSpot = pickerSpot,
            preview = preview,
            closeButton = close,
        });
        return root;
    }

    private static CustomizationOptionRow Row(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "OptionRow", UIPalette.Panel, 0.2f);
        obj.Rect().SizeDelta = rowSize;
        obj.AddComponent(new UILayoutElement { PreferredWidth = rowSize.X, PreferredHeight = rowSize.Y });
        var label = UIBuild.Label(obj, "Label", "", 30, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(150, 0), new Vector2(260, 50));
        var swatch = UIBuild.Panel(obj, "Swatch", Colour.White, out var swatchImage, 0.25f);
        swatch.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-230, 0), new Vector2(52, 52));
        // The change button overlaps the next and previous buttons, and the swatch overlaps the
        // previous one, so only one set can be shown in a row at a time; this method builds them
        // all and hides none.
        var change = UIBuild.Button(obj, "ChangeButton", "", 26).Localize(CustomizationTexts.Change).Place(new Vector2(1f, 0.5f), new Vector2(-100, 0), new Vector2(170, 56));
        var previous = UIBuild.Button(obj, "PreviousButton", "", 26).Localize(CustomizationTexts.Previous).Place(new Vector2(1f, 0.5f), new Vector2(-200, 0), new Vector2(90, 56));
        var next = UIBuild.Button(obj, "NextButton", "", 26).Localize(CustomizationTexts.Next).Place(new Vector2(1f, 0.5f), new Vector2(-80, 0), new Vector2(90, 56));
        return obj.AddComponent(new CustomizationOptionRow { label = label, swatch = swatchImage, changeButton = change, previousButton = previous, nextButton = next });
    }
}
