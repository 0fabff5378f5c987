/*
 * Builds three popup windows in code and offers each as a template whose delegate runs only when a
 * window is created. Every builder starts with Frame, which makes the root, background, panel and
 * animator, then adds its window component, fills the panel and lastly gives the animator its
 * panel. GuiController's CreateWindow positions that panel after the build returns. The builders
 * keep no state between windows; what they share is constants and colours.
 */
namespace Varlo;

/// <summary>
/// The kit's code-built popup templates: the message box behind every message and timed message, and the volume
/// window. Each window is a stretched rectangle holding a dimming background and a centred panel.
/// </summary>
public static class KitPopUps
{
    /// <summary>
    /// Each name serves both as the template's name and as the name of the root object it builds.
    /// </summary>
    public const string MessageWindowName = "MessageWindow";
    public const string VolumeWindowName = "VolumeWindow";
    public const string LoadingWindowName = "LoadingWindow";
    /// <summary>
    /// Sets the loop count and the centring of the volume bar, so a new count stays centred but
    /// widens the row by 40 per segment and makes the last one 6 taller.
    /// </summary>
    public const int VolumeSegments = 10;

    private static readonly Colour dim = new(0, 0, 0, 150);
    private static readonly Colour panelColour = new(34, 22, 58);
    private static readonly Colour captionColour = new(255, 214, 90);
    private static readonly Colour segmentColour = new(120, 220, 120);
    private static readonly Colour troughColour = new(16, 10, 28);
    private static readonly Colour mutedColour = new(255, 140, 120);

    /// <summary>The message box: a scale-in from the centre and a fade out, unless <paramref name="settings"/> says otherwise.</summary>
    public static PopUpTemplate MessageWindow(WindowAnimationSettings? settings = null) =>
        new(MessageWindowName, parent => BuildMessage(parent, settings ?? DefaultSettings()));

    /// <summary>
    /// The default settings are made inside the delegate, so each window gets its own copy.
    /// Settings passed in are shared by all windows of the template, and CreateWindow with a
    /// position writes customPosition into them.
    /// </summary>
    public static PopUpTemplate VolumeWindow(WindowAnimationSettings? settings = null) =>
        new(VolumeWindowName, parent => BuildVolume(parent, settings ?? DefaultSettings()));

    /// <summary>The scene loader's window: a caption over a bar that the loader fills; no answers, closed by the loader.</summary>
    public static PopUpTemplate LoadingWindow(WindowAnimationSettings? settings = null) =>
        new(LoadingWindowName, parent => BuildLoading(parent, settings ?? DefaultSettings()));

    /// <summary>Panel created in the centre, grown from its centre, faded out.</summary>
    public static WindowAnimationSettings DefaultSettings() => new()
    {
        instantiatePosition = WindowPosition.Center,
        inAnimation = WindowAnimationKind.Scale,
        inScale = new ScaleSettings { pivot = ScalePivot.CenterXY, time = 0.25f },
        inEase = EaseKind.EaseOutBack,
        outAnimation = WindowAnimationKind.AlphaFade,
    };

