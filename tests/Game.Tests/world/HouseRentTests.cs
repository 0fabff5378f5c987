/*
 * Covers what renting a house does to the player's money and houses, first by calling the career's
 * renting step and then through the map's panel. Rent is one planned transaction under a fixed id,
 * so a new house replaces the amount, while the list of owned houses grows. The first test moves
 * the clock to let payments fall due; the second presses the buttons a player would and ends with
 * the journey to the rented house.
 */
using IntroSelectionSystem;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using UI;
using WorldMap;

namespace Game.Tests.World;

public sealed class HouseRentTests
{
    [Fact]
    public void RentingAgainReplacesTheWeeklyRentSoOnlyOneIsEverCharged()
    {
        using var town = TownCareer.StartInHome();
        var finance = ServiceLocator.Require<IFinanceManager>();
        var owned = town.Stats.GetStat<OwnedHousesStat>()!;
        Assert.Equal([Houses.Starter.nameKey], owned.BaseValue); // the starter house came with the career, its rent a planned payment
        Assert.Equal(-Houses.Starter.weeklyRent, finance.GetPlannedTransaction(CareerSetup.HouseRentId)?.Amount);
        // Enough for the three villa rents charged later: 3 times 1,500 is 4,500.
        finance.Earn(new TransactionRequest(TransactionTopic.Social, 10000f, "test"));
        var town1 = Houses.All[1];
        var villa = Houses.All[2];

        // The third argument counts days. Renting away from the weekly payday shows that the new
        // rent is counted from the day of renting.
        town.Clock.AddTime(0, 0, 3, 0, 0); // midweek: nothing due yet
        Rent(town1);
        Rent(villa);
        // Looks through the whole list, because a lookup by id alone would not reveal a second
        // rent under the same id.
        Assert.Single(finance.GetPlannedTransactions(), t => t.Id == CareerSetup.HouseRentId);
        Assert.Equal(-villa.weeklyRent, finance.GetPlannedTransaction(CareerSetup.HouseRentId)!.Amount);
        Assert.Equal([Houses.Starter.nameKey, town1.nameKey, villa.nameKey], owned.BaseValue);
        Rent(villa); // the same house again: owned once
        Assert.Equal(3, owned.BaseValue.Count);

        // Balance and salary are read after the last renting and before the clock moves, so the
        // difference below holds nothing but the payments of the three weeks.
        float money = finance.GetBalance();
        float salary = finance.GetPlannedTransaction(CareerSetup.SalaryId)!.Amount;
        town.Clock.AddTime(0, 0, 21, 0, 0); // three weeks from Thursday: the villa's three rents, once each, and the salaries of Sunday 10 and 17 August
        Assert.Equal(money - (3 * villa.weeklyRent) + (2 * salary), finance.GetBalance(), 0.01f);
    }

    /// <summary>
    /// Goes straight to the renting step, with no panel, confirmation or journey, so the clock
    /// stays where the test put it.
    /// </summary>
    private static void Rent(HouseData house) =>
        CareerSetup.RentHouse(ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry, new HouseToRent(house.nameKey, house.weeklyRent), fromNow: true);

    [Fact]
    public void TheRentPanelAsksForTheShownHousesRentOnlyAndRentingTravelsHome()
    {
        using var town = TownCareer.StartInHome();
        var finance = ServiceLocator.Require<IFinanceManager>();
        // 500 lies between the two weekly rents, 450 and 1,500, so one balance serves both the
        // refusal and the acceptance.
        finance.Set(new TransactionRequest(TransactionTopic.Social, 500f, "test"));
        var map = town.OpenMap();
        var villaPoint = map.points.OfType<HouseMapPoint>().Single(p => p.house == Houses.All[2]);
        var townPoint = map.points.OfType<HouseMapPoint>().Single(p => p.house == Houses.All[1]);
        var panel = (HouseRentPanel)ServiceLocator.Require<IUIManager>().GetUI(nameof(HouseRentPanel));

        Core.PointerPress.Press(town.Host, villaPoint.Button!);
        Assert.True(panel.IsOpen);
        Assert.Equal("$1,500/week", panel.priceLabel!.Text);
        Core.PointerPress.Press(town.Host, panel.rentButton!); // 500 does not cover 1500
        Assert.Equal("You don't have enough money.", ((MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast)).Message);
        Core.PointerPress.Press(town.Host, panel.closeButton!);
        // Closing the panel has to release the point as well, or the villa would stay marked and
        // could not be clicked again.
        Assert.True(villaPoint.clickable);
        Assert.False(villaPoint.Selected);

        Core.PointerPress.Press(town.Host, townPoint.Button!);
        Core.PointerPress.Press(town.Host, panel.rentButton!); // 450 is covered: the confirmation asks
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        Assert.True(popup.IsOpen);
        Core.PointerPress.Press(town.Host, "ContinueButton");
        town.WaitForWorld(SceneNames.HomeScene);
        // The amount is the town house's, which shows that the villa looked at earlier left
        // nothing behind in the panel.
        Assert.Equal(-Houses.All[1].weeklyRent, finance.GetPlannedTransaction(CareerSetup.HouseRentId)?.Amount);
        Assert.Equal(Houses.All[1].nameKey, town.Location);
    }
}
