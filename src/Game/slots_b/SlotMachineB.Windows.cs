/*
 * Builds the slot machine's sound settings, level progress and daily spin note as popup templates,
 * each a name with a function that makes the window under a given parent. The two centred windows
 * start from WindowFrame, which returns a root for the popup component and a panel for the
 * contents, and end with CloseButton, which needs that component. The note builds its own lighter
 * frame. Inside the sound window, events run both ways between the widgets and the settings
 * components, so handlers are attached before the window is returned. Canvas y grows downwards
 * here too.
 */
using Gold = Varlone.DailyRewardWindowTemplate;
using WindowPosition = Varlo.WindowPosition;

namespace Varlone;

// The machine's own windows beside its messages: the sound settings, the level's progress and the daily spin's note.
public static partial class SlotMachineB
{
    /// <summary>
    /// Names both the template and the root object it builds, as LevelWindowName does for its
    /// window.
    /// </summary>
    public const string SoundWindowName = "StarJewelsSound";
    public const string LevelWindowName = "StarJewelsLevel";

    [LocalizationKeys]
    public static class WindowTexts
    {
        public const string SoundTitle = "UI/Casino/SlotKitB/Sound/Title";
        public const string SoundOn = "UI/Casino/SlotKitB/Sound/SoundOn";
        public const string SoundOff = "UI/Casino/SlotKitB/Sound/SoundOff";
        public const string MusicOn = "UI/Casino/SlotKitB/Sound/MusicOn";
        public const string MusicOff = "UI/Casino/SlotKitB/Sound/MusicOff";
        public const string Volume = "UI/Casino/SlotKitB/Sound/Volume";
        public const string MusicVolume = "UI/Casino/SlotKitB/Sound/MusicVolume";
        public const string LevelTitle = "UI/Casino/SlotKitB/Level/ProgressTitle";
        public const string LevelOf = "UI/Casino/SlotKitB/Level/ProgressOf";
        public const string DailySpinNote = "UI/Casino/SlotKitB/Daily/SpinNote";
        /// <summary>
        /// The key belongs to the pay table's texts, and the tips' windows use it too, so a new
        /// wording for it shows in all of them.
        /// </summary>
        public const string Close = "UI/Casino/SlotKitB/PayTable/Close";
    }

    /// <summary>
    /// The bars' holder repeats this ten in its width, 10 × 44, so change both together. Heights
    /// grow by 5 from 20, so the tenth bar is 65 high in a holder of 70.
    /// </summary>
    private const int VolumeImages = 10;

    /// <summary>The sound settings: sound and music switches, the two volumes and the sound volume as a row of bars.</summary>
    internal static PopUpTemplate SoundWindowTemplate() => new(SoundWindowName, parent =>
    {
        var (root, panel) = WindowFrame(parent, SoundWindowName, new Vector2(820f, 560f), WindowTexts.SoundTitle);
        // The popup component goes on the root, not the panel, and is made early because the close
        // button binds to it and the template returns it.
        var window = root.AddComponent(new PlainPopUp());
        var view = panel.AddComponent(new SoundSettingsView());

        SoundSwitch(panel, new Vector2(-190f, -140f));

        // The music's switch follows whether music is heard, and switches it.
        var music = UIBuild.Panel(panel, "Music switch", Gold.Gold, out var musicImage, 0.3f);
        music.Rect().Place(centred, new Vector2(190f, -140f), new Vector2(340f, 64f));
        var musicLabel = UIBuild.Label(music, "Caption", "", 26f, Gold.Navy);
        musicLabel.SceneObject.Rect().Stretch();
        // Both captions are translated once, as the window is built, and handed over as finished
        // strings.
        var toggle = music.AddComponent(new ToggleButton { image = musicImage, label = musicLabel, onText = Localization.Translate(WindowTexts.MusicOn), offText = Localization.Translate(WindowTexts.MusicOff) });
        // The toggle's new value is ignored, because ToggleMusic takes none and switches the music
        // from its present state.
        toggle.onChanged.Add(_ => view.ToggleMusic());
        // The state at the start and each later change both go through SetOn, so the switch needs
        // no reading of the music's state here.
        foreach (var heard in new[] { view.musicActiveAtStart, view.onMusicActive })
            heard.Add(toggle.SetOn);

        var volume = VolumeRow(panel, "Volume", WindowTexts.Volume, -30f);
        var musicVolume = VolumeRow(panel, "Music volume", WindowTexts.MusicVolume, 60f);
        // Slider movements go out through this component, and the view's volumes come back to the
        // sliders below.
        var volumes = panel.AddComponent(new VolumeSlider { volumeSlider = volume, musicVolumeSlider = musicVolume });
        volume.ValueChanged += volumes.SetVolume;
        musicVolume.ValueChanged += volumes.SetMusicVolume;
        // Setting without notice keeps a volume reported by the view from raising ValueChanged,
        // which would send it straight back through SetVolume.
        view.onVolume.Add(volume.SetValueWithoutNotify);
        view.onMusicVolume.Add(musicVolume.SetValueWithoutNotify);

        var bars = new SceneObject("Volume bars", panel);
        bars.AddComponent(new UIRect()).Place(centred, new Vector2(0f, 140f), new Vector2(10f * 44f, 70f));
        var progress = bars.AddComponent(new ImageProgress());
        for (int i = 0; i < VolumeImages; i++)
        {
            float height = 20f + (i * 5f);
            // Each bar is anchored to the holder's bottom left and raised by half its height, so
            // all stand on one base line. Centres run from 22 to 418 in steps of 44; with bars 32
            // wide, that leaves gaps of 12.
            UIBuild.Panel(bars, "Bar " + i, Gold.Gold, out var bar, 0.2f).Rect().Place(new Vector2(0f, 1f), new Vector2(22f + (i * 44f), -height / 2f), new Vector2(32f, height));
            progress.images.Add(bar);
        }

        volumes.valueView = progress; // the bars follow the sound volume
        // The frame rate the machine runs at, in the window's corner.
        var frames = UIBuild.Label(panel, "Frame rate", "", 18f, new Colour(180, 170, 220), TextAlign.Right).Place(new Vector2(1f), new Vector2(-130f, -44f), new Vector2(220f, 30f));
        // The label spans 170 to 390 from the panel's centre, clear of the Close button, which
        // ends at 110.
        panel.AddComponent(new FpsCounter { label = frames });
        CloseButton(panel, window);
        return window;
    });

