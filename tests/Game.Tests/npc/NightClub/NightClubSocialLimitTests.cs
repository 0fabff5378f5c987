using Game.Tests.Npc.World;
using Managers;
using NPCBehaviorSystem.Night_Club_Systems;
using NPCBehaviorSystem.Workers;
using NPCWorldGeneratorSystem;

namespace Game.Tests.Npc.NightClub;

/// <summary>The night club's daily gains of social score: seeded from the configuration, spent by the worker and the consumer, refilled on a new date.</summary>
public sealed class NightClubSocialLimitTests
{
    private const string Container = NightClubAllowance.ContainerName;
    private const string Regular = "bar_regular_otto"; // 3 gains a day in the shipped configuration
    private const string Other = "bar_regular_nadia";
    private const string Unlisted = "coach";

    [Fact]
    public void AFirstVisitHasTheConfiguredGainsAndAnNpcTheConfigurationDoesNotListHasNone()
    {
        using var town = new NpcTown([NpcTown.Known(Regular, "stool"), NpcTown.Known(Other, "next"), NpcTown.Known(Unlisted, "pitch")]);
        var (world, generator) = town.Build(("stool", true), ("next", true), ("pitch", true));
        town.Construct(world);
        var containers = ServiceLocator.Get<IDataContainerManager>()!;
        var regular = generator.SpawnedControllers.Single(c => c.Record!.id == Regular).Record!;
        var once = world.SceneObject.AddComponent(new IncreaseSocialScoreRoutineWorker { station = Station(generator, "stool"), amount = 5f });
        var unlisted = world.SceneObject.AddComponent(new IncreaseSocialScoreRoutineWorker { station = Station(generator, "pitch"), amount = 5f });
        var consumer = world.SceneObject.AddComponent(new NightClubSocialLimitConsumer { station = Station(generator, "next") });
        Assert.Equal(3, NightClubSocialLimitConfig.Current.LimitOf(Regular));

        for (int i = 0; i < 4; i++)
            once.Execute(null, null);
        unlisted.Execute(null, null);
        consumer.Consume();

        Assert.Equal(15f, regular.social.socialScore); // three gains; the fourth use found none left
        Assert.Equal(0, containers.GetInt(Container, Regular, -9));
        Assert.Equal(2, containers.GetInt(Container, Other, -9)); // seeded at 3, not read as 0 and left at -1
        Assert.Equal(0f, generator.SpawnedControllers.Single(c => c.Record!.id == Unlisted).Record!.social.socialScore);
        Assert.Equal(town.Career.Clock.GetCurrentTime(), containers.GetDateTime(Container, Other, DateTime.MinValue));
    }

    [Theory]
    // (gains left, first gain on, minute passing on, gains left after it)
    [InlineData(0, "2027-03-05 10:00", "2027-03-05 23:59", 0)]  // the same day: still spent
    [InlineData(0, "2027-03-05 10:00", "2027-03-06 00:00", 2)]  // the first minute of the next day refills
    [InlineData(0, "2027-03-05 10:00", "2027-04-05 10:00", 2)]  // a month on is another day, though its day of the month is the same
    [InlineData(0, "2026-03-05 10:00", "2027-03-05 10:00", 2)]  // and so is a year on
    [InlineData(-1, "2027-03-05 10:00", "2027-03-06 00:00", 2)] // a count below nothing is spent, and refilled too
    [InlineData(-1, null, "2027-03-05 10:00", 2)]               // without a first gain: refilled at once
    [InlineData(1, "2027-03-05 10:00", "2027-03-06 00:00", 1)]  // gains left are not topped up
    public void TheRefresherRefillsSpentGainsOnAnotherDate(int left, string? firstGain, string passing, int expected)
    {
        using var town = new NpcTown([]);
        var (world, _) = town.Build(("stool", true));
        var config = new NightClubSocialLimitConfig { dailyLimits = [new() { npcId = Regular, limit = 2 }] };
        world.SceneObject.AddComponent(new NightClubSocialLimitRefresher { config = config });
        var containers = ServiceLocator.Get<IDataContainerManager>()!;
        town.Career.Clock.SetTime(Date(firstGain ?? "2027-03-05 09:00"));
        town.Construct(world);
        containers.Set(Container, Regular, left);
        containers.Set(Container, Regular, firstGain is null ? DateTime.MinValue : Date(firstGain));
        containers.Set(Container, Unlisted, 0);

        town.Career.Clock.SetTime(Date(passing));

        Assert.Equal(expected, containers.GetInt(Container, Regular, -9));
        if (expected != left)
            Assert.Equal(DateTime.MinValue, containers.GetDateTime(Container, Regular, DateTime.MaxValue)); // a refill clears the first gain
        Assert.Equal(0, containers.GetInt(Container, Unlisted, -9)); // an NPC the configuration does not list is never refilled
    }

    [Fact]
    public void TheRefresherRefillsWhenTheClubIsBuiltOnANewDayAndNotAfterItIsLeft()
    {
        using var town = new NpcTown([]);
        var (world, _) = town.Build(("stool", true));
        world.SceneObject.AddComponent(new NightClubSocialLimitRefresher { config = new() { dailyLimits = [new() { npcId = Regular, limit = 2 }] } });
        var containers = ServiceLocator.Get<IDataContainerManager>()!;
        town.Career.Clock.SetTime(Date("2027-03-06 20:00"));
        containers.Set(Container, Regular, 0);
        containers.Set(Container, Regular, Date("2027-03-05 21:00"));

        town.Construct(world);
        Assert.Equal(2, containers.GetInt(Container, Regular, -9)); // at once, before any minute passes

        world.Deconstruct();
        containers.Set(Container, Regular, 0);
        containers.Set(Container, Regular, Date("2027-03-06 21:00"));
        town.Career.Clock.SetTime(Date("2027-03-07 20:00"));
        Assert.Equal(0, containers.GetInt(Container, Regular, -9)); // away from the club nothing refills
    }

    private static NpcStationMarker Station(NpcWorldGenerator generator, string id) => generator.stations.Single(s => s.StationId == id);

    private static DateTime Date(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
