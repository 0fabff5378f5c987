namespace Quarn.PhoneSystem;

/// <summary>
/// The base of the phone's popups: open while its object is active, first among its siblings when it opens; the phone
/// hears of every opening and closing, so its back button follows.
/// </summary>
public class PhonePopup : Component, IPhonePopup
{
    public PhonePopupManager? Manager { get; set; }

    /// <summary>Set on the template; the manager finds templates by it.</summary>
    public string PopupId { get; set; } = "";

    public Action? OnOpen { get; set; }

    public Action? OnClose { get; set; }

    public bool IsOpen => SceneObject.ActiveSelf;

    public virtual void Open()
    {
        SceneObject.Transform.SetAsFirstSibling();
        SceneObject.SetActive(true);
        OnOpen?.Invoke();
        Manager?.NotifyChanged();
    }

    public virtual void Close()
    {
        SceneObject.SetActive(false);
        OnClose?.Invoke();
        Manager?.NotifyChanged();
    }
}
