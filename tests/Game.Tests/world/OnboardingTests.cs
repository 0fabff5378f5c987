/*
 * Drives the new-career wizard with pointer and keys on a headless host, then checks the career
 * that comes out of it. A test boots to the main menu, opens team selection with NewCareer, and
 * walks the pages through OnboardingRoad or Tap. The pages come in a fixed order: nation, name, a
 * plain welcome page, club country, league, attribute points, clubs. The loops of Next and Back
 * count on that order, so adding or moving a page means changing their numbers. Managers are
 * reached through ServiceLocator, and time passes only when the host is stepped or run.
 */
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using FootballSystem.Contracts;
using Game.Tests.Core;
using Game.Tests.Core.Text;
using IntroSelectionSystem.Arguments;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using TrainingSystem.TeamCards;
using UI;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The new-career onboarding walked through the input system, and the career it starts.</summary>
public sealed class OnboardingTests
{
    private static HeadlessHost Boot() => CareerBoot.ToMainMenu();

    /// <summary>
    /// Needs the main menu on screen, and returns once the team selection world is reached. The
    /// pages are still fading in then, which is why callers run the host a little longer before
    /// pressing keys.
    /// </summary>
    private static void NewCareer(HeadlessHost host)
    {
        PointerPress.Press(host, "NewCareerButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.TeamSelection), 30f, "team selection");
    }

    /// <summary>
    /// Looked up anew on each use, so a read after a return to the menu and a continue goes to the
    /// registry in force at that moment.
    /// </summary>
    private static StatRegistry Stats => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;

    /// <summary>
    /// Walks to the clubs, back to the name and forward again, then confirms one card twice. The
    /// choices must survive the trip, and the listener must hear a single confirmation.
    /// </summary>
    [Fact]
    public void TheWizardKeepsItsChoicesBackAndForthAndConfirmsThemOnce()
    {
        using var host = Boot();
        NewCareer(host);
        var view = OnboardingRoad.View(host);
        var confirmed = new List<SelectionArguments>();
        view.AddSelectionConfirmed(confirmed.Add);

        OnboardingRoad.ToClubs(host, "Ada Stone");
        var club = view.ClubSection!;
        // ToList takes a copy of the ids now, so the later comparison is with the first offers and
        // not with whatever the cards show by then.
        var offers = club.Cards.Select(c => c.Team!.Id).ToList();
        var league = view.LeagueSection!.SelectedLeague!;
        // The three lowest-rated clubs of the league, in any order.
        Assert.Equal(league.GetTeams().OrderBy(t => t.Rating.Value).Take(3).Select(t => t.Id).Order(), offers.Order());

        // Back to the name and forward again: the name, the points and the offers stay.
        for (int i = 0; i < 5; i++)
            OnboardingRoad.Back(host);
        Assert.Equal("Ada Stone", view.NameSection!.Name);
        // The name is the second page, with the nation before it, so Back must still be there.
        Assert.True(view.Controller.BackButton!.SceneObject.ActiveSelf);
        for (int i = 0; i < 5; i++)
            OnboardingRoad.Next(host);
        Assert.Equal(0, view.AttributeSection!.RemainingPoints);
        // Compared in order this time: coming back to the page must neither draw new clubs nor
        // shuffle the cards.
        Assert.Equal(offers, club.Cards.Select(c => c.Team!.Id));

        var card = club.Cards[1];
        OnboardingRoad.ChooseClub(host, card);
        card.Confirm(); // a second confirmation of the same card
        var arguments = Assert.Single(confirmed);
        Assert.Equal(("Ada Stone", FootballSystem.CountryCode.TR, FootballSystem.CountryCode.TR, league.Id), (arguments.Name, arguments.NationCode, arguments.TeamCode, arguments.League!.Id));
        // The attributes start at 50 and come in the order positioning, shooting, dribbling,
        // technique. The 3 + 7 points spent by ToClubs give 53 and 57 and leave the other two at
        // 50.
        Assert.Equal([53, 57, 50, 50], arguments.Attributes);
        Assert.Equal(card.Team!.Id, arguments.Team!.Id);
        OnboardingRoad.SkipWelcomeToHome(host);
    }

    [Fact]
    public void TheArrowsChooseTheNationEnterGoesOnAndTabReachesTheButtons()
    {
        using var host = Boot();
        NewCareer(host);
        var view = OnboardingRoad.View(host);
        var nation = view.NationSection!;
        host.RunFor(0.7f);

        // From Turkey at index 0 the keys lead to 1, 2, 3 and back to 2, which is Spain. The step
        // back shows that both directions work.
        Tap(host, Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.LeftArrow);
        Assert.Equal(FootballSystem.CountryCode.ES, nation.SelectedCountry);
        Assert.Equal("Spain", nation.TitleLabel!.Text);
        // Collects the indexes of all selected cards, so a former choice left highlighted would
        // fail as well as a wrong one.
        Assert.Equal([2], nation.Items.Select((item, i) => (item, i)).Where(p => p.item.Selected).Select(p => p.i));
        Assert.Null(host.Loop.UI.Selected); // the arrows chose; no control took them
        host.RunFor(0.6f); // the list eases to the chosen card, which stands in its middle as the first one did
        float Centre(Engine.Scenes.SceneObject o) => Engine.UI.UIBuild.Rect(o).ScreenRectFor(host.Window.Size).Centre.X;
        // Precision 0 compares the centres rounded to whole units, which leaves room for a small
        // remainder of the easing.
        Assert.Equal(Centre(nation.ScrollList!.SceneObject), Centre(nation.Items[2].SceneObject), 0);

        Tap(host, Key.Enter);
        host.RunFor(0.7f);
        Assert.Same(view.NameSection, view.Controller.Current);
        Assert.True(view.NameSection!.Input!.IsFocused); // typing goes straight into the name
        Tap(host, Key.Enter); // no name yet: it stays
        host.RunFor(0.7f);
        Assert.Same(view.NameSection, view.Controller.Current);
        // The field is activated again after the refused Enter, so that the typed text has a
        // focused field to go to.
        view.NameSection.Input.ActivateInputField();
        host.Step();
        host.Input.Type("Ada Stone");
        host.Step();
        Tap(host, Key.Enter);
        host.RunFor(0.7f);
        Assert.Same(view.PlainSection, view.Controller.Current);

        Tap(host, Key.Tab, Key.Tab); // the exit button at the top, then Back
        Assert.Same(view.Controller.BackButton, host.Loop.UI.Selected);
        Tap(host, Key.Enter);
        host.RunFor(0.7f);
        Assert.Same(view.NameSection, view.Controller.Current);
        Assert.Equal("Ada Stone", view.NameSection.Name);
    }

    /// <summary>
    /// Goes from the nation to the confirmed club without the pointer. The page waits between key
    /// presses matter, because a key sent during a fade could meet the wrong page.
    /// </summary>
    [Fact]
    public void TheKeyboardAloneWalksTheLeagueThePointsAndTheClubChoice()
    {
        using var host = Boot();
        NewCareer(host);
        var view = OnboardingRoad.View(host);
        var confirmed = new List<SelectionArguments>();
        view.AddSelectionConfirmed(confirmed.Add);
        host.RunFor(0.7f);
        Tap(host, Key.Enter);
        host.RunFor(0.7f);
        host.Input.Type("Kai Brook");
        host.Step();
        Tap(host, Key.Enter);
        host.RunFor(0.7f);
        for (int i = 0; i < 2; i++) // the welcome and the club country, Turkey
        {
            Tap(host, Key.Enter);
            host.RunFor(0.7f);
        }

        var league = view.LeagueSection!;
        // One step right and one back ends at position 0, so the first league is the one taken on.
        Tap(host, Key.RightArrow, Key.LeftArrow);
        Assert.Equal(0, league.SelectedPosition);
        Tap(host, Key.Enter);
        host.RunFor(0.7f);

        var attributes = view.AttributeSection!;
        // Positioning goes 51, 52 and back to 51, which leaves 9 of the 10 points. The down arrow
        // then moves on to shooting.
        Tap(host, Key.RightArrow, Key.RightArrow, Key.LeftArrow, Key.DownArrow);
        Tap(host, Enumerable.Repeat(Key.RightArrow, 12).ToArray()); // shooting stops when the points run out
        // Of the twelve presses nine count, taking shooting to 59 with no points left. One step
        // back gives 58 and returns a point.
        Tap(host, Key.LeftArrow);
        Assert.Equal((51, 58, 1), (attributes.Positioning, attributes.Shooting, attributes.RemainingPoints));
        Tap(host, Key.Enter); // a point left: it stays
        Assert.Same(attributes, view.Controller.Current);
        // Down moves from shooting to dribbling, where the last point is spent, so Enter is
        // accepted next.
        Tap(host, Key.DownArrow, Key.RightArrow);
        Assert.Equal((51, 0), (attributes.Dribbling, attributes.RemainingPoints));
        Tap(host, Key.Enter);
        host.RunFor(1.5f); // the page and the cards fade in

        var cards = view.ClubSection!.Cards;
        Tap(host, Key.RightArrow); // shows the first card
        Tap(host, Key.RightArrow);
        Assert.Same(cards[1].Button, host.Loop.UI.Selected);
        host.RunFor(0.3f);
        // The selected card must have grown to its hover scale, as under a pointer. The run before
        // it gives the growth time to finish, and two decimals are compared.
        Assert.Equal(TeamCard.HoverScale, cards[1].Transform.LocalScale.X, 2);
        Tap(host, Key.Enter);
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        host.RunUntil(() => popup.IsOpen, 5f, "the question");
        // Choosing a card only opens the question; nothing may be confirmed until it is answered.
        Assert.Empty(confirmed);
        host.RunFor(0.3f);
        Tap(host, Key.Enter, Key.RightArrow, Key.Enter); // the question's keys: Cancel shown first, then Continue
        Assert.Equal(cards[1].Team!.Id, Assert.Single(confirmed).Team!.Id);
        Assert.Equal([51, 58, 51, 50], confirmed[0].Attributes);
        OnboardingRoad.SkipWelcomeToHome(host);
    }

    /// <summary>
    /// Covers two rules in turn: while the club country has not been picked by hand it moves with
    /// the nation, and after a pick of its own it stays put.
    /// </summary>
    [Fact]
    public void TheClubCountryStartsAtTheNationFollowsItAndThenKeepsThePlayersOwnPick()
    {
        using var host = Boot();
        NewCareer(host);
        var view = OnboardingRoad.View(host);
        var clubCountry = view.Controller.TeamCountrySection!;
        host.RunFor(0.7f);
        // Goes from the nation page to the club country in three Enters. The name is typed only on
        // the first visit, because the page keeps it and Enter is refused while it is empty.
        void ToClubCountry()
        {
            Tap(host, Key.Enter);
            host.RunFor(0.7f);
            if (view.NameSection!.Name.Length == 0)
            {
                host.Input.Type("Ada Stone");
                host.Step();
            }

            Tap(host, Key.Enter);
            host.RunFor(0.7f);
            Tap(host, Key.Enter);
            host.RunFor(0.7f);
            Assert.Same(clubCountry, view.Controller.Current);
        }

        // Expects to start on the club country page, three pages after the nation.
        void BackToNation()
        {
            for (int i = 0; i < 3; i++)
                OnboardingRoad.Back(host);
            Assert.Same(view.NationSection, view.Controller.Current);
        }

        Tap(host, Key.RightArrow); // the United Kingdom
        ToClubCountry();
        Assert.Equal((FootballSystem.CountryCode.UK, "United Kingdom"), (clubCountry.SelectedCountry, clubCountry.TitleLabel!.Text));
        Assert.Equal([1], clubCountry.Items.Select((item, i) => (item, i)).Where(p => p.item.Selected).Select(p => p.i));
        OnboardingRoad.Next(host);
        // The league page must offer the leagues of the club country that was followed, not those
        // of the first country in the list.
        Assert.Equal("uk_1", view.LeagueSection!.SelectedLeague!.Id);
        // Returns from the league to the club country, since BackToNation counts its three pages
        // from there.
        OnboardingRoad.Back(host);

        BackToNation();
        Tap(host, Key.RightArrow); // Spain: the club country, never picked, follows
        ToClubCountry();
        Assert.Equal(FootballSystem.CountryCode.ES, clubCountry.SelectedCountry);

        Tap(host, Key.RightArrow); // the player's own pick, Italy, outlasts a change of nation
        BackToNation();
        // Moves the nation from Spain back to the United Kingdom, so a club country that still
        // followed would show UK instead of Italy.
        Tap(host, Key.LeftArrow);
        ToClubCountry();
        Assert.Equal(FootballSystem.CountryCode.IT, clubCountry.SelectedCountry);
        Assert.Equal(FootballSystem.CountryCode.UK, view.NationSection!.SelectedCountry);
    }

    /// <summary>
    /// Steps the host after each key, so repeated presses of the same key are handled as separate
    /// ones and in order.
    /// </summary>
    private static void Tap(HeadlessHost host, params Key[] keys)
    {
        foreach (var key in keys)
        {
            host.Input.Tap(key);
            host.Step();
        }
    }

    /// <summary>
    /// Checks the two pages that hold Next back: the name while it is empty, and the attributes
    /// while points are left.
    /// </summary>
    [Fact]
    public void NextWaitsForANameAndAllPointsAndTheNameTakesOnlyLettersDigitsAndSpaces()
    {
        using var host = Boot();
        NewCareer(host);
        var view = OnboardingRoad.View(host);
        var next = view.Controller.NextButton!;
        host.RunFor(0.7f);
        OnboardingRoad.Next(host);
        Assert.False(next.Interactable); // an empty name

        // The dash, underscore, exclamation mark, braces and angle brackets are dropped, while the
        // accented letter and both spaces stay. That leaves the ten characters "ZoëJon  9b", and
        // 22 of the 40 x's fill the name up to 32.
        OnboardingRoad.TypeName(host, "Zoë-Jo_n!  9{}<b>" + new string('x', 40));
        string name = view.NameSection!.Name;
        Assert.Equal(32, name.Length);
        Assert.StartsWith("ZoëJon  9b", name, StringComparison.Ordinal);
        Assert.True(next.Interactable);

        for (int i = 0; i < 4; i++)
            OnboardingRoad.Next(host);
        Assert.False(next.Interactable); // ten points left
        // Ten presses take positioning from 50 to 60 and use up the points, so the eleventh, on
        // shooting, must change nothing.
        OnboardingRoad.SpendPoints(host, 10, 1);
        var attributes = view.AttributeSection!;
        Assert.Equal((60, 50, 0), (attributes.Positioning, attributes.Shooting, attributes.RemainingPoints)); // no point left for shooting
        Assert.True(next.Interactable);
    }

    /// <summary>
    /// Runs each text case through the same field, then carries one of them to the career's stats
    /// and the file on disk.
    /// </summary>
    [Fact]
    public void TheNameFieldHoldsEachHostileTextToANameTheScreensShowAndTheCareerSavesIt()
    {
        using var host = Boot();
        NewCareer(host);
        var view = OnboardingRoad.View(host);
        var next = view.Controller.NextButton!;
        host.RunFor(0.7f);
        OnboardingRoad.Next(host);
        // Maps each case to the name that should remain. The loop below looks up each entry of
        // PlayerTextCases.All here, so a case added there without a row here fails with a missing
        // key.
        var expected = new Dictionary<string, string>
        {
            [PlayerTextCases.Spaces] = "", // no visible character: no name
            [PlayerTextCases.Padded] = "Sam Carter",
            [PlayerTextCases.Bidi] = "evil name",
            [PlayerTextCases.Emoji] = "Sam",
            [PlayerTextCases.TenMegabytes] = new string('a', PlayerText.Name.MaxLength),
            [PlayerTextCases.Newlines] = "one", // pasted: the breaks turn to spaces and the field holds 32 characters
            [PlayerTextCases.LongWord] = new string('w', PlayerText.Name.MaxLength),
        };

        foreach (string row in PlayerTextCases.All)
        {
            // The whole name is compared for each row, so nothing of the row before may be left in
            // the field.
            PlayerTextCases.Focus(host, view.NameSection!.Input!);
            PlayerTextCases.Enter(host, row);
            // Assert.True with a message is used so that a failure tells which case it was and
            // what name came out.
            Assert.True(expected[row] == view.NameSection.Name, $"{row}: \"{view.NameSection.Name}\"");
            // The comparison with 0 binds tighter than the equality, so this reads: Next is
            // enabled exactly when a name is expected.
            Assert.True(expected[row].Length > 0 == next.Interactable, row);
        }

        // The last name goes through to the career's stats and its saved file.
        PlayerTextCases.Focus(host, view.NameSection!.Input!);
        PlayerTextCases.Enter(host, PlayerTextCases.Bidi);
        for (int i = 0; i < 4; i++)
            OnboardingRoad.Next(host);
        // Spends all ten points, without which Next would not leave the attributes page.
        OnboardingRoad.SpendPoints(host, 3, 7);
        OnboardingRoad.Next(host);
        OnboardingRoad.ChooseClub(host, view.ClubSection!.Cards[0]);
        OnboardingRoad.SkipWelcomeToHome(host);
        Assert.Equal("evil name", Stats.GetStat<NameStat>()!.BaseValue);
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());
        string saved = File.ReadAllText(Path.Combine(host.SaveRoot, "Save_0", "GeneralData.json"));
        // The quotes are part of the searched text, so it has to match a whole JSON string and not
        // a piece of a longer name.
        Assert.Contains("\"evil name\"", saved, StringComparison.Ordinal);
    }

