/*
 * Lets a developer drive notifications and social topics from the console. PhoneModule lists the
 * outer type, and the attributes on the nested classes and their private methods name the groups
 * and commands, so no code here calls them directly. Each command looks its manager up when it
 * runs and keeps no state between calls. Without the manager, the notification commands end
 * silently, while the topic commands reply that it is not in the game.
 */
using Managers;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>The console commands of the phone: its notifications and social media.</summary>
public static class PhoneConsoleCommands
{
    [ConsoleGroup("notification.")]
    private static class Notification
    {
        /// <summary>
        /// Filler with which Test varies the length of its descriptions: none, one paragraph or
        /// both.
        /// </summary>
        private const string LoremOne = "Paragraph 1. Lorem ipsum dolor sit amet, consectetur adipiscing elit. Nullam nec pur";
        private const string LoremTwo = "Paragraph 2. Lorem ipsum dolor sit amet, consectetur adipiscing elit. Nullam nec pur";

        private static readonly NotificationTag[] testTags =
            [NotificationTag.Calendar, NotificationTag.Credit, NotificationTag.Finance, NotificationTag.Investment, NotificationTag.PlannedTransaction];

        /// <summary>
        /// The time is counted in minutes from the present game time, not the computer's clock; 0
        /// means now and a negative number lies in the past.
        /// </summary>
        [ConsoleCommand("Add")]
        private static void Add(int minutes, NotificationLevel type, NotificationTag tag, string title, string description)
        {
            if (ServiceLocator.Get<INotificationManager>() is not { } notifications || Now() is not { } now)
                return;
            notifications.Add(new NotificationData { Time = now.AddMinutes(minutes), Title = title, Description = description, Level = type, Tag = tag });
        }

        [ConsoleCommand("History")]
        private static void History(bool isSeen)
        {
            // Filters by seen, which is a different query from the read state the lock screen
            // counts. Without a manager the empty list makes the loop do nothing.
            foreach (var n in ServiceLocator.Get<INotificationManager>()?.GetBySeen(isSeen) ?? [])
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Title: {n.Title}, Description: {n.Description}, Date: {n.Time}"));
        }

        /// <summary>
        /// Adds ten notifications a game minute apart, from now to nine minutes ahead; the clock is
        /// read once, so the spacing is exact.
        /// </summary>
        [ConsoleCommand("Test")]
        private static void Test()
        {
            if (ServiceLocator.Get<INotificationManager>() is not { } notifications || Now() is not { } now)
                return;
            for (int i = 0; i < 10; i++)
            {
                // Next(3) gives 0, 1 or 2, so each of the three lengths is equally likely.
                string extra = Random.Shared.Next(3) switch { 0 => "", 1 => LoremOne, _ => LoremOne + LoremTwo };
                // The level is cast from a number from 0 to 2, so this relies on NotificationLevel
                // having those values; the tag is drawn from testTags only.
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
        /// Null when there is no time manager, which lets Add and Test stop before they build a
        /// notification without a time.
        /// </summary>
        private static DateTime? Now() => ServiceLocator.Get<ITimeManager>()?.GetCurrentTime();
    }

    [ConsoleGroup("socialmedia.")]
    private static class SocialMedia
    {
        [ConsoleCommand("AddTopic")]
        private static void AddTopic(SocialTopicType topic)
        {
            // Looked up by interface, but the reply names the class.
            if (ServiceLocator.Get<ISocialMediaManager>() is { } social)
                social.AddTopic(topic);
            else
                ConsoleReplies.NotInTheGame(nameof(SocialMediaManager));
        }

        [ConsoleCommand("RemoveTopic")]
        private static void RemoveTopic(SocialTopicType topic)
        {
            if (ServiceLocator.Get<ISocialMediaManager>() is { } social)
                social.RemoveTopic(topic);
            else
                ConsoleReplies.NotInTheGame(nameof(SocialMediaManager));
        }

        [ConsoleCommand("CreateSignalForTopic")]
        private static void CreateSignalForTopic(string signalGroup, string signalId) => ConsoleReplies.NotInTheGame("QuestSignalDispatcher");
    }
}
