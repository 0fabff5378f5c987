/*
 * Covers the screen during a scene load and shows how far it has come. RegisterTemplate hands
 * Build to the resource system; Build makes the canvas tree, attaches this component with
 * references to the parts it drives, and leaves it hidden. Bind then subscribes to a SceneLoader,
 * whose events do all later showing, filling and hiding until OnDestroy unsubscribes. Each event
 * carries a flag saying whether the load uses the loading screen, and loads without it leave the
 * overlay untouched.
 */
using Managers;
using UI.Util;
using UI.Widgets;

namespace TimeSave;

/// <summary>The loading-screen overlay: shown when a load starts with the loading screen, filled with its progress, hidden when it finishes.</summary>
public sealed class SceneLoaderBehaviour : Component, ILoadingScreen
{
    public const string TemplatePath = ILoadingScreen.TemplatePath;

    /// <summary>
    /// Null until Bind runs, which is how OnDestroy knows whether there are handlers to remove.
    /// </summary>
    private SceneLoader? loader;

    public UIProgressBar? ProgressBar { get; set; }

    /// <summary>The load's progress in whole percent, under the bar.</summary>
    public UIText? PercentText { get; set; }

    /// <summary>
    /// A sibling of Content under the canvas root, so hiding or showing the overlay has to switch
    /// both.
    /// </summary>
    public SceneObject? Backdrop { get; set; }

    public SceneObject? Content { get; set; }

    /// <summary>
    /// Call it once per overlay: a second call would add the handlers again, and OnDestroy removes
    /// them only from the loader bound last.
    /// </summary>
    public void Bind(SceneLoader sceneManager)
    {
        // The overlay has to outlive the scene being replaced, or it would vanish in the middle of
        // the load it reports.
        SceneObject.KeepAcrossLoads();
        loader = sceneManager;
        loader.LoadingStarted += OnLoadingStarted;
        loader.LoadingFinished += OnLoadingFinished;
        // Both endings share one handler; if both arrive, the second only repeats a harmless Hide.
        loader.SceneGroupLoaded += OnLoadingFinished;
        loader.LoadingProgress += OnLoadingProgress;
    }

    /// <summary>
    /// Switches off the two children and not the root that carries this component; repeating it
    /// changes nothing.
    /// </summary>
    public void Hide()
    {
        Backdrop?.SetActive(false);
        Content?.SetActive(false);
    }

    /// <summary>Registers the overlay's template under <see cref="TemplatePath"/>.</summary>
    public static void RegisterTemplate() => Resources.RegisterTemplate(TemplatePath, Build);

    protected override void OnDestroy()
    {
        // An overlay that was built but never bound has subscribed to nothing.
        if (loader is null)
            return;
        loader.LoadingStarted -= OnLoadingStarted;
        loader.LoadingFinished -= OnLoadingFinished;
        loader.SceneGroupLoaded -= OnLoadingFinished;
        loader.LoadingProgress -= OnLoadingProgress;
    }

    private void OnLoadingStarted(bool showLoadingScreen)
    {
        if (!showLoadingScreen)
            return;
        // Reset before the parts become visible, so the previous load's final figure does not show
        // at the start of this one.
        ShowProgress(0f);
        Backdrop?.SetActive(true);
        Content?.SetActive(true);
    }

    private void OnLoadingProgress(float progress, bool showLoadingScreen)
    {
        if (showLoadingScreen)
            ShowProgress(progress);
    }

    /// <summary>
    /// Takes progress as a fraction and skips whichever display is not set.
    /// </summary>
    private void ShowProgress(float progress)
    {
        if (ProgressBar != null)
            ProgressBar.Value = progress * 100f;
        // The clamp keeps the text within 0% and 100%: 0.5 reads 50%, and 1.2 would read 100%.
        if (PercentText != null)
            PercentText.Text = LoopingFill.Whole(Math.Clamp(progress, 0f, 1f) * 100f) + "%";
    }

    /// <summary>
    /// A load that ran without the loading screen does not take the overlay down when it ends.
    /// </summary>
    private void OnLoadingFinished(bool showLoadingScreen)
    {
        if (showLoadingScreen)
            Hide();
    }

