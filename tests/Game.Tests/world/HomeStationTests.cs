/*
 * Plays the stations of the furnished home, from bed, shower and chair to fridge and television,
 * and the ways items reach the stash. Each test boots its own HomeGround, and most set the clock
 * or a stat first so that the expected change has a known start. A station is then used through
 * Interact, a panel option or a tapped key, and the host is stepped or run so that fades, flights
 * and waits can play out. Results are read from the clock, stats, panels, cameras and the
 * station's InUse flag.
 */
using System.Numerics;
using Game.Tests.Quests.Signals;
using InventorySystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using UI;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.World;

public sealed class HomeStationTests
{
    [Fact]
    public void TheBedRefusesSleepInTheLateMorningAndWakesThePlayerAtEightWithEnergy()
    {
        using var home = new HomeGround();
        using var quests = new QuestSignalLog();
        // Writes "lay down" into Entries when the Home Sleep signal comes, so the list tells
        // whether the quests heard of a sleep.
        quests.Plain("Home", "Sleep", "lay down");
        var bed = home.Station("Bed");
        var energy = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetStat<EnergyStat>()!;
        // An empty bar shows that being tired does not lift the refusal, and it leaves room for
        // the whole night's gain of about 90.
        energy.SetBaseValue(0f);
        var morning = new DateTime(2025, 7, 29, 10, 0, 0);
        home.Clock.SetTime(morning);

        bed.Interact(0, home.Player);
        home.Panel.ChooseOption(0); // "Sleep"
        home.Host.Step();

        Assert.Equal(morning.Date, home.Clock.GetCurrentTime().Date);
        // The clock is not paused here, so a few minutes may pass; an accepted sleep would have
        // moved it to the next date.
        Assert.True(home.Clock.GetCurrentTime() < morning.AddMinutes(5));
        Assert.Contains(ServiceLocator.Require<INotificationManager>().GetBySeen(false), n => n.Description == "Too Early To Sleep.");
        Assert.True(home.Panel.isOpen); // back at the bed's options
        Assert.Equal(0f, energy.BaseValue);
        Assert.Empty(quests.Entries); // a refused sleep tells the quests nothing

        home.Clock.SetTime(new DateTime(2025, 7, 29, 23, 0, 0));
        // The refusal left the panel open, so the option is chosen again without a new Interact.
        home.Panel.ChooseOption(0);
        home.Host.RunFor(2.5f); // lying in bed, then waking

        var wake = new DateTime(2025, 7, 30, 8, 1, 0);
        Assert.InRange(home.Clock.GetCurrentTime(), wake, wake.AddMinutes(5)); // the clock runs on for the second after waking
        Assert.InRange(energy.BaseValue, 80f, 100f); // about nine hours at ten an hour
        Assert.False(bed.InUse);
        Assert.False(home.Panel.isOpen);
        Assert.True(home.Interaction.detecting);
        Assert.Equal(["lay down"], quests.Entries);
    }

