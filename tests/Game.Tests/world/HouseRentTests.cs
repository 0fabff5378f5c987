using League.Finance;
using Managers;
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
        var rent = ServiceLocator.Require<IHouseRentService>();
        var finance = ServiceLocator.Require<IFinanceManager>();
        Assert.True(rent.Owns(Houses.Starter.nameKey)); // the starter house came with the career, its rent a planned payment
        Assert.Equal(-Houses.Starter.weeklyRent, finance.GetPlannedTransaction("HouseRent")?.Amount);
        finance.Earn(new TransactionRequest(TransactionTopic.Social, 10000f, "test"));
        var town1 = Houses.All[1];
        var villa = Houses.All[2];

        town.Clock.AddTime(0, 0, 3, 0, 0); // midweek: nothing due yet
        float start = finance.GetBalance();
        rent.Rent(town1);
        rent.Rent(villa);
        float money = finance.GetBalance();
        Assert.Equal(start - Houses.Starter.weeklyRent - town1.weeklyRent, money); // each replaced rent is settled with one last week
        Assert.Equal(villa.weeklyRent, rent.Current?.weeklyRent);
        Assert.Null(finance.GetPlannedTransaction("HouseRent")); // the starter rent ended with its last week
        Assert.Equal([Houses.Starter.nameKey, town1.nameKey, villa.nameKey], town.Stats.GetStat<OwnedHousesStat>()!.BaseValue);

        town.Clock.AddTime(0, 0, 6, 0, 0);
        Assert.Equal(money, finance.GetBalance()); // the first rent falls due a week after renting
        town.Clock.AddTime(0, 0, 1, 0, 0);
        Assert.Equal(money - villa.weeklyRent, finance.GetBalance());
        float salary = finance.GetPlannedTransaction("Salary")!.Amount;
        town.Clock.AddTime(0, 0, 14, 0, 0); // a skip of two weeks pays both, once each, and the salaries of 10 and 17 August come in
        Assert.Equal(money - (3 * villa.weeklyRent) + (2 * salary), finance.GetBalance());
    }

    [Fact]
    public void TheRentPanelAsksForTheShownHousesRentOnlyAndRentingTravelsHome()
    {
        using var town = TownCareer.StartInHome();
        var finance = ServiceLocator.Require<IFinanceManager>();
        finance.Set(new TransactionRequest(TransactionTopic.Social, 500f, "test"));
        var map = town.OpenMap();
        var villaPoint = map.points.OfType<HouseMapPoint>().Single(p => p.house == Houses.All[2]);
        var townPoint = map.points.OfType<HouseMapPoint>().Single(p => p.house == Houses.All[1]);
        var panel = (HouseRentPanel)ServiceLocator.Require<IUIManager>().GetUI(nameof(HouseRentPanel));

        villaPoint.OnClick();
        Assert.True(panel.IsOpen);
        Assert.Equal("$1500/week", panel.priceLabel!.Text);
        panel.OnRentClicked(); // 500 does not cover 1500
        Assert.Equal("You don't have enough money.", ((MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast)).Message);
        panel.OnCloseClicked();
        Assert.True(villaPoint.clickable);
        Assert.False(villaPoint.Selected);

        townPoint.OnClick();
        panel.OnRentClicked(); // 450 is covered: the confirmation asks
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        Assert.True(popup.IsOpen);
        Core.PointerPress.Press(town.Host, "ContinueButton");
        town.WaitForWorld(SceneNames.HomeScene);
        Assert.Equal(Houses.All[1].nameKey, ServiceLocator.Require<IHouseRentService>().Current?.houseId);
        Assert.Equal(Houses.All[1].nameKey, town.Location);
    }
}
