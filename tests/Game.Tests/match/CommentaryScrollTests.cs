using Engine.Graphs.Dialogue;
using Engine.Testing;
using Engine.UI;
using FootbalSystem.MatchEngine;

namespace Game.Tests.Match;

public sealed class CommentaryScrollTests
{
    [Fact]
    public void TheFeedFollowsEachNewLineUnlessThePlayerHoldsItsScrollbarUpOnEarlierLines()
    {
        using var host = HeadlessHost.Create();
        var hud = MatchHudTemplate.Build(UIBuild.Canvas(host.Scene, "Canvas"));
        var feed = hud.commentary!;
        host.Step();
        for (int i = 0; i < 10; i++)
            Say(feed, "line " + i);
        host.RunFor(1f);
        Assert.Equal(["line 4", "line 9"], Shown(feed));
        Assert.Equal(0.6f, feed.scrollbar!.Size, 3);

        feed.scrollView!.OnBeginDrag();
        feed.scrollbar.Value = 0f; // dragged up to the start
        Say(feed, "line 10");
        host.RunFor(1f);
        Assert.Equal(["line 0", "line 5"], Shown(feed)); // held: the new line waits below

        feed.scrollView.OnEndDrag();
        Say(feed, "line 11");
        host.RunFor(1f);
        Assert.Equal(["line 6", "line 11"], Shown(feed));
    }

    [Fact]
    public void ARowShowsItsLineWithLegibleKitColoursAsNewAndWhenReadBack()
    {
        using var host = HeadlessHost.Create();
        var feed = MatchHudTemplate.Build(UIBuild.Canvas(host.Scene, "Canvas")).commentary!;
        host.Step();
        string[] said = ["<color=#1E285A><b>City Yarsk</b></color> 1, <color=#F0C040><b>Selstad</b></color> 0.", "Kick-off.", "<color=#000000><b>Black Kit</b></color> press"];
        for (int i = 0; i < 9; i++)
            Say(feed, said[i % said.Length] + " " + i);
        host.RunFor(1f);
        Assert.Equal(MatchCommentaryView.Legible(said[2] + " 8"), feed.RowAt(feed.rows.Count - 1).Line.Text);

        feed.scrollView!.OnBeginDrag();
        feed.scrollbar!.Value = 0f; // read back to the first lines
        host.RunFor(1f);

        Assert.Equal(Enumerable.Range(0, feed.rows.Count).Select(i => MatchCommentaryView.Legible(said[i % said.Length] + " " + i)),
            Enumerable.Range(0, feed.rows.Count).Select(p => feed.RowAt(p).Line.Text));
        Assert.Equal("<color=#787E9C><b>City Yarsk</b></color> 1, <color=#F0C040><b>Selstad</b></color> 0. 0", feed.RowAt(0).Line.Text);
        Assert.Equal(said[0] + " 0", feed.Lines[0].Line); // held as said
    }

    [Theory]
    [InlineData(4, 0f, 0)]    // fewer lines than rows: always from the first
    [InlineData(10, 0.5f, 2)] // halfway over four hidden lines
    [InlineData(11, 0.5f, 2)] // 2.5 rounds to the even 2
    [InlineData(10, 1.2f, 4)] // past the end is the end
    public void TheScrollbarPicksTheFirstLineOnTheRows(int lines, float scroll, int first) =>
        Assert.Equal(first, MatchCommentaryView.FirstShown(lines, MatchCommentaryView.VisibleLines, scroll));

    private static void Say(MatchCommentaryView feed, string text) =>
        feed.OnSubtitles(new SubtitlesRequestInfo(null, new Statement(text), text, static () => { }));

    // The top and bottom lines; the rows, however they took turns, stand in the places the feed was built with, top first.
    private static string[] Shown(MatchCommentaryView feed)
    {
        var places = Enumerable.Range(0, feed.rows.Count).Select(p => feed.RowAt(p).Line.SceneObject.Rect().AnchoredPosition).ToList();
        var built = MatchHudTemplate.Build(UIBuild.Canvas(feed.SceneObject.Scene, "Built")).commentary!.rows.Select(r => r.Line.SceneObject.Rect().AnchoredPosition);
        Assert.Equal(built, places);
        return [feed.RowAt(0).Line.Text, feed.RowAt(feed.rows.Count - 1).Line.Text];
    }
}
