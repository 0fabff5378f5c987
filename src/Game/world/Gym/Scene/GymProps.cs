/*
 * Dresses the gym with decoration that runs by itself once built. Place is the entry point: it
 * hangs the speakers and the warm-up figure under the hall's transform, and the looping board on
 * the HUD canvas. Each helper builds its objects first and then attaches a component holding
 * references to them, and those components do the work afterwards. No state is kept here, so a
 * second call to Place would build a second set. The canvas must already hold its world-switch
 * button when Place runs, because the listener cleaner is attached to it there.
 */
using Managers;
using UI.Audio;
using WorldAudio;
using WorldInteractionSystem;
using WorldProps;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>
/// The gym's props: the hall's music on three speakers in step, a warm-up figure doing bursts of star jumps on its
/// mat, and the warm-up board on the screen whose gauges loop; the corner button drops its listeners with the hall.
/// </summary>
public static class GymProps
{
    /// <summary>
    /// Resource ids in playing-list order, turned into paths by GameSounds.PathOf. An id whose clip
    /// does not load is dropped in Speakers.
    /// </summary>
    public static readonly string[] Music = ["GymMusicA", "GymMusicB"];

    /// <summary>
    /// Serves as the clip's key, the animator state's name and the name the repeater plays, so the
    /// three cannot drift apart.
    /// </summary>
    public const string WarmUpState = "StarJump";

    public static void Place(Transform t, SceneObject canvas)
    {
        Speakers(t);
        WarmUp(t);
        Board(canvas);
        // Inactive objects are searched too, so a button that is hidden at this moment still gets
        // its cleaner. With no such button on the canvas, nothing is added.
        if (canvas.GetComponentInChildren<UI.Widgets.WorldSwitchButton>(includeInactive: true) is { } back)
            back.SceneObject.AddComponent(new ButtonListenerCleaner());
    }

    // High on the walls round the hall; each track plays on all three from the same frame.
    private static SyncedClipCyclePlayer Speakers(Transform t)
    {
        var holder = new SceneObject("Speakers", t);
        // The trailing ToArray matters: Select is lazy, and enumerating it again would build
        // another three speakers. PlayOnAwake is off so that no source starts alone and out of
        // step before the cycle player drives them together.
        var sources = new[] { new Vector3(-7.8f, 3.2f, -5.8f), new Vector3(7.8f, 3.2f, -5.8f), new Vector3(-7.8f, 3.2f, 5.6f) }
            .Select((at, i) => WorldScene.Shape(holder.Transform, "Speaker" + i, Primitive.Cube, at, new Vector3(0.3f, 0.45f, 0.3f), new Colour(26, 26, 30))
                .AddComponent(new AudioSource { PlayOnAwake = false, Volume = 0.5f, SpatialBlend = 1f, MinDistance = 3f, MaxDistance = 30f }))
            .ToArray();
        // OfType filters out nulls, so a missing clip shortens the cycle instead of leaving a gap
        // in it. If neither track loads, the player receives an empty array.
        var clips = Music.Select(id => Resources.Load<AudioClip>(GameSounds.PathOf(id))).OfType<AudioClip>().ToArray();
        return holder.AddComponent(new SyncedClipCyclePlayer { sources = sources, clips = clips });
    }

    // Two star jumps, a pause of eight seconds, and again, facing the hall.
    private static void WarmUp(Transform t)
    {
        var at = new Vector3(-2.4f, 0f, -0.6f);
        WorldScene.Shape(t, "WarmUpMat", Primitive.Cube, at + new Vector3(0f, 0.01f, 0f), new Vector3(1.2f, 0.02f, 1.8f), new Colour(40, 110, 170)).Static();
        var figure = PrimitiveCharacter.Build(t, "WarmUpFigure", CharacterLook.Footballer, out var animator);
        // The mat is 0.02 thick and centred at 0.01, so its top lies at 0.02, and the figure is
        // raised by exactly that to stand on it.
        figure.Transform.LocalPosition = at + new Vector3(0f, 0.02f, 0f);
        var controller = new AnimatorController("WarmUp");
        var layer = controller.AddLayer("Base");
        // Idle is the default state, which gives the figure something to rest in between bursts.
        layer.DefaultState = layer.AddState("Idle", HumanoidClips.Idle);
        layer.AddState(WarmUpState, HumanoidClips.Get(WarmUpState));
        animator.Controller = controller;
        figure.AddComponent(new AnimationBurstRepeater { animator = animator, stateName = WarmUpState, repeats = 2, pause = 8f });
    }

