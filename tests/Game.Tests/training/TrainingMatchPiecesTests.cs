/*
 * Checks the parts of a training match one at a time: the reward tally, the draw of positions from
 * a phase, the narrator panel with its typing and answers, and the weekly schedule graph. The draw
 * and typing-index tests work on plain objects, and the narrator test needs only a headless host.
 * The tally and schedule tests start a whole career, because they change stats and relationships
 * or wait for a world change.
 */
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TrainingSystem.TrainingMatch;

namespace Game.Tests.Training;

public sealed class TrainingMatchPiecesTests
{
    [Fact]
    public void TheTallyWritesEachGiveAndSumsUpOnlyWhatIsLeftAfterTheTotals()
    {
        using var town = TownCareer.StartInHome();
        var energy = town.Stats.GetStat<EnergyStat>()!;
        // A known start value, so that the +3 and -3 below must bring it back to exactly 50.
        energy.SetBaseValue(50f);
        var gave = new List<string>();
        // The callback receives the text of each give, so the list holds one entry per told give,
        // in order.
        var rewards = new TrainingMatchRewards(gave.Add);
        string energyName = energy.DisplayName;
        string coach = RelationshipIcons.GetLabel(RelationshipKind.Coach);

        rewards.Give(new Dictionary<string, float> { ["EnergyStat"] = 0f }, null); // a change of 0: told, but with nothing to write
        // The unknown stat name is skipped without failing the give; the energy beside it still
        // counts.
        rewards.Give(new Dictionary<string, float> { ["EnergyStat"] = 3f, ["NoSuchStat"] = 9f }, null);
        rewards.Give(null, new Dictionary<RelationshipKind, float> { [RelationshipKind.Coach] = -2f });
        rewards.Give(new Dictionary<string, float> { ["EnergyStat"] = -3f }, new Dictionary<RelationshipKind, float> { [RelationshipKind.Coach] = 2.5f });
        rewards.Give(null, null); // nothing given: not told

        // Four texts for five calls. A stat line ends in a newline even with nothing after it,
        // while a closing relationship line has none.
        Assert.Equal(
            [
                "",
                energyName + ": <color=yellow>+3</color>\n",
                coach + ": <color=red>-2</color>",
                energyName + ": <color=red>-3</color>\n" + coach + ": <color=yellow>+2.5</color>",
            ],
            gave);
        Assert.Equal(50f, energy.BaseValue);
        Assert.Single(rewards.StatTally); // the unknown name is not tallied
        // The coach's total is -2 + 2.5 = 0.5, shown with its sign.
        Assert.Equal(coach + ": <color=yellow>+0.5</color>", rewards.GetSummary()); // the energy's total of 0 is left out
    }

    [Theory]
    // unique, count, how many positions come out
    [InlineData(true, 5, 3)] // fewer eligible than asked: all of them, once each
    [InlineData(true, 2, 2)]
    [InlineData(false, 5, 5)] // with repetition
    [InlineData(true, 0, 0)]
    [InlineData(false, 0, 0)]
    [InlineData(false, -1, 0)]
    public void APhaseDrawsOnlyEligiblePositions(bool unique, int count, int expected)
    {
        // With its default settings this requirement is not met, so the entry must stay out of
        // every draw.
        var blocked = new TrainingMatchPositionEntry { GraphPath = "blocked", Requirements = [new util.RequirementSystem.ComingSoonRequirement()] };
        // Three eligible entries: the first has no requirements, the other two have one that is
        // met. This is why a unique draw of 5 yields 3.
        var open = Enumerable.Range(0, 3).Select(i => new TrainingMatchPositionEntry
        {
            GraphPath = "open" + i,
            Requirements = i == 0 ? [] : [new util.RequirementSystem.ComingSoonRequirement { isAvailable = true }],
        }).ToList();
        var phase = new TrainingMatchPhaseEntry { Unique = unique, Count = count, Positions = [blocked, .. open] };

        // Repeated because a single draw could miss the blocked entry, or a duplicate, by luck.
        for (int run = 0; run < 20; run++)
        {
            var drawn = phase.GetPositions(phase.Count);

            Assert.Equal(expected, drawn.Count);
            Assert.DoesNotContain(blocked, drawn);
            if (unique)
                Assert.Equal(drawn.Count, drawn.Distinct().Count());
        }
    }

