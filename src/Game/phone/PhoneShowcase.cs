using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using UI;
using UI.Util;
using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// Developer screens of the phone, each in a new career standing in its home: "-phoneshow lock" takes the phone out on
/// its lock screen with a text from the coach unread, "-phoneshow home" also unlocks it to the home, "friends" opens the friends app with a few people
/// met, "call" calls the first of them, "incoming" shows a call coming in "chat" a thread waiting for an answer, "social" the social feed after a won match, "socialpost" its post panel on that match's posts and "socialprofile" the player's profile after two posts; "toasts" and "notifications" show the notification centre (see <see cref="NotificationCentre.NotificationShowcase"/>).
/// </summary>
public static class PhoneShowcase
{
    public const string Switch = "-phoneshow";

    private static readonly string[] screens = ["lock", "home", "friends", "call", "incoming", "chat", "social", "socialpost", "socialprofile"];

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

        if (what is "lock" or "home")
        {
            // A text from the coach, so the lock screen counts it and the messages icon wears a badge.
            if (ServiceLocator.Get<IMessageManager>() is { } messenger && ServiceLocator.Get<PhoneDirectory>()?.entries.FirstOrDefault() is { } coach)
                messenger.Send(coach.NpcId, MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage("See you at training tomorrow.", null));
            await Wait.Seconds(0.5f);
        }

        phone.OpenPhone();
        if (!phone.IsOpen)
            Log.Warning("The phone stayed in the pocket: it is blocked.");
        else if (what == "home")
            phone.Unlock();
        else if (what != "lock")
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

        if (what == "chat")
        {
            ShowChat(phone);
            return;
        }

        if (what.StartsWith("social", StringComparison.Ordinal))
        {
            ShowSocial(phone, what);
            return;
        }

        phone.OpenApp(FriendsApp.AppId);
        if (what == "call" && phone.InstalledApps.OfType<FriendsApp>().FirstOrDefault()?.Bars.FirstOrDefault() is { } bar)
            bar.OnCallClicked();
        else if (what == "incoming" && ServiceLocator.Get<PhoneDirectory>()?.entries.FirstOrDefault() is { } caller)
            phone.CallService?.Popup?.ShowIncomingCall(caller.PhoneNumber);
    }

    // A short thread with the coach, his last line asking for an answer, open in the messages app.
    private static void ShowChat(PhoneController phone)
    {
        if (ServiceLocator.Get<IMessageManager>() is not { } messenger || ServiceLocator.Get<PhoneDirectory>()?.entries.FirstOrDefault() is not { } coach)
            return;
        string npc = coach.NpcId;
        messenger.Send(npc, MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage("Good session today. Keep the tempo up in the second half of the week.", null));
        messenger.Send(MessageManager.PlayerParty, npc, MessengerChannel.SMS, new MediaMessage("Thanks, coach!", null));
        messenger.Send(npc, MessageManager.PlayerParty, MessengerChannel.SMS, new TextMessage("Can you make an extra session on Friday morning?",
            [new MediaMessage("Yes, I'll be there.", null), new MediaMessage("Sorry, I need the rest.", null)], null));
        phone.OpenApp(MessagesApp.AppId);
        phone.InstalledApps.OfType<MessagesApp>().FirstOrDefault()?.ListView?.OpenChat(npc);
    }

    // A won match to talk about and the feed open on it; for "socialpost" that match's posts offered, for
    // "socialprofile" two posts made and the profile shown.
    private static void ShowSocial(PhoneController phone, string what)
    {
        if (ServiceLocator.Get<ISocialMediaManager>() is not { } social)
            return;
        social.AddTopic(SocialTopicType.MatchWin);
        social.StartFeed(); // anew, so the feed talks about the match too
        phone.OpenApp(SocialApp.AppId);
        if (phone.InstalledApps.OfType<SocialApp>().FirstOrDefault() is not { } app)
            return;
        if (what == "socialprofile")
        {
            foreach (var topic in (SocialTopicType[])[SocialTopicType.General, SocialTopicType.MatchWin])
                social.Post(topic, social.GetPostOptions(topic)[0]);
            app.SelectTab(true);
        }
        else if (what == "socialpost")
        {
            app.OnPostClicked();
            app.OnTopicClicked(SocialTopicType.MatchWin);
            if (app.Options.FirstOrDefault() is { } first)
                app.OnOptionClicked(first);
        }
    }
}
