/*
 * Tests the slot's pressable buttons: the sprite of the auto-spin button, the repeat of the
 * lines-plus button while held, and a pay line's own button. The first two run on a ControlsStage
 * and press through its pointer, so each press and release takes a frame. The line button needs no
 * controls, so it runs on a bare headless host and gets its pointer events by direct call.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

public sealed class PressButtonsTests
{
    /// <summary>
    /// The tests tell the two sprites apart by name, so the names given here are what the
    /// assertions compare.
    /// </summary>
    private static readonly Sprite normal = Sprite.Generate("normal", 2, 2, (_, _) => Colour.White);
    private static readonly Sprite pressed = Sprite.Generate("pressed", 2, 2, (_, _) => Colour.Black);

    [Fact]
    public void TheAutoSpinButtonShowsPressedWhileASeriesRunsAndClicksOnlyWhileOn()
    {
        SpriteRenderer? renderer = null;
        using var stage = new ControlsStage(3000f, setup: c =>
        {
            renderer = c.autoSpinButton!.SceneObject.AddComponent(new SpriteRenderer { Sprite = normal });
            c.autoSpinButton.SceneObject.AddComponent(new SpriteButton { normalSprite = normal, pressedSprite = pressed });
        });
        int clicks = 0;
        stage.Auto.Clicked += () => clicks++;

        // Starting and stopping the series must change the sprite within the call, as no frame is
        // run before either check.
        stage.Controls.StartAutoSpins();
        Assert.Equal("pressed", renderer!.Sprite!.Name);
        stage.Controls.StopAutoSpins();
        Assert.Equal("normal", renderer.Sprite!.Name);

        stage.Tap(stage.Auto);
        stage.Controls.SetControlActivity(false);
        stage.Tap(stage.Auto);
        // Two taps give one click: the second comes after the controls were switched off.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HoldingLinesPlusAddsALineAtOnceThenFasterAndFaster()
    {
        LinesPlusButton? plus = null;
        using var stage = new ControlsStage(100_000f, lineCount: 50, setup: c =>
            plus = new SceneObject("LinesPlus", c.SceneObject).AddComponent(new LinesPlusButton { controls = c }));
        // The stage starts with all 50 lines selected, which would leave nothing to add, so the
        // count goes back to 1 first.
        stage.Controls.SetLines(1, false);
        ControlsStage.Touchable(plus!, new Vector3(0f, 2f, 0f));

        stage.Down(plus!);
        Assert.Equal(2, stage.Controls.selectedLines);
        stage.World.Host.RunFor(1f);
        stage.Up();
        // Taking off the starting line gives the lines added by the hold, including the one added
        // on the press.
        int held = stage.Controls.selectedLines - 1;
        stage.World.Host.RunFor(0.5f);

        Assert.InRange(held, 18, 23);
        // Half a second after the release the count is still the same, so the repeat ends with the
        // press.
        Assert.Equal(held + 1, stage.Controls.selectedLines);
        Assert.Equal(LinesPlusButton.MinInterval, plus!.repeatInterval, 3);
    }

    [Fact]
    public void ALineButtonShowsItsLinesSelectionAndTakesTouchesOnlyWhileInteractable()
    {
        using var host = global::Engine.Testing.HeadlessHost.Create();
        var line = new SceneObject("Line 1", host.Scene).AddComponent(new LineBehaviour());
        var buttonObject = new SceneObject("Button", line.SceneObject);
        var renderer = buttonObject.AddComponent(new SpriteRenderer());
        var button = buttonObject.AddComponent(new LineButton());
        var label = new SceneObject("Number", line.SceneObject).AddComponent(new UIText());
        label.SceneObject.AddComponent(new LineNumberLabel { normalColour = Colour.White, selectedColour = Colour.Black });
        host.Step();
        button.SetSprites(normal, pressed);
        line.Init(null, null, null); // the line finds its button and shows its selection on it
        int clicks = 0;
        button.Touched += () => clicks++;

        Assert.Equal(("normal", Colour.White), (renderer.Sprite!.Name, label.Colour));
        // Selecting the line changes the button's sprite and the label's colour together, again
        // without a frame in between.
        line.Select(false, 0f);
        Assert.Equal(("pressed", Colour.Black), (renderer.Sprite!.Name, label.Colour));

        button.PointerUp(new TouchPadEventArgs());
        button.interactable = false;
        button.PointerUp(new TouchPadEventArgs());
        // Both PointerUp calls are made directly on the button, and the one made while
        // interactable was false is not counted.
        Assert.Equal(1, clicks);
    }
}
