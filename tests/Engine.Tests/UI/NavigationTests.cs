/*
 * Checks moving through the UI by keyboard or gamepad: which control gets the selection, when it
 * is shown, and who receives arrows, confirm and back. The selection and its visibility are
 * separate: a press made while it is hidden only reveals it, and pointer movement hides it without
 * losing it. Components on a canvas can take the keys themselves, as ScreenKeys does for arrows
 * and confirm and BackCounter for back. Most tests place buttons at known screen positions, so
 * that each direction has one expected target.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class NavigationTests
{
    /// <summary>
    /// A row supplies a device's name and three actions: move in a direction, confirm and go back.
    /// The last case of each switch stands for Right.
    /// </summary>
    public static TheoryData<string, Action<UIBed, MoveDirection>, Action<UIBed>, Action<UIBed>> Devices => new()
    {
        // keyboard alone: arrows, Enter, Escape, each tapped within one frame
        { "keyboard", (bed, d) => bed.Tap(d switch { MoveDirection.Up => Key.UpArrow, MoveDirection.Down => Key.DownArrow, MoveDirection.Left => Key.LeftArrow, _ => Key.RightArrow }), bed => bed.Tap(Key.Enter), bed => bed.Tap(Key.Escape) },
        // gamepad alone: d-pad, south, east
        { "gamepad", (bed, d) => bed.Tap(d switch { MoveDirection.Up => GamepadButton.DpadUp, MoveDirection.Down => GamepadButton.DpadDown, MoveDirection.Left => GamepadButton.DpadLeft, _ => GamepadButton.DpadRight }), bed => bed.Tap(GamepadButton.South), bed => bed.Tap(GamepadButton.East) },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void AMenuIsDrivenByOneDeviceAlone(string device, Action<UIBed, MoveDirection> move, Action<UIBed> confirm, Action<UIBed> back)
    {
        using var bed = new UIBed();
        var play = bed.Button("Play", 960, 300);
        var load = bed.Button("Load", 960, 400);
        // Load lies between Play and Options, so a press down from Play must pass over it.
        load.Interactable = false;
        var options = bed.Button("Options", 960, 500);
        var quit = bed.Button("Quit", 1300, 500);
        var clicked = new List<string>();
        // The loop variable is new for each button, so each handler records its own button's name.
        foreach (var b in new[] { play, options, quit })
            b.Clicked += () => clicked.Add(b.SceneObject.Name);
        var menu = bed.Canvas.AddComponent(new BackCounter());
        bed.Host.Step();

        move(bed, MoveDirection.Down); // the first press shows where the selection starts: the top button
        Assert.Same(play, bed.Host.Loop.UI.Selected);
        Assert.True(play.IsSelectionShown, device);
        move(bed, MoveDirection.Down); // skips the unavailable button
        Assert.Equal("Options", bed.Host.Loop.UI.Selected?.SceneObject.Name);
        move(bed, MoveDirection.Right);
        confirm(bed);
        move(bed, MoveDirection.Left);
        confirm(bed);
        back(bed);

        // Right goes from Options to Quit, which is confirmed; Left returns to Options, which is
        // confirmed next.
        Assert.Equal(["Quit", "Options"], clicked);
        Assert.Equal(1, menu.Backs);
    }

    [Fact]
    public void AHeldArrowRepeatsAfterADelayOnUnscaledTime()
    {
        using var bed = new UIBed();
        var buttons = Enumerable.Range(0, 8).Select(i => bed.Button($"B{i}", 960, 100 + (i * 110))).ToList();
        bed.Host.Loop.Clock.Scale = 0f; // paused: menus still move
        bed.Host.Loop.UI.SetSelected(buttons[0]);
        // This call only reveals the selection on the first button, so that the key press below is
        // the first to move it.
        bed.Host.Loop.UI.Move(MoveDirection.Down); // shows the selection

        bed.Input.Press(Key.DownArrow);
        bed.Host.RunFor(UIEventSystem.RepeatDelay - 0.02f);
        Assert.Same(buttons[1], bed.Host.Loop.UI.Selected); // one move so far
        // The total hold is the delay plus two and a half intervals, which gives repeats at the
        // delay, one interval later and two intervals later. With the move at the press that makes
        // four, from button 0 to button 4. The spare half interval keeps the check away from the
        // moment of the next repeat.
        bed.Host.RunFor(0.02f + (2.5f * UIEventSystem.RepeatInterval));

        Assert.Same(buttons[4], bed.Host.Loop.UI.Selected); // then one when the delay is over and one each interval after it
    }

    [Fact]
    public void ANewerCanvasTakesNavigationAndItsCancelHandlerTheBackPress()
    {
        using var bed = new UIBed();
        var below = bed.Button("Below", 960, 300);
        bed.Host.Loop.UI.SetSelected(below);
        var popup = UIBuild.Canvas(bed.Host.Scene, "Popup", sortOrder: 10);
        var yes = bed.Button("Yes", 800, 540, popup);
        var no = bed.Button("No", 1120, 540, popup);
        var handler = popup.AddComponent(new BackCounter());
        bed.Host.Step();

        bed.Tap(Key.RightArrow); // shows the selection, which moves up to the popup
        // The popup sorts above the canvas of the selected button, so the press lands on Yes
        // instead of staying with Below. It does not go on to No, because it only reveals.
        Assert.Same(yes, bed.Host.Loop.UI.Selected);
        bed.Tap(Key.RightArrow);
        Assert.Same(no, bed.Host.Loop.UI.Selected);
        bed.Tap(Key.Escape);
        Assert.Equal(1, handler.Backs);

        popup.SetActive(false);
        bed.Tap(Key.UpArrow);
        // With the popup inactive its buttons are out of reach, and the press falls to the one
        // button still showing.
        Assert.Same(below, bed.Host.Loop.UI.Selected);
    }

    [Fact]
    public void UsingThePointerHidesTheSelection()
    {
        using var bed = new UIBed();
        var play = bed.Button("Play", 960, 300);
        bed.Host.Step();
        bed.Tap(Key.DownArrow);
        Assert.True(play.IsSelectionShown);

        // No button lies at this point: movement alone hides the selection.
        bed.Input.MovePointer(new Vector2(10, 10));
        bed.Host.Step();

        Assert.False(play.IsSelectionShown);
        Assert.Same(play, bed.Host.Loop.UI.Selected); // still where the next key press resumes
    }

    [Fact]
    public void AScreenWithANavigationHandlerTakesArrowsAndConfirmUntilTabFocusesOneOfItsControls()
    {
        using var bed = new UIBed();
        var back = bed.Button("Back", 400, 900);
        var next = bed.Button("Next", 1500, 900);
        var exit = bed.Button("Exit", 1700, 100);
        var clicked = new List<string>();
        foreach (var b in new[] { back, next, exit })
            b.Clicked += () => clicked.Add(b.SceneObject.Name);
        var screen = bed.Canvas.AddComponent(new ScreenKeys());
        bed.Host.Step();

        bed.Tap(Key.RightArrow);
        bed.Tap(Key.Enter);
        Assert.Equal([MoveDirection.Right], screen.Moves);
        Assert.Equal(1, screen.Confirms);
        // The handler answered true to both keys, so neither went on to select or click a button.
        Assert.Null(bed.Host.Loop.UI.Selected); // no ring appeared on a control

        // Exit comes first with Y at 100; Back and Next share Y 900 and are ordered by X, 400
        // before 1500.
        bed.Tap(Key.Tab); // reading order: Exit (top), Back, Next
        Assert.Same(exit, bed.Host.Loop.UI.Selected);
        Assert.True(exit.IsSelectionShown);
        bed.Tap(Key.Tab);
        bed.Tap(Key.Tab);
        Assert.Same(next, bed.Host.Loop.UI.Selected);
        bed.Tap(Key.Tab); // wraps round
        Assert.Same(exit, bed.Host.Loop.UI.Selected);
        bed.Input.Press(Key.LeftShift);
        bed.Tap(Key.Tab); // and back
        bed.Input.Release(Key.LeftShift);
        // Going back from the first control wraps to the last.
        Assert.Same(next, bed.Host.Loop.UI.Selected);

        bed.Tap(Key.LeftArrow); // a focused control moves and confirms as anywhere else
        bed.Tap(Key.Enter);
        Assert.Equal(["Back"], clicked);
        // The one move is the arrow pressed before Tab; the left arrow went from Next to Back and
        // never reached the handler.
        Assert.Single(screen.Moves);

        bed.Input.MovePointer(new Vector2(10, 10)); // the pointer hides the focus: the keys are the screen's again
        bed.Host.Step();
        bed.Tap(Key.Enter);
        Assert.Equal(["Back"], clicked);
        Assert.Equal(2, screen.Confirms);
    }

    [Fact]
    public void APopupWithControlsAboveTheScreenTakesTheKeysAndTabLeavesAFieldBeingEdited()
    {
        using var bed = new UIBed();
        var field = UIWidgets.InputField(bed.Canvas, "Name", "");
        field.Place(Vector2.Zero, new Vector2(960, 300), new Vector2(600, 80));
        var next = bed.Button("Next", 960, 900);
        var screen = bed.Canvas.AddComponent(new ScreenKeys());
        bed.Host.Step();
        field.ActivateInputField();
        bed.Host.Step();

        bed.Tap(Key.Tab);
        // Tab both ends the editing and moves on to the next control in reading order, below the
        // field.
        Assert.False(field.IsFocused);
        Assert.Same(next, bed.Host.Loop.UI.Selected);

        var popup = UIBuild.Canvas(bed.Host.Scene, "Popup", sortOrder: 10);
        var yes = bed.Button("Yes", 960, 540, popup);
        // Clears the selection left on Next, so the popup starts with nothing selected.
        bed.Host.Loop.UI.SetSelected((Selectable?)null);
        bed.Host.Step();
        bed.Tap(Key.RightArrow);
        bed.Tap(Key.Tab);
        // The arrow reveals Yes instead of reaching the handler on the canvas below, as the popup
        // has a control of its own.
        Assert.Empty(screen.Moves);
        Assert.Same(yes, bed.Host.Loop.UI.Selected); // the popup's navigation, which has no handler: Tab does nothing there

        popup.SetActive(false);
        bed.Tap(Key.RightArrow);
        // Once the popup is gone and no control is focused, the arrow goes to the screen's handler
        // again.
        Assert.Equal([MoveDirection.Right], screen.Moves);
    }

    /// <summary>
    /// Stands in for a screen that handles its own keys. It records each call and returns true to
    /// claim it, which keeps the press from the ordinary navigation.
    /// </summary>
    private sealed class ScreenKeys : Component, INavigationHandler
    {
        public List<MoveDirection> Moves { get; } = [];

        public int Confirms { get; private set; }

        public bool OnNavigate(MoveDirection direction)
        {
            Moves.Add(direction);
            return true;
        }

        public bool OnConfirm()
        {
            Confirms++;
            return true;
        }
    }

    /// <summary>
    /// Counts back presses and claims each one, so a test can tell which canvas received it.
    /// </summary>
    private sealed class BackCounter : Component, ICancelHandler
    {
        public int Backs { get; private set; }

        public bool OnCancel()
        {
            Backs++;
            return true;
        }
    }
}
