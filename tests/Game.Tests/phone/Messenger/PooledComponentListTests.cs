/*
 * Covers two layers of row reuse: PooledComponentList, which keeps widgets just for the rows that
 * touch the view, and MessageObjectPool, which stores released objects for later Get calls. The
 * list tests move the scroll offset and compare the visible rows with the computed positions; the
 * pool test follows the order in which objects are handed out, released and destroyed. Counters in
 * the creation callbacks show when a new object was made instead of a stored one reused.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Messenger;

public sealed class PooledComponentListTests
{
    [Fact]
    public void OnlyTheRowsInViewExistAndFollowTheScrollThroughALongThread()
    {
        using var host = HeadlessHost.Create();
        int made = 0;
        var list = Chat(host, 2000, () => made++);
        var view = list.ScrollView!;
        host.Step();
        Assert.Equal([0, 1, 2, 3, 4], list.VisibleRows.Keys.Order()); // tops 0, 50, 130, 240, 290 in a view of 300

        // Heights and gaps repeat every 240, so steps of 137 put the view's edges at changing
        // places within the rows.
        for (float offset = 0f; offset < list.ContentHeight; offset += 137f)
        {
            view.SetOffset(new Vector2(0f, offset));
            // Read back from the view because near the end it can differ from the offset asked
            // for.
            float from = view.Offset.Y;
            // A row counts as visible when it overlaps the view; one that merely touches an edge
            // does not.
            var expected = Enumerable.Range(0, list.Count).Where(i => list.TopOf(i) < from + 300f && list.TopOf(i) + Height(i) > from);
            Assert.Equal(expected, list.VisibleRows.Keys.Order());
            Assert.All(list.VisibleRows, r => Assert.Equal((list.TopOf(r.Key), true), (r.Value.OffsetMin.Y, r.Value.SceneObject.ActiveSelf)));
        }

        Assert.True(made <= 7, $"{made} row widgets were made for a view of at most six rows");
        list.ScrollToEnd();
        Assert.Contains(1999, list.VisibleRows.Keys);
    }

    [Fact]
    public void ARowInsertedAboveTheViewKeepsTheShownRowsInPlaceWhenAskedTo()
    {
        using var host = HeadlessHost.Create();
        var list = Chat(host, 100, () => { });
        host.Step();
        list.ScrollToItem(40);
        // The distance of row 40 from the view's top. An insert above changes its index and its
        // top, so the offset has to move by the same amount to keep this value.
        float before = list.TopOf(40) - list.ScrollView!.Offset.Y;

        list.Insert(0, keepEndEdge: true);

        Assert.Equal(before, list.TopOf(41) - list.ScrollView.Offset.Y, 0.01f); // the old row 40 is now 41, where it was on screen
        Assert.Contains(41, list.VisibleRows.Keys);
    }

    [Fact]
    public void ThePoolHandsOutNewestFirstKeepsTwentyAndDestroysTheRest()
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("Parent", host.Scene);
        int made = 0;
        var pool = new MessageObjectPool<UIRect> { parentTransform = parent, template = p => { made++; return new SceneObject("Row" + made, p).AddComponent(new UIRect()); } };
        var destroyed = new List<UIRect>();
        pool.OnDestroyed += destroyed.Add;

        var three = Enumerable.Range(0, 3).Select(_ => pool.Get()).ToList();
        Assert.Equal(three, pool.ActiveObjects);
        Assert.Equal(three.AsEnumerable().Reverse().Select(r => r.Transform), parent.Transform.Children); // the last one got comes first
        // Releases from the last to the first, so three[0] goes into the store last and the next
        // Get takes it out first.
        pool.ReleaseAll();
        Assert.Same(three[0], pool.Get()); // released last, so handed out first, without a new one
        Assert.Equal(3, made);
        pool.ReleaseAll();

        var many = Enumerable.Range(0, 25).Select(_ => pool.Get()).ToList();
        // Items 24 down to 5 fill the store's 20 places, then items 4 to 0 find it full and are
        // destroyed in that order.
        pool.ReleaseAll();

        Assert.Empty(pool.ActiveObjects);
        Assert.Equal(20, pool.StoredCount);
        Assert.Equal(many.Take(5).Reverse(), destroyed); // released last, from the last to the first, when the store was full
        // many[10] is in the store by now; accepting it twice would let two callers get the same
        // object.
        Assert.Throws<ArgumentException>(() => pool.Release(many[10])); // already given back
    }

    /// <summary>
    /// Depends only on the index: rows 0, 1 and 2 are 40, 70 and 100 high, and row 3 is 40 again.
    /// </summary>
    private static float Height(int i) => 40f + (i % 3 * 30f);

    private static PooledComponentList<UIRect> Chat(HeadlessHost host, int count, Action made)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var view = UIWidgets.ScrollView(canvas, "Chat");
        view.SceneObject.Rect().Place(Vector2.Zero, new Vector2(300, 300), new Vector2(400, 300));
        var list = view.SceneObject.AddComponent(new PooledComponentList<UIRect>
        {
            Spacing = 10f,
            MeasureItem = Height,
            CreateRow = p =>
            {
                made();
                return new SceneObject("Bubble", p).AddComponent(new UIRect());
            },
            ScrollView = view,
        });
        // Comes last because filling the list needs the measuring and creating callbacks and the
        // scroll view set above.
        list.Reset(count);
        return list;
    }
}
