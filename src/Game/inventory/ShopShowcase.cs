using Managers;
using Shop;
using UI.Util;
using WorldSetupSystem;

namespace InventorySystem;

/// <summary>
/// Developer screens of the shops, each in a new career gone to the gym: "-shopshow window" opens the gym counter's
/// shop window with a protein bar owned, "vending" the vending machine's panel, "coffee" the coffee machine panel and
/// "overlay" the HUD's shop overlay.
/// </summary>
public static class ShopShowcase
{
    public const string Switch = "-shopshow";

    private static readonly string[] screens = ["window", "vending", "coffee", "overlay"];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ScreenAfter(args, Switch, screens) is not { } what)
            return;

        Run(what).Forget($"showing the shop's '{what}'");
    }

    private static async Task Run(string what)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        await worlds.SwitchWorld(WorldIds.Gym, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.Gym);
        await Wait.Seconds(1f);
        var scenes = EngineLoop.Current?.Scenes;
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        switch (what)
        {
            case "window" when scenes?.FindFirst<ShopStation>() is { Items: { } items } station && stash != null:
                stash.Add("food_protein_bar");
                await ShopWindow.Instance(station.SceneObject.Scene).Open(items, stash);
                break;
            case "vending" when scenes?.FindFirst<VendingMachine>() is { Model: { } model } machine:
                VendingMachinePanel.Instance(machine.SceneObject.Scene).Open(model);
                break;
            case "coffee" when scenes?.FindFirst<CoffeeMachinePanel>(includeInactive: true) is { } coffee:
                coffee.Show();
                break;
            case "overlay":
                ShopSystem.Instance?.EnableCanvasGroup();
                break;
            default:
                Log.Warning($"The gym has nothing to show for '{what}'.");
                break;
        }
    }
}
