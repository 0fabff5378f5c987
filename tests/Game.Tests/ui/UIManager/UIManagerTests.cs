/*
 * Tests the manager's bookkeeping with probe panels: the list of shown panels, the open and hidden
 * counts for each kind, and the tables of global and owned registrations. The manager follows a
 * panel through its Shown and Hidden events, so calling Show or Hide directly on a panel changes
 * the list too. Closing works through that list from the latest entry back, and unregistering
 * takes a panel out of it without hiding it. Most tests read the outcome from OpenPanels and the
 * probes' journals.
 */
using Engine.Scenes;
using UI;
using WorldSetupSystem;

namespace Game.Tests.UI;

public sealed class UIManagerTests
{
    [Fact]
    public void OpensAndClosesByIdAndClosesAllTheMostRecentlyShownFirst()
    {
        using var bed = new UITestBed();
        var a = bed.Register("A");
        var b = bed.Register("B");
        var order = new List<string>();
        a.Hidden += p => order.Add(p.Id);
        b.Hidden += p => order.Add(p.Id);

        bed.Manager.OpenUI("A");
        bed.Manager.OpenUI("B");
        bed.Manager.OpenUI("A"); // already open: only logged

        Assert.True(a.IsOpen && b.IsOpen);
        // "HideSilently" comes from the registration and "Show" from the first OpenUI; the
        // repeated call adds nothing.
        Assert.Equal(["HideSilently", "Show"], a.Journal);
        Assert.True(bed.Host.LogLines.Contains("A is already opened! Call CloseUI firts!"));
        Assert.Equal([a, b], bed.Manager.OpenPanels);

        bed.Manager.CloseAllUIs();

        Assert.Equal(["B", "A"], order);
        Assert.Empty(bed.Manager.OpenPanels);
        Assert.True(bed.Manager.IsCountedHidden(a) && !bed.Manager.IsCountedOpen(a));
        bed.Manager.CloseUI("A"); // closing a closed panel still calls its Hide
        Assert.Equal("Hide", a.Journal[^1]);
        // One Hide came from CloseAllUIs and one from CloseUI, which does not check whether the
        // panel is open.
        Assert.Equal(2, a.Journal.Count(e => e == "Hide"));
    }

    [Fact]
    public void OpenUIOfTShowsAnOpenPanelAgainAndEachHideTakesOneEntry()
    {
        using var bed = new UITestBed();
        var a = bed.Register("A");

        Assert.Same(a, bed.Manager.OpenUI<ProbePanel>("A"));
        bed.Manager.OpenUI<ProbePanel>("A");
        // The list takes an entry for each Shown event, not for each panel, so the same panel can
        // stand in it twice.
        Assert.Equal([a, a], bed.Manager.OpenPanels);

        a.Hide();
        Assert.Equal([a], bed.Manager.OpenPanels);

        // Not a T: the panel is shown, then the call fails.
        Assert.Throws<InvalidCastException>(() => bed.Manager.OpenUI<UIPanel>("A"));
        // The two opens and the failed one make three shows. The list went from two entries to one
        // with the Hide, and back to two because the cast fails after the panel is shown.
        Assert.Equal(3, a.Journal.Count(e => e == "Show"));
        Assert.Equal([a, a], bed.Manager.OpenPanels);
    }

    /// <summary>
    /// The string only labels the case and serves as the assertion message; the delegate makes the
    /// call.
    /// </summary>
    public static TheoryData<string, Action<UIManager>> OperationsById => new()
    {
        { "GetUI", m => m.GetUI("Nope") },
        { "OpenUI", m => m.OpenUI("Nope") },
        { "CloseUI", m => m.CloseUI("Nope") },
        { "OpenUIExclusive", m => m.OpenUIExclusive("Nope") },
        { "OpenUI<T>", m => m.OpenUI<ProbePanel>("Nope") },
        { "OpenUIExclusive<T>", m => m.OpenUIExclusive<ProbePanel>("Nope") },
        { "UnregisterUI", m => m.UnregisterUI("Nope") },
    };

    [Theory]
    [MemberData(nameof(OperationsById))]
    public void OperationsOnAnIdNotRegisteredFailAndChangeNothing(string operation, Action<UIManager> call)
    {
        using var bed = new UITestBed();
        // Left open on purpose: an exclusive open that closed other panels before looking up its
        // id would be noticed here.
        var a = bed.Register("A", hide: false);

        var error = Assert.Throws<KeyNotFoundException>(() => call(bed.Manager));

        Assert.Equal("Nope is not registered!", error.Message);
        Assert.True(a.IsOpen, operation);
        Assert.Same(a, bed.Manager.GetUI("A"));
    }

    [Fact]
    public void APanelRegisteredOpenCountsForItsKindButNotForCloseAllUntilShown()
    {
        using var bed = new UITestBed();
        var hud = bed.Register("Hud", hide: false, kind: UIKind.HUD);
        var other = bed.Register("OtherHud", hide: true, kind: UIKind.HUD);

        Assert.True(hud.IsOpen);
        Assert.DoesNotContain("HideSilently", hud.Journal);
        Assert.False(other.IsOpen); // hidden silently: no Hidden event, no Hide call
        Assert.Equal(["HideSilently"], other.Journal);

        bed.Manager.CloseAllUIs();
        // No Shown event was raised for this panel, so it is not in the list that CloseAllUIs
        // works through. OpenUIExclusive goes by kind and does close it.
        Assert.True(hud.IsOpen);

        bed.Manager.OpenUIExclusive("OtherHud");
        Assert.False(hud.IsOpen);
        Assert.True(other.IsOpen);
        Assert.Equal([other], bed.Manager.OpenPanels);
    }