    // The warm-up board: reps counting up, the round's ring, the pace bar and the load slider, each looping.
    private static void Board(SceneObject canvas)
    {
        var card = UIBuild.Panel(canvas, "WarmUpBoard", UIPalette.Panel, 0.1f);
        card.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-180, -20), new Vector2(300, 300));
        // Captions are created with empty text because Localize supplies it from the key. "0%" and
        // "0" further down are starting values for labels handed to the animating components.
        UIBuild.Label(card, "Title", "", 26, UIPalette.Muted).Localize(GymPropTexts.Board).Place(new Vector2(0.5f, 0f), new Vector2(0, 28), new Vector2(280, 36));

        UIBuild.Panel(card, "Ring", new Colour(30, 34, 42), out var ringBack, 1f).Rect().Place(new Vector2(0f, 0f), new Vector2(80, 110), new Vector2(100, 100));
        var ring = UIBuild.Panel(ringBack.SceneObject, "Fill", new Colour(90, 200, 120), out var ringFill, 1f);
        ring.Rect().Stretch();
        ringFill.FillMethod = FillMethod.Radial360;
        var percent = UIBuild.Label(ringBack.SceneObject, "Percent", "0%", 24, UIPalette.Text);
        percent.SceneObject.Rect().Stretch();
        // The component lives on the card but drives ringFill and percent through the references
        // given here, so the ring and its number come from one source.
        card.AddComponent(new LoopingImageFill { image = ringFill, percentLabel = percent, speed = 0.25f });

        UIBuild.Label(card, "RepsCaption", "", 22, UIPalette.Muted, TextAlign.Left).Localize(GymPropTexts.Reps).Place(new Vector2(0f, 0f), new Vector2(210, 80), new Vector2(100, 30));
        var reps = UIBuild.Label(card, "Reps", "0", 40, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(210, 125), new Vector2(100, 50));
        card.AddComponent(new CountUpLabel { label = reps });

        UIBuild.Label(card, "PaceCaption", "", 22, UIPalette.Muted, TextAlign.Left).Localize(GymPropTexts.Pace).Place(new Vector2(0f, 0f), new Vector2(80, 190), new Vector2(120, 30));
        var pace = UIBuild.Panel(card, "Pace", new Colour(255, 170, 40), out var paceFill, 0.4f);
        pace.Rect().Place(new Vector2(0f, 0f), new Vector2(200, 190), new Vector2(150, 18));
        paceFill.FillMethod = FillMethod.Horizontal;
        // No image is passed, unlike the ring's component, so this one sits on the pace bar
        // itself, not on the card.
        pace.AddComponent(new RandomSpeedImageFill());

        UIBuild.Label(card, "LoadCaption", "", 22, UIPalette.Muted, TextAlign.Left).Localize(GymPropTexts.Load).Place(new Vector2(0f, 0f), new Vector2(80, 240), new Vector2(120, 30));
        var track = UIBuild.Panel(card, "Load", new Colour(30, 34, 42), 0.4f);
        track.Rect().Place(new Vector2(0f, 0f), new Vector2(200, 240), new Vector2(150, 18));
        var loadFill = UIBuild.Panel(track, "Fill", new Colour(90, 170, 240), 0.4f);
        loadFill.Rect().Stretch(2f);
        // Not interactable, so the player cannot drag it: the slider is only a display moved by
        // the looping component added next to it.
        track.AddComponent(new UISlider { Fill = loadFill.Rect(), Interactable = false });
        track.AddComponent(new LoopingSliderFill { speed = 0.4f });
    }
}

/// <summary>Localization keys of the gym's warm-up board.</summary>
[LocalizationKeys]
public static class GymPropTexts
{
    public const string Board = "UI/Gym/WarmUpBoard";
    public const string Reps = "UI/Gym/WarmUpBoard/Reps";
    public const string Pace = "UI/Gym/WarmUpBoard/Pace";
    public const string Load = "UI/Gym/WarmUpBoard/Load";
}
