using Managers;

namespace UI.Cameras;

/// <summary>The camera rig: the main camera and its brain, switching virtual cameras (optionally behind bars), and the screen fade.</summary>
public interface ICameraManager : IManager
{
    Camera MainCamera { get; }

    /// <summary>The virtual camera the brain shows (during a blend, the incoming one); null before any is live.</summary>
    VirtualCamera? ActiveVirtualCamera { get; }

    /// <summary>The rig's transform; callers parent objects to it (the phone looks for its "PhotoCamera" under it).</summary>
    Transform RigTransform { get; }

    void AddToCameraStack(Camera camera);

    CameraBlend GetDefaultBlend();

    void SetClearFlags(CameraClearFlags clearFlag);

    void SetBackgroundColor(Colour color);

    void SetDefaultBlend(CameraBlendStyle style, float time);

    void SetDefaultBlend(CameraBlend blend);

    void SetProjection(CameraProjection mode);

    void SetRendererIndex(int index);

    /// <summary>
    /// Makes <paramref name="virtualCamera"/> the live camera (priority 100, the one raised before back to 0). With
    /// <paramref name="fadeOut"/> the bars close over the view first and open again after; <paramref name="onComplete"/>
    /// runs once the camera is switched (as the bars start to open).
    /// </summary>
    void SwitchToVirtualCamera(VirtualCamera virtualCamera, Action? onComplete = null, bool fadeOut = false);

    void SetAuxiliaryObjectActive(bool isActive);

    /// <summary>Fades the screen to black over <paramref name="duration"/>, runs <paramref name="fadedIn"/>, fades back and runs <paramref name="fadedOut"/>.</summary>
    void FadeInOut(float duration, Action? fadedIn = null, Action? fadedOut = null);

    /// <summary>
    /// Fades the screen from clear to black and keeps it black; <paramref name="onComplete"/> runs at the end. Any
    /// later fade call cuts it: then <paramref name="onCut"/> runs instead (in the loop's next continuation phase).
    /// </summary>
    void FadeIn(float fadeDuration, Action? onComplete = null, Action? onCut = null);

    /// <summary>Fades the screen from its current cover to clear and hides the overlay; <paramref name="onComplete"/> and <paramref name="onCut"/> as for <see cref="FadeIn"/>.</summary>
    void FadeOut(float fadeDuration, Action? onComplete = null, Action? onCut = null);
}
