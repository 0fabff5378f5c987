/*
 * Covers joining a club and what follows from it: signing on the offer panel, the stars on a team
 * card, the kit and logo colours on props, and the shop's income. The tests that need a career
 * boot to team selection and reach its managers through ServiceLocator. Only the panel test signs
 * a contract; the applier tests call JoinClub, which just writes the player's TeamStat, and the
 * appliers then take their colours from that club. The star and colour rules are also checked
 * alone, without a career.
 */
using Engine.Rendering;
using Engine.Scenes;
using FootballSystem;
using FootballSystem.Contracts;
using IntroSelectionSystem.Arguments;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using Shop;
using TrainingSystem.TeamCards;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The team offer panel on its own, the team cards' stars, the kit applier and the shop's earning.</summary>
public sealed class FirstContractTests
{
    [Fact]
    public void TheOfferPanelSignsOnceWithSevenTermsOneFeeAndTheWeeklyPaymentsThenMovesHome()
    {
        using var host = CareerBoot.ToTeamSelection();
        var league = ServiceLocator.Require<IFootballManager>().Database!.Leagues.GetLeague("tr_1")!;
        var obj = new SceneObject("Offers", host.Scene);
        var container = new SceneObject("Cards", obj.Transform);
        container.AddComponent(new Engine.UI.UIRect());
        var panel = obj.AddComponent(new TeamOfferPanel { CardTemplate = TeamCardTemplate.Create, Container = container });
        panel.ShowOffers(new SelectionArguments(null, "", CountryCode.TR, CountryCode.TR, league, 52, 55, 50, 53, null));

        // The offers are the league's three lowest rated teams. Both sides are sorted by id, so
        // the order of the cards is left open.
        Assert.Equal(league.GetTeams().OrderBy(t => t.Rating.Value).Take(3).Select(t => t.Id).Order(), panel.Cards.Select(c => c.Team!.Id).Order());
        Assert.Equal("Player", Stats.GetStat<NameStat>()!.BaseValue); // an empty name
        var card = panel.Cards[2];
        // The first confirmation decides. The repeat on this card and the one on another card must
        // both be without effect, which the single fee below proves.
        card.Confirm();
        card.Confirm(); // a second confirmation signs nothing more
        panel.Cards[0].Confirm();
        // Confirming sets MoveIntoHome, so it can be awaited only after a card was confirmed; the
        // world is then waited for separately.
        host.RunUntilDone(panel.MoveIntoHome!, 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");

        var team = card.Team!;
        var contract = ServiceLocator.Require<IPlayerManager>().GetContractManager()!.GetContract<TeamContract>(team.Id)!;
        Assert.Equal(["Salary", "Bonus", "SignOnFee", "MatchBonus", "PlayMatchQuest", "ReachGoalQuest", "ReachPositionQuest"], contract.Terms.Select(t => t.Name));
        Assert.Equal((team.Id, "tr_1"), (Stats.GetStat<TeamStat>()!.BaseValue, Stats.GetStat<LeagueStat>()!.BaseValue));
        var finance = ServiceLocator.Require<IFinanceManager>();
        // Assert.Single over all earnings: a second signing would have left a second fee here.
        Assert.Equal(team.ContractOffer.SignOnFee, Assert.Single(finance.GetTransactions(TransactionTopic.All, 100, 0, TransactionType.Earn)).Amount);
        Assert.Equal(["Salary", "GoalBonus", "HouseRent"], finance.GetPlannedTransactions().Select(p => p.Id));
        // Costs are planned as negative amounts, so the rent is -150 beside the salary in the same
        // list.
        Assert.Equal(-150f, finance.GetPlannedTransaction("HouseRent")!.Amount);
        Assert.Equal(new DateTime(2025, 8, 10, 8, 0, 0), finance.GetPlannedTransaction("Salary")!.Schedule.NextDate);
    }

    /// <summary>
    /// The fills list the active stars only and hidden counts the rest, so each row adds up to
    /// five: 3.5 gives three full stars, one half and one hidden.
    /// </summary>
    [Theory]
    [InlineData(3.5f, new[] { 1f, 1f, 1f, 0.5f }, 1)] // four stars shown, the fifth left as it was
    [InlineData(4f, new[] { 1f, 1f, 1f, 1f }, 1)] // a whole rating leaves the fifth untouched
    [InlineData(1f, new[] { 1f }, 4)]
    public void AStarRatingFillsWholeStarsAndAFractionOfTheNext(float rating, float[] fills, int hidden)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var canvas = Engine.UI.UIBuild.Canvas(host.Scene, "Canvas");
        var card = TeamCardTemplate.Create(canvas);
        card.ShowStars(rating);
        Assert.Equal(fills, card.Stars.Where(s => s.SceneObject.ActiveSelf).Select(s => s.FillAmount));
        Assert.Equal(hidden, card.Stars.Count(s => !s.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(new string[0], "#101010", "#F0F0F0")] // no colours: the main and the number colour
    [InlineData(new[] { "#AA0000" }, "#AA0000", "#AA0000")] // one colour fills both
    [InlineData(new[] { "#AA0000", "#00AA00", "#0000AA" }, "#AA0000", "#00AA00")]
    public void TheKitTakesTheClubsFirstTwoColours(string[] colours, string first, string second)
    {
        var team = new Team { KitColors = { MainColor = Colour.Hex("#101010"), NumberColor = Colour.Hex("#F0F0F0") } };
        team.KitColors.Assets.Colors = [.. colours.Select(Colour.Hex)];
        // With a single club colour the second one repeats it and does not fall back to the number
        // colour.
        Assert.Equal((Colour.Hex(first), Colour.Hex(second)), TeamKitApplier.ColoursOf(team));
    }

    [Fact]
    public void TheKitApplierDressesThePropsInThePlayersClubAndTheShopEarnsThroughTheLedger()
    {
        using var host = CareerBoot.ToTeamSelection();
        // The club is set before the applier is added, because the applier dresses the renderers
        // by itself during the two frames stepped below.
        var team = JoinClub("uk1_01");
        var props = new SceneObject("Props", host.Scene);
        var renderers = Enumerable.Range(0, 12).Select(i => new SceneObject("Seat" + i, props.Transform).AddComponent(new MeshRenderer())).ToList();
        var applier = props.AddComponent(new TeamKitApplier { KitRenderers = renderers });
        var shop = props.AddComponent(new ShopSystem());
        host.Step(2);

        var (first, second) = TeamKitApplier.ColoursOf(team);
        Assert.Equal((first, second), applier.KitColours);
        // Each seat must wear one of the two colours; which seat gets which is not fixed here.
        Assert.All(renderers, r => Assert.Contains(r.Colour, new[] { first, second }));

        var finance = ServiceLocator.Require<IFinanceManager>();
        float before = finance.GetBalance();
        shop.EarnMoney(250f);
        // Measured as a difference, so the balance the career starts with doesn't matter.
        Assert.Equal(before + 250f, finance.GetBalance());
        var earned = Assert.Single(finance.GetTransactions(TransactionTopic.Shopping, 10, 0, TransactionType.Earn));
        Assert.Equal("Shop", earned.Description);
    }

    [Fact]
    public void TheLogoApplierColoursItsRenderersOnlyWhenTriggeredWithTheOwnLogosMeanElseTheKitColour()
    {
        using var host = CareerBoot.ToTeamSelection();
        var team = JoinClub("uk1_01");
        var badge = new SceneObject("Badge", host.Scene);
        var renderers = Enumerable.Range(0, 2).Select(i => new SceneObject("Disc" + i, badge.Transform).AddComponent(new MeshRenderer())).ToList();
        var applier = badge.AddComponent(new TeamLogoApplier { Renderers = renderers });
        // The same two frames that are enough for the kit applier leave these renderers white, as
        // this applier waits for Apply.
        host.Step(2);
        Assert.All(renderers, r => Assert.Equal(Colour.White, r.Colour)); // nothing before the scene triggers it

        applier.Apply();

        Assert.Equal(team.KitColors.MainColor, applier.AppliedColour); // the club has only the default badge
        Assert.All(renderers, r => Assert.Equal(team.KitColors.MainColor, r.Colour));

        var other = JoinClub("uk1_02");
        // All four pixels are alike, so their mean is exactly this colour.
        var logo = Sprite.Generate("own", 2, 2, (_, _) => new Colour(10, 200, 30));
        // Registered without the extension that LogoFile carries, so the logo is found only if the
        // applier drops ".png" before loading.
        Engine.Resources.Resources.Register("Logos/uk1_02", logo);
        other.LogoFile = "Logos/uk1_02.png";
        // Apply works out the club and its logo anew on each call, so the change of club shows
        // without a new component.
        applier.Apply();
        Assert.All(renderers, r => Assert.Equal(new Colour(10, 200, 30), r.Colour));
    }

    [Fact]
    public void ALogosColourIsTheMeanOfItsOpaquePixelsAndALogoWithoutAnyHasNone()
    {
        var half = Sprite.Generate("half", 4, 2, (x, _) => x < 2 ? new Colour(200, 0, 0) : new Colour(0, 0, 100));
        var seeThrough = Sprite.Generate("clear", 2, 2, (x, _) => x == 0 ? new Colour(255, 255, 255, 0) : new Colour(0, 60, 0));
        // Four pixels of each colour: red 4 * 200 / 8 = 100 and blue 4 * 100 / 8 = 50.
        Assert.Equal(new Colour(100, 0, 50), TeamLogoApplier.LogoColour(half));
        Assert.Equal(new Colour(0, 60, 0), TeamLogoApplier.LogoColour(seeThrough)); // transparent pixels are left out
        // Null, not black, marks a logo without opaque pixels, so a caller can tell it from a real
        // colour.
        Assert.Null(TeamLogoApplier.LogoColour(Sprite.Generate("empty", 2, 2, (_, _) => new Colour(9, 9, 9, 0))));
    }

    /// <summary>
    /// Changes the player's club without a contract, fee or planned payment. The team returned is
    /// the database's own object, so a test that edits it, as with LogoFile, changes what the
    /// appliers read.
    /// </summary>
    private static Team JoinClub(string id)
    {
        var team = ServiceLocator.Require<IFootballManager>().Database!.Teams.GetTeam(id)!;
        Stats.GetOrAddStat<TeamStat>()!.SetBaseValue(team.Id);
        return team;
    }

    /// <summary>
    /// Looked up on each use, so it works only after a career has been booted.
    /// </summary>
    private static StatRegistry Stats => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;
}
