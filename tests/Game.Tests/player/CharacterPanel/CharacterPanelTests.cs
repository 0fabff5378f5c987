/*
 * Drives the character panel with key taps in a booted game and checks what opening, closing,
 * switching tabs and leaving a world do to the panel and to the services around it. A typical test
 * boots the home world, fetches the panel with Panel(), taps a key and reads the services through
 * the static ServiceLocator, so the host must be booted before Panel, View or State is called.
 * State() is taken before the window opens and compared once it has closed, which shows that what
 * opening changed was put back. The age and breadcrumb tests call their classes directly and need
 * no career.
 */
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Quests.Signals;
using Game.Tests.UI.Pause;
using Managers;
using PlayerSystem;
using PlayerSystem.CharacterPanels;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI;
using UI.Cameras;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.Player.CharacterPanel;

/// <summary>The character panel in the home world of a new career, opened and closed with its shortcut.</summary>
public sealed class CharacterPanelTests
{
    [Fact]
    public void TheShortcutOpensTheWindowOnceAndClosingUndoesEveryRequest()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var panel = Panel();
        // Has to be read before the first tap: it is the reference for both ways of closing, by
        // the shortcut and by Escape.
        var before = State();
        using var quests = new QuestSignalLog();
        // Both signals are hooked up before the first tap, or the log would miss the first opening
        // and the four entries checked at the end would not match.
        quests.Plain("CharacterPanel", "PanelOpened", "opened");
        quests.Plain("CharacterPanel", "PanelClosed", "closed");

        PauseMenuTests.Tap(host, Key.C);
        Assert.True(panel.IsWindowOpen);
        Assert.True(PauseService.IsPaused);
        Assert.True(ServiceLocator.Require<ITimeManager>().IsClockStopped());
        Assert.True(CursorService.IsCursorVisible());
        Assert.False(ServiceLocator.Require<ICameraManager>().MainCamera.Enabled);
        Assert.False(ServiceLocator.Require<IUIManager>().GetUI(UIIds.PlayerHud).IsOpen);
        Assert.Equal(InputGroupNames.CharacterPanelGroup, ServiceLocator.Require<IInputManager>().CurrentActionMapGroup());

        panel.Open(); // already open: no second push, no second pause
        // IsPaused would also be true with two requests, so the list itself is counted. A second
        // request from the repeated Open would outlive the single close.
        Assert.Single(PauseService.Requests);

        PauseMenuTests.Tap(host, Key.C); // the shortcut again closes it, through its own copy
        Assert.False(panel.IsWindowOpen);
        Assert.Equal(before, State());

