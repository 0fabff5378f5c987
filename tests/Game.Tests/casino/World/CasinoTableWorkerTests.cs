/*
 * Runs the open and close workers against tables that record their calls. A worker uses its own
 * table when one is set, otherwise the table of its station, and writes a log line when neither
 * exists. In the first test the worker sits on a child object, which proves that the search goes
 * up the parents.
 */
using Casino;
using Engine.Scenes;
using Engine.Testing;

namespace Game.Tests.Casino.World;

public sealed class CasinoTableWorkerTests
{
    private sealed class Table : Component, ICasinoTable
    {
        public List<string> Calls { get; } = [];

        public void Open() => Calls.Add("open");

        public void Close() => Calls.Add("close");
    }

    public static TheoryData<string, string> Workers => new()
    {
        { nameof(BlackjackOpenWorker), "open" },
        { nameof(BlackjackCloseWorker), "close" },
        { nameof(RouletteCloseWorker), "close" },
    };

    /// <summary>
    /// The last arm catches all other names: a new kind needs an arm of its own, or it would be
    /// tested as a RouletteCloseWorker.
    /// </summary>
    private static CasinoTableWorker AddWorker(SceneObject station, string kind) => kind switch
    {
        nameof(BlackjackOpenWorker) => station.AddComponent<BlackjackOpenWorker>(),
        nameof(BlackjackCloseWorker) => station.AddComponent<BlackjackCloseWorker>(),
        _ => station.AddComponent<RouletteCloseWorker>(),
    };

    [Theory]
    [MemberData(nameof(Workers))]
    public void AWorkerActsOnceOnItsSetTableElseOnTheTableOfItsStation(string kind, string call)
    {
        using var host = HeadlessHost.Create();
        var station = new SceneObject("Table", host.Scene);
        var stationTable = station.AddComponent<Table>();
        var worker = AddWorker(new SceneObject("Seat", station), kind);

        worker.Execute(null, null);
        // Set after the first run, so both sources are tried on one worker; the station's list
        // must stay at one call.
        var other = new Table();
        worker.table = other;
        worker.Execute(null, null);

        Assert.Equal([call], stationTable.Calls);
        Assert.Equal([call], other.Calls);
    }

    [Theory]
    [InlineData(nameof(BlackjackOpenWorker))]
    [InlineData(nameof(BlackjackCloseWorker))]
    [InlineData(nameof(RouletteCloseWorker))]
    public void AWorkerWithNoTableLogsWhichStationLacksOne(string kind)
    {
        using var host = HeadlessHost.Create();
        var worker = AddWorker(new SceneObject("Empty station", host.Scene), kind);

        worker.Execute(null, null);

        Assert.True(host.LogLines.Contains($"{kind} on 'Empty station' has no casino table"));
    }
}
