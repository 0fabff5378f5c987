namespace Quarn.PhoneSystem;

/// <summary>The phone's calls: places them on the call popup and ends them when the phone is put away.</summary>
public sealed class PhoneCallService
{
    public PhoneCallService(PhoneController phone, PhonePopupManager popups)
    {
        Phone = phone;
        Popups = popups;
        Popup = popups.GetPopup<CallPopup>(CallPopup.Id);
        if (Popup is null)
            return;
        Popup.SceneObject.SetActive(false);
        Popup.Closed += popups.NotifyChanged;
        Popup.CallEnded += popups.NotifyChanged;
        Popup.CallCanceled += popups.NotifyChanged;
    }

    public PhoneController Phone { get; }

    public PhonePopupManager Popups { get; }

    /// <summary>The call screen; null when the phone's popup set has none.</summary>
    public CallPopup? Popup { get; }

    /// <summary>Calls <paramref name="personName"/>: a number of the directory, or any text (which is busy).</summary>
    public void StartCall(string personName)
    {
        Popup?.StartOutgoingCall(personName);
        Popups.NotifyChanged();
    }

    public void PlaceCall(string personName) => StartCall(personName);

    public void EndCall()
    {
        Popup?.ClosePopup();
        Popups.NotifyChanged();
    }
}
