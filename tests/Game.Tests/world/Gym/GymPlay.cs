using Engine.Testing;
using Game.Tests.Core;
using GymSystem;
using WorldInteractionSystem;

namespace Game.Tests.World.Gym;

/// <summary>A gym machine used as the player uses it: walked up to and used with the key, then a session started from its difficulty panel.</summary>
internal static class GymPlay
{
    /// <summary>Walks up to the machine and presses the interaction key at it, which opens its difficulty panel.</summary>
    public static void Use(HeadlessHost host, GymMinigameController controller) =>
        WorldVisit.Use(host, host.Scenes.FindAll<InteractObject>().First(o => o.interactions.Any(i => i.abstractAction == controller.CurrentAction)));

    /// <summary>Presses the difficulty's tab, then start.</summary>
    public static void Start(HeadlessHost host, GymMinigameController controller, int difficulty = 0)
    {
        var panel = controller.difficultyPanel!;
        PointerPress.Press(host, panel.tabs[difficulty].Button);
        PointerPress.Press(host, panel.startButton!);
    }
}
