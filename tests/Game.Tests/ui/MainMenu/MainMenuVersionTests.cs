/*
 * Waits for the version label to exist, then compares its text with the prefix plus
 * GameVersion.Text and checks that it is active along with its parents.
 */
using Managers;
using UI.Widgets;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class MainMenuVersionTests
{
    [Fact]
    public void TheMenuShowsTheGamesVersionNumberInTheCorner()
    {
        using var host = Boot();
        host.RunUntil(() => host.Scenes.FindFirst<VersionLabel>() != null, 30f, "the menu is up");

        var label = host.Scenes.FindFirst<VersionLabel>()!.GetComponent<Engine.UI.UIText>()!;

        Assert.Equal("Version No: " + GameVersion.Text, label.Text);
        Assert.True(label.SceneObject.ActiveInHierarchy);
    }
}
