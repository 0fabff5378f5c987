using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using UI;
using UI.Util;

namespace Quarn.PhoneSystem;

/// <summary>
/// Developer screens of the phone, each in a new career standing in its home: "-phoneshow lock" takes the phone out on
/// its lock screen, "-phoneshow home" also unlocks it to the home; "toasts" and "notifications" show the notification
/// centre (see <see cref="NotificationCentre.NotificationShowcase"/>).
/// </summary>
public static class PhoneShowcase
{
    public const string Switch = "-phoneshow";

    private static readonly string[] screens = ["lock", "home"];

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
    }
}
