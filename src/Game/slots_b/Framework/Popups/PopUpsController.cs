namespace Varlone;

/// <summary>
/// The base of every popup window: shows and closes it once each, with a sound and its window animation, keeps its
/// controls off while it moves, and raises <see cref="onOpen"/> and <see cref="onClose"/> when showing and closing end.
/// </summary>
public class PopUpsController : Component
{
    // The window sounds start a moment after the window begins to move.
    private const float SoundDelay = 0.2f;

    public string description = "";
    public AudioClip? openClip;
    public AudioClip? closeClip;
    public bool playOpenSound = true;
    public bool playCloseSound = true;
    public bool isOpening;
    public bool isClosing;

    public Action<PopUpsController>? onOpen;

    public Action<PopUpsController>? onClose;

    static PopUpsController() => ProcessStatics.OnReset(() => Sounds = null);

    /// <summary>Who plays the window sounds; none until kit B's sound master takes the part, and then nothing plays.</summary>
    public static IWindowSounds? Sounds { get; set; }

    /// <summary>From the end of the show animation to the end of the hide animation.</summary>
    public bool IsOpen { get; private set; }

    // A window destroyed mid-animation never reaches its end step, so it leaves the open list here or every wait on it hangs.
    protected override void OnDestroy() => GuiController.Instance?.Forget(this);

    /// <summary>Called at the start of showing; a window fills its content here.</summary>
    public virtual void RefreshWindow()
    {
    }

    public void ShowWindow() => ShowWindow(playOpenSound);

    public void ShowWindow(bool playSound)
    {
        if (isOpening)
            return;
        isOpening = true;
        RefreshWindow();
        playOpenSound = playSound;
        if (playSound)
            PlaySound(openClip, open: true);
        Animate(show: true, () =>
        {
            SetControlsActivity(true);
            IsOpen = true;
            onOpen?.Invoke(this);
        });
    }

    public void CloseWindow() => CloseWindow(playCloseSound);

    public void CloseWindow(bool playSound)
    {
        if (isClosing || IsDestroyed)
            return;
        isClosing = true;
        SetControlsActivity(false);
        playCloseSound = playSound;
        if (playSound)
            PlaySound(closeClip, open: false);
        Animate(show: false, () =>
        {
            IsOpen = false;
            onClose?.Invoke(this);
        });
    }

    public void CloseWindow(float delay) => CloseWindow(delay, null);

    /// <summary>
    /// After <paramref name="delay"/> seconds runs <paramref name="completeCallBack"/>, then closes the window. The wait
    /// is a tween of the manager's object, so cancelling the window's own tweens leaves it pending.
    /// </summary>
    public void CloseWindow(float delay, Action? completeCallBack)
    {
        if (GuiController.Instance is not { IsDestroyed: false } gui)
            throw new InvalidOperationException($"A timed close needs a {nameof(GuiController)} in the scene; create the popup manager first.");
        TweenHelper.Delay(gui.SceneObject, delay, () =>
        {
            completeCallBack?.Invoke();
            if (!IsDestroyed)
                CloseWindow(playCloseSound);
        });
    }

    /// <summary>Makes every button, toggle and input field of the window, inactive ones included, interactable or not.</summary>
    public void SetControlsActivity(bool activity) => Varlo.GuiController.SetInteractable(SceneObject, activity, includeInactive: true);

    public void AddDelegates(Action<PopUpsController>? openDel, Action<PopUpsController>? closeDel)
    {
        if (openDel != null)
            onOpen += openDel;
        if (closeDel != null)
            onClose += closeDel;
    }

    /// <summary>Sets the element's text when there is an element.</summary>
    public static void SetText(UIText? text, string textString) => Varlo.PopUpsController.SetText(text, textString);

    /// <summary>Sets the image's sprite when there is an image.</summary>
    public static void SetImage(UIImage? image, UISprite? sprite) => Varlo.PopUpsController.SetImage(image, sprite);

    private static void PlaySound(AudioClip? own, bool open)
    {
        if (Sounds is not { } sounds)
            return;
        if (own != null)
            sounds.PlayClip(SoundDelay, own);
        else if (open)
            sounds.PlayPopupOpen(SoundDelay);
        else
            sounds.PlayPopupClose(SoundDelay);
    }

    // The end step checks the window still stands: a destroyed window's tweens are cancelled, but a window without an
    // animator ends at once.
    private void Animate(bool show, Action ended)
    {
        void End()
        {
            if (!IsDestroyed)
                ended();
        }

        if (GetComponent<WindowAnimator>() is not { } animator)
            End();
        else if (show)
            animator.Show(0f, End);
        else
            animator.Hide(0f, End);
    }
}
