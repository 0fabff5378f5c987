namespace Quarn.PhoneSystem;

/// <summary>
/// The phone as the player holds it: the UI service's panel under <see cref="UI.Radial.RadialMenuManager.PhonePanelId"/>,
/// taken up by the player of each constructed world and put away when that world is torn down.
/// </summary>
public interface IPlayerPhone
{
    /// <summary>The world with <paramref name="owner"/> is built: the phone's keys act and the holder may take it out.</summary>
    void Activate(IPhoneOwner owner);

    /// <summary>The world is torn down: the phone is put away and no longer answers its keys.</summary>
    void Deactivate();
}
