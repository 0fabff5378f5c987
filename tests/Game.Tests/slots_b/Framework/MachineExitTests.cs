/*
 * Covers how a machine scene is left and two small scene helpers. Quit runs the bound leave
 * action, or logs a line when there is none, and in neither case asks the loop to stop. The second
 * test switches all buttons below a menu object and spawns objects from a template registered by
 * path.
 */
using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class MachineExitTests
{
    [Fact]
    public void TheBackKeyAndQuitLeaveTheMachineButNeverEndTheGame()
    {
        using var host = HeadlessHost.Create();
        var quit = new SceneObject("quit", host.Scene).AddComponent(new BackKeyQuit());
        var handler = new SceneObject("back", host.Scene).AddComponent(new BackKeySceneHandler());
        var left = 0;

        // The key is pressed while leave is still unbound, so it cannot add to left; the single
        // count comes from the last Quit. The back handler's object is gone after it.
        host.Input.Press(Key.Escape);
        host.Step(2);
        quit.Quit(); // nothing bound: logged, the game goes on
        quit.leave = () => left++;
        quit.Quit();

        Assert.False(host.Loop.QuitRequested);
        Assert.Equal(1, left);
        Assert.True(handler.SceneObject.IsDestroyed);
        Assert.True(host.LogLines.Contains("nothing is bound to leave the machine"));
    }

    [Fact]
    public void SceneButtonsSwitchTogetherAndTheSpawnerBuildsItsTemplate()
    {
        using var host = HeadlessHost.Create();
        Resources.RegisterTemplate("Slots/Coin", parent => new SceneObject("Coin", parent));
        var menu = new SceneObject("menu", host.Scene).AddComponent(new SceneButtons());
        var lobby = new SceneObject("lobby", menu.SceneObject).AddComponent(new UIButton());
        var machine = new SceneObject("machine", menu.SceneObject).AddComponent(new UIButton());
        var spawner = new SceneObject("spawner", host.Scene).AddComponent(new ObjectSpawner());
        host.Step();

        menu.SetButtonsActivity(false);
        Assert.Null(spawner.Spawn()); // no template yet
        spawner.template = "Slots/Coin";

        // Both buttons sit on children of the menu object, and one call reaches them both.
        Assert.Equal((false, false), (lobby.Interactable, machine.Interactable));
        Assert.Same(spawner.Transform, spawner.Spawn()!.Transform.Parent);
        // Spawn puts the new object under the spawner, while SpawnAtPosition leaves it without a
        // parent.
        Assert.Null(spawner.SpawnAtPosition()!.Transform.Parent);
    }
}
