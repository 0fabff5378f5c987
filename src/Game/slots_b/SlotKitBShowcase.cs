using UI.Util;
using WorldProps;
using WindowPosition = Varlo.WindowPosition;

namespace Varlone;

/// <summary>
/// A developer's look at slot kit B's widgets: "-slotkitbshow" starts a career, walks into the casino and lays a
/// panel over it with a text bent along a spline in gradient colours, a slide show that advances by itself,
/// flying texts that rise from a counter, a switch, a button whose caption changes while held, a sprite button pressed
/// through the kit's touch input and a yes/no message box from the kit's popup manager.
/// </summary>
public static partial class SlotKitBShowcase
{
    public const string Switch = "-slotkitbshow";

    private const float ColumnX = -370f;
    private const float FaceDistance = 0.6f;
    private const float CurveRise = 70f;

    private static readonly Colour panelColour = new(20, 24, 44, 225);
    private static readonly Colour captionColour = new(150, 220, 255);
    private static readonly Colour pushColour = new(70, 120, 220);

    // Before the casino's entrance side, level with its slot machines, looking across the floor at them.
    private static readonly Vector3 casinoFront = new(0f, 4.4f, 14f);
    private static readonly Vector2 pushAt = new(200f, 430f);

    private static readonly Colour[] slideColours = [new(40, 70, 120), new(90, 40, 100), new(40, 100, 70)];

    [LocalizationKeys]
    public static class Texts
    {
        public const string Title = "UI/Casino/SlotKitB/Showcase/Title";
        public const string CurvedCaption = "UI/Casino/SlotKitB/Showcase/CurvedCaption";
        public const string Curved = "UI/Casino/SlotKitB/Showcase/Curved";
        public const string FlyingCaption = "UI/Casino/SlotKitB/Showcase/FlyingCaption";
        public const string Slide = "UI/Casino/SlotKitB/Showcase/Slide";
        public const string Previous = "UI/Casino/SlotKitB/Showcase/Previous";
        public const string Next = "UI/Casino/SlotKitB/Showcase/Next";
        public const string MessageCaption = "UI/Casino/SlotKitB/Showcase/MessageCaption";
        public const string Message = "UI/Casino/SlotKitB/Showcase/Message";
        public const string Yes = "UI/Casino/SlotKitB/Showcase/Yes";
        public const string No = "UI/Casino/SlotKitB/Showcase/No";
        public const string Pressed = "UI/Casino/SlotKitB/Showcase/Pressed";
        public const string Switch = "UI/Casino/SlotKitB/Showcase/Switch";
        public const string Hold = "UI/Casino/SlotKitB/Showcase/Hold";
    }

    // The screens named after the switch (each in a file of its own beside this one); without a known name the
    // widget panel shows in the casino.
    private static readonly (string Name, Func<Task> Show)[] screens =
    [
        ("reels", ShowReels),
        ("daily", ShowDaily),
        ("wheel", ShowWheelInCasino),
        ("lines", ShowLines),
        ("machine", () => ShowMachine("")),
        ("machinespin", () => ShowMachine("spin")),
        ("machinestar", () => ShowMachine("star")),
        ("machinejackpot", () => ShowMachine("jackpot")),
        ("machinewheel", () => ShowMachine("wheel")),
        ("machinedaily", () => ShowMachine("daily")),
        ("machinedailyspin", () => ShowMachine("dailyspin")),
        ("machineachievements", () => ShowMachine("achievements")),
        ("machinepays", () => ShowMachine("pays")),
    ];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        var name = UIShowcase.ValueAfter(args, Switch);
        foreach (var screen in screens)
        {
            if (screen.Name == name)
            {
                screen.Show().Forget($"showing slot kit B's {name} screen");
                return;
            }
        }

