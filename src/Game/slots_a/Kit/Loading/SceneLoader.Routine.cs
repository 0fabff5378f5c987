namespace Varlo;

public partial class SceneLoader
{
    private const float FirstLoadTime = 0.25f;
    private const float ShortestLoadTime = 0.2f;
    private const float LongestLoadTime = 3f;
    private const int Steps = 25;
    private const float StepProgress = 0.04f;
    private const float PaceFactor = 1.1f;
    private const float PopupSettleSeconds = 0.2f;
    private const float ActivationDelaySeconds = 1f;
    // The build reports this once its content exists and waits, held inactive, to be let in.
    private const float BuiltProgress = 0.9f;

    private ProgressBar? progressBar;

    private SceneObject Stage => stage is { IsDestroyed: false } ? stage : SceneObject;

    // Real time throughout: a paused game must not stall the loading screen.
    private async Task LoadAsync(KitScene scene, Action<float>? progresUpdate, Action? completeCallBack, CancellationToken cancel)
    {
        var oldRoot = activeRoot;
        var loadController = new SceneObject(LoadControllerName, oldRoot ?? Stage);
        isLoading = true;
        float apprLoadTime = FirstLoadTime;
        float loadTime = 0f;
        loadProgress = 0f;
        try
        {
            await ShowPopupAsync(cancel);
            pending = Build(scene);
            if (pending is not { } load)
                return;
            double lastTime = Time.UnscaledSinceStart;
            while (loadProgress < 0.99f || load.Progress < BuiltProgress)
            {
                double now = Time.UnscaledSinceStart;
                loadTime += (float)(now - lastTime);
                lastTime = now;
                loadProgress = MathF.Min(1f, loadProgress + StepProgress);
                ShowProgress(loadProgress);
                apprLoadTime = Pace(apprLoadTime, loadTime, load.Progress);
                progresUpdate?.Invoke(loadProgress);
                await Wait.UnscaledSeconds(apprLoadTime / Steps, cancel);
            }

            await Wait.UnscaledSeconds(ActivationDelaySeconds, cancel);
            Log.Info("------------->SceneActivation -  Load time: " + FormatLoadTime(loadTime));
            Activate(load);
            if (oldRoot is null)
                SceneObject.Destroy(loadController);
            await Wait.Until(() => loadController.IsDestroyed, cancel);
            ClosePopup();
            completeCallBack?.Invoke();
        }
        finally
        {
            if (cancel.IsCancellationRequested)
                LetHeldSceneIn();
            SceneObject.Destroy(loadController); // a failed build leaves it under the scene that stays
            ClosePopup();
            FindProgressView(null);
            pending = null;
            isLoading = false;
        }
    }

    private void ClosePopup()
    {
        if (loadingPopup is { IsDestroyed: false } popup)
            closeLoadingPopup?.Invoke(popup);
        loadingPopup = null;
    }

    /// <summary>Takes the display of the bar from the shown popup; null forgets it.</summary>
    protected virtual void FindProgressView(SceneObject? popup) =>
        progressBar = popup?.GetComponentInChildren<ProgressBar>(includeInactive: true);

    protected virtual void ShowProgress(float progress) => progressBar?.SetAmount(progress);

    // A loader that goes away mid-load lets the held scene in, so its load never stays stuck.
    private void LetHeldSceneIn()
    {
        if (pending is { Activated: false } load && load.Root is { IsDestroyed: false, IsDestroyPending: false })
            Activate(load);
    }

    private async Task ShowPopupAsync(CancellationToken cancel)
    {
        if (showLoadingPopup is null)
            return;
        loadingPopup = showLoadingPopup();
        FindProgressView(loadingPopup);
        ShowProgress(0f);
        await Wait.UnscaledSeconds(PopupSettleSeconds, cancel);
    }

    // A build still short of half way after half the expected time stretches the pace; one past half way shrinks it.
    private static float Pace(float apprLoadTime, float loadTime, float buildProgress)
    {
        if (loadTime < apprLoadTime / 2f)
            return apprLoadTime;
        if (buildProgress < 0.5f)
            return MathF.Min(LongestLoadTime, apprLoadTime * PaceFactor);
        if (buildProgress > 0.5f)
            return MathF.Max(ShortestLoadTime, apprLoadTime / PaceFactor);
        return apprLoadTime;
    }

    // The content is built under an inactive root, so none of its components wakes before the swap.
    private PendingLoad? Build(KitScene scene)
    {
        var root = new SceneObject(scene.Name, Stage);
        root.SetActive(false);
        try
        {
            scene.Build(root);
        }
        catch (Exception e)
        {
            Log.Exception($"SceneLoader: the kit scene '{scene.Name}' failed to build; the scene shown stays", e);
            SceneObject.DestroyNow(root);
            return null;
        }

        return new PendingLoad(scene, root) { Progress = BuiltProgress };
    }

    // The old content goes before the new wakes, as a single scene load swaps them: a single-instance component of
    // the new scene must not find its predecessor still there.
    private void Activate(PendingLoad load)
    {
        var old = activeRoot;
        activeRoot = load.Root;
        activeScene = load.Scene;
        load.Activated = true;
        SceneObject.DestroyNow(old);
        load.Root.SetActive(true);
    }

    private sealed class PendingLoad(KitScene scene, SceneObject root)
    {
        public KitScene Scene { get; } = scene;

        public SceneObject Root { get; } = root;

        public float Progress { get; init; }

        public bool Activated { get; set; }
    }
}
