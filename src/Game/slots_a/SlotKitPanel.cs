namespace Varlo;

/// <summary>
/// The kit's widgets side by side for a look over a scene: a fill and a segmented progress bar and a push and a
/// toggle sprite button drawn as 2D sprites and pressed through the kit's touch input, a slide show of three slides
/// with its marks, and the popup manager for a message box. The sprites sit in front of an orthographic eye that looks
/// along -z at the scene, one world unit to a hundred reference pixels, so they line up with the panel's labels.
/// </summary>
public static class SlotKitPanel
{
    private const float PixelsPerUnit = SlotFace.PixelsPerUnit;
    private const float SpriteDistance = 0.6f;
    private const float ColumnX = -370f;

    private static readonly Vector2 slideSize = new(660f, 280f);

    private static readonly Colour panelColour = new(24, 14, 40, 225);
    private static readonly Colour captionColour = new(255, 214, 90);
    private static readonly Colour troughColour = new(16, 10, 28);
    private static readonly Colour fillColour = new(120, 220, 120);
    private static readonly Colour pushColour = new(70, 120, 220);
    private static readonly Colour toggleColour = new(200, 80, 140);
    private static readonly Colour[] slideColours = [new(60, 40, 110), new(40, 90, 90), new(110, 60, 40)];

    [Engine.UI.LocalizationKeys]
    public static class Texts
    {
        public const string Title = "UI/Casino/SpinGame/Showcase/Title";
        public const string FillBar = "UI/Casino/SpinGame/Showcase/FillBar";
        public const string SegmentBar = "UI/Casino/SpinGame/Showcase/SegmentBar";
        public const string PushButton = "UI/Casino/SpinGame/Showcase/PushButton";
        public const string ToggleButton = "UI/Casino/SpinGame/Showcase/ToggleButton";
        public const string Pressed = "UI/Casino/SpinGame/Showcase/Pressed";
        public const string On = "UI/Casino/SpinGame/Showcase/On";
        public const string Off = "UI/Casino/SpinGame/Showcase/Off";
        public const string Slide = "UI/Casino/SpinGame/Showcase/Slide";
        public const string Previous = "UI/Casino/SpinGame/Showcase/Previous";
        public const string Next = "UI/Casino/SpinGame/Showcase/Next";
    }

    /// <summary>Turned round to face the scene's front; the 2D colliders still lie in the world's xy plane, which it faces.</summary>
    public static readonly Quaternion Facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>What the panel is made of, for a caller that drives or checks it.</summary>
    public sealed record Parts(GuiController Gui, FillProgressBar Fill, SegmentProgressBar Segments, SpriteButton Push, SpriteButton Toggle, SlideShow Slides);

    /// <summary>Builds the panel in <paramref name="scene"/>, its eye at <paramref name="eyePosition"/> drawing above <paramref name="depth"/>.</summary>
    public static Parts Build(Scene scene, Vector3 eyePosition, int depth)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = new SceneObject("SlotKitPanel", scene);
        var eye = Eye(root, eyePosition, 1f, depth);
        var canvas = UIBuild.Canvas(root, "Canvas", out var layout, sortOrder: 5).MatchingHeight();
        eye.OrthographicSize = layout.ReferenceSize.Y / 2f / PixelsPerUnit;
        new SceneObject("Touch", root).AddComponent(new TouchManager());
        if (SoundMaster.Instance is null)
        {
            var sound = new SoundMaster();
            KitSounds.UseGameSounds(sound);
            new SceneObject("SoundMaster", root).AddComponent(sound);
        }

        var sprites = Plane(root, "Sprites", eyePosition, SpriteDistance);

        SlotFace.SpriteAt(sprites, "Column", new Vector2(ColumnX, 60f), SlotFace.Block("column", 560, 700, panelColour, 24), -1).Transform.LocalPosition += new Vector3(0f, 0f, 0.01f);
        Caption(canvas, Texts.Title, -250f, 44f);
        Caption(canvas, Texts.FillBar, -180f, 30f);
        var fill = FillBar(sprites, new Vector2(ColumnX, -125f));
        Caption(canvas, Texts.SegmentBar, -60f, 30f);
        var segments = SegmentBar(sprites, new Vector2(ColumnX, -5f));

