/*
 * Stands the player at the foot of the bed in a home built for each test and reads what the bed
 * says before and after sleep is chosen. LookFromItsFoot aims the camera until the bed is focused,
 * and OpenFromItsFoot then taps the interact key to open the options. A second tap of the same key
 * picks the sleep option, so the order of the taps decides what is being tested. The clock is set
 * before the options open, because the text over them depends on the hour.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.UI;
using Game.Tests.Core;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI.Text;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The bed, looked at from its foot: it tells what a night costs before it starts, and why it refuses one.</summary>
public sealed class BedSleepCostTests
{
    /// <summary>
    /// The type names double as text keys: the cost test looks up "Stats/" plus the name to find
    /// each need's label on the card.
    /// </summary>
    private static readonly Type[] needs = [typeof(EnergyStat), typeof(HungerStat), typeof(ToiletStat), typeof(MoodStat)];

    [Theory]
    [InlineData(10, false, "en")] // the late morning: too early
    [InlineData(23, true, "de")]  // the calendar has training at 07:30
    public void ASleepTheBedRefusesIsToldOverItsOptionsAndWhenChosen(int hour, bool eventBeforeMorning, string language)
    {
        using var home = new HomeGround();
        Localization.Language = language;
        var now = new DateTime(2025, 7, 29, hour, 0, 0);
        home.Clock.SetTime(now);
        if (eventBeforeMorning)
        {
            // With the clock at 23:00 on 29 July, the training starts at 07:30 on 30 July, before
            // the morning the sleep would run to.
            var start = now.Date.AddDays(1).AddHours(7.5);
            ServiceLocator.Require<TimeSystem.ICalendarManager>().Subscribe(new Game.Tests.TimeSave.Calendar.Source().With(Game.Tests.TimeSave.Calendar.Source.Timed("Training", start, start.AddHours(2))));
        }

        // The expected text is built after the language is set, so it is in the language the
        // screen uses.
        string reason = eventBeforeMorning ? Localization.Translate(HomeTexts.SleepCalendar) : Localization.Format(HomeTexts.SleepTooEarly, "13:00");
        OpenFromItsFoot(home);
        Assert.True(ScreenTexts.Reads(home.Host, reason, "Summary"), $"'{reason}' is not over the bed's options");

        home.Tap("Player/Interact_1"); // "Sleep until morning"
        home.Host.RunFor(0.3f);
        Assert.True(ScreenTexts.Reads(home.Host, reason, "MessageToast"));
        // The clock may move on a little while the toast appears; less than an hour is enough to
        // tell a refusal from a night slept.
        Assert.True(home.Clock.GetCurrentTime() < now.AddHours(1));
        Assert.True(home.Panel.isOpen); // back at the bed's options
    }

    [Fact]
    public void TheNightsCostShownBeforeSleepingIsWhatTheNightDoes()
    {
        using var home = new HomeGround();
        home.Clock.SetTime(new DateTime(2025, 7, 29, 22, 30, 0));
        home.Clock.PauseClock(); // the cost is read and the night taken at one moment
        var stats = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;
        // The two needs start far apart, energy low and hunger high, so that the night has room to
        // change both.
        stats.GetStat<EnergyStat>()!.SetBaseValue(20f);
        stats.GetStat<HungerStat>()!.SetBaseValue(90f);
        OpenFromItsFoot(home);
        string card = home.Panel.summaryText!.Text;
        // From 22:30 to 08:01 is 9 h 31 min. Only the start of the card is compared here; the
        // changes that follow are checked after the night.
        Assert.StartsWith(Localization.Format(HomeTexts.SleepCost, "9 h 31 min", "08:01", ""), card, StringComparison.Ordinal);
        // The base values are taken after the card was shown and before the sleep is chosen, with
        // the clock paused, so the difference later is the night's alone.
        var before = needs.ToDictionary(t => t, t => ((FloatStat)stats.GetStat(t)!).BaseValue);

        home.Tap("Player/Interact_1");
        home.Host.RunUntil(() => home.Clock.GetCurrentTime().Hour == 8, 5f, "the morning");

        foreach (var need in needs)
        {
            // The signed change is formatted the way the card formats it, so a promise that
            // differs from the outcome in any shown digit fails.
            float change = ((FloatStat)stats.GetStat(need)!).BaseValue - before[need];
            Assert.Contains($"{Localization.Translate("Stats/" + need.Name)} {DisplayFormat.Change(change)}", card, StringComparison.Ordinal);
        }

        Assert.True(((FloatStat)stats.GetStat<HungerStat>()!).BaseValue < 90f); // the night is not free
    }

    [Fact]
    public void ABedTheFirstDayKeepsLockedSaysWhyWhenChosen()
    {
        using var home = new HomeGround(firstDay: true);
        LookFromItsFoot(home);
        Assert.True(home.Station("Bed").ShowsLocked); // the first step asks for the front door only

        // The bed is locked, so this first tap already brings the refusal and no options open.
        home.Tap("Player/Interact_1");
        home.Host.RunFor(0.3f);
        Assert.True(ScreenTexts.Reads(home.Host, Localization.Translate(WorldInteractionSystem.InteractionTexts.LockedForNow), "MessageToast"));
        Assert.False(home.Panel.isOpen);
    }

    // Two steps back from the bed's foot, looking along it; the left button opens its options.
    private static void OpenFromItsFoot(HomeGround home)
    {
        LookFromItsFoot(home);
        home.Tap("Player/Interact_1");
        home.Host.Step();
        Assert.True(home.Panel.isOpen);
    }

    private static void LookFromItsFoot(HomeGround home)
    {
        home.Player.GetPlayerObject().Transform.Position = new Vector3(-3.2f, 0f, 0.3f);
        var look = home.Player.GetCameraSystem()!.Profile!.virtualCamera!.GetComponent<CameraPanTilt>()!;
        // The pan and tilt values reach the camera through Apply; the short run afterwards gives
        // the interaction time to find the bed, which the last line requires before a test goes
        // on.
        look.Pan.Value = 180f;
        look.Tilt.Value = 4f;
        look.Apply();
        home.Host.RunFor(0.2f);
        Assert.Same(home.Station("Bed"), home.Interaction.focused);
    }
}
