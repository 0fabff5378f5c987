/*
 * Builds the shoe editor's objects in code and returns the ShoeEditorTab that drives them, with
 * its fields pointing at what was made. Build lays out the fixed parts: the picture and hint, then
 * the editor area with its texts, rows and buttons. The swatches and the preview stage are not
 * made here; Build hands the tab ColorSwatch, TextureSwatch and BuildPreview as delegates, and
 * they create objects when they are called. The two sprite methods stand apart from the layout and
 * make labelled tiles from a texture number or a logo.
 */
using InventorySystem;
using Managers;
using PlayerSystem.CustomizationSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>Builds the shoe editor: the live preview at the left, the part's name, swatch rows and buttons at the right.</summary>
public static class ShoeEditorTemplate
{
    /// <summary>
    /// Used for the swatch's rect and for its preferred layout size, so both stay equal. With the
    /// frame reaching 6 beyond each side, a swatch takes 72 + 12 = 84, the full height of a row.
    /// </summary>
    private static readonly Vector2 swatchSize = new(72, 72);

    public static ShoeEditorTab Build(SceneObject parent)
    {
        var obj = CharacterPanelTemplate.PageObject(parent, "ShoeEditor", Vector2.Zero, Vector2.Zero, out var group);
        // The tab is added before its children because the lines below fill its fields.
        // BuildPreview is passed uncalled, so building the editor creates no camera or render
        // texture.
        var tab = obj.AddComponent(new ShoeEditorTab { CanvasGroup = group, Duration = 0.2f, previewTemplate = BuildPreview });
        var picture = new SceneObject("Preview", obj.Transform);
        // Centred at 420 and 760 wide, the picture spans 40 to 800, which keeps it clear of the
        // editor area starting at 860.
        tab.previewRect = picture.AddComponent(new UIRect()).Place(new Vector2(0f, 0.5f), new Vector2(420, 0), new Vector2(760, 760));
        picture.AddComponent(new UIRawImage());
        // Spans 900 to 1700, the same ground the editor area covers, so the hint and the editor
        // would overlap if both were visible. The tab therefore gets the hint as an object it can
        // switch, not as a text.
        tab.hint = UIBuild.Label(obj, "Hint", "", 30, UIPalette.Muted).Localize(ShoeEditorTexts.Hint)
            .Place(new Vector2(0f, 0.5f), new Vector2(1300, 0), new Vector2(800, 60)).SceneObject;

        var editor = new SceneObject("Editor", obj.Transform);
        editor.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(860, 30), new Vector2(-40, -30));
        tab.editor = editor;
        tab.partNameText = UIBuild.Label(editor, "PartName", "", 48, UIPalette.Accent, TextAlign.Left).Place(Vector2.Zero, new Vector2(400, 40), new Vector2(800, 64));
        tab.sectionTitleText = UIBuild.Label(editor, "SectionTitle", "", 28, UIPalette.Muted, TextAlign.Left).Place(Vector2.Zero, new Vector2(400, 110), new Vector2(800, 40));
        tab.colorSwatchParent = Row(editor, "Colours", 180).Transform;
        tab.colorSwatchTemplate = ColorSwatch;
        // The section has its own object so that the title and the texture row can be hidden
        // together. It is stretched over the editor area, so the offsets 270 and 340 count from
        // the same corner as those of the colour row.
        var textures = new SceneObject("TextureSection", editor.Transform);
        textures.AddComponent(new UIRect()).Stretch();
        tab.textureSection = textures;
        UIBuild.Label(textures, "Title", "", 28, UIPalette.Muted, TextAlign.Left).Localize(ShoeEditorTexts.TexturesTitle).Place(Vector2.Zero, new Vector2(400, 270), new Vector2(800, 40));
        tab.textureSwatchParent = Row(textures, "Textures", 340).Transform;
        tab.textureSwatchTemplate = TextureSwatch;

