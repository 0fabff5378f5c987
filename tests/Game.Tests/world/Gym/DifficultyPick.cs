using Engine.Testing;
using Game.Tests.Core;
using GymSystem;

namespace Game.Tests.World.Gym;

/// <summary>Starts a machine's session from its difficulty panel as the player does: the difficulty's tab, then start.</summary>
internal static class DifficultyPick
{
    public static void Start(HeadlessHost host, GymMinigameController controller, int difficulty = 0)
    {
        var panel = controller.difficultyPanel!;
        PointerPress.Press(host, panel.tabs[difficulty].Button);
        PointerPress.Press(host, panel.startButton!);
    }
}
