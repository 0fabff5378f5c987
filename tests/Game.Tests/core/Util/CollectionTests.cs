/*
 * Checks the observable list, the id table and the phase hook holders through what a caller can
 * see, without an engine host. The list tests subscribe their handlers first, then change the list
 * and compare what the handlers recorded with the expected texts. The table test goes through
 * Json.NET in both directions, so it pins the stored shape as well as the lookups. Each test
 * builds its own objects, and no state passes between them.
 */
using Newtonsoft.Json;
using Quarn.Utilities;

namespace Game.Tests.Core.Util;

public sealed class CollectionTests
{
    [Fact]
    public void AnObservableListAnnouncesEachChangeAfterItHappens()
    {
        var list = new ObservableList<string>();
        var journal = new List<string>();
        // The count is read inside the handler, so the text proves that the list had already
        // changed when the event came: "added a (1)", not "(0)".
        list.Added += item => journal.Add($"added {item} ({list.Count})");
        list.Inserted += (index, item) => journal.Add($"inserted {item} at {index}");
        list.Removed += item => journal.Add($"removed {item} ({list.Count})");
        list.RemovedAt += index => journal.Add($"removed at {index}");
        list.Cleared += () => journal.Add($"cleared ({list.Count})");
        list.AddedRange += items => journal.Add($"added range {string.Join(",", items)}");

        list.Add("a");
        ((ICollection<string>)list).Add("b"); // through the interface too
        list.Insert(0, "z");
        list.Remove("missing");               // absent: nothing changes, the event still comes
        // The list is z, a, b here. Removing "a" leaves two items, and RemoveAt(0) then takes "z"
        // and raises only RemovedAt, which leaves "b" for the indexer to overwrite.
        list.Remove("a");
        list.RemoveAt(0);
        list[0] = "quiet";                    // indexer writes and sorts raise nothing
        list.Sort();
        list.Clear();

        Assert.Equal(
            ["added a (1)", "added b (2)", "inserted z at 0", "removed missing (3)", "removed a (2)", "removed at 0", "cleared (0)"],
            journal);
    }

    [Fact]
    public void AddRangeEnumeratesOnceAndHandsOnWhatWasAdded()
    {
        var list = new ObservableList<int>();
        string[] seen = [];
        int enumerations = 0;
        // The handler enumerates what it is given. If the list handed on the lazy argument itself,
        // this pass would run the iterator again and push the counter to 2.
        list.AddedRange += items => seen = [.. items.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
        IEnumerable<int> Lazy()
        {
            enumerations++;
            yield return 1;
            yield return 2;
        }

        list.AddRange(Lazy());

        Assert.Equal(1, enumerations);
        Assert.Equal(["1", "2"], seen);
        Assert.Equal([1, 2], list);
    }

    [Fact]
    public void AnIdTableKeepsTheLaterPairAndAddsOnlyToItsMap()
    {
        var json = """{"_objectPairs":[{"Id":"shop","Object":"first"},{"Id":"shop","Object":"second"},{"Id":"bank","Object":"vault"}]}""";
        var table = JsonConvert.DeserializeObject<IdObjectTable<string>>(json)!;

        Assert.Equal("second", table.GetObject("shop"));
        Assert.Null(table.GetObject("never"));
        table.AddObject("kiosk", "snacks");
        Assert.Equal("snacks", table.GetObject("kiosk"));
        // The two "shop" pairs share one entry in the map, but the pair list keeps all three as
        // read, and "kiosk" does not join it.
        Assert.Equal(3, table.ObjectPairs.Count);
        Assert.DoesNotContain("kiosk", JsonConvert.SerializeObject(table), StringComparison.Ordinal);

        table.Dispose();
        Assert.Null(table.Dictionary);
        Assert.Empty(table.ObjectPairs);
    }

    [Fact]
    public void PhaseHooksCanBeInvokedRightAfterConstruction()
    {
        var actions = new PhaseActions();
        var events = new PhaseEngineEvents();
        var arrays = new PhaseObjectArrays();

        actions.onBeforeInitializeEvent();
        actions.onAfterExitEvent();
        events.onBeforeStartEvent.Invoke();

        Assert.Same(actions.onBeforeStartEvent, actions.onAfterStartEvent); // one shared do-nothing callback
        Assert.NotSame(events.onBeforeStartEvent, events.onAfterStartEvent);
        Assert.False(events.onAfterInitializeEvent.HasListeners);
        // Unlike the callbacks and events, the object arrays start out null.
        Assert.Null(arrays.onBeforeExitEvent);
    }
}
