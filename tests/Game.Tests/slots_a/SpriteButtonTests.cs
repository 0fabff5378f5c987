/*
 * Checks the sprite button through real pointer input on a TouchStage: push, toggle, disabled and
 * hold-to-repeat behaviour. Button builds an object with renderer, collider and button at the
 * origin and records the time of each click; Hold and Release then each change the mouse button
 * and step one frame. A test reads the shown sprite and the click list between those steps, so
 * Release has to follow Hold.
 */
using Engine.Input;
using Engine.Loop;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class SpriteButtonTests
{
    /// <summary>
    /// Shared by all tests and compared by reference, so the button must show these very objects
    /// and not copies of them.
    /// </summary>
    private static readonly Sprite normal = Sprite.Generate("normal", 2, 2, (_, _) => Colour.White);
    private static readonly Sprite pressed = Sprite.Generate("pressed", 2, 2, (_, _) => Colour.Black);

    [Fact]
    public void APushButtonShowsPressedWhileDownAndClicksOnceOnRelease()
    {
        using var stage = new TouchStage();
        var (button, renderer, clicks) = Button(stage);

        Hold(stage);
        Assert.Same(pressed, renderer.Sprite);
        Assert.Empty(clicks);

        Release(stage);
        Assert.Same(normal, renderer.Sprite);
        Assert.Single(clicks);

        // Both edges of the click arrive before the next step, so two frames are run to let the
        // press and the release each be handled.
        stage.Host.Input.Click(stage.ScreenOf(0f, 0f)); // a quick click released between two polls clicks too
        stage.Host.Step(2);
        Assert.Equal(2, clicks.Count);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void AToggleButtonFlipsWithEachTapAndClicksEachTime()
    {
        using var stage = new TouchStage();
        var (button, renderer, clicks) = Button(stage, b => b.isToggle = true);

        Hold(stage);
        Release(stage);
        Assert.True(button.IsOn);
        Assert.Same(pressed, renderer.Sprite);

        Hold(stage);
        Release(stage);
        Assert.False(button.IsOn);
        Assert.Same(normal, renderer.Sprite);
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void AButtonThatIsNotInteractableIgnoresTaps()
    {
        using var stage = new TouchStage();
        // Made a toggle as well, so that a tap that got through would show in IsOn and the sprite,
        // not only in the clicks.
        var (button, renderer, clicks) = Button(stage, b => (b.isToggle, b.interactable) = (true, false));

        Hold(stage);
        Release(stage);

        Assert.Empty(clicks);
        Assert.False(button.IsOn);
        Assert.Same(normal, renderer.Sprite);
    }

    [Fact]
    public void AHeldRepeatButtonClicksFasterAndFasterUntilReleased()
    {
        using var stage = new TouchStage();
        var (_, renderer, clicks) = Button(stage, b => b.holdRepeat = true);

        Hold(stage);
        // Taken right after the frame that handled the press, so the click times below count from
        // that frame.
        double pressedAt = Time.SinceStart;
        stage.Host.RunFor(0.5f);
        Assert.Same(pressed, renderer.Sprite);
        int held = clicks.Count;
        Release(stage);
        stage.Host.RunFor(0.3f);

        // Each wait starts at the previous click and is rounded up to a frame: 0.02 + 0.09 = 0.11
        // becomes 0.12, then 0.12 + 0.08 = 0.20, then 0.20 + 0.07 = 0.27 becomes 0.28. After 0.48
        // the next click would be due at 0.52, past the half second.
        var after = clicks.Select(t => Math.Round(t - pressedAt, 2)).ToArray();
        // One frame after the press, then waits of 0.09, 0.08, ... down to 0.04 s, each ending on a 0.02 s frame.
        Assert.Equal([0.02, 0.12, 0.2, 0.28, 0.34, 0.4, 0.44, 0.48], after);
        // Unlike a plain push button, a repeating one adds no click on release, and none follow in
        // the 0.3 s after it.
        Assert.Equal(held, clicks.Count);
        Assert.Same(normal, renderer.Sprite);
    }

    [Fact]
    public void AButtonWithoutSpritesStillClicks()
    {
        using var stage = new TouchStage();
        // Only the pressed sprite is missing, so there is nothing to swap to and the normal one
        // stays.
        var (_, renderer, clicks) = Button(stage, b => b.pressedSprite = null);

        Hold(stage);
        Release(stage);

        Assert.Single(clicks);
        Assert.Same(normal, renderer.Sprite);
    }

    private static (SpriteButton Button, SpriteRenderer Renderer, List<double> Clicks) Button(TouchStage stage, Action<SpriteButton>? setUp = null)
    {
        var obj = new SceneObject("Spin", stage.Host.Scene);
        var renderer = obj.AddComponent(new SpriteRenderer { Sprite = normal });
        obj.AddComponent(new BoxCollider2D());
        var button = new SpriteButton { normalSprite = normal, pressedSprite = pressed };
        // The settings are applied before the button joins the object, so they are in place when
        // it starts.
        setUp?.Invoke(button);
        obj.AddComponent(button);
        var clicks = new List<double>();
        button.ClickEvent += _ => clicks.Add(Time.SinceStart);
        // One frame lets the new components start before the first press.
        stage.Host.Step();
        return (button, renderer, clicks);
    }

    private static void Hold(TouchStage stage)
    {
        stage.Host.Input.MovePointer(stage.ScreenOf(0f, 0f));
        stage.Host.Input.SetMouseButton(MouseButton.Left, true);
        stage.Host.Step();
    }

    private static void Release(TouchStage stage)
    {
        stage.Host.Input.SetMouseButton(MouseButton.Left, false);
        stage.Host.Step();
    }
}
