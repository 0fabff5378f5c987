using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using UI;
using UI.Util;
using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// Developer screens of the phone, each in a new career standing in its home: "-phoneshow lock" takes the phone out on
/// its lock screen, "-phoneshow home" also unlocks it to the home, "friends" opens the friends app with a few people
/// met and "call" calls the first of them; "toasts" and "notifications" show the notification centre (see <see cref="NotificationCentre.NotificationShowcase"/>).
/// </summary>
public static class PhoneShowcase
{
    public const string Switch = "-phoneshow";

    private static readonly string[] screens = ["lock", "home", "friends", "call"];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (NotificationCentre.NotificationShowcase.Screens.Contains(what, StringComparer.Ordinal))
        {
            NotificationCentre.NotificationShowcase.Run(what).Forget($"showing the phone's '{what}'");
            return;
        }

        if (!screens.Contains(what, StringComparer.Ordinal))
        {
            Log.Warning($"{Switch} shows {string.Join(", ", screens.Concat(NotificationCentre.NotificationShowcase.Screens))}, not '{what}'.");
            return;
        }

        Run(what).Forget($"showing the phone's '{what}'");
    }

    private static async Task Run(string what)
    {
        await UIShowcase.StartCareerAsync();
        await Wait.Seconds(1f);
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(PhoneController.PanelId) || ui.GetUI(PhoneController.PanelId) is not PhoneController phone)
        {
            Log.Warning("There is no phone to show.");
            return;
        }

        phone.OpenPhone();
        if (!phone.IsOpen)
            Log.Warning("The phone stayed in the pocket: it is blocked.");
        else if (what == "home")
            phone.Unlock();
        else
            ShowApp(phone, what);
    }

    // A few people met, the friends app open, and for "call" a call to the first of them.
    private static void ShowApp(PhoneController phone, string what)
    {
        if (ServiceLocator.Get<INPCManager>() is { } npcs)
        {
            foreach (var npc in npcs.GetAllNpcs().Take(5))
                npc.social.met = true;
        }

        phone.OpenApp(FriendsApp.AppId);
        if (what == "call" && phone.InstalledApps.OfType<FriendsApp>().FirstOrDefault()?.Bars.FirstOrDefault() is { } bar)
            bar.OnCallClicked();
    }
}
