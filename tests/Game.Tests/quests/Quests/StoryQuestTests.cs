/*
 * Plays the story quests of a season in one career, where the end of one quest starts the next.
 * Each step raises a quest signal, answers a popup, changes the scene or moves the clock, and then
 * checks the running quests, the reminders or the balance. The order of the steps matters, because
 * a signal only counts while the quest waiting for it is running. Raise, Choose and MoveClockTo
 * act on the town, while Story, Notes and Branches only read from it.
 */
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using QuestSystem;
using QuestSystem.ReminderBoard;
using QuestSystem.RequestPopup;
using QuestSystem.Signals;
using TimeSystem;
using util.NPCSystem;
using WorldSetupSystem;

namespace Game.Tests.Quests.Quests;

/// <summary>The first season's story in the whole game, played from its first training to its end.</summary>
public sealed class StoryQuestTests
{
    [Fact]
    public void TheFirstSeasonsStoryPlaysFromItsFirstTrainingToItsEnd()
    {
        using var town = TownCareer.StartInHome();
        var quests = (QuestManager)ServiceLocator.Require<IQuestManager>();
        var money = ServiceLocator.Require<IFinanceManager>();
        // Started by hand, because this career does not play the tutorial, whose end otherwise
        // starts this quest.
        Assert.NotEqual(0ul, quests.StartQuest("Story", "Story_FirstTraining", null));
        town.Host.Step(2);
        Assert.Equal(["Show the coach what you can do: finish a training level."], Notes());

        float before = money.GetBalance();
        Raise(town, "Training", "CompleteTraining");
        Assert.Equal(before + 200f, money.GetBalance());
        Assert.Equal(["Story_Sponsor"], Story(quests));

        Choose(town, 0); // meet the sponsor's people
        Assert.Contains(Branches("gym_trainer_rhea"), b => b == "SponsorMeeting");
        Raise(town, "Story", "SponsorSigned"); // the end of Rhea's new conversation
        // Still counted from the balance before the training: 200 for the training and 750 for the
        // sponsor.
        Assert.Equal(before + 950f, money.GetBalance());
        Assert.Equal(["Story_Date"], Story(quests));

        Raise(town, "Story", "DateAgreed"); // the end of Lena's invitation
        Assert.Equal(["Meet Lena at the bar from 20:00."], Notes());
        // The reminder asks for the bar from 20:00, so the clock is moved before the player walks
        // in.
        MoveClockTo(town, town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(global::TimeSave.SceneNames.BarScene);
        town.Host.Step(2);
        Assert.Contains("Story_MatchDay", Story(quests));
        Assert.Contains("Story_CoachCall", Story(quests)); // beside it, the coach's message

        // Taken from the running quest's blackboard, so the test follows the date the quest has
        // set and needs no fixed day of its own.
        var matchDay = quests.RunnerGenerator.Runners.Single(r => r.Definition!.questId == "Story_MatchDay").Machine!.Blackboard.GetValue<DateTime>("MatchDate");
        Assert.True(matchDay > town.Clock.GetCurrentTime());
        MoveClockTo(town, matchDay.Date.AddHours(8));
        Assert.True(LockService.LockActive); // the bar and the casino wait for the final whistle
        Raise(town, "League", "MatchWin");
        Assert.False(LockService.LockActive);
        Assert.Contains("Story_Rent", Story(quests));

        var today = town.Clock.GetCurrentTime().Date;
        // Days until the next Monday. On a Wednesday this is (1 - 3 + 7) % 7 = 5. On a Monday it
        // is 0, which the next line turns into 7 so the clock moves on a full week.
        int toMonday = ((int)DayOfWeek.Monday - (int)today.DayOfWeek + 7) % 7;
        MoveClockTo(town, today.AddDays(toMonday == 0 ? 7 : toMonday).AddHours(9));
        Assert.Contains("Story_CasinoWarning", Story(quests));

        MoveClockTo(town, town.Clock.GetCurrentTime().Date.AddHours(20)); // the casino opens in the evening
        town.SwitchTo(ShellWorlds.Casino);
        town.Host.Step(2);
        Choose(town, 0); // understood
        Assert.Contains("Story_SeasonEnd", Story(quests));

        town.SwitchTo(WorldIds.Home);
        // Jumps straight to the date, where MoveClockTo would add all the time in between as
        // minutes.
        town.Clock.SetTime(new DateTime(2026, 5, 30, 12, 1, 0));
        town.Host.Step(2);
        town.Host.RunFor(4f); // the season's toast, the player held for a moment
        Assert.DoesNotContain("Story_SeasonEnd", Story(quests));
        Assert.Equal(1, QuestManager.Progress!.GetCompletedCount("Story", "Story_SeasonEnd"));
        Assert.Empty(town.ErrorLines);
    }

    // A state listens from the frame after it is entered, as a player's action would find it.
    private static void Raise(TownCareer town, string group, string signal)
    {
        town.Host.Step(2);
        QuestSignals.Raise(group, signal);
        town.Host.Step(2);
    }

    private static void Choose(TownCareer town, int option)
    {
        // The popup need not be open in the frame the quest asks for it, so this waits for it
        // before pressing the option, counted from 0.
        town.Host.RunUntil(() => town.Host.Scenes.FindFirst<DynamicRequestPopup>() is { IsOpen: true }, 5f, "the request popup");
        PointerPress.Press(town.Host, town.Host.Scenes.FindFirst<DynamicRequestPopup>()!.ActiveOptions[option]);
    }

    private static void MoveClockTo(TownCareer town, DateTime at)
    {
        var now = town.Clock.GetCurrentTime();
        // Whole minutes, rounded up so the clock does not stop short of the target: a gap of 90.2
        // minutes adds 91. The target has to lie ahead, since an earlier one gives a negative
        // count.
        town.Clock.AddTime((int)Math.Ceiling((at - now).TotalMinutes), TimeChangeTypes.Minute);
        town.Host.Step(2);
    }

    /// <summary>
    /// Other quests, such as the daily ones, run beside the story and are filtered out by their id.
    /// </summary>
    private static string[] Story(QuestManager quests) =>
        [.. quests.RunnerGenerator.Runners.Select(r => r.Definition!.questId).Where(q => q.StartsWith("Story_", StringComparison.Ordinal))];

    private static string[] Notes() =>
        [.. ((ReminderBoardManager)ServiceLocator.Require<IReminderBoardManager>()).Groups.Values.SelectMany(g => g.Reminders.Values).Select(r => r.Text)];

    /// <summary>
    /// An unknown character or one without a dialog profile gives an empty list, so the caller's
    /// assertion fails instead of a null reference being thrown.
    /// </summary>
    private static IEnumerable<string> Branches(string npc) =>
        ServiceLocator.Require<INPCManager>().GetNpc(npc)?.dialogProfile?.priorityProvider?.branches?.Select(b => b.id) ?? [];
}
