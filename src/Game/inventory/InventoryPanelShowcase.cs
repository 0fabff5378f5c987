using InspectionSystem;
using Managers;
using UI;
using UI.Util;

namespace InventorySystem;

/// <summary>
/// Developer screens of the inventory panel and inspect mode, each in a new career standing in its home: "-invshow
/// panel" fills the stash with snacks and keepsakes and opens the panel on its first slot with the tooltip up,
/// "-invshow search" types a query with a slip in it, "-invshow trophy", "-invshow ball" and "-invshow shirt" hold that
/// keepsake up close (the ball turned to its signature).
/// </summary>
public static class InventoryPanelShowcase
{
    public const string Switch = "-invshow";

    private static readonly string[] screens = ["panel", "search", "trophy", "ball", "shirt"];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ScreenAfter(args, Switch, screens) is not { } what)
            return;

        Run(what).Forget($"showing the inventory's '{what}'");
    }

    private static async Task Run(string what)
    {
        await UIShowcase.StartCareerAsync();
        await Wait.Seconds(1f);
        if (what is "panel" or "search")
            await ShowPanel(what);
        else
            Inspect(what);
    }

    private static async Task ShowPanel(string what)
    {
        if (ServiceLocator.Get<IInventoryService>()?.Stash is not { } stash
            || ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(InventoryPanel.PanelId) || ui.GetUI(InventoryPanel.PanelId) is not InventoryPanel panel)
        {
            Log.Warning("There is no inventory to show.");
            return;
        }

        foreach (string item in (string[])["food_banana", "food_banana", "food_banana", "food_coffee", "food_energy_drink", "food_energy_drink", "food_protein_bar", "food_sandwich", "collectable_lucky_coin"])
            stash.Add(item);
        panel.Open();
        // One frame for the layout, so the tooltip can sit beside the slot.
        await Wait.Seconds(0.1f);
        if (what == "search" && panel.SearchField is { } field)
            field.Text = "protien";
        else if (panel.Slots.Count > 1 && panel.Tooltip is { } tooltip && panel.Slots[1].Stack is { } stack)
        {
            EngineLoop.Current?.UI.SetSelected(panel.Slots[1]);
            tooltip.Show(stack.Item.GetLocalizedDescription());
            var area = panel.Slots[1].SceneObject.Rect().LaidOutArea;
            tooltip.MoveTo(area.Position + (area.Size / 2f));
        }
    }

    private static void Inspect(string what)
    {
        string name = what switch { "trophy" => "Trophy", "ball" => "SignedBall", _ => "FramedShirt" };
        var target = EngineLoop.Current?.Scenes.FindAll<InspectableObject>().FirstOrDefault(o => o.SceneObject.Name == name);
        if (target?.Controller is not { } controller)
        {
            Log.Warning($"There is no '{name}' to inspect.");
            return;
        }

        controller.Begin(target);
        if (what == "ball" && target.Sides.Count > 1)
            target.ShowSide(target.Sides[1]);
    }
}
