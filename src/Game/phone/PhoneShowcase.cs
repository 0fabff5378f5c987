using FootballSystem.LeagueSystem;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSystem;
using UI;
using UI.Util;
using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// Developer screens of the phone, each in a new career standing in its home: "-phoneshow lock" takes the phone out on
/// its lock screen with a text from the coach unread, "-phoneshow home" also unlocks it to the home, "friends" opens the friends app with a few people
/// met, "call" calls the first of them, "incoming" shows a call coming in and "chat" a thread waiting for an answer, "typing" the same thread with the coach typing; "calendar" opens the calendar on a match day,
/// "bank" the bank app after a few payments, "bankweek" its week's page after a few more (where the spending went),
/// "bankdebt" after an investment lost more than the money, and "stats" the stats app; "news" opens a news flash about the last match; "camera" opens the camera and
/// takes a picture (its file and colours in the log), "selfie" the same turned to the player, "browser" shows the club's page and "dialer" the coach's number typed; "social" the social feed after a won match, "socialpost" its post panel on that match's posts and "socialprofile" the player's profile; "toasts" and "notifications" show the notification centre (see <see cref="NotificationCentre.NotificationShowcase"/>).
/// </summary>
public static class PhoneShowcase
{
    public const string Switch = "-phoneshow";

    private static readonly string[] screens = ["lock", "home", "friends", "call", "incoming", "chat", "typing", "calendar", "bank", "bankweek", "bankdebt", "stats", "news", "camera", "selfie", "browser", "dialer", "social", "socialpost", "socialprofile"];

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

        if (what == "news")
        {
            ShowNews();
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
        else if (what is "calendar" or "bank" or "bankweek" or "bankdebt" or "stats")
            ShowOwnApp(phone, what);
        else if (what is "camera" or "selfie" or "browser" or "dialer")
            await ShowToolApp(phone, what);
        else if (what != "lock")
            ShowApp(phone, what);
    }

    // A flash due now, opened at once rather than at the next minute of the clock.
    private static void ShowNews()
    {
        if (ServiceLocator.Get<INewsFlashManager>() is not { } news || ServiceLocator.Get<TimeSystem.ITimeManager>() is not { } clock)
        {
            Log.Warning("There is no news service to show a flash.");
            return;
        }

        var now = clock.GetCurrentTime();
        news.Schedule(new NewsFlashRecord
        {
            TitleTerm = "Newsflash/NewsTitle/MatchWonStar",
            InfoTerm = "Newsflash/NewsInfo/MatchWonStar",
            ShowFrom = now.AddMinutes(-1),
            ShowUntil = now.AddHours(1),
        });
        news.ShowNext();
    }

    private static async Task ShowToolApp(PhoneController phone, string what)
    {
        if (what == "browser")
        {
            phone.OpenApp(BrowserApp.AppId);
            phone.InstalledApps.OfType<BrowserApp>().FirstOrDefault()?.Submit("https://www.SportingFarstad.com");
            return;
        }

        if (what == "dialer")
        {
            phone.OpenApp(DialerApp.AppId);
            string number = ServiceLocator.Get<PhoneDirectory>()?.entries.FirstOrDefault()?.PhoneNumber ?? "0151";
            var dialer = phone.InstalledApps.OfType<DialerApp>().FirstOrDefault();
            foreach (char c in number.Where(c => DialerApp.KeyCharacters.Contains(c, StringComparison.Ordinal)))
                dialer?.KeyPressed(DialerApp.KeyCharacters.IndexOf(c, StringComparison.Ordinal));
            return;
        }

        phone.OpenApp(CameraApp.AppId);
        if (phone.InstalledApps.OfType<CameraApp>().FirstOrDefault() is not { } camera)
            return;
        if (what == "selfie")
            camera.SwitchCamera();
        await Wait.Seconds(1f);
        camera.TryTakePhoto();
        await Wait.Seconds(CameraApp.PreviewSeconds + 0.5f);
        if (camera.LastPhoto is not { } photo)
        {
            Log.Warning("The camera kept no picture.");
            return;
        }

        int colours = photo.Pixels.ToArray().Distinct().Count();
        Log.Info($"The camera saved '{camera.LastPhotoPath}': {photo.Width} x {photo.Height}, {colours} colours.");
    }

