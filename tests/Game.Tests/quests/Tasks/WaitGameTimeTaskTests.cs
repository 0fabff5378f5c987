/*
 * Runs WaitGameTimeTask in a quest and moves the game clock by hand with PassMinutes. The status
 * changes when the task next runs, so a graph update or a direct Execute follows the passed
 * minutes before the result is read.
 */
using Engine.Graphs;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Tasks;

public sealed class WaitGameTimeTaskTests
{
    [Theory]
    [InlineData(false, 0, 0, 1)] // nothing set, no time steps: one game minute
    [InlineData(true, 5, 6, 5)] // the upper bound is exclusive
    [InlineData(true, 7, 3, 7)] // reversed bounds give the lower one
    public void WaitsTheDrawnMinutesOfGameTime(bool useMinutes, int min, int max, int expectedMinutes)
    {
        using var bed = new QuestBed();
        var wait = new WaitGameTimeTask { useMinutes = useMinutes, minMinutes = min, maxMinutes = max };
        var graph = QuestBed.Quest(wait);
        QuestBed.Run(graph);

        // Stops one minute short, then adds it: a five-minute wait still runs at 4 and succeeds at
        // 5.
        bed.PassMinutes(expectedMinutes - 1);
        graph.Update(0.02f);
        Assert.Equal(GraphStatus.Running, wait.Status);
        bed.PassMinutes(1);
        graph.Update(0.02f);
        Assert.Equal(GraphStatus.Success, wait.Status);
    }

    [Fact]
    public void ARepeatedWaitOnASharedSpecDoesNotGrowIt()
    {
        using var bed = new QuestBed();
        var shared = new QuestTimeSpec { entries = [new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = 2 }] };
        var wait = new WaitGameTimeTask { useMinutes = true, minMinutes = 3, maxMinutes = 3, timeSpec = BBParameter<QuestTimeSpec?>.Bound("Wait") };
        var graph = QuestBed.Quest(wait);
        graph.Blackboard.AddVariable("Wait", shared);
        QuestBed.Run(graph);

        for (int run = 0; run < 2; run++)
        {
            var start = bed.Clock.GetCurrentTime();
            // QuestBed.Run has already started the first wait; the second needs its own Execute to
            // set a new target.
            if (run > 0)
                wait.Execute();
            // Two minutes from the shared entry plus three drawn make 5. Had the first run added
            // its three to the shared spec, the second would wait 8.
            Assert.Equal(start.AddMinutes(5), wait.target);
            bed.PassMinutes(5);
            wait.Execute();
            Assert.Equal(GraphStatus.Success, wait.Status);
        }

        Assert.Single(shared.entries);
    }
}
