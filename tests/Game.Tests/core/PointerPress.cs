using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.Core;

/// <summary>Presses UI controls as a player's pointer would: at the control's place on screen, through the engine's hit-testing.</summary>
internal static partial class PointerPress
{
    /// <summary>Moves the pointer to the centre of <paramref name="button"/>, then presses and releases the left button over two frames.</summary>
    public static void Click(HeadlessHost host, UIButton button) => ClickAt(host, Centre(host, button.SceneObject));

    /// <summary>Runs frames until a button named <paramref name="name"/> is what the pointer hits at its centre, then clicks it.</summary>
    public static void Press(HeadlessHost host, string name, float maxSeconds = 30f)
    {
        UIButton? target = null;
        host.RunUntil(() => (target = Pressable(host, name)) != null, maxSeconds, $"a pointer can press '{name}'");
        Click(host, target!);
    }

    private static void ClickAt(HeadlessHost host, Vector2 at)
    {
        host.Input.MovePointer(at);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }

    private static UIButton? Pressable(HeadlessHost host, string name) =>
        host.Scenes.FindAll<UIButton>().FirstOrDefault(b => b.SceneObject.Name == name && host.Loop.UI.HitTest(Centre(host, b.SceneObject)) == b);

    private static Vector2 Centre(HeadlessHost host, SceneObject target) => target.Rect().ScreenRectFor(host.Window.Size).Centre;
}