    // The sound's switch: a knob sliding along a track that lights while sound is on, its caption beside it. The
    // window is built as it opens, so the knob starts on the side of the setting then.
    private static void SoundSwitch(SceneObject panel, Vector2 at)
    {
        // With no live SoundMaster the switch starts as on.
        bool on = SoundMaster.Live?.SoundOn ?? true;
        var caption = UIBuild.Label(panel, "Sound caption", "", 26f, Gold.Gold, TextAlign.Left).Place(centred, at - new Vector2(70f, 0f), new Vector2(230f, 64f));
        var view = caption.SceneObject.AddComponent(new ToggleView { kind = Varlo.SoundToggleKind.Sound, label = caption, onText = Localization.Translate(WindowTexts.SoundOn), offText = Localization.Translate(WindowTexts.SoundOff) });
        var track = UIBuild.Button(panel, "Sound switch", "", 20f).Place(centred, at + new Vector2(110f, 0f), new Vector2(120f, 56f));
        // The two sprites carry the track's colours themselves, so the button must not tint them
        // as well.
        track.TintsImage = false;
        var lit = new UISprite("sound switch on") { Fill = Gold.Gold, Roundness = 1f };
        var dark = new UISprite("sound switch off") { Fill = new Colour(70, 76, 96), Roundness = 1f };
        track.GetComponent<UIImage>()!.Sprite = on ? lit : dark;
        // The pressed sprite is always the opposite of the one shown: with sound on, the track
        // starts gold and holds the dark look in reserve.
        track.SpriteState = new SpriteState(Pressed: on ? dark : lit); // the look it trades to
        // With sound on the knob starts at 33 and the mark at -33, otherwise the reverse. A knob
        // 46 wide then ends at 56, which leaves 4 to the edge of the 120 wide track.
        var (near, far) = on ? (33f, -33f) : (-33f, 33f);
        var knob = UIBuild.Panel(track.SceneObject, "Knob", Colour.White, 1f).Rect().Place(centred, new Vector2(near, 0f), new Vector2(46f, 46f));
        // The knob lies over the track, so it must let presses through to the button beneath.
        knob.GetComponent<UIImage>()!.RaycastTarget = false;
        // An empty point of zero size that only marks where the knob goes next.
        var mark = new SceneObject("Other side", track.SceneObject).AddComponent(new UIRect()).Place(centred, new Vector2(far, 0f), Vector2.Zero);
        var knobSwitch = track.SceneObject.AddComponent(new SwitchButton { knob = knob, secondMark = mark, button = track });
        // One press drives both the knob and the ToggleView. Without either handler, the knob's
        // side and the caption would no longer agree.
        track.Clicked += knobSwitch.Switch;
        track.Clicked += view.Clicked;
        track.SceneObject.AddComponent(new ButtonClickSound { button = track });
    }

