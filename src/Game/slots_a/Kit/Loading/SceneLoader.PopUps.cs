namespace Varlo;

public partial class SceneLoader
{
    /// <summary>The window shown during a load through the popup manager; its first progress bar shows the progress.</summary>
    public PopUpTemplate? LoadingPopupTemplate { get; private set; }

    /// <summary>The popup manager, cached; looked up when the cache is empty or gone.</summary>
    public GuiController? Gui
    {
        get
        {
            if (gui is not { IsDestroyed: false })
                gui = GuiController.Instance is { IsDestroyed: false } found ? found : null;
            return gui;
        }
    }

    private GuiController? gui;

    /// <summary>Loads behind <paramref name="template"/>, shown by the popup manager and closed with its own sound setting.</summary>
    public void UseLoadingPopup(PopUpTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        LoadingPopupTemplate = template;
        showLoadingPopup = () => Gui?.ShowPopUp(LoadingPopupTemplate)?.SceneObject;
        closeLoadingPopup = static popup => popup.GetComponent<PopUpsController>()?.CloseWindow();
    }
}
