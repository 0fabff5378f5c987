using Engine.Testing;
using Managers;
using TimeSave;

namespace Game.Tests.Core;

public sealed class ServicesBootstrapperTests
{
    private interface IFirst : IManager;

    private interface ISecond : IManager;

    private interface IThird : IManager;

    [Fact]
    public void RegistersInTableOrderThenInitialisesEachOnceWithEveryServiceVisible()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var rows = new[]
        {
            new ServiceRow("First", typeof(IFirst), () => NewProbe("First", journal, inGame: true)),
            new ServiceRow("Second", typeof(ISecond), () => NewProbe("Second", journal, inGame: false)),
            ServiceRow.Installer("Third", () =>
            {
                var third = NewProbe("Third", journal, inGame: true);
                ServiceLocator.Register<IThird>(third);
                return third;
            }),
        };
        var services = new ServicesBootstrapper(rows);

        host.RunUntilDone(services.RegisterServices());

        Assert.Equal(["First", "Second", "Third"], services.Managers.OfType<Probe>().Select(p => p.Name));
        Assert.IsType<GameManager>(services.Managers[^1]); // the game flow comes last, handed the in-game managers
        // First's Initialize finds Third, which was registered after it.
        Assert.Equal(["First:init saw Third", "Second:init saw Third", "Third:init saw Third"], journal);
        Assert.Equal(["First", "Third"], services.InGameManagers.Cast<Probe>().Select(p => p.Name));
        Assert.NotNull(ServiceLocator.Get<SignalBusService>());
        Assert.Same(services, ServiceLocator.Get<IManager>());
    }

    [Fact]
    public void ARowThatBuildsNothingIsSkippedAndStartUpGoesOn()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var rows = new[]
        {
            ServiceRow.Installer("Missing", () => null),
            new ServiceRow("First", typeof(IFirst), () => NewProbe("First", journal, inGame: false)),
        };
        var services = new ServicesBootstrapper(rows);

        host.RunUntilDone(services.RegisterServices());

        Assert.Single(services.Managers.OfType<Probe>());
        Assert.True(host.LogLines.Contains("Missing was not created"));
    }

    [Fact]
    public void AFailingStartUpShowsTheErrorScreenInsteadOfTheSplash()
    {
        using var host = HeadlessHost.Create(rethrow: false);
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        var rows = new[] { new ServiceRow("Broken", typeof(IFirst), () => throw new InvalidOperationException("disk on fire")) };

        var startup = Bootstrapper.RunStartup(new ServicesBootstrapper(rows));
        host.RunUntil(() => host.Scenes.GetByName(SceneNames.StartupErrorScene) is { IsLoaded: true }, 5f, "error screen");

        Assert.True(startup.IsCompletedSuccessfully);
        Assert.Equal("disk on fire", Bootstrapper.StartupError);
        Assert.Null(host.Scenes.GetByName(SceneNames.SplashScreen));
        Assert.False(StartScenes.IsMainMenuLoaded(host.Scenes));
        Assert.True(host.LogLines.Contains("The log is at"));
    }

    private static Probe NewProbe(string name, List<string> journal, bool inGame) =>
        inGame ? new InGameProbe(name, journal) : new Probe(name, journal);

    private class Probe(string name, List<string> journal) : IFirst, ISecond, IThird
    {
        public string Name { get; } = name;

        public void Initialize() =>
            journal.Add($"{Name}:init saw {(ServiceLocator.IsRegistered<IThird>() ? "Third" : "nothing")}");
    }

    private sealed class InGameProbe(string name, List<string> journal) : Probe(name, journal), IInGameManager
    {
        public Task LoadAsync() => Task.CompletedTask;

        public void ResetForMenu()
        {
        }
    }
}
