using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Core;
using Game.Tests.Quests.Signals;
using Game.Tests.World;
using InventorySystem.Decoration;
using League.Finance;
using Managers;
using UI;
using WorldInteractionSystem;

namespace Game.Tests.Inventory.Decoration;

/// <summary>Edit mode in the home, driven as the player does: the spots become usable, the sofa's seat does not, and leaving ends the visit.</summary>
public sealed class DecorationModeTests
{
    [Fact]
    public void EditModeSwapsWhatCanBeUsedAndSwitchingItOffMidVisitClosesThePanelAndFreesThePlayer()
    {
        using var home = new HomeGround();
        using var quests = new QuestSignalLog();
        quests.Plain("Decoration", "DecorationOn", "on");
        quests.Plain("Decoration", "DecorationOff", "off");
        quests.Typed<string>("Decoration", "ObjectPlaced", "placed");
        ServiceLocator.Require<IFinanceManager>().Earn(new TransactionRequest(TransactionTopic.Social, 500f, "test"));
        var manager = home.Host.Scenes.FindFirst<DecorationManager>()!;
        var sofa = manager.spots.Single(s => s.key == "Sofa");
        var spot = sofa.GetComponent<InteractObject>()!;
        var seat = home.Station("SofaSeat");
        var sofaPart = sofa.PlacedItem!.SceneObject.GetComponentsInChildren<MeshRenderer>()[0];
        var own = sofaPart.Colour;
        Assert.Equal((InteractObject.UntaggedTag, InteractObject.InteractTag), (spot.SceneObject.Tag, seat.SceneObject.Tag));
        Assert.False(sofa.GetComponent<BoxCollider>()!.Enabled);

        home.Tap("Shortcuts/EditMode");

        Assert.True(manager.IsEditMode);
        Assert.Equal((InteractObject.InteractTag, InteractObject.UntaggedTag), (spot.SceneObject.Tag, seat.SceneObject.Tag));
        Assert.True(sofa.GetComponent<BoxCollider>()!.Enabled);
        Assert.NotEqual(own, sofaPart.Colour); // highlighted
        Assert.True(ServiceLocator.Require<IUIManager>().GetUI(UIIds.DecorationModeHud).IsOpen);
        Assert.True(manager.spots.Single(s => s.key == "Cabinet").emptyMarker!.ActiveSelf);

        spot.Interact(0, home.Player);
        var panel = manager.Panel!;
        Assert.True(panel.IsOpen);
        Assert.True(spot.InUse);
        manager.spots.Single(s => s.key == "Plant").Execute(null); // a second spot while one is open is ignored
        Assert.Same(sofa, manager.CurrentSpot);
        PointerPress.Press(home.Host, panel.SlotViews[3].Button!); // the beanbag, 80
        PointerPress.Press(home.Host, panel.ActionButton!);
        manager.ToggleEditMode(); // as leaving the world does: the open panel's input group holds the edit key back

        Assert.False(panel.IsOpen);
        Assert.False(spot.InUse); // the player's interaction ended with the visit
        Assert.Null(manager.CurrentSpot);
        Assert.False(ServiceLocator.Require<IUIManager>().GetUI(UIIds.DecorationModeHud).IsOpen);
        Assert.Equal((InteractObject.UntaggedTag, InteractObject.InteractTag), (spot.SceneObject.Tag, seat.SceneObject.Tag));
        Assert.Equal("decor_beanbag", sofa.PlacedItem!.SceneObject.Name);
        Assert.Equal(["on", "placed=decor_beanbag", "off"], quests.Entries);
        home.Host.Step();
        Assert.True(home.Interaction.detecting);
    }

    [Theory]
    [InlineData(new[] { 0.1f }, 1)]        // a double click asks for the slot's action
    [InlineData(new[] { 0.5f }, 0)]        // too slow: two single presses
    [InlineData(new[] { 0.1f, 0.1f }, 1)]  // the third quick press starts afresh
    public void TwoQuickPressesOnASlotAskForItsAction(float[] gaps, int requests)
    {
        using var home = new HomeGround();
        var manager = home.Host.Scenes.FindFirst<DecorationManager>()!;
        home.Tap("Shortcuts/EditMode");
        manager.spots.Single(s => s.key == "Cabinet").Execute(null);
        var panel = manager.Panel!;
        PointerPress.Press(home.Host, panel.PreviousButton!); // from the first slot round to the last
        Assert.Equal(panel.SlotViews.Count - 1, panel.SelectedIndex);
        PointerPress.Press(home.Host, panel.NextButton!);
        Assert.Equal(0, panel.SelectedIndex);
        int asked = 0;
        panel.BuyPlaceRequested += _ => asked++;
        var slot = panel.SlotViews[1];

        PointerPress.Press(home.Host, slot.Button!);
        foreach (float gap in gaps)
        {
            home.Host.RunFor(gap);
            PointerPress.Press(home.Host, slot.Button!);
        }

        Assert.Equal(requests, asked);
        Assert.Equal(1, panel.SelectedIndex);
    }
}
