/*
 * Tests how the lines controller builds its lines and keeps their selection in step with the
 * controls. The Controller helper wires the controller to a fixture for the controls, applies a
 * test's settings and then calls Initialize, which generates lines if asked and makes the first
 * selection. After that a change goes one way: a button touch asks the controls for a count, the
 * controls limit it and raise LinesChanged, and the controller selects that many lines. Tests with
 * generated lines use a reel stage as the machine.
 */
using Engine.Scenes;
using Engine.Testing;
using Game.Tests.SlotsB.Reels;
using Varlone;

namespace Game.Tests.SlotsB.Lines;

public sealed class LinesControllerTests
{
    /// <summary>A lines controller with <paramref name="placed"/> lines under it, each with a button; set up when <paramref name="configure"/> is done.</summary>
    private static (LinesController Lines, LineControlsFixture Controls) Controller(HeadlessHost host, int placed, Action<LinesController>? configure = null, ISlotReelHost? machine = null)
    {
        var controls = new LineControlsFixture();
        var obj = new SceneObject("Lines", host.Scene);
        // Lines are placed from the highest number down, so the controller has to order them by
        // number; tests that use Lines[n - 1] as line n rely on that.
        for (int n = placed; n >= 1; n--)
        {
            var line = new SceneObject("Line " + n, obj).AddComponent(new LineBehaviour { lineNumber = n });
            new SceneObject("Button", line.SceneObject).AddComponent<LineButtonFixture>();
        }

        var lines = obj.AddComponent(new LinesController { controls = controls, slotController = machine, burnAtStart = false });
        // The controls limit a count by the controller's LineCount and would limit it to 0 without
        // this link, so it must be made before Initialize selects the first lines.
        controls.Lines = lines;
        // Settings such as generateLines and selectAllAtStart are read by Initialize, so changing
        // them later would not affect the setup.
        configure?.Invoke(lines);
        lines.Initialize();
        return (lines, controls);
    }

    private static int[] Selected(LinesController lines) => [.. lines.Lines.Where(l => l.IsSelected).Select(l => l.lineNumber)];

    /// <summary>
    /// A reel without raycasters counts as one choice, so { 2, 0, 3 } gives 2 * 1 * 3 = 6 and two
    /// empty reels give 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3, 3, 3 }, 243)]
    [InlineData(new[] { 2, 0, 3 }, 6)]
    [InlineData(new[] { 4 }, 4)]
    [InlineData(new[] { 0, 0 }, 1)]
    public void CombinationsCoverEveryRowOfEveryReelWithRaycasters(int[] counts, int expected)
    {
        var combinations = LinesController.BuildCombinations(counts);

        Assert.Equal(expected, combinations.Count);
        Assert.Equal(expected, combinations.Select(c => string.Join(",", c)).Distinct().Count());
        // Rows are numbered from 1 in a combination, and 0 stands for a reel that has none.
        Assert.All(combinations, c => Assert.All(c.Zip(counts), p => Assert.InRange(p.First, p.Second > 0 ? 1 : 0, p.Second)));
    }

    [Fact]
    public void GeneratedLinesReplaceThePlacedOnesOnePerCombinationTheLastReelTurningFastest()
    {
        using var stage = new ReelStage(reels: 5);
        // Two lines are placed first, so a count of 243 and not 245 shows that they were replaced.
        var (lines, _) = Controller(stage.Host, 2, l => l.generateLines = true, stage.Machine);

        Assert.Equal(243, lines.LineCount);
        Assert.Equal(Enumerable.Range(1, 243).Select(n => "Line " + n), lines.Lines.Select(l => l.SceneObject.Name));
        Assert.Equal(Enumerable.Range(1, 243), lines.Lines.Select(l => l.lineNumber));
        int[] Rows(int number) => [.. lines.Lines[number - 1].rayCasters.Select((r, i) => stage.Reels[i].IndexOfRaycaster(r))];
        Assert.Equal([0, 0, 0, 0, 0], Rows(1));
        Assert.Equal([0, 0, 0, 0, 1], Rows(2));
        Assert.Equal([0, 0, 0, 1, 0], Rows(4));
        Assert.Equal([2, 2, 2, 2, 2], Rows(243));
        // A destroyed object may stay in the scene until the frame ends, so the hierarchy is
        // counted only after a step.
        stage.Host.Step();
        Assert.Equal(243, lines.SceneObject.GetComponentsInChildren<LineBehaviour>().Count);
    }

    [Fact]
    public void AReelWithoutRaycastersLeavesEveryGeneratedLineWithoutOneThereAndTheSearchSeesNoSymbol()
    {
        using var stage = new ReelStage(reels: 3);
        // The reel is emptied before the controller is set up, because the lines are generated
        // there. Three reels then give 3 * 1 * 3 = 9 lines.
        stage.Reels[1].rayCasters = [];
        var (lines, _) = Controller(stage.Host, 0, l => l.generateLines = true, stage.Machine);

        Assert.Equal(9, lines.LineCount);
        Assert.All(lines.Lines, l => Assert.Null(l.rayCasters[1]));
        var shown = lines.Lines[0].rayCasters[0]!.IconId;
        var line = lines.Lines[0];
        // A named symbol on the empty middle reel cannot match, so this row loses. The next row
        // has -1 there, which stands for any symbol, and wins.
        line.FindLineWin([new PayLine([shown, shown, -1], 5, 0)]);
        Assert.False(line.HasWin);
        line.FindLineWin([new PayLine([shown, -1, -1], 5, 0)]);
        Assert.True(line.HasWin);
    }

