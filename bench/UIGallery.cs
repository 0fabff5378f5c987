/*
 * Builds a two-column panel holding the UI controls, runs it in an engine loop and saves a picture
 * of it. Build lays out the scene and hands back the dropdown and the text field, the two controls
 * whose state Run may change afterwards. Run then steps frames, sends navigation presses, applies
 * the requested state, steps again and asks the renderer for the picture. The other methods each
 * make one piece of the panel, and Row gives a piece its size within its column.
 */
using System.Numerics;
using Engine.Backend;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Bench;

/// <summary>A panel with one of every UI control, drawn in a real window and saved as a picture: the way to look at the toolkit.</summary>
internal static class UIGallery
{
    /// <summary>
    /// An iterator: nothing is built or drawn until the caller enumerates it, and the loop is
    /// disposed when the enumeration ends. The state "edit" opens the text field, "open" drops the
    /// dropdown down, and any other value leaves both as Build made them.
    /// </summary>
    public static IEnumerable<string> Run(BackendSet window, string screenshot, string state = "")
    {
        using var loop = new EngineLoop(window);
        var scene = loop.Scenes.CreateScene("UIGallery");
        var (dropdown, field) = Build(scene, loop);
        // Half a second of game time at a fixed 1/60 s a frame, run before any input is sent.
        for (int i = 0; i < 30; i++)
            loop.Step(1f / 60f);
        // Two navigation presses: the first shows where the selection is, the second moves it.
        loop.UI.Move(MoveDirection.Down);
        loop.UI.Move(MoveDirection.Down);
        if (state == "edit")
        {
            // A text field being edited, with part of its text selected.
            field.ActivateInputField();
            // Build sets the text to "Sam Keeper", 10 characters long: 4 is the index of the K and
            // 10 the length. A shorter text there needs other bounds here.
            field.SetSelection(4, 10);
        }

        if (state == "open")
        {
            dropdown.Show();
            // Sent after Show, so the press arrives with the list already open.
            loop.UI.Move(MoveDirection.Down);
        }

        // A third of a second for the presses and the chosen state to reach the screen before the
        // picture.
        for (int i = 0; i < 20; i++)
            loop.Step(1f / 60f);
        // The request has to come before the step below: the picture is taken from a frame drawn
        // after it, and its result is read only then.
        window.Renderer.RequestScreenshot(Path.GetFullPath(screenshot));
        loop.Step(1f / 60f);
        var shot = window.Renderer.LastScreenshot;
        // A missing result counts as not saved too, and then the error between the brackets is
        // empty.
        yield return shot is { Saved: true } ? $"gallery: saved {screenshot} ({shot.DistinctColours} colours)" : $"gallery: not saved ({shot?.Error})";
    }

    private static (UIDropdown Dropdown, UIInputField Field) Build(Scene scene, EngineLoop loop)
    {
        // The sprite tags in the "Rich" label look these up by atlas and sprite name, so a rename
        // here must be made there as well.
        loop.UI.Sprites.Register(new UISpriteAtlas("KeyBoard",
        [
            new UISprite("Enter") { Label = "Enter", Fill = new Colour(235, 235, 240), Outline = new Colour(60, 60, 70) },
            new UISprite("Esc") { Label = "Esc", Fill = new Colour(235, 235, 240), Outline = new Colour(60, 60, 70) },
            new UISprite("South") { Label = "A", Fill = new Colour(70, 170, 100), Roundness = 1f, LabelColour = Colour.White },
        ]));
        var canvas = UIBuild.Canvas(scene, "Gallery");
        var panel = UIBuild.Panel(canvas, "Panel", new Colour(16, 20, 26, 245), 0.02f);
        panel.Rect().Stretch(40f);
        var left = Column(panel, "Left", 0f);
        var right = Column(panel, "Right", 0.5f);

        Row(left, UIBuild.Label(left, "Title", "<b>Widgets</b> <size=70%><color=#9aa3b5>every control of the toolkit</color></size>", 44, Colour.White, TextAlign.Left).SceneObject, 70);
        var button = UIBuild.Button(left, "Button", "A button");
        Row(left, button.SceneObject, 80);
        var disabled = UIBuild.Button(left, "Disabled", "Not available");
        disabled.Interactable = false;
        Row(left, disabled.SceneObject, 80);
        var toggle = UIWidgets.Toggle(left, "Toggle", "Subtitles");
        toggle.IsOn = true;
        Row(left, toggle.SceneObject, 48);
        var sw = UIWidgets.Switch(left, "Switch");
        sw.IsOn = true;
        Row(left, sw.SceneObject, 44, width: 96);
        var slider = UIWidgets.Slider(left, "Slider", 0f, 100f, 65f);
        Row(left, slider.SceneObject, 44);
        var field = UIWidgets.InputField(left, "Field", "Your name");
        field.Text = "Sam Keeper";
        Row(left, field.SceneObject, 64);
        var empty = UIWidgets.InputField(left, "Empty", "Type a club name");
        Row(left, empty.SceneObject, 64);
        var dropdown = UIWidgets.Dropdown(left, "Dropdown");
        dropdown.AddOptions([new UIDropdownItem("Windowed"), new UIDropdownItem("Full screen"), new UIDropdownItem("Borderless")]);
        Row(left, dropdown.SceneObject, 64);

        var rich = UIBuild.Label(right, "Rich", "Press <sprite=\"KeyBoard\" name=\"Enter\"> or <sprite=\"KeyBoard\" name=\"South\"> to confirm, <sprite=\"KeyBoard\" name=\"Esc\"> to go back. <i>Italic</i>, <color=orange>orange</color> and <b>bold</b> words wrap across lines.", 30, Colour.White, TextAlign.Left);
        rich.Wrap = true;
        Row(right, rich.SceneObject, 130);
        var typed = UIBuild.Label(right, "Typewriter", "A typewriter shows only its first characters...", 30, new Colour(200, 210, 225), TextAlign.Left);
        // Cuts the text after "A typewriter shows only ", which is 24 characters with its spaces.
        typed.MaxVisibleCharacters = 24;
        Row(right, typed.SceneObject, 44);
        Row(right, Fills(right), 120);
        // RowOf makes a row and the callback fills it from a zero-based index, so index 3 reads
        // "Row 4 of 500".
        var list = UIWidgets.RecycledList(right, "List", 56f, RowOf, (row, i) => row.GetComponentInChildren<UIText>()!.Text = $"Row {i + 1} of 500");
        list.Spacing = 6f;
        Row(right, list.SceneObject, 300);
        list.Count = 500;
        // A row of 56 and a spacing of 6 make a step of 62, so 186 scrolls past three whole rows.
        // Changing either size means changing the 62.
        list.ScrollView!.SetOffset(new Vector2(0f, 62f * 3));
        Row(right, Grid(right), 130);
        // Gives the navigation presses in Run a control to start from.
        button.Select();
        return (dropdown, field);
    }