    private static SceneObject Build(ObjectParent parent)
    {
        // 900 is above the message toasts' 600, so the overlay draws over them.
        var root = UIBuild.Canvas(parent, "LoadingScreenOverlay", sortOrder: 900);
        var backdrop = UIBuild.Panel(root, "Backdrop", UIPalette.Night);
        backdrop.Rect().Stretch();
        var content = new SceneObject("Content", root.Transform);
        content.AddComponent(new UIRect()).Stretch();
        // The offsets in this column count from the screen's centre with y growing downwards:
        // title at -60, bar at 30, percent at 62, hint at 120.
        UIBuild.Label(content, "Title", "", 48, UIPalette.Text).Localize(StartupTexts.Loading).Place(new Vector2(0.5f), new Vector2(0, -60), new Vector2(800, 70));
        var bar = UIBuild.Panel(content, "ProgressBar", new Engine.Rendering.Colour(40, 50, 62), roundness: 1f);
        bar.Rect().Place(new Vector2(0.5f), new Vector2(0, 30), new Vector2(700, 18));
        var fill = UIBuild.Panel(bar, "Fill", UIPalette.Accent, roundness: 1f);
        var progress = bar.AddComponent(new UIProgressBar { Fill = fill.Rect() });
        progress.Value = 0f;
        var percent = UIBuild.Label(content, "Percent", "0%", 26, UIPalette.Text).Place(new Vector2(0.5f), new Vector2(0, 62), new Vector2(200, 36));
        BuildTipPicture(content);
        BuildIndicators(content);
        BuildClock(content);
        var hint = UIBuild.Label(content, "Hint", "", 32, UIPalette.Muted).Place(new Vector2(0.5f), new Vector2(0, 120), new Vector2(1400, 60));
        content.AddComponent(new LoadingHintText { HintKeys = LoadingHints.All, HintLabel = hint });
        var overlay = root.AddComponent(new SceneLoaderBehaviour { ProgressBar = progress, PercentText = percent, Backdrop = backdrop, Content = content });
        // Starts hidden, so nothing shows between creation and the first LoadingStarted that asks
        // for the screen.
        overlay.Hide();
        return root;
    }

    /// <summary>A picture beside the tip, picked anew each time the loading view comes up.</summary>
    private static void BuildTipPicture(SceneObject content)
    {
        var picture = UIBuild.Panel(content, "TipPicture", Engine.Rendering.Colour.Clear, out var image);
        // At y 230 the picture sits below the hint, which is at 120.
        picture.Rect().Place(new Vector2(0.5f), new Vector2(0, 230), new Vector2(120, 120));
        var glyph = UIBuild.Label(picture, "Glyph", "", 64, UIPalette.Text);
        glyph.SceneObject.Rect().Stretch();
        picture.AddComponent(new RandomSpriteImage
        {
            Image = image,
            Glyph = glyph,
            Sprites =
            [
                ShapeSprites.Shape(UIPalette.Accent, "i", UIPalette.Night, 1f),
                ShapeSprites.Shape(new Engine.Rendering.Colour(60, 130, 80), "!", UIPalette.Text),
                ShapeSprites.Shape(new Engine.Rendering.Colour(70, 90, 150), "?", UIPalette.Text),
                ShapeSprites.Shape(new Engine.Rendering.Colour(150, 80, 60), "+", UIPalette.Text),
            ],
        });
    }

    /// <summary>The device's clock at the top right, so a long load shows the time of day outside the game.</summary>
    private static void BuildClock(SceneObject content)
    {
        // Anchored to the top right corner, so the negative x moves it left and the positive y
        // moves it down, into the screen.
        var label = UIBuild.Label(content, "DeviceClock", "", 30, UIPalette.Muted, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-130, 50), new Vector2(200, 44));
        label.SceneObject.AddComponent(new DateTimeLabel { Label = label });
    }

    /// <summary>
    /// Looping fills in the corner that show the game is busy while a world loads: a bar, a ring and a dial. None follows
    /// the load (the bar across the screen does), so none shows a number.
    /// </summary>
    private static void BuildIndicators(SceneObject content)
    {
        var row = new SceneObject("Indicators", content.Transform);
        // Anchored to the bottom right corner, so both offsets are negative to bring the row into
        // the screen.
        row.AddComponent(new UIRect()).Place(new Vector2(1f, 1f), new Vector2(-150, -60), new Vector2(240, 60));
        var bar = UIBuild.Panel(row, nameof(ImageFillTimer), new Engine.Rendering.Colour(40, 50, 62), roundness: 0.4f);
        // The x offsets 36, 118 and 190 count from the row's left edge and set the three
        // indicators side by side within its width of 240; widening one means moving the others.
        bar.Rect().Place(new Vector2(0f, 0.5f), new Vector2(36, 0), new Vector2(66, 52));
        BusyIndicators.Bar(bar, "Track", new ImageFillTimer(), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 8), UIPalette.Accent);
        BusyIndicators.Ring(row, nameof(UiHelperB), new UiHelperB(), new Vector2(0f, 0.5f), new Vector2(118, 0), 40f, UIPalette.Accent);
        BusyIndicators.Dial(row, nameof(ProgressFillLabel), new ProgressFillLabel(), new Vector2(0f, 0.5f), new Vector2(190, 0), 44f, UIPalette.Accent);
    }
}