    /// <summary>
    /// Scrolling by hand is only a look around: it must move the list, change no choice, and be
    /// undone after release.
    /// </summary>
    [Fact]
    public void ADraggedCountryListReturnsToTheChosenCountryWhenLetGo()
    {
        using var host = Boot();
        NewCareer(host);
        var nation = OnboardingRoad.View(host).NationSection!;
        host.RunFor(0.7f);
        PointerPress.Click(host, nation.Items[3].Button!); // Italy
        host.RunFor(0.7f);
        var list = nation.ScrollList!;
        float chosen = list.NormalizedPosition.X;
        // Italy is item 3 and stands at 3/17, about 0.176, of the scroll range. This value is the
        // one to return to.
        Assert.Equal(3f / 17f, chosen, 3);

        var centre = Engine.UI.UIBuild.Rect(list.SceneObject).ScreenRectFor(host.Window.Size).Centre;
        host.Input.MovePointer(centre);
        host.Input.SetMouseButton(MouseButton.Left, true);
        // Drags left in ten steps of 40, 400 in all, with a host step after each so that the
        // movement arrives as a drag and not as one jump. Going left brings up later countries, so
        // the position rises.
        for (int i = 1; i <= 10; i++)
        {
            host.Input.MovePointer(centre - new System.Numerics.Vector2(40 * i, 0));
            host.Step();
        }

        // Without proof that the list really moved, the return checked below would also pass for a
        // drag that did nothing.
        Assert.True(list.NormalizedPosition.X > chosen + 0.05f); // dragged on
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.RunFor(1f);
        Assert.Equal(chosen, list.NormalizedPosition.X, 3);
        Assert.Equal(FootballSystem.CountryCode.IT, nation.SelectedCountry);
    }