    /// <summary>
    /// Option 0 is the night's sleep and option 1 the nap. The offer is the gain that fits under
    /// 100: a nap at 96 would reach 106, so it offers 4. The same number must appear in the key
    /// hint, in the stat's shown value and in the HUD's floating text.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 70f, false, 10)] // a nap: the hour's drain is held, so the ten it offers are the ten it gives
    [InlineData(1, 15, 96f, false, 4)]  // the top of the bar takes what is over
    [InlineData(1, 15, 70f, true, 5)]   // a halved increase factor halves what is offered too
    [InlineData(0, 23, 20f, false, 80)] // a night to 08:01 is worth 90, of which 80 fit
    [InlineData(0, 2, 10f, false, 60)]  // six hours to 08:01
    public void TheBedOffersTheEnergyEachRestGivesAndGivesWhatItOffered(int option, int hour, float energyBefore, bool halfFactor, int offered)
    {
        using var home = new HomeGround();
        home.Clock.SetTime(new DateTime(2025, 7, 29, hour, 0, 0)); // first: the jump drains the needs
        home.Clock.PauseClock(); // the offer is read and taken at one moment
        var energy = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetStat<EnergyStat>()!;
        energy.SetBaseValue(energyBefore);
        // Minus 50 percent on increases turns the nap's ten into five. The modifier has to be in
        // place before the bed is used, as the hint is read right after.
        if (halfFactor)
            energy.AddModifier(new PlayerSystem.ModifierSystem.FloatStatIncreaseEffectivenessModifier { Operation = PlayerSystem.ModifierSystem.ModifierOperation.PercentageAdd, Value = -50, SourceId = "Test" });
        // The whole number the player sees is compared, not the raw value, so rounding in the
        // display is part of what is tested.
        int shownBefore = int.Parse(energy.ValueText, System.Globalization.CultureInfo.InvariantCulture);

        home.Station("Bed").Interact(0, home.Player);
        home.Host.Step();
        string hint = HintOf(option == 0 ? "Interact_1" : "Interact_2");
        Assert.EndsWith($"+{offered} ENERGY", hint, StringComparison.Ordinal);

        home.Tap(option == 0 ? "Player/Interact_1" : "Player/Interact_2");
        // Nap and night pay out after different waits, so this waits for the shown value to change
        // instead of a fixed time.
        home.Host.RunUntil(() => energy.ValueText != shownBefore.ToString(System.Globalization.CultureInfo.InvariantCulture), 5f, "the rest's energy"); // a night lies in bed first
        int shownAfter = int.Parse(energy.ValueText, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(offered, shownAfter - shownBefore);
        var hud = home.Host.Scenes.FindFirst<global::UI.Hud.PlayerHud>()!;
        // Only the last text counts, since setting the energy above is a change too and its text
        // may still be floating.
        Assert.Equal($"+{offered}", hud.energyBar!.ChangeTexts.Last().Text); // the HUD floats the same change
    }

    [Fact]
    public void ASleepTheClockRefusesOffersNoEnergy()
    {
        using var home = new HomeGround();
        home.Clock.SetTime(new DateTime(2025, 7, 29, 10, 0, 0)); // the late morning is too early to sleep

        home.Station("Bed").Interact(0, home.Player);
        home.Host.Step();

        Assert.Equal("SLEEP UNTIL MORNING", HintOf("Interact_1"));
        // The offer is worked out per option: the nap keeps its ten while the sleep shows none. No
        // energy is set here, so the starting value must leave room for the full ten.
        Assert.EndsWith("+10 ENERGY", HintOf("Interact_2"), StringComparison.Ordinal);
    }

    // The text of the key hint the player sees for an interact key.
    private static string HintOf(string action)
    {
        var hints = (global::UI.KeyBindings.KeyBindingPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.KeyBindingPanel);
        // Rows can be listed while their object is hidden, so only active ones count. Single
        // throws on no match or on two, which makes a missing or doubled hint fail the test.
        return hints.ShownRows["Player"].Single(r => r.Key.actionName == action && r.Value.SceneObject.ActiveInHierarchy).Value.Label!.Text;
    }

    [Fact]
    public void TheNightPassesWithTheScreenBlackAndItIsClearAgainOnWaking()
    {
        using var home = new HomeGround();
        home.Clock.SetTime(new DateTime(2025, 7, 29, 23, 0, 0));
        var cameras = (global::UI.Cameras.CameraManager)ServiceLocator.Require<global::UI.Cameras.ICameraManager>();
        var bed = home.Station("Bed");

        bed.Interact(0, home.Player);
        home.Host.Step();
        home.Panel.ChooseOption(0); // "Sleep"
        home.Host.RunFor(1f);
        // One second into the sleep the night is being passed; the limit is a little under 1 so
        // that the very end of the fade does not matter.
        Assert.True(cameras.OverlayAlpha > 0.95f);

        home.Host.RunFor(1.5f);
        Assert.False(cameras.IsOverlayShown);
        Assert.False(bed.InUse); // awake and up
        Assert.Equal(new DateTime(2025, 7, 30), home.Clock.GetCurrentTime().Date);
    }

    /// <summary>
    /// The nap would run from 15:00 to 16:00. An event at 15:30 falls inside it and one at 16:15
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(30, true)]  // training in half an hour: no time for a nap
    [InlineData(75, false)] // the hour is free
    public void ANapIsRefusedWhenTheCalendarHasSomethingWithinItsHour(int minutesToEvent, bool refused)
    {
        using var home = new HomeGround();
        var now = new DateTime(2025, 7, 29, 15, 0, 0);
        home.Clock.SetTime(now);
        // With the clock paused only the nap can move time or energy, which lets a refusal be
        // checked by the energy still being exactly 50.
        home.Clock.PauseClock();
        var start = now.AddMinutes(minutesToEvent);
        ServiceLocator.Require<TimeSystem.ICalendarManager>().Subscribe(new Game.Tests.TimeSave.Calendar.Source().With(Game.Tests.TimeSave.Calendar.Source.Timed("Training", start, start.AddHours(2))));
        var energy = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetStat<EnergyStat>()!;
        energy.SetBaseValue(50f);
        var bed = home.Station("Bed");

        bed.Interact(0, home.Player);
        home.Host.Step();
        home.Panel.ChooseOption(1); // "Nap"
        home.Host.Step();

        // The warning is looked for among the unseen notifications and carries the same text as
        // title and description.
        bool warned = ServiceLocator.Require<INotificationManager>().GetBySeen(false)
            .Any(n => n is { Title: TimeCheckAction.NoTimeText, Description: TimeCheckAction.NoTimeText, Level: NotificationLevel.Warning });
        Assert.Equal(refused, warned);
        Assert.Equal(refused, energy.BaseValue == 50f);
        Assert.Equal(refused ? now : now.AddHours(1), home.Clock.GetCurrentTime(), TimeSpan.FromMinutes(1));
        Assert.False(bed.InUse); // refused or rested, the player gets up
        Assert.True(home.Interaction.detecting);
    }

