using Engine.Testing;
using Engine.UI;
using Managers;

namespace Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void HeadlessStartupReachesTheMainMenu()
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(StartScenes.SplashScreen);
        var startup = Bootstrapper.RunStartup();

        host.RunUntil(() => StartScenes.IsMainMenuLoaded(host.Scenes), 5f, "main menu loaded");

        Assert.True(startup.IsCompletedSuccessfully);
        Assert.Null(host.Scenes.GetByName(StartScenes.SplashScreen));
        var canvases = host.Loop.UI.ActiveCanvases();
        Assert.Single(canvases);
        var texts = host.Scenes.FindAll<UIText>().Select(t => t.Text).ToList();
        Assert.Contains("TOUCHLINE", texts);
        Assert.Contains("New Career", texts);
    }
}