        Caption(canvas, Texts.PushButton, 70f, 30f);
        var push = Button(sprites, "Push", new Vector2(ColumnX - 130f, 145f), pushColour, toggle: false);
        var pressed = UIBuild.Label(canvas, "Pressed", "", 28f, Colour.White).Localize(Texts.Pressed, 0).Place(new Vector2(0.5f), new Vector2(ColumnX + 130f, 145f), new Vector2(280f, 50f));
        int presses = 0;
        push.ClickEvent += _ => pressed.Localize(Texts.Pressed, ++presses);

        Caption(canvas, Texts.ToggleButton, 225f, 30f);
        var toggle = Button(sprites, "Toggle", new Vector2(ColumnX - 130f, 300f), toggleColour, toggle: true);
        var state = UIBuild.Label(canvas, "State", "", 28f, Colour.White).Localize(Texts.Off).Place(new Vector2(0.5f), new Vector2(ColumnX + 130f, 300f), new Vector2(280f, 50f));
        toggle.ClickEvent += b => state.Localize(b.IsOn ? Texts.On : Texts.Off);

        var slides = SlideShow(canvas, new Vector2(560f, -150f));

        var popUps = UIBuild.Canvas(root, "PopUps", sortOrder: 10).MatchingHeight();
        var gui = popUps.AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        gui.templates.Add(KitPopUps.VolumeWindow());
        return new Parts(gui, fill, segments, push, toggle, slides);
    }

    /// <summary>An orthographic eye at <paramref name="position"/> facing the scene's front, drawing above <paramref name="depth"/>.</summary>
    public static Camera Eye(ObjectParent parent, Vector3 position, float orthographicSize, int depth)
    {
        var eye = new SceneObject("Eye", parent);
        eye.Transform.Position = position;
        eye.Transform.Rotation = Facing;
        return eye.AddComponent(new Camera { Orthographic = true, OrthographicSize = orthographicSize, Depth = depth });
    }

    /// <summary>A plane <paramref name="distance"/> before an eye at <paramref name="eyePosition"/>, facing as the eye does.</summary>
    public static SceneObject Plane(ObjectParent parent, string name, Vector3 eyePosition, float distance)
    {
        var plane = new SceneObject(name, parent);
        plane.Transform.Position = eyePosition - new Vector3(0f, 0f, distance);
        plane.Transform.Rotation = Facing;
        return plane;
    }

    /// <summary>
    /// A masked slide show's frame at <paramref name="at"/>: a panel a colour, captioned by <paramref name="slideKey"/>
    /// with its number, and a mark over a slot for each above it. The caller puts its slides on the panels.
    /// </summary>
    public static (SceneObject Holder, SceneObject[] Panels, SceneObject[] Marks) SlideFrame(SceneObject canvas, Vector2 at, IReadOnlyList<Colour> colours, string slideKey, string markName, Colour markColour, Colour slotColour)
    {
        ArgumentNullException.ThrowIfNull(colours);
        var size = slideSize;
        var holder = new SceneObject("SlideShow", canvas);
        holder.AddComponent(new UIRect()).Place(new Vector2(0.5f), at, size);
        holder.AddComponent(new UIMask());
        var panels = new SceneObject[colours.Count];
        var marks = new SceneObject[colours.Count];
        for (int i = 0; i < panels.Length; i++)
        {
            var panel = UIBuild.Panel(holder, $"Slide {i + 1}", colours[i], 0.06f);
            panel.Rect().Place(new Vector2(0.5f), Vector2.Zero, size);
            UIBuild.Label(panel, "Caption", "", 48f, Colour.White).Localize(slideKey, i + 1).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 80f));
            var markAt = new Vector2(at.X + ((i - 1) * 50f), at.Y + 165f);
            UIBuild.Panel(canvas, $"{markName} slot {i + 1}", slotColour, 0.5f).Rect().Place(new Vector2(0.5f), markAt, new Vector2(26f, 26f));
            var mark = UIBuild.Panel(canvas, $"{markName} {i + 1}", markColour, 0.5f);
            mark.Rect().Place(new Vector2(0.5f), markAt, new Vector2(26f, 26f));
            panels[i] = panel;
            marks[i] = mark;
        }

        return (holder, panels, marks);
    }

    /// <summary>The previous and next buttons under a slide show's frame at <paramref name="at"/>.</summary>
    public static void SlideButtons(SceneObject canvas, Vector2 at, string previousKey, string nextKey, Action previous, Action next)
    {
        var controls = new SceneObject("Controls", canvas);
        controls.AddComponent(new UIRect()).Place(new Vector2(0.5f), at with { Y = at.Y + 215f }, new Vector2(slideSize.X, 70f));
        UIBuild.Button(controls, "Previous", "", 28f).Localize(previousKey).Place(new Vector2(0.5f), new Vector2(-200f, 0f), new Vector2(220f, 60f)).Clicked += previous;
        UIBuild.Button(controls, "Next", "", 28f).Localize(nextKey).Place(new Vector2(0.5f), new Vector2(200f, 0f), new Vector2(220f, 60f)).Clicked += next;
    }

    /// <summary>Moves a shown window's panel to <paramref name="position"/> and leaves the rest of the screen undimmed.</summary>
    public static void Dock(PopUpsController window, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (window.SceneObject.Transform.Find("Background")?.SceneObject.GetComponent<UIImage>() is { } background)
            background.Colour = Colour.Clear;
        window.SceneObject.Transform.Find("Panel")?.SceneObject.Rect().Place(new Vector2(0.5f), position, new Vector2(720f, 310f));
    }

    private static void Caption(SceneObject canvas, string key, float y, float size) =>
        UIBuild.Label(canvas, key, "", size, captionColour).Localize(key).Place(new Vector2(0.5f), new Vector2(ColumnX, y), new Vector2(520f, 50f));


    private static FillProgressBar FillBar(SceneObject sprites, Vector2 at)
    {
        SlotFace.SpriteAt(sprites, "Fill trough", at, SlotFace.Block("fill trough", 520, 40, troughColour, 12), 0);
        var fill = SlotFace.SpriteAt(sprites, "Fill", at with { X = at.X - 254f }, SlotFace.Block("fill", 508, 28, fillColour, 8), 1);
        fill.Transform.LocalPosition += new Vector3(0f, 0f, -0.01f);
        var bar = fill.SceneObject.AddComponent(new FillProgressBar { fillImage = fill });
        fill.Pivot = new Vector2(0f, 0.5f);
        bar.SetAmount(0.65f);
        return bar;
    }

    private static SegmentProgressBar SegmentBar(SceneObject sprites, Vector2 at)
    {
        var lit = SlotFace.Block("segment", 48, 40, fillColour, 6);
        var dark = SlotFace.Block("segment off", 48, 40, troughColour, 6);
        var segments = new SpriteRenderer[KitPopUps.VolumeSegments];
        for (int i = 0; i < segments.Length; i++)
        {
            var place = at with { X = at.X + ((i - ((segments.Length - 1) / 2f)) * 52f) };
            SlotFace.SpriteAt(sprites, $"Segment slot {i}", place, dark, 0);
            segments[i] = SlotFace.SpriteAt(sprites, $"Segment {i}", place, lit, 1);
            segments[i].Transform.LocalPosition += new Vector3(0f, 0f, -0.01f);
        }

        var bar = sprites.AddComponent(new SegmentProgressBar { segments = segments });
        bar.SetAmount(0.7f);
        return bar;
    }

    private static SpriteButton Button(SceneObject sprites, string name, Vector2 at, Colour colour, bool toggle) =>
        SlotFace.Button(sprites, name, at, SlotFace.Block(name, 220, 80, colour, 16), SlotFace.Block(name + " pressed", 220, 80, SlotFace.Darker(colour), 16), 2, toggle);

    private static SlideShow SlideShow(SceneObject canvas, Vector2 at)
    {
        var (holder, panels, marks) = SlideFrame(canvas, at, slideColours, Texts.Slide, "Mark", captionColour, troughColour);
        var slides = new Slide[panels.Length];
        for (int i = 0; i < slides.Length; i++)
            slides[i] = panels[i].AddComponent(new Slide { naviMark = marks[i] });
        var show = holder.AddComponent(new SlideShow { slides = slides, autoSlide = true, autoSlideInterval = 2f, ease = EaseKind.EaseOutCubic });
        SlideButtons(canvas, at, Texts.Previous, Texts.Next, show.ShowPrev, show.ShowNext);
        return show;
    }
}
