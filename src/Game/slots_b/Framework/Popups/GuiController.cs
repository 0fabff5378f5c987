using System.Numerics;
using Engine.Loop;
using Engine.Scenes;

namespace Varlone;

/// <summary>
/// The slot scene's popup manager: builds popups from templates, places their panel, keeps the list of open popups
/// (the machine waits while any is open), finds popups and templates by description and opens message boxes.
/// </summary>
public sealed partial class GuiController : Component
{
    public List<PopUpTemplate> popUpTemplates = [];
    public PopUpTemplate? messageTemplate;

    private List<PopUpsController>? openPopUps;

    private static GuiController? instance;

    static GuiController() => ProcessStatics.OnReset(() => instance = null);

    public static GuiController? Instance => instance;

    /// <summary>The last value given to <see cref="SetControlsActivity"/>.</summary>
    public bool ControlsActive { get; private set; }

    /// <summary>True when no popup the manager made is open or still closing; a destroyed popup no longer counts.</summary>
    public bool HasNoOpenPopUps => openPopUps is null || openPopUps.TrueForAll(p => p.IsDestroyed);

    protected override void Awake()
    {
        if (Varlo.KitInstance.ClaimOrRemove(ref instance, this))
            openPopUps = [];
    }

    protected override void OnDestroy() => Varlo.KitInstance.Release(ref instance, this);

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
    public PopUpsController? GetPopUpByName(string? description) =>
        Varlo.DescriptionLookup.Find(openPopUps, description, p => p.IsDestroyed ? null : p.description, "Window not found : ");

    public IReadOnlyList<PopUpsController> GetOpenPopUps() => openPopUps ?? [];

    /// <summary>Makes every active button, toggle and input field under the manager interactable or not.</summary>
    public void SetControlsActivity(bool activity)
    {
        ControlsActive = activity;
        Varlo.GuiController.SetInteractable(SceneObject, activity, includeInactive: false);
    }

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
        (openPopUps ??= []).Add(popUp);
        return popUp;
    }

    internal void Forget(PopUpsController popUp) => openPopUps?.Remove(popUp);

    private void OnPopUpOpened(PopUpsController pUP)
    {
    }

    private void OnPopUpClosed(PopUpsController pUP)
    {
        if (openPopUps?.Remove(pUP) == true)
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
        if (animator is not { panel: { } panel, WindowRect: { } window })
            return;
        var start = Varlo.RectSpace.GetPosition(panel);
        var placed = settings.instantiatePosition == WindowPosition.CustomPosition
            ? new Vector3(settings.customPosition, 0f)
            : Varlo.RectSpace.Placed(
                (Varlo.WindowPosition)settings.instantiatePosition, Varlo.RectSpace.GetCorners(window), Varlo.RectSpace.GetSize(panel) / 2f, start.Z);
        if (placed is { } at)
            Varlo.RectSpace.SetPosition(panel, at);
    }
}
