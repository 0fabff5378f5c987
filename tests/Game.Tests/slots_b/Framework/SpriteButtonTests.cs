/*
 * Checks SpriteButton, a button in the scene that swaps its sprite and reports clicks when the
 * pointer is released over it. TouchStage supplies the pointer, and the Button helper builds the
 * object and collects clicks from both the clickAction event and the bound onClick list. The tests
 * press and release at the button's position and compare the sprite shown and the clicks heard.
 */
using System.Numerics;
using Engine.Rendering;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SpriteButtonTests
{
    /// <summary>
    /// The names matter: the first test compares the shown sprite by its name.
    /// </summary>
    private static readonly Sprite normal = Sprite.Generate("normal", 2, 2, (_, _) => Colour.White);
    private static readonly Sprite pressed = Sprite.Generate("pressed", 2, 2, (_, _) => Colour.Black);

    /// <summary>
    /// The sprite is noted after each press and after each release, two entries a press. The toggle
    /// keeps its pressed sprite through the first release and returns to normal only at the second,
    /// yet it clicks at both.
    /// </summary>
    [Theory]
    [InlineData(false, 1, new[] { "pressed", "normal" })]                        // a push button: pressed while held, clicked at release
    [InlineData(true, 2, new[] { "pressed", "pressed", "pressed", "normal" })]   // a toggle pressed twice ends normal, clicked twice
    public void AButtonShowsPressedWhileHeldAndClicksAtRelease(bool isToggle, int presses, string[] shown)
    {
        using var stage = new TouchStage();
        var (button, renderer, clicks) = Button(stage, isToggle);
        var seen = new List<string>();

        for (int i = 0; i < presses; i++)
        {
            stage.Press(0f, 0f);
            seen.Add(renderer.Sprite!.Name);
            stage.Release();
            seen.Add(renderer.Sprite!.Name);
        }

        Assert.Equal(shown, seen);
        Assert.Equal(Enumerable.Repeat<string[]>(["bound", "Spin"], presses).SelectMany(c => c), clicks); // the bound listeners first
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void APushButtonClicksAgainForEachLaterPress()
    {
        using var stage = new TouchStage();
        var (_, _, clicks) = Button(stage, isToggle: false);

        for (int i = 0; i < 3; i++)
        {
            stage.Press(0f, 0f);
            // The button is held for several frames and then left alone for thirty, so a click
            // repeated while holding or arriving late would raise the count above three.
            stage.Host.Step(5);
            stage.Release();
            stage.Host.Step(30);
        }

        Assert.Equal(3, clicks.Count(c => c == "bound"));
    }

    [Fact]
    public void SlidingOffBeforeTheReleaseKeepsItPressedWithoutAClick()
    {
        using var stage = new TouchStage();
        var (button, renderer, clicks) = Button(stage, isToggle: false);

        stage.Press(0f, 0f);
        // The pointer leaves while still held, so the release happens away from the button. That
        // costs the click, and the pressed sprite is not put back.
        stage.Host.Input.MovePointer(stage.ScreenOf(3f, 3f));
        stage.Host.Step();
        stage.Release();

        Assert.Empty(clicks);
        Assert.Same(pressed, renderer.Sprite);
        Assert.True(button.wasPressed);

        // From here the press lands on the button again, so only the interactable flag can keep
        // the click away.
        button.interactable = false;
        stage.Press(0f, 0f);
        stage.Release();
        Assert.Empty(clicks);
    }

    private static (SpriteButton Button, SpriteRenderer Renderer, List<string> Clicks) Button(TouchStage stage, bool isToggle)
    {
        var button = stage.Receiver("Spin", Vector3.Zero, [], new SpriteButton { normalSprite = normal, pressedSprite = pressed, isToggle = isToggle });
        var renderer = button.SceneObject.AddComponent(new SpriteRenderer { Sprite = normal });
        var clicks = new List<string>();
        // This listener is attached before the bound one but is heard after it, so the order comes
        // from the button and not from the order of attaching.
        button.clickAction += b => clicks.Add(b.SceneObject.Name);
        button.onClick.Add(() => clicks.Add("bound"));
        // The renderer must be on the object before this first frame, and the frame must have run
        // before the stage presses anything.
        stage.Host.Step();
        return (button, renderer, clicks);
    }
}
