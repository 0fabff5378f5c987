namespace Quarn.PhoneSystem;

/// <summary>A panel lying over the phone's screen, inside the phone, made and kept by the phone's popup manager.</summary>
public interface IPhonePopup
{
    PhonePopupManager? Manager { get; set; }

    string PopupId { get; }

    Action? OnOpen { get; set; }

    Action? OnClose { get; set; }

    void Open();

    void Close();
}
