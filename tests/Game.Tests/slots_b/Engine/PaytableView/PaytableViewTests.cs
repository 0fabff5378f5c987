/*
 * Covers paging and line patterns in the pay table window. The paging tests use bare scene objects
 * as pages and read back which one is active. The pattern tests take real reels from ReelStage,
 * because a pattern cell is found by comparing a line's raycaster with those of the reel in the
 * same column. The last test joins both through the window template and RefreshWindow.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.SlotsB.Lines;
using Game.Tests.SlotsB.Reels;
using Varlone;

namespace Game.Tests.SlotsB.PaytableView;

public sealed class PaytableViewTests
{
    private static readonly Colour on = new(255, 200, 40);
    private static readonly Colour off = new(0, 0, 255);

    private static PaytableWindow Window(HeadlessHost host, int pages)
    {
        // Pattern building is switched off because these windows have no machine or lines, just
        // pages.
        var window = new SceneObject("window", host.Scene).AddComponent(new PaytableWindow { buildLinePatterns = false });
        window.pages = [.. Enumerable.Range(0, pages).Select(i => new SceneObject("page " + i, window.SceneObject))];
        return window;
    }

    /// <summary>
    /// Gives the first active page or -1 when none is active. It would not notice a second active
    /// page, which is why the ring test also asserts a single one.
    /// </summary>
    private static int Shown(PaytableWindow window) => window.pages.FindIndex(p => p!.ActiveSelf);

    [Theory]
    [InlineData(2, "next", 0)]
    [InlineData(0, "previous", 2)]
    [InlineData(1, "next", 2)]
    [InlineData(1, "previous", 0)]
    public void PagingRunsInARing(int from, string way, int shown)
    {
        using var host = HeadlessHost.Create();
        var window = Window(host, 3);
        window.currentPage = from;

        if (way == "next")
            window.NextPage();
        else
            window.PreviousPage();

        Assert.Equal(shown, window.currentPage);
        Assert.Equal(shown, Shown(window));
        Assert.Single(window.pages, p => p!.ActiveSelf);
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void ShowPageKeepsTheIndexWithinThePages(int asked, int shown)
    {
        using var host = HeadlessHost.Create();
        var window = Window(host, 3);

        window.ShowPage(asked);

        Assert.Equal(shown, Shown(window));
        // ShowPage changes what is visible but leaves currentPage at 0: asking for 7 of three
        // pages shows page 2, yet the index does not move.
        Assert.Equal(0, window.currentPage);
    }

    [Fact]
    public void AWindowWithoutPagesIgnoresPaging()
    {
        using var host = HeadlessHost.Create();
        var window = Window(host, 0);

        window.NextPage();
        window.ShowPage(3);

        // With zero pages a ring step has nothing to wrap around, so both calls must return
        // without throwing and leave the index alone.
        Assert.Equal(0, window.currentPage);
    }

    [Fact]
    public void APatternLightsTheCellOfEachReelRowTheLineCrosses()
    {
        using var stage = new ReelStage(reels: 3);
        var view = new SceneObject("pattern", stage.Host.Scene).AddComponent<LinePatternView>();
        var reels = stage.Reels;

        // The array position is the column and the raycaster's place in that reel is the row:
        // column 0 holds row 2 and column 2 holds row 0. Column 1 is null, and column 3 holds a
        // raycaster of another reel, so both stay dark.
        view.Fill([reels[0].rayCasters[2], null, reels[2].rayCasters[0], reels[1].rayCasters[1]], on, off, reels);

        Assert.Equal(3, view.Rows.Count);
        Assert.Equal([off, off, on, off], view.Rows[0]);
        Assert.Equal([off, off, off, off], view.Rows[1]); // reel 2's row 1 is not reel 4's: there is no reel 4
        Assert.Equal([on, off, off, off], view.Rows[2]);
    }

    [Fact]
    public void TheWindowBuildsOnePatternPerLineInNameOrderWhenItOpens()
    {
        using var stage = new ReelStage(reels: 3);
        var machine = stage.Machine.SceneObject.AddComponent(new WinMachineFixture { Reels = stage.Reels });
        foreach (int number in new[] { 2, 10, 1 })
        {
            // The line number doubles as the red channel, so a pattern's lit colour later tells
            // which line it came from.
            var line = new SceneObject("Line " + number, stage.Host.Scene).AddComponent(new LineBehaviour { lineNumber = number, lineColor = new Colour((byte)number, 0, 0) });
            // Each line crosses the middle row, so Rows[1][0] is a lit cell in each pattern.
            line.rayCasters = [.. stage.Reels.Select(r => r.rayCasters[1])];
        }

        var canvas = UIBuild.Canvas(stage.Host.Scene, "Popups");
        var window = (PaytableWindow)PaytableWindowTemplate.Create(machine).Instantiate(canvas.Transform);
        window.RefreshWindow();
        window.RefreshWindow(); // a second opening replaces the patterns

        Assert.Equal([1, 10, 2], window.Patterns.Select(p => (int)p.Rows[1][0].R)); // names compared as text
        // Destroyed patterns may remain as children until the host steps, so those pending
        // destruction are left out; three lines must leave three live children, not six.
        Assert.Equal(3, window.patternsParent!.Transform.Children.Count(c => !c.SceneObject.IsDestroyPending));
        Assert.All(window.Patterns, p => Assert.Equal(3, p.Rows.Count));
        Assert.True(window.pages[0]!.ActiveSelf);
        Assert.False(window.pages[1]!.ActiveSelf);
    }
}