    // A few people met, the friends app open, and for "call" a call to the first of them.
    private static void ShowApp(PhoneController phone, string what)
    {
        if (ServiceLocator.Get<INPCManager>() is { } npcs)
        {
            foreach (var npc in npcs.GetAllNpcs().Take(5))
                npc.social.met = true;
        }

        if (what is "chat" or "typing")
        {
            ShowChat(phone, typing: what == "typing");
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

    // The calendar turned to the first match day from today and that day chosen; the bank after a few payments.
    private static void ShowOwnApp(PhoneController phone, string what)
    {
        if (what is "bank" or "bankweek" && ServiceLocator.Get<IFinanceManager>() is { } finance)
        {
            finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 2500f, "Finance/Story/TrainingBonus"));
            finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 12.5f, "Coffee"), false, true);
            finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 1200f, "Finance/Story/Sponsor"));
            finance.Spend(new TransactionRequest(TransactionTopic.Fixed, 800f, "Finance/HouseRent"), false, true);
            if (what == "bankweek")
            {
                finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 187.5f, "New boots"), false, true);
                finance.Spend(new TransactionRequest(TransactionTopic.Social, 150f, "Drinks at the bar"), false, true);
                finance.Spend(new TransactionRequest(TransactionTopic.Gambling, 100f, "Roulette"), false, true);
            }
        }

        // The loss the investment service books when a holding returns below zero, forced past the money.
        if (what == "bankdebt" && ServiceLocator.Get<IFinanceManager>() is { } indebted)
        {
            float loss = -(indebted.GetBalance() + 1500f);
            indebted.Earn(new TransactionRequest(TransactionTopic.Investment, loss, $"You lost {loss.ToString(System.Globalization.CultureInfo.InvariantCulture)} money from your investment in Harbour startup."), true);
        }

        phone.OpenApp(what switch { "calendar" => CalendarApp.AppId, "bank" or "bankweek" or "bankdebt" => BankApp.AppId, _ => StatsApp.AppId });
        if (what == "bankweek" && phone.InstalledApps.OfType<BankApp>().FirstOrDefault() is { Tabs: [_, var week] } bank)
            bank.SelectTab(week);
        if (what != "calendar" || phone.InstalledApps.OfType<CalendarApp>().FirstOrDefault() is not { Grid: { } grid } calendar
            || ServiceLocator.Get<ICalendarManager>() is not { } events)
            return;
        var match = events.GetEvents().OfType<MatchCalendarEvent>().Where(m => m.Date >= grid.Today).OrderBy(m => m.Date).FirstOrDefault()
            ?? ShowcaseWeek.Add(events, grid.Today);
        if (match is null)
        {
            Log.Warning("The calendar holds no match day to show.");
            return;
        }

        grid.ShowMonth(match.Date);
        grid.TileOf(match.Date.Day).Button?.Click();
        if (!calendar.IsDetailsShown)
            Log.Warning("The match day's details stayed hidden.");
    }

    // A short thread with the coach, his last line asking for an answer, open in the messages app; with typing, he is typing again.
    private static void ShowChat(PhoneController phone, bool typing)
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
        if (typing)
            messenger.SetTyping(npc, MessageManager.PlayerParty, MessengerChannel.SMS, true);
    }

    // A career that has not reached its season yet has no match days: this week gets one of the player's club (or of
    // the first club) at home to the next, a training and an appointment, in the calendar for the rest of the run.
    private sealed class ShowcaseWeek : ICalendarEventSource
    {
        private readonly List<ICalendarEvent> events = [];

        public static MatchCalendarEvent? Add(ICalendarManager calendar, DateTime today)
        {
            var teams = ServiceLocator.Get<IFootballManager>()?.Database?.Teams.Teams.Keys.Take(2).ToList() ?? [];
            if (teams.Count < 2)
                return null;
            string own = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue is { Length: > 0 } team ? team : teams[0];
            string opponent = teams[0] == own ? teams[1] : teams[0];
            var kickOff = today.AddDays(3).AddHours(18);
            var week = new ShowcaseWeek();
            var match = new MatchCalendarEvent
            {
                Id = "showcase_match", Source = week, Name = LeagueTexts.MatchDay, Date = kickOff, EndDate = kickOff.AddHours(3),
                PlayerTeamId = own, OpponentTeamId = opponent, IsHome = true,
            };
            week.events.Add(match);
            week.events.Add(new SimpleTimedCalendarEvent
            {
                Id = "showcase_training", Source = week, Name = LeagueTexts.TrainingDay, Description = LeagueTexts.TrainingDayDescription,
                Date = kickOff.AddHours(-8), EndDate = kickOff.AddHours(-6),
            });
            week.events.Add(new SimpleCalendarEvent { Id = "showcase_dentist", Source = week, Name = "Dentist", Description = "Check-up", Date = today.AddDays(5).AddHours(9) });
            calendar.Subscribe(week);
            return match;
        }

        public IReadOnlyList<ICalendarEvent> GetCalendarEvents() => events;

        public bool HandleEventAction(string eventId, CalendarEventAction actionType) => false;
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
