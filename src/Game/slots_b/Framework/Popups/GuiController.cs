namespace Varlone;

/// <summary>
/// The slot scene's popup manager: builds popups from templates, places their panel, keeps the list of open popups
/// (the machine waits while any is open), finds popups and templates by description and opens message boxes.
/// </summary>
public sealed partial class GuiController : Varlo.PopUpManager<GuiController, PopUpsController>
{
    public List<PopUpTemplate> popUpTemplates = [];
    public PopUpTemplate? messageTemplate;

    public PopUpsController? ShowPopUp(PopUpTemplate? template) => ShowPopUp(template, Transform, null, null);

    public PopUpsController? ShowPopUp(PopUpTemplate? template, Action? openCallBack, Action? closeCallBack) =>
        ShowPopUp(template, Transform, openCallBack, closeCallBack);

    public PopUpsController? ShowPopUp(PopUpTemplate? template, Action? closeCallBack) => ShowPopUp(template, Transform, null, closeCallBack);

    public PopUpsController? ShowPopUp(PopUpTemplate? template, Transform parent, Action? openCallBack, Action? closeCallBack) =>
        template is null ? null : Shown(CreateWindow(template, parent), openCallBack, closeCallBack);

    /// <summary>As the other forms, with <paramref name="position"/> as the settings' custom position.</summary>
    public PopUpsController? ShowPopUp(PopUpTemplate? template, Transform parent, Vector3 position, Action? openCallBack, Action? closeCallBack) =>
        template is null ? null : Shown(CreateWindow(template, parent, position), openCallBack, closeCallBack);

    public PopUpsController? ShowPopUpByDescription(string? description) => ShowPopUp(GetPopUpTemplate(description));

    public PopUpTemplate? GetPopUpTemplate(string? description) =>
        Varlo.DescriptionLookup.Find(popUpTemplates, description, t => t.Description, "Prefab not found : ");

    /// <summary>The first created open popup of that description.</summary>
    public PopUpsController? GetPopUpByName(string? description) => FindOpen(description, p => p.description);

    /// <summary>Makes every active button, toggle and input field under the manager interactable or not.</summary>
    public void SetControlsActivity(bool activity) => ApplyControlsActivity(activity);

    /// <summary>Builds a window under <paramref name="parent"/>, places its panel, switches its controls off and lists it as open.</summary>
    public PopUpsController? CreateWindow(PopUpTemplate? template, Transform parent) => CreateWindow(template, parent, null);

    /// <summary>As the other form, first giving the window's settings <paramref name="position"/> as their custom position.</summary>
    public PopUpsController? CreateWindow(PopUpTemplate? template, Transform parent, Vector3? position)
    {
        if (template is null)
            return null;
        var popUp = template.Instantiate(parent);
        if (popUp.GetComponent<WindowAnimator>() is { } animator)
            Place(animator, position);
        popUp.SetControlsActivity(false);
        AddOpen(popUp);
        return popUp;
    }

    private void OnPopUpOpened(PopUpsController pUP)
    {
    }

    private void OnPopUpClosed(PopUpsController pUP)
    {
        if (RemoveOpen(pUP))
            SceneObject.Destroy(pUP.SceneObject);
    }

    private PopUpsController? Shown(PopUpsController? popUp, Action? openCallBack, Action? closeCallBack)
    {
        if (popUp is null)
            return null;
        popUp.AddDelegates(
            p =>
            {
                OnPopUpOpened(p);
                openCallBack?.Invoke();
            },
            p =>
            {
                OnPopUpClosed(p);
                closeCallBack?.Invoke();
            });
        popUp.ShowWindow();
        return popUp;
    }

    // A placement without settings uses a default record for this once, which places left of the window.
    private static void Place(WindowAnimator animator, Vector3? position)
    {
        var settings = animator.settings ?? new WindowAnimSettings();
        if (position is { } custom)
            settings.customPosition = new Vector2(custom.X, custom.Y);
        Varlo.GuiController.Place(animator.panel, animator.WindowRect, settings);
    }
}
