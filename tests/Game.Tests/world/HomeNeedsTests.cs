using Engine.Input;
using Game.Tests.Core;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using UI.Hud;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>A new player's needs met at home, and the ways out of the home.</summary>
public sealed class HomeNeedsTests
{
    public enum Need
    {
        Meal,
        Snack,
        Toilet,
    }

    [Theory]
    // The meal and the snack feed a starving player, who then needs the toilet a little more.
    [InlineData(Need.Meal, 5f, 60f, HomeStations.MealHunger, HomeStations.MealToilet, HomeStations.MealMinutes)]
    [InlineData(Need.Snack, 5f, 60f, HomeStations.SnackHunger, HomeStations.SnackToilet, HomeStations.SnackMinutes)]
    // The toilet fills the need to the top, whatever was left of it.
    [InlineData(Need.Toilet, 60f, 5f, 0f, 95f, HomeStations.ToiletMinutes)]
    public void AStationMeetsItsNeedByWhatTheHudShowsInItsMinutesAndEndsTheNeedsEffect(Need need, float hunger, float toilet, float hungerChange, float toiletChange, int minutes)
    {
        using var home = new HomeGround();
        home.Clock.PauseClock(); // only the station moves the clock
        var stats = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;
        var effects = ServiceLocator.Require<IPlayerManager>().GetEffectScheduler()!.Manager!;
        var hud = home.Host.Scenes.FindFirst<PlayerHud>()!;
        stats.GetStat<HungerStat>()!.SetBaseValue(hunger);
        stats.GetStat<ToiletStat>()!.SetBaseValue(toilet);
        string effect = need == Need.Toilet ? "ToiletNeed" : "Starving";
        Assert.True(effects.HasEffect(effect));
        home.Host.RunFor(1.5f); // the HUD's texts of these changes float away
        var before = home.Clock.GetCurrentTime();

        if (need == Need.Toilet)
        {
            home.Station("Toilet").Interact(0, home.Player);
        }
        else
        {
            home.Station("Fridge").Interact(0, home.Player);
            home.Panel.ChooseOption(need == Need.Meal ? 0 : 1);
        }

        home.Host.Step();

        Assert.Equal(before.AddMinutes(minutes), home.Clock.GetCurrentTime());
        Assert.Equal(toilet + toiletChange, stats.GetStat<ToiletStat>()!.ModifiedValue);
        Assert.Equal([StatBar.ChangeText(toiletChange)], hud.toiletBar!.ChangeTexts.Select(t => t.Text)); // one change, the whole one
        if (need != Need.Toilet)
        {
            Assert.Equal(hunger + hungerChange, stats.GetStat<HungerStat>()!.ModifiedValue);
            Assert.Equal([StatBar.ChangeText(hungerChange)], hud.hungerBar!.ChangeTexts.Select(t => t.Text));
        }

        Assert.False(effects.HasEffect(effect));
        home.Host.RunFor(2f); // the toilet keeps the player a moment
        Assert.False(home.Panel.isOpen);
        Assert.True(home.Interaction.detecting);
    }

    public enum WayOut
    {
        FrontDoor,
        PauseMenu,
    }

    [Theory]
    [InlineData(WayOut.FrontDoor)] // looked at, its hint read, its key pressed
    [InlineData(WayOut.PauseMenu)] // the menu's map entry, clicked
    public void TheHomeLeadsOutToTheTownMap(WayOut way)
    {
        using var home = new HomeGround();
        if (way == WayOut.FrontDoor)
        {
            home.Host.RunUntilDone(HomeShowcase.Show("door"), 5f);
            home.Host.Step();
            Assert.Equal("Door", home.Interaction.focused?.SceneObject.Name);
            Assert.Contains("GO OUT TO THE TOWN MAP", Hints(home));
            home.Tap("Player/Interact_1");
        }
        else
        {
            home.Host.Input.Press(Key.Escape);
            home.Host.Step();
            home.Host.Input.Release(Key.Escape);
            PointerPress.Press(home.Host, "MapButton");
        }

        home.Host.RunUntil(() => CareerBoot.InWorld(SceneNames.MapScene), 30f, "the map");
        Assert.Empty(PauseService.Requests);
        Assert.DoesNotContain(home.Host.LogLines.Lines, l => l.Level >= Engine.Diagnostics.LogLevel.Error);
    }

    private static List<string> Hints(HomeGround home) =>
        [.. home.Host.Scenes.FindAll<Engine.UI.UIText>()
            .Where(t => t.IsActiveAndEnabled && t.SceneObject.GetComponentInParent<global::UI.KeyBindings.KeyBindingPanel>() is not null)
            .Select(t => t.Text)];
}
