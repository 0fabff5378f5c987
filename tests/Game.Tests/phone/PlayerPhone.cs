using Engine.Testing;
using Game.Tests.Core;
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

    /// <summary>Opens an app as the player does: unlocks the phone when its lock screen shows, then presses the app's icon on the home.</summary>
    public static void OpenApp(HeadlessHost host, PhoneController phone, string appId)
    {
        if (phone.IsLockScreenShown)
            PointerPress.Press(host, phone.UnlockButton!);
        PointerPress.Press(host, phone.SceneObject.GetComponentsInChildren<PhoneAppIcon>(includeInactive: true).Single(i => i.AppData?.AppId == appId).Button!);
    }

    /// <summary>Presses the back key until the phone's home shows again, as the player leaves the apps open on it.</summary>
    public static void BackToHome(HeadlessHost host, PhoneController phone)
    {
        for (int i = 0; i < 5 && !phone.IsHomeShown; i++)
            KeyPress.Tap(host, "UI/PreviousMenu");
        Assert.True(phone.IsHomeShown, $"The back key does not leave {string.Join(", ", phone.OpenApps.Select(a => a.AppData?.AppId))} for the phone's home.");
    }
}
