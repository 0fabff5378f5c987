using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.Core;

/// <summary>Presses UI buttons as a player's pointer would: at the button's place on screen, through the engine's hit-testing.</summary>
internal static class PointerPress
{
    // Frames (a second) a press waits for its button to be laid out and uncovered.
    private const int SettleFrames = 50;

    /// <summary>Moves the pointer to the centre of <paramref name="button"/>, then presses and releases the left button over two frames.</summary>
    public static void Click(HeadlessHost host, UIButton button)
    {
        host.Input.MovePointer(Centre(host, button));
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }

    /// <summary>
    /// Clicks <paramref name="button"/> at its centre after checking that the pointer lands on it there: fails naming
    /// what is in the way (another panel, nothing on a screen it lies outside of) instead of clicking elsewhere. A button
    /// that is reachable but not interactable is pressed all the same, as a player may try.
    /// </summary>
    public static void Press(HeadlessHost host, UIButton button)
    {
        host.Input.MovePointer(Reach(host, button));
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }

    /// <summary>
    /// As <see cref="Press(HeadlessHost, UIButton)"/>, but the click falls within the next frame and no frame is run
    /// here: for a press made from inside a <see cref="HeadlessHost.RunUntil"/> condition.
    /// </summary>
    public static void PressInNextFrame(HeadlessHost host, UIButton button) => host.Input.Click(Reach(host, button, wait: false));

    // The button's centre on screen, once the pointer is known to land on the button there. A button shown this frame
    // is laid out and drawn at the end of it, and a panel may still be sliding or fading in: the player waits for it to
    // stand still under the pointer, up to a moment.
    private static Vector2 Reach(HeadlessHost host, UIButton button, bool wait = true)
    {
        var last = Centre(host, button);
        for (int frame = 0; wait && frame < SettleFrames; frame++)
        {
            var now = Centre(host, button);
            if (frame > 0 && now == last && Reaches(host, button))
                break;
            last = now;
            host.Step();
        }

        Assert.True(button.SceneObject.ActiveInHierarchy, $"'{Path(button.SceneObject)}' is hidden: a pointer cannot press it.");
        var at = Centre(host, button);
        var screen = host.Window.Size;
        Assert.False(LockedAway(host, at), $"A pointer cannot press '{Path(button.SceneObject)}': the cursor is locked at the screen's centre.");
        var hit = host.Loop.UI.Raycast(at);
        if (hit?.GetComponentInParent<UIButton>() != button)
        {
            string why = at.X < 0f || at.Y < 0f || at.X >= screen.X || at.Y >= screen.Y
                ? $"its centre {at} is outside the screen {screen}"
                : hit is null ? "nothing there catches the pointer" : $"'{Path(hit)}' covers it";
            Assert.Fail($"A pointer cannot press '{Path(button.SceneObject)}' (at {button.SceneObject.Rect().ScreenRectFor(screen)}): {why}.");
        }

        return at;
    }

    /// <summary>Runs frames until a button named <paramref name="name"/> is what the pointer hits at its centre, then clicks it.</summary>
    public static void Press(HeadlessHost host, string name, float maxSeconds = 30f)
    {
        UIButton? target = null;
        host.RunUntil(() => (target = Pressable(host, name)) != null, maxSeconds, $"a pointer can press '{name}'");
        Click(host, target!);
    }

    /// <summary>Presses the reachable button under <paramref name="root"/> whose caption or object name is <paramref name="label"/>.</summary>
    public static void PressLabelled(HeadlessHost host, SceneObject root, string label)
    {
        var matches = root.GetComponentsInChildren<UIButton>()
            .Where(b => b.SceneObject.ActiveInHierarchy && (b.SceneObject.Name == label || b.SceneObject.GetComponentInChildren<UIText>()?.Text == label))
            .ToList();
        Assert.True(matches.Count > 0, $"No shown button under '{Path(root)}' reads or is named '{label}'.");
        Press(host, matches.FirstOrDefault(b => Reaches(host, b)) ?? matches[0]);
    }

    private static bool Reaches(HeadlessHost host, UIButton b) =>
        b.SceneObject.ActiveInHierarchy && !LockedAway(host, Centre(host, b)) && host.Loop.UI.Raycast(Centre(host, b))?.GetComponentInParent<UIButton>() == b;

    // A locked cursor stays at the screen's centre: a click lands there, wherever the device's pointer is.
    private static bool LockedAway(HeadlessHost host, Vector2 at) => host.Window.CursorLocked && Vector2.Distance(at, host.Window.Size / 2f) > 1f;

    private static UIButton? Pressable(HeadlessHost host, string name) =>
        host.Scenes.FindAll<UIButton>().FirstOrDefault(b => b.SceneObject.Name == name && host.Loop.UI.HitTest(Centre(host, b)) == b);

    private static Vector2 Centre(HeadlessHost host, UIButton button) => button.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre;

    private static string Path(SceneObject o) => o.Transform.Parent is { } parent ? $"{parent.SceneObject.Name}/{o.Name}" : o.Name;
}
