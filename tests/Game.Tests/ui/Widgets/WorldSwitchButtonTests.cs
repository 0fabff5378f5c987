/*
 * Boots the game to team selection and checks that a world switch button takes the player to its
 * world once. A handler counts loads of the home scene, and that count, together with the current
 * set-up id, shows whether a press had any effect. One button goes through disabled, pressed,
 * pressed again and re-enabled in that order, with each stage relying on the state left by the one
 * before; a second button then names a world that does not exist.
 */
using System.Numerics;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using UI.Widgets;
using WorldSetupSystem;

namespace Game.Tests.UI.Widgets;

public sealed class WorldSwitchButtonTests
{
    [Fact]
    public void APressTakesThePlayerToItsWorldOnceAndADisabledButtonIgnoresPresses()
    {
        using var host = CareerBoot.ToTeamSelection();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        string homeScene = worlds.FindSetup(WorldIds.Home)!.sceneName;
        int homeLoads = 0;
        host.Scenes.SceneLoaded += (scene, _) => homeLoads += scene.Name == homeScene ? 1 : 0;
        // The canvas lives in the scene that is kept across loads, so the buttons are still there
        // to be pressed after the world has changed.
        var canvas = UIBuild.Canvas(host.Scenes.KeptAcrossLoads, "SwitchCanvas", 10_000);
        canvas.Rect().Stretch();
        var button = UIBuild.Button(canvas, "GoHome", "Home").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 60));
        var switcher = button.SceneObject.AddComponent(new WorldSwitchButton { SetupId = WorldIds.Home });

        switcher.Disable();
        switcher.OnClick(); // as a scene animation or control could call it
        host.RunFor(1f);
        Assert.False(button.SceneObject.ActiveSelf);
        Assert.Equal((WorldIds.TeamSelection, 0), (worlds.CurrentSetupId, homeLoads));

        switcher.Enable();
        PointerPress.Click(host, button);
        Assert.False(button.Interactable);
        PointerPress.Press(host, button); // again, while the switch runs
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");
        // The extra second gives a second load, had the repeated press queued one, time to be
        // counted.
        host.RunFor(1f);
        Assert.Equal(1, homeLoads);

        switcher.Disable();
        switcher.Enable(); // shown again, but it was pressed before
        PointerPress.Press(host, button);
        host.RunFor(1f);
        Assert.Equal((true, false, 1), (button.SceneObject.ActiveSelf, button.Interactable, homeLoads));

        CursorService.UnlockCursor(canvas); // in the home the view has the pointer, until a screen takes it
        var nowhere = UIBuild.Button(canvas, "GoNowhere", "?").Place(new Vector2(0.5f), new Vector2(0f, 200f), new Vector2(200, 60));
        nowhere.SceneObject.AddComponent(new WorldSwitchButton { SetupId = "NoSuchWorld" });
        PointerPress.Press(host, nowhere);
        host.RunFor(0.5f);
        Assert.True(host.LogLines.Contains("no world set-up 'NoSuchWorld'"));
        Assert.Equal(WorldIds.Home, worlds.CurrentSetupId);
    }
}
