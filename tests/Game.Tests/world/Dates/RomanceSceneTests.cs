/*
 * Plays two evenings with love_lena in the bar through her radial menu: a flirt with its intro,
 * sub-menu and outro, and an invitation that moves her to the date table. Both tests set the clock
 * before entering the bar, raise her social score, and open her interaction directly with Begin
 * and Execute. From there Choose clicks a menu entry by its title and Talk clicks through a
 * conversation. Choose needs an open menu and Talk a conversation that has begun, so the tests run
 * the host up to those points first.
 */
using Engine.Input;
using Engine.UI;
using NPCWorldGeneratorSystem;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using PlayerSystem;
using TimeSave;
using UI.Radial;
using WorldInteractionSystem;

namespace Game.Tests.World.Dates;

/// <summary>A flirt with a love interest, picked in her radial menu with the pointer, plays her romance scene.</summary>
public sealed class RomanceSceneTests
{
    [Fact]
    public void AFlirtWithLenaPlaysHerRomanceIntroThenItsSubMenuAndLeavingItPlaysHerOutroBackToTheMainMenu()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        var lena = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Single(c => c.Record!.id == "love_lena");
        // The score is raised before the interaction is opened, so it already counts when the menu
        // appears.
        lena.Record!.social.AddSocialScore(45f);
        var actions = (NPCInteractionController)lena.interactionController!;
        var dialog = lena.dialogController!;
        var lines = new List<string>();
        // Subscribed before the menu opens, so the list holds each conversation from then on. One
        // without a tree is logged as an empty name and would break the comparisons below.
        dialog.OnDialogStarted += () => lines.Add(dialog.CurrentRequest?.tree?.Name ?? "");
        var open = (InteractionExternal)actions.CreatePlayerInteraction();
        open.Begin(() => { });
        open.Execute(ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController());
        town.Host.RunFor(1f);

        Choose(town, actions.menuView!, "Flirt");
        town.Host.RunUntil(() => dialog.IsRunning, 5f, "the romance intro");
        Assert.Equal(["RomanceIntro_love_lena"], lines);
        Assert.IsType<RomanceNPCAction>(actions.CurrentAction);
        Talk(town, dialog);

        // Waiting for an open menu is not enough, as the main menu is one too; the "Compliment"
        // entry tells the sub-menu apart.
        town.Host.RunUntil(() => actions.menuView is { IsOpen: true } view && view.Menu!.Buttons.Any(b => b.Selection!.Item.Title == "Compliment"), 5f, "the flirt's sub-menu");
        Choose(town, actions.menuView!, NPCInteractionController.ExitTitle);
        town.Host.RunUntil(() => dialog.IsRunning, 5f, "the romance outro");
        Assert.Equal(["RomanceIntro_love_lena", "RomanceOutro_love_lena"], lines);
        var menus = 0;
        // Counted only from here, with the outro already running, so the earlier openings of the
        // main menu and sub-menu can't satisfy the wait below.
        actions.MenuOpened += () => menus++;
        Talk(town, dialog);
        town.Host.RunUntil(() => menus > 0, 5f, "the main menu after the outro");
        town.Host.RunFor(0.5f);
        // "Flirt" is the entry that was picked from the main menu at the start, so finding it
        // again shows that the menu is back at its top level.
        Assert.True(actions.menuView is { IsOpen: true } main && main.Menu!.Buttons.Any(b => b.Selection!.Item.Title == "Flirt"));
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void AskingLenaOutAtHerTableHandsTheDateToItsQuestWhichSeatsHerAtTheDateTable()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(19));
        town.SwitchTo(SceneNames.BarScene);
        var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
        var lena = generator.SpawnedControllers.Single(c => c.Record!.id == "love_lena");
        // Pins where she sits beforehand, so that the station checked at the end proves a move.
        Assert.Equal(WorldSetupSystem.BarStations.Table1Id, lena.station!.StationId);
        lena.Record!.social.AddSocialScore(45f);
        var actions = (NPCInteractionController)lena.interactionController!;
        var open = (InteractionExternal)actions.CreatePlayerInteraction();
        open.Begin(() => { });
        open.Execute(ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController());
        town.Host.RunFor(1f);
        Assert.IsType<GoToDateStationNPCAction>(actions.actions.Single(a => a.Title == "AskForDate"));

        Choose(town, actions.menuView!, "AskForDate");

        var dates = ServiceLocator.Require<WorldSetupSystem.INpcDateService>();
        // The null-conditional keeps the wait going both while no date station exists and while it
        // has no NPC yet.
        town.Host.RunUntil(() => town.Host.Scenes.FindFirst<WorldSetupSystem.DateStation>()?.DateNpcController is not null, 20f, "the date at the bar's table");
        Assert.Equal("love_lena", dates.GetDateNpcId());
        // The generator is asked for again, so the list is the one in force after the date began.
        // Two entries for her would fail Assert.Single.
        var seated = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Where(c => c.Record?.id == "love_lena").ToList();
        Assert.Equal(WorldSetupSystem.BarSceneBuilder.DateStationId, Assert.Single(seated).station!.StationId); // moved from her table, not copied
        Assert.Empty(town.ErrorLines);
    }

    // Points at the entry and clicks it, as a player does.
    private static void Choose(TownCareer town, RadialMenuView view, string title)
    {
        town.Host.RunFor(0.6f); // the ring grows to its size
        // Single throws when no entry or more than one carries the title, so a wrong menu fails
        // here and not at a later wait. The rectangle is read only after the ring has grown, or
        // the pointer could miss the entry.
        var button = view.Menu!.Buttons.Single(b => b.Selection!.Item.Title == title);
        town.Host.Input.MovePointer(button.SceneObject.Rect().ScreenRectFor(town.Host.Window.Size).Centre);
        // The pointer rests on the entry for two frames before the press, and press and release
        // each get a frame of their own, so the input is seen as a full click.
        town.Host.Step(2);
        town.Host.Input.SetMouseButton(MouseButton.Left, true);
        town.Host.Step();
        town.Host.Input.SetMouseButton(MouseButton.Left, false);
        town.Host.Step();
    }

    // Clicks through the lines until the conversation's window has closed.
    private static void Talk(TownCareer town, util.DialogSystem.DialogController dialog)
    {
        var dialogs = ServiceLocator.Require<util.DialogSystem.IDialogManager>();
        town.Host.Input.MovePointer(new System.Numerics.Vector2(5f, 5f)); // off the ring that comes back
        // Bounded at 20 clicks with 1.5 seconds before each, about 30 seconds in all, so a
        // conversation that doesn't end fails the assertion below instead of looping on.
        for (int i = 0; i < 20 && dialogs.IsBusy; i++)
        {
            town.Host.RunFor(1.5f);
            town.Host.Input.SetMouseButton(MouseButton.Left, true);
            town.Host.Step();
            town.Host.Input.SetMouseButton(MouseButton.Left, false);
            town.Host.Step();
        }

        Assert.False(dialog.IsRunning);
    }
}
