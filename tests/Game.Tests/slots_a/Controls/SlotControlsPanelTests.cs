/*
 * Drives the built slot panel as a player would, with clicks at screen positions. The compose
 * callback adds a camera, a touch manager and the panel to the stage, and hands the camera and the
 * panel's parts back through captured variables. The tests then tap buttons, let the host run and
 * read the controls' texts, the buttons' state, the reels and the logged spending.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using League.Finance;
using Varlo;

namespace Game.Tests.SlotsA.Controls;

public sealed class SlotControlsPanelTests
{
    [Fact]
    public void ThePanelsButtonsDriveTheMachineAndItsTextsFollow()
    {
        // Filled by the compose callback while the stage is being constructed, so both are set
        // before the first tap.
        SlotControlsPanel.Parts parts = null!;
        Camera eye = null!;
        using var stage = new MachineStage(2000f, MachineStage.LosingStops, compose: s =>
        {
            var camera = new SceneObject("Eye", s.Root);
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            eye = camera.AddComponent(new Camera { Orthographic = true, OrthographicSize = 5.4f });
            new SceneObject("Touch", s.Root).AddComponent(new TouchManager());
            var canvas = UIBuild.Canvas(s.Root, "Canvas");
            parts = SlotControlsPanel.Build(new SceneObject("Face", s.Root), canvas, s.Controls, s.Controller, 5);
        });
        var controls = stage.Controls;
        // The camera turns the button's world position into the screen point to click; the two
        // steps let the click be handled before the caller checks anything.
        void Tap(SpriteButton button)
        {
            Assert.True(eye.TryWorldToScreenPoint(button.Transform.Position, out var at));
            stage.World.Host.Input.Click(at);
            stage.World.Host.Step(2);
        }

        // Lines times line bet gives the total: 4 × 5 = 20. After the taps below it is 3 × 6 = 18.
        Assert.Equal(("4", "5", "20"), (controls.selectedLinesText!.Text, controls.lineBetText!.Text, controls.totalBetText!.Text));
        Assert.Equal(("10", "20", "1000"), (controls.miniJackPotText!.Text, controls.maxiJackPotText!.Text, controls.megaJackPotText!.Text));
        Assert.Equal("Spin", controls.spinCaption!.Text);
        Assert.DoesNotContain(stage.World.Host.Scene.GetComponents<UIText>(), t => t.Text.StartsWith("UI/", StringComparison.Ordinal));

        Tap(parts.Buttons["LinesMinus"]);
        Tap(parts.Buttons["LineBetPlus"]);
        Tap(parts.Buttons["AutoSpinsMinus"]);
        Assert.Equal(("3", "6", "18"), (controls.selectedLinesText.Text, controls.lineBetText.Text, controls.totalBetText.Text));
        // The count starts at the integer limit, so one tap on minus leaves the limit less one.
        Assert.Equal((int.MaxValue - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), controls.autoSpinsText!.Text);

        Tap(parts.Holds!.holdButtons[0]);
        Assert.Equal([true, false, false, false, false], parts.Holds!.GetHoldReels());
        // A second tap releases the reel, so the spin below starts with none held.
        Tap(parts.Holds!.holdButtons[0]);

        Tap(parts.Spin);
        Assert.False(parts.Buttons["LinesPlus"].interactable); // the panel rests while the reels turn
        Assert.True(parts.Stop.interactable);
        // The panel comes back to life only once the result is known, and a lost spin also brings
        // up the nudge buttons.
        stage.RunUntilRaised(nameof(SlotController.SpinLost));
        Assert.True(parts.Buttons["LinesPlus"].interactable);
        Assert.True(parts.Nudges!.Shown);
        stage.World.Host.RunFor(1f);

        Tap(parts.Nudges!.buttons[5]); // reel 2, down
        // Waits for the second loss in all: the nudge ends with a result of its own, as a spin
        // does.
        stage.RunUntilRaised(nameof(SlotController.SpinLost), 2);
        Assert.Equal([1, 2, 2, 2, 1], stage.Controller.reels.Select(r => r.currentOrderPosition));
        // The nudge was charged like the spin, 18 each at the bet set above.
        Assert.Equal([18f, 18f], stage.Logged(TransactionType.Spend));
    }

    [Fact]
    public void HoldingTheSpinButtonTwoSecondsStartsAutoPlayWhichItsLiftKeepsAndTheNextTapEnds()
    {
        SlotControlsPanel.Parts parts = null!;
        Camera eye = null!;
        using var stage = new MachineStage(5000f, MachineStage.LosingStops, compose: s =>
        {
            var camera = new SceneObject("Eye", s.Root);
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            eye = camera.AddComponent(new Camera { Orthographic = true, OrthographicSize = 5.4f });
            new SceneObject("Touch", s.Root).AddComponent(new TouchManager());
            parts = SlotControlsPanel.Build(new SceneObject("Face", s.Root), UIBuild.Canvas(s.Root, "Canvas"), s.Controls, s.Controller, 5);
        }, setup: c => c.defaultAutoSpinsCount = 3);
        var host = stage.World.Host;
        Assert.True(eye.TryWorldToScreenPoint(parts.Spin.Transform.Position, out var at));
        var hold = parts.Spin.SceneObject.GetComponent<SpinButton>()!;

        host.Input.MovePointer(at);
        host.Input.SetMouseButton(Engine.Input.MouseButton.Left, true);
        // One second is short of the two needed; the next 1.5 bring the hold to 2.5 seconds.
        host.RunFor(1f);
        Assert.False(stage.Controls.AutoPlay);
        host.RunFor(1.5f);
        Assert.Equal((true, SpinType.Auto), (stage.Controls.AutoPlay, hold.SpinType));
        host.Input.SetMouseButton(Engine.Input.MouseButton.Left, false);
        host.Step(2);
        Assert.True(stage.Controls.AutoPlay); // the lift after the hold is no tap

        // A full click, press and lift, is what ends auto play, and the button goes back to single
        // spins.
        host.Input.Click(at);
        host.Step(2);
        Assert.Equal((false, SpinType.Single), (stage.Controls.AutoPlay, hold.SpinType));
    }
}
