/*
 * Checks the main player HUD: stat bars, money, clock, date, and the colours that warn of an
 * effect. Career prepares a player world, with finance when asked, and Build then makes and
 * initializes the HUD, which looks up its services at that point. The tests change a stat, the
 * money or the time and read the labels; Shown puts a bar's value, indicator and floating changes
 * into one string. Running the host for 1.5 seconds lets the animations finish, so it separates
 * what a change shows for a moment from what stays.
 */
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Player;
using Game.Tests.TimeSave;
using League.Finance;
using Managers;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI.Hud;

namespace Game.Tests.UI.Hud;

/// <summary>The player HUD over a loaded career: its bars follow the stats and the money, each change with its indicator.</summary>
public sealed class PlayerHudTests
{
    /// <summary>
    /// The order matters with finance: the wallet's owner is registered and the manager loaded
    /// before the HUD is built, so the HUD finds both. The caller disposes the career.
    /// </summary>
    private static (PlayerWorld Career, PlayerHud Hud) Career(bool finance = false)
    {
        var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        if (finance)
        {
            ServiceLocator.Register<IWalletOwner>(career.Player);
            var manager = new FinanceManager();
            ServiceLocator.Register<IFinanceManager>(manager);
            career.World.Host.Finish(manager.LoadAsync());
        }

        return (career, Build(career.World.Host));
    }

    private static PlayerHud Build(HeadlessHost host)
    {
        var canvas = UIBuild.Canvas(host.Scene, "HUD");
        var hud = PlayerHudTemplate.Build(canvas, UIBuild.Panel(canvas, "TopBar", Colour.Black));
        hud.Initialize();
        return hud;
    }

    /// <summary>
    /// A bar at 58 after a loss of 12 reads "58 down -12". At rest it reads "58 " with the space
    /// kept, because TrimEnd works only on the joined changes; the expected strings rely on that
    /// space.
    /// </summary>
    private static string Shown(StatBar bar) =>
        $"{bar.valueLabel!.Text} {(bar.positiveIndicator!.SceneObject.ActiveSelf ? "up" : "")}{(bar.negativeIndicator!.SceneObject.ActiveSelf ? "down" : "")}"
        + string.Concat(bar.ChangeTexts.Select(t => " " + t.Text)).TrimEnd();

    [Fact]
    public void ABarFollowsItsStatWithTheChangeAnimatedAndOthersStayStill()
    {
        var (career, hud) = Career();
        using var _ = career;
        var energy = career.Stats.GetStat<EnergyStat>()!;
        float before = energy.ModifiedValue;
        Assert.Equal($"{before:0} ", Shown(hud.energyBar!));
        Assert.Equal(before / 100f, hud.energyBar!.fillImage!.FillAmount, 3);

        // The fraction separates what is written from what is drawn. From 70, say, the value
        // becomes 57.6: the label rounds it to 58 and the change to -12, while the fill keeps
        // 0.576.
        energy.AddValue(-12.4f);

        Assert.Equal($"{before - 12:0} down -12", Shown(hud.energyBar));
        // The text fades out, so its alpha is set to full before the colours are compared.
        Assert.Equal(StatBar.Negative, hud.energyBar.ChangeTexts.Single().Colour with { A = 255 });
        Assert.Equal($"{career.Stats.GetStat<HungerStat>()!.ValueText} ", Shown(hud.hungerBar!)); // unchanged: no indicator, no text
        career.World.Host.RunFor(1.5f);
        Assert.Equal($"{before - 12:0} ", Shown(hud.energyBar)); // indicator faded and hidden, change text gone
        Assert.Equal((before - 12.4f) / 100f, hud.energyBar.fillImage.FillAmount, 3);
        Assert.Equal(hud.energyBar.CurrentColor, hud.energyBar.valueLabel!.Colour);

        energy.AddValue(5f);
        // Together the three changes make -12.4 + 5 + 3 = -4.4, which is where the fill must end
        // although the first animation was cut short.
        energy.AddValue(3f); // the second change completes the first's animations before its own
        career.World.Host.RunFor(1.5f);
        Assert.Equal((before - 4.4f) / 100f, hud.energyBar.fillImage.FillAmount, 3);
    }

    [Fact]
    public void TheMatchConditionNeverAnimatesAndTheRatingFollowsTheSkills()
    {
        var (career, hud) = Career();
        using var _ = career;
        career.Stats.GetStat<MatchConditionStat>()!.AddValue(-10f);
        Assert.DoesNotContain("down", Shown(hud.matchConditionBar!));
        Assert.Empty(hud.matchConditionBar!.ChangeTexts);

        // The rating is read before and after the change, so the test needs no knowledge of how
        // much shooting weighs in it.
        int rating = career.Rules.GetOverallRating();
        career.Stats.GetStat<ShootingStat>()!.AddValue(40f);
        int raised = career.Rules.GetOverallRating();
        Assert.True(raised > rating);
        Assert.Equal($"{raised} up +{raised - rating}", Shown(hud.overallBar!));
    }

