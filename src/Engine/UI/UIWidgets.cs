namespace Engine.UI;

/// <summary>Shorthands that build the toolkit's controls with a plain look: toggles, switches, sliders, dropdowns, text fields and scroll lists.</summary>
public static class UIWidgets
{
    private static readonly Colour track = new(28, 32, 40, 235);
    private static readonly Colour accent = new(70, 170, 100);

    /// <summary>A check box with a label to its right.</summary>
    public static UIToggle Toggle(SceneObject parent, string name, string label, float fontSize = 30f)
    {
        var obj = Control(parent, name);
        obj.AddComponent(new UIImage { Colour = Colour.Clear });
        // The box stands at the left, as tall as the toggle.
        var box = UIBuild.Panel(obj, "Box", track, 0.2f);
        box.Rect().AnchorMax = new Vector2(0f, 1f);
        box.Rect().SetOffsets(Vector2.Zero, new Vector2(44f, 0f));
        var check = UIBuild.Panel(box, "Checkmark", accent, 0.2f);
        check.Rect().Stretch(8f);
        var caption = UIBuild.Label(obj, "Label", label, fontSize, Colour.White, TextAlign.Left);
        caption.SceneObject.Rect().OffsetMin = new Vector2(56f, 0f);
        return obj.AddComponent(new UIToggle { Checkmark = check, TintsImage = false });
    }

    /// <summary>A switch: a rounded track with a knob that slides right when on.</summary>
    public static UIToggle Switch(SceneObject parent, string name)
    {
        var obj = Control(parent, name);
        var trackImage = obj.AddComponent(new UIImage { Colour = track, Roundness = 1f });
        var knob = UIBuild.Panel(obj, "Knob", Colour.White, 1f);
        knob.Rect().SetOffsets(new Vector2(4f), new Vector2(-4f));
        return obj.AddComponent(new UIToggle { Knob = knob.Rect(), Track = trackImage, TintsImage = false });
    }

    /// <summary>A horizontal slider from <paramref name="min"/> to <paramref name="max"/> with a fill and a round handle.</summary>
    public static UISlider Slider(SceneObject parent, string name, float min = 0f, float max = 1f, float value = 0f)
    {
        var obj = Control(parent, name);
        obj.AddComponent(new UIImage { Colour = Colour.Clear });
        var bar = UIBuild.Panel(obj, "Background", track, 1f);
        bar.Rect().AnchorMin = new Vector2(0f, 0.35f);
        bar.Rect().AnchorMax = new Vector2(1f, 0.65f);
        var fill = UIBuild.Panel(bar, "Fill", accent, 1f);
        var handle = UIBuild.Panel(obj, "Handle", Colour.White, 1f);
        handle.Rect().SizeDelta = new Vector2(36f, 36f);
        return obj.AddComponent(new UISlider { Fill = fill.Rect(), Handle = handle.Rect(), Min = min, Max = max, Value = value, TintsImage = false });
    }

    /// <summary>A dropdown showing its selected item, with an arrow at its right.</summary>
    public static UIDropdown Dropdown(SceneObject parent, string name, float fontSize = 30f)
    {
        var obj = Control(parent, name);
        obj.AddComponent(new UIImage { Roundness = 0.3f });
        var caption = UIBuild.Label(obj, "Caption", "", fontSize, Colour.White, TextAlign.Left);
        caption.SceneObject.Rect().SetOffsets(new Vector2(20f, 0f), new Vector2(-56f, 0f));
        UIBuild.Label(obj, "Arrow", "\u25BE", fontSize, Colour.White).SceneObject.Rect().SetOffsets(new Vector2(-56f, 0f), Vector2.Zero).AnchorMin = new Vector2(1f, 0f);
        return obj.AddComponent(new UIDropdown { Caption = caption });
    }

    /// <summary>A one-line text field with a placeholder shown while it is empty.</summary>
    public static UIInputField InputField(SceneObject parent, string name, string placeholder = "", float fontSize = 30f)
    {
        var obj = Control(parent, name);
        obj.AddComponent(new UIImage { Roundness = 0.2f });
        obj.AddComponent(new UIMask());
        var hint = UIBuild.Label(obj, "Placeholder", placeholder, fontSize, new Colour(150, 156, 170), TextAlign.Left);
        hint.SceneObject.Rect().Stretch(16f);
        var text = UIBuild.Label(obj, "Text", "", fontSize, Colour.White, TextAlign.Left);
        text.SceneObject.Rect().Stretch(16f);
        return obj.AddComponent(new UIInputField { TextComponent = text, Placeholder = hint });
    }

    /// <summary>A vertical scroll view: a masked viewport and a content rect that grows down from its top.</summary>
    public static UIScrollView ScrollView(SceneObject parent, string name)
    {
        var obj = Control(parent, name);
        obj.AddComponent(new UIImage { Colour = track, Roundness = 0.05f });
        obj.AddComponent(new UIMask());
        var content = new SceneObject("Content", obj.Transform);
        var rect = content.AddComponent(new UIRect { Pivot = new Vector2(0.5f, 0f) });
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        return obj.AddComponent(new UIScrollView { Content = rect });
    }

    /// <summary>A vertical scroll bar: a thin rounded track with a handle.</summary>
    public static UIScrollbar Scrollbar(SceneObject parent, string name)
    {
        var obj = Control(parent, name);
        obj.AddComponent(new UIImage { Colour = new Colour(12, 14, 18, 200), Roundness = 1f });
        var handle = UIBuild.Panel(obj, "Handle", new Colour(150, 156, 170), 1f);
        return obj.AddComponent(new UIScrollbar { Handle = handle.Rect(), TintsImage = false, Navigation = Navigation.None });
    }

    /// <summary>A scroll view with a scroll bar at its right and a recycled list of rows of <paramref name="rowHeight"/>, each made by <paramref name="createRow"/>.</summary>
    public static UIRecycledList RecycledList(SceneObject parent, string name, float rowHeight, Func<SceneObject, SceneObject> createRow, Action<SceneObject, int> bindRow)
    {
        var view = ScrollView(parent, name);
        view.Content!.OffsetMax = new Vector2(-24f, 0f); // room for the bar
        var bar = Scrollbar(view.SceneObject, "Scrollbar");
        bar.SceneObject.Rect().AnchorMin = new Vector2(1f, 0f);
        bar.SceneObject.Rect().SetOffsets(new Vector2(-18f, 6f), new Vector2(-6f, -6f));
        view.Scrollbar = bar;
        return view.SceneObject.AddComponent(new UIRecycledList { RowHeight = rowHeight, CreateRow = createRow, BindRow = bindRow, ScrollView = view });
    }

    private static SceneObject Control(SceneObject parent, string name)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.AddComponent(new UIRect());
        return obj;
    }
}