    [Fact]
    public void TheNarratorKeepsItsLogShortAndShowsAnswersOnceTheLineIsTyped()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var panel = TrainingMatchPanelTemplates.BuildNarrator(canvas);
        host.Step();
        Assert.All(panel.OptionButtons, b => Assert.False(b.SceneObject.ActiveSelf));

        panel.ShowMessage("   "); // adds nothing
        Assert.Empty(panel.Lines);
        for (int i = 0; i < 10; i++)
            panel.ShowMessage("Line " + i);
        host.Step();
        Assert.Equal(9, panel.Lines.Count()); // the tenth message removed the oldest line
        Assert.Equal("Line 1", panel.Lines.First().GetComponent<UIText>()!.Text);

        var chosen = new List<int>();
        // Long enough that the two frames stepped below cannot finish typing it, which keeps the
        // answers hidden.
        panel.ShowMessage("A long question that takes a while to type out in full.");
        panel.ShowOptions([new TrainingMatchResultLine { Label = "Common/Yes" }, new TrainingMatchResultLine { Label = "Common/No" }], chosen.Add);
        host.Step(2);
        Assert.All(panel.OptionButtons, b => Assert.False(b.SceneObject.ActiveSelf)); // still typing
        panel.SkipTyping(); // as the interact action does
        // Two answers on three buttons: the third stays hidden.
        Assert.Equal([true, true, false], panel.OptionButtons.Select(b => b.SceneObject.ActiveSelf));
        Assert.Equal(Localization.Translate("Common/No"), panel.OptionButtons[1].SceneObject.GetComponentInChildren<UIText>()!.Text);

        PointerPress.Press(host, panel.OptionButtons[1]);
        // The callback gets the zero-based index of the answer, so the second button reports 1.
        Assert.Equal([1], chosen);
        Assert.All(panel.OptionButtons, b => Assert.False(b.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// For the first case the full length is 10 and only the 2 letters of "Hi" are visible, since
    /// tags and the closing newline do not count: 2 - 10 = -8.
    /// </summary>
    [Theory]
    // message, start index (visible length less full length)
    [InlineData("<b>Hi</b>\n", -8)]
    [InlineData("Plain", 0)]
    [InlineData("", 0)]
    public void TypingStartsBehindTheMarkup(string message, int start) => Assert.Equal(start, NarratorPanel.StartIndex(message));

    [Fact]
    public void TheScheduleGraphTakesThePlayerToTheTrainingMatchOnTheTrainingDay()
    {
        using var town = TownCareer.StartInHome();
        var schedule = TrainingMatchSchedule.Load();
        var now = town.Clock.GetCurrentTime();
        // Days until the next Thursday, from 0 to 6. From a Saturday it is (4 - 6 + 7) % 7 = 5.
        int toThursday = ((int)DayOfWeek.Thursday - (int)now.DayOfWeek + 7) % 7;
        // On a Thursday the count is 0 and a full week is used instead, because 13:50 today may
        // already have passed and the clock would then be set back.
        town.Clock.SetTime(now.Date.AddDays(toThursday == 0 ? 7 : toThursday).AddHours(13).AddMinutes(50));
        var fsm = ServiceLocator.Require<FsmRunnerService>();

        // The returned id is the key in Runners, used at the end to see that this very graph is
        // still running.
        var guid = fsm.StartFsm(schedule.Graph!, schedule.GraphVariables());
        town.Host.RunFor(1f);
        Assert.True(town.InWorld(WorldSetupSystem.WorldIds.Home)); // before the match time
        town.Host.RunUntil(() => town.InWorld(TrainingMatchSchedule.SetupId), 120f, "the training match world");

        Assert.True(fsm.Runners.ContainsKey(guid)); // the graph goes on for the next week
        Assert.Equal(DayOfWeek.Thursday, town.Clock.GetCurrentTime().DayOfWeek);
    }
}
