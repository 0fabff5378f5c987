using Engine.Rendering;
using Managers;
using TimeSave;
using UI.Cameras;
using UI.Input;
using WorldProps;
using Game.Tests.Core;

namespace Game.Tests.World;

/// <summary>
/// The sky's key in a world with a sky, pressed as a player presses it: the night look blends in over the toggle's
/// three seconds and holds while the clock runs on, and the next press blends back to the clock's look, where the
/// world's day and night cycle takes over again.
/// </summary>
public sealed class SkyToggleTests
{
    [Theory]
    [InlineData(SceneNames.HomeScene)]
    [InlineData(SceneNames.TrainingArea)]
    public void TheKeyBlendsToNightHoldsItAndThenHandsTheSkyBackToTheClock(string world)
    {
        using var town = TownCareer.StartInHome();
        if (world != SceneNames.HomeScene)
            town.SwitchTo(world);
        var (toggle, cycle, sky) = Sky(town);
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(12));
        town.Host.Step();
        var noon = sky.Colour;

        KeyPress.Tap(town.Host, SkyLightingToggle.DefaultKey);
        town.Host.RunFor(toggle.transitionDuration / 2f);
        Assert.True(toggle.Transitioning);
        Assert.True(Brightness(sky.Colour) < Brightness(noon)); // on its way down, not there at once
        Assert.True(Brightness(sky.Colour) > Brightness(cycle.LookAt(0f).Sky));
        town.Host.RunFor((toggle.transitionDuration / 2f) + 0.2f);

        Assert.Equal((false, true, false), (toggle.Transitioning, toggle.IsNight, cycle.IsDay));
        Assert.Equal(cycle.LookAt(0f).Sky, sky.Colour); // the cycle's midnight, lamps lit
        town.Clock.SetTime(town.Clock.GetCurrentTime().AddMinutes(30));
        town.Host.Step();
        Assert.Equal(cycle.LookAt(0f).Sky, sky.Colour); // the clock runs on; the night look holds

        KeyPress.Tap(town.Host, SkyLightingToggle.DefaultKey);
        town.Host.RunFor(toggle.transitionDuration + 0.2f);
        Assert.True(cycle.IsRunning);
        Assert.True(cycle.IsDay);
        Assert.Equal(cycle.LookAt(DayNightCycle.DayFraction(town.Clock.GetCurrentTime())).Sky, sky.Colour);
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(23));
        town.Host.Step();
        Assert.Equal(cycle.LookAt(23f / 24f).Sky, sky.Colour); // the cycle follows the clock again
    }

    [Fact]
    public void TheKeyDoesNothingWhileThePlayerIsNotWalkingAndTheCycleResumedElsewhereEndsTheHold()
    {
        using var town = TownCareer.StartInHome();
        var (toggle, cycle, _) = Sky(town);
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(12));
        var input = ServiceLocator.Require<IInputManager>();
        string? menu = input.PushInputGroup(InputGroupNames.UIPanelGroup);
        town.Host.Step();

        KeyPress.Tap(town.Host, SkyLightingToggle.DefaultKey);
        Assert.False(toggle.Transitioning); // a menu is up: the key is the menu's
        input.PopInputGroup(menu);
        town.Host.Step();
        KeyPress.Tap(town.Host, SkyLightingToggle.DefaultKey);
        town.Host.RunFor(toggle.transitionDuration + 0.2f);
        Assert.True(toggle.HoldsCycle);

        cycle.ResumeCycle(); // as waking from sleep does, handing it the time
        cycle.OnTimeChanged(town.Clock.GetCurrentTime());
        town.Host.Step();
        Assert.False(toggle.HoldsCycle);
        KeyPress.Tap(town.Host, SkyLightingToggle.DefaultKey); // from the clock's day look, to night again
        town.Host.RunFor(toggle.transitionDuration + 0.2f);
        Assert.Equal((true, false), (toggle.IsNight, cycle.IsRunning));
    }

    private static (SkyLightingToggle Toggle, DayNightCycle Cycle, CameraBackground Sky) Sky(TownCareer town)
    {
        var toggle = town.Host.Scenes.FindFirst<SkyLightingToggle>()!;
        return (toggle, toggle.cycle!, toggle.cycle!.sky!);
    }

    private static int Brightness(Colour c) => c.R + c.G + c.B;
}
