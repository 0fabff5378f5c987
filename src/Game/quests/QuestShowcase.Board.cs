using QuestSystem.ReminderBoard;
using QuestSystem.Tasks;

namespace QuestSystem;

/// <summary>
/// "-questshow reminders" puts three notes on the reminder board (one fading in, one naming the head coach) through a
/// quest graph's reminder tasks; "-questshow request" also asks a favour in the request popup, with three options.
/// </summary>
public static partial class QuestShowcase
{
    private static Task ShowReminders()
    {
        RunTasks(Reminders());
        return Wait.Seconds(1f).AsTask();
    }

    private static Task ShowRequest()
    {
        RunTasks(
        [
            .. Reminders(),
            new DynamicRequestPopupTask
            {
                titleKey = "Quests/Showcase/RequestTitle",
                descriptionKey = "Quests/Showcase/RequestText",
                optionKeys = new List<string> { "Quests/Showcase/RequestYes", "Quests/Showcase/RequestLater", "Quests/Showcase/RequestNo" },
            },
        ]);
        return Task.CompletedTask;
    }

    private static ActionTask[] Reminders() =>
    [
        new AddReminderTask { textKey = "Quests/Showcase/ReminderTraining", group = ReminderGroupType.Top, priority = 1 },
        new AddReminderTask { textKey = "Quests/Showcase/ReminderCall", group = ReminderGroupType.Top, priority = 10, arguments = [new("HeadCoach")], showMethod = ReminderShowMethod.FadeIn },
        new AddReminderTask { textKey = "Quests/Showcase/ReminderRent", group = ReminderGroupType.Low },
    ];

    // A one-state graph, stepped once a task: each of these does its work and ends in its first step.
    private static void RunTasks(ActionTask[] tasks)
    {
        var graph = new StateMachineGraph("questshow");
        graph.AddState(new ActionState { Uid = "show", Actions = ActionList.Of(ActionListMode.Sequential, tasks) });
        if (graph.Validate() is { Count: > 0 } problems)
        {
            Log.Warning("The quest showcase's graph does not validate: " + string.Join(" ", problems));
            return;
        }

        graph.Start();
        for (int i = 0; i < tasks.Length; i++)
            graph.Update(0.02f);
    }
}
