using TimeSave;

namespace Managers;

/// <summary>
/// Full-screen effects whose strength follows the effect weight: vignette, colour grading and blur are drawn by the
/// backend over the scene. Chromatic aberration and lens distortion are not drawn: their weights are kept here
/// (<see cref="ChromaticAberration"/>, <see cref="LensDistortion"/>) for a backend that can.
/// </summary>
public sealed class PostProcessManager : IPostProcessManager
{
    private ISceneLoader? sceneLoader;
    private Tween? fade;

    public PostProcessProfile Profile { get; set; } = PostProcessProfile.Default;

    /// <summary>The effect weight, 0 to 1.</summary>
    public float Weight { get; private set; }

    public float ChromaticAberration => Weight * Profile.ChromaticAberration;

    public float LensDistortion => Weight * Profile.LensDistortion;

    public void Initialize()
    {
        sceneLoader = ServiceLocator.Get<ISceneLoader>();
        if (sceneLoader != null)
            sceneLoader.LoadingStarted += OnLoadingStarted;
    }

    public void Deinitialize()
    {
        if (sceneLoader != null)
            sceneLoader.LoadingStarted -= OnLoadingStarted;
        sceneLoader = null;
    }

    public void ResetEffect()
    {
        StopFade();
        Apply(0f);
    }

    public void SetEffectWeight(float value)
    {
        StopFade();
        Apply(value);
    }

    public void FadeEffectWeight(float duration, float value)
    {
        StopFade();
        if (duration <= 0f)
        {
            Apply(value);
            return;
        }

        fade = Tweens.To(() => Weight, Apply, Math.Clamp(value, 0f, 1f), duration).WithId(this);
    }

    public void ClearEffects()
    {
        StopFade();
        Apply(0f);
        EngineLoop.Current?.Rendering.PostProcess.Clear();
    }

    // The loading screen draws over the scene; the effect stays as its caller left it.
    private static void OnLoadingStarted(bool additive)
    {
    }

    private void StopFade()
    {
        fade?.Kill();
        fade = null;
    }

    private void Apply(float weight)
    {
        Weight = float.IsNaN(weight) ? 0f : Math.Clamp(weight, 0f, 1f);
        if (EngineLoop.Current?.Rendering.PostProcess is not { } effects)
            return;
        effects.Vignette = Weight * Profile.Vignette;
        effects.Desaturation = Weight * Profile.Desaturation;
        effects.Tint = Profile.Tint;
        effects.TintStrength = Weight * Profile.TintStrength;
        effects.Blur = Weight * Profile.Blur;
        effects.BlurPasses = Profile.BlurPasses;
        effects.BlurDownsample = Profile.BlurDownsample;
    }
}
