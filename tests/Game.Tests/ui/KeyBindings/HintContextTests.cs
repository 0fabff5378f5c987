using Engine.Input;
using Engine.Testing;
using IntroSelectionSystem;
using Game.Tests.World;
using Managers;
using TimeSave;
using TrainingSystem;
using UI;
using UI.Input;
using UI.KeyBindings;
using WorldMap;
using WorldSetupSystem;
using Game.Tests.Core;

namespace Game.Tests.UI.KeyBindings;

/// <summary>
/// The hints a player meets on each kind of screen, first by keyboard and then by gamepad: those of the input group the
/// screen is in, each with the key of the device in use, and none that the screen does not answer.
/// </summary>
public sealed class HintContextTests
{
    // The gamepad button tapped to take the gamepad up: one the screen lets through and nothing there answers but the
    // device detector (the gym's group has no detector: its side button, with no machine running).
    public static TheoryData<string, GamepadButton, string[], string[]> Screens => new()
    {
        // walking at home: the sprint, and no jump, which no world has
        { "walking", GamepadButton.LeftStickPress, ["Left Shift SPRINT"], ["Right Shoulder SPRINT"] },
        // the club's welcome: nobody walks, the skip shows its own key
        { "cut-scene", GamepadButton.LeftStickPress, [], [] },
        // a dribbling course: nothing to shoot
        { "dribbling", GamepadButton.LeftStickPress, [], [] },
        // the garage: the drag and the way out
        { "garage", GamepadButton.LeftStickPress, ["Left Button TURN THE VIEW", "Escape EXIT"], ["Button South TURN THE VIEW", "Start EXIT"] },
        // a gym machine's group: its back key listed after the button, its sides after two keys each
        { "minigame", GamepadButton.LeftShoulder, ["Escape BACK", "A LEFT", "D RIGHT", "Space ACTION"], ["Start BACK", "Left Shoulder LEFT", "Right Shoulder RIGHT", "Right Stick Press ACTION"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EachScreenShowsTheHintsOfItsGroupWithTheKeysOfTheDeviceInUse(string screen, GamepadButton tapped, string[] keyboard, string[] gamepad)
    {
        using var host = Reach(screen);

        Assert.Equal(keyboard, Shown(host));
        host.Input.Press(tapped);
        host.Step();
        host.Input.Release(tapped);
        Assert.Equal(gamepad, Shown(host));
    }

    [Fact]
    public void EscapeInTheGarageBacksOutOfTheCarChoiceAndThenLeavesForTheHome()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(SceneNames.GarageScene);
        var garage = town.Host.Scenes.FindFirst<GarageStation>()!;
        garage.OpenChooser();

        KeyPress.Tap(town.Host, Key.Escape);
        Assert.False(garage.chooserPanel!.ActiveSelf);
        Assert.True(garage.garagePanel!.ActiveSelf);
        KeyPress.Tap(town.Host, Key.Escape);

        town.WaitForWorld(WorldIds.Home);
    }

    private static HeadlessHost Reach(string screen)
    {
        var host = CareerBoot.ToTeamSelection();
        if (screen == "cut-scene")
        {
            OnboardingRoad.ToClubs(host, "Test Player");
            OnboardingRoad.ChooseClub(host, OnboardingRoad.View(host).ClubSection!.Cards[0]);
            host.RunUntil(() => host.Scenes.FindFirst<TeamSelectionCutscene>() is { IsPlaying: true }, 30f, "the club's welcome");
            host.RunFor(1f); // its fade from black is over
            return host;
        }

        OnboardingRoad.ToHome(host);
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        switch (screen)
        {
            case "dribbling":
                Enter(host, worlds, TrainingWorldIds.DribblingLevel1);
                break;
            case "garage":
                Enter(host, worlds, SceneNames.GarageScene);
                break;
            case "minigame":
                ServiceLocator.Require<IInputManager>().PushInputGroup(InputGroupNames.MinigameGroup);
                break;
        }

        return host;
    }

    private static void Enter(HeadlessHost host, IWorldSetupService worlds, string world)
    {
        host.RunUntilDone(worlds.SwitchWorld(world, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(world), 30f, world);
    }

    // The rows on screen as "key NAME", in the order they are laid out.
    private static string[] Shown(HeadlessHost host)
    {
        host.Step(2);
        var panel = (KeyBindingPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.KeyBindingPanel);
        return [.. panel.ShownRows.Values.SelectMany(rows => rows.Values)
            .Where(r => r.SceneObject.ActiveInHierarchy)
            .OrderBy(r => r.SceneObject.Transform.Parent!.SiblingIndex).ThenBy(r => r.SceneObject.Transform.SiblingIndex)
            .Select(r => $"{r.KeyText!.Text} {r.Label!.Text}")];
    }
}
