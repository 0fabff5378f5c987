/*
 * Checks that a LevelGatedButton makes its UIButton interactable from the required slot level
 * upwards, both when the screen starts and when the player gains a level while it is open.
 */
using Engine.Scenes;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

public sealed class LevelGatedButtonTests
{
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, true)]   // the required level itself opens it
    [InlineData(1, 3, false)]
    [InlineData(3, 3, true)]
    public void TheButtonOpensFromItsRequiredSlotLevel(int level, int required, bool interactable)
    {
        // The level is set before the gated button exists, so the two frames run below only have
        // to apply a level that is already there.
        using var stage = new ControlsStage(2000f);
        stage.Player.SetLevel(level);
        var button = new SceneObject("Bonus", UIBuild.Canvas(stage.World.Host.Scene, "Screen")).AddComponent(new UIButton());
        button.SceneObject.AddComponent(new LevelGatedButton { requiredLevel = required });

        stage.World.Host.Step(2);

        Assert.Equal(interactable, button.Interactable);
    }

    [Fact]
    public void ALevelGainedWhileTheScreenIsOpenOpensTheButtonAndHidesItsHint()
    {
        using var stage = new ControlsStage(2000f);
        var canvas = UIBuild.Canvas(stage.World.Host.Scene, "Screen");
        var button = new SceneObject("Bonus", canvas).AddComponent(new UIButton());
        var hint = new SceneObject("Opens at", canvas);
        button.SceneObject.AddComponent(new LevelGatedButton { requiredLevel = 2, lockedHint = hint });
        stage.World.Host.Step(2);
        Assert.Equal((false, true), (button.Interactable, hint.ActiveSelf));

        stage.Player.AddLevel(1);

        // No frame runs between the level gain and this check, so the gate has to react to the
        // gain itself. One added level is enough to reach the required 2.
        Assert.Equal((true, false), (button.Interactable, hint.ActiveSelf));
    }
}
