using Engine.Input;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI.Hud;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The corner button of each world a player walks in: its key, shown on it, and a click do what its label says.</summary>
public sealed class CornerButtonTests
{
    public static TheoryData<string, string, string> Corners => new()
    {
        { WorldIds.Home, "MainMenuButton", WorldIds.MainMenuSetup },      // the home's: the main menu
        { ShellWorlds.Gym, "BackToMapButton", SceneNames.MapScene },
        { ShellWorlds.Training, "BackToMapButton", SceneNames.MapScene },
        { ShellWorlds.Casino, "BackToMapButton", SceneNames.MapScene },
        { SceneNames.BarScene, "BackToMapButton", SceneNames.MapScene },
        { TrainingSystem.TrainingWorldIds.FreeTraining, "LeaveButton", ShellWorlds.Training }, // free training's: back to the ground
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void ItsKeyShownOnItLeavesAsTheLabelSays(string world, string button, string destination)
    {
        using var town = WalkingIn(world);
        var corner = Corner(town, button);
        Assert.True(corner.Button!.SceneObject.ActiveInHierarchy);
        Assert.Equal("M", corner.KeyText!.Text);

        town.Host.Input.Press(Key.M);
        town.Host.Step();
        town.Host.Input.Release(Key.M);

        town.WaitForWorld(destination);
    }

    [Theory]
    [MemberData(nameof(Corners))]
    public void AClickLeavesOnceTheCursorIsFreeButNeverLandsThereWhileWalkingHoldsIt(string world, string button, string destination)
    {
        using var town = WalkingIn(world);
        var corner = Corner(town, button);
        Assert.True(CursorService.IsCursorLocked()); // the walking player holds it

        PointerPress.Click(town.Host, corner.Button!); // the pointer is held at the middle of the screen
        town.Host.Step(5);
        Assert.True(town.InWorld(world));

        object screen = new(); // as a screen over the world frees it
        CursorService.UnlockCursor(screen);
        CursorService.ShowCursor(screen);
        town.Host.Step();
        PointerPress.Click(town.Host, corner.Button!);
        CursorService.ReleaseCursorLock(screen);
        CursorService.ReleaseCursorVisibility(screen);

        town.WaitForWorld(destination);
    }

    [Fact]
    public void TheButtonIsDrawnOnlyWhileItsKeyAnswersAndTakesTheGamepadsButtonOnceOneIsUsed()
    {
        using var town = WalkingIn(ShellWorlds.Training);
        var corner = Corner(town, "BackToMapButton");

        town.Host.Input.Press(Key.Escape); // the pause menu: its own keys, the world's shortcuts off
        town.Host.Step();
        town.Host.Input.Release(Key.Escape);
        town.Host.Step();
        Assert.False(corner.Button!.SceneObject.ActiveSelf);
        town.Host.Input.Press(Key.M);
        town.Host.Step(3);
        town.Host.Input.Release(Key.M);
        Assert.True(town.InWorld(ShellWorlds.Training));

        town.Host.Input.Press(Key.Escape);
        town.Host.Step();
        town.Host.Input.Release(Key.Escape);
        town.Host.Step(); // the walking keys are live again from this frame on
        town.Host.Input.Press(GamepadButton.LeftStickPress);
        town.Host.Step();
        town.Host.Input.Release(GamepadButton.LeftStickPress);
        town.Host.Step(2);
        Assert.True(corner.Button.SceneObject.ActiveSelf);
        Assert.Equal("Select", corner.KeyText!.Text);

        town.Host.Input.Press(GamepadButton.Select);
        town.Host.Step();
        town.Host.Input.Release(GamepadButton.Select);
        town.WaitForWorld(SceneNames.MapScene);
    }

    private static TownCareer WalkingIn(string world)
    {
        var town = TownCareer.StartInHome();
        if (world != WorldIds.Home)
        {
            town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20)); // the casino opens at 18:00
            town.SwitchTo(world);
        }

        town.Host.Step(2);
        return town;
    }

    private static ShortcutButton Corner(TownCareer town, string button) =>
        town.Host.Scenes.FindAll<ShortcutButton>().Single(b => b.Button!.SceneObject.Name == button);
}
