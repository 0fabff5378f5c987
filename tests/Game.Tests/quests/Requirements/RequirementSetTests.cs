/*
 * Checks how a requirement set is evaluated, changed and cloned. A set keeps the authored entries
 * in requirements and a working list that is filled from them on first use; Add, Remove and Reset
 * change only the working list. The probes give fixed answers and carry names, so a failure
 * message tells which entry was asked and in what order.
 */
using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

[Collection(nameof(RequirementSetTests))]
public sealed class RequirementSetTests
{
    [Fact]
    public void AnEmptySetHoldsWithNoFailureAndNoText()
    {
        var set = new RequirementSet();

        Assert.True(set.IsMet(out var failed));
        Assert.Null(failed);
        Assert.Null(set.GetFailureMessage());
    }

    [Fact]
    public void TheFirstFailingRequirementIsHandedOutAndLaterOnesAreNotEvaluated()
    {
        // A holds, so the set has to go on to B. C would fail as well, so only the order decides
        // that B is handed out.
        var a = new Probe("A", holds: true);
        var b = new Probe("B", holds: false);
        var c = new Probe("C", holds: false);
        var set = new RequirementSet { requirements = [a, b, c] };

        Assert.False(set.IsMet(out var failed));

        Assert.Same(b, failed);
        Assert.Equal(0, c.Evaluations);
        Assert.Equal("B failed", set.GetFailureMessage());
    }

    [Fact]
    public void AddingAnEntryThatIsThereMovesItToTheEndAndResetDropsAddedEntries()
    {
        var first = new Probe("First", holds: false);
        var second = new Probe("Second", holds: false);
        var added = new Probe("Added", holds: false);
        var set = new RequirementSet { requirements = [first, second] };

        // The working list becomes Second, First. If the old entry stayed in front, First would be
        // handed out below.
        set.Add(first);
        Assert.False(set.IsMet(out var failed));
        Assert.Same(second, failed); // first now comes last, once

        set.Remove(second);
        set.Remove(first);
        set.Add(added);
        Assert.Equal("Added failed", set.GetFailureMessage());

        // Fills the working list from the authored entries again, so First is back in front and
        // Added is gone.
        set.Reset();
        Assert.False(set.IsMet(out failed));
        Assert.Same(first, failed);
        Assert.Null(set.GetRequirement<DerivedProbe>());
        Assert.Equal(["First", "Second"], set.requirements.Cast<Probe>().Select(p => p.Name)); // authored list untouched
    }

    [Fact]
    public void AClonedSetHoldsClonesOfTheAuthoredEntriesOnly()
    {
        var authored = new Probe("Authored", holds: true);
        var source = new RequirementSet { requirements = [authored] };
        // Goes into the working list only, and Clone copies the authored list, so the copy must
        // not contain it.
        source.Add(new Probe("AddedAtRunTime", holds: false));

        var copy = source.Clone();
        // The authored entry holds in both sets, so each failure message below can only come from
        // the entry added to that set.
        copy.Add(new Probe("AddedToCopy", holds: false));

        var cloned = Assert.IsType<Probe>(Assert.Single(copy.requirements));
        Assert.NotSame(authored, cloned);
        Assert.Equal("Authored", cloned.Name);
        Assert.Equal("AddedAtRunTime failed", source.GetFailureMessage()); // the source's working list is its own
        Assert.Equal("AddedToCopy failed", copy.GetFailureMessage());
    }

    [Fact]
    public void TypeLookupsMatchTheExactKindOnly()
    {
        // Placed first on purpose: a lookup that accepted derived kinds would return this one when
        // asked for Probe.
        var derived = new DerivedProbe("Derived", holds: false);
        var probe = new Probe("Probe", holds: true);
        var set = new RequirementSet { requirements = [derived, probe] };

        // Never used: the working list is still empty, so nothing is found and the answer is true.
        Assert.True(set.IsRequirementMet<DerivedProbe>());

        // This lookup fills the working list, so the question that was answered with true above is
        // answered with false from here on.
        Assert.Same(probe, set.GetRequirement<Probe>());
        Assert.Same(derived, set.GetRequirement<DerivedProbe>());
        Assert.False(set.IsRequirementMet<DerivedProbe>());
        Assert.True(set.IsRequirementMet<Probe>());
    }
}
