namespace Varlo;

/// <summary>
/// The scene's popup manager: builds popups from templates, places their panel, keeps the list of open popups (the
/// machine waits while any is open) and offers message boxes and timed messages.
/// </summary>
public sealed partial class GuiController : PopUpManager<GuiController, PopUpsController>
{
    public List<PopUpTemplate> templates = [];
    public PopUpTemplate? defaultMessageWindow;

    public PopUpsController? ShowPopUp(PopUpTemplate? template) => ShowPopUp(template, Transform, null, null);

    public PopUpsController? ShowPopUp(PopUpTemplate? template, Action? openCallBack, Action? closeCallBack) =>
        ShowPopUp(template, Transform, openCallBack, closeCallBack);

    public PopUpsController? ShowPopUp(PopUpTemplate? template, Action? closeCallBack) => ShowPopUp(template, Transform, null, closeCallBack);

    /// <summary>Shows the template whose description is <paramref name="description"/>; null when there is none.</summary>
    public PopUpsController? ShowPopUp(string? description) => GetTemplateByName(description) is { } template ? ShowPopUp(template) : null;

    public PopUpsController? ShowPopUp(PopUpTemplate? template, Transform parent, Action? openCallBack, Action? closeCallBack) =>
        template is null ? null : Show(CreateWindow(template, parent), openCallBack, closeCallBack);

    /// <summary>As the other forms, with the panel placed at <paramref name="position"/>.</summary>
    public PopUpsController? ShowPopUp(PopUpTemplate? template, Transform parent, Vector3 position, Action? openCallBack, Action? closeCallBack) =>
        template is null ? null : Show(CreateWindow(template, parent, position), openCallBack, closeCallBack);

    /// <summary>Builds a window under <paramref name="parent"/>, places its panel, switches its controls off and lists it as open.</summary>
    public PopUpsController? CreateWindow(PopUpTemplate? template, Transform parent)
    {
        if (template is null)
            return null;
        var popUp = template.Build(parent);
        Place(popUp.GetComponent<WindowAnimator>());
        return Listed(popUp);
    }

    /// <summary>As <see cref="CreateWindow(PopUpTemplate?, Transform)"/>, with the panel at <paramref name="position"/> for a custom placement.</summary>
    public PopUpsController? CreateWindow(PopUpTemplate? template, Transform parent, Vector3 position)
    {
        if (template is null)
            return null;
        var popUp = template.Build(parent);
        if (popUp.GetComponent<WindowAnimator>() is { } animator)
        {
            animator.settings ??= new WindowAnimationSettings();
            animator.settings.customPosition = new Vector2(position.X, position.Y);
            Place(animator);
        }

        return Listed(popUp);
    }

    public PopUpTemplate? GetTemplateByName(string? description) =>
        DescriptionLookup.Find(templates, description, t => t.Description, "Prefab not found : ");

    public PopUpsController? GetPopUpByName(string? description) => FindOpen(description, p => p.description);

    /// <summary>Makes every active button, toggle and input field under the manager interactable or not.</summary>
    public void SetControlActivity(bool activity) => ApplyControlsActivity(activity);

    /// <summary>Takes <paramref name="pUP"/> off the open list and destroys its object.</summary>
    public void RemovePopUp(PopUpsController? pUP)
    {
        if (pUP is null)
            return;
        Forget(pUP);
        SceneObject.Destroy(pUP.SceneObject);
    }

    internal static void SetInteractable(SceneObject root, bool activity, bool includeInactive)
    {
        foreach (var control in root.GetComponentsInChildren<Selectable>(includeInactive))
        {
            if (control is UIButton or UIToggle or UIInputField)
                control.Interactable = activity;
        }
    }

    private PopUpsController Listed(PopUpsController popUp)
    {
        popUp.SetControlActivity(false);
        AddOpen(popUp);
        return popUp;
    }

    private PopUpsController? Show(PopUpsController? popUp, Action? openCallBack, Action? closeCallBack)
    {
        if (popUp is null)
            return null;
        popUp.AddDelegates(
            _ => openCallBack?.Invoke(),
            p =>
            {
                RemovePopUp(p);
                closeCallBack?.Invoke();
            });
        popUp.ShowWindow();
        return popUp;
    }

    private static void Place(WindowAnimator? animator)
    {
        if (animator is { settings: { } settings })
            Place(animator.panel, animator.WindowRect, settings);
    }

    /// <summary>Puts <paramref name="panel"/> where <paramref name="settings"/> place a new window in <paramref name="window"/>.</summary>
    internal static void Place(UIRect? panel, UIRect? window, WindowAnimationSettings settings)
    {
        if (panel is null || window is null)
            return;
        var start = RectSpace.GetPosition(panel);
        var target = settings.instantiatePosition == WindowPosition.CustomPosition
            ? new Vector3(settings.customPosition, 0f)
            : RectSpace.Placed(settings.instantiatePosition, RectSpace.GetCorners(window), RectSpace.GetSize(panel) / 2f, start.Z);
        if (target is { } at)
            RectSpace.SetPosition(panel, at);
    }
}
