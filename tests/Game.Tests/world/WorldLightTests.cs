using Engine.Rendering;
using Quarn.Utilities;
using TimeSave;
using UI.Cameras;
using WorldProps;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>Every world the player walks in lit by the clock through one rule: full sun at noon, its lamps at night.</summary>
public sealed class WorldLightTests
{
    private const float Playable = 0.7f; // the least light level a world may fall to at night

    // The worlds as the player enters them in the evening (the casino opens at 18:00, the bar at 16:00, the gym closes at 22:00).
    private static readonly string[] worlds = [WorldIds.Home, ShellWorlds.Training, ShellWorlds.Casino, WorldIds.Gym, ShellWorlds.Stadium, ShellWorlds.Garage, SceneNames.BarScene];

    [Fact]
    public void EveryWorldHasFullSunAtNoonAndDimsButStaysPlayableAtNineAndAtThree()
    {
        using var town = TownCareer.StartInHome();
        var day = town.Clock.GetCurrentTime().Date;
        foreach (string world in worlds)
        {
            town.Clock.SetTime(day.AddHours(20));
            town.SwitchTo(world);
            var cycle = town.Host.Scenes.FindFirst<DayNightCycle>();
            Assert.True(cycle is { sun: not null }, $"{world} has no day and night cycle lighting its sun");
            var sun = cycle.sun!; // checked just above
            var background = town.Host.Scenes.FindFirst<CameraBackground>()!;

            var noon = Look(cycle, sun, background, day.AddHours(12));
            var nine = Look(cycle, sun, background, day.AddHours(21));
            var three = Look(cycle, sun, background, day.AddDays(1).AddHours(3));

            Assert.Equal(1f, noon.Level, 3);
            Assert.InRange(nine.Level, Playable, 0.95f);
            Assert.Equal(nine.Level, three.Level, 3); // one night level, whatever the hour
            Assert.True(nine.Light < noon.Light, $"{world}: the evening is no dimmer than noon");
            Assert.True(nine.Light > 0.35, $"{world}: the evening light is too dark ({nine.Light:0.00})");
            if (cycle.light.Sky)
            {
                Assert.True(noon.Sky > 0.3 && three.Sky < 0.02, $"{world}: its sky does not follow the clock ({noon.Sky:0.00} at noon, {three.Sky:0.000} at three)");
            }
            else
            {
                Assert.Equal(noon.Sky, three.Sky); // a closed room keeps its own background
            }
        }
    }

    [Fact]
    public void TheHomesLampAndTheTrainingGroundsFloodlightsShineOnlyAtNight()
    {
        using var town = TownCareer.StartInHome();
        var day = town.Clock.GetCurrentTime().Date;
        foreach (string world in (string[])[WorldIds.Home, ShellWorlds.Training])
        {
            town.Clock.SetTime(day.AddHours(12));
            if (world != WorldIds.Home)
            {
                town.SwitchTo(world);
            }

            var cycle = town.Host.Scenes.FindFirst<DayNightCycle>()!;
            var glowing = cycle.nightObjects.Where(o => o.GetComponent<MeshRenderer>() is { Emissive: true }).ToList();
            Assert.NotEmpty(glowing);
            Assert.All(glowing, o => Assert.False(o.ActiveInHierarchy));

            cycle.OnTimeChanged(day.AddHours(21));
            Assert.All(glowing, o => Assert.True(o.ActiveInHierarchy));
            Assert.All(cycle.dayObjects, o => Assert.False(o.ActiveInHierarchy)); // the unlit look is put away
        }
    }

    // The level, the light a surface facing away from the sun gets (its ambient share of the light's colour), and the sky's luminance.
    private static (float Level, double Light, double Sky) Look(DayNightCycle cycle, DirectionalLight sun, CameraBackground background, DateTime at)
    {
        cycle.OnTimeChanged(at);
        return (cycle.Level, SrgbLight.Luminance(sun.Colour) * sun.Ambient / 0.45, SrgbLight.Luminance(background.Colour));
    }
}
