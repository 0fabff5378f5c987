using Managers;
using PlayerSystem;
using Quarn.PhoneSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Phone;

/// <summary>The phone of the player standing in the loaded world.</summary>
internal static class PlayerPhone
{
    public static PlayerController Player() => (PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;

    public static PhoneController Get() => (PhoneController)Player().GetPhone()!;

    public static T App<T>(PhoneController phone) where T : PhoneApp => phone.InstalledApps.OfType<T>().Single();
}
