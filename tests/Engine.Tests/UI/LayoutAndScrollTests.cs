/*
 * Checks the geometry of layout groups, size fitters and scrolling lists against positions worked
 * out by hand. The layout tests build objects with Group and Child and call RebuildNow instead of
 * stepping a frame. The list tests count which rows are created and bound while the view is moved
 * by code, drag, wheel or scroll bar. Rows that are 50 tall with a spacing of 10 repeat every 60,
 * the number behind most of the expected offsets.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutAndScrollTests
{
    [Fact]
    public void LayoutGroupsPlaceTheirChildrenAndRebuildAtOnceOnRequest()
    {
        using var bed = new UIBed();
        var column = Group(bed.Canvas, 0, new UIVerticalLayout { Padding = new UIPadding(10, 10, 20, 0), Spacing = 5, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        var row = Group(bed.Canvas, 400, new UIHorizontalLayout { Spacing = 10, ChildAlignment = new Vector2(1f, 0.5f) });
        var grid = Group(bed.Canvas, 800, new UIGridLayout { CellSize = new Vector2(50, 40), Spacing = new Vector2(10, 5), Columns = 2 });
        var a = Child(column, height: 30);
        var b = Child(column, height: 50);
        var r1 = Child(row, width: 100);
        var r2 = Child(row, width: 60);
        var cells = Enumerable.Range(0, 3).Select(_ => Child(grid)).ToList();

        // No frame runs in this test. The row and the grid are read below after this one call on
        // the column.
        UILayout.RebuildNow(column.Rect());

        // The side padding of 10 leaves 380 of the 400 width, and the top padding puts the first
        // child at 20. The second follows at 20 + 30 + 5 = 55.
        Assert.Equal(new ScreenRect(new Vector2(10, 20), new Vector2(380, 30)), a.LaidOutArea);
        Assert.Equal(new ScreenRect(new Vector2(10, 55), new Vector2(380, 50)), b.LaidOutArea);
        // The two children and the gap take 100 + 10 + 60 = 170, so the row starts at 400 - 170 =
        // 230. Across it, 400 + (400 - 20) / 2 = 590.
        Assert.Equal(new Vector2(230, 590), r1.LaidOutArea.Position); // right-aligned in the row, centred across it
        Assert.Equal(new Vector2(340, 590), r2.LaidOutArea.Position);
        // The second cell starts at 50 + 10 = 60. With two columns the third wraps to the next
        // line, at 800 + 40 + 5 = 845.
        Assert.Equal([new(0, 800), new(60, 800), new(0, 845)], cells.Select(c => c.LaidOutArea.Position));

        b.SceneObject.GetComponent<UILayoutElement>()!.PreferredHeight = 10;
        Child(column, height: 7);
        UILayout.RebuildNow(column.Rect());
        // The new third child comes after the shrunken second: 20 + 30 + 5 + 10 + 5 = 70.
        Assert.Equal(new Vector2(10, 70), column.Transform.Children[2].SceneObject.Rect().LaidOutArea.Position);
    }

    [Fact]
    public void ASizeFitterGrowsWithItsGroupsChildrenAndAnchoredPositionMovesThePivot()
    {
        using var bed = new UIBed();
        var list = new SceneObject("List", bed.Canvas.Transform);
        var rect = list.AddComponent(new UIRect { Pivot = new Vector2(0.5f, 0f) });
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        // The height starts at zero, so all of the final height comes from the fitter: four
        // children of 50 and three gaps of 10 make 230.
        rect.SizeDelta = new Vector2(200, 0);
        rect.AnchoredPosition = new Vector2(0, 100);
        list.AddComponent(new UIVerticalLayout { ControlChildHeight = true, Spacing = 10 });
        list.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (int i = 0; i < 4; i++)
            Child(list, height: 50);

        UILayout.RebuildNow(rect);

        Assert.Equal(new ScreenRect(new Vector2(860, 100), new Vector2(200, 230)), rect.LaidOutArea); // grows down from its top pivot
        Assert.True(rect.ScreenPointToLocal(new Vector2(960, 215), out var local));
        // Local points are measured from the pivot, which stands at (960, 100) on screen.
        Assert.Equal(new Vector2(0, 115), local);
    }

    [Fact]
    public void ARecycledListMakesOnlyTheRowsInViewAndRebindsThemAsItScrolls()
    {
        using var bed = new UIBed();
        var bound = new List<int>();
        // The first delegate makes a row and the second fills it for an item; recording the index
        // shows exactly which items were bound.
        var list = UIWidgets.RecycledList(bed.Canvas, "List", 50f,
            content => UIBuild.Panel(content, "Row", Engine.Rendering.Colour.White),
            (row, i) => bound.Add(i));
        list.Spacing = 10f;
        list.SceneObject.Rect().Place(Vector2.Zero, new Vector2(300, 300), new Vector2(400, 300));
        list.Count = 1000;
        bed.Host.Step();

        Assert.Equal(6, list.Rows.Count); // 300 / 60 = 5 rows in view, plus the one half-shown while scrolling
        Assert.Equal([0, 1, 2, 3, 4, 5], list.BoundItems);
        bound.Clear();

        list.ScrollView!.SetOffset(new Vector2(0, 125));
        // At 125 the items 0 and 1, which end at 50 and 110, are out of view, while item 7 starts
        // at 420, inside the bottom edge at 425. The binding happens at once, without a step, and
        // the indices are sorted because its order does not matter.
        Assert.Equal([6, 7], bound.Order()); // two rows went out of sight at the top and came back at the bottom
        UILayout.RebuildNow(list.ScrollView.Content!);
        // Recycled rows are not kept in item order, so the row for item 2 is found by its place in
        // BoundItems. The view's top is at 300 - 150 = 150.
        Assert.Equal(150 - 125 + (2 * 60), list.Rows[list.BoundItems.ToList().IndexOf(2)].Rect().LaidOutArea.Position.Y);

        list.ScrollToIndex(900, animate: false);
        Assert.Contains(900, list.BoundItems);
        Assert.Equal(6, list.Rows.Count);
    }

    [Fact]
    public void AFlingComesToRestOnAWholeRowAndTheWheelStepsRowByRow()
    {
        using var bed = new UIBed();
        var list = UIWidgets.RecycledList(bed.Canvas, "List", 50f, content => UIBuild.Panel(content, "Row", Engine.Rendering.Colour.White), (_, _) => { });
        list.Spacing = 10f;
        list.SceneObject.Rect().Place(Vector2.Zero, new Vector2(300, 300), new Vector2(400, 300));
        list.Count = 100;
        var view = list.ScrollView!;
        bed.Host.Step();

        bed.Input.MovePointer(new Vector2(300, 400));
        bed.Input.SetMouseButton(MouseButton.Left, true);
        bed.Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            // The pointer moves up 13 a frame, which scrolls the list down. The first move only
            // starts the drag and adds nothing to the offset.
            bed.Input.MovePointer(new Vector2(300, 400 - (i * 13)));
            bed.Host.Step();
        }

        bed.Input.SetMouseButton(MouseButton.Left, false);
        bed.Host.Step();
        Assert.True(view.Offset.Y > 117f); // nine moves of 13 after the drag began, and it keeps going after the release
        // Both conditions are needed: the easing onto a row is tracked apart from the fling's
        // velocity.
        bed.Host.RunUntil(() => view.Velocity == Vector2.Zero && !view.IsEasing, 5f, "the fling settles");
        Assert.Equal(0f, view.Offset.Y % 60f, 0.01f);

        float before = view.Offset.Y;
        bed.Input.Scroll(new Vector2(0, -1)); // towards the user: further down
        bed.Host.RunFor(0.5f);
        Assert.Equal(before + 60f, view.Offset.Y, 0.01f);
    }

    [Fact]
    public void TheScrollBarShowsAndSetsWhereTheListStands()
    {
        using var bed = new UIBed();
        var list = UIWidgets.RecycledList(bed.Canvas, "List", 50f, content => UIBuild.Panel(content, "Row", Engine.Rendering.Colour.White), (_, _) => { });
        list.SceneObject.Rect().Place(Vector2.Zero, new Vector2(300, 300), new Vector2(400, 300));
        list.Count = 30; // 1500 tall in a 300 view
        var view = list.ScrollView!;
        var bar = view.Scrollbar!;
        view.SetOffset(new Vector2(0, 600));
        // The handle's size is the visible share, 300 / 1500. Its value is the offset over the
        // scrollable length, 600 / (1500 - 300).
        Assert.Equal(0.2f, bar.Size, 0.001f);
        Assert.Equal(0.5f, bar.Value, 0.001f);

        bed.Input.MovePointer(UIBed.At(bar, 0.5f, 0.5f)); // on the handle, which stands in the middle
        bed.Input.SetMouseButton(MouseButton.Left, true);
        bed.Host.Step();
        bed.Input.MovePointer(UIBed.At(bar, 0.5f, 2f)); // dragged far past the end
        bed.Host.Step();
        bed.Input.SetMouseButton(MouseButton.Left, false);
        bed.Host.Step();

        Assert.Equal(1f, bar.Value);
        // The value is held at 1, which maps to the largest offset, 1500 - 300 = 1200.
        Assert.Equal(1200f, view.Offset.Y, 0.01f);
        Assert.Contains(29, list.BoundItems);
    }

    /// <summary>
    /// Makes a 400 by 400 area whose left edge is 0 and whose top edge is the given value. Place
    /// takes the centre, hence the added 200. Tops 400 apart keep the groups from overlapping.
    /// </summary>
    private static SceneObject Group(SceneObject canvas, float top, UILayoutGroup group)
    {
        var obj = new SceneObject(group.GetType().Name, canvas.Transform);
        obj.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(200, top + 200), new Vector2(400, 400));
        obj.AddComponent(group);
        return obj;
    }

    /// <summary>
    /// The size goes into both the rectangle and the layout element's preferred size, so it holds
    /// whether the group sets its children's sizes or leaves them alone.
    /// </summary>
    private static UIRect Child(SceneObject parent, float width = 20, float height = 20)
    {
        var obj = new SceneObject("Child", parent.Transform);
        var rect = obj.AddComponent(new UIRect()).Place(Vector2.Zero, Vector2.Zero, new Vector2(width, height));
        obj.AddComponent(new UILayoutElement { PreferredHeight = height, PreferredWidth = width });
        return rect;
    }
}
