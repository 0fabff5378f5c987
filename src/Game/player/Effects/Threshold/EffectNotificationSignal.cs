using Managers;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// A threshold effect has started (<see cref="warning"/>) or ended and asks for its notification of the player's
/// effects; the notification service posts it at the current game time.
/// </summary>
public record struct EffectNotificationSignal(string id, string title, string description, bool warning) : ISignal
{
    public string id = id;
    public string title = title;
    public string description = description;
    public bool warning = warning;
}
