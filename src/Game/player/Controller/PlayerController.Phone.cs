using Managers;
using Quarn.PhoneSystem;
using UI;
using UI.Radial;

namespace WorldSetupSystem.PlayerInstanceController;

// The phone: held by the player of a constructed world, blocked with the rest of the controls.
public sealed partial class PlayerController : IPhoneOwner, IPhoneCameraSubject
{
    private IPlayerPhone? phone;

    /// <summary>The phone the player holds; null outside a constructed world or when the UI service has none.</summary>
    public IPlayerPhone? GetPhone() => phone;

    void IPhoneOwner.TakeControls()
    {
        DisableInteractionControl();
        DisableCamera();
    }

    void IPhoneOwner.ReturnControls()
    {
        EnableInteractionControl();
        EnableCamera();
    }

    void IPhoneOwner.RaiseSignal(string groupId, string signalId) => QuestSignals.Raise(groupId, signalId);

    // The phone's selfie side sees the whole figure, not the first-person arms.
    void IPhoneCameraSubject.SetSelfieView(bool selfie)
    {
        if (selfie)
            ShowAlternateModel();
        else
            ShowFirstPersonModel();
    }

    private void ActivatePhone()
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(RadialMenuManager.PhonePanelId) && ui.GetUI(RadialMenuManager.PhonePanelId) is IPlayerPhone found)
        {
            phone = found;
            phone.Activate(this);
        }
    }

    private void DeactivatePhone()
    {
        phone?.Deactivate();
        phone = null;
    }
}
