/*
 * Runs the result screen in a headless host, from the stats of a finished match to the closing
 * button. Screen builds it on a canvas and Stats makes the match; a test then calls SetStats,
 * PlayIntro and RunUntil in that order, and reads totals, pictures and texts once Finished is set.
 * The pay lines are also tested without a screen, and the next match card's stars and the
 * condition gauge on their own.
 */
using Game.Tests.Core;
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using FootbalSystem.MatchEngine;
using FootballSystem;

namespace Game.Tests.Match;

public sealed class ResultScreenTests
{
    private static readonly Dictionary<string, string> texts = new()
    {
        [MatchTexts.Positions] = "Moments",
        [MatchTexts.ResultGoals] = "Goals",
        [MatchTexts.MissedOpportunities] = "Missed opportunities",
        [MatchTexts.Won] = "Won",
        [MatchTexts.Lost] = "Lost",
    };

    /// <summary>
    /// A line appears only for something that happened: 2-2 with two moments, one failed, and one
    /// goal gives three lines, and a draw adds no Result line. A defeat does have one, worth no
    /// money. At 3-1 with one goal of his own the lines pay 100 and 700.
    /// </summary>
    [Theory]
    // home, away, player side, player goals, moments played, failed: the kinds shown, the pictures, the money of each line (no contract)
    [InlineData(2, 2, TeamSide.Home, 1, 2, 1, new[] { MatchEventKind.Position, MatchEventKind.Goal, MatchEventKind.FailedPosition }, "draw", new[] { 0f, 100f, 0f })]
    [InlineData(3, 1, TeamSide.Home, 1, 0, 0, new[] { MatchEventKind.Goal, MatchEventKind.Result }, "won", new[] { 100f, 700f })]
    [InlineData(3, 1, TeamSide.Away, 0, 0, 0, new[] { MatchEventKind.Result }, "lost", new[] { 0f })] // away: the home side's three goals beat him
    [InlineData(0, 1, TeamSide.Home, 0, 0, 0, new[] { MatchEventKind.Result }, "lost", new[] { 0f })]
    public void TheScreenCountsItsLinesIntoTheTotalsAndShowsThePictureOfTheResult(int home, int away, TeamSide side, int goals, int played, int failed, MatchEventKind[] kinds, string picture, float[] money)
    {
        using var host = HeadlessHost.Create();
        // Registered before the screen is built, so its texts are there from the start.
        Engine.Resources.Resources.Register("localization/en", texts);
        var screen = Screen(host);
        var stats = Stats(home, away, side, goals, played, failed);

        screen.SetStats(stats);
        screen.PlayIntro();
        // The lines are counted in one after another, so the totals are complete only when the
        // screen reports that it has finished.
        host.RunUntil(() => screen.Finished, 30f, "the counted lines");

        Assert.Equal(kinds, screen.Lines.Select(l => l.Kind));
        Assert.Equal(money, screen.Lines.Select(l => l.Money));
        // The draw has a picture of its own, and the other image serves both victory and defeat,
        // so exactly one of the two is active.
        Assert.Equal(picture == "draw", screen.drawImage!.SceneObject.ActiveSelf);
        Assert.Equal(picture != "draw", screen.winLoseImage!.SceneObject.ActiveSelf);
        if (picture != "draw")
            Assert.Same(picture == "won" ? screen.wonSprite : screen.lostSprite, screen.winLoseImage.Sprite);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}", home, away), screen.scoreText!.Text);
        // The running total must land on the exact sum of the lines, for instance 100 + 700 = 800,
        // and the text beside it shows that same amount.
        Assert.Equal(money.Sum(), screen.MoneyTotal);
        Assert.Equal(global::UI.Text.DisplayFormat.Money(money.Sum()), screen.moneyTotalText!.Text);
        Assert.Equal(screen.Lines.Sum(l => l.Fame).ToString(Localization.Culture), screen.fameTotalText!.Text);
        Assert.True(screen.continueButton!.SceneObject.ActiveSelf);
        // The winner's card goes to the side that scored more; on a draw neither has it.
        Assert.Equal(home > away, screen.homeBadge!.background!.Sprite == screen.homeBadge.winnerBackground);
        Assert.Equal(away > home, screen.awayBadge!.background!.Sprite == screen.awayBadge.winnerBackground);
        // The player's badge is the one that rose.
        var badge = side == TeamSide.Home ? screen.homeBadge : screen.awayBadge;
        Assert.Equal(MatchResultScreen.FocusBadgeAt, badge.Rect.AnchoredPosition);
        // Won and lost are seen from the player's side: at 3-1 the home badge has the winner's
        // card, yet a player of the away side reads LOST.
        if (picture == "lost")
        {
            Assert.Equal("LOST", screen.winnerText!.Text);
            Assert.Same(screen.lostResultSprite, screen.resultImage!.Sprite);
        }
        else
        {
            Assert.NotSame(screen.lostResultSprite, screen.resultImage!.Sprite);
        }
    }

    /// <summary>
    /// The last argument holds the contract's goal bonus and match bonus: two goals at 250 make
    /// 500, and the win adds 1000. The third home goal was not his and pays nothing.
    /// </summary>
    [Fact]
    public void AWinWithAContractShowsItsGoalBonusPerGoalAndItsMatchBonus()
    {
        var lines = MatchPay.For(Stats(3, 1, TeamSide.Home, 2, 0, 0), new RatingTierTable(), (250, 1000)).Lines;

        Assert.Equal([500f, 1000f], lines.Select(l => l.Money));
        Assert.Equal([MatchEventKind.Goal, MatchEventKind.Result], lines.Select(l => l.Kind));
    }

    [Fact]
    public void ALineOfNoMoneyAndNoFameRisesInAndOutAndLeavesTheTotals()
    {
        using var host = HeadlessHost.Create();
        var screen = Screen(host);
        // Three moments played, none failed, no goal and a draw leave a single line, the moments.
        // It pays no money, and with this weight at zero no fame either. The weight is set before
        // the stats are given, so it holds whenever the line is worked out.
        screen.rewardTable.FameWeights.ScenarioFame = 0f;
        screen.SetStats(Stats(1, 1, TeamSide.Home, 0, 3, 0));
        screen.PlayIntro();
        host.RunUntil(() => screen.LineIndex == 0, 5f, "the first line");
        var title = screen.titleText!.SceneObject.Rect();

        host.RunFor(1f);
        Assert.Equal(Vector2.Zero, title.AnchoredPosition); // risen into the window
        Assert.Equal("MOMENTS", screen.titleText.Text);
        host.RunUntil(() => screen.Finished, 5f, "the end");

        // The title leaves along Y alone; X is still 0 at the end.
        Assert.Equal(0f, title.AnchoredPosition.X);
        Assert.True(title.AnchoredPosition.Y < 0f, "risen out of the window");
        Assert.Equal((0f, 0f), (screen.MoneyTotal, screen.FameTotal));
        Assert.Equal("0", screen.fameTotalText!.Text);
    }

    [Theory]
    [InlineData("en", "7.5")]
    [InlineData("de", "7,5")] // a decimal comma
    public void TheRatingIsShownInTheCurrentLanguagesCulture(string language, string shown)
    {
        using var host = HeadlessHost.Create();
        // Set before the screen is built and the rating written, so the text takes the decimal
        // sign of this language.
        Localization.Language = language;
        var screen = Screen(host);
        var stats = Stats(0, 0, TeamSide.Home, 0, 0, 0);
        stats.Performance.Rating = 7.5f;
        screen.SetStats(stats);

        screen.PlayIntro();
        host.RunUntil(() => screen.Finished, 5f, "the end");

        Assert.Equal(shown, screen.ratingText!.Text);
    }

    /// <summary>
    /// The first press runs the callback and deactivates the screen. The click after it must not
    /// run the callback again, or the player would be led on twice.
    /// </summary>
    [Fact]
    public void TheContinueButtonLeadsOnOnceAndClosesTheScreen()
    {
        using var host = HeadlessHost.Create();
        var screen = Screen(host);
        screen.SetStats(Stats(0, 0, TeamSide.Home, 0, 0, 0));
        int continued = 0;
        screen.SetContinue(() => continued++);
        screen.PlayIntro();
        host.RunUntil(() => screen.Finished, 5f, "the end");

        PointerPress.Press(host, screen.continueButton!);
        PointerPress.Click(host, screen.continueButton!); // a second click where the button was

        Assert.Equal(1, continued);
        Assert.False(screen.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3.5f, new[] { 1f, 1f, 1f, 0.5f, 0f })] // three full, a half fourth, a hidden fifth
    [InlineData(4f, new[] { 1f, 1f, 1f, 1f, 0f })] // no fraction: the star after the whole ones is hidden
    [InlineData(5f, new[] { 1f, 1f, 1f, 1f, 1f })]
    [InlineData(1f, new[] { 1f, 0f, 0f, 0f, 0f })]
    public void TheNextMatchCardFillsAStarPerWholeStarAndTheNextByItsFraction(float rating, float[] fills)
    {
        using var host = HeadlessHost.Create();
        // Bare images are enough, since ShowStars takes a list and a rating and needs no card
        // around them.
        var stars = Enumerable.Range(0, fills.Length).Select(i => new SceneObject("Star" + i, host.Scene).AddComponent(new UIImage { FillMethod = FillMethod.Horizontal })).ToList();

        NextMatchCard.ShowStars(stars, rating);

        Assert.Equal(fills.Select(f => f > 0f), stars.Select(s => s.SceneObject.ActiveSelf));
        // Hidden stars are left out on both sides, so their fill amount is not part of the rule.
        Assert.Equal(fills.Where(f => f > 0f), stars.Where(s => s.SceneObject.ActiveSelf).Select(s => s.FillAmount));
    }

    /// <summary>
    /// 64.5 is the telling case: rounding halves up would show 65. 65.5 gives 66 either way.
    /// </summary>
    [Theory]
    [InlineData(64.5f, 100f, "64/100")] // halves to the even neighbour
    [InlineData(65.5f, 100f, "66/100")]
    [InlineData(0f, 80f, "0/80")]
    public void TheConditionGaugeShowsWholeNumbers(float value, float max, string shown) =>
        Assert.Equal(shown, MatchConditionGauge.Format(value, max));

    /// <summary>
    /// The knob follows the unrounded share and only the label is rounded: 25 of 200 is 0.125 of a
    /// track 500 long, so 62.5, where the 12% shown would put it at 60.
    /// </summary>
    [Theory]
    [InlineData(25f, 200f, "12%", 62.5f)] // 12.5 percent: halves to the even neighbour
    [InlineData(120f, 100f, "100%", 500f)] // above the maximum the knob stays at the track's end
    public void TheConditionGaugesMarkerRidesTheTrackAtTheConditionsShare(float value, float max, string shown, float x)
    {
        using var host = HeadlessHost.Create();
        var gauge = PostMatchSummaryTemplate.Build(UIBuild.Canvas(host.Scene, "Canvas")).conditionGauge!;

        gauge.Show(value, max);
        host.Step();

        Assert.Equal(shown, gauge.marker!.Label!.Text);
        Assert.Equal(x, gauge.marker.Marker!.SceneObject.Rect().AnchoredPosition.X, 0.01f);
    }

    private static MatchResultScreen Screen(HeadlessHost host) => MatchResultTemplate.Build(UIBuild.Canvas(host.Scene, "Canvas"));

    /// <summary>
    /// The score and the player's own counts are set separately: his goals are not added to his
    /// side's, so the caller passes figures that agree. Successes are worked out as played less
    /// failed, so failed may not exceed played.
    /// </summary>
    private static MatchStats Stats(int home, int away, TeamSide side, int goals, int played, int failed)
    {
        var stats = new MatchStats(new Team { Id = "h", Name = "Home" }, [], new Team { Id = "a", Name = "Away" }, [], side);
        stats.AddGoals(TeamSide.Home, home);
        stats.AddGoals(TeamSide.Away, away);
        stats.Performance.Goals = goals;
        stats.Performance.ScenariosPlayed = played;
        stats.Performance.ScenariosFailed = failed;
        stats.Performance.ScenariosSucceeded = played - failed;
        return stats;
    }
}
