using Engine.Input;
using Engine.Testing;

namespace Game.Tests.Core;

/// <summary>Presses keys as a player does: down for one frame, up the next, through the engine's input devices.</summary>
internal static class KeyPress
{
    /// <summary>Presses the first key bound to <paramref name="action"/> ("Minigame/Back").</summary>
    public static void Tap(HeadlessHost host, string action)
    {
        host.Input.Press(action);
        host.Step();
        host.Input.Release(action);
        host.Step();
    }

    public static void Tap(HeadlessHost host, Key key)
    {
        host.Input.Press(key);
        host.Step();
        host.Input.Release(key);
        host.Step();
    }
}