    [Fact]
    public void TheMoneyFollowsSpendingAndEarning()
    {
        var (career, hud) = Career(finance: true);
        using var _ = career;
        var finance = ServiceLocator.Require<IFinanceManager>();
        // Starts from exactly 1,000 and lets that change fade, so the next reading holds only the
        // spending.
        finance.Set(new TransactionRequest(TransactionTopic.Social, 1000f, "Set"));
        career.World.Host.RunFor(1.5f);

        Assert.True(finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 300f, "Shoes"), false, true));
        Assert.Equal($"{PlayerHud.MoneyText(700f)} down -$300", Shown(hud.moneyBar!)); // a change of money is money
        career.World.Host.RunFor(1.5f);
        // 700 + 12,300 = 13,000, and the change is written with its sign before the dollar.
        finance.Earn(new TransactionRequest(TransactionTopic.Social, 12_300f, "Prize"));
        Assert.Equal($"{PlayerHud.MoneyText(13_000f)} up +$12,300", Shown(hud.moneyBar!));
        Assert.False(finance.Spend(new TransactionRequest(TransactionTopic.Shopping, -50f, "Refund?"), false, true));
        // The one text left is the prize's, as no time has run since it was earned.
        Assert.Single(hud.moneyBar!.ChangeTexts); // a refused spend moves nothing on the bar
    }

    /// <summary>
    /// The sign of the text follows the change, while indicator and colour follow the change times
    /// the direction. With direction -1 a rise from 50 to 54 reads "+4" but points down in the
    /// negative colour.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, "+0", "up")]    // rounds half to even
    [InlineData(1, 1.5f, "+2", "up")]
    [InlineData(1, -2.5f, "-2", "down")]
    [InlineData(-1, 4f, "+4", "down")]   // a bar whose good way is down: a rise is bad, and red
    [InlineData(-1, -4f, "-4", "up")]
    public void AChangeShowsItsSizeAndWhetherItIsGood(int direction, float change, string text, string indicator)
    {
        using var host = HeadlessHost.Create();
        var bar = Build(host).toiletBar!;
        bar.direction = direction;
        // SetStat gives the starting value without a change; UpdateValue compares with it and
        // shows the difference. The "x" is only the label's text.
        bar.SetStat("Toilet", "50", 50f);

        bar.UpdateValue("x", 50f + change);

        Assert.Equal($"x {indicator} {text}", Shown(bar));
        var colour = bar.ChangeTexts.Single().Colour with { A = 255 };
        Assert.Equal(indicator == "up" ? StatBar.Positive : StatBar.Negative, colour);
    }

    [Theory]
    [InlineData(6, 59, false)]  // still night
    [InlineData(7, 0, true)]    // the first minute of day
    [InlineData(18, 59, true)]  // the last minute of day
    [InlineData(19, 0, false)]
    public void TheClockShowsTheTimeDateAndDayOrNight(int hour, int minute, bool day)
    {
        var (career, hud) = Career();
        using var _ = career;
        // Set one minute early and then run, so the tested time is reached by the clock's own
        // tick, as in play.
        career.Clock.SetTime(new DateTime(2025, 8, 4, hour, minute, 0).AddMinutes(-1));
        career.RunMinutes(1);

        Assert.Equal($"{hour:00}:{minute:00}", hud.clockLabel!.Text);
        Assert.Equal("Aug 4, 2025 Mon", $"{hud.dateLabel!.Text} {hud.weekdayLabel!.Text}");
        Assert.Same(day ? hud.daySprite : hud.nightSprite, hud.dayNightIcon!.Sprite);
    }

    [Fact]
    public void TheDateTurnsAtMidnightAndWithTheLanguage()
    {
        var (career, hud) = Career();
        using var _ = career;
        career.Clock.SetTime(new DateTime(2025, 8, 4, 23, 58, 0));
        career.RunMinutes(1);
        Assert.Equal("Aug 4, 2025 Mon", $"{hud.dateLabel!.Text} {hud.weekdayLabel!.Text}");

        // From 23:59 two minutes lead to 00:01, past the change of date.
        career.RunMinutes(2);
        Assert.Equal("00:01", hud.clockLabel!.Text);
        Assert.Equal("Aug 5, 2025 Tue", $"{hud.dateLabel.Text} {hud.weekdayLabel.Text}");
        // The labels change with the language itself, without waiting for another minute.
        Localization.Language = "de";
        Assert.Equal("5. Aug. 2025 Di", $"{hud.dateLabel.Text} {hud.weekdayLabel.Text}");
    }

    [Fact]
    public void WithoutServicesTheHudStaysBlankAndThenShowsWhatIsThere()
    {
        using var host = HeadlessHost.Create();
        var hud = Build(host); // no clock, no player, no finance, no UI manager
        Assert.Equal("", hud.clockLabel!.Text);
        Assert.Equal("", hud.energyBar!.valueLabel!.Text);
        // A refresh must get by without services too, and leave the labels empty.
        hud.RefreshAll();

        var clock = new TimeManager();
        ServiceLocator.Register<ITimeManager>(clock);
        clock.Initialize();
        // Leaving and entering the world makes the HUD look again, and now it finds a clock. There
        // is still no player, so the energy stays blank.
        hud.OnWorldDeconstruct();
        hud.OnWorldInitialize(); // a world entered again fetches the services anew
        Assert.Equal(clock.GetCurrentTime().ToString("HH:mm", Localization.Culture), hud.clockLabel.Text);
        Assert.Equal("", hud.energyBar.valueLabel.Text);
    }

    /// <summary>
    /// With a threshold of 10 the warning colour reaches up to twice that, 20, and the alarm begins
    /// at 10 itself, not just below it.
    /// </summary>
    [Theory]
    [InlineData(69f, "healthy", false)]   // far above exhaustion: the healthy colour, no dot
    [InlineData(20f, "warning", false)]   // within twice the threshold: the warning colour
    [InlineData(10f, "alarm", true)]      // at the threshold the effect is on: the alarm colour and the dot
    [InlineData(4f, "alarm", true)]
    public void ANeedsColourAndDotFollowTheThresholdOfItsEffect(float value, string state, bool dot)
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), ExhaustedAtTen);
        var hud = Build(career.World.Host);
        var energy = career.Stats.GetStat<EnergyStat>()!;
        var bar = hud.energyBar!;
        // The first colour is the alarm, the second the warning and the last the healthy one; a
        // reordered gradient would break the cases below.
        var colours = bar.colorGradient;

        energy.SetBaseValue(value);
        Assert.Equal(dot, bar.statusIndicator!.SceneObject.ActiveSelf);
        career.World.Host.RunFor(1.5f); // the dot is a state: it stays, and no change dot is left
        Assert.Equal(dot, bar.statusIndicator.SceneObject.ActiveSelf);
        Assert.False(bar.negativeIndicator!.SceneObject.ActiveSelf || bar.positiveIndicator!.SceneObject.ActiveSelf);
        var expected = state switch { "alarm" => colours[0], "warning" => colours[1], _ => colours[^1] };
        Assert.Equal(expected, bar.valueLabel!.Colour);
        Assert.Equal(expected, bar.fillImage!.Colour);
    }

    [Fact]
    public void ABarWhoseStatNoEffectWatchesFlashesItsChangesAndHasNoStatusDot()
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), ExhaustedAtTen);
        var hud = Build(career.World.Host);

        // Five lies below the threshold of ten, but that effect watches energy only. Hunger
        // therefore behaves like an ordinary bar and flashes its fall.
        career.Stats.GetStat<HungerStat>()!.SetBaseValue(5f);

        Assert.False(hud.hungerBar!.statusIndicator!.SceneObject.ActiveSelf);
        Assert.True(hud.hungerBar.negativeIndicator!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Passed in place of the empty list the other tests use. The stat is named by its full type
    /// and assembly in text, so renaming EnergyStat or moving it means changing this string, which
    /// the compiler doesn't check.
    /// </summary>
    private const string ExhaustedAtTen = """
        [ { "$type": "PlainThresholdEffect", "id": "Exhausted", "name": "Exhausted", "threshold": 10,
            "targetStat": { "assemblyQualifiedName": "PlayerSystem.StatSystem.EnergyStat, Game" } } ]
        """;

    /// <summary>
    /// Thousands and millions keep one decimal, so 3,240,000 becomes 3.2M, and smaller sums are
    /// written out.
    /// </summary>
    [Theory]
    [InlineData(950f, "$950")]
    [InlineData(12_500f, "$12.5K")]
    [InlineData(3_240_000f, "$3.2M")]
    [InlineData(-40f, "-$40")] // a forced payment's debt
    public void MoneyIsShownShort(float money, string text) =>
        Assert.Equal(text, PlayerHud.MoneyText(money));
}
