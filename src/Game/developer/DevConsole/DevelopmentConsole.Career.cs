/*
 * Console commands for the career side of the game: quests, minigames, shooting, banking,
 * notifications, social media and contracts. ConsoleCommandTable finds the private static members
 * by their attribute and puts the prefix of a nested class before the names in it. The minigame
 * and notification commands act on live objects looked up at each call, while the others change
 * nothing and at most write a log line. The console shows such lines through its log sink.
 */
using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using League.Finance;
using Quarn.PhoneSystem;
using TimeSystem;

namespace Managers;

public static partial class DevelopmentConsole
{
    /// <summary>
    /// Filler that the notification test appends to a description; the second paragraph is used
    /// only after the first.
    /// </summary>
    private const string LoremOne = "Paragraph 1. Lorem ipsum dolor sit amet, consectetur adipiscing elit. Nullam nec pur";
    private const string LoremTwo = "Paragraph 2. Lorem ipsum dolor sit amet, consectetur adipiscing elit. Nullam nec pur";

    // The services these commands drive are not part of the game yet; they say so, as a missing service does.
    private static void NotInTheGame(string service) => Log.Warning($"{service} not registered.");

    /// <summary>
    /// Both arguments still have to be typed: they are converted before the call, so a wrong count
    /// prints a format error instead of the warning.
    /// </summary>
    [ConsoleCommand("Quest.Start", "starts a quest")]
    private static void StartQuest(string groupId, string questId) => NotInTheGame("QuestManager");

    [ConsoleCommand("minigame.complete", "complete minigame")]
    private static void CompleteMinigame(float score)
    {
        // The pattern fails both when no engine loop is running and when its scenes hold no
        // manager, so SubmitScore is reached only with a real one.
        if (Engine.Loop.EngineLoop.Current?.Scenes.FindFirst<GymSystem.MinigameManager>() is not { } manager)
        {
            Log.Info("MinigameManager not found");
            return;
        }

        manager.SubmitScore(score);
        Log.Info("Minigame Completed");
    }

    [ConsoleCommand("training.complete", "complete training")]
    private static void CompleteTraining(string type, float score) => Log.Info("Coming soon");

    /// <summary>
    /// The prefix is joined to the names below as plain text, its dot included: "shooting." and
    /// "spinning" make shooting.spinning.
    /// </summary>
    [ConsoleGroup("shooting.")]
    private static class Shooting
    {
        [ConsoleCommand("targeting-ui", "min max")]
        private static Vector2 TargetingUI
        {
            // Reading logs the line first and then returns zero, so the console prints the
            // property's value beneath it.
            get
            {
                Log.Info("ShootingController not found");
                return Vector2.Zero;
            }
            set => Log.Info("ShootingController not found");
        }

        [ConsoleCommand("spinning", "spinning min max")]
        private static Vector2 Spinning
        {
            get
            {
                Log.Info("ShootingController not found");
                return Vector2.Zero;
            }
            set => Log.Info("ShootingController not found");
        }
    }

    [ConsoleGroup("banking.")]
    private static class Banking
    {
        [ConsoleCommand("Invest")]
        private static void Invest(string investmentId, float amount)
        {
            // The finance service is only a gate here: with it the command logs the warning,
            // without it the command adds no line of its own.
            if (ServiceLocator.Get<IFinanceManager>() != null)
                NotInTheGame("Investments");
        }

        [ConsoleCommand("PlannedTransaction")]
        private static void PlannedTransaction(string customId, float moneyAmount, int repeatType, int remainingTimes)
        {
            if (ServiceLocator.Get<IFinanceManager>() != null)
                NotInTheGame("Planned transactions");
        }
    }

    [ConsoleGroup("notification.")]
    private static class Notification
    {
        /// <summary>
        /// The pool that Test picks from; a tag missing here does not turn up in its notifications.
        /// </summary>
        private static readonly NotificationTag[] testTags =
            [NotificationTag.Calendar, NotificationTag.Credit, NotificationTag.Finance, NotificationTag.Investment, NotificationTag.PlannedTransaction];

        [ConsoleCommand("Add")]
        private static void Add(int minutes, NotificationLevel type, NotificationTag tag, string title, string description)
        {
            // Both services are needed, one to take the notification and one to date it. The
            // minutes count from the time manager's current time: at 10:00, 30 gives 10:30 and -30
            // gives 09:30.
            if (ServiceLocator.Get<INotificationManager>() is not { } notifications || Now() is not { } now)
                return;
            notifications.Add(new NotificationData { Time = now.AddMinutes(minutes), Title = title, Description = description, Level = type, Tag = tag });
        }

        [ConsoleCommand("History")]
        private static void History(bool isSeen)
        {
            // A missing service gives an empty list, so the loop prints nothing. The invariant
            // culture keeps the date's format the same on every machine.
            foreach (var n in ServiceLocator.Get<INotificationManager>()?.GetBySeen(isSeen) ?? [])
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Title: {n.Title}, Description: {n.Description}, Date: {n.Time}"));
        }

        [ConsoleCommand("Test")]
        private static void Test()
        {
            if (ServiceLocator.Get<INotificationManager>() is not { } notifications || Now() is not { } now)
                return;
            // Ten notifications one minute apart: the first is dated now, the last nine minutes
            // later.
            for (int i = 0; i < 10; i++)
            {
                // Next(3) gives 0, 1 or 2, so no filler, one paragraph and both are equally
                // likely, which shows short and long descriptions side by side.
                string extra = Random.Shared.Next(3) switch { 0 => "", 1 => LoremOne, _ => LoremOne + LoremTwo };
                // The level is cast from 0, 1 or 2 without a check by the language, so changing
                // the enum's values means revisiting that range.
                notifications.Add(new NotificationData
                {
                    Time = now.AddMinutes(i),
                    Title = "Notification Test Title " + i,
                    Description = i + "- Notification Test Description" + extra,
                    Level = (NotificationLevel)Random.Shared.Next(3),
                    Tag = Quarn.Utilities.RandomUtil.PickRandom(testTags),
                });
            }
        }

        [ConsoleCommand("Pause")]
        private static void Pause() => ServiceLocator.Get<INotificationManager>()?.Suppress();

        [ConsoleCommand("Resume")]
        private static void Resume() => ServiceLocator.Get<INotificationManager>()?.Resume();

        /// <summary>
        /// Null when no time manager is registered; Add and Test check for it and return before
        /// they add anything.
        /// </summary>
        private static DateTime? Now() => ServiceLocator.Get<ITimeManager>()?.GetCurrentTime();
    }

    [ConsoleGroup("socialmedia.")]
    private static class SocialMedia
    {
        [ConsoleCommand("AddTopic")]
        private static void AddTopic(string topic) => NotInTheGame("SocialMediaManager");

        [ConsoleCommand("RemoveTopic")]
        private static void RemoveTopic(string topic) => NotInTheGame("SocialMediaManager");

        [ConsoleCommand("CreateSignalForTopic")]
        private static void CreateSignalForTopic(string signalGroup, string signalId) => NotInTheGame("QuestSignalDispatcher");
    }

    [ConsoleCommand("contract.completeQuests")]
    private static void CompleteContractQuests() => Log.Info("ContractManager not found");
}