        PauseMenuTests.Tap(host, Key.C);
        PauseMenuTests.Tap(host, Key.Escape);
        Assert.False(panel.IsWindowOpen);
        Assert.Equal(before, State());
        PauseMenuTests.Tap(host, Key.Escape); // closed: Exit pops nothing (the pause menu takes the key)
        Assert.False(panel.IsWindowOpen);
        Assert.Equal(["opened", "closed", "opened", "closed"], quests.Entries); // the second Open and the last Exit changed nothing
    }

    [Fact]
    public void LeavingTheWorldWithTheWindowOpenReleasesItsInputGroupPauseAndCursor()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var before = State();
        PauseMenuTests.Tap(host, Key.C);
        Assert.True(Panel().IsWindowOpen);

        // The reload is started while the window is still open, so the panel gets no closing key
        // and leaving the world has to release what it holds.
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var reload = worlds.ReloadCurrentWorld(false);
        // The reload only advances while the host steps. A completed task is not enough: the world
        // must also be constructed and the game manager idle before the services are read, or the
        // comparison could catch them halfway.
        host.RunUntil(() => reload.IsCompleted && host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true } && !ServiceLocator.Require<IGameManager>().IsBusy, 30f, "the home again");

        // Checked apart from State(), whose tuple holds the clock, cursor, input group, camera and
        // HUD but not the pause requests.
        Assert.Empty(PauseService.Requests);
        Assert.Equal(before, State());
        // The panel is looked up again because it belongs to the world's scene, and the reload has
        // replaced that scene.
        Assert.False(Panel().IsWindowOpen);
    }

    [Fact]
    public void TheStatisticsTabShowsTheStatsAndFollowsThem()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var panel = Panel();
        PauseMenuTests.Tap(host, Key.C);
        host.RunFor(0.5f);
        var stats = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;

        var technique = View<TechniqueStat>(panel);
        Assert.Equal("50", technique.valueText!.Text);
        // The bar runs from 0 to 1 over a skill of 0 to 100, so 50 gives 0.5, compared to three
        // decimals.
        Assert.Equal(0.5f, technique.slider!.Value, 3);
        var chart = panel.SceneObject.GetComponentsInChildren<StatChartLabels>()[0];
        Assert.Equal(7, chart.chart!.Points.Count); // the seven skills, one spoke each
        Assert.Equal("51", chart.overallText!.Text); // (5 × 50 + 40 + 50 + the ten onboarding points) / 7 = 51.43… %
        Assert.Equal(Localization.Translate("Stats/TechniqueStat") + "\n50", chart.labels[0].Text);

        // The stat is changed directly with the window open and the text is read with no step in
        // between, so the view has to follow the change at once and not on a later frame.
        stats.GetStat<TechniqueStat>()!.SetBaseValue(60f);
        Assert.Equal("60", technique.valueText.Text); // followed while shown

        // Boots that add 3 to a skill set to 53: the 53 chosen stays readable beside the 56 that counts.
        var boots = new PlayerSystem.ModifierSystem.FloatStatModifier { Operation = PlayerSystem.ModifierSystem.ModifierOperation.CumulativeAdd, Value = 3, SourceId = "Boots" };
        stats.GetStat<TechniqueStat>()!.SetBaseValue(53f);
        stats.GetStat<TechniqueStat>()!.AddModifier(boots);
        // The base 53 and the modifier's 3 stand side by side, then their sum 56. Once the
        // modifier is removed the text falls back to the bare base value.
        Assert.Equal("53+3  56", technique.valueText.Parsed.PlainText);
        stats.GetStat<TechniqueStat>()!.RemoveModifier(boots);
        Assert.Equal("53", technique.valueText.Text);
        stats.GetStat<TechniqueStat>()!.SetBaseValue(60f);

        var tab = (CharacterStatsTab)panel.tabBar!.CurrentTab!;
        // Pages sit inside the statistics tab and are switched by their own buttons, apart from
        // the panel's tab bar. Calling OnSelect directly leaves pointer and layout out of this
        // check.
        tab.pages[1].Button.OnSelect();
        host.RunFor(0.5f);
        var energy = View<EnergyStat>(panel);
        stats.GetStat<EnergyStat>()!.SetBaseValue(3f);
        Assert.Equal("3", energy.valueText!.Text);
        // The number still reads 3 while the fill is hidden, and at 5 the fill is back, so the
        // limit for drawing it lies between those two values.
        Assert.False(energy.slider!.Fill!.SceneObject.ActiveSelf); // 0.03 of the bar: no sliver
        stats.GetStat<EnergyStat>()!.SetBaseValue(5f);
        Assert.True(energy.slider.Fill.SceneObject.ActiveSelf);

        var profile = tab.pages[2];
        profile.Button.OnSelect();
        host.RunFor(0.5f);
        Assert.Same(profile.Page, tab.CurrentPage);
        Assert.False(tab.pages[0].Page.IsShown);
        Assert.Empty(chart.chart.Points); // the chart goes with its page
        Assert.False(tab.pages[1].Page.IsShown);
        Assert.Equal("18", View<BirthDayStat>(panel).valueText!.Text); // born 25 Feb 2007, today 28 Jul 2025
        Assert.Equal(Localization.Translate("Common/No"), View<InjuredStat>(panel).valueText!.Text);
        // Names where the stats keep ids: the club and league by the database, the nation with its flag, the home by its name.
        var database = ServiceLocator.Require<Quarn.Utilities.Reward.IFootballManager>().Database!;
        // The stat's base value is an id. The expected name is looked up from it here, so the
        // check holds whichever club the career starts with.
        Assert.Equal(database.Teams.GetTeam(stats.GetStat<TeamStat>()!.BaseValue)!.Name, View<TeamStat>(panel).valueText!.Text);
        Assert.Equal(database.Leagues.GetLeague(stats.GetStat<LeagueStat>()!.BaseValue)!.Name, View<LeagueStat>(panel).valueText!.Text);
        var nation = View<NationalityStat>(panel);
        Assert.Equal((Localization.Translate("Common/Turkey"), true), (nation.valueText!.Text, nation.icon!.SceneObject.ActiveSelf));
        Assert.NotNull(nation.icon.Sprite);
        ServiceLocator.Require<global::League.Finance.IFinanceManager>().TryGetBalance(out float balance);
        Assert.Equal(global::UI.Text.DisplayFormat.Money(balance), View<MoneyStat>(panel).valueText!.Text); // the bank's balance, as on the HUD
        var home = View<LocationStat>(panel);
        // A place has no amount to measure, so its view shows the name and hides the bar.
        Assert.Equal((Localization.Translate("UI/Map/CheapHouse"), false), (home.valueText!.Text, home.slider!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void NextAndPreviousSwitchTabsWithoutWrappingAndPreviousLeavesAPageFirst()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var panel = Panel();
        PauseMenuTests.Tap(host, Key.C);
        var bar = panel.tabBar!;
        // Each entry pairs a button with its tab. The bar's selection is compared by button, the
        // page content through the tab.
        var (statistics, equipment) = (bar.tabs[0], bar.tabs[1]);
        Assert.Same(statistics.Button, bar.CurrentButton);

        PauseMenuTests.Tap(host, Key.Q); // Previous on the first tab at its root: nothing
        Assert.Same(statistics.Button, bar.CurrentButton);
        PauseMenuTests.Tap(host, Key.E);
        Assert.Same(equipment.Button, bar.CurrentButton);
        Assert.True(equipment.Button.IsSelected);
        Assert.False(statistics.Button.IsSelected);
        var last = bar.tabs[^1];
        // Already on index 1, so the loop makes Count - 2 taps to reach the last tab: with four
        // tabs, i = 2 and 3 move from index 1 to 3. Tabs can be added without changing the test.
        for (int i = 2; i < bar.tabs.Count; i++)
            PauseMenuTests.Tap(host, Key.E);
        Assert.Same(last.Button, bar.CurrentButton);
        PauseMenuTests.Tap(host, Key.E); // Next on the last tab: nothing
        Assert.Same(last.Button, bar.CurrentButton);
        for (int i = 2; i < bar.tabs.Count; i++)
            PauseMenuTests.Tap(host, Key.Q);
        Assert.Same(equipment.Button, bar.CurrentButton);

        // Opening a page inside a tab hides the tab's root and writes the breadcrumb. Previous
        // must undo that first, and only the next Previous may change tabs.
        equipment.Tab.OpenSubContent(equipment.Tab.subContents[0]);
        Assert.Equal("// " + Localization.Translate(CharacterPanelTexts.ShoesPage), panel.infoText!.Shown);
        Assert.False(equipment.Tab.root!.ActiveSelf);
        PauseMenuTests.Tap(host, Key.Q); // back to the tab's root, the breadcrumb cleared
        Assert.Same(equipment.Button, bar.CurrentButton);
        Assert.True(equipment.Tab.root.ActiveSelf);
        Assert.False(equipment.Tab.SubContentOpen);
        Assert.Equal("", panel.infoText.Shown);
        PauseMenuTests.Tap(host, Key.Q);
        Assert.Same(statistics.Button, bar.CurrentButton);

        PauseMenuTests.Tap(host, Key.E);
        // Closing on the second tab makes the reopening meaningful: from the first tab, a
        // remembered selection would look the same as a reset one.
        PauseMenuTests.Tap(host, Key.C); // closed on the second tab, opened again on the first
        PauseMenuTests.Tap(host, Key.C);
        Assert.Same(statistics.Button, bar.CurrentButton);
        Assert.True(statistics.Tab.root!.ActiveSelf);
    }

    [Fact]
    public void ThePlayerCarriesThePanelIntoEveryWorldWhereItsShortcutOpensIt()
    {
        using var town = Game.Tests.World.TownCareer.StartInHome();
        foreach (var world in new[] { ShellWorlds.Gym, ShellWorlds.Training })
        {
            town.SwitchTo(world);
            // Player and panel are fetched again after each switch, since both belong to the scene
            // of the world just entered. The two must also refer to each other.
            var player = town.Host.Scenes.FindFirst<WorldSetupSystem.PlayerInstanceController.PlayerController>()!;
            var panel = Panel();
            Assert.Same(player.characterPanel, panel);
            Assert.Same(player, panel.player);
            Assert.Equal(world, panel.SceneObject.Scene.Name); // the panel of the world left went with its scene
            // Hidden images are included because pages that are not open yet would otherwise
            // escape the check.
            Assert.All(panel.SceneObject.GetComponentsInChildren<UIImage>(includeInactive: true), i => Assert.Equal(global::UI.Widgets.UiAttachment.Threshold, i.AlphaHitTestMinimumThreshold));

            PauseMenuTests.Tap(town.Host, Key.C);
            Assert.True(panel.IsWindowOpen);
            Assert.True(PauseService.IsPaused);
            PauseMenuTests.Tap(town.Host, Key.C);
            Assert.False(panel.IsWindowOpen);
            Assert.False(PauseService.IsPaused);
        }

        Assert.Empty(town.ErrorLines);
    }

    /// <summary>
    /// The years are subtracted and one is taken off while the birthday is still ahead: 2025 - 2000
    /// is 25, but 24 for 31 December. Today carries the time 15:00, and a birthday on that same
    /// date must still count.
    /// </summary>
    [Theory]
    [InlineData(2000, 1, 1, 25)]   // birthday passed this year
    [InlineData(2000, 7, 28, 25)]  // birthday today
    [InlineData(2000, 12, 31, 24)] // birthday still to come: not a year older yet
    public void TheAgeCountsOnlyBirthdaysThatHavePassed(int year, int month, int day, int age) =>
        Assert.Equal(age, StatsDetailView.AgeOn(new DateTime(year, month, day), new DateTime(2025, 7, 28, 15, 0, 0)));

    [Fact]
    public void TheBreadcrumbKeepsItsKeysOverAResetAndShowsAMissingKey()
    {
        using var host = HeadlessHost.Create();
        var obj = new Engine.Scenes.SceneObject("Info", host.Scene);
        var label = obj.AddComponent(new UIText());
        var info = obj.AddComponent(new CharacterInfoText { label = label });
        // Without listening, the language changes further down would not reach the label and it
        // would stay empty after the reset.
        info.StartLanguageListening();

        info.SetKeys(CharacterPanelTexts.StatisticsTab, "No/Such/Key");
        // Each key gets its own "// " in front, with nothing added between entries. A key without
        // a translation is shown as itself with a note, so it stands out on screen.
        Assert.Equal("// " + Localization.Translate(CharacterPanelTexts.StatisticsTab) + "// No/Such/Key (Missing Translation)", label.Text);
        info.Reset();
        Assert.Equal("", label.Text);
        string language = Localization.Language;
        // Switching away and back raises the change while leaving the original language active, so
        // the expected text can be translated in it. The text returns from the keys kept through
        // Reset.
        Localization.Language = "de";
        Localization.Language = language;
        Assert.StartsWith("// " + Localization.Translate(CharacterPanelTexts.StatisticsTab), label.Text);
        info.StopLanguageListening();
    }

    /// <summary>
    /// The full type name is needed because this test's own namespace ends in CharacterPanel and
    /// would hide the class.
    /// </summary>
    private static PlayerSystem.CharacterPanels.CharacterPanel Panel() =>
        (PlayerSystem.CharacterPanels.CharacterPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.CharacterPanel);

    /// <summary>
    /// Searches hidden pages too, so a view can be found before its page is opened. Single throws
    /// if a stat has no view or more than one.
    /// </summary>
    private static StatsDetailView View<T>(PlayerSystem.CharacterPanels.CharacterPanel panel) =>
        panel.SceneObject.GetComponentsInChildren<StatsDetailView>(includeInactive: true).Single(v => v.statType == typeof(T));

    /// <summary>
    /// What opening the panel changes, as one tuple that compares by value. Pause requests are not
    /// part of it and are checked separately.
    /// </summary>
    private static (string?, bool, bool, bool, bool) State() =>
        (ServiceLocator.Require<IInputManager>().CurrentActionMapGroup(), CursorService.IsCursorVisible(),
            ServiceLocator.Require<ITimeManager>().IsClockStopped(), ServiceLocator.Require<ICameraManager>().MainCamera.Enabled,
            ServiceLocator.Require<IUIManager>().GetUI(UIIds.PlayerHud).IsOpen);
}
