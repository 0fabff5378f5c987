/*
 * Checks two components that act on input: the console toggle, which changes the active input
 * group, and the hook that limits and scales the virtual cursor. ConsoleWindow stands in for the
 * real console and only raises its events, so the group changes come from ConsoleToggle reacting
 * to them.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Tests.UI.Input;
using UI.Input;

namespace Game.Tests.UI.InputIcons;

public sealed class InputComponentTests
{
    [Fact]
    public void OpeningAndClosingTheConsoleLeavesTheInputGroupsAsTheyWere()
    {
        using var fixture = new InputFixture();
        // Sets the group without recording a push, so an empty Commands list at the end means the
        // console's own push is gone.
        fixture.Manager.SetActionMapGroup(InputGroupNames.PlayerMovement);
        var obj = new SceneObject("Console", fixture.Host.Scene);
        var console = obj.AddComponent(new ConsoleWindow());
        obj.AddComponent(new ConsoleToggle());

        console.Open();
        Assert.Equal(InputGroupNames.EmptyGroup, fixture.Manager.CurrentActionMapGroup());
        Assert.Empty(fixture.EnabledMaps);
        console.Close();
        console.Close(); // nothing pushed: nothing popped

        Assert.Equal(InputGroupNames.PlayerMovement, fixture.Manager.CurrentActionMapGroup());
        Assert.Empty(fixture.Manager.Commands);
    }

    [Fact]
    public void TheVirtualCursorStaysInsideTheScreenAndKeepsItsSize()
    {
        using var fixture = new InputFixture();
        var reference = new SceneObject("Canvas", fixture.Host.Scene).Transform;
        // The cursor cancels the scale of its reference to keep its size: with a scale of 2 its
        // own becomes 1 / 2 = 0.5.
        reference.LocalScale = new Vector3(2f);
        var cursor = new SceneObject("Cursor", fixture.Host.Scene).AddComponent(new InputSystemHook { Reference = reference });

        // Both values lie beyond the screen. X must stop at the window's width and Y at 0, each
        // axis being limited on its own.
        fixture.Host.Input.MoveVirtualPointer(new Vector2(5000, -20));
        fixture.Host.Step();

        Assert.Equal(new Vector2(fixture.Host.Window.Size.X, 0), Engine.Input.InputSystem.CurrentDevices!.VirtualMousePosition);
        Assert.Equal(new Vector3(0.5f), cursor.Transform.LocalScale);
    }

    private sealed class ConsoleWindow : Component, IConsoleWindow
    {
        public event Action? Opened;

        public event Action? Closed;

        public void Open() => Opened?.Invoke();

        public void Close() => Closed?.Invoke();
    }
}
