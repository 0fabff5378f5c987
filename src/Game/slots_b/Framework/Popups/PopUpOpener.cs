namespace Varlone;

/// <summary>Opens a popup template through the scene's popup manager, found on first use.</summary>
public sealed class PopUpOpener : Component
{
    private static GuiController? gui;

    static PopUpOpener() => ProcessStatics.OnReset(() => gui = null);

    public void OpenPopUp(PopUpTemplate? template) => Manager()?.ShowPopUp(template);

    internal static GuiController? Manager()
    {
        if (gui is not { IsDestroyed: false })
            gui = GuiController.Instance;
        return gui;
    }
}
