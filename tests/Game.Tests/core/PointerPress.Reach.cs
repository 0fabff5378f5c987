using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core.Text;

namespace Game.Tests.Core;

// Presses that first check that the pointer lands on the control, and fail naming what is in the way.
internal static partial class PointerPress
{
    // Frames (a second) a press waits for its control to be laid out, uncovered and still.
    private const int SettleFrames = 50;

    /// <summary>
    /// Clicks <paramref name="button"/> at its centre after checking that the pointer lands on it there: fails naming
    /// what is in the way (another panel, nothing on a screen it lies outside of, a locked cursor) instead of clicking
    /// elsewhere. A button that is reachable but not interactable is pressed all the same, as a player may try.
    /// </summary>
    public static void Press(HeadlessHost host, UIButton button) => ClickAt(host, Reach(host, button.SceneObject, wait: true));

    /// <summary>
    /// Presses the control <paramref name="control"/> belongs to (an option, a swatch, a map point, a list row): its
    /// button when it sits on one, else the control itself, which must catch the pointer at its centre.
    /// </summary>
    public static void Press(HeadlessHost host, Component control) => ClickAt(host, Reach(host, control.SceneObject, wait: true));

    /// <summary>Presses the shown button named <paramref name="name"/> inside <paramref name="panel"/> (for buttons a panel keeps no field for).</summary>
    public static void Press(HeadlessHost host, SceneObject panel, string name)
    {
        var button = panel.GetComponentsInChildren<UIButton>().SingleOrDefault(b => b.SceneObject.Name == name);
        Assert.True(button is not null, $"'{Path(panel)}' shows no button named '{name}'.");
        Press(host, button);
    }

    /// <summary>
    /// As <see cref="Press(HeadlessHost, UIButton)"/>, but the click falls within the next frame and no frame is run
    /// here: for a press made from inside a <see cref="HeadlessHost.RunUntil"/> condition.
    /// </summary>
    public static void PressInNextFrame(HeadlessHost host, UIButton button) => host.Input.Click(Reach(host, button.SceneObject, wait: false));

    /// <summary>Clicks <paramref name="field"/>, clears it, types <paramref name="text"/> and presses Enter, as a player fills in a line.</summary>
    public static void TypeAndEnter(HeadlessHost host, UIInputField field, string text)
    {
        PlayerTextCases.Focus(host, field);
        host.Input.Type(text);
        host.Step();
        host.Input.Tap(Key.Enter);
        host.Step();
    }

    // The target's centre on screen, once the pointer is known to land on it there. A control shown this frame is laid
    // out and drawn at the end of it, and a panel may still be sliding or fading in: the player waits for the control to
    // stand still under the pointer, up to a moment.
    private static Vector2 Reach(HeadlessHost host, SceneObject target, bool wait)
    {
        var last = Centre(host, target);
        for (int frame = 0; wait && frame < SettleFrames; frame++)
        {
            var now = Centre(host, target);
            if (frame > 0 && now == last && Reaches(host, target))
                break;
            last = now;
            host.Step();
        }

        Assert.True(target.ActiveInHierarchy, $"'{Path(target)}' is hidden: a pointer cannot press it.");
        var at = Centre(host, target);
        var screen = host.Window.Size;
        string where = $"'{Path(target)}' (at {target.Rect().ScreenRectFor(screen)})";
        Assert.False(LockedAway(host, at), $"A pointer cannot press {where}: the cursor is locked at the screen's centre.");
        var hit = host.Loop.UI.Raycast(at);
        if (!Lands(hit, target))
        {
            string why = at.X < 0f || at.Y < 0f || at.X >= screen.X || at.Y >= screen.Y
                ? $"its centre is outside the screen {screen}"
                : hit is null ? "nothing there catches the pointer" : $"'{Path(hit)}' covers it";
            Assert.Fail($"A pointer cannot press {where}: {why}.");
        }

        return at;
    }

    private static bool Reaches(HeadlessHost host, SceneObject target) =>
        target.ActiveInHierarchy && !LockedAway(host, Centre(host, target)) && Lands(host.Loop.UI.Raycast(Centre(host, target)), target);

    // A click on a button goes to the nearest button above what the pointer hits; any other control must hold the hit.
    private static bool Lands(SceneObject? hit, SceneObject target)
    {
        if (hit is null)
            return false;
        if (target.GetComponent<UIButton>() is { } button)
            return hit.GetComponentInParent<UIButton>() == button;
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject == target)
                return true;
        }

        return false;
    }

    // A locked cursor stays at the screen's centre: a click lands there, wherever the device's pointer is.
    private static bool LockedAway(HeadlessHost host, Vector2 at) => host.Window.CursorLocked && Vector2.Distance(at, host.Window.Size / 2f) > 1f;

    private static string Path(SceneObject o) => o.Transform.Parent is { } parent ? $"{parent.SceneObject.Name}/{o.Name}" : o.Name;
}
