/*
 * Covers two things in the gym that react to being used: the locker with the kit, and the
 * highlight and tutorial step tied to the machines. The locker test goes through the interaction
 * and its option panel, with a frame after each action before the state is read. The machine test
 * runs the enter and exit workers directly, so no session has to be played.
 */
using GymSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using UI;
using UI.Highlight;
using UI.Tutorial;
using WorldInteractionSystem;

namespace Game.Tests.World.Gym;

public sealed class GymLockerTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("uk1_01", true)] // a club of the career: a save refuses one that names nothing
    public void TheLockerOpensOnTheKitForAClubPlayerAndTurnsAnyoneElseAway(string team, bool member)
    {
        using var town = TownCareer.StartInHome();
        // The club is set before the gym is entered, so the locker meets a player whose membership
        // is already settled.
        town.Stats.GetStat<TeamStat>()!.SetBaseValue(team);
        town.SwitchTo(SceneNames.GymScene);
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
        var locker = town.Host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == "Cabinet");
        var parts = locker.Transform.Parent!;
        // Looks up a part beside the locker by name and reads its own active flag; a missing or
        // doubled name throws instead of passing as hidden.
        bool Shown(string name) => parts.Children.Single(c => c.SceneObject.Name == name).SceneObject.ActiveSelf;
        var panel = InteractionPanel.GetInstance()!;
        var toast = (MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast)!;

        locker.Interact(0, player);
        town.Host.Step();
        Assert.Equal(member, Shown("DoorOpen"));
        Assert.Equal(!member, Shown("DoorClosed"));
        Assert.Equal(member, locker.InUse); // a guest is told and steps back
        Assert.Equal(!member, toast.IsOpen);
        if (!member)
            return;

        panel.ChooseOption(0); // take the kit: shown picked up for a moment with the HUD hidden
        town.Host.Step();
        Assert.False(Shown("Kit"));
        Assert.True(ServiceLocator.Require<IUIManager>().GetUI(nameof(PickupRevealPanel))!.IsOpen);
        Assert.False(ServiceLocator.Require<IUIManager>().GetUI(UIIds.PlayerHud)!.IsOpen);
        // No input is sent here: the reveal panel has to close, the HUD return and the locker be
        // released within 2.2 seconds.
        town.Host.RunFor(2.2f);
        Assert.False(locker.InUse);
        Assert.False(ServiceLocator.Require<IUIManager>().GetUI(nameof(PickupRevealPanel))!.IsOpen);
        Assert.True(ServiceLocator.Require<IUIManager>().GetUI(UIIds.PlayerHud)!.IsOpen);
        Assert.True(Shown("DoorClosed")); // closed as the player stepped away
        Assert.False(Shown("DoorOpen"));

        locker.Interact(0, player);
        town.Host.Step();
        panel.ChooseOption(1); // put it back: the locker stays open on its options
        town.Host.Step();
        Assert.True(Shown("Kit"));
        Assert.True(locker.InUse);
        Assert.True(panel.isOpen);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void AMachineInUseTakesNoHighlightAndLeavingItTellsTheTutorialAMachineWasUsed()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(SceneNames.GymScene);
        var tutorials = ServiceLocator.Require<ITutorialManager>();
        tutorials.StartTutorial("FirstDay");
        tutorials.HandleSignal("ReachedMap");
        tutorials.HandleSignal("ReachedGym"); // at the step that asks for a machine
        HighlightController.AddAgent(TutorialSystems.GymMachine); // as the first day's quest does there
        // Read after both signals, so the checks below measure only what using the machine does:
        // nothing on entering, one step on leaving.
        int gymStep = TutorialManager.Current!.currentStepIndex;
        var machine = town.Host.Scenes.FindAll<GymEquipmentAction>().First();
        var highlight = machine.SceneObject.GetComponent<GatedHighlightTarget>()!;
        Assert.True(highlight.IsHighlighted);

        // Entering has to clear both the highlight state and the drawn outline, although the agent
        // added above is still active.
        WorkerResolver.Run(WorkerResolver.Resolve(machine.enterWorkerObjects), null, null);
        Assert.False(highlight.IsHighlighted);
        Assert.False(OutlineService.IsOutlined(highlight));
        Assert.Equal(gymStep, TutorialManager.Current!.currentStepIndex);
        WorkerResolver.Run(WorkerResolver.Resolve(machine.exitWorkerObjects), null, null);
        Assert.Equal(gymStep + 1, TutorialManager.Current!.currentStepIndex);
        Assert.DoesNotContain(TutorialSystems.GymMachine, HighlightController.ActiveAgents); // used: the machines' highlight goes
        Assert.False(highlight.IsHighlighted);
    }
}
