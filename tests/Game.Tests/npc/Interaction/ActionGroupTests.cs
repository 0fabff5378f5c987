using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using UI.Radial;

namespace Game.Tests.Npc.Interaction;

public sealed class ActionGroupTests
{
    [Fact]
    public void AFlirtOpensItsSubMenuANestedActionReturnsToItAndLeavingItReopensTheMainMenu()
    {
        var flirt = new RomanceNPCAction
        {
            id = "flirt",
            title = "Flirt",
            nestedActions = [new NPCInteractionActionBase { id = "wink", title = "Wink" }],
        };
        using var town = new ActionTown([ActionTown.Npc("maya", flirt)]);
        var controller = town.Actions();
        var start = town.Clock.GetCurrentTime();
        town.Open(controller);

        town.Choose(controller, "Flirt");

        Assert.IsType<NpcAltRadialMenuView>(controller.menuView);
        Assert.Equal(["Wink", "Exit"], controller.menuView!.Selections.Select(s => s.Item.Title));
        var group = controller.actions.Single();
        Assert.False(controller.IsBusy); // completed at once; its sub-menu stays open
        Assert.Equal(-1, controller.GetUsesToday(group));

        town.Choose(controller, "Wink");
        var wink = controller.CurrentAction!;
        Assert.Same(group, wink.ParentAction);
        wink.Complete();

        Assert.Same(group, controller.CurrentAction); // the nested action's end returns the host to its group
        Assert.True(controller.menuView is NpcAltRadialMenuView { IsOpen: true });
        Assert.Equal((1, -1), (controller.GetUsesToday(wink), controller.GetUsesToday(group)));

        town.Choose(controller, "Exit");

        Assert.True(controller.menuView is { IsOpen: true } and not NpcAltRadialMenuView);
        town.Choose(controller, "Exit");

        Assert.False(controller.IsBusy);
        Assert.Equal(start.AddMinutes(20), town.Clock.GetCurrentTime()); // the group's minutes and the wink's
    }
}
