using Engine.Loop;
using Managers;
using QuestSystem.Panels.FoodOrders;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem;

// "-questshow food": the gym's order terminal used, its menu open.
public static partial class QuestShowcase
{
    private static async Task ShowFood()
    {
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.Gym, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.Gym && !flow.IsBusy);
        await Wait.Seconds(0.5f);
        var scenes = EngineLoop.Current?.Scenes;
        if (scenes?.FindFirst<OrderTerminal>() is { } terminal && scenes.FindFirst<PlayerController>() is { } player)
            terminal.Execute(player);
    }
}
