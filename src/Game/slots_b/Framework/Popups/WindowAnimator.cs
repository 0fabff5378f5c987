namespace Varlone;

/// <summary>
/// Plays a window's show and hide animations: a fade of background and panel, a move of the panel to or from a side
/// of the window, or a scale of the panel about a pivot. The animating is kit A's animator of the same design, kept
/// beside this component on its object, so its tweens belong to this object and a destroyed window cancels them
/// without their end steps.
/// </summary>
public sealed class WindowAnimator : Component
{
    public WindowAnimSettings? settings;
    public UIRect? background;
    public UIRect? panel;
    public UIRect? target;

    public Action? onShowComplete;

    public Action? onHideComplete;

    private Varlo.WindowAnimator? core;

    /// <summary>The window's own rectangle, the container whose edges moves and placements measure from.</summary>
    public UIRect? WindowRect => SceneObject.GetComponent<UIRect>();

    /// <summary>Plays the show; <paramref name="completeCallBack"/> runs when it is over, then <see cref="onShowComplete"/>.</summary>
    public void Show(float tweenDelay, Action? completeCallBack)
    {
        if (Prepared(completeCallBack) is { } animator)
            animator.Show(tweenDelay, completeCallBack);
    }

    /// <summary>Plays the hide; <paramref name="completeCallBack"/> runs when it is over, then <see cref="onHideComplete"/>.</summary>
    public void Hide(float tweenDelay, Action? completeCallBack)
    {
        if (Prepared(completeCallBack) is { } animator)
            animator.Hide(tweenDelay, completeCallBack);
    }

    /// <summary>Puts every faded element back to its first alpha and active state, once a show or hide built the group.</summary>
    public void RestoreAlpha() => core?.RestoreAlpha();

    // Without background and panel a window completes at once, raising no event.
    private Varlo.WindowAnimator? Prepared(Action? completeCallBack)
    {
        if (background is null && panel is null)
        {
            completeCallBack?.Invoke();
            return null;
        }

        settings ??= new WindowAnimSettings();
        core ??= SceneObject.AddComponent(new Varlo.WindowAnimator
        {
            onShown = () => onShowComplete?.Invoke(),
            onHidden = () => onHideComplete?.Invoke(),
        });
        core.settings = settings;
        core.background = background;
        core.panel = panel;
        core.targetRect = target;
        return core;
    }
}