    /// <summary>
    /// The column is half the panel wide and starts at the fraction given: 0.5 anchors it from 0.5
    /// to 1.
    /// </summary>
    private static SceneObject Column(SceneObject panel, string name, float at)
    {
        var column = new SceneObject(name, panel.Transform);
        var rect = column.AddComponent(new UIRect());
        rect.AnchorMin = new Vector2(at, 0f);
        rect.AnchorMax = new Vector2(at + 0.5f, 1f);
        column.AddComponent(new UIVerticalLayout { Padding = UIPadding.All(30f), Spacing = 18f, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        return column;
    }

    /// <summary>
    /// A negative width means the child takes the column's width, through a flexible width of 1; a
    /// width such as the switch's 96 stays fixed, with a flexible width of 0. The child needs its
    /// rect before this call.
    /// </summary>
    private static void Row(SceneObject column, SceneObject child, float height, float width = -1f)
    {
        child.Rect().SizeDelta = new Vector2(width < 0 ? 0 : width, height);
        child.AddComponent(new UILayoutElement { PreferredHeight = height, PreferredWidth = width, FlexibleWidth = width < 0 ? 1f : 0f });
    }

    private static SceneObject Fills(SceneObject parent)
    {
        var row = new SceneObject("Fills", parent.Transform);
        row.AddComponent(new UIRect());
        row.AddComponent(new UIHorizontalLayout { Spacing = 24f, ChildAlignment = new Vector2(0f, 0.5f) });
        float[] amounts = [0.3f, 0.65f, 1f];
        for (int i = 0; i < amounts.Length; i++)
        {
            var dial = UIBuild.Panel(row, $"Dial {i}", new Colour(255, 200, 60));
            dial.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(110f));
            var image = dial.GetComponent<UIImage>()!; // built with one
            image.FillMethod = FillMethod.Radial360;
            image.FillAmount = amounts[i];
        }

        var bar = UIBuild.Panel(row, "Bar", new Colour(40, 46, 58), 1f);
        bar.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(260f, 36f));
        var fill = UIBuild.Panel(bar, "Fill", new Colour(90, 170, 230), 1f);
        var fillImage = fill.GetComponent<UIImage>()!; // built with one
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0.7f;
        var texture = new UITexture(64, 64);
        for (int y = 0; y < 64; y++)
        {
            // The largest value is 63 × 4 = 252, which fits a byte; at 64 pixels and beyond the
            // cast would wrap back to 0.
            for (int x = 0; x < 64; x++)
                texture.SetPixel(x, y, new Colour((byte)(x * 4), (byte)(y * 4), 160));
        }

        texture.Apply();
        var raw = new SceneObject("Raw", row.Transform);
        raw.AddComponent(new UIRect()).Place(Vector2.Zero, Vector2.Zero, new Vector2(110f));
        raw.AddComponent(new UIRawImage { Texture = texture });
        return row;
    }

    /// <summary>
    /// The label starts empty because the list's callback writes it, finding it as the row's
    /// UIText; a row without one would break that callback.
    /// </summary>
    private static SceneObject RowOf(SceneObject content)
    {
        var row = UIBuild.Panel(content, "Row", new Colour(36, 42, 54), 0.2f);
        UIBuild.Label(row, "Text", "", 28, Colour.White, TextAlign.Left).SceneObject.Rect().Stretch(16f);
        return row;
    }

    /// <summary>
    /// Eight cells in four columns make two rows, 2 × 56 + 12 = 124 high, which fits the 130 that
    /// Build gives the grid.
    /// </summary>
    private static SceneObject Grid(SceneObject parent)
    {
        var grid = new SceneObject("Grid", parent.Transform);
        grid.AddComponent(new UIRect());
        grid.AddComponent(new UIGridLayout { CellSize = new Vector2(120f, 56f), Spacing = new Vector2(12f), Columns = 4 });
        for (int i = 0; i < 8; i++)
            UIBuild.Button(grid, $"Cell {i}", $"{(char)('A' + i)}", 28f);
        return grid;
    }
}
