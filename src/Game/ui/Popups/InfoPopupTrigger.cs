using Managers;

namespace UI;

/// <summary>Opens an explanatory popup by id from a button of the interface.</summary>
public sealed class InfoPopupTrigger : Component
{
    public string PopupId { get; set; } = "";

    public void Trigger()
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui)
            return;
        if (ui.GetUI(InfoPopup.DefaultId) is InfoPopup popup)
            popup.ShowPopup(PopupId);
    }
}