        var logo = UIBuild.Button(editor, "ModeButton", "", 30).Place(Vector2.Zero, new Vector2(160, 460), new Vector2(300, 70));
        // The button helper returns the button and not its label, so the label is searched for,
        // inactive objects included. The index relies on the button having at least one UIText.
        tab.modeLabel = logo.SceneObject.GetComponentsInChildren<UIText>(includeInactive: true)[0];
        // Translated once into plain text, while the other captions are bound to their keys
        // through Localize. A new caption has to be written to modeLabel.
        tab.modeLabel.Text = Localization.Translate(ShoeEditorTexts.Logo);
        // This is the mode button's own object, so hiding logoControls hides the button too.
        tab.logoControls = logo.SceneObject;
        tab.modeButtons.Add(logo);
        tab.saveButton = Primary(UIBuild.Button(editor, "SaveButton", "", 32).Localize(ShoeEditorTexts.Save).Place(new Vector2(0f, 1f), new Vector2(160, -50), new Vector2(300, 76)));
        // Parented to the whole page and not to the editor area, so it stays available while that
        // area is hidden.
        tab.backButton = UIBuild.Button(obj, "BackButton", "", 32).Localize(ShoeEditorTexts.Back).Place(new Vector2(1f, 1f), new Vector2(-200, -80), new Vector2(300, 76));
        return tab;
    }

    /// <summary>The button picture of a cleats texture the icon library does not hold: a numbered tile.</summary>
    public static UISprite TextureSprite(int id) => new("Texture" + id)
    {
        Fill = new Colour((byte)(90 + (id * 40 % 120)), 110, (byte)(150 + (id * 25 % 100))),
        Label = (id + 1).ToString(CultureInfo.InvariantCulture),
        LabelColour = Colour.White,
    };

    /// <summary>A logo's button picture: its name's first letter on a tile.</summary>
    public static UISprite LogoSprite(ShoeLogo logo)
    {
        ArgumentNullException.ThrowIfNull(logo);
        // Keeps what follows the last slash: "Logos/Star" has it at index 5, so the name is "Star"
        // and the label "S". Without a slash LastIndexOf gives -1 and the slice starts at 0, the
        // whole name. An empty path gives "?", since the label needs one character.
        string name = logo.Sprite.Length > 0 ? logo.Sprite[(logo.Sprite.LastIndexOf('/') + 1)..] : "?";
        return new UISprite(logo.Sprite) { Fill = new Colour(60, 70, 84), Label = name[..1], LabelColour = Colour.White };
    }

    private static ShoePartPreview BuildPreview(ObjectParent parent)
    {
        var root = new SceneObject("ShoePartPreview", parent);
        // The stage stands at the shared preview position without an offset, and its texture is
        // not kept readable, so this picture is for display and not for snapshots.
        var (anchor, camera, texture, orbit) = ShoePreviewStage.Build(root, Vector3.Zero, readBack: false);
        return root.AddComponent(new ShoePartPreview { modelAnchor = anchor, previewCamera = camera, renderTexture = texture, orbitCamera = orbit });
    }

    /// <summary>
    /// Makes a left-aligned strip for swatches, with y measured down from the top of the parent.
    /// Ten swatches of 72 with gaps of 14 take 846 of the 900 width; an eleventh would need 932.
    /// </summary>
    private static SceneObject Row(SceneObject parent, string name, float y)
    {
        var row = new SceneObject(name, parent.Transform);
        row.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(450, y), new Vector2(900, 84));
        // The layout sets the children's sizes, so a child needs a UILayoutElement to state its
        // own. Expansion is off so that a few swatches keep their 72 and don't spread over the
        // row.
        row.AddComponent(new UIHorizontalLayout { Spacing = 14f, ChildAlignment = new Vector2(0f, 0.5f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = false, ExpandChildHeight = false });
        return row;
    }

    private static ColorSwatchButton ColorSwatch(Transform parent)
    {
        var (obj, image, button, frame) = Swatch(parent, "ColourSwatch");
        return obj.AddComponent(new ColorSwatchButton { image = image, button = button, selectionFrame = frame });
    }

    private static TextureSwatchButton TextureSwatch(Transform parent)
    {
        var (obj, image, button, frame) = Swatch(parent, "TextureSwatch");
        // Added after the shared swatch parts, so the mark lies over the face.
        var locked = UIBuild.Label(obj, "Lock", "×", 40, UIPalette.Error).SceneObject;
        locked.Rect().Stretch();
        return obj.AddComponent(new TextureSwatchButton { image = image, button = button, selectionFrame = frame, lockOverlay = locked });
    }

    /// <summary>
    /// Makes the parts both swatch kinds share and returns root, face image, button and frame in
    /// that order; the callers unpack them by position.
    /// </summary>
    private static (SceneObject, UIImage, UIButton, SceneObject) Swatch(Transform parent, string name)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent(new UIRect()).SizeDelta = swatchSize;
        obj.AddComponent(new UILayoutElement { PreferredWidth = swatchSize.X, PreferredHeight = swatchSize.Y });
        // The frame comes before the face so that it lies behind it. Its margin of -6 and the
        // face's 4 leave a visible ring around the colour.
        var frame = UIBuild.Panel(obj, "Frame", Colour.Clear, out var frameImage, 0.25f);
        frame.Rect().Stretch(-6f);
        frameImage.Outline = UIPalette.Accent;
        UIBuild.Panel(obj, "Face", Colour.White, out var face, 0.25f).Rect().Stretch(4f);
        var button = obj.AddComponent(new UIButton { TintsImage = false });
        // The root's own image is clear and shows nothing. The image handed back is the face,
        // which carries the swatch's colour or picture.
        obj.AddComponent(new UIImage { Colour = Colour.Clear });
        return (obj, face, button, frame);
    }

    private static UIButton Primary(UIButton button) => UI.DialogBox.Primary(button);
}
