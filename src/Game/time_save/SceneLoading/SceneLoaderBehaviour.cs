/*
 * Shows loading progress by listening to the scene loader's events. Build creates the hidden
 * object tree, Bind subscribes the handlers, and OnDestroy removes them again. Between those, a
 * start event resets and shows the overlay, progress events fill the bar, and either finish event
 * hides it. Handlers ignore events whose flag asks for no loading screen.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;
using Managers;
using UI.Util;

namespace TimeSave;

/// <summary>The loading-screen overlay: shown when a load starts with the loading screen, filled with its progress, hidden when it finishes.</summary>
public sealed class SceneLoaderBehaviour : Component
{
    public const string TemplatePath = "Prefabs/UI/LoadingScreenOverlay";

    /// <summary>
    /// Null until Bind; OnDestroy then has nothing to unsubscribe.
    /// </summary>
    private SceneLoader? loader;

    public UIProgressBar? ProgressBar { get; set; }

    public SceneObject? Backdrop { get; set; }

    public SceneObject? Content { get; set; }

    /// <summary>
    /// Call once per overlay: a second call would subscribe the handlers again, while OnDestroy
    /// removes just one set.
    /// </summary>
    public void Bind(SceneLoader sceneManager)
    {
        // The overlay has to outlive the scene changes it covers.
        SceneObject.KeepAcrossLoads();
        loader = sceneManager;
        loader.LoadingStarted += OnLoadingStarted;
        loader.LoadingFinished += OnLoadingFinished;
        // A group load ends with this event instead of LoadingFinished, so both lead to the same
        // handler.
        loader.SceneGroupLoaded += OnLoadingFinished;
        loader.LoadingProgress += OnLoadingProgress;
    }

    /// <summary>
    /// Switches off the two children and leaves the root object active.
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
        // Clears the fill left by the previous load before the bar becomes visible.
        if (ProgressBar != null)
            ProgressBar.Value = 0f;
        Backdrop?.SetActive(true);
        Content?.SetActive(true);
    }

    private void OnLoadingProgress(float progress, bool showLoadingScreen)
    {
        // The bar counts in percent: a progress of 0.5 becomes 50.
        if (showLoadingScreen && ProgressBar != null)
            ProgressBar.Value = progress * 100f;
    }

    private void OnLoadingFinished(bool showLoadingScreen)
    {
        if (showLoadingScreen)
            Hide();
    }

    private static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, "LoadingScreenOverlay", sortOrder: 900);
        var backdrop = UIBuild.Panel(root, "Backdrop", UIPalette.Night);
        backdrop.Rect().Stretch();
        var content = new SceneObject("Content", root.Transform);
        content.AddComponent(new UIRect()).Stretch();
        UIBuild.Label(content, "Title", "", 48, UIPalette.Text).Localize(StartupTexts.Loading).Place(new Vector2(0.5f), new Vector2(0, -60), new Vector2(800, 70));
        var bar = UIBuild.Panel(content, "ProgressBar", new Engine.Rendering.Colour(40, 50, 62), roundness: 1f);
        bar.Rect().Place(new Vector2(0.5f), new Vector2(0, 30), new Vector2(700, 18));
        var fill = UIBuild.Panel(bar, "Fill", UIPalette.Accent, roundness: 1f);
        var progress = bar.AddComponent(new UIProgressBar { Fill = fill.Rect() });
        progress.Value = 0f;
        var hint = UIBuild.Label(content, "Hint", "", 32, UIPalette.Muted).Place(new Vector2(0.5f), new Vector2(0, 120), new Vector2(1400, 60));
        content.AddComponent(new LoadingHintText { HintKeys = LoadingHints.All, HintLabel = hint });
        // The references are set here because Hide, called next, reaches the two objects through
        // them; without them it would do nothing and the overlay would start visible.
        var overlay = root.AddComponent(new SceneLoaderBehaviour { ProgressBar = progress, Backdrop = backdrop, Content = content });
        overlay.Hide();
        return root;
    }
}