    /// <summary>
    /// The three checks fall at 0.5, 1.5 and a little over 2.5 fade lengths: going dark, black, and
    /// clear again. The mood must be untouched at the first and have its ten points by the second.
    /// </summary>
    [Fact]
    public void TheShowerFreshensThePlayerWhileTheScreenIsBlackAndEndsWhenItIsClear()
    {
        using var home = new HomeGround();
        home.Clock.SetTime(new DateTime(2025, 7, 29, 9, 0, 0));
        var mood = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetStat<MoodStat>()!;
        mood.SetBaseValue(50f);
        var cameras = (global::UI.Cameras.CameraManager)ServiceLocator.Require<global::UI.Cameras.ICameraManager>();
        var shower = home.Station("Shower");

        shower.Interact(0, home.Player);
        home.Host.RunFor(HomeStations.ShowerFadeSeconds / 2f);
        Assert.InRange(cameras.OverlayAlpha, 0.2f, 0.8f); // going dark
        Assert.Equal(50f, mood.BaseValue);
        Assert.True(shower.InUse);

        home.Host.RunFor(HomeStations.ShowerFadeSeconds);
        Assert.Equal(60f, mood.BaseValue); // showered in the dark

        home.Host.RunFor(HomeStations.ShowerFadeSeconds + 0.2f);
        Assert.False(cameras.IsOverlayShown);
        Assert.False(shower.InUse);
        Assert.True(home.Interaction.detecting);
    }

