/*
 * Plays through the bar scene of a started career and checks what its two attractions do to the
 * player. Both cases set the clock to evening, switch to the bar, and use an interactable object
 * found by its scene name. The first follows the drinks through the interaction panel and compares
 * mood, active effects, quest signals and notifications; the second checks the fame effect of
 * dancing and its toast. Effects end by the clock, by leaving the scene or by another drink, and a
 * step after a choice or a clock change lets the game react.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Quests.Signals;
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using TimeSave;
using UI;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The bar's counter serves its drinks with their effects, and its dance floor gets the player recognised.</summary>
public sealed class BarCounterTests
{
    /// <summary>
    /// Looked up anew on each use instead of being held in a field, so the assertions read the
    /// manager that is registered at that moment. It requires a running career, because the
    /// scheduler and its manager are assumed to exist.
    /// </summary>
    private static EffectManager Effects => ServiceLocator.Require<IPlayerManager>().GetEffectScheduler()!.Manager!;

    [Fact]
    public void ABeerLiftsTheMoodForAnHourTheCocktailUntilTheBarIsLeftAndWaterSobersUpFromBoth()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        using var quests = new QuestSignalLog();
        quests.Plain(BarCounter.QuestGroup, BarCounter.DrinkSignal, "drink");
        quests.Typed<string>(BarCounter.QuestGroup, BarCounter.OrderSignal, "order");
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
        var panel = InteractionPanel.GetInstance()!;
        var counter = town.Host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == "Counter");
        var shaker = town.Host.Scenes.FindAll<ParticleSystem>().Single(p => p.SceneObject.Name == "Shaker");
        var mood = town.Stats.GetStat<MoodStat>()!;
        // A known base makes the sums below exact: the modified value is this 50 plus whatever the
        // active drinks add.
        mood.SetBaseValue(50f);
        // The notice waits while delivery is held: the notification centre polls on its own beat, which the world's
        // loading shifts, and a delivered info notice is shown as a toast, not kept.
        var notifications = ServiceLocator.Require<INotificationManager>();
        notifications.Suppress();
        // Unseen notices with this title are counted beforehand, so the check below depends only
        // on the one that the beer adds.
        int before = notifications.GetBySeen(false).Count(n => n.Title == BarTexts.ServedTitle);

        counter.Interact(0, player);
        town.Host.Step();
        panel.ChooseOption(0); // a beer
        town.Host.Step();
        Assert.True(Effects.HasEffect(BarCounter.BeerEffectId));
        Assert.Equal(50f + BarCounter.BeerMood, mood.ModifiedValue, 3);
        Assert.True(shaker.IsPlaying);
        Assert.Equal(["drink", "order=beer"], quests.Entries);
        var served = notifications.GetBySeen(false).Where(n => n.Title == BarTexts.ServedTitle).ToList();
        Assert.Equal(before + 1, served.Count);
        Assert.Contains(served, n => n.Description == BarTexts.ServedText);
        notifications.Resume();
        Assert.True(panel.isOpen); // back at the counter's drinks

        panel.ChooseOption(1); // the house cocktail
        town.Host.Step();
        // The beer is still active when the cocktail is ordered, so both bonuses stack on the
        // base. Water then removes both effects, and mood falls back to 50.
        Assert.Equal(50f + BarCounter.BeerMood + BarCounter.CocktailMood, mood.ModifiedValue, 3);
        panel.ChooseOption(2); // a glass of water
        town.Host.Step();
        Assert.False(Effects.HasEffect(BarCounter.BeerEffectId));
        Assert.False(Effects.HasEffect(BarCounter.CocktailEffectId));
        Assert.Equal(50f, mood.ModifiedValue, 3);

        panel.ChooseOption(0);
        town.Host.Step();
        // One minute past the hour. The jump alone is followed by a step, in which the expiry can
        // be processed.
        town.Clock.SetTime(town.Clock.GetCurrentTime().AddMinutes(61));
        town.Host.Step();
        Assert.False(Effects.HasEffect(BarCounter.BeerEffectId)); // the hour is over

        panel.ChooseOption(1);
        town.Host.Step();
        // Confirms that the cocktail is active before the switch; without this, its absence on the
        // map would prove nothing about leaving the bar.
        Assert.True(Effects.HasEffect(BarCounter.CocktailEffectId));
        town.SwitchTo(SceneNames.MapScene);
        Assert.False(Effects.HasEffect(BarCounter.CocktailEffectId)); // it stays in the bar
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void DancingGetsThePlayerRecognisedForAnHourAndSaysSo()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
        var floor = town.Host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == "DanceFloorSpot");

        floor.Interact(0, player);
        town.Host.Step();

        Assert.True(Effects.HasEffect(FameEffectAction.TooFamousEffectId));
        var toast = (MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast)!;
        Assert.True(toast.IsOpen);
        Assert.Equal(Localization.Translate(FameEffectAction.TooFamousKey), toast.Message);
        // Dancing finishes at once and must release the spot, or it would stay occupied for the
        // next interaction.
        Assert.False(floor.InUse);
        town.Clock.SetTime(town.Clock.GetCurrentTime().AddMinutes(61));
        town.Host.Step();
        Assert.False(Effects.HasEffect(FameEffectAction.TooFamousEffectId));
    }
}
