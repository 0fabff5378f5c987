/*
 * Drives toggles, sliders and dropdowns through simulated pointer and key input, then checks their
 * values, the events they raised and where their parts ended up. Each test builds its controls on
 * the canvas of a fresh UIBed. Pointer input takes effect when the host steps a frame, so a step
 * follows each pointer action before anything is read.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ControlTests
{
    [Fact]
    public void TogglesFlipByClickAndConfirmAndAGroupKeepsOneOn()
    {
        using var bed = new UIBed();
        var group = bed.Canvas.AddComponent(new UIToggleGroup());
        var a = UIWidgets.Toggle(bed.Canvas, "A", "A").Place(Vector2.Zero, new Vector2(300, 300), new Vector2(300, 50));
        var b = UIWidgets.Switch(bed.Canvas, "B").Place(Vector2.Zero, new Vector2(300, 400), new Vector2(100, 50));
        a.Group = group;
        b.Group = group;
        var changes = new List<string>();
        a.ValueChanged += on => changes.Add($"A {on}");
        b.ValueChanged += on => changes.Add($"B {on}");

        bed.Input.Click(UIBed.Centre(a));
        bed.Host.Step();
        bed.Host.Loop.UI.SetSelected(b);
        bed.Tap(Key.Enter);
        bed.Tap(Key.Enter); // the group allows no switch off: B stays on
        // The knob takes time to slide, so its anchor is read only after this run.
        bed.Host.RunFor(0.3f);

        // The click turns A on. The first Enter turns B on, and the group switches A off before B
        // reports its own change, hence the order. The second Enter adds no event.
        Assert.Equal(["A True", "A False", "B True"], changes);
        Assert.False(a.Checkmark!.ActiveSelf);
        Assert.Equal(new Vector2(0.5f, 0f), b.Knob!.AnchorMin); // slid all the way right
    }

    [Fact]
    public void ASliderFollowsPressAndDragAndStepsWithTheArrowsItRunsAlong()
    {
        using var bed = new UIBed();
        var slider = UIWidgets.Slider(bed.Canvas, "S", 0f, 10f, 0f).Place(Vector2.Zero, new Vector2(600, 300), new Vector2(400, 40));
        slider.WholeNumbers = true;
        // Gives the down arrow somewhere to go: it lies straight under the slider.
        var below = bed.Button("Below", 600, 450);
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        bed.Input.MovePointer(UIBed.At(slider, 0.3f, 0.5f));
        bed.Input.SetMouseButton(MouseButton.Left, true);
        bed.Host.Step();
        bed.Input.MovePointer(UIBed.At(slider, 0.8f, 0.5f));
        bed.Host.Step();
        bed.Input.MovePointer(UIBed.At(slider, 2f, 0.5f)); // past the end: held at the maximum
        bed.Host.Step();
        bed.Input.SetMouseButton(MouseButton.Left, false);
        bed.Host.Step();
        // The pointer's fraction along the slider is scaled to the range 0 to 10: 0.3 gives 3, 0.8
        // gives 8, and 2 is clamped to 10. Releasing the button raises no further event.
        Assert.Equal([3f, 8f, 10f], values);

        bed.Tap(Key.LeftArrow); // shows the selection (the press selected the slider)
        bed.Tap(Key.LeftArrow);
        bed.Tap(Key.LeftArrow);
        // Of the three presses the first only reveals the selection; the other two step by one
        // whole number each, 10 to 9 to 8.
        Assert.Equal(8f, slider.Value);
        Assert.Equal(new Vector2(0.8f, 1f), slider.Fill!.AnchorMax);
        bed.Tap(Key.DownArrow); // across the slider: navigation moves on
        Assert.Same(below, bed.Host.Loop.UI.Selected);
    }

    [Fact]
    public void ADropdownOpensOnConfirmMovesAndPicksOrClosesOnBack()
    {
        using var bed = new UIBed();
        var dropdown = UIWidgets.Dropdown(bed.Canvas, "D").Place(Vector2.Zero, new Vector2(600, 200), new Vector2(400, 60));
        var picked = new List<string>();
        dropdown.AddOptions([new UIDropdownItem("Low"), new UIDropdownItem("Mid", OnSelected: () => picked.Add("Mid")), new UIDropdownItem("High")]);
        int changes = 0;
        dropdown.ValueChanged += _ => changes++;
        bed.Host.Loop.UI.SetSelected(dropdown);
        bed.Host.Step();

        bed.Tap(Key.Enter);
        Assert.True(dropdown.IsExpanded);
        // The list opens on the current item, index 0, so one press down reaches Mid at index 1.
        bed.Tap(Key.DownArrow);
        bed.Tap(Key.Enter);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.Value);
        Assert.Equal("Mid", dropdown.Caption!.Text);
        Assert.Equal(["Mid"], picked);
        // Picking gives the selection back to the dropdown, which lets the next Enter open it
        // again.
        Assert.Same(dropdown, bed.Host.Loop.UI.Selected);

        bed.Tap(Key.Enter);
        bed.Tap(Key.DownArrow);
        bed.Tap(Key.Escape); // closes without picking
        bed.Host.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.Value);

        bed.Input.Click(UIBed.Centre(dropdown));
        bed.Host.Step();
        // The item buttons are read only once the step after the first click has opened the list.
        bed.Input.Click(UIBed.Centre(dropdown.ItemButtons[2]));
        bed.Host.Step();
        Assert.Equal(2, dropdown.Value);
        // One change for Mid and one for High; closing with Escape raised none.
        Assert.Equal(2, changes);
    }

    [Theory]
    [InlineData(200f, 5, false, false)]  // room below: opens down, whole
    [InlineData(1000f, 5, true, false)]  // near the bottom: opens up, whole
    [InlineData(540f, 30, false, true)]  // too long either way: the taller side, scrolled
    public void ADropdownsListStaysOnTheCanvasAndScrollsTheItemChosenIntoView(float y, int count, bool up, bool scrolls)
    {
        using var bed = new UIBed();
        var dropdown = UIWidgets.Dropdown(bed.Canvas, "D").Place(Vector2.Zero, new Vector2(600, y), new Vector2(400, 60));
        dropdown.AddOptions(Enumerable.Range(0, count).Select(i => new UIDropdownItem("Item " + i)));
        // Choosing the last item makes the 30-item case fail unless the list scrolls on opening.
        dropdown.SetValueWithoutNotify(count - 1);
        bed.Host.Loop.UI.SetSelected(dropdown);
        bed.Host.Step();

        bed.Tap(Key.Enter);
        bed.Host.Step();
        // The list is a direct child of the canvas, not of the dropdown, and is found by its
        // object name, as is Items within it.
        var list = bed.Canvas.Transform.Children.Select(c => c.SceneObject).Single(o => o.Name == "DropdownList");
        var items = list.Transform.Children.Select(c => c.SceneObject).Single(o => o.Name == "Items").Rect().LaidOutArea;
        var box = dropdown.SceneObject.Rect().LaidOutArea;

        Assert.InRange(items.Position.Y, 0f, 1080f);
        Assert.InRange(items.Position.Y + items.Size.Y, 0f, 1080f);
        // Y grows downwards, so a list that opens up starts at a smaller Y than its box.
        Assert.Equal(up, items.Position.Y < box.Position.Y);
        Assert.Equal(scrolls, list.GetComponentInChildren<UIScrollView>() != null);
        // The chosen item, the last, shows inside the list.
        var chosen = dropdown.ItemButtons[count - 1].SceneObject.Rect().LaidOutArea;
        Assert.InRange(chosen.Position.Y, items.Position.Y - 0.5f, items.Position.Y + items.Size.Y - chosen.Size.Y + 0.5f);

        bed.Tap(Key.UpArrow);
        bed.Tap(Key.Enter);
        // Opening selects the chosen item, so one press up picks its neighbour: with 30 items, 29
        // becomes 28.
        Assert.Equal(count - 2, dropdown.Value);
    }
}
