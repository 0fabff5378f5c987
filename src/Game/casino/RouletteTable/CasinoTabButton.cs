/*
 * Passes pointer events to its group, which decides the selection and calls back to colour the tab
 * and to show or hide its page.
 */
namespace Casino;

/// <summary>A tab of a <see cref="CasinoTabGroup"/>: its click selects it, and selecting shows its page.</summary>
public sealed class CasinoTabButton : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public CasinoTabGroup? group;
    public SceneObject? page;
    public SceneObject? marker;

    private UIImage? image;

    public event Action? Activated;

    public event Action? Deactivated;

    protected override void Start() => group?.Register(this);

    public void OnPointerClick(PointerEvent pointer) => group?.Select(this);

    public void OnPointerEnter(PointerEvent pointer) => group?.OnHover(this);

    public void OnPointerExit(PointerEvent pointer) => group?.OnExit(this);

    public void SetColor(Colour colour)
    {
        // Looked up on first use and then kept, since the group may colour the tab before anything
        // else touches it.
        image ??= SceneObject.GetComponent<UIImage>();
        if (image != null)
            image.Colour = colour;
    }

    public void ShowSelected()
    {
        page?.SetActive(true);
        marker?.SetActive(true);
        Activated?.Invoke();
    }

    /// <summary>
    /// Clearing the group's selection calls this on each registered tab, so Deactivated can fire
    /// for one that was not selected.
    /// </summary>
    public void ShowDeselected()
    {
        page?.SetActive(false);
        marker?.SetActive(false);
        Deactivated?.Invoke();
    }
}
