/*
 * Opens pages of the character panel in a career booted into its home and compares their rows and
 * texts with the services behind them. A test starts the host, prepares stats, stash or
 * relationships, and then goes through OpenTab and Open, which run the host for a moment before
 * the page is read. Several tests open a page again to check that its rows are filled anew, reused
 * or left alone.
 */
using Engine.Testing;
using Engine.UI;
using FootballSystem.Contracts;
using Game.Tests.Core;
using Game.Tests.UI.Pause;
using InventorySystem;
using Managers;
using PlayerSystem;
using PlayerSystem.CharacterPanels;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using UI;

namespace Game.Tests.Player.CharacterPanel;

/// <summary>The career and collection pages of the character panel in the home of a career started through the onboarding.</summary>
public sealed class CareerPagesTests
{
    [Fact]
    public void TheContractPageShowsTheTeamContractsAmountsAndGoalsAndZerosWithoutAContract()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var player = ServiceLocator.Require<IPlayerManager>();
        var team = player.GetStatRules()!.Registry.GetStat<TeamStat>()!;
        var contract = player.GetContractManager()!.GetContract<Contract>(team.ModifiedValue)!;
        var goals = contract.GetTerms<ProgressTerm>();
        goals[0].Value.AddProgress(3); // 3 of the 10 matches
        var tab = OpenTab(host, "CareerTab");

        var page = Open<ContractPage>(host, tab);

        Assert.Equal(ContractPage.FormatAmount(contract.GetTerm<SalaryTerm>()!.Value), page.salaryText!.Text);
        Assert.Equal(ContractPage.FormatAmount(contract.GetTerm<MatchBonusTerm>()!.Value), page.matchBonusText!.Text);
        var rows = page.goalList!.ActiveItems;
        Assert.Equal(goals.Count, rows.Count);
        Assert.Equal(Localization.Format(goals[0].Value.LabelTerm, 10), rows[0].goalText!.Text);
        Assert.Equal(("3/10", 0.3f), (rows[0].progressText!.Text, rows[0].progressFill!.FillAmount));