    /// <summary>The level's progress as a number of the hundred points a level takes.</summary>
    internal static PopUpTemplate LevelWindowTemplate() => new(LevelWindowName, parent =>
    {
        var (root, panel) = WindowFrame(parent, LevelWindowName, new Vector2(620f, 340f), WindowTexts.LevelTitle);
        var window = root.AddComponent(new LevelProgressPopup());
        // The number starts empty and is left to LevelProgressPopup, which gets this label and the
        // bar below.
        window.progressText = UIBuild.Label(panel, "Progress", "", 64f, Gold.Gold).Place(centred, new Vector2(0f, -40f), new Vector2(400f, 80f));
        UIBuild.Label(panel, "Of", "", 24f, Colour.White).Localize(WindowTexts.LevelOf).Place(centred, new Vector2(0f, 14f), new Vector2(560f, 36f));
        UIBuild.Panel(panel, "Progress track", new Colour(6, 8, 24), 0.5f).Rect().Place(centred, new Vector2(0f, 56f), new Vector2(460f, 22f));
        var fill = UIBuild.Panel(panel, "Progress fill", Gold.Gold, out var fillImage, 0.5f);
        // The fill has the track's exact place and size, so the two must be moved together. Being
        // filled horizontally, it leaves the dark track in view over the part not yet reached.
        fill.Rect().Place(centred, new Vector2(0f, 56f), new Vector2(460f, 22f));
        fillImage.FillMethod = FillMethod.Horizontal;
        window.progressBar = fill.AddComponent(new FillBar { fillImage = fillImage });
        CloseButton(panel, window);
        return window;
    });

    /// <summary>The note over the daily spin's wheel while it is open; it leaves the wheel free to press.</summary>
    internal static PopUpTemplate DailySpinNoteTemplate() => new("StarJewelsDailySpinNote", parent =>
    {
        var root = new SceneObject("StarJewelsDailySpinNote", parent);
        // The root is stretched but has no image, and there is no dimmed background as in
        // WindowFrame, since a full-screen panel would lie over the wheel. It has no close button
        // either.
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = new WindowAnimSettings { instantiatePosition = WindowPosition.AsIs } });
        var panel = UIBuild.Panel(root, "Panel", Gold.Navy, out var frame, 0.3f);
        frame.Outline = Gold.Gold;
        // Anchored to the top edge, so the note keeps its distance of 160 from there whatever the
        // screen's height.
        panel.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(700f, 70f));
        animator.panel = panel.Rect();
        UIBuild.Label(panel, "Note", "", 28f, Gold.Gold).Localize(WindowTexts.DailySpinNote).SceneObject.Rect().Stretch();
        return root.AddComponent(new InfoPopUp());
    });

    // A stretched window with a dimmed back and a navy panel of <paramref name="size"/> under its title (as wide as the
    // panel but for its margins, unless a width is given).
    private static (SceneObject Root, SceneObject Panel) WindowFrame(Transform parent, string name, Vector2 size, string titleKey, float titleWidth = 0f)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = new WindowAnimSettings { instantiatePosition = WindowPosition.Center } });
        var background = UIBuild.Panel(root, "Background", new Colour(0, 0, 0, 150));
        background.Rect().Stretch();
        // The animator needs both background and panel, as separate parts, to move the window
        // without its dimmed back.
        animator.background = background.Rect();
        var panel = UIBuild.Panel(root, "Panel", Gold.Navy, out var frame, 0.06f);
        frame.Outline = Gold.Gold;
        panel.Rect().Place(centred, Vector2.Zero, size);
        animator.panel = panel.Rect();
        // A width of zero or less means the panel's width less 60, so a window 820 wide gets a
        // title of 760.
        UIBuild.Label(panel, "Title", "", 40f, Gold.Gold).Localize(titleKey).Place(new Vector2(0.5f, 0f), new Vector2(0f, 44f), new Vector2(titleWidth > 0f ? titleWidth : size.X - 60f, 56f));
        return (root, panel);
    }

    private static UISlider VolumeRow(SceneObject panel, string name, string captionKey, float y)
    {
        // The caption ends at -70 and the slider starts at -50, so a long translation has 300
        // pixels before it meets the slider.
        UIBuild.Label(panel, name + " caption", "", 26f, Colour.White, TextAlign.Left).Localize(captionKey).Place(centred, new Vector2(-220f, y), new Vector2(300f, 48f));
        var slider = UIWidgets.Slider(panel, name);
        slider.SceneObject.Rect().Place(centred, new Vector2(150f, y), new Vector2(400f, 48f));
        return slider;
    }

    // A press on the level bar opens its progress window.
    private static void LevelButton(SceneObject canvas, Vector2 at, float width, PopUpTemplate window)
    {
        var button = UIBuild.Button(canvas, "Level progress", "", out var image, out _, 20f).Place(centred, at, new Vector2(width, 86f));
        (button.Normal, button.Hover, button.Pressed, button.SelectedTint) = (Colour.Clear, new Colour(255, 255, 255, 24), new Colour(255, 255, 255, 48), Colour.Clear);
        // The button is invisible over the level bar drawn beneath it; only hovering or pressing
        // lays a faint white on it.
        image.Colour = Colour.Clear;
        var opener = button.SceneObject.AddComponent(new PopUpOpener());
        // The template is passed at each press, so the opener itself holds no window.
        button.Clicked += () => opener.OpenPopUp(window);
    }

    /// <summary>
    /// Stands 44 above the panel's bottom edge, so contents must end higher than that row. The
    /// window's component must already exist, since its CloseWindow is bound here.
    /// </summary>
    private static void CloseButton(SceneObject panel, PopUpsController window) =>
        Gold.GoldButton(panel, "Close", WindowTexts.Close, 26f).Place(new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(220f, 56f)).Clicked += window.CloseWindow;
}
