/*
 * Checks the small helpers that sit on a UI button: a sprite switcher, a sliding switch, a label
 * with a pressed look, and a button that opens an address. The Button helper builds a button in
 * the middle of a canvas, showing the first sprite, and each test adds the helper it is about.
 * Pointer input goes through the headless host, and values from the middle of a test are kept in
 * tuples, since later steps change them.
 */
using Game.Tests.Core;
using System.Numerics;
using Engine.Backend;
using Engine.Input;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SwitchingButtonsTests
{
    private static readonly UISprite first = new("first");
    private static readonly UISprite second = new("second");

    [Fact]
    public void TheSwitcherTradesTheShownAndThePressedLookAndKeepsTheOtherStates()
    {
        using var host = HeadlessHost.Create();
        var (button, image) = Button(host);
        var disabled = new UISprite("disabled");
        // The button shows the first sprite and has the second as its pressed look. ShowSecond
        // swaps the two and ShowFirst swaps them back, while the disabled sprite must come through
        // both.
        button.SpriteState = new SpriteState(Pressed: second, Disabled: disabled);

        ButtonSpriteSwitcher.ShowSecond(button);
        var afterSecond = (image.Sprite, button.SpriteState.Pressed);
        ButtonSpriteSwitcher.ShowFirst(button);

        Assert.Equal((second, first), afterSecond);
        Assert.Equal((first, second, disabled), (image.Sprite, button.SpriteState.Pressed, button.SpriteState.Disabled));
        // Two calls were made, so the pair added for the first has to be found and reused by the
        // second.
        Assert.Single(button.SceneObject.Components.OfType<ButtonSpritePair>());
    }

    [Fact]
    public void ASwitchSlidesItsKnobToTheOtherMarkWithTheButtonOffOnTheWay()
    {
        using var host = HeadlessHost.Create();
        var (button, image) = Button(host);
        button.SpriteState = new SpriteState(Pressed: second);
        // The knob starts at x = -40 and the mark lies at x = 40. The switch has to remember the
        // knob's starting place, because nothing else marks the way back.
        var knob = UIBuild.Panel(button.SceneObject, "Knob", Colour.White).Rect().Place(new Vector2(0.5f), new Vector2(-40f, 0f), new Vector2(40f, 40f));
        var mark = UIBuild.Panel(button.SceneObject, "Mark", Colour.Clear).Rect().Place(new Vector2(0.5f), new Vector2(40f, 0f), new Vector2(4f, 4f));
        var toggle = button.SceneObject.AddComponent(new SwitchButton { knob = knob, secondMark = mark });
        host.Step();

        toggle.Switch();
        // Two frames are 0.04 seconds, enough to have left the start but not to have arrived.
        // MoveTime has to stay longer than that for the midway check to hold.
        host.Step(2);
        var midway = (button.Interactable, knob.AnchoredPosition.X);
        // The extra 0.1 seconds leave room for the end of the move, where the button is turned on
        // again and the second sprite is shown.
        host.RunFor(SwitchButton.MoveTime + 0.1f);
        var over = (button.Interactable, knob.AnchoredPosition, image.Sprite, toggle.AtFirstPosition);
        toggle.Switch();
        host.RunFor(SwitchButton.MoveTime + 0.1f);

        Assert.False(midway.Interactable);
        Assert.InRange(midway.X, -39f, 39f);
        Assert.Equal((true, new Vector2(40f, 0f), second, false), over);
        Assert.Equal((new Vector2(-40f, 0f), first, true), (knob.AnchoredPosition, image.Sprite, toggle.AtFirstPosition));
    }

    [Fact]
    public void ALabelTakesItsPressedLookOnlyWhileItsWorkingButtonIsHeld()
    {
        using var host = HeadlessHost.Create();
        var (button, _) = Button(host);
        // Taken before the helper is added, so the test reads the same label that the helper has
        // to find for itself.
        var label = button.SceneObject.GetComponentInChildren<UIText>()!; // the button's own caption
        button.SceneObject.AddComponent(new PressedTextButton { pressedMaterial = Colour.Black });
        host.Step();
        // The button is anchored to the middle of the canvas with no offset, so the centre of the
        // window lies on it.
        var centre = host.Window.Size / 2f;

        host.Input.MovePointer(centre);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        var held = (label.FontStyle, label.Colour);
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
        var released = (label.FontStyle, label.Colour);
        // The button is disabled only after the release, so the normal look seen at the end is not
        // left over from a press that was cut short.
        button.Interactable = false;
        host.Input.MovePointer(centre + Vector2.One);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();

        Assert.Equal((FontStyle.Bold, Colour.Black), held);
        Assert.Equal((FontStyle.Regular, Colour.White), released);
        Assert.Equal(FontStyle.Regular, label.FontStyle);
    }

    /// <summary>
    /// Only http and https addresses with their scheme written out are opened, and spaces around
    /// them do no harm. Other schemes and a bare host name are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/touchline", true)]
    [InlineData(" http://example.org ", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    public void OnlyAWebAddressIsHandedToTheBrowser(string address, bool opened)
    {
        using var host = HeadlessHost.Create();
        var (button, _) = Button(host);
        button.SceneObject.AddComponent(new OpenUrlButton { address = address });
        host.Step();

        PointerPress.Press(host, button);

        // The headless window keeps a list of the addresses it was asked to open, so the test can
        // count them without a browser.
        Assert.Equal(opened, host.Window.OpenedWebAddresses.Count == 1);
    }

    /// <summary>
    /// Runs no frame itself, so a test can add its helper first and let the button and the helper
    /// start together.
    /// </summary>
    private static (UIButton Button, UIImage Image) Button(HeadlessHost host)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Hud");
        var button = UIBuild.Button(canvas, "Switch", "", 20f).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f));
        var image = button.GetComponent<UIImage>()!;
        image.Sprite = first;
        return (button, image);
    }
}