    [Fact]
    public void OwnerOperationsTouchExactlyThatOwnerLastRegisteredFirst()
    {
        using var bed = new UITestBed();
        var first = bed.Register("First", owner: "Level", hide: false);
        var second = bed.Register("Second", owner: "Level", hide: false);
        var otherCase = bed.Register("OtherCase", owner: "level", hide: false);
        var global = bed.Register("Global", owner: " ", hide: false); // blank owner: the global table
        var order = new List<string>();
        foreach (var p in new[] { first, second, otherCase, global })
        {
            // Opened before the handler is added. The panels are already active, but this puts
            // them in the open list as well.
            bed.Manager.OpenUI<ProbePanel>(p.Id);
            p.Hidden += h => order.Add(h.Id);
        }

        bed.Manager.CloseOwnerUIs("");
        bed.Manager.UnregisterOwnerUIs(" ");
        // A blank owner selects nothing, not even the panel registered with a blank owner, so the
        // global table cannot be emptied by accident this way.
        Assert.Empty(order);

        bed.Manager.CloseOwnerUIs("Level");
        Assert.Equal(["Second", "First"], order);

        bed.Manager.UnregisterOwnerUIs("Level");
        Assert.Throws<KeyNotFoundException>(() => bed.Manager.GetUI("First"));
        // Owner names are compared with case, so "level" is left out when "Level" is unregistered.
        Assert.Same(otherCase, bed.Manager.GetUI("OtherCase"));
        Assert.Same(global, bed.Manager.GetUI("Global"));
    }

    [Fact]
    public void UnloadingASceneUnregistersThePanelsThatSceneOwns()
    {
        using var bed = new UITestBed();
        ProbePanel? scenePanel = null;
        bed.Host.Scenes.Register("Level", scene =>
        {
            scenePanel = ProbePanel.Create("LevelPanel", scene);
            // The owner is the scene's own name, which is what ties the registration to the
            // unloading of that scene.
            bed.Manager.RegisterUI(scenePanel, scene.Name, destroyWhenUnregistered: false, hideOnRegister: false);
        });
        var kept = bed.Register("Kept", owner: "Elsewhere");
        bed.Host.RunUntilDone(bed.Host.Scenes.LoadAsync("Level", LoadSceneMode.Additive)!.Task);
        // Opened so that unloading has an entry to remove from the open list as well as a
        // registration.
        bed.Manager.OpenUI<ProbePanel>("LevelPanel");

        bed.Host.RunUntilDone(bed.Host.Scenes.UnloadAsync("Level")!.Task);

        Assert.Throws<KeyNotFoundException>(() => bed.Manager.GetUI("LevelPanel"));
        Assert.Empty(bed.Manager.OpenPanels);
        Assert.DoesNotContain("Dispose", scenePanel!.Journal); // the scene owned it, not the manager
        Assert.Same(kept, bed.Manager.GetUI("Kept"));
    }

    [Fact]
    public void AnOwnedRegistrationIsFoundBeforeAGlobalOneOfTheSameId()
    {
        using var bed = new UITestBed();
        var global = bed.Register("Shared");
        var owned = bed.Register("Shared", owner: "Level");

        Assert.Same(owned, bed.Manager.GetUI("Shared"));
        // Removes the owned registration, the one a lookup finds first, and so uncovers the global
        // panel with the same id.
        bed.Manager.UnregisterUI("Shared");
        Assert.Same(global, bed.Manager.GetUI("Shared"));

        bed.Manager.ApplyWorldMask(new WorldSetupOptions());
        Assert.Equal("ApplyMask", global.Journal[^1]);
        Assert.DoesNotContain("ApplyMask", owned.Journal);
    }

    [Fact]
    public void UnregisteringAnOpenPanelTakesItOutOfEveryTable()
    {
        using var bed = new UITestBed();
        var a = bed.Register("A");
        bed.Manager.OpenUI<ProbePanel>("A");
        bed.Manager.OpenUI<ProbePanel>("A");

        bed.Manager.UnregisterUI("A");
        bed.Manager.CloseAllUIs();
        bed.Manager.CloseAllOfKind(UIKind.Panel);

        Assert.Empty(bed.Manager.OpenPanels);
        Assert.False(bed.Manager.IsCountedOpen(a) || bed.Manager.IsCountedHidden(a));
        // Unregistering does not hide the panel, and the two close calls after it no longer find
        // it.
        Assert.DoesNotContain("Hide", a.Journal);
        a.Hide(); // no longer watched
        Assert.False(bed.Manager.IsCountedHidden(a));
    }

    [Fact]
    public void CloseAllUIsCopesWithAPanelWhoseHideClosesAnother()
    {
        using var bed = new UITestBed();
        var child = bed.Register("Child");
        var parent = bed.Register("Parent");
        bed.Manager.OpenUI("Parent");
        bed.Manager.OpenUI("Child");
        // The list is now Parent, Child, Parent. Closing the last entry hides Parent, whose
        // callback closes Child, so one step removes two entries while the manager is still
        // working through the list.
        bed.Manager.OpenUI<ProbePanel>("Parent");
        parent.AlsoOnHide = () => bed.Manager.CloseUI("Child");

        bed.Manager.CloseAllUIs();

        Assert.Empty(bed.Manager.OpenPanels);
        Assert.False(parent.IsOpen || child.IsOpen);
    }
}