        ShowInCasino().Forget("showing slot kit B's widgets in the casino");
    }

    /// <summary>Builds the panel on a canvas of its own in <paramref name="scene"/>.</summary>
    public static SlideShow Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = new SceneObject("SlotKitBShowcase", scene);
        var canvas = UIBuild.Canvas(root, "Canvas", sortOrder: 5).MatchingHeight();
        UIBuild.Panel(canvas, "Column", panelColour, 0.05f).Rect().Place(new Vector2(0.5f), new Vector2(ColumnX, 0f), new Vector2(600f, 640f));
        Caption(canvas, Texts.Title, -270f, 44f);
        Caption(canvas, Texts.CurvedCaption, -200f, 30f);
        CurvedText(canvas, new Vector2(ColumnX, -60f));
        Caption(canvas, Texts.FlyingCaption, 60f, 30f);
        Flyers(canvas, new Vector2(ColumnX, 320f)).Forget("raising slot kit B's flying texts");
        Switches(canvas, new Vector2(ColumnX, 400f));
        return Slides(canvas, new Vector2(560f, -150f));
    }

    private static async Task ShowInCasino()
    {
        if (await EnterCasinoAsync() is not { } scene)
            return;
        var canvas = Build(scene).SceneObject.Transform.Parent!.SceneObject;
        PushButton(scene, canvas);
        var popUps = UIBuild.Canvas(scene, "SlotKitBPopUps", sortOrder: 10).MatchingHeight();
        var gui = popUps.AddComponent(new GuiController { messageTemplate = new PopUpTemplate("ShowcaseMessage", Message) });
        await Wait.Seconds(0.3f);
        gui.ShowMessageYesNo(Localization.Translate(Texts.MessageCaption), Localization.Translate(Texts.Message), static () => { }, static () => { });
    }

    // A sprite button on a plane before an orthographic eye of its own (its canvas points meet the panel's), pressed
    // through the kit's touch input; the label beside it counts the presses (a label over it would take the touch).
    private static void PushButton(Scene scene, SceneObject canvas)
    {
        if (EngineLoop.Current?.Rendering.MainCamera is not { } view)
            return;
        Varlo.SlotKitPanel.Eye(scene, casinoFront, 1080f / 2f / Varlo.SlotFace.PixelsPerUnit, view.Depth + 1);
        new SceneObject("Touch", scene).AddComponent(new TouchManager());
        var face = Varlo.SlotKitPanel.Plane(scene, "Face", casinoFront, FaceDistance);
        var normal = Varlo.SlotFace.Block("push", 220, 80, pushColour, 16);
        var renderer = Varlo.SlotFace.SpriteAt(face, "Push", pushAt, normal, 2);
        renderer.SceneObject.AddComponent(new Engine.Physics.BoxCollider2D { Size = new Vector2(normal.Width, normal.Height) / Varlo.SlotFace.PixelsPerUnit });
        var button = renderer.SceneObject.AddComponent(new SpriteButton { normalSprite = normal, pressedSprite = Varlo.SlotFace.Block("push pressed", 220, 80, Varlo.SlotFace.Darker(pushColour), 16) });
        var label = UIBuild.Label(canvas, "Pressed", "", 26f, Colour.White).Localize(Texts.Pressed, 0).Place(new Vector2(0.5f), pushAt + new Vector2(250f, 0f), new Vector2(240f, 50f));
        int presses = 0;
        button.onClick.Add(() => label.Localize(Texts.Pressed, ++presses));
    }

    // A message box docked below the slide show, leaving the rest of the screen undimmed and pressable.
    private static MessageWindow Message(Transform parent)
    {
        var root = new SceneObject("ShowcaseMessage", parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = new WindowAnimSettings { instantiatePosition = WindowPosition.AsIs } });
        var background = UIBuild.Panel(root, "Background", Colour.Clear, out var backdrop);
        background.Rect().Stretch();
        backdrop.RaycastTarget = false;
        animator.background = background.Rect();
        var panel = UIBuild.Panel(root, "Panel", panelColour, 0.08f);
        panel.Rect().Place(new Vector2(0.5f), new Vector2(560f, 240f), new Vector2(660f, 250f));
        animator.panel = panel.Rect();
        var window = root.AddComponent(new MessageWindow());
        window.captionText = UIBuild.Label(panel, "Caption", "", 34f, captionColour).Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(620f, 50f));
        window.messageText = UIBuild.Label(panel, "Message", "", 26f, Colour.White).Place(new Vector2(0.5f), new Vector2(0f, -10f), new Vector2(620f, 80f));
        window.yesButton = MessageButton(panel, Texts.Yes, -130f, window.YesPressed);
        window.noButton = MessageButton(panel, Texts.No, 130f, window.NoPressed);
        return window;
    }

    private static UIButton MessageButton(SceneObject panel, string key, float x, Action pressed)
    {
        var button = UIBuild.Button(panel, key, "", 26f).Localize(key).Place(new Vector2(0.5f, 1f), new Vector2(x, -45f), new Vector2(200f, 56f));
        button.Clicked += pressed;
        return button;
    }

    private static void Caption(SceneObject canvas, string key, float y, float size) =>
        UIBuild.Label(canvas, key, "", size, captionColour).Localize(key).Place(new Vector2(0.5f), new Vector2(ColumnX, y), new Vector2(560f, 50f));

    // The text rides an arch across its own width, coloured gold to red from left to right.
    private static void CurvedText(SceneObject canvas, Vector2 at)
    {
        var holder = new SceneObject("CurvedText", canvas);
        holder.AddComponent(new UIRect()).Place(new Vector2(0.5f), at, new Vector2(560f, 200f));
        var text = holder.AddComponent(new UIText { FontSize = 46f, Align = TextAlign.Centre }).Localize(Texts.Curved);
        float half = (EngineLoop.Current?.Backend.Text.Measure(text.Text, text.FontSize).X ?? 400f) / 2f;
        holder.AddComponent(new CurvedTextEffect
        {
            handlesCreated = true,
            handles = [new(-half, -CurveRise / 2f, 0f), new(-half / 3f, CurveRise / 2f, 0f), new(half / 3f, CurveRise / 2f, 0f), new(half, -CurveRise / 2f, 0f)],
        });
        holder.AddComponent(new GradientTextEffect { gradient = new ColourGradient((0f, new Colour(255, 215, 80)), (1f, new Colour(255, 80, 90))) });
        holder.AddComponent(new CurvedTextView());
    }

    // Under the column: a switch whose knob slides across and whose track trades its two looks, and a button whose
    // caption turns bold and gold while it is held.
    private static void Switches(SceneObject canvas, Vector2 at)
    {
        UIBuild.Label(canvas, "SwitchCaption", "", 28f, captionColour).Localize(Texts.Switch).Place(new Vector2(0.5f), at - new Vector2(210f, 0f), new Vector2(160f, 50f));
        var track = UIBuild.Button(canvas, "Switch", "", 20f).Place(new Vector2(0.5f), at - new Vector2(70f, 0f), new Vector2(120f, 52f));
        track.TintsImage = false;
        var off = new UISprite("switch off") { Fill = new Colour(70, 76, 96), Roundness = 1f };
        var on = new UISprite("switch on") { Fill = new Colour(60, 170, 100), Roundness = 1f };
        track.GetComponent<UIImage>()!.Sprite = off;
        track.SpriteState = new SpriteState(Pressed: on);
        var knob = UIBuild.Panel(track.SceneObject, "Knob", Colour.White, 1f).Rect().Place(new Vector2(0.5f), new Vector2(-33f, 0f), new Vector2(44f, 44f));
        knob.GetComponent<UIImage>()!.RaycastTarget = false;
        var mark = new SceneObject("On mark", track.SceneObject).AddComponent(new UIRect()).Place(new Vector2(0.5f), new Vector2(33f, 0f), Vector2.Zero);
        var toggle = track.SceneObject.AddComponent(new SwitchButton { knob = knob, secondMark = mark, button = track });
        track.Clicked += toggle.Switch;
        var hold = UIBuild.Button(canvas, "Hold", "", 28f).Localize(Texts.Hold).Place(new Vector2(0.5f), at + new Vector2(140f, 0f), new Vector2(220f, 60f));
        hold.SceneObject.AddComponent(new PressedTextButton { pressedMaterial = new Colour(255, 215, 80) });
    }

    private static async Task Flyers(SceneObject canvas, Vector2 at)
    {
        var template = SlotMachineB.CoinsFlyer(new Vector2(0.5f), at);
        int won = 0;
        while (!canvas.IsDestroyed)
        {
            won += 250;
            if (FlyingText.Create(template, canvas, "+" + won) is { } flyer)
                flyer.Transform.SetAsLastSibling();
            await Wait.Seconds(1.6f); // one flyer at a time, rising clear of the caption above
        }
    }

    private static SlideShow Slides(SceneObject canvas, Vector2 at)
    {
        var (holder, panels, markers) = Varlo.SlotKitPanel.SlideFrame(canvas, at, slideColours, Texts.Slide, "Marker", captionColour, panelColour);
        var slides = new Slide[panels.Length];
        for (int i = 0; i < slides.Length; i++)
            slides[i] = panels[i].AddComponent(new Slide { marker = markers[i] });
        var show = holder.AddComponent(new SlideShow { slides = slides, autoPlay = true, autoDelay = 2f, ease = EaseAnim.EaseOutCubic });
        Varlo.SlotKitPanel.SlideButtons(canvas, at, Texts.Previous, Texts.Next, show.Prev, show.Next);
        return show;
    }
}
