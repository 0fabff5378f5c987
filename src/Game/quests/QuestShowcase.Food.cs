using Managers;
using WorldSetupSystem;

namespace QuestSystem;

// "-questshow food": the player walks up to the gym's order terminal and uses it; its menu opens.
public static partial class QuestShowcase
{
    private static async Task ShowFood()
    {
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.Gym, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.Gym && !flow.IsBusy);
        await Wait.Seconds(0.5f);
        await HomeShowcase.LookFrom(new Vector3(-5.9f, 0f, 2.9f), -90f, 10f, choose: true);
    }
}