        team.SetBaseValue(""); // no team, so no contract
        // Goes back to the tab's root and closes the page first, so that the next Open is a real
        // opening and reads the changed team.
        tab.ShowRoot();
        page.Close();
        host.RunFor(0.3f);
        Open<ContractPage>(host, tab);
        Assert.All([page.salaryText.Text, page.goalBonusText!.Text, page.matchBonusText.Text], t => Assert.Equal("$0", t));
        Assert.Empty(page.goalList.ActiveItems);
        Assert.Equal("$1,500", ContractPage.FormatAmount(1500));
    }

    [Fact]
    public void FameShowsItsWholePointsAndLevelAndTheRelationshipsRowsFollowTheTable()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var rules = ServiceLocator.Require<IPlayerManager>().GetStatRules()!;
        rules.Registry.GetStat<FameStat>()!.SetBaseValue(1234.7f);
        var relationships = ServiceLocator.Require<IFootballManager>().Database!.Relationships;
        // A value of 100 must fill the coach's bar to 1. Press is taken out of the table, which
        // leaves a kind for the empty bar checked at the end.
        relationships.SetRelationship(RelationshipKind.Coach, 100f);
        relationships.Relationships.Remove(RelationshipKind.Press);
        var tab = OpenTab(host, "CareerTab");

        var fame = tab.SceneObject.GetComponentInChildren<FameView>()!;
        fame.Refresh();
        // The points are cut, not rounded: 1234.7 reads 1234. The level comes from the stat rules.
        Assert.Equal($"1234 ({Localization.Translate(FameView.LevelShortKey)} {rules.GetLevel()})", fame.valueText!.Text);

        var page = Open<RelationshipsPage>(host, tab);
        Assert.Equal(relationships.Relationships.Keys, page.ActiveRows.Select(r => r.entry.Kind));
        Assert.Equal(1f, page.ActiveRows.Single(r => r.entry.Kind == RelationshipKind.Coach).fill!.FillAmount);
        page.Close();
        page.Open(); // reopened: the rows are given back first, so their number stays that of the table
        Assert.Equal(relationships.Relationships.Count, page.ActiveRows.Count);
        var row = page.ActiveRows[0];
        row.Set(new RelationshipEntry(RelationshipKind.Press)); // a kind the table no longer holds: an empty bar
        Assert.Equal(0f, row.fill!.FillAmount);
    }

    [Fact]
    public void TrophiesStandCheapestFirstWithTheirCountsAndSeparatorsOnlyBetweenThem()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        stash.Add("etc_cup_league-champion");
        stash.Add("etc_cup_league-champion");
        var tab = OpenTab(host, "CareerTab");

        var page = Open<TrophiesPage>(host, tab);

        var views = page.ActiveTrophies;
        // The cup that was not won stands first although the other is owned twice, so ownership
        // does not set the order. Two trophies take one separator.
        Assert.Equal(["Items/etc_cup_mom", "Items/etc_cup_league-champion"], views.Select(v => v.nameText!.GetComponent<LocalizedText>()!.Key));
        Assert.Equal((true, false), (views[0].IsDimmed, views[0].countRoot!.ActiveSelf)); // not won: dimmed, no count
        Assert.Equal((false, "2"), (views[1].IsDimmed, views[1].countText!.Text));
        Assert.Single(page.ActiveSeparators);

        var catalogue = ServiceLocator.Require<IItemDataContainer>();
        catalogue.TryGetGuid("etc_cup_mom", out var mom);
        // Replaces the page's list with one of a single item, to show that no separator is left
        // over and that the view of the second trophy does not stay active.
        page.items = new ItemListAsset(catalogue, [new ItemListEntry(mom, "etc_cup_mom")]);
        page.Open(); // a single trophy: no separator, and the views of the last opening are reused
        Assert.Single(page.ActiveTrophies);
        Assert.Empty(page.ActiveSeparators);
    }

    [Fact]
    public void AnOwnedCelebrationIsEquippedInPlaceOfTheFirstAndTheOtherRowsFollow()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var equipment = ServiceLocator.Require<IPlayerManager>().GetEquipment()!;
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        // A function and not a list, so that each call reads the group anew after a change.
        var equipped = () => equipment.GetGroup<GoalCelebrationEquipmentGroup>()!.Equipped.ToList();
        var before = equipped();
        var tab = OpenTab(host, "EquipmentTab");
        var page = Open<GoalCelebrationTab>(host, tab);
        var rows = page.list!.ActiveItems;
        // Owned but not equipped, so that taking it from the stash turns its row into the locked
        // one without touching what is equipped.
        var spare = rows.First(r => r.Owned && !r.Equipped);
        stash.Remove(spare.Item!.Guid); // one celebration the player does not own
        page.Close();
        host.RunFor(0.3f);
        page = Open<GoalCelebrationTab>(host, tab);
        rows = page.list!.ActiveItems;
        Assert.NotNull(page.Preview?.Model);

        var locked = rows.Single(r => r.Item == spare.Item);
        // The colour's alpha counts up to 255 while LockedAlpha is a fraction, hence the division.
        Assert.Equal((false, GoalCelebrationRow.LockedAlpha), (locked.Owned, locked.icon!.Colour.A / 255f));
        locked.Equip();
        Assert.Equal(before, equipped()); // not owned: nothing changes

        var chosen = rows.First(r => r.Owned && !r.Equipped);
        // The count is tested first so that before[0] is not read from an empty list; Single would
        // then find no row and fail the test.
        var first = rows.Single(r => before.Count > 0 && r.Item!.Guid == before[0]);
        chosen.Equip();
        // The first entry drops out and the new one goes to the end: with A and B equipped,
        // choosing C leaves B and C. The number equipped stays the same.
        Assert.Equal([.. before.Skip(1), chosen.Item!.Guid], equipped());
        Assert.True(chosen.Equipped);
        Assert.False(first.Equipped); // its marker follows the change
        chosen.Equip(); // already equipped: nothing changes
        Assert.Equal(before.Count, equipped().Count);

        // Created is compared before and after, so an Open on an open page that built rows again
        // would show as a higher number.
        int made = page.list.Created;
        page.Open(); // open already: the rows are built once
        Assert.Equal((made, rows.Count), (page.list.Created, page.list.ActiveItems.Count));
        page.Close();
        Assert.Null(page.Preview);
    }

    [Fact]
    public void ACollectableShowsItsHiddenPictureUntilItIsFound()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        var tab = (CollectablesTab)OpenTab(host, "CollectionsTab");
        host.RunFor(0.3f);
        var page = tab.CurrentPage!;
        Assert.Same(tab.pages[0].Page, page); // the tab opens on its first page
        var slot = page.list!.ActiveItems.First(s => !s.Owned);
        Assert.True(slot.hiddenPicture!.SceneObject.ActiveSelf);

        slot.OnSelect();
        Assert.Same(CollectablePictures.Hidden, page.detail!.picture!.Sprite);
        Assert.Same(slot.Item, page.detail.Item);

        stash.Add(slot.Item!.Guid);
        // Called after the stash has changed, so that the detail is drawn with the item now owned.
        page.ShowItem(slot.Item);
        Assert.Same(CollectablePictures.Found(slot.Item), page.detail.picture.Sprite);
        page.detail.Close();
        Assert.Null(page.detail.Item);
    }

    /// <summary>
    /// Goes the player's way: opens the panel, finds the tab by the name of its scene object and
    /// presses its button. First throws when no tab has that name. The wait gives the switch time
    /// to finish before anything is read.
    /// </summary>
    private static CharacterPanelTab OpenTab(HeadlessHost host, string name)
    {
        var panel = (PlayerSystem.CharacterPanels.CharacterPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.CharacterPanel);
        panel.Open();
        var (button, tab) = panel.tabBar!.tabs.First(t => t.Tab.SceneObject.Name == name);
        PointerPress.Press(host, button);
        host.RunFor(0.3f);
        return tab;
    }

    /// <summary>
    /// Single throws unless the tab holds exactly one page of type T. The page is opened through
    /// its tab here, while some tests call the page's own Open to repeat an opening.
    /// </summary>
    private static T Open<T>(HeadlessHost host, CharacterPanelTab tab) where T : CharacterPanelTabSubContent
    {
        var page = tab.subContents.OfType<T>().Single();
        tab.OpenSubContent(page);
        host.RunFor(0.3f);
        return page;
    }
}
