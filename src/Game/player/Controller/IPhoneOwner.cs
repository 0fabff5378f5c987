namespace Quarn.PhoneSystem;

/// <summary>
/// The player instance that holds the phone, as the phone sees it: whether it lets the phone open, the controls the
/// phone takes while it is up, and the quest signals the phone raises.
/// </summary>
public interface IPhoneOwner
{
    /// <summary>Whether the player's controls keep the phone in the pocket (an interaction, a cut-scene).</summary>
    bool IsPhoneBlocked { get; }

    /// <summary>The phone is up: the player stops looking around and detecting interactables.</summary>
    void TakeControls();

    /// <summary>The phone is put away: looking and interacting resume.</summary>
    void ReturnControls();

    void RaiseSignal(string groupId, string signalId);
}