    [Fact]
    public void TheCupboardDoorsSwingOpenTogetherAndShutTogether()
    {
        using var home = new HomeGround();
        var cupboard = home.Station("Cupboard");
        var hinges = home.WorldRoot.Children.Where(h => h.SceneObject.Name == "CupboardHinge").ToList();
        // The W of a rotation is the cosine of half its angle, so 100 degrees gives W = cos 50 =
        // 0.643, and twice its arc cosine is 100 again. Abs treats a rotation and its negated form
        // as one, and Min keeps a rounding error above 1 from making Acos return NaN.
        float Open(Engine.Scenes.Transform hinge) => 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(hinge.LocalRotation.W))) * 180f / MathF.PI;

        cupboard.Interact(0, home.Player);
        home.Host.Step(3);
        cupboard.Interact(0, home.Player); // still swinging: ignored
        home.Host.RunFor(0.6f);
        Assert.Equal(2, hinges.Count);
        // Had the second Interact counted, the doors would not stand fully open here.
        Assert.All(hinges, h => Assert.Equal(100f, Open(h), 1f));
        Assert.False(cupboard.InUse);

        cupboard.Interact(0, home.Player);
        home.Host.RunFor(0.6f);
        Assert.All(hinges, h => Assert.Equal(0f, Open(h), 1f));
    }

    [Fact]
    public void SittingInTheChairFliesTheViewDownIntoTheSeatFacingTheTvAndGettingUpFreesThePlayer()
    {
        using var home = new HomeGround();
        var chair = home.Station("Chair");
        var view = home.WorldRoot.Children.Single(c => c.SceneObject.Name == "ChairView").SceneObject.GetComponent<Engine.Cameras.VirtualCamera>()!;
        var tv = home.Station("Tv").Transform.Position;

        chair.Interact(0, home.Player);
        // Halfway through the flight the player's model is already hidden, but the panel must wait
        // until the view has settled.
        home.Host.RunFor(HomeStations.ChairFlightSeconds / 2f);
        Assert.Equal(WorldSetupSystem.PlayerInstanceController.PlayerTemplate.NoModel, home.Player.GetModelSystem()!.CurrentState); // flying in
        Assert.False(home.Panel.isOpen);

        home.Host.RunFor(HomeStations.ChairFlightSeconds);
        Assert.True(view.IsLive);
        var main = ServiceLocator.Require<global::UI.Cameras.ICameraManager>().MainCamera.Transform;
        // The dot product of two unit vectors is the cosine of the angle between them; 0.95 allows
        // about 18 degrees off the television.
        Assert.InRange(Vector3.Dot(Vector3.Normalize(main.Forward), Vector3.Normalize(tv - main.Position)), 0.95f, 1f);
        Assert.Equal(chair.Transform.Position.X, main.Position.X, 0.2f); // in the seat
        Assert.True(home.Panel.isOpen); // settled: the way up is offered

        home.Tap("UI/Exit");
        home.Host.Step(2);
        Assert.False(chair.InUse);
        Assert.False(view.IsLive);
        Assert.True(home.Interaction.detecting);
    }

    [Fact]
    public void TheHobGlowsWhileAMealCooksAndGoesOutAFewSecondsLater()
    {
        using var home = new HomeGround();
        // The glow starts inactive, so a search without includeInactive would find nothing and
        // Single would throw.
        var glow = home.Host.Scenes.FindAll<Engine.Rendering.MeshRenderer>(includeInactive: true).Single(r => r.SceneObject.Name == "HobGlow").SceneObject;
        Assert.False(glow.ActiveSelf);

        home.Station("Fridge").Interact(0, home.Player);
        home.Panel.ChooseOption(0); // "Cook a meal"
        home.Host.Step();
        Assert.True(glow.ActiveSelf);
        Assert.False(home.Station("Fridge").InUse); // eaten at once; the hob cools on its own

        home.Host.RunFor(HomeStations.HobGlowSeconds + 0.3f);
        Assert.False(glow.ActiveSelf);
    }

    [Fact]
    public void TheOldBallOnTheCupboardStaysUntilThePlayerComesToTheCounterThenDrops()
    {
        using var home = new HomeGround();
        var ball = home.WorldRoot.Children.Single(c => c.SceneObject.Name == "OldBall");
        var body = ball.SceneObject.GetComponent<Engine.Physics.Rigidbody>()!;
        float resting = ball.Position.Y;
        home.Host.RunFor(0.5f);
        Assert.True(body.IsKinematic);
        // Gravity does not move a kinematic body, so the height can be compared exactly.
        Assert.Equal(resting, ball.Position.Y);

        // The player is set down by the counter instead of walking there; being near is what must
        // turn the ball into a falling body.
        home.Player.GetPlayerObject().Transform.Position = new Vector3(3.5f, 0f, -3.8f);
        home.Host.RunFor(1f);

        Assert.False(body.IsKinematic);
        Assert.True(ball.Position.Y < resting - 0.5f); // off the edge and down
    }

    [Fact]
    public void TheShowerAllowsTwoUsesOnEveryGameDay()
    {
        using var home = new HomeGround();
        // Ten to midnight plus twenty minutes is ten past on the next date, so the two uses return
        // with the date and not after 24 hours.
        var day = new DateTime(2025, 7, 28, 23, 50, 0);
        home.Clock.SetTime(day);
        // The elements are evaluated from left to right, so the third entry is the third try of
        // that day.
        bool[] first = [ShowerWorker.TryUse(), ShowerWorker.TryUse(), ShowerWorker.TryUse()];
        home.Clock.SetTime(day.AddMinutes(20)); // just after midnight: a new day by its date
        bool[] second = [ShowerWorker.TryUse(), ShowerWorker.TryUse(), ShowerWorker.TryUse()];

        Assert.Equal([true, true, false], first);
        Assert.Equal([true, true, false], second);
    }

    [Fact]
    public void ACollectableGoesIntoTheStashOnceWhenItsPanelContinues()
    {
        using var home = new HomeGround();
        var card = home.Host.Scenes.FindAll<Collectable>().Single();
        var station = card.GetComponent<InteractObject>()!;
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        // The stash must lack the card at first, or the quantity of 1 at the end would prove
        // nothing.
        Assert.False(stash.TryGetStack(card.ItemGuid, out _));

        var colliders = card.SceneObject.Components.OfType<Engine.Physics.Collider>().ToList();
        Assert.NotEmpty(colliders);
        Assert.All(colliders, c => Assert.True(c.Enabled));
        station.Interact(0, home.Player);
        // No step lies between Interact and this check, so the colliders must go off within the
        // call itself.
        Assert.All(colliders, c => Assert.False(c.Enabled)); // taken: it cannot be clicked again as it goes
        // One worker per collider, so a card with several colliders has each of them turned off.
        Assert.Equal(colliders.Count, card.GetComponent<CollectablePickupAction>()!.colliderWorkers.Count);
        home.Host.RunFor(1.5f); // the card flies up and the panel opens
        var panel = (CollectablePanel)ServiceLocator.Require<IUIManager>().GetUI(nameof(CollectablePanel));
        Assert.True(panel.IsOpen);
        panel.Continue();
        panel.Continue(); // a second press during the fly-away
        home.Host.RunFor(1f);

        Assert.True(stash.TryGetStack(card.ItemGuid, out var stack));
        Assert.Equal(1, stack.Quantity);
        Assert.True(card.IsDestroyed);
        Assert.False(station.InUse);
        Assert.True(home.Interaction.detecting);
    }

    [Fact]
    public void ACollectableOfAnItemTheCatalogueLacksHidesItselfAndTheHomeGoesOn()
    {
        using var home = new HomeGround();
        // The card is built straight into the running home with an id the catalogue does not know;
        // it should end up inactive with no item, and the world should stay constructed.
        var card = HomeStations.CollectableCard(home.WorldRoot, new Vector3(0f, 0.5f, 0f), "no_such_card");
        home.Host.RunFor(0.2f);

        Assert.False(card.SceneObject.ActiveSelf);
        Assert.Null(card.Item);
        Assert.True(home.Host.Scenes.FindFirst<InGameWorld>()!.IsConstructed);
    }

    [Fact]
    public void TheTvZapsRoundItsChannelsAndHoldsItsEffectOnlyWhileOn()
    {
        using var home = new HomeGround();
        var station = home.Station("Tv");
        var tv = station.GetComponent<TvVideoScreen>()!;
        // An effect with a known id is put in before the set is first switched on, so it can be
        // found among the active ones.
        tv.effect = new PlayerSystem.EffectSystem.TimedEffect("WatchingTv", [], 2, TimeSystem.TimeChangeTypes.Hour);
        var effects = ServiceLocator.Require<IPlayerManager>().GetEffectScheduler()!.Manager!;

        station.Interact(2, home.Player); // back from the first channel, while off
        // Stepping back from channel 0 wraps to the last one: with four channels, 0 becomes 3, and
        // the forward step below takes 3 to 0.
        Assert.Equal(tv.channels.Count - 1, tv.channelIndex);
        station.Interact(0, home.Player);
        station.Interact(0, home.Player); // on twice
        // Switching on a set that is already on must not add the effect a second time.
        Assert.Single(effects.ActiveEffects, e => e.id == "WatchingTv");
        station.Interact(3, home.Player); // forward from the last channel
        Assert.Equal(0, tv.channelIndex);
        Assert.True(tv.IsPlaying);

        // Disabling the component has to clean up as well: the effect ends and the station is free
        // again.
        tv.Enabled = false;
        Assert.False(effects.HasEffect("WatchingTv"));
        Assert.False(station.InUse);
    }

    [Fact]
    public void AContractHandsItsItemsIntoTheStashAndLogsAndSkipsAnUnknownOne()
    {
        using var home = new HomeGround();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        var card = home.Host.Scenes.FindAll<Collectable>().Single();
        // The card serves only to find an item name the catalogue knows. It is never picked up, so
        // a stack in the stash can come only from the contract.
        string known = stash.GetItemData(card.ItemGuid).ItemName;
        // The unknown name stands first, so the known item arrives only if the hand-over goes on
        // after the failure.
        var contract = new FootballSystem.Contracts.OpenContract("Sponsor", "", []) { ItemNames = ["no_such_item", known] };

        contract.Activate();

        Assert.True(stash.TryGetStack(card.ItemGuid, out var stack));
        Assert.Equal(1, stack.Quantity); // the name after the unknown one is given
        Assert.Contains(home.Host.LogLines.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error && l.Message.Contains("no_such_item of contract Sponsor", StringComparison.Ordinal));
    }
}
