/*
 * Builds the request popup's object tree in code and registers that builder under a prefab path.
 * Build lays out the box, then hands its labels, the options row and BuildOption to the
 * DynamicRequestPopup on the root. The popup fills in the texts on each request and calls
 * BuildOption only when its pool has no button to reuse.
 */
using Managers;
using UI;
using UI.Widgets;

namespace QuestSystem.RequestPopup;

/// <summary>Builds the request popup in the look of the centred dialogs: a title, the text, and a row of up to three option buttons.</summary>
public static class DynamicRequestPopupTemplate
{
    public const string Path = "Prefabs/UI/DynamicRequestPopup";

    private static readonly Vector2 boxSize = new(1080, 520);
    /// <summary>
    /// Three options and two gaps of 24 take 3 * 320 + 2 * 24 = 1008, within the row's 1080 - 60 =
    /// 1020; a fourth would not fit.
    /// </summary>
    private static readonly Vector2 optionSize = new(320, 84);

    /// <summary>Registers the template and makes the popup one of the UI service's shared panels.</summary>
    public static void Register()
    {
        SharedPanels.Register(Path, Build, "request popup", afterMenu: true);
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(DynamicRequestPopup), AreYouSurePopupTemplate.SortOrder);
        var box = DialogBox.Build(root, boxSize);
        var title = UIBuild.Label(box, "Title", "", 40, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 64), new Vector2(boxSize.X - 80, 56));
        // The 95 is half the label's height of 190, so the two change together.
        var text = UIBuild.Label(box, "Text", "", 32, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 130 + 95), new Vector2(boxSize.X - 100, 190));
        text.Wrap = true;
        var row = new SceneObject("Options", box.Transform);
        row.AddComponent(new UIRect()).Place(new Vector2(0.5f, 1f), new Vector2(0, -86), new Vector2(boxSize.X - 60, optionSize.Y));
        row.AddComponent(new UIHorizontalLayout { Spacing = 24f, ChildAlignment = new Vector2(0.5f, 0.5f), ControlChildWidth = true, ControlChildHeight = true });
        root.AddComponent(new DynamicRequestPopup { TitleLabel = title, TextLabel = text, OptionsParent = row.Transform, OptionTemplate = BuildOption });
        return root;
    }

    private static UiToggle BuildOption(Transform parent)
    {
        var button = DialogBox.Primary(UIBuild.Button(parent.SceneObject, "Option", "", out _, out var caption, 30));
        button.SceneObject.AddComponent(new UILayoutElement { PreferredWidth = optionSize.X, PreferredHeight = optionSize.Y });
        var toggle = button.SceneObject.AddComponent(new UiToggle { Label = caption });
        // Wired once per button: it stays through pooling, while the popup adds and removes its
        // own Closed handler on each use.
        button.Clicked += toggle.OnClick;
        return toggle;
    }
}
