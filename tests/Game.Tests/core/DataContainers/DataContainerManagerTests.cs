/*
 * Checks DataContainerManager against a real save: typed values are stored per container name and
 * key, and must survive being written to disk and read by a second manager. SaveWorld supplies the
 * profile and its files, while OpenCareer brings up a loaded manager in the order the tests rely
 * on. The saved JSON is inspected as well as the reloaded values.
 */
using Game.Tests.TimeSave;
using Managers;
using SaveLoadSystem;

namespace Game.Tests.Core.DataContainers;

public sealed class DataContainerManagerTests
{
    [Fact]
    public void TheFirstReadFixesTheDefaultAndEachKindHasItsOwnMap()
    {
        using var world = new SaveWorld();
        var containers = OpenCareer(world);

        Assert.Equal(5, containers.GetInt("Gym", "visits", 5));
        // The first read stored its default of 5, so the later default of 9 is ignored.
        Assert.Equal(5, containers.GetInt("Gym", "visits", 9));
        // Same container and key as the integer, but booleans live in their own map, so the 5 is
        // still there afterwards.
        containers.Set("Gym", "visits", true);
        Assert.True(containers.GetBool("Gym", "visits", false));
        Assert.Equal(5, containers.GetInt("Gym", "visits", 0));
        var fallback = new DataContainer();
        Assert.Same(fallback, containers.GetSubContainer("Gym", "locker", fallback));
        Assert.Equal("locker", fallback.Name);
        Assert.Same(fallback, containers.GetSubContainer("Gym", "locker", new DataContainer()));
        // Only Gym counts at the top level; the locker is nested inside it.
        Assert.Single(world.Data.GetData<DataContainerSaveData>(nameof(GeneralData))!.Containers);
    }

    [Fact]
    public void ContainersComeBackFromTheSaveWithTheirDerivedTypesAndWithoutUnusedMaps()
    {
        using var world = new SaveWorld();
        var containers = OpenCareer(world);
        var when = new DateTime(2025, 7, 28, 15, 0, 0);
        containers.Set("Calendar", "lastMatch", when);
        containers.Set("Calendar", "opponent", "Harbour Town");
        containers.UpdateGenericContainer(new PlayerDateData { Name = "PlayerDateData", Dates = 3 });

        world.Host.Finish(world.Data.SaveContainerAsync(nameof(GeneralData)));
        string json = File.ReadAllText(world.CareerFile(1, "GeneralData.json"));
        // Closing the profile and clearing the data drops the in-memory state, so the values read
        // below must come from the file.
        world.Data.CloseProfile();
        world.Data.ClearGameData();
        world.OpenCareer(1, create: false);
        var reloaded = new DataContainerManager();
        reloaded.LoadAsync();

        Assert.DoesNotContain("Floats", json, StringComparison.Ordinal);
        Assert.Contains("\"$type\":\"List[DataContainer]\"", json, StringComparison.Ordinal);
        Assert.Equal(when, reloaded.GetDateTime("Calendar", "lastMatch", default));
        Assert.Equal("Harbour Town", reloaded.GetString("Calendar", "opponent", ""));
        // IsType demands the exact class, so a container restored as its base type would fail here
        // and lose Dates.
        var date = Assert.IsType<PlayerDateData>(reloaded.GetGenericContainer("PlayerDateData"));
        Assert.Equal(3, date.Dates);
    }

    private static DataContainerManager OpenCareer(SaveWorld world)
    {
        world.LoadGlobals();
        world.OpenCareer(1);
        var containers = new DataContainerManager();
        // The save data and career must be open before this point, because LoadAsync fills the
        // manager from them.
        ServiceLocator.Register<IDataContainerManager>(containers);
        containers.LoadAsync();
        return containers;
    }
}

public sealed class PlayerDateData : GenericDataContainer
{
    public int Dates { get; set; }
}
