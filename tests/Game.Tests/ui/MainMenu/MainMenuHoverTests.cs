/*
 * Clicks and hovers in a booted main menu by window coordinates, so the hit testing and the
 * tinting run as they do for a player. Both tests wait for the menu to be up, find their buttons
 * by object name and step the host after moving or clicking. The first compares image colours with
 * those of the HoverGroup, and the second reads the addresses the headless window recorded as
 * opened.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI.MainMenu;
using UI.Widgets;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class MainMenuHoverTests
{
    [Fact]
    public void AClickedMenuButtonStaysMarkedWhileItsPanelIsOpenAndItsNeighboursTintOnlyUnderThePointer()
    {
        using var host = Boot();
        // A selected New Career button is the sign that the menu takes input; an earlier click
        // could be lost.
        host.RunUntil(() => host.Loop.UI.Selected?.SceneObject.Name == MainMenuScene.NewCareerButton, 30f, "the menu is up");
        var group = host.Scenes.FindFirst<HoverGroup>()!;
        var settings = Item(host, MainMenuScene.SettingsButton);
        var quit = Item(host, MainMenuScene.QuitButton);

        host.Input.Click(Centre(host, settings));
        host.Step();
        // The pointer leaves the clicked button for its neighbour, so the settings' colour can
        // come only from being selected and the quit button's from the hover.
        host.Input.MovePointer(Centre(host, quit));
        host.Step();
        Assert.Equal((group.SelectedColour, group.HoverColour), (settings.Image!.Colour, quit.Image!.Colour));
        // Inactive panels are included so that a closed one fails on IsOpen and not on a null.
        Assert.True(host.Scenes.FindFirst<SettingsPanel>(includeInactive: true)!.IsOpen);

        host.Scenes.FindFirst<SettingsPanel>()!.Hide();
        // Away from the menu's items, so no hover tint hides whether the selected mark has gone.
        host.Input.MovePointer(new System.Numerics.Vector2(1500, 800));
        host.Step();
        Assert.All(group.Items, i => Assert.Equal(group.IdleColour, i.Image!.Colour));
    }

    [Theory]
    [InlineData(MainMenuScene.StorePageButtonName, "https", false)] // the game's page, in the browser
    [InlineData(MainMenuScene.StoreAppButtonName, "store", true)]   // the same page in the store's own client
    public void TheStoreCornerOpensTheGamesPage(string button, string scheme, bool inApp)
    {
        using var host = Boot();
        var profiles = Managers.ServiceLocator.Require<SaveLoadSystem.IDataManager>().GetContainer(nameof(SaveLoadSystem.ProfileData))!;
        profiles.Register(new SaveLoadSystem.SaveSlotInfo { Slot = 0, PlayerName = "Player 0" }); // the corner is for a player with a career
        host.RunUntil(() => host.Scenes.FindFirst<StorePageButton>() != null, 30f, "the menu is up");
        var rect = host.Scenes.FindAll<UIButton>().Single(b => b.SceneObject.Name == button).SceneObject.GetComponent<UIRect>()!;

        host.Input.Click(rect.ScreenRectFor(host.Window.Size).Centre);
        host.Step();

        var opened = inApp ? host.Window.OpenedAppAddresses : host.Window.OpenedWebAddresses;
        Assert.Equal(scheme, Assert.Single(opened).Scheme);
        // The other list must stay empty, or one click would have opened the page twice.
        Assert.Empty(inApp ? host.Window.OpenedWebAddresses : host.Window.OpenedAppAddresses);
    }

    private static HoverItem Item(HeadlessHost host, string name) =>
        host.Scenes.FindAll<HoverItem>().Single(i => i.SceneObject.Name == name);

    /// <summary>
    /// Pointer input is given in window coordinates, so the rectangle is resolved for the window's
    /// present size.
    /// </summary>
    private static System.Numerics.Vector2 Centre(HeadlessHost host, Component item) =>
        item.SceneObject.GetComponent<UIRect>()!.ScreenRectFor(host.Window.Size).Centre;
}
