using Engine.Input;
using Engine.Testing;
using Engine.UI;
using UI.Radial;

namespace Game.Tests.UI.Radial;

/// <summary>Picks an entry of a radial menu as the player does: aims the pointer at it until it lights up, then clicks.</summary>
internal static class RingPick
{
    public static void Choose(HeadlessHost host, RadialSelectionMenu menu, RadialSelection selection)
    {
        var button = menu.Buttons.Single(b => b.Selection == selection);
        // The ring may still be opening: the player aims until the entry lights up.
        host.RunUntil(
            () =>
            {
                host.Input.MovePointer(button.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
                return menu.HighlightedButton == button;
            },
            1f,
            selection.Item.Title + " lit under the pointer");
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }
}
