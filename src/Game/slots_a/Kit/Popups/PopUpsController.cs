namespace Varlo;

/// <summary>
/// The base of every popup window: shows and closes it once each, with a sound and its window animation, keeps its
/// controls off while it moves, and reports the end of showing and of closing.
/// </summary>
public class PopUpsController : Component
{
    // The window sounds start a moment after the window begins to move.
    private const float SoundDelay = 0.2f;

    public string description = "";
    public AudioClip? openSound;
    public bool playOpenSound = true;
    public AudioClip? closeSound;
    public bool playCloseSound = true;

    private bool opening;
    private bool closing;

    public Action<PopUpsController>? openDelegate;

    public Action<PopUpsController>? closeDelegate;

    /// <summary>From the end of the show animation to the end of the hide animation.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The template the window was built from, when it was built from one.</summary>
    public PopUpTemplate? Template { get; internal set; }

    public SoundMaster? Sound => SoundMaster.Instance;

    public GuiController? Gui => GuiController.Instance;

    protected WindowAnimator? Animator => GetComponent<WindowAnimator>();

    // A window destroyed mid-animation runs no end step, so it must leave the open list here or every wait on it hangs.
    protected override void OnDestroy() => GuiController.Instance?.Forget(this);

    /// <summary>Called at the start of showing; a window fills its view here.</summary>
    public virtual void RefreshWindow()
    {
    }

    public void ShowWindow() => ShowWindow(playOpenSound);

    public void ShowWindow(bool playSound)
    {
        if (opening)
            return;
        opening = true;
        RefreshWindow();
        playOpenSound = playSound;
        if (playSound)
            PlayWindowSound(openSound, open: true);
        Run(Animator, show: true, () =>
        {
            SetControlActivity(true);
            IsOpen = true;
            openDelegate?.Invoke(this);
        });
    }

    public void CloseWindow() => CloseWindow(playCloseSound);

    public void CloseWindow(bool playSound)
    {
        if (closing || IsDestroyed)
            return;
        closing = true;
        SetControlActivity(false);
        playCloseSound = playSound;
        if (playSound)
            PlayWindowSound(closeSound, open: false);
        Run(Animator, show: false, () =>
        {
            IsOpen = false;
            closeDelegate?.Invoke(this);
        });
    }

    public void CloseWindow(float delay) => CloseWindow(delay, null);

    /// <summary>After <paramref name="delay"/> seconds runs <paramref name="completeCallBack"/>, then closes the window.</summary>
    public void CloseWindow(float delay, Action? completeCallBack)
    {
        if (Gui is not { IsDestroyed: false } gui)
            throw new InvalidOperationException($"A delayed close needs a {nameof(GuiController)} in the scene; create the popup manager first.");
        TweenHelper.Delay(gui.SceneObject, delay, () =>
        {
            if (IsDestroyed)
                return;
            completeCallBack?.Invoke();
            CloseWindow();
        });
    }

    public void AddDelegates(Action<PopUpsController>? openDel, Action<PopUpsController>? closeDel)
    {
        if (openDel != null)
            openDelegate += openDel;
        if (closeDel != null)
            closeDelegate += closeDel;
    }

    /// <summary>Shows another window of this window's template through the popup manager; null without either.</summary>
    public PopUpsController? ShowAsTemplate() => Template?.ShowAsTemplate();

    /// <summary>As <see cref="ShowAsTemplate"/>; with <paramref name="closeTime"/> above 0 the new window closes after that many seconds.</summary>
    public PopUpsController? ShowTimed(float closeTime) => Template?.ShowTimed(closeTime);

    /// <summary>Makes every button, toggle and input field of the window, inactive ones included, interactable or not.</summary>
    public void SetControlActivity(bool activity) => GuiController.SetInteractable(SceneObject, activity, includeInactive: true);

    public static void SetText(UIText? text, string textString)
    {
        if (text != null)
            text.Text = textString;
    }

    public static void SetImage(UIImage? image, UISprite? sprite)
    {
        if (image != null)
            image.Sprite = sprite;
    }

    private void PlayWindowSound(AudioClip? own, bool open)
    {
        if (Sound is not { IsDestroyed: false } sound)
            return;
        if (own != null)
            sound.PlayClip(SoundDelay, own);
        else if (open)
            sound.PlayOpenWindowClip(SoundDelay, null);
        else
            sound.PlayCloseWindowClip(SoundDelay, null);
    }

    private void Run(WindowAnimator? animator, bool show, Action ended)
    {
        void End()
        {
            if (!IsDestroyed)
                ended();
        }

        if (animator is null)
            End();
        else if (show)
            animator.Show(0f, End);
        else
            animator.Hide(0f, End);
    }
}