    [Fact]
    public void TheSelectionFollowsTheControlsAndOnlyNewlySelectedLinesBurn()
    {
        using var host = HeadlessHost.Create();
        var (lines, controls) = Controller(host, 10, l =>
        {
            l.selectAllAtStart = false;
            l.lineRendererTemplate = LineRendererTemplates.Line();
        });
        Assert.Equal([1], Selected(lines));

        controls.SetLines(5, false);
        // Going from five lines down to three selects nothing new, so no line burns although a
        // burn is asked for.
        controls.SetLines(3, true);
        Assert.Equal([1, 2, 3], Selected(lines));
        Assert.DoesNotContain(lines.Lines, l => l.lineRenderer!.IsBurning);

        controls.SetLines(7, true);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Selected(lines));
        Assert.Equal([4, 5, 6, 7], lines.Lines.Where(l => l.lineRenderer!.IsBurning).Select(l => l.lineNumber));

        // This call goes past the controls and their limit, so the controller itself has to stop
        // at its ten lines.
        lines.ApplySelection(40, false);
        Assert.Equal(10, Selected(lines).Length);
    }

    [Theory]
    [InlineData(4, 3)] // a selected line gives up itself
    [InlineData(9, 9)] // an unselected one selects up to itself
    [InlineData(1, 0)]
    public void AClickOnALineButtonAsksForANewLineCount(int clicked, int asked)
    {
        using var host = HeadlessHost.Create();
        var (lines, controls) = Controller(host, 10, l => l.selectAllAtStart = false);
        controls.SetLines(5, false);

        lines.Lines[clicked - 1].SceneObject.GetComponentInChildren<LineButtonFixture>()!.Touch();

        Assert.Equal(asked, controls.Asked[^1]);
    }

    [Fact]
    public void ClicksWhileTheButtonsAreSwitchedOffDoNothing()
    {
        using var host = HeadlessHost.Create();
        var (lines, controls) = Controller(host, 10);
        // Setting up already asks for a count, so the test compares with the number of requests so
        // far and not with zero.
        int asked = controls.Asked.Count;

        lines.SetLineButtonsActive(false);
        lines.Lines[3].SceneObject.GetComponentInChildren<LineButtonFixture>()!.Touch();
        Assert.Equal(asked, controls.Asked.Count);

        lines.SetLineButtonsActive(true);
        lines.Lines[3].SceneObject.GetComponentInChildren<LineButtonFixture>()!.Touch();
        Assert.Equal(3, controls.Asked[^1]);
    }

    [Fact]
    public void StartSelectsAllLinesAndSelectAllLeavesGeneratedLinesAloneOnceOneIsSelected()
    {
        using var stage = new ReelStage(reels: 2);
        var (lines, controls) = Controller(stage.Host, 0, l => l.generateLines = true, stage.Machine);
        Assert.Equal(9, Selected(lines).Length);

        // One line is left selected on purpose: for generated lines that is enough for
        // SelectAllLines to change nothing.
        controls.SetLines(1, false);
        lines.SelectAllLines(true);

        Assert.Equal([1], Selected(lines));
    }

    [Fact]
    public void ADestroyedControllerNoLongerListensToTheControls()
    {
        using var host = HeadlessHost.Create();
        var (lines, controls) = Controller(host, 3);
        Assert.True(controls.Heard);

        SceneObject.Destroy(lines.SceneObject);
        // Destroying takes effect with the next frame, so the subscription is checked after a
        // step.
        host.Step();

        Assert.False(controls.Heard);
    }

    [Fact]
    public void HidingAllLinesStopsTheirFlashingAndBurns()
    {
        using var host = HeadlessHost.Create();
        var (lines, _) = Controller(host, 3, l => l.lineRendererTemplate = LineRendererTemplates.Line());
        // The burn is started on the drawer itself, without a callback, so only HideAllLines can
        // end it early.
        lines.Lines[0].lineRenderer!.Burn(true, 0f, null);
        lines.Lines[1].SetFlashing(true);

        lines.HideAllLines();
        // Half a second is less than a burn lasts and is the low point of a flash, so either one
        // still running would show: the burn as IsBurning, the flash as an alpha near 0 and not
        // 255.
        host.RunFor(0.5f);

        Assert.DoesNotContain(lines.Lines, l => l.lineRenderer!.IsBurning);
        var main = ((LineRendererLine)lines.Lines[1].lineRenderer!).mainLine!;
        Assert.Equal(255, main.colour.A);
    }
}
