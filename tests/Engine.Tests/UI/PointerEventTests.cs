/*
 * Drives simulated mouse and touch input through a headless-style UI test bed and checks which
 * pointer events, clicks and sprites come out. Each test builds its own UIBed, places buttons or
 * panels on its canvas, queues input on bed.Input and then calls bed.Host.Step() to run a frame.
 * Queued input has no effect to assert on until that step, so where the steps fall decides which
 * changes share a frame. Buttons are judged by their Clicked count and state flags, while plain
 * panels carry a Probe whose list records the order of the calls it receives.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerEventTests
{
    [Theory]
    [InlineData(true)]  // pressed and released between two polls: one frame sees both
    [InlineData(false)] // pressed in one frame, released in the next
    public void AClickCountsWhetherItsPressAndReleaseShareAFrameOrNot(bool oneFrame)
    {
        using var bed = new UIBed();
        var button = bed.Button("Go", 960, 540);
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Both branches must end in the same state; only the number of frames between press and
        // release differs.
        if (oneFrame)
        {
            bed.Input.Click(UIBed.Centre(button));
            bed.Host.Step();
        }
        else
        {
            bed.Input.MovePointer(UIBed.Centre(button));
            bed.Input.SetMouseButton(MouseButton.Left, true);
            bed.Host.Step();
            bed.Input.SetMouseButton(MouseButton.Left, false);
            bed.Host.Step();
        }

        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void APressedButtonShowsItsPressedSpriteUntilReleasedAndItsDisabledOneWhenOff()
    {
        using var bed = new UIBed();
        var button = bed.Button("Go", 960, 540);
        var image = button.GetComponent<UIImage>()!;
        var (own, pressed, off) = (new UISprite("own"), new UISprite("pressed"), new UISprite("off"));
        image.Sprite = own;
        button.SpriteState = new SpriteState(Pressed: pressed, Disabled: off);

        bed.Input.MovePointer(UIBed.Centre(button));
        bed.Input.SetMouseButton(MouseButton.Left, true);
        bed.Host.Step();
        // ShownSprite follows the button's state, so it is read into a local after each step,
        // before the next input changes it.
        var held = image.ShownSprite;
        bed.Input.SetMouseButton(MouseButton.Left, false);
        bed.Host.Step();
        var released = image.ShownSprite;
        button.Interactable = false;
        bed.Host.Step();

        Assert.Equal((pressed, own, off), (held, released, image.ShownSprite));
        // The state sprites replace only what is shown: Sprite still holds the one assigned at the
        // start, which is what the button returns to on release.
        Assert.Same(own, image.Sprite);
    }

    [Fact]
    public void HandlersHearEnterDownUpClickAndExitWithTheButtonThatPressed()
    {
        using var bed = new UIBed();
        var target = UIBuild.Panel(bed.Canvas, "Target", Engine.Rendering.Colour.White);
        target.Rect().Place(Vector2.Zero, new Vector2(500, 500), new Vector2(200, 200));
        var probe = target.AddComponent(new Probe());

        // A step with the pointer merely resting on the target puts "enter" in a frame of its own,
        // ahead of the press.
        bed.Input.MovePointer(new Vector2(500, 500));
        bed.Host.Step();
        bed.Input.Click(new Vector2(500, 500), MouseButton.Right);
        bed.Host.Step();
        // The target is 200 wide and centred on x = 500, so it ends at 600 and 1500 is well
        // outside it.
        bed.Input.MovePointer(new Vector2(1500, 500));
        bed.Host.Step();

        Assert.Equal(["enter", "down Right", "up Right", "click Right", "exit"], probe.Heard);
    }

    [Fact]
    public void APressThatTravelsBecomesADragAndNoClick()
    {
        using var bed = new UIBed();
        var target = UIBuild.Panel(bed.Canvas, "Target", Engine.Rendering.Colour.White);
        target.Rect().Place(Vector2.Zero, new Vector2(500, 500), new Vector2(400, 400));
        var probe = target.AddComponent(new Probe());

        bed.Input.MovePointer(new Vector2(500, 500));
        bed.Input.SetMouseButton(MouseButton.Left, true);
        bed.Host.Step();
        bed.Input.MovePointer(new Vector2(505, 500)); // inside the threshold: still a press
        bed.Host.Step();
        // Now 40 pixels from the press point. This move and the next give one "begin drag" and one
        // "drag", so the move that starts a drag is not also reported as a drag.
        bed.Input.MovePointer(new Vector2(540, 500));
        bed.Host.Step();
        bed.Input.MovePointer(new Vector2(560, 510));
        bed.Host.Step();
        bed.Input.SetMouseButton(MouseButton.Left, false);
        bed.Host.Step();

        // The whole list is compared, so a stray "click" would fail the test; "up" also has to
        // come before "end drag".
        Assert.Equal(["enter", "down Left", "begin drag", "drag", "up Left", "end drag"], probe.Heard);
    }

    [Fact]
    public void AFingerTapClicksAndLeavesNothingHovered()
    {
        using var bed = new UIBed();
        var button = bed.Button("Go", 960, 540);
        int clicks = 0;
        button.Clicked += () => clicks++;

        bed.Input.Touch(3, UIBed.Centre(button));
        bed.Input.EndTouch(3); // a quick tap: down and up within one frame
        bed.Host.Step();
        // A further frame with no finger down: the tap must not be counted again, and no hover may
        // remain.
        bed.Host.Step();

        Assert.Equal(1, clicks);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void AClickOnAMaskedOutPartReachesWhatLiesBelow()
    {
        using var bed = new UIBed();
        var below = bed.Button("Below", 960, 700);
        var window = UIBuild.Panel(bed.Canvas, "Window", Engine.Rendering.Colour.Black);
        window.Rect().Place(Vector2.Zero, new Vector2(960, 540), new Vector2(400, 200));
        // With its own image out of the hit test, the window cannot take a click itself, so the
        // result rests on the mask and the two buttons.
        window.GetComponent<UIImage>()!.RaycastTarget = false;
        window.AddComponent(new UIMask());
        var inside = bed.Button("Inside", 0, 0, window);
        // The window spans y 440 to 640. Anchored to its middle and moved 160 down, this button is
        // centred on y = 700 and spans 600 to 800, so only 600 to 640 shows, and its hidden part
        // covers the centre of the button below.
        inside.SceneObject.Rect().Place(new Vector2(0.5f), new Vector2(0, 160), new Vector2(300, 200)); // hangs out below the window
        int belowClicks = 0, insideClicks = 0;
        below.Clicked += () => belowClicks++;
        inside.Clicked += () => insideClicks++;

        bed.Input.Click(new Vector2(960, 700));
        bed.Host.Step();
        bed.Input.Click(new Vector2(960, 620));
        bed.Host.Step();

        Assert.Equal(1, belowClicks);  // 700 is outside the window: the mask hides the hanging part
        Assert.Equal(1, insideClicks); // 620 is inside both
    }

    /// <summary>
    /// Writes each callback as text into one list, with the button's name for down, up and click,
    /// so a test can compare order, count and absence in a single assertion.
    /// </summary>
    private sealed class Probe : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add($"down {pointer.Button}");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add($"up {pointer.Button}");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add($"click {pointer.Button}");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin drag");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end drag");
    }
}