    /// <summary>
    /// Caption and message start empty; GuiController's ShowMessage fills them through SetMessage,
    /// along with which of the three answers have a callback.
    /// </summary>
    private static MessageWindow BuildMessage(Transform parent, WindowAnimationSettings settings)
    {
        var (root, panel, animator) = Frame(parent, MessageWindowName, new Vector2(760f, 380f), settings);
        var window = root.AddComponent(new MessageWindow());
        window.captionText = UIBuild.Label(panel, "Caption", "", 44f, captionColour).Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(700f, 60f));
        window.messageText = UIBuild.Label(panel, "Message", "", 32f, Colour.White).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(700f, 150f));
        window.messageText.Wrap = true;
        // Buttons 200 wide at -240, 0 and 240 leave gaps of 40 and stay inside the 760 panel.
        window.yesButton = AnswerButton(panel, "Yes", KitPopUpTexts.Yes, -240f, window.YesClick);
        window.cancelButton = AnswerButton(panel, "Cancel", KitPopUpTexts.Cancel, 0f, window.CancelClick);
        window.noButton = AnswerButton(panel, "No", KitPopUpTexts.No, 240f, window.NoClick);
        // GuiController.Place returns early on a null panel, so without this the window would not
        // be positioned.
        animator.panel = panel.Rect();
        return window;
    }

    // The machine's sound settings: the volume bar and its steps, sound and music switches, the music's volume, and a
    // note while the machine is silent.
    private static VolumeWindow BuildVolume(Transform parent, WindowAnimationSettings settings)
    {
        var (root, panel, animator) = Frame(parent, VolumeWindowName, new Vector2(760f, 560f), settings);
        var window = root.AddComponent(new VolumeWindow());
        UIBuild.Label(panel, "Caption", "", 40f, captionColour).Localize(KitPopUpTexts.Volume).Place(new Vector2(0.5f, 0f), new Vector2(0f, 45f), new Vector2(600f, 56f));
        var images = new UIImage[VolumeSegments];
        for (int i = 0; i < VolumeSegments; i++)
        {
            UIBuild.Panel(panel, $"Segment {i}", segmentColour, out images[i], 0.2f);
            float height = 24f + (i * 6f); // a rising bar, its segments standing on one line
            // The row is centred and the offset of half the height keeps the lower edges level:
            // segment 0 sits at x -180, y -52 with height 24, segment 9 at x 180, y -79 with
            // height 78, and both end at -40.
            images[i].SceneObject.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2((i - ((VolumeSegments - 1) / 2f)) * 40f, -40f - (height / 2f)), new Vector2(30f, height));
        }

        window.volumeImages = images;
        AnswerButton(panel, "Down", KitPopUpTexts.VolumeDown, -240f, window.VolumeDown);
        AnswerButton(panel, "Close", KitPopUpTexts.Close, 0f, window.CloseWindow);
        AnswerButton(panel, "Up", KitPopUpTexts.VolumeUp, 240f, window.VolumeUp);
        SoundSwitch(panel, "Sound switch", SoundToggleKind.Sound, KitPopUpTexts.SoundOn, KitPopUpTexts.SoundOff, -180f);
        SoundSwitch(panel, "Music switch", SoundToggleKind.Music, KitPopUpTexts.MusicOn, KitPopUpTexts.MusicOff, 180f);

        UIBuild.Label(panel, "Music volume caption", "", 28f, Colour.White, Engine.UI.TextAlign.Left).Localize(KitPopUpTexts.MusicVolume).Place(new Vector2(0.5f), new Vector2(-200f, 140f), new Vector2(280f, 48f));
        var music = UIWidgets.Slider(panel, "Music volume");
        music.SceneObject.Rect().Place(new Vector2(0.5f), new Vector2(130f, 140f), new Vector2(380f, 48f));
        var sliders = panel.AddComponent(new VolumeSlider { musicVolumeSlider = music });
        // The slider's own changes go out to the music volume here; the way back is wired below.
        music.ValueChanged += sliders.SetMusicVolume;

        var muted = UIBuild.Label(panel, "Muted", "", 26f, mutedColour).Localize(KitPopUpTexts.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(600f, 40f));
        var view = panel.AddComponent(new SoundSettingsView());
        // The initial and the changed event get the same handler, so the note follows the state
        // from the first report on, showing only while sound is off.
        foreach (var audible in new[] { view.initialSoundStateEvent, view.soundStateChangedEvent })
            audible.Add(on => muted.SceneObject.SetActive(!on));
        // Writes the slider without raising ValueChanged, which would otherwise send the reported
        // volume straight back through SetMusicVolume.
        foreach (var volume in new[] { view.initialMusicVolumeEvent, view.musicVolumeChangedEvent })
            volume.Add(music.SetValueWithoutNotify);
        animator.panel = panel.Rect();
        return window;
    }

    // A button that switches sound or music and names the setting's state.
    private static void SoundSwitch(SceneObject panel, string name, SoundToggleKind kind, string onKey, string offKey, float x)
    {
        var button = UIBuild.Button(panel, name, "", out _, out var label, 28f).Place(new Vector2(0.5f), new Vector2(x, 50f), new Vector2(320f, 64f));
        button.SceneObject.AddComponent(new ToggleView { kind = kind, label = label, onText = Localization.Translate(onKey), offText = Localization.Translate(offKey) });
    }

    /// <summary>
    /// Uses a plain PopUpsController because there is nothing to answer. The bar has to stay
    /// somewhere below the root, since SceneLoader's FindProgressView looks for it among the
    /// popup's children.
    /// </summary>
    private static PopUpsController BuildLoading(Transform parent, WindowAnimationSettings settings)
    {
        var (root, panel, animator) = Frame(parent, LoadingWindowName, new Vector2(640f, 220f), settings);
        var window = root.AddComponent(new PopUpsController());
        UIBuild.Label(panel, "Caption", "", 40f, captionColour).Localize(KitPopUpTexts.Loading).Place(new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(560f, 56f));
        var trough = UIBuild.Panel(panel, "Trough", troughColour, 0.5f);
        trough.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(520f, 36f));
        var fill = UIBuild.Panel(trough, "Fill", segmentColour, out var fillImage, 0.5f);
        fill.Rect().Stretch(4f);
        trough.AddComponent(new ImageProgressBar { fillImage = fillImage });
        animator.panel = panel.Rect();
        return window;
    }

    /// <summary>
    /// Leaves animator.panel unset, so each builder must assign it before returning. The root and
    /// background stretch over the parent, while the panel keeps the given size at the centre.
    /// </summary>
    private static (SceneObject Root, SceneObject Panel, WindowAnimator Animator) Frame(Transform parent, string name, Vector2 size, WindowAnimationSettings settings)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = settings });
        var background = UIBuild.Panel(root, "Background", dim);
        background.Rect().Stretch();
        animator.background = background.Rect();
        var panel = UIBuild.Panel(root, "Panel", panelColour, 0.08f);
        panel.Rect().Place(new Vector2(0.5f), Vector2.Zero, size);
        return (root, panel, animator);
    }

    private static UIButton AnswerButton(SceneObject panel, string name, string key, float x, Action clicked)
    {
        // Anchored to the panel's bottom edge, 55 above it, so the row keeps its distance whatever
        // the panel's height; x is measured from the middle.
        var button = UIBuild.Button(panel, name, "", 30f).Localize(key).Place(new Vector2(0.5f, 1f), new Vector2(x, -55f), new Vector2(200f, 64f));
        button.Clicked += clicked;
        return button;
    }
}