    /// <summary>
    /// Two careers are needed to show that only the right one goes: the first is finished and keeps
    /// slot 0, the second is left during onboarding. The question is first cancelled, which must
    /// change nothing, and then accepted.
    /// </summary>
    [Fact]
    public void ExitAsksFirstAndDeletesExactlyTheNewCareer()
    {
        using var host = Boot();
        NewCareer(host);
        OnboardingRoad.ToHome(host);
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu");
        NewCareer(host); // slot 1
        string kept = Path.Combine(host.SaveRoot, "Save_0"), abandoned = Path.Combine(host.SaveRoot, "Save_1");
        // The new career has its folder from the start of onboarding, before any choice is made,
        // so leaving has something to delete.
        Assert.True(Directory.Exists(abandoned));
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);

        host.RunFor(0.7f);
        host.Input.Tap(Key.Escape);
        host.RunUntil(() => popup.IsOpen, 5f, "the question");
        Assert.Equal("Leave the new career? It will be deleted.", popup.Message);
        PointerPress.Press(host, "CancelButton");
        host.RunFor(0.5f);
        Assert.True(OnboardingRoad.View(host).Controller.IsRunning);
        Assert.True(Directory.Exists(abandoned));

        host.Input.Tap(Key.Escape);
        host.RunUntil(() => popup.IsOpen, 5f, "the question again");
        PointerPress.Press(host, "ContinueButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu after leaving");
        host.RunFor(0.5f);
        Assert.False(Directory.Exists(abandoned));
        Assert.True(Directory.Exists(kept));
        // The profile container is keyed by slot, so the abandoned career must be gone from the
        // list of careers too, not only from disk.
        Assert.Equal(["0"], ServiceLocator.Require<IDataManager>().GetContainer(nameof(ProfileData))!.Entries.Keys);
    }

    /// <summary>
    /// Checks the new career's figures right after onboarding, again after a save and a continue,
    /// and once more after four weeks of payments. The last part shows that the restored schedules
    /// still work and do not merely look right.
    /// </summary>
    [Fact]
    public void TheCareerStartWritesStatsContractAndPaymentsAndKeepsThemThroughASaveAndAContinue()
    {
        using var host = Boot();
        NewCareer(host);
        // Read before the walk, because the contract must start at exactly this moment and end one
        // year later.
        var start = ServiceLocator.Require<TimeSystem.ITimeManager>().GetCurrentTime(); // Monday 28 July 2025, 15:00
        OnboardingRoad.ToHome(host, "Kai Brook");

        string club = Stats.GetStat<TeamStat>()!.BaseValue;
        var contract = ServiceLocator.Require<IPlayerManager>().GetContractManager()!.GetContract<TeamContract>(club)!;
        var offer = ServiceLocator.Require<IFootballManager>().Database!.Teams.GetTeam(club)!.ContractOffer;
        Assert.Equal(["Salary", "GoalBonus", "SignOnFee", "MatchBonus", "PlayMatchQuest", "ReachGoalQuest", "ReachPositionQuest", "SalaryIncrease", "GoalBonusIncrease"],
            contract.Terms.Select(t => t.Name));
        Assert.Equal((start, start.AddYears(1)), (contract.StartDate, contract.EndDate));
        Assert.Equal(("Kai Brook", "TR", 53f, 57f), (Stats.GetStat<NameStat>()!.BaseValue, Stats.GetStat<NationalityStat>()!.BaseValue,
            Stats.GetStat<PositioningStat>()!.BaseValue, Stats.GetStat<ShootingStat>()!.BaseValue));
        Assert.Equal("UI/Map/CheapHouse", Stats.GetStat<LocationStat>()!.BaseValue);
        Assert.Equal(["UI/Map/CheapHouse"], Stats.GetStat<OwnedHousesStat>()!.BaseValue);

        var finance = ServiceLocator.Require<IFinanceManager>();
        var planned = finance.GetPlannedTransactions().Select(p => (p.Id, p.Amount, p.Schedule.StartDate, p.Schedule.NextDate)).ToList();
        var sunday = new DateTime(2025, 8, 3, 8, 0, 0);
        // The schedules start on the first Sunday after the career begins, 3 August at 08:00, and
        // the next date is a week on, 10 August. Rent is an expense and so negative, and the goal
        // bonus stands at 0 before any goal.
        Assert.Equal([("Salary", (float)offer.Salary, sunday, sunday.AddDays(7)), ("GoalBonus", 0f, sunday, sunday.AddDays(7)), ("HouseRent", -150f, sunday, sunday.AddDays(7))], planned);
        var fees = finance.GetTransactions(TransactionTopic.All, 100, 0, TransactionType.Earn);
        Assert.Equal(offer.SignOnFee, Assert.Single(fees).Amount);
        float money = finance.GetBalance();
        // The balance is the starting 10000 plus the sign-on fee, the only income so far; no
        // salary or rent has been booked.
        Assert.Equal(10000f + offer.SignOnFee, money);
        Assert.False(ServiceLocator.Require<TimeSystem.ITimeManager>().IsClockStopped());

        host.RunUntilDone(ServiceLocator.Require<IGameManager>().SaveGameAsync(), 30f);
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu");
        PointerPress.Press(host, "ContinueButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home again");

        Assert.Equal(club, Stats.GetStat<TeamStat>()!.BaseValue);
        // The finance reference was taken before the reload. The payments it shows after the time
        // skip below confirm that it is still the one in use.
        Assert.Equal(money, finance.GetBalance());
        Assert.Equal(9, ServiceLocator.Require<IPlayerManager>().GetContractManager()!.GetContract<TeamContract>(club)!.Terms.Count);
        Assert.Equal(["Salary", "GoalBonus", "HouseRent"], finance.GetPlannedTransactions().Select(p => p.Id));
        // Three weeks past the first due date in one skip: three salaries and three rents, the goal bonus at 0.
        ServiceLocator.Require<TimeSystem.ITimeManager>().AddTime(0, 0, 28, 0, 0);
        // Twenty-eight days from 28 July lead to 25 August, past the due dates of 10, 17 and 24
        // August. Each adds the salary and takes 150 rent, and the next date becomes 31 August.
        Assert.Equal(money + (3 * (offer.Salary - 150f)), finance.GetBalance());
        Assert.Equal(new DateTime(2025, 8, 31, 8, 0, 0), finance.GetPlannedTransaction("HouseRent")!.Schedule.NextDate);
        var world = ServiceLocator.Require<IFootballManager>().Database!;
        Assert.Equal(20, world.Leagues.Leagues.Count);
        Assert.Contains(club, world.Leagues.GetLeagueOfTeam(club)!.TeamIds);
    }

    /// <summary>
    /// The card must show the club's name, while the stat holds only its id. The name is therefore
    /// looked up in the database while the career is still loaded, before the return to the menu.
    /// </summary>
    [Fact]
    public void TheSaveCardOfANewCareerNamesThePlayerAndHisClub()
    {
        using var host = Boot();
        NewCareer(host);
        OnboardingRoad.ToHome(host, "Kai Brook");
        string club = ServiceLocator.Require<IFootballManager>().Database!.Teams.GetTeam(Stats.GetStat<TeamStat>()!.BaseValue)!.Name;

        host.RunUntilDone(ServiceLocator.Require<IGameManager>().SaveGameAsync(), 30f);
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu");
        PointerPress.Press(host, "LoadCareerButton");
        host.Step();

        var card = host.Scenes.FindFirst<global::UI.MainMenu.MainMenuController>()!.Saves!.Rows[0].Card!;
        Assert.Equal(("Kai Brook", club), (card.PlayerNameLabel!.Text, card.TeamLabel!.Text));
    }

    /// <summary>
    /// Follows the sound from the page music to the confirmation, looking at the host's audio as
    /// well as at the component.
    /// </summary>
    [Fact]
    public void OneOfTheMusicClipsPlaysUntilTheChoiceIsConfirmedAndThenEveryConfirmationSoundStarts()
    {
        using var host = Boot();
        NewCareer(host);
        var audio = host.Scenes.FindFirst<IntroSelectionSystem.OnboardingAudio>()!;
        host.RunFor(0.5f);
        Assert.Contains(audio.CurrentMusic, IntroSelectionSystem.OnboardingAudio.DefaultMusic);
        // Looks among the host's voices, so the music must really be sounding and not only be
        // named by the component.
        Assert.Contains(host.Audio!.Voices.Values, v => v.Clip.Name == audio.CurrentMusic);
        Assert.True(audio.MusicSource is { IsPlaying: true });

        OnboardingRoad.ToClubs(host, "Ada Stone");
        // Checked before the club is chosen, so the sound found afterwards must come from the
        // confirmation.
        Assert.DoesNotContain(host.Audio.Started, s => s.Clip.Name == "OnboardingConfirm");
        OnboardingRoad.ChooseClub(host, OnboardingRoad.View(host).ClubSection!.Cards[0]);

        // The pattern is also false for a null source, so the check holds whether the source was
        // stopped or removed.
        Assert.False(audio.MusicSource is { IsPlaying: true });
        foreach (string sound in IntroSelectionSystem.OnboardingAudio.DefaultConfirmation)
            Assert.Contains(host.Audio.Started, s => s.Clip.Name == sound);
    }

    [Fact]
    public void AStepperTitleShowsItsTooltipUnderThePointerFollowsItAndHidesWhenLeft()
    {
        using var host = Boot();
        NewCareer(host);
        host.RunFor(0.7f);
        OnboardingRoad.Next(host);
        OnboardingRoad.TypeName(host, "Ada Stone");
        for (int i = 0; i < 4; i++)
            OnboardingRoad.Next(host);
        host.RunFor(0.7f);
        // Index 1 is shooting, which is why the shooting tip is expected.
        var stepper = OnboardingRoad.View(host).AttributeSection!.Steppers[1];
        var tooltip = stepper.Tooltip!;
        var title = stepper.HoverArea!.Rect().ScreenRectFor(host.Window.Size);
        Assert.False(tooltip.IsShown);

        host.Input.MovePointer(title.Centre);
        host.Step();
        host.Step();
        Assert.True(tooltip.IsShown);
        // The expected text goes through the same translation, so the check does not depend on the
        // wording or the language.
        Assert.Equal(Localization.Translate(IntroSelectionSystem.IntroTexts.ShootingTip), tooltip.Text);
        var first = tooltip.SceneObject.Rect().OffsetMin;

        host.Input.MovePointer(title.Centre + new System.Numerics.Vector2(40, 10));
        host.Step();
        host.Step();
        Assert.True(tooltip.SceneObject.Rect().OffsetMin.X > first.X); // it follows the pointer

        // A spot 5 units from two window edges, well away from the title, so the pointer has
        // clearly left it.
        host.Input.MovePointer(new System.Numerics.Vector2(5, host.Window.Size.Y - 5));
        host.Step();
        host.Step();
        Assert.False(tooltip.IsShown);
    }
}
