/*
 * Covers an action group, a RomanceNPCAction with a sub-menu of nested actions and optional intro
 * and outro graphs. Control goes from the main menu through the intro to the sub-menu, from there
 * into a nested action and back, and leaving the sub-menu runs the outro before the main menu
 * opens again. ActionTown supplies the NPC, the clock and the ring the tests click on. The second
 * test also needs the graph kinds, the two test graphs and a runner service in place before the
 * group is chosen.
 */
using Engine.Graphs;
using Engine.Resources;
using Managers;
using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using NPCBehaviorSystem.NPC_Tasks;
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
        // A group reports -1 and not a count, even after it has run; below, the nested wink counts
        // 1 while its group stays at -1.
        Assert.Equal(-1, controller.GetUsesToday(group));

        town.Choose(controller, "Wink");
        var wink = controller.CurrentAction!;
        Assert.Same(group, wink.ParentAction);
        // The wink is a plain base action that is still current after being chosen, so the test
        // completes it by hand.
        wink.Complete();

        Assert.Same(group, controller.CurrentAction); // the nested action's end returns the host to its group
        Assert.True(controller.menuView is NpcAltRadialMenuView { IsOpen: true });
        Assert.Equal((1, -1), (controller.GetUsesToday(wink), controller.GetUsesToday(group)));

        town.Choose(controller, "Exit");

        Assert.True(controller.menuView is { IsOpen: true } and not NpcAltRadialMenuView);
        town.Choose(controller, "Exit");

        Assert.False(controller.IsBusy);
        // Neither action sets its own minutes, so the 20 rests on their defaults and changes with
        // them.
        Assert.Equal(start.AddMinutes(20), town.Clock.GetCurrentTime()); // the group's minutes and the wink's
    }

    [Fact]
    public void TheVariablesTheIntroHandsOverReachTheOutroAndAnAbsentOneIsSkipped()
    {
        var flirt = new RomanceNPCAction { id = "flirt", title = "Flirt", introGraph = "Graphs/Test/RomanceIntro", outroGraph = "Graphs/Test/RomanceOutro" };
        using var town = new ActionTown([ActionTown.Npc("maya", flirt)]);
        // Must precede the two Register calls, which parse the JSON at once and need its state and
        // task kinds to be known.
        NpcGraphKinds.RegisterAll();
        // The intro names who the outro rewards; the outro's own default would name nobody.
        Register("Graphs/Test/RomanceIntro", """
            {"graph": "StateMachine", "name": "RomanceIntro", "start": "a",
             "blackboard": [{"name": "Romance Npc Action", "type": "RomanceNPCAction"}, {"name": "Who", "type": "string", "value": "maya"}],
             "states": [
               {"uid": "a", "name": "A", "kind": "Action", "actions": [
                 {"kind": "SetRomanceVariablesTask", "romanceAction": {"var": "Romance Npc Action"}, "variableNames": ["Missing", "Who"]}],
                "transitions": [{"to": "done"}]},
               {"uid": "done", "name": "Done", "kind": "Finish", "success": true}]}
            """);
        Register("Graphs/Test/RomanceOutro", """
            {"graph": "StateMachine", "name": "RomanceOutro", "start": "a",
             "blackboard": [{"name": "Who", "type": "string", "value": "nobody"}],
             "states": [
               {"uid": "a", "name": "A", "kind": "Action", "actions": [{"kind": "AddSocialScoreByIdTask", "npcId": {"var": "Who"}, "amount": 5}],
                "transitions": [{"to": "done"}]},
               {"uid": "done", "name": "Done", "kind": "Finish", "success": true}]}
            """);
        // The template and the service have to be ready before the flirt is chosen, since its
        // intro and outro graphs run through them.
        FsmRunnerTemplate.Register();
        var runners = new FsmRunnerService();
        ServiceLocator.Register(runners);
        runners.Initialize();
        var controller = town.Actions();
        town.Open(controller);

        town.Choose(controller, "Flirt");
        town.Host.RunUntil(() => controller.menuView is NpcAltRadialMenuView { IsOpen: true }, 2f);
        var bound = (RomanceNPCAction)controller.actions.Single();
        // The result keeps the order of variableNames: "Missing" is not on the intro's blackboard
        // and leaves null in the first slot, "Who" fills the second.
        Assert.Equal([null, "Who"], bound.OutroVariables.Select(v => v?.Name));
        Assert.Empty(flirt.OutroVariables); // the template keeps none
        town.Choose(controller, "Exit");
        // An empty runner list means that the outro graph has finished, so its score change can be
        // read.
        town.Host.RunUntil(() => runners.Runners.Count == 0, 2f);

        // The 5 points reach maya only if the intro's "Who" replaced the outro's default "nobody";
        // otherwise her score would still be 0.
        Assert.Equal(5f, controller.Npc!.Record!.social.socialScore);
        Assert.True(controller.menuView is { IsOpen: true } and not NpcAltRadialMenuView); // the outro ends on the main menu
        // The test registered this service itself, and disposing the town does not shut it down.
        runners.Deinitialize();
    }

    /// <summary>
    /// Stores the parsed graph under the same path that introGraph and outroGraph name, so the
    /// action finds it there.
    /// </summary>
    private static void Register(string path, string json) => Resources.Register(path, GraphAsset.FromJson(json, path));
}
